/*
 * Feeds FirstOpenBenchmark.Slowest the journal lines of three made-up monkey runs and checks the
 * ranking it reads out of them. Each page appears once, with its figure and the run that it came
 * from, the largest figure first. The heading passed in picks first or second openings, a selector
 * can swap the total time for the processor's, and atLeast keeps a page's smallest figure instead
 * of its largest.
 */
namespace Wardlight.Journeys;

public sealed class FirstOpenBenchmarkTests
{
    [Fact]
    public void Each_page_counts_at_its_slowest_first_opening_over_all_the_monkeys_or_its_least_with_the_one_that_met_it()
    {
        var (calm, faulty, idle) = (
            new FirstOpenBenchmark.MonkeyRun(1, 0, false),
            new FirstOpenBenchmark.MonkeyRun(2, 7, true),
            new FirstOpenBenchmark.MonkeyRun(3, 9, false)
        );
        List<(FirstOpenBenchmark.MonkeyRun, List<string>)> played =
        [
            (
                calm,
                [
                    "pages and popups, 2 kinds: BingoPage 1, cWindowTitle 1",
                    "first openings, the slowest first: cWindowTitle 80.5ms (compiling 7, processor 40), "
                        + "BingoPage 12ms (compiling 0, processor 11)",
                    "second openings, the slowest first: BingoPage 140ms (compiling 0, processor 9)",
                ]
            ),
            (
                faulty,
                [
                    "first openings, the slowest first: BingoPage 96.2ms (compiling 3, processor 20), "
                        + "cWindowTitle 61ms (compiling 2, processor 58), RanchView 5ms (compiling 1, processor 5)",
                ]
            ),
            // A monkey that opened nothing at all.
            (idle, ["first openings, the slowest first: "]),
        ];

        var slowest = FirstOpenBenchmark.Slowest(played, MonkeyJournal.FirstOpeningsLine);

        // BingoPage took 12 ms with calm and 96.2 with faulty, so faulty's counts, while
        // cWindowTitle keeps calm's 80.5 over 61. The idle run's empty line adds nothing.
        Assert.Equal([("BingoPage", 96.2, faulty), ("cWindowTitle", 80.5, calm), ("RanchView", 5, faulty)], slowest);
        Assert.Equal([("BingoPage", 140, calm)], FirstOpenBenchmark.Slowest(played, MonkeyJournal.SecondOpeningsLine));
        Assert.Equal(
            [("cWindowTitle", 58, faulty), ("BingoPage", 20, faulty), ("RanchView", 5, faulty)],
            FirstOpenBenchmark.Slowest(played, MonkeyJournal.FirstOpeningsLine, opening => opening.ProcessorMs)
        );
        // Now the smaller of 40 and 58 stands for cWindowTitle and of 11 and 20 for BingoPage, yet
        // the pages still run from largest to smallest.
        Assert.Equal(
            [("cWindowTitle", 40, calm), ("BingoPage", 11, calm), ("RanchView", 5, faulty)],
            FirstOpenBenchmark.Slowest(
                played,
                MonkeyJournal.FirstOpeningsLine,
                opening => opening.ProcessorMs,
                atLeast: true
            )
        );
        Assert.Equal("monkey --seed 2 --steps 4000 --errand 7 --tutorial-done --faults", $"{faulty}");
    }
}
