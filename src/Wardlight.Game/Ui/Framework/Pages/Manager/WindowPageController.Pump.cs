namespace Wardlight.Game.Ui.Framework;

public sealed partial class WindowPageController
{
    private readonly List<WindowPage> m_openingPageList = [];
    private readonly List<WindowPage> m_closingPageList = [];
    private readonly List<WindowPage> m_nextFrontPageList = [];
    private readonly List<WindowPage> m_actionNextFrontPageList = [];
    private readonly HideFunctionStandbyData m_hideFunctionStandbyData = new();
    private bool m_isHiding;
    private bool isPumping;
    private IDisposable? inputBlock;

    /// <summary>Whether the last pump found a page moving or waiting to.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Closes first; nothing comes to the front or opens while a page is still closing.</summary>
    public void Action()
    {
        // A page's action may ask for a pump; its request is then served by the one that is running, or the next.
        if (isPumping)
            return;

        isPumping = true;
        try
        {
            DropDestroyedPages();
            var isMoving = RunCloses() || (BringToFront() | RunOpens());
            IsPlaying = isMoving | StartOnceHidden();
            BlockInputWhilePlaying();
        }
        finally
        {
            isPumping = false;
        }
    }

    /// <summary>The pages that keep the pump playing, and what each is doing, for a report of input held too long.</summary>
    internal string DescribePlaying()
    {
        var parts = new List<string>();
        Add("closing", m_closingPageList);
        Add("coming to the front", m_actionNextFrontPageList);
        Add("opening", m_openingPageList);
        if (m_isHiding)
        {
            Add("hiding before an opening", m_hideFunctionStandbyData.hidePageList);
            Add("waiting to open", [.. m_hideFunctionStandbyData.Waiting]);
        }
        return parts.Count == 0 ? "none" : string.Join("; ", parts);

        void Add(string what, List<WindowPage> pages) =>
            parts.Add($"{what}: [{string.Join(", ", pages.Select(Describe))}]");

        static string Describe(WindowPage page) =>
            $"{page.GetType().Name} (opening {page.IsOpening}, closing {page.IsClosing}, animating {page.IsAnimating}, "
            + $"destroyed {page.IsDestroyed})";
    }

    /// <summary>Keeps only the pages that pass the test, and tells whether any is left.</summary>
    private static bool IsExistActive(List<WindowPage> list, Predicate<WindowPage> test)
    {
        if (list.Count > 0)
            list.RemoveAll(page => !page.IsAlive() || !test(page));
        return list.Count > 0;
    }

    // A scene that is unloaded takes its pages with it, closed or not.
    private void DropDestroyedPages()
    {
        m_pageList.RemoveAll(static page => page.IsDestroyed);
        m_nextFrontPageList.RemoveAll(static page => page.IsDestroyed);
    }

    private bool RunCloses()
    {
        while (m_closeFunctionList.TryDequeue(out var page))
        {
            // A page that is off the stack has been closed already, as by two taps in one frame.
            if (m_pageList.Contains(page))
                AddClosePageList(page);
        }
        return IsExistActive(m_closingPageList, static page => page.IsClosing);
    }

    private bool BringToFront()
    {
        while (m_nextFrontPageList.Count > 0)
        {
            var page = m_nextFrontPageList.PopIndex(0);
            page.ActionInfront();
            m_actionNextFrontPageList.Add(page);
        }
        return IsExistActive(m_actionNextFrontPageList, static page => page.IsAnimating);
    }

    private bool RunOpens()
    {
        while (m_openFunctionList.TryDequeue(out var request))
        {
            if (request.page.IsAlive())
                AddOpenPageList(request);
        }
        return IsExistActive(m_openingPageList, static page => page.IsOpening);
    }

    /// <summary>Starts the page that was pushed last, once those that it hides have stopped moving.</summary>
    private bool StartOnceHidden()
    {
        if (!m_isHiding)
            return false;

        var waitingFor = m_hideFunctionStandbyData.hidePageList;
        // One that has gone, as with its scene, may have been cut off in the middle of a motion.
        if (!waitingFor.Any(static page => page.IsAlive() && page.IsAnimating))
        {
            m_isHiding = false;
            m_hideFunctionStandbyData.Run();
            waitingFor.Clear();
        }
        return true;
    }

    // A scope, so that after a reset of all covers this cannot lower one that somebody else has raised.
    private void BlockInputWhilePlaying()
    {
        if (IsPlaying)
        {
            inputBlock ??= CanvasCoverManager.Instance.CreateCoverScope(CanvasCoverManager.Type.CanvasCover);
            return;
        }
        inputBlock?.Dispose();
        inputBlock = null;
    }

