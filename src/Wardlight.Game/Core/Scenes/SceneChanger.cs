namespace Wardlight.Game.Core;

/// <summary>
/// The one place that switches scenes. A request may carry boot actions: texts that only the target scene
/// understands, and that it replays once it has started.
/// </summary>
[BootManager(BootManagerAttribute.Interface)]
public sealed class SceneChanger : SceneSingleton<SceneChanger>
{
    private const string LoadingCanvasPath = "OnMemoryData/UI/LoadingCanvas";
    private const string BusyError = "error: scene change multipul";

    private readonly Dictionary<SceneType, Queue<string>> m_command = [];
    private readonly Queue<BaseScene> m_pushScene = [];
    private BaseScene? m_baseScene;
    private BaseScene? m_setupScene;
    private BaseScene? m_leavingScene;
    private bool m_isSceneLoading;
    private bool m_isChanging;
    private Routine? m_changeSceneRoutine;
    private Action? m_takeStartFunction;
    private Action? m_takeFinishFunction;
    private Template m_loadingCanvasTemplate = null!;
    private SceneObject? m_loadingCanvasObject;

    /// <summary>Whether a move is running. Puts and takes do not count.</summary>
    public bool IsChanging => m_isChanging;

    /// <summary>Where the running move leads; null when none runs.</summary>
    public SceneType? MovingTo { get; private set; }

    /// <summary>Whether a move is closing every page, which it does before it loads the next scene.</summary>
    public bool IsClosingPages { get; private set; }

    private static CanvasCoverManager Covers => CanvasCoverManager.Instance;

    /// <summary>The scene that the last move led to. It stays while scenes are put over it.</summary>
    public BaseScene? MovedTo => m_baseScene.IfAlive();

    /// <summary>
    /// Whether the scene is gone, or a move has begun that replaces it. A move fades before it closes the scene, and
    /// the scene's own routines run on meanwhile; on the way to the title, it then puts away this login's packs.
    /// </summary>
    public bool IsLeaving(BaseScene? scene) =>
        scene is not null && (!scene.IsAlive() || (m_isChanging && m_leavingScene == scene));

    /// <summary>
    /// Stops a routine that runs on a longer-lived host for the scene, once a move begins that leaves the scene, so
    /// that it neither asks the server nor loads for a scene that is on its way out. <paramref name="onStopped"/> runs
    /// only when the routine was stopped so, before its end.
    /// </summary>
    public Routine StopOnLeaving(Routine routine, BaseScene? scene, Action? onStopped = null)
    {
        if (scene is not null && !routine.IsDone)
            StartRoutine(StopWhenLeaving(routine, scene, onStopped));
        return routine;
    }

    private IEnumerator StopWhenLeaving(Routine routine, BaseScene scene, Action? onStopped)
    {
        yield return Wait.Until(() => routine.IsDone || IsLeaving(scene));
        if (routine.IsDone)
            yield break;
        routine.Stop();
        onStopped?.Invoke();
    }

    /// <summary>The earliest scene that is still put, or else the one that was moved to.</summary>
    public BaseScene? GetNowScene() => (m_pushScene.TryPeek(out var put) ? put : m_baseScene).IfAlive();

    /// <summary>Replaces every scene, behind a fade. It is dropped while another move runs.</summary>
    public void MoveScene(SceneType next, params string[]? bootAction)
    {
        Log.Info($"Move:{next}");
        if (m_isChanging)
            Log.Error($"{BusyError}{m_baseScene.IfAlive()?.Name ?? "null"} next:{next} count:{m_pushScene.Count}");
        else
            ForcedMoveScene(next, bootAction);
    }

    /// <summary>A move that takes the place of the one that is running.</summary>
    public void ForcedMoveScene(SceneType next, params string[]? bootAction)
    {
        if (!Accept(next, bootAction))
            return;

        m_changeSceneRoutine?.Stop();
        m_changeSceneRoutine = StartRoutine(ChangeCanvasAction(next, SceneChangeType.Move));
    }

    /// <summary>Lays a scene over the current one, without fade or cover, until <see cref="TakeScene"/>.</summary>
    public void PutScene(SceneType next, params string[]? bootAction)
    {
        if (Accept(next, bootAction))
            StartRoutine(ChangeCanvasAction(next, SceneChangeType.Put));
    }

    public void TakeScene()
    {
        if (m_isChanging)
            Log.Error(BusyError);
        else if (m_pushScene.Count > 0)
            StartRoutine(TakeCanvasAction());
    }

    public void CallStringFunction(WindowStateManager.SceneStateCmd stateData) =>
        m_baseScene.IfAlive()?.CallStringFunction(stateData);

    /// <summary>Runs once, at the start of the next take.</summary>
    public void SetTakeStartFunction(Action? callback) => m_takeStartFunction = callback;

