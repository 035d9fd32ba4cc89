namespace Wardlight.Game.Ui;

/// <summary>
/// The parts that every template is composed from; docs/ui.md shows how. This file has those that arrange others.
/// A container is as large as its children, unless one of them fills: then it fills too.
/// </summary>
public static partial class Theme
{
    /// <summary>The step of the grid that sizes and margins keep to.</summary>
    public const float Unit = 8;

    /// <summary>The least height of anything that is tapped.</summary>
    public const float TargetSize = 56;

    private const string SpacerName = "Spacer";

    /// <summary>Told the object of each themed control that the player works, so that it can be given a sound.</summary>
    public static Action<SceneObject>? ClickSound
    {
        get => World.Current.Local<Hooks>().ClickSound;
        set => World.Current.Local<Hooks>().ClickSound = value;
    }

    /// <summary>Puts a new component on the root of the tree that its own fields and methods were composed into.</summary>
    public static T Make<T>(Func<T, EngineObject> compose)
        where T : Component, new()
    {
        var component = new T();
        return compose(component).Node.Named(typeof(T).Name).Add(component);
    }

    /// <summary>Left to right, centred on the middle line.</summary>
    public static SceneObject Row(params IEnumerable<EngineObject?> children) => Flow("Row", Axis.Horizontal, children);

    /// <summary>Top to bottom, along the left edge.</summary>
    public static SceneObject Column(params IEnumerable<EngineObject?> children) =>
        Flow("Column", Axis.Vertical, children);

    /// <summary>Cells of one size; with 0 columns, as many as fit the width that it fills.</summary>
    public static SceneObject Grid(
        int columns,
        float cellWidth,
        float cellHeight,
        params IEnumerable<EngineObject?> cells
    )
    {
        var grid = Empty("Grid");
        grid.Add(
            new GridLayout
            {
                Columns = columns,
                CellSize = new(cellWidth, cellHeight),
                Spacing = new(Unit),
            }
        );
        return (columns > 0 ? grid.FitWidth() : grid.FillWidth()).FitHeight().Holding(cells);
    }

    /// <summary>Children over one another, the last in front, each centred unless it is placed. It fills unless sized.</summary>
    public static SceneObject Stack(params IEnumerable<EngineObject?> layers) => Empty("Stack").Fill().Holding(layers);

    /// <summary>Takes up the room that a row or a column has left.</summary>
    public static SceneObject Spacer() => Empty(SpacerName).Size(0);

    public static SceneObject Space(float size) => Empty("Space").Size(size);

    /// <summary>A bare rectangle: a mark for a position, or a parent for what is made at run time.</summary>
    public static SceneObject Empty(string name) => new SceneObject(name).EnsureRect().Object;

    /// <summary>Clips its children to itself.</summary>
    public static SceneObject Clip(params IEnumerable<EngineObject?> layers) =>
        Stack(layers).Named("Clip").With<Mask>().Object;

    private static SceneObject Flow(string name, Axis direction, IEnumerable<EngineObject?> children)
    {
        var flow = Empty(name).Holding(children);
        var isRow = direction == Axis.Horizontal;
        flow.Add(
            new LinearLayout
            {
                Direction = direction,
                Spacing = Unit,
                Alignment = isRow ? Anchor.Left : Anchor.TopLeft,
            }
        );
        foreach (var spacer in flow.Children.Where(child => child.Name == SpacerName))
            _ = isRow ? spacer.FillWidth() : spacer.FillHeight();

        _ = flow.Children.Any(child => child.Fills(Axis.Horizontal)) ? flow.FillWidth() : flow.FitWidth();
        return flow.Children.Any(child => child.Fills(Axis.Vertical)) ? flow.FillHeight() : flow.FitHeight();
    }

    private sealed class Hooks
    {
        public Action<SceneObject>? ClickSound { get; set; }
    }
}
