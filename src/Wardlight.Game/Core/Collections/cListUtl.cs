/*
 * Searches, counts and compares lists, mostly with plain index loops. The forms that take only a
 * test pass that test on as the state, with Satisfies to call it, and so share the loops of the
 * WithState forms. Index searches answer a miss with -1, which ElementAtOrDefault turns into the
 * default value for the searches that return an element.
 */
namespace Wardlight.Game.Core;

/// <summary>
/// Searches over lists that allocate nothing, for code that runs every frame. The <c>WithState</c> forms hand a value
/// on to <c>coordi</c>, so that it can be a static lambda.
/// </summary>
public static partial class cListUtl
{
    // This and the array searches are not extension methods: they would be ambiguous with the standard library's.
    public static bool Any(ICollection collection) => collection.Count > 0;

    public static int IndexOf<T>(T[] array, T value) => Array.IndexOf(array, value);

    /// <summary>
    /// Comparing with -1 is enough because a C# array of this type starts at index 0.
    /// </summary>
    public static bool Contains<T>(T[] array, T value) => IndexOf(array, value) != -1;

    public static bool ContainsPrimitive<T>(this T[] array, T value) => Contains(array, value);

    public static bool Any<T>(this IReadOnlyList<T> list, Func<T, bool> coordi) => list.AnyWithState(coordi, Satisfies);

    public static bool AnyWithState<T, TState>(
        this IReadOnlyList<T> list,
        TState state,
        Func<T, TState, bool> coordi
    ) => list.FindIndexWithState(state, coordi) >= 0;

    /// <summary>
    /// Looks for an element that fails the test, so it stops at the first failure and is true for
    /// an empty list.
    /// </summary>
    public static bool All<T>(this IReadOnlyList<T> list, Func<T, bool> coordi) =>
        !list.AnyWithState(coordi, static (element, test) => !test(element));

    public static int Count<T>(this IReadOnlyList<T> list, Func<T, bool> coordi) =>
        CountWithState(list, coordi, Satisfies);

    /// <summary>
    /// The value and its comparer travel together as the state, which lets the lambda stay static
    /// and capture nothing.
    /// </summary>
    public static int CountOf<T>(this IReadOnlyList<T> list, T value, IEqualityComparer<T>? comparer = null) =>
        CountWithState(
            list,
            (value, comparer: comparer ?? EqualityComparer<T>.Default),
            static (element, wanted) => wanted.comparer.Equals(element, wanted.value)
        );

    public static int CountOf<T>(this IEnumerable<T> enumerable, T value, IEqualityComparer<T>? comparer = null)
    {
        comparer ??= EqualityComparer<T>.Default;
        var count = 0;
        foreach (var element in enumerable)
        {
            if (comparer.Equals(element, value))
                count++;
        }
        return count;
    }

    public static bool Exist<T>(this IEnumerable<T> src, Func<T, bool> coordi) => src.FindIndex(coordi) >= 0;

    /// <summary>
    /// Enumerates instead of indexing, so it also serves sequences without a count, and it stops at
    /// the first match.
    /// </summary>
    public static int FindIndex<T>(this IEnumerable<T> src, Func<T, bool> coordi)
    {
        var index = 0;
        foreach (var element in src ?? throw MissingList())
        {
            if (coordi(element))
                return index;
            index++;
        }
        return -1;
    }

    public static int FindIndexWithState<T, TState>(
        this IReadOnlyList<T> src,
        TState state,
        Func<T, TState, bool> coordi
    ) => src.FindIndexWithState(0, state, coordi);

    /// <summary>
    /// The result counts from the start of the list, not from startIndex: searching 5, 7, 5 for a 5
    /// from index 1 gives 2. A start at or past the end gives -1, while a negative one reaches the
    /// indexer and fails there.
    /// </summary>
    public static int FindIndexWithState<T, TState>(
        this IReadOnlyList<T> src,
        int startIndex,
        TState state,
        Func<T, TState, bool> coordi
    )
    {
        if (src == null)
            throw MissingList();

        for (var i = startIndex; i < src.Count; i++)
        {
            if (coordi(src[i], state))
                return i;
        }
        return -1;
    }

    /// <summary>
    /// Turns the -1 of a miss into null, so a caller cannot use it as an index by mistake.
    /// </summary>
    public static int? FindOptIndexWithState<T, TState>(
        this IReadOnlyList<T> src,
        TState state,
        Func<T, TState, bool> coordi
    ) => src.FindIndexWithState(state, coordi) is >= 0 and var index ? index : null;

    public static T? FirstOrDefault<T>(this IReadOnlyList<T> src) => src.ElementAtOrDefault(0);

    public static T? FirstOrDefault<T>(this IReadOnlyList<T> src, Func<T, bool> coordi) =>
        src.FirstOrDefaultWithState(coordi, Satisfies);

    /// <summary>
    /// A miss passes -1 to ElementAtOrDefault, which gives the default. For value types that can
    /// equal a real element: a 0 from a list of numbers may be either, and the index searches tell
    /// them apart.
    /// </summary>
    public static T? FirstOrDefaultWithState<T, TState>(
        this IReadOnlyList<T> src,
        TState state,
        Func<T, TState, bool> coordi
    ) => src.ElementAtOrDefault(src.FindIndexWithState(state, coordi));

    /// <summary>
    /// An empty list asks for index -1 and so gets the default.
    /// </summary>
    public static T? LastOrDefault<T>(this IReadOnlyList<T> src) => src.ElementAtOrDefault(src.Count - 1);

    public static T? LastOrDefault<T>(this IReadOnlyList<T> src, Func<T, bool> coordi) =>
        src.LastOrDefaultWithState(coordi, Satisfies);

    public static T? LastOrDefaultWithState<T, TState>(
        this IReadOnlyList<T> src,
        TState state,
        Func<T, TState, bool> coordi
    )
    {
        // Walks from the end, so the first hit is the last match and earlier elements are not
        // tested.
        for (var i = src.Count - 1; i >= 0; i--)
        {
            if (coordi(src[i], state))
                return src[i];
        }
        return default;
    }

    /// <summary>
    /// Accepts indexes outside the list, negative ones included; the first and last searches above
    /// rely on that for empty lists and misses.
    /// </summary>
    public static T? ElementAtOrDefault<T>(this IReadOnlyList<T> list, int index) =>
        index >= 0 && index < list.Count ? list[index] : default;

    public static bool SequenceEqual<T>(
        IReadOnlyList<T> list,
        IReadOnlyList<T> list2,
        IEqualityComparer<T>? comparer = null
    )
    {
        // Equal counts also keep the index into the second list within range below.
        if (list.Count != list2.Count)
            return false;

        comparer ??= EqualityComparer<T>.Default;
        for (var i = 0; i < list.Count; i++)
        {
            if (!comparer.Equals(list[i], list2[i]))
                return false;
        }
        return true;
    }

    private static bool Satisfies<T>(T element, Func<T, bool> test) => test(element);

    private static int CountWithState<T, TState>(IReadOnlyList<T> list, TState state, Func<T, TState, bool> coordi)
    {
        var count = 0;
        for (var i = 0; i < list.Count; i++)
        {
            if (coordi(list[i], state))
                count++;
        }
        return count;
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so that it fits a throw expression after ?? as
    /// well as a plain throw.
    /// </summary>
    private static ArgumentException MissingList() => new("Error:引数配列がNullです.");
}