    /// <summary>Runs once, at the end of the next take.</summary>
    public void SetTakeFinishFunction(Action? callback) => m_takeFinishFunction = callback;

    /// <summary>Makes a scene that was built by hand the current one and sets it up, with no fade and no loading.</summary>
    public void Adopt(BaseScene scene) => StartRoutine((m_baseScene = scene).Setup());

    public void StartSceneLoading(BaseScene scene) => m_setupScene = scene;

    public void CompleteSceneLoad() => m_isSceneLoading = false;

    protected override void ActAwake() => m_loadingCanvasTemplate = Object.World.Templates.Create(LoadingCanvasPath);

    [Template(LoadingCanvasPath, BuiltIn = true)]
    private static SceneObject LoadingCanvasTemplate() => new("LoadingCanvas");

    private static void RunOnce(ref Action? callback) => Interlocked.Exchange(ref callback, null)?.Invoke();

    private bool Accept(SceneType next, string[]? bootAction)
    {
        if (Object.World.Templates.Find(Scenes.Folder + next.GetSceneName()) == null)
        {
            Log.Error($"The {next.GetSceneName()} scene is not found.");
            return false;
        }

        m_command.Clear();
        m_command[next] = new Queue<string>(bootAction ?? []);
        return true;
    }

    private IEnumerator ChangeCanvasAction(SceneType next, SceneChangeType type)
    {
        var isMove = type == SceneChangeType.Move;
        m_isChanging |= isMove;
        if (isMove)
            (MovingTo, m_leavingScene) = (next, m_baseScene);
        ShowLoadingCanvas();
        var coverType =
            m_baseScene?.SceneType == SceneType.Title ? CanvasCoverManager.Type.None : next.GetLoadingCoverType();

        // The title's loading screen lies over the fade, which would only keep the player waiting.
        var fades = isMove && !(m_baseScene is TitleScene { IsSettingUp: true } && next != SceneType.Title);
        if (fades)
            yield return Covers.FadeInScreenAsync();

        // A scope, so that the cover also goes down when a forced move stops this one.
        BaseScene scene;
        using (isMove ? Covers.CreateCoverScope(coverType) : null)
        {
            if (isMove)
            {
                IsClosingPages = true;
                yield return CloseEverything();
            }
            yield return Wait.While(WindowPageManager.Instance.IsPlayingPage);
            IsClosingPages &= !isMove;
            yield return Load(next, type);
            scene = Enlist(m_setupScene!, next, type);
            yield return scene.Setup();
        }

        if (fades)
            yield return Covers.FadeOutScreenAsync();
        scene.CompleteSceneChange();
        Covers.HideGameStartLoadingScreen();
        m_loadingCanvasObject.IfAlive()?.Destroy();
        m_isChanging &= !isMove;
        if (isMove)
            (MovingTo, m_leavingScene) = (null, null);
    }

    private void ShowLoadingCanvas()
    {
        m_loadingCanvasObject.IfAlive()?.Destroy();
        m_loadingCanvasObject = m_loadingCanvasTemplate.Instantiate(Object);
        CanvasManager.SetupCanvas(m_loadingCanvasObject, "UICanvas", (int)OrderInLayer.LoadCanvas);
    }

    // The load destroys the scenes underneath too, and each must first give up its input hooks.
    private IEnumerator CloseEverything()
    {
        WindowPageManager.Instance.CloseAllPage();
        while (m_pushScene.TryPeek(out var put))
        {
            yield return put.Close();
            m_pushScene.Dequeue();
        }
        if (m_baseScene.IsAlive())
            yield return m_baseScene.Close();
    }

    private IEnumerator Load(SceneType next, SceneChangeType type)
    {
        m_isSceneLoading = true;
        yield return Scenes.LoadAsync(next.GetSceneName(), type.GetLoadSceneMode() == LoadSceneMode.Additive);
        Covers.SetCamera();
        ScreenOutCoverManager.Instance.SetCamera();
        yield return Wait.While(() => m_isSceneLoading);
    }

    private BaseScene Enlist(BaseScene scene, SceneType next, SceneChangeType type)
    {
        scene.SetSceneType(next, type, m_command.GetValueOrDefault(next));
        if (type == SceneChangeType.Put)
        {
            m_pushScene.Enqueue(scene);
        }
        else
        {
            m_pushScene.Clear();
            m_baseScene = scene;
        }
        return scene;
    }

    private IEnumerator TakeCanvasAction()
    {
        RunOnce(ref m_takeStartFunction);
        var scene = m_pushScene.Dequeue();
        yield return scene.Close();
        yield return Scenes.UnloadAsync(scene.SceneType.GetSceneName());
        GetNowScene()?.ReturnThisScene();
        RunOnce(ref m_takeFinishFunction);
    }
}
