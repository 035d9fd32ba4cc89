namespace Wardlight.Game.Quests;

/// <summary>Why an episode of an event of shared kills cannot be played yet.</summary>
public enum eKillEventEpisodeLockReason
{
    UnLock = 0,
    UnRelease = 1,
    UnReleaseTime = 2,
    LessReleaseCount = 3,
    UnAlreadyRead = 4,
}

/// <summary>
/// An episode of an event of shared kills: it plays its scenario once the event has opened it, and tells the player
/// why not until then. The first reading is told to the server before it plays.
/// </summary>
public sealed class cQuestEveryonesKillEventEpisode : Component
{
    [Serialized]
    internal ExpandButton m_button = null!;

    [Serialized]
    internal Label m_title = null!;

    [Serialized]
    internal SceneObject m_lockImage = null!;

    private eKillEventEpisodeLockReason m_lockReason;
    private Action<string>? m_onLockEpisodeSelectCallback;
    private List<string> m_scenarioList = [];
    private int m_id;
    private string m_storyId = "";
    private Action? m_onEpisodePlayedCallback;

    public int StoryDataId => m_id;

    public eKillEventEpisodeLockReason LockReason => m_lockReason;

    public void Setup(
        string title,
        int id,
        string storyId,
        eKillEventEpisodeLockReason lockReason,
        List<string> scenarioList,
        Action<string>? onLockEpisodeSelect,
        Action? onEpisodePlayed
    )
    {
        (m_id, m_storyId, m_scenarioList) = (id, storyId, scenarioList);
        (m_onLockEpisodeSelectCallback, m_onEpisodePlayedCallback) = (onLockEpisodeSelect, onEpisodePlayed);
        m_title.Text = title;
        UpdateLockState(lockReason);
    }

    public void UpdateLockState(eKillEventEpisodeLockReason lockReason)
    {
        m_lockReason = lockReason;
        var isLocked = lockReason != eKillEventEpisodeLockReason.UnLock;
        m_lockImage.SetActive(isLocked);
        m_button.SetGrayout(isLocked);
    }

    public void OnEpisodeSelect()
    {
        if (m_lockReason == eKillEventEpisodeLockReason.UnLock)
        {
            StartRoutine(PlayAdvScenario());
            return;
        }
        var text =
            m_lockReason == eKillEventEpisodeLockReason.UnAlreadyRead
                ? eMessage.QUEST_KILL_EVENT_UNALREADY_READ_EPISODE.Text()
                : eMessage.QUEST_KILL_EVENT_LOCK_EPISODE.Text();
        m_onLockEpisodeSelectCallback?.Invoke(text);
    }

    /// <summary>A failed reading plays nothing, and may be tried again.</summary>
    public IEnumerator PlayAdvScenario()
    {
        if (!UserData.Instance.StoryState.IsAlreadyRead(StoryCategory.EveryonesKill, m_id))
        {
            var read = ServerAccessManager.Instance.ReadStory(StoryCategory.EveryonesKill, m_storyId, m_id);
            yield return read;
            if (read is not { Succeeded: true })
                yield break;
        }
        SceneChanger.Instance.SetTakeStartFunction(() => this.IfAlive()?.m_onEpisodePlayedCallback?.Invoke());
        AdvScene.CallAdvScene(m_scenarioList, isCanvas: true, isBgmStop: true, isRestartBgm: true);
    }

    internal static cQuestEveryonesKillEventEpisode Compose() =>
        Theme.Make<cQuestEveryonesKillEventEpisode>(episode =>
        {
            episode.m_button = Theme
                .Button<ExpandButton>("", episode.OnEpisodeSelect)
                .Named("Episode")
                .Expose(out episode.m_title);
            // The lock stands before the title, in its row, where it covers none of it.
            var lockIcon = Theme.Icon(Pictogram.Lock, 28);
            episode.m_button.Holding(lockIcon);
            lockIcon.Object.SiblingIndex = episode.m_title.Object.SiblingIndex;
            episode.m_lockImage = lockIcon.Object;
            return episode.m_button;
        });
}
