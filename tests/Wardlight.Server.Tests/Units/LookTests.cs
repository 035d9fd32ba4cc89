/*
 * Checks what a player can change about a unit's skin and chosen skills, and how a bom's skill and
 * passive are raised for materials. Refusals are tested beside the nearest request that succeeds,
 * so that one condition at a time makes the difference. State that has no request here, such as
 * unlock flags or an added bom, is written through Server.Edit; results are read back with Unit,
 * Bom and Holding.
 */
using static Wardlight.Server.Tests.SmallWorld;

namespace Wardlight.Server.Tests.Units;

public class LookTests : ServerRig
{
    private const string Ore = "item.material.ore";
    private const string Gem = "item.material.gem";

    [Fact]
    public void A_unit_wears_only_a_skin_that_the_player_holds_and_always_its_own_look()
    {
        var unit = Unit(1);
        AssertRefused(EquipSkinRejectedReason.HAS_INVALID_SKIN_NO, new KroEquipSkinRequest(unit.instance_id, 1));
        AssertRefused(EquipSkinRejectedReason.HAS_INVALID_SKIN_NO, new KroEquipSkinRequest(unit.instance_id, 7));
        AssertRefused(EquipSkinRejectedReason.HAS_INVALID_INSTANCE_ID, new KroEquipSkinRequest(999, 0));

        // Holding some skin is not enough: Skins[1] does not serve as number 1 of this unit, and
        // Skins[0] does.
        Server.Give(Skins[1], 1);
        AssertRefused(EquipSkinRejectedReason.HAS_INVALID_SKIN_NO, new KroEquipSkinRequest(unit.instance_id, 1));
        Server.Give(Skins[0], 1);
        Me.Succeed(new KroEquipSkinRequest(unit.instance_id, 1));
        Assert.Equal(1, Unit(1).skin);

        // Number 0 is the unit's own look and needs no item.
        Me.Succeed(new KroEquipSkinRequest(unit.instance_id, 0));
        Assert.Equal(0, Unit(1).skin);
    }

    [Theory]
    [InlineData("primary")]
    [InlineData("rental")]
    public void A_skill_is_chosen_only_when_the_card_has_it_and_it_is_unlocked(string mode)
    {
        var unit = Unit(1);
        // Slots 0 and 4 name no skill of the card, while 2 and 3 are still locked.
        foreach (var slot in (int[])[0, 2, 3, 4])
            AssertRefused(SkillSlotRejectedReason.INVALID_SKILL_SLOT, Choose(unit, slot, mode));
        AssertRefused(400, Choose(unit, 1, "other"));

        Unlock(unit, KroPlayerUnit.ThirdSkillFlag);
        Assert.Equal(200, Me.Send(Choose(unit, 3, mode)).Status);
        // Unlocking the third skill leaves the second locked, as each has its own flag.
        AssertRefused(SkillSlotRejectedReason.INVALID_SKILL_SLOT, Choose(unit, 2, mode));

        // Card 2 has no second skill to unlock.
        Unlock(Unit(2), KroPlayerUnit.SecondSkillFlag);
        AssertRefused(SkillSlotRejectedReason.INVALID_SKILL_SLOT, Choose(Unit(2), 2, mode));

        var chosen = Unit(1);
        // The mode picks which of the two choices moves to 3; the other stays at 1.
        Assert.Equal(mode == "primary" ? (3, 1) : (1, 3), (chosen.primary_exskill, chosen.rental_exskill));
    }

    [Fact]
    public void A_bom_skill_rises_once_for_each_paid_recipe_and_not_beyond_its_top()
    {
        // Enough for both recipes and one over, so the top level and not a shortage ends the
        // climb.
        Server.Give(Ore, SkillOreLevel1 + SkillOreLevel2 + 1);
        var raise = new KroEnhanceBomRequest(Bom(Lantern).instance_id) { RequestId = "raise" };

        Assert.Equal(2, Me.Succeed(raise).data!.boms!.exskill_lv);
        // A second run would pay the next recipe and reach level 3; the shared RequestId keeps
        // level 2 and the ore for it.
        Me.Succeed(raise);
        Assert.Equal((2, SkillOreLevel2 + 1), (Bom(Lantern).exskill_lv, Holding(Ore)));

        // Without the earlier RequestId this counts as a new request, and pays the second recipe.
        Me.Succeed(new KroEnhanceBomRequest(Bom(Lantern).instance_id));
        Assert.Equal((3, 1), (Bom(Lantern).exskill_lv, Holding(Ore)));
        AssertRefused(EnhanceSkillRejectedReason.ALREADY_MAX_LEVEL, new KroEnhanceBomRequest(Bom(Lantern).instance_id));
    }

    [Fact]
    public void A_bom_passive_rises_for_its_recipe_and_a_shortage_or_a_missing_recipe_changes_nothing()
    {
        var lantern = Bom(Lantern).instance_id;
        AssertRefused(EnhanceSkillRejectedReason.NOT_ENOUGH_MATERIAL, new KroEnhanceBomPassiveSkillRequest(lantern));
        // One ore short of the first recipe.
        Server.Give(Ore, SkillOreLevel1 - 1);
        AssertRefused(EnhanceSkillRejectedReason.NOT_ENOUGH_MATERIAL, new KroEnhanceBomRequest(lantern));

        // The passive costs one gem and tops out at level 2, so the second gem is left and the
        // next refusal is not for want of material.
        Server.Give(Gem, 2);
        Assert.Equal(2, Me.Succeed(new KroEnhanceBomPassiveSkillRequest(lantern)).data!.bom!.passive_lv);
        Assert.Equal(1, Holding(Gem));
        AssertRefused(EnhanceSkillRejectedReason.ALREADY_MAX_LEVEL, new KroEnhanceBomPassiveSkillRequest(lantern));

        // This bom has no recipe for either skill, which is answered with the reason unknown
        // rather than with a top level.
        Server.Edit(account => account.AddBom(PlainBom));
        AssertRefused(EnhanceSkillRejectedReason.unknown, new KroEnhanceBomRequest(Bom(PlainBom).instance_id));
        AssertRefused(
            EnhanceSkillRejectedReason.unknown,
            new KroEnhanceBomPassiveSkillRequest(Bom(PlainBom).instance_id)
        );
        // A unit's instance id does not pass for a bom's.
        AssertRefused(404, new KroEnhanceBomRequest(Unit(1).instance_id));
    }

    private static KroEquipExSkillRequest Choose(KroPlayerUnit unit, int slot, string mode) =>
        new(unit.instance_id, slot, mode);

    /// <summary>
    /// Overwrites the flags as a whole: a flag set earlier is lost unless it is part of the new
    /// value.
    /// </summary>
    private void Unlock(KroPlayerUnit unit, int flag)
    {
        var id = unit.instance_id;
        Server.Edit(account => account.Update(account.Units.Find(id)! with { flags = flag }));
    }

    private KroPlayerUnit Unit(int card) =>
        Me.Get(new KroGetUnitAllRequest()).units!.Single(unit => unit.card_id == card);

    private PlayerBom Bom(int card) => Me.Get(new KroGetBomAllRequest()).boms!.Single(bom => bom.card_id == card);

    /// <summary>
    /// Reads the server's own balances; a resource that was never given has no entry and counts as
    /// 0.
    /// </summary>
    private int Holding(string rid) => Server.ReadHoldings().Balances.GetValueOrDefault(rid);
}
