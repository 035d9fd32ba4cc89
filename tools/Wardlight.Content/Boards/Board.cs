/*
 * Turns the YAML source of one board into its cell rows, its stage file and its map layouts. Read
 * parses the file and calls the constructor, which runs RowsOf once for each map and keeps the map
 * beside its rows in Maps. Version, StageFile and Layout work from those rows, so a cell keeps the
 * same place, ways and flags in what they make. Mistakes inside a map go into the caller's problem
 * list and do not stop the reading, so a returned board may still have problems.
 */
namespace Wardlight.Content.Boards;

/// <summary>A board read from its source, with the cell rows of each map worked out once for all that is made from it.</summary>
public sealed class Board
{
    public const string Folder = "boards";

    private Board(int stageId, BoardSource source, List<Problem> problems, YamlReader reader)
    {
        // RowsOf writes StageId into each row, so it has to be set before Maps is filled.
        StageId = stageId;
        Source = source;
        Maps = [.. source.Maps.Select(map => (map, RowsOf(map, problems, reader)))];
    }

    public int StageId { get; }
    public BoardSource Source { get; }
    /// <summary>
    /// In the order of the source, which Version relies on: the first map gives map_id, the second
    /// bonus_map_id, and an absent one counts as 0.
    /// </summary>
    public IReadOnlyList<(BoardMapSource Map, List<cSugorokuCellData> Rows)> Maps { get; }

    public static SourceFile[] Files(ContentFolders folders) => folders.Files(Folder, "*.yaml");

    /// <summary>Null for a file that cannot be read; its problems are added.</summary>
    public static Board? Read(SourceFile file, YamlReader reader, List<Problem> problems)
    {
        // The stem includes any subfolder: "12.yaml" gives stage 12, while "old/12.yaml" gives
        // "old/12" and is refused.
        if (!int.TryParse(file.Stem, out var stageId))
        {
            problems.Add(new(file.Place, "a board's file is named by its stage id"));
            return null;
        }
        if (reader.Read<BoardSource>(file) is not { } source)
            return null;
        // Only reported: the board is still made, with Maps empty.
        if (source.Maps.Length == 0)
            problems.Add(new(file.Place, "a board needs at least its main map"));
        return new Board(stageId, source, problems, reader);
    }

    /// <summary>The version of the board's file, which the server compares when a run starts or resumes.</summary>
    public string Version =>
        new cSugorokuCellTable { table = [.. Maps.SelectMany(map => map.Rows)] }.VersionOf(
            new cSugorokuData
            {
                stage_id = StageId,
                map_id = Maps.ElementAtOrDefault(0).Map?.Id ?? 0,
                bonus_map_id = Maps.ElementAtOrDefault(1).Map?.Id ?? 0,
            }
        );

    public SugorokuStageData StageFile()
    {
        // Each read of Version builds a table of all rows again, so it is read once for the two
        // fields that carry it.
        var version = Version;
        return new()
        {
            DataVersion = version,
            MapIds = [.. Maps.Select(map => map.Map.Id)],
            Data = new()
            {
                id = StageId,
                version = version,
                maps =
                [
                    .. Maps.Select(map => new oSugorokuMapData
                    {
                        id = map.Map.Id,
                        cells =
                        [
                            .. map.Rows.Select(row => new oSugorokuCellData
                            {
                                id = row.cell_number,
                                category = row.cell_category,
                                values = row.values,
                                connections = row.connections,
                                flags = row.flags,
                            }),
                        ],
                    }),
                ],
            },
        };
    }

    /// <summary>
    /// The rows must be those of the same map, in cell order, because Zip pairs them by position
    /// and would silently drop the surplus of the longer list. Sizes lose their fraction and are
    /// raised to the defaults where they are smaller.
    /// </summary>
    public oSugorokuMapLayout Layout(BoardMapSource map, List<cSugorokuCellData> rows) =>
        new()
        {
            id = map.Id,
            stage_id = StageId,
            width = Math.Max((int)map.Size.X, oSugorokuMapLayout.DefaultWidth),
            height = Math.Max((int)map.Size.Y, oSugorokuMapLayout.DefaultHeight),
            zoom_limit = map.ZoomLimit,
            landscape = map.Landscape,
            cells =
            [
                .. map.Cells.Zip(
                    rows,
                    (cell, row) =>
                        new oSugorokuMapCell
                        {
                            category = row.cell_category,
                            values = row.values,
                            connections = row.connections,
                            flags = row.flags,
                            x = cell.At.X,
                            y = cell.At.Y,
                        }
                ),
            ],
        };

