namespace Wardlight.Game.MasterData;

/// <summary>
/// The quests and the player's records of them: which the player sees now, and how far the player has got. Lists run
/// from the highest quest id down.
/// </summary>
public sealed partial class QuestDataBase : Singleton<QuestDataBase>
{
    private readonly Dictionary<int, PlayerQuest> m_playerQuestData = [];
    private cQuestDataTable m_QuestDatabase = new();
    private cQuestChapterTable m_questChapterTable = new();
    private cQuestTrainingDataTable m_questTrainingTable = new();
    private cQuestReleaseConditionDataTable m_questReleaseConditionTable = new();
    private QuestSecretCategoryDataTable m_questSecretCategoryDataTable = new();
    private QuestSecretGroupDataTable m_questSecretGroupDataTable = new();

    public void Init()
    {
        m_QuestDatabase = DataBaseManager.Table<cQuestDataTable>();
        foreach (var row in m_QuestDatabase.table)
            row.Prepare();
        m_questChapterTable = DataBaseManager.Table<cQuestChapterTable>();
        m_questTrainingTable = DataBaseManager.Table<cQuestTrainingDataTable>();
        m_questReleaseConditionTable = DataBaseManager.Table<cQuestReleaseConditionDataTable>();
        m_questSecretCategoryDataTable = DataBaseManager.Table<QuestSecretCategoryDataTable>();
        m_questSecretGroupDataTable = DataBaseManager.Table<QuestSecretGroupDataTable>();
        m_playerQuestData.Clear();
    }

    public void Update(IEnumerable<PlayerQuest> records)
    {
        foreach (var record in records)
            m_playerQuestData[record.questId] = record;
    }

    /// <summary>An unknown id gives a quest that is not valid. The id 0 means "no quest" and is no error.</summary>
    public QuestData GetDataFromId(int id) => new(id == 0 ? m_QuestDatabase.GetData(id) : RowOrLog(id), RecordOf(id));

    public QuestData GetBattleDataFromId(int id, int[]? trainingMenuIds) =>
        new(RowOrLog(id), RecordOf(id), trainingMenuIds ?? []);

    public IEnumerable<cQuestTrainingData> GetQuestTrainingData(int[] ids) => m_questTrainingTable.GetData(ids);

    public int GetQuestRank(int questId) => RecordOf(questId)?.rank ?? 0;

    public bool GetQuestClear(int questId) => RecordOf(questId)?.wins > 0;

    public cQuestReleaseConditionTable? GetQuestReleaseConditionTable(int id) =>
        m_questReleaseConditionTable.GetData(id);

    public int GetBossLevelCalc(int id) => id % 100 + 1;

    public IEnumerable<cQuestData> GetTargetCategoryQuestBaseData(bool unlockedOnly) =>
        m_QuestDatabase
            .table.OrderByDescending(row => row.id)
            .Where(row => !unlockedOnly || (row.IsUnlocked(RecordOf(row.id)) && row.IsWithinTerm()));

    public IEnumerable<QuestData> GetAllUnlockedQuests() =>
        GetTargetCategoryQuestBaseData(unlockedOnly: true).Select(WithRecord);

    public IEnumerable<QuestData> GetQuest(eQuestCategory category, Func<cQuestData, bool>? judge = null) =>
        AvailableIn(category).Where(row => judge?.Invoke(row) != false).Select(WithRecord);

    public IEnumerable<QuestData> GetQuestFromChapter(eQuestCategory category, int chapter) =>
        GetQuest(category, row => row.Chapter == chapter);

    /// <summary>Despite its name this gives locked quests too.</summary>
    public IEnumerable<QuestData> GetTargetUnlockedQuests(IEnumerable<int> ids) =>
        GetTargetCategoryQuestBaseData(unlockedOnly: false).Where(row => ids.Contains(row.id)).Select(WithRecord);

    public IEnumerable<cQuestData> GetAllReleasedQuestBaseData()
    {
        var now = ClientTime.Now;
        return GetTargetCategoryQuestBaseData(unlockedOnly: false)
            .Where(row => row.IsReleased(now) && row.IsWithinTerm());
    }

    public IEnumerable<QuestData> GetAllReleasedQuests() => GetAllReleasedQuestBaseData().Select(WithRecord);

    /// <summary>Null for a chapter without a released quest.</summary>
    public List<QuestData>? GetDataListByChapter(int chapter) =>
        GetDataListByChapterWithDatabase(chapter, GetAllReleasedQuestBaseData());

    /// <summary>Lets a screen that lists many chapters find the released rows only once.</summary>
    public List<QuestData>? GetDataListByChapterWithDatabase(int chapter, IEnumerable<cQuestData> rows) =>
        rows.Where(row => row.Chapter == chapter).Select(WithRecord).ToList() is { Count: > 0 } quests ? quests : null;

    /// <summary>The quests that clearing this one opens.</summary>
    public IEnumerable<QuestData> GetNeedQuests(int questId, eQuestCategory category = eQuestCategory.None) =>
        (category == eQuestCategory.None ? GetAllUnlockedQuests() : GetQuest(category)).Where(quest =>
            quest.IsNeedQuestId(questId)
        );

    /// <summary>
    /// The quest whose clear opens the first quest of a category that is still locked by another quest, or null when
    /// none waits on one.
    /// </summary>
    public QuestData? GetOpeningQuest(eQuestCategory category) =>
        GetTargetCategoryQuestBaseData(unlockedOnly: false)
            .Where(row => row.category == category && row.needQuestIndex != 0 && !GetQuestClear(row.needQuestIndex))
            .MinBy(row => row.id)
            is { } locked
            ? GetDataFromId(locked.needQuestIndex)
            : null;

    /// <summary>Keeps the endless quests and the highest of each run of consecutive ids.</summary>
    public List<QuestData> GetMaxBossQuestInList(List<QuestData> list) =>
        list.FindAll(quest => quest.IsEndless || !list.Exists(other => other.Id == quest.Id + 1));

    public bool CanSkipQuestCategory(eQuestCategory category) => category.CanBeDelegated;

    public bool CanSkipEventQuest(QuestData quest) =>
        quest.Category != eQuestCategory.Event
        || EventDataBase.Instance.FindEventData(quest)?.event_type != EventCategory.EveryonesKillEvent;

    private IEnumerable<cQuestData> AvailableIn(eQuestCategory category) =>
        GetTargetCategoryQuestBaseData(unlockedOnly: true).Where(row => row.category == category);

    private PlayerQuest? RecordOf(int questId) => m_playerQuestData.GetValueOrDefault(questId);

    private QuestData WithRecord(cQuestData row) => new(row, RecordOf(row.id));

    private cQuestData? RowOrLog(int id)
    {
        var row = m_QuestDatabase.GetData(id);
        if (row is null)
            Log.Error($"quest data not found {id}");
        return row;
    }
}
