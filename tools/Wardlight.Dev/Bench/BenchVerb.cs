/*
 * Adds the `bench` command, which runs benchmarks found by reflection and turns their figures into
 * an exit code. The command's action stores the slowdown in a static property of Benchmark first,
 * because the benchmarks read it while they measure, and then hands the filter to Run.
 */
using System.CommandLine;

namespace Wardlight.Dev;

internal static class BenchVerb
{
    [Verb]
    private static Command Create()
    {
        var filter = new Argument<string>("FILTER")
        {
            Description = "Only the benchmarks whose class names hold this text.",
            DefaultValueFactory = _ => "",
        };
        var slower = new Option<int>("--slower")
        {
            Description =
                "Slow each battle step and battle frame that is measured by this many percent of its own processor "
                + "time, to see that the limits catch it.",
        };
        var command = new Command(
            "bench",
            "Measure speed and memory; fails when a figure is outside its limits. A limit on speed is on a ratio to a "
                + "reference measured in the same run, so that it holds on a slow machine and a fast one alike."
        )
        {
            filter,
            slower,
        };
        command.SetAction(given =>
        {
            // Percent becomes a share: 25 gives 0.25. Zero or less leaves the work unslowed.
            Benchmark.Slowdown = given.GetValue(slower) / 100.0;
            return Run(given.GetRequiredValue(filter));
        });
        return command;
    }

    private static int Run(string filter)
    {
        // Each class needs a constructor without parameters. An empty filter matches every name,
        // and ToList runs each benchmark just once, in name order.
        var figures = typeof(Benchmark)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Benchmark)) && !type.IsAbstract)
            .Where(type => type.Name.Contains(filter, StringComparison.OrdinalIgnoreCase))
            .OrderBy(type => type.Name)
            .SelectMany(type => ((Benchmark)Activator.CreateInstance(type)!).Measure())
            .ToList();
        // Both bounds are allowed values. The negated form also catches NaN, which fails both
        // comparisons.
        var missed = figures.FindAll(figure => !(figure.Value <= figure.Limit && figure.Value >= figure.Least));
        foreach (var figure in missed)
            Console.WriteLine($"{figure.Name} is outside its limits of {figure.Least} to {figure.Limit}.");
        if (figures.Count == 0)
            Console.WriteLine($"No benchmark's name holds '{filter}'.");
        else
            Console.WriteLine(string.Join(' ', figures.Select(figure => $"{figure.Name}={figure.Value:0.##}")));
        return figures.Count > 0 && missed.Count == 0 ? 0 : 1;
    }
}
