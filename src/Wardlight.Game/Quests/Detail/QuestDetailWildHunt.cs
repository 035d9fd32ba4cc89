/*
 * Shows the best wild hunt and the next reward in a quest's detail, or hides itself where there is
 * none to show. Compose builds the block inactive; Setup looks up the player's entry, decides on
 * visibility, writes the two lines and refills the list of reward nodes. OpenHuntRewardView later
 * passes on that list and the stored entry, so it relies on the last Setup.
 */
using static Wardlight.MasterData.eMessage;

namespace Wardlight.Game.Quests;

/// <summary>The player's best hunt in a quest's secret category, and the next reward on its track.</summary>
public class QuestDetailWildHunt : Component
{
    [Serialized]
    internal Label? m_maxHuntText,
        m_huntRewardText;

    protected readonly List<RewardTrackNode> m_rewardTrackNodes = [];
    protected SecretEntry? m_currentSecretEntry;

    public void Setup(QuestData quest)
    {
        // Null if the quest is no wild hunt, has no secret category or the player has no entry for
        // it; each case hides the block and ends Setup early.
        m_currentSecretEntry =
            quest.IsWildHunt && QuestDataBase.Instance.GetSecretCategoryByQuestId(quest.Id) is { } category
                ? UserData.Instance.SecretState.GetEntry(category.id)
                : null;
        Object.SetActive(m_currentSecretEntry != null);
        if (m_currentSecretEntry is not { } entry)
            return;

        m_maxHuntText?.Text = QUEST_SECRET_WILD_HUNT_MAX_TEXT.Text(entry.MaxHunt == 0 ? "-" : $"{entry.MaxHunt}");
        // Needs both a next step and its FirsReward; if either is missing, the line says that the
        // track is complete.
        m_huntRewardText?.Text = entry.TrackResult?.NextTrack is { FirsReward: { } reward } next
            ? QUEST_SECRET_WILD_HUNT_NEXT_REWARD_TEXT.Text(
                next.track_value,
                cWalletManager.Instance.CreateIconData(reward).IconName,
                reward.m_count
            )
            : QUEST_SECRET_WILD_HUNT_COMPLETE_TEXT.Text();
        // Without a TrackResult the complete text was set just above, so the line is hidden rather
        // than claim a finished track.
        m_huntRewardText?.Object.SetActive(entry.TrackResult != null);
        CreateRewardTrackNodes(entry);
    }

    public void OpenHuntRewardView()
    {
        var texts = QUEST_SECRET_WILD_HUNT_REWARD_VIEW_TEXT.GetMessage();
        RewardTrackView.Open(texts.title, texts.message, m_currentSecretEntry?.MaxHunt ?? 0, m_rewardTrackNodes);
    }

    internal static QuestDetailWildHunt Compose() =>
        Theme.Make<QuestDetailWildHunt>(block =>
            Theme
                .Row(
                    Theme.IconButton(Pictogram.Trophy, block.OpenHuntRewardView),
                    Theme
                        .Column(
                            block.m_maxHuntText = Theme.Text(),
                            block.m_huntRewardText = Theme.Small().MaxWidth(280)
                        )
                        .Gap(0)
                )
                .Inactive()
        );

    protected virtual void CreateRewardTrackNodes(SecretEntry entry)
    {
        // The one list is reused for each quest, so without this the steps of the previous quest
        // would stay in front of the new ones.
        m_rewardTrackNodes.Clear();
        foreach (var (step, isAchieved) in entry.TrackResult?.Results ?? [])
        {
            var title = QUEST_SECRET_WILD_HUNT_REWARD_VIEW_LIST_TITLE.Text(step.track_value);
            m_rewardTrackNodes.Add(new(step.track_value, isAchieved, title, step.Rewards));
        }
    }
}
