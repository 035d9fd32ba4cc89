/*
 * Runs a list of scenarios as a scene put over the current one. CallAdvScene saves its flags in
 * per-world shared state, turns off touch on the canvases and cameras it finds and puts the scene
 * with the names as JSON. ActBootAction then loads the config and the books, hands them to the
 * engine and starts the first name; OnEndScenario starts each further one through Reload. When the
 * queue is empty or the load fails, EndScene gives the touch back and takes the scene off, and
 * ActClose may bring the old music back.
 */
using System.Text.Json;
using Wardlight.Game.Stories.Scenario;

namespace Wardlight.Game.Stories;

/// <summary>
/// The story scene that is put over another. It plays a list of scenarios one after another and takes itself off
/// after the last. While it is up, nothing beneath it can be touched.
/// </summary>
public sealed partial class AdvScene : BaseScene
{
    public const string SCENEARIO_ASSET_NAME = "ScenarioChapter/{0}.chapter/{0}.chapter.asset";
    public const string SCENARIO_BOOK_NAME = "ScenarioChapter/{0}.book/{0}.book.asset";
    public const string CONFIG_FILE_NAME = "config";

    /// <summary>
    /// Static because CallAdvScene fills it before it puts the scene; the scene reads the flags
    /// later through the properties below.
    /// </summary>
    private static readonly WorldLocal<CallState> s_call = new(() => new());

    [Serialized]
    internal NovelEngineStarter m_starter = null!;

    [Serialized]
    internal NovelEngine m_engine = null!;

    [Serialized]
    internal NovelScenarioMain m_main = null!;

    private readonly float m_bgmFadeSecond = 1.0f;
    private readonly Queue<string> m_scenarioNames = [];
    private int m_oldBgmId;
    private string m_currentName = "";
    private bool m_isLoadFailed;
    private bool m_isPutDone;
    private bool m_isEndRequested;

    public static bool IsBootCanvasCover => s_call.Value.IsBootCanvasCover;

    public static bool IsBgmStop => s_call.Value.IsBgmStop;

    public static bool IsRestartBgm => s_call.Value.IsRestartBgm;

    private static List<(Component Raycaster, bool IsEnabled)> m_raycasterList => s_call.Value.Raycasters;

    /// <summary>What is handed to the scene as its one boot action.</summary>
    public sealed record BootScenarioData(List<string> scenarioNames)
    {
        /// <summary>
        /// The serializer picks this public parameterless constructor and then sets the list, so
        /// JSON without the list leaves it empty, not null.
        /// </summary>
        public BootScenarioData()
            : this([]) { }
    }

    public override PreloadType PreloadType => PreloadType.DontNeed;

    public NovelEngine Engine => m_engine;

    public NovelScenarioMain Main => m_main;

    /// <summary>Whether every screen beneath is frozen, for the checks of tests.</summary>
    public static int FrozenCount => m_raycasterList.Count;

    public static void CallAdvScene(IEnumerable<string> nextList, bool isCanvas, bool isBgmStop, bool isRestartBgm)
    {
        var call = s_call.Value;
        (call.IsBootCanvasCover, call.IsBgmStop, call.IsRestartBgm) = (isCanvas, isBgmStop, isRestartBgm);
        var json = JsonSerializer.Serialize(new BootScenarioData([.. nextList]));
        // Freezing comes before the put, so the search sees the screens already there and not the
        // canvas of the scene about to arrive.
        FreezeRaycasters();
        SceneChanger.Instance.PutScene(SceneType.Scenario, json);
    }

    public void LoadFailed()
    {
        m_isLoadFailed = true;
        EndScene();
    }

    /// <summary>
    /// Gives the screens beneath their touch back and takes the scene off, once. The scene changer drops a take while
    /// it is busy, with the put of this scene or with the move that called it, so the take waits for both.
    /// </summary>
    public void EndScene()
    {
        if (m_isEndRequested)
            return;
        m_isEndRequested = true;
        if (IsSettled)
            TakeOff();
        else
            CanvasManager.Instance.StartRoutine(TakeOffWhenSettled());
    }

    /// <summary>
    /// Waits a frame so that the listener that asked for it returns first, then sets the label
    /// before OpenStartGame, which plays whatever StartLabel holds.
    /// </summary>
    public IEnumerator Reload(string item2)
    {
        yield return null;
        m_engine.StartLabel = item2;
        m_main.OpenStartGame();
    }

    public override void CompleteSceneChange()
    {
        base.CompleteSceneChange();
        m_isPutDone = true;
    }

    private bool IsSettled => m_isPutDone && !SceneChanger.Instance.IsChanging;

    private IEnumerator TakeOffWhenSettled()
    {
        // Also stops waiting when the scene is gone, because TakeOff must still thaw the screens
        // and clear the cover.
        while (!IsSettled && this.IsAlive())
            yield return null;
        TakeOff();
    }

    private void TakeOff()
    {
        ThawRaycasters();
        // A move that replaced every scene meanwhile has taken this one off already.
        if (this.IsAlive())
            SceneChanger.Instance.TakeScene();
        CanvasCoverManager.Instance.SetAdvCover(false);
    }

