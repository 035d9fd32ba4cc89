/*
 * Parses the command line, then opens the window, the server connection and the host, and steps
 * the game until the platform is quitting. Main hands the parsed options to Run, whose result
 * becomes the exit code: 0 after a normal quit, 1 when a LaunchException stops the start.
 */
using System.CommandLine;
using System.Runtime.InteropServices;

namespace Wardlight.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        var server = new Option<Uri?>("--server")
        {
            Description = "Play on this game server, and start no local one.",
            HelpName = "URL",
            CustomParser = result =>
            {
                var address = Launcher.ParseServerUrl(result.Tokens[0].Value);
                // The error keeps Run from being called; a bare null would pass for a missing
                // option and start a local server.
                if (address is null)
                    result.AddError("--server needs an http or https address.");
                return address;
            },
        };
        var data = new Option<string>("--data")
        {
            Description = "Keep saves, downloads and the local server's data base in this folder.",
            HelpName = "DIR",
            DefaultValueFactory = _ => Launcher.DefaultDataFolder,
        };
        var command = new RootCommand("Wardlight, a tower-defence role-playing game.") { server, data };
        command.SetAction(given => Run(given.GetRequiredValue(data), given.GetValue(server)));
        // Null turns off the library's own handling of termination signals, which leaves them to
        // QuitOn.
        return command.Parse(args).Invoke(new() { ProcessTerminationTimeout = null });
    }

    private static int Run(string dataFolder, Uri? server)
    {
        try
        {
            // Opened first, so that a missing display fails before a server starts; disposal runs
            // in reverse, the window last.
            using var window = new GameWindow();
            using var launcher = new Launcher(dataFolder, server);
            using var host = new WindowHost(window);
            // Subscribed before StartGame, so that failures during the start are logged too.
            host.World.Failed += new ErrorLog(launcher.DataFolder).Write;
            using var interrupt = QuitOn(PosixSignal.SIGINT, Platform.Current);
            using var termination = QuitOn(PosixSignal.SIGTERM, Platform.Current);
            launcher.StartGame();
            while (!Platform.Current.IsQuitting)
                host.Step();
            return 0;
        }
        catch (LaunchException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    /// <summary>Makes a signal end the game as closing the window does, with nothing left half written.</summary>
    private static PosixSignalRegistration QuitOn(PosixSignal signal, Platform platform) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                // A second signal is let through, for a game that hangs.
                context.Cancel = !platform.IsQuitting;
                // Must come after Cancel is set: otherwise even the first signal would find the
                // platform quitting and kill the process.
                platform.Quit();
            }
        );
}
