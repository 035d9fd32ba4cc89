using Wardlight.Game.Core;

namespace Wardlight.Content;

/// <summary>Builds every master table and record set. One job does them all, because they are checked against each other.</summary>
internal static class TableStep
{
    [BuildStep]
    private static IEnumerable<BuildJob> Plan(ContentFolders folders) =>
        [
            new("master", output => Build(folders, output))
            {
                Files = [.. TableSources.TableFiles(folders), .. TableSources.MessageFiles(folders)],
                Code = [YamlReader.Code],
                Assemblies = [typeof(MasterAsset).Assembly],
            },
        ];

    private static void Build(ContentFolders folders, JobOutput output)
    {
        var tables = new TableSources(folders, output.Problems);
        // A row that could not be read would show up again as a dangling id wherever it is named.
        if (output.Problems.Count > 0)
            return;

        var rules = new TableRules(tables);
        foreach (var (name, asset) in tables.Assets)
        {
            output.Problems.AddRange(rules.Check(asset));
            output.Place = tables.Reader.PlaceOf(asset) ?? new Place(folders.Sources);
            output.Record(
                MasterCatalog.Sets.ContainsKey(name) ? RecordPath(name, asset) : MasterFile.TablePath(name),
                asset
            );
        }
        BuildInNetworkMessages(tables, output);
    }

    private static void BuildInNetworkMessages(TableSources tables, JobOutput output)
    {
        var rows = tables
            .Master.Get<cMessageDataTable>()
            .table.Where(row => Path.GetFileName(tables.Reader.PlaceOf(row)?.File) == "network.yaml");
        output.IsBuiltIn = true;
        output.Record(cMessageExpand.BuiltInTablePath, new cMessageDataTable { table = [.. rows] });
    }

    private static string RecordPath(string set, MasterAsset record) =>
        $"{MasterFile.SetPath(set)}/{record.GetType().GetField("id")!.GetValue(record):D8}.asset";
}
