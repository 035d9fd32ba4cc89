using System.Buffers;

namespace Wardlight.Journeys;

public sealed class MemoryBenchmarkTests
{
    [Theory]
    // A steady leak of a tenth of a MB a quest, 2 MB over the span.
    [InlineData(0.1, 0, 0, 6.4, 6.9)]
    // A cache that lets go of 3 MB once, with nothing kept.
    [InlineData(0, -3, 0, -1, 1)]
    // The same leak beside that release, and beside one weighing taken in the middle of a load.
    [InlineData(0.1, -3, 0, 5, 8)]
    [InlineData(0.1, 0, 4, 6.4, 6.9)]
    public void Growth_follows_what_every_quest_keeps_and_not_one_release_or_one_weighing(
        double leakPerQuest,
        double release,
        double spike,
        double least,
        double most
    )
    {
        var heaps = Enumerable
            .Range(0, 21)
            .Select(quest => 30 + leakPerQuest * quest + (quest >= 7 ? release : 0) + (quest == 12 ? spike : 0))
            .ToList();

        Assert.InRange(MemoryBenchmark.GrowthPercent(heaps), least, most);
    }

    [Fact]
    public void What_the_pools_hold_counts_an_array_given_back()
    {
        // Other tests rent from the same pools meanwhile, so what the pools held before is no measure: the array
        // given back sits in this thread's own slot, and is counted there.
        ArrayPool<byte>.Shared.Return(ArrayPool<byte>.Shared.Rent(1 << 22));

        Assert.True(PooledArrays.HeldBytes() >= 1 << 22);
    }
}
