/*
 * Runs the mission list: which tab and category are open, which mission to reveal, and how rewards
 * are received. Setup must come first; it wires the toggles and both scroll lists, builds the
 * nodes, and then applies the caller's event, category or mission. Presses go through
 * SwitchMissionType, receipts through MissionReceipt.Send and back into ShowReceivedRewards, which
 * rebuilds the list. m_MissionType holds the open tab across such rebuilds, and m_missionToShow
 * defers scrolling to the next late update.
 */
using System.Globalization;

namespace Wardlight.Game.Social;

/// <summary>
/// The missions that the player works with: a tab for each type, event missions by category, the time left, and the
/// receipt of rewards, one or all at once.
/// </summary>
public sealed partial class MissionListView : Component
{
    private const int RewardPopupOrder = 630;
    private const int RewardPopupAboveHost = 50;

    [Serialized]
    internal CategoryScroll m_commonMissionScroll = null!,
        m_eventMissionScroll = null!;

    [Serialized]
    internal cToggleButtonGroup m_MissionToggleGroup = null!;

    [Serialized]
    internal List<MissionTab> m_missionTabs = [];

    [Serialized]
    internal Button m_allPresentButton = null!;

    [Serialized]
    internal cToggleButtonGroup m_categoryCollectiveToggleGroup = null!;

    [Serialized]
    internal cAttentionToggleButton m_categoryCollectiveToggleButton = null!;

    [Serialized]
    internal SceneObject? m_emptyNote;

    private eMissionType m_MissionType = eMissionType.Daily;
    /// <summary>
    /// Holds a node for each mission of the table, including closed ones and members of groups.
    /// </summary>
    private List<cMissionListNode> m_MissionListNodes = [];
    private List<cMissionListNode> m_releasedMissionListNodes = [];
    /// <summary>
    /// The rows of the open tab: group heads and single missions only. Members of a group are
    /// reached through ChildNodes.
    /// </summary>
    private List<cMissionListNode> m_CurrentMissionListNodes = [];
    private CategoryScroll? m_currentScroll;
    private WindowStateManager? m_StateManager;
    /// <summary>
    /// The host's order, above which reward popups are placed; null selects the fixed
    /// RewardPopupOrder.
    /// </summary>
    private int? m_sortingOrder;
    /// <summary>
    /// Limits the tabs other than the event tab to one category; null shows them whole.
    /// </summary>
    private int? m_displayCollectiveId;
    private Action? m_receivedCallback;
    private bool m_hideTab;

    /// <summary>The mission to scroll to once the list has its room: a page is set up while it sleeps.</summary>
    private cMissionData? m_missionToShow;

    public eMissionType MissionType => m_MissionType;
    public IReadOnlyList<cMissionListNode> CurrentMissionListNodes => m_CurrentMissionListNodes;

