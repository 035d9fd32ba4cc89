/*
 * Declares the drive command, which plays the game by a script and reports how it went. Create
 * builds the argument and options and hands their parsed values to Run. Run turns away a missing
 * script file before a driver is made, prints the outcome and makes the exit code from it. Play
 * reads the whole script first, then keeps one Driver for the length of the run.
 */
using System.CommandLine;

namespace Wardlight.Dev;

internal static class DriveVerb
{
    private const string Targets = """
        A target is a visible text, an object's name or the end of its path (Dialog/Close), or x,y in
        pixels from the top left of a 1280×720 picture. Text#2 is the second match. Box@0.2,0.5 is a point
        inside a box, at those shares of its width and height from its top left.
        """;

    [Verb]
    private static Command Create()
    {
        var script = new Argument<string>("SCRIPT")
        {
            Description = $"A file, or - for standard input, with one command a line:\n{Script.Help}\n{Targets}",
        };
        var window = new Option<bool>("--window") { Description = "Play in a window, in real time." };
        var unpaced = new Option<bool>("--unpaced")
        {
            Description = "With --window, as fast as it can, to be measured.",
        };
        var desktopPointer = new Option<bool>("--desktop-pointer")
        {
            Description =
                "With --window, point and click by the desktop's own pointer, through xdotool, and press no keys.",
        };
        var data = new Option<string?>("--data")
        {
            Description = "Keep the saves here; otherwise a new player starts.",
            HelpName = "DIR",
        };
        var slow = new Option<int?>("--slow-frames")
        {
            Description = "Print each frame that takes longer than this, with the page on the screen.",
            HelpName = "MS",
        };
        var command = new Command("drive", "Play the game by a script.")
        {
            script,
            window,
            unpaced,
            desktopPointer,
            data,
            slow,
        };
        command.SetAction(given =>
            Run(
                given.GetRequiredValue(script),
                given.GetValue(data),
                given.GetValue(window),
                given.GetValue(unpaced),
                given.GetValue(desktopPointer),
                given.GetValue(slow)
            )
        );
        return command;
    }

    /// <summary>
    /// Returns the exit code: 0 when the result holds no failure, else 1. The closing line is made
    /// of key=value words, the form that ChildTool.Pairs takes apart; a missing file ends in
    /// steps=0 failed=1.
    /// </summary>
    private static int Run(
        string path,
        string? dataFolder,
        bool inWindow,
        bool isUnpaced,
        bool desktopPointer,
        int? slowFrameMs
    )
    {
        // The dash is let through before the file check, since it names standard input and not a
        // file.
        var result =
            path == "-" || File.Exists(path)
                ? Play(path, dataFolder, inWindow, isUnpaced, desktopPointer, slowFrameMs)
                : new(0, $"There is no file {path}.");
        if (result.Failure is not null)
            Console.WriteLine(result.Failure);
        var failed = result.Failure is null ? 0 : 1;
        Console.WriteLine($"steps={result.Steps} failed={failed}");
        return failed;
    }

    private static ScriptResult Play(
        string path,
        string? dataFolder,
        bool inWindow,
        bool isUnpaced,
        bool desktopPointer,
        int? slowFrameMs
    )
    {
        // Standard input is read to its end, so nothing is played until the sender closes it.
        var script =
            path == "-"
                ? new Script("input", new StreamReader(Console.OpenStandardInput()).ReadToEnd())
                : Script.Load(path);
        // Without a window, unpaced is passed as false whatever was asked. The using disposes of
        // the driver even when the script throws.
        using var driver = new Driver(dataFolder, inWindow, isUnpaced && inWindow, desktopPointer: desktopPointer);
        // Set up before the script runs, so that its first commands are watched too. Only an
        // option left out skips this: a limit of 0 counts as given.
        if (slowFrameMs is { } limit)
            _ = new SlowFrames(driver, TimeSpan.FromMilliseconds(limit), Console.Out);
        return script.Run(driver);
    }
}
