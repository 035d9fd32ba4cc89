namespace Wardlight.Dev;

/// <summary>
/// What the game holds: all of it, in the window after a battle, and how its managed heap grows from the fifth quest in
/// a row to the twenty-fifth. Each is played by a process of its own, which nothing else has used before.
/// </summary>
/// <remarks>
/// The heap is weighed after every quest of the span, and its growth is the trend through them all: the median of
/// the slopes between every two quests. A cache that fills or lets go once moves a few of those slopes, where a leak
/// moves every one, so a single weighing at each end would tell far less.
/// </remarks>
internal sealed class MemoryBenchmark : Benchmark
{
    private const string Quest = "quest はじめての灯守";
    private const string Finished = ServerCommands.FinishedAccountCommand;
    private const int FirstCounted = 5;
    private const int LastCounted = 25;
    private static readonly TimeSpan LongestPlay = TimeSpan.FromMinutes(20);

    public override IReadOnlyList<Figure> Measure()
    {
        // Measured once home has stood a while, as it does while the player looks at it.
        var afterBattle = Play(["--window", "--unpaced"], [Finished, "login", Quest, "wait 10", "memory"]).Single();
        string[] quests =
        [
            // Twenty-five quests cost more stamina than a new player has.
            Finished,
            "login",
            "server-give wallet.instant.stamina 200",
            "restart",
            "login",
            .. Enumerable
                .Range(1, LastCounted)
                .SelectMany(quest => quest >= FirstCounted ? [Quest, "memory"] : new[] { Quest }),
        ];
        List<double> heaps = [.. Play([], quests).Select(use => use.HeapMb)];
        if (heaps.Count != LastCounted - FirstCounted + 1)
            throw new DriverException($"The quests measured {heaps.Count} times.");
        return
        [
            new("rss_mb", afterBattle.ResidentMb, Limit: 500),
            new("leak_pct", GrowthPercent(heaps), Limit: 5, Least: double.NegativeInfinity),
        ];
    }

    /// <summary>How much the trend through weighings made one quest apart rises from the first to the last, in percent of the first.</summary>
    public static double GrowthPercent(IReadOnlyList<double> heaps)
    {
        var slopes = (
            from later in Enumerable.Range(1, heaps.Count - 1)
            from earlier in Enumerable.Range(0, later)
            select (heaps[later] - heaps[earlier]) / (later - earlier)
        ).ToList();
        var slope = Median(slopes);
        var start = Median([.. heaps.Select((heap, quest) => heap - slope * quest)]);
        return 100 * slope * (heaps.Count - 1) / start;
    }

    private static double Median(List<double> values)
    {
        values.Sort();
        var middle = values.Count / 2;
        return values.Count % 2 == 1 ? values[middle] : (values[middle - 1] + values[middle]) / 2;
    }

    private static List<MemoryUse> Play(string[] options, string[] script)
    {
        List<string> output = [];
        using var child = new ChildTool(
            ["drive", "-", .. options],
            line =>
            {
                lock (output)
                    output.Add(line);
            },
            input: string.Join('\n', script)
        );
        var isOver = child.WaitForExit(LongestPlay);
        lock (output)
        {
            if (!isOver || child.ExitCode != 0)
                throw new DriverException($"The game did not play its way through:\n{string.Join('\n', output)}");
            return [.. output.Select(MemoryUse.Parse).OfType<MemoryUse>()];
        }
    }
}
