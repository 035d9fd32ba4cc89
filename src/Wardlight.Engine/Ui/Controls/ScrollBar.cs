namespace Wardlight.Engine;

/// <summary>Shows and moves the position of a scroll view, which hides it while there is nothing to scroll.</summary>
public class ScrollBar : Control, IPotentialDrag, IDrag
{
    private const float ShortestHandle = 40;

    private float _handleShare = 1;
    private float _grip;

    [field: Serialized]
    public Axis Direction { get; set; } = Axis.Vertical;

    /// <summary>A child that is anchored along the bar.</summary>
    [field: Serialized]
    public UiRect? Handle { get; set; }

    /// <summary>0 at the left or the bottom, 1 at the right or the top.</summary>
    public float Value { get; private set; }

    internal ScrollView? View { get; set; }

    private float Travel => 1 - _handleShare;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        _grip = ShareAt(pointer) - Value * Travel;
        if (_grip < 0 || _grip > _handleShare)
            _grip = _handleShare / 2;
        OnDrag(pointer);
    }

    public void OnInitializePotentialDrag(PointerEvent pointer) => pointer.UseDragThreshold = false;

    public void OnDrag(PointerEvent pointer)
    {
        if (IsUsable && Travel > 0)
            View?.SetNormalized(Direction, Scalar.Clamp01((ShareAt(pointer) - _grip) / Travel));
    }

    internal void Show(float value, float visibleShare)
    {
        Value = Scalar.Clamp01(value);
        _handleShare = Scalar.Clamp01(Math.Max(visibleShare, ShortestHandle / Rect.Size.On(Direction)));
        Handle?.AnchorMin = Handle.AnchorMin.With(Direction, Value * Travel);
        Handle?.AnchorMax = Handle.AnchorMax.With(Direction, Value * Travel + _handleShare);
    }

    private float ShareAt(PointerEvent pointer) =>
        (UiSpace.ScreenToLocal(Rect, pointer.Position) / Rect.Size + Rect.Pivot).On(Direction);
}
