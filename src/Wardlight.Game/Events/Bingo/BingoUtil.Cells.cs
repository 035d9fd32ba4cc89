namespace Wardlight.Game.Events;

// The lines of a square of cells indexed [column, row].
public static partial class BingoUtil
{
    public static IEnumerable<T> EnumerateRowCells<T>(T[,] cells, int rowIndex)
    {
        for (var column = 0; column < cells.GetLength(0); column++)
            yield return cells[column, rowIndex];
    }

    public static IEnumerable<T> EnumerateColCells<T>(T[,] cells, int colIndex)
    {
        for (var row = 0; row < cells.GetLength(1); row++)
            yield return cells[colIndex, row];
    }

    /// <summary>The rising diagonal, from the bottom left to the top right.</summary>
    public static IEnumerable<T> EnumerateSlashCells<T>(T[,] cells)
    {
        var length = cells.GetLength(0);
        for (var i = 0; i < length; i++)
            yield return cells[i, length - 1 - i];
    }

    /// <summary>The falling diagonal, from the top left to the bottom right.</summary>
    public static IEnumerable<T> EnumerateBackSlashCells<T>(T[,] cells)
    {
        var length = cells.GetLength(0);
        for (var i = 0; i < length; i++)
            yield return cells[i, i];
    }
}
