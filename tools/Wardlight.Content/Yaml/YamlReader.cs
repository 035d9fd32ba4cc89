using System.Collections;
using System.Reflection;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Wardlight.Content;

/// <summary>
/// Reads YAML onto plain classes by their public fields and settable properties. A mistake becomes a problem with its
/// line, and reading goes on. It remembers where each object came from, so that later checks can point there too.
/// </summary>
public sealed partial class YamlReader(List<Problem> problems)
{
    /// <summary>What a job that reads YAML names as its <see cref="BuildJob.Code"/>.</summary>
    public const string Code = "tools/Wardlight.Content/Yaml";

    private const string MergeKey = "<<";

    private readonly Dictionary<object, (string File, YamlNode Node)> _origins = new(
        ReferenceEqualityComparer.Instance
    );
    private readonly Dictionary<Type, OrderedDictionary<string, Member>> _members = [];
    private string _file = "";

    /// <summary>The file's one document; null when it is empty or unreadable.</summary>
    public T? Read<T>(SourceFile file)
        where T : class => Open(file) is [var root, ..] ? (T?)Bind(typeof(T), root) : null;

    /// <summary>A value that is written in code, as a test's row is.</summary>
    public T? Parse<T>(string yaml)
        where T : class
    {
        var stream = new YamlStream();
        stream.Load(new StringReader(yaml));
        return (T?)Bind(typeof(T), stream.Documents[0].RootNode);
    }

    /// <summary>The file's documents. Until the next file is opened, problems are blamed on this one.</summary>
    public YamlNode[] Open(SourceFile file)
    {
        _file = file.FullPath;
        try
        {
            var stream = new YamlStream();
            stream.Load(new StringReader(file.ReadText()));
            return [.. stream.Documents.Select(document => document.RootNode).Where(root => !IsNull(root))];
        }
        catch (Exception error) when (error is YamlException or InvalidOperationException)
        {
            problems.Add(
                new Problem(
                    new Place(_file, (int)((error as YamlException)?.Start.Line ?? 1)),
                    $"not valid YAML: {error.Message}"
                )
            );
            return [];
        }
    }

