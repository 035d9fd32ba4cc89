namespace Wardlight.Dev;

public sealed partial class Driver
{
    /// <summary>Logs in as a new player who has also been given these resources, and opens the deck editor.</summary>
    public void OpenDeckEditor(params IEnumerable<string> gifts)
    {
        LogIn();
        if (gifts.Any())
        {
            foreach (var gift in gifts)
                Launcher.Server.Give(gift, 1);
            Restart();
            LogIn();
        }
        Tap("FooterDeck");
        Expect("まとめて編成");
    }
}
