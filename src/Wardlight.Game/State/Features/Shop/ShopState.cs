/*
 * Counts purchases per offer against their limits and keeps the sale periods that run for this
 * player. Limit counters and periods from the server are merged into one ShopItemState per offer,
 * created when first written to. The limit rules come from the shop data, looked up by id on each
 * use. Queries for running sales then combine the count left, the period and the tab of the offer.
 */
namespace Wardlight.Game.State;

/// <summary>
/// How often the player has bought one offer, and when its sale runs. Reading the count clears it once its cycle is
/// over.
/// </summary>
public sealed class ShopItemState(int itemId)
{
    private int purchasedCount;

    public int ItemId { get; } = itemId;
    public DateTime? LastPurchasedAt { get; set; }
    public DateTime? StartAt { get; set; }
    public DateTime? EndAt { get; set; }
    public bool IsTimeLimitedItem => StartAt is not null || EndAt is not null;

    /// <summary>
    /// Null when the shop data has no such offer; the count is then never reset and no purchase is
    /// allowed.
    /// </summary>
    internal cShopData? Offer => ShopDataBase.Instance.m_shopDataDict.GetValueOrDefault(ItemId);

    /// <summary>
    /// LastPurchasedAt must be set before this, because the new count is checked against it at
    /// once.
    /// </summary>
    public void SetPurchaseCount(int count)
    {
        purchasedCount = count;
        ResetPurchaseCount();
    }

    public int GetPurchaseCount()
    {
        ResetPurchaseCount();
        return purchasedCount;
    }

    public void ResetPurchaseCount()
    {
        // A count of 0 needs no reset, and without an offer the cycle is unknown.
        if (purchasedCount <= 0 || Offer is not { } offer)
            return;
        var cycle = new LimitCycle(
            offer.LimitResetTrigger,
            offer.DayOfWeekForReset,
            offer.DayOfMonthForReset,
            offer.DateTimeForReset
        );
        if (cycle.HasEndedSince(LastPurchasedAt))
            purchasedCount = 0;
    }

    /// <summary>Whether the limit allows another purchase.</summary>
    public bool IsPruchaseCount() => Offer?.GetRemaining(purchasedCount) > 0;

    public bool IsInPeriod() => ClientTime.IsInRange(StartAt, EndAt);

    public bool IsMathHotfixId(int shopId) => Offer?.IsMathHotfixId(shopId) ?? false;
}

/// <summary>
/// The player's side of the shop: purchases counted against limits, and sales that run for this player.
/// </summary>
public sealed partial class ShopState
{
    private readonly OrderedDictionary<int, ShopItemState> itemStates = [];

    /// <summary>
    /// Offers with neither a start nor an end are not sales. One missing from the shop data drops
    /// out too, because its remaining count is null and null &gt; 0 is false.
    /// </summary>
    private IEnumerable<ShopItemState> BuyableSales =>
        itemStates.Values.Where(item => item.IsTimeLimitedItem && item.IsPruchaseCount());

    public ShopItemState? GetItemState(int itemId) => itemStates.GetValueOrDefault(itemId);

    public int GetPurchasedCount(int itemId) => GetItemState(itemId)?.GetPurchaseCount() ?? 0;

    public IEnumerable<ShopItemState> GetHotfixIdItemStates(int itemId) =>
        itemStates.Values.Where(item => item.IsMathHotfixId(itemId));

    /// <summary>Records a count on every offer that the server counts under this id.</summary>
    public void SetPurchasedCount(int itemId, int count, DateTime? lastPurchasedAt)
    {
        // One counter can cover several offers, and each gets the same count and time. An id that
        // matches no offer records nothing.
        foreach (var offer in ShopDataBase.Instance.GetHotFixIdShopData(itemId))
        {
            var item = StateOf(offer.id);
            // The time comes first, or the count would be checked against the previous purchase.
            item.LastPurchasedAt = lastPurchasedAt;
            item.SetPurchaseCount(count);
        }
    }

    public DateTime? GetStartAt(int itemId) => GetItemState(itemId)?.StartAt;

    public DateTime? GetEndtAt(int itemId) => GetItemState(itemId)?.EndAt;

    public void SetStartAt(int itemId, DateTime? startAt) => StateOf(itemId).StartAt = startAt;

    public void SetEndtAt(int itemId, DateTime? endAt) => StateOf(itemId).EndAt = endAt;

    /// <summary>
    /// The fallback applies only when the item has no state. One that has a state but no dates is
    /// still judged by its own IsInPeriod.
    /// </summary>
    public bool IsInPeriod(int itemId, bool whenNotExitst) => GetItemState(itemId)?.IsInPeriod() ?? whenNotExitst;

    public void UpdateByLimitCounters(IEnumerable<LimitCounter> limitCounters)
    {
        foreach (var counter in limitCounters)
        {
            // The last part of the id names the item, so "shop.12" and "shop.a.12" both take "12".
            // A null id, "shop" alone or another prefix matches no case and is skipped.
            switch (counter.id?.Split('.'))
            {
                case ["shop", .., var id]:
                    SetPurchasedCount(
                        id.IdNumber(counter.id),
                        counter.times,
                        ClientTime.FromUnixTimeSeconds(counter.counted_at)
                    );
                    break;
                // The server lists a favour's counter once the favour has been received, whatever its count.
                case [ServerAccessManager.LimitCounterKey_ShopSpecialFavor, .., var number]
                    when int.TryParse(number, out var no):
                    FavorOf(no).IsReceived = true;
                    break;
            }
        }
    }

    public void UpdateByPeriods(IEnumerable<PeriodInfoData> periods)
    {
        foreach (var period in periods)
        {
            // Both ends are overwritten, so a period without an end clears an earlier one.
            var itemId = period.Id.LastIdNumber();
            SetStartAt(itemId, period.StartDateTime);
            SetEndtAt(itemId, period.EndDateTime);
        }
    }

    /// <summary>
    /// A sale without an end is left out, since null &gt; Now is false. With no sale left, MinBy
    /// returns null.
    /// </summary>
    public ShopItemState? FindTimeLimitedItemOfClosestEnd() =>
        BuyableSales
            .Where(item => item.EndAt > ClientTime.Now && PeriodShopData(item.ItemId))
            .MinBy(item => item.EndAt);

    /// <summary>Whether an offer lies on one of the recommended tabs.</summary>
    public bool PeriodShopData(int itemId) =>
        ShopDataBase.Instance.m_shopDataDict.TryGetValue(itemId, out var offer)
        && ShopDataBase.Instance.GetShopTabData(offer.tab_category)?.window_type == eShopWindowType.Recommend;

    public bool IsLimitedItemEnable() => GetLimitedItemList().Count > 0;

    /// <summary>
    /// Takes sales from all tabs, not just the recommended ones, and judges them by their whole
    /// period.
    /// </summary>
    public List<int> GetLimitedItemList() =>
        [.. BuyableSales.Where(item => item.IsInPeriod()).Select(item => item.ItemId)];

    /// <summary>
    /// An offer that the player has no state for does not count, even if the tab lists it.
    /// </summary>
    public bool AnyShopTabItem(int tabId) =>
        ShopDataBase.Instance.GetTabTermShopData(tabId).Any(offer => IsInPeriod(offer.id, whenNotExitst: false));

    /// <summary>
    /// Stores the state it creates, so use it for writing; GetItemState reads without adding an
    /// entry.
    /// </summary>
    private ShopItemState StateOf(int itemId) => itemStates.GetOrAdd(itemId, id => new ShopItemState(id));
}
