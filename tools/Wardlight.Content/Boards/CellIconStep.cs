using Wardlight.Game.Events;
using Wardlight.Game.Ui;

namespace Wardlight.Content.Boards;

/// <summary>
/// The icon of each kind of board cell that the cell-info table tells of, for the cell legend and the stop popups:
/// the stone that the map shows for that kind.
/// </summary>
internal static class CellIconStep
{
    private const float Side = 104;

    [BuildStep]
    private static IEnumerable<BuildJob> Plan(ContentFolders folders) =>
        from table in folders.Files("tables", "sugoroku_cell_info_data.yaml")
        select new BuildJob("board cell icons", output => Paint(table, output))
        {
            Files = [table],
            Code = [YamlReader.Code, "tools/Wardlight.Content/Boards"],
            Assemblies = [TemplateStep.Game],
        };

    private static void Paint(SourceFile table, JobOutput output)
    {
        foreach (var row in new YamlReader(output.Problems).Read<cSugorokuCellInfoData[]>(table) ?? [])
        {
            var (sign, color) = SugorokuCell.LookOf(row.cell_category);
            output.Picture(
                SugorokuImageLoader.IconPath((int)row.cell_category),
                Picture.Paint(
                    Side,
                    Side,
                    canvas => canvas.Placed(Side / 2, Side / 2, 1, () => SugorokuCell.PaintStone(canvas, sign, color))
                )
            );
        }
    }
}
