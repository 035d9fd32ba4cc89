using System.Text;

namespace Wardlight.Game.Api;

/// <summary>A complete HTTP answer. Header names are in lower case.</summary>
public sealed record HttpAnswer(int Status, IReadOnlyDictionary<string, string> Headers, byte[] Body)
{
    public bool IsError => Status >= 400;

    public string Text => Encoding.UTF8.GetString(Body);

    public string ErrorText => $"HTTP {Status}\n{CredentialMask.Apply(Text)}";
}

/// <summary>Carries one exchange on another thread and ends it on the world's.</summary>
public static class HttpTransport
{
    private const int LargestBody = 32 << 20;

    private static readonly HttpClient Remote = NewClient(useProxy: true);
    private static readonly HttpClient Local = NewClient(useProxy: false);

    /// <summary>Fails unless a whole answer arrives, so one that breaks off counts as none and can be retried.</summary>
    /// <param name="timeout">For how many seconds of real time the peer may stay silent; 0 is without limit.</param>
    public static Task<HttpAnswer> SendAsync(HttpRequestMessage request, int timeout, CancellationToken cancel) =>
        World.Current.TrackIo(Task.Run(() => Exchange(request, timeout, cancel), cancel));

    /// <summary>
    /// Makes the request, exchanges it and reads the answer, all on another thread: for work on the bodies too slow
    /// for a frame. The request is disposed once answered.
    /// </summary>
    public static Task<(HttpAnswer Answer, T Read)> SendAsync<T>(
        Func<HttpRequestMessage> makeRequest,
        Func<HttpAnswer, T> read,
        int timeout,
        CancellationToken cancel
    ) =>
        World.Current.TrackIo(
            Task.Run(
                async () =>
                {
                    using var request = makeRequest();
                    var answer = await Exchange(request, timeout, cancel);
                    return (answer, read(answer));
                },
                cancel
            )
        );

    public static void SetHeader(this HttpRequestMessage request, string name, string value)
    {
        if (!request.Headers.TryAddWithoutValidation(name, value))
            request.Content?.Headers.TryAddWithoutValidation(name, value);
    }

    // No redirects: one would hand the login token to whichever host it names.
    private static HttpClient NewClient(bool useProxy) =>
        new(
            new SocketsHttpHandler
            {
                UseProxy = useProxy,
                UseCookies = false,
                AllowAutoRedirect = false,
            }
        )
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };

    private static async Task<HttpAnswer> Exchange(HttpRequestMessage request, int timeout, CancellationToken cancel)
    {
        var patience = timeout > 0 ? TimeSpan.FromSeconds(timeout) : Timeout.InfiniteTimeSpan;
        using var silence = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        silence.CancelAfter(patience);
        try
        {
            var client = request.RequestUri is { IsAbsoluteUri: true, IsLoopback: true } ? Local : Remote;
            using var response = await client.SendAsync(
                request,
                HttpCompletionOption.ResponseHeadersRead,
                silence.Token
            );
            // Only the names are folded: a value may be a token.
            var headers = response
                .Headers.NonValidated.Concat(response.Content.Headers.NonValidated)
                .ToDictionary(header => header.Key.ToLowerInvariant(), header => header.Value.ToString());
            return new((int)response.StatusCode, headers, await ReadBody(response.Content, silence, patience));
        }
        catch (OperationCanceledException) when (!cancel.IsCancellationRequested)
        {
            throw new TimeoutException($"サーバーから{timeout}秒のあいだ応答がありませんでした。");
        }
    }

    private static async Task<byte[]> ReadBody(HttpContent content, CancellationTokenSource silence, TimeSpan patience)
    {
        await using var stream = await content.ReadAsStreamAsync(silence.Token);
        using var body = new MemoryStream();
        var buffer = new byte[16 << 10];
        while (body.Length <= LargestBody)
        {
            silence.CancelAfter(patience);
            var count = await stream.ReadAsync(buffer, silence.Token);
            if (count == 0)
                return body.ToArray();
            body.Write(buffer, 0, count);
        }
        throw new HttpRequestException("サーバーの応答が大きすぎます。");
    }
}
