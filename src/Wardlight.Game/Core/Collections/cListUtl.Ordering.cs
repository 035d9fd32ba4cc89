namespace Wardlight.Game.Core;

// Among equal elements the earliest always wins, which a replay depends on.
public static partial class cListUtl
{
    /// <summary>Sorts in place and keeps equal elements in their order.</summary>
    public static void StableSort<T>(this IList<T> list, Comparison<T> comparison)
    {
        const int InsertionSortLimit = 32;
        if (list.Count > InsertionSortLimit)
        {
            var sorted = list.Order(Comparer<T>.Create(comparison)).ToArray();
            for (var i = 0; i < sorted.Length; i++)
                list[i] = sorted[i];
            return;
        }

        // The short lists that the battle sorts every frame cost no allocation.
        for (var i = 1; i < list.Count; i++)
        {
            var element = list[i];
            var slot = i;
            for (; slot > 0 && comparison(list[slot - 1], element) > 0; slot--)
                list[slot] = list[slot - 1];
            list[slot] = element;
        }
    }

    public static void StableSort<T>(this IList<T> list, IComparer<T>? comparer = null) =>
        list.StableSort((comparer ?? Comparer<T>.Default).Compare);

    public static T? GetMaxValueData<T>(this IReadOnlyList<T> src, Comparison<T> coordi)
    {
        var best = src.FirstOrDefault();
        for (var i = 1; i < src.Count; i++)
        {
            if (coordi(src[i], best!) > 0)
                best = src[i];
        }
        return best;
    }

    public static T? GetMaxValueData<T, U>(this IEnumerable<T> src, Func<T, U> coordi)
        where U : IComparable<U> => Extreme(src, coordi, direction: 1);

    public static T? GetMinValueData<T, U>(this IEnumerable<T> src, Func<T, U> coordi)
        where U : IComparable<U> => Extreme(src, coordi, direction: -1);

    public static int IndexOfMin<T>(this IReadOnlyList<T> list, Comparison<T>? comparison = null)
    {
        comparison ??= static (a, b) => Comparer<T>.Default.Compare(a, b);
        var best = list.Count > 0 ? 0 : -1;
        for (var i = 1; i < list.Count; i++)
        {
            if (comparison(list[best], list[i]) > 0)
                best = i;
        }
        return best;
    }

    /// <summary>The index of the item in a sorted list. Unlike the standard library's, a miss is always -1.</summary>
    public static int BinarySearch<T>(IReadOnlyList<T> list, T item, IComparer<T>? comparer = null) =>
        BinarySearch(list, item, static element => element, comparer);

    /// <summary>The index of an element with that key in a list sorted by key, or -1.</summary>
    public static int BinarySearch<T, U>(
        IReadOnlyList<T> list,
        U item,
        Func<T, U> selector,
        IComparer<U>? comparer = null
    )
    {
        comparer ??= Comparer<U>.Default;
        var (low, high) = (0, list.Count - 1);
        while (low <= high)
        {
            var middle = (low + high) / 2;
            var order = comparer.Compare(item, selector(list[middle]));
            if (order == 0)
                return middle;
            (low, high) = order < 0 ? (low, middle - 1) : (middle + 1, high);
        }
        return -1;
    }

    private static T? Extreme<T, U>(IEnumerable<T> src, Func<T, U> keyOf, int direction)
        where U : IComparable<U>
    {
        (T Element, U Key)? best = null;
        foreach (var element in src)
        {
            var key = keyOf(element);
            if (best == null || Math.Sign(key.CompareTo(best.Value.Key)) == direction)
                best = (element, key);
        }
        return best == null ? default : best.Value.Element;
    }
}
