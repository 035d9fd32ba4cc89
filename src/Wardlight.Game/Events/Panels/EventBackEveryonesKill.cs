using static Wardlight.Game.Ui.Theme;
using RewardType = Wardlight.MasterData.eEveryonesKillEventRewardType;

namespace Wardlight.Game.Events;

/// <summary>
/// The panel of an event of shared kills: the three counts and the episodes, each of which tells why it is still
/// locked. Only playing an episode judges the locks again.
/// </summary>
public class EventBackEveryonesKill : EventBackBase
{
    [Serialized]
    internal cQuestEveryonesKillEventScore m_everyonesTotalKillScore = null!,
        m_selfTotalKillScore = null!,
        m_onceMaxKillScore = null!;

    [Serialized]
    internal cQuestEveryonesKillEventEpisode m_episodeOrigin = null!;

    [Serialized]
    internal ToastFastObject m_fastToast = null!;

    private EveryonesKillSessionStateData? m_data;
    private readonly List<cQuestEveryonesKillEventEpisode> m_episodeButtons = [];

    protected override IEnumerator? SetupAsync() => Setup();

    private IEnumerator Setup()
    {
        m_data = UserData.Instance.EveryonesKillData.GetEventStateData(m_eventId);
        if (m_data == null)
            yield break;
        SetupToast();
        SetupKillScore();
        SetupEpisode();
    }

    public void SetupToast()
    {
        m_fastToast.AddStopEvent(() => m_fastToast.Object.SetActive(false));
        m_fastToast.Object.SetActive(false);
    }

    public void PlayToast(string text)
    {
        m_fastToast.Setup(text, isUnscaledTime: false);
        m_fastToast.Object.SetActive(true);
        m_fastToast.RePlay();
    }

    public void SetupKillScore()
    {
        m_everyonesTotalKillScore.Setup(RewardType.EVERYONE_COUNT, m_data);
        m_selfTotalKillScore.Setup(RewardType.TOTAL_COUNT, m_data);
        m_onceMaxKillScore.Setup(RewardType.MAX_COUNT, m_data);
    }

    public void SetupEpisode()
    {
        var episodes = EveryonesKillEventDataBase.Instance.GetData(m_data!.TableId)?.GetEpisodeList();
        if (episodes is not { Count: > 0 })
        {
            m_episodeOrigin.Object.SetActive(false);
            return;
        }
        var stories = episodes.Select(row => StoryDataBase.Instance.GetEventStory(row.story_id)).ToList();
        // Each button is made with the story found for its own row: a story's story id names its event, not its row.
        foreach (var (row, story) in episodes.Zip(stories))
        {
            var reason = GetLockEpisodeReason(row);
            var button = m_episodeOrigin
                .Object.Clone(m_episodeOrigin.Object.Parent)
                .Require<cQuestEveryonesKillEventEpisode>();
            // An episode whose story is missing has nothing to play: it is kept in its place, unseen.
            button.Object.SetActive(story != null);
            if (story != null)
            {
                List<string> scenarios =
                [
                    story.scenario_name,
                    .. StoryDataBase.Instance.GetNextListInMainAndEvent(story.scenario_name, story.chapter_name),
                ];
                button.Setup(story.GetTitle(), story.id, story.story_id, reason, scenarios, PlayToast, OnEpisodePlayed);
            }
            m_episodeButtons.Add(button);
        }
        m_episodeOrigin.Object.SetActive(false);
    }

    public eKillEventEpisodeLockReason GetLockEpisodeReason(cEveryonesKillEventEpisode row)
    {
        var stories = UserData.Instance.StoryState;
        if (!stories.IsUnlocked(StoryCategory.EveryonesKill, row.story_id))
            return eKillEventEpisodeLockReason.UnRelease;
        if (!row.IsInTerm)
            return eKillEventEpisodeLockReason.UnReleaseTime;
        if (m_data!.EveryonesKillCount < row.releaseCount)
            return eKillEventEpisodeLockReason.LessReleaseCount;
        if (row.releaseId == 0)
            return eKillEventEpisodeLockReason.UnLock;
        return stories.IsAlreadyRead(StoryCategory.EveryonesKill, row.releaseId)
            ? eKillEventEpisodeLockReason.UnLock
            : eKillEventEpisodeLockReason.UnAlreadyRead;
    }

    /// <summary>
    /// A story read or opened by the episode can open the next one. A button is found by the story it was made for,
    /// whose id can differ from the episode's own.
    /// </summary>
    public void OnEpisodePlayed()
    {
        if (m_data == null)
            return;
        foreach (var row in EveryonesKillEventDataBase.Instance.GetData(m_data.TableId)?.GetEpisodeList() ?? [])
        {
            var story = StoryDataBase.Instance.GetEventStory(row.story_id);
            if (story != null && m_episodeButtons.Find(button => button.StoryDataId == story.id) is { } button)
                button.UpdateLockState(GetLockEpisodeReason(row));
        }
        m_ownerPage?.RefreshQuestList();
    }

    /// <summary>The template of a shared-kill event's panel, which the content lists under each such event's background.</summary>
    public const string TemplateKey = "Event/Panel/EveryonesKill";

    [Template(TemplateKey)]
    private static SceneObject SubdueTemplate(Sprite back) =>
        Make<EventBackEveryonesKill>(panel =>
            Stack(
                    ScreenPicture(back),
                    Column(
                            panel.m_everyonesTotalKillScore = cQuestEveryonesKillEventScore.Compose(
                                RewardType.EVERYONE_COUNT,
                                "みんなの討伐数",
                                ""
                            ),
                            Row(
                                    panel.m_selfTotalKillScore = cQuestEveryonesKillEventScore.Compose(
                                        RewardType.TOTAL_COUNT,
                                        "累計討伐数",
                                        eMessage.QUEST_KILL_EVENT_SELF_TOTAL_REWARD_RECEIVED.Text()
                                    ),
                                    panel.m_onceMaxKillScore = cQuestEveryonesKillEventScore.Compose(
                                        RewardType.MAX_COUNT,
                                        "最高討伐数",
                                        eMessage.QUEST_KILL_EVENT_SELF_MAX_REWARD_RECEIVED.Text()
                                    )
                                )
                                .Gap(Unit),
                            // Two to a row, under the two scores, so that no episode reaches under the quest list.
                            Grid(
                                2,
                                300 - Unit / 2,
                                TargetSize,
                                panel.m_episodeOrigin = cQuestEveryonesKillEventEpisode.Compose()
                            )
                        )
                        .Gap(Unit)
                        .At(Anchor.TopLeft, 4 * Unit, HeaderHeight + Unit),
                    panel.m_fastToast = FastToast()
                )
                .Cover()
        ).Object;
}
