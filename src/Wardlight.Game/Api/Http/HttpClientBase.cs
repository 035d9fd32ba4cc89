using System.Globalization;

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

/// <summary>Sends and records the outcome. A subclass says only how bodies are wrapped and unwrapped.</summary>
public abstract class HttpClientBase : IHttpClient
{
    private byte[]? responsePayload;

    public int HttpStatusCode { get; private set; } = -1;
    public IReadOnlyDictionary<string, string> ResponseHeaders { get; private set; } = new Dictionary<string, string>();
    public List<Exception> Errors { get; } = [];

    protected bool IsResponseEncrypted =>
        ResponseHeaders.TryGetValue(ApiHeaders.Protocol, out var protocol)
        && int.Parse(protocol, CultureInfo.InvariantCulture) > (int)CryptoProtocol.Plain;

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
        using var request = CreateWebRequest(url, method, payload);
        SetRequestHeader(request, requestId);
        HttpStatusCode = 0;
        var answer = await HttpTransport.SendAsync(request, timeout, cancel);
        (HttpStatusCode, ResponseHeaders, responsePayload) = answer;
        if (answer.IsError)
            Errors.Add(new HttpRequestException(answer.ErrorText));
    }

    public byte[]? GetResponsePayload() => responsePayload is null ? null : Unwrap(responsePayload);

    public virtual void Dispose() { }

    protected abstract byte[]? Wrap(string payload, HttpMethod method);

    protected abstract byte[] Unwrap(byte[] body);

    private HttpRequestMessage CreateWebRequest(string url, string method, string payload)
    {
        var verb = HttpMethod.Parse(method);
        return new(verb, url) { Content = Wrap(payload, verb) is { } body ? new ByteArrayContent(body) : null };
    }

    private void SetRequestHeader(HttpRequestMessage request, string? requestId)
    {
        foreach (var (name, value) in Configuration.ApiKeyExtra.Append(new(ApiHeaders.RequestId, requestId)))
        {
            if (value is not null)
                request.SetHeader(name, value);
        }
        foreach (var (name, value) in Headers)
            request.SetHeader(name, value);
    }
}
