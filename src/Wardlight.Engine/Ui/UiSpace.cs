namespace Wardlight.Engine;

/// <summary>Conversions between the screen and a rectangle's own space, through the camera of its canvas.</summary>
public static class UiSpace
{
    public static Vector2 ScreenToLocal(UiRect rect, Vector2 screenPoint) =>
        rect.Object.ToLocal(ScreenToWorld(rect, screenPoint)).XY();

    /// <summary>The world point under a screen point, at the rectangle's depth.</summary>
    public static Vector3 ScreenToWorld(UiRect rect, Vector2 screenPoint) =>
        (CameraOf(rect)?.ScreenToWorld(screenPoint).XY() ?? screenPoint).WithZ(rect.Object.Position.Z);

    public static Vector2 LocalToScreen(UiRect rect, Vector2 localPoint)
    {
        var camera = CameraOf(rect);
        var world = rect.Object.ToWorld(localPoint.WithZ());
        return camera?.WorldToScreen(world) ?? world.XY();
    }

    public static bool Contains(UiRect rect, Vector2 screenPoint) =>
        ScreenToLocal(rect, screenPoint) is var local && rect.Bounds.Contains(local);

    /// <summary>The upright screen rectangle round the whole rectangle, or round a local part of it.</summary>
    public static Rect ScreenBounds(UiRect rect, Rect? part = null)
    {
        var area = part ?? rect.Bounds;
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        ReadOnlySpan<Vector2> corners = [area.Min, area.Max, new(area.Left, area.Top), new(area.Right, area.Bottom)];
        foreach (var corner in corners)
        {
            var point = LocalToScreen(rect, corner);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return Rect.FromMinMax(min, max);
    }

    private static Camera? CameraOf(UiRect rect)
    {
        if (rect.Object.GetInParents<Canvas>()?.Root is not { } canvas)
            return Camera.Main;
        // The camera may have moved since the canvas last followed it.
        canvas.FitToScreen();
        return canvas.Camera;
    }
}
