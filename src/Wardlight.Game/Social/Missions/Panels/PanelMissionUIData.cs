/*
 * Joins a panel's fixed data with the player's progress and answers what the view asks about it.
 * The constructor stores the fixed part; SetupMissionUIData then builds the nodes, which are
 * snapshots and must be read again after a reward is received. Before that first call the panel
 * counts as neither achieved nor completed. IsReleased and RemainingTime go by the clock at each
 * call instead.
 */
namespace Wardlight.Game.Social;

/// <summary>One panel of a frame: its own mission, the missions it lists with the player's progress, and its period.</summary>
public sealed class PanelMissionUIData
{
    public PanelMissionUIData() { }

    public PanelMissionUIData(
        PanelMissionContentData? content,
        cMissionData? panelMission,
        IEnumerable<cMissionData> listMissions,
        Vector2 listMissionIconSize,
        DateTime? startDate,
        DateTime? endDate
    )
    {
        (PanelMissionContentData, PanelMission, ListMissions) = (content, panelMission, [.. listMissions]);
        (ListMissionIconSize, StartDate, EndDate) = (listMissionIconSize, startDate, endDate);
    }

    public PanelMissionContentData? PanelMissionContentData { get; set; }
    public cMissionData? PanelMission { get; set; }
    public List<cMissionData> ListMissions { get; set; } = [];
    public cMissionListNode? PanelMissionNode { get; set; }
    public List<cMissionListNode> ListMissionNodes { get; set; } = [];
    public Vector2 ListMissionIconSize { get; set; } = Vector2.One;
    public DateTime? StartDate { get; set; }
    public DateTime? EndDate { get; set; }

    /// <summary>
    /// Zero when the content is missing, as the mission's id below is without a mission.
    /// </summary>
    public int PanelMissionContentDataId => PanelMissionContentData?.id ?? 0;
    public int PanelMissionId => PanelMission?.id ?? 0;

    public IEnumerable<cMissionListNode> AchievedListMissionNodes =>
        ListMissionNodes.Where(node => node.MissionData.Status == MissionStatus.Achieved);

    /// <summary>
    /// Looks at the listed missions alone; the panel's own mission has no part in it.
    /// </summary>
    public bool CanAllReceivable => ListMissionNodes.Exists(node => node.CanReceivable);
    public bool AnyProgress => ListMissionNodes.Exists(node => node.IsProgress);

    /// <summary>Receiving the one achieved mission finishes the list.</summary>
    public bool IsRequestCompleteReceive => !AnyProgress && AchievedListMissionNodes.Count() == 1;

    public bool IsPanelCompleted => PanelMissionNode?.IsReceived ?? false;
    public bool IsPanelAchieved => PanelMissionNode?.IsAchieved ?? false;
    public bool IsReleased => ClientTime.IsInRange(StartDate, EndDate);

    /// <summary>Zero without an end, and below zero once it has passed.</summary>
    public TimeSpan RemainingTime => EndDate is null ? TimeSpan.Zero : ClientTime.CalcTimeSpanFronNow(EndDate);

    /// <summary>Reads every mission of the panel afresh from the player's state.</summary>
    public void SetupMissionUIData()
    {
        var states = UserData.Instance.MissionState;
        PanelMissionNode = NodeOf(PanelMission);
        // The same list is emptied and refilled, so whoever holds it sees the new nodes.
        ListMissionNodes.Clear();
        foreach (var mission in ListMissions)
        {
            var node = NodeOf(mission);
            // The listed nodes get the row size; the panel's own mission is not a row of the list.
            node.NodeSize = ListMissionIconSize;
            ListMissionNodes.Add(node);
        }

        // A mission without a saved state counts as in progress at 0, and a missing mission is
        // looked up under id 0, so a node always comes back.
        cMissionListNode NodeOf(cMissionData? mission) =>
            states.GetMissionState(mission?.id ?? 0) is { } state
                ? CreateMissionListNode(mission, state.Progress, state.Status)
                : CreateMissionListNode(mission, 0, MissionStatus.InProgress);
    }

    public static cMissionListNode CreateMissionListNode(cMissionData? mission, int progress, MissionStatus status) =>
        new(new cMissionUIData(mission, progress, status)) { HideFlag = false };

    /// <summary>The achieved listed missions in order, then the panel's own when it is achieved.</summary>
    public List<int> GetAllReceiveIds()
    {
        // A new list at each call, which lets OnAllReceive add to it. With 11 and 12 achieved and
        // the panel's own 20 achieved too, it is 11, 12, 20.
        List<int> ids = [.. AchievedListMissionNodes.Select(node => node.MissionId)];
        if (IsPanelAchieved)
            ids.Add(PanelMissionId);
        return ids;
    }
}
