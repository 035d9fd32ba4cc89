/*
 * Plays whole runs on the client's cSugorokuGame with contexts from the server, then compares the
 * rewards gathered by the client with those that the server pays. Play handles one map and calls
 * itself for the bonus map. Dice and choices both come from seeds, so a run that fails can be
 * repeated by its number.
 */
namespace Wardlight.Game.Tests.Api;

// The board game's rules against the server's, on the sample world's board: its forks, moves, random cells, battles
// and the goal that leads into the bonus map, played by a handler that answers every event at random.
public sealed partial class LocalServerTests
{
    private const int Board = 1;
    private const int BoardPassInShop = 3006;

    [Fact]
    public void The_shop_sells_the_boards_pass_two_at_a_time_and_a_run_takes_two()
    {
        var board = SugorokuDataBase.Instance.GetData(Board)!;
        var version = DataBaseManager.Table<cSugorokuCellTable>().VersionOf(board);
        long Passes() => cWalletManager.Instance.GetPossessCount(board.consumption_category, board.consumption_name);
        var before = Passes();

        Finish(Api.ExchangeShopItem(BoardPassInShop, 1), Api.GetWallets());
        Assert.Equal(before + 2, Passes());
        Finish(Api.StartSugorokuGame(Board, version, 1, 1, 0), Api.GetWallets());
        Assert.Equal(before + 2 - board.consumption_num, Passes());
    }

    /// <summary>
    /// Each run is given the two passes that it uses up. The server's dice and the handler's
    /// choices have separate generators, so a change in one does not shift the numbers of the
    /// other.
    /// </summary>
    [Fact]
    public void Two_hundred_seeded_runs_all_end_and_the_client_holds_what_the_server_pays()
    {
        var board = SugorokuDataBase.Instance.GetData(Board)!;
        var version = DataBaseManager.Table<cSugorokuCellTable>().VersionOf(board);
        for (var seed = 0; seed < 200; seed++)
        {
            Server.Switches.Dice = new Random(seed);
            var pick = new Random(seed + 1000);
            Server.Give("wallet.sugoroku.lantern_pass", 2);
            StartSugorokuGameResponseData start = null!;
            Finish(Api.StartSugorokuGame(Board, version, 1 + seed % 3, 1, 0, answer => start = answer));

            var run = Play(new(Board, start.txid, 0, start.context, start.saved_deck), start.context, pick, seed);
            // Wallet ids are broken into category and name to match the keys of the client's
            // rewards. ToDictionary throws on a repeated key, so each side must list a reward
            // once.
            var paid = run.Paid!.rewards.Where(reward => reward.inc > 0)
                .ToDictionary(reward => cWalletManager.Instance.BreakRid(reward.rid!), reward => (long)reward.inc);
            var held = run.Context.RewardDataList.ToDictionary(
                reward => (reward.Category, reward.Name),
                reward => reward.Count
            );
            // The counts must agree as well, or a reward that only the client holds would go
            // unseen. One that the client lacks reads as 0, which no paid amount can equal.
            Assert.True(
                paid.Count == held.Count && paid.All(reward => held.GetValueOrDefault(reward.Key) == reward.Value),
                $"run {seed}: paid {string.Join(",", paid)} but held {string.Join(",", held)}"
            );
        }
    }

    /// <summary>
    /// Holds the context of the last map played, with the server's payment for the run.
    /// </summary>
    private sealed record BoardRun(cSugorokuContext Context, EndSugorokuGameResponseData? Paid);

    /// <summary>Plays a map to its end, going on into the bonus map when the goal leads there.</summary>
    private BoardRun Play(cSugorokuContext context, SugorokuContext apiContext, Random pick, int seed)
    {
        var mapId = context.MapId;
        // The cells go into the context before the game is built on it.
        context.SetCellDataList(DataBaseManager.Table<cSugorokuCellTable>().GetMapCells(mapId));
        using var game = new cSugorokuGame(context);
        EndSugorokuGameResponseData? paid = null;
        SugorokuContext? next = null;
        var isOver = false;
        game.SetEventFunc(gameEvent =>
        {
            switch (gameEvent)
            {
                case cSugorokuMoveRouteEvent move:
                    // The laps counter moves on only once the walk has shown the laps that it reaches.
                    Assert.All(move.LoopPoints?.Values ?? [], lap => Assert.True(lap > context.LoopCount));
                    // A route may cross a cell twice, but its reward is added once.
                    foreach (var cell in move.MoveRoute.Distinct())
                    {
                        if (move.StepRewardInventoryDict?.GetValueOrDefault(cell) is { } found)
                            context.Inventory.Add(found);
                    }
                    break;
                case cSugorokuSelectBranchEvent branch:
                    branch.ResultIndex = pick.Next(branch.Connections.Length);
                    break;
                case cSugorokuGetRewardEvent reward:
                    context.Inventory.Add(reward.RewardInventory);
                    break;
                // A 2 that is drawn for anything but a cleared boss falls through to the last arm
                // and counts as 3, so the skip is tried only where it is allowed.
                case cSugorokuBattleEvent battle:
                    (battle.ResultEvaluation, battle.IsSkip) = pick.Next(4) switch
                    {
                        0 => ((int?)null, false),
                        1 => (0, false),
                        2 when battle.IsBoss && battle.IsClear => (1, true),
                        _ => (3, false),
                    };
                    break;
                case cSugorokuResultEvent result:
                    paid = result.EndResponseData;
                    isOver = true;
                    break;
                // Without a next stage the run is over here with nothing paid yet, and the request
                // at the end of Play fetches the payment.
                case cSugorokuGoalEvent goal:
                    (next, isOver) = (goal.ApiNextStageContext, true);
                    break;
            }
            return gameEvent.Resolve();
        });
        game.Start(apiContext);
        // The condition also drives the game: whenever it waits for a command, the dice are thrown
        // and the move is made. The limit turns a run that never ends into a failure naming its
        // seed, phase and cell.
        _driver.WaitUntil(
            () =>
            {
                if (game.IsWaitCommand)
                    game.LotteryDice(andMove: true);
                return isOver;
            },
            () => $"run {seed} is stuck in {game.Phase} on cell {context.CurrentCellIndex + 1}",
            seconds: 60
        );
        // The bonus map keeps the txid and inherits from this context, so what was gathered so far
        // still counts. Returning here leaves the payment to the last map.
        if (next is not null)
        {
            var bonus = new cSugorokuContext(Board, context.Txid, 0, next, null);
            bonus.InheritFrom(context);
            return Play(bonus, next, pick, seed);
        }
        // The result event may have brought the payment already; only a run without it asks the
        // server to end the game.
        if (paid is null)
        {
            Finish(Api.EndSugorokuGame(context.Txid, answer => paid = answer));
        }
        return new(context, paid);
    }
}
