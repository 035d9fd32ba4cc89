using Wardlight.Game.Battle.Map;
using Wardlight.Game.Core;

namespace Wardlight.Content.Stages;

/// <summary>The geometry of a stage as stored records: its routes, and its summon points with the edges between them.</summary>
internal sealed class StageLayout
{
    private const float CornerRadius = 70;
    private const float OmenLead = 190;
    private const float OmenStep = 35;
    private const int OmenSteps = 10;

    /// <summary>How far a warning's middle keeps from a point's, across and up: half of each of the two.</summary>
    private static readonly Vector2 OmenClearance = new(100, 70);

    // Rows of the summon points' abilities. That of a treasure is the first plus its rarity.
    private const int LeaderAbility = 2;
    private const int SpringAbility = 3;
    private const int TreasureAbilities = 10;

    private readonly int _id;
    private readonly StageSource _stage;
    private readonly List<oMapRouteData> _routes;
    private readonly Vector2[][] _roads;
    private readonly Vector2[] _places;

    public StageLayout(int id, StageSource stage)
    {
        (_id, _stage) = (id, stage);
        _routes = [.. stage.Routes.Values.Select((route, i) => Trace(i + 1, route))];
        _roads =
        [
            .. from route in stage.Routes.Values.Zip(_routes)
            where !route.First.OffRoad
            select route.Second.Points.Select(point => point.Pos).ToArray(),
        ];
        _places = [.. stage.Points.Select(PlaceOf)];
        foreach (var (route, source) in _routes.Zip(stage.Routes.Values))
            route.m_omenPos = PlaceOmen(source);
    }

    public GroundPlan Ground =>
        new(_stage.Pixels, _roads, _places, [_stage.Core], _id + _stage.Seed)
        {
            Scale = MapCreateElement.GetBattleSizeRate(_stage.Size),
        };

    public oMapRouteContainerData Routes => new() { m_layoutId = _id, m_routes = _routes };

    public oMapLocationData Locations =>
        new()
        {
            m_layoutId = _id,
            m_corePos = [_stage.Core],
            m_startViewPoint = _stage.Pixels / 2,
            m_summonPoints = [.. _stage.Points.Select(ToRecord)],
        };

    public oMapPointAddData Additions => new() { m_stageId = _id, m_additions = [.. _stage.Points.Select(ToAddition)] };

    public static int Frames(float seconds) => Scalar.RoundToInt(seconds * Global.FrameRate);

    private static IEnumerable<Vector2> Round(Vector2 before, Vector2 corner, Vector2 after)
    {
        var (enter, leave) = (Toward(before), Toward(after));
        return Enumerable
            .Range(0, 5)
            .Select(i => i / 4f)
            .Select(t =>
                Vector2.Round(Vector2.Lerp(Vector2.Lerp(enter, corner, t), Vector2.Lerp(corner, leave, t), t))
            );

        Vector2 Toward(Vector2 neighbour) =>
            Vector2.Lerp(corner, neighbour, Math.Min(CornerRadius / Vector2.Distance(corner, neighbour), 0.45f));
    }

    private static oMapPointAddData1 ToAddition(PointSource point, int index) =>
        new()
        {
            m_pointId = index + 1,
            m_sealed = point.Sealed,
            m_hidden = point.Hidden,
            m_treasureRarity = point.Treasure,
            m_treasures =
                point.Treasure == eTreasureBoxRarity.None
                    ? []
                    : [new() { m_abilityId = TreasureAbilities + (int)point.Treasure }],
            m_specialPointCategory = point.Spring ? eSpecialPointCategory.Normal : eSpecialPointCategory.None,
            m_abilities = point.Spring
                ? [new() { m_abilityId = SpringAbility, m_triggerTiming = TalentDefine.TriggerTiming.PointLanding }]
                : [],
        };

