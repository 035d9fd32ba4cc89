namespace Wardlight.Game.Ui.Lists;

/// <summary>One entry of a recycling list.</summary>
public interface IRecycleScrollNode
{
    Vector2 GetNodeSize();

    /// <summary>The slots of a row that it takes.</summary>
    int GetLineSize();

    bool IsExclude();
}

/// <summary>
/// Packs nodes into rows inside a scroll view and reports which of them are in sight. It makes no objects itself, and
/// looks again only when the view has moved into another bucket of <see cref="m_updateRowSize"/>.
/// </summary>
public partial class cRecycleScroll : Component
{
    [Serialized]
    internal ScrollView? m_scroll;

    [Serialized]
    internal int m_lineMaxNum = 1;

    [Serialized]
    internal float m_updateRowSize = 100;

    /// <summary>A short first row starts where a full one would, so that a grid of a few cells starts as one of many.</summary>
    [Serialized]
    internal bool m_isShortRowAsFull;

    /// <summary>Widens what counts as in sight. The margin must cover a bucket, or rows appear late.</summary>
    [Serialized]
    internal Vector2 m_marginScale = Vector2.One,
        m_marginPos = Vector2.One;

    private readonly List<List<NodeObject>> m_nodeList = [];
    private int m_currentStartRowIndex = -1;
    private Vector2 m_contentSize;
    private bool m_sizePooled;

    /// <param name="position">The node's upper left corner in the content.</param>
    /// <param name="index">How many visible nodes came before it.</param>
    public delegate void UpdateNodeEvent(bool isVisible, IRecycleScrollNode node, Vector2 position, int index);

    /// <param name="index">How many nodes are visible.</param>
    public delegate void CompleteUpdateNodeEvent(int index);

    /// <summary>Told of every node, seen or not, in each pass.</summary>
    public UpdateNodeEvent? OnUpdateNode { get; set; }

    public CompleteUpdateNodeEvent? OnCompleteUpdateNode { get; set; }

    /// <summary>Lays out again by itself when a node changes its size, as folding rows do.</summary>
    public bool EnableAutoUpdateRects { get; set; }

    public ScrollView ScrollRect => m_scroll!;
    public Vector2 MarginScale => m_marginScale;
    public int LineNum => m_lineMaxNum;

    protected bool m_isForceUpdate { get; private set; }

    private IEnumerable<NodeObject> Nodes => m_nodeList.SelectMany(row => row);

    public virtual void Setup<T>(IEnumerable<T> scrollNodeList)
        where T : IRecycleScrollNode
    {
        DropNodes();
        var slot = 0;
        foreach (var node in scrollNodeList.Where(node => !node.IsExclude()))
        {
            var row = slot / m_lineMaxNum;
            if (row >= m_nodeList.Count)
                m_nodeList.Add([]);
            if (row < m_nodeList.Count)
                m_nodeList[row].Add(new NodeObject(node));
            else
                Log.Error("out of range");
            slot += node.GetLineSize();
        }
        UpdateRects();
    }

    public virtual void Clear()
    {
        DropNodes();
        UpdateRects();
    }

    public virtual void OnMoveScrollEvent(Vector2 scrollPos)
    {
        if (!m_scroll.IsAlive())
            return;

        // A page is filled while it sleeps, before the layout has given its list any room.
        if (m_sizePooled && m_scroll.Viewport.Size != m_laidOutViewport)
            UpdateRects();
        else if (EnableAutoUpdateRects)
            UpdateRectsIfNeeded();
        UpdateNodes(isRecursed: false);
    }

    public virtual void ActUpdateNode(bool isVisible, IRecycleScrollNode node, Vector2 position, int index) { }

    /// <summary>Runs a pass now, for when the nodes' data has changed.</summary>
    public void ForceUpdateNode()
    {
        m_isForceUpdate = true;
        try
        {
            OnMoveScrollEvent(Vector2.Zero);
        }
        finally
        {
            m_isForceUpdate = false;
        }
    }

    public void ScrollTo(IRecycleScrollNode node, bool usePadding)
    {
        if (Nodes.FirstOrDefault(placed => ReferenceEquals(placed.Node, node)) is not { Rect: var rect })
            return;

        var padding = usePadding ? LayoutPadding : default;
        var position = GetContent().AnchoredPosition;
        GetContent().AnchoredPosition = new(
            ScrollRect.Horizontal ? padding.Left - rect.X : position.X,
            ScrollRect.Vertical ? -rect.Y - padding.Top : position.Y
        );
        Layout.Flush();
        // Content that fits the view always reads as 1, wherever it has been moved.
        if (
            ScrollRect.VerticalPosition < 0
            || (ScrollRect.Vertical && GetContent().Size.Y <= ScrollRect.Viewport.Size.Y)
        )
            ScrollRect.VerticalPosition = 0;
        ForceUpdateNode();
    }

