using System.Reflection;
using System.Text.Json;

namespace Wardlight.Game.Core;

/// <summary>
/// Lets a class be saved: its public fields and properties, and members marked [JsonInclude]. Beside such classes,
/// only bool, int, string, enumerations, and lists and dictionaries of these can be saved.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct, Inherited = false)]
public sealed class SavableAttribute : Attribute;

/// <summary>
/// A saved value as JSON, beside the name of its type. The name is only ever compared with the type that the reader
/// asks for, so a file cannot choose what is built from it.
/// </summary>
internal static class SaveFormat
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
    };

    public static byte[] Write<T>(T data)
    {
        var type = data?.GetType() ?? typeof(T);
        var value = JsonSerializer.SerializeToElement(data, type, Options);
        return JsonSerializer.SerializeToUtf8Bytes(new Envelope(NameOf(type), value));
    }

    /// <exception cref="JsonException">The bytes are damaged, or hold a value of another type.</exception>
    public static T Read<T>(byte[] padded)
    {
        var expected = NameOf(typeof(T));
        var saved = JsonSerializer.Deserialize<Envelope>(padded.AsSpan().TrimEnd((byte)0));
        if (saved?.Type != expected || saved.Value.ValueKind == JsonValueKind.Undefined)
            throw new JsonException($"Expected {expected} but found {saved?.Type}.");
        return saved.Value.Deserialize<T>(Options)!;
    }

    private static string NameOf(Type type)
    {
        var generic = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        if (generic == typeof(List<>) || generic == typeof(Dictionary<,>))
            return $"{type.Name}[{string.Join(',', type.GenericTypeArguments.Select(NameOf))}]";

        var isPlain = type == typeof(bool) || type == typeof(int) || type == typeof(string) || type.IsEnum;
        return isPlain || type.IsDefined(typeof(SavableAttribute))
            ? type.Name
            : throw new NotSupportedException($"{type} cannot be saved unless it is marked [Savable].");
    }

    private sealed record Envelope(string Type, JsonElement Value);
}
