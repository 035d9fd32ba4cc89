/*
 * These tests check what the ranch pays for time gone by. The minutes paid are the whole minutes
 * of the shorter of two spans, the server's time since `start_at` and the seconds the client
 * claims, up to a term of twelve hours. `Pass` moves the server's clock, `Yield` sends the claim,
 * and `Ranch` and `Balance` show what changed. A yield that pays moves `start_at` to now, while
 * one under a minute leaves it alone.
 */
using static Wardlight.Server.Tests.SmallWorld;

namespace Wardlight.Server.Tests.Events;

public class RanchTests : ServerRig
{
    /// <summary>
    /// 43,200 seconds, which is the 720 minutes that the longest case below is cut to.
    /// </summary>
    private const long TermSeconds = 12 * 60 * 60;

    /// <summary>
    /// Sends a request on each access, so two reads around a yield or a win show the state before
    /// and after it.
    /// </summary>
    private FarmingModuleProp Ranch => Me.Get(new KroGetPlayerRequest(["farming"])).modules!.farming![0];

    [Fact]
    public void A_yield_pays_the_whole_minutes_in_gold_and_the_fewest_items_and_starts_again()
    {
        var (gold, small, large) = (Balance("gold"), Balance("r_all"), Balance("sr_all"));
        // 90.9 minutes are 5,454 seconds, the same as the 90 * 60 + 54 claimed below, so neither
        // span cuts the other and just the last 54 seconds go unpaid.
        Pass(90.9);

        var paid = Yield(90 * 60 + 54);

        // 90 minutes: 180 gold, and 2700 experience as five of 500 and two of 100.
        Assert.Equal(
            (gold + 90 * RanchGold, small + 2, large + 5),
            (Balance("gold"), Balance("r_all"), Balance("sr_all"))
        );
        Assert.Equal([Rid.Gold, "wallet.unit_exp.r_all", "wallet.unit_exp.sr_all"], paid.Select(reward => reward.rid));
        // The start moves to the present second and not to the last full minute, so the 54 seconds
        // left over are not carried into the next yield.
        Assert.Equal(Ranch.start_at, Server.Switches.Now.Seconds);

        // A claim of the whole term straight after a yield pays nothing, because no time has
        // passed on the server.
        Assert.Empty(Yield(TermSeconds));
        Assert.Equal(gold + 90 * RanchGold, Balance("gold"));
    }

    /// <summary>
    /// A claim of 7 * 60 + 59 = 479 seconds is cut to 7 minutes, not rounded to 8. The 1000 minutes
    /// that pass and are claimed alike are cut to 720, and a negative claim counts as 0.
    /// </summary>
    [Theory]
    [InlineData(10, TermSeconds, 10)] // the client claims more than has passed
    [InlineData(10, 7 * 60 + 59, 7)] // the client saw less
    [InlineData(1000, 1000 * 60, 12 * 60)] // beyond the term
    [InlineData(10, -60, 0)]
    public void A_yield_counts_the_shorter_of_both_times_up_to_the_term(double minutes, long assumed, int counted)
    {
        Pass(minutes);

        // With no minute counted the answer has no gold entry at all, so a missing entry is read
        // as 0.
        var gold = Yield(assumed).FirstOrDefault(reward => reward.rid == Rid.Gold);

        Assert.Equal(counted * RanchGold, gold?.val ?? 0);
    }

    [Fact]
    public void Less_than_a_minute_pays_nothing_and_keeps_counting()
    {
        var started = Ranch.start_at;
        // 0.75 minutes are 45 seconds, too few to pay. As `start_at` stays, the 30 seconds passed
        // next make 75 in all, which pays one minute; a start moved by the empty yield would leave
        // just 30.
        Pass(0.75);
        Assert.Empty(Yield(45));
        Assert.Equal(started, Ranch.start_at);

        Pass(0.5);
        Assert.Equal(RanchGold, Yield(75).Single(reward => reward.rid == Rid.Gold).val);
    }

    [Fact]
    public void Winning_the_quest_of_a_tier_raises_the_rates()
    {
        Assert.Equal(1, Ranch.tier);
        Win(Meadow);
        Assert.Equal(2, Ranch.tier);

        // Passing the minutes already gone by, rounded up, and 3 more puts at least 3 minutes on
        // the server's side. The claim of 180 seconds is then the shorter span and fixes the count
        // at 3.
        Pass(Math.Ceiling((Server.Switches.Now.Seconds - Ranch.start_at) / 60.0) + 3);
        Assert.Equal(3 * MeadowRanchGold, Yield(3 * 60).Single(reward => reward.rid == Rid.Gold).val);
    }

    [Fact]
    public void A_repeated_yield_gets_the_first_answer_and_pays_once()
    {
        Pass(30);
        var gold = Balance("gold");
        // Both sends carry the same `RequestId`, so the second gets the stored rewards. Counted as
        // a new yield it would come back empty, since no time passes in between.
        var request = new KroYieldFarmingResourcesRequest("basic", 30 * 60) { RequestId = "ranch-1" };

        var first = Me.Get(request);
        var again = Me.Get(request);

        Assert.Equal(first.rewards!, again.rewards!);
        Assert.Equal(gold + 30 * RanchGold, Balance("gold"));
    }

    private ResourceDeliverResult[] Yield(long seconds) =>
        Me.Get(new KroYieldFarmingResourcesRequest("basic", (int)seconds)).rewards!;
}
