namespace Wardlight.Engine;

/// <summary>What happens when the content is moved past its end.</summary>
public enum ScrollLimit
{
    Elastic,
    Clamped,
    None,
}

/// <summary>Moves its content, a child of the viewport, by drag, inertia and wheel. It runs on unscaled time.</summary>
public class ScrollView : UiComponent, IPotentialDrag, IBeginDrag, IDrag, IEndDrag, IScroll
{
    private const float SpeedKeptPerSecond = 0.1f;
    private const float RestingSpeed = 5;
    private const float SpringRate = 14;
    private const float Tolerance = 0.01f;

    private Vector2 _grabOffset;
    private (Vector2 Position, Vector2 Content, Vector2 View)? _lastSeen;

    [field: Serialized]
    public UiRect Content { get; set; } = null!;

    /// <summary>The view's own rectangle unless another is set.</summary>
    [field: Serialized]
    public UiRect Viewport
    {
        get => field ?? Rect;
        set;
    }

    [field: Serialized]
    public bool Horizontal { get; set; }

    [field: Serialized]
    public bool Vertical { get; set; } = true;

    [field: Serialized]
    public ScrollLimit Limit { get; set; }

    [field: Serialized]
    public bool Inertia { get; set; } = true;

    /// <summary>Pixels for one notch of the wheel.</summary>
    [field: Serialized]
    public float WheelStep { get; set; } = 80;

    [field: Serialized]
    public ScrollBar? Bar { get; set; }

    /// <summary>Told the normalised position, in the late update of each frame in which it or a size changed.</summary>
    [field: Serialized]
    public Callbacks<Vector2> OnValueChanged { get; private set; } = new();

    public Vector2 Velocity { get; set; }
    public bool IsDragging { get; private set; }

    /// <summary>(0, 1) is the upper left. Beyond the ends it leaves the range 0 to 1.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalPosition, VerticalPosition);
        set => (HorizontalPosition, VerticalPosition) = (value.X, value.Y);
    }

    public float HorizontalPosition
    {
        get => GetNormalized(Axis.Horizontal);
        set => SetNormalized(Axis.Horizontal, value);
    }

    public float VerticalPosition
    {
        get => GetNormalized(Axis.Vertical);
        set => SetNormalized(Axis.Vertical, value);
    }

    private Vector2 Freedom => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);
    private Vector2 ContentSize => Content.Size * Content.Object.LocalScale.XY();

    /// <summary>How much of the content does not fit.</summary>
    private Vector2 Range => Vector2.Max(ContentSize - Viewport.Size, Vector2.Zero);

    /// <summary>How much lies left of and below the viewport. Content that is too small is padded round its pivot.</summary>
    private Vector2 Scrolled =>
        Vector2.Max(ContentSize, Viewport.Size) * Content.Pivot
        - Viewport.Size * Viewport.Pivot
        - Content.Object.LocalPosition.XY();

    /// <summary>The move that would bring the content back within its ends.</summary>
    private Vector2 Overshoot =>
        Limit == ScrollLimit.None ? default : (Scrolled - Vector2.Clamp(Scrolled, Vector2.Zero, Range)) * Freedom;

    public void StopMovement() => Velocity = default;

    public float GetNormalized(Axis axis) =>
        Range.On(axis) > Tolerance ? Scrolled.On(axis) / Range.On(axis)
        : axis == Axis.Vertical ? 1
        : 0;

    public void SetNormalized(Axis axis, float value)
    {
        Layout.Flush();
        Velocity = Velocity.With(axis, 0);
        if (float.IsFinite(value))
            Content.AnchoredPosition += Vector2.Zero.With(axis, (Scrolled - Range * value).On(axis));
    }

    public virtual void OnInitializePotentialDrag(PointerEvent pointer) => StopMovement();

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        IsDragging = IsRunning;
        _grabOffset = Content.AnchoredPosition - UiSpace.ScreenToLocal(Viewport, pointer.Position);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        var wanted = UiSpace.ScreenToLocal(Viewport, pointer.Position) + _grabOffset;
        Content.AnchoredPosition += (wanted - Content.AnchoredPosition) * Freedom;
        var overshoot = Overshoot;
        var give = Limit == ScrollLimit.Elastic ? Resist(overshoot) : default;
        Content.AnchoredPosition += overshoot - give;
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public virtual void OnScroll(PointerEvent pointer)
    {
        var turn = pointer.ScrollDelta;
        var move = Vertical ? new Vector2(-turn.X, -turn.Y) : new Vector2(turn.Y - turn.X, 0);
        StopMovement();
        Content.AnchoredPosition += move * Freedom * WheelStep;
        Content.AnchoredPosition += Overshoot;
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        _lastSeen = null;
        StopMovement();
    }

    protected override void OnLateUpdate()
    {
        if (!Content.IsAlive())
            return;
        Layout.Flush();
        var seconds = Time.UnscaledDelta;
        if (!IsDragging)
            Coast(seconds);
        else if (Inertia && seconds > 0 && _lastSeen is { } last)
            Velocity = Vector2.Lerp(Velocity, (Content.AnchoredPosition - last.Position) / seconds, 0.5f);
        NotifyOfChange();
    }

    /// <summary>The further the content is pulled past its end, the less it follows.</summary>
    private Vector2 Resist(Vector2 pull) =>
        pull / (new Vector2(2) + 2 * Vector2.Abs(pull) / Vector2.Max(Viewport.Size, Vector2.One));

    private void Coast(float seconds)
    {
        if (!Inertia || Velocity.Length() < RestingSpeed)
            StopMovement();
        if (Velocity != default)
        {
            Content.AnchoredPosition += Velocity * Freedom * seconds;
            Velocity *= MathF.Pow(SpeedKeptPerSecond, seconds);
        }

        var overshoot = Overshoot;
        if (overshoot.Length() < Tolerance)
            return;
        var isSettled = Limit == ScrollLimit.Clamped || overshoot.Length() < 0.5f;
        var kept = isSettled ? 0 : MathF.Exp(-SpringRate * seconds);
        Content.AnchoredPosition += overshoot * (1 - kept);
        Velocity *= kept * kept;
    }

    private void NotifyOfChange()
    {
        var seen = (Content.AnchoredPosition, ContentSize, Viewport.Size);
        if (seen == _lastSeen)
            return;
        _lastSeen = seen;
        if (Bar is { Direction: var axis })
        {
            Bar.View = this;
            Bar.Object.SetActive(Range.On(axis) > Tolerance);
            Bar.Show(GetNormalized(axis), Viewport.Size.On(axis) / Math.Max(ContentSize.On(axis), 1));
        }
        OnValueChanged.Invoke(NormalizedPosition);
    }
}
