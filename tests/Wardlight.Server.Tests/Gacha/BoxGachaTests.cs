/*
 * These tests draw from a box gacha, whose box holds a fixed stock of prizes that each draw
 * reduces. `Draw` builds the request and `Record` reads the box's state: its size, what has been
 * drawn and whether it can be reset. A box has to be emptied before a reset opens the next one, so
 * the tests draw in portions that add up to the size of the box. Gold is given first, as draws are
 * paid for with it.
 */
using static Wardlight.Server.Tests.SmallWorld;

namespace Wardlight.Server.Tests.Gacha;

public class BoxGachaTests : ServerRig
{
    /// <summary>
    /// With `interruption` a run ends at the featured prize, even if more executions were asked
    /// for.
    /// </summary>
    private static KroDrawGachaRequest Draw(int executions, bool interruption = false) =>
        new(BoxDraw, executions, interruption);

    /// <summary>
    /// Asks for an ordinary gacha as well; `Single` then also checks that `Plain` yields no box
    /// record.
    /// </summary>
    private BoxGachaRecord Record() =>
        Me.Get(new KroGetBoxGachaRecordListRequest([BoxDraw, Plain])).boxgacha_records!.Single();

    [Fact]
    public void A_run_stops_after_the_featured_prize_is_charged_for_the_draws_made_and_never_takes_more_than_the_box()
    {
        Server.Give(Rid.Gold, 1000);
        var gold = Balance("gold");
        Assert.Equal((5, 0, false), (Record().box_capaciity, Record().drawn_list!.Length, Record().resettable));
        AssertRefused(DrawGachaRejectedReason.TOO_LARGE_NUM_OF_TRIALS, Draw(6));

        // These dice bring the featured unit out before the box is empty.
        Server.Switches.Dice = new Random(1);
        var run = Me.Get(Draw(5, interruption: true));
        // Guards the test itself: if the dice brought the featured unit last, all 5 draws would be
        // made and the early stop would go untested.
        Assert.InRange(run.actual_exec_num, 1, 4);
        var featured = Array.FindIndex(run.main_prizes!, prize => prize.prize!.rid == "unit.card.3");
        // `featured` is a zero-based index, so an index of 2 means that the run stopped after 3
        // draws, with the featured prize as its last.
        Assert.Equal(featured + 1, run.actual_exec_num);
        Assert.False(run.main_prizes![featured].prize_unit_ant!.is_dup);
        // Each draw made costs 10 gold. A run of 5 that stops after 3 takes 30, not 50.
        Assert.Equal(gold - 10 * run.actual_exec_num, Balance("gold"));

        var rest = Me.Get(Draw(5 - run.actual_exec_num) with { RequestId = "rest" });
        Assert.Equal(rest.main_prizes!.Length, rest.actual_exec_num);
        // The repeated send must get the stored answer, because the box is empty by now and a new
        // draw would be refused as too large.
        Assert.Equal(
            rest.actual_exec_num,
            Me.Get(Draw(5 - run.actual_exec_num) with { RequestId = "rest" }).actual_exec_num
        );
        Assert.Equal(gold - 50, Balance("gold"));
        // `drawn_list` holds prize numbers with repeats: prize 1 once and prize 2 four times make
        // the 5 of the box. They are sorted here because the order depends on the dice.
        Assert.Equal("1,2,2,2,2 True", $"{string.Join(',', Record().drawn_list!.Order())} {Record().resettable}");
        AssertRefused(DrawGachaRejectedReason.TOO_LARGE_NUM_OF_TRIALS, Draw(1));
    }

    [Fact]
    public void The_next_box_opens_only_once_the_box_is_empty_and_the_next_is_published()
    {
        Server.Give(Rid.Gold, 1000);
        var catalog = Me.Get(new KroGetBoxGachaContentCatalogRequest(BoxDraw)).catalog!;
        // The `load_num` values of a box's prizes add up to its size, so the three boxes hold 5, 2
        // and 1.
        Assert.Equal([(1, 5), (2, 2), (3, 1)], catalog.Select(box => (box.no, box.list!.Sum(prize => prize.load_num))));

        // Four of five draws leave one prize in the box, which is enough to refuse the reset.
        Me.Get(Draw(4));
        AssertRefused(
            ResetBoxGachaRejectedReason.UNFULFILLED_BOX_RESET_CONDITION,
            new KroResetBoxGachaRequest(BoxDraw)
        );
        Me.Get(Draw(1));
        Assert.Equal(200, Me.Send(new KroResetBoxGachaRequest(BoxDraw)).Status);
        // After the reset the capacity is 2, as the catalogue says of box 2, and the list of drawn
        // prizes is empty again.
        Assert.Equal((1, 2, 0), (Record().reseted_box, Record().box_capaciity, Record().drawn_list!.Length));

        Me.Get(Draw(2));
        // Box 2 is empty, so the condition for a reset is met. The refusal comes from the schedule
        // of box 3, which the catalogue lists all the same.
        AssertRefused(ResetBoxGachaRejectedReason.OUT_OF_SCHEDULE, new KroResetBoxGachaRequest(BoxDraw));
        AssertRefused(404, new KroResetBoxGachaRequest(Plain));
    }
}
