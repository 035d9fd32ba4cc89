namespace Wardlight.Journeys;

public sealed class FirstOpenBenchmarkTests
{
    [Fact]
    public void Each_page_counts_at_its_slowest_first_opening_over_all_the_monkeys()
    {
        List<string>[] outputs =
        [
            [
                "pages and popups, 2 kinds: BingoPage 1, cWindowTitle 1",
                "first openings, the slowest first: cWindowTitle 80.5ms (compiling 7), BingoPage 12ms (compiling 0)",
                "second openings, the slowest first: BingoPage 140ms (compiling 0)",
            ],
            [
                "first openings, the slowest first: BingoPage 96.2ms (compiling 3), cWindowTitle 61ms (compiling 2), "
                    + "RanchView 5ms (compiling 1)",
            ],
            // A monkey that opened nothing at all.
            ["first openings, the slowest first: "],
        ];

        var slowest = FirstOpenBenchmark.Slowest(outputs, MonkeyJournal.FirstOpeningsLine);

        Assert.Equal([("BingoPage", 96.2), ("cWindowTitle", 80.5), ("RanchView", 5)], slowest);
        Assert.Equal([("BingoPage", 140)], FirstOpenBenchmark.Slowest(outputs, MonkeyJournal.SecondOpeningsLine));
    }
}
