/*
 * Shows a carousel of banners and a pooled list of articles, each with a text that takes its place
 * when there is nothing to show. Setup copies both sequences into lists once, so that the counts
 * and the contents agree, and does no sorting or filtering of its own. A tap on an article opens
 * its dialog from here, whereas a tap on a banner is passed to onBannerClick for the page's owner
 * to handle.
 */
namespace Wardlight.Game.Home;

/// <summary>The news: banners that turn by themselves, above the list of articles.</summary>
public sealed class HomeWindowPageNews : WindowCreatePage
{
    public const string TemplatePath = "UI/News/News_List";

    [Serialized]
    internal Carousel m_carousel = null!;

    [Serialized]
    internal SceneObject m_bannerSource = null!,
        m_newsEmptyText = null!,
        m_bannerEmptyText = null!;

    [Serialized]
    internal cPoolingScroll m_newsScroll = null!;

    [Serialized]
    internal cNewsContent m_newsContentTemplate = null!;

    /// <summary>
    /// Shared by the nodes and the row template, so that the space reserved for an article matches
    /// the row drawn in it.
    /// </summary>
    private static Vector2 RowSize => new(828, 84);

    /// <summary>
    /// Looked up at the time of the tap, so it may be set before or after Setup. While it is null,
    /// taps on banners do nothing.
    /// </summary>
    public Action<IBannerData>? onBannerClick { get; set; }

    /// <summary>Shows both in the order given.</summary>
    public void Setup(IEnumerable<INewsData> news, IEnumerable<IBannerData> banners)
    {
        List<NewsNode> nodes = [.. news.Select(article => new NewsNode(article, RowSize))];
        SetupBanner([.. banners]);
        m_newsEmptyText.SetActive(nodes.Count == 0);
        // Binding is registered before the nodes are handed over, since rows need it to be filled.
        m_newsScroll.UseRows(
            m_newsContentTemplate,
            (cNewsContent row, NewsNode node) => row.Setup(node, OpenNewsDialog)
        );
        m_newsScroll.Setup(nodes);
    }

    private static void OpenNewsDialog(INewsData news) =>
        WindowPageManager.OpenPopupAsync<cNewsDialog>(cNewsDialog.TemplatePath, dialog => dialog.Setup(news));

    private void SetupBanner(List<IBannerData> banners)
    {
        m_carousel.SetActiveExpand(banners.Count > 0);
        m_bannerEmptyText.SetActive(banners.Count == 0);
        // The carousel is hidden by now and is not set up without pages.
        if (banners.Count == 0)
            return;

        // An endless carousel needs four pages to have one ready on each side while it moves.
        var isDoubled = banners.Count is 2 or 3;
        // Banners A, B and C become the six pages A B C A B C, and two banners become four pages.
        // One banner, or four and more, are used as they are. Repeated banners get buttons of
        // their own, because MakeBanner runs once for each page.
        m_carousel.Setup([.. (isDoubled ? banners.Concat(banners) : banners).Select(MakeBanner)], useDummy: isDoubled);
    }

    /// <summary>
    /// Copies the inactive source button next to the source itself and returns the copy as a page
    /// for the carousel. Its name carries the banner's id, so both pages of a doubled banner bear
    /// the same name.
    /// </summary>
    private SceneObject MakeBanner(IBannerData banner)
    {
        var button = m_bannerSource
            .Require<ExpandButton>()
            .ShownCopy(m_bannerSource.Parent)
            .Named($"Banner_{banner.Id}");
        button.OnClick.Add(() => onBannerClick?.Invoke(banner));
        BannerPicture.Show(button.Object.GetInChildren<Image>(includeInactive: true)!, banner);
        return button.Object;
    }

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<HomeWindowPageNews>(
            DialogSize.Large,
            page =>
                [
                    Theme.Heading("お知らせ"),
                    page.m_carousel = Theme
                        .Carousel(BannerPicture.Width, BannerPicture.Height)
                        .Looping(everySeconds: 5),
                    page.m_bannerSource = Theme
                        .BannerButton(BannerPicture.Width, BannerPicture.Height)
                        .Inactive()
                        .Object,
                    page.m_bannerEmptyText = Theme
                        .Caption("紹介するイベントはありません。")
                        .Align(Anchor.Center)
                        .Inactive()
                        .Object,
                    Theme
                        .Well(
                            page.m_newsScroll = Theme
                                .RecyclingList()
                                .Holding(
                                    page.m_newsContentTemplate = cNewsContent
                                        .Compose()
                                        .Size(RowSize.X, RowSize.Y)
                                        .Inactive()
                                ),
                            page.m_newsEmptyText = Theme.EmptyNote("お知らせはありません。").Cover().Inactive()
                        )
                        .Pad(Theme.Unit),
                    Theme.CloseButton(page.Close),
                ]
        );
}
