namespace Wardlight.Game.MasterData;

/// <summary>The missions.</summary>
public sealed partial class MissionDataBase : Singleton<MissionDataBase>
{
    public cMissionData? GetData(int id) =>
        DataBaseManager.Instance.LoadFromCache<cMissionDataTable>(FILE_NAME_MISSION)?.GetData(id);
}
