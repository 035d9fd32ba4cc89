using Wardlight.Game.Title;

namespace Wardlight.Dev;

// The way from the game's start to the home scene, which most journeys only want to have behind them.
public sealed partial class Driver
{
    /// <summary>Starts the game if it is not running, and passes the sound warning and the movie.</summary>
    public void GoToTitle()
    {
        if (!SceneChanger.Exists)
            StartGame();
        WaitUntil(() => SceneChanger.Instance is { IsChanging: false }, () => "The scene is still changing.");
        if (Sees(nameof(cWindowTitle)))
            return;

        Expect("音についてのご注意");
        Tap("OK");
        Tap("OpeningMovie");
        Expect("StartText");
    }

    /// <summary>Goes on from there to the home scene. It skips the long first download: packs come as they are needed.</summary>
    public void LogIn()
    {
        GoToTitle();
        Scenes.Find<TitleScene>()!.FirstConnectFlag = false;
        Tap("StartText");
        ExpectHome();
    }

    public void ExpectHome() => WaitUntil(IsAtHome, () => "The home scene did not open.", seconds: 4 * Patience);

    public static bool IsAtHome() =>
        SceneChanger.Instance is { IsChanging: false } changer && changer.GetNowScene()?.SceneType == SceneType.Home;

    [ScriptCommand("title", "passes the logo, the sound warning and the movie")]
    private static void TitleCommand(Driver driver) => driver.GoToTitle();

    [ScriptCommand("login", "goes through the title to the home scene, without the first download")]
    private static void LoginCommand(Driver driver) => driver.LogIn();

    [ScriptCommand("expect-home", "waits until the home scene has opened")]
    private static void ExpectHomeCommand(Driver driver) => driver.ExpectHome();
}
