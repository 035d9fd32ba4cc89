/*
 * Tests the combining of sub-skills, where a request spends a recipe item and materials and yields
 * one copy of another sub-skill. A test fills the stock with Server.Give and a unit's slots with
 * Attach, sends what Combine builds, and compares the balances that Holding reads back. A material
 * can come out of the stock, off a unit named in units, or, for a wildcard slot, from wildcards or
 * worn. The position in those lists is the recipe's slot, and 0 or null there names nothing.
 */
using static Wardlight.Server.Tests.SmallWorld;

namespace Wardlight.Server.Tests.Units;

public class SubSkillCombineTests : ServerRig
{
    private static string Copy(int subSkill) => $"skill.attachable.{subSkill}";

    [Fact]
    public void A_combine_takes_one_recipe_and_its_materials_from_stock_and_a_repeated_request_pays_once()
    {
        // The recipe takes two copies, so one combine leaves 1 recipe item and 1 copy. A repeat
        // that was carried out anew would lack a copy.
        Server.Give(RecipeItem(TwoOfACommon), 2);
        Server.Give(Copy(Common), 3);
        var combine = Combine(TwoOfACommon) with { RequestId = "combine" };

        var made = Me.Succeed(combine).data!;
        Me.Succeed(combine);

        Assert.Equal(
            (TwoOfACommon, Copy(Rare), 1),
            (made.recipe_id, made.generated_resource!.rid, made.generated_resource.val)
        );
        Assert.Equal((1, 1, 1), (Holding(RecipeItem(TwoOfACommon)), Holding(Copy(Common)), Holding(Copy(Rare))));
    }

    [Fact]
    public void A_copy_named_on_a_unit_comes_off_that_unit_and_only_a_unit_that_carries_it_gives_one()
    {
        var (wearer, other) = (Units[0].instance_id, Units[1].instance_id);
        Attach(wearer, Common, OtherCommon);
        Server.Give(RecipeItem(TwoOfACommon), 2);
        // With a single copy in stock, the combine that succeeds has to take its second one from
        // the wearer.
        Server.Give(Copy(Common), 1);

        AssertRefused(
            SynthesizeSubskillRejectedReason.INVALID_UNIT_CONDITION,
            Combine(TwoOfACommon, units: [0, other])
        );
        AssertRefused(SynthesizeSubskillRejectedReason.INVALID_UNIT_CONDITION, Combine(TwoOfACommon, units: [0, 999]));
        // The wearer carries Common in one slot, so naming it for both materials asks for the same
        // copy twice.
        AssertRefused(
            SynthesizeSubskillRejectedReason.INVALID_UNIT_CONDITION,
            Combine(TwoOfACommon, units: [wearer, wearer])
        );
        Me.Succeed(Combine(TwoOfACommon, units: [0, wearer]));

        // The slot that gave its copy turns 0 and OtherCommon stays in the second slot; the others
        // do not move up. The recipe item that is left shows that the refusals cost nothing.
        Assert.Equal(new PlayerUnitAa(0, OtherCommon), Units[0].aa);
        Assert.Equal((1, 0, 1), (Holding(RecipeItem(TwoOfACommon)), Holding(Copy(Common)), Holding(Copy(Rare))));
    }