    /// <summary>Null when the node holds nothing, or nothing of that type.</summary>
    public object? Bind(Type type, YamlNode node)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (IsNull(node))
            return null;
        var value =
            IsScalar(type) ? BindScalar(type, node)
            : ElementOf(type) is { } element ? BindList(type, element, node)
            : type.IsAssignableTo(typeof(IDictionary)) ? BindDictionary(type, node)
            : BindRecord(type, node);
        if (value is not (null or string or ValueType))
            Remember(value, node);
        return value;
    }

    /// <summary>Records the origin of an object that was not made by <see cref="Bind"/>.</summary>
    public void Remember(object value, YamlNode node) => _origins[value] = (_file, node);

    /// <summary>Blames an object made from another on the other's origin.</summary>
    public void RememberAs(object made, object source)
    {
        if (_origins.TryGetValue(source, out var origin))
            _origins[made] = origin;
    }

    /// <summary>Where an object, or one of its fields, was written. Null for one that was not read here.</summary>
    public Place? PlaceOf(object value, string? field = null)
    {
        if (!_origins.TryGetValue(value, out var origin))
            return null;
        var key = (origin.Node as YamlMappingNode)?.Children.Keys.FirstOrDefault(key => TextOf(key) == field);
        return new Place(origin.File, (int)(key ?? origin.Node).Start.Line);
    }

    public Place PlaceOfNode(YamlNode node) => new(_file, (int)node.Start.Line);

    public object? Reject(YamlNode node, string reason)
    {
        problems.Add(new Problem(PlaceOfNode(node), reason));
        return null;
    }

    internal static string? TextOf(YamlNode node) => (node as YamlScalarNode)?.Value;

    private static bool IsNull(YamlNode node) =>
        node is YamlScalarNode { Style: ScalarStyle.Plain or ScalarStyle.Any, Value: null or "" or "~" or "null" };

    private static Type? ElementOf(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.GenericTypeArguments is [var element] && type.IsAssignableFrom(typeof(List<>).MakeGenericType(element))
            ? element
        : null;

    /// <summary>A map's entries, after those that it merges in with "&lt;&lt;: *anchor".</summary>
    private static IEnumerable<KeyValuePair<YamlNode, YamlNode>> EntriesOf(YamlMappingNode map)
    {
        var merges = map.Children.ToLookup(entry => TextOf(entry.Key) == MergeKey && entry.Value is YamlMappingNode);
        return merges[true].SelectMany(entry => EntriesOf((YamlMappingNode)entry.Value)).Concat(merges[false]);
    }

    private object? BindList(Type type, Type element, YamlNode node)
    {
        IEnumerable<YamlNode>? items = node switch
        {
            YamlSequenceNode sequence => sequence.Children,
            YamlMappingNode map when IsKeyedPair(element) => map.Children.Select(entry => entry.Key),
            YamlScalarNode when IsScalar(element) => [node],
            _ => null,
        };
        if (items is null)
            return Reject(node, "expected a list");

        var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(element))!;
        foreach (var item in items)
        {
            var value =
                node is YamlMappingNode pairs ? BindPair(element, item, pairs[item])
                : IsNull(item) ? Reject(item, "a list cannot hold an empty item")
                : Bind(element, item);
            if (value is not null)
                list.Add(value);
        }
        if (!type.IsArray)
            return list;
        var array = Array.CreateInstance(element, list.Count);
        list.CopyTo(array, 0);
        return array;
    }

    // A list of (enum, value) records may be written as a map, as the property sheet is.
    private bool IsKeyedPair(Type type) =>
        !IsScalar(type) && MembersOf(type) is { Count: 2 } members && members.GetAt(0).Value.Type.IsEnum;

    private object BindPair(Type type, YamlNode key, YamlNode value)
    {
        var pair = Create(type, MembersOf(type).Values.Zip([key, value]));
        Remember(pair, key);
        return pair;
    }

    private object? BindDictionary(Type type, YamlNode node)
    {
        if (node is not YamlMappingNode map)
            return Reject(node, "expected a map");
        var dictionary = (IDictionary)Activator.CreateInstance(type)!;
        foreach (var entry in EntriesOf(map))
        {
            if (
                Bind(type.GenericTypeArguments[0], entry.Key) is { } key
                && Bind(type.GenericTypeArguments[1], entry.Value) is { } value
            )
                dictionary[key] = value;
        }
        return dictionary;
    }

    private object? BindRecord(Type type, YamlNode node)
    {
        var members = MembersOf(type);
        // A vector or another small value may be written as the list of its fields: [x, y].
        if (type.IsValueType && node is YamlSequenceNode parts && parts.Children.Count == members.Count)
            return Create(type, members.Values.Zip(parts.Children));
        // A record that only wraps one field may be written as that field's value.
        if (members.Count == 1 && node is not YamlMappingNode)
            return Create(type, members.Values.Zip([node]));
        if (node is not YamlMappingNode map)
            return Reject(node, $"expected the fields of {type.Name}");

        List<(Member, YamlNode)> values = [];
        foreach (var (key, value) in EntriesOf(map))
        {
            if (members.TryGetValue(TextOf(key) ?? "", out var member))
                values.Add((member, value));
            else
                Reject(
                    key,
                    $"{type.Name} has no field '{TextOf(key)}'{Spelling.Suggest(TextOf(key) ?? "", members.Keys)}"
                );
        }
        return Create(type, values);
    }

    private object Create(Type type, IEnumerable<(Member Member, YamlNode Node)> values)
    {
        var record = Activator.CreateInstance(type, nonPublic: true)!;
        foreach (var (member, node) in values)
        {
            if (Bind(member.Type, node) is { } value)
                member.Set(record, value);
        }
        return record;
    }

    private OrderedDictionary<string, Member> MembersOf(Type type)
    {
        if (_members.TryGetValue(type, out var members))
            return members;

        // Structs and classes outside the stored formats ignore case, so that X may be written x.
        var isStored = type.Assembly == typeof(MasterAsset).Assembly;
        members = _members[type] = new(
            isStored && !type.IsValueType ? StringComparer.Ordinal : StringComparer.OrdinalIgnoreCase
        );
        foreach (var field in MasterJson.StoredFields(type))
            members[field.Name] = new Member(field.FieldType, field.SetValue);
        if (isStored || (type.IsValueType && members.Count > 0))
            return members;
        foreach (
            var property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
                .Where(property => property.CanWrite)
        )
            members[property.Name] = new Member(property.PropertyType, property.SetValue);
        return members;
    }

    private sealed record Member(Type Type, Action<object, object> Set);
}
