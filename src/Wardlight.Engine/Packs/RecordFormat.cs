using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Wardlight.Engine;

/// <summary>The assemblies whose classes a pack may hold as records, each with its JSON conventions.</summary>
public sealed class RecordFormat(params (Assembly Assembly, JsonSerializerOptions Options)[] sources)
{
    /// <summary>Stores public fields and settable properties.</summary>
    public static JsonSerializerOptions PlainOptions { get; } =
        new()
        {
            IncludeFields = true,
            IgnoreReadOnlyProperties = true,
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        };

    public IEnumerable<Assembly> Assemblies => sources.Select(source => source.Assembly);

    /// <summary>Null for a name that is not a class of the listed assemblies.</summary>
    public Type? FindType(string fullName) =>
        // A generic name could bring in classes of any other assembly as its arguments.
        fullName.Length == 0
        || fullName.AsSpan().ContainsAny("[,")
            ? null
            : Assemblies.Select(assembly => assembly.GetType(fullName)).FirstOrDefault(type => type is not null);

    public object? Read(Type type, ReadOnlySpan<byte> json) => JsonSerializer.Deserialize(json, type, OptionsOf(type));

    public byte[] Write(object record) =>
        JsonSerializer.SerializeToUtf8Bytes(record, record.GetType(), OptionsOf(record.GetType()));

    private JsonSerializerOptions OptionsOf(Type type) =>
        sources.FirstOrDefault(source => source.Assembly == type.Assembly).Options
        ?? throw new ArgumentException($"{type} cannot be stored in a pack.", nameof(type));
}
