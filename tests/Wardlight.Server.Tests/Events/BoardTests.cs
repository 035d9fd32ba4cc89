using static Wardlight.Server.Tests.SmallWorld;

namespace Wardlight.Server.Tests.Events;

// On the sample board: 1 start, 2 a lantern, 3 a battle, 4 dice, 5 a fork to the ridge (6, a chest; 7, a tail wind
// of two) and the stream (10, dice lost; 11, a lantern; 12, a random cell; 13, a battle), both joining at 14, then
// 15 a head wind and 16 a forced battle.
public class BoardTests : ServerRig
{
    private readonly Rolls m_rolls = new();

    public BoardTests()
    {
        Server.Switches.Dice = m_rolls;
        Server.Give(Rid.Of("sugoroku", BoardTicket), 5);
    }

    [Fact]
    public void A_run_is_paid_for_once_refuses_a_stale_board_and_resumes_while_open()
    {
        var tickets = Balance(BoardTicket);
        AssertRefused(
            SugorokuRejectedReason.STALE_STAGE_FILE,
            new KroStartSugorokuGameRequest(BoardStage, "old", 1, 1, 0)
        );
        AssertRefused(
            SugorokuRejectedReason.INVALID_ARGUMENT,
            new KroStartSugorokuGameRequest(BoardStage, BoardVersion(), 1, 4, 0)
        );
        var run = Begin(batch: 2);
        Assert.Equal(tickets - 2 * 2, Balance(BoardTicket));
        Assert.Equal(BoardStartDice, run.context!.num_of_dice);
        Assert.Equal("fix_dice_3", run.context.item_inventory!.Single().name);

        AssertRefused(
            SugorokuRejectedReason.RUN_ALREADY_OPEN,
            new KroStartSugorokuGameRequest(BoardStage, BoardVersion(), 1, 1, 0)
        );
        var resumed = Me.Get(new KroStartSugorokuGameRequest(BoardStage, null, 0, 0, 0));
        Assert.Equal(run.txid, resumed.txid);
        Assert.Equal(BoardStage, Me.Get(new KroQuerySugorokuSuspendedSessionRequest()).stage_id);
    }

    [Fact]
    public void A_fixed_die_decides_the_roll_and_a_second_choice_takes_it_back()
    {
        var txid = Begin().txid;
        Sent(new KroSelectSugorokuItemInGameRequest(txid, "fix_dice_3"));
        Sent(new KroSelectSugorokuItemInGameRequest(txid, "fix_dice_3"));
        m_rolls.Queue(0);
        Assert.Equal(1, Exec(txid).dice_roll);

        Sent(new KroEndSugorokuIngameTurnRequest(txid));
        var turn = Me.Get(new KroExecSugorokuIngameTurnRequest(txid, "fix_dice_3", 0)).context!;
        Assert.Equal((3, "3 4 5"), (turn.turn_ctx!.dice_roll, Ways(turn.turn_ctx)));
        Assert.Equal(["fix_dice_3"], turn.turn_ctx.effect_items!);
        Assert.Empty(turn.item_inventory!);
        // The third step ends on the fork, and the spring on cell 4 is only passed.
        Assert.Equal(("WAIT_ARRIVAL", BoardStartDice - 2), (turn.turn_ctx.phase, turn.num_of_dice));
    }

    [Fact]
    public void A_run_resumed_before_its_roll_names_the_die_chosen_for_it_and_never_the_one_used_up()
    {
        var txid = Begin().txid;
        Assert.Empty(EffectItemsOnResume());
        Sent(new KroSelectSugorokuItemInGameRequest(txid, "fix_dice_3"));
        Assert.Equal(["fix_dice_3"], EffectItemsOnResume());

        Assert.Equal(3, Exec(txid).dice_roll);
        Sent(new KroEndSugorokuIngameTurnRequest(txid));
        Assert.Empty(EffectItemsOnResume());
    }

    private string[] EffectItemsOnResume()
    {
        var turn = Me.Get(new KroStartSugorokuGameRequest(BoardStage, null, 0, 0, 0)).context!.turn_ctx!;
        Assert.Equal("READY", turn.phase);
        return turn.effect_items ?? [];
    }

