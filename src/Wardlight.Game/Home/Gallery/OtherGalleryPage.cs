/*
 * Lists the gallery's groups as rows and opens the popup for a clicked picture. Setup takes groups
 * and ids from GalleryDataBase, whose Init must have run before, or the page shows only its empty
 * note. Thumbnails are requested through GalleryImageLoader, which is cleared when the page has
 * closed.
 */
namespace Wardlight.Game.Home;

/// <summary>The gallery: a strip of thumbnails for each group. Opening it marks every picture as seen.</summary>
public sealed class OtherGalleryPage : WindowCreatePage
{
    public const string TemplatePath = "UI/Menu/Menu_Gallery";

    [Serialized]
    internal SceneObject m_emptyText = null!;

    [Serialized]
    internal cPoolingScroll m_scroll = null!;

    [Serialized]
    internal GalleryScrollContent m_contentOrigin = null!;

    private List<GalleryScrollNode> m_scrollNodes = [];

    private static Vector2 RowSize => new(1072, 240);

    private static GalleryDataBase Gallery => GalleryDataBase.Instance;

    public void Setup(GalleryImageViewLog viewLog)
    {
        viewLog.Record(Gallery.GetIdList());
        // New nodes for each Setup, so every strip starts from its beginning.
        m_scrollNodes = [.. Gallery.GetDateGroupedDataList().Select(group => new GalleryScrollNode(group, RowSize))];
        m_scroll.UseRows(
            m_contentOrigin,
            (GalleryScrollContent row, GalleryScrollNode node) => row.Setup(node, OnImageClick)
        );
        m_scroll.Setup(m_scrollNodes);
        m_emptyText.SetActive(m_scrollNodes.Count == 0);
        // Requests the thumbnails of all groups without waiting; the cells pick them up as they
        // arrive.
        foreach (var id in Gallery.GetIdList())
            GalleryImageLoader.Instance.PreloadThumbnailSprite(id);
    }

    public void OnImageClick(int id)
    {
        // The index counts through all groups, since the popup gets the whole list: with groups of
        // 3 and 4, the second picture of the second group has index 4.
        var pictures = Gallery.GetVisibleDataList();
        if (pictures.FindIndex(row => row.id == id) is >= 0 and var index)
            WindowGalleryImagePopup.Open(pictures, index);
        else
            Log.Error($"GalleryData not found. id:{id}");
    }

    protected override void ActFinishCloseFunction()
    {
        base.ActFinishCloseFunction();
        GalleryImageLoader.Instance.Clear();
    }

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<OtherGalleryPage>(
            DialogSize.Full,
            page =>
                [
                    Theme.Heading("ギャラリー"),
                    page.m_scroll = Theme
                        .RecyclingList()
                        .Holding(
                            page.m_contentOrigin = GalleryScrollContent.Compose().Size(RowSize.X, RowSize.Y).Inactive()
                        ),
                    page.m_emptyText = Theme.EmptyNote("公開中のイラストはありません。").Cover().Inactive(),
                    Theme.CloseButton(page.Close),
                ]
        );
}
