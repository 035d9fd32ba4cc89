namespace Wardlight.MasterData;

/// <summary>Searches over the tables that are kept in key order.</summary>
public static class SearchAlgorithm
{
    /// <summary>
    /// Binary search from <paramref name="start"/> to <paramref name="end"/>, both included. The comparator is negative
    /// for a key that lies before the item. Without a match the result is left alone.
    /// </summary>
    public static bool BinaryCustom<TKey, TItem>(
        ref TItem? result,
        TKey key,
        TItem[] sortedArray,
        int start,
        int end,
        Func<TKey, TItem, int> comparator
    )
    {
        while (start <= end)
        {
            var middle = start + (end - start) / 2;
            var order = comparator(key, sortedArray[middle]);
            if (order == 0)
            {
                result = sortedArray[middle];
                return true;
            }
            if (order < 0)
                end = middle - 1;
            else
                start = middle + 1;
        }
        return false;
    }

    internal static TRow ByRarity<TRow>(TRow[] rows, int rarityId, Func<TRow, int> rarityOf)
        where TRow : class
    {
        TRow? found = null;
        BinaryCustom(ref found, rarityId, rows, 0, rows.Length - 1, (id, row) => id.CompareTo(rarityOf(row)));
        return found ?? throw new ArgumentException("存在しないレアリティIDが指定されました");
    }
}
