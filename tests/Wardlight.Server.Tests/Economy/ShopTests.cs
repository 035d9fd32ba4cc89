/*
 * Buys shop offers through `Buy` and checks the price paid, the goods received and the limits
 * kept. Currencies are handed out first with `Server.Give`, then balances, holdings, counters and
 * presents are compared after each purchase. Time matters for daily limits and personal sales, and
 * `Pass` moves it in minutes. `Held` reads an item's amount straight from the account.
 */
namespace Wardlight.Server.Tests.Economy;

public class ShopTests : ServerRig
{
    [Fact]
    public void A_step_up_group_sells_its_steps_in_order_each_paid_with_free_stones_before_paid_ones()
    {
        Server.Give(Rid.PaidStones, 200);
        // The means are there, so this refusal comes from the order of the steps.
        AssertRefused(ExchangeShopItemRejectedReason.unknown, Buy(SmallWorld.SecondStep));

        Me.Get(Buy(SmallWorld.FirstStep));
        // The first step leaves all 200 paid stones alone because free ones cover it.
        Assert.Equal((10, 200, 100), (Balance("free_coin"), Balance("paid_coin"), Balance("gold")));
        AssertRefused(ExchangeShopItemRejectedReason.unknown, Buy(SmallWorld.FirstStep));

        Me.Get(Buy(SmallWorld.SecondStep));
        // The second step costs 100 stones: the last 10 free ones go first, then 90 paid, leaving
        // 110.
        Assert.Equal((0, 110, 300), (Balance("free_coin"), Balance("paid_coin"), Balance("gold")));
        var counters = Me.Get(new KroGetLimitCounterListSeqStartRequest(["shop"], 10)).items!;
        Assert.Equal(["shop.81:1", "shop.82:1"], counters.Select(c => $"{c.id}:{c.times}").Order());
        // Being refused for currency and not as `unknown` shows that the third step is now open
        // and only the stones are short.
        AssertRefused(ExchangeShopItemRejectedReason.NOT_ENOUGH_CURRENCY, Buy(SmallWorld.LastStep));
    }

    [Fact]
    public void What_is_not_on_sale_or_beyond_the_means_or_the_limit_is_refused_and_changes_nothing()
    {
        Server.Give(Rid.Gold, 1000);
        // One of the two daily units is used here, so asking for two more below goes over the
        // limit while gold is still plentiful.
        Me.Get(Buy(SmallWorld.DailyOre));
        (object Reason, KroExchangeShopItemRequest Request)[] cases =
        [
            (404, Buy(999)),
            (400, Buy(SmallWorld.DailyOre, 0)),
            (400, Buy(SmallWorld.DailyOre, -1)),
            (400, Buy(SmallWorld.Bottomless, 4)),
            (400, Buy(SmallWorld.AwakeningOffer)),
            (ExchangeShopItemRejectedReason.unknown, Buy(SmallWorld.DailyOre, 2)),
            (ExchangeShopItemRejectedReason.unknown, Buy(SmallWorld.EndedOffer)),
            (ExchangeShopItemRejectedReason.unknown, Buy(SmallWorld.OnClosedTab)),
            (ExchangeShopItemRejectedReason.unknown, Buy(SmallWorld.NewcomerSale)),
            (ExchangeShopItemRejectedReason.NOT_ENOUGH_CURRENCY, Buy(SmallWorld.Priceless)),
            // 2^30 × 4 is 0 in 32 bits.
            (ExchangeShopItemRejectedReason.NOT_ENOUGH_CURRENCY, Buy(SmallWorld.Priceless, 4)),
            (ExchangeShopItemRejectedReason.NOT_ENOUGH_CURRENCY, Buy(SmallWorld.OreByTheSack, 1001)),
        ];
        foreach (var (reason, request) in cases)
            AssertRefused(reason, request);
    }

    [Fact]
    public void A_limit_counts_within_its_cycle_and_starts_again_with_the_next_game_day()
    {
        Server.Give(Rid.Gold, 100);
        Me.Get(Buy(SmallWorld.DailyOre, 2));
        AssertRefused(ExchangeShopItemRejectedReason.unknown, Buy(SmallWorld.DailyOre));
        // One minute short of 17 hours the limit still holds, and two minutes later the new game
        // day has begun. The numbers depend on the time at which the rig's clock starts.
        Pass(16 * 60 + 59);
        AssertRefused(ExchangeShopItemRejectedReason.unknown, Buy(SmallWorld.DailyOre));
        Pass(2);
        Me.Get(Buy(SmallWorld.DailyOre, 2));
        // Four units at 10 gold each leave 60 of the 100; the two refused attempts cost nothing.
        Assert.Equal((60, 4), (Balance("gold"), Held("item.material.ore")));
    }

    [Fact]
    public void Goods_beyond_the_cap_wait_in_the_present_box_and_a_present_box_offer_sends_them_all_there()
    {
        Server.Give(Rid.Gold, 10);
        // Three sacks hold 150 ore. The holding stops at 99, so the other 51 become a present.
        Me.Get(Buy(SmallWorld.OreByTheSack, 3));
        // These 100 gold would fit under the cap, yet the offer sends them to the box, so the
        // balance only shows the prices paid.
        Me.Get(Buy(SmallWorld.GoldToBox));
        Assert.Equal((99, 2), (Held("item.material.ore"), Balance("gold")));
        List<string> presents = [];
        Server.Edit(account =>
            presents = [
                .. account.Presents.All().Select(p => $"{p.reward!.rid}:{p.reward.val}:{string.Join(",", p.tags!)}"),
            ]
        );
        Assert.Equal(
            ["item.material.ore:51:shop.product:88", "wallet.point.gold:100:shop.product:87"],
            presents.Order()
        );
    }

    [Fact]
    public void A_sale_of_the_players_own_opens_when_first_asked_for_and_closes_days_later()
    {
        Server.Give(Rid.Gold, 10);
        // Asking for the periods is what opens the sale. Without this call the same purchase is
        // refused, as the test of refused offers shows.
        var periods = Me.Get(new KroGetPeriodInfoListSeqStartRequest(["sales"], 10)).items!;
        Assert.Equal("sales.newcomer.91", Assert.Single(periods).id);
        Me.Get(Buy(SmallWorld.NewcomerSale));
        Pass(ShopEndpoints.SaleDays * 24 * 60);
        // Asking again after the sale has run out must not open it a second time.
        Me.Get(new KroGetPeriodInfoListSeqStartRequest(["sales"], 10));
        AssertRefused(ExchangeShopItemRejectedReason.unknown, Buy(SmallWorld.NewcomerSale));
        Assert.Equal(9, Balance("gold"));
    }

    [Fact]
    public void A_repeated_purchase_answers_as_the_first_and_pays_once()
    {
        Server.Give(Rid.Gold, 100);
        // Both sends carry the same request id, so the second must return the stored answer word
        // for word and not buy again.
        var buy = Buy(SmallWorld.DailyOre) with { RequestId = "once" };
        var first = Me.Send(buy);
        Assert.Equal(first.Text, Me.Send(buy).Text);
        Assert.Equal((90, 1), (Balance("gold"), Held("item.material.ore")));
    }

    private static KroExchangeShopItemRequest Buy(int offer, int quantity = 1) => new(offer, quantity);

    private int Held(string rid)
    {
        var held = 0;
        // The value is carried out through the captured local, which relies on `Edit` running the
        // callback before it returns.
        Server.Edit(account => held = account.Holding(rid));
        return held;
    }
}
