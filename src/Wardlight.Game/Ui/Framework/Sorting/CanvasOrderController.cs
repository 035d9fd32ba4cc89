namespace Wardlight.Game.Ui.Framework;

/// <summary>
/// Moves a page's canvas to another sorting order, together with the canvases and sorting groups inside it. The
/// orders that the template gives those are their offsets from the base.
/// </summary>
public sealed class CanvasOrderController : Component
{
    /// <summary>Unless set, the canvas of this object.</summary>
    [Serialized]
    internal Canvas? m_baseCanvas;

    [Serialized]
    internal List<Canvas> uiCanvasList = [];

    [Serialized]
    internal List<SortingGroup> m_sortingGroup = [];

    private readonly Dictionary<Drawable, int> m_defaultCanvasOrder = [];
    private readonly Dictionary<Drawable, int> m_defaultSortingGroupOrder = [];

    public int BaseCanvasSortingOrder => BaseCanvas.SortingOrder;

    public int CanvasMaxSortingOrder => Highest(m_defaultCanvasOrder);

    public int SortingGroupMaxSortingOrder => Highest(m_defaultSortingGroupOrder);

    /// <summary>The order for something that is drawn above the whole page.</summary>
    public int NextCanvasSortingOrder => CanvasMaxSortingOrder + (int)OrderInLayer.AddOrderInlayer;

    private Canvas BaseCanvas =>
        m_baseCanvas ??= Object.Get<Canvas>() ?? Object.Add(new Canvas { OverrideSorting = true });

    public void SetupUICanvas(int orderInLayer)
    {
        BaseCanvas.SortingOrder = orderInLayer;
        Follow(uiCanvasList, m_defaultCanvasOrder);
        Follow(m_sortingGroup, m_defaultSortingGroupOrder);
    }

    private int Highest(Dictionary<Drawable, int> offsets) =>
        BaseCanvasSortingOrder + offsets.Values.DefaultIfEmpty().Max();

    private void Follow(IEnumerable<Drawable> children, Dictionary<Drawable, int> offsets)
    {
        foreach (var child in children.Where(child => child.IsAlive()))
            child.SortingOrder = BaseCanvasSortingOrder + offsets.GetData(child, child.SortingOrder);
    }
}
