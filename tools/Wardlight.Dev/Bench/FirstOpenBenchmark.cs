using System.Globalization;
using System.Text.RegularExpressions;

namespace Wardlight.Dev;

/// <summary>
/// The slowest first opening of any page in a process that nothing else has used: the monkey plays a fresh game, and
/// times each kind of page from the input that asks for it until it shows, the first time that kind opens.
/// </summary>
internal sealed partial class FirstOpenBenchmark : Benchmark
{
    private const int Steps = 2000;
    private static readonly TimeSpan LongestPlay = TimeSpan.FromMinutes(20);

    public override IReadOnlyList<Figure> Measure()
    {
        List<string> output = [];
        using var child = new ChildTool(
            ["monkey", "--seed", "1", "--steps", $"{Steps}"],
            line =>
            {
                lock (output)
                    output.Add(line);
            }
        );
        var isOver = child.WaitForExit(LongestPlay);
        lock (output)
        {
            var slowest = output.Find(line =>
                line.StartsWith(MonkeyJournal.SlowestFirstOpenings, StringComparison.Ordinal)
            );
            if (!isOver || slowest is null || Opening().Match(slowest) is not { Success: true } first)
                throw new DriverException($"The monkey did not play its way through:\n{string.Join('\n', output)}");
            Console.WriteLine(slowest);
            return
            [
                new("first_open_ms", double.Parse(first.Groups[1].Value, CultureInfo.InvariantCulture), Limit: 100),
            ];
        }
    }

    [GeneratedRegex(@": \S+ ([0-9.]+)ms")]
    private static partial Regex Opening();
}
