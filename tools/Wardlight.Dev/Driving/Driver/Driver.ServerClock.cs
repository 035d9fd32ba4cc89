namespace Wardlight.Dev;

// The local server's clock, which starts at the checks' own date and hour, and runs at the wall's pace unless the
// driver puts it on the game's time.
public sealed partial class Driver
{
    private static readonly TimeSpan LongestRequest = TimeSpan.FromSeconds(60);

    private VirtualClock? _serverClock;

    /// <summary>The game's time up to which the server's clock has followed it, in the current world.</summary>
    private double _serverClockFollowed;

    /// <summary>
    /// From here on, the local server's clock runs on the game's time, as the driver's waits do. Then what the game
    /// shows of the server's clock, the hours that a ranch has gathered or what is left of a term, depends on how far
    /// the game has run, and not on how long a loaded machine took to run it.
    /// </summary>
    /// <param name="start">Where the clock starts; by default, where the server's clock stands now.</param>
    public void KeepServerOnGameTime(DateTimeOffset? start = null)
    {
        var switches = Launcher.Server.Switches;
        _serverClock = new VirtualClock(start ?? switches.Clock.GetUtcNow());
        switches.Clock = _serverClock;
        _serverClockFollowed = Time.Real;
    }

    /// <summary>What the local server's clock reads now; before the server starts, where it will start.</summary>
    public DateTimeOffset ServerNow() =>
        _launcher?.Server.Switches is { } switches
            ? switches.Clock.GetUtcNow() + switches.ClockOffset
            : CheckClock.Start;

    /// <summary>
    /// Moves the local server's clock, on or back, so that it reads <paramref name="time"/> now: to either side of a day
    /// change, a term's end or a sale's hours. It runs on from there as it ran before.
    /// </summary>
    public void MoveServerClockTo(DateTimeOffset time)
    {
        var switches = Launcher.Server.Switches;
        switches.ClockOffset += time - ServerNow();
    }

    /// <summary>
    /// From here on, the local server's clock reads the wall's date and hour, on the game's time if it was on it, for a
    /// script that means to see the game as it stands today rather than at <see cref="CheckClock.Start"/>.
    /// </summary>
    public void KeepServerOnWallTime()
    {
        Launcher.Server.Switches.Clock = TimeProvider.System;
        if (_serverClock is not null)
            KeepServerOnGameTime();
    }

    // A request of this frame reads the server's clock before it moves on, and not when its thread happens to run.
    private void MoveServerClock()
    {
        if (_serverClock is null)
            return;
        if (Host is HeadlessHost { HoldsTimeForIo: true } && !World.Current.WaitForIo(LongestRequest))
            throw new TimeoutException($"A request was still in flight after {LongestRequest.TotalSeconds} s.");
        var now = Time.Real;
        if (now > _serverClockFollowed)
            _serverClock.Advance(now - _serverClockFollowed);
        _serverClockFollowed = now;
    }
}
