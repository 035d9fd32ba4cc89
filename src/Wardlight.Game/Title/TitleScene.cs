/*
 * Drives the title as a chain of routines and callbacks. ActStart wipes the state of the last
 * session, and CompleteSceneChange starts the logo, whose end begins OnSplashScreenEnd: version
 * check, preload, sound warning, movie. OnMovieEnd then begins OpenTitleBase, which opens the
 * window and connects its buttons. Steps started through Begin are held in one field, which
 * ActUpdate uses to stop the current one during a scene change. Back presses go to the open pages
 * first, then to the movie or the title window.
 */
using static Wardlight.Game.Ui.Framework.WindowPageManager;
using Cover = Wardlight.Game.Ui.Framework.CanvasCoverManager.Type;

namespace Wardlight.Game.Title;

/// <summary>
/// The way into the game: logo, sound warning, opening movie and title window, and after a touch the login, the
/// download and the loading. Every return to it starts from a clean slate.
/// </summary>
public sealed partial class TitleScene : BaseScene
{
    private const int SoundWarningOrder = (int)OrderInLayer.PutMainCanvas;
    /// <summary>
    /// Added to the warning's sorting order so that the option page opened from it sorts higher: a
    /// warning at 200 would give 210.
    /// </summary>
    private const int OptionPageClearance = 10;
    private const string OptionCaption = "<indent=-6%><cspace=-3>オ<cspace=-1>プ<cspace=-5>シ<cspace=-6>ョン";

    private cWindowTitle? m_titlePageObject;
    private SceneObject? openingMovie;

    /// <summary>The step that is under way. A forced move ends it, so that it asks nothing more during the fade.</summary>
    private Routine? step;

    /// <summary>What is to be done when the scene closes, in order.</summary>
    private readonly List<Action> mCloseSceneFunctionList = [];

    public static string MOVIE_URL => $"{cConstData.GetABPath()}res/movie/opening.webp";

    public override PreloadType PreloadType => PreloadType.Title;

    private static CanvasCoverManager Covers => CanvasCoverManager.Instance;
    private static GeneralResourceLoader Loader => GeneralResourceLoader.Instance;
    private static ServerAccessManager Server => ServerAccessManager.Instance;
    private static WindowPageManager Pages => WindowPageManager.Instance;

    public override void CompleteSceneChange()
    {
        base.CompleteSceneChange();
        // Tasks and covers are reset before the logo opens, because the logo's routine drives the
        // screen cover itself.
        Server.ClearTasks();
        Covers.ResetAllCover();
        Covers.HideGameStartLoadingScreen();
        SoundManager.Instance.Init();
        ShowSplashScreen(() => Begin(OnSplashScreenEnd()), 0, [cWindowLogo.TemplatePath]);
    }

    /// <summary>The sound warning by itself, for a start without the movie: its OK starts the title music.</summary>
    public static void SetupBgm() =>
        WindowMessagePopupManager.OpenSoundWarning(
            SoundWarningOrder,
            () => SoundManager.Instance.UpdateBgm(eBgm.Title, 0)
        );

    protected override IEnumerator ActStart()
    {
        // The toasts that the last login held back announce what it achieved, maybe on another account.
        MissionNotificationManager.Instance.Clear();
        UserData.Instance.Clear();
        ClientTime.ClearTimestamps();
        HomeScene.BackHomeData = null;
        SoundManager.Instance.StopAll(0);
        // Black lies behind the logo until OnSplashScreenEnd sets the night backdrop.
        SetBackground(Theme.Block(Color.Black).Cover());
        return base.ActStart();
    }

    protected override void ActUpdate()
    {
        if (SceneChanger.Instance.IsChanging)
            step?.Stop();
    }

    /// <summary>Runs the action once, when the scene closes.</summary>
    public void AddCloseSceneFunction(Action action) => mCloseSceneFunctionList.Add(action);

    protected override void ActClose()
    {
        // Actions run in the order they were added. None may call AddCloseSceneFunction from here,
        // since changing a list while it is enumerated throws.
        foreach (var action in mCloseSceneFunctionList)
            action();
        // Emptied so that a later close does not run the same actions again.
        mCloseSceneFunctionList.Clear();
    }

    protected override bool ActOnBackFunction()
    {
        // The title window's own back action returns false, which lets the press fall through to
        // the quit question below.
        if (Pages.BackAction())
            return true;

        if (openingMovie.IsAlive())
            openingMovie.Require<Button>().OnClick.Invoke();
        else if (m_titlePageObject.IsAlive())
            Ask(eMessage.COMMON_HOME_APP_CLOSE.GetMessage(), onYes: Global.ApplicationQuit);
        // The press counts as handled even when neither the movie nor the window is there, as
        // during loading.
        return true;
    }

    [Template("Scenes/title", BuiltIn = true)]
    private static SceneObject Template() => CreateRoot(new TitleScene());

    private static Routine? Ask(MessageData question, Action onYes) =>
        WindowPopupPage.OpenIfNoExists(
            question,
            WindowPopupPage.Layout.YesNo,
            popup =>
            {
                popup.OnDecideAction = onYes;
                Pages.OpenPage(popup, Adjunct.PanelBack);
            }
        );

    private static IEnumerator PreloadResident()
    {
        // Has to come first: Preload is given no list here and relies on what was set up before
        // it.
        cPreloadResourceList.SetupResident();
        yield return Loader.Preload();
    }

