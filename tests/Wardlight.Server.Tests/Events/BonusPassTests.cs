/*
 * Gives pass points to a player and checks the tier reached and the rewards paid for it. A pass
 * has a free track, numbered 1, and a premium track, numbered 2, and each remembers the last tier
 * received. `Progress` reads the running pass from the list, and `Receive` claims whatever is
 * reached and unlocked but not yet paid. Expected gold comes from `PassGold(track, tier)`, so a
 * payment for the wrong track or tier shows up in the balance.
 */
using static Wardlight.Server.Tests.SmallWorld;

namespace Wardlight.Server.Tests.Events;

public class BonusPassTests : ServerRig
{
    private const string Points = $"wallet.point.{PassPoints}";

    /// <summary>
    /// The pairs sit at the edges: 49 points are still tier 0 and 50 are tier 1, while 999 go no
    /// higher than tier 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(49, 0)]
    [InlineData(50, 1)]
    [InlineData(199, 2)]
    [InlineData(999, 3)]
    public void The_tier_is_the_highest_that_the_points_reach(int points, int tier)
    {
        Server.Give(Points, points);

        var progress = Progress();

        Assert.Equal((tier, points), (progress.tier, progress.progression));
        Assert.False(progress.free_track!.is_locked);
        Assert.True(progress.premium_track!.is_locked);
    }

    [Fact]
    public void Only_running_passes_are_listed()
    {
        var listed = Me.Get(new KroListBonusPassProgressionsRequest()).progressions!;

        Assert.Equal([RunningPass], listed.Select(progress => progress.pass_id));
        AssertRefused("400", new KroReceiveBonusPassTierRewardRequest(ClosedPass));
    }

    [Fact]
    public void A_receipt_pays_each_reached_tier_of_the_free_track_once_and_leaves_the_locked_one()
    {
        // 130 points reach tiers 1 and 2, and one receipt pays both.
        Server.Give(Points, 130);
        var gold = Balance("gold");

        var first = Receive();

        Assert.Equal([(1, 1), (1, 2)], first.received_list!.Select(tier => (tier.track, tier.tier)));
        Assert.Equal(gold + PassGold(1, 1) + PassGold(1, 2), Balance("gold"));
        Assert.Equal((2, 0), (Progress().free_track!.received_tier, Progress().premium_track!.received_tier));
        // With nothing new reached, a receipt is refused and not answered with an empty list.
        AssertRefused("400", new KroReceiveBonusPassTierRewardRequest(RunningPass));

        // Points add up to 230, which reaches tier 3. Only that tier is paid, as the first two are
        // already received.
        Server.Give(Points, 100);
        Assert.Equal([(1, 3)], Receive().received_list!.Select(tier => (tier.track, tier.tier)));
        Assert.Equal(gold + PassGold(1, 1) + PassGold(1, 2) + PassGold(1, 3), Balance("gold"));
    }

    [Fact]
    public void An_unlocked_premium_track_pays_every_tier_reached_since_the_start()
    {
        Server.Give(Points, 130);
        // Clears the free track first, so that the next receipt and the gold read below concern
        // the premium track alone.
        Receive();
        var gold = Balance("gold");

        // A single one of these points unlocks the premium track, and tiers reached before that
        // are still owed.
        Server.Give("wallet.point.unit_pt", 1);
        var paid = Receive();

        Assert.Equal([(2, 1), (2, 2)], paid.received_list!.Select(tier => (tier.track, tier.tier)));
        Assert.Equal(gold + PassGold(2, 1) + PassGold(2, 2), Balance("gold"));
        Assert.Equal((2, 2), (Progress().free_track!.received_tier, Progress().premium_track!.received_tier));
    }

    [Fact]
    public void A_repeated_receipt_gets_the_first_answer_and_pays_once()
    {
        Server.Give(Points, 60);
        var gold = Balance("gold");
        // Without the shared id the second call would be refused, because 60 points reach only
        // tier 1 and the first call has paid it.
        var request = new KroReceiveBonusPassTierRewardRequest(RunningPass) { RequestId = "pass-1" };

        Me.Get(request);
        Me.Get(request);

        Assert.Equal(gold + PassGold(1, 1), Balance("gold"));
    }

    private BonusPassProgression Progress() =>
        Me.Get(new KroListBonusPassProgressionsRequest())
            .progressions!.Single(progress => progress.pass_id == RunningPass);

    private ReceiveBonusPassTierRewardResponse200Data Receive() =>
        Me.Get(new KroReceiveBonusPassTierRewardRequest(RunningPass));
}
