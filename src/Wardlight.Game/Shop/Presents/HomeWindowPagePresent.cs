/*
 * Keeps one list of nodes per tab and shows the current one in a recycling list. Setup wires the
 * filter, rows and tabs, then ChangeMode clears the view and starts GetPresents, which reads the
 * whole box, builds nodes and calls back to filter and show them. Filtering removes no node: it
 * sets HideFlag on those left out, and the bulk receive reads that flag. Loading outlives the
 * page, so whatever follows a wait has to check that the page is alive and still on the same tab.
 */
namespace Wardlight.Game.Shop;

/// <summary>
/// The present box: what waits to be received, filtered and sorted, and in its other tab what has been received, in
/// the server's order. Each switch of tab loads that list anew; receiving edits the waiting list here.
/// </summary>
public partial class HomeWindowPagePresent : WindowCreatePage
{
    public const string TemplatePath = "UI/Present/Present_List";
    public const string BoxNamePresent = "main";
    public const string BoxNameHistory = "history";

    private const int PerView = 100;
    private const int Order = 2;

    public enum MenuMode
    {
        /// <summary>
        /// The mode before the first ChangeMode. No objects are registered for it, so the first
        /// switch hides nothing.
        /// </summary>
        None,
        Accept,
        History,
    }

    [Serialized]
    internal cSortFilterMenu m_FilterMenu = null!;

    [Serialized]
    internal SceneObject m_PresentListParent = null!;

    [Serialized]
    internal cPresentListContent m_PresenListTemplate = null!;

    [Serialized]
    internal cPoolingScroll m_RecycleScroll = null!;

    [Serialized]
    internal Label m_ListCountText = null!,
        m_emptyText = null!;

    [Serialized]
    internal Button m_BulkReceivedButton = null!;

    [Serialized]
    internal Vector2 m_ListSize = new(868, 115);

    [Serialized]
    internal List<ModeActiveObjects> m_modeActiveObjects = [];

    [Serialized]
    internal cToggleButtonGroup m_toggleButtonGroup = null!;

    /// <summary>
    /// Filled on demand by Nodes and replaced by each load, so a list held across a load may no
    /// longer be the one on show.
    /// </summary>
    private readonly Dictionary<MenuMode, List<cPresentListNode>> m_PresentNodeList = [];
    private MenuMode m_MenuMode;

    /// <summary>Told how many presents are left to receive after each receive.</summary>
    public Action<int>? OnPresentOpenEnd { get; set; }

    public bool IsAcceptMode => m_MenuMode == MenuMode.Accept;
    public bool IsHistoryMode => m_MenuMode == MenuMode.History;

    /// <summary>The nodes of the waiting list, in the server's order, hidden or not.</summary>
    public IReadOnlyList<cPresentListNode> AcceptNodes => Nodes(MenuMode.Accept);

    /// <summary>Makes the page, loads the waiting presents and opens it over a panel.</summary>
    public static Routine? Open(Action<int>? onPresentOpenEnd) =>
        WindowPageManager.CreateWindowAsync<HomeWindowPagePresent>(
            TemplatePath,
            page =>
            {
                page.OnPresentOpenEnd = onPresentOpenEnd;
                // Only starts the loading; the page opens without waiting for it, and the list may
                // still be empty then.
                page.Setup();
                WindowPageManager.Instance.OpenPage(page, WindowPageManager.Adjunct.PanelBack);
            }
        );

    public void Setup()
    {
        // Has to precede ChangeMode, whose callback filters with this menu's SearchContext.
        m_FilterMenu.Setup(SearchContextFactory.CreatePresentSearchContext(), OnFilter);
        m_PresenListTemplate.Object.SetActive(false);
        // The mode is read when a row is filled, not when this is set up, so one binding serves
        // both tabs.
        m_RecycleScroll.UseRows(
            m_PresenListTemplate,
            (cPresentListContent row, cPresentListNode node) => row.Setup(node, m_MenuMode, OpenPlayerPresent)
        );
        // Any id other than that of history leads to the waiting tab.
        m_toggleButtonGroup.SetPressEvent(id =>
            (id == (int)MenuMode.History ? (Action)OnHistoryButton : OnPresentButton)()
        );
        ChangeMode(MenuMode.Accept, null);
    }

