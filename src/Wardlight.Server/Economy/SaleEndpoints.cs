namespace Wardlight.Server;

/// <summary>
/// Sells holdings for gold. Every order must name something salable that the player holds enough of, or nothing is
/// sold. Gold beyond its cap is lost, as the sale warns: it does not go to the present box.
/// </summary>
internal static class SaleEndpoints
{
    [Handler]
    private static void Sell(Account account, KroSellItemRequest request)
    {
        var orders = request.sell_orders ?? [];
        if (orders.Length == 0)
            throw Refusal.Because(SellItemRejectedReason.HAS_INVALID_RESOURCE_ID);

        long earned = 0;
        foreach (var sale in orders.GroupBy(order => order.resource_id ?? "", order => (long)order.amount))
        {
            var amount = sale.Sum();
            if (
                sale.Any(each => each <= 0)
                || PriceOf(account, sale.Key) is not { } price
                || amount > account.Holding(sale.Key)
            )
                throw Refusal.Because(SellItemRejectedReason.HAS_INVALID_RESOURCE_ID);
            earned += price * amount;
        }

        foreach (var sale in orders)
            account.TrySpend(sale.resource_id!, sale.amount);
        account.AddCapped(Rid.Gold, earned);
    }

    /// <summary>The gold that one of the resource fetches, or null when it cannot be sold.</summary>
    public static long? PriceOf(Account account, string rid)
    {
        var tables = account.Tables;
        if (Rid.SubSkillIdOf(rid) is > 0 and var subSkill)
            return tables.Get<cAttachAbilityDataTable>().GetData(subSkill) is { salable: true } row
                ? row.salePrice
                : null;
        if (rid is Rid.Gold or Rid.FreeStones or Rid.PaidStones or Rid.Stones)
            return null;
        if (tables.Get<cWalletTemplateTable>().GetData(rid) is { } wallet)
            return wallet.salable ? wallet.sale_price : null;
        if (tables.Get<cItemTemplateTable>().GetData(rid) is { } item)
            return item.salable ? item.sale_price : null;
        return tables.Get<cEquipmentTable>().GetData(rid) is { salable: true } equipment ? equipment.sale_price : null;
    }
}
