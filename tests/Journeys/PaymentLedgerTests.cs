/*
 * Feeds made-up counts to a PaymentLedger and checks which faults and sums it records, then checks
 * how tallies are written to a line and read back. A payment opens with Sending, which takes the
 * counts held and the change due. It closes either with Answered, which takes the counts after the
 * answer, or with Arrived, which takes the counts found at the next start. Arrived is also called
 * with no payment open, to show what may move between payments. Each test builds its own ledger.
 */
namespace Wardlight.Journeys;

/// <summary>
/// The kill check of payments is worth nothing unless it notices one that the server made twice, made in part, or
/// lost after its answer came.
/// </summary>
public sealed class PaymentLedgerTests
{
    private const int Price = 30;
    private static readonly Tally Before = new([("stones", 3000), ("draws", 4), ("wallet.point.gold", 900)]);
    /// <summary>
    /// A change and not a total: 30 stones fewer and one draw more. Its names also pick, through
    /// Only, which counts of Before a test hands to Sending.
    /// </summary>
    private static readonly Tally Due = new([("stones", -Price), ("draws", 1)]);

    /// <summary>
    /// From 3000 stones and 4 draws, 2970 and 5 is the payment made whole, and 3000 and 4 is none
    /// at all. 2940 and 6 is made twice, while 2970 and 4, or 3000 and 5, is made in part.
    /// </summary>
    [Theory]
    [InlineData(-Price, 1, 0, 0)]
    [InlineData(0, 0, 0, 0)]
    [InlineData(-2 * Price, 2, 0, 1)]
    [InlineData(-Price, 0, 0, 1)]
    [InlineData(0, 1, 0, 1)]
    [InlineData(-Price, 1, 500, 0)]
    public void A_payment_cut_off_by_a_kill_must_be_made_whole_or_not_at_all(
        int stones,
        int draws,
        int otherGold,
        int faults
    )
    {
        var ledger = new PaymentLedger();
        // Only leaves the gold out of the held counts, which is why the last row may move it by
        // 500 without a fault.
        ledger.Sending(KillMoment.Draw, Before.Only(Due.Names), Due);

        // What the payment does not name may have moved: a quest's gold, say, after the start that was killed.
        ledger.Arrived(Before.Plus(new([("stones", stones), ("draws", draws), ("wallet.point.gold", otherGold)])));

        Assert.Equal(faults, ledger.Faults.Count);
    }

    [Fact]
    public void An_answered_payment_changes_exactly_what_was_due_and_what_it_keeps_must_stay()
    {
        var ledger = new PaymentLedger();
        var levelUp = new Tally([("wallet.unit_exp.sr_all", -1), ("exp.card3", 500)]);
        var held = new Tally([("wallet.unit_exp.sr_all", 1), ("exp.card3", 1200), ("wallet.point.gold", 100)]);

        ledger.Sending(KillMoment.LevelUp, held, levelUp);
        // The answer has to match to the count: no sr_all left, 1700 on card3 and the gold still
        // at 100.
        ledger.Answered(held.Plus(levelUp));
        Assert.Empty(ledger.Faults);

        // The gold was named as a count to keep, and moved.
        ledger.Sending(KillMoment.LevelUp, held, levelUp);
        ledger.Answered(held.Plus(levelUp).Plus(new([("wallet.point.gold", 250)])));
        Assert.Single(ledger.Faults);

        // No new Sending comes first. Counts that stand as they did before the level up add a
        // second fault, so faults gather over the life of a ledger.
        ledger.Answered(held);
        Assert.Equal(2, ledger.Faults.Count);
    }

    [Fact]
    public void What_payments_made_sums_the_answered_and_the_unseen_ones_but_not_those_never_sent()
    {
        var ledger = new PaymentLedger();
        var receipt = new Tally([("wallet.point.gold", 300), ("missions", 2)]);
        var held = new Tally([("wallet.point.gold", 1000), ("missions", 0)]);

        // Three receipts end in three ways: one answered, one found made at the next start (gold
        // 1300 to 1600), and one after which the gold still stands at 1600. Two were made, hence
        // 600 gold and 4 missions.
        ledger.Sending(KillMoment.Receipt, held, receipt);
        ledger.Answered(held.Plus(receipt));
        ledger.Sending(KillMoment.Receipt, held.Plus(receipt), receipt);
        ledger.Arrived(held.Plus(receipt).Plus(receipt));
        ledger.Sending(KillMoment.Receipt, held.Plus(receipt).Plus(receipt), receipt);
        ledger.Arrived(held.Plus(receipt).Plus(receipt));

        Assert.Equal((600, 4), (ledger.Made["wallet.point.gold"], ledger.Made["missions"]));
        Assert.Equal("receipt=1/1/1", ledger.Summary());
    }

