/*
 * Checks how a unit's awakening points are spent on slots, given back by a reset and bought with
 * an item. One request type does both spending and resetting: a list of slots unlocks them, while
 * an empty or null list resets. Each test sets up points, gold or bells on the server, sends
 * requests as Me and reads the unit again through Unit to see what was stored.
 */
using static Wardlight.Server.Tests.SmallWorld;

namespace Wardlight.Server.Tests.Units;

public class AwakeningTests : ServerRig
{
    private KroPlayerUnit Unit(int card = 1) =>
        Me.Get(new KroGetUnitAllRequest()).units!.Single(unit => unit.card_id == card);

    [Fact]
    public void Listed_slots_unlock_once_each_within_the_units_points()
    {
        // Four points pay for slots 1, 3 and 2 together, but not for 4 and 5, nor for 2 and 4 once
        // 1 and 3 are paid.
        GivePoints(4);
        var id = Unit().instance_id;
        // Slots 0 and 6 lie outside the range, and a slot listed twice spoils the whole request.
        foreach (
            var slots in (int[][])
                [
                    [0],
                    [6],
                    [1, 1],
                ]
        )
            AssertRefused(AwakeningRejectedReason.HAS_INVALID_SLOT, new KroAwakeningUnitRequest(id, slots));
        AssertRefused(AwakeningRejectedReason.NOT_ENOUGH_SKILL_POINT, new KroAwakeningUnitRequest(id, [4, 5]));
        AssertRefused(
            AwakeningRejectedReason.HAS_INVALID_SKILL_ID,
            new KroAwakeningUnitRequest(Unit(2).instance_id, [1])
        );

        Me.Succeed(new KroAwakeningUnitRequest(id, [1, 3]));
        AssertRefused(AwakeningRejectedReason.HAS_INVALID_SLOT, new KroAwakeningUnitRequest(id, [3]));
        AssertRefused(AwakeningRejectedReason.NOT_ENOUGH_SKILL_POINT, new KroAwakeningUnitRequest(id, [2, 4]));
        // The refused pair unlocked neither of its slots and spent nothing, so slot 2 can still be
        // had alone.
        Me.Succeed(new KroAwakeningUnitRequest(id, [2]));

        Assert.Equal((4, 4), (Unit().upa!.all_pt, Unit().upa!.used_pt));
        // Skills stand in the order in which they were unlocked, not by number.
        Assert.Equal([1, 3, 2], Unit().upa!.skills!);
    }

    [Fact]
    public void An_empty_list_resets_for_gold_once_and_only_what_is_unlocked()
    {
        GivePoints(3);
        var id = Unit().instance_id;
        AssertRefused(AwakeningRejectedReason.ALREADY_EMPTY_SLOT, new KroAwakeningUnitRequest(id, []));
        Me.Succeed(new KroAwakeningUnitRequest(id, [3, 1]));
        // 499 gold is one short of the price.
        Server.Give(Rid.Gold, 499);
        AssertRefused(AwakeningRejectedReason.NOT_ENOUGH_WALLET_FOR_RESET, new KroAwakeningUnitRequest(id, null));

        // 499 + 101 = 600 gold, of which the reset takes 500 and leaves 100. Run anew, the second
        // send would find nothing unlocked and be refused; it succeeds because it carries the same
        // RequestId.
        Server.Give(Rid.Gold, 101);
        var reset = new KroAwakeningUnitRequest(id, []) { RequestId = "reset" };
        Me.Succeed(reset);
        Me.Succeed(reset);

        Assert.Equal((3, 0, 0), (Unit().upa!.all_pt, Unit().upa!.used_pt, Unit().upa!.skills!.Length));
        Assert.Equal(100, Balance("gold"));
    }

    [Fact]
    public void A_point_is_bought_with_the_units_own_item_up_to_the_limit()
    {
        var id = Unit().instance_id;
        AssertRefused(404, new KroExchangeUnitAwakingPtRequest(99, id));
        AssertRefused(
            ExchangeAwakingPtRejectedReason.INVALID_TARGET,
            new KroExchangeUnitAwakingPtRequest(OtherOffer, id)
        );
        Server.Give(AwakeningBell, 3);

        var buy = new KroExchangeUnitAwakingPtRequest(AwakeningOffer, id) { RequestId = "bell" };
        Me.Succeed(buy);
        Me.Succeed(buy);

        Assert.Equal((1, 1), (Unit().upa!.all_pt, Server.ReadHoldings().Balances[AwakeningBell]));
        // The one bell left is also short of the price of two, so the limit is reported ahead of
        // the shortage.
        AssertRefused(
            ExchangeAwakingPtRejectedReason.TARGET_IS_REACHED_LIMIT,
            new KroExchangeUnitAwakingPtRequest(AwakeningOffer, id)
        );
    }

    [Fact]
    public void A_point_is_not_bought_without_the_full_price()
    {
        Server.Give(AwakeningBell, 1);
        AssertRefused(
            ExchangeAwakingPtRejectedReason.NOT_ENOUGH_CURRENCY,
            new KroExchangeUnitAwakingPtRequest(AwakeningOffer, Unit().instance_id)
        );
    }

    /// <summary>As copies of the card would, past the small world's limit of one.</summary>
    private void GivePoints(int points)
    {
        // Replaces all_pt alone, so the spent points and unlocked skills stay as they were.
        var id = Unit().instance_id;
        Server.Edit(account =>
        {
            var unit = account.Units.Find(id)!;
            account.Update(unit with { upa = unit.upa! with { all_pt = points } });
        });
    }
}
