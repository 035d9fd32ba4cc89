/*
 * Starts the game server from the command line and keeps it up until it is told to stop. Main
 * parses the options and hands their values to Run, whose result becomes the exit code: 0 after a
 * stop, 1 when the server cannot start.
 */
using System.CommandLine;

namespace Wardlight.Server;

internal static class Program
{
    private static int Main(string[] args)
    {
        var urls = new Option<string>("--urls")
        {
            Description = "Listen on these http addresses, separated by semicolons.",
            DefaultValueFactory = _ => "http://127.0.0.1:5000",
        };
        // DoNotVerify returns the path even when the folder does not exist yet.
        var data = new Option<string>("--data")
        {
            Description = "Keep the data base in this folder.",
            HelpName = "DIR",
            DefaultValueFactory = _ =>
                Path.Combine(
                    Environment.GetFolderPath(
                        Environment.SpecialFolder.LocalApplicationData,
                        Environment.SpecialFolderOption.DoNotVerify
                    ),
                    "Wardlight.Server"
                ),
        };
        var command = new RootCommand("Wardlight's game and asset server.") { urls, data };
        command.SetAction((given, stop) => Run(given.GetRequiredValue(data), given.GetRequiredValue(urls), stop));
        return command.Parse(args).Invoke();
    }

    private static async Task<int> Run(string dataFolder, string urls, CancellationToken stop)
    {
        try
        {
            using var server = new GameServer(dataFolder, urls);
            Console.WriteLine($"Listening on {server.Url}");
            // Waits until the stop token is cancelled. SuppressThrowing ends the await without an
            // exception then, so that 0 is returned and the server disposed.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (ServerStartException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
