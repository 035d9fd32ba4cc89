namespace Wardlight.Dev;

/// <summary>
/// How long the game's start waits for its local server to listen, on a new data base: the median of a few starts,
/// each timed in turn with the reference workload, which the limit measures it against.
/// </summary>
internal sealed class ServerBenchmark : Benchmark
{
    private const int Starts = 5;
    private const int ReferenceRuns = 10;

    public override IReadOnlyList<Figure> Measure()
    {
        var reference = new ReferenceWorkload();
        var (starts, references) = (new List<double>(), new List<double>());
        for (var i = 0; i < Starts; i++)
        {
            using var driver = new Driver(finishedAccount: true);
            starts.Add(Milliseconds(() => _ = driver.Launcher.Server));
            for (var run = 0; run < ReferenceRuns; run++)
                references.Add(Milliseconds(() => reference.Run()));
        }
        return
        [
            new("server_start_ms", Median(starts)),
            new("server_start_ratio", Median(starts) / Median(references), Limit: 200),
        ];
    }
}
