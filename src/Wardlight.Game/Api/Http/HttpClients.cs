using System.Text;

namespace Wardlight.Game.Api;

/// <summary>A request that needs the login's password was to be sent before any login had handed one out.</summary>
public sealed class NotLoggedInException()
    : InvalidOperationException("ログインで暗号のパスワードをまだ受け取っていません。");

/// <summary>Sends JSON as it is.</summary>
public sealed class PlainHttpClient : HttpClientBase
{
    protected override (string, string)[] Headers =>
        [("content-type", "application/json"), ("accept", "application/json")];

    protected override byte[] Wrap(string payload, HttpMethod method) => Encoding.UTF8.GetBytes(payload);

    protected override byte[] Unwrap(byte[] body, IReadOnlyDictionary<string, string> headers) => body;
}

/// <summary>Enciphers both ways with the login's password.</summary>
public sealed class AesHttpClient(ISecretString? password) : HttpClientBase
{
    private AesCrypt Aes => new(password ?? throw new NotLoggedInException());

    protected override (string, string)[] Headers =>
        [
            (ApiHeaders.Protocol, "2"),
            ("content-type", "application/octet-stream"),
            ("accept", "application/octet-stream"),
            ("cache-control", "no-store"),
        ];

    protected override byte[] Wrap(string payload, HttpMethod method) => Aes.Encrypt(payload);

    protected override byte[] Unwrap(byte[] body, IReadOnlyDictionary<string, string> headers) =>
        IsResponseEncrypted(headers) ? Aes.Decrypt(body) : body;
}

/// <summary>Signs with a key pair of its own, which alone can read the answer.</summary>
public sealed class RsaHttpClient : HttpClientBase
{
    public RsaCrypt Rsa { get; } = new(ApiSettings.SignatureSecret);

    protected override (string, string)[] Headers =>
        [
            (ApiHeaders.Protocol, "3"),
            ("content-type", "text/plain; charset=UTF-8"),
            ("accept", "text/plain"),
            ("cache-control", "no-store"),
        ];

    public string CreateRequestBody(string payload) => SignedRequest.Write(payload, Rsa, SignedRequest.GenerateNonce());

    public override void Dispose() => Rsa.Dispose();

    protected override byte[]? Wrap(string payload, HttpMethod method) =>
        method.Method switch
        {
            "POST" => Encoding.UTF8.GetBytes(WireEscape.Form(CreateRequestBody(payload))),
            "PUT" => Encoding.UTF8.GetBytes(CreateRequestBody(payload)),
            "GET" => null,
            _ => throw new NotSupportedException($"Http method {method} is not supported."),
        };

    protected override byte[] Unwrap(byte[] body, IReadOnlyDictionary<string, string> headers) =>
        IsResponseEncrypted(headers) ? RsaCryptUtil.DecordByChunkedCrypto(Rsa, Encoding.UTF8.GetString(body)) : body;
}
