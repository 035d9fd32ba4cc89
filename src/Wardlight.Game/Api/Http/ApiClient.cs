/*
 * Assembles a POST message and returns it unsent, so sending and disposing are left to the caller.
 * CreateRequest combines its arguments with this instance's default headers and the shared
 * Configuration, and publishes its progress and failures to the log channel. The static helpers
 * turn values into text and answers into objects, and keep no state.
 */
using System.Globalization;
using System.Net.Http.Headers;
using System.Text;
using R3;

namespace Wardlight.Game.Api;

/// <summary>Builds calls to an API outside the game's own catalogue. The container offers it; no feature needs it yet.</summary>
public sealed class ApiClient(ISubject<LogEvent> logPublisher)
{
    private const string TokenHeader = "X-Zp-Token";
    private readonly Dictionary<string, string> _defaultHeaderMap = [];

    public IReadOnlyDictionary<string, string> DefaultHeader => _defaultHeaderMap;

    /// <summary>
    /// Throws if the name has already been added.
    /// </summary>
    public void AddDefaultHeader(string name, string value) => _defaultHeaderMap.Add(name, value);

    /// <summary>A POST. All three kinds of parameter travel as headers.</summary>
    public HttpRequestMessage CreateRequest(
        string url,
        Dictionary<string, string> queryParams,
        Dictionary<string, string> headerParams,
        Dictionary<string, string> formParams,
        Dictionary<string, byte[]> fileParams,
        string? postBody,
        string[] authSettings
    )
    {
        try
        {
            // Only the path is logged, without host or query. A malformed or relative url throws
            // here, inside the try, so that failure is logged too.
            logPublisher.OnNext(new LogEvent($"access {new Uri(url).AbsolutePath}"));
            var request = new HttpRequestMessage(HttpMethod.Post, url)
            {
                Content = CreateContent(fileParams, postBody),
            };
            // Must run before the headers are copied below, because it writes the token into the
            // caller's own headerParams.
            UpdateParamsForAuth(headerParams, authSettings);
            foreach (var (name, value) in _defaultHeaderMap.Concat(headerParams).Concat(queryParams).Concat(formParams))
                request.SetHeader(name, value);
            foreach (var (name, value) in Configuration.ApiKeyExtra.Where(header => header.Value is not null))
                request.SetHeader(name, value!);
            if (postBody is not null)
                request.SetHeader("Accept", "application/json");
            return request;
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            logPublisher.OnNext(new LogEvent(LogEventType.Verbose, CredentialMask.Apply(error.Message)));
            logPublisher.OnNext(new LogEvent(LogEventType.VVerbose, error.StackTrace ?? ""));
            throw;
        }
    }

    public static void UpdateParamsForAuth(Dictionary<string, string> headerParams, string[] authSettings)
    {
        if (authSettings.Contains("tokenAuth"))
            headerParams[TokenHeader] = GetApiKeyWithPrefix(TokenHeader);
    }

    /// <summary>
    /// A prefix "P" and key "k" give "P k"; without a prefix the key stands alone, and a missing
    /// key counts as empty.
    /// </summary>
    public static string GetApiKeyWithPrefix(string id)
    {
        var key = Configuration.ApiKey.GetValueOrDefault(id, "");
        return Configuration.ApiKeyPrefix.TryGetValue(id, out var prefix) ? $"{prefix} {key}" : key;
    }

    /// <summary>
    /// Booleans become lower case, where Convert would give "True". A list of "a" and "b" becomes
    /// "a,b", while a single string falls to the last case, as does null, which gives an empty
    /// text.
    /// </summary>
    public static string ParameterTostring(object? value) =>
        value switch
        {
            DateTime time => time.ToString(Configuration.DateTimeFormat, CultureInfo.InvariantCulture),
            bool flag => flag ? "true" : "false",
            IEnumerable<string> texts => string.Join(',', texts),
            _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
        };

    public static string Serialize(object value)
    {
        var json = KroJson.Serialize(value);
        Log.Info(CredentialMask.Apply(json));
        return json;
    }

    /// <summary>
    /// Only nullable value types are converted from plain text: for int?, "12" gives 12 and an
    /// empty text throws. A plain int is read as JSON.
    /// </summary>
    public static object? Deserialize(HttpAnswer answer, Type type) =>
        type == typeof(string) ? answer.Text
        : type == typeof(Stream) ? new MemoryStream(answer.Body)
        : Nullable.GetUnderlyingType(type) is { } valueType ? ConvertType(answer.Text, valueType)
        : KroJson.Deserialize(answer.Body, type);

    public static object ConvertType(object value, Type type) =>
        Convert.ChangeType(value, type, CultureInfo.InvariantCulture);

    public static string Base64Encode(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// A body wins over files, which are then left out; even an empty body counts. With neither,
    /// the request has no content.
    /// </summary>
    private static HttpContent? CreateContent(Dictionary<string, byte[]> files, string? postBody)
    {
        if (postBody is not null)
            return new StringContent(postBody, new MediaTypeHeaderValue("application/json"));
        if (files.Count == 0)
            return null;
        var form = new MultipartFormDataContent();
        foreach (var (name, bytes) in files)
            form.Add(new ByteArrayContent(bytes), name, name);
        return form;
    }
}