    /// <summary>Rows numbered by place, with ways turned into numbers and the ways back worked out from them.</summary>
    private List<cSugorokuCellData> RowsOf(BoardMapSource map, List<Problem> problems, YamlReader reader)
    {
        var cells = map.Cells;
        var names = new Dictionary<string, int>(StringComparer.Ordinal);
        for (var i = 0; i < cells.Length; i++)
        {
            // Unnamed cells are skipped, since they would all clash on the empty name. Of two
            // cells with the same name the first keeps it, and ways that use the name lead there.
            if (cells[i].Name.Length > 0 && !names.TryAdd(cells[i].Name, i + 1))
                problems.Add(Problem(cells[i], $"two cells of map {map.Id} are named '{cells[i].Name}'", "name"));
        }
        // With three cells and no ways given, the results are [2], [3] and []. An empty list of
        // ways differs from none: it makes the cell a dead end. Names that NumberOf cannot resolve
        // come back as 0 and are dropped. The array is filled here, before the rows, because the
        // ways back need every cell's ways, and a lazy query would report the same problems again
        // on each pass.
        var ways = cells
            .Select(
                (cell, i) =>
                    cell.Ways is null
                        ? (i + 1 < cells.Length ? [i + 2] : [])
                        : (int[])[.. cell.Ways.Select(way => NumberOf(cell, way)).Where(number => number > 0)]
            )
            .ToArray();
        // The third cell of map 12 gets id 12003, so ids stay distinct between maps only while a
        // map has at most 1000 cells. The ways back are found by searching all ways: for [2, 3],
        // [3] and [], cell 3 gets [1, 2], in ascending order.
        List<cSugorokuCellData> rows =
        [
            .. cells.Select(
                (cell, i) =>
                    new cSugorokuCellData
                    {
                        id = map.Id * 1000 + i + 1,
                        stage_id = StageId,
                        map_id = map.Id,
                        cell_number = i + 1,
                        cell_category = cell.Kind,
                        values = [.. cell.Values.Select(value => ValueOf(cell, value))],
                        connections = ways[i],
                        back_connections =
                        [
                            .. Enumerable.Range(1, cells.Length).Where(from => ways[from - 1].Contains(i + 1)),
                        ],
                        flags = cell.Loop ? eSugorokuCellFlags.LoopPoint : eSugorokuCellFlags.None,
                    }
            ),
        ];
        // The checks of the rows point at the cells they were made from.
        foreach (var (row, cell) in rows.Zip(cells))
            reader.RememberAs(row, cell);
        return rows;

        // A number is taken as it stands, with no check against the cell count, since a value need
        // not be a cell. Other text must name a cell; if it doesn't, the problem is added and 0
        // stays among the values.
        int ValueOf(BoardCellSource cell, string value) =>
            int.TryParse(value, out var number) ? number : NumberOf(cell, value, "values");

        int NumberOf(BoardCellSource cell, string way, string field = "ways")
        {
            // Names come before numbers: if the seventh cell is named "3", the way "3" leads to
            // cell 7.
            if (names.TryGetValue(way, out var named))
                return named;
            if (int.TryParse(way, out var number) && number >= 1 && number <= cells.Length)
                return number;
            // Cell numbers start at 1, so 0 can stand for no cell.
            problems.Add(Problem(cell, $"a cell of map {map.Id} names '{way}', which the map lacks", field));
            return 0;
        }

        // Blames the most exact place that the reader knows: the cell's field, then the map, then
        // the boards folder.
        Problem Problem(BoardCellSource cell, string reason, string field) =>
            new(reader.PlaceOf(cell, field) ?? reader.PlaceOf(map) ?? new Place(Folder), reason);
    }
}
