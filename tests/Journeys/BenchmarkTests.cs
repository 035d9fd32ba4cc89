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

    /// <summary>
    /// Eight milliseconds of work slowed by a quarter take two more, by the thread's own clock, and the wait reads that
    /// clock only a few times: each read is a call into the system, which slows whatever runs next.
    /// </summary>
    [Fact]
    public void A_slowed_work_takes_a_quarter_more_processor_time_and_seldom_reads_the_threads_clock()
    {
        var reads = 0;
        var slowed = Benchmark.Slowed(
            () =>
            {
                var end = ThreadClock.Now() + 8;
                while (ThreadClock.Now() < end) { }
            },
            slowdown: 0.25,
            processorNow: () =>
            {
                reads++;
                return ThreadClock.Now();
            }
        );

        var start = ThreadClock.Now();
        slowed();
        var took = ThreadClock.Now() - start;

        // At least the quarter; a busy machine may keep the thread past its last reading, so the bound above is only
        // that it adds no more than half.
        Assert.InRange(took, 10, 12);
        Assert.InRange(reads, 3, 20);
    }
}
