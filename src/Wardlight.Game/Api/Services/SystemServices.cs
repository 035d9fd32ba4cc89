/*
 * Handles the requests around startup and login: endpoint, asset version, maintenance, handshake,
 * client credential and the login itself. The login converter differs from the others in that it
 * changes the global Configuration and returns an empty record.
 */
namespace Wardlight.Game.Api;

/// <summary>An answer that names no gateway leaves the built-in one.</summary>
public sealed class AppEndpointConfigRequestService
    : ServerRequestService<KroAppEndpointConfigRequest, AppEndpointConfigResponse>
{
    /// <summary>
    /// Reads with null-conditional steps, so an answer without data or without gapi_ep yields a
    /// record built from null, where a data service would fail.
    /// </summary>
    protected override AppEndpointConfigResponse CreateResponseData(IResponseKro? response) =>
        new((response as Response200<AppEndpointConfigResponse200Data>)?.data?.gapi_ep);
}

public sealed class GetAssetPackVersionRequestService()
    : DataRequestService<KroAssetPackVersionRequest, AssetPackVersionResponse200Data, GetAssetPackVersionResponse>(
        data => new(data)
    );

public sealed class CheckMaintenanceRequestService()
    : DataRequestService<KroCheckMaintenanceRequest, CheckMaintenanceResponse200Data, CheckMaintenanceResponse>(data =>
        new(data)
    );

public sealed class HandshakeRequestService()
    : DataRequestService<KroHandshakeRequest, HandshakeResponse200Data, HandshakeResponse>(data => new(data));

public sealed class IssueClientCredentialRequestService()
    : DataRequestService<
        KroIssueClientCredentialRequest,
        IssueClientCredentialResponse200Data,
        IssueClientCredentialResponse
    >(data => new(data));

/// <summary>Installs the token, and the password if there is one.</summary>
public sealed class LoginByClientCredentialRequestService()
    : DataRequestService<KroLoginByClientCredentialRequest, LoginSecrets, LoginByClientCredentialResponse>(TakeOver)
{
    /// <summary>
    /// Runs while the answer is converted, so the token and password are in place before the sync
    /// and the success action.
    /// </summary>
    private static LoginByClientCredentialResponse TakeOver(LoginSecrets login)
    {
        Configuration.ApiKeyExtra[ApiHeaders.Token] = login.access_token;
        // Without a password in the answer, the one already configured stays.
        if (!string.IsNullOrEmpty(login.kdfp))
            Configuration.Password = new SecretString(login.kdfp);
        return new();
    }
}
