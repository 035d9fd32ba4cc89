namespace Wardlight.Game.Battle.Map;

/// <summary>The battlefield of one quest: loads it, builds it, and runs its waves and timed events.</summary>
public sealed partial class MapManager
{
    public const string BackGroundColliderName = "BackGroundCollider";

    private const int ScrollPointers = 2;

    private readonly MapData m_mapData = new();
    private readonly MapStageEntryController m_mapStageEntryController = new();
    private MapLayoutController? m_mapLayoutController;
    private OmenDataManager? m_omenDataManager;
    private SceneObject? m_mapCreateObject;
    private QuestData? m_questData;

    /// <summary>What the player touches when nothing else is in the way.</summary>
    public SceneObject? BackGroundColl { get; set; }

    /// <summary>Plays the story scene that a deployment names. Set it before loading.</summary>
    public Action<CharacterType.ParamActionTiming, int[]>? ParamExec { get; set; }

    private MapLayoutController Layout =>
        m_mapLayoutController ?? throw new InvalidOperationException("The map has not been loaded.");

    public IEnumerator LoadData(QuestData? quest)
    {
        yield return BeforeLoadData(quest);
        yield return AfterLoadData();
    }

    public IEnumerator BeforeLoadData(QuestData? quest)
    {
        m_questData = quest;
        if (quest is null)
            yield break;

        yield return m_mapData.LoadData(quest.MapId);
        m_mapLayoutController = new MapLayoutController();
        yield return m_mapLayoutController.LoadData(m_mapData.stageId, m_mapData.layoutId);
        m_mapStageEntryController.ParamExec = ParamExec;
        yield return m_mapStageEntryController.LoadData(quest.MapId, quest.EnemyRevision);
    }

    public IEnumerator AfterLoadData()
    {
        yield break;
    }

    /// <summary>Sets the battle's starting values and builds everything that stands on the map.</summary>
    /// <param name="callback">Is given the finished map's root.</param>
    /// <param name="summonPointCallback">Is given each core.</param>
    /// <param name="isSimpleDraw">A preview: no decorations, nothing to touch, and the camera is left alone.</param>
    public IEnumerator CreateObjectData(
        SummonPointManager manager,
        Action<SceneObject>? callback = null,
        Action<SceneObject>? summonPointCallback = null,
        bool isSimpleDraw = false,
        Dictionary<string, Template?>? cache = null,
        Camera? mainCamera = null
    )
    {
        var quest = m_questData ?? throw new InvalidOperationException("The map has no quest.");
        var camera = mainCamera ?? Camera.Main ?? throw new InvalidOperationException("The map needs a camera.");
        SetStartingValues(quest);
        ScheduleQuestEntries(quest);
        m_omenDataManager = new OmenDataManager();

        m_mapCreateObject = new SceneObject("MapObjectParent");
        if (!isSimpleDraw)
            InitScrollCamera(m_mapCreateObject, camera);
        m_mapCreateObject.SetParent(Global.NowScene?.Object);
        m_mapCreateObject.SetActive(false);
        yield return Layout.CreateObjectData(m_mapCreateObject, manager, summonPointCallback, isSimpleDraw, cache);

        if (GetMapSizeType() == MapSize.Large)
            FitIntoView(m_mapCreateObject, camera, isSimpleDraw);
        m_mapCreateObject.SetActive(true);
        callback?.Invoke(m_mapCreateObject);
    }

    public void InitScrollCamera(SceneObject baseObject, Camera camera)
    {
        BackGroundColl = new SceneObject(BackGroundColliderName, baseObject)
        {
            LocalScale = new Vector3(GetMapSize() / Sprite.StandardPixelsPerUnit, 1),
        };
        BackGroundColl.Add<BoxCollider>();
        BackGroundColl.Add<InputTrigger>().mReceptionPointerCounter = ScrollPointers;

        // The pointer takes the nearest collider, so this one must lie behind all others.
        SortLayer.SetDepth(BackGroundColl, SortLayer.Type.BackGround);

        camera
            .GetMainScrollCamera()
            .Setup(
                GetMapSize(),
                GetLockMapScrollRange(),
                GetStartViewPoint(),
                GetZoomExpansionLimitRate(),
                MapCreateElement.IsEnableZoom(GetMapSizeType())
            );
    }

    /// <summary>Runs before the actors: the quest's timed talents.</summary>
    public void EarlyAction()
    {
        ActionStartEntryEvent();
        ActionEndEntryEvent();
    }

    /// <summary>Runs after the actors: the enemies and events that are due.</summary>
    public void LateAction() => m_mapStageEntryController.Action(this);

    public void Destroy() => m_omenDataManager?.Delete();

    private static void SetStartingValues(QuestData quest)
    {
        var battle = GameSystem.Instance;
        var blessing = battle.GetEnableGuardianBlessing(GuardianBlessing.Type.InitialCostUp) ?? 0;
        SortieCostManager.Instance.SetPoint(quest.SortieCost + blessing);
        battle.SetSortieCount(quest.SortieCount);
        battle.SetMaxCoreLife(quest.CoreLife);
    }

    private void FitIntoView(SceneObject map, Camera camera, bool isSimpleDraw)
    {
        var fit = Canvas.ReferenceSize / GetMapSize();
        if (isSimpleDraw)
            map.SetLocalScaleXY(fit.X, fit.Y);
        else
            camera.GetMainScrollCamera().Zoom(Math.Max(fit.X, fit.Y));
    }
}
