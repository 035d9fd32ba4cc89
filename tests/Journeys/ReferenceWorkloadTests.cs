using System.Diagnostics;

namespace Wardlight.Journeys;

public sealed class ReferenceWorkloadTests
{
    public static TheoryData<string> References => ["step", "login"];

    [Theory]
    [MemberData(nameof(References))]
    public void A_bench_reference_does_the_same_work_on_every_run_and_leaves_no_garbage(string kind)
    {
        Func<Func<long>> create = kind == "step" ? () => new ReferenceWorkload().Run : () => new LoginWorkload().Run;
        var run = create();
        var first = run();

        var again = 0L;
        var allocated = Wardlight.Tests.Allocations.Least(() => again = run());

        Assert.Equal(first, again);
        Assert.Equal(first, create()());
        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// Should the runtime name its compiler's thread otherwise, the login bench would count its time again, and its
    /// ratio would swing between runs as it did.
    /// </summary>
    [Fact]
    public void The_compiler_clock_finds_the_thread_that_compiles_hot_code_again()
    {
        if (!Directory.Exists("/proc/self/task"))
            return;
        var clock = new CompilerClock();
        var waited = Stopwatch.StartNew();
        var table = new Dictionary<Probe, int>();
        while (clock.Elapsed == 0 && waited.Elapsed < TimeSpan.FromSeconds(30))
        {
            // Code that this process has not run before, called often enough to be compiled again.
            for (var i = 0; i < 1000; i++)
                table[new Probe(i % 50)] = table.GetValueOrDefault(new Probe(i % 7)) + i;
            Thread.Sleep(100);
            clock.Read();
        }
        Assert.True(clock.Elapsed > 0, "No thread of the runtime's background compiler spent any time.");
    }

    private readonly record struct Probe(int Value);
}
