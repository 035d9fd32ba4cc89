/*
 * Takes in the replay of an ended battle and answers for the lists, shares and likes of logs.
 * QuestEndpoints.End calls Expect, which stores the ended sortie and hands out its Txid as the
 * upload key. Put checks that key, builds the log from the sortie and the request, and stores log
 * and text under one new name. The other handlers pass their work on to the account's SharedLogs.
 */
using System.Text;

namespace Wardlight.Server;

/// <summary>The upload of a battle's replay, and the lists, shares and likes of logs. A player's newest are kept.</summary>
internal static class BattleLogEndpoints
{
    private const int LogsKept = 30;

    extension(Account account)
    {
        public Records<BattleLog> BattleLogs => new(account, "battle_log", log => log.log_file_name);

        public Records<Replay> Replays => new(account, "replay", replay => replay.LogName);

        public SharedLogs SharedLogs => new(account);
    }

    /// <summary>Gives the key with which the log of this battle, the latest, can be uploaded once.</summary>
    public static string Expect(Account account, Sortie ended) => (Awaited(account).Value = ended).Txid;

    /// <summary>
    /// Holds one sortie for the player, so ending another battle replaces the key of a log not yet
    /// uploaded.
    /// </summary>
    private static Slot<Sortie> Awaited(Account account) => new(account, "ended_sortie");

    [Handler]
    private static PutBattleLogResponse200Data Put(Account account, KroPutBattleLogRequest request)
    {
        // The slot is empty before the first battle ends and after an upload, so a repeated upload
        // is refused just as a wrong key is.
        if (Awaited(account).Value is not { } sortie || sortie.Txid != request.team_log_key)
            throw Refusal.Invalid(nameof(request.team_log_key));
        // The pattern refuses null and empty text alike. The limit counts UTF-8 bytes, not
        // characters: 100 characters of three bytes each count as 300. A refusal here leaves the
        // slot filled, so the same key still works for another try.
        if (
            request.log_data is not [_, ..] text
            || Encoding.UTF8.GetByteCount(text) > account.Tables[Game_BattleLog_MaxSize]
        )
            throw Refusal.Invalid(nameof(request.log_data), "is missing or too long");
        Awaited(account).Value = null;

        var name = Guid.NewGuid().ToString("N");
        account.BattleLogs.Put(
            new(
                account.Code,
                name,
                sortie.QuestId,
                request.ResultIs().ToWireWord(),
                request.rating,
                request.defeat,
                request.defeat_max,
                request.wild_hunt_score,
                sortie.TrainingRank,
                sortie.Team,
                account.Tables[Game_BattleLog_BattleVersion],
                account.Tables.Get<Property>().GeData(ExtraDefine.String.Game_BattleLog_Version),
                account.Now.Seconds
            )
        );
        account.Replays.Put(new(name, text));
        // Each upload adds one record to both sets, and both are cut to the same count, so that a
        // log and its text leave together.
        account.BattleLogs.KeepNewest(LogsKept);
        account.Replays.KeepNewest(LogsKept);
        return new(name);
    }

    [Handler]
    private static GetBattleLogAllResponse200Data All(Account account, KroGetBattleLogAllRequest _)
    {
        var logs = account.SharedLogs.Own();
        // A log whose owner's profile is null adds no profile, so the second list may be shorter
        // than the first.
        return new(
            logs,
            [.. logs.Select(log => account.SharedLogs.ProfileOf(log, account)).OfType<SharedLogProfile>()]
        );
    }

    [Handler]
    private static GetSocialSharedLogFeedResponse200Data Feed(Account account, KroGetSocialSharedLogFeedRequest _)
    {
        // Made an array because it is walked twice below; both lists then come from one reading of
        // the feed, in the same order.
        var feed = account.SharedLogs.Feed().ToArray();
        return new(
            [.. feed.Select(entry => entry.Log)],
            [.. feed.Select(entry => account.SharedLogs.ProfileOf(entry.Log, entry.Owner)!)],
            [.. account.SharedLogs.Likes.All().Select(like => like.LogName)]
        );
    }

    [Handler]
    private static GetBattleLogResponse200Data Address(Account account, KroGetBattleLogRequest request) =>
        new(account.SharedLogs.AddressOf(request.log_file_name));

    [Handler]
    private static void Share(Account account, KroShareBattleLogRequest request) =>
        account.SharedLogs.Share(request.log_file_name, request.sharing_scope, request.comment);

    [Handler]
    private static void Unshare(Account account, KroUnshareBattleLogRequest request) =>
        account.SharedLogs.Unshare(request.log_file_name);

    [Handler]
    private static void Like(Account account, KroLikeBattleLogRequest request) =>
        account.SharedLogs.Like(request.battle_log_like_list ?? []);
}

/// <summary>A log's text, kept apart so that lists of logs stay small.</summary>
internal sealed record Replay(string LogName, string Text);
