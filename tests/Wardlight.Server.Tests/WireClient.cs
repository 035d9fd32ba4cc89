/*
 * A test client that speaks the server's protocol over real HTTP, including signing, encryption
 * and tokens. LogIn has to come first, because it fills Token and Password, and Cipher is built
 * from the latter. After that Get calls Succeed, which calls Send, which encrypts the request and
 * hands it to Post. Post sends any bytes as they are, so tests can also use it directly for broken
 * bodies.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Wardlight.Server.Tests;

/// <summary>One installation, speaking the wire with nothing in between.</summary>
public sealed class WireClient(Uri server)
{
    /// <summary>
    /// All clients share this one, so the token goes on each message and never into its default
    /// headers.
    /// </summary>
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>
    /// The key lasts as long as the object, so a second LogIn proves the same installation again.
    /// </summary>
    private readonly byte[] _installKey = OlqIdentity.GenerateKey();

    public string Token { get; set; } = "";
    public string Password { get; private set; } = "";
    /// <summary>
    /// Built anew on each use, so it follows the password that the latest login gave.
    /// </summary>
    public AesCrypt Cipher => new(new SecretString(Password));
    public string Code => Get(new KroGetPlayerRequest([])).player!.player_code!;

    /// <summary>Gives the HTTP status. <paramref name="tamper"/> may change the form before it is sent.</summary>
    public int LogIn(string? secret = null, Action<Dictionary<string, string>>? tamper = null)
    {
        var assets = Post("api/asset_bundle/version", "{}"u8.ToArray()).Json["data"]!["version"]!.GetValue<string>();
        using var rsa = new RsaCrypt(secret is null ? ApiSettings.SignatureSecret : new SecretString(secret));
        var request = KroJson.Serialize(new AndroidOlqLoginRequest("", "1.0.0", assets));
        var payload = WireEscape.Url(SignedRequest.Write(request, rsa, SignedRequest.GenerateNonce()));
        // The proof covers the escaped payload, so the payload must be final at this point.
        var identity = OlqIdentity.Prove(_installKey, payload);
        var form = new Dictionary<string, string>
        {
            [AndroidOlqLoginRequest.PayloadField] = payload,
            [OlqIdentity.PublicKeyField] = identity.PublicKey,
            [OlqIdentity.ProofField] = identity.Proof,
        };
        // This runs after signing and proving, so a change made here no longer matches the proof
        // or the signature.
        tamper?.Invoke(form);

        var body = string.Join('&', form.Select(field => $"{field.Key}={Uri.EscapeDataString(field.Value)}"));
        var answer = Post(AndroidOlqLoginRequest.Path, Encoding.UTF8.GetBytes(body));
        // A refused login leaves the earlier token and password in place.
        if (answer.Status == 200)
        {
            var opened = Encoding.UTF8.GetString(RsaCryptUtil.DecordByChunkedCrypto(rsa, answer.Text));
            var secrets = KroJson.Deserialize<OlqLoginAnswer>(opened)!.data!;
            (Token, Password) = (secrets.access_token!, secrets.kdfp!);
        }
        return answer.Status;
    }

    public T Get<T>(RequestBasic<T> request)
        where T : class => Succeed(request).data!;

    public Response200<T> Succeed<T>(RequestBasic<T> request)
        where T : class
    {
        var answer = Send(request);
        Assert.True(answer.Status == 200, answer.Text);
        return KroJson.Deserialize<Response200<T>>(answer.Text)!;
    }

    public Answer Send(RequestBasic request) =>
        Post($"api/{request.API}", Cipher.Encrypt(KroJson.Serialize(request)), request.Method, request.RequestId);

    public Answer Post(string path, byte[] body, string method = "Post", string? requestId = null)
    {
        using var message = new HttpRequestMessage(HttpMethod.Parse(method), new Uri(server, path));
        message.Content = new ByteArrayContent(body);
        // For a large body the client first asks whether to go on, so it can read an early refusal
        // instead of losing the connection while sending.
        message.Headers.ExpectContinue = body.Length > 100_000;
        message.Headers.Add(ApiHeaders.Token, Token);
        // Without an id from the caller each post gets a fresh one and counts as a new request; a
        // repeat needs the same id.
        message.Headers.Add(ApiHeaders.RequestId, requestId ?? Guid.NewGuid().ToString("N"));
        using var response = Http.Send(message);
        using var received = new MemoryStream();
        response.Content.ReadAsStream().CopyTo(received);
        // The protocol header tells whether the answer is encrypted; without the value 2 the bytes
        // are taken as they came.
        var plain = Header(ApiHeaders.Protocol) == "2" ? Cipher.Decrypt(received.ToArray()) : received.ToArray();
        return new((int)response.StatusCode, Encoding.UTF8.GetString(plain), Header(ApiHeaders.RefreshToken));

        string? Header(string name) => response.Headers.TryGetValues(name, out var values) ? values.Single() : null;
    }

    public sealed record Answer(int Status, string Text, string? RefreshToken)
    {
        public JsonNode Json => JsonNode.Parse(Text)!;
    }
}
