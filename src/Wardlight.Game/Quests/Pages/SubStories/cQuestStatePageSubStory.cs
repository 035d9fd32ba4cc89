namespace Wardlight.Game.Quests;

/// <summary>
/// The stories of past events, as banners in numbered tabs of a fixed size: each leads to its event's quests, and its
/// outline to the event's story scenes. A later tab opens once its quest is cleared.
/// </summary>
public sealed partial class cQuestStatePageSubStory : cQuestStatePageBase
{
    private const int SubStoryTitle = 406;
    private const string LockName = "Lock";

    [Serialized]
    internal cToggleButton filterButton = null!,
        sortButton = null!,
        m_toggleButton = null!;

    [Serialized]
    internal cPoolingScroll m_subStoryScrollView = null!;

    [Serialized]
    internal SubStoryBanner bannerTemplate = null!;

    [Serialized]
    internal cToggleButtonGroup m_toggleGroup = null!;

    [Serialized]
    internal ToastFastObject m_fastToast = null!;

    private readonly Dictionary<int, SubStoryTabData> m_subStoryTabData = [];
    private Dictionary<int, List<SubStoryBannerNode>> m_subStoryNodeGroup = [];
    private WindowStateManager? stateManager;
    private int m_selectedTabID;
    private string m_eventTag = "";

    public int SelectedTabId => m_selectedTabID;

    public override void SetTag(string tag) => m_eventTag = tag;

    /// <summary>On the home screen the footer is hidden while this page is shown.</summary>
    public override void SetupStateManager(WindowStateManager stateManager)
    {
        this.stateManager = stateManager;
        if (Object.IsActive)
            HomeScene.Current?.Footer.PlayShowAnimation(false);
    }

    /// <param name="groupSize">At least 1; the content checks hold it so.</param>
    public static Dictionary<int, List<SubStoryBannerNode>> GroupStoryList(
        IReadOnlyList<cSubStoryData> subStories,
        int groupSize
    )
    {
        var released = QuestDataBase.Instance.GetAllReleasedQuestBaseData().ToList();
        var groups = new Dictionary<int, List<SubStoryBannerNode>>();
        // The first tab is there even when it has nothing to hold.
        if (subStories.Count == 0)
            groups[1] = [];
        for (var offset = 0; offset < subStories.Count; offset += groupSize)
            groups[offset / groupSize + 1] =
            [
                .. subStories.Skip(offset).Take(groupSize).Select(story => new SubStoryBannerNode(story, released)),
            ];
        return groups;
    }

    /// <summary>By priority, then by date as the sort button says; the filter leaves what is not yet complete.</summary>
    public IEnumerable<SubStoryBannerNode> UpdateSortFilter(IEnumerable<SubStoryBannerNode> nodes)
    {
        var byPriority = nodes.OrderByDescending(node => node.SubStoryData.sort_priority);
        var sorted = sortButton.ButtonState
            ? byPriority.ThenByDescending(node => node.EventDateTime)
            : byPriority.ThenBy(node => node.EventDateTime);
        return filterButton.ButtonState ? sorted.Where(node => node.StartCount < node.StarCountMax) : sorted;
    }

    public void SetupTab(Dictionary<int, List<SubStoryBannerNode>> groups)
    {
        m_toggleGroup.SetPressEvent(OnTabPressed);
        m_subStoryTabData.Clear();
        var tabs = EventDataBase.Instance.GetSubStoryTabDataTable();
        m_toggleButton.Object.SetActive(true);
        foreach (var id in groups.Keys)
        {
            var row = tabs.GetData(id);
            var tab = m_toggleButton.Object.Clone(m_toggleGroup.Object).Require<cToggleButton>();
            tab.SetText(row?.tab_name ?? $"{id}");
            m_toggleGroup.Add(tab, id);
            if (row != null)
                m_subStoryTabData[row.id] = row;
            tab.Object.Find(LockName)?.SetActive(!IsSubStoryTabQuestCompleted(id));
        }
        m_toggleButton.Object.SetActive(false);
    }

