/*
 * Tests the making and the reinforcing of a unit's weapon, which share one request type: a null
 * item list makes the weapon, and a list of whetstones tries to raise its level. Make pays the
 * price and has to come before a reinforcement can succeed. SetLevel edits the account directly to
 * reach levels without the chance of a try. Where the outcome hangs on chance, the tests put a
 * seeded Random into Server.Switches.Dice, so a run can be repeated.
 */
using static Wardlight.Server.Tests.SmallWorld;

namespace Wardlight.Server.Tests.Units;

public class UniqueWeaponTests : ServerRig
{
    private const string Ore = "item.material.ore";
    private const string Gem = "item.material.gem";

    private KroPlayerUnit Armed => Unit(1);

    /// <summary>Sets the weapon's level as a tool would, for the tests of what lies beyond it.</summary>
    private void SetLevel(int level)
    {
        // The id is fetched by a request before the edit begins, so that the edit works on the
        // account alone.
        var id = Armed.instance_id;
        Server.Edit(account => account.Update(account.Units.Find(id)! with { uqw_lv = level }));
    }

    [Fact]
    public void A_weapon_is_made_once_for_its_recipe_and_gold_and_a_repeated_request_pays_once()
    {
        // The price is WeaponGold, 2 ore and 1 gem, so 7 gold, 3 ore and no gem remain. A second
        // payment would find no gem.
        Give(gold: WeaponGold + 7, ore: 5, gem: 1);
        var make = new KroEnhanceUniqueWeaponRequest(Armed.instance_id, null) { RequestId = "make" };

        var made = Me.Succeed(make).data!;
        Me.Succeed(make);

        Assert.Equal((1, true), (made.unit!.uqw_lv, made.enhance_status));
        Assert.Equal((7, 3, 0), (Balance("gold"), Holding(Ore), Holding(Gem)));
        // The full price is in stock again, so the refusal comes from the weapon that exists
        // already and not from a lack of material.
        Give(gold: WeaponGold, ore: 2, gem: 1);
        AssertRefused(
            EnhanceUniqueWeaponRejectedReason.unknown,
            new KroEnhanceUniqueWeaponRequest(Armed.instance_id, null)
        );
    }

    /// <summary>
    /// Each row falls short of the price by one in a single part: gold, then ore, then gem.
    /// </summary>
    [Theory]
    [InlineData(WeaponGold - 1, 2, 1)]
    [InlineData(WeaponGold, 1, 1)]
    [InlineData(WeaponGold, 2, 0)]
    public void A_weapon_is_not_made_without_all_of_its_price(int gold, int ore, int gem)
    {
        Give(gold, ore, gem);
        AssertRefused(
            EnhanceUniqueWeaponRejectedReason.NOT_ENOUGH_MATERIAL,
            new KroEnhanceUniqueWeaponRequest(Armed.instance_id, null)
        );
    }

    [Fact]
    public void Only_a_card_with_a_weapon_and_only_a_made_weapon_below_its_top_is_worked_on()
    {
        Server.Give(Whetstones[0], 10);
        AssertRefused(404, new KroEnhanceUniqueWeaponRequest(Unit(2).instance_id, null));
        AssertRefused(404, new KroEnhanceUniqueWeaponRequest(999, null));
        // The whetstones are held, but the weapon has not been made yet, and that alone gives the
        // refusal.
        AssertRefused(EnhanceUniqueWeaponRejectedReason.unknown, Reinforce((SmallWhetstone, 1)));

        Make();
        // Level 3 is the top, set directly so that no lucky tries are needed to get there.
        SetLevel(3);
        AssertRefused(EnhanceUniqueWeaponRejectedReason.ALREADY_MAX_LEVEL, Reinforce((SmallWhetstone, 1)));
    }

    [Fact]
    public void A_reinforcement_takes_only_held_table_items_in_counts_of_one_or_more_up_to_a_sure_chance()
    {
        Make();
        Server.Give(Whetstones[0], 10);
        Server.Give(Whetstones[1], 1);

        // An empty list and an item outside the table are malformed, while a count below one or
        // above what is held counts as missing material.
        AssertRefused(400, Reinforce());
        AssertRefused(400, Reinforce((99, 1)));
        AssertRefused(EnhanceUniqueWeaponRejectedReason.NOT_ENOUGH_MATERIAL, Reinforce((SmallWhetstone, 0)));
        AssertRefused(EnhanceUniqueWeaponRejectedReason.NOT_ENOUGH_MATERIAL, Reinforce((SmallWhetstone, -1)));
        AssertRefused(EnhanceUniqueWeaponRejectedReason.NOT_ENOUGH_MATERIAL, Reinforce((LargeWhetstone, 2)));
        // A large whetstone gives 30 percent and seven small ones bring it to exactly 100, so a
        // small one gives 10. Eight small and one large make 110, and so do six and five small
        // ones, whose two entries are added up. More than 100 is refused.
        AssertRefused(400, Reinforce((SmallWhetstone, 8), (LargeWhetstone, 1)));
        AssertRefused(400, Reinforce((SmallWhetstone, 6), (SmallWhetstone, 5)));

        var sure = Me.Succeed(Reinforce((SmallWhetstone, 7), (LargeWhetstone, 1))).data!;
        Assert.Equal(
            (true, 2, 3, 0),
            (sure.enhance_status, sure.unit!.uqw_lv, Holding(Whetstones[0]), Holding(Whetstones[1]))
        );
    }

