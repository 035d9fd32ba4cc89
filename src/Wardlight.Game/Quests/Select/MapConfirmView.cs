namespace Wardlight.Game.Quests;

/// <summary>
/// The whole map of the map confirm page: a drag moves it and the wheel or a pinch zooms it, and it never shows past
/// its edges. At its smallest a map that fits the screen cannot move at all.
/// </summary>
public sealed class MapConfirmView : InputImageView
{
    private Vector2 m_contentSize;

    /// <summary>Called after every move and zoom.</summary>
    public Action? OnViewChanged { get; set; }

    /// <summary>How far the map may move from the middle each way, at the present zoom.</summary>
    public Vector2 Reach => Vector2.Max(m_contentSize * CurrentZoomScale - m_baseRectTransform.Size, Vector2.Zero) / 2;

    /// <summary>Where the map stands, from the middle of the screen.</summary>
    public Vector2 Offset => m_viewContent.Object.LocalPosition.XY();

    /// <param name="contentSize">The map's size on the page at the smallest zoom.</param>
    /// <param name="maxZoomRate">1 for a map that is not to be zoomed.</param>
    public void Setup(Vector2 contentSize, float maxZoomRate)
    {
        (m_contentSize, m_minZoomRate, m_maxZoomRate) = (contentSize, 1, Math.Max(1, maxZoomRate));
        AllReset();
        KeepWithinEdges();
    }

    public override void OnMouseWheel(Vector2 screenPoint, float wheel)
    {
        base.OnMouseWheel(screenPoint, wheel);
        KeepWithinEdges();
    }

    protected override void OnPinch(Touch first, Touch second, float spread)
    {
        base.OnPinch(first, second, spread);
        KeepWithinEdges();
    }

    protected override void MoveContent(Vector2 screenPoint)
    {
        base.MoveContent(screenPoint);
        OnViewChanged?.Invoke();
    }

    // A zoom out about a point near an edge would otherwise leave the map short of that edge.
    private void KeepWithinEdges()
    {
        var reach = Reach;
        (m_moveRangeWidth, m_moveRangeHeight) = (new(-reach.X, reach.X), new(-reach.Y, reach.Y));
        var at = Offset;
        m_viewContent.Object.LocalPosition = new(m_moveRangeWidth.Clamp(at.X), m_moveRangeHeight.Clamp(at.Y), 0);
        OnViewChanged?.Invoke();
    }
}
