/*
 * Gives a battle enemy routes that it can change: each record is wrapped, its points are copied
 * into new objects, and ConvertLocationPosByFunction passes one function down to them.
 */
namespace Wardlight.Game.Battle.Map;

/// <summary>A battle's own copy of the enemy routes.</summary>
public sealed class cMapRouteContainerData(oMapRouteContainerData data)
{
    public List<cMapRouteData> Routes { get; } = [.. data.Routes.Select(route => new cMapRouteData(route))];

    /// <summary>
    /// Takes the first route with this id, or null if none has it.
    /// </summary>
    public cMapRouteData? GetRouteData(int routeId) => Routes.Find(route => route.RouteId == routeId);

    public void ConvertLocationPosByFunction(Func<Vector2, Vector2> convert) =>
        Routes.ForEach(route => route.ConvertLocationPosByFunction(convert));
}

/// <summary>A battle's own copy of one enemy route.</summary>
public sealed class cMapRouteData(oMapRouteData data)
{
    public int RouteId => data.RouteId;
    public Vector2 OmenPos { get; private set; } = data.OmenPos;
    public List<cMapPointData1> Points { get; } = [.. data.Points.Select(point => new cMapPointData1(point))];

    public void ConvertLocationPosByFunction(Func<Vector2, Vector2> convert)
    {
        OmenPos = convert(data.OmenPos);
        // Each point converts its current position, so a second call would convert the points
        // twice.
        Points.ForEach(point => point.ConvertLocationPosByFunction(convert));
    }
}
