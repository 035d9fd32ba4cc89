/*
 * Adds to, indexes and takes from lists in place. Both bulk forms of adding go through the single
 * AddUnique, and PopLast goes through PopIndex, so their edge cases are decided there.
 */
using System.Diagnostics.CodeAnalysis;

namespace Wardlight.Game.Core;

public static partial class cListUtl
{
    /// <summary>Adds the value unless it is there already, and tells whether it did.</summary>
    public static bool AddUnique<T>(this ICollection<T> list, T value)
    {
        if (list.Contains(value))
            return false;
        list.Add(value);
        return true;
    }

    /// <summary>Adds each value that is not there already, and tells how many it added.</summary>
    public static int AddUnique<T>(this ICollection<T> list, IEnumerable<T> values)
    {
        var added = 0;
        // Going by index spares the enumerator that the loop below needs.
        if (values is IReadOnlyList<T> indexed)
        {
            for (var i = 0; i < indexed.Count; i++)
                added += list.AddUnique(indexed[i]) ? 1 : 0;
            return added;
        }

        // Repeats within the values count once too: adding 1, 1, 2 to an empty list returns 2.
        foreach (var value in values)
            added += list.AddUnique(value) ? 1 : 0;
        return added;
    }

    /// <summary>
    /// A null list stays null and the values are dropped; no list is created.
    /// </summary>
    [return: NotNullIfNotNull(nameof(list))]
    public static List<T>? SafeAddRange<T>(this List<T>? list, IEnumerable<T>? values)
    {
        if (values != null)
            list?.AddRange(values);
        return list;
    }

    public static void AddSequential<T, U>(this List<T> list, IReadOnlyList<U> otherList)
        where U : T
    {
        EnsureCapacity(list, list.Count + otherList.Count);
        for (var i = 0; i < otherList.Count; i++)
            list.Add(otherList[i]);
    }

    /// <summary>Of two elements with one key the later wins.</summary>
    public static Dictionary<TKey, T> IndexBy<T, TKey>(this IEnumerable<T> elements, Func<T, TKey> key)
        where TKey : notnull
    {
        var index = new Dictionary<TKey, T>();
        foreach (var element in elements)
            index[key(element)] = element;
        return index;
    }

    /// <summary>
    /// A negative minimum would make the list's own method throw, so it is raised to 0.
    /// </summary>
    public static void EnsureCapacity<T>(List<T> list, int min) => list.EnsureCapacity(Math.Max(min, 0));

    /// <summary>
    /// An empty list gives index -1, and reading it throws; check the count first.
    /// </summary>
    public static T PopLast<T>(this List<T> list) => list.PopIndex(list.Count - 1);

    /// <summary>
    /// Later elements move down by one, so indexes held beyond this one go stale.
    /// </summary>
    public static T PopIndex<T>(this List<T> list, int index)
    {
        var element = list[index];
        list.RemoveAt(index);
        return element;
    }
}
