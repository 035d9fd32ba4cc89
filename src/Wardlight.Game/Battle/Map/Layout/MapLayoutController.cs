/*
 * Loads the records of one layout and its stage, then builds the scene from them. LoadData must
 * finish before CreateObjectData: it reads the layout, takes the map's size from the ground, and
 * passes locations and routes through the conversion to battle units. CreateObjectData then sets
 * up ground, summon points and cores in turn, and starts the decorations last. Both conversions
 * and the area test rest on m_mapWidth and m_mapHeight, so their results hold only once the ground
 * has been taken.
 */
namespace Wardlight.Game.Battle.Map;

/// <summary>
/// One loaded layout with its stage's additions. The records hold pixels from the top left; the battle works in units
/// of 100 pixels from the centre with y upwards, and this class converts between the two.
/// </summary>
public sealed partial class MapLayoutController
{
    public const string GroundTemplatePath = "MapGround/mapGround_{0}/ground_{0}";

    /// <summary>The template of every ground; the content build lists each with its picture.</summary>
    public const string GroundKey = "MapGround/Ground/Picture";

    private const float PixelsPerUnit = Sprite.StandardPixelsPerUnit;

    /// <summary>
    /// Width and height are in pixels and never fall below the reference screen, which also serves
    /// when the ground has no picture.
    /// </summary>
    private int m_mapWidth = Screen.ReferenceWidth;
    private int m_mapHeight = Screen.ReferenceHeight;
    private int m_mapLayoutId;
    private oMapLayoutData m_mapLayoutData = new();
    private cMapLocationData m_mapLocationData = new(new());
    private oMapObjectData m_objectData = new();
    private cMapRouteContainerData m_routeContainerData = new(new());
    private oMapObjectAddData m_mapObjectAddData = new();
    private oMapPointAddData m_mapPointAddData = new();
    private SceneObject? m_groundObject;
    /// <summary>
    /// The ground's instance, made hidden during loading and put under m_groundObject by
    /// CreateGround.
    /// </summary>
    private SceneObject? m_spriteObject;

    public Vector2 MapSize => new(m_mapWidth, m_mapHeight);
    public MapSize MapSizeType => m_mapLayoutData.MapSize;

    /// <summary>The camera always starts at the centre.</summary>
    public Vector2 StartViewPoint => Vector2.Zero;
    public Vector4 LockMapScrollRange => m_mapLocationData.ScrlRange;

    /// <summary>
    /// Half the map in battle units, which is the distance from the centre to each edge: 2000 by
    /// 1000 pixels give (10, 5).
    /// </summary>
    private Vector2 HalfSize => MapSize / (2 * PixelsPerUnit);

    public IEnumerator LoadData(int stageId, int layoutId)
    {
        // Set first, because LoadLayoutRecord uses it for every record of the layout.
        m_mapLayoutId = layoutId;
        yield return LoadLayoutRecord<oMapLayoutData>(MapFiles.MapLayoutFileName, record => m_mapLayoutData = record);

        // The ground gives the map's size, without which no position can be converted.
        yield return GeneralResourceLoader.Instance.LoadAssetAsync<Template>(
            string.Format(GroundTemplatePath, m_mapLayoutData.GroundId),
            TakeGround
        );
        yield return LoadLayoutRecord<oMapLocationData>(
            MapFiles.MapLocationsFileName,
            record => m_mapLocationData = new(record)
        );
        // Done once, straight after loading, so that the points, routes and cores built later can
        // use the positions as they are.
        m_mapLocationData.ConvertLocationPosByFunction(ConvertOriginalPosToOperatePos);
        yield return LoadLayoutRecord<oMapObjectData>(MapFiles.MapObjectsFileName, record => m_objectData = record);
        yield return LoadLayoutRecord<oMapRouteContainerData>(
            MapFiles.MapRoutesFileName,
            record => m_routeContainerData = new(record)
        );
        m_routeContainerData.ConvertLocationPosByFunction(ConvertOriginalPosToOperatePos);

        // These two records belong to the stage and not to the layout, so they are read by
        // stageId.
        yield return MapManager.LoadStageRecord<oMapObjectAddData>(
            stageId,
            MapFiles.MapStageObjAddsFileName,
            record => m_mapObjectAddData = record
        );
        yield return MapManager.LoadStageRecord<oMapPointAddData>(
            stageId,
            MapFiles.MapStagePntAddsFileName,
            record => m_mapPointAddData = record
        );
        // Applies to the battle as a whole, and needs the size class from the layout record loaded
        // above.
        BattleSizeChangeManager.SetSizeRate(MapCreateElement.GetBattleSizeRate(MapSizeType));
    }

    /// <summary>Builds the ground, the summon points, the cores and, unless it is a preview, the decorations.</summary>
    /// <param name="summonPointCallback">Is given each core.</param>
    public IEnumerator CreateObjectData(
        SceneObject? parent,
        SummonPointManager manager,
        Action<SceneObject>? summonPointCallback,
        bool isSimpleDraw,
        Dictionary<string, Template?>? cache
    )
    {
        CreateGround(parent ?? Global.NowScene?.GetUICanvas(UICanvasType.Main), isSimpleDraw);

        manager.ClearSettingRoutePointData();
        // A caller that passes its own dictionary can share the loaded templates between several
        // builds; otherwise they serve this build only.
        cache ??= [];
        // Waited for before CreateSummonPoints, which cannot wait itself and draws on the same
        // cache.
        yield return SummonPoint.Preload(m_mapLocationData.Points, m_mapPointAddData, isSimpleDraw, cache);
        CreateSummonPoints(parent, manager, isSimpleDraw, cache);
        yield return CreateCores(parent, summonPointCallback);
        if (isSimpleDraw)
            yield break;

        CreatePlacementObjects();
        // Decorations still loading are not missed: they join this canvas when they arrive,
        // wherever it hangs.
        if (parent is not null)
            ObjectCanvas.SetParent(parent);
    }

