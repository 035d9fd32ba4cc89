/*
 * Gives its children equal cells and ignores the sizes they ask for. The base class fills Nodes,
 * then calls MeasureNodes or PlaceNodes for one axis at a time. Unless Columns is set, the column
 * count comes from the current width, so the horizontal pass has to run before heights mean
 * anything.
 */
namespace Wardlight.Engine;

/// <summary>Cells of one size, filled row by row from the upper left.</summary>
public sealed class GridLayout : LayoutGroup
{
    [field: Serialized]
    public Vector2 CellSize
    {
        get;
        set => SetAndLayOut(ref field, value);
    } = new(100);

    [field: Serialized]
    public Vector2 Spacing
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    /// <summary>At 0, as many as fit.</summary>
    [field: Serialized]
    public int Columns
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    private Vector2 Pitch => CellSize + Spacing;

    /// <summary>
    /// The last cell has no gap after it, so one gap is added to the room: 320 wide with cells of
    /// 100 and gaps of 10 gives 330 / 110 = 3. The 0.01 stops rounding from losing a column that
    /// just fits.
    /// </summary>
    private int ColumnsInUse =>
        Columns > 0 ? Columns : Math.Max(1, (int)((Room(Axis.Horizontal) + Spacing.X + 0.01f) / Pitch.X));

    /// <summary>
    /// With a free column count the width asked for is that of one row holding all the children.
    /// </summary>
    private protected override float MeasureNodes(Axis axis) =>
        Length(axis, Columns > 0 || axis == Axis.Vertical ? ColumnsInUse : Nodes.Count);

    private protected override void PlaceNodes(Axis axis)
    {
        var columns = ColumnsInUse;
        var start = Align(axis, Length(axis, columns));
        for (var i = 0; i < Nodes.Count; i++)
        {
            var cell = axis == Axis.Horizontal ? i % columns : i / columns;
            Nodes[i].Place(axis, start + cell * Pitch.On(axis), CellSize.On(axis));
        }
    }

    private float Length(Axis axis, int columns)
    {
        // Rows round up: 7 children in 3 columns give (7 + 2) / 3 = 3.
        var cells = axis == Axis.Horizontal ? Math.Min(columns, Nodes.Count) : (Nodes.Count + columns - 1) / columns;
        return cells * Pitch.On(axis) - Spacing.On(axis);
    }
}
