/*
 * Keeps the last received revision of each badge in two levels of maps, by group and then by id.
 * Updates merge into these maps, and GetRevisionOpt reads them, giving null for an unlit badge.
 * For friends the revision is also turned into a date, and FriendState is asked whether a link of
 * that kind has come since.
 */
using LinkType = Wardlight.Game.State.RevisionedReminderFriend.RevisionedReminderFriendType;

namespace Wardlight.Game.State;

/// <summary>
/// The order matters: FlaggedReminderState casts the server's group number to this type, so 2 reads
/// as BattleLog.
/// </summary>
public enum RevisionReminderGroupType
{
    None,
    Friend,
    BattleLog,
    EnhanceEventReward,
}

public sealed record RevisionReminderKey(RevisionReminderGroupType GroupType, int Id);

/// <summary>
/// A badge that is lit while its revision is not 0. The client puts it out by naming the revision that it has seen.
/// </summary>
public sealed record RevisionReminder(RevisionReminderGroupType GroupType, int ID, long Revision);

/// <summary>The reminders of the friend group, whose revisions are Unix times.</summary>
public static class RevisionedReminderFriend
{
    /// <summary>
    /// These values are also the reminder ids within the friend group: Follower is looked up as id
    /// 1 and MutualFollow as id 2.
    /// </summary>
    public enum RevisionedReminderFriendType
    {
        None,
        Follower,
        MutualFollow,
    }
}

public static class RevisionedReminderBattleLog
{
    public static RevisionReminderKey SharedLogKey { get; } = new(RevisionReminderGroupType.BattleLog, 1);
}

public sealed class RevisionReminderGroup(RevisionReminderGroupType groupType)
{
    public RevisionReminderGroupType GroupType { get; } = groupType;
    public Dictionary<int, RevisionReminder> RevisionReminders { get; } = [];

    public RevisionReminder? FindRevisionReminders(int id) => RevisionReminders.GetValueOrDefault(id);

    public RevisionReminderGroup Update(RevisionReminderGroup other) => Update(other.RevisionReminders.Values);

    public RevisionReminderGroup Update(IEnumerable<RevisionReminder> reminders)
    {
        // A reminder replaces the one with its id even if its revision is lower, while ids missing
        // from the update keep theirs. A badge therefore goes out when revision 0 arrives, not
        // when it is left out.
        foreach (var reminder in reminders)
            RevisionReminders[reminder.ID] = reminder;
        return this;
    }
}

/// <summary>The badges for new followers and shared battle logs.</summary>
public sealed class RevisionedReminderState
{
    public Dictionary<RevisionReminderGroupType, RevisionReminderGroup> RevisionReminderGroup { get; } = [];
    public RevisionReminderGroup? FriendRevisionReminderGroup =>
        RevisionReminderGroup.GetValueOrDefault(RevisionReminderGroupType.Friend);

    public RevisionedReminderState Update(RevisionedReminderState other)
    {
        foreach (var (type, group) in other.RevisionReminderGroup)
            UpdateGroup(type, group);
        return this;
    }

    public RevisionedReminderState UpdateGroup(RevisionReminderGroupType type, RevisionReminderGroup group)
    {
        // The first group of a type is stored as the caller's own object, and later groups are
        // merged into that object.
        if (!RevisionReminderGroup.TryAdd(type, group))
            RevisionReminderGroup[type].Update(group);
        return this;
    }

    /// <summary>
    /// True once the group is held, even if its revisions are all 0.
    /// </summary>
    public bool AnyReminderGroupType(RevisionReminderGroupType type) => RevisionReminderGroup.ContainsKey(type);

    public long? GetRevisionOpt(RevisionReminderKey key) =>
        RevisionReminderGroup.GetValueOrDefault(key.GroupType)?.FindRevisionReminders(key.Id)
            is { Revision: not 0 } reminder
            ? reminder.Revision
            : null;

    public DateTime? FriendRevisionedReminderTime(LinkType type) =>
        ClientTime.FromUnixTimeSeconds(GetRevisionOpt(new(RevisionReminderGroupType.Friend, (int)type)) ?? 0);

    /// <summary>
    /// Whether someone has linked with the player since the reminder's time. None asks about both kinds.
    /// </summary>
    public bool IsActiveFriendRevisionedReminderGroup(LinkType type) =>
        type == LinkType.None
            ? IsActiveFriendRevisionedReminderGroup(LinkType.Follower)
                || IsActiveFriendRevisionedReminderGroup(LinkType.MutualFollow)
            : UserData.Instance.FriendState.AnyOverTimeLinkedAt(FriendRevisionedReminderTime(type), type);
}