    /// <summary>A filter that would leave nothing keeps the list as it was, and its choice is not saved.</summary>
    private bool OnFilter(ISearchContext context)
    {
        var shown = ActionFilter(context);
        if (shown.Count == 0)
            return false;
        UpdatePresentBoxUI(shown);
        ShowList(shown);
        context.SaveOptionState();
        return true;
    }

    public void ChangeMode(MenuMode mode, Action? callback = null)
    {
        var old = m_MenuMode;
        m_MenuMode = mode;
        ChangeModeObjects(old, mode);
        // Comes after m_MenuMode is set: should selecting raise the press event, the handlers find
        // the mode already current and do not start another load.
        m_toggleButtonGroup.Select((int)mode);
        var boxName = mode switch
        {
            MenuMode.History => BoxNameHistory,
            MenuMode.Accept => BoxNamePresent,
            _ => "",
        };
        // Empties the view and hides the empty note before the request, so that nothing of the
        // previous tab stands under the new one while it loads.
        m_RecycleScroll.Clear();
        m_RecycleScroll.ForceUpdateAllContents();
        m_emptyText.SetActiveExpand(false);
        CanvasManager.Instance.StartRoutine(
            GetPresents(
                mode,
                boxName,
                PerView,
                Order,
                () =>
                {
                    ShowList(SortingList(mode));
                    m_RecycleScroll.SetScrollPos(new(0, 1));
                    callback?.Invoke();
                }
            )
        );
    }

    public void OnPresentButton()
    {
        // Pressing the tab already on show does not load it again.
        if (m_MenuMode != MenuMode.Accept)
            ChangeMode(MenuMode.Accept);
    }

    public void OnHistoryButton()
    {
        if (m_MenuMode != MenuMode.History)
            ChangeMode(MenuMode.History);
    }

    public void OnOkButton()
    {
        // From the history tab the button leads back to the waiting list, and only a second press
        // closes the page.
        if (IsHistoryMode)
            ChangeMode(MenuMode.Accept);
        else
            Close();
    }

    /// <summary>
    /// Reads a whole list, page by page. It runs on the canvas manager, so it may end after the page has closed: then
    /// it shows nothing. Nor does a list whose reading failed, which leaves the list unfilled and without the note that
    /// it is empty.
    /// </summary>
    public IEnumerator GetPresents(MenuMode mode, string boxName, int perView, int order, Action? callback)
    {
        var server = ServerAccessManager.Instance;
        // Null means that the reading did not complete, which differs from an empty list: an empty
        // one goes on to show the note.
        List<PresentItem>? presents = null;
        yield return mode == MenuMode.History
            ? Paging.ReadWhole<GetPresentsResponseData, PresentItem>(
                take => server.GetPresentHistory(boxName, perView, order, take),
                server.GetPresentHistoryByToken,
                page => page.items,
                whole => presents = whole
            )
            : Paging.ReadWhole<GetPresentsResponseData, PresentItem>(
                take => server.GetPresents(boxName, perView, order, take),
                server.GetPresentsByToken,
                page => page.items,
                whole => presents = whole
            );
        // The mode is compared as well because the tab may change during the load; a history
        // answer that arrives after a return to the waiting tab is dropped.
        if (presents is null || !this.IsAlive() || m_MenuMode != mode)
            yield break;

        var now = ClientTime.Now;
        // Only waiting presents are sifted by their deadline. Those in the history were already
        // taken, so a deadline that has passed does not remove them.
        CreatePresentContent(
            mode == MenuMode.Accept ? presents.Where(present => !IsExpired(present, now)) : presents,
            mode
        );
        callback?.Invoke();
    }

    public void CreatePresentContent(IEnumerable<PresentItem> presents, MenuMode menuMode) =>
        m_PresentNodeList[menuMode] = [.. presents.Select(present => new cPresentListNode(present, m_ListSize))];

