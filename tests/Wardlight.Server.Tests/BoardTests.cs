/*
 * Plays runs on a small board through the wire: a start pays tickets, turns roll and move,
 * branches and battles hold a turn until they are answered, and the end pays the rewards. The
 * constructor replaces the server's dice with Rolls before any run begins, so a test that queues
 * numbers knows which cells are reached. Begin, Exec and Sent wrap the common requests, and the
 * transaction id from Begin must go with later requests of that run. Rewards won on the way are
 * only booked; the balance is checked after the end request.
 */
using static Wardlight.Server.Tests.SmallWorld;

namespace Wardlight.Server.Tests;

public class BoardTests : ServerRig
{
    /// <summary>
    /// Wallet name under which Balance finds the tickets that the constructor gives as
    /// Rid.SkipTicket.
    /// </summary>
    private const string Tickets = "quest_skip";
    private readonly Rolls m_rolls = new();

    public BoardTests()
    {
        Server.Switches.Dice = m_rolls;
        // Five tickets are enough for the dearest start in these tests, a batch of two at 2
        // tickets each.
        Server.Give(Rid.SkipTicket, 5);
    }

    [Fact]
    public void A_run_is_paid_for_once_refuses_a_stale_board_and_resumes_while_open()
    {
        // Read before the refused start, so the later check of 2 * 2 also proves that a stale
        // board costs nothing.
        var tickets = Balance(Tickets);
        AssertRefused(
            SugorokuRejectedReason.STALE_STAGE_FILE,
            new KroStartSugorokuGameRequest(BoardStage, "old", 1, 1, 0)
        );
        var run = Begin(batch: 2);
        Assert.Equal(tickets - 2 * 2, Balance(Tickets));
        Assert.Equal(5, run.context!.num_of_dice);
        Assert.Equal("fix_dice_3", run.context.item_inventory!.Single().name);

        AssertRefused(
            SugorokuRejectedReason.RUN_ALREADY_OPEN,
            new KroStartSugorokuGameRequest(BoardStage, BoardVersion(), 1, 1, 0)
        );
        // With no version and zeros for the numbers, the request resumes the open run and returns
        // its transaction id, where a full start was refused.
        var resumed = Me.Get(new KroStartSugorokuGameRequest(BoardStage, null, 0, 0, 0));
        Assert.Equal(run.txid, resumed.txid);
        Assert.Equal(BoardStage, Me.Get(new KroQuerySugorokuSuspendedSessionRequest()).stage_id);
    }

    [Fact]
    public void A_fixed_die_decides_the_roll_and_a_second_choice_takes_it_back()
    {
        var txid = Begin().txid;
        Sent(new KroSelectSugorokuItemInGameRequest(txid, "fix_dice_3"));
        // Choosing the same item again cancels it. The roll is then 0 + 1 = 1 from the queue, not
        // 3, and the item is still there to be used in the next turn.
        Sent(new KroSelectSugorokuItemInGameRequest(txid, "fix_dice_3"));
        m_rolls.Queue(0);
        Assert.Equal(1, Exec(txid).dice_roll);

        Sent(new KroEndSugorokuIngameTurnRequest(txid));
        var turn = Me.Get(new KroExecSugorokuIngameTurnRequest(txid, "fix_dice_3", 0)).context!;
        Assert.Equal(3, turn.turn_ctx!.dice_roll);
        Assert.Equal(["fix_dice_3"], turn.turn_ctx.effect_items!);
        Assert.Empty(turn.item_inventory!);
        // From cell 2, one step reaches the branch with two left: the turn waits for the player there.
        Assert.Equal(("WAIT_BRANCH", "3"), (turn.turn_ctx.phase, Ways(turn)));
        // Answering the branch with cell 4 continues the same turn. Three exec requests were sent
        // in all but only two rolls made, so 5 - 2 dice remain.
        var chosen = Me.Get(new KroExecSugorokuIngameTurnRequest(txid, null, 4)).context!;
        Assert.Equal(("WAIT_ARRIVAL_OR_BATTLE", "3 4 5"), (chosen.turn_ctx!.phase, Ways(chosen)));
        Assert.Equal(5 - 2, chosen.num_of_dice);
    }

