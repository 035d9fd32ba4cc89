/*
 * Turns reports of achieved missions into a single toast. Setup hooks Report to the user data;
 * Report queues what it is given, and StartMissionNotification starts Show unless it is already
 * running or notifications are stopped. Show loads the template when needed, empties the queue,
 * and prolongs the living toast or clones a new one.
 */
namespace Wardlight.Game.Social;

/// <summary>Announces achieved missions with a toast, over whatever screen is open.</summary>
public sealed class MissionNotificationManager : Singleton<MissionNotificationManager>
{
    /// <summary>
    /// Only whether it is empty matters: the toast has one fixed text, so its entries are never
    /// read.
    /// </summary>
    private readonly List<MissionItemState> m_achievedMissionList = [];
    private bool m_isExclude;
    private MissionNotification? m_missionNotificationTemplate;
    private MissionNotification? m_missionNotification;
    private Routine? m_missionNotificationRoutine;

    /// <summary>Reports are kept, but wait: for results, a new rank or the login bonus to be shown first.</summary>
    public bool IsStop { get; private set; }

    public bool IsStartedRoutine => m_missionNotificationRoutine is { IsDone: false };

    public bool AnyAchievedMission => m_achievedMissionList.Count > 0;

    public void Setup() => UserData.Instance.AchievedMissionHook = Report;

    /// <summary>Drops reports, while all missions are read afresh.</summary>
    public void SetExclude(bool isExclude) => m_isExclude = isExclude;

    /// <summary>
    /// Sets only the flag: a toast already showing stays, and lifting the stop this way does not
    /// announce what waited. RestartNotification does both.
    /// </summary>
    public void SetStopNotification(bool isStop) => IsStop = isStop;

    public void RestartNotification()
    {
        IsStop = false;
        StartMissionNotification();
    }

    public void StartMissionNotification()
    {
        // The running Show will put up a toast that stands for these reports too, so they are
        // dropped and cause no second one.
        if (IsStartedRoutine)
            m_achievedMissionList.Clear();
        else if (AnyAchievedMission && !IsStop)
            m_missionNotificationRoutine = CanvasCoverManager.Instance.StartRoutine(Show());
    }

    protected override void ActClear()
    {
        UserData.Instance.AchievedMissionHook = null;
        m_missionNotificationRoutine?.Stop();
    }

    private void Report(MissionState reported)
    {
        if (m_isExclude)
            return;
        m_achievedMissionList.AddRange(reported.MissionStates);
        StartMissionNotification();
    }

    private IEnumerator Show()
    {
        if (!m_missionNotificationTemplate.IsAlive())
            yield return GeneralResourceLoader.Instance.LoadAssetAsync<MissionNotification>(
                MissionNotification.TemplatePath,
                loaded => m_missionNotificationTemplate = loaded
            );

        // The reports count as announced from here on, even if no template or scene is found
        // below.
        m_achievedMissionList.Clear();
        if (m_missionNotification.IsAlive())
            m_missionNotification.StartDestroyTimer();
        else if (m_missionNotificationTemplate.IsAlive() && SceneChanger.Instance.GetNowScene().IfAlive() is { } scene)
        {
            m_missionNotification = m_missionNotificationTemplate
                .Object.Clone(scene.GetUICanvas(UICanvasType.TopPopup))
                .Require<MissionNotification>();
            // Clears the field when the toast is destroyed, so that the next report makes a new
            // one.
            m_missionNotification.Setup(() => m_missionNotification = null);
            if (scene is HomeScene)
                m_missionNotification.FollowHomeBar(() =>
                    scene.GetNowState() == eHomeStateData.Home && !WindowPageManager.Instance.IsAnyOpened()
                );
        }
    }
}