    public List<cPresentListNode> ActionFilter(ISearchContext? searchContext)
    {
        // History, or a missing context, returns the stored list itself and not a copy, so a
        // caller that changed the result would change the tab's data.
        var nodes = Nodes(m_MenuMode);
        if (IsHistoryMode || searchContext is null)
            return nodes;
        return [.. searchContext.SearchEngine.Search(nodes, searchContext).Cast<cPresentListNode>()];
    }

    /// <summary>
    /// More than a read: it also resets the hidden flags, the bulk count and the empty note to
    /// match the result.
    /// </summary>
    public List<cPresentListNode> SortingList(MenuMode menuMode)
    {
        var shown = ActionFilter(m_FilterMenu.SearchContext);
        UpdatePresentBoxUI(shown);
        return shown;
    }

    public void UpdatePresentBoxUI(IReadOnlyCollection<cPresentListNode> presents)
    {
        // All are hidden first and the given ones then revealed, so the order matters. With 5
        // nodes and 2 given, 3 end up hidden.
        foreach (var node in Nodes(m_MenuMode))
            node.HideFlag = true;
        foreach (var node in presents)
            node.HideFlag = false;

        if (IsAcceptMode)
        {
            // Leaves out what must be received singly and what there is no room for: 5 shown, with
            // 2 tickets and 1 without room, count as 2. At 0 the button is disabled.
            var count = presents.Count(node =>
                AcceptAllReceiveRid(node.PresentData.RewardRid) && UserData.Instance.CanReceivePresent(node.PresentData)
            );
            m_ListCountText.Text = $"{count}";
            m_BulkReceivedButton.Interactable = count > 0;
        }
        m_emptyText.SetActiveExpand(presents.Count == 0);
        if (presents.Count == 0)
            m_emptyText.Text = GetEmptyText(m_MenuMode);
    }

    /// <summary>Drops what expired since the list was loaded and shows the list again.</summary>
    public void RefreshPresentList(MenuMode mode)
    {
        // The pruning happens even if the page has closed; only the display needs it alive.
        if (mode == MenuMode.Accept)
        {
            var now = ClientTime.Now;
            Nodes(MenuMode.Accept).RemoveAll(node => IsExpired(node.PresentData, now));
        }
        if (this.IsAlive())
            ShowList(SortingList(mode));
    }

    public static string GetEmptyText(MenuMode mode) =>
        mode switch
        {
            MenuMode.Accept => eMessage.PRESENT_ACCEPT_EMPTY_TEXT.Text(),
            MenuMode.History => eMessage.PRESENT_HISTORY_EMPTY_TEXT.Text(),
            _ => "",
        };

    public void ChangeModeObjects(MenuMode oldMode, MenuMode newMode)
    {
        // Hiding comes before showing, so an object registered for both modes ends up active.
        foreach (var shown in FindModeObjects(oldMode)?.ActiveObjects ?? [])
            shown.SetActive(false);
        foreach (var shown in FindModeObjects(newMode)?.ActiveObjects ?? [])
            shown.SetActive(true);
    }

    public ModeActiveObjects? FindModeObjects(MenuMode mode) =>
        m_modeActiveObjects.Find(objects => objects.TargetMode == mode);

    /// <summary>
    /// A present without a deadline does not expire, and one whose deadline equals now still counts
    /// as valid.
    /// </summary>
    internal static bool IsExpired(PresentItem present, DateTime now) => present.expire_at is { } end && end < now;

    private List<cPresentListNode> Nodes(MenuMode mode)
    {
        // A missing list is created and stored, not just returned, so that removals made by
        // callers act on the page's own data.
        if (!m_PresentNodeList.TryGetValue(mode, out var nodes))
            m_PresentNodeList[mode] = nodes = [];
        return nodes;
    }

    private void ShowList(List<cPresentListNode> shown)
    {
        m_RecycleScroll.Setup(shown);
        m_RecycleScroll.ForceUpdateAllContents();
    }

    /// <summary>The objects shown only in one mode.</summary>
    public sealed record ModeActiveObjects(
        [field: Serialized] MenuMode TargetMode,
        [field: Serialized] List<SceneObject> ActiveObjects
    );
}
