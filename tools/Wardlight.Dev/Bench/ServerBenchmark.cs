namespace Wardlight.Dev;

/// <summary>How long the game's start waits for its local server to listen, on a new data base.</summary>
internal sealed class ServerBenchmark : Benchmark
{
    public override IReadOnlyList<Figure> Measure()
    {
        using var driver = new Driver(finishedAccount: true);
        return [new("server_start_ms", Milliseconds(() => _ = driver.Launcher.Server), Limit: 1000)];
    }
}