    private void AddClosePageList(WindowPage page)
    {
        m_closingPageList.Add(page);
        page.StartCloseFunction();
        var place = m_pageList.IndexOf(page);
        m_pageList.Remove(page);

        var hidden = page.PageData!.HidePageList;
        if (m_pageList.Count == 0)
            UpdateAdjunctObjects(page, null, show: false);
        else
            Uncover(
                page,
                page.IsHideBehindAll ? hidden.Where(m_pageList.Contains) : [m_pageList[Math.Max(place - 1, 0)]]
            );
        hidden.Clear();
        m_nextFrontPageList.Remove(page);
    }

    private void Uncover(WindowPage closing, IEnumerable<WindowPage> uncovered)
    {
        foreach (var page in uncovered)
        {
            // When an open follows, the adjuncts stay up for that page to take over.
            UpdateAdjunctObjects(closing, page, show: IsAnyOpenStandBy);
            m_nextFrontPageList.AddUnique(page);
        }
    }

    private void AddOpenPageList(PageFunctionStandbyData request)
    {
        var page = request.page;
        m_hideFunctionStandbyData.Run();

        // Beneath the dialogs that stay on top, which keep their order and their panel above it.
        var place = page.StaysOnTop ? -1 : m_pageList.FindIndex(open => open.StaysOnTop || !CanCover(page, open));
        var below = place < 0 ? m_pageList : m_pageList[..place];

        var parent = GetWindowParent(page.ParentType);
        page.SetPageParent(parent);
        page.Object.Get<PageLayer>()?.RiseAbove(parent, below);
        SortAdjuncts(request);

        var isDimming = request.back.Any(IsPanel);
        if (isDimming && !page.IsHideBehindAll && below.LastOrDefault() is { } under && Outspans(page, under))
            page.SetHideBehind();
        var hidden = SendBehind(page, below, isDimming);
        m_pageList.Insert(place < 0 ? m_pageList.Count : place, page);
        page.SetupCloseFunction(this);
        m_hideFunctionStandbyData.Defer(page, () => StartOpening(page, hidden));
        m_isHiding = true;
    }

    private static bool IsPanel(PageAdjunct adjunct) => adjunct.Kind == WindowPageManager.AdjunctBase.PanelBack;

    private WindowPage[] SendBehind(WindowPage page, List<WindowPage> below, bool isDimming)
    {
        WindowPage[] hidden = page.IsHideBehindAll
            ? [.. below.Where(other => other.Object.ActiveSelf)]
            : [.. below.TakeLast(1)];
        foreach (var other in hidden)
        {
            other.ActionBehind(page.IsHideBehindAll || page.IsHideBehind);
            if (isDimming)
                other.HideCornerCrosses();
        }

        page.PageData!.HidePageList.AddRange(hidden);
        if (m_hideFunctionStandbyData.hidePageList.Count == 0)
            m_hideFunctionStandbyData.hidePageList.AddRange(hidden);
        return hidden;
    }

    /// <summary>
    /// A dialog at least as wide as the dialog that it dims stands in its place, and so hides what lies behind it: left
    /// in view, the one behind would show only as strips of frame and halves of buttons above and below it. It comes
    /// back when the one in front closes.
    /// A request's dialogs keep what lies under them in view, and stay in view themselves: one waits for its answer.
    /// </summary>
    private static bool Outspans(WindowPage page, WindowPage below) =>
        !page.StaysOnTop
        && !below.StaysOnTop
        && (WindowOf(page), WindowOf(below)) is ({ } front, { } behind)
        && front.Size.X >= behind.Size.X - 1;

    private static UiRect? WindowOf(WindowPage page) => page.Object.Find(DialogWindowName)?.Rect;

    /// <summary>
    /// A home state's page goes beneath the dialogs of the other layers, which are drawn over it. One that came while
    /// the state changed stays in view, or its panel alone would be left over everything, and nothing could be reached.
    /// A page that hides all behind it goes on top and hides them too, as a sortie does the event's list of quests that
    /// led to it; they come back when it closes.
    /// </summary>
    private static bool CanCover(WindowPage page, WindowPage below) =>
        page.ParentType != ParentType.State || below.ParentType == ParentType.State || page.IsHideBehindAll;

    private void StartOpening(WindowPage page, WindowPage[] hidden)
    {
        // It may have been closed or destroyed while it waited.
        if (!m_pageList.Contains(page))
            return;

        m_openingPageList.Add(page);
        page.StartOpenFunction();
        foreach (var below in hidden.DefaultIfEmpty())
            UpdateAdjunctObjects(page, below, show: true);
    }

    /// <summary>The start of an opening that has been put off, and the pages that it waits for.</summary>
    private sealed class HideFunctionStandbyData
    {
        public readonly List<WindowPage> hidePageList = [];
        public Action? function;

        /// <summary>The page whose start is put off, for a report of input held too long.</summary>
        public IEnumerable<WindowPage> Waiting => waiting is { } page ? [page] : [];

        private WindowPage? waiting;

        public void Defer(WindowPage page, Action start) => (waiting, function) = (page, start);

        public void Run()
        {
            waiting = null;
            Interlocked.Exchange(ref function, null)?.Invoke();
        }
    }
}
