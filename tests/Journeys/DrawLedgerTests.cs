/*
 * Hands a DrawLedger made-up balances in a run's order, Sending, then Answered if a reply came,
 * then Arrived with what was kept, and checks how many faults it finds.
 */
namespace Wardlight.Journeys;

/// <summary>The kill check of draws is worth nothing unless it notices a draw paid twice, or paid and not kept.</summary>
public sealed class DrawLedgerTests
{
    private const int Price = 30;
    private static readonly StonesAndDraws Start = new(3000, 4);

    /// <summary>
    /// Each row is what the kill left of 3000 stones and 4 draws: 2970 and 5 is a whole draw, 3000
    /// and 4 none at all, 2970 and 4 one paid for and lost.
    /// </summary>
    [Theory]
    [InlineData(-Price, 1, 0)]
    [InlineData(0, 0, 0)]
    [InlineData(-2 * Price, 2, 1)]
    [InlineData(-Price, 0, 1)]
    [InlineData(0, 1, 1)]
    public void A_draw_cut_off_by_a_kill_must_be_made_whole_or_not_at_all(int stones, int draws, int faults)
    {
        var ledger = new DrawLedger(Price);
        ledger.Sending(Start);
        ledger.Arrived(new(Start.Stones + stones, Start.Draws + draws));
        Assert.Equal(faults, ledger.Faults.Count);
    }

    [Fact]
    public void An_answered_draw_costs_its_price_once_and_an_answer_that_nobody_sent_is_a_fault()
    {
        var ledger = new DrawLedger(Price);
        ledger.Sending(Start);
        ledger.Answered(Start.AfterDraw(Price));
        ledger.Arrived(Start.AfterDraw(Price));
        Assert.Equal((1, 0), (ledger.Drawn, ledger.Faults.Count));

        ledger.Answered(Start.AfterDraw(Price).AfterDraw(Price));
        Assert.Single(ledger.Faults);
    }
}
