using System.Text.Encodings.Web;
using System.Text.Json;

namespace Wardlight.Api;

/// <summary>
/// The API's JSON: members in declaration order, no white space, nulls written. Reading skips unknown keys, leaves
/// absent ones at zero and throws <see cref="JsonException"/> on a value of the wrong type.
/// </summary>
public static class KroJson
{
    // Nothing here ends up in HTML, so Japanese text and quotes need no \u escapes.
    private static readonly JsonSerializerOptions Options = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Builds the reading and writing of every request and answer ahead of the first of each.</summary>
    public static void Prepare() =>
        Options.Prepare(
            ApiEndpoint.All.SelectMany(endpoint => endpoint.ResponseTypes.Values.Prepend(endpoint.RequestType))
        );

    public static string Serialize(object message) => JsonSerializer.Serialize(message, message.GetType(), Options);

    public static object? Deserialize(ReadOnlySpan<byte> utf8, Type type) =>
        JsonSerializer.Deserialize(utf8, type, Options);

    /// <summary>Reads a text, such as a unit inside a string field. A null or empty text is no record.</summary>
    public static T? Deserialize<T>(string? text)
        where T : class => string.IsNullOrEmpty(text) ? null : JsonSerializer.Deserialize<T>(text, Options);
}
