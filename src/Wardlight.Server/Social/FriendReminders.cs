namespace Wardlight.Server;

/// <summary>
/// The badges that tell a player of new followers and new mutual follows. A badge's revision is the link time of the
/// first link that the player has not seen; the client marks every row linked at or after it.
/// </summary>
internal sealed class FriendReminders(Account account)
{
    public const int Group = 1;

    public enum Kind
    {
        Follower = 1,
        MutualFollow = 2,
    }

    public Records<RevisionedReminder> Reminders =>
        new(account, "rev_reminder", reminder => (reminder.group, reminder.id));

    private Records<SeenLink> Seen => new(account, "friend_seen", seen => seen.Kind);

    /// <summary>Brings each badge up to date. A badge that did not change is not sent again.</summary>
    public void Review()
    {
        foreach (var kind in Enum.GetValues<Kind>())
        {
            var seen = Seen.Find(kind)?.LinkedAt ?? 0;
            var unseen = Links(kind).Where(linked => linked > seen).DefaultIfEmpty(0).Min();
            if (unseen != 0 || Reminders.Find((Group, (int)kind)) is not null)
                Reminders.Put(new(Group, (int)kind, unseen));
        }
    }

    /// <summary>Sends the badges even though they did not change, for a client that has just started.</summary>
    public void Resend()
    {
        foreach (var reminder in Reminders.All())
            account.NoteChange("rev_reminder", $"{(reminder.group, reminder.id)}", reminder);
    }

    /// <summary>The player has looked at the links up to that time.</summary>
    public void CheckOff(int id, long linkedAt)
    {
        if (!Enum.IsDefined((Kind)id))
            throw Refusal.NotFound($"reminder {Group}.{id}");
        var kind = (Kind)id;
        Seen.Put(new(kind, Math.Max(linkedAt, Seen.Find(kind)?.LinkedAt ?? 0)));
        Review();
    }

    /// <summary>
    /// The time of each link of the kind that another player made: a follow, and a follow that answered the player's
    /// own. A follow-back by the player tells the player nothing new. The lists give each row the later of the two
    /// follows, so a row is never older than its badge.
    /// </summary>
    private IEnumerable<long> Links(Kind kind)
    {
        var friends = account.Friends;
        foreach (var code in friends.Followers)
        {
            var theirs = new Account(account.Visit, code).Friends.Following.Find(account.Code)!.LinkedAt;
            var mine = friends.Following.Find(code)?.LinkedAt;
            if (kind == Kind.Follower || theirs > mine)
                yield return theirs;
        }
    }

    private sealed record SeenLink(Kind Kind, long LinkedAt);
}
