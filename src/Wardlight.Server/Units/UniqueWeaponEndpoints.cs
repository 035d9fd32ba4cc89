/*
 * Makes a unit's weapon or tries to raise it by one level. Enhance finds the unit and the level
 * rows of its card, then branches on the request: without items Create charges the price of level
 * 1, with items Reinforce spends them and draws against the rate they give. A Refusal thrown after
 * some of the price was taken rolls that back too, so payment and outcome are kept or lost
 * together.
 */
namespace Wardlight.Server;

/// <summary>A unit's own weapon: made once from its first level's recipe, then reinforced a level at a time by chance.</summary>
internal static class UniqueWeaponEndpoints
{
    [Handler]
    internal static EnhanceUniqueWeaponResponse200Data Enhance(Account account, KroEnhanceUniqueWeaponRequest request)
    {
        var unit = account.OwnedUnit(request.instance_id);
        var weapons = account.Tables.Get<cUniqueWeaponTable>();
        // A card with no unique weapon matches no group; the default entry then has null Levels,
        // which the check below turns into a 404.
        var levels = weapons.GroupByCard().FirstOrDefault(card => card.CardId == unit.card_id).Levels;
        if (levels is null)
            throw Refusal.NotFound($"unique weapon of {unit.card_id}");
        // Only null means "create": an empty array goes to Reinforce, which refuses it.
        return request.items is null ? Create(account, unit, levels) : Reinforce(account, unit, levels, request.items);
    }

    private static EnhanceUniqueWeaponResponse200Data Create(
        Account account,
        KroPlayerUnit unit,
        cUniqueWeaponData[] levels
    )
    {
        if (unit.uqw_lv > 0)
            throw Refusal.Because(EnhanceUniqueWeaponRejectedReason.unknown);
        var first = LevelOf(levels, 1) ?? throw Refusal.NotFound($"unique weapon of {unit.card_id}");
        // The gold joins the recipe as one more order, so a single loop takes the whole price.
        var price = first
            .recipe.Select(material => new ResourceOrder(Rid.Of(material.recipe), material.count))
            .Append(new(Rid.Gold, first.cost_gold))
            .Summed();
        foreach (var order in price)
            if (!account.TrySpend(order.rid!, order.val))
                throw Refusal.Because(EnhanceUniqueWeaponRejectedReason.NOT_ENOUGH_MATERIAL);
        return new(account.Update(unit with { uqw_lv = 1 }), enhance_status: true);
    }

    /// <summary>The items are spent whether the weapon rises or not.</summary>
    private static EnhanceUniqueWeaponResponse200Data Reinforce(
        Account account,
        KroPlayerUnit unit,
        cUniqueWeaponData[] levels,
        EnhanceItemOrderForUqw[] items
    )
    {
        if (unit.uqw_lv < 1)
            throw Refusal.Because(EnhanceUniqueWeaponRejectedReason.unknown);
        // The table itself sets the highest level: with rows 1 to 5, a weapon at 5 finds no row 6
        // and is refused before anything is spent.
        if (LevelOf(levels, unit.uqw_lv + 1) is null)
            throw Refusal.Because(EnhanceUniqueWeaponRejectedReason.ALREADY_MAX_LEVEL);
        if (items.Length == 0)
            throw Refusal.Invalid(nameof(items), "is empty");

        var table = account.Tables.Get<cUniqueWeaponReinforceItemTable>();
        var chosen = new List<(cUniqueWeaponReinforceItemData Item, long Count)>();
        foreach (var order in items)
        {
            var item = table.GetData(order.id) ?? throw Refusal.Invalid(nameof(items), $"has no item {order.id}");
            // Checked before the item counts towards the rate or the cost, so neither sees a zero
            // or negative quantity.
            if (order.quantity < 1)
                throw Refusal.Because(EnhanceUniqueWeaponRejectedReason.NOT_ENOUGH_MATERIAL);
            chosen.Add((item, order.quantity));
        }
        var rate = cUniqueWeaponReinforceItemTable.SuccessRate(chosen);
        // A rate of exactly MaxRate passes and cannot fail; anything above it is refused before
        // the items are taken.
        if (rate > cUniqueWeaponReinforceItemTable.MaxRate)
            throw Refusal.Invalid(nameof(items), $"give a rate of {rate}");

        var spent = chosen.Select(item => new ResourceOrder(Rid.Of(item.Item.resource_id), (int)item.Count)).Summed();
        foreach (var order in spent)
            if (!account.TrySpend(order.rid!, order.val))
                throw Refusal.Because(EnhanceUniqueWeaponRejectedReason.NOT_ENOUGH_MATERIAL);

        // Drawn even at 100, so that one seed gives one sequence of outcomes whatever the player chose.
        var succeeded = account.Visit.Switches.Dice.Next(cUniqueWeaponReinforceItemTable.MaxRate) < rate;
        // The draw runs from 0 to MaxRate - 1, so a rate of 30 wins on 0 to 29. A miss is returned
        // as a normal answer, because throwing a Refusal would give the items back.
        return succeeded ? new(account.Update(unit with { uqw_lv = unit.uqw_lv + 1 }), true) : new(unit, false);
    }

    private static cUniqueWeaponData? LevelOf(cUniqueWeaponData[] levels, int level) =>
        Array.Find(levels, row => row.level == level);
}
