namespace Wardlight.Game.Ui.Framework;

/// <summary>
/// An endless pager of three panels. When an outer one has been reached it jumps back to the middle and tells its
/// owner, who shifts what the panels show.
/// </summary>
public sealed class cLoopScrollRect : ScrollView
{
    public const float MAX_SCROLL_VALUE = 0.99f;
    public const float MIN_SCROLL_VALUE = 0.01f;
    public const float HALF_SCROLL_VALUE = 0.475f;
    public const float HALF_SCROLL_VALUE2 = 0.525f;

    private const float Middle = 0.5f;
    private const float CoastingSpeed = 1000;
    private const float GentlePull = 0.3f;
    private const float ForcedPull = 0.75f;
    private const float SnapTolerance = 0.005f;

    /// <summary>How far a drag must go, in normalised position, to turn the page.</summary>
    [Serialized]
    internal float m_threshold = 0.05f;

    private (float Target, float Pull)? m_snap;

    /// <summary>Where the drag began.</summary>
    private float m_normalize;
    private Action<bool>? m_onScrollMaxEvent;

    /// <summary>The drag in progress.</summary>
    public PointerEvent? Data { get; private set; }

    /// <summary>The callback is told true at the right end and false at the left.</summary>
    public void SetOnScrollMaxEvent(Action<bool>? callback) => m_onScrollMaxEvent = callback;

    public void SnapForce(float target) => m_snap ??= (target, ForcedPull);

    /// <summary>Takes the view out of the pointer's hand.</summary>
    public void ResetPressPosition()
    {
        if (Data is not { } drag)
            return;

        (drag.DragTarget, Data) = (null, null);
        base.OnEndDrag(drag);
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        (Data, m_snap, m_normalize) = (pointer, null, HorizontalPosition);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        Data = null;
        var position = HorizontalPosition;
        var target = position switch
        {
            >= 0.75f => 1,
            <= 0.3f => 0,
            _ => Middle,
        };
        if (target == Middle && Math.Abs(position - m_normalize) > m_threshold)
            SnapForce(position > m_normalize ? 1 : 0);
        else if (Math.Abs(Velocity.X) < CoastingSpeed)
            m_snap = (target, GentlePull);
    }

    protected override void OnUpdate()
    {
        if (m_snap is not var (target, pull))
            return;

        var position = Scalar.Lerp(HorizontalPosition, target, pull);
        var hasArrived = Math.Abs(position - target) <= SnapTolerance;
        HorizontalPosition = hasArrived ? target : position;
        if (hasArrived || Content.Size.X <= Viewport.Size.X)
            m_snap = null;
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        if (m_snap != null || Content.Size.X <= Viewport.Size.X)
            return;

        var position = HorizontalPosition;
        var isAtEnd = position is >= MAX_SCROLL_VALUE or <= MIN_SCROLL_VALUE;
        if (isAtEnd || (Data == null && position is >= HALF_SCROLL_VALUE and <= HALF_SCROLL_VALUE2))
        {
            HorizontalPosition = Middle;
            ResetPressPosition();
        }
        if (isAtEnd)
            m_onScrollMaxEvent?.Invoke(position > Middle);
    }

    // The wheel would leave it between two panels.
    public override void OnScroll(PointerEvent pointer) { }
}
