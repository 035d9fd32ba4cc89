/*
 * Buys shop offers with gold and checks that their effect holds at once: a blessing opens or
 * lengthens a period, and stamina is added directly. Period reads the running blessing back
 * through the wire.
 */
namespace Wardlight.Server.Tests.Economy;

public class BlessingExchangeTests : ServerRig
{
    [Fact]
    public void A_blessing_starts_its_period_and_a_second_one_extends_it_while_it_runs()
    {
        Server.Give(Rid.Gold, 100);
        Me.Get(new KroExchangeShopItemRequest(SmallWorld.BlessingOffer, 1));
        var first = Period();
        Assert.Equal(SmallWorld.BlessingHours * 3600, first.end_at - first.start_at);

        Pass(60);
        Me.Get(new KroExchangeShopItemRequest(SmallWorld.BlessingOffer, 2));
        var extended = Period();
        // The start stays put and two more lengths are added to the old end, not to the present
        // moment, so the hour already used is not lost or counted twice.
        Assert.Equal(
            (first.start_at, first.end_at + 2 * SmallWorld.BlessingHours * 3600),
            (extended.start_at, extended.end_at)
        );
        // Three blessings at 10 gold each leave 70 of 100.
        Assert.Equal(70, Balance("gold"));
    }

    [Fact]
    public void Stamina_bought_for_gold_is_applied_at_once()
    {
        Server.Give(Rid.Gold, 100);
        var before = Stamina.amount;
        Me.Get(new KroExchangeShopItemRequest(SmallWorld.StaminaOffer, 3));
        Assert.Equal((before + 15, 70), (Stamina.amount, Balance("gold")));
    }

    /// <summary>
    /// Single makes the test fail if extending a blessing had listed a second period instead of
    /// changing the first.
    /// </summary>
    private Period Period() =>
        Me.Get(new KroGetPeriodInfoListSeqStartRequest(["blessing"], 10))
            .items!.Single(period => period.id == $"blessing.{SmallWorld.Blessing}")
            .period!;
}
