namespace Wardlight.Game.Api;

/// <summary>The game's side of the publisher platform, which knows who the player is and vouches for the login.</summary>
public static class OlqSdk
{
    /// <summary>Where the player learns how to get a newer version of the game: a page of the game's own server.</summary>
    public const string UpdateLink = "res/information/update/index.html";

    private const string OAuthPublicKeyName = "olq-oauth-public";
    private static readonly WorldLocal<OlqStoreClient?> sdk = new();

    private static OlqStoreClient Client =>
        sdk.Value ?? throw new InvalidOperationException("The platform has not been initialised.");

    /// <summary>Only the first call does anything, even if it fails.</summary>
    public static void Initialize()
    {
        if (sdk.Value is not null)
            return;
        var client = sdk.Value = new OlqStoreClient();
        if (client.Initialize(GetSettings()) is { } error)
            Log.Error($"Init error : {error.Message}");
        else
            Log.Info($"InitNavigationDrawer : {NavigationDrawer.Initialize(client)}");
    }

    public static OlqSettings GetSettings() =>
        oOlqConfig.Load() is not { } config
            ? new()
            : new()
            {
                AppId = config.AppId,
                Consumer = (config.ConsumerKey, config.ConsumerSecret),
                Environment = "prod",
                DevelopmentMode = "Service",
                GameName = ServerAccessManager.ProductName,
                OAuthPublicKeyName = OAuthPublicKeyName,
                WebViewTimeout = TimeSpan.FromSeconds(90),
                EventIds = (
                    [config.FirstBootEventId],
                    [config.BootEventId],
                    [config.SignUpEventId],
                    [config.SpendEventId]
                ),
                StandaloneAuthentication = true,
                SkipProfileRegistration = false,
                Client = (config.ClientId, config.ClientSecret, config.SecretKey, config.RedirectUri),
                AuthenticationTimeouts = (TimeSpan.FromSeconds(10), TimeSpan.FromSeconds(10)),
            };

    /// <summary>The signed-in user, as a list of one.</summary>
    public static async Task<OlqPeopleResult> GetPeople()
    {
        await Wait.NextFrameAsync();
        return Client.GetPeople();
    }

    public static Task<OlqRequestResult> MakeRequest(
        string url,
        Dictionary<string, string> postData,
        int timeout,
        CancellationToken cancel
    ) => Client.MakeRequest(url, postData, timeout, cancel);
}
