/*
 * Plays a bingo sheet of 36 cells in both ways: lotteries paid with tickets, which may hit an open
 * cell again, and chosen cells paid with friend points. `Lottery` and `Line` build requests for
 * the running bingo, and `Card` fetches its record afresh, so the state compared is what the
 * server kept. Rewards for lines and for the full sheet are claimed in separate calls after the
 * cells are open. A fixed seed for the server's dice makes the draws the same on each run.
 */
using static Wardlight.Server.Tests.SmallWorld;

namespace Wardlight.Server.Tests.Events;

public class BingoTests : ServerRig
{
    /// <summary>
    /// `Balance` takes these short names, while `Server.Give` takes the full ids from `Rid`.
    /// </summary>
    private const string Tickets = "quest_skip";
    private const string Points = "friend_pt";

    /// <summary>
    /// xUnit builds a new instance for each test, so each one starts from the beginning of the
    /// seeded sequence.
    /// </summary>
    public BingoTests() => Server.Switches.Dice = new Random(25);

    [Fact]
    public void Draws_repeat_cells_charge_each_draw_and_pay_a_point_for_each_repeat()
    {
        // The player starts with 3 tickets, so this makes 60, the exact price of 30 draws at 2
        // each.
        Server.Give(Rid.SkipTicket, 57);
        var (tickets, points) = (Balance(Tickets), Balance(Points));

        List<int> drawn = [];
        foreach (var _ in Enumerable.Range(0, 3))
            drawn.AddRange(Lottery(10).open_indexes!);

        var repeats = drawn.Count - drawn.Distinct().Count();
        // The first draw can't be a repeat, hence 29 at most. That there is at least one rests on
        // the seed.
        Assert.InRange(repeats, 1, 29);
        Assert.Equal((tickets - 30 * 2, points + repeats), (Balance(Tickets), Balance(Points)));
        Assert.Equal(drawn.Distinct().Order(), Card().open_indexes!.Order());
    }

    [Fact]
    public void A_lottery_stops_at_the_full_sheet_and_charges_only_the_draws_made()
    {
        // 1000 tickets pay for 500 draws, which must be enough to fill the sheet or the loop below
        // ends in a refusal.
        Server.Give(Rid.SkipTicket, 997);
        List<LotteryBingoResponse200Data> lotteries = [];
        while (lotteries.LastOrDefault()?.is_complete_bingo != true)
            lotteries.Add(Lottery(10));

        var draws = lotteries.Sum(lottery => lottery.open_indexes!.Length);
        // The last lottery may stop before its tenth draw, so the price is worked out from the
        // cells returned and not from the draws asked for.
        Assert.InRange(lotteries[^1].open_indexes!.Length, 1, 10);
        Assert.Equal(1000 - draws * 2, Balance(Tickets));
        Assert.Equal(36, Card().open_indexes!.Length);
        Assert.Equal("complete", Card().bingo_status);
        // Six rows, six columns and two diagonals, each reported once over all the lotteries.
        Assert.Equal(14, lotteries.Sum(lottery => lottery.complete_lines!.Length));
        AssertRefused(LotteryBingoRejectedReason.OVER_EXECUTE, new KroLotteryBingoRequest(RunningBingo, 1));
    }

    [Fact]
    public void A_chosen_cell_costs_points_and_a_full_line_pays_once()
    {
        // Must come before the points are given, since it expects the player to be unable to pay
        // for one cell.
        AssertRefused(OpenBingoRejectedReason.NOT_ENOUGH_COST, new KroOpenBingoRequest(RunningBingo, 0));
        Server.Give(Rid.FriendPoints, 6 * 3);
        var (points, gold) = (Balance(Points), Balance("gold"));

        // Cells 0 to 5 form the top row. `ToList` sends the requests once, in order; a lazy query
        // would send them again each time it was read.
        var opens = Enumerable
            .Range(0, 6)
            .Select(column => Me.Get(new KroOpenBingoRequest(RunningBingo, column)))
            .ToList();
        // Five open cells complete nothing; only the sixth reports row 0.
        Assert.All(opens[..5], open => Assert.Empty(open.complete_lines!));
        Assert.Equal([new("Row", 0)], opens[5].complete_lines!);
        Assert.Equal(points - 18, Balance(Points));
        Assert.Equal("complete", Card().line_statuses!.Single().line_status);

        AssertRefused(ReceiveLineRewardRejectedReason.NOT_COMPLETE, Line("Row", 1));
        // Completing a line pays nothing by itself: the gold comes with this claim, and the status
        // goes from complete to received.
        Me.Get(Line("Row", 0));
        Assert.Equal(gold + LineGold, Balance("gold"));
        Assert.Equal("received", Card().line_statuses!.Single().line_status);
        AssertRefused(ReceiveLineRewardRejectedReason.ALREADY_RECEIVED, Line("Row", 0));
        AssertRefused(OpenBingoRejectedReason.ALREADY_OPEN_INDEX, new KroOpenBingoRequest(RunningBingo, 3));
    }

