namespace Wardlight.Server;

/// <summary>A unit's sub-skills in their slots and the levels of its skills.</summary>
internal static class SkillEndpoints
{
    /// <summary>A copy comes from stock into the slot, and the copy that was there goes back to stock.</summary>
    [Handler]
    private static void Attach(Account account, KroAttachSkillRequest request)
    {
        var unit = account.OwnedUnit(request.instance_id);
        var card = account.CardOf(unit);
        var slot = request.slot_no;
        if (!IsOpenSlot(account, card, unit, slot))
            throw Refusal.Because(AttachSkillRejectedReason.INVALID_SKILL_SLOT);
        var subSkill = SubSkillOf(account, request.skill_id ?? "") ?? throw Refusal.NotFound(request.skill_id);
        var job = account.Tables.Get<cJobDataTable>().GetData(card.classId + unit.rank);
        if (!subSkill.Accepts(job?.system_id ?? 0, card.mainTribe, card.element, card.FamilyId))
            throw Refusal.Because(AttachSkillRejectedReason.DISPROP_SKILL);

        var slots = SlotsOf(unit);
        var old = slots[slot - 1];
        if (old == subSkill.id)
            return;
        if (!account.TrySpend(Rid.SubSkill(subSkill.id), 1))
            throw Refusal.Because(AttachSkillRejectedReason.NOT_ENOUGH_MATERIAL);
        if (old != 0)
            account.Grant(Rid.SubSkill(old), 1, new Origin(""));
        slots[slot - 1] = subSkill.id;
        account.Update(unit with { aa = new(slots[0], slots[1], slots[2], slots[3]) });
    }

    /// <summary>The copy goes back to stock; an empty slot stays as it is.</summary>
    [Handler]
    private static void Detach(Account account, KroDetachSkillRequest request)
    {
        var unit = account.OwnedUnit(request.instance_id);
        var slot = request.slot_no;
        if (!IsOpenSlot(account, account.CardOf(unit), unit, slot))
            throw Refusal.Because(SkillSlotRejectedReason.INVALID_SKILL_SLOT);
        var slots = SlotsOf(unit);
        if (slots[slot - 1] == 0)
            return;
        account.Grant(Rid.SubSkill(slots[slot - 1]), 1, new Origin(""));
        slots[slot - 1] = 0;
        account.Update(unit with { aa = new(slots[0], slots[1], slots[2], slots[3]) });
    }

    /// <summary>An unlocked skill of the card rises one level for the recipe of the level that it leaves.</summary>
    [Handler]
    private static EnhanceUnitExSkillResponse200Data RaiseExSkill(Account account, KroEnhanceUnitExSkillRequest request)
    {
        var unit = account.OwnedUnit(request.instance_id);
        var card = account.CardOf(unit);
        var slot = request.slot_no;
        if (slot is < 1 or > 3 || card.SkillIds[slot - 1] == 0 || !unit.IsExSkillUnlocked(slot))
            throw Refusal.Invalid(nameof(request.slot_no), "names no unlocked skill of the unit");
        var skill =
            account.Tables.Get<cSkillDataTable>().GetData(card.SkillIds[slot - 1])
            ?? throw Refusal.NotFound(card.SkillIds[slot - 1]);
        int[] levels = [unit.exskill_lv, unit.exskill_lv_2, unit.exskill_lv_3];
        if (skill.recipeId == 0)
            throw Refusal.Because(EnhanceSkillRejectedReason.ALREADY_MAX_LEVEL);
        var raised = BomEndpoints.Raise(account, FILE_NAME_SKILL_RECIPE_DATA, skill.recipeId, levels[slot - 1]);
        return new(
            account.Update(
                slot switch
                {
                    1 => unit with { exskill_lv = raised },
                    2 => unit with { exskill_lv_2 = raised },
                    _ => unit with { exskill_lv_3 = raised },
                }
            )
        );
    }

    /// <summary>From 1 to the slots that the card and its class changes open, and never beyond the game's slots.</summary>
    private static bool IsOpenSlot(Account account, cUnitCard card, KroPlayerUnit unit, int slot) =>
        slot >= 1 && slot <= Math.Min(SubSkillRules.OpenedSlotCount(card.subSkillSlot, unit.rank), SlotCount(account));

    private static int SlotCount(Account account) => Math.Min(account.Tables[Game_PlayerProp_AttachAbilitySlots], 4);

    private static cAttachAbilityData? SubSkillOf(Account account, string rid) =>
        account.Tables.Get<cAttachAbilityDataTable>().GetData(Rid.SubSkillIdOf(rid));

    private static int[] SlotsOf(KroPlayerUnit unit) => unit.aa is { } aa ? [aa.s1, aa.s2, aa.s3, aa.s4] : new int[4];
}
