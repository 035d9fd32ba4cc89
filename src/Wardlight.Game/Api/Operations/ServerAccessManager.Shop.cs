/*
 * Handles shop exchanges, sales, purchase counters and sales periods. The counter methods are
 * layered: the special favor and purchased count methods only choose a range name and forward to
 * GetLimitCounter, and their ByToken versions forward to GetLimitCounterByToken. Nothing is stored
 * here, so stock and counts reach the caller through callbacks or not at all from this code.
 */
namespace Wardlight.Game.Api;

public sealed partial class ServerAccessManager
{
    /// <summary>
    /// Sent to the server as a range name by GetShopSpecialFavorState, so changing the text changes
    /// which counters are asked for.
    /// </summary>
    public const string LimitCounterKey_ShopSpecialFavor = "shop_sp_favor";

    public RequestHandle? ExchangeShopItem(
        int shopId,
        int count,
        Action<ExchangeShopItemResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<ExchangeShopItemRequestService>().SetRequest(new(shopId, count)), onSuccess, onError);

    public RequestHandle? ExchangeAwakePoint(
        int shopId,
        int unitId,
        Action<ResponseDataBase>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<ExchangeAwakePointRequestService>().SetRequest(new(shopId, unitId)), onSuccess, onError);

    /// <summary>
    /// Each pair becomes one order and pairs are not merged: ("a", 2) and ("a", 1) give two orders,
    /// not one of 3. The conversion runs before sending, so the caller's sequence may change
    /// afterwards.
    /// </summary>
    public RequestHandle? SellItem(
        IEnumerable<(string ResourceId, int Count)> saleItems,
        Action<ResponseDataBase>? onSuccess = null,
        Action<Exception>? onError = null
    ) =>
        Request(
            Create<SellItemRequestService>()
                .SetRequest(new([.. saleItems.Select(sale => new SellItemOrder(sale.ResourceId, sale.Count))])),
            onSuccess,
            onError
        );

    public RequestHandle? GetShopSpecialFavors(
        Action<GetSpecialFavorListResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<GetSpecialFavorListRequestService>().SetRequest(new()), onSuccess, onError);

    /// <summary>
    /// One request can cover several ranges. The page size is left to the caller here, whereas the
    /// shop methods built on this one pass PerView.
    /// </summary>
    public RequestHandle? GetLimitCounter(
        IEnumerable<string> rangeNames,
        int perView,
        Action<ResponseDataBase>? onSuccess = null,
        Action<Exception>? onError = null
    ) =>
        Request(Create<GetLimitCountersRequestService>().SetRequest(new([.. rangeNames], perView)), onSuccess, onError);

    public RequestHandle? GetLimitCounterByToken(
        string token,
        Action<ResponseDataBase>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<GetLimitCountersByTokenRequestService>().SetRequest(new(token)), onSuccess, onError);

    public RequestHandle? GetShopSpecialFavorState(
        Action<ResponseDataBase>? onSuccess = null,
        Action<Exception>? onError = null
    ) => GetLimitCounter([LimitCounterKey_ShopSpecialFavor], PerView, onSuccess, onError);

    /// <summary>
    /// Sends the same request as GetShopPurchasedCountByToken. Only the token tells the two lists
    /// apart, so it must come from the special favor list for the result to match the name.
    /// </summary>
    public RequestHandle? GetShopSpecialFavorStateByToken(
        string token,
        Action<ResponseDataBase>? onSuccess = null,
        Action<Exception>? onError = null
    ) => GetLimitCounterByToken(token, onSuccess, onError);

    /// <summary>
    /// Uses the bare range "shop", separate from the special favor key, so the two counts need two
    /// calls.
    /// </summary>
    public RequestHandle? GetShopPurchasedCount(
        Action<ResponseDataBase>? onSuccess = null,
        Action<Exception>? onError = null
    ) => GetLimitCounter(["shop"], PerView, onSuccess, onError);

    public RequestHandle? GetShopPurchasedCountByToken(
        string token,
        Action<ResponseDataBase>? onSuccess = null,
        Action<Exception>? onError = null
    ) => GetLimitCounterByToken(token, onSuccess, onError);

    /// <summary>
    /// Unlike GetLimitCounter, this fixes the page size at PerView; further entries are read
    /// through GetPeriodByToken.
    /// </summary>
    public RequestHandle? GetPeriod(
        IEnumerable<string> rangeNames,
        Action<ResponseDataBase>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<GetPeriodRequestService>().SetRequest(new([.. rangeNames], PerView)), onSuccess, onError);

    /// <summary>
    /// The brackets matter: they select the overload that takes a sequence. Passing the plain
    /// string would make this method call itself without end.
    /// </summary>
    public RequestHandle? GetPeriod(
        string rangeName,
        Action<ResponseDataBase>? onSuccess = null,
        Action<Exception>? onError = null
    ) => GetPeriod([rangeName], onSuccess, onError);

    public RequestHandle? GetPeriodByToken(
        string token,
        Action<ResponseDataBase>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<GetPeriodByTokenRequestService>().SetRequest(new(token)), onSuccess, onError);
}