    /// <summary>
    /// Shows one logo between two fades and calls next only after the screen is covered again and
    /// the logo closed, so the change to what follows is not seen.
    /// </summary>
    private static IEnumerator OpenSplashScreen(cWindowLogo logo, Action next)
    {
        Pages.OpenPage(logo);
        yield return Covers.FadeOutScreenAsync();

        // Raised before Setup hands out the callback that lowers it; the wait below ends on that
        // callback.
        var isShowing = true;
        logo.Setup(() => isShowing = false);
        logo.StartCount();
        SerializersAhead.Start();
        yield return Wait.While(() => isShowing);

        yield return Covers.FadeInScreenAsync();
        logo.Close();
        next();
    }

    /// <summary>
    /// Remembers only the newest routine. An earlier one is neither stopped nor reachable through
    /// the field any more, so begin a step only when the one before has nothing left to ask.
    /// </summary>
    private void Begin(IEnumerator routine) => step = StartRoutine(routine);

    private void SetBackground(Image picture) =>
        picture.Object.SetParent(GetUICanvas(UICanvasType.Bottom), keepWorld: false);

    /// <summary>
    /// Shows the logos one after another by calling itself with the next index. With one path,
    /// index 0 opens the logo, then index 1 reaches the count and complete runs; an empty list
    /// completes at once.
    /// </summary>
    private void ShowSplashScreen(Action complete, int index, IReadOnlyList<string> paths)
    {
        if (index >= paths.Count)
        {
            complete();
            return;
        }

        CreateWindowAsync<cWindowLogo>(
            paths[index],
            logo =>
            {
                // Takes the back press without acting on it, so a logo cannot be skipped that way.
                logo.SetBackAction(() => true);
                StartRoutine(OpenSplashScreen(logo, () => ShowSplashScreen(complete, index + 1, paths)));
            }
        );
    }

    private IEnumerator OnSplashScreenEnd()
    {
        // The server's version is stored and the file list cleared before anything is preloaded.
        yield return Server.GetAssetPackVersion(ignoreError: false, cConstData.SetServerAbVer);
        Loader.ClearFileList();
        using (Covers.CreateCoverScope(Cover.LoadingText))
        {
            yield return PreloadResident();
            yield return DataBaseManager.Instance.PreloadBeforeTitle();
            // The pattern passes over a null path as well as an empty one.
            if (cWindowTitle.TitleCallPath is { Length: > 0 } voice)
                yield return SoundManager.Instance.LoadVoice(voice, null);
            // Its pictures take a long frame to read, which the player would feel as a tap on the movie that lags.
            yield return Loader.LoadAssetAsync<SceneObject>(cWindowTitle.TemplatePath);
        }

        // Set while the screen is still covered; the fade that follows reveals it.
        SetBackground(Theme.Backdrop(Scenery.Night));
        yield return Covers.FadeOutScreenAsync();
        yield return InitSoundOptionDialog();
        yield return PlayMovie();
    }

    /// <summary>
    /// Holds the sequence until the warning is answered, so the movie cannot start before.
    /// </summary>
    private IEnumerator InitSoundOptionDialog()
    {
        var isAnswered = false;
        WindowMessagePopupManager.OpenSoundWarning(SoundWarningOrder, () => isAnswered = true, OpenWithOptionButton);
        yield return Wait.Until(() => isAnswered);
    }

    private void OpenWithOptionButton(WindowMessagePopup warning)
    {
        var optionButton = warning.m_centerButton;
        optionButton.Object.SetActive(true);
        optionButton.Label?.Text = OptionCaption;
        optionButton.OnClick.Add(() =>
            StartRoutine(cWindowTitle.OpenOptionPage(warning.GetSortingOrderOpt() + OptionPageClearance))
        );
        // Back takes the same path as the decide button, because the sequence is waiting for an
        // answer.
        warning.SetBackAction(() =>
        {
            warning.OnDecideButton();
            return true;
        });
        Pages.OpenPage(warning, Adjunct.PanelBack);
    }

    private IEnumerator PlayMovie()
    {
        // Stays null if the template cannot be loaded, which the check below relies on.
        openingMovie = null;
        yield return Loader.LoadAssetAsync<Template>(
            DrawMovie.TemplatePath,
            template => openingMovie = template?.Instantiate(GetUICanvas(UICanvasType.Main))
        );

        if (openingMovie?.Require<DrawMovie>() is not { } movie)
        {
            // With no movie to play, the title opens at once, as if the movie had ended.
            OnMovieEnd();
            yield break;
        }
        // The address and the click handler are in place before playback starts.
        movie.SetURL(MOVIE_URL);
        movie.OnClick = OnMovieEnd;
        movie.Play();
    }

    private void OnMovieEnd()
    {
        Begin(OpenTitleBase());
        // Null when PlayMovie came here without a movie. Clearing the field also sends later back
        // presses on to the title window.
        openingMovie?.Destroy();
        openingMovie = null;
    }

    private IEnumerator OpenTitleBase()
    {
        yield return CreateWindowAsync<cWindowTitle>(
            cWindowTitle.TemplatePath,
            window =>
            {
                m_titlePageObject = window;
                Pages.OpenPage(window);
                // Only loads the music while the window is being set up; the call after the window
                // has been created starts it.
                SoundManager.Instance.UpdateBgm(eBgm.Title, 0, loadOnly: true);
                window.Setup(
                    StartLogin,
                    OpenInfoPage,
                    OpenCacheClearPage,
                    OpenCooperation,
                    OpenAccountDeletionPopup,
                    showButtons: true
                );
                window.SetBackAction(() => false);
            },
            onAbandoned: () => ReportDownloadFailure(retry: () => Begin(OpenTitleBase()))
        );
        SoundManager.Instance.UpdateBgm(eBgm.Title, 0);
        TrackingService.Start();
    }
}
