/*
 * Checks the helpers for lists and mappings at their edges: null or empty input, growth of
 * capacity, duplicates and letter case. They need no host or manager, so each test calls them
 * directly on small collections. Where it matters that no work is done, a counter in the predicate
 * or in CountingComparer shows it.
 */
namespace Wardlight.Game.Tests;

public sealed class CollectionTests
{
    [Fact]
    public void A_missing_or_empty_list_fails_loudly_and_stays_as_it_was()
    {
        var calls = 0;
        List<int> empty = [];

        // The whole message is compared, so nothing may be added to it, such as a parameter name.
        Assert.Equal(
            "Error:引数配列がNullです.",
            Assert.Throws<ArgumentException>(() => ((int[])null!).Exist(_ => true)).Message
        );
        Assert.Throws<ArgumentOutOfRangeException>(() => empty.PopLast());
        Assert.Empty(empty);
        // The predicate would accept the first element it is given, so -1 together with a count of
        // 0 proves that none was looked at.
        Assert.Equal(-1, new[] { 1, 2 }.FindIndexWithState(2, 0, (_, _) => ++calls > 0));
        Assert.Equal(0, calls);
        Assert.Null(cListUtl.SafeAddRange(null, [1]));
    }

    /// <summary>
    /// An empty list starts at 4, and 4 doubles to 8 when 5 are needed. For 20 the doubled 8 is too
    /// small, so the request itself is taken. A capacity that already suffices is left alone.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 4)]
    [InlineData(4, 5, 8)]
    [InlineData(4, 20, 20)]
    [InlineData(8, 8, 8)]
    public void Capacity_doubles_from_four_unless_more_is_asked_for(int capacity, int min, int grown)
    {
        var list = new List<int>(capacity);
        cListUtl.EnsureCapacity(list, min);

        Assert.Equal(grown, list.Capacity);
    }

    [Fact]
    public void Lists_of_different_sizes_differ_without_comparing_an_element()
    {
        var comparer = new CountingComparer();

        Assert.False(cListUtl.SequenceEqual([1, 2], [1, 2, 3], comparer));
        // This is read before the comparisons below, which do call the comparer.
        Assert.Equal(0, comparer.Calls);
        // The arrays in the last pair give the bare brackets in the others their type.
        Assert.Equal(
            [true, false, true],
            new[] { ([], []), ([1, 2], [1, 3]), (new[] { 4, 5 }, new[] { 4, 5 }) }.Select(pair =>
                cListUtl.SequenceEqual(pair.Item1, pair.Item2, comparer)
            )
        );
    }

    /// <summary>
    /// The walk can only be stepped through and has no count to ask for. Its second "a" is refused
    /// because the first was added just before, so only "a" and "c" count.
    /// </summary>
    [Fact]
    public void Values_from_a_walk_are_added_and_counted_once_each()
    {
        var set = new List<string> { "b" };

        Assert.Equal(2, set.AddUnique(Walk("a", "b", "a", "c")));
        Assert.Equal(["b", "a", "c"], set);
        Assert.Equal(2, Walk("A", "a", "b").CountOf("a", StringComparer.OrdinalIgnoreCase));

        static IEnumerable<string> Walk(params string[] words)
        {
            foreach (var word in words)
                yield return word;
        }
    }

    /// <summary>
    /// The later pair for "a" is hidden by the first and never gives its 3. A missing key, an empty
    /// mapping and even a null mapping give the fallback and do not throw.
    /// </summary>
    [Fact]
    public void A_mapping_finds_the_first_pair_of_a_key_and_tells_letter_case_apart()
    {
        var mapping = new SerializedMapping<string, int>(("a", 1), ("b", 2), ("a", 3), ("B", 4));

        Assert.Equal([1, 2, 4, -1, -1], new[] { "a", "b", "B", "c", "A" }.Select(key => mapping.GetOrDefault(key, -1)));
        Assert.Equal((false, 0), (new SerializedMapping<string, int>().TryGet("a", out var none), none));
        Assert.Equal(7, ((SerializedMapping<string, int>?)null).GetOrDefault("a", 7));
    }

    [Fact]
    public void A_holder_hands_out_the_very_list_it_was_given()
    {
        var holder = new ExEnumerator<byte>();
        Assert.Equal((0, null), (holder.Length, holder.GetKeys()));

        List<byte> keys = [1, 2, 3];
        holder.Inject(6, keys);

        // The length is the number handed in, not the size of the list, which holds only three
        // keys.
        Assert.Equal(6, holder.Length);
        Assert.Same(keys, holder.GetKeys());
    }

    /// <summary>
    /// Compares as usual but counts its calls, so that a test can tell whether elements were
    /// compared at all.
    /// </summary>
    private sealed class CountingComparer : IEqualityComparer<int>
    {
        public int Calls { get; private set; }

        public bool Equals(int x, int y)
        {
            Calls++;
            return x == y;
        }

        public int GetHashCode(int obj) => obj;
    }
}
