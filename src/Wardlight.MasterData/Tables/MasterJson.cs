using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Wardlight.MasterData;

/// <summary>
/// Master data as the packs hold it: JSON with enums as numbers and NaN as "NaN". A field that is left out or null
/// keeps its default, so loaded texts and arrays are never null.
/// </summary>
public static class MasterJson
{
    public static JsonSerializerOptions Options { get; } =
        new()
        {
            IncludeFields = true,
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepStoredFields } },
        };

    public static object Read(ReadOnlySpan<byte> json, Type type) =>
        JsonSerializer.Deserialize(json, type, Options) ?? throw new JsonException($"A {type.Name} cannot be null.");

    public static T Read<T>(ReadOnlySpan<byte> json) => (T)Read(json, typeof(T));

    public static byte[] Write(object asset) => JsonSerializer.SerializeToUtf8Bytes(asset, asset.GetType(), Options);

    /// <summary>The stored fields of a record in their stored order, inherited ones first.</summary>
    public static IEnumerable<FieldInfo> StoredFields(Type type) =>
        (type.BaseType is { } parent ? StoredFields(parent) : []).Concat(
            type.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
                .OrderBy(field => field.MetadataToken)
        );

    /// <summary>A field's key: its name, in lower case for the components of a vector.</summary>
    public static string StoredName(FieldInfo field) =>
        field.DeclaringType!.Namespace == "System.Numerics" ? field.Name.ToLowerInvariant() : field.Name;

    private static void KeepStoredFields(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object)
            return;

        var members = info.Properties.ToDictionary(member => member.Name);
        info.Properties.Clear();
        foreach (var field in StoredFields(info.Type))
        {
            var member = members[field.Name];
            member.Name = StoredName(field);
            if (!field.FieldType.IsValueType && member.Set is { } set)
            {
                member.Set = (record, value) =>
                {
                    if (value is not null)
                        set(record, value);
                };
            }
            info.Properties.Add(member);
        }
    }
}
