/*
 * Sends the calls that concern the client as a whole: endpoint and version lookup, maintenance
 * checks, the handshake and the logins. Each operation creates the service for its endpoint, sets
 * a request built from its arguments and shared values, and hands it to Request with both
 * callbacks. The outcome reaches the caller through those callbacks, while the returned handle can
 * be null. Provider and versions are filled in here, so callers pass only what differs from call
 * to call.
 */
namespace Wardlight.Game.Api;

public sealed partial class ServerAccessManager
{
    private const string Provider = "olq";
    /// <summary>
    /// Sent by LoginByClientCredential. OlqLogin takes its variant from AndroidOlqLoginRequest
    /// instead, so changing this value leaves that login as it is.
    /// </summary>
    private const string ClientVariation = "unknown";

    /// <summary>The platform edition that every request with a provider names.</summary>
    public static string GetProvider() => Provider;

    /// <summary>
    /// Returns the same constant as GetProvider, so a change to Provider changes both.
    /// </summary>
    public static string GetProviderVariant() => Provider;

    public static string GetClientVariation() => ClientVariation;

    public RequestHandle? AppEndpointConfig(
        Action<AppEndpointConfigResponse>? onSuccess = null,
        Action<Exception>? onError = null
    ) =>
        Request(
            Create<AppEndpointConfigRequestService>().SetRequest(new(Provider, Global.GetGameVersion())),
            onSuccess,
            onError
        );

    /// <summary>
    /// The request takes the game version before the provider, the reverse of AppEndpointConfig, so
    /// the arguments can't be copied from one to the other. It also carries its own timeout, and
    /// ignoreError goes to the service beside the request, not inside it.
    /// </summary>
    public RequestHandle? GetAssetPackVersion(
        bool ignoreError,
        Action<GetAssetPackVersionResponse>? onSuccess = null,
        Action<Exception>? onError = null
    ) =>
        Request(
            Create<GetAssetPackVersionRequestService>()
                .SetRequest(new(Global.GetGameVersion(), Provider) { Timeout = AssetVersionTimeout }, ignoreError),
            onSuccess,
            onError
        );

    public RequestHandle? CheckMaintenance(
        string id,
        string password,
        Action<CheckMaintenanceResponse>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<CheckMaintenanceRequestService>().SetRequest(new(Provider, id, password)), onSuccess, onError);

    public RequestHandle? CheckMicroMaintenance(
        Action<CheckMicroMaintenanceResponse>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<CheckMicroMaintenanceRequestService>().SetRequest(new()), onSuccess, onError);

    public RequestHandle? OlqLogin(Action<ResponseDataBase>? onSuccess = null, Action<Exception>? onError = null) =>
        Request(
            Create<AndroidOlqLoginRequestService>()
                .SetRequest(
                    new(AndroidOlqLoginRequest.ClientVariant, Global.GetGameVersion(), cConstData.GetAbVersion())
                ),
            onSuccess,
            onError
        );

    public RequestHandle? GetOlqNickname(
        Action<ResponseDataBase>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<AndroidGetOlqNicknameRequestService>().SetRequest(new()), onSuccess, onError);

    public RequestHandle? Handshake(
        long tms,
        Action<HandshakeResponse>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<HandshakeRequestService>().SetRequest(new(tms)), onSuccess, onError);

    public RequestHandle? IssueClientCredential(
        string token,
        Action<IssueClientCredentialResponse>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<IssueClientCredentialRequestService>().SetRequest(new(Provider, token)), onSuccess, onError);

    /// <summary>
    /// The id and password are split out of the credential, and the token goes last. The seven
    /// arguments are positional, so keep their order.
    /// </summary>
    public RequestHandle? LoginByClientCredential(
        ClientCredential credential,
        string token,
        Action<LoginByClientCredentialResponse>? onSuccess = null,
        Action<Exception>? onError = null
    ) =>
        Request(
            Create<LoginByClientCredentialRequestService>()
                .SetRequest(
                    new(
                        Provider,
                        credential.Id,
                        credential.Password,
                        ClientVariation,
                        Global.GetGameVersion(),
                        cConstData.GetAbVersion(),
                        token
                    )
                ),
            onSuccess,
            onError
        );
}
