using System.Reflection;
using System.Text.RegularExpressions;
using YamlDotNet.RepresentationModel;

namespace Wardlight.Content;

/// <summary>
/// Reads YAML files of stored records. A document begins with "type: ClassName" and becomes the file's path with
/// ".asset"; with a second line "asset: name" it becomes that asset in the folder that the file's path names.
/// </summary>
public static partial class RecordSources
{
    private const string TypeKey = "type";
    private const string NameKey = "asset";

    private static readonly Lazy<ILookup<string, Type>>[] Classes =
    [
        .. AssetSource.Records.Assemblies.Select(assembly => new Lazy<ILookup<string, Type>>(() =>
            assembly.GetExportedTypes().ToLookup(type => type.Name)
        )),
    ];

    public static List<(string Path, object Record)> Read(SourceFile file, YamlReader reader)
    {
        List<(string, object)> records = [];
        foreach (var root in reader.Open(file))
        {
            if (root is not YamlMappingNode fields || Take(fields, TypeKey) is not { } typeName)
            {
                reader.Reject(root, $"expected '{TypeKey}: ClassName' and that class's fields");
                continue;
            }
            var path = Take(fields, NameKey) is { } name ? $"{file.Stem}/{name}.asset" : $"{file.Stem}.asset";
            var record = FindClass(typeName) is { } type
                ? reader.Bind(type, fields)
                : reader.Reject(root, $"there is no class '{typeName}'");
            if (record is not null)
                records.Add((path, record));
        }
        return records;
    }

    /// <summary>The assemblies that a file's classes can be in, found without parsing it.</summary>
    internal static Assembly[] AssembliesOf(SourceFile file)
    {
        var master = typeof(MasterAsset);
        var isAllMaster = TypeLine()
            .Matches(file.ReadText())
            .All(line => master.Assembly.GetType($"{master.Namespace}.{line.Groups[1].Value}") is not null);
        return isAllMaster ? [master.Assembly] : [.. AssetSource.Records.Assemblies];
    }

    private static Type? FindClass(string name) => Classes.SelectMany(classes => classes.Value[name]).FirstOrDefault();

    private static string? Take(YamlMappingNode fields, string key)
    {
        if (!fields.Children.TryGetValue(key, out var value))
            return null;
        fields.Children.Remove(key);
        return YamlReader.TextOf(value);
    }

    [GeneratedRegex($@"^{TypeKey}:\s*(\w+)", RegexOptions.Multiline)]
    private static partial Regex TypeLine();
}
