namespace Wardlight.Engine;

/// <summary>One of the nine places in a rectangle.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>The value is the index into a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

public static class AnchorExtensions
{
    /// <summary>The place as shares of width and height, from the lower left.</summary>
    public static Vector2 ToPivot(this Anchor anchor) => new((int)anchor % 3 / 2f, 1 - (int)anchor / 3 / 2f);

    // The vector's own indexer would do, but a release build cannot keep the code of a caller that inlines it.
    public static float On(this Vector2 vector, Axis axis) => axis == Axis.Horizontal ? vector.X : vector.Y;

    public static Vector2 With(this Vector2 vector, Axis axis, float value) =>
        axis == Axis.Horizontal ? vector with { X = value } : vector with { Y = value };
}
