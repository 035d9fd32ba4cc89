namespace Wardlight.Game.Ui.Framework;

/// <summary>Which help to show, and on which of its pages to start.</summary>
public readonly record struct HelpWindowSettings(string HelpId, int DefaultIndex = 0);

/// <summary>Shows the pages of a help in a carousel. Each is a row of the help table, written in the article markup.</summary>
public sealed class WindowPageHelp : WindowCreatePage
{
    public const string TemplatePath = "UI/Common/Common_HelpWindow";

    /// <summary>The whole width of the window inside its padding, so that the text runs as wide as the window.</summary>
    private const float PageWidth = (float)DialogSize.Large - 80;
    private const float PageHeight = 528;

    /// <summary>From the pages' edge to the middle of the window's rim, plus half an arrow.</summary>
    private const float ArrowReach = 40 + 28;

    [Serialized]
    internal Carousel m_carousel = null!;

    /// <summary>The hidden page that the others are copies of.</summary>
    [Serialized]
    internal SceneObject m_contentSource = null!;

    [Serialized]
    internal Label m_textSource = null!;

    private HelpWindowSettings m_settings = new("");
    private int m_helpWindowId;
    private List<Asset>? m_unloadAssets;
    private SceneObject[] m_pages = [];
    private float m_pageChrome;
    private float m_fittedHeight = -1;

    public static Routine? Open(string helpId, Action? complete = null) =>
        Open(new HelpWindowSettings(helpId), complete);

    /// <param name="complete">Runs when the window has closed.</param>
    public static Routine? Open(HelpWindowSettings settings, Action? complete = null) =>
        WindowPageManager.CreateWindowAsync<WindowPageHelp>(
            TemplatePath,
            page =>
            {
                page.Setup(settings);
                page.AddFinishCloseFunction(complete);
                WindowPageManager.Instance.OpenPage(page, WindowPageManager.Adjunct.PanelBack);
            }
        );

    public void Setup(string helpId, int defaultIndex = 0) => Setup(new HelpWindowSettings(helpId, defaultIndex));

    public void Setup(HelpWindowSettings settings)
    {
        m_settings = settings;
        SubStartOpenFunction(LoadPages);
        AddStartOpenFunction(LoadPages);
    }

    /// <summary>Names the help by the id of one of its rows. It counts while the help id is empty.</summary>
    public void SetHelpWindowId(int id) => m_helpWindowId = id;

    /// <summary>Has the pages' pictures unloaded when the window closes.</summary>
    public void EnableUnloadAssets() => m_unloadAssets ??= [];

    public void SetCarouselIgnoreTimeScale(bool ignore) => m_carousel.IsIgnoreTimeScale = ignore;

    public void OnLocalImageLoaded(Sprite sprite)
    {
        if (m_unloadAssets != null && IsDestroyed)
            cAssetUtl.UnloadAsset(sprite);
        else
            m_unloadAssets?.Add(sprite);
    }

    protected override void ActFinishCloseFunction()
    {
        cAssetUtl.UnloadAssets(m_unloadAssets ?? []);
        m_unloadAssets?.Clear();
        base.ActFinishCloseFunction();
    }

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<WindowPageHelp>(
            DialogSize.Large,
            page =>
                [
                    page.m_carousel = Theme
                        .Carousel(PageWidth, PageHeight)
                        .Set(pages =>
                        {
                            pages.IsIgnoreTimeScale = true;
                            FloatArrows(pages);
                        }),
                    page.m_contentSource = Theme
                        .Column(
                            Theme.Heading().Named("Title"),
                            Theme.Flourish(),
                            Theme.NestedScrollList().Align(Anchor.Top).Gap(12)
                        )
                        .Named("HelpPage")
                        .Gap(2)
                        .Align(Anchor.Top)
                        .Size(PageWidth, PageHeight)
                        .Inactive(),
                    page.m_textSource = Theme.Body().FillWidth().Inactive(),
                    Theme.CloseButton(page.Close),
                ]
        );

    /// <summary>
    /// The arrows stand on the window's sides, half over its rim as the close button stands on its corner, so that a
    /// page's text runs the window's whole width and never lies under them.
    /// </summary>
    private static void FloatArrows(Carousel carousel)
    {
        var arrows = carousel.m_controller;
        arrows.m_prevButton?.At(Anchor.Left, -ArrowReach).MayBeCut();
        arrows.m_nextButton?.At(Anchor.Right, -ArrowReach).MayBeCut();
    }

    private void LoadPages() =>
        Routine.Start(DataBaseManager.Instance.LoadAsync<cHelpWindowDataTable>(FILE_NAME_HELP_WINDOW_DATA, ShowPages));

    private void ShowPages(cHelpWindowDataTable? table)
    {
        var helpId =
            m_settings.HelpId is "" && m_helpWindowId != 0
                ? table?.GetRecord(m_helpWindowId)?.helpId
                : m_settings.HelpId;
        if (IsDestroyed || table == null || string.IsNullOrEmpty(helpId))
            return;

        SceneObject[] pages = [.. table.GetRecords(helpId).Select(MakePage)];
        m_carousel.Setup(pages, Close);
        FitToPages(pages);
        if (m_settings.DefaultIndex > 0 && m_settings.DefaultIndex < m_carousel.ContentCount)
            m_carousel.JumpTo(m_settings.DefaultIndex);
    }

    /// <summary>
    /// A short help would leave an empty band under its text. The window shrinks to its tallest page instead, and
    /// grows again as pictures arrive; a page taller than the window scrolls.
    /// </summary>
    private void FitToPages(SceneObject[] pages)
    {
        m_pages = pages;
        m_fittedHeight = -1;
        // With one page there are no dots to show.
        m_carousel.m_indicator.Object.SetActive(pages.Length > 1);
        if (pages.Length == 0)
            return;
        Layout.Rebuild(Object);
        m_pageChrome = PageHeight - (ScrollOf(pages[0])?.Viewport.Size.Y ?? PageHeight);
        FitToContent();
    }

    protected override void OnLateUpdate()
    {
        if (m_pages.Length > 0)
            FitToContent();
    }

    private void FitToContent()
    {
        var height = Math.Min(PageHeight, m_pageChrome + m_pages.Max(page => ScrollOf(page)?.Content.Size.Y ?? 0));
        if (height == m_fittedHeight)
            return;
        m_fittedHeight = height;
        foreach (var page in m_pages)
            page.Height(height);
        m_carousel.m_scrollRect.Object.Height(height);
    }

    private static ScrollView? ScrollOf(SceneObject page) => page.GetInChildren<ScrollView>(includeInactive: true);

    private SceneObject MakePage(cHelpWindowData row)
    {
        var page = m_contentSource.Clone(m_contentSource.Parent);
        page.SetActive(true);
        page.Find("Title")?.Get<Label>()?.Text = row.title;

        var parser = new SceneObjectMarkupParser
        {
            SourceRichText = m_textSource,
            UseRichText = true,
            OnLocalImageLoaded = OnLocalImageLoaded,
        };
        var scroll = page.GetInChildren<ScrollView>(includeInactive: true)!;
        scroll.Holding(parser.Parse(new SceneObjectMarkup(row.body)));
        scroll.VerticalPosition = 1;
        return page;
    }
}
