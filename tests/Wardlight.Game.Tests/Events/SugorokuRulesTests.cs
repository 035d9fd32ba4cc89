/*
 * Checks the rules of a board run: routes over cells, battle quests, inventories, rewards, events
 * and the game's own step sequence. The constructor puts the cell information table in place,
 * linking cell categories to abilities, before a case runs. Movement cases build a board with Line
 * and compare route and destinations through AssertMove. The last case drives a whole
 * cSugorokuGame, answering its events from a callback and recording their order.
 */
using Wardlight.Game.Tests.State;

namespace Wardlight.Game.Tests.Events;

public sealed class SugorokuRulesTests : StateRig
{
    /// <summary>
    /// xUnit creates a new instance for each case, so these rows are put back before each one. A
    /// test that uses a further category on its cells needs a row for it here.
    /// </summary>
    public SugorokuRulesTests() =>
        DataBaseManager.Instance.Put(
            FILE_NAME_SUGOROKU_CELL_INFO_DATA,
            new cSugorokuCellInfoTable
            {
                table =
                [
                    new() { cell_category = eSugorokuCellCategory.None, ability_id = eSugorokuAbilityType.None },
                    new()
                    {
                        cell_category = eSugorokuCellCategory.ForceBattle,
                        ability_id = eSugorokuAbilityType.ForceBattle,
                    },
                    new() { cell_category = eSugorokuCellCategory.Start, ability_id = eSugorokuAbilityType.None },
                    new()
                    {
                        cell_category = eSugorokuCellCategory.Forward,
                        ability_id = eSugorokuAbilityType.MoveForward,
                    },
                    new() { cell_category = eSugorokuCellCategory.Random, ability_id = eSugorokuAbilityType.Random },
                ],
            }
        );

    /// <summary>Cells in a line, each leading to the next unless it is given ways of its own.</summary>
    private static List<cSugorokuCellData> Line(int count, params (int Cell, int[] Ways)[] ways) =>
        [
            .. Enumerable
                .Range(1, count)
                .Select(number => new cSugorokuCellData
                {
                    cell_number = number,
                    connections =
                        ways.FirstOrDefault(way => way.Cell == number).Ways ?? (number < count ? [number + 1] : []),
                }),
        ];

    /// <summary>
    /// From cell 1 a budget of 3 walks 2, 3, 4 and ends on 4. A budget of 10 ends on 5, the last
    /// cell, and the rest goes unused. A budget of 0 gives neither a route nor a destination, so
    /// the starting cell is not reported as one.
    /// </summary>
    [Theory]
    [InlineData(1, 3, null, "2 3 4", "4")]
    [InlineData(1, 10, null, "2 3 4 5", "5")]
    [InlineData(1, 0, null, "", "")]
    public void A_straight_move_walks_its_budget_and_stops_at_a_terminal(
        int start,
        int budget,
        int? choice,
        string route,
        string destinations
    ) => AssertMove(Line(5), start, budget, choice, route, destinations);

    /// <summary>
    /// From cell 1 with a budget of 4 the move ends on the forced battle at cell 3, with two steps
    /// unspent. Starting on cell 3 the same battle does not hold the move back, and a budget of 2
    /// reaches cell 5.
    /// </summary>
    [Theory]
    [InlineData(1, 4, "2 3", "3")]
    [InlineData(3, 2, "4 5", "5")]
    public void A_forced_battle_stops_every_move_but_the_one_that_leaves_it(
        int start,
        int budget,
        string route,
        string destinations
    )
    {
        var cells = Line(5);
        // The list counts from 0, so index 2 is cell number 3.
        cells[2].cell_category = eSugorokuCellCategory.ForceBattle;
        AssertMove(cells, start, budget, null, route, destinations);
    }

    /// <summary>
    /// Cell 2 leads to 3 or 10. Without a choice the route from cell 1 ends at the fork, while the
    /// destinations follow both ways for the full three steps: 2, 3, 4 and 2, 10, 11. Choice 1 is
    /// an index into the ways and picks 10. The empty array given for cell 4 is not null, so Line
    /// keeps it as a dead end instead of leading on to 5.
    /// </summary>
    [Theory]
    [InlineData(1, 3, null, "2", "4 11")]
    [InlineData(2, 2, 1, "10 11", "11")]
    public void A_forward_branch_stops_the_route_but_not_the_destinations(
        int start,
        int budget,
        int? choice,
        string route,
        string destinations
    ) => AssertMove(Line(11, (2, [3, 10]), (4, []), (10, [11])), start, budget, choice, route, destinations);

