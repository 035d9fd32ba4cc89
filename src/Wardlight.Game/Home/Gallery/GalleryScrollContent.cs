/*
 * Shows one gallery group as a heading over a sideways strip of thumbnails with an arrow at each
 * end. Setup binds the row to a GalleryScrollNode, fills the strip and restores its scroll
 * position; from then on OnLateUpdate writes the current position back to that node. The node
 * outlives the binding, so a group finds its place again when another row, or the same one, shows
 * it later.
 */
namespace Wardlight.Game.Home;

public sealed class GalleryScrollNode(GalleryDateGropedData data, Vector2 nodeSize) : SizedNode(nodeSize)
{
    public GalleryDateGropedData Data { get; } = data;

    /// <summary>How far the strip has been scrolled sideways. It is kept here because rows are reused.</summary>
    public Vector2 NormalizedScrollPos { get; private set; }

    public void SetNormalizedScrollPos(Vector2 position) => NormalizedScrollPos = position;
}

/// <summary>A group of the gallery: its heading over a strip of thumbnails.</summary>
public sealed class GalleryScrollContent : ScrollContentBase<GalleryScrollNode>
{
    private const int DEFAULT_CAPACITY = 6;

    [Serialized]
    internal Label m_headlineText = null!;

    [Serialized]
    internal cPoolingScroll m_scroll = null!;

    [Serialized]
    internal GalleryImageScrollContent m_contentOrigin = null!;

    [Serialized]
    internal ArrowScrollView m_arrows = null!;

    /// <summary>
    /// Set by Setup and cleared in the next OnLateUpdate, which puts off the arrows' setup until
    /// the strip has been given its pictures and position.
    /// </summary>
    private bool m_arrowsPending;

    private readonly List<GalleryImageScrollNode> m_nodeList = new(DEFAULT_CAPACITY);
    /// <summary>
    /// Spare nodes left over from earlier groups. A node is either here or in m_nodeList, never in
    /// both.
    /// </summary>
    private readonly List<GalleryImageScrollNode> m_nodeCache = new(DEFAULT_CAPACITY);
    private GalleryScrollNode? m_node;

    /// <summary>
    /// Shared by the nodes, the cell template and the arrows' step, so that one click moves the
    /// strip by one cell width.
    /// </summary>
    private static Vector2 CellSize => new(252, 184);

    public void Setup(GalleryScrollNode node, Action<int>? onImageClick)
    {
        m_node = node;
        m_headlineText.Text = node.Data.HeaderTitle;

        // The old nodes go back to the spares before new ones are drawn. After a group of 5, a
        // group of 3 takes three spares and leaves two; a following group of 8 finds five and
        // creates three.
        m_nodeCache.AddRange(m_nodeList);
        m_nodeList.Clear();
        foreach (var picture in node.Data.DataList)
            m_nodeList.Add((m_nodeCache.Count > 0 ? m_nodeCache.PopLast() : new()).Reset(picture, CellSize));

        m_scroll.UseRows(
            m_contentOrigin,
            (GalleryImageScrollContent cell, GalleryImageScrollNode shown) =>
                cell.Setup(shown.Data.title, shown.Data.id, onImageClick)
        );
        m_scroll.Setup(m_nodeList);
        // Must follow the filling of the strip, since the position is a share of its length. A
        // node not shown before holds zero.
        m_scroll.SetScrollPos(node.NormalizedScrollPos);
        m_arrowsPending = true;
    }

    /// <summary>Brings the pictures beyond the edge into view, one of those in view staying.</summary>
    public void OnArrowClick(int direction) => m_arrows.ScrollBy(direction, CellSize.X);

    internal static GalleryScrollContent Compose() =>
        Theme.Make<GalleryScrollContent>(row =>
        {
            row.m_scroll = Theme
                .RecyclingList(axis: Axis.Horizontal)
                .Holding(
                    row.m_contentOrigin = GalleryImageScrollContent.Compose().Size(CellSize.X, CellSize.Y).Inactive()
                );
            // The arrows stand over the ends of the strip, on the pictures that its edge cuts, so that a cut one
            // reads as the first of more.
            var view = row.m_scroll.ScrollRect;
            var arrows = row.m_arrows = view.With<ArrowScrollView>(arrows => arrows.m_scroll = view);
            // Dragging moves the strip as well as the arrows do, so they are told of each change.
            view.OnValueChanged.Bind(arrows.OnValueChanged);
            return Theme
                .Column(
                    Theme.Section("").Expose(out row.m_headlineText),
                    Theme
                        .Stack(
                            row.m_scroll,
                            arrows.m_leftArrowButton = Theme
                                .IconButton(Pictogram.Left)
                                .Calls(row.OnArrowClick, -1)
                                .At(Anchor.Left)
                                .Named("EarlierPictures"),
                            arrows.m_rightArrowButton = Theme
                                .IconButton(Pictogram.Right)
                                .Calls(row.OnArrowClick, 1)
                                .At(Anchor.Right)
                                .Named("LaterPictures")
                        )
                        .Fill()
                )
                .Gap(0);
        });

    protected override void OnLateUpdate()
    {
        if (m_arrowsPending)
        {
            m_arrowsPending = false;
            m_arrows.Setup();
        }
        // Setup changes m_node and the scroll position together, so the old group's position is
        // not written to the new node here.
        m_node?.SetNormalizedScrollPos(m_scroll.GetScrollPos());
    }
}
