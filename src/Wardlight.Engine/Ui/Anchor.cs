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

    public static float On(this Vector2 vector, Axis axis) => vector[(int)axis];

    public static Vector2 With(this Vector2 vector, Axis axis, float value) => vector.WithElement((int)axis, value);
}
