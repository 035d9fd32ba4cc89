/*
 * Checks sub skills, which move as copies between the stock and the slots of units, and ex skills,
 * which are raised with ore and unlocked with keys. The rule behind the first part is that
 * attaching takes a copy from stock and detaching or replacing returns it, so stock plus slots
 * stays constant; AssertCopies adds up both sides. Units, First and Second ask the server anew at
 * each use, while Holding reads its balances directly. Done sends a request that has to succeed.
 */
using static Wardlight.Server.Tests.SmallWorld;

namespace Wardlight.Server.Tests.Units;

public class SkillTests : ServerRig
{
    private const string Ore = "item.material.ore";

    private KroPlayerUnit[] Units => Me.Get(new KroGetUnitAllRequest()).units!;
    private KroPlayerUnit First => Units.Single(unit => unit.card_id == 1);
    private KroPlayerUnit Second => Units.Single(unit => unit.card_id == 2);

    [Fact]
    public void Attaching_detaching_and_moving_copies_keep_the_copies_in_stock_and_on_units_constant()
    {
        Server.Give(Copy(Common), 2);
        Server.Give(Copy(Rare), 1);
        var (first, second) = (First.instance_id, Second.instance_id);
        var attach = new KroAttachSkillRequest(first, 1, Copy(Common)) { RequestId = "attach" };

        Done(attach);
        // Sent again under the same RequestId, so one copy leaves the stock and not two: 2 - 1 =
        // 1.
        Done(attach);
        Assert.Equal((1, new PlayerUnitAa(Common)), (Holding(Copy(Common)), First.aa));
        // A new request for the skill already in the slot costs nothing on balance.
        Done(new KroAttachSkillRequest(first, 1, Copy(Common)));
        Assert.Equal(1, Holding(Copy(Common)));

        // The copy that a slot held goes back when another takes its place.
        Done(new KroAttachSkillRequest(first, 1, Copy(Rare)));
        // The common copy is back, 1 + 1 = 2, and the rare one has left the stock, 1 - 1 = 0.
        Assert.Equal((2, 0, new PlayerUnitAa(Rare)), (Holding(Copy(Common)), Holding(Copy(Rare)), First.aa));
        AssertCopies(Common, 2);
        AssertCopies(Rare, 1);

        // Moving the rare one to another unit, and to the first unit's second slot.
        Done(new KroDetachSkillRequest(first, 1));
        Done(new KroAttachSkillRequest(second, 2, Copy(Rare)));
        Done(new KroDetachSkillRequest(second, 2));
        Done(new KroAttachSkillRequest(first, 2, Copy(Rare)));
        Assert.Equal((new PlayerUnitAa(0, Rare), new PlayerUnitAa()), (First.aa, Second.aa));
        AssertCopies(Rare, 1);

        Done(new KroDetachSkillRequest(first, 2));
        // Detaching from an empty slot succeeds but yields no copy: the stock stays at 1.
        Done(new KroDetachSkillRequest(first, 2));
        Assert.Equal((1, new PlayerUnitAa()), (Holding(Copy(Rare)), First.aa));
        AssertCopies(Common, 2);
    }

    [Fact]
    public void A_sub_skill_goes_only_into_an_open_slot_of_a_unit_that_it_allows_from_a_copy_in_stock()
    {
        // Both copies are in stock, so the slot and element refusals below cannot come from a
        // shortage.
        Server.Give(Copy(OfElementSeven), 1);
        Server.Give(Copy(OtherCommon), 1);
        var unit = First.instance_id;

        foreach (var slot in (int[])[0, SubSkillSlotsOfCard + 1, 5])
        {
            AssertRefused(
                AttachSkillRejectedReason.INVALID_SKILL_SLOT,
                new KroAttachSkillRequest(unit, slot, Copy(OtherCommon))
            );
            // Detaching refuses the same slots as attaching, but with a reason from another enum.
            AssertRefused(SkillSlotRejectedReason.INVALID_SKILL_SLOT, new KroDetachSkillRequest(unit, slot));
        }
        AssertRefused(
            AttachSkillRejectedReason.DISPROP_SKILL,
            new KroAttachSkillRequest(unit, 1, Copy(OfElementSeven))
        );
        AssertRefused(AttachSkillRejectedReason.NOT_ENOUGH_MATERIAL, new KroAttachSkillRequest(unit, 1, Copy(Rare)));
        // An unknown sub skill, a resource that is no sub skill and an unknown unit are answered
        // with a bare 404 instead of a reason.
        AssertRefused(404, new KroAttachSkillRequest(unit, 1, Copy(99)));
        AssertRefused(404, new KroAttachSkillRequest(unit, 1, "item.material.ore"));
        AssertRefused(404, new KroAttachSkillRequest(999, 1, Copy(OtherCommon)));

        // A class change opens a slot for each rank, but no more than the game has.
        Server.Edit(account => account.Update(account.Units.Find(unit)! with { rank = 4 }));
        Done(new KroAttachSkillRequest(unit, SubSkillSlots, Copy(OtherCommon)));
        // The last copy went into the slot above, so the slot is refused ahead of the empty stock.
        AssertRefused(
            AttachSkillRejectedReason.INVALID_SKILL_SLOT,
            new KroAttachSkillRequest(unit, SubSkillSlots + 1, Copy(OtherCommon))
        );
        // The skill stands in the third place, as SubSkillSlots is 3, and the slots before it stay
        // empty at 0.
        Assert.Equal(new PlayerUnitAa(0, 0, OtherCommon), First.aa);
    }

