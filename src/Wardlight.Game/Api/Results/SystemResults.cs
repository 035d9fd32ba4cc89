/*
 * Holds the answers that concern the connection itself: endpoint, asset version, maintenance,
 * handshake, credentials and login.
 */
namespace Wardlight.Game.Api;

public sealed class AppEndpointConfigResponse(string? gateway) : ResponseDataBase
{
    /// <summary>
    /// Only null falls back to the default address; an empty string would be kept as it is.
    /// </summary>
    public string gapi_ep { get; } = gateway ?? ServerAccessManager.DefaultUrl;
}

public sealed class GetAssetPackVersionResponse(AssetPackVersionResponse200Data data) : ResponseDataBase
{
    public string ab_version { get; } = data.version.Required();
}

public sealed class CheckMaintenanceResponse(CheckMaintenanceResponse200Data data) : ResponseDataBase
{
    /// <summary>
    /// Both flags test one mode: MAINTENANCE sets just this one, BEFORE_DOWNLOAD just the next, and
    /// any other mode neither.
    /// </summary>
    public bool is_maintenance { get; } = data.ModeIs() == MaintenanceMode.MAINTENANCE;
    public bool is_before_download { get; } = data.ModeIs() == MaintenanceMode.BEFORE_DOWNLOAD;
}

public sealed class HandshakeResponse(HandshakeResponse200Data data) : ResponseDataBase
{
    public string? token { get; } = data.token;
}

public sealed class IssueClientCredentialResponse(IssueClientCredentialResponse200Data data) : ResponseDataBase
{
    public string? id { get; } = data.id;
    public string? pwd { get; } = data.psw;
}

public sealed class LoginByClientCredentialResponse : ResponseDataBase;
