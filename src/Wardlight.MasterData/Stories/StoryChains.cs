namespace Wardlight.MasterData;

/// <summary>How stories follow one another by <c>next_id</c>, which the game and the server read alike.</summary>
public static class StoryChains
{
    /// <summary>
    /// The scenarios that follow the story of a chapter and a scenario, looked for in each table in turn: the first
    /// table where it has a follower answers. Empty when none has.
    /// </summary>
    public static IEnumerable<string> ScenariosAfter(
        string scenarioName,
        string chapterName,
        params IEnumerable<StoryData>[] tables
    )
    {
        foreach (var rows in tables)
        {
            var list = rows as IReadOnlyList<StoryData> ?? [.. rows];
            var first = list.FirstOrDefault(row =>
                row.chapter_name == chapterName && row.scenario_name == scenarioName
            );
            if (first is not null && Following(first, list).Skip(1).ToList() is [_, ..] after)
                return after.Select(story => story.scenario_name);
        }
        return [];
    }

    /// <summary>
    /// Whether the stories of one of the quests lead into the scenario, so that it is open to whoever may play the
    /// quest, whatever else the story's own row asks. The tables are those of the main, event and other stories.
    /// </summary>
    public static bool IsReachedThrough(
        IEnumerable<cQuestData> quests,
        string scenarioName,
        params IEnumerable<StoryData>[] tables
    ) =>
        quests
            .SelectMany(quest => quest.StoryReferences)
            .Where(story => story.Script != "")
            .Any(story => ScenariosAfter(story.Script, story.Chapter, tables).Contains(scenarioName));

    /// <summary>A story and those after it, stopping at a repeat so that a table that loops ends.</summary>
    public static IEnumerable<T> Following<T>(T start, IEnumerable<T> rows)
        where T : StoryData
    {
        var seen = new HashSet<T>();
        for (
            T? story = start;
            story is not null && seen.Add(story);
            story = story.next_id > 0 ? rows.FirstOrDefault(row => row.id == story.next_id) : null
        )
            yield return story;
    }
}
