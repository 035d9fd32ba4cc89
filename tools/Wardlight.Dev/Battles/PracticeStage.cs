/*
 * Builds a small battle map in memory out of the game's own map records and registers them with
 * the resource loader under the paths of a single id. The constructor lays down the first entry,
 * the enemies' route, the core and the linked points; enemies, events and groups are then added to
 * the entries. Install hands all the records over, so it has to run before the battle scene looks
 * for them.
 */
namespace Wardlight.Dev;

/// <summary>
/// One straight road from the left edge to a core on the right. Points 1 to 6 lie on it, 160 px apart from x = 240, and
/// take any unit; so do 11 to 16, each 100 px above its namesake. Units can walk between neighbours.
/// </summary>
public sealed class PracticeStage
{
    /// <summary>
    /// Serves as stage id and layout id alike, and is part of every path that Install fills.
    /// </summary>
    public const int Id = 990000;

    /// <summary>The first point on the road.</summary>
    public const int Road = 1;

    /// <summary>The point above <see cref="Road"/>.</summary>
    public const int Roadside = 11;

    /// <summary>
    /// Must not exceed 10: an eleventh road point would get id 11, which is the first roadside
    /// point.
    /// </summary>
    private const int PointsInRow = 6;
    private const int RouteId = 1;
    private const float RoadY = 400;

    public PracticeStage()
    {
        // Has to be the first entry, since Deploy and Schedule add to index 0. It boots by itself,
        // unlike the groups added later.
        Entries.Entries.Add(new() { m_entryId = 1, m_autoBoot = true });
        Routes.Routes.Add(
            new()
            {
                m_routeId = RouteId,
                m_omenPos = new(60, RoadY),
                m_points = [At(0, RoadY), At(1200, RoadY)],
            }
        );
        Locations.m_corePos = [new(1200, RoadY)];
        // The road points run from x = 240 to 240 + 160 * 5 = 1040, short of the core at 1200.
        for (var i = 0; i < PointsInRow; i++)
        {
            Locations.Points.Add(Point(Road + i, At(240 + 160 * i, RoadY)));
            Locations.Points.Add(Point(Roadside + i, At(240 + 160 * i, RoadY - 100)));
            // Both points must already be in the list, because Connect looks them up by id.
            // Roadside points are linked only to the road below them, so the way from 11 to 12 is
            // 11, 1, 2, 12.
            Connect(Road + i, Roadside + i);
            if (i > 0)
                Connect(Road + i - 1, Road + i);
        }
    }

    /// <summary>Without a ground of the content's, the map is bare and one screen large.</summary>
    public oMapLayoutData Layout { get; } = new() { m_layoutId = Id };
    public oMapLocationData Locations { get; } = new();
    public oMapRouteContainerData Routes { get; } = new();
    public oMapEntryContainerData Entries { get; } = new();
    public oMapObjectData Decorations { get; } = new();
    public oMapPointAddData PointAdditions { get; } = new();

    /// <summary>Adds enemies who come down the road, all at once, only when a talent opens their group.</summary>
    public void AddGroup(int entryId, params int[] enemyIds)
    {
        // The entry is not marked to boot by itself. Id 1 is already taken by the constructor's
        // entry.
        Entries.Entries.Add(new() { m_entryId = entryId });
        foreach (var id in enemyIds)
            Deploy(Entries.Entries[^1], id, at: 0, change: null);
    }

    internal void Deploy(int enemyId, int at, Action<oMapDeployData1>? change) =>
        Deploy(Entries.Entries[0], enemyId, at, change);

    private static void Deploy(oMapEntryData entry, int enemyId, int at, Action<oMapDeployData1>? change)
    {
        // Deployment ids count from 1 within each entry. The change runs last, on the record just
        // added, so it can override any value set here.
        var deployments = entry.Deploy.Deploys;
        deployments.Add(
            new()
            {
                m_deployId = deployments.Count + 1,
                m_entryId = entry.EntryId,
                m_appId = enemyId,
                m_routeId = RouteId,
                m_timing = at,
            }
        );
        change?.Invoke(deployments[^1]);
    }

    internal void Schedule(int eventId, int at) =>
        Entries.Entries[0].BtlEvt.Evts.Add(new() { m_eventId = eventId, m_timing = at });

    /// <summary>
    /// The stage record names the layout by the same id, which ties the two packs together. Records
    /// that nobody filled are put as well, so each path has an entry.
    /// </summary>
    internal void Install()
    {
        Put(MapFiles.MapLayoutPackPath, MapFiles.MapLayoutFileName, Layout);
        Put(MapFiles.MapLayoutPackPath, MapFiles.MapLocationsFileName, Locations);
        Put(MapFiles.MapLayoutPackPath, MapFiles.MapRoutesFileName, Routes);
        Put(MapFiles.MapLayoutPackPath, MapFiles.MapObjectsFileName, Decorations);
        Put(
            MapFiles.MapStagePackPath,
            MapFiles.StageDataFileName,
            new oMapStageData { m_stageId = Id, m_layoutId = Id }
        );
        Put(MapFiles.MapStagePackPath, MapFiles.EntriesFileName, Entries);
        Put(MapFiles.MapStagePackPath, MapFiles.MapStageObjAddsFileName, new oMapObjectAddData());
        Put(MapFiles.MapStagePackPath, MapFiles.MapStagePntAddsFileName, PointAdditions);
    }

    private static void Put<T>(string pack, string file, T record)
        where T : class => GeneralResourceLoader.Instance.Put(MapFiles.GetPath(pack, file, Id), record);

    private static oMapPointData1 At(float x, float y) => new() { m_pos = new(x, y) };

    private static oMapSummonPointData Point(int id, oMapPointData1 place) =>
        new()
        {
            m_pointId = id,
            m_summonType = eSummonPointType.All,
            m_point = place,
        };

    /// <summary>
    /// Links two points both ways: each gets the other as an edge, while a single route record
    /// stands for the pair. Edges are appended in call order, so point 3 ends up with 13, 2, 4.
    /// Route ids follow the count, from 1 for the pair 1 and 11 up to 11.
    /// </summary>
    private void Connect(int from, int to)
    {
        var (start, end) = (Locations.GetPointData(from)!, Locations.GetPointData(to)!);
        (start.m_edge, end.m_edge) = ([.. start.Edges, to], [.. end.Edges, from]);
        Locations.Routes.Add(
            new()
            {
                m_routeId = Locations.Routes.Count + 1,
                m_startPointId = from,
                m_endPointId = to,
            }
        );
    }
}