    [Fact]
    public void A_backward_branch_takes_the_first_smallest_number_and_cell_numbers_are_found_by_halving()
    {
        // The result is a position in the list, not a cell number: of the two 4s the first, at
        // index 1, wins. An empty list gives -1.
        Assert.Equal(1, cSugorokuPathUtl.ResolveBackBranch([7, 4, 4]));
        Assert.Equal(-1, cSugorokuPathUtl.ResolveBackBranch([]));
        var cells = Line(10);
        // Numbers just outside the range, 0 and 11, give -1. The cells from Line are sorted by
        // number, which a search by halving depends on.
        Assert.Equal(
            [0, 9, -1, -1],
            (int[])[.. new[] { 1, 10, 0, 11 }.Select(number => cSugorokuDataUtl.IndexOfNumber(cells, number))]
        );
    }

    [Fact]
    public void Battle_quests_fall_back_to_the_nearest_easier_difficulty()
    {
        // A quest id of 0 counts as no quest, so difficulty 2 steps down past two zeros to 101. A
        // difficulty beyond the list, such as 7, uses the last entry. An ability without a battle
        // gives 0 even when the list holds an id.
        Assert.Equal(101, cSugorokuDataUtl.GetBattleQuestId(eSugorokuAbilityType.Battle, [101, 0, 0], 2));
        Assert.Equal(103, cSugorokuDataUtl.GetBattleQuestId(eSugorokuAbilityType.Battle, [101, 102, 103], 7));
        Assert.Equal(0, cSugorokuDataUtl.GetBattleQuestId(eSugorokuAbilityType.Direction, [101], 0));
    }

    [Fact]
    public void Inventories_clamp_below_zero_unless_they_are_corrections()
    {
        var plain = new cSugorokuInventory();
        // Reaching exactly zero removes the entry, and going below zero leaves none, so the plain
        // inventory ends up empty. The correcting one keeps its -1.
        plain.AddItem(eSugorokuItemType.FixDice_3, 2);
        plain.AddItem(eSugorokuItemType.FixDice_3, -2);
        plain.AddItem(eSugorokuItemType.FixDice_4, -1);
        Assert.Empty(plain.Items);

        var correction = new cSugorokuInventory(permitMinus: true);
        correction.AddItem(eSugorokuItemType.FixDice_4, -1);
        correction.DiceCount = -3;
        Assert.Equal(-1, correction.GetItemCount(eSugorokuItemType.FixDice_4));

        // Merging a correction is not clamped: 1 with -3 gives -2. The same amount through
        // AddDiceCount stops at 0, so the two calls must not be swapped for one another.
        plain.SetDiceCount(1);
        plain.Add(correction);
        Assert.Equal(-2, plain.DiceCount);
        plain.SetDiceCount(1);
        plain.AddDiceCount(-3);
        Assert.Equal(0, plain.DiceCount);
    }

    [Fact]
    public void A_popup_lists_the_dice_found_on_a_step_after_its_rewards()
    {
        // The items of step 7 stand before those of step 6, so entries have to be matched by step
        // and not by position. Step 7 has no reward entry at all, and its lone die must still
        // count as something gained.
        var turn = new SugorokuTurnContext(
            start_step: 4,
            rewards_in_turn: [new(cid: 2, step: 6, rewards: [new("point.gold", 300)])],
            inv_items_in_turn:
            [
                new(cid: 3, step: 7, items: [new("dice", 1)]),
                new(cid: 2, step: 6, items: [new("fix_dice_2", 1)]),
            ]
        );
        var onlyDie = new cSugorokuInventory();
        Assert.True(onlyDie.AddRewardByStep(turn, 7));
        Assert.Equal(
            ["sugoroku_item/dice/1"],
            SugorokuCellSummaryItem.Gained(onlyDie).Select(shown => $"{shown.Category}/{shown.Name}/{shown.Count}")
        );

        var both = new cSugorokuInventory();
        Assert.True(both.AddRewardByStep(turn, 6));
        Assert.Equal(
            ["point/gold/300", "sugoroku_item/fix_dice_2/1"],
            SugorokuCellSummaryItem.Gained(both).Select(shown => $"{shown.Category}/{shown.Name}/{shown.Count}")
        );
    }

    [Fact]
    public void Rewards_merge_by_resource_and_drop_at_zero_or_below_unless_minus_is_permitted()
    {
        var plain = new cRewardInventory();
        var minus = new cRewardInventory(permitMinus: true);
        foreach (var inventory in (cRewardInventory[])[plain, minus])
        {
            // Gold comes to 3 - 5 = -2, which only the inventory that permits minus keeps. Mana
            // comes to exactly 0 and is dropped by both, as Single below confirms.
            inventory.Add(new cRewardData("point", "gold", 3));
            inventory.Add(new cRewardData("point", "gold", -5));
            inventory.Add(new cRewardData("point", "mana", 5));
            inventory.Add(new cRewardData("point", "mana", -5));
        }
        Assert.Empty(plain.Rewards);
        Assert.Equal(-2, minus.Rewards.Single().Count);
    }

