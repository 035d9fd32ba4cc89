namespace Wardlight.Game.Ui.Lists;

/// <summary>A recycling list that lends row objects to the nodes in sight. Rows are made as needed and never destroyed.</summary>
public class cPoolingScroll : cRecycleScroll
{
    private readonly List<Cell> m_pool = [];
    private readonly Dictionary<IRecycleScrollNode, Cell> m_cellByNode = new(ReferenceEqualityComparer.Instance);

    public Func<IScrollContent>? ContentCreateFunc { get; set; }

    /// <summary>Asked first, with what <see cref="ContentTemplateFunc"/> gave.</summary>
    public Func<IScrollContent?, IScrollContent?>? ContentCreateWithTemplateFunc { get; set; }

    /// <summary>For a list of several kinds of row. A row is only reused for nodes of its own template.</summary>
    public Func<IRecycleScrollNode, IScrollContent?>? ContentTemplateFunc { get; set; }

    /// <summary>Fills a row from its node.</summary>
    public Action<IScrollContent, IRecycleScrollNode>? SetupContentFunc { get; set; }

    /// <summary>Sets the callbacks for the usual list, whose rows are all copies of one.</summary>
    public void UseRows<TRow, TNode>(TRow prototype, Action<TRow, TNode> fill)
        where TRow : ScrollContentBase
        where TNode : IRecycleScrollNode
    {
        ContentCreateFunc = () => prototype.Object.Clone(GetContent().Object).Require<TRow>();
        SetupContentFunc = (row, node) => fill((TRow)row, (TNode)node);
    }

    public override void Setup<T>(IEnumerable<T> scrollNodeList)
    {
        HideAll();
        base.Setup(scrollNodeList);
    }

    public override void Clear()
    {
        HideAll();
        base.Clear();
    }

    public override void ActUpdateNode(bool isVisible, IRecycleScrollNode node, Vector2 position, int index)
    {
        if (GetCellByNode(node) is { } cell)
            Refresh(cell, node, isVisible);
        else if (isVisible)
            cell = Lend(node);
        else
        {
            ContentTemplateFunc?.Invoke(node)?.ActUpdateNodeSizeInTemplate(node);
            return;
        }

        var size = node.GetNodeSize();
        cell.Box = new Rect(position with { Y = position.Y - size.Y }, size);
        cell.Content.SetPosition(cell.Box.Center);
    }

    public IEnumerable<IScrollContent> GetPoolContents() => m_pool.Select(cell => cell.Content);

    /// <summary>Hidden rows too, each with the node that it showed last.</summary>
    public IEnumerable<(TNode Node, TContent Content)> GetPoolCells<TNode, TContent>()
    {
        foreach (var cell in m_pool)
        {
            if (cell is { Node: TNode node, Content: TContent content })
                yield return (node, content);
        }
    }

    public bool AnyVisible() => m_pool.Exists(cell => cell.Content.IsVisible);

    public IScrollContent? GetContentByNode(IRecycleScrollNode node) => GetCellByNode(node)?.Content;

    public void ForceUpdateAllContents()
    {
        foreach (var (node, content) in GetPoolCells<IRecycleScrollNode, IScrollContent>())
            SetupContentFunc?.Invoke(content, node);
    }

    // Scrolling up meets the new nodes before those that left; freeing these first keeps the pool to one screenful.
    protected override void ActBeginPass(Rect view)
    {
        foreach (var cell in m_pool.Where(cell => !view.Overlaps(cell.Box)))
            cell.Content.Hide();
    }

    private Cell? GetCellByNode(IRecycleScrollNode node) => m_cellByNode.TryGetValue(node, out var cell) ? cell : null;

    private void HideAll() => m_pool.ForEach(cell => cell.Content.Hide());

    private void Refresh(Cell cell, IRecycleScrollNode node, bool isVisible)
    {
        if (!isVisible)
            cell.Content.Hide();
        else if (m_isForceUpdate || !cell.Content.IsVisible)
        {
            cell.Content.Show();
            SetupContentFunc?.Invoke(cell.Content, node);
        }
    }

    private Cell Lend(IRecycleScrollNode node)
    {
        var template = ContentTemplateFunc?.Invoke(node);
        var cell = m_pool.Find(cell => !cell.Content.IsVisible && cell.ContentTemplate == template) ?? Grow(template);
        if (cell.Node is { } previous)
            m_cellByNode.Remove(previous);
        (cell.Node, m_cellByNode[node]) = (node, cell);
        SetupContentFunc?.Invoke(cell.Content, node);
        cell.Content.Show();
        return cell;
    }

    private Cell Grow(IScrollContent? template)
    {
        var content =
            ContentCreateWithTemplateFunc?.Invoke(template)
            ?? ContentCreateFunc?.Invoke()
            ?? throw new InvalidOperationException($"The list {Name} has no way to make a row.");
        m_pool.Add(new Cell(content, template));
        return m_pool[^1];
    }

    private sealed class Cell(IScrollContent content, IScrollContent? contentTemplate)
    {
        public IScrollContent Content { get; } = content;
        public IScrollContent? ContentTemplate { get; } = contentTemplate;

        /// <summary>Stays set while the row is hidden, until another node takes it.</summary>
        public IRecycleScrollNode? Node { get; set; }

        public Rect Box { get; set; }
    }
}
