namespace Wardlight.Server;

/// <summary>
/// The badge that tells a player of logs newly shared in their feed. Its revision is the sharing time of the newest
/// one, while that is later than the newest that the player has seen; 0 once they have seen it.
/// </summary>
internal sealed class BattleLogReminders(Account account)
{
    public const int Group = 2;
    public const int SharedLogs = 1;

    private Slot<SeenShare> Seen => new(account, "shared_log_seen");

    public void Review()
    {
        var reminders = new FriendReminders(account).Reminders;
        var seen = Seen.Value?.SharedAt ?? 0;
        var newest = account.SharedLogs.Feed().Select(entry => entry.Share.SharedAt).DefaultIfEmpty(0).Max();
        var revision = newest > seen ? newest : 0;
        if (revision != 0 || reminders.Find((Group, SharedLogs)) is not null)
            reminders.Put(new(Group, SharedLogs, revision));
    }

    /// <summary>The player has read the feed's logs shared up to that time.</summary>
    public void CheckOff(int id, long sharedAt)
    {
        if (id != SharedLogs)
            throw Refusal.NotFound($"reminder {Group}.{id}");
        Seen.Value = new(Math.Max(sharedAt, Seen.Value?.SharedAt ?? 0));
        Review();
    }

    private sealed record SeenShare(long SharedAt);
}