    [Fact]
    public void A_reinforcement_spends_its_items_on_either_outcome_and_a_repeat_spends_them_once()
    {
        Make();
        // A round begins with 4 whetstones and spends 1. The loop gives one back unless it stops,
        // so 3 are left after the last round however many it took.
        Server.Give(Whetstones[0], 4);
        var outcomes = new List<bool>();
        foreach (var seed in Enumerable.Range(0, 40))
        {
            // A new seed each round changes the throw, while the fixed range of seeds keeps the
            // test the same from run to run.
            Server.Switches.Dice = new Random(seed);
            var attempt = Reinforce((SmallWhetstone, 1)) with { RequestId = $"try {seed}" };
            var answer = Me.Succeed(attempt).data!;
            Me.Succeed(attempt);
            outcomes.Add(answer.enhance_status);
            if (answer.enhance_status)
                Assert.Equal(2, answer.unit!.uqw_lv);
            if (outcomes.Contains(true) && outcomes.Contains(false))
                break;
            Server.Give(Whetstones[0], 1);
            // A success has raised the weapon to level 2; without the reset the next one would
            // reach 3 and break the check above.
            SetLevel(1);
        }

        // Order puts false before true and Reverse turns that round, so this holds only if both
        // outcomes have occurred.
        Assert.Equal([true, false], outcomes.Distinct().Order().Reverse());
        Assert.Equal(4 - 1, Holding(Whetstones[0]));
    }

    [Fact]
    public void Ten_thousand_seeded_tries_succeed_about_as_often_as_the_rate_says()
    {
        Make();
        Server.Give(Whetstones[1], 1);
        var successes = 0;
        // The standard deviation is the root of 10,000 × 0.3 × 0.7, about 45.8, and three times
        // that is rounded up to 138.
        const int Tries = 10_000;
        Server.Switches.Dice = new Random(3);
        var id = Armed.instance_id;
        // The tries call the endpoint within a single edit, which spares ten thousand requests
        // over the wire. Each grants the whetstone that it spends and sets the level back, so the
        // one given beforehand is left at the end.
        Server.Edit(account =>
        {
            for (var attempt = 0; attempt < Tries; attempt++)
            {
                account.Grant(Whetstones[1], 1, new Origin(""));
                account.Update(account.Units.Find(id)! with { uqw_lv = 1 });
                var answer = UniqueWeaponEndpoints.Enhance(
                    account,
                    new KroEnhanceUniqueWeaponRequest(id, [new(LargeWhetstone, 1)])
                );
                successes += answer.enhance_status ? 1 : 0;
            }
        });

        // Three standard deviations of a 30 % chance over ten thousand tries.
        Assert.InRange(successes, 3000 - 138, 3000 + 138);
        Assert.Equal(1, Holding(Whetstones[1]));
    }

    private KroPlayerUnit Unit(int card) =>
        Me.Get(new KroGetUnitAllRequest()).units!.Single(unit => unit.card_id == card);

    private int Holding(string rid) => Server.ReadHoldings().Balances.GetValueOrDefault(rid);

    private void Give(int gold, int ore, int gem)
    {
        Server.Give(Rid.Gold, gold);
        Server.Give(Ore, ore);
        Server.Give(Gem, gem);
    }

    private void Make()
    {
        // Gives exactly the price that the request then spends, so the balances end as they were
        // before.
        Give(WeaponGold, 2, 1);
        Me.Succeed(new KroEnhanceUniqueWeaponRequest(Armed.instance_id, null));
    }

    /// <summary>
    /// Without arguments this sends an empty list and not null, so it still asks for a
    /// reinforcement and not for the making of a weapon.
    /// </summary>
    private KroEnhanceUniqueWeaponRequest Reinforce(params (int Id, int Quantity)[] items) =>
        new(Armed.instance_id, [.. items.Select(item => new EnhanceItemOrderForUqw(item.Id, item.Quantity))]);
}
