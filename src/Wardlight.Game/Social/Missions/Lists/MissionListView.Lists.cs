/*
 * Turns the mission table into the rows on screen. SetMissionList builds the nodes from the
 * player's state and folds groups, then SwitchMissionType filters them and refreshes the list,
 * badges, receive-all button and timer. Tab and category presses enter at SwitchMissionType and
 * reuse the nodes, so new progress shows only after SetMissionList runs again. Three lists narrow
 * step by step, m_MissionListNodes, m_releasedMissionListNodes and m_CurrentMissionListNodes, and
 * each step reads the one before it, so their order matters.
 */
using System.Globalization;

namespace Wardlight.Game.Social;

// Which missions are shown, and how.
public sealed partial class MissionListView
{
    /// <summary>Makes a node for every mission of the table, gathers the foldable groups, and shows the type.</summary>
    private void SetMissionList(eMissionType type)
    {
        m_MissionListNodes = [];
        var missions = UserData.Instance.MissionState;
        var sizing = type == eMissionType.Event ? m_eventMissionScroll : m_commonMissionScroll;
        var size = sizing.ContentTemplate.Rect.Size;
        foreach (var mission in MissionDataBase.Instance.GetArray())
        {
            var state = missions.GetMissionState(mission.id);
            // A mission without a saved state counts as in progress with progress 0, so it still
            // gets a row.
            var data = new cMissionUIData(mission, state?.Progress ?? 0, state?.Status ?? MissionStatus.InProgress);
            m_MissionListNodes.Add(new(data) { NodeSize = size, HideFlag = false });
        }
        // Grouping comes before the switch because TopLevel leaves out nodes that have a parent.
        if (sizing.FoldableContentTemplate != null)
            GroupFoldables();
        SwitchMissionType(type, true);
    }

    // Achieved missions stay out of groups, so that each can be received from its own row.
    private void GroupFoldables()
    {
        // Received and in-progress missions are grouped apart even under the same tag: three
        // received and two in progress with tag 7 give two groups. Tag 0 means ungrouped.
        var received = new OrderedDictionary<int, List<cMissionListNode>>();
        var inProgress = new OrderedDictionary<int, List<cMissionListNode>>();
        foreach (var node in m_MissionListNodes.Where(node => node.MissionData.MissionData!.foldable_tag != 0))
        {
            var groups = node.MissionData.Status switch
            {
                MissionStatus.Received => received,
                MissionStatus.InProgress => inProgress,
                _ => null,
            };
            groups?.GetOrAdd(node.MissionData.MissionData!.foldable_tag, _ => []).Add(node);
        }

        // Moves the last member to the front, so [A, B, C] becomes [C, A, B]. It must happen
        // before the next loop, which takes members[0] as the head.
        foreach (var members in received.Values.Where(members => members.Count >= 2))
        {
            // The latest received mission heads its group.
            members.Insert(0, members[^1]);
            members.RemoveAt(members.Count - 1);
        }
        // A tag with a single member stays a plain row; only two or more make a head with
        // children.
        foreach (var members in received.Values.Concat(inProgress.Values).Where(members => members.Count >= 2))
        {
            var head = members[0];
            members.Skip(1).ToList().ForEach(head.AddChild);
            head.IsFoldable = true;
            if (!head.IsFold)
                head.SetFold(true, 0);
        }
    }

    /// <summary>
    /// Shows the type's open missions. Pass rebuildCategories as false when a category has just
    /// been chosen: the buttons and their selection are then kept, and only the rows change.
    /// </summary>
    private void SwitchMissionType(eMissionType type, bool rebuildCategories)
    {
        var now = ClientTime.Now;
        // Release is judged afresh at each switch, so missions that opened or closed since the
        // last one are taken into account without new nodes.
        m_releasedMissionListNodes = m_MissionListNodes.FindAll(node => node.MissionData.MissionData!.IsReleased(now));
        if (rebuildCategories)
        {
            var hasCategories = SetupCategoryCollectionToggles();
            m_MissionToggleGroup.SetEnable((int)eMissionType.Event, hasCategories);
            // Without event categories the event tab has nothing to choose from, so the daily tab
            // opens instead. The inner call passes Daily, fails this test and so cannot recurse
            // again. With hidden tabs the type stays as the caller set it.
            if (!hasCategories && type == eMissionType.Event && !m_hideTab)
            {
                m_MissionType = eMissionType.Daily;
                SwitchMissionType(eMissionType.Daily, true);
                return;
            }
        }

        // Event rows follow the selected category button, while other types follow
        // m_displayCollectiveId if one was given and otherwise show everything. The button must
        // therefore be selected before this point.
        var selectedCategory = m_categoryCollectiveToggleGroup.GetSelectButtonNumber();
        m_CurrentMissionListNodes = type switch
        {
            eMissionType.Event =>
            [
                .. TopLevel(eMissionType.Event).Where(node => CollectiveOf(node) == selectedCategory),
            ],
            _ when m_displayCollectiveId is { } collective =>
            [
                .. TopLevel(type).Where(node => CollectiveOf(node) == collective),
            ],
            _ => [.. TopLevel(type)],
        };

        m_MissionToggleGroup.Select((int)type);
        SetupMissionList(type);
        SetupBadges();
        // Counts only the rows now shown, without story missions, so the button can be disabled
        // while a story reward still waits in its own row.
        m_allPresentButton.Interactable = FindReceivableMissionIds(isAll: true).Length > 0;
        SetupTimer(type);
    }

    /// <summary>The open missions of the type that head a group or stand alone. Beginner panels count as normal.</summary>
    private IEnumerable<cMissionListNode> TopLevel(eMissionType type) =>
        m_releasedMissionListNodes.Where(node => node.ParentNode == null && IsOfType(node, type));

