namespace Wardlight.Server;

/// <summary>The ranch, which gathers gold and experience items while the player is away.</summary>
internal static class RanchEndpoints
{
    [Handler]
    private static YieldFarmingResourcesResponse200Data Yield(
        Account account,
        KroYieldFarmingResourcesRequest request
    ) => new(account.YieldRanch(request.assumed_duration));
}