    [Fact]
    public void A_fork_foretells_each_way_from_the_turns_start_and_the_chosen_way_goes_as_foretold()
    {
        var txid = Begin().txid;
        Me.Get(new KroExecSugorokuIngameTurnRequest(txid, "fix_dice_3", 0));
        Sent(new KroEndSugorokuIngameTurnRequest(txid));
        // A four from cell 4: the fork, then three steps on the chosen side, where lotteries and the random cell draw.
        m_rolls.Queue(3);
        m_rolls.ThenDraw(new Random(7));
        var atFork = Exec(txid);

        Assert.Equal(("WAIT_BRANCH", "5"), (atFork.phase, Ways(atFork)));
        var foretold = atFork.branches!.ToDictionary(
            branch => branch.cell_id,
            branch => KroJson.Deserialize<SugorokuTurnContext>(branch.turn_ctx_json)!
        );
        Assert.Equal([6, 10], foretold.Keys);
        Assert.Equal(["5 6 7 8", "5 10 11 12"], foretold.Values.Select(Ways));
        Assert.All(foretold.Values, way => Assert.Equal(4, way.waypoints![0].id));

        var chosen = Me.Get(new KroExecSugorokuIngameTurnRequest(txid, null, 10)).context!.turn_ctx!;
        Assert.Equal(KroJson.Serialize(foretold[10]), KroJson.Serialize(chosen));
        AssertRefused(SugorokuRejectedReason.NO_BRANCH, new KroExecSugorokuIngameTurnRequest(txid, null, 6));
    }

    [Fact]
    public void A_won_battle_books_its_dice_and_the_end_pays_the_ledger_exactly_once()
    {
        var txid = Begin().txid;
        var gold = Balance("gold");
        // Two steps: past the lantern on cell 2 to the battle on cell 3.
        m_rolls.Queue(1);
        var atBattle = Exec(txid);
        Assert.Equal(("WAIT_ARRIVAL_OR_BATTLE", "2 3"), (atBattle.phase, Ways(atBattle)));
        Assert.Equal(StepGold, atBattle.rewards_in_turn!.Single(reward => reward.cid == 2).rewards!.Single().val);
        AssertRefused(
            SugorokuRejectedReason.NOT_SKIPPABLE,
            new KroEndSugorokuIngameBattleRequest(txid, "SKIP", new(1), [])
        );

        var won = Me.Get(new KroEndSugorokuIngameBattleRequest(txid, "COMPLETE", new(3), [11, 0])).context!;
        Assert.Equal(
            (BoardStartDice - 1 + 1, "READY", 1),
            (won.num_of_dice, won.turn_ctx!.phase, won.map_ctx!.times_of_battle_win)
        );
        Assert.Contains(won.turn_ctx.inv_items_in_turn!, record => record.cid == 3 && record.items![0].name == "dice");
        Assert.Equal([11], won.used_units!);

        var end = Me.Get(new KroEndSugorokuGameRequest(txid));
        Assert.Equal(gold + StepGold, Balance("gold"));
        Assert.Equal(StepGold, end.rewards!.Single().inc);
        AssertRefused(404, new KroEndSugorokuGameRequest(txid));
        Assert.Equal(gold + StepGold, Balance("gold"));
    }

    [Fact]
    public void A_forced_battle_with_every_unit_spent_ends_the_run_and_takes_no_more_rolls()
    {
        var txid = Begin().txid;
        int[] units = [.. Me.Get(new KroGetUnitAllRequest()).units!.Select(unit => unit.instance_id)];
        m_rolls.Queue(1);
        Exec(txid);
        Me.Get(new KroEndSugorokuIngameBattleRequest(txid, "COMPLETE", new(3), units));

        var atGate = FromTheBattleToTheGate(txid);

        Assert.Equal(("ENDED_WITH_OUT_OF_UNITS", "14 15 16"), (atGate.phase, Ways(atGate)));
        AssertRefused(SugorokuRejectedReason.TURN_NOT_OVER, new KroExecSugorokuIngameTurnRequest(txid, null, 0));
        AssertRefused(
            SugorokuRejectedReason.NO_BATTLE,
            new KroEndSugorokuIngameBattleRequest(txid, "COMPLETE", new(3), units)
        );
        Sent(new KroEndSugorokuGameRequest(txid));
    }

