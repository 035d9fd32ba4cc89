/*
 * Builds the "kill" command, which has two roles, chosen by the hidden --play option. Without it,
 * Run settles on a data folder and hands the seed, the moments and the number of kills to a
 * KillRun. With it, this process is itself the game to be killed and enters KillTarget.Play. The
 * result of either role becomes the command's exit code.
 */
using System.CommandLine;

namespace Wardlight.Dev;

internal static class KillVerb
{
    [Verb]
    private static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Chooses the moments.", DefaultValueFactory = _ => 1 };
        var times = new Option<int>("--times") { Description = "How many kills.", DefaultValueFactory = _ => 30 };
        var data = new Option<string?>("--data")
        {
            Description = "The data folder to play in; otherwise a new one, removed afterwards.",
            HelpName = "DIR",
        };
        var at = new Option<KillMoment[]>("--at")
        {
            Description = "Kill only at these moments (Share, Like, DungeonSortie…); otherwise at any.",
            AllowMultipleArgumentsPerToken = true,
        };
        var play = new Option<bool>("--play") { Hidden = true };
        // Unix milliseconds. Nullable, so that leaving it out gives Play null, which leaves the
        // server's clock alone, where 0 would mean 1970.
        var clockStarted = new Option<long?>("--clock-started") { Hidden = true };
        var command = new Command(
            "kill",
            "Kill the game of a player past the tutorial at random moments and start it again: each start must work, and every win, draw, receipt, growth, combine, bingo, exchange, yield, purchase, sale, opening, redemption, box draw, enhance decision and quest skip be paid and kept once."
        )
        {
            seed,
            times,
            data,
            at,
            play,
            clockStarted,
        };
        // Playing ignores the seed, times and moments. A missing folder throws before Play is
        // entered, so its catch writes no Failed line.
        command.SetAction(given =>
            given.GetValue(play)
                ? KillTarget.Play(
                    given.GetValue(data) ?? throw new LaunchException("The game to kill needs --data."),
                    given.GetValue(clockStarted) is { } started
                        ? DateTimeOffset.FromUnixTimeMilliseconds(started)
                        : null
                )
                : Run(given.GetValue(seed), given.GetValue(times), given.GetValue(data), given.GetValue(at))
        );
        return command;
    }

    private static int Run(int seed, int times, string? dataFolder, KillMoment[]? moments)
    {
        var folder = dataFolder ?? Directory.CreateTempSubdirectory("wardlight-kill-").FullName;
        try
        {
            // Creates a named folder that does not exist yet, keeps one that does, and makes a
            // relative path absolute.
            return new KillRun(seed, Directory.CreateDirectory(folder).FullName, moments).Run(times);
        }
        finally
        {
            // Tests the parameter, since folder is never null: only a temporary folder is deleted,
            // even when the run throws.
            if (dataFolder is null)
                Directory.Delete(folder, recursive: true);
        }
    }
}
