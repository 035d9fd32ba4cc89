using R3;

namespace Wardlight.Game.Core;

/// <summary>
/// The component at the root of every scene. It reports to the <see cref="SceneChanger"/>, owns the scene's canvases
/// and window states, and starts and closes in a fixed order; a scene fills in the <c>Act</c> hooks.
/// </summary>
public abstract partial class BaseScene : Component
{
    protected readonly WindowStateManager m_stateManager = new();
    protected readonly List<Canvas> m_stateOrderInLayer = [];

    private readonly Queue<string> m_bootActionQueue = [];
    private Action? m_showUIFunction;
    private bool m_finishStartLoad;
    private bool isClosed;

    public SceneType SceneType { get; private set; }

    public SceneChangeType ChangeType { get; private set; }

    public abstract PreloadType PreloadType { get; }

    /// <summary>The root of a scene's template. A scene that is put over another needs no camera of its own.</summary>
    public static SceneObject CreateRoot(BaseScene scene, bool withCamera = true)
    {
        var root = new SceneObject(scene.GetType().Name);
        if (withCamera)
            Camera.CreateMain().Object.SetParent(root);
        root.Add(scene);
        return root;
    }

    public void SetSceneType(SceneType sceneType, SceneChangeType changeType, Queue<string>? bootAction)
    {
        (SceneType, ChangeType) = (sceneType, changeType);
        SetupStandardCanvases();
        ReturnThisScene();
        while (bootAction?.TryDequeue(out var action) == true)
            m_bootActionQueue.Enqueue(action);
    }

    public IEnumerator Setup()
    {
        AddInputHooks();
        yield return ActStart();
        while (m_bootActionQueue.TryDequeue(out var action))
            yield return ActBootAction(action);
        yield return ActLateStart();
        m_finishStartLoad = true;
    }

    public IEnumerator Close()
    {
        // A forced move can come upon a scene that the move before it has closed already.
        if (isClosed)
            yield break;

        RemoveInputHooks();
        yield return m_stateManager.CallEndStateFunction();
        isClosed = true;
        ActClose();
    }

    public bool IsFinishStartLoad() => m_finishStartLoad;

    public WindowStateManager GetStateManager() => m_stateManager;

    public eHomeStateData GetNowState() => m_stateManager.GetNowState();

    public bool ChangeState(WindowStateManager.SceneStateCmd stateCmd) => m_stateManager.ChangeState(stateCmd);

    public IDisposable SubscribeWindowStateManager(Action<WindowStateManager.Event> onNext) =>
        m_stateManager.Subject.Subscribe(onNext);

    public void CallStringFunction(WindowStateManager.SceneStateCmd stateData) => ActCallStringFunction(stateData);

    public void HideUI()
    {
        ActHideUI(ref m_showUIFunction);
        m_stateManager.SetActiveObjects(false);
    }

    public void ShowUI()
    {
        m_showUIFunction?.Invoke();
        m_stateManager.SetActiveObjects(true);
    }

    /// <summary>The highest order among the window states' canvases that are showing; 0 when none is.</summary>
    public int GetActiveOrderInLayer() =>
        m_stateOrderInLayer.Where(canvas => canvas.Object.IsActive).Max(canvas => (int?)canvas.SortingOrder) ?? 0;

    /// <summary>Called when the scene has started and the fade has cleared.</summary>
    public virtual void CompleteSceneChange() { }

    protected virtual IEnumerator ActStart() => cRoutineUtil.OneFrame();

    /// <summary>Replays one boot action; the next waits for it.</summary>
    protected virtual IEnumerator ActBootAction(string actionName)
    {
        yield break;
    }

    protected virtual IEnumerator ActLateStart() => cRoutineUtil.OneFrame();

    protected virtual void ActFixedUpdate() { }

    protected virtual void ActUpdate() { }

    protected virtual void ActOnApplicationPause(bool pause) { }

    protected virtual void ActCallStringFunction(WindowStateManager.SceneStateCmd stateData) { }

    /// <summary>Hides the scene's own interface, and says how to show it again.</summary>
    protected virtual void ActHideUI(ref Action? showUIFunction) => showUIFunction = null;

    protected virtual void ActClose() { }

    protected virtual void ActDestroy() { }

    protected override void OnWake()
    {
        if (!SceneChanger.Exists)
        {
            Log.Error("SceneChanger is not create instance");
            return;
        }

        SceneChanger.Instance.StartSceneLoading(this);
        SceneChanger.Instance.CompleteSceneLoad();
        Object.World.PauseChanged += ActOnApplicationPause;
    }

    protected sealed override void OnFixedStep()
    {
        if (!m_finishStartLoad)
            return;
        m_stateManager.ActFixedUpdate();
        ActFixedUpdate();
    }

    protected sealed override void OnUpdate()
    {
        if (!m_finishStartLoad)
            return;
        m_stateManager.ActUpdate();
        ActUpdate();
    }

    protected sealed override void OnDestroy()
    {
        Object.World.PauseChanged -= ActOnApplicationPause;
        ActDestroy();
    }
}
