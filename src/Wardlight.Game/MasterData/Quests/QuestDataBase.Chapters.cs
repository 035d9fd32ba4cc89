/*
 * Answers questions about chapters, star rates and secret categories from the tables that Init
 * loads and from the player's records. Category queries start from quests that are unlocked and
 * within their term, while the clear check and the star rates start from released quests, locked
 * or not, and the played list from the whole quest table. Secret quests are found through their
 * group row, which names the category.
 */
namespace Wardlight.Game.MasterData;

public sealed partial class QuestDataBase
{
    private const int StarsPerQuest = 3;

    public IEnumerable<cQuestChapterBaseData> GetQuestChapterData() =>
        m_questChapterTable.table.OrderBy(chapter => chapter.sort_priority).ThenBy(chapter => chapter.id);

    public cQuestChapterBaseData? GetQuestChapterData(int chapterId) => m_questChapterTable.GetData(chapterId);

    /// <summary>The chapters of a category that have a quest available now.</summary>
    public IEnumerable<cQuestChapterBaseData> GetCategoryQuestChapterData(eQuestCategory category) =>
        GetCategoryQuestChapterData(GetCategoryChapterIds(category).ToHashSet())
            .Where(chapter => chapter.quest_category == category);

    public IEnumerable<cQuestChapterBaseData> GetCategoryQuestChapterData(IEnumerable<int> chapterIds) =>
        GetQuestChapterData().Where(chapter => chapterIds.Contains(chapter.id));

    public cQuestChapterBaseData? GetQuestChapterDataFromQuest(int questId) =>
        GetQuestChapterData(GetDataFromId(questId).Chapter);

    /// <summary>One entry for each available quest, so chapters repeat.</summary>
    public IEnumerable<int> GetCategoryChapterIds(eQuestCategory category) =>
        AvailableIn(category).Select(row => row.Chapter);

    /// <summary>
    /// A quest of another chapter passes the test, so a chapter without released quests counts as
    /// cleared.
    /// </summary>
    public bool IsChapterCleared(int chapter) =>
        GetAllReleasedQuestBaseData().All(row => row.Chapter != chapter || GetQuestClear(row.id));

    public bool IsChapterPlayed(int chapter) => GetPlayedChapters().Contains(chapter);

    /// <summary>
    /// A quest without a record compares null with 0, which is false. Chapters come in table order.
    /// </summary>
    public List<int> GetPlayedChapters() =>
        [.. m_QuestDatabase.table.Where(row => RecordOf(row.id)?.trys > 0).Select(row => row.Chapter).Distinct()];

    public int GetAchievementRateChapterNormal(eQuestCategory category, int chapter) =>
        GetAchievementRate(row => row.category == category && row.Chapter == chapter);

    /// <summary>The percentage of the stars of the chosen released quests that the player has won.</summary>
    public int GetAchievementRate(Func<cQuestData, bool> predicate)
    {
        var stars = GetAllReleasedQuestBaseData().Where(predicate).Select(row => GetQuestRank(row.id)).ToList();
        // Multiplying before the integer division keeps the percentage: ranks 3, 2 and 0 give 5 *
        // 100 / 9 = 55, rounded down. The check for no quests avoids a division by zero.
        return stars.Count == 0 ? 0 : stars.Sum() * 100 / (stars.Count * StarsPerQuest);
    }

    /// <summary>
    /// A fraction, where GetAchievementRate gives a percentage; the cast keeps it from being an
    /// integer division.
    /// </summary>
    public float CalcAchievementRate(int starValue, int starMax) => (float)starValue / starMax;

    /// <summary>
    /// The product is worked out before the ??, so a null list makes it null and then 0.
    /// </summary>
    public int GetStarMaxWithoutWildHunt(IEnumerable<QuestData>? quests) =>
        StarsPerQuest * quests?.Count(quest => !quest.IsWildHunt) ?? 0;

    public IEnumerable<QuestSecretCategoryData> GetSecretCategories() => m_questSecretCategoryDataTable.table;

    public IEnumerable<QuestSecretCategoryData> GetSortSecretCategories() =>
        m_questSecretCategoryDataTable.GetSortedData(ClientTime.Now);

    public QuestSecretCategoryData? GetSecretCategory(int categoryId) =>
        m_questSecretCategoryDataTable.GetData(categoryId);

    public QuestSecretGroupData? GetSecretGroupByQuestId(int questId) => m_questSecretGroupDataTable.GetData(questId);

    public QuestSecretCategoryData? GetSecretCategoryByQuestId(int questId) =>
        GetSecretGroupByQuestId(questId) is { } group ? GetSecretCategory(group.category_id) : null;

    /// <summary>
    /// The result 0 means not secret, which QuestData.IsSecretQuest relies on.
    /// </summary>
    public int GetSecretCategoryIdByQuestId(int questId) => GetSecretGroupByQuestId(questId)?.category_id ?? 0;

    public IEnumerable<QuestSecretGroupData> GetSecretGroup(int category) =>
        m_questSecretGroupDataTable.table.Where(group => group.category_id == category);
}
