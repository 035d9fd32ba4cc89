namespace Wardlight.Game.Battle.Map;

/// <summary>A battle's own copy of the summon points, the paths between them and the cores.</summary>
public sealed class cMapLocationData(oMapLocationData data)
{
    public List<cMapSummonPointData> Points { get; } = [.. data.Points.Select(point => new cMapSummonPointData(point))];
    public List<cMapPlayerRouteData> Routes { get; } = [.. data.Routes.Select(route => new cMapPlayerRouteData(route))];
    public Vector2[] CorePos { get; private set; } = [.. data.CorePos];
    public Vector2 StartViewPoint { get; private set; } = data.StView;
    public Vector4 ScrlRange => data.ScrlRange;

    public void ConvertLocationPosByFunction(Func<Vector2, Vector2> convert)
    {
        Points.ForEach(point => point.ConvertLocationPosByFunction(convert));
        Routes.ForEach(route => route.ConvertLocationPosByFunction(convert));
        CorePos = [.. CorePos.Select(convert)];
        StartViewPoint = convert(StartViewPoint);
    }
}

/// <summary>A battle's own copy of the way between two summon points.</summary>
public sealed class cMapPlayerRouteData(oMapPlayerRouteData data)
{
    public int RouteId => data.RouteId;
    public int StPnt => data.StPnt;
    public int EdPnt => data.EdPnt;

    /// <summary>Empty until converted.</summary>
    public List<Vector2> Positions { get; private set; } = [];

    public void ConvertLocationPosByFunction(Func<Vector2, Vector2> convert) =>
        Positions = [.. data.Positions.Select(convert)];
}
