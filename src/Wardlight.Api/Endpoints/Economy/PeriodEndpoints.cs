/*
 * Lists periods and limit counters in pages, chosen by range names. Each list has a start request
 * and a continue request with the same ListPage reply type, so one loop can handle both steps.
 */
namespace Wardlight.Api;

/// <summary>The ranges are "sales", "sdpanel_mission", "gacha" and "blessing".</summary>
[Endpoint("period/list/seq_start", 401, 503)]
public sealed record KroGetPeriodInfoListSeqStartRequest(string[]? range_names, int per_view)
    : RequestBasic<ListPage<PeriodInfo>>;

[Endpoint("period/list/seq_continue", 401, 503)]
public sealed record KroGetPeriodInfoListSeqContinueRequest(string? sequence_token)
    : RequestBasic<ListPage<PeriodInfo>>;

/// <summary>The ranges are "shop", "shop_sp_favor" and "gacha".</summary>
[Endpoint("limit/list/seq_start", 401, 503)]
public sealed record KroGetLimitCounterListSeqStartRequest(string[]? range_names, int per_view)
    : RequestBasic<ListPage<LimitCounter>>;

/// <summary>
/// Carries the token alone; the ranges and page size can't be changed midway through a list.
/// </summary>
[Endpoint("limit/list/seq_continue", 401, 503)]
public sealed record KroGetLimitCounterListSeqContinueRequest(string? sequence_token)
    : RequestBasic<ListPage<LimitCounter>>;
