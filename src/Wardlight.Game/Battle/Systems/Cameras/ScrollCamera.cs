namespace Wardlight.Game.Battle.Systems;

/// <summary>A camera that scrolls and zooms over a map, and never shows what lies beyond it.</summary>
public sealed partial class ScrollCamera : Component
{
    /// <summary>The farthest zoom-out, as a multiple of the default size.</summary>
    public const float ZoomShrinkLimitRate = 1.62f;

    private const float PixelsPerUnit = Sprite.StandardPixelsPerUnit;

    private cScalableComponent m_scaleComponent = null!;
    private float m_zoomExpansionLimitRate = 1;
    private Vector2 m_scrollRange;
    private Vector4 m_lockScrollRange;
    private Action? m_lateCameraUpdateFunction;

    public Camera Camera => Adjuster.Camera;
    public bool Scrollable { get; set; }

    /// <summary>Whether the camera may zoom, and with that see more of the map than one screen.</summary>
    public bool ShrinkFlag
    {
        get => m_scaleComponent.Enabled;
        set => m_scaleComponent.Enabled = value;
    }

    private CameraAdjuster Adjuster => field ??= Object.GetOrAdd<CameraAdjuster>();
    private Vector2 Position => Object.LocalPosition.XY();

    /// <param name="scrollRange">The map's size in pixels.</param>
    /// <param name="lockScrollRange">Further limits in pixels: left, right, top, bottom.</param>
    /// <param name="zoomExpansionLimitRate">The nearest zoom-in, as a multiple of the default size.</param>
    public void Setup(
        Vector2 scrollRange,
        Vector4 lockScrollRange,
        Vector2 startViewPoint,
        float zoomExpansionLimitRate,
        bool enable
    )
    {
        (m_scrollRange, m_lockScrollRange) = (scrollRange, lockScrollRange);
        m_zoomExpansionLimitRate = zoomExpansionLimitRate;
        // Before the first move: with zoom off, every start point would be clamped to the centre.
        Enabled = ShrinkFlag = enable;
        ChangeCameraPosition(startViewPoint);
        m_scaleComponent.Setup(1 / ZoomShrinkLimitRate, 1 / zoomExpansionLimitRate);
        SetActive(false);
    }

    /// <summary>Follows drags and the wheel, or stops doing so.</summary>
    public void SetActive(bool active)
    {
        m_scaleComponent.IsPause = !active;
        Scrollable = active;
        if (!active)
            CancelScroll();
    }

    public void AddLateCameraUpdateFunction(Action function) => m_lateCameraUpdateFunction += function;

    public void RemoveLateCameraUpdateFunction(Action function) => m_lateCameraUpdateFunction -= function;

    public void ChangeCameraPosition(Vector2 position)
    {
        Object.LocalPosition = GetClampedPosition(position).WithZ();
        m_lateCameraUpdateFunction?.Invoke();
    }

    public void Scroll(Vector2 amount)
    {
        var target = Position + amount;
        // At an edge the grip slips, so that dragging back moves the map at once.
        m_scrollStartPos -= target - GetClampedPosition(target);
        ChangeCameraPosition(target);
    }

    public void ResetScroll() => Scroll(-Position);

    public Vector2 GetScrollRange() => ShrinkFlag ? m_scrollRange : CanvasManager.CanvasSize;

    public void SetScrollRange(Vector2 size) => m_scrollRange = size;

    /// <summary>How far the camera may go: left, right, top, bottom.</summary>
    public Vector4 GetLimitMapScrollRange()
    {
        var rate = Adjuster.GetDefaultOrthographicRate();
        var spare = Vector2.Max(GetScrollRange() - rate * CanvasManager.CanvasSize, default) / (2 * PixelsPerUnit);
        var reach = new Vector4(spare.X, spare.X, spare.Y, spare.Y);
        return ShrinkFlag
            ? Vector4.Clamp(m_lockScrollRange / PixelsPerUnit * rate, -reach, reach)
            : reach * new Vector4(-1, 1, 1, -1);
    }

    public Vector2 GetClampedPosition(Vector2 position)
    {
        var limits = GetLimitMapScrollRange();
        return new(
            IsRightEdge(position, limits) ? limits.Y : Math.Max(position.X, limits.X),
            IsTopEdge(position, limits) ? limits.Z : Math.Max(position.Y, limits.W)
        );
    }

    public bool IsLeftEdge(Vector2 position, Vector4? limits = null) =>
        position.X <= (limits ?? GetLimitMapScrollRange()).X;

    public bool IsRightEdge(Vector2 position, Vector4? limits = null) =>
        position.X >= (limits ?? GetLimitMapScrollRange()).Y;

    public bool IsTopEdge(Vector2 position, Vector4? limits = null) =>
        position.Y >= (limits ?? GetLimitMapScrollRange()).Z;

    public bool IsBottomEdge(Vector2 position, Vector4? limits = null) =>
        position.Y <= (limits ?? GetLimitMapScrollRange()).W;

    public bool IsScrollLeftEdge() => IsLeftEdge(Position);

    public bool IsScrollRightEdge() => IsRightEdge(Position);

    public bool IsScrollTopEdge() => IsTopEdge(Position);

    public bool IsScrollBottomEdge() => IsBottomEdge(Position);

    public void Zoom(float scale) => m_scaleComponent.OnManualPinchAction(scale);

    public void ZoomMul(float factor) => Zoom(m_scaleComponent.NowScale * factor);

    public void ZoomPlus(float amount) => Zoom(m_scaleComponent.NowScale + amount);

    /// <summary>Brings the zoom within its limits; it does not return to the default size.</summary>
    public void ResetZoom() => Zoom(1 / Adjuster.GetDefaultOrthographicRate());

    protected override void OnWake()
    {
        m_scaleComponent = Object.GetOrAdd<cScalableComponent>();
        m_scaleComponent.OnPinchAction = OnPinchAction;
        m_scaleComponent.OnEndPinchAction = () => m_pinchAction = false;
        ShrinkFlag = false;
    }

    /// <returns>Whether the scale was within the limits.</returns>
    private bool OnPinchAction(float scale, Vector2 screenPoint)
    {
        m_pinchAction = true;
        var screens = GetScrollRange() / CanvasManager.CanvasSize;
        var farthest = Math.Min(Math.Min(screens.X, screens.Y), ZoomShrinkLimitRate);
        var wanted = 1 / scale;
        var rate = wanted < m_zoomExpansionLimitRate ? m_zoomExpansionLimitRate : Math.Min(wanted, farthest);

        // Zooming in keeps the point under the pointer in its place; zooming out keeps the centre.
        var shrink = Math.Max(1 - rate / Adjuster.GetDefaultOrthographicRate(), 0);
        var towards = (Camera.ScreenToWorld(screenPoint) - Object.Position).XY();
        Camera.OrthographicSize = Adjuster.DefaultOrthographicSize * rate;
        Scroll(towards * shrink);
        BattleSizeChangeManager.UpdateSizeRate();
        if (rate == wanted)
            return true;

        // The map can stop the view before the scale's own limit. A scale left beyond it would make the next steps
        // back do nothing, so the buttons and the wheel would seem dead.
        m_scaleComponent.MatchScale(1 / rate);
        return false;
    }
}
