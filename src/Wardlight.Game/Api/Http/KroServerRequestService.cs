using System.Text.RegularExpressions;
using R3;

namespace Wardlight.Game.Api;

/// <summary>The API client: every request message reaches the game server through it.</summary>
public interface IKroServerRequestService
{
    string BasePath { get; set; }

    /// <summary>
    /// Runs one exchange and leaves its status and decoded answer on the request. It fails on an error status too,
    /// with the answer still there to be read.
    /// </summary>
    Task CallApi(IRequestKro request, CancellationToken cancel);
}

/// <summary>A request failed. The message names it by its path alone, and holds no secret.</summary>
public sealed class ServerRequestException(string message, Exception? inner = null) : Exception(message, inner);

/// <inheritdoc cref="IKroServerRequestService"/>
public sealed class KroServerRequestService : IKroServerRequestService, IEntryPoint, IDisposable
{
    private readonly ISubject<IResponseKro> _responsePublisher;
    private readonly ISubject<LogEvent> _logPublisher;
    private readonly CancellationTokenSource _cancellationTokenSource = new();

    public KroServerRequestService(ISubject<IResponseKro> responsePublisher, ISubject<LogEvent> logPublisher)
    {
        (_responsePublisher, _logPublisher) = (responsePublisher, logPublisher);
        Log.Info("KroServerRequestService::Constructor");
    }

    public string BasePath { get; set; } = "";

    public void Initialize()
    {
        Log.Info("KroServerRequestService::Initialize");
        // A frame later, so that a console in the same scene is listening.
        Observable
            .NextFrame(_cancellationTokenSource.Token)
            .Subscribe(_ => _logPublisher.OnNext(new LogEvent("Initialize KroServerService.")));
    }

    public void Dispose() => _cancellationTokenSource.Cancel();

    public async Task CallApi(IRequestKro request, CancellationToken cancel)
    {
        if (cancel.IsCancellationRequested)
            return;
        var url = MakeRequestUrl(request);
        var payload = Serialize(request);
        Log.Info($"--- Start Http Request. Url: {request.API} Payload: {CredentialMask.Apply(payload)}");
        using var client = CreateHttpClient(request.CryptoProtocol);
        try
        {
            await Execute(request, client, url, payload, cancel);
        }
        catch (Exception error)
        {
            var message = $"{request.API} へのリクエストで1つ以上のエラーが発生しました\n\n{error.Message}";
            _logPublisher.OnNext(new LogEvent(LogEventType.Exception, message, error));
            throw new ServerRequestException(message, error);
        }
    }

    private string MakeRequestUrl(IRequestKro request)
    {
        var basePath = request.BasePath.Length > 0 ? request.BasePath : BasePath;
        if (basePath.Length == 0)
            throw new ServerRequestException($"ベースパスが設定されていません。 API = {request.API}");
        var url = request.API switch
        {
            "" => basePath.TrimEnd('/'),
            ['/', ..] => request.API,
            _ => $"{basePath.TrimEnd('/')}/{request.API}",
        };
        return url.Replace('\\', '/');
    }

    private static string Serialize(IRequestKro request)
    {
        try
        {
            return KroJson.Serialize(request);
        }
        catch (Exception error)
        {
            throw Explain($"{request.API} のリクエストペイロードのシリアライズに失敗しました。", error);
        }
    }

    private static IHttpClient CreateHttpClient(CryptoProtocol protection) =>
        protection switch
        {
            CryptoProtocol.Rsa => new RsaHttpClient(),
            CryptoProtocol.Aes => new AesHttpClient(Configuration.Password),
            _ => new PlainHttpClient(),
        };

    private async Task Execute(
        IRequestKro request,
        IHttpClient client,
        string url,
        string payload,
        CancellationToken cancel
    )
    {
        await client.Execute(url, request.Method, payload, cancel, request.Timeout, request.RequestId);
        request.HttpStatusCode = client.HttpStatusCode;
        if (request.ResponseTypes.TryGetValue(client.HttpStatusCode, out var responseType))
        {
            if (
                request.IsRequiredAuthToken
                && client.ResponseHeaders.TryGetValue(ApiHeaders.RefreshToken, out var token)
            )
                Configuration.ApiKeyExtra[ApiHeaders.Token] = token;
            Decode(request, client, responseType);
        }
        else
        {
            client.Errors.Add(
                new ServerRequestException($"未定義のレスポンスコードを受信しました。Code = {client.HttpStatusCode}")
            );
        }

        if (client.Errors.Count > 0)
            throw new ServerRequestException(Report(client.Errors));
        request.ProcessResponse();
        _responsePublisher.OnNext(request.Response!);
    }

    private static void Decode(IRequestKro request, IHttpClient client, Type responseType)
    {
        try
        {
            // A body of "null" is valid JSON, but must not pass for a success.
            var response = (IResponseKro?)KroJson.Deserialize(client.GetResponsePayload(), responseType);
            request.Response = response.Required();
        }
        catch (Exception error)
        {
            client.Errors.Add(Explain($"{request.API} のレスポンスペイロードのデシリアライズに失敗しました。", error));
        }
    }

    private static ServerRequestException Explain(string what, Exception error) =>
        new($"{what}\n\n{error.Message}\n{error.StackTrace}");

    private static string Report(List<Exception> errors) =>
        string.Concat(errors.Select((error, i) => $"Error-{i + 1}: {Readable(error.Message)}\n{error.StackTrace}\n\n"));

    private static string Readable(string message)
    {
        try
        {
            // Masked again, because unescaping can turn JSON inside a string into members.
            return CredentialMask.Apply(Regex.Unescape(message));
        }
        catch (ArgumentException)
        {
            return CredentialMask.Apply(message);
        }
    }
}