    [Fact]
    public void A_wildcard_takes_a_sub_skill_of_the_slots_rarity_and_a_bought_one_only_where_the_recipe_allows_it()
    {
        Server.Give(RecipeItem(CommonAndRare), 1);
        Server.Give(RecipeItem(AnyRare), 1);
        Server.Give(Copy(OtherCommon), 2);
        Server.Give(Copy(BoughtRare), 1);
        var wearer = Units[0].instance_id;
        Attach(wearer, Rare);

        // Three choices fail for the second slot with the same reason: a sub-skill of the wrong
        // rarity, a bought one that this recipe does not admit, and one that is worn by a unit but
        // not in stock.
        AssertRefused(
            SynthesizeSubskillRejectedReason.NOT_ENOUGH_MATERIAL,
            Combine(CommonAndRare, wildcards: [0, OtherCommon])
        );
        AssertRefused(
            SynthesizeSubskillRejectedReason.NOT_ENOUGH_MATERIAL,
            Combine(CommonAndRare, wildcards: [0, BoughtRare])
        );
        AssertRefused(
            SynthesizeSubskillRejectedReason.NOT_ENOUGH_MATERIAL,
            Combine(CommonAndRare, wildcards: [0, Rare])
        );
        // A wildcard slot left unnamed, or a wildcard named for the first slot, which the recipe
        // fixes itself, makes the request malformed rather than short of material.
        AssertRefused(400, Combine(CommonAndRare));
        AssertRefused(400, Combine(CommonAndRare, wildcards: [OtherCommon, Rare]));
        Me.Succeed(Combine(CommonAndRare, worn: [null, new(wearer, Rare)]));
        Me.Succeed(Combine(AnyRare, wildcards: [BoughtRare]));

        // One of sub-skill 2 went into the first combine, and the second made one.

        Assert.Equal(new PlayerUnitAa(), Units[0].aa);
        Assert.Equal(
            (0, 0, 1 + 1, 0, 1),
            (
                Holding(RecipeItem(CommonAndRare)),
                Holding(RecipeItem(AnyRare)),
                Holding(Copy(OtherCommon)),
                Holding(Copy(BoughtRare)),
                Holding(Copy(Common))
            )
        );
    }

    [Fact]
    public void A_combine_is_refused_without_a_recipe_item_without_its_materials_or_with_the_product_at_its_cap()
    {
        // The copies suffice here, so the missing recipe item is the cause; further down the
        // recipe item is there and one copy is missing. Both give the same reason.
        Server.Give(Copy(Common), 2);
        AssertRefused(SynthesizeSubskillRejectedReason.NOT_ENOUGH_MATERIAL, Combine(TwoOfACommon));
        AssertRefused(404, Combine(99));

        Server.Give(RecipeItem(TwoOfACommon), 1);
        Server.Take(Copy(Common), 1);
        AssertRefused(SynthesizeSubskillRejectedReason.NOT_ENOUGH_MATERIAL, Combine(TwoOfACommon));

        Server.Give(Copy(Common), 1);
        // By now the recipe item and both materials are held, which leaves the cap as the ground
        // for refusal. The 998 in stock and the one on the unit make 999.
        Server.Give(Copy(Rare), 998);
        Attach(Units[0].instance_id, Rare);
        AssertRefused(SynthesizeSubskillRejectedReason.ASSET_CAPACITY_OVERFLOW, Combine(TwoOfACommon));
    }

    private KroPlayerUnit[] Units => Me.Get(new KroGetUnitAllRequest()).units!;

    private int Holding(string rid) => Server.ReadHoldings().Balances.GetValueOrDefault(rid);

    /// <summary>Puts the sub-skills on the unit as a tool would, without touching the stock.</summary>
    private void Attach(int unitId, params int[] subSkills)
    {
        // The four zeros at the end let a list of any length fill four slots: one sub-skill gives
        // that one and three zeros, and none empties the unit.
        int[] slots = [.. subSkills, 0, 0, 0, 0];
        Server.Edit(account =>
            account.Update(account.Units.Find(unitId)! with { aa = new(slots[0], slots[1], slots[2], slots[3]) })
        );
    }

    private static KroSynthesizeSubskillRequest Combine(
        int recipe,
        int[]? units = null,
        int[]? wildcards = null,
        SynthesizeWildcardSpecFromUnit?[]? worn = null
    )
    {
        // Lists are padded to four slots as in Attach, so units: [0, wearer] becomes 0, wearer, 0,
        // 0. With no lists at all the materials come from stock.
        int[] alt = [.. units ?? [], 0, 0, 0, 0];
        int[] wc = [.. wildcards ?? [], 0, 0, 0, 0];
        SynthesizeWildcardSpecFromUnit?[] wcAlt = [.. worn ?? [], null, null, null, null];
        return new(
            recipe,
            new(alt[0], alt[1], alt[2], alt[3]),
            new(wc[0], wc[1], wc[2], wc[3]),
            new(wcAlt[0], wcAlt[1], wcAlt[2], wcAlt[3])
        );
    }
}