    // Past the gate, a second fork climbs to the goal or takes the ring path (27, a lantern; 28, dice; 29, a battle; 30)
    // back to the waystone. The ring leads on over the waystone, whose second pass counts the first lap, to the gate,
    // whose battle must be fought again however often it was won.
    [Fact]
    public void The_ring_path_comes_back_over_the_waystone_counting_a_lap_and_stops_at_the_gate_again()
    {
        var txid = Begin().txid;
        m_rolls.Queue(1);
        Exec(txid);
        Sent(new KroEndSugorokuIngameTurnRequest(txid));
        var atGate = FromTheBattleToTheGate(txid);
        Assert.Equal(("WAIT_BATTLE", "14 15 16"), (atGate.phase, Ways(atGate)));
        var won = Me.Get(new KroEndSugorokuIngameBattleRequest(txid, "COMPLETE", new(2), [])).context!;
        Assert.Equal(0, won.map_ctx!.laps);

        m_rolls.Queue(3);
        Assert.Equal("WAIT_BRANCH", Exec(txid).phase);
        var ring = Me.Get(new KroExecSugorokuIngameTurnRequest(txid, null, 27)).context!.turn_ctx!;
        Assert.Equal(("WAIT_ARRIVAL_OR_BATTLE", "17 27 28 29"), (ring.phase, Ways(ring)));
        Sent(new KroEndSugorokuIngameTurnRequest(txid));
        m_rolls.Queue(3);
        var again = Me.Get(new KroExecSugorokuIngameTurnRequest(txid, null, 0)).context!;

        Assert.Equal(("WAIT_BATTLE", "30 14 15 16"), (again.turn_ctx!.phase, Ways(again.turn_ctx)));
        Assert.Equal(1, again.map_ctx!.laps);
        Assert.Equal(1, Me.Get(new KroEndSugorokuGameRequest(txid)).map_summaries![^1].laps);
    }

    /// <summary>
    /// Six from the battle on cell 3: the fork with four left, the stream's side to the battle on 13, which is passed
    /// by; then six on over the waystone to the gate, which stops the roll.
    /// </summary>
    private SugorokuTurnContext FromTheBattleToTheGate(string? txid)
    {
        m_rolls.Queue(5);
        Exec(txid);
        Me.Get(new KroExecSugorokuIngameTurnRequest(txid, null, 10));
        Sent(new KroEndSugorokuIngameTurnRequest(txid));
        m_rolls.Queue(5);
        return Exec(txid);
    }

    private void Sent(RequestBasic request) => Assert.Equal(200, Me.Send(request).Status);

    private StartSugorokuGameResponse200Data Begin(int batch = 1) =>
        Me.Get(new KroStartSugorokuGameRequest(BoardStage, BoardVersion(), 1, batch, 0));

    private SugorokuTurnContext Exec(string? txid) =>
        Me.Get(new KroExecSugorokuIngameTurnRequest(txid, null, 0)).context!.turn_ctx!;

    private static string Ways(SugorokuTurnContext turn) =>
        string.Join(" ", turn.waypoints!.Skip(1).Select(way => way.id));

    /// <summary>Chance that answers as the test says: each queued number once, then 0 or what another draws.</summary>
    private sealed class Rolls : Random
    {
        private readonly Queue<int> m_next = [];
        private Random? m_rest;

        public void ThenDraw(Random rest) => m_rest = rest;

        public void Queue(params int[] numbers)
        {
            foreach (var number in numbers)
                m_next.Enqueue(number);
        }

        public override int Next(int maxValue) => m_next.TryDequeue(out var next) ? next : m_rest?.Next(maxValue) ?? 0;
    }
}
