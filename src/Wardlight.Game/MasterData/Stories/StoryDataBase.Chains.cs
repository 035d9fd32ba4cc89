namespace Wardlight.Game.MasterData;

// Stories follow one another by next_id. Every walk stops at a repeat, so a table that loops cannot hang the game.
public sealed partial class StoryDataBase
{
    /// <summary>The chains of each owner among the stories.</summary>
    public StoryFamilyMap<T> GetStoryFamily<T>(IEnumerable<T> stories)
        where T : StoryData
    {
        var family = new StoryFamilyMap<T>();
        foreach (var owned in stories.GroupBy(OwnerOf))
            family.Add(owned.Key, FindChains([.. owned], _ => true));
        return family;
    }

    /// <summary>The one chain that runs on from a story.</summary>
    public StoryMap<StoryData>? GetStoryFamily(StoryData story, StoryCategory category) =>
        ChainableStories(category) is { } rows
            ? new() { [story] = GetLinqStory(GetNextStories(story, rows, [])) }
            : null;

    public StoryMap<StoryData>? FindStoryGroup(int id, StoryCategory category) =>
        FindStory(id, category) is { } story ? GetStoryFamily(story, category) : null;

    public StoryMap<StoryData>? FindStoryGroup(int id, string category) =>
        int.TryParse(category, out var number) ? FindStoryGroup(id, (StoryCategory)number) : null;

    /// <summary>The scenarios that follow a story, which is looked for among the main, event and other stories.</summary>
    public List<string> GetNextListInMainAndEvent(string scenarioName, string chapterName)
    {
        var key = MakeKey(chapterName, scenarioName);
        return ConvertToScenarioNames(
            Following(m_mainLookup, m_mainStoryDataTable.table)
                ?? Following(m_eventLookup, m_eventStoryDataTable.table)
                ?? Following(m_otherLookup, m_otherStoryDataTable.table)
                ?? []
        );

        List<StoryData>? Following(Dictionary<string, StoryData> lookup, IEnumerable<StoryData> rows) =>
            lookup.TryGetValue(key, out var story) && GetNextStories(story, rows, []) is [_, _, ..] chain
                ? chain[1..]
                : null;
    }

    public List<string> ConvertToScenarioNames(IEnumerable<StoryData> stories) =>
        [.. stories.Select(story => story.scenario_name)];

    /// <summary>Adds a chain walked backwards, from its last story.</summary>
    public List<T> GetSeriesStory<T>(T last, IEnumerable<T> soFar, IEnumerable<T> rows)
        where T : StoryData => [.. soFar, .. Walk(last, story => rows.FirstOrDefault(row => row.next_id == story.id))];

    /// <summary>Adds a chain walked forwards.</summary>
    public List<T> GetNextStories<T>(T start, IEnumerable<T> rows, IEnumerable<T> soFar)
        where T : StoryData => [.. soFar, .. Walk(start, story => NextOf(story, rows))];

    public ChainMap<T> GetLinqStory<T>(IReadOnlyList<T> rows)
        where T : StoryData
    {
        var chain = new ChainMap<T>();
        foreach (var story in rows)
        {
            // A link back into a loop would make playback go round for ever.
            var next = NextOf(story, rows);
            chain[story] = next is not null && Walk(next, chain.GetValueOrDefault).Contains(story) ? null : next;
        }
        return chain;
    }

    public StoryData? FindNextStory(StoryData? story, StoryMap<StoryData> stories) =>
        story is null ? null : stories.Values.FirstOrDefault(chain => chain.ContainsKey(story))?[story];

    /// <summary>The first restricted story from here on. At a chain's end it goes on with one that begins later.</summary>
    public StoryData? FindNextR18Story(StoryData story, StoryMap<StoryData> stories) =>
        Walk(story, at => FindNextStory(at, stories) ?? stories.Keys.FirstOrDefault(beginning => beginning.id > at.id))
            .FirstOrDefault(at => at.r18);

    public StoryData? FindBeginningR18Story(StoryData beginning, StoryMap<StoryData> stories) =>
        FindNextR18Story(beginning, stories);

    /// <summary>A copy that has forgotten the kind of its stories.</summary>
    public StoryMap<StoryData> ConvertStoryData<T>(StoryMap<T> stories)
        where T : StoryData
    {
        var copy = new StoryMap<StoryData>();
        foreach (var (beginning, chain) in stories)
        {
            var links = copy[beginning] = [];
            foreach (var (story, next) in chain)
                links.Add(story, next);
        }
        return copy;
    }

    public StoryFamilyMap<StoryData> ConvertStoryData<T>(StoryFamilyMap<T> family)
        where T : StoryData
    {
        var copy = new StoryFamilyMap<StoryData>();
        foreach (var (owner, stories) in family)
            copy.Add(owner, ConvertStoryData(stories));
        return copy;
    }

    private static T? NextOf<T>(T story, IEnumerable<T> rows)
        where T : StoryData => story.next_id > 0 ? rows.FirstOrDefault(row => row.id == story.next_id) : null;

    private static IEnumerable<T> Walk<T>(T start, Func<T, T?> step)
        where T : StoryData
    {
        var seen = new HashSet<T>();
        for (var story = start; story is not null && seen.Add(story); story = step(story))
            yield return story;
    }

    private StoryMap<T> FindChains<T>(List<T> stories, Func<T, bool> acceptsBeginning)
        where T : StoryData
    {
        var chains = new StoryMap<T>();
        foreach (var last in stories.Where(story => story.next_id == 0))
        {
            var series = GetSeriesStory(last, [], stories);
            if (acceptsBeginning(series[^1]))
                chains.TryAdd(series[^1], GetLinqStory(series));
        }
        return chains;
    }

    private IEnumerable<StoryData>? ChainableStories(StoryCategory category) =>
        category switch
        {
            StoryCategory.Main => m_mainStoryDataTable.table,
            StoryCategory.Other => m_otherStoryDataTable.table,
            StoryCategory.Unit => m_unitStoryDataTable.table,
            StoryCategory.EveryonesKill => m_eventStoryDataTable.table.Where(row => row.story_category == category),
            _ => null,
        };
}
