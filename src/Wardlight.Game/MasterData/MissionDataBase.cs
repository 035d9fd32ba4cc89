/*
 * Answers which missions exist, which are open now and which of them the panels show. Init takes
 * the tables from DataBaseManager, prepares the mission rows and indexes them by id; the
 * constructor calls it, and a later call replaces tables and indexes together. Event queries go
 * from the event id to its collective and from there to the missions, while panel queries go from
 * a frame to its contents and build each PanelData from two collectives. Openness depends on
 * ClientTime.Now, so the same query can change its answer.
 */
namespace Wardlight.Game.MasterData;

/// <summary>The missions, the collectives under which they are listed, and the panels that show some of them.</summary>
public sealed class MissionDataBase : Singleton<MissionDataBase>
{
    private cMissionDataTable m_table = new();
    private cMissionCategoryCollectiveTable m_categoryCollectiveTable = new();
    private Dictionary<int, cMissionData> m_dataDict = [];
    private Dictionary<int, cMissionCategoryCollectiveData> m_categoryCollectiveDict = [];

    public MissionDataBase() => Init();

    public void Init()
    {
        m_table = DataBaseManager.Table<cMissionDataTable>();
        m_categoryCollectiveTable = DataBaseManager.Table<cMissionCategoryCollectiveTable>();
        Array.ForEach(m_table.table, mission => mission.Prepare());
        m_dataDict = m_table.table.IndexBy(mission => mission.id);
        m_categoryCollectiveDict = m_categoryCollectiveTable.table.IndexBy(collective => collective.id);
    }

    public cMissionData? GetData(int id) => m_dataDict.GetValueOrDefault(id);

    /// <summary>In the table's order, not in that of the ids.</summary>
    public IEnumerable<cMissionData> GetData(IEnumerable<int> ids) =>
        m_table.table.Where(mission => ids.Contains(mission.id));

    /// <summary>
    /// The table's own array, so a caller that writes to it changes the master data; FindArray
    /// gives a new one.
    /// </summary>
    public cMissionData[] GetArray() => m_table.table;

    public cMissionData[] FindArray(IEnumerable<int> ids) => [.. GetData(ids)];

    /// <summary>The collective's missions that are open when the walk begins.</summary>
    public IEnumerable<cMissionData> EnumerateByCategoryCollective(int collectiveId)
    {
        // Read once per walk, so that the missions are judged by one moment. The method is an
        // iterator: each new enumeration starts here again with a fresh time.
        var now = ClientTime.Now;
        foreach (var mission in m_table.table)
        {
            if (mission.IsMathCategoryCollective(collectiveId) && mission.IsReleased(now))
                yield return mission;
        }
    }

    public cMissionCategoryCollectiveData? GetCategoryCollectiveData(int id) =>
        m_categoryCollectiveDict.GetValueOrDefault(id);

    public cMissionCategoryCollectiveData? GetCategoryCollectiveDataFromEventId(int eventId) =>
        Array.Find(m_categoryCollectiveTable.table, collective => collective.event_id == eventId);

    public bool IsReleasedEventMission(int eventId) =>
        GetCategoryCollectiveDataFromEventId(eventId) is { } collective
        && EnumerateByCategoryCollective(collective.id).Any();

    /// <summary>
    /// Goes by the player's mission states and does not ask whether the mission is still open. A
    /// state without MissionData compares as null and does not count.
    /// </summary>
    public bool CanReceiveEventMissionRewards(int eventId) =>
        GetCategoryCollectiveDataFromEventId(eventId) is { } collective
        && UserData.Instance.MissionState.MissionStates.Any(state =>
            state.IsAchieved && state.MissionData?.category_collective == collective.id
        );

    public PanelMissionFrameData[] GetPanelMissionFrameArray() =>
        DataBaseManager.Table<PanelMissionFrameDataTable>().table;

    public IEnumerable<PanelMissionFrameData> GetReleasedPanelMissionFrames()
    {
        // Taken at the call, not at the walk: Where runs later but keeps using this moment.
        var now = ClientTime.Now;
        return GetPanelMissionFrameArray().Where(frame => frame.IsReleased(now));
    }

    public PanelMissionFrameData? GetReleasedPanelMissionFrame(eMissionType type) =>
        GetReleasedPanelMissionFrames().FirstOrDefault(frame => frame.IsMatchMissionType(type));

    public PanelMissionContentData[] GetPanelMissionContentArray() =>
        DataBaseManager.Table<PanelMissionContentDataTable>().table;

    public PanelMissionContentData? GetPanelMissionContent(int id) =>
        DataBaseManager.Table<PanelMissionContentDataTable>().GetData(id);

    public IEnumerable<PanelMissionContentData> GetPanelMissionContentFromPanelFrameId(int frameId) =>
        GetPanelMissionContentArray().Where(content => content.panel_frame_id == frameId);

    /// <returns>Null when the panel's own mission is not open.</returns>
    public PanelData? CreatePanelData(int contentId, int collectiveId, int listCollectiveId, long startAt, long endAt)
    {
        // Nothing is walked on this line; the query judges which missions are open when it is
        // enumerated.
        var listed = EnumerateByCategoryCollective(listCollectiveId).Select(mission => mission.id);
        // The first open mission in table order becomes the panel's own.
        return EnumerateByCategoryCollective(collectiveId).FirstOrDefault() is { } own
            ? new PanelData(contentId, own.id, listed, startAt, endAt)
            : null;
    }

    /// <summary>A frame's panels. One whose period the server has not named has no bounds.</summary>
    public List<PanelData> GetPanelDataList(int frameId, IReadOnlyDictionary<string, PeriodInfoData> periods)
    {
        // Describe gives null for a panel without an open mission of its own, and OfType drops
        // those, so the list can be shorter than the frame's contents.
        return [.. GetPanelMissionContentFromPanelFrameId(frameId).Select(Describe).OfType<PanelData>()];

        PanelData? Describe(PanelMissionContentData content)
        {
            var period = periods.GetValueOrDefault(content.period_id);
            return CreatePanelData(
                content.id,
                content.category_collective,
                content.list_category_collective,
                period?.StartAt ?? 0,
                period?.EndAt ?? 0
            );
        }
    }
}
