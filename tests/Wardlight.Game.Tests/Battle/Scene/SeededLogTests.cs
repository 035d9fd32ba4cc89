/*
 * Replays the stored battle logs through SeededLogs.Check, which must return no complaints for the
 * table as loaded and one for a log whose kill count was raised.
 */
using Wardlight.Dev;

namespace Wardlight.Game.Tests.Battle;

public sealed class SeededLogTests
{
    [Fact]
    public void Every_seeded_players_log_replays_to_the_end_that_the_server_gives_it()
    {
        var table = ContentOutput.Locate().LoadRecord<SeededBattleLogTable>(SeededBattleLogTable.AssetPath)!;
        Assert.NotEmpty(table.table);
        Assert.Empty(SeededLogs.Check(table));

        table.table = [table.table[0]];
        table.table[0].kills++;
        Assert.Matches("^seeded-.* replays to ", Assert.Single(SeededLogs.Check(table)));
    }
}
