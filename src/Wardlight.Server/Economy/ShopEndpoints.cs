using System.Globalization;

namespace Wardlight.Server;

/// <summary>
/// The shop's offers bought with what the player holds. An offer must be on sale on its tab and in its term, within its
/// limit for the cycle and, in a step-up group, the current step; it is paid in full before anything is given.
/// </summary>
internal static class ShopEndpoints
{
    /// <summary>A limit counter's range; the counter of an offer is "shop.{id}", under its hotfix id when it has one.</summary>
    public const string LimitRange = "shop";

    /// <summary>A sale of the player's own is the period "sales.{name}.{offer id}", opened the first time it is asked for.</summary>
    public const string SalesRange = "sales";

    public const long SaleDays = 3;

    [Handler]
    private static void Exchange(Account account, KroExchangeShopItemRequest request)
    {
        var offer =
            account.Tables.Get<cShopDataTable>().GetData(request.shop_id) ?? throw Refusal.NotFound(request.shop_id);
        if (request.quantity < 1)
            throw Refusal.Invalid(nameof(request.quantity), "is not a number of purchases");
        if (offer.IsAwakePoint)
            throw Refusal.Invalid(nameof(request.shop_id), "is bought for one unit");
        if (!IsOnSale(account, offer))
            throw Refusal.Because(ExchangeShopItemRejectedReason.unknown);
        if (request.quantity > Remaining(account, offer))
            throw Refusal.Because(ExchangeShopItemRejectedReason.unknown);

        var goods = Goods(offer, request.quantity);
        if (!account.TrySpend(Rid.Of(offer.price_category, offer.price_name), (long)offer.price * request.quantity))
            throw Refusal.Because(ExchangeShopItemRejectedReason.NOT_ENOUGH_CURRENCY);
        Count(account, offer, request.quantity);

        var origin = new Origin("", $"shop.product:{offer.id}");
        foreach (var order in goods)
        {
            if (offer.present_box)
                account.PostPresent(order, origin);
            else
                account.Grant(order.rid!, order.val, origin);
        }
    }

    /// <summary>
    /// Opens each sale of the player's own that they have not had yet. It runs for as many days from the moment they
    /// first ask.
    /// </summary>
    public static void OpenSales(Account account)
    {
        foreach (var offer in account.Tables.Get<cShopDataTable>().table.Where(offer => offer.IsSalesPeriodData))
        {
            var id = SaleOf(offer);
            if (account.Periods.Find(id) is null)
                account.Periods.Put(
                    new(
                        id,
                        new(account.Now.Seconds, account.Now.Seconds + SaleDays * ServerTime.Day),
                        account.Now.Seconds
                    )
                );
        }
    }

    /// <summary>The purchases that the offer's limit still allows in this cycle.</summary>
    public static long Remaining(Account account, cShopData offer) => offer.GetRemaining(Purchased(account, offer));

    private static string SaleOf(cShopData offer) => $"{SalesRange}.{offer.sales_period}.{offer.id}";

    private static string CounterOf(cShopData offer) =>
        $"{LimitRange}.{(offer.hotfix_shop_id != 0 ? offer.hotfix_shop_id : offer.id)}";

    internal static bool IsOnSale(Account account, cShopData offer)
    {
        var now = account.Now.Local;
        var term = offer.IsSalesPeriodData
            ? account.Periods.Find(SaleOf(offer))?.period is { } period
                ? new Term(Local(period.start_at), Local(period.end_at))
                : (Term?)null
            : offer.FixedTerm;
        return term?.Contains(now) == true && IsTabOpen(account, offer) && IsCurrentStep(account, offer);
    }

    /// <summary>An offer on no tab is sold by its own screen. A tab outlives its term for one who holds its currency.</summary>
    private static bool IsTabOpen(Account account, cShopData offer)
    {
        if (offer.tab_category == 0)
            return true;
        if (account.Tables.Get<cShopTabTable>().GetData(offer.tab_category) is not { } tab)
            return false;
        var now = account.Now.Local;
        return tab.Term.Contains(now)
            || tab.ViewEndAt is { } viewEnd
                && new Term(tab.StartAt, viewEnd).Contains(now)
                && account.Holding(Rid.Of(tab.main_draw_wallet_category, tab.main_draw_wallet_name)) > 0;
    }

    /// <summary>A step-up group sells its lowest step that is not sold out.</summary>
    private static bool IsCurrentStep(Account account, cShopData offer) =>
        !offer.IsStepupData
        || account
            .Tables.Get<cShopDataTable>()
            .table.Where(step => step.stepup_group_id == offer.stepup_group_id)
            .OrderBy(step => step.stepup_rank)
            .FirstOrDefault(step => Remaining(account, step) > 0)
            ?.id == offer.id;

    /// <summary>The purchases counted in this cycle: none once the cycle of the last one is over.</summary>
    private static int Purchased(Account account, cShopData offer)
    {
        if (account.Limits.Find(CounterOf(offer)) is not { times: > 0 } counter)
            return 0;
        var resetAt = LimitCycles.ResetAfter(
            offer.LimitResetTrigger,
            offer.DayOfWeekForReset,
            offer.DayOfMonthForReset,
            offer.DateTimeForReset == "" ? null : DateTime.Parse(offer.DateTimeForReset, CultureInfo.InvariantCulture),
            new ServerTime(counter.counted_at).Local,
            ServerTime.DayChangeHour
        );
        return resetAt < account.Now.Local ? 0 : counter.times;
    }

    private static void Count(Account account, cShopData offer, int quantity) =>
        account.Limits.Put(new(CounterOf(offer), Purchased(account, offer) + quantity, account.Now.Seconds));

    /// <summary>Each of the goods times the quantity; more than one delivery can carry is no purchase.</summary>
    private static ResourceOrder[] Goods(cShopData offer, int quantity)
    {
        var goods = offer.ShopRewards.Where(reward => reward.IsSet && reward.Count > 0).ToArray();
        if (goods.Any(reward => reward.Count > int.MaxValue / quantity))
            throw Refusal.Invalid("quantity", "buys more than can be given at once");
        return
        [
            .. goods.Select(reward => new ResourceOrder(
                Rid.Of(reward.Category, reward.Name),
                (int)(reward.Count * quantity)
            )),
        ];
    }

    private static DateTime? Local(long seconds) => seconds == 0 ? null : new ServerTime(seconds).Local;
}
