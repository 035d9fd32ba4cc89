/*
 * Sorts badges by group type and then by id. Updates merge: a reminder replaces the one with its
 * id, and ids that are not mentioned stay, so a badge goes out through a reminder with revision 0
 * and not by being left out.
 */
namespace Wardlight.Game.State;

public enum RevisionReminderGroupType
{
    None,
    Friend,
    BattleLog,
    EnhanceEventReward,
}

public sealed record RevisionReminderKey(RevisionReminderGroupType GroupType, int Id);

public sealed record FlaggedReminderKey(RevisionReminderGroupType GroupType, int Id);

/// <summary>A badge, which is lit while its revision is not 0.</summary>
public partial record RevisionReminder(RevisionReminderGroupType GroupType, int ID, int Revision);

public sealed partial class RevisionReminderGroup(RevisionReminderGroupType groupType)
{
    public RevisionReminderGroupType GroupType => groupType;
    public Dictionary<int, RevisionReminder> RevisionReminders { get; } = [];

    public RevisionReminderGroup Update(IEnumerable<RevisionReminder> reminders)
    {
        foreach (var reminder in reminders)
            RevisionReminders[reminder.ID] = reminder;
        return this;
    }
}

public sealed partial class RevisionedReminderState
{
    public Dictionary<RevisionReminderGroupType, RevisionReminderGroup> RevisionReminderGroup { get; } = [];

    public RevisionedReminderState UpdateGroup(RevisionReminderGroupType type, RevisionReminderGroup group)
    {
        // The first group of a type is stored as the object passed in, so later merges also change
        // the caller's instance. Further groups only hand over their reminders.
        if (!RevisionReminderGroup.TryAdd(type, group))
            RevisionReminderGroup[type].Update(group.RevisionReminders.Values);
        return this;
    }
}
