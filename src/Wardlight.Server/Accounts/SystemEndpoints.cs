/*
 * Answers from the visit's address, realm and switches, and changes nothing. ClosedFeatures feeds
 * both the list that Closed sends to the client and the refusal in RequireOpen, so what the client
 * is told and what the server enforces agree.
 */
namespace Wardlight.Server;

/// <summary>Where the server is, which assets it has, and what of it is closed.</summary>
internal static class SystemEndpoints
{
    [Handler]
    private static AppEndpointConfigResponse200Data Gateway(Visit visit, KroAppEndpointConfigRequest _) =>
        new(visit.Address);

    [Handler]
    private static AssetPackVersionResponse200Data AssetVersion(Visit visit, KroAssetPackVersionRequest _) =>
        new(visit.Realm.AssetVersion);

    [Handler]
    private static CheckMaintenanceResponse200Data Maintenance(Visit visit, KroCheckMaintenanceRequest _) =>
        new((visit.Switches.InMaintenance ? MaintenanceMode.MAINTENANCE : MaintenanceMode.unknown).ToWireWord());

    /// <summary>
    /// Each closed feature is listed with its own maintenance mode; with none closed the list is
    /// empty.
    /// </summary>
    [Handler]
    private static CheckMicroMaintenanceResponse200Data Closed(Account account, KroCheckMicroMaintenanceRequest _) =>
        new([
            .. account.Visit.Switches.ClosedFeatures.Select(feature => new MicroMaintenanceInfo(
                feature.ToWireWord(),
                new(MaintenanceMode.MAINTENANCE.ToWireWord(), "", [$"{feature}_all"], "", "")
            )),
        ]);

    /// <summary>
    /// Refuses by throwing, so a caller must use it before making any change that a closed feature
    /// should prevent.
    /// </summary>
    public static void RequireOpen(this Account account, MicroMaintenanceInfo.EnumType feature)
    {
        if (account.Visit.Switches.ClosedFeatures.Contains(feature))
            throw Refusal.WithCode(ApiCode.MicroMaintenance, $"The {feature} feature is closed");
    }
}
