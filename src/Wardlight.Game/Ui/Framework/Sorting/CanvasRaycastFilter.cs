namespace Wardlight.Game.Ui.Framework;

/// <summary>Lets the pointer through parts of a graphic. The first area that holds the point decides.</summary>
public sealed class CanvasRaycastFilter : UiComponent, IPointerFilter
{
    private readonly List<AreaData> m_areas = [];

    public enum Mode
    {
        /// <summary>The graphic is hit here.</summary>
        Additive,

        /// <summary>A hole.</summary>
        Subtractive,
    }

    public void AddLocalRect(Rect rect, Mode mode) => m_areas.Add(new AreaData(mode, rect));

    public void Clear() => m_areas.Clear();

    public bool IsRaycastLocationValid(Vector2 screenPoint, Camera? eventCamera)
    {
        if (!Enabled || m_areas.Count == 0)
            return true;

        var point = UiSpace.ScreenToLocal(Rect, screenPoint);
        return m_areas.Find(area => area.Area.Contains(point))?.Mode != Mode.Subtractive;
    }

    private sealed record AreaData(Mode Mode, Rect Area);
}
