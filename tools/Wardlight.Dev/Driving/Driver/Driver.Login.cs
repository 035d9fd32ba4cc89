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

    /// <summary>
    /// Closes the popups on top, one by one, until none has come for a while: the screen beneath them stays. A story
    /// that a login bonus tells is skipped. A popup that does not take the back key stops it, since passing the key on
    /// would close what lies beneath.
    /// </summary>
    public void DismissPopups()
    {
        var (pages, quietFrames) = (WindowPageManager.Instance, 0);
        WaitUntil(IsOver, () => $"The popups did not end; {DescribeTopPage()} stays on top.", seconds: 2 * Patience);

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
            var popup = pages.GetTopPage() is { } top && IsPopup(top) ? top : null;
            if (!isBusy && popup is not null)
                Close(popup);
            quietFrames = isBusy || popup is not null ? 0 : quietFrames + 1;
            return quietFrames > World.FrameRate / 2;
        }

        // The login bonus does not take the back key.
        void Close(WindowPage popup)
        {
            if (popup is WindowLoginBonusPage bonus)
                bonus.OnSkip();
            else if (!popup.Back())
                throw new DriverException(
                    $"The popup on top, {DescribeTopPage()}, does not close by the back key: tap its own button."
                );
        }
    }

    /// <summary>
    /// Whether a page stands over the screen rather than being one: a dialog, a page over a dimming panel, or one
    /// that no home state opened as its own.
    /// </summary>
    private static bool IsPopup(WindowPage page) =>
        page.ParentType != WindowPageController.ParentType.State
        || page.Object.Get<PageLayer>() is { IsDialog: true }
        || WindowPageManager.Instance.GetPanelBack(page) is not null;

    private static string DescribeTopPage() => WindowPageManager.Instance.GetTopPage()?.GetType().Name ?? "nothing";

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

    [ScriptCommand("dismiss", "closes the popups on top until no more come, and leaves the screen beneath")]
    private static void DismissCommand(Driver driver) => driver.DismissPopups();

    [ScriptCommand("login", "arrives, and dismisses the login bonus and the notices")]
    private static void LoginCommand(Driver driver) => driver.LogIn();

    [ScriptCommand("expect-home", "waits until the home scene has opened")]
    private static void ExpectHomeCommand(Driver driver) => driver.ExpectHome();
}
