using Wardlight.Game.Title;

namespace Wardlight.Dev;

// The way from the game's start to the home scene, which most journeys only want to have behind them.
public sealed partial class Driver
{
    private const string DownloadButton = "DownloadButton";

    /// <summary>Starts the game if it is not running, and passes the sound warning and the movie.</summary>
    public void GoToTitle()
    {
        if (!SceneChanger.Exists)
            StartGame();
        if (Sees(nameof(cWindowTitle)))
            return;

        Expect("音についてのご注意");
        Tap("OK");
        Tap("OpeningMovie");
        Expect("StartText");
    }

    /// <summary>Goes on from there, through any download, until the home scene is in sight.</summary>
    public void LogIn()
    {
        GoToTitle();
        Tap("StartText");
        WaitUntil(() => Sees(DownloadButton) || IsAtHome(), () => "The login led nowhere.");
        if (!IsAtHome())
            Tap(DownloadButton);
        ExpectHome();
    }

    public void ExpectHome() => WaitUntil(IsAtHome, () => "The home scene did not open.", seconds: 4 * Patience);

    public static bool IsAtHome() =>
        SceneChanger.Instance is { IsChanging: false } changer && changer.GetNowScene()?.SceneType == SceneType.Home;

    [ScriptCommand("title", "passes the logo, the sound warning and the movie")]
    private static void TitleCommand(Driver driver) => driver.GoToTitle();

    [ScriptCommand("login", "goes through the title and any download, to the home scene")]
    private static void LoginCommand(Driver driver) => driver.LogIn();

    [ScriptCommand("expect-home", "waits until the home scene has opened")]
    private static void ExpectHomeCommand(Driver driver) => driver.ExpectHome();
}
