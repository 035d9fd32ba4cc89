/*
 * Plays quest wins through a SettleLedger and checks which it counts as settled, kept unseen, lost
 * or paid twice. Settling opens a win, and either SettledWith closes it with the result the game
 * saw or the next Arrived judges it from the gold and wins found at a start.
 */
namespace Wardlight.Journeys;

/// <summary>The kill check is worth nothing unless it notices a win that the server lost or paid twice.</summary>
public sealed class SettleLedgerTests
{
    private const int Gold = 300;
    private static readonly GoldAndWins Start = new(1000, 2);
    private static readonly GoldAndWins Won = Start.AfterWin(Gold);

    /// <summary>
    /// From 1000 gold and 2 wins, 1300 and 3 is paid once. 1300 with still 2 wins is gold without
    /// its win and counts as paid twice; 700 is less than was held, so it is lost.
    /// </summary>
    [Theory]
    [InlineData(Gold, 1, "")]
    [InlineData(0, 0, "")]
    [InlineData(2 * Gold, 2, "Paid twice")]
    [InlineData(Gold, 0, "Paid twice")]
    [InlineData(-Gold, 0, "Lost")]
    public void A_settling_cut_off_by_a_kill_must_be_there_once_or_not_at_all(int gold, int wins, string fault)
    {
        var ledger = new SettleLedger(Gold);
        ledger.Arrived(Start);
        ledger.Settling(Start);

        ledger.Arrived(new(Start.Gold + gold, Start.Wins + wins));

        // SingleOrDefault throws on a second fault, so a row allows one at most, and only the text
        // before its colon is compared.
        Assert.Equal(fault, ledger.Faults.SingleOrDefault()?.Split(':')[0] ?? "");
    }

    [Fact]
    public void A_win_that_the_game_saw_settled_must_still_be_there_at_the_next_start()
    {
        var ledger = new SettleLedger(Gold);
        ledger.Arrived(Start);
        ledger.Settling(Start);
        ledger.SettledWith(Won);
        ledger.Arrived(Won);
        Assert.Empty(ledger.Faults);

        // The win was seen settled, so falling back to 1000 gold is a loss here, though the same
        // counts are fine after a cut-off settling.
        ledger.Arrived(Start);
        Assert.Equal((1, 1), (ledger.Settled, ledger.Lost));
    }

    [Fact]
    public void A_new_days_login_bonus_is_no_win_paid_twice_but_gold_beyond_it_is()
    {
        const int Bonus = 2000;
        BonusStamp[] lastWeek = [new(1, 7, 100)];
        BonusStamp[] today = [new(1, 1, 200)];
        var ledger = new SettleLedger(Gold, stamp => stamp.Day == 1 ? Bonus : 0);
        ledger.Arrived(Start, lastWeek);
        ledger.Settling(Start, lastWeek);

        // A kill cut the settling off; the next start came on a new day, and its stamp paid before home was reached.
        var kept = Won with
        {
            Gold = Won.Gold + Bonus,
        };
        ledger.Arrived(kept, today);
        // The same stamp arrives again with the same 3300 gold: its bonus is expected once and not
        // at every start.
        ledger.Arrived(kept, today);
        Assert.Equal((1, 0), (ledger.KeptUnseen, ledger.Faults.Count));

        // 2000 more gold without a new stamp has no bonus to explain it.
        ledger.Arrived(kept with { Gold = kept.Gold + Bonus }, today);
        Assert.Equal(1, ledger.PaidTwice);
    }

    [Fact]
    public void A_settled_win_must_pay_what_the_quest_gives()
    {
        var ledger = new SettleLedger(Gold);
        ledger.Arrived(Start);
        ledger.Settling(Start);

        // One win but 600 gold: the amount is checked even when the win count is right.
        ledger.SettledWith(Start.AfterWin(2 * Gold));

        Assert.Equal(1, ledger.PaidTwice);
    }
}