    /// <summary>The tab that holds the tagged event; the first when there is none.</summary>
    public int GetTabIdFromEventTag(string tag)
    {
        var first = m_subStoryNodeGroup.Keys.FirstOrDefault();
        if (tag == "")
            return first;
        foreach (var (id, nodes) in m_subStoryNodeGroup)
        {
            if (nodes.Exists(node => node.EventData?.tag == tag))
                return id;
        }
        return first;
    }

    public void SelectTab(int id)
    {
        if (!m_subStoryNodeGroup.TryGetValue(id, out var nodes))
            return;
        SetupBanners(nodes);
        m_selectedTabID = id;
    }

    public void SelectCurrentTab() => SelectTab(m_toggleGroup.GetSelectButtonNumber());

    public void SetupBanners(IEnumerable<SubStoryBannerNode> nodes) =>
        m_subStoryScrollView.Setup(UpdateSortFilter(nodes).ToList());

    public bool IsSubStoryTabQuestCompleted(int tabId) =>
        m_subStoryTabData.TryGetValue(tabId, out var tab)
        && (tab.unlock_quest_id == 0 || QuestDataBase.Instance.GetQuestClear(tab.unlock_quest_id));

    public void PlayToast(string text) => m_fastToast.PlayToast(text);

    public void PlayToastQuestNotCompleted(int tabId)
    {
        if (
            m_subStoryTabData.TryGetValue(tabId, out var tab)
            && tab.unlock_quest_id != 0
            && QuestDataBase.Instance.GetQuestChapterDataFromQuest(tab.unlock_quest_id) is { } chapter
        )
            PlayToast(eMessage.CHAPTER_CLEAR_UNLOCK_CONDITION.Text(chapter.title));
    }

    public void OnSortButton()
    {
        cSaveUtl.Save(sortButton.ButtonState, cSaveUtl.SaveKind.SubStoryBannerSort);
        ShowSortOrder();
        SelectCurrentTab();
    }

    /// <summary>The sort button names the order that the banners stand in, among those of equal priority.</summary>
    private void ShowSortOrder() => sortButton.SetText(sortButton.ButtonState ? "新しい順" : "古い順");

    public void OnFilterButton() => SelectCurrentTab();

    protected override void OnWake()
    {
        base.OnWake();
        var size = ExtraDefine.GetDefineData(ExtraDefine.Int.Game_Quest_SubQuestGroupSize);
        m_subStoryNodeGroup = GroupStoryList([.. EventDataBase.Instance.GetSubStoryData()], size);
        m_fastToast.Init();
        m_subStoryScrollView.UseRows<SubStoryBanner, SubStoryBannerNode>(
            bannerTemplate,
            (banner, node) => banner.Setup(node, ChangeToEventPage)
        );
        SetupSortFilter();
        SetupTab(m_subStoryNodeGroup);

        var initial = GetTabIdFromEventTag(m_eventTag);
        m_toggleGroup.Select(initial);
        SelectTab(initial);
    }

    /// <summary>The sort starts as it was last left; the filter always starts off.</summary>
    private void SetupSortFilter()
    {
        sortButton.SetState(cSaveUtl.Load(cSaveUtl.SaveKind.SubStoryBannerSort, false));
        ShowSortOrder();
        filterButton.SetState(false);
        sortButton.SetPressEvent((_, _) => OnSortButton());
        filterButton.SetPressEvent((_, _) => OnFilterButton());
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (stateManager != null)
            HomeScene.Current?.Footer.PlayShowAnimation(false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (stateManager != null)
            HomeScene.Current?.Footer.PlayShowAnimation(true);
    }

    protected override void ActStartOpenFunction()
    {
        base.ActStartOpenFunction();
        TrackingService.SendSubStoryStartupEvent();
    }

    /// <summary>A locked tab says which chapter opens it, and the choice goes back to the tab before.</summary>
    private void OnTabPressed(int id)
    {
        if (IsSubStoryTabQuestCompleted(id))
        {
            SelectTab(id);
            return;
        }
        PlayToastQuestNotCompleted(id);
        m_toggleGroup.Select(m_selectedTabID);
    }

    private void ChangeToEventPage(cEventData? row)
    {
        if (
            row != null
            && StateCommandBuilder.BuildStateCommand(TransitionCategory.QuestEvent, new StateCommandFactory(), row.tag)
                is { } command
        )
            stateManager?.ChangeState(command);
    }
}
