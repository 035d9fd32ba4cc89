using System.Net.Sockets;
using System.Security.Cryptography;

namespace Wardlight.Game.Api;

/// <summary>What the platform's client is started with. A class, so that printing it shows no credentials.</summary>
public sealed class OlqSettings
{
    public string AppId { get; init; } = "";
    public (string Key, string Secret) Consumer { get; init; } = ("", "");
    public string Environment { get; init; } = "";
    public string DevelopmentMode { get; init; } = "";
    public string GameName { get; init; } = "";
    public string OAuthPublicKeyName { get; init; } = "";
    public TimeSpan WebViewTimeout { get; init; }
    public (int[] FirstBoot, int[] Boot, int[] SignUp, int[] Spend) EventIds { get; init; } = ([], [], [], []);
    public bool StandaloneAuthentication { get; init; }
    public bool SkipProfileRegistration { get; init; }
    public (string Id, string Secret, string SecretKey, string RedirectUri) Client { get; init; } = ("", "", "", "");
    public (TimeSpan Connect, TimeSpan Read) AuthenticationTimeouts { get; init; }
}

public sealed record OlqError(string Message, string Detail = "");

public sealed record OlqPerson(string Nickname);

public sealed record OlqPeopleResult(OlqPerson[] People, OlqError? Error = null);

/// <summary>The outcome of a proxied request; the status is 0 when no answer arrived.</summary>
public sealed record OlqRequestResult(int HttpStatus, string Body = "", OlqError? Error = null);

/// <summary>
/// Stands in for the platform's own client. Its one user is this installation, known by a key that is made on the
/// first run. Like a platform account, the key lies outside the game's saves and outlives their deletion.
/// </summary>
public sealed class OlqStoreClient
{
    public const string Nickname = "見習い灯守";

    private static readonly OlqError SignedOut = new("Nobody is signed in.");
    private byte[]? key;

    public OlqSettings? Settings { get; private set; }

    private static string KeyPath => Path.Join(Platform.Current.DataFolder, "Platform", "identity");

    /// <summary>A key that cannot be read is an error and is left alone: a new one would lose the account.</summary>
    public OlqError? Initialize(OlqSettings settings)
    {
        Settings = settings;
        try
        {
            if (!File.Exists(KeyPath))
                StoreNewKey();
            key = new AesCryptography().Decrypt(File.ReadAllBytes(KeyPath));
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or CryptographicException)
        {
            return new(error.Message);
        }
    }

    public OlqPeopleResult GetPeople() => key is null ? new([], SignedOut) : new([new(Nickname)]);

    /// <summary>Posts the form, with the user's identity and its proof added.</summary>
    public async Task<OlqRequestResult> MakeRequest(
        string url,
        Dictionary<string, string> postData,
        int timeout,
        CancellationToken cancel
    )
    {
        if (key is null)
            return new(401, Error: SignedOut);
        var identity = OlqIdentity.Prove(key, postData.GetValueOrDefault(AndroidOlqLoginRequest.PayloadField, ""));
        using var request = new HttpRequestMessage(HttpMethod.Post, url)
        {
            Content = new FormUrlEncodedContent([
                .. postData,
                new(OlqIdentity.PublicKeyField, identity.PublicKey),
                new(OlqIdentity.ProofField, identity.Proof),
            ]),
        };
        try
        {
            var answer = await HttpTransport.SendAsync(request, timeout, cancel);
            return answer.Status == 200
                ? new(answer.Status, answer.Text)
                : new(answer.Status, Error: new(answer.ErrorText));
        }
        catch (Exception error)
            when (error is HttpRequestException or IOException or SocketException or TimeoutException)
        {
            return new(0, Error: new(error.Message));
        }
    }

    private static void StoreNewKey()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(KeyPath)!);
        var draft = KeyPath + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var file = new FileStream(draft, options))
        {
            file.Write(new AesCryptography().Encrypt(OlqIdentity.GenerateKey()));
            file.Flush(flushToDisk: true);
        }
        File.Move(draft, KeyPath);
    }
}
