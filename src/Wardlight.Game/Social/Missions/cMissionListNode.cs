namespace Wardlight.Game.Social;

/// <summary>One mission as a list shows it: its row, the player's progress and its status.</summary>
public sealed class cMissionUIData(cMissionData? missionData, int progress, MissionStatus status)
{
    /// <summary>The row is null when the id is not in the table.</summary>
    public cMissionUIData(int missionId, int progress, MissionStatus status)
        : this(MissionDataBase.Instance.GetData(missionId), progress, status) { }

    public cMissionData? MissionData { get; } = missionData;
    public int MissionId => MissionData?.id ?? 0;
    public int Progress { get; } = progress;
    public MissionStatus Status { get; } = status;
    public bool IsCategoryCollectiveData => MissionData?.IsCategoryCollectiveData ?? false;
    public bool IsReceived => Status == MissionStatus.Received;
    public bool IsAchieved => Status == MissionStatus.Achieved;
    public bool IsProgress => Status == MissionStatus.InProgress;

    /// <summary>The rewards that can be shown as an icon, in the table's order.</summary>
    public IEnumerable<(cIconKeysData Icon, long Count)> GetRewardIcons()
    {
        foreach (var reward in MissionData?.Rewards ?? [])
        {
            if (reward.Category != "" && reward.Name != "" && reward.Count > 0)
                yield return (cWalletManager.Instance.CreateIconData(reward.Category, reward.Name), reward.Count);
        }
    }
}

/// <summary>A mission of a list; a group's node holds its missions as children.</summary>
public class cMissionListNode(cMissionUIData missionData) : cHierarchyScrollNode(Vector2.Zero)
{
    public cMissionUIData MissionData { get; } = missionData;

    /// <summary>A hidden node is left out of the list and cannot be received.</summary>
    public bool HideFlag { get; set; }

    public int MissionId => MissionData.MissionId;
    public bool IsReceived => MissionData.IsReceived;
    public bool IsProgress => MissionData.IsProgress;
    public bool IsAchieved => MissionData.IsAchieved;
    public bool CanReceivable => !HideFlag && IsAchieved;

    public override bool IsExclude() => HideFlag;
}
