/*
 * Counts what a player does and works out from it which missions are achieved. Count raises stored
 * counters, but only Review turns progress into an Achieved status, so it has to run after a
 * change for that to show. Nothing is reset when a day or week ends: StatusOf and CounterOf
 * compare what is stored with the current cycle and read anything older as not begun.
 */
namespace Wardlight.Server;

/// <summary>What missions can count. A mission's <c>counterName</c> is one of these.</summary>
internal static class Deed
{
    public const string Login = "login";
    public const string QuestWon = "quest_clear";
    public const string StaminaSpent = "stamina_spent";
    public const string DeckSaved = "deck_save";
    public const string Followed = "follow";
    public const string Greeted = "greeting";
    public const string Borrowed = "rental";

    /// <summary>A win in one category of quests, such as "quest_clear_Daily".</summary>
    public static string QuestWonIn(eQuestCategory category) => $"{QuestWon}_{category}";

    /// <summary>A win in one chapter of a category, such as "quest_clear_Event_208" for the old tower's floors.</summary>
    public static string QuestWonIn(eQuestCategory category, int chapter) => $"{QuestWonIn(category)}_{chapter}";
}

/// <summary>One player's mission counters and statuses. Daily and weekly ones lapse by themselves.</summary>
internal sealed partial class Missions(Account account)
{
    public const int InProgress = 0;
    public const int Achieved = 1;

    private Records<MissionRecord> Statuses => StatusesOf(account);

    internal static Records<MissionRecord> StatusesOf(Account account) => new(account, "mission", record => record.id);

    private Records<MissionCounter> Counters => new(account, "mission_counter", counter => counter.name);

    private IEnumerable<cMissionData> Running =>
        account.Tables.Get<cMissionDataTable>().table.Where(mission => account.Now.IsIn(mission));

    /// <summary>
    /// Missions that share a counter raise it once, since CountersOf drops duplicates. The sum is
    /// made in long and stops at the largest int instead of wrapping.
    /// </summary>
    public void Count(string deed, int times = 1)
    {
        foreach (var counter in CountersOf(Running.Where(mission => mission.counterName == deed)))
            Counters.Put(counter with { val = int.CreateSaturating((long)counter.val + times) });
    }

    /// <summary>
    /// If B waits for A, the first pass achieves A and the second B. Each pass moves its missions
    /// out of InProgress, so the loop ends.
    /// </summary>
    public void Review()
    {
        // One mission may wait for another, so go round until none is left to achieve.
        while (Running.Where(IsNewlyAchieved).ToArray() is [_, ..] achieved)
        {
            foreach (var mission in achieved)
                Statuses.Put(new(mission.id, Achieved, account.Now.Seconds, account.Now.Seconds));
        }
    }

    /// <summary>
    /// A daily mission achieved at 04:00 reads as in progress again from 05:00, received or not,
    /// because receipt keeps the time of achievement.
    /// </summary>
    public MissionRecord StatusOf(cMissionData mission) =>
        Statuses.Find(mission.id) is { } record && record.achieved_at >= CycleOf(mission).start_at
            ? record
            : new(mission.id, InProgress);

    [Handler]
    private static GetMissionRecordListInCategoryResponse200Data List(
        Account account,
        KroGetMissionRecordListInCategoryRequest request
    )
    {
        var missions = account.Missions;
        var listed = missions.Running.Where(mission => (int)mission.category == request.category_id).ToArray();
        return new([.. listed.Select(missions.StatusOf)], missions.CountersOf(listed));
    }

    /// <summary>
    /// At least 1 is needed, so a Count of 0 does not achieve a mission by itself.
    /// </summary>
    private bool IsNewlyAchieved(cMissionData mission) =>
        StatusOf(mission).status == InProgress && ProgressOf(mission) >= Math.Max(1, mission.Count);

    /// <summary>
    /// A named counter takes precedence over the mission's condition.
    /// </summary>
    private int ProgressOf(cMissionData mission)
    {
        if (mission.counterName != "")
            return CounterOf(mission).val;
        // A target that is not a single number, such as the list "12,15", leaves 0 here; the
        // branch for other missions reads the text itself.
        _ = int.TryParse(mission.target, out var target);
        // The endless challenge compares the best score with the mission's count and gives only 1
        // or 0; without a record the comparison is false.
        return (MissionConditionType)mission.condition switch
        {
            MissionConditionType.QuestClear => account.Quests.Find(target)?.wins ?? 0,
            MissionConditionType.PlayerRank => account.Rank,
            MissionConditionType.BomSkilLevel => account.BomOfCard(target)?.exskill_lv ?? 0,
            MissionConditionType.JobSystemMaxLevel => HighestLevelInClass(target),
            MissionConditionType.OtherMissionComplete => AchievedAmong(mission.target.Split(',')),
            MissionConditionType.EndlessChallengeBestSubjugation
                when account.Quests.Find(target)?.ec_best_score >= mission.count => 1,
            _ => 0,
        };
    }

    /// <summary>
    /// The cast to a nullable int makes Max give null, not throw, when no unit is of the class.
    /// </summary>
    private int HighestLevelInClass(int classId) =>
        account
            .Units.All()
            .Where(unit => account.Tables.Card(unit.card_id)?.classId == classId)
            .Max(unit => (int?)unit.r_unit_lv)
        ?? 0;

    /// <summary>
    /// Received missions count as well as achieved ones, but only while they run and in their
    /// current cycle.
    /// </summary>
    private int AchievedAmong(string[] ids) =>
        Running.Count(other => ids.Contains($"{other.id}") && StatusOf(other).status != InProgress);

    private MissionCounter[] CountersOf(IEnumerable<cMissionData> missions) =>
        [
            .. missions
                .Where(mission => mission.counterName != "")
                .DistinctBy(mission => mission.CounterFullName)
                .Select(CounterOf),
        ];

    /// <summary>
    /// A daily counter stored yesterday expires at today's 05:00, while today's cycle ends at
    /// tomorrow's, so a fresh one at 0 is returned. The next Count stores it under the same name.
    /// </summary>
    private MissionCounter CounterOf(cMissionData mission)
    {
        var fresh = new MissionCounter(mission.CounterFullName, 0, CycleOf(mission).end_at);
        return Counters.Find(fresh.name) is { } stored && stored.expired_at == fresh.expired_at ? stored : fresh;
    }

    /// <summary>
    /// The bounds must stay the same throughout a cycle, since CounterOf tests the end for
    /// equality.
    /// </summary>
    private Period CycleOf(cMissionData mission) =>
        mission.category switch
        {
            eMissionType.Daily => new(account.Now.StartOfDay, account.Now.NextDay),
            eMissionType.Weekly => new(account.Now.StartOfWeek, account.Now.StartOfWeek + 7 * ServerTime.Day),
            _ => new(),
        };
}