    [Fact]
    public void The_full_sheet_pays_its_reward_and_each_line_once()
    {
        AssertRefused(
            ReceiveCompleteRewardRejectedReason.NOT_COMPLETE,
            new KroReceiveCompleteRewardRequest(RunningBingo)
        );
        Server.Give(Rid.SkipTicket, 997);
        while (!Lottery(10).is_complete_bingo) { }
        // Read after the sheet is full and before any claim, so the final sum holds just the
        // sheet's reward and 14 line rewards.
        var gold = Balance("gold");

        Me.Get(new KroReceiveCompleteRewardRequest(RunningBingo));
        AssertRefused(
            ReceiveCompleteRewardRejectedReason.ALREADY_RECEIVED,
            new KroReceiveCompleteRewardRequest(RunningBingo)
        );
        foreach (var line in Card().line_statuses!)
            Me.Get(Line(line.line_type, line.line_index));
        // Claimed in the loop above, so a further claim is refused and adds nothing to the total
        // below.
        AssertRefused(ReceiveLineRewardRejectedReason.ALREADY_RECEIVED, Line("BackSlash", 0));

        Assert.Equal(gold + SheetGold + 14 * LineGold, Balance("gold"));
        Assert.Contains(Me.Get(new KroGetUnitAllRequest()).units!, unit => unit.card_id == 3);
        Assert.Equal("received", Card().bingo_status);
        Assert.All(Card().line_statuses!, line => Assert.Equal("received", line.line_status));
    }

    [Fact]
    public void What_the_rules_forbid_is_refused_and_changes_nothing()
    {
        // Enough points for three cells, so the refusals of chosen cells below are not about the
        // cost.
        Server.Give(Rid.FriendPoints, 9);
        AssertRefused(LotteryBingoRejectedReason.INVALID_BINGO, new KroLotteryBingoRequest(99, 1));
        AssertRefused(LotteryBingoRejectedReason.OUT_OF_SCHEDULE, new KroLotteryBingoRequest(EndedBingo, 1));
        AssertRefused(OpenBingoRejectedReason.OUT_OF_SCHEDULE, new KroOpenBingoRequest(EndedBingo, 1));
        // Cells run from 0 to 35, so 36 is the first index off the sheet.
        AssertRefused(400, new KroOpenBingoRequest(RunningBingo, 36));
        // A lottery takes 1 to 10 draws: 0 and 11 lie just outside.
        foreach (var draws in (int[])[0, 11, -1])
            AssertRefused(LotteryBingoRejectedReason.OVER_EXECUTE, new KroLotteryBingoRequest(RunningBingo, draws));
        // Three tickets pay for one draw of two, not for two.
        AssertRefused(LotteryBingoRejectedReason.NOT_ENOUGH_COST, new KroLotteryBingoRequest(RunningBingo, 2));
        // Rows and columns are numbered 0 to 5 and a diagonal only has index 0; `Cross` is no
        // known line type.
        foreach (var (type, index) in (ValueTuple<string, int>[])[("Row", 6), ("Col", -1), ("Slash", 1), ("Cross", 0)])
            AssertRefused(ReceiveLineRewardRejectedReason.INVALID_BINGO_LINE, Line(type, index));
        AssertRefused(ReceiveCompleteRewardRejectedReason.INVALID_BINGO, new KroReceiveCompleteRewardRequest(99));
    }

    [Fact]
    public void A_retried_lottery_draws_the_same_cells_and_charges_once()
    {
        Server.Give(Rid.SkipTicket, 17);
        // The shared request id makes the second call a retry. Treated as new, it would draw
        // further numbers and take another 10 tickets.
        var lottery = new KroLotteryBingoRequest(RunningBingo, 5) { RequestId = "lottery" };

        var first = Me.Get(lottery).open_indexes;
        var again = Me.Get(lottery).open_indexes;

        Assert.Equal(first, again);
        Assert.Equal(20 - 5 * 2, Balance(Tickets));
    }

    private LotteryBingoResponse200Data Lottery(int draws) => Me.Get(new KroLotteryBingoRequest(RunningBingo, draws));

    private static KroReceiveLineRewardRequest Line(string? type, int index) => new(RunningBingo, type, index);

    private BingoRecord Card() =>
        Me.Get(new KroGetBingoRecordAllRequest()).bingo_records!.Single(card => card.bingo_id == RunningBingo);
}