    /// <summary>
    /// Scrolls a vertical list the least way that brings a box of its content wholly into view, or its top to the
    /// view's top where the box is taller than the view.
    /// </summary>
    public void ScrollToShow(Rect box)
    {
        if (!ScrollRect.Vertical)
            return;
        Layout.Flush();
        var view = ScrollRect.Viewport.GetLocalRect(GetContent().Object).Upright();
        box = box.Upright();
        var shift =
            box.Top > view.Top ? view.Top - box.Top
            : box.Bottom < view.Bottom ? Math.Min(view.Bottom - box.Bottom, view.Top - box.Top)
            : 0;
        if (shift == 0)
            return;
        var position = GetContent().AnchoredPosition;
        GetContent().AnchoredPosition = position with { Y = position.Y + shift };
        Layout.Flush();
        ForceUpdateNode();
    }

    /// <summary>Whether the whole of the node lies in the view where the list stands now.</summary>
    public bool IsWhollyInView(IRecycleScrollNode node)
    {
        if (
            !m_scroll.IsAlive()
            || Nodes.FirstOrDefault(placed => ReferenceEquals(placed.Node, node)) is not { Rect: var rect }
        )
            return false;

        Layout.Flush();
        const float Slack = 0.5f;
        var view = ScrollRect.Viewport.GetLocalRect(GetContent().Object).Upright();
        var box = (rect with { Y = rect.Y - rect.Height }).Upright();
        return view is { Width: > 0, Height: > 0 }
            && box.X >= view.X - Slack
            && box.Right <= view.Right + Slack
            && box.Y >= view.Y - Slack
            && box.Top <= view.Top + Slack;
    }

    public void ScrollToTop(bool usePadding)
    {
        if (Nodes.FirstOrDefault() is { } first)
            ScrollTo(first.Node, usePadding);
    }

    public void SetScrollPos(Vector2 pos) => m_scroll?.NormalizedPosition = pos;

    public Vector2 GetScrollPos() => m_scroll?.NormalizedPosition ?? default;

    public int GetRowNum() => m_nodeList.Count;

    public void SetUpdateRowSize(int updateRowSize) => m_updateRowSize = updateRowSize;

    public UiRect GetContent() => ScrollRect.Content;

    public void SetEnabled(bool enabled) => ScrollRect.Enabled = enabled;

    /// <summary>Called before the nodes of a pass, with what is in sight in the content's space.</summary>
    protected virtual void ActBeginPass(Rect view) { }

    protected override void OnStart() => m_scroll?.OnValueChanged.Add(OnMoveScrollEvent);

    protected override void OnLateUpdate()
    {
        if (EnableAutoUpdateRects)
            UpdateRectsIfNeeded();
    }

    protected override void OnDestroy() => m_scroll = null;

    private void DropNodes()
    {
        if (!m_sizePooled)
            (m_contentSize, m_sizePooled) = (GetContent().SizeDelta, true);
        m_currentStartRowIndex = -1;
        m_nodeList.Clear();
    }

    private int CalculateRowIndex() =>
        Scalar.FloorToInt(ScrollRect.GetNormalized(Along) * GetContent().SizeDelta.On(Along) / m_updateRowSize);

    private void UpdateNodes(bool isRecursed)
    {
        var rowIndex = CalculateRowIndex();
        if (!isRecursed && !m_isForceUpdate && rowIndex == m_currentStartRowIndex)
            return;

        var view = ScrollRect.Viewport.GetLocalRect(GetContent().Object);
        view.ScaleFromCenter(m_marginScale);
        ReportNodes(new Rect(view.Min + m_marginPos, view.Size).Upright());
        m_currentStartRowIndex = rowIndex;
        if (!isRecursed && EnableAutoUpdateRects && UpdateRectsIfNeeded())
            UpdateNodes(isRecursed: true);
    }

    private void ReportNodes(Rect view)
    {
        ActBeginPass(view);
        var visibleCount = 0;
        foreach (var row in m_nodeList)
        foreach (var placed in row)
        {
            var (node, rect) = (placed.Node, placed.Rect);
            var isVisible = view.Overlaps((rect with { Y = rect.Y - rect.Height }).Upright()) && !node.IsExclude();
            ActUpdateNode(isVisible, node, rect.Min, visibleCount);
            OnUpdateNode?.Invoke(isVisible, node, rect.Min, visibleCount);
            if (isVisible)
                visibleCount++;
        }
        OnCompleteUpdateNode?.Invoke(visibleCount);
    }

    private sealed class NodeObject(IRecycleScrollNode node)
    {
        public IRecycleScrollNode Node { get; } = node;

        /// <summary>Its X and Y are the upper left corner.</summary>
        public Rect Rect { get; private set; }

        public Vector2 LastNodeSize { get; set; } = node.GetNodeSize();

        public void SetRect(Rect rect) => Rect = rect;
    }
}
