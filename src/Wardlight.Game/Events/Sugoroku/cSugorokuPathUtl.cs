namespace Wardlight.Game.Events;

/// <summary>
/// The cells that one move passes, and every cell where it can end. A move stops on a terminal, and on a forced
/// battle unless it starts there; going backward, a branch takes its smallest cell number.
/// </summary>
public static class cSugorokuPathUtl
{
    /// <summary>The route, without its start; it stops on a forward branch when no way was chosen.</summary>
    public static void CreateMoveRoute(
        List<int> result,
        IReadOnlyList<cSugorokuCellData> cells,
        int startIndex,
        int budget,
        int? branchChoice,
        bool isForward
    )
    {
        result.Clear();
        var (current, isFirst) = (startIndex, true);
        while (budget > 0 && !EndsHere(cells[current], isForward, isFirst))
        {
            var connections = cSugorokuDataUtl.GetConnections(cells[current], isForward);
            int next;
            if (connections.Length > 1)
            {
                if (!isForward && branchChoice is null)
                    branchChoice = ResolveBackBranch(connections);
                if (branchChoice is not { } choice)
                    return;
                next = connections[choice];
                branchChoice = null;
            }
            else
                next = connections[0];
            current = cSugorokuDataUtl.IndexOfNumber(cells, next);
            result.Add(current);
            isFirst = false;
            budget--;
        }
    }

    public static void CreateDestinationList(
        List<int> result,
        IReadOnlyList<cSugorokuCellData> cells,
        int startIndex,
        int budget,
        int? branchChoice,
        bool isForward
    )
    {
        result.Clear();
        if (budget != 0)
            AggregateDestinationIndex(result, cells, startIndex, budget, branchChoice, isForward, isFirst: true);
    }

    /// <summary>Appends, depth first in connection order, the end of every path from the cell.</summary>
    public static void AggregateDestinationIndex(
        List<int> result,
        IReadOnlyList<cSugorokuCellData> cells,
        int index,
        int budget,
        int? branchChoice,
        bool isForward,
        bool isFirst
    )
    {
        while (budget > 0 && !EndsHere(cells[index], isForward, isFirst))
        {
            budget--;
            var connections = cSugorokuDataUtl.GetConnections(cells[index], isForward);
            if (connections.Length > 1)
            {
                if (!isForward && branchChoice is null)
                    branchChoice = ResolveBackBranch(connections);
                if (branchChoice is not { } choice)
                {
                    foreach (var way in connections)
                    {
                        var wayIndex = cSugorokuDataUtl.IndexOfNumber(cells, way);
                        AggregateDestinationIndex(result, cells, wayIndex, budget, null, isForward, false);
                    }
                    return;
                }
                index = cSugorokuDataUtl.IndexOfNumber(cells, connections[choice]);
                branchChoice = null;
            }
            else
                index = cSugorokuDataUtl.IndexOfNumber(cells, connections[0]);
            isFirst = false;
        }
        result.Add(index);
    }

    /// <returns>The index of the first smallest cell number; -1 for none.</returns>
    public static int ResolveBackBranch(int[] connections)
    {
        var best = -1;
        for (var i = 0; i < connections.Length; i++)
        {
            if (best < 0 || connections[i] < connections[best])
                best = i;
        }
        return best;
    }

    private static bool EndsHere(cSugorokuCellData cell, bool isForward, bool isFirst) =>
        cSugorokuDataUtl.IsTerminal(cell, isForward) || (!isFirst && cSugorokuDataUtl.IsForceStop(cell));
}
