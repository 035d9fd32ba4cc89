namespace Wardlight.Game.Battle.Map;

// The point as a node of the graph along which units move, with what the latest search found out about it.
public sealed partial class SummonPoint
{
    private readonly List<int> m_edgeIndexList = [];
    private readonly List<SummonPointRouteData> m_route = [];
    private IReadOnlyList<SummonPoint> m_pickupPath = [];

    /// <summary>The steps that a move here has to pay for.</summary>
    public int Depth { get; set; }
    public float SqrPathRouteDistance { get; set; }

    /// <summary>The way from the moving unit's point to this one, both included; empty if the search did not get here.</summary>
    public IReadOnlyList<SummonPoint> PickupPath => m_pickupPath;

    public void AddEdgePoint(int pointId)
    {
        if (!m_edgeIndexList.Contains(pointId))
            m_edgeIndexList.Add(pointId);
    }

    public int[] GetEdgePointIndex() => [.. m_edgeIndexList];

    public void AddRoute(int otherId, cMapPlayerRouteData route, bool isReversed) =>
        m_route.Add(
            new(otherId, route.RouteId, [.. isReversed ? Enumerable.Reverse(route.Positions) : route.Positions])
        );

    /// <summary>The bends on the way to another point: of several routes, the visible one with the highest id.</summary>
    public Vector2[]? GetRoute(int otherId) =>
        m_route
            .Where(route => route.OtherId == otherId && !route.isHide)
            .MaxBy(route => route.mRouteId)
            ?.mRoutePositions;

    public void SetHideRoute(int routeId, bool hide)
    {
        foreach (var route in m_route.Where(route => route.mRouteId == routeId))
            route.isHide = hide;
    }

    public void ClearPickupPath() => m_pickupPath = [];

    public bool IsShorterPathRoute(int depth, float sqrDistance) =>
        m_pickupPath.Count == 0 || depth < Depth || (depth == Depth && sqrDistance < SqrPathRouteDistance);

    public void SetPickupPath(IReadOnlyList<SummonPoint> path, int depth, float sqrDistance)
    {
        if (IsShorterPathRoute(depth, sqrDistance))
            (m_pickupPath, Depth, SqrPathRouteDistance) = (path, depth, sqrDistance);
    }

    /// <summary>A route as seen from this end.</summary>
    private sealed record SummonPointRouteData(int OtherId, int mRouteId, Vector2[] mRoutePositions)
    {
        public bool isHide { get; set; }
    }
}
