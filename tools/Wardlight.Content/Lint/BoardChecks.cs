/*
 * Checks the boards in two passes. BoardMaps compares the board files with the rows that name
 * their maps. BoardCells takes each map by itself, sorts its cells by number and tests every
 * cell's numbering, kind, moves and ways. Its local functions look cells up by position, so cell n
 * is expected at index n - 1; a cell that breaks this is reported by the numbering test. Each
 * fault is reported separately, so several problems can come from one cell.
 */
using Wardlight.Content.Boards;

namespace Wardlight.Content;

/// <summary>
/// A board's maps must be numbered 1, 2, 3 in order, with ways that match in both directions, and hold no cell whose
/// effect could not end: no warp, no move that cannot leave its cell or that can end on another move, no random cell
/// that stands for a random or a move cell.
/// </summary>
internal static class BoardChecks
{
    /// <summary>A board's row names the maps of its source, main map first, and every board has a source.</summary>
    [ContentCheck]
    private static IEnumerable<Problem> BoardMaps(LintContext content)
    {
        // The first board of each stage id. TryAdd keeps it when a second one comes, and the rows
        // below are compared with that first one.
        Dictionary<int, Board> sources = [];
        foreach (var board in content.Tables.Boards)
        {
            if (!sources.TryAdd(board.StageId, board))
                yield return new Problem(
                    PlaceOf(content, board),
                    $"the stage id {board.StageId} is taken by the board at {PlaceOf(content, sources[board.StageId])}, which the game plays in its place"
                );
        }
        foreach (var row in content.Master.Get<cSugorokuTable>().table)
        {
            if (!sources.TryGetValue(row.stage_id, out var board))
            {
                yield return content.ProblemAt(row, $"board {row.stage_id} has no file in content/{Board.Folder}");
                continue;
            }
            int[] maps = [.. board.Maps.Select(map => map.Map.Id)];
            // A bonus map of 0 means that there is none. The order counts: a row with map 3 and
            // bonus map 4 needs a file that holds 3, 4 and not 4, 3.
            int[] named = row.bonus_map_id == 0 ? [row.map_id] : [row.map_id, row.bonus_map_id];
            if (!maps.SequenceEqual(named))
                yield return content.ProblemAt(
                    row,
                    $"board {row.stage_id} names maps {string.Join(", ", named)}, but its file holds {string.Join(", ", maps)}",
                    nameof(row.map_id)
                );
        }
    }

    /// <summary>
    /// Falls back to the boards' folder when the reader knows no place for the source.
    /// </summary>
    private static Place PlaceOf(LintContext content, Board board) =>
        content.Tables.Reader.PlaceOf(board.Source) ?? new Place(Board.Folder);