    /// <summary>
    /// Fills the list and opens it at the requested place. An eventId takes precedence over
    /// displayCollectiveId, and selectMissionId is applied last, so its mission decides the tab. An
    /// unknown mission id changes nothing.
    /// </summary>
    public void Setup(
        WindowStateManager? stateManager,
        int? sortingOrder = null,
        int? eventId = null,
        int? selectMissionId = null,
        int? displayCollectiveId = null,
        bool hideTab = false,
        Action? receivedCallback = null
    )
    {
        (m_StateManager, m_sortingOrder, m_displayCollectiveId) = (stateManager, sortingOrder, displayCollectiveId);
        (m_receivedCallback, m_hideTab) = (receivedCallback, hideTab);
        if (hideTab)
        {
            m_MissionToggleGroup.SetActiveExpand(false);
            m_categoryCollectiveToggleGroup.SetActiveExpand(false);
        }
        m_missionTabs.ForEach(tab => tab.LimitTextRoot?.SetActive(false));

        // The type is stored before switching, so that a later rebuild returns to the pressed tab.
        m_MissionToggleGroup.SetPressEvent(id => SwitchMissionType(m_MissionType = (eMissionType)id, true));
        foreach (var tab in m_missionTabs)
            m_MissionToggleGroup.Add(tab.ToggleButton, (int)tab.MissionType);
        // The categories are not rebuilt here, as that would replace the very buttons being
        // pressed.
        m_categoryCollectiveToggleGroup.SetPressEvent(_ => SwitchMissionType(m_MissionType, false));
        SetupScroll(m_commonMissionScroll);
        SetupScroll(m_eventMissionScroll);

        // Needs the scroll lists wired above, since it fills them. It also creates the nodes and
        // category buttons that OpenForEvent and OpenForCollective search and select.
        SetMissionList(eMissionType.Daily);
        if (eventId is { } eventNumber)
            OpenForEvent(eventNumber);
        else if (displayCollectiveId is { } collective)
            OpenForCollective(collective);

        if (selectMissionId is { } missionId && MissionDataBase.Instance.GetData(missionId) is { } selected)
        {
            m_MissionType = selected.category;
            SwitchMissionType(m_MissionType, true);
            m_missionToShow = selected;
        }
    }

    protected override void OnLateUpdate()
    {
        if (m_missionToShow is not { } mission)
            return;
        // Cleared first, so that the mission is shown once and the player can scroll freely
        // afterwards.
        m_missionToShow = null;
        ShowMission(mission);
    }

    /// <summary>Receives every receivable mission of the list, but those that play a story.</summary>
    public void OnAllReceive()
    {
        // The pattern needs at least one id, so no request goes out for an empty list.
        if (FindReceivableMissionIds(isAll: true) is [_, ..] ids)
            RecivedMissionRewards(ids);
    }

    public void UpdateMissionList() => SetMissionList(m_MissionType);

    public void RecivedMissionReward(int missionId) => RecivedMissionRewards([missionId]);

    /// <summary>
    /// Sends the ids, and starts the reward routine on this component when the receipt calls back.
    /// </summary>
    public void RecivedMissionRewards(int[] missionIds) =>
        MissionReceipt.Send(
            missionIds,
            (received, isComplete) => StartRoutine(ShowReceivedRewards(received, isComplete))
        );

    /// <summary>Goes to the screen where the mission can be done.</summary>
    public void TransitionMissionTarget(cMissionData mission)
    {
        var command = StateCommandBuilder.TargetBuildStateCommand(
            mission.target,
            mission.transition,
            mission.transition_value,
            new StateCommandFactory()
        );
        // A mission without a target command, or a list set up without a state manager, leads
        // nowhere.
        if (command != null)
            m_StateManager?.ChangeState(command);
    }

    /// <param name="isAll">Leaves out the missions that play a story, which are received from their own rows.</param>
    public int[] FindReceivableMissionIds(bool isAll) =>
        [
            .. m_CurrentMissionListNodes
                .Where(node => node.CanReceivable && !(isAll && node.MissionData.MissionData!.IsPlayRewardStory))
                .Select(node => node.MissionId),
        ];

    /// <summary>Achieved first, then in progress, then received.</summary>
    public static int MissionSort(cMissionListNode node) =>
        node.MissionData.Status switch
        {
            MissionStatus.Achieved => 0,
            MissionStatus.InProgress => 1,
            _ => 2,
        };

    private void OpenForEvent(int eventId)
    {
        m_MissionType = eMissionType.Event;
        // Event 0 names no particular event. It, like an event without category data, falls back
        // to the first category button.
        var collective = eventId != 0 ? MissionDataBase.Instance.GetCategoryCollectiveDataFromEventId(eventId) : null;
        var selected = collective?.id ?? FirstCategoryId();
        m_categoryCollectiveToggleGroup.Select(selected);
        // Categories are not rebuilt, so the selection made just above is what filters the rows.
        SwitchMissionType(eMissionType.Event, false);
    }