    [Fact]
    public void A_won_battle_books_its_dice_and_the_end_pays_the_ledger_exactly_once()
    {
        var txid = Begin().txid;
        var gold = Balance("gold");
        // A queued 0 is a roll of 1, and the 2 queued further down is a roll of 3.
        m_rolls.Queue(0);
        var first = Exec(txid);
        Assert.Equal(StepGold, first.rewards_in_turn!.Single().rewards!.Single().val);
        Sent(new KroEndSugorokuIngameTurnRequest(txid));

        // Three steps from cell 2: the branch, the way to cell 4 and on, past its dice, to the battle on cell 5.
        m_rolls.Queue(2);
        Exec(txid);
        var atBattle = Me.Get(new KroExecSugorokuIngameTurnRequest(txid, null, 4)).context!;
        Assert.Equal(("WAIT_ARRIVAL_OR_BATTLE", "3 4 5"), (atBattle.turn_ctx!.phase, Ways(atBattle)));
        AssertRefused(
            SugorokuRejectedReason.NOT_SKIPPABLE,
            new KroEndSugorokuIngameBattleRequest(txid, "SKIP", new(1), [])
        );

        // Of the units [11, 0] only 11 is recorded as used; the 0 is dropped as an empty place.
        var won = Me.Get(new KroEndSugorokuIngameBattleRequest(txid, "COMPLETE", new(3), [11, 0])).context!;
        // Two rolls were spent and the battle on cell 5 gave one die back, so 4 remain. The turn
        // is READY again without a separate request to end it.
        Assert.Equal((5 - 2 + 1, "READY", 1), (won.num_of_dice, won.turn_ctx!.phase, won.map_ctx!.times_of_battle_win));
        Assert.Contains(won.turn_ctx.inv_items_in_turn!, record => record.cid == 5 && record.items![0].name == "dice");
        Assert.Equal([11], won.used_units!);

        var end = Me.Get(new KroEndSugorokuGameRequest(txid));
        Assert.Equal(gold + StepGold, Balance("gold"));
        Assert.Equal(StepGold, end.rewards!.Single().inc);
        // The run is closed by the first end, so a repeat finds nothing, and the balance checked
        // after it shows no second payment.
        AssertRefused(404, new KroEndSugorokuGameRequest(txid));
        Assert.Equal(gold + StepGold, Balance("gold"));
    }

    private void Sent(RequestBasic request) => Assert.Equal(200, Me.Send(request).Status);

    private StartSugorokuGameResponse200Data Begin(int batch = 1) =>
        Me.Get(new KroStartSugorokuGameRequest(BoardStage, BoardVersion(), 1, batch, 0));

    private SugorokuTurnContext Exec(string? txid) =>
        Me.Get(new KroExecSugorokuIngameTurnRequest(txid, null, 0)).context!.turn_ctx!;

    /// <summary>
    /// Drops the first waypoint, the cell the turn starts from, which leaves one id for each step:
    /// a roll of 3 from cell 2 reads "3 4 5".
    /// </summary>
    private static string Ways(SugorokuContext context) =>
        string.Join(" ", context.turn_ctx!.waypoints!.Skip(1).Select(way => way.id));

    /// <summary>Chance that answers as the test says: each queued number once, then 0.</summary>
    private sealed class Rolls : Random
    {
        private readonly Queue<int> m_next = [];

        public void Queue(params int[] numbers)
        {
            foreach (var number in numbers)
                m_next.Enqueue(number);
        }

        /// <summary>
        /// Ignores maxValue, so a test must queue numbers within the range of the die. Only this
        /// overload reads the queue.
        /// </summary>
        public override int Next(int maxValue) => m_next.TryDequeue(out var next) ? next : 0;
    }
}
