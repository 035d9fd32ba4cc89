namespace Wardlight.Game.Battle.Systems;

/// <summary>
/// How high on the screen a mark over the field can stand and still be seen: below the top of the window, and below
/// each part of the header that stands over it. Measured once a frame, for the header slides in and its parts come and go.
/// </summary>
public sealed class FieldCeiling(IReadOnlyList<SceneObject?> parts)
{
    /// <summary>Room kept under the top and under each part, in pixels of the screen.</summary>
    public const float Margin = 4;

    private readonly List<Rect> m_covers = [];
    private float m_top = float.PositiveInfinity;

    public void Measure()
    {
        m_covers.Clear();
        m_top = Screen.Size.Y - Margin;
        foreach (var part in parts)
        {
            if (part.IsAlive() && part.IsActive && part.Rect is { } rect && Canvas.Of(part)?.Camera is var camera)
                m_covers.Add(OnScreen(rect, camera));
        }
    }

    private static Rect OnScreen(UiRect rect, Camera? camera)
    {
        var (a, b) = (rect.Object.ToWorld(rect.Bounds.Min.WithZ()), rect.Object.ToWorld(rect.Bounds.Max.WithZ()));
        var (low, high) = camera is null ? (a.XY(), b.XY()) : (camera.WorldToScreen(a), camera.WorldToScreen(b));
        return Rect.FromMinMax(Vector2.Min(low, high), Vector2.Max(low, high));
    }

    /// <summary>The highest screen height that something spanning these screen columns may reach.</summary>
    public float Over(float left, float right)
    {
        var top = m_top;
        foreach (var cover in m_covers)
        {
            if (cover.Right > left && cover.Left < right)
                top = Math.Min(top, cover.Bottom - Margin);
        }
        return top;
    }
}
