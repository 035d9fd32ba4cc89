/*
 * Cross-checks three products of the content build for each board in the master data: the cell
 * rows, the board's stage file and the map templates. The rows serve as the reference, and the
 * other two are matched to them by position, first per map and then per cell.
 */
using Wardlight.Content;

namespace Wardlight.Game.Tests.Events;

/// <summary>What the content build makes of each board of the sample world: the maps' templates, the board's file and the cell rows.</summary>
public sealed class SugorokuBoardSourceTests : IDisposable
{
    private readonly HeadlessHost host = new(typeof(DataBaseManager).Assembly);

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_templates_the_file_and_the_cell_rows_agree_cell_by_cell()
    {
        var content = ContentOutput.Locate();
        var master = content.LoadMaster();
        var cells = master.Get<cSugorokuCellTable>();
        // Without this, an empty table would skip the loop and the test would pass having compared
        // nothing.
        Assert.NotEmpty(master.Get<cSugorokuTable>().table);
        foreach (var board in master.Get<cSugorokuTable>().table)
        {
            var file = content.LoadRecord<SugorokuStageData>(SugorokuStageData.GetPath(board.stage_id))!;
            Assert.Equal((cells.VersionOf(board), board.stage_id), (file.DataVersion, file.Data.id));
            // A bonus_map_id of 0 means no bonus map; otherwise the file must list the main map
            // first and the bonus map second.
            int[] maps = board.bonus_map_id == 0 ? [board.map_id] : [board.map_id, board.bonus_map_id];
            Assert.Equal(maps, file.Data.maps.Select(map => map.id));
            foreach (var map in file.Data.maps)
            {
                var rows = cells.GetMapCells(map.id);
                var shown = LocalAssets
                    .Load<Template>(oSugorokuMapLayout.GetTemplatePath(map.id))!
                    .Instantiate()
                    .GetAllInChildren<SugorokuCell>(includeInactive: true);
                // Both counts are settled first, because the loop uses one index for all three
                // lists.
                Assert.Equal(rows.Count, shown.Count);
                Assert.Equal(rows.Count, map.cells.Length);
                for (var i = 0; i < rows.Count; i++)
                {
                    var (row, stored, cell) = (rows[i], map.cells[i], shown[i]);
                    Assert.Equal((i + 1, board.stage_id), (row.cell_number, row.stage_id));
                    Assert.Equal(
                        (row.cell_category, row.cell_category, row.flags, row.flags),
                        (stored.category, cell.Category, stored.flags, cell.Flags)
                    );
                    Assert.Equal(row.values, stored.values);
                    Assert.Equal(row.values, cell.Values);
                    Assert.Equal(row.connections, stored.connections);
                    // Template cells link to each other as objects, so the list position plus one
                    // turns a link into a cell number; a link leading outside this map would give
                    // 0.
                    Assert.Equal(row.connections, cell.Connections.Select(next => shown.IndexOf(next) + 1));
                }
            }
        }
    }
}
