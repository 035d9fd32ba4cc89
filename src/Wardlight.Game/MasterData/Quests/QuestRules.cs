/*
 * Joins a quest's table row with the player's state, the master tables and the client clock to
 * decide whether it can be played. IsUnlocked needs the release condition, the release dates and
 * the try and clear limit to pass together; IsWithinTerm answers for the weekly term alone, so a
 * caller that needs both asks both. The category members read the same clock to say whether a
 * secret category runs and which types it covers.
 */
namespace Wardlight.Game.MasterData;

/// <summary>When a quest may be played, by the game's clock and the player's progress.</summary>
public static class QuestRules
{
    extension(cQuestData quest)
    {
        public cIconKeysData? ConsumptionItem =>
            quest.IsConsumption
                ? cWalletManager.Instance.CreateIconData(quest.consumption_category, quest.consumption_name)
                : null;

        // A null record counts as 0 tries and 0 wins, so the limit is tested from zero.
        public bool IsUnlocked(PlayerQuest? record) => quest.IsUnlocked(record?.trys ?? 0, record?.wins ?? 0);

        /// <summary>Leaves out the weekly term, which lists test separately.</summary>
        public bool IsUnlocked(long tryCount, long clearCount) =>
            quest.IsOpenedBy(
                UserData.Instance.Level,
                QuestDataBase.Instance.GetQuestReleaseConditionTable(quest.releaseCondId),
                QuestDataBase.Instance.GetQuestRank,
                (category, id) => UserData.Instance.StoryState.IsAlreadyRead((StoryCategory)category, id)
            )
            && quest.IsReleased(ClientTime.Now)
            && !quest.IsLimit(tryCount, clearCount);

        public bool IsReleased(DateTime now) => quest.IsReleasedByDates(now) || IsKeptOpenBySubStory(quest);

        public bool IsWithinTerm() =>
            IsKeptOpenBySubStory(quest) || quest.IsWithinTermAt(ClientTime.Now, TermDataBase.Instance.Templates);
    }

    extension(QuestSecretCategoryData category)
    {
        public bool IsInRange => category.IsInTerm;
        public TraitGroupData? TraitGroupData =>
            DataBaseManager.Table<TraitGroupTable>().GetData(category.trait_group_id);
        // Empty, not null, when the category's trait group has no row, so callers can loop over it
        // directly.
        public int[] type_id_array => category.TraitGroupData?.type_id_array ?? [];

        /// <summary>Until when the category runs, or that it is over; null for one without an end.</summary>
        public string? GetTimeInfoText() =>
            category.EntDateTime is not { } end ? null
            : category.IsInTerm
                ? eMessage.QUEST_SECRET_TIME_INFO_IN.Text(
                    end.ToString(end.Year == ClientTime.Now.Year ? D.DATE_FORMAT_M_D : D.DATE_FORMAT_Y_M_D)
                )
            : eMessage.QUEST_SECRET_TIME_INFO_OUT.Text();
    }

    /// <summary>
    /// Goes by chapter, so the quests of such a chapter pass both IsReleased and IsWithinTerm
    /// whatever their dates.
    /// </summary>
    private static bool IsKeptOpenBySubStory(cQuestData quest) =>
        EventDataBase.Instance.IsChapterOfSubStoryEvent(quest.chapter);
}
