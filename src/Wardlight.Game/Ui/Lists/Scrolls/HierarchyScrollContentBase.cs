/*
 * Lays out child rows in a grid under a heading and lends pooled row objects to the children in
 * sight. Setup and SetPosition both end in RefreshChilds, which asks PlaceChildren for the boxes,
 * keeps those that overlap the viewport and has Lend find or clone a row for each. The row's
 * height comes from SizeOf, which adds the part of the child area that hangs below the folded row,
 * scaled by how open the fold is. Sizes and boxes skip excluded children, so the two agree on the
 * number of cells.
 */
namespace Wardlight.Game.Ui.Lists;

/// <summary>
/// A foldable row with a heading and a grid of child rows, of which only those in sight exist. In its template the row
/// has the folded size, and the child area hangs from the row's top with its pivot on its own upper edge.
/// </summary>
public abstract class HierarchyScrollContentBase : FoldableScrollContentBase
{
    [Serialized]
    public ScrollContentBase m_mainContent = null!;

    /// <summary>What the child rows are copied from; it lies in the child area.</summary>
    [Serialized]
    public ScrollContentBase m_childContentBase = null!;

    [Serialized]
    public UiRect m_childArea = null!;

    [Serialized]
    public LayoutGroupSetting m_childLayout = new(default, Vector2.Zero, Anchor.Top);

    /// <summary>
    /// Must be at least 1, since the row count and the cell positions divide by it.
    /// </summary>
    [Serialized]
    public int columns = 1;

    private readonly List<ChildData> m_childDatas = [];
    /// <summary>
    /// Measured once and kept, in the row's own space.
    /// </summary>
    private Vector2? m_childAreaTopLeft;

    private Padding ChildPadding => m_childLayout.PaddingOpt ?? default;
    private Vector2 ChildSpacing => m_childLayout.SpacingOpt ?? default;
    private Vector2 ChildSize => m_childContentBase.Rect.Size;

    private Vector2 ChildAreaTopLeft =>
        m_childAreaTopLeft ??= m_childArea.GetLocalRect(Object).GetPointByTextAnchor(Anchor.TopLeft);

    public override void Setup(cRecycleScroll recycleScroll, cFoldableScrollNode node)
    {
        ((cHierarchyScrollNode)node).ChildNodes.ForEach(child => child.NodeSize = ChildSize);
        // The base stores the scroll and the node that RefreshChilds reads, so it has to run
        // before it.
        base.Setup(recycleScroll, node);
        m_childContentBase.Hide();
        ActMainSetup(m_mainContent, node);
        RefreshChilds();
    }

    public override void SetPosition(Vector2 pos)
    {
        // Moving the row changes which children lie in the viewport, so the pool is dealt out
        // again after each move.
        base.SetPosition(pos);
        RefreshChilds();
    }

    public override void ActUpdateNodeSizeInTemplate(IRecycleScrollNode node)
    {
        var group = (cHierarchyScrollNode)node;
        // A template has not been through Setup, so its own bounds serve as the folded size.
        group.NodeSize = SizeOf(group, Rect.Bounds);
    }

    protected override void ActUpdateNodeSize()
    {
        var group = (cHierarchyScrollNode)Node!;
        // The folded rectangle is the base, not the current one, which has already grown;
        // otherwise each step of a fold would add to the last.
        group.NodeSize = SizeOf(group, m_defaultRect);
        SetHeight(Rect, group.NodeSize.Y);
        SetHeight(m_childArea, CalcChildAreaSize(group).Y * OpenShareOf(group));

        static void SetHeight(UiRect rect, float height) => rect.Size = rect.Size with { Y = height };
    }

    /// <summary>
    /// Where the child's row lies in the list's content while its group is open, whether a row is lent to it or not;
    /// null when the child is not this row's.
    /// </summary>
    public Rect? ChildBoxInContent(cHierarchyScrollNode child)
    {
        if (Node is not cHierarchyScrollNode group)
            return null;
        var area = m_childArea.GetLocalRect(m_scroll.GetContent().Object);
        // The boxes are in the child area's local space, so each is taken relative to that area's
        // lower corner and moved to where the corner lies in the content.
        foreach (var (placed, box) in PlaceChildren(group))
            if (placed == child)
                return new Rect(box.Min - m_childArea.Bounds.Min + area.Min, box.Size);
        return null;
    }

    protected abstract void ActMainSetup(IScrollContent content, IRecycleScrollNode node);

    protected abstract void ActChildSetup(IScrollContent content, IRecycleScrollNode node);

