using System.Numerics;

namespace Wardlight.MasterData;

/// <summary>The enemy routes of a layout.</summary>
public sealed class oMapRouteContainerData
{
    public int m_layoutId;
    public List<oMapRouteData> m_routes = [];

    public int LayoutId => m_layoutId;
    public List<oMapRouteData> Routes => m_routes;

    public oMapRouteData? GetRouteData(int routeId) => Routes.Find(route => route.RouteId == routeId);
}

/// <summary>One enemy route, from the entry to the goal, and the place of the omen that announces its enemies.</summary>
public sealed class oMapRouteData
{
    public int m_routeId;
    public Vector2 m_omenPos;
    public List<oMapPointData1> m_points = [];

    public int RouteId => m_routeId;
    public Vector2 OmenPos
    {
        get => m_omenPos;
        set => m_omenPos = value;
    }
    public List<oMapPointData1> Points => m_points;
}
