/*
 * Holds the server's one-off reminders, a list that each update replaces whole. A reader takes a
 * group's first id, and removing that pair lets the group's next one come up.
 */
namespace Wardlight.Game.State;

public sealed record FlaggedReminderKey(RevisionReminderGroupType GroupType, int Id);

/// <summary>One-off things that the server wants the player to be shown.</summary>
public sealed class FlaggedReminderState
{
    private List<FlaggedReminderKey> m_reminders = [];

    public void Update(IEnumerable<FlaggedReminder> reminders) =>
        m_reminders = [
            .. reminders.Select(reminder => new FlaggedReminderKey(
                (RevisionReminderGroupType)reminder.group,
                reminder.id
            )),
        ];

    /// <summary>
    /// The earliest in the server's order, or null when the group has none.
    /// </summary>
    public int? GetIdOpt(RevisionReminderGroupType type) => m_reminders.Find(key => key.GroupType == type)?.Id;

    public void Remove(RevisionReminderGroupType type, int id) =>
        m_reminders.RemoveAll(key => key.GroupType == type && key.Id == id);
}