    [Fact]
    public void An_ex_skill_level_pays_its_recipe_once_for_an_unlocked_skill_below_its_top()
    {
        var unit = First.instance_id;
        var raise = new KroEnhanceUnitExSkillRequest(unit, 1) { RequestId = "raise" };
        // This refusal does not use up the RequestId: the same request goes through below once
        // there is ore.
        AssertRefused(EnhanceSkillRejectedReason.NOT_ENOUGH_MATERIAL, raise);

        Server.Give(Ore, SkillOreLevel1 + SkillOreLevel2 + 1);
        Assert.Equal(2, Me.Succeed(raise).data!.unit!.exskill_lv);
        Me.Succeed(raise);
        // One recipe was paid for two sends, which leaves the ore of the second recipe and one
        // more.
        Assert.Equal((2, SkillOreLevel2 + 1), (First.exskill_lv, Holding(Ore)));

        Me.Succeed(new KroEnhanceUnitExSkillRequest(unit, 1));
        // Raising skill 1 leaves the level of the second skill at 1.
        Assert.Equal((3, 1, 1), (First.exskill_lv, First.exskill_lv_2, Holding(Ore)));
        // One ore is left, but the top level is what is reported.
        AssertRefused(EnhanceSkillRejectedReason.ALREADY_MAX_LEVEL, new KroEnhanceUnitExSkillRequest(unit, 1));

        // The second skill is locked, card 2 has none, and the third has no recipe to rise by.
        foreach (var slot in (int[])[0, 2, 4])
            AssertRefused(400, new KroEnhanceUnitExSkillRequest(unit, slot));
        AssertRefused(400, new KroEnhanceUnitExSkillRequest(Second.instance_id, 2));
        Server.Edit(account => account.Update(account.Units.Find(unit)! with { flags = KroPlayerUnit.ThirdSkillFlag }));
        // Unlocked but without a recipe, the third skill counts as being at its top already.
        AssertRefused(EnhanceSkillRejectedReason.ALREADY_MAX_LEVEL, new KroEnhanceUnitExSkillRequest(unit, 3));
    }

    [Fact]
    public void A_key_unlocks_its_skill_when_it_arrives_or_else_when_the_unit_joins()
    {
        // The first key belongs to a card that the player has, so it is used up on arrival and
        // unlocks skill 2 at once.
        Server.Give(KeyItems[0], 1);
        Assert.True(First.IsExSkillUnlocked(2));
        Assert.Equal(0, Holding(KeyItems[0]));
        // With the skill already unlocked, a further key has nothing to do and stays in stock.
        Server.Give(KeyItems[0], 1);
        Assert.Equal(1, Holding(KeyItems[0]));

        // The second key is for card 3, which the player does not have yet, so it waits in stock
        // until the card arrives and is then used up.
        Server.Give(KeyItems[1], 1);
        Assert.Equal(1, Holding(KeyItems[1]));
        Server.Give("unit.card.3", 1);
        Assert.True(Units.Single(unit => unit.card_id == 3).IsExSkillUnlocked(2));
        Assert.Equal(0, Holding(KeyItems[1]));
    }

    private void Done(RequestBasic request)
    {
        var answer = Me.Send(request);
        Assert.True(answer.Status == 200, answer.Text);
    }

    private static string Copy(int subSkill) => $"skill.attachable.{subSkill}";

    /// <summary>
    /// Compares the expected number with the stock plus the four slots of each unit; a unit without
    /// an aa record adds 0.
    /// </summary>
    private void AssertCopies(int subSkill, int copies)
    {
        var attached = Units.Sum(unit =>
            unit.aa is { } aa ? ((int[])[aa.s1, aa.s2, aa.s3, aa.s4]).Count(id => id == subSkill) : 0
        );
        Assert.Equal(copies, Holding(Copy(subSkill)) + attached);
    }

    private int Holding(string rid) => Server.ReadHoldings().Balances.GetValueOrDefault(rid);
}
