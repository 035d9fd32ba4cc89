namespace Wardlight.Dev;

/// <summary>
/// A server clock that follows the game's own time, which a headless host runs much faster than the wall's. So the
/// server and the client agree on how much stamina has come back, and a seed replays at any speed.
/// </summary>
internal sealed class VirtualClock(DateTimeOffset start) : TimeProvider
{
    private long _elapsedTicks;

    public override DateTimeOffset GetUtcNow() => start.AddTicks(Interlocked.Read(ref _elapsedTicks));

    public void Advance(double seconds) =>
        Interlocked.Add(ref _elapsedTicks, (long)(seconds * TimeSpan.TicksPerSecond));
}
