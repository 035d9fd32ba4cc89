namespace Wardlight.Game.Core;

/// <summary>Arithmetic on rectangles, whose y grows upward.</summary>
public static class cRectUtl
{
    public static void ScaleFromCenter(this ref Rect rect, Vector2 scale)
    {
        var size = rect.Size * scale;
        rect = new Rect(rect.Center - size / 2, size);
    }

    /// <summary>The same area with no negative width or height, as a flipped or mirrored rectangle may have.</summary>
    public static Rect Upright(this Rect rect) =>
        Rect.FromMinMax(Vector2.Min(rect.Min, rect.Max), Vector2.Max(rect.Min, rect.Max));

    public static Vector2 NormalizedToPoint(this Rect rect, Vector2 normalized) =>
        rect.Min + Vector2.Clamp(normalized, Vector2.Zero, Vector2.One) * rect.Size;

    public static Vector2 GetPointByTextAnchor(this Rect rect, Anchor anchor) =>
        rect.NormalizedToPoint(anchor.ToPivot());
}

public static class cRectOffsetUtl
{
    public static Padding ZeroOffset => default;

    public static Rect RemoveForUi(this Padding offset, Rect rect) => offset.Shrink(rect);
}

/// <summary>One object's rectangle as another object sees it.</summary>
public static class cRectTransformUtl
{
    /// <summary>Fills in the corners: lower left, upper left, upper right, lower right.</summary>
    public static void GetLocalCorners(this UiRect rect, SceneObject target, Span<Vector3> corners)
    {
        var bounds = rect.Bounds;
        corners[0] = new(bounds.Left, bounds.Bottom, 0);
        corners[1] = new(bounds.Left, bounds.Top, 0);
        corners[2] = new(bounds.Right, bounds.Top, 0);
        corners[3] = new(bounds.Right, bounds.Bottom, 0);
        if (target != rect.Object)
            MultiplyMatrix(corners, rect.Object.GetRelativeMatrix(target));
    }

    /// <summary>Right only while no rotation lies between the two.</summary>
    public static Rect GetLocalRect(this UiRect rect, SceneObject target)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetLocalCorners(target, corners);
        return Rect.FromMinMax(corners[0].XY(), corners[2].XY());
    }

    public static void MultiplyMatrix(Span<Vector3> points, Matrix4x4 matrix)
    {
        foreach (ref var point in points)
            point = Vector3.Transform(point, matrix);
    }
}
