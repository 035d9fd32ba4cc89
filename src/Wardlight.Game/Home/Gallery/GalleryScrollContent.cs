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

    private readonly List<GalleryImageScrollNode> m_nodeList = new(DEFAULT_CAPACITY);
    private readonly List<GalleryImageScrollNode> m_nodeCache = new(DEFAULT_CAPACITY);
    private GalleryScrollNode? m_node;

    private static Vector2 CellSize => new(252, 184);

    public void Setup(GalleryScrollNode node, Action<int>? onImageClick)
    {
        m_node = node;
        m_headlineText.Text = node.Data.HeaderTitle;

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
        m_scroll.SetScrollPos(node.NormalizedScrollPos);
    }

    internal static GalleryScrollContent Compose() =>
        Theme.Make<GalleryScrollContent>(row =>
            Theme
                .Column(
                    Theme.Section("").Expose(out row.m_headlineText),
                    row.m_scroll = Theme
                        .RecyclingList(axis: Axis.Horizontal)
                        .Holding(
                            row.m_contentOrigin = GalleryImageScrollContent
                                .Compose()
                                .Size(CellSize.X, CellSize.Y)
                                .Inactive()
                        )
                )
                .Gap(0)
        );

    protected override void OnLateUpdate() => m_node?.SetNormalizedScrollPos(m_scroll.GetScrollPos());
}
