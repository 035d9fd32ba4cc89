using System.Text.RegularExpressions;

namespace Wardlight.Content;

/// <summary>The built content, as the checks see it.</summary>
public sealed partial class LintContext
{
    private readonly HashSet<string> _paths;

    internal LintContext(ContentFolders folders, IReadOnlyList<BuiltAsset> assets)
    {
        (Folders, Assets) = (folders, assets);
        _paths = new(assets.Select(asset => asset.Path), StringComparer.OrdinalIgnoreCase);
        Tables = new TableSources(folders, []);
        Records =
        [
            .. AssetFileStep
                .Roots(folders)
                .SelectMany(root => root.Files)
                .Where(file => file.Extension == ".yaml")
                .SelectMany(file => RecordSources.Read(file, Tables.Reader)),
        ];
    }

    public ContentFolders Folders { get; }
    public TableSources Tables { get; }
    public MasterSet Master => Tables.Master;

    /// <summary>The records of content/assets and content/builtin, such as those of maps.</summary>
    public IReadOnlyList<(string Path, object Record)> Records { get; }

    /// <summary>Every table, set record and other record.</summary>
    public IEnumerable<object> AllStored =>
        Tables.Assets.Select(table => table.Asset).Concat(Records.Select(record => record.Record));

    /// <summary>Every text field of every table and record, and every list of texts.</summary>
    public IEnumerable<StoredValue> StoredTexts =>
        from record in AllStored
        from value in StoredValues.Of(
            record,
            Tables.Reader,
            stored => stored.FieldType == typeof(string) || stored.FieldType.IsAssignableTo(typeof(IEnumerable<string>))
        )
        select value;

    /// <summary>The plain string literals of the game's code.</summary>
    public IReadOnlyList<(string Text, Place Place)> Literals =>
        field ??= [
            .. SourceFile.Under(Path.Combine(Folders.Root, "src", "Wardlight.Game"), "*.cs").SelectMany(LiteralsOf),
        ];

    internal IReadOnlyList<BuiltAsset> Assets { get; }

    public bool HasAsset(string path) => _paths.Contains(path);

    /// <summary>Whether an asset lies at this path, whatever its extension, as templates and sounds are named.</summary>
    public bool HasAssetNamed(string path) =>
        (
            _named ??= new(
                Assets.Select(asset => Path.ChangeExtension(asset.Path, null)),
                StringComparer.OrdinalIgnoreCase
            )
        ).Contains(path);

    private HashSet<string>? _named;

    /// <summary>A problem at the line of a row, or of one of its fields.</summary>
    public Problem ProblemAt(object row, string reason, string? field = null) =>
        new(Tables.Reader.PlaceOf(row, field) ?? new Place(Folders.Sources), reason);

    private static IEnumerable<(string, Place)> LiteralsOf(SourceFile file) =>
        from line in File.ReadLines(file.FullPath).Index()
        where !line.Item.AsSpan().TrimStart().StartsWith("//")
        from literal in StringLiteral().Matches(line.Item)
        select (literal.Groups[1].Value, new Place(file.FullPath, line.Index + 1));

    [GeneratedRegex(
        """
            "((?:[^"\\]|\\.)*)"
            """
    )]
    private static partial Regex StringLiteral();
}
