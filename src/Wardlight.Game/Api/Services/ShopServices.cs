/*
 * Sends shop exchanges and sales, and reads the special favor list, the limit counters and the
 * periods. The exchange and sale services take nothing from the answer itself and rely on its sync
 * data. The counters and periods come in pages: one service asks for the first, and a ByToken one,
 * which reuses the first one's Read, for those that follow.
 */
namespace Wardlight.Game.Api;

public sealed class ExchangeShopItemRequestService
    : PlainRequestService<KroExchangeShopItemRequest, ExchangeShopItemResponseData>;

public sealed class ExchangeAwakePointRequestService
    : PlainRequestService<KroExchangeUnitAwakingPtRequest, ResponseDataBase>;

public sealed class SellItemRequestService : PlainRequestService<KroSellItemRequest, ResponseDataBase>;

public sealed class GetSpecialFavorListRequestService()
    : DataRequestService<
        KroGetSpecialFavorListRequest,
        GetSpecialFavorListResponse200Data,
        GetSpecialFavorListResponseData
    >(data => new(data));

public sealed class GetLimitCountersRequestService()
    : DataRequestService<KroGetLimitCounterListSeqStartRequest, ListPage<LimitCounter>, ResponseDataBase>(Read)
{
    /// <summary>
    /// The items are copied first, so their Required check has already run when items! is read. The
    /// token goes into the record because the next page is asked for with it.
    /// </summary>
    internal static ResponseDataBase Read(ListPage<LimitCounter> page) =>
        new()
        {
            limitCounters = [.. page.items.Required()],
            gachaState = page.items!.ToGachaState(),
            sequenceToken = page.sequence_token,
        };
}

public sealed class GetLimitCountersByTokenRequestService()
    : DataRequestService<KroGetLimitCounterListSeqContinueRequest, ListPage<LimitCounter>, ResponseDataBase>(
        GetLimitCountersRequestService.Read
    );

public sealed class GetPeriodRequestService()
    : DataRequestService<KroGetPeriodInfoListSeqStartRequest, ListPage<PeriodInfo>, ResponseDataBase>(Read)
{
    internal static ResponseDataBase Read(ListPage<PeriodInfo> page) =>
        new() { periods = [.. page.items.Required()], sequenceToken = page.sequence_token };
}

public sealed class GetPeriodByTokenRequestService()
    : DataRequestService<KroGetPeriodInfoListSeqContinueRequest, ListPage<PeriodInfo>, ResponseDataBase>(
        GetPeriodRequestService.Read
    );
