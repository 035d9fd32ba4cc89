/*
 * Starts, watches and ends a scenario in the engine. The Open methods store a boot request through
 * OpenWith and open the view; OnOpen starts CoWaitOpen, which waits for the engine, carries the
 * request out and sets isInit. From then on OnUpdate shows the loading indicator and closes the
 * view at the scenario's end, while OnLateUpdate copies the engine's state to the buttons and
 * toggles. The tap methods go the other way, writing modes to the engine or opening the save, load
 * and config views, and captures for saves are cropped to the letter-box area.
 */
using Wardlight.Game.Stories.Scenario;

namespace Wardlight.Game.Stories;

/// <summary>
/// The scenario player's main view: it starts a scenario, keeps the skip and auto toggles and the menu in step with
/// the player, takes the pictures of saves and closes itself when the scenario has ended.
/// </summary>
public sealed class NovelScenarioMain : NovelViewBase
{
    /// <summary>
    /// Start plays the engine's own StartLabel; SceneGallery and StartLabel play the label passed
    /// in and differ in the IsSceneGallery flag, which turns saving and loading by tap off.
    /// </summary>
    public enum BootType
    {
        Default = 0,
        Start = 1,
        Load = 2,
        SceneGallery = 3,
        StartLabel = 4,
    }

    [Serialized]
    internal NovelEngine m_engine = null!;

    [Serialized]
    internal NovelSaveLoadView? m_saveLoad;

    [Serialized]
    internal NovelConfigView m_config = null!;

    [Serialized]
    internal SceneObject m_buttons = null!;

    [Serialized]
    internal Toggle? m_checkSkip;

    [Serialized]
    internal Toggle? m_checkAuto;

    private NovelLetterBoxCamera? m_letterBoxCamera;
    private BootType bootType;
    private NovelSaveData? loadData;
    private bool isInit;
    private string scenarioLabel = "";
    private Action? m_endAction;

    /// <summary>
    /// Found on first use and kept: first below the engine among the parents, inactive objects
    /// included, else added to this object.
    /// </summary>
    public NovelLetterBoxCamera LetterBoxCamera =>
        m_letterBoxCamera ??=
            Object.GetInParents<NovelEngine>()?.Object.GetInChildren<NovelLetterBoxCamera>(includeInactive: true)
            ?? Object.Add<NovelLetterBoxCamera>();

    public bool IsInit => isInit;

    public void Setup(Action endAction) => m_endAction = endAction;

    /// <summary>
    /// Clearing isInit also makes OnUpdate idle until CoWaitOpen has carried out the next request.
    /// </summary>
    public void ClearBootData()
    {
        loadData = null;
        isInit = false;
        bootType = BootType.Default;
    }

    public void OpenStartGame() => OpenWith(BootType.Start, null, "");

    public void OpenStartLabel(string label) => OpenWith(BootType.StartLabel, null, label);

    public void OpenLoadGame(NovelSaveData loadData) => OpenWith(BootType.Load, loadData, "");

    public void OpenSceneGallery(string scenarioLabel) => OpenWith(BootType.SceneGallery, null, scenarioLabel);

    public override void Close()
    {
        base.Close();
        m_engine.UiManager.Close();
        m_engine.SkipMode = false;
    }

    public void CaptureScreenOnSavePoint(ScenarioPage page)
    {
        // In save-point mode the picture is taken here, as the marked page's text ends, and later
        // saves reuse it; in other modes each save takes its own.
        if (m_engine.SaveType != NovelSaveType.SavePoint || !page.IsSavePoint)
            return;
        Log.Info("Capture");
        StartRoutine(CoCaptureScreen());
    }

    public IEnumerator CoCaptureScreen()
    {
        yield return Wait.EndOfFrame;
        m_engine.CaptureTexture = CaptureScreen();
    }

    public void OnTapSkip(bool isOn) => m_engine.SkipMode = isOn;

    public void OnTapAuto(bool isOn) => m_engine.AutoPageMode = isOn;

    public void OnTapConfig()
    {
        Close();
        m_config.Open(this);
    }

    public void OnTapSave()
    {
        if (!m_engine.IsSceneGallery && m_saveLoad is not null)
            StartRoutine(CoSave());
    }

    public IEnumerator CoSave()
    {
        // The capture comes before Close, so that the picture still shows the player's screen.
        if (m_engine.SaveType != NovelSaveType.SavePoint)
        {
            yield return Wait.EndOfFrame;
            m_engine.CaptureTexture = CaptureScreen();
        }
        Close();
        // CoSave does not check m_saveLoad itself; a caller must do so first, as OnTapSave does.
        m_saveLoad!.OpenSave(this);
    }

    public void OnTapLoad()
    {
        if (m_engine.IsSceneGallery || m_saveLoad is null)
            return;
        Close();
        m_saveLoad.OpenLoad(this);
    }

    public void OnTapQSave()
    {
        if (m_engine.IsSceneGallery)
            return;
        m_engine.SkipMode = false;
        StartRoutine(CoQSave());
    }

