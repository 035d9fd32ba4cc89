/*
 * Keeps the seeded players' battle logs looking recent by writing them again, dated back from the
 * present, once they are too old. Ensure goes through the table and stores log, replay and share
 * under the same name, which is how the replay route and the feed match them. Log and Snapshot
 * build the record, with the team's units and boms serialized to text.
 */
namespace Wardlight.Server;

/// <summary>The battle logs of the seeded players, put back whenever they have aged past the times that the table gives.</summary>
internal static class SeededBattleLogs
{
    private const int SnapshotFormat = 1;

    public static void Ensure(Visit visit)
    {
        foreach (var seed in visit.Tables.SeededBattleLogs.table)
        {
            // The owners must already exist, as SeededPlayers.Ensure makes them; a log without its
            // owner is skipped.
            if (visit.FindAccount(seed.code) is not { } owner)
                continue;
            var createdAt = visit.Now.Seconds - seed.hoursAgo * ServerTime.Hour;
            // A day's grace avoids a rewrite on each call: with hoursAgo at 5, a log stays until
            // it is over 29 hours old. A missing log compares as false and is made.
            if (owner.BattleLogs.Find(seed.name)?.created_at >= createdAt - ServerTime.Day)
                continue;
            owner.BattleLogs.Put(Log(owner, seed, createdAt));
            owner.Replays.Put(new(seed.name, seed.replay));
            if (seed.scope == "")
                owner.SharedLogs.Shares.Remove(seed.name);
            else
                owner.SharedLogs.Shares.Put(
                    new(seed.name, seed.scope, seed.comment, visit.Now.Seconds - seed.sharedHoursAgo * ServerTime.Hour)
                );
        }
    }

    /// <summary>
    /// A rating above 0 makes the outcome a clear, anything else a failure.
    /// </summary>
    private static BattleLog Log(Account owner, SeededBattleLog seed, long createdAt) =>
        new(
            owner.Code,
            seed.name,
            seed.quest,
            (seed.rating > 0 ? QuestOutcome.COMPLETE : QuestOutcome.FAILURE).ToWireWord(),
            seed.rating,
            seed.defeat,
            seed.defeatMax,
            seed.wildHuntScore,
            seed.trainingRank,
            Snapshot(owner, seed),
            seed.battleVersion,
            owner.Tables.Get<Property>().GeData(ExtraDefine.String.Game_BattleLog_Version),
            createdAt
        );

    private static BattleTeamSnapshot Snapshot(Account owner, SeededBattleLog seed)
    {
        var now = owner.Now.Seconds;
        // Slots count from 1, so the first unit listed goes to slot 1.
        return new(
            SnapshotFormat,
            [.. seed.units.Select((unit, slot) => new TeamSlotUnitSnapshot(slot + 1, Text(Unit(unit))))],
            [
                .. seed.boms.Select(
                    (card, slot) => new TeamSlotBomSnapshot(slot + 1, Text(new PlayerBom(0, card, 1, 1, now, now)))
                ),
            ],
            seed.rental is null ? null : Text(Unit(seed.rental))
        );

        KroPlayerUnit Unit(SeededBattleLog.Member member) =>
            owner.NewUnit(0, member.card, member.level) with
            {
                rank = member.rank,
            };
    }

    private static string Text(object record) => KroJson.Serialize(record);
}
