/*
 * Reads the player's wallets and paid stones, and collects the ranch's yield. The wallets come
 * whole in one reply, while the paid stones come in pages through a sequence_token.
 */
namespace Wardlight.Api;

[Endpoint("wallet/all", 401, 503)]
public sealed record KroGetWalletAllRequest(int _z0 = 0) : RequestBasic<GetWalletAllResponse200Data>;

public sealed record GetWalletAllResponse200Data(KroPlayerWallet[]? wallets = null);

/// <summary>
/// The paid stones are split by expiry, so a total needs the balances of all pages added: 30 and 20
/// in two records make 50.
/// </summary>
[Endpoint("purchase/vcr/record/list", 401, 503)]
public sealed record KroGetVcrRecordListRequest(int per_view) : RequestBasic<ListPage<VcrBalanceRecord>>;

[Endpoint("purchase/vcr/record/list/continue", 401, 503)]
public sealed record KroGetVcrRecordListContinueRequest(string? sequence_token)
    : RequestBasic<ListPage<VcrBalanceRecord>>;

/// <summary>Paid stones that expire together.</summary>
public sealed record VcrBalanceRecord(int balance = 0, long expire = 0);

/// <summary>Collects what the ranch produced in the <c>assumed_duration</c> seconds that the player saw.</summary>
[Endpoint("farming/yield", 401, 503)]
public sealed record KroYieldFarmingResourcesRequest(string? section, int assumed_duration)
    : RequestBasic<YieldFarmingResourcesResponse200Data>;

public sealed record YieldFarmingResourcesResponse200Data(ResourceDeliverResult[]? rewards = null);
