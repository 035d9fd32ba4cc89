namespace Wardlight.Server;

/// <summary>A unit's awakening: slots unlocked within its points, a reset for gold, and points bought with items.</summary>
internal static class AwakeningEndpoints
{
    /// <summary>What a reset costs; the dialog offers one only to a player who holds this much.</summary>
    public const int ResetGold = 500;

    private const int Slots = 5;

    /// <summary>Unlocks the listed slots, each once and all within the unit's points. An empty list resets them all.</summary>
    [Handler]
    private static void Awaken(Account account, KroAwakeningUnitRequest request)
    {
        var unit = account.OwnedUnit(request.instance_id);
        var awakening = unit.upa ?? new(skills: []);
        var unlocked = awakening.skills ?? [];
        var slots = request.skills ?? [];
        if (slots.Length == 0)
        {
            if (unlocked.Length == 0)
                throw Refusal.Because(AwakeningRejectedReason.ALREADY_EMPTY_SLOT);
            if (!account.TrySpend(Rid.Gold, ResetGold))
                throw Refusal.Because(AwakeningRejectedReason.NOT_ENOUGH_WALLET_FOR_RESET);
            account.Update(unit with { upa = awakening with { used_pt = 0, skills = [] } });
            return;
        }

        var card = account.CardOf(unit);
        if (slots.Any(slot => slot is < 1 or > Slots) || slots.Distinct().Count() != slots.Length)
            throw Refusal.Because(AwakeningRejectedReason.HAS_INVALID_SLOT);
        if (slots.Any(unlocked.Contains))
            throw Refusal.Because(AwakeningRejectedReason.HAS_INVALID_SLOT);
        if (slots.Any(slot => card.AwakingAbilities[slot - 1] == 0))
            throw Refusal.Because(AwakeningRejectedReason.HAS_INVALID_SKILL_ID);
        var used = awakening.used_pt + slots.Sum(slot => card.AwakingCosts[slot - 1]);
        if (used > awakening.all_pt)
            throw Refusal.Because(AwakeningRejectedReason.NOT_ENOUGH_SKILL_POINT);
        account.Update(unit with { upa = awakening with { used_pt = used, skills = [.. unlocked, .. slots] } });
    }

    /// <summary>One awakening point for the item that the shop row of the unit's rarity and class asks.</summary>
    [Handler]
    private static void BuyPoint(Account account, KroExchangeUnitAwakingPtRequest request)
    {
        var unit = account.OwnedUnit(request.instance_id);
        var offer =
            account.Tables.Get<cShopDataTable>().GetData(request.shop_id) ?? throw Refusal.NotFound(request.shop_id);
        if (!IsAwakeningOffer(account, unit, offer.id))
            throw Refusal.Because(ExchangeAwakingPtRejectedReason.INVALID_TARGET);
        if (!offer.FixedTerm.Contains(account.Now.Local))
            throw Refusal.Because(ExchangeAwakingPtRejectedReason.OUT_OF_SCHEDULE);
        var awakening = unit.upa ?? new(skills: []);
        if (awakening.all_pt >= account.Tables[Game_UnitPrimalAbility_PersonalPointLimit])
            throw Refusal.Because(ExchangeAwakingPtRejectedReason.TARGET_IS_REACHED_LIMIT);
        if (!account.TrySpend(Rid.Of(offer.price_category, offer.price_name), offer.price))
            throw Refusal.Because(ExchangeAwakingPtRejectedReason.NOT_ENOUGH_CURRENCY);
        account.Update(unit with { upa = awakening with { all_pt = awakening.all_pt + 1 } });
    }

    private static bool IsAwakeningOffer(Account account, KroPlayerUnit unit, int shopId)
    {
        var card = account.Tables.Card(unit.card_id);
        var job = card is null ? null : account.Tables.Get<cJobDataTable>().GetData(card.classId);
        return job is not null
            && account.Tables.Get<cItemUnitAwakeTable>().GetData(card!.rarityId, job.system_id)?.shop_id == shopId;
    }
}
