/*
 * Gives the rest of the program access to the running battle, and takes the battle apart when the
 * scene closes. OnWake publishes the instance behind Current; booting then fills in the quest and
 * the camera that the properties read. ActClose undoes all this in a fixed order: camera,
 * managers, the OnClose signal, resource caches, views, and last the settings that outlive the
 * scene. It has to cope with a battle that was only partly set up.
 */
using R3;

namespace Wardlight.Game.Battle.Systems;

/// <summary>The battle: sets a quest up, steps every manager once a frame, and hands over to the result.</summary>
public sealed partial class GameScene : BaseScene
{
    private const string SettingsFolder = "OnMemoryData/Settings/";

    private static readonly WorldLocal<GameScene?> current = new(() => null);

    /// <summary>
    /// Null until set-up assigns them, despite the non-null types. ActBootAction fills m_QuestData,
    /// and m_scrollCamera at its very end, so code that may run earlier has to test first, as
    /// ActClose does.
    /// </summary>
    private QuestData m_QuestData = null!;
    private MapManager m_MapManager = null!;
    private SummonPointManager m_summonPointManager = null!;
    private ScrollCamera m_scrollCamera = null!;
    private WildHuntSetting? m_wildHuntSetting;
    private MoveDistanceSetting? m_moveDistanceSetting;

    /// <summary>The battle that is on screen, if any.</summary>
    public static GameScene? Current => current.Value.IfAlive();

    public override PreloadType PreloadType => PreloadType.Game;
    public QuestData Quest => m_QuestData;
    public bool IsReplay => m_isReplay;
    public bool IsPlayScenario => m_playScenario;
    /// <summary>
    /// Needs the quest data, so it throws when read before ActBootAction has loaded the quest.
    /// </summary>
    public bool IsWildHunt => m_QuestData.IsWildHunt;
    public ScrollCamera ScrollCamera => m_scrollCamera;
    public Camera? MainCamera => m_scrollCamera.IfAlive()?.Camera;
    /// <summary>
    /// Loaded on first read and kept for this scene. Without an asset, the instance with default
    /// values is what gets kept.
    /// </summary>
    public WildHuntSetting WildHuntSetting => m_wildHuntSetting ??= LoadSetting<WildHuntSetting>();
    public MoveDistanceSetting MoveDistanceSetting => m_moveDistanceSetting ??= LoadSetting<MoveDistanceSetting>();

    private static GameSystem Battle => GameSystem.Instance;
    private static GameTutorialManager Tutorial => GameTutorialManager.Instance;
    private static GameRecorder Recorder => GameRecorder.Instance;
    private static GameDataFactory Factory => GameDataFactory.Instance;
    private static UserData User => UserData.Instance;

    /// <summary>A tuning record from the program's own assets, named after its class; its defaults without one.</summary>
    public static T LoadSetting<T>()
        where T : class, new() => FindSetting<T>() ?? new();

    /// <summary>The tuning record of that class that the program ships, if it ships one.</summary>
    public static T? FindSetting<T>()
        where T : class => BuiltInResources.Load<T>($"{SettingsFolder}{typeof(T).Name}.asset");

    /// <summary>
    /// Publishes the scene before the base class wakes, so code run from there can already use
    /// Current.
    /// </summary>
    protected override void OnWake()
    {
        current.Value = this;
        base.OnWake();
    }

    protected override void ActClose()
    {
        m_Phase = eGamePhase.None;
        Input.MultiTouchEnabled = false;
        // Must come before the map is destroyed, because the camera callback reads m_MapManager.
        ReleaseCamera();
        ClearManagers();
        // Subscribers run at this point, with the managers already cleared but the resource
        // loaders still filled.
        GameSceneSubjects.OnClose.OnNext(Unit.Default);
        GeneralResourceLoader.Instance.Clear();
        CharacterResourceLoader.Instance.Clear();
        GeneralSceneObjectFactory.Instance.Clear();

        m_TargetInfoZone.IfAlive()?.Delete();
        m_SortieDataView.IfAlive()?.Delete();
        // A forced move can close the scene at any point of its set-up.
        m_MapManager?.Destroy();
        m_PlayerRangeView?.Destroy();

        // Size rate and time scale are not part of this scene, so without a reset the next one
        // would inherit them.
        BattleSizeChangeManager.SetSizeRate(1);
        Global.ResetTimeScale();
        Recorder.Stop();
        m_MoveRouteView.IfAlive()?.Clear();
    }

    /// <summary>
    /// These managers are shared instances that live on after the scene; what is left in them would
    /// show up in the next battle.
    /// </summary>
    private static void ClearManagers()
    {
        PlayerManager.Instance.Clear();
        EnemyManager.Instance.Clear();
        TokenManager.Instance.Clear();
        BuffManager.Instance.Clear();
        TalentManager.Instance.Clear();
        MissileManager.Instance.Clear();
        BuffFieldManager.Instance.Clear();
        DamageFieldManager.Instance.Clear();
        CoreManager.Instance.Clear();
        ParticleResourceLoader.Instance.Clear();
        Battle.Clear();
        SortieCostManager.Instance.Clear();
        DamageCalcManager.Instance.Clear();
        WeatherManager.Instance.Clear();
        Tutorial.Clear();
        InGameTimerManager.Instance.Clear();
        InGameBgmController.Instance.Clear();
    }

    /// <summary>
    /// Does nothing if the scene closes before booting has reached the camera. The callback removed
    /// here is the one that WireInterface adds, so change the two together.
    /// </summary>
    private void ReleaseCamera()
    {
        if (!m_scrollCamera.IsAlive())
            return;
        m_scrollCamera.ResetScroll();
        m_scrollCamera.ResetZoom();
        m_scrollCamera.RemoveLateCameraUpdateFunction(UpdateOmenPositions);
    }

    private void UpdateOmenPositions() => m_MapManager.GetOmenDataManager()?.UpdatePosition();
}

/// <summary>What the battle scene announces to caches that outlive it.</summary>
public static class GameSceneSubjects
{
    /// <summary>
    /// One subject serves battle after battle, so a subscription stays in force until it is
    /// disposed.
    /// </summary>
    private static readonly WorldLocal<Subject<Unit>> onClose = new(() => new());

    public static Subject<Unit> OnClose => onClose.Value;
}
