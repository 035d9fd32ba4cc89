using System.Collections;
using System.Reflection;
using Wardlight.Content.Boards;
using YamlDotNet.RepresentationModel;

namespace Wardlight.Content;

/// <summary>The master data as content/tables and content/messages hold it. A table without a source is empty.</summary>
public sealed class TableSources
{
    private const string TableExtension = ".asset";

    public TableSources(ContentFolders folders, List<Problem> problems)
    {
        Reader = new YamlReader(problems);
        foreach (var file in folders.Files("tables", "*.yaml"))
            ReadTableFile(file);
        ReadMessages(MessageFiles(folders));
        ReadBoards(folders, problems);
    }

    private TableSources(SourceFile[] files)
    {
        Reader = new YamlReader([]);
        foreach (var file in files)
            ReadTableFile(file);
    }

    /// <summary>The boards read from their sources, whose cells make the cell table.</summary>
    public List<Board> Boards { get; } = [];

    public MasterSet Master { get; } = new();

    /// <summary>Knows the file and line of every row.</summary>
    public YamlReader Reader { get; }

    /// <summary>Every table, and every record of a set, with the name of its file or set.</summary>
    public IEnumerable<(string Name, MasterAsset Asset)> Assets =>
        Master
            .Tables.Select(table => (table.Key, table.Value))
            .Concat(MasterCatalog.Sets.Keys.SelectMany(Master.Records<MasterAsset>, (set, record) => (set, record)));

    /// <summary>The tables' files, and the boards' sources, which make the cell table.</summary>
    public static SourceFile[] TableFiles(ContentFolders folders) =>
        [.. folders.Files("tables", "*.yaml"), .. Board.Files(folders)];

    /// <summary>
    /// Only the tables of these names, such as "gacha_data", as a step that needs a few of them reads them. Their
    /// mistakes are left to the step that builds the tables.
    /// </summary>
    public static TableSources Only(ContentFolders folders, IReadOnlyCollection<string> tables) =>
        new(FilesOf(folders, tables));

    /// <summary>The files of the tables of these names.</summary>
    public static SourceFile[] FilesOf(ContentFolders folders, IReadOnlyCollection<string> tables) =>
        [.. folders.Files("tables", "*.yaml").Where(file => tables.Contains(NameOf(file)))];

    public static SourceFile[] MessageFiles(ContentFolders folders) => folders.Files("messages", "*.yaml");

    /// <summary>The field that holds a table's rows: its only list. Null when it has none or several.</summary>
    public static FieldInfo? RowsFieldOf(Type table) => ListFieldsOf(table).ToList() is [var only] ? only : null;

    /// <summary>The rows of a table or the records of a set, by its file or set name.</summary>
    public IEnumerable<object> RowsOf(string name) =>
        MasterCatalog.Sets.ContainsKey(name) ? Master.Records<MasterAsset>(name)
        : Master.Tables.TryGetValue(name, out var table) && RowsFieldOf(table.GetType()) is { } rows
            ? ((IList)rows.GetValue(table)!).Cast<object>()
        : [];

    private static IEnumerable<FieldInfo> ListFieldsOf(Type type) =>
        MasterJson.StoredFields(type).Where(field => field.FieldType.IsAssignableTo(typeof(IList)));

    private static void Append(FieldInfo field, object table, IList rows)
    {
        var known = (IList)field.GetValue(table)!;
        if (known is not Array array)
        {
            foreach (var row in rows)
                known.Add(row);
            return;
        }
        var joined = Array.CreateInstanceFromArrayType(field.FieldType, array.Length + rows.Count);
        array.CopyTo(joined, 0);
        rows.CopyTo(joined, array.Length);
        field.SetValue(table, joined);
    }

    private void ReadBoards(ContentFolders folders, List<Problem> problems)
    {
        foreach (var file in Board.Files(folders))
        {
            if (Board.Read(file, Reader, problems) is { } board)
                Boards.Add(board);
        }
        Master.Get<cSugorokuCellTable>().table =
        [
            .. Master.Get<cSugorokuCellTable>().table,
            .. Boards.SelectMany(board => board.Maps).SelectMany(map => map.Rows),
        ];
    }

    private static string NameOf(SourceFile file) => file.Stem.Split('/')[0];

    private void ReadTableFile(SourceFile file)
    {
        var name = NameOf(file);
        foreach (var root in Reader.Open(file))
        {
            if (MasterCatalog.Sets.TryGetValue(name, out var recordType))
                ReadRecords(name, recordType, root);
            else if (Master.Tables.TryGetValue(name + TableExtension, out var table))
                ReadInto(table, root);
            else
                Reader.Reject(
                    root,
                    $"there is no table '{name}'{Spelling.Suggest(name, Master.Tables.Keys.Select(key => key[..^TableExtension.Length]))}"
                );
        }
    }

    private void ReadRecords(string set, Type type, YamlNode root)
    {
        foreach (var node in (root as YamlSequenceNode)?.Children ?? [root])
        {
            if (Reader.Bind(type, node) is MasterAsset record)
                Master.AddRecord(set, record);
        }
    }

    /// <summary>A list is the table's rows; a map is its fields. Either way, lists add to what earlier files gave.</summary>
    private void ReadInto(MasterAsset table, YamlNode root)
    {
        var type = table.GetType();
        if (root is YamlSequenceNode && RowsFieldOf(type) is { } rowsField)
        {
            Append(rowsField, table, (IList)Reader.Bind(rowsField.FieldType, root)!);
            return;
        }
        if (Reader.Bind(type, root) is not { } part)
            return;
        Reader.Remember(table, root);
        foreach (
            var field in MasterJson
                .StoredFields(type)
                .Where(field => ((YamlMappingNode)root).Children.ContainsKey(field.Name))
        )
        {
            if (field.GetValue(part) is IList rows)
                Append(field, table, rows);
            else
                field.SetValue(table, field.GetValue(part));
        }
    }

    private void ReadMessages(SourceFile[] files)
    {
        var table = Master.Get<cMessageDataTable>();
        SortedDictionary<eMessage, cMessageData> rows = [];
        foreach (var row in table.table)
            rows.TryAdd(row.id, row);

        foreach (var root in files.SelectMany(Reader.Open))
        {
            if (root is not YamlMappingNode messages)
            {
                Reader.Reject(root, "expected lines of the form 'MESSAGE_ID: text'");
                continue;
            }
            foreach (var (key, value) in messages)
            {
                if (ReadMessage(key, value) is { } row && !rows.TryAdd(row.id, row))
                    Reader.Reject(key, $"{row.id} already has a text at {Reader.PlaceOf(rows[row.id])}");
            }
        }
        table.table = [.. rows.Values];
    }

    private cMessageData? ReadMessage(YamlNode key, YamlNode value)
    {
        var row = value is YamlScalarNode text
            ? new cMessageData { message = text.Value ?? "" }
            : (cMessageData?)Reader.Bind(typeof(cMessageData), value);
        if (row is null || Reader.Bind(typeof(eMessage), key) is not eMessage id)
            return null;
        row.id = id;
        Reader.Remember(row, key);
        return row;
    }
}