    protected override IEnumerator ActBootAction(string actionName)
    {
        CanvasCoverManager.Instance.SetAdvCover(IsBootCanvasCover);
        var boot = ReadBoot(actionName);
        foreach (var name in boot.scenarioNames)
            m_scenarioNames.Enqueue(name);

        TextAsset? config = null;
        yield return Load(string.Format(SCENEARIO_ASSET_NAME, CONFIG_FILE_NAME), loaded => config = loaded);
        var imported = new NovelImportedScenarios { Config = config };
        foreach (var name in boot.scenarioNames)
        {
            // Declared inside the loop, so a name whose load brings nothing is added with null and
            // not with the book before it.
            TextAsset? book = null;
            yield return Load(string.Format(SCENARIO_BOOK_NAME, name), loaded => book = loaded);
            imported.Books.Add((name, book));
        }

        m_engine.FileManager.Factory = (files, info) => new ExpandNovelFileAssetBase(files, info);
        SetVolumes();
        // With A, B and C in the list, A leaves the queue here and OnEndScenario takes B and C in
        // turn; the end of C finds the queue empty and ends the scene.
        if (m_scenarioNames.TryDequeue(out var first))
            m_currentName = first;
        m_engine.StartLabel = m_currentName;
        m_engine.ScenarioEnd = new NovelScenarioEndEvent();
        m_engine.ScenarioEnd.AddListener(OnEndScenario);
        yield return m_starter.LoadEngineAsync(imported, LoadFailed);
        if (!m_isLoadFailed)
            m_main.OpenStartGame();
    }

    protected override IEnumerator ActLateStart()
    {
        var sound = SoundManager.Instance;
        // Ids below zero become 0, which ActLateStart and ActClose both read as no music to stop
        // or bring back.
        m_oldBgmId = Math.Max(sound.GetCurrentBgm(), 0);
        if (m_oldBgmId != 0 && IsBgmStop)
            sound.StopAll(eSoundPlayerType.Bgm, m_bgmFadeSecond);
        yield break;
    }

    protected override void ActClose()
    {
        var sound = SoundManager.Instance;
        // Music comes back only if some was playing, this scene stopped it, the caller wants it
        // and it is not already playing again.
        if (m_oldBgmId != 0 && IsBgmStop && IsRestartBgm && !sound.IsPlayBgm(m_oldBgmId))
            sound.UpdateBgm(m_oldBgmId, 0, null, loadOnly: false);
    }

    protected override bool ActOnBackFunction()
    {
        // Each path returns true, including the one taken while the engine has no UI or backlog;
        // otherwise the press goes to the open backlog or to the message window.
        if (m_engine.UiManager is not { } ui || ui.Backlog is not { } backlog)
            return true;
        if (backlog.IsOpen)
            backlog.OnTapBack();
        else
            ui.MessageWindow.OnTapBacklog();
        return true;
    }

    private static BootScenarioData ReadBoot(string actionName)
    {
        try
        {
            return JsonSerializer.Deserialize<BootScenarioData>(actionName) ?? new();
        }
        catch (JsonException)
        {
            return new();
        }
    }

    private static IEnumerator Load(string path, Action<TextAsset?> loaded)
    {
        var found = false;
        var routine = GeneralResourceLoader.Instance.LoadAssetAsync<TextAsset>(
            path,
            asset =>
            {
                found = true;
                loaded(asset);
            }
        );
        // The callback may run before the call returns, and then there is nothing left to wait
        // for; found tells this even when the asset is null.
        if (routine is not null && !found)
            yield return routine;
    }

    private static void FreezeRaycasters()
    {
        // A call while a scene is up keeps what the first one saved, or its screens would stay frozen.
        var known = m_raycasterList.Select(pair => pair.Raycaster).ToHashSet();
        // Each pair keeps the state from before the freeze, so a canvas that was already
        // untouchable stays so after the thaw.
        var found = Scenes
            .FindAll<Canvas>()
            .Select(canvas => ((Component)canvas, canvas.IsPickable))
            .Concat(Scenes.FindAll<Camera>().Select(camera => ((Component)camera, camera.PicksColliders)))
            .Where(pair => !known.Contains(pair.Item1))
            .ToList();
        m_raycasterList.AddRange(found);
        foreach (var (raycaster, _) in found)
            SetEnabled(raycaster, false);
    }

    private static void ThawRaycasters()
    {
        foreach (var (raycaster, isEnabled) in m_raycasterList)
        {
            if (raycaster.IsAlive())
                SetEnabled(raycaster, isEnabled);
        }
        // Without the clear, the next freeze would take these screens for known ones and leave
        // them touchable.
        m_raycasterList.Clear();
    }

    private static void SetEnabled(Component raycaster, bool isEnabled)
    {
        switch (raycaster)
        {
            case Canvas canvas:
                canvas.IsPickable = isEnabled;
                break;
            case Camera camera:
                camera.PicksColliders = isEnabled;
                break;
        }
    }

    private void SetVolumes()
    {
        var sound = SoundManager.Instance;
        // The product is taken once at boot: a default of 0.8 at a rate of 0.5 gives 0.4.
        float Volume(eSoundPlayerType type) => type.GetDefaultVolume() * sound.GetVolumeRate(type);
        m_engine.SeVolume = Volume(eSoundPlayerType.Se);
        m_engine.BgmVolume = Volume(eSoundPlayerType.Bgm);
        m_engine.VoiceVolume = Volume(eSoundPlayerType.Voice);
        m_engine.AmbienceVolume = Volume(eSoundPlayerType.Environment);
    }

    /// <summary>What the callers share: the flags of the last call, and the touch that the screens beneath had.</summary>
    private sealed class CallState
    {
        public bool IsBootCanvasCover;
        public bool IsBgmStop;
        public bool IsRestartBgm = true;
        public readonly List<(Component Raycaster, bool IsEnabled)> Raycasters = [];
    }

    private void OnEndScenario()
    {
        // Sent before the name changes, so the event carries the scenario that has just ended.
        TrackingService.SendScenarioEndEvent(m_currentName);
        if (!m_scenarioNames.TryDequeue(out var next))
        {
            EndScene();
            return;
        }
        m_currentName = next;
        CanvasManager.Instance.StartRoutine(Reload(next));
    }
}
