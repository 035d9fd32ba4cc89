namespace Wardlight.Server;

/// <summary>That the owner shows one of their logs to their followers, or to mutual follows only.</summary>
internal sealed record LogShare(string LogName, string Scope, string? Comment, long SharedAt);

/// <summary>That the owner likes another player's log.</summary>
internal sealed record LogLike(string LogName, string OwnerCode);

/// <summary>An address that gives one replay to a plain GET, handed to a player who may watch it.</summary>
internal sealed record ReplayTicket(string Key, string OwnerCode, string LogName);

/// <summary>A player's logs as others see them: how they are shared and liked, and the logs of others that the player may watch.</summary>
internal sealed class SharedLogs(Account account)
{
    /// <summary>A log older than this leaves the feed.</summary>
    public const long FeedAge = 14 * ServerTime.Day;

    private const int TicketsKept = 20;

    public Records<LogShare> Shares => new(account, "log_share", share => share.LogName);

    public Records<LogLike> Likes => new(account, "log_like", like => like.LogName);

    public Records<ReplayTicket> Tickets => new(account, "replay_ticket", ticket => ticket.Key);

    /// <summary>Newest first, with their profiles.</summary>
    public BattleLog[] Own() => [.. account.BattleLogs.All().Reverse()];

    public SharedLogProfile? ProfileOf(BattleLog log, Account owner)
    {
        if (new SharedLogs(owner).Shares.Find(log.log_file_name) is not { } share)
            return null;
        return new(log.log_file_name, owner.Profile.Name, share.Scope, LikeCount(log), share.Comment, share.SharedAt);
    }

    public int LikeCount(BattleLog log) =>
        Likes.PlayersWith(log.log_file_name!).Count
        + (Array.Find(account.Tables.SeededBattleLogs.table, seed => seed.name == log.log_file_name)?.likes ?? 0);

    /// <summary>
    /// The shared logs of the players that this one follows, those that their scope shows to this player and that are
    /// young enough, newest first.
    /// </summary>
    public IEnumerable<(Account Owner, BattleLog Log, LogShare Share)> Feed()
    {
        var young = account.Now.Seconds - FeedAge;
        var visible =
            from follow in account.Friends.Following.All()
            let owner = account.Visit.FindAccount(follow.Code)
            where owner is not null
            let isMutual = owner.Friends.Following.Find(account.Code) is not null
            from log in owner.BattleLogs.All().Reverse()
            where log.created_at > young
            let share = new SharedLogs(owner).Shares.Find(log.log_file_name)
            where share is not null && (share.Scope == nameof(EnumSharingScope.fwr) || isMutual)
            select (owner, log, share);
        return visible.OrderByDescending(entry => entry.log.created_at);
    }

    /// <summary>Whether the player may watch the log: their own, one of the feed, or the log behind a clear deck.</summary>
    public bool MayWatch(BattleLog log) =>
        log.player_code == account.Code
        || Feed().Any(entry => entry.Log.log_file_name == log.log_file_name)
        || ClearDecks.Of(account, log.quest_id).Any(deck => deck.log_file_name == log.log_file_name);

    /// <summary>
    /// Shares an own log. At the limit, the earliest shared of the others is no longer shared. The comment is read on one
    /// line, as the device sends it, so that a line break cannot split a forbidden word past the filter.
    /// </summary>
    public void Share(string? name, string? scope, string? comment)
    {
        if (account.BattleLogs.Find(name) is null)
            throw Refusal.NotFound(name);
        if (scope is not (nameof(EnumSharingScope.fwr) or nameof(EnumSharingScope.fnd)))
            throw Refusal.Invalid("sharing_scope");
        if (
            comment is not null
            && (
                comment.Length > account.Tables[Game_BattleLog_ShareCommentLimitNum]
                || !cNgWordData.IsEnableWord(comment.ReplaceLineEndings(""))
            )
        )
            throw Refusal.Invalid(nameof(comment), "is too long or holds a word that may not be shown");

        // The share of a log that has since made way for newer ones is seen by nobody, and holds no place.
        foreach (var stale in Shares.All().Where(share => account.BattleLogs.Find(share.LogName) is null))
            Shares.Remove(stale.LogName);
        var others = Shares.All().Where(share => share.LogName != name).OrderBy(share => share.SharedAt).ToList();
        while (others.Count >= account.Tables[Game_BattleLog_ShareLimitNum])
        {
            Shares.Remove(others[0].LogName);
            others.RemoveAt(0);
        }
        Shares.Put(new(name!, scope, comment, account.Now.Seconds));
    }

    public void Unshare(string? name)
    {
        if (account.BattleLogs.Find(name) is null)
            throw Refusal.NotFound(name);
        Shares.Remove(name);
    }

    /// <summary>Likes and takes likes back; a like is counted once however often it is sent.</summary>
    public void Like(LikeBattleLog[] entries)
    {
        if (entries.Length > KroLikeBattleLogRequest.MaxLikes)
            throw Refusal.Invalid("battle_log_like_list", "is too long");
        foreach (var entry in entries)
        {
            if (entry.player_code == account.Code)
                throw Refusal.Invalid(nameof(entry.player_code), "is the player's own");
            if (account.Visit.FindAccount(entry.player_code)?.BattleLogs.Find(entry.log_file_name) is null)
                throw Refusal.NotFound(entry.log_file_name);
            switch (entry.order)
            {
                case 1:
                    Likes.Put(new(entry.log_file_name!, entry.player_code!));
                    break;
                case 2:
                    Likes.Remove(entry.log_file_name);
                    break;
                default:
                    throw Refusal.Invalid(nameof(entry.order));
            }
        }
    }

    /// <summary>An opaque address for the replay of a log that the player may watch.</summary>
    public string AddressOf(string? name)
    {
        var log = name is null ? null : account.BattleLogs.OfEveryone(name).FirstOrDefault();
        if (log is null || !MayWatch(log))
            throw Refusal.Invalid("log_file_name", "is no log that the player may watch");
        var ticket = Tickets.Put(new(Guid.NewGuid().ToString("N"), log.player_code!, log.log_file_name!));
        Tickets.KeepNewest(TicketsKept);
        return $"{account.Visit.Address}{ReplayRoute.Prefix}{ticket.Key}";
    }
}
