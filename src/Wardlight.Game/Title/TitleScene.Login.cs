using static Wardlight.Game.Ui.Framework.WindowPageManager;
using Cover = Wardlight.Game.Ui.Framework.CanvasCoverManager.Type;

namespace Wardlight.Game.Title;

// From the touch on the title window to leaving the scene.
public sealed partial class TitleScene
{
    private const string DefaultBio = "よろしくお願いします";

    /// <summary>From a touch until its login fails. The player's state cannot tell: a data transfer logs in too.</summary>
    private bool isEntering;

    /// <summary>Cleared, it lets the game start without looking for anything to download.</summary>
    public bool FirstConnectFlag { get; set; } = true;

    /// <summary>Whether a loading screen has taken the title window's place, so that there is no staying here.</summary>
    public bool IsSettingUp { get; private set; }

    public void StartLogin()
    {
        if (isEntering)
            return;
        isEntering = true;
        Begin(LoginProcess());
    }

    private static void MoveHome() => SceneChanger.Instance.MoveScene(SceneType.Home);

    private static void ReportDownloadFailure(Action retry) =>
        Server.Screen.OpenErrorDialog(
            eMessage.TITLE_DOWNLOAD_ERROR.GetMessage(),
            retry,
            Server.Screen.ForceMoveToTitle
        );

    private static IEnumerator FillInProfile()
    {
        if (UserData.Instance.MetaData is not { PlayerText: var text } player)
            yield break;

        var nickname = player.Nickname ?? "";
        if (text.Name == "")
            yield return Server.UpdateSocialUserText("player.name", nickname, _ => text.Name = nickname);
        if (text.Bio == "")
            yield return Server.UpdateSocialUserText("player.bio", DefaultBio, _ => text.Bio = DefaultBio);
    }

    private IEnumerator LoginProcess()
    {
        // An earlier login of this scene may have been another account's.
        UserData.Instance.Clear();
        using (Covers.CreateCoverScope(Cover.CanvasCover))
            yield return LoginUser(isLoggedIn => isEntering = isLoggedIn);
        if (m_titlePageObject.IsAlive())
            m_titlePageObject.ShowAssetVersion();
        if (isEntering)
            yield return StartAction();
    }

    private IEnumerator LoginUser(Action<bool> callback) => LoginProcess(callback);

    private IEnumerator StartAction()
    {
        var (size, packs) = ("", (int?)0);
        if (FirstConnectFlag)
        {
            // After a retried login its popup may still be closing, and the cover that it holds would end first.
            yield return Wait.While(Pages.IsPlayingPage);
            using var cover = new CanvasCoverWhileLoadingDialog();
            yield return Loader.GetDownloadSize(
                (text, count) => (size, packs) = (text, count),
                onError: () => packs = null
            );
        }

        if (packs is null)
            CheckAgainLater();
        else if (packs > 0)
            yield return OfferDownload(size);
        else
            yield return StartSetup();
    }

    private void CheckAgainLater() => ReportDownloadFailure(retry: () => Begin(StartAction()));

    private Routine? OfferDownload(string size) =>
        CreateWindowAsync<cWindowFirstDownload>(
            cWindowFirstDownload.TemplatePath,
            window =>
            {
                window.SetBackAction(() => true);
                window.Setup(size, StartDownload);
                Pages.OpenPage(window, Adjunct.PanelBackNoTouch);
            },
            onAbandoned: CheckAgainLater
        );

    private void StartDownload()
    {
        ShowLoadingScreen();
        Begin(ExecDownload(complete: StartSetup));
    }

    private IEnumerator ExecDownload(Func<IEnumerator> complete)
    {
        var isDownloaded = false;
        using (Covers.CreateCoverScope(Cover.Download))
        {
            Covers.UpdateDownloadBar(0, 1, "ダウンロード待機中");
            yield return Loader.DownloadUpdateAsset(
                () => isDownloaded = true,
                (done, all) => Covers.UpdateDownloadBar(done, all, $"ダウンロード中({done}/{all})"),
                onError: () => ReportDownloadFailure(retry: StartDownload)
            );
        }
        if (isDownloaded)
            yield return complete();
    }

    private IEnumerator StartSetup()
    {
        ShowLoadingScreen();
        using (Covers.CreateCoverScope(Cover.LoadingText))
        {
            yield return LoadInitData();

            // The menus' assets come from the disk while the player's state comes from the server.
            cPreloadResourceList.SetupMenu();
            var menuAssets = Loader.Preload();
            var isPlayerRead = true;
            yield return LoadUserData(onPlayerUnread: () => isPlayerRead = false);
            // The request layer's dialog is up, and leads back to the title: neither home nor the tutorial would know
            // whose they were.
            if (!isPlayerRead)
                yield break;
            yield return cTipsBackgroundLoader.Instance.LoadBackground();
            yield return menuAssets;
            yield return FillInProfile();
        }

        if (!TutorialManager.Instance.MoveNextScene())
            MoveHome();
    }

    private void ShowLoadingScreen()
    {
        IsSettingUp = true;
        Covers.ShowGameStartLoadingScreen();
    }
}
