/*
 * Holds the five story tables together with what is derived from them: three arrays sorted for
 * display and three lookups by chapter and scenario name. The constructor runs Init, so
 * DataBaseManager must be able to hand out the tables before the first instance is made. Init
 * takes the tables, sorts the arrays and then builds the lookups. The derived data does not follow
 * a table that is replaced later; Init has to run again for that.
 */
namespace Wardlight.Game.MasterData;

/// <summary>The stories of every category.</summary>
public sealed partial class StoryDataBase : Singleton<StoryDataBase>
{
    private MainStoryDataTable m_mainStoryDataTable = new();
    private StoryDataTable m_eventStoryDataTable = new();
    private OtherStoryDataTable m_otherStoryDataTable = new();
    private UnitStoryDataTable m_unitStoryDataTable = new();
    private GroupStoryDataTable m_groupStoryDataTable = new();
    /// <summary>
    /// Sorted by view_priority, as are the unit and group arrays below; queries that filter them
    /// keep that order.
    /// </summary>
    private OtherStoryData[] m_othreStories = [];
    private UnitStoryData[] m_unitStories = [];
    private GroupStoryData[] m_groupStories = [];
    /// <summary>
    /// Keyed by MakeKey, like the event and other lookups, so a search must build its key the same
    /// way.
    /// </summary>
    private Dictionary<string, StoryData> m_mainLookup = [];
    private Dictionary<string, StoryData> m_eventLookup = [];
    private Dictionary<string, StoryData> m_otherLookup = [];

    public StoryDataBase() => Init();

    /// <summary>The tables of <see cref="cStoryData"/>.</summary>
    public enum Type
    {
        /// <summary>
        /// None and Max have no table file, so GetDataByKey answers them with an empty row.
        /// </summary>
        None = -1,
        Chapter,
        MainStory,
        MainInteract,
        Novel,
        Max,
    }

    /// <summary>
    /// The control character keeps the two names apart: "a" with "bc" and "ab" with "c" would
    /// otherwise both give "abc".
    /// </summary>
    public static string MakeKey(string chapterName, string scenarioName) => $"{chapterName}\u0001{scenarioName}";

    /// <summary>
    /// The table fields must be set before the sorting and indexing below, which read them.
    /// </summary>
    public void Init()
    {
        m_mainStoryDataTable = DataBaseManager.Table<MainStoryDataTable>();
        m_eventStoryDataTable = DataBaseManager.Table<StoryDataTable>();
        m_otherStoryDataTable = DataBaseManager.Table<OtherStoryDataTable>();
        m_unitStoryDataTable = DataBaseManager.Table<UnitStoryDataTable>();
        m_groupStoryDataTable = DataBaseManager.Table<GroupStoryDataTable>();
        m_othreStories = InViewOrder(m_otherStoryDataTable.table);
        m_unitStories = InViewOrder(m_unitStoryDataTable.table);
        m_groupStories = InViewOrder(m_groupStoryDataTable.table);
        BuildStoryDataIndices();
    }

    /// <summary>
    /// Reads the tables already held and fetches none, so it does not pick up a reloaded table by
    /// itself.
    /// </summary>
    public void BuildStoryDataIndices()
    {
        m_mainLookup = ByScenario(m_mainStoryDataTable.table);
        m_eventLookup = ByScenario(m_eventStoryDataTable.table);
        m_otherLookup = ByScenario(m_otherStoryDataTable.table);
    }

    /// <returns>An empty row in place of a missing one.</returns>
    public cStoryData GetDataByKey(Type type, int key) =>
        (FileOf(type) is { } file ? DataBaseManager.Table<cStoryDataTable>(file).GetData(key) : null) ?? new();

    /// <summary>Finds nothing for the categories <c>Event</c> and <c>Costume</c>.</summary>
    public StoryData? FindStory(int id, StoryCategory category) =>
        category switch
        {
            StoryCategory.Main => m_mainStoryDataTable.GetData(id),
            StoryCategory.Other => GetOtherStory(id),
            StoryCategory.Unit => m_unitStoryDataTable.GetData(id),
            StoryCategory.EveryonesKill => GetEventStory(id),
            StoryCategory.Group => GetGroupStory(id),
            _ => null,
        };

    /// <summary>
    /// Gives table order, unlike the unit, other and group lists, which come by view_priority.
    /// </summary>
    public IReadOnlyList<MainStoryData> GetMainStories() => m_mainStoryDataTable.table;

    /// <summary>The tables whose chains a quest's stories play on through: the main, event and other stories.</summary>
    public IEnumerable<StoryData>[] ChainedTables =>
        [m_mainStoryDataTable.table, m_eventStoryDataTable.table, m_otherStoryDataTable.table];

    public IReadOnlyList<UnitStoryData> GetUnitStories() => m_unitStories;

    public IReadOnlyList<OtherStoryData> GetOtherStories() => m_othreStories;

    public IReadOnlyList<GroupStoryData> GetGroupStories() => m_groupStories;

    /// <summary>
    /// Also serves FindStory for the category EveryonesKill.
    /// </summary>
    public StoryData? GetEventStory(int id) => m_eventStoryDataTable.GetData(id);

    public OtherStoryData? GetOtherStory(int id) => m_otherStoryDataTable.GetData(id);

    public GroupStoryData? GetGroupStory(int id) => m_groupStoryDataTable.GetData(id);

    private static string? FileOf(Type type) =>
        type switch
        {
            Type.Chapter => FILE_NAME_STORY_CHAPTER,
            Type.MainStory => FILE_NAME_STORY_MAIN,
            Type.MainInteract => FILE_NAME_STORY_INTERACT,
            Type.Novel => FILE_NAME_STORY_NOVEL,
            _ => null,
        };

    /// <summary>
    /// Sorts into a new array and leaves the table's own order alone. Equal priorities keep their
    /// table order: rows with 2, 1, 1 come out as second, third, first.
    /// </summary>
    private static T[] InViewOrder<T>(T[] stories)
        where T : StoryData => [.. stories.OrderBy(story => story.view_priority)];

    /// <summary>
    /// Where several rows share chapter and scenario, the first in the table wins. Grouping comes
    /// first because ToDictionary throws on a duplicate key.
    /// </summary>
    private static Dictionary<string, StoryData> ByScenario(IEnumerable<StoryData> stories) =>
        stories
            .GroupBy(story => MakeKey(story.chapter_name, story.scenario_name))
            .ToDictionary(namesakes => namesakes.Key, namesakes => namesakes.First());

    /// <summary>
    /// Throws when story_id is null, not a number or too large for an int.
    /// </summary>
    private static int OwnerOf(StoryData story) => int.Parse(story.story_id);
}
