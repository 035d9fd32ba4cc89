using System.Diagnostics;
using System.Globalization;

namespace Wardlight.Dev;

/// <summary>
/// The slowest first opening of any page in a process that nothing else has used. Monkeys play fresh games in child
/// processes, each with a seed and a first errand of its own, so that between them they open every page that a
/// player can reach; each times every kind of page from the input that asks for it until it shows, the first time
/// that kind opens. The figure is the slowest of them all; its limit is on the slowest by processor time, over that of
/// the reference workload, run meanwhile, where each kind counts at its least over the monkeys that opened it: a busy
/// machine only ever adds to a time, and one monkey's opening can meet a burst of other work that another's missed.
/// </summary>
internal sealed class FirstOpenBenchmark : Benchmark
{
    private const int Steps = 4000;

    /// <summary>The monkeys, each set off on a different errand first; the last ones meet failing answers and maintenance.</summary>
    private const int Runs = 8;
    private const int RunsWithFaults = 2;

    /// <summary>At most this many play at once, so that they leave each other, and the machine, cores to spare.</summary>
    private const int MostAtOnce = 4;
    private static readonly TimeSpan LongestPlay = TimeSpan.FromMinutes(20);

    /// <summary>How long the reference workload rests between its runs, so that it adds little to the load.</summary>
    private static readonly TimeSpan ReferencePause = TimeSpan.FromMilliseconds(50);

    /// <summary>The slowest openings named with the monkey that met them, to be played again.</summary>
    private const int SlowestNamed = 10;

    public override IReadOnlyList<Figure> Measure()
    {
        var start = Stopwatch.GetTimestamp();
        var loadBefore = LoadAverage();
        var atOnce = Math.Clamp(Environment.ProcessorCount / 2, 1, MostAtOnce);
        var monkeys = Enumerable
            .Range(0, Runs)
            .Select(run => new MonkeyRun(run + 1, run * Monkey.ErrandCount / Runs, run >= Runs - RunsWithFaults))
            .ToList();
        var outputs = new List<string>[Runs];
        var references = TimeReferenceMeanwhile(() =>
            Parallel.For(
                0,
                Runs,
                new ParallelOptions { MaxDegreeOfParallelism = atOnce },
                run => outputs[run] = Play(monkeys[run])
            )
        );
        var played = monkeys.Zip(outputs).ToList();
        var first = Slowest(played, MonkeyJournal.FirstOpeningsLine);
        var second = Slowest(played, MonkeyJournal.SecondOpeningsLine);
        var took = Stopwatch.GetElapsedTime(start);
        Console.WriteLine(
            string.Create(
                CultureInfo.InvariantCulture,
                $"{Runs} monkeys of {Steps} inputs, {RunsWithFaults} with faults, {atOnce} at a time, played for "
                    + $"{took.TotalMinutes:0.0} min; load average {loadBefore} before, {LoadAverage()} after"
            )
        );
        var named = first
            .Take(SlowestNamed)
            .Select(opening =>
                string.Create(CultureInfo.InvariantCulture, $"{opening.Page} {opening.Ms:0.#} ({opening.Monkey})")
            );
        Console.WriteLine($"slowest: {string.Join(", ", named)}");
        Console.WriteLine($"timed, {first.Count} kinds, the slowest first: {List(first)}");
        // The wall clock counts the time that a loaded machine keeps the game waiting for a core; this does not.
        var byProcessor = Slowest(played, MonkeyJournal.FirstOpeningsLine, opening => opening.ProcessorMs);
        Console.WriteLine($"by processor time, the slowest first: {List([.. byProcessor.Take(SlowestNamed)])}");
        Console.WriteLine($"at their second opening, {second.Count} kinds: {List(second)}");
        var unopened = MonkeyJournal
            .BuiltPages()
            .Where(page => !first.Exists(opening => opening.Page == page))
            .ToLookup(MonkeyJournal.OutOfReach.ContainsKey);
        Console.WriteLine($"not reached, {unopened[false].Count()}: {string.Join(", ", unopened[false])}");
        Console.WriteLine($"out of reach, {unopened[true].Count()}: {string.Join(", ", unopened[true])}");
        var quietest = Slowest(played, MonkeyJournal.FirstOpeningsLine, opening => opening.ProcessorMs, atLeast: true);
        var slowestByProcessor = quietest.Count > 0 ? quietest[0].Ms : double.NaN;
        return
        [
            new("first_open_ms", first.Count > 0 ? first[0].Ms : double.NaN),
            new("first_open_cpu_ms", slowestByProcessor),
            new("first_open_ratio", slowestByProcessor / Median(references), Limit: 100),
        ];
    }

