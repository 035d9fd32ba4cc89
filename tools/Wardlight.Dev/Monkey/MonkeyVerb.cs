/*
 * Offers the monkey's seeded run as a console command: the parsed options go to one method that
 * builds a monkey, plays the run and turns its counts into the process's exit code.
 */
using System.CommandLine;

namespace Wardlight.Dev;

internal static class MonkeyVerb
{
    [Verb]
    private static Command Create()
    {
        var seed = new Option<int>("--seed")
        {
            Description = "Chooses the run: the same seed plays the same game.",
            DefaultValueFactory = _ => 1,
        };
        var steps = new Option<int>("--steps")
        {
            Description = "How many inputs to give.",
            DefaultValueFactory = _ => 2000,
        };
        // Without a default factory, leaving the flag out gives false, so a plain run meets no
        // spoiled answers.
        var faults = new Option<bool>("--faults")
        {
            Description =
                "Drops, delays and corrupts some of the server's answers, and now and then puts it into maintenance.",
        };
        var errand = new Option<int>("--errand")
        {
            Description = "The errand to set off on first, counted from 0; the others follow in their order.",
            DefaultValueFactory = _ => 0,
        };
        var tutorialDone = new Option<bool>("--tutorial-done")
        {
            Description =
                "Starts each player with the tutorial behind them, rather than at its start as the game starts for anyone.",
        };
        var command = new Command(
            "monkey",
            "Play the whole game by seeded random input; count errors, stuck input and balances unlike the server's."
        )
        {
            seed,
            steps,
            faults,
            errand,
            tutorialDone,
        };
        // The number that the run returns becomes the command's exit code.
        command.SetAction(given =>
            Run(
                given.GetValue(seed),
                given.GetValue(steps),
                given.GetValue(faults),
                given.GetValue(errand),
                given.GetValue(tutorialDone)
            )
        );
        return command;
    }

    private static int Run(int seed, int steps, bool withFaults, int firstErrand, bool tutorialDone)
    {
        // Set before the monkey is built, because its constructor already creates the driver.
        Driver.RequestPatience = Monkey.RequestRoom;
        // Disposing the monkey disposes its driver, even when the run throws.
        using var monkey = new Monkey(seed, withFaults, Console.Out, firstErrand, tutorialDone);
        var result = monkey.Run(steps);
        // The steps shown are those asked for, which the result hands back unchanged.
        Console.WriteLine($"steps={result.Steps} errors={result.Errors} stuck={result.Stuck}");
        // Scripts learn only pass or fail: 2 errors and 1 stuck exit with 1, not 3.
        return result.Errors + result.Stuck == 0 ? 0 : 1;
    }
}