    private Vector2 SizeOf(cHierarchyScrollNode group, Rect folded)
    {
        // Y runs upwards. With a folded bottom of -50, an area top of -40 and 100 of children, the
        // overhang is -50 - (-140) = 90, so a half open row grows by 45. Children that fit inside
        // the folded row give a negative overhang, which adds nothing.
        var overhang = folded.Bottom - (ChildAreaTopLeft.Y - CalcChildAreaSize(group).Y);
        return new(folded.Width, folded.Height + Math.Max(0, overhang) * OpenShareOf(group));
    }

    private Vector2 CalcChildAreaSize(cHierarchyScrollNode selfNode)
    {
        var shown = selfNode.ChildNodes.Count(child => !child.IsExclude());
        // Rounds up: 5 children in 2 columns make (5 + 1) / 2 = 3 rows. The last gap is then taken
        // off, so rows 100 high with gaps of 10 need 3 * 110 - 10 = 320 before padding.
        var cells = new Vector2(columns, (shown + columns - 1) / columns);
        var size = (shown == 0 ? default : cells * (ChildSize + ChildSpacing) - ChildSpacing) + ChildPadding.Total;
        return size with { X = Math.Max(size.X, m_childArea.Size.X) };
    }

    private void RefreshChilds()
    {
        if (Node is not cHierarchyScrollNode group)
            return;

        var used = 0;
        // IsFold turns true as soon as folding starts, so the progress is checked too, to keep the
        // children in sight until the row is shut.
        if (!group.IsFold || !Scalar.Approximately(group.FoldProgress, 1))
        {
            // The viewport is brought into the child area's space, where the boxes are, and
            // widened so that rows are ready a little before they show.
            var view = m_scroll.ScrollRect.Viewport.GetLocalRect(m_childArea.Object);
            view.ScaleFromCenter(m_scroll.MarginScale);
            view = view.Upright();
            var inSight = PlaceChildren(group).Where(placed => view.Overlaps(placed.Box)).ToList();
            // Rows whose child went out of sight are hidden first, so that Lend can reuse them
            // instead of cloning more.
            foreach (var left in m_childDatas.Where(data => !inSight.Exists(placed => placed.Child == data.Node)))
                left.Content.Hide();
            foreach (var (child, box) in inSight)
                Lend(child, used++).SetPosition(box.Center);
        }
        // The rows in use fill the front of the pool. When folded, none are used and the whole
        // pool is hidden.
        foreach (var spare in m_childDatas.Skip(used))
            spare.Content.Hide();
    }

    private IEnumerable<(cHierarchyScrollNode Child, Rect Box)> PlaceChildren(cHierarchyScrollNode group)
    {
        var inner = ChildPadding.Shrink(m_childArea.Bounds);
        var left = inner.Left + (inner.Width - ChildSize.X) * (m_childLayout.AlignmentOpt?.ToPivot().X ?? 0);
        // A box is given by its lower corner, so the first lies one child height below the padded
        // top. Later rows go down: with 3 columns, index 4 is column 1 of the second row.
        var first = new Vector2(left, m_childArea.Bounds.Top - ChildPadding.Top - ChildSize.Y);
        return group
            .ChildNodes.Where(child => !child.IsExclude())
            .Select(
                (child, i) =>
                    (
                        child,
                        new Rect(
                            first + new Vector2(i % columns, -(i / columns)) * (ChildSize + ChildSpacing),
                            ChildSize
                        )
                    )
            );
    }

    /// <summary>Brings a row for the child to a place in the pool, so that those in use stay at its front.</summary>
    private ScrollContentBase Lend(cHierarchyScrollNode child, int place)
    {
        // The search starts at the given place because rows before it are already lent in this
        // pass. A row that last showed this child is preferred, then a hidden one, and only then a
        // new clone.
        var index = m_childDatas.FindIndex(place, data => data.Node == child);
        if (index < 0)
            index = m_childDatas.FindIndex(place, data => !data.Content.IsVisible);
        if (index < 0)
        {
            var origin = m_childContentBase.Object;
            index = m_childDatas.Count;
            m_childDatas.Add(new ChildData(origin.Clone(origin.Parent).Require<ScrollContentBase>()));
        }

        var lent = m_childDatas[index];
        (m_childDatas[index], m_childDatas[place]) = (m_childDatas[place], lent);
        lent.Content.Show();
        // A row that already holds the child is not set up again, so a change in the child's data
        // alone does not reach it here.
        if (lent.Node != child)
            ActChildSetup(lent.Content, lent.Node = child);
        return lent.Content;
    }

    private sealed class ChildData(ScrollContentBase content)
    {
        public ScrollContentBase Content { get; } = content;
        /// <summary>
        /// Kept while the row is hidden, so a child that comes back into sight can get its old row
        /// without a new setup.
        /// </summary>
        public cHierarchyScrollNode? Node { get; set; }
    }
}