    [Fact]
    public void An_event_resolves_once_and_only_with_its_answers()
    {
        var branch = new cSugorokuSelectBranchEvent(0, [], [3, 10]);
        // A refused Resolve must leave the task open, so that whoever awaits the event keeps
        // waiting for the branch index. Once resolved, a second call reports true again without
        // harm, and the dice event needs no answer.
        Assert.False(branch.Resolve());
        Assert.False(branch.Task.IsCompleted);
        branch.ResultIndex = 0;
        Assert.True(branch.Resolve());
        Assert.True(branch.Task.IsCompleted && branch.Resolve());
        Assert.True(new cSugorokuLotteryDiceEvent(4, false).Resolve());

        // A battle without a result counts as cleared. With one, the flags decide: 4 and 5 both
        // contain the bit of value 4 and are clear, while 0 and 1 lack it and are not.
        Assert.True(new cSugorokuBattleEvent(1, false, true, null, null).IsClear);
        Assert.Equal(
            [true, true, false, false],
            (bool[])
                [
                    .. new[] { 4, 5, 0, 1 }.Select(flags =>
                        new cSugorokuBattleEvent(1, false, true, new(map_ctx: new(flags: flags)), null).IsClear
                    ),
                ]
        );
    }

    /// <summary>
    /// A run resumed on a cell whose battle is pending runs that cell's effect. A move with no way on, or a random cell
    /// that stands for a random cell, would run the same effect again without end: the cell's step ends instead.
    /// </summary>
    [Theory]
    [InlineData(eSugorokuCellCategory.Forward, "Start CellEventStart MoveEnd TurnEnd")]
    [InlineData(eSugorokuCellCategory.Random, "Start CellEventStart TurnEnd")]
    public void A_cell_effect_that_would_run_itself_again_ends_the_cells_step(
        eSugorokuCellCategory category,
        string events
    )
    {
        List<cSugorokuCellData> cells =
        [
            new()
            {
                cell_number = 1,
                cell_category = eSugorokuCellCategory.Start,
                connections = [2],
            },
            new()
            {
                cell_number = 2,
                cell_category = category,
                values = [2],
                connections = [],
                back_connections = [1],
            },
        ];
        var context = new cSugorokuContext(
            "txid",
            new cSugorokuData { map_id = 101, bonus_map_id = 102 },
            0,
            101,
            0,
            1
        );
        context.SetCellDataList(cells);
        // Index 1 is cell number 2, the one whose effect is under test. The cell list has to be
        // set before the position on it.
        context.SetCurrentCellIndex(1);
        context.SetDiceCount(3);
        using var game = new cSugorokuGame(context);
        List<eSugorokuGameEvent> seen = [];
        game.SetEventFunc(gameEvent =>
        {
            // The event is recorded before it is resolved, because resolving can raise the next
            // event before the call returns; the other way round the order would come out wrong.
            seen.Add(gameEvent.EventType);
            // A step that repeats itself is left waiting here, rather than without end.
            if (seen.Count < 20)
                gameEvent.Resolve();
            return true;
        });

        game.Start(new(map_ctx: new(map_no: 1), turn_ctx: new(phase: "WAIT_BATTLE", waypoints: [new(id: 2)])));

        // The answers are given inside the callback, so the whole sequence has run by the time
        // Start returns. A loop would show here as a string of twenty event names. The forward
        // cell still reports MoveEnd although it has nowhere to go.
        Assert.Equal(events, string.Join(" ", seen));
        Assert.True(game.IsWaitCommand);
    }

    /// <summary>
    /// Cases speak in cell numbers from 1, while the path methods take and return list indices from
    /// 0; the shift is made here in both directions. Route and destinations come from the same
    /// arguments, so the two methods are held to the same rules.
    /// </summary>
    private static void AssertMove(
        List<cSugorokuCellData> cells,
        int start,
        int budget,
        int? choice,
        string route,
        string destinations
    )
    {
        List<int> walked = [],
            ends = [];
        cSugorokuPathUtl.CreateMoveRoute(walked, cells, start - 1, budget, choice, isForward: true);
        cSugorokuPathUtl.CreateDestinationList(ends, cells, start - 1, budget, choice, isForward: true);
        Assert.Equal(
            (route, destinations),
            (string.Join(" ", walked.Select(i => i + 1)), string.Join(" ", ends.Select(i => i + 1)))
        );
    }
}
