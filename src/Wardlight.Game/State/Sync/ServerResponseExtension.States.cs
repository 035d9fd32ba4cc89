/*
 * Gathers wire records into the state objects for missions, gacha, stories and reminders. The
 * gacha and story methods add to a state passed in and return that same object, or start a new one
 * if it is null. Mission and reminder states are built afresh each time. Records reach these
 * methods already filtered by owner, since nothing here looks at a scope.
 */
namespace Wardlight.Game.State;

public static partial class ServerResponseExtension
{
    /// <summary>
    /// Marks the id of a counter that counts loops of a step-up gacha rather than draws.
    /// </summary>
    private const string StepupLoopSuffix = ".s-loop";

    /// <summary>Missions that the master data lacks are left out.</summary>
    public static MissionState ToMissionState(
        IEnumerable<MissionRecord> records,
        IEnumerable<MissionCounter> counters
    ) =>
        new(
            [
                .. records
                    .Select(record => new MissionItemState(MissionDataBase.Instance.GetData(record.id))
                    {
                        Status = (MissionStatus)record.status,
                    })
                    .Where(state => state.MissionData is not null),
            ],
            [
                .. counters.Select(counter => new MissionCouner(
                    counter.name ?? "",
                    counter.val,
                    ClientTime.FromUnixTimeSeconds(counter.expired_at)
                )),
            ]
        );

    /// <summary>
    /// For example, "gacha.7" with 3 times adds a draw count of 3 under that id, "gacha.7.s-loop"
    /// adds a loop count under "gacha.7", and "shop.7" is skipped.
    /// </summary>
    public static GachaState ToGachaState(this IEnumerable<LimitCounter> counters, GachaState? gachaState = null)
    {
        gachaState ??= new();
        foreach (var (id, times, countedAt) in counters)
        {
            // A null id fails this test too, so the code below can rely on having one.
            if (id?.Split('.')[0] != "gacha")
                continue;
            if (id.EndsWith(StepupLoopSuffix, StringComparison.Ordinal))
                gachaState.AddStepupLoopCount(id.Replace(StepupLoopSuffix, ""), times);
            else
                gachaState.AddDrawCount(id, times, ClientTime.FromUnixTimeSeconds(countedAt));
        }
        return gachaState;
    }

    public static StoryState ToStoryState(this IEnumerable<KroStory> stories, StoryState? storyState = null)
    {
        storyState ??= new();
        // ToList converts the whole batch before Update is called, so a malformed id throws while
        // the state is still unchanged.
        storyState.Update(stories.Select(ToStory).OfType<Story>().ToList());
        return storyState;
    }

    public static RevisionedReminderState ToRevisionedReminderState(this IEnumerable<RevisionedReminder> reminders)
    {
        var state = new RevisionedReminderState();
        // Grouping first means that UpdateGroup gets each group once, with its members together.
        foreach (var group in reminders.GroupBy(reminder => (RevisionReminderGroupType)reminder.group))
        {
            var members = group.Select(reminder => new RevisionReminder(group.Key, reminder.id, reminder.rev));
            state.UpdateGroup(group.Key, new RevisionReminderGroup(group.Key).Update(members));
        }
        return state;
    }

    public static IEnumerable<QuestSecretRecord> ToServerDataSecretQuestRecord(
        this IEnumerable<KroQuestSecretRecord> records
    ) => records.Select(record => new QuestSecretRecord(record));

    /// <summary>
    /// "story.2.5.3" gives category 2, story id "5" and number 3, and further parts are ignored. An
    /// id that starts with "story" but has fewer than four parts throws. Another prefix or a null
    /// id gives null, which the caller drops.
    /// </summary>
    private static Story? ToStory(KroStory story) =>
        story.id?.Split('.') switch
        {
            ["story", var category, var storyId, var number, ..] => new(
                (StoryCategory)category.IdNumber(story.id),
                number.IdNumber(story.id),
                storyId
            )
            {
                IsUnlocked = true,
                IsAlreadyRead = story.is_already_read,
            },
            ["story", ..] => throw new FormatException($"\"{story.id}\" is not a story's id."),
            _ => null,
        };
}
