/*
 * Shares out a rectangle among child objects, one axis per call. Measure answers how much room the
 * children want, and Arrange places them and then goes down into nested groups. Both refill Nodes
 * first, and the subclass works from that list in MeasureNodes and PlaceNodes. Widths must be
 * arranged before heights are measured.
 */
namespace Wardlight.Engine;

/// <summary>Places its active children, other than those that float.</summary>
public abstract class LayoutGroup : LayoutComponent, IContentSize
{
    [field: Serialized]
    public Padding Padding
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    /// <summary>Where the children gather when they leave room.</summary>
    [field: Serialized]
    public Anchor Alignment
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    private protected List<LayoutNode> Nodes { get; } = [];

    public float Measure(Axis axis)
    {
        CollectNodes();
        return Padding.Total.On(axis) + (Nodes.Count == 0 ? 0 : MeasureNodes(axis));
    }

    /// <summary>
    /// Also the entry point for a root, whose own size is set by the caller beforehand.
    /// </summary>
    internal void Arrange(Axis axis)
    {
        CollectNodes();
        if (Nodes.Count > 0)
            PlaceNodes(axis);
        // Nested groups come last, because they divide the size that PlaceNodes has just given
        // them.
        foreach (var node in Nodes)
            (node.Content as LayoutGroup)?.Arrange(axis);
    }

    /// <summary>
    /// Called with at least one entry in Nodes, as is PlaceNodes; LinearLayout relies on it, since
    /// Max throws on an empty list.
    /// </summary>
    private protected abstract float MeasureNodes(Axis axis);

    private protected abstract void PlaceNodes(Axis axis);

    /// <summary>
    /// Stops at 0, but Align may still subtract a longer length from it, so content that is too
    /// long overhangs according to the alignment.
    /// </summary>
    private protected float Room(Axis axis) => Math.Max(0, (Rect.Size - Padding.Total).On(axis));

    /// <summary>Where something of this length begins, from the left or the top.</summary>
    private protected float Align(Axis axis, float length) =>
        axis == Axis.Horizontal
            ? Padding.Left + (Room(axis) - length) * Alignment.ToPivot().X
            : Padding.Top + (Room(axis) - length) * (1 - Alignment.ToPivot().Y);

    /// <summary>
    /// Tests the child's own active flag, not its parents', so a group on a hidden page still finds
    /// its children.
    /// </summary>
    private void CollectNodes()
    {
        Nodes.Clear();
        foreach (var child in Object.Children)
        {
            if (child.ActiveSelf && LayoutNode.Of(child) is { Floats: false } node)
                Nodes.Add(node);
        }
    }
}