    [ContentCheck]
    private static IEnumerable<Problem> BoardCells(LintContext content)
    {
        // Of two rows of one kind, the board takes the first; the other is named by the check of repeated keys.
        var abilities = content
            .Master.Get<cSugorokuCellInfoTable>()
            .table.DistinctBy(info => info.cell_category)
            .ToDictionary(info => info.cell_category, info => info.ability_id);
        foreach (var map in content.Master.Get<cSugorokuCellTable>().table.GroupBy(cell => cell.map_id))
        {
            var cells = map.OrderBy(cell => cell.cell_number).ToList();
            // Null stands both for a number outside the map and for a cell whose kind has no row;
            // callers treat the two alike.
            eSugorokuAbilityType? Ability(int number) =>
                number >= 1
                && number <= cells.Count
                && abilities.TryGetValue(cells[number - 1].cell_category, out var a)
                    ? a
                    : null;
            // Where a move can end: every way forward, the smallest way back, as the board walks them.
            IEnumerable<int> Ends(int number, int steps, bool isForward, bool isFirst)
            {
                // A way off the map yields no end, since the test of the ways reports it.
                if (number < 1 || number > cells.Count)
                    yield break;
                var at = cells[number - 1];
                int[] ways = isForward ? at.connections : at.back_connections;
                // A move stops when its steps are used up, when there is no way on, or early on a
                // ForceBattle cell, though not on the one it starts from. Moving 3 from cell 5
                // along 6, 7, 8 ends at 8, or at 7 if that is a ForceBattle cell.
                if (steps == 0 || ways.Length == 0 || (!isFirst && Ability(number) == eSugorokuAbilityType.ForceBattle))
                {
                    yield return number;
                    yield break;
                }
                // Forward, every branch is followed; backward, only the lowest number, so from
                // ways 3 and 8 it goes to 3. Each call uses up a step, so a ring of cells cannot
                // recurse without end.
                foreach (var next in isForward ? ways : [ways.Min()])
                foreach (var end in Ends(next, steps - 1, isForward, isFirst: false))
                    yield return end;
            }

            for (var i = 0; i < cells.Count; i++)
            {
                var cell = cells[i];
                var ability = Ability(i + 1);
                string Where() => $"cell {cell.cell_number} of map {map.Key}";
                if (cell.cell_number != i + 1)
                    yield return content.ProblemAt(
                        cell,
                        $"{Where()} is not numbered {i + 1}",
                        nameof(cell.cell_number)
                    );
                if (ability is null)
                    yield return content.ProblemAt(cell, $"{Where()} is of a kind that no cell row describes");
                if (ability == eSugorokuAbilityType.Warp)
                    yield return content.ProblemAt(cell, $"{Where()} is a warp, which the board cannot play");
                // A backward move needs a back way, a forward one a way ahead. For other abilities
                // this value has no effect.
                var ways = ability == eSugorokuAbilityType.MoveBack ? cell.back_connections : cell.connections;
                if (
                    ability is eSugorokuAbilityType.MoveForward or eSugorokuAbilityType.MoveBack
                    && (cell.value < 1 || ways.Length == 0)
                )
                    yield return content.ProblemAt(cell, $"{Where()} moves, but by less than one or with no way to go");
                // Ends counts its steps down to 0, so it must start with at least 1.
                if (ability is eSugorokuAbilityType.MoveForward or eSugorokuAbilityType.MoveBack && cell.value >= 1)
                {
                    var isForward = ability == eSugorokuAbilityType.MoveForward;
                    // Branches can meet again, and Distinct keeps a shared end from being reported
                    // twice. Ends yields only numbers on the map, so the index below is in range.
                    foreach (var end in Ends(cell.cell_number, cell.value, isForward, isFirst: true).Distinct())
                    {
                        // A move that cannot leave, or one that moves by nothing, is reported on its own.
                        if (
                            end != cell.cell_number
                            && Ability(end) is eSugorokuAbilityType.MoveForward or eSugorokuAbilityType.MoveBack
                            && cells[end - 1].value >= 1
                        )
                            yield return content.ProblemAt(
                                cell,
                                $"{Where()} can move onto cell {end}, which moves again",
                                nameof(cell.values)
                            );
                    }
                }
                foreach (var way in cell.connections.Where(way => way < 1 || way > cells.Count))
                    yield return content.ProblemAt(cell, $"{Where()} leads to cell {way}, which the map lacks");
                // The back ways that the forward ways imply: if cells 2 and 4 lead to 5, cell 5
                // must list exactly 2 and 4. Both sides are sorted before comparing, so their
                // order is free, but a number listed twice is a mismatch.
                int[] back =
                [
                    .. cells
                        .Where(other => other.connections.Contains(cell.cell_number))
                        .Select(other => other.cell_number),
                ];
                if (!back.Order().SequenceEqual(cell.back_connections.Order()))
                    yield return content.ProblemAt(
                        cell,
                        $"{Where()} has back ways that are not those leading to it",
                        nameof(cell.back_connections)
                    );
                // What follows applies to random cells only. A test meant for every cell must go
                // above this line.
                if (ability != eSugorokuAbilityType.Random)
                    continue;
                foreach (var target in cell.values)
                {
                    // Null covers a target off the map and one of a kind without a row. A warp is
                    // not listed here because it is already reported at its own cell.
                    if (
                        Ability(target)
                        is null
                            or eSugorokuAbilityType.Random
                            or eSugorokuAbilityType.MoveForward
                            or eSugorokuAbilityType.MoveBack
                    )
                        yield return content.ProblemAt(
                            cell,
                            $"{Where()} stands for cell {target}, which is missing, random or a move",
                            nameof(cell.values)
                        );
                }
            }
        }
    }
}
