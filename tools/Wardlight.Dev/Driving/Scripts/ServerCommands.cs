/*
 * Lets a script change the local server while the game talks to it: its clock, its closed
 * features, its faults and the player's belongings. The commands reach the server through the
 * driver's launcher by two routes. Switches gives the settings and needs no player, while Player
 * gives the server itself and first makes sure that somebody has logged in. Two words belong
 * before the game starts, and SetsUp tells them apart from the rest.
 */
using System.Globalization;
using Wardlight.Api;
using Wardlight.Server;

namespace Wardlight.Dev;

/// <summary>The local server's switches, as words of the script language.</summary>
internal static class ServerCommands
{
    /// <summary>
    /// Named as a constant because both the attribute below and SetsUp need the same word; if they
    /// differed, the command would no longer count as one that sets the server up.
    /// </summary>
    public const string FinishedAccountCommand = "server-finished-account";

    public const string WallClockCommand = "server-wall-clock";

    /// <summary>The words that set the server up before the game starts, and so do not start it.</summary>
    public static bool SetsUp(string command) => command is FinishedAccountCommand or WallClockCommand;

    [ScriptCommand(
        WallClockCommand,
        "puts the server's clock on the wall's date and hour, where a script starts at the checks' own"
    )]
    private static void WallClock(Driver driver) => driver.KeepServerOnWallTime();

    /// <summary>
    /// Adds to the offset instead of replacing it, so calls accumulate: 90 and then 30 leave the
    /// clock 120 minutes further on. A negative number takes it back.
    /// </summary>
    [ScriptCommand("server-clock", "moves the server's clock on")]
    private static void Clock(Driver driver, double minutes) =>
        Switches(driver).ClockOffset += TimeSpan.FromMinutes(minutes);

    /// <summary>
    /// The text must fit the pattern exactly, whatever the machine's culture. It is read without a
    /// time zone and then given Japan's offset, so "2027-12-01 04:59" means 19:59 UTC on 30
    /// November, wherever the script runs.
    /// </summary>
    [ScriptCommand("server-time", "puts it at a time of Japan's, such as \"2027-12-01 04:59\", on or back")]
    private static void Time(Driver driver, string time) =>
        driver.MoveServerClockTo(
            DateTime.TryParseExact(
                time,
                "yyyy-MM-dd HH:mm",
                CultureInfo.InvariantCulture,
                DateTimeStyles.None,
                out var at
            )
                ? new DateTimeOffset(at, ClientTime.JapanOffset)
                : throw new DriverException($"'{time}' is no time like \"2027-12-01 04:59\".")
        );

    [ScriptCommand("server-next-day", "moves it on to just after the next 05:00")]
    private static void NextDay(Driver driver) => Switches(driver).SkipToNextDay();

    [ScriptCommand("server-maintenance", "starts maintenance, or with false ends it")]
    private static void Maintenance(Driver driver, bool on = true) => Switches(driver).InMaintenance = on;

    /// <summary>
    /// Replaces the whole list, so features do not add up: closing the shop and then gacha leaves
    /// gacha alone closed. Without a feature the list becomes empty, which opens everything.
    /// </summary>
    [ScriptCommand("server-close", "closes shop, gacha, quest or mission; alone, opens them again")]
    private static void Close(Driver driver, MicroMaintenanceInfo.EnumType? feature = null) =>
        Switches(driver).ClosedFeatures = feature is { } closed ? [closed] : [];

    /// <summary>
    /// Sets a switch that has to be on before the player is made, which is why SetsUp counts this
    /// word among those that do not start the game.
    /// </summary>
    [ScriptCommand(
        FinishedAccountCommand,
        "makes the new player one who has finished the tutorial, with the fuller deck that checks are tuned to"
    )]
    private static void FinishedAccount(Driver driver) => Switches(driver).FinishedAccounts = true;

    [ScriptCommand("server-new-assets", "raises the asset version")]
    private static void NewAssets(Driver driver) => Switches(driver).AssetRevision++;

    /// <summary>
    /// Sets the oldest accepted version to the highest major number an int can hold, so that an
    /// ordinary client version falls below it.
    /// </summary>
    [ScriptCommand("server-new-client", "makes this client one that must be updated")]
    private static void NewClient(Driver driver) => Switches(driver).OldestClient = new(int.MaxValue, 0);

    [ScriptCommand("server-logout", "makes the player's token invalid")]
    private static void Logout(Driver driver) => driver.Launcher.Server.RevokeLogins();

    /// <summary>
    /// Without a path the fault is for whichever request comes next. The seconds are passed on with
    /// every kind of fault, not just with a delay.
    /// </summary>
    [ScriptCommand(
        "server-spoil",
        "drops, delays or corrupts the next answer, or refuses the next request; or the next to a path"
    )]
    private static void Spoil(Driver driver, AnswerFault fault, string? path = null, double seconds = 1) =>
        Switches(driver).Spoil(fault, path, seconds);

    [ScriptCommand("server-stop", "stops the server, until server-restart")]
    private static void Stop(Driver driver) => driver.Launcher.Server.Stop();

    [ScriptCommand("server-restart", "stops the server and starts it again")]
    private static void Restart(Driver driver) => driver.Launcher.Server.Restart();

    /// <summary>
    /// Puts new dice in place of the old, so giving the same seed again starts the same sequence
    /// over.
    /// </summary>
    [ScriptCommand("server-seed", "makes drops and draws repeatable")]
    private static void Seed(Driver driver, int seed) => Switches(driver).Dice = new(seed);

    /// <summary>
    /// Goes through Player, as do the commands below, so before the first login it ends in a
    /// DriverException and changes nothing.
    /// </summary>
    [ScriptCommand("server-give", "grants the logged-in player a resource; restart to see it")]
    private static void Give(Driver driver, string resource, int count = 1) => Player(driver).Give(resource, count);

    [ScriptCommand("server-post", "posts presents of a resource to the logged-in player's box")]
    private static void Post(Driver driver, string resource, int count = 1, int presents = 1) =>
        Player(driver).Post(resource, count, presents);

    [ScriptCommand("server-attach", "puts a sub-skill from stock on a unit of that card; restart to see it")]
    private static void Attach(Driver driver, int card, int subSkill) => Player(driver).Attach(card, subSkill);

    [ScriptCommand("server-clear", "marks a quest as won; restart to see it")]
    private static void Clear(Driver driver, int quest) => Player(driver).MarkCleared(quest);

    [ScriptCommand("server-count", "counts a deed of the missions, such as quest_clear; restart to see it")]
    private static void Count(Driver driver, string deed, int times = 1) => Player(driver).CountDeed(deed, times);

    /// <summary>The server, once there is a player for a switch that edits the one who logged in last.</summary>
    private static GameServer Player(Driver driver) =>
        driver.Launcher.Server is { HasPlayer: true } server
            ? server
            : throw new DriverException("Nobody has logged in yet: put login before this line.");

    /// <summary>
    /// Looks the switches up through the launcher on each call, so no command holds on to an
    /// earlier server's.
    /// </summary>
    private static ServerSwitches Switches(Driver driver) => driver.Launcher.Server.Switches;
}
