/*
 * Holds the event and sub story tables and answers which event a quest, chapter or tag belongs to
 * and which events are released. Init must run before the lookups, since until then the tables are
 * empty and nothing is found. Most routes to an event lead through its chapter: a quest is matched
 * by its Chapter, and an event counts as cleared when its chapter is. Release checks use the
 * client's clock at the time of the call.
 */
namespace Wardlight.Game.MasterData;

/// <summary>
/// The time-limited events: which one a quest or chapter belongs to, which are running, and their sub stories.
/// </summary>
public sealed partial class EventDataBase : Singleton<EventDataBase>
{
    private const string WelcomeEventTag = "welcome_event";
    private const int PrologueChapter = 1;

    private cEventDataTable m_eventDataTable = new();
    private cSubStoryDataTable m_subStoryDataTable = new();
    private SubStoryTabDataTable m_subStoryTabDataTable = new();

    /// <summary>
    /// The fields keep the tables fetched here, so this must run again after the master data is
    /// reloaded. A table that isn't loaded comes back empty, not null.
    /// </summary>
    public void Init()
    {
        m_eventDataTable = DataBaseManager.Table<cEventDataTable>();
        // Done before the rows are handed out by any lookup that follows.
        foreach (var row in m_eventDataTable.table)
            row.Prepare();
        m_subStoryDataTable = DataBaseManager.Table<cSubStoryDataTable>();
        m_subStoryTabDataTable = DataBaseManager.Table<SubStoryTabDataTable>();
        m_TrainingEventMenuTable = DataBaseManager.Table<cTrainingEventMenuDataTable>();
        m_trainingEventRankTable = DataBaseManager.Table<TrainingRankDataTable>();
        // This and the two tables below are the ones AllClear drops; only another Init brings them
        // back.
        m_eventCharacterGrowth = DataBaseManager.Table<EventCharacterGrowthDataTable>();
        m_propsDataTable = DataBaseManager.Table<EventEnhanceCharaPropsDataTable>();
        m_modsDataTable = DataBaseManager.Table<EventEnhanceCharaModsDataTable>();
    }

    public cEventDataTable GetEventDataTable() => m_eventDataTable;

    public SubStoryTabDataTable GetSubStoryTabDataTable() => m_subStoryTabDataTable;

    public cEventData? GetEventData(int eventId) => m_eventDataTable.GetData(eventId);

    /// <summary>By the tag if there is one, else by the chapter, else by the quest.</summary>
    public cEventData? GetEventData(int questId, int chapterId, string? tag)
    {
        // A tag settles the matter alone: if no event carries it, the result is null, even when
        // the chapter or quest would have matched.
        if (!string.IsNullOrEmpty(tag))
            return GetEventDataFromTag(tag);
        // Ids below 1 mean not given. Quest 7 with chapter 3 and no tag is decided by chapter 3,
        // and the quest isn't looked at.
        if (chapterId >= 1)
            return GetEventDataFromChapter(chapterId);
        return questId >= 1 && QuestDataBase.Instance.GetDataFromId(questId) is { IsValid: true } quest
            ? FindEventData(quest)
            : null;
    }

    public cEventData? GetEventDataFromTableId(int tableId) =>
        Array.Find(m_eventDataTable.table, row => row.event_dataTable_id == tableId);

    public cEventData? GetEventDataFromTag(string tag) => Array.Find(m_eventDataTable.table, row => row.tag == tag);

    public cEventData? GetEventDataFromChapter(int chapter, Func<cEventData, bool>? predicate = null) =>
        m_eventDataTable.GetDataFromChapter(chapter, predicate);

    public cEventData? FindEventData(QuestData quest) => GetEventDataFromChapter(quest.Chapter);

    public List<cEventData> FindReleaseEventDataList() => [.. EnumerateReleaseEventDataList()];

    /// <summary>
    /// Runs lazily, so nothing is checked until the caller loops, and each new loop checks again;
    /// use FindReleaseEventDataList for a fixed list.
    /// </summary>
    public IEnumerable<cEventData> EnumerateReleaseEventDataList(Func<cEventData, bool>? predicate = null)
    {
        // Read once per pass, so that every row is judged against the same moment.
        var now = ClientTime.Now;
        // Without a predicate the call yields null, which differs from false, so the row is kept.
        foreach (var row in m_eventDataTable.table.Where(row => row.IsReleased(now) && predicate?.Invoke(row) != false))
            yield return row;
    }

    public bool IsPrologueEventCleared() => QuestDataBase.Instance.IsChapterCleared(PrologueChapter);

    /// <summary>
    /// If no event has the welcome tag, this is false.
    /// </summary>
    public bool IsWelcomeEventCleared() =>
        GetEventDataFromTag(WelcomeEventTag) is { } welcome && QuestDataBase.Instance.IsChapterCleared(welcome.chapter);

    /// <summary>
    /// Highest priority first, and the earlier date first among equals.
    /// </summary>
    public IEnumerable<cSubStoryData> GetSubStoryData() =>
        m_subStoryDataTable.table.OrderByDescending(story => story.sort_priority).ThenBy(story => story.EventDateTime);

    public bool IsSubStoryEvent(int eventId) => m_subStoryDataTable.GetDataFromEvent(eventId) is not null;

    public bool IsChapterOfSubStoryEvent(int chapter) => m_subStoryDataTable.CoversChapter(chapter, m_eventDataTable);

    /// <summary>
    /// A tab id of 0 stands for no shop; without the first test it would match any story whose
    /// shop_id is 0.
    /// </summary>
    public bool IsShopOfSubStoryEvent(int shopTabId) =>
        shopTabId != 0 && m_subStoryDataTable.table.Any(story => story.shop_id == shopTabId);

    /// <summary>A sub story's shop takes the place of its event's.</summary>
    public int? GetEventShopId(int eventId) =>
        GetEventData(eventId) is { } row
            ? m_subStoryDataTable.ShopOf(row)
            : m_subStoryDataTable.GetDataFromEvent(eventId)?.shop_id;
}
