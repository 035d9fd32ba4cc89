using static Wardlight.MasterData.eSugorokuCellCategory;

namespace Wardlight.Game.Tests.Api;

// The board game's rules against the server's: a board of ten cells with a branch, a move, a random cell, battles and
// a goal that leads into a bonus map, played by a handler that answers every event at random.
public sealed partial class LocalServerTests
{
    private const int Board = 90;
    private const int BoardMap = 901;
    private const int BoardBonusMap = 902;
    private const int BoardQuest = 1;

    private static readonly (eSugorokuCellCategory Category, int[] Values, int[]? Ways, bool Loop)[] BoardCells =
    [
        (Start, [], null, false),
        (StepReward, [1], null, true),
        (Branch, [], [4, 6], false),
        (DicePlus, [2], [5], false),
        (Battle1, [BoardQuest], [8], false),
        (Forward, [1], null, false),
        (eSugorokuCellCategory.Random, [4, 9], null, false),
        (eSugorokuCellCategory.ForceBattle, [BoardQuest], null, false),
        (LotteryReward1, [2], null, false),
        (Goal, [BoardQuest], [], false),
    ];

    private static readonly (eSugorokuCellCategory, int[], int[]?, bool)[] BonusCells =
    [
        (Start, [], null, false),
        (StepReward, [1], null, true),
        (DiceMinus, [1], null, false),
        (Back, [1], null, false),
        (Direction, [], [2], false),
    ];

    private static readonly (eSugorokuCellCategory, eSugorokuAbilityType)[] Abilities =
    [
        (Start, eSugorokuAbilityType.None),
        (Goal, eSugorokuAbilityType.Goal),
        (Battle1, eSugorokuAbilityType.Battle),
        (eSugorokuCellCategory.ForceBattle, eSugorokuAbilityType.ForceBattle),
        (Direction, eSugorokuAbilityType.Direction),
        (Branch, eSugorokuAbilityType.Direction),
        (Forward, eSugorokuAbilityType.MoveForward),
        (Back, eSugorokuAbilityType.MoveBack),
        (DicePlus, eSugorokuAbilityType.DicePlus),
        (DiceMinus, eSugorokuAbilityType.DiceMinus),
        (LotteryReward1, eSugorokuAbilityType.LotteryItem),
        (StepReward, eSugorokuAbilityType.StepLotteryItem),
        (eSugorokuCellCategory.Random, eSugorokuAbilityType.Random),
    ];

    [Fact]
    public void Two_hundred_seeded_runs_all_end_and_the_client_holds_what_the_server_pays()
    {
        var board = SugorokuDataBase.Instance.GetData(Board)!;
        var version = DataBaseManager.Table<cSugorokuCellTable>().VersionOf(board);
        for (var seed = 0; seed < 200; seed++)
        {
            Server.Switches.Dice = new Random(seed);
            var pick = new Random(seed + 1000);
            Server.Give("wallet.ticket.quest_skip", 2);
            StartSugorokuGameResponseData start = null!;
            Finish(Api.StartSugorokuGame(Board, version, 1 + seed % 3, 1, 0, answer => start = answer));

            var run = Play(new(Board, start.txid, 0, start.context, start.saved_deck), start.context, pick, seed);
            var paid = run.Paid!.rewards.Where(reward => reward.inc > 0)
                .ToDictionary(reward => cWalletManager.Instance.BreakRid(reward.rid!), reward => (long)reward.inc);
            var held = run.Context.RewardDataList.ToDictionary(
                reward => (reward.Category, reward.Name),
                reward => reward.Count
            );
            Assert.True(
                paid.Count == held.Count && paid.All(reward => held.GetValueOrDefault(reward.Key) == reward.Value),
                $"run {seed}: paid {string.Join(",", paid)} but held {string.Join(",", held)}"
            );
        }
    }

    private sealed record BoardRun(cSugorokuContext Context, EndSugorokuGameResponseData? Paid);

