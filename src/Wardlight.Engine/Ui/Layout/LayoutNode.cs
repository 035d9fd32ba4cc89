/*
 * Gathers an object's rectangle, sizing settings and content into one short-lived view, which
 * groups and Layout use to ask for sizes and set positions. Of builds it from the enabled
 * components. Wanted combines the sizing mode, the measured content and the limits, and Place
 * writes the outcome to the rectangle.
 */
namespace Wardlight.Engine;

/// <summary>What layout needs to know of one object.</summary>
internal readonly record struct LayoutNode(UiRect Rect, LayoutItem? Item, IContentSize? Content)
{
    public float Weight => Item?.Weight ?? 1;
    public bool Floats => Item is { Floats: true };

    public static LayoutNode? Of(SceneObject target)
    {
        if (target.Rect is not { } rect)
            return null;
        // A group wins over other content, because callers cast Content to LayoutGroup to arrange
        // what is inside.
        IContentSize? content = target.GetEnabled<LayoutGroup>();
        return new LayoutNode(rect, target.GetEnabled<LayoutItem>(), content ?? target.GetEnabled<IContentSize>());
    }

    public Sizing SizingOn(Axis axis) =>
        Item is not null ? (axis == Axis.Horizontal ? Item.Width : Item.Height)
        : Content is not null ? Sizing.Content
        : Sizing.Fixed;

    /// <summary>
    /// A fixed size skips the limits. A filling child reports its content's size, or 0 without
    /// content, before limiting.
    /// </summary>
    public float Wanted(Axis axis) =>
        SizingOn(axis) == Sizing.Fixed ? Rect.Size.On(axis) : Limit(axis, Content?.Measure(axis) ?? 0);

    /// <summary>
    /// The minimum is applied last, so it wins when the two limits cross.
    /// </summary>
    public float Limit(Axis axis, float size) =>
        Item is null ? size : Math.Max(Item.MinSize.On(axis), Math.Min(size, Item.MaxSize.On(axis)));

    /// <summary>Puts the object at a distance from its parent's left or top edge.</summary>
    public void Place(Axis axis, float start, float size)
    {
        var isHorizontal = axis == Axis.Horizontal;
        Rect.AnchorMin = Rect.AnchorMin.With(axis, isHorizontal ? 0 : 1);
        Rect.AnchorMax = Rect.AnchorMax.With(axis, isHorizontal ? 0 : 1);
        Rect.SizeDelta = Rect.SizeDelta.With(axis, size);
        // Y points up while start counts down from the top: start 10 and size 40 give a low edge
        // of -50, and a pivot of 0.5 then puts the position at -30.
        var low = isHorizontal ? start : -start - size;
        Rect.AnchoredPosition = Rect.AnchoredPosition.With(axis, low + size * Rect.Pivot.On(axis));
    }
}
