namespace Wardlight.Journeys;

public sealed class BenchmarkTests
{
    /// <summary>
    /// Two rounds of three places, in processor milliseconds: the subject costs 2, 4 and 2, the reference 1. The first
    /// round is slowed at its second place, the second round's reference at its first: neither moves the least of
    /// either at any place, where the least ratio would read the second round's first place as 1, half its cost.
    /// </summary>
    [Fact]
    public void Each_place_counts_at_the_subjects_least_and_the_references_least_so_that_no_disturbance_moves_it()
    {
        Benchmark.InTurnsRound Round(double[] subject, double[] reference) =>
            new(
                [.. subject.Select(ms => new Benchmark.Timing(ms, ms))],
                [.. reference.Select(ms => new Benchmark.Timing(ms, ms))]
            );
        List<Benchmark.InTurnsRound> rounds = [Round([2, 9, 2], [1, 1.5, 1]), Round([2, 4, 3], [2, 1, 1.2])];

        var (subject, reference) = Benchmark.LeastAtEachPlace(rounds);

        Assert.Equal([2, 4, 2], subject);
        Assert.Equal([1, 1, 1], reference);
        Assert.Equal([1, 4, 2], Benchmark.LeastRatios(rounds));
    }
}
