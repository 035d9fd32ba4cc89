using System.Globalization;
using System.Runtime.ExceptionServices;

namespace Wardlight.Game.Api;

/// <summary>One exchange under one body protection.</summary>
public interface IHttpClient : IDisposable
{
    /// <summary>-1 before the exchange, and 0 if no answer arrived.</summary>
    int HttpStatusCode { get; }
    IReadOnlyDictionary<string, string> ResponseHeaders { get; }

    /// <summary>An error status is listed here and does not fail <see cref="Execute"/>.</summary>
    List<Exception> Errors { get; }

    Task Execute(
        string url,
        string method,
        string payload,
        CancellationToken cancel,
        int timeout,
        string? requestId = null
    );

    /// <summary>The answer's body, deciphered if it says that it is protected.</summary>
    byte[]? GetResponsePayload();
}

/// <summary>
/// Sends and records the outcome. A subclass says only how bodies are wrapped and unwrapped, which it does off the
/// world's thread: protecting a body stretches a key or signs, and that costs a frame or more.
/// </summary>
public abstract class HttpClientBase : IHttpClient
{
    private Func<byte[]?> responsePayload = () => null;

    public int HttpStatusCode { get; private set; } = -1;
    public IReadOnlyDictionary<string, string> ResponseHeaders { get; private set; } = new Dictionary<string, string>();
    public List<Exception> Errors { get; } = [];

    protected abstract (string Name, string Value)[] Headers { get; }

    public async Task Execute(
        string url,
        string method,
        string payload,
        CancellationToken cancel,
        int timeout,
        string? requestId = null
    )
    {
        var headers = RequestHeaders(requestId).ToList();
        HttpStatusCode = 0;
        var (answer, body) = await HttpTransport.SendAsync(
            () => CreateWebRequest(url, method, payload, headers),
            UnwrapOnce,
            timeout,
            cancel
        );
        (HttpStatusCode, ResponseHeaders, responsePayload) = (answer.Status, answer.Headers, body);
        if (answer.IsError)
            Errors.Add(new HttpRequestException(answer.ErrorText));
    }

    /// <exception cref="Exception">Whatever unwrapping the body threw.</exception>
    public byte[]? GetResponsePayload() => responsePayload();

    public virtual void Dispose() { }

    protected static bool IsResponseEncrypted(IReadOnlyDictionary<string, string> headers) =>
        headers.TryGetValue(ApiHeaders.Protocol, out var protocol)
        && int.Parse(protocol, CultureInfo.InvariantCulture) > (int)CryptoProtocol.Plain;

    protected abstract byte[]? Wrap(string payload, HttpMethod method);

    protected abstract byte[] Unwrap(byte[] body, IReadOnlyDictionary<string, string> headers);

    // A body that cannot be unwrapped is only an error once someone asks for it.
    private Func<byte[]?> UnwrapOnce(HttpAnswer answer)
    {
        try
        {
            var body = Unwrap(answer.Body, answer.Headers);
            return () => body;
        }
        catch (Exception failure)
        {
            var thrown = ExceptionDispatchInfo.Capture(failure);
            return () =>
            {
                thrown.Throw();
                return null;
            };
        }
    }

    private HttpRequestMessage CreateWebRequest(
        string url,
        string method,
        string payload,
        List<(string Name, string Value)> headers
    )
    {
        var verb = HttpMethod.Parse(method);
        var request = new HttpRequestMessage(verb, url)
        {
            Content = Wrap(payload, verb) is { } body ? new ByteArrayContent(body) : null,
        };
        foreach (var (name, value) in headers)
            request.SetHeader(name, value);
        return request;
    }

    // Read on the world's thread, where a login changes them.
    private IEnumerable<(string Name, string Value)> RequestHeaders(string? requestId)
    {
        foreach (var (name, value) in Configuration.ApiKeyExtra.Append(new(ApiHeaders.RequestId, requestId)))
        {
            if (value is not null)
                yield return (name, value);
        }
        foreach (var header in Headers)
            yield return header;
    }
}
