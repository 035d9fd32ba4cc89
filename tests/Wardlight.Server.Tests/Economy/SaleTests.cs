/*
 * Sends sell requests through the test player `Me` and reads gold and holdings back from the
 * server to see what changed. `Sell` turns (rid, amount) pairs into one request, so a case can
 * hold several orders or none. One test follows accepted sales up to the gold cap, and the other
 * lists orders that must each sink the whole request.
 */
namespace Wardlight.Server.Tests.Economy;

public class SaleTests : ServerRig
{
    [Fact]
    public void A_sale_pays_each_unit_at_its_price_and_gold_beyond_the_cap_is_lost_not_posted()
    {
        Server.Give("item.material.ore", 10);
        var gold = Balance("gold");
        // Two orders for the same item are both filled: five units bring 150 gold, which is 30
        // each.
        Assert.Equal(200, Me.Send(Sell(("item.material.ore", 2), ("item.material.ore", 3))).Status);
        Assert.Equal((gold + 150, 5), (Balance("gold"), Held("item.material.ore")));

        // Leaves room for just 20 gold, so a sale worth 150 fills the cap of 1000 and the other
        // 130 must not show up as a present.
        Server.Give(Rid.Gold, 1000 - Balance("gold") - 20);
        var presents = Server.ReadPresents().Waiting.Length;
        Assert.Equal(200, Me.Send(Sell(("item.material.ore", 5))).Status);
        Assert.Equal(
            (1000, 0, presents),
            (Balance("gold"), Held("item.material.ore"), Server.ReadPresents().Waiting.Length)
        );
    }

    [Fact]
    public void One_order_that_is_unknown_unsalable_empty_or_beyond_the_holding_refuses_the_whole_sale()
    {
        Server.Give("item.material.ore", 10);
        // The gem is held, so its refusal can't be blamed on a lack of stock.
        Server.Give("item.material.gem", 1);
        (string, int)[][] cases =
        [
            [],
            [("item.material.nothing", 1)],
            [("item.material.gem", 1)],
            [(Rid.Gold, 1)],
            [("item.material.ore", 0)],
            [("item.material.ore", -1)],
            [("item.material.ore", 11)],
            [("item.material.ore", 6), ("item.material.ore", 5)],
            [("item.material.ore", 1), ("item.material.gem", 1)],
        ];
        foreach (var orders in cases)
            AssertRefused(SellItemRejectedReason.HAS_INVALID_RESOURCE_ID, Sell(orders));
    }

    private static KroSellItemRequest Sell(params (string Rid, int Amount)[] orders) =>
        new([.. orders.Select(order => new SellItemOrder(order.Rid, order.Amount))]);

    private int Held(string rid) => Server.ReadHoldings().Balances.GetValueOrDefault(rid);
}
