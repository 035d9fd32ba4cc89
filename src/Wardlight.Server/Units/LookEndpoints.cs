namespace Wardlight.Server;

/// <summary>What a unit wears and which of its skills it uses, for the player and when it is lent.</summary>
internal static class LookEndpoints
{
    /// <summary>Only a skin that the player holds; the card's own look, 0, is always allowed.</summary>
    [Handler]
    private static void WearSkin(Account account, KroEquipSkinRequest request)
    {
        var unit =
            account.Units.Find(request.instance_id)
            ?? throw Refusal.Because(EquipSkinRejectedReason.HAS_INVALID_INSTANCE_ID);
        if (request.skin_no != 0 && !HoldsSkin(account, unit, request.skin_no))
            throw Refusal.Because(EquipSkinRejectedReason.HAS_INVALID_SKIN_NO);
        account.Update(unit with { skin = request.skin_no });
    }

    /// <summary>Only a skill that the card has and that is unlocked.</summary>
    [Handler]
    private static void ChooseSkill(Account account, KroEquipExSkillRequest request)
    {
        var unit = account.OwnedUnit(request.instance_id);
        var mode = request.ModeIs();
        if (mode == KroEquipExSkillRequest.EnumMode.unknown)
            throw Refusal.Invalid(nameof(request.mode));
        var card = account.CardOf(unit);
        var slot = request.slot_no;
        if (slot is < 1 or > 3 || card.SkillIds[slot - 1] == 0 || !unit.IsExSkillUnlocked(slot))
            throw Refusal.Because(SkillSlotRejectedReason.INVALID_SKILL_SLOT);
        account.Update(
            mode == KroEquipExSkillRequest.EnumMode.primary
                ? unit with
                {
                    primary_exskill = slot,
                }
                : unit with
                {
                    rental_exskill = slot,
                }
        );
    }

    // A skin is made for one card; a class change leaves it to the unit that the card became.
    private static bool HoldsSkin(Account account, KroPlayerUnit unit, int skinNo) =>
        account
            .Tables.Get<cUnitSkinTable>()
            .table.Any(skin =>
                skin.skin_id == skinNo
                && account.Tables.FamilyOf(skin.unit_card_id) == account.Tables.FamilyOf(unit.card_id)
                && account.Holding(Rid.Skin(skin.unit_card_id, skinNo)) > 0
            );
}
