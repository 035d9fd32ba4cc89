using Wardlight.Game.Events;

namespace Wardlight.Content.Boards;

/// <summary>
/// Makes each board's file and the template of each of its maps from the board's source, which also gives the cell
/// table its rows, so that a cell's number is its place plus one in all three.
/// </summary>
internal static class BoardStep
{
    [BuildStep]
    private static IEnumerable<BuildJob> Plan(ContentFolders folders) =>
        Board
            .Files(folders)
            .Select(file => new BuildJob($"board {file.Stem}", output => Build(file, output))
            {
                Files = [file],
                Code = [YamlReader.Code, "tools/Wardlight.Content/Boards"],
                Assemblies = [typeof(MasterAsset).Assembly],
            });

    private static void Build(SourceFile file, JobOutput output)
    {
        output.Place = file.Place;
        // Mistakes in the source are reported by the step that builds the tables.
        if (Board.Read(file, new YamlReader([]), []) is not { } board)
            return;
        output.Record(SugorokuStageData.GetPath(board.StageId), board.StageFile());
        foreach (var (map, rows) in board.Maps)
        {
            var layout = oSugorokuMapLayout.GetPath(map.Id);
            output.Record(layout, board.Layout(map, rows));
            output.Template(oSugorokuMapLayout.GetTemplatePath(map.Id), SugorokuMap.TemplateKey, new AssetAt(layout));
        }
    }
}
