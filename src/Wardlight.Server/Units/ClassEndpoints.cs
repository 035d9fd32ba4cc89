/*
 * Takes a unit through one rank: LevelUp turns experience items into levels, Fit fills the four
 * gear slots, and ChangeClass raises the rank once the level is at its maximum and the gear
 * matches the rank's pattern. Fit and ChangeClass both get that pattern from PatternOf, and both
 * see the slots through Slots, whose order A to D must agree with WithSlot and with the pattern's
 * indexes. Units are changed by copying the record and passing the copy to the account.
 */
namespace Wardlight.Server;

/// <summary>A unit's level, the equipment in its four slots, and the class change that they lead to.</summary>
internal static class ClassEndpoints
{
    /// <summary>Experience items only, and no gold: the popup shows no other price.</summary>
    [Handler]
    private static EnhanceUnitResponse200Data LevelUp(Account account, KroEnhanceUnitRequest request)
    {
        var unit = account.OwnedUnit(request.instance_id);
        var materials = request.materials ?? [];
        if (materials.Length == 0)
            throw Refusal.Invalid(nameof(request.materials), "is empty");
        // The whole list is checked for kind and count before the first item is spent, so a bad
        // entry at the end costs nothing.
        if (materials.Any(order => ExpItem(account, order.rid) is null))
            throw Refusal.Because(EnhanceUnitRejectedReason.HAS_INVALID_MATERIAL);
        if (materials.Any(order => order.val < 1))
            throw Refusal.Because(EnhanceUnitRejectedReason.NOT_ENOUGH_MATERIAL);
        // At the maximum level the items are refused rather than spent for nothing.
        if (unit.r_unit_lv >= account.MaxLevelOf(unit))
            throw Refusal.Because(EnhanceUnitRejectedReason.HAS_CANT_CONSUMABLE_MATERIAL);

        long exp = 0;
        foreach (var order in materials.Summed())
        {
            if (!account.TrySpend(order.rid!, order.val))
                throw Refusal.Because(EnhanceUnitRejectedReason.NOT_ENOUGH_MATERIAL);
            // The lookup cannot come back empty here, as each rid passed the same test above.
            exp += UnitGrowthRules.ItemExp(ExpItem(account, order.rid)!, order.val);
        }
        return new(account.AddUnitExp(unit, exp));
    }

    /// <summary>Each piece comes from stock into an empty slot that the rank's pattern gives it.</summary>
    [Handler]
    private static void Fit(Account account, KroEquipGearRequest request)
    {
        var unit = account.OwnedUnit(request.instance_id);
        var fittings = request.equip ?? [];
        if (fittings.Length == 0)
            throw Refusal.Invalid(nameof(request.equip), "is empty");
        var pattern = PatternOf(account, unit) ?? throw Refusal.Because(EquipGearRejectedReason.DISPROP_GEAR);
        // A working copy that grows with each fitting, so a request that names one slot twice
        // finds it filled the second time. The unit itself is written once, after the loop.
        var gear = unit.gear_set ?? new();
        foreach (var fitting in fittings)
        {
            // The slot enum counts from 1 and the arrays from 0; a value of 0 becomes -1 and is
            // refused.
            var slot = (int)fitting.SlotIs() - 1;
            if (slot < 0 || Slots(gear)[slot] != 0)
                throw Refusal.Because(EquipGearRejectedReason.INVALID_GEAR_SLOT);
            var piece = account.Tables.Get<cEquipmentTable>().GetData(fitting.id);
            // The request and the gear slots hold the id of an equipment row, whereas the pattern
            // and the stock go by its item_id. The piece is therefore compared and paid by item_id
            // but stored by id.
            if (piece is null || piece.item_id != pattern.pattern[slot])
                throw Refusal.Because(EquipGearRejectedReason.DISPROP_GEAR);
            if (!account.TrySpend(piece.item_id, 1))
                throw Refusal.Because(EquipGearRejectedReason.NOT_ENOUGH_MATERIAL);
            gear = WithSlot(gear, slot, piece.id);
        }
        account.Update(unit with { gear_set = gear });
    }

    /// <summary>The rank rises by one. The fitted set is kept in the history and the new pattern starts empty.</summary>
    [Handler]
    private static UpgradeUnitResponse200Data ChangeClass(Account account, KroUpgradeUnitRequest request)
    {
        var unit = account.OwnedUnit(request.instance_id);
        var card = account.CardOf(unit);
        if (!account.Tables.Get<cJobDataTable>().HasNextRank(card.classId, unit.rank))
            throw Refusal.Because(UpgradeUnitRejectedReason.THERE_NO_UPGRADE);
        var gear = unit.gear_set ?? new();
        // Translates the fitted row ids into item ids, in slot order, for the comparison with the
        // pattern. An id without a row becomes an empty text.
        var fitted = Slots(gear).Select(id => account.Tables.Get<cEquipmentTable>().GetData(id)?.item_id ?? "");
        var isWorn = PatternOf(account, unit)?.IsWornBy(fitted) ?? false;
        // Both conditions must hold, and they are tested before the cost is taken, so a refusal
        // here spends nothing.
        if (unit.r_unit_lv < account.MaxLevelOf(unit) || !isWorn)
            throw Refusal.Because(UpgradeUnitRejectedReason.CONDITIONS_VIOLATION);
        var cost = account.Tables.Get<ClassChangeCostTable>().CostOfLeaving(card.rarityId, unit.rank);
        // The cost is that of the rank being left. A missing cost row refuses the change instead
        // of making it free.
        if (cost is null || !account.TrySpend(Rid.Of(cost.cost_resource), cost.cost_num))
            throw Refusal.Because(UpgradeUnitRejectedReason.NOT_ENOUGH_COST);

        // From rank 2 with two sets in the history, the unit goes to rank 3 with three sets and
        // four empty slots.
        return new(
            account.Update(
                unit with
                {
                    rank = unit.rank + 1,
                    gear_set = new(),
                    gear_history = [.. unit.gear_history ?? [], gear],
                }
            )
        );
    }

    /// <summary>
    /// Gives the item's row only if it belongs to the experience category, so LevelUp can use null
    /// as its test for a wrong material.
    /// </summary>
    private static cWalletTemplate? ExpItem(Account account, string? rid) =>
        account.Tables.Get<cWalletTemplateTable>().GetData(rid ?? "")
            is { category: UnitGrowthRules.ExpItemCategory } item
            ? item
            : null;

    private static cEquipmentRankPattern? PatternOf(Account account, KroPlayerUnit unit) =>
        account.Tables.Card(unit.card_id) is { } card
            ? account
                .Tables.Get<cEquipmentRankPatternTable>()
                .PatternOf(account.Tables.Get<cJobDataTable>(), card.classId, unit.rank)
            : null;

    private static int[] Slots(GearSet gear) => [gear.A, gear.B, gear.C, gear.D];

    /// <summary>
    /// The last arm stands for slot 3; callers must pass 0 to 3, since a larger number would also
    /// land in D.
    /// </summary>
    private static GearSet WithSlot(GearSet gear, int slot, int id) =>
        slot switch
        {
            0 => gear with { A = id },
            1 => gear with { B = id },
            2 => gear with { C = id },
            _ => gear with { D = id },
        };
}
