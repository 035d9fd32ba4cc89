namespace Wardlight.Api;

/// <summary>Asks which gateway to use. <c>cvr</c> is the application's version, here and elsewhere.</summary>
[Endpoint("appenv/ep-conf", Protection = CryptoProtocol.Plain)]
public sealed record KroAppEndpointConfigRequest(string? provider, string? cvr)
    : RequestBasic<AppEndpointConfigResponse200Data>
{
    public enum EnumProvider
    {
        unknown,
        olq,
        trevane,
        play_store,
        app_store,
    }

    public EnumProvider ProviderIs() => Vocabulary<EnumProvider>.Parse(provider);
}

public sealed record AppEndpointConfigResponse200Data(string? gapi_ep = null);

[Endpoint("asset_bundle/version", 503, Protection = CryptoProtocol.Plain)]
public sealed record KroAssetPackVersionRequest(string? cvr, string? provider)
    : RequestBasic<AssetPackVersionResponse200Data>
{
    public enum EnumProvider
    {
        unknown,
        olq,
        play_store,
        app_store,
    }

    public EnumProvider ProviderIs() => Vocabulary<EnumProvider>.Parse(provider);
}

public sealed record AssetPackVersionResponse200Data(string? version = null);

/// <summary>Puts a present into a player's box. For development; the game never sends it.</summary>
[Endpoint("debug/inbox/message/post", 503, Protection = CryptoProtocol.Plain)]
public sealed record KroPostDebugInboxMessageRequest(
    string? player_code,
    string? inbox_name,
    string? message,
    ResourceOrder? reward
) : RequestBasic;

[Endpoint("maintenance/check", Protection = CryptoProtocol.Rsa)]
public sealed record KroCheckMaintenanceRequest(string? provider, string? id, string? psw)
    : RequestBasic<CheckMaintenanceResponse200Data>
{
    public StoreProvider ProviderIs() => Vocabulary<StoreProvider>.Parse(provider);
}

public sealed record CheckMaintenanceResponse200Data(string? mode = null)
{
    public MaintenanceMode ModeIs() => Vocabulary<MaintenanceMode>.Parse(mode);
}

/// <summary>Lists the features that are closed while the rest of the game runs.</summary>
[Endpoint("maintenance/micro/check", 401)]
public sealed record KroCheckMicroMaintenanceRequest(int _z0 = 0) : RequestBasic<CheckMicroMaintenanceResponse200Data>;

public sealed record CheckMicroMaintenanceResponse200Data(MicroMaintenanceInfo[]? micro_maintenance_list = null);

public sealed record MicroMaintenanceInfo(string? type = null, MicroMaintenanceMaintenanceInfo? maintenance_info = null)
{
    public enum EnumType
    {
        unknown,
        shop,
        gacha,
        quest,
        mission,
    }

    public EnumType TypeIs() => Vocabulary<EnumType>.Parse(type);
}

/// <summary><c>items</c> names what is closed: "shop_all", a page number, a gacha id and so on.</summary>
public sealed record MicroMaintenanceMaintenanceInfo(
    string? mode = null,
    string? message = null,
    string[]? items = null,
    string? begin_of = null,
    string? end_of = null
)
{
    public MaintenanceMode ModeIs() => Vocabulary<MaintenanceMode>.Parse(mode);
}