    /// <summary>
    /// The processor time of the reference workload, run now and then on a thread of its own while the monkeys play,
    /// so that it meets the load that they and the machine's other work make. A first opening is measured against it
    /// by its processor time, which, unlike its length, does not count the time that a busy machine kept it waiting for
    /// a core.
    /// </summary>
    private static List<double> TimeReferenceMeanwhile(Action play)
    {
        List<double> times = [];
        using var isOver = new ManualResetEventSlim();
        var timer = new Thread(() =>
        {
            var reference = new ReferenceWorkload();
            do times.Add(ProcessorMilliseconds(() => reference.Run()));
            while (!isOver.Wait(ReferencePause));
        })
        {
            IsBackground = true,
        };
        timer.Start();
        try
        {
            play();
        }
        finally
        {
            isOver.Set();
            timer.Join();
        }
        return times;
    }

    /// <summary>A fresh monkey's whole output, once it has played its way through.</summary>
    private static List<string> Play(MonkeyRun monkey)
    {
        List<string> output = [];
        using var child = new ChildTool(
            monkey.Arguments(),
            line =>
            {
                lock (output)
                    output.Add(line);
            }
        );
        var isOver = child.WaitForExit(LongestPlay);
        lock (output)
        {
            if (
                !isOver
                || !output.Exists(line => line.StartsWith(MonkeyJournal.FirstOpeningsLine, StringComparison.Ordinal))
            )
                throw new DriverException($"The {monkey} did not play its way through:\n{string.Join('\n', output)}");
            return [.. output];
        }
    }

    /// <summary>
    /// Each kind of page at its slowest over all the runs, or at its least, with the run that met it, the slowest
    /// first: by its time, or by another of its measures.
    /// </summary>
    internal static List<(string Page, double Ms, MonkeyRun Monkey)> Slowest(
        IEnumerable<(MonkeyRun Monkey, List<string> Output)> played,
        string beginning,
        Func<MonkeyJournal.Opening, double>? measure = null,
        bool atLeast = false
    ) =>
        played
            .SelectMany(run =>
                run.Output.Where(line => line.StartsWith(beginning, StringComparison.Ordinal))
                    .Take(1)
                    .SelectMany(MonkeyJournal.ReadOpenings)
                    .Select(each => (each.Page, Ms: (measure ?? (opening => opening.Ms))(each.Opening), run.Monkey))
            )
            .GroupBy(opening => opening.Page)
            .Select(page => atLeast ? page.MinBy(opening => opening.Ms) : page.MaxBy(opening => opening.Ms))
            .OrderByDescending(page => page.Ms)
            .ToList();

    /// <summary>The load average of the last minute, where the system tells it.</summary>
    private static string LoadAverage() =>
        File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : "unknown";

    private static string List(List<(string Page, double Ms, MonkeyRun Monkey)> openings) =>
        string.Join(
            ", ",
            openings.Select(opening => string.Create(CultureInfo.InvariantCulture, $"{opening.Page} {opening.Ms:0.#}"))
        );

    /// <summary>One of the monkeys, and the command that plays its game again.</summary>
    internal sealed record MonkeyRun(int Seed, int FirstErrand, bool WithFaults)
    {
        public string[] Arguments() =>
            [
                "monkey",
                "--seed",
                $"{Seed}",
                "--steps",
                $"{Steps}",
                "--errand",
                $"{FirstErrand}",
                "--tutorial-done",
                .. WithFaults ? ["--faults"] : Array.Empty<string>(),
            ];

        public override string ToString() => string.Join(' ', Arguments());
    }
}
