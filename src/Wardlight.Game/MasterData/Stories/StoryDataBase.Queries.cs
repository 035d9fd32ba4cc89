/*
 * Picks stories out of the sorted arrays by owner, then asks the player's state which are unlocked
 * and still hold something to accept. A unit's path runs from card id to family, from there to the
 * forms, their stories, the unlock test and the reward test. The Any… methods answer yes or no and
 * stop at the first hit. Methods that return IEnumerable run their last filter anew on each
 * enumeration, so their result can change with the player's state.
 */
namespace Wardlight.Game.MasterData;

// Which stories a chapter, a unit, a character or a group has, and which of them the player has earned.
public sealed partial class StoryDataBase
{
    private static UserData User => UserData.Instance;

    /// <summary>
    /// Goes quest by quest, so the stories come in quest order and, within a quest, in table order.
    /// With clearOnly false, uncleared quests count too. OwnerOf parses story_id, so a main story
    /// whose owner is not a number makes this throw.
    /// </summary>
    public List<MainStoryData> GetMainQuestChapterStory(eQuestCategory category, int chapter, bool clearOnly) =>
        [
            .. QuestDataBase
                .Instance.GetQuest(category)
                .Where(quest => quest.Chapter == chapter && (quest.IsClear || !clearOnly))
                .SelectMany(quest => GetMainStories().Where(story => OwnerOf(story) == quest.Id)),
        ];

    public List<MainStoryData> GetClearMainQuestChapterStory(eQuestCategory category, int chapter) =>
        GetMainQuestChapterStory(category, chapter, clearOnly: true);

    public StoryFamilyMap<MainStoryData> GetMainQuestChapterStoryFamily(eQuestCategory category, int chapter) =>
        GetStoryFamily(GetClearMainQuestChapterStory(category, chapter));

    /// <summary>The stories of every form of a unit: those of its later forms first.</summary>
    public List<UnitStoryData> GetUnitCardStory(int cardId) =>
        [.. FormsOf(cardId).SelectMany(form => m_unitStories.Where(story => story.UnitCardId == form))];

    public StoryFamilyMap<UnitStoryData> GetUnitStoryFamily(int cardId) => GetStoryFamily(GetUnitCardStory(cardId));

    /// <summary>
    /// currentCardId chooses the stories, while baseCardId and level matter just to the unlock
    /// test.
    /// </summary>
    public IEnumerable<UnitStoryData> GetUnLockedStoryes(int baseCardId, int currentCardId, int level) =>
        GetUnitCardStory(currentCardId).Where(story => story.IsUnlockStory(baseCardId, currentCardId, level));

    public IEnumerable<UnitStoryData> GetUnLockedRewardStoryes(int baseCardId, int currentCardId, int level) =>
        GetUnLockedStoryes(baseCardId, currentCardId, level).Where(story => story.CanAcceptance());

    /// <summary>Asked for every owned unit at once, so it compares the owners as text and parses none.</summary>
    public bool HasUnLockedRewardStories(int baseCardId, int currentCardId, int level)
    {
        // Numbers become plain digits, so form 12 matches the story_id "12" but not "012".
        var owners = FormsOf(currentCardId).Select(form => $"{form}").ToHashSet();
        // The set lookup comes first, as it rules out other units' stories before the costlier
        // player checks.
        return m_unitStories.Any(story =>
            owners.Contains(story.story_id)
            && story.IsUnlockStory(baseCardId, currentCardId, level)
            && story.CanAcceptance()
        );
    }

    /// <summary>
    /// The family id stands as the base card id here.
    /// </summary>
    public bool AnyCanAcceptanceUnitStory() =>
        User.GetAllCharaIdsAndLevels()
            .Any(unit => HasUnLockedRewardStories(FamilyOf(unit.CardId), unit.CardId, unit.Level));

    public List<OtherStoryData> GetNpcStory(int characterId) =>
        [.. m_othreStories.Where(story => story.StoryId == characterId)];

    /// <summary>Leaves out the chains whose beginning is still locked.</summary>
    public StoryFamilyMap<OtherStoryData> GetNpcStoryFamily(int characterId) =>
        new()
        {
            [characterId] = FindChains(
                GetNpcStory(characterId),
                beginning => User.StoryState.IsUnlocked(beginning.story_category, beginning.id)
            ),
        };

    public IEnumerable<OtherStoryData> GetUnLockedRewardOtherStoryes(int characterId) =>
        GetNpcStory(characterId)
            .Where(story => User.StoryState.IsUnlocked(StoryCategory.Other, story.id) && story.CanAcceptance());

    /// <summary>
    /// Starts from the player's unlocked records, not the table. A record without a story row
    /// yields null, which is not true, and is passed over.
    /// </summary>
    public bool AnyCanAcceptanceNpcStory() =>
        User
            .StoryState.GetUnlockedStories(StoryCategory.Other)
            .Any(record => GetOtherStory(record.Id)?.CanAcceptance() == true);

    public IEnumerable<GroupStoryData> GetGroupStoryByChapter(int chapterId) =>
        m_groupStories.Where(story => story.chapter_id == chapterId);

    /// <summary>
    /// Chapters come in the order of their first story by view_priority, not by number.
    /// </summary>
    public List<int> GetGroupStoryChapterIds() => [.. m_groupStories.Select(story => story.chapter_id).Distinct()];

    /// <summary>
    /// A story that lists no units passes the unit test, and a need_quest_id of 0 asks for no
    /// quest.
    /// </summary>
    public bool IsUnlockGroupStory(GroupStoryData story) =>
        story.units.All(unit => User.AnyPossessUnitCardId(unit.id) && User.IsOverUnitLevel(unit.id, unit.level))
        && (story.need_quest_id == 0 || QuestDataBase.Instance.GetQuestClear(story.need_quest_id));

    /// <summary>
    /// A card without a row counts as its own family.
    /// </summary>
    private static int FamilyOf(int cardId) => GameDataFactory.Instance.GetPlayerUnitCard(cardId)?.FamilyId ?? cardId;

    private static IEnumerable<int> FormsOf(int cardId)
    {
        var familyId = FamilyOf(cardId);
        // The family id goes last. A family 11 with the later class 12 gives 12, 11; one with no
        // later classes gives just 11.
        return (GameDataFactory.Instance.GetAfterClassIds(familyId) ?? []).Append(familyId);
    }
}