    private static bool IsOfType(cMissionListNode node, eMissionType type) =>
        node.MissionData.MissionData!.category is var own
        && (own == type || (type == eMissionType.Normal && own == eMissionType.BeginnerPanel));

    private static int CollectiveOf(cMissionListNode node) => node.MissionData.MissionData!.category_collective;

    /// <returns>Whether any open event mission has a category.</returns>
    private bool SetupCategoryCollectionToggles()
    {
        var group = m_categoryCollectiveToggleGroup;
        group.SetActiveExpand(true);
        // The selection is read before RemoveAll and applied again to the new buttons, so a
        // rebuild after a receipt keeps the player's category.
        var selected = group.GetSelectButtonNumber();
        group.RemoveAll();

        var eventNodes = TopLevel(eMissionType.Event).ToList();
        var ids = eventNodes.Select(CollectiveOf).Where(id => id != 0).Distinct().ToList();
        // Category 0 means none. With hidden tabs, a requested category that has no open event
        // mission also counts as having no categories.
        if (ids.Count == 0 || (m_hideTab && m_displayCollectiveId is { } shown && !ids.Contains(shown)))
        {
            group.SetActiveExpand(false);
            return false;
        }

        // Ids without category data drop out here. The highest sort_priority comes first, unlike
        // the missions themselves, which sort by ascending priority.
        var collectives = ids.Select(MissionDataBase.Instance.GetCategoryCollectiveData)
            .OfType<cMissionCategoryCollectiveData>()
            .OrderByDescending(collective => collective.sort_priority)
            .ToList();
        var template = m_categoryCollectiveToggleButton;
        // The template is active only while it is cloned, and is hidden again so that it does not
        // show as an empty button.
        template.SetActiveExpand(true);
        foreach (var collective in collectives)
        {
            var button = template.Object.Clone(template.Object.Parent).Require<cAttentionToggleButton>();
            button.Object.Name = $"Category_{collective.id}";
            button.SetText(collective.title);
            button.SetAttention(eventNodes.Exists(node => CollectiveOf(node) == collective.id && node.CanReceivable));
            group.Add(button, collective.id);
        }
        template.SetActiveExpand(false);

        group.Select(selected);
        // If the group still reports 0, nothing is selected, and the category of highest priority
        // takes over. The row of buttons is hidden below when there is only one, but its selection
        // still filters the missions.
        if (group.GetSelectButtonNumber() == 0 && collectives.Count > 0)
            group.Select(collectives[0].id);
        group.SetActiveExpand(collectives.Count > 1 && !m_hideTab);
        return true;
    }

    private void SetupMissionList(eMissionType type)
    {
        var (shown, hidden) =
            type == eMissionType.Event
                ? (m_eventMissionScroll, m_commonMissionScroll)
                : (m_commonMissionScroll, m_eventMissionScroll);
        shown.ScrollRoot.SetActive(true);
        hidden.ScrollRoot.SetActive(false);
        // ShowMission scrolls whichever list is recorded here.
        m_currentScroll = shown;

        // Status outranks priority: an achieved mission of priority 50 stands above one in
        // progress of priority 1. The id settles ties, so the order is the same at each refresh.
        List<cMissionListNode> ordered =
        [
            .. m_CurrentMissionListNodes
                .OrderBy(MissionSort)
                .ThenBy(node => node.MissionData.MissionData!.sort_priority)
                .ThenBy(node => node.MissionId),
        ];
        var list = shown.RecycleScroll;
        list.Setup(ordered);
        list.SetScrollPos(new(0, 1));
        list.ForceUpdateNode();
        m_emptyNote?.SetActive(ordered.Count == 0);
    }

    private void SetupBadges()
    {
        foreach (var tab in m_missionTabs)
        {
            // Looks at the tab's whole type rather than the shown rows, so the event tab is marked
            // even when the receivable mission is in another category.
            if (tab.ToggleButton is cAttentionToggleButton badged)
                badged.SetAttention(TopLevel(tab.MissionType).Any(node => node.CanReceivable));
        }
    }

    /// <summary>Written once, at the switch; it does not count down.</summary>
    private void SetupTimer(eMissionType type)
    {
        var now = ClientTime.Now;
        var text = type switch
        {
            eMissionType.Daily => ExtraDefine.GetCommonTimerText(ClientTime.GetNextBeginningOfDay() - now),
            eMissionType.Weekly => ExtraDefine.GetCommonTimerText(
                ClientTime.GetNextBeginningOfWeek(null, DayOfWeek.Sunday) - now
            ),
            eMissionType.Event => LatestEnd() is { } end
                ? end.ToString(eMessage.MISSION_LIMIT_EVENT.Text(), CultureInfo.InvariantCulture)
                : null,
            _ => "",
        };
        // Each label is visited so that the one of the previous tab is hidden. An event list
        // without any end date gives null text and hides its label too.
        foreach (var tab in m_missionTabs)
        {
            // A type that is not renewed has nothing to count down to.
            var isShown = !string.IsNullOrEmpty(text) && tab.MissionType == type;
            tab.LimitTextRoot?.SetActive(isShown);
            if (isShown && tab.LimitText is { } label)
                label.Text = text!;
        }

        // Missions without an end date are skipped. The cast to a nullable date makes Max return
        // null for an empty sequence instead of throwing.
        DateTime? LatestEnd() =>
            m_CurrentMissionListNodes
                .Select(node => node.MissionData.MissionData!.EndDateTime)
                .OfType<DateTime>()
                .Select(end => (DateTime?)end)
                .Max();
    }
}
