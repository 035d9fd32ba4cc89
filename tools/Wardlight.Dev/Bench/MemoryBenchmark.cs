namespace Wardlight.Dev;

/// <summary>
/// What the game holds: all of it, in the window after a battle, and how its managed heap grows from the fifth quest in
/// a row to the twenty-fifth. Each is played by a process of its own, which nothing else has used before.
/// </summary>
internal sealed class MemoryBenchmark : Benchmark
{
    private const string Quest = "quest はじめての灯守";
    private const int FirstCounted = 5;
    private const int LastCounted = 25;
    private static readonly TimeSpan LongestPlay = TimeSpan.FromMinutes(20);

    public override IReadOnlyList<Figure> Measure()
    {
        // Measured once home has stood a while, as it does while the player looks at it.
        var afterBattle = Play(["--window", "--unpaced"], ["login", Quest, "wait 10", "memory"]).Single();
        string[] quests =
        [
            // Twenty-five quests cost more stamina than a new player has.
            "login",
            "server-give wallet.instant.stamina 200",
            "restart",
            "login",
            .. Enumerable
                .Range(1, LastCounted)
                .SelectMany(quest => quest is FirstCounted or LastCounted ? [Quest, "memory"] : new[] { Quest }),
        ];
        var (fifth, last) = Play([], quests) switch
        {
            [var first, var second] => (first.HeapMb, second.HeapMb),
            var found => throw new DriverException($"The quests measured {found.Count} times, not twice."),
        };
        return
        [
            new("rss_mb", afterBattle.ResidentMb, Limit: 500),
            new("leak_pct", 100 * (last - fifth) / fifth, Limit: 5, Least: double.NegativeInfinity),
        ];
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
