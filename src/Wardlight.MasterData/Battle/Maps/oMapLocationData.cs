using System.Numerics;

namespace Wardlight.MasterData;

/// <summary>
/// The player's half of a layout: summon points, the paths between them and the cores. Positions are pixels of the
/// ground picture, from its top left corner with y downwards.
/// </summary>
public sealed class oMapLocationData
{
    public int m_layoutId;
    public List<oMapSummonPointData> m_summonPoints = [];
    public List<oMapPlayerRouteData> m_playerRoutes = [];
    public Vector2[] m_corePos = [];
    public Vector2 m_startViewPoint;

    /// <summary>Left, right, top and bottom bound of the camera, in pixels from the centre with y upwards.</summary>
    public Vector4 m_lockScrollRange = new(float.MinValue, float.MaxValue, float.MaxValue, float.MinValue);
    public bool m_lockMapScroll;

    public int LayoutId => m_layoutId;
    public List<oMapSummonPointData> Points => m_summonPoints;
    public List<oMapPlayerRouteData> Routes => m_playerRoutes;
    public Vector2[] CorePos => m_corePos;
    public Vector2 StView
    {
        get => m_startViewPoint;
        set => m_startViewPoint = value;
    }
    public Vector4 ScrlRange => m_lockScrollRange;
    public bool ScrLocked => m_lockMapScroll;

    public oMapSummonPointData? GetPointData(int pointId) => Points.Find(point => point.PointId == pointId);

    public oMapPlayerRouteData? GetRouteData(int routeId) => Routes.Find(route => route.RouteId == routeId);
}

/// <summary>A tile on which units can be placed.</summary>
public sealed class oMapSummonPointData
{
    public int m_pointId;
    public eSummonPointType m_summonType;
    public oMapPointData1 m_point = new();

    /// <summary>The points that a unit can walk to from here.</summary>
    public int[] m_edge = [];

    /// <summary>The point's attributes; the first decides its look.</summary>
    public int[] m_atterIds = [];
    public bool m_isLeader;

    [RefersTo("summon_point_data.asset")]
    public int m_leaderSummonPointId;

    public int PointId => m_pointId;
    public eSummonPointType SummType => m_summonType;
    public oMapPointData1 PntDat => m_point;
    public int[] Edges => m_edge;
    public int[] AttrIds => m_atterIds;
    public bool IsLeader => m_isLeader;
    public int LeaderSummonPointId => m_leaderSummonPointId;
}

/// <summary>The way that units take between two summon points.</summary>
public sealed class oMapPlayerRouteData
{
    public int m_routeId;
    public int m_startPointId;
    public int m_endPointId;

    /// <summary>The bends between the two points, in walking order.</summary>
    public List<Vector2> m_positions = [];

    public int RouteId => m_routeId;
    public int StPnt => m_startPointId;
    public int EdPnt => m_endPointId;
    public List<Vector2> Positions => m_positions;
}
