namespace Wardlight.Game.Social;

/// <summary>Announces achieved missions with toasts.</summary>
public sealed partial class MissionNotificationManager : Singleton<MissionNotificationManager>
{
    /// <summary>Holds the notices back, from the end of a quest until its results have been shown.</summary>
    public bool m_isStop;

    public void RestartNotification() => m_isStop = false;

    public void Setup() => UserData.Instance.AchievedMissionHook = _ => NotBuilt.Reached("mission notices");
}