    /// <summary>
    /// Moves the origin from the top left to the centre and turns y upwards. On a map of 2000 by
    /// 1000 pixels, (0, 0) becomes (-10, 5) and (1000, 500) becomes (0, 0).
    /// </summary>
    public Vector2 ConvertOriginalPosToOperatePos(Vector2 pixels) =>
        new(pixels.X / PixelsPerUnit - HalfSize.X, HalfSize.Y - pixels.Y / PixelsPerUnit);

    /// <summary>
    /// Undoes the conversion above: on the same map, (-5, 3) goes back to (500, 200).
    /// </summary>
    public Vector2 InversConvertOriginalPosToOperatePos(Vector2 position) =>
        new Vector2(HalfSize.X + position.X, HalfSize.Y - position.Y) * PixelsPerUnit;

    /// <param name="margin">Pixels by which the map counts as wider and higher.</param>
    public bool IsInMapAreaPos(Vector3 position, float margin)
    {
        // The margin is shared between both sides: 100 pixels on a width of 2000 give a reach of
        // 10.5 units instead of 10. The left and lower edges count as inside, the right and upper
        // ones as outside.
        var reach = (MapSize + new Vector2(margin)) / (2 * PixelsPerUnit);
        return -reach.X <= position.X && position.X < reach.X && -reach.Y <= position.Y && position.Y < reach.Y;
    }

    public cMapRouteData? GetEnemyRoute(int routeId) => m_routeContainerData.GetRouteData(routeId);

    [Template(GroundKey)]
    private static SceneObject Ground(Sprite picture) =>
        new SceneObject(nameof(Ground)).Add(new SpriteRenderer { Sprite = picture }).Object;

    private IEnumerator LoadLayoutRecord<T>(string filePattern, Action<T> take)
        where T : class => MapManager.LoadRecord(m_mapLayoutId, MapFiles.MapLayoutPackPath, filePattern, take);

    /// <summary>
    /// Hides the ground until the map is built and derives the map's size from it. Without a
    /// template or a renderer the size stays as it was.
    /// </summary>
    private void TakeGround(Template? template)
    {
        m_spriteObject = template?.Instantiate();
        m_spriteObject?.SetActive(false);
        if (m_spriteObject?.Get<SpriteRenderer>() is not { } picture)
            return;
        // The renderer's size is in units, so it is scaled and then turned into pixels: 20 units
        // at scale 1 give 2000.
        var size = picture.Size * m_spriteObject.Scale.XY() * PixelsPerUnit;
        m_mapWidth = Math.Max(Screen.ReferenceWidth, Scalar.ToInt(size.X));
        m_mapHeight = Math.Max(Screen.ReferenceHeight, Scalar.ToInt(size.Y));
    }

    private void CreateGround(SceneObject? parent, bool isSimpleDraw)
    {
        m_groundObject = new SceneObject("MapBackGround", parent);
        SortLayer.SetDepth(m_groundObject, SortLayer.Type.BackGround);
        m_spriteObject?.SetParent(m_groundObject);
        // A preview shows the bare sprite on the background object and leaves the template's
        // instance inactive.
        if (isSimpleDraw)
            m_groundObject.Add(new SpriteRenderer { Sprite = m_spriteObject?.Get<SpriteRenderer>()?.Sprite });
        else
            m_spriteObject?.SetActive(true);
    }

    private void CreateSummonPoints(
        SceneObject? parent,
        SummonPointManager manager,
        bool isViewer,
        Dictionary<string, Template?> cache
    )
    {
        var canvas = SummonPointManager.CreateSummonPointCanvas();
        if (parent is not null)
            canvas.SetParent(parent, keepWorld: true);

        var points = new OrderedDictionary<int, SummonPoint>();
        // Of records that share a PointId the first wins; without this filter, Add would throw on
        // the second. The order of the records is kept.
        foreach (var record in m_mapLocationData.Points.DistinctBy(record => record.PointId))
            points.Add(record.PointId, record.CreateSummonPoint(canvas, m_mapPointAddData, cache, isViewer));
        manager.AddPoint(canvas, points);
        m_mapLocationData.Routes.ForEach(manager.AddPlayerRoute);
    }

    // Waited for, so that a map is whole when it has been built: a preview collects its sprites then.
    private IEnumerator CreateCores(SceneObject? parent, Action<SceneObject>? callback)
    {
        // The core manager is a shared instance, so cores from an earlier build must go first.
        CoreManager.Instance.Clear();
        if (parent is not null)
            CoreManager.Instance.SetParent(parent);
        foreach (var position in m_mapLocationData.CorePos)
            yield return CoreManager.Instance.Add(position.WithZ(), callback);
    }
}