    private oMapRouteData Trace(int routeId, RouteSource route)
    {
        Vector2[] path = [.. route.Path, _stage.Core];
        List<oMapPointData1> points = [];
        foreach (var (i, at) in path.Index())
        {
            var stop = Array.Find(route.Stops, stop => stop.At == i);
            var isWarpExit = Array.Exists(route.Stops, stop => stop.At == i - 1 && stop.Warp > 0);
            if (stop is not null || isWarpExit || i == 0 || i == path.Length - 1)
                points.Add(
                    new()
                    {
                        m_pos = at,
                        m_wait = Frames(stop?.Wait ?? 0),
                        m_warp = Frames(stop?.Warp ?? 0),
                    }
                );
            else
                points.AddRange(
                    Round(path[i - 1], at, path[i + 1]).Select(bend => new oMapPointData1 { m_pos = bend })
                );
        }
        return new() { m_routeId = routeId, m_points = points };
    }

    /// <summary>
    /// Where a route's warning stands: a little way along the road from where the gloom comes in, or, where the
    /// warning would be drawn over a summon point there (it is held inside the view, so a road that comes in from off
    /// the screen puts it at the view's edge, just where the first point of a road often stands), beside the road.
    /// </summary>
    private Vector2 PlaceOmen(RouteSource route)
    {
        var (entry, next) = (route.Path[0], route.Path.Length > 1 ? route.Path[1] : _stage.Core);
        var along = (next - entry).Normalized();
        var onRoad = entry + along * OmenLead;
        var aside = new Vector2(-along.Y, along.X) * OmenStep;
        // Nearest the road first, first on the one side then on the other.
        var choices = Enumerable
            .Range(0, 2 * OmenSteps + 1)
            .Select(i => onRoad + aside * ((i + 1) / 2 * (i % 2 * 2 - 1)));
        return Vector2.Round(
            choices.Where(place => !_places.Any(point => Covers(Drawn(place), point))).DefaultIfEmpty(onRoad).First()
        );
    }

    /// <summary>Where the battle draws a warning wanted at a place, in the stage's first view, unzoomed.</summary>
    private Vector2 Drawn(Vector2 place)
    {
        // The battle's region, in units of 100 px with y up, turned into the stage's pixels with y down.
        var (reach, center) = (OmenData.OmenDrawRegion * 100, _stage.Pixels / 2);
        return Vector2.Clamp(place, center + new Vector2(reach.X, -reach.Z), center + new Vector2(reach.Y, -reach.W));
    }

    private static bool Covers(Vector2 omen, Vector2 point) =>
        MathF.Abs(omen.X - point.X) < OmenClearance.X && MathF.Abs(omen.Y - point.Y) < OmenClearance.Y;

    private Vector2 PlaceOf(PointSource point) =>
        point.Near is { } wanted
            ? _roads
                .SelectMany(road => road.Zip(road.Skip(1), (from, to) => cMathUtl.NearestPointOnLine(wanted, from, to)))
                .Select(Vector2.Round)
                .DefaultIfEmpty(wanted)
                .MinBy(onRoad => Vector2.Distance(onRoad, wanted))
            : point.Far ?? point.Any ?? throw new InvalidDataException("a point needs a place: near, far or any");

    private oMapSummonPointData ToRecord(PointSource point, int index) =>
        new()
        {
            m_pointId = index + 1,
            m_summonType =
                point.Near is not null ? eSummonPointType.Near
                : point.Far is not null ? eSummonPointType.Far
                : eSummonPointType.All,
            m_point = new() { m_pos = _places[index], m_tag = point.Tag },
            m_edge =
            [
                .. Enumerable.Range(0, _places.Length).Where(other => AreNeighbours(index, other)).Select(i => i + 1),
            ],
            m_atterIds = point.Attribute == 0 ? [] : [point.Attribute],
            m_isLeader = point.Leader,
            m_leaderSummonPointId = point.Leader ? LeaderAbility : 0,
        };

    // No third point lies in the circle between them: edges then never cross, and every point can be reached.
    private bool AreNeighbours(int a, int b) =>
        a != b && !_places.Any(third => Vector2.Dot(_places[a] - third, _places[b] - third) < 0);
}