    private void OpenForCollective(int collectiveId)
    {
        // Open missions are searched first, then the whole table, to learn the category's type. If
        // it is unknown or not an event category, the daily tab stays open, filtered by
        // m_displayCollectiveId.
        var node =
            m_releasedMissionListNodes.Find(node => node.MissionData.MissionData!.category_collective == collectiveId)
            ?? m_MissionListNodes.Find(node => node.MissionData.MissionData!.category_collective == collectiveId);
        if (node?.MissionData.MissionData!.category != eMissionType.Event)
            return;
        m_MissionType = eMissionType.Event;
        m_categoryCollectiveToggleGroup.Select(collectiveId);
        SwitchMissionType(eMissionType.Event, false);
    }

    /// <summary>Scrolls to the mission's row; one folded into a group opens its group and is brought into view.</summary>
    private void ShowMission(cMissionData mission)
    {
        if (m_currentScroll?.RecycleScroll is not { } list)
            return;
        // The rows are placed again for the room that the layout has given the list since it was filled.
        Layout.Flush();
        list.ForceUpdateNode();
        if (m_CurrentMissionListNodes.Find(node => node.MissionId == mission.id) is { } shown)
        {
            list.ScrollTo(shown, usePadding: true);
            return;
        }

        // The mission has no row of its own, so it is sought among the members of the shown
        // groups. One that is closed or filtered out is not found, and the list stays where it is.
        var child = m_CurrentMissionListNodes
            .SelectMany(node => node.ChildNodes.OfType<cMissionListNode>())
            .FirstOrDefault(node => node.MissionId == mission.id);
        if (child?.ParentNode is not cMissionListNode group)
            return;
        // The group's row sizes its node only while it is lent, so the row is brought into sight before it opens.
        list.ScrollTo(group, usePadding: true);
        group.SetFold(false, 0);
        // Opening the group changes its height, so the rows are placed anew and the group is
        // scrolled to again before the member's box is looked up.
        list.ForceUpdateNode();
        list.ScrollTo(group, usePadding: true);
        if (list.GetContentByNode(group) is HierarchyScrollContentBase row && row.ChildBoxInContent(child) is { } box)
            list.ScrollToShow(box);
    }

    /// <summary>
    /// Gives 0 when there are no category buttons.
    /// </summary>
    private int FirstCategoryId() => m_categoryCollectiveToggleGroup.FindAllToggleButtons().Keys.FirstOrDefault();

    /// <summary>
    /// Tells the recycling list how to choose, create and fill its rows. It must run before the
    /// list receives nodes.
    /// </summary>
    private void SetupScroll(CategoryScroll scroll)
    {
        scroll.ContentTemplate.SetActiveExpand(false);
        scroll.FoldableContentTemplate?.SetActiveExpand(false);
        var list = scroll.RecycleScroll;
        // Group heads get the foldable row. Without a group template, even a foldable node falls
        // back to the plain one.
        list.ContentTemplateFunc = node =>
            node is cMissionListNode { IsFoldable: true } && scroll.FoldableContentTemplate is { } group
                ? group
                : scroll.ContentTemplate;
        list.ContentCreateWithTemplateFunc = template =>
            ((ScrollContentBase)template!).Object.Clone(scroll.ContentRoot).Require<ScrollContentBase>();
        // Rows are reused for other missions, so the buttons and contents are set each time a node
        // is given to a row.
        list.SetupContentFunc = (content, node) =>
        {
            if (content is cMissionListHierarchyContent group && node is cMissionListNode head)
                group.Setup(list, head, TransitionMissionTarget, RecivedMissionReward);
            else if (content is cMissionListContent row && node is cMissionListNode mission)
            {
                row.SetButtonAction(TransitionMissionTarget, RecivedMissionReward);
                row.Setup(mission);
            }
        };
        list.EnableAutoUpdateRects = true;
    }
}
