namespace Wardlight.Game.Battle.Systems;

/// <summary>
/// The ground that a range covers at one moment. Sizes are pixels with the battle's size rate applied; the centre and
/// the tested points are field units.
/// </summary>
/// <param name="Shape"><c>None</c> contains nothing.</param>
/// <param name="SemicircleAngle">Where a semicircle faces, relative to <paramref name="Angle"/>.</param>
public readonly record struct RangeArea(
    eRangeShape Shape,
    Vector2 Center,
    int Range,
    int Breadth,
    int Angle,
    int SemicircleAngle
)
{
    private const float PixelsPerUnit = Sprite.StandardPixelsPerUnit;

    /// <summary>How far behind its diameter a semicircle still reaches, so that a target straight above counts.</summary>
    private const float DiameterTolerance = 0.05f;

    /// <summary>Whether a body of that radius around the point touches the area.</summary>
    public bool Contains(Vector2 point, int bodyRadius) =>
        Shape switch
        {
            eRangeShape.None => false,
            eRangeShape.Square or eRangeShape.Rect or eRangeShape.Laser => InRangeOfRect(
                point,
                Range,
                Breadth,
                bodyRadius
            ),
            eRangeShape.Cross => InRangeOfCross(point, bodyRadius),
            eRangeShape.Semicircle => InRangeOfSemicircle(point, bodyRadius),
            _ => InRangeOfCircle(point, bodyRadius),
        };

    public bool InRangeOfCircle(Vector2 point, int bodyRadius)
    {
        var offset = point - Center;
        var reach = (Range + bodyRadius) / PixelsPerUnit;
        return offset.X * offset.X + offset.Y * offset.Y <= reach * reach;
    }

    // The rectangle grows by the body's radius on every side, with square corners.
    private bool InRangeOfRect(Vector2 point, int halfLength, int halfWidth, int bodyRadius)
    {
        var offset = Angle == 0 ? point - Center : (point - Center).Rotated(-Angle);
        return MathF.Abs(offset.X) <= (halfLength + bodyRadius) / PixelsPerUnit
            && MathF.Abs(offset.Y) <= (halfWidth + bodyRadius) / PixelsPerUnit;
    }

    private bool InRangeOfCross(Vector2 point, int bodyRadius) =>
        InRangeOfRect(point, Breadth, Range, bodyRadius) || InRangeOfRect(point, Range, Breadth, bodyRadius);

    private bool InRangeOfSemicircle(Vector2 point, int bodyRadius) =>
        InRangeOfCircle(point, bodyRadius)
        && (point - Center).Rotated(-(Angle + SemicircleAngle)).X >= -DiameterTolerance;
}
