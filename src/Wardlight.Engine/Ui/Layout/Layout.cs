namespace Wardlight.Engine;

/// <summary>
/// Lays out what has changed, once a frame or on demand. A tree of nested groups is done as a whole: all its widths
/// first, because the height of a text depends on them.
/// </summary>
public sealed class Layout
{
    /// <summary>Ends a frame's work even if two layouts keep undoing each other.</summary>
    private const int MostRounds = 16;

    private readonly ActiveSet<SceneObject> _dirty = new();
    private readonly List<SceneObject> _underWay = [];
    private long _rebuilds;

    public Layout() => World.Current.On(FramePhase.Layout, Flush);

    /// <summary>How many trees this world has laid out. It stands still while the screen does.</summary>
    public static long RebuildCount => Current._rebuilds;

    private static Layout Current => World.Current.Local<Layout>();

    /// <summary>Says that the object's size, or what it would like to be, has changed.</summary>
    public static void MarkDirty(SceneObject target)
    {
        var (layout, root) = (Current, RootOf(target));
        if (!layout._underWay.Contains(root))
            layout._dirty.Add(root);
    }

    /// <summary>Brings every canvas and every layout up to date now.</summary>
    public static void Flush()
    {
        var layout = Current;
        if (layout._underWay.Count > 0)
            return;
        foreach (var canvas in Canvas.Running)
            canvas.FitToScreen();
        for (var round = 0; round < MostRounds && layout._dirty.Count > 0; round++)
        {
            foreach (var root in layout._dirty)
            {
                layout._dirty.Remove(root);
                if (root.IsActive)
                    layout.LayOut(RootOf(root));
            }
        }
    }

    /// <summary>Lays out the object and all that is under it now, even while it is inactive.</summary>
    public static void Rebuild(SceneObject target)
    {
        foreach (var root in target.SelfAndDescendants().Select(RootOf).Distinct().ToArray())
            Current.LayOut(root);
        Flush();
    }

    private static SceneObject RootOf(SceneObject target)
    {
        while (target.Parent?.GetEnabled<LayoutGroup>() is not null && LayoutNode.Of(target) is { Floats: false })
            target = target.Parent;
        return target;
    }

    private void LayOut(SceneObject root)
    {
        if (LayoutNode.Of(root) is not { } node)
            return;
        _rebuilds++;
        _underWay.Add(root);
        try
        {
            foreach (var axis in (ReadOnlySpan<Axis>)[Axis.Horizontal, Axis.Vertical])
            {
                if (node.Item is not null && node.SizingOn(axis) == Sizing.Content)
                    node.Rect.Size = node.Rect.Size.With(axis, node.Wanted(axis));
                (node.Content as LayoutGroup)?.Arrange(axis);
            }
        }
        finally
        {
            _underWay.Remove(root);
        }
    }
}
