/*
 * Covers the shop's trades: exchanging for items or awakening points, listing special favours and
 * selling holdings. Each trade that can be refused has its own reason enum, as the causes differ
 * between them.
 */
namespace Wardlight.Api;

[Endpoint("sales/exchange/item", 401, 404, 422, 503)]
public sealed record KroExchangeShopItemRequest(int shop_id, int quantity)
    : RequestBasic<EmptyData>,
        IRejectable<ExchangeShopItemRejectedReason>;

public enum ExchangeShopItemRejectedReason
{
    unknown,
    NOT_ENOUGH_CURRENCY,
    NOT_ENOUGH_WALLET_FOR_RESET,
    HAS_INVALID_SKILL_ID,
    NOT_ENOUGH_SKILL_POINT,
    INVALID_UNIT_CONDITION,
}

/// <summary>Buys awakening points for one unit.</summary>
[Endpoint("sales/exchange/unit_awaking_pt", 401, 404, 422, 503)]
public sealed record KroExchangeUnitAwakingPtRequest(int shop_id, int instance_id)
    : RequestBasic<EmptyData>,
        IRejectable<ExchangeAwakingPtRejectedReason>;

public enum ExchangeAwakingPtRejectedReason
{
    unknown,
    OUT_OF_SCHEDULE,
    LIMIT_OVER_OF_EXCHANGE_COUNT,
    NOT_ENOUGH_CURRENCY,
    /// <summary>
    /// No WireWord attribute gives this member another spelling, so its name has to stay as it is
    /// to match the word received.
    /// </summary>
    MISSMATCH_TO_PLATFORM,
    INVALID_TARGET,
    TARGET_IS_REACHED_LIMIT,
}

[Endpoint("sales/sp_favor/list", 401, 503)]
public sealed record KroGetSpecialFavorListRequest(int _z0 = 0) : RequestBasic<GetSpecialFavorListResponse200Data>;

/// <summary>
/// A plain array without a sequence_token, so the whole list comes in one reply.
/// </summary>
public sealed record GetSpecialFavorListResponse200Data(SpecialFavorData[]? record_list = null);

/// <summary>A favour's period, and whether the player may take it. Limit counters say if it was taken.</summary>
public sealed record SpecialFavorData(
    int no = 0,
    long start_at = 0,
    long end_at = 0,
    bool is_acceptable_of_card = false
);

/// <summary>Sells holdings for gold.</summary>
[Endpoint("sales/sell/item", 401, 404, 422, 503)]
public sealed record KroSellItemRequest(SellItemOrder[]? sell_orders)
    : RequestBasic,
        IRejectable<SellItemRejectedReason>;

/// <summary>
/// Names the holding by a string resource_id, and one request can carry several such orders.
/// </summary>
public sealed record SellItemOrder(string? resource_id = null, int amount = 0);

public enum SellItemRejectedReason
{
    unknown,
    HAS_INVALID_RESOURCE_ID,
}