    [Theory]
    [InlineData("draws", 1)] // a draw sent again by itself after a start
    [InlineData("wallet.point.gold", 0)] // wins move it
    public void A_steady_count_that_moves_with_no_payment_on_its_way_is_a_fault(string name, int faults)
    {
        var ledger = new PaymentLedger(isSteady: count => count == "draws");
        var held = new Tally([("draws", 4), ("wallet.point.gold", 900)]);
        // The first arrival has nothing before it to be compared with, so it only sets what the
        // next one is measured against.
        ledger.Arrived(held);

        ledger.Arrived(held.Plus(new([(name, 1)])));
        // Sending gets the same moved count that Arrived has just seen, and the total must still
        // be one: a single move is not reported twice.
        ledger.Sending(KillMoment.Draw, held.Plus(new([(name, 1)])).Only(Due.Names), Due);

        Assert.Equal(faults, ledger.Faults.Count);
    }

    [Theory]
    [InlineData(-Price, 1, 1, 0)] // made before the kill, and it opened a number
    [InlineData(-Price, 1, 0, 0)] // made, and it gave a point
    [InlineData(0, 0, 0, 0)] // never sent
    [InlineData(0, 0, 1, 1)] // not made, yet a number opened
    [InlineData(-2 * Price, 2, 1, 1)] // made twice
    public void A_cut_off_draw_that_was_made_may_move_its_loose_counts_and_one_never_sent_may_not(
        int stones,
        int draws,
        int cells,
        int faults
    )
    {
        var ledger = new PaymentLedger(isSteady: count => count == "cells");
        var held = Before.Plus(new([("cells", 8)]));
        ledger.Arrived(held);

        // The ledger holds cells steady, so a move from 8 to 9 needs an excuse. Naming it loose
        // gives that excuse only when stones and draws show that the draw was made.
        ledger.Sending(KillMoment.Lottery, held.Only(Due.Names), Due, loose: ["cells"]);
        ledger.Arrived(held.Plus(new([("stones", stones), ("draws", draws), ("cells", cells)])));

        Assert.Equal(faults, ledger.Faults.Count);
    }

    [Fact]
    public void A_tally_reads_back_what_it_wrote_and_counts_what_it_lacks_as_zero()
    {
        // The zero count is there on purpose: a tally with exp.card3 at 0 must equal one that does
        // not name it.
        var tally = new Tally([("wallet.point.gold", 12000), ("exp.card3", 0), ("stones", -30)]);

        var read = Tally.From(ChildTool.Pairs($"Draw {tally.Pair("held")} other=1"), "held");

        Assert.Equal(tally, read);
        Assert.Equal(new Tally([("wallet.point.gold", 12000), ("stones", -30)]), read);
        // A line without the asked key gives null, which a caller can tell from a tally that was
        // read.
        Assert.Null(Tally.From(ChildTool.Pairs("Home gold=1"), "held"));
    }

    /// <summary>
    /// Only a line that has its line break is handed on. The text alone would not show the cut:
    /// "stones:-3" may be the start of "stones:-30" and still reads as a valid count.
    /// </summary>
    [Theory]
    [InlineData("Paid held=wallet.point.gold:12000,stones:-30\nPaid held=wallet.point.go", 1)]
    [InlineData("Paid held=wallet.point.gold:12000\r\nPaid held=stones:-3", 1)]
    [InlineData("Paid held=wallet.point.gold:12000\n", 1)]
    [InlineData("Paid held=wallet.po", 0)]
    public void A_line_that_a_kill_cut_off_before_its_end_is_not_read(string output, int lines)
    {
        List<string> read = [];

        ChildTool.ReadLines(new StringReader(output), read.Add);

        Assert.Equal(lines, read.Count);
        Assert.All(read, line => Assert.NotNull(Tally.From(ChildTool.Pairs(line), "held")));
    }

    /// <summary>
    /// The rows lack a colon, a number or a name, or have a colon too many. One bad entry voids the
    /// whole tally, even after a good "stones:-30", so no partial counts get compared.
    /// </summary>
    [Theory]
    [InlineData("wallet.point.go")]
    [InlineData("stones:-30,wallet.point.gold:")]
    [InlineData("stones:-30,:4")]
    [InlineData("stones:3:0")]
    public void Counts_written_only_in_part_are_no_tally(string text) =>
        Assert.Null(Tally.From(ChildTool.Pairs($"Paid held={text}"), "held"));
}
