namespace Wardlight.Game.Ui.Framework;

/// <summary>
/// The full-screen covers that are up while the game waits. Many callers raise them at once, so each type is counted
/// and shows while its count is above 0; most types block input as well.
/// </summary>
public sealed partial class CanvasCoverManager : SceneSingleton<CanvasCoverManager>
{
    [Serialized]
    internal CoverTypeData[] m_canvasCoverObjects = [];

    [Serialized]
    internal LoadingAction m_tips = null!;

    [Serialized]
    internal GameStartLoadingScreen m_gameStartLoadingScreen = null!;

    [Serialized]
    internal Label m_downloadSize = null!;

    [Serialized]
    internal Slider m_downloadBar = null!;

    [Serialized]
    internal SceneObject m_AdvCover = null!;

    [Serialized]
    internal SceneObject m_InputCover = null!;

    private readonly int[] m_coverCallCount = new int[cEnumUtl.GetValues<Type>().Length];
    private Canvas m_canvas = null!;

    /// <summary>Rises with every reset, which makes the scopes from before it inert.</summary>
    private ulong s_countRevision;

    public enum Type
    {
        /// <summary>Shows nothing, but still blocks input.</summary>
        None,

        /// <summary>The invisible input blocker.</summary>
        CanvasCover,
        Connecting,
        LoadingUnit,
        Download,
        Tips,
        LoadingText,
    }

    public SceneObject? GetCanvasCover => ObjectOf(Type.CanvasCover);

    public string GetCanvasCoverName() => GetCanvasCover?.Name ?? "";

    public bool IsCanvasCoverName(string name) => m_canvasCoverObjects.Any(cover => cover.obj.Name == name);

    public bool IsCoverCalled(Type type) => m_coverCallCount[(int)type] > 0;

    public bool IsAnyCoverCalled() => m_coverCallCount.Any(static count => count > 0);

    /// <summary>Raises the cover until the scope is disposed. Safer than matched calls, because it survives a reset.</summary>
    public IDisposable CreateCoverScope(Type type)
    {
        SetActiveCover(type, true);
        var revision = s_countRevision;
        return R3.Disposable.Create(() =>
        {
            if (!IsDestroyed && revision == s_countRevision)
                SetActiveCover(type, false);
        });
    }

    /// <summary>Raises or lowers a cover once. A count never falls below 0.</summary>
    public void SetActiveCover(Type type, bool set)
    {
        if (type is not (Type.CanvasCover or Type.Tips))
            SetActiveCover(Type.CanvasCover, set);

        var count = m_coverCallCount[(int)type] = Math.Max(m_coverCallCount[(int)type] + (set ? 1 : -1), 0);
        ObjectOf(type).SetActiveExpand(count > 0);
        if (count == (set ? 1 : 0))
            OnSwitched(type, set);
    }

    /// <summary>Takes every cover down, whoever raised it.</summary>
    public void ResetAllCover()
    {
        SetInputCover(false);
        foreach (var type in cEnumUtl.GetValues<Type>())
        {
            while (IsCoverCalled(type))
                SetActiveCover(type, false);
        }
        s_countRevision++;
    }

    /// <param name="text">The label, in which {0} stands for the percentage; null leaves it as it is.</param>
    public void UpdateDownloadBar(float nowValue, float maxValue, string? text)
    {
        m_downloadBar.Value = maxValue > 0 ? nowValue / maxValue * 100 : 0;
        if (text != null)
            m_downloadSize.Text = string.Format(text, (int)m_downloadBar.Value);
    }

    public void SetCamera() => m_canvas.Camera = Camera.Main;

    /// <summary>A second input blocker, which is simply on or off.</summary>
    public void SetInputCover(bool flag) => m_InputCover.SetActiveExpand(flag);

    public void SetAdvCover(bool enable) => m_AdvCover.SetActiveExpand(enable);

    public void ShowGameStartLoadingScreen() => m_gameStartLoadingScreen.Show();

    public void HideGameStartLoadingScreen() => m_gameStartLoadingScreen.Hide();

    protected override void ActAwake()
    {
        m_canvas = CanvasManager.SetupCanvas(Object, (int)OrderInLayer.ExtraCanvas);
        foreach (var cover in m_canvasCoverObjects)
            cover.obj.SetActive(false);
    }

    private SceneObject? ObjectOf(Type type) => Array.Find(m_canvasCoverObjects, cover => cover.type == type)?.obj;

    private void OnSwitched(Type type, bool isUp)
    {
        switch (type)
        {
            case Type.LoadingUnit:
                ShowWalkingUnit(isUp);
                break;
            case Type.Tips when isUp:
                m_tips.AddTips();
                break;
            case Type.Tips:
                m_tips.RemoveTips();
                break;
        }

        if (type is Type.LoadingUnit or Type.Download or Type.Tips)
            SetActiveCover(Type.LoadingText, isUp);
    }

    /// <summary>The object that shows a type of cover.</summary>
    public sealed record CoverTypeData([field: Serialized] Type type, [field: Serialized] SceneObject obj);
}
