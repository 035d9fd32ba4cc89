namespace Wardlight.Content;

/// <summary>What the missions count.</summary>
internal static class MissionChecks
{
    private const string QuestClears = "quest_clear";

    /// <summary>
    /// An event's own missions, listed on its page, speak of its quests, so one that counts clears counts those of its
    /// chapters alone and not every quest, or every event's.
    /// </summary>
    [ContentCheck]
    private static IEnumerable<Problem> EventMissionsCountingOtherQuests(LintContext content)
    {
        // A repeated id is the repeated-row check's to name; this one takes the first row of each.
        var events = content.Master.Get<cEventDataTable>().table.DistinctBy(row => row.id).ToDictionary(row => row.id);
        var collectives = content
            .Master.Get<cMissionCategoryCollectiveTable>()
            .table.Where(collective => events.ContainsKey(collective.event_id))
            .DistinctBy(collective => collective.id)
            .ToDictionary(collective => collective.id, collective => events[collective.event_id]);
        return from mission in content.Master.Get<cMissionDataTable>().table
            where mission.counterName == QuestClears || mission.counterName.StartsWith(QuestClears + "_")
            where collectives.ContainsKey(mission.category_collective)
            let owner = collectives[mission.category_collective]
            let counters = new[] { owner.chapter }
                .Concat(owner.contain_chapters)
                .Select(chapter => $"{QuestClears}_{eQuestCategory.Event}_{chapter}")
            where !counters.Contains(mission.counterName)
            select content.ProblemAt(
                mission,
                $"mission {mission.id} of event {owner.id}'s missions counts '{mission.counterName}', clears beyond the event's quests: count {counters.First()}",
                nameof(mission.counterName)
            );
    }
}
