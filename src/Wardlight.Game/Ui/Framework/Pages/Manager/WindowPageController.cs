namespace Wardlight.Game.Ui.Framework;

/// <summary>
/// The page stack. Opens and closes are only queued; <see cref="Action"/> works them off in a fixed order, and
/// blocks input for as long as any page moves.
/// </summary>
public sealed partial class WindowPageController
{
    /// <summary>Bottom first.</summary>
    private readonly List<WindowPage> m_pageList = [];
    private readonly Queue<PageFunctionStandbyData> m_openFunctionList = [];
    private readonly Queue<WindowPage> m_closeFunctionList = [];
    private readonly Dictionary<ParentType, SceneObject?> m_pageParent = [];
    private SceneObject? m_windowPageStockObject;

    /// <summary>Where a page is placed. The owner of each place registers it with <see cref="SetPageParent"/>.</summary>
    public enum ParentType
    {
        None = -1,
        Main,
        TopPopup,
        State,
        Result,
        UnitDetail,
    }

    public bool IsAnyOpened => m_pageList.Count > 0;

    /// <summary>The page in front of all the others that are open; null when none is.</summary>
    public WindowPage? TopPage => m_pageList.Count > 0 ? m_pageList[^1] : null;

    public bool IsAnyOpenStandBy => m_openFunctionList.Count > 0;

    /// <summary>Whether an open dialog drawn in front of the band lies over any of its parts.</summary>
    public bool IsAnyPartCovered(EdgeBand band)
    {
        if (band.SortingOrder is not { } order)
            return false;
        // A closing dialog is still drawn while it fades.
        var windows = m_pageList
            .Concat(m_closingPageList.Where(page => page.IsAlive() && page.IsClosing))
            .Where(page => page.GetSortingOrderOpt() > order)
            .Select(WindowArea)
            .OfType<Rect>()
            .ToList();
        return windows.Count > 0
            && band.Parts().Any(part => windows.Exists(window => Covering.LiesUnder(part, window)));
    }

    public bool IsOpened(Type pageType) => FindPageType(pageType) != null;

    public WindowPage? FindPageType(Type pageType) => m_pageList.Find(page => page.GetType() == pageType);

    public bool IsOpenStandBy(Type pageType) => m_openFunctionList.Any(request => request.page.GetType() == pageType);

    public bool IsOpenStandBy(WindowPage page) => m_openFunctionList.Any(request => request.page == page);

    public void SetPageParent(ParentType parentType, SceneObject? parent) => m_pageParent[parentType] = parent;

    public SceneObject? GetWindowParent(ParentType parentType) => m_pageParent.GetValueOrDefault(parentType).IfAlive();

    /// <summary>The inactive object under which new pages wait.</summary>
    public SceneObject GetWindowParent()
    {
        if (m_windowPageStockObject == null)
        {
            // As large as a canvas, so that a page that measures itself while it is set up gets real sizes.
            m_windowPageStockObject = new SceneObject("WindowPageStockObject");
            m_windowPageStockObject.EnsureRect().Size = CanvasManager.CanvasSize;
            m_windowPageStockObject.KeepAcrossScenes();
            m_windowPageStockObject.SetActive(false);
        }
        return m_windowPageStockObject;
    }

    /// <param name="hierarchy">The page's level; a negative one means above everything open or queued.</param>
    public void RegistOpenPage(
        WindowPage? page,
        int hierarchy,
        IReadOnlyList<PageAdjunct> frontAdjuncts,
        IReadOnlyList<PageAdjunct> backAdjuncts,
        ParentType parentType
    )
    {
        if (!page.IsAlive())
            return;

        var level = hierarchy >= 0 ? hierarchy : NextLevel();
        RegistClosePage(level);
        page.PageData = new WindowPageData(level, parentType);
        SetAdjunct(page, isFront: true, frontAdjuncts);
        SetAdjunct(page, isFront: false, backAdjuncts);
        m_openFunctionList.Enqueue(new PageFunctionStandbyData(level, page, frontAdjuncts, backAdjuncts));
    }

    public void RegistClosePage(WindowPage page) => m_closeFunctionList.Enqueue(page);

    /// <summary>
    /// Queues every page at that level or above to close, the top one first. A dialog that stays on top is waited on,
    /// so it goes only with everything.
    /// </summary>
    public void RegistClosePage(int hierarchy, bool isEverything = false)
    {
        foreach (var page in TopDown().Where(page => page.PageData!.Hierarchy >= hierarchy))
        {
            if (isEverything || !page.StaysOnTop)
                RegistClosePage(page);
        }
    }

    /// <summary>Offers a back request to the pages from the top down, and tells whether one took it.</summary>
    public bool BackPage() => TopDown().Any(page => page.Back());

    // A copy, since a page that is asked may change the stack.
    private WindowPage[] TopDown() => [.. Enumerable.Reverse(m_pageList)];

    // Over the whole stack, since a page that stays on top may have been opened below those under it.
    private int NextLevel() =>
        m_openFunctionList
            .Select(request => request.hierarchy)
            .Concat(m_pageList.Select(page => page.PageData!.Hierarchy))
            .Append(-1)
            .Max() + 1;

    // Measured where the dialog rests, without the scale or the slide of its opening and closing motions, so that the
    // parts go as the dialog starts to open, all at once, and come back once it has closed. A motion carries its
    // element in two levels that fill the place that it left, and only they move.
    private static Rect? WindowArea(WindowPage page)
    {
        var root = page.Object;
        if (!root.ActiveSelf || root.Get<PageLayer>() is not { IsDialog: true } || root.Rect is null)
            return null;
        if (root.Find("WindowBase") is not { ActiveSelf: true, Rect: { } window } part)
            return null;
        var bounds = window.Bounds;
        for (; part != root; part = PlaceOf(part).Parent!)
            bounds = Shifted(bounds, part);
        return PlaceOf(root).Parent?.Rect is { } rest
            ? UiSpace.ScreenBounds(rest, Shifted(bounds, root))
            : UiSpace.ScreenBounds(root.Rect!, bounds);

        static SceneObject PlaceOf(SceneObject part) => part.Get<MotionObject>()?.Outermost ?? part;

        static Rect Shifted(Rect bounds, SceneObject by) =>
            bounds with
            {
                X = bounds.X + by.LocalPosition.X,
                Y = bounds.Y + by.LocalPosition.Y,
            };
    }

    /// <summary>What the stack knows about a page that has been registered to open.</summary>
    public sealed class WindowPageData(int hierarchy, ParentType parent)
    {
        public int Hierarchy { get; set; } = hierarchy;

        public ParentType Parent { get; set; } = parent;

        public Dictionary<WindowPageManager.AdjunctBase, WindowPageObjectData> Adjuncts { get; } = [];

        /// <summary>The pages that went behind this one when it opened.</summary>
        public List<WindowPage> HidePageList { get; } = [];
    }

    /// <summary>A queued open.</summary>
    private sealed record PageFunctionStandbyData(
        int hierarchy,
        WindowPage page,
        IReadOnlyList<PageAdjunct> front,
        IReadOnlyList<PageAdjunct> back
    );
}
