using Wardlight.Game.Events;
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
    public void Arrive()
    {
        GoToTitle();
        Scenes.Find<TitleScene>()!.FirstConnectFlag = false;
        Tap("StartText");
        ExpectHome();
    }

    /// <summary>The same, and on past the login bonus and the notices, until the home page is the player's.</summary>
    public void LogIn()
    {
        Arrive();
        DismissPopups();
    }

    /// <summary>Closes whatever opens, until nothing has for a while. A story that a login bonus tells is skipped.</summary>
    public void DismissPopups()
    {
        var (pages, quietFrames) = (WindowPageManager.Instance, 0);
        WaitUntil(IsOver, () => "The popups did not end.", seconds: 2 * Patience);

        bool IsOver()
        {
            if (Scenes.Find<Wardlight.Game.Stories.AdvScene>() is not null)
            {
                PassStory();
                quietFrames = 0;
                return false;
            }
            var isBusy =
                pages.IsPlayingPage()
                || pages.IsAnyOpenStandBy()
                || CanvasCoverManager.Instance.IsAnyCoverCalled()
                || ServerAccessManager.Instance.IsConnecting
                || GeneralResourceLoader.Instance.IsLoading;
            if (!isBusy && pages.IsAnyOpened())
                CloseTopPopup();
            quietFrames = isBusy || pages.IsAnyOpened() ? 0 : quietFrames + 1;
            return quietFrames > World.FrameRate / 2;
        }

        // The login bonus does not take the back key.
        void CloseTopPopup()
        {
            if (pages.FindPageType<WindowLoginBonusPage>() is { } bonus)
                bonus.OnSkip();
            else
                pages.BackAction();
        }
    }

    /// <summary>Waits for the home scene, skipping a story that stands before it.</summary>
    public void ExpectHome() =>
        WaitUntil(
            () =>
            {
                if (Scenes.Find<Wardlight.Game.Stories.AdvScene>() is not null)
                    PassStory();
                return IsAtHome();
            },
            () => "The home scene did not open.",
            seconds: 4 * Patience
        );

    public static bool IsAtHome() =>
        SceneChanger.Instance is { IsChanging: false } changer && changer.GetNowScene()?.SceneType == SceneType.Home;

    [ScriptCommand("title", "passes the logo, the sound warning and the movie")]
    private static void TitleCommand(Driver driver) => driver.GoToTitle();

    [ScriptCommand("arrive", "goes through the title and any download, to the home scene")]
    private static void ArriveCommand(Driver driver) => driver.Arrive();

    [ScriptCommand("dismiss", "closes popups until no more come")]
    private static void DismissCommand(Driver driver) => driver.DismissPopups();

    [ScriptCommand("login", "arrives, and dismisses the login bonus and the notices")]
    private static void LoginCommand(Driver driver) => driver.LogIn();

    [ScriptCommand("expect-home", "waits until the home scene has opened")]
    private static void ExpectHomeCommand(Driver driver) => driver.ExpectHome();
}
