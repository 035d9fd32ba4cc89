namespace Wardlight.Game.Ui.Lists;

public partial class cRecycleScroll
{
    /// <summary>Grows each node's rectangle, and the content once.</summary>
    [Serialized]
    internal Padding m_padding = default;

    [Serialized]
    internal ScrollDirenction m_scrollType;

    [Serialized]
    internal LayoutGroupSetting m_nodeLayoutSetting;

    private Vector2 m_laidOutViewport;

    public enum ScrollDirenction
    {
        Vertical,
        Horizon,
    }

    /// <summary>The axis on which rows follow one another.</summary>
    private Axis Along => m_scrollType == ScrollDirenction.Vertical ? Axis.Vertical : Axis.Horizontal;

    private Axis Across => Along == Axis.Vertical ? Axis.Horizontal : Axis.Vertical;
    private Padding LayoutPadding => m_nodeLayoutSetting.PaddingOpt ?? default;
    private Vector2 Spacing => m_nodeLayoutSetting.SpacingOpt ?? default;

    public void UpdateRects()
    {
        Layout.Flush();
        m_laidOutViewport = ScrollRect.Viewport.Size;
        var length = LayoutPadding.Total.On(Along) + PlaceRows();
        GetContent().SizeDelta = m_contentSize.With(Along, length) + m_padding.Total;
        Layout.Flush();
        if (!m_isForceUpdate)
            ForceUpdateNode();
    }

    /// <summary>
    /// Gives a list that runs down the height of its rows once set up, but no more than <paramref name="most"/>, so that
    /// a dialog round a row or two is no taller than they are. A clip does not measure what it holds.
    /// </summary>
    /// <param name="holder">The part that the list fills, which takes the height in its place.</param>
    public void FitHeightToRows(float most, SceneObject? holder = null)
    {
        holder ??= Object;
        holder.Height(Math.Min(most, GetContent().SizeDelta.Y));
        Layout.MarkDirty(holder);
    }

    /// <summary>Lays out again if any node has changed its size, and says whether one had.</summary>
    public bool UpdateRectsIfNeeded()
    {
        var hasChanged = m_nodeList.Exists(static row => row.Exists(HasChangedSize));
        if (hasChanged)
            UpdateRects();
        return hasChanged;
    }

    private static bool HasChangedSize(NodeObject placed)
    {
        var (now, last) = (placed.Node.GetNodeSize(), placed.LastNodeSize);
        return !Scalar.Approximately(now.X, last.X) || !Scalar.Approximately(now.Y, last.Y);
    }

    /// <summary>Gives the length of all the rows. Distances count right and down from the content's corner.</summary>
    private float PlaceRows()
    {
        var start = Along == Axis.Vertical ? LayoutPadding.Top : LayoutPadding.Left;
        var end = start;
        float? firstBreadth = null;
        foreach (var row in m_nodeList)
        {
            row.ForEach(static placed => placed.LastNodeSize = placed.Node.GetNodeSize());
            var breadth =
                row.Sum(placed => placed.LastNodeSize.On(Across)) + Spacing.On(Across) * Math.Max(row.Count - 1, 0);
            var along = firstBreadth is null ? end : end + Spacing.On(Along);
            firstBreadth ??= m_isShortRowAsFull ? Math.Max(breadth, FullRowBreadth(row)) : breadth;

            // In a grid a short last row lines up with the full ones.
            PlaceRow(row, along, StartOfRow(m_lineMaxNum > 1 ? firstBreadth.Value : breadth));
            // A row whose node was dropped as out of range stays, empty and flat.
            end = along + row.Select(placed => placed.LastNodeSize.On(Along)).DefaultIfEmpty().Max();
        }
        return end - start;
    }

    /// <summary>How broad the row would be with as many cells as its first in every place.</summary>
    private float FullRowBreadth(List<NodeObject> row) =>
        row.Count == 0 ? 0 : m_lineMaxNum * row[0].LastNodeSize.On(Across) + Spacing.On(Across) * (m_lineMaxNum - 1);

    private float StartOfRow(float breadth)
    {
        if (m_nodeLayoutSetting.AlignmentOpt is not { } alignment)
            return 0;

        var (inner, pivot) = (LayoutPadding.Shrink(GetContent().Bounds), alignment.ToPivot());
        return Along == Axis.Vertical
            ? inner.Left + (inner.Width - breadth) * pivot.X
            : -inner.Top + (inner.Height - breadth) * (1 - pivot.Y);
    }

    private void PlaceRow(List<NodeObject> row, float along, float across)
    {
        foreach (var placed in row)
        {
            var corner = Along == Axis.Vertical ? new Vector2(across, -along) : new Vector2(along, -across);
            placed.SetRect(
                new Rect(corner - new Vector2(m_padding.Left, m_padding.Top), placed.LastNodeSize + m_padding.Total)
            );
            across += placed.LastNodeSize.On(Across) + Spacing.On(Across);
        }
    }
}
