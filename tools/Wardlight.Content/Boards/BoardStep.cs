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
            .Select(file => new BuildJob($"board {file.Stem}", output => Build(file, folders, output))
            {
                Files = [file, .. SceneryKit.Files(folders)],
                Code = [YamlReader.Code, "tools/Wardlight.Content/Boards", .. SceneryKit.Code],
                Assemblies = [typeof(MasterAsset).Assembly],
            });

    private static void Build(SourceFile file, ContentFolders folders, JobOutput output)
    {
        output.Place = file.Place;
        // Mistakes in the source are reported by the step that builds the tables.
        if (Board.Read(file, new YamlReader([]), []) is not { } board)
            return;
        output.Record(SugorokuStageData.GetPath(board.StageId), board.StageFile());
        foreach (var (map, rows) in board.Maps)
        {
            var layout = oSugorokuMapLayout.GetPath(map.Id);
            var ground = oSugorokuMapLayout.GetGroundPath(map.Id);
            output.Record(layout, board.Layout(map, rows));
            output.Picture(ground, GroundPainter.Paint(PlanOf(map, rows), new SceneryKit(folders, map.Landscape)));
            output.Template(
                oSugorokuMapLayout.GetTemplatePath(map.Id),
                SugorokuMap.TemplateKey,
                new AssetAt(layout),
                new AssetAt(ground)
            );
        }
    }

    /// <summary>The ground keeps a road along every way and a clearing under every cell.</summary>
    private static GroundPlan PlanOf(BoardMapSource map, List<cSugorokuCellData> rows) =>
        new(
            map.Size,
            [
                .. rows.SelectMany(
                    row => row.connections,
                    (row, way) => (Vector2[])[map.Cells[row.cell_number - 1].At, map.Cells[way - 1].At]
                ),
            ],
            [.. map.Cells.Select(cell => cell.At)],
            [],
            map.Id
        );
}