    /// <summary>Plays a map to its end, going on into the bonus map when the goal leads there.</summary>
    private BoardRun Play(cSugorokuContext context, SugorokuContext apiContext, Random pick, int seed)
    {
        var mapId = context.MapId;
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
                case cSugorokuGoalEvent goal:
                    (next, isOver) = (goal.ApiNextStageContext, true);
                    break;
            }
            return gameEvent.Resolve();
        });
        game.Start(apiContext);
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
        if (next is not null)
        {
            var bonus = new cSugorokuContext(Board, context.Txid, 0, next, null);
            bonus.InheritFrom(context);
            return Play(bonus, next, pick, seed);
        }
        if (paid is null)
        {
            Finish(Api.EndSugorokuGame(context.Txid, answer => paid = answer));
        }
        return new(context, paid);
    }

    private static MasterSet WithBoard(MasterSet master) =>
        master
            .Put(
                new cSugorokuTable
                {
                    table =
                    [
                        new()
                        {
                            stage_id = Board,
                            name = "練習盤",
                            consumption_category = "ticket",
                            consumption_name = "quest_skip",
                            consumption_num = 2,
                            start_dice_count = 4,
                            map_id = BoardMap,
                            bonus_map_id = BoardBonusMap,
                            bonus_dice_add = 2,
                            start_date = "2020-01-01 00:00",
                            end_date = "2099-01-01 00:00",
                            close_date = "2099-01-01 00:00",
                        },
                    ],
                }
            )
            .Put(
                new cSugorokuCellTable
                {
                    table = [.. Cells(BoardMap, BoardCells, 0), .. Cells(BoardBonusMap, BonusCells, 100)],
                }
            )
            .Put(
                new cSugorokuCellInfoTable
                {
                    table =
                    [
                        .. Abilities.Select(kind => new cSugorokuCellInfoData
                        {
                            cell_category = kind.Item1,
                            ability_id = kind.Item2,
                        }),
                    ],
                }
            )
            .Put(
                new cSugorokuQuestTable
                {
                    table =
                    [
                        new()
                        {
                            id = BoardQuest,
                            dice_add = 1,
                            deck_max = 6,
                        },
                    ],
                }
            )
            .Put(
                new cSugorokuRewardTable
                {
                    table =
                    [
                        new()
                        {
                            id = 1,
                            lottery_id = 1,
                            odds = 1,
                            item_category = "point",
                            item_name = "gold",
                            item_num = 10,
                        },
                        new()
                        {
                            id = 2,
                            lottery_id = 2,
                            odds = 1,
                            item_category = "point",
                            item_name = "gold",
                            item_num = 25,
                        },
                        new()
                        {
                            id = 3,
                            lottery_id = 2,
                            odds = 1,
                            item_category = "sugoroku_item",
                            item_name = "dice",
                            item_num = 1,
                        },
                    ],
                }
            );

    private static IEnumerable<cSugorokuCellData> Cells(
        int mapId,
        (eSugorokuCellCategory Category, int[] Values, int[]? Ways, bool Loop)[] cells,
        int firstId
    )
    {
        var ways = cells.Select((cell, i) => cell.Ways ?? (i + 1 < cells.Length ? [i + 2] : [])).ToArray();
        return cells.Select(
            (cell, i) =>
                new cSugorokuCellData
                {
                    id = firstId + i + 1,
                    stage_id = Board,
                    map_id = mapId,
                    cell_number = i + 1,
                    cell_category = cell.Category,
                    values = cell.Values,
                    connections = ways[i],
                    back_connections =
                    [
                        .. Enumerable.Range(1, cells.Length).Where(from => ways[from - 1].Contains(i + 1)),
                    ],
                    flags = cell.Loop ? eSugorokuCellFlags.LoopPoint : eSugorokuCellFlags.None,
                }
        );
    }
}