    public IEnumerator CoQSave()
    {
        var isCapturing = m_engine.SaveType != NovelSaveType.SavePoint;
        if (isCapturing)
        {
            yield return Wait.EndOfFrame;
            m_engine.CaptureTexture = CaptureScreen();
        }
        m_engine.QuickSave();
        // A picture taken just for this save is dropped again; one from a save point stays for the
        // next save.
        if (isCapturing)
            m_engine.CaptureTexture = null;
    }

    public void OnTapQLoad()
    {
        if (m_engine.IsSceneGallery)
            return;
        m_engine.SkipMode = false;
        m_engine.QuickLoad();
    }

    public void OnTapBacklog() => m_engine.UiManager.MessageWindow.OnTapBacklog();

    /// <summary>The letter-box area of the screen, in whole pixels inside it.</summary>
    public static (int X, int Y, int Width, int Height) CaptureRect(Rect viewport, int screenWidth, int screenHeight) =>
        (
            (int)Math.Ceiling(viewport.X * screenWidth),
            (int)Math.Ceiling(viewport.Y * screenHeight),
            (int)Math.Floor(viewport.Width * screenWidth),
            (int)Math.Floor(viewport.Height * screenHeight)
        );

    /// <summary>
    /// On a screen 1001 wide, a viewport from X 0.125 starts at pixel 126, since 125.125 is rounded
    /// up, and sizes are rounded down to keep the border out.
    /// </summary>
    public Texture CaptureScreen() =>
        Crop(Renderer.Capture(), CaptureRect(LetterBoxCamera.CachedViewportRect, Screen.Width, Screen.Height));

    /// <summary>The letter-box part of a picture of the screen, as a picture of its own.</summary>
    public static Texture Crop(Texture screen, (int X, int Y, int Width, int Height) rect)
    {
        // The viewport counts from the bottom of the screen, the picture from its top.
        var top = screen.Height - rect.Y - rect.Height;
        // On a screen 1080 high, Y 100 and height 900 give a top of 80; when no such part can be
        // cut, the whole screen is returned.
        if (screen.Image.Subset(SkiaSharp.SKRectI.Create(rect.X, top, rect.Width, rect.Height)) is not { } part)
            return screen;
        // A part of a picture in memory is already one: disposing it would leave the save with a picture freed.
        var own = part.ToRasterImage();
        if (!ReferenceEquals(own, part))
            part.Dispose();
        return new Texture(own);
    }

    protected override void OnWake() => m_engine.OnEndText += CaptureScreenOnSavePoint;

    protected override void OnDestroy() => m_engine.OnEndText -= CaptureScreenOnSavePoint;

    protected override void OnOpen()
    {
        if (m_engine.SaveType != NovelSaveType.SavePoint)
            m_engine.CaptureTexture = null;
        StartRoutine(CoWaitOpen());
    }

    public IEnumerator CoWaitOpen()
    {
        while (m_engine.IsBootLoading)
            yield return null;
        switch (bootType)
        {
            // Without a request, as when the view is opened again after a boot, no scenario is
            // started or loaded and only the UI is shown.
            case BootType.Default:
                m_engine.UiManager.Open();
                break;
            case BootType.Start:
                m_engine.IsSceneGallery = false;
                m_engine.UiManager.Open();
                yield return m_engine.StartGame(m_engine.StartLabel);
                break;
            case BootType.Load:
                m_engine.IsSceneGallery = false;
                m_engine.UiManager.Open();
                if (loadData is not null)
                    m_engine.LoadGame(loadData);
                break;
            case BootType.SceneGallery:
                m_engine.IsSceneGallery = true;
                m_engine.UiManager.Open();
                yield return m_engine.StartGame(scenarioLabel);
                break;
            case BootType.StartLabel:
                m_engine.IsSceneGallery = false;
                m_engine.UiManager.Open();
                yield return m_engine.StartGame(scenarioLabel);
                break;
        }
        // ClearBootData sets isInit to false, so it has to run before the true below; it also
        // leaves Default for the next plain Open.
        ClearBootData();
        loadData = null;
        isInit = true;
        m_engine.SkipMode = false;
    }

    protected override void OnUpdate()
    {
        if (!isInit)
            return;
        var indicator = m_engine.UiManager.Indicator;
        if (m_engine.IsLoading)
            indicator.StartIndicator(this);
        else
            indicator.StopIndicator(this);
        if (m_engine.IsEndScenario)
        {
            Close();
            m_endAction?.Invoke();
        }
    }

    protected override void OnLateUpdate()
    {
        var ui = m_engine.UiManager;
        m_buttons.SetActive(ui.IsShowMenuButton && ui.Status == NovelUiStatus.Default);
        // The engine's mode is the one that counts: Close and the quick taps change it directly,
        // and the toggle follows here.
        if (m_checkSkip is not null && m_checkSkip.IsOn != m_engine.SkipMode)
            m_checkSkip.SetSilently(m_engine.SkipMode);
        if (m_checkAuto is not null && m_checkAuto.IsOn != m_engine.AutoPageMode)
            m_checkAuto.SetSilently(m_engine.AutoPageMode);
    }

    private void OpenWith(BootType type, NovelSaveData? save, string label)
    {
        // The request has to be complete before Open, since opening leads to CoWaitOpen, which
        // reads these fields.
        ClearBootData();
        (bootType, loadData, scenarioLabel) = (type, save, label);
        Open();
    }
}
