using System.Text;

namespace Wardlight.Server;

/// <summary>The upload of a battle's replay. A player's newest are kept.</summary>
internal static class BattleLogEndpoints
{
    private const int LogsKept = 30;

    extension(Account account)
    {
        public Records<BattleLog> BattleLogs => new(account, "battle_log", log => log.log_file_name);

        public Records<Replay> Replays => new(account, "replay", replay => replay.LogName);
    }

    /// <summary>Gives the key with which the log of this battle, the latest, can be uploaded once.</summary>
    public static string Expect(Account account, Sortie ended) => (Awaited(account).Value = ended).Txid;

    private static Slot<Sortie> Awaited(Account account) => new(account, "ended_sortie");

    [Handler]
    private static PutBattleLogResponse200Data Put(Account account, KroPutBattleLogRequest request)
    {
        if (Awaited(account).Value is not { } sortie || sortie.Txid != request.team_log_key)
            throw Refusal.Invalid(nameof(request.team_log_key));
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
        account.BattleLogs.KeepNewest(LogsKept);
        account.Replays.KeepNewest(LogsKept);
        return new(name);
    }
}

/// <summary>A log's text, kept apart so that lists of logs stay small.</summary>
internal sealed record Replay(string LogName, string Text);
