namespace Wardlight.Game.MasterData;

/// <summary>The missions.</summary>
public sealed partial class MissionDataBase : Singleton<MissionDataBase>
{
    private static cMissionDataTable Table => DataBaseManager.Table<cMissionDataTable>();

    public cMissionData? GetData(int id) => Table.GetData(id);

    public cMissionData[] FindArray(IEnumerable<int> ids) =>
        [.. Table.table.Where(mission => ids.Contains(mission.id))];

    public cMissionCategoryCollectiveData? GetCategoryCollectiveDataFromEventId(int eventId) =>
        DataBaseManager
            .Table<cMissionCategoryCollectiveTable>()
            .table.FirstOrDefault(collective => collective.event_id == eventId);

    public bool IsReleasedEventMission(int eventId) =>
        GetCategoryCollectiveDataFromEventId(eventId) is { } collective
        && Table.table.Any(mission => mission.IsMathCategoryCollective(collective.id) && mission.IsInTerm);

    public bool CanReceiveEventMissionRewards(int eventId) =>
        GetCategoryCollectiveDataFromEventId(eventId) is { } collective
        && UserData.Instance.MissionState.MissionStates.Any(state =>
            state.IsAchieved && state.MissionData?.category_collective == collective.id
        );
}
