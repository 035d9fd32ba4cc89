namespace Wardlight.Server;

/// <summary>What happens to an answer after its request has been carried out, or to a request that is refused.</summary>
public enum AnswerFault
{
    Drop,
    Delay,
    Corrupt,

    /// <summary>The request is turned down, as the game's rules turn one down, and not carried out.</summary>
    Refuse,
}

/// <summary>Levers for tests and for ./dev. Only code in the server's own process can reach them.</summary>
public sealed class ServerSwitches
{
    private readonly List<PendingFault> _faults = [];

    public TimeProvider Clock { get; set; } = TimeProvider.System;

    /// <summary>How far the server's time is ahead of <see cref="Clock"/>.</summary>
    public TimeSpan ClockOffset { get; set; }

    /// <summary>Decides drops and draws. A seeded one makes them repeatable.</summary>
    public Random Dice { get; set; } = new();

    /// <summary>
    /// Makes new players' codes. Null, as for every player, draws them from the secure generator; a seeded one gives
    /// the same codes each run, for pictures that are compared from run to run.
    /// </summary>
    public Random? CodeDice { get; set; }

    public bool InMaintenance { get; set; }

    /// <summary>
    /// New players start with the tutorial finished, its quests won and the fuller deck that the new-account table
    /// lists for them, which checks of the rest of the game are tuned to.
    /// </summary>
    public bool FinishedAccounts { get; set; }

    /// <summary>The features that are closed while the rest of the game runs.</summary>
    public IReadOnlyList<MicroMaintenanceInfo.EnumType> ClosedFeatures { get; set; } = [];

    /// <summary>Older clients are told to update.</summary>
    public Version OldestClient { get; set; } = new(0, 0);

    /// <summary>Added to the content's own version.</summary>
    public int AssetRevision { get; set; }

    internal ServerTime Now => new((Clock.GetUtcNow() + ClockOffset).ToUnixTimeSeconds());

    /// <summary>Moves the clock on to a minute after the next 05:00.</summary>
    public void SkipToNextDay() => ClockOffset += TimeSpan.FromSeconds(Now.NextDay - Now.Seconds + 60);

    /// <summary>Spoils one answer, or refuses one request: the next to <paramref name="path"/>, such as "quest/start", or the next of all.</summary>
    public void Spoil(AnswerFault fault, string? path = null, double delaySeconds = 1)
    {
        lock (_faults)
            _faults.Add(new(fault, path, TimeSpan.FromSeconds(delaySeconds)));
    }

    /// <summary>How many spoiled answers are still to come.</summary>
    public int PendingFaults
    {
        get
        {
            lock (_faults)
                return _faults.Count;
        }
    }

    internal PendingFault? TakeFault(string path)
    {
        lock (_faults)
        {
            var due = _faults.Find(fault => fault.Path is null || fault.Path == path);
            return due is not null && _faults.Remove(due) ? due : null;
        }
    }

    internal sealed record PendingFault(AnswerFault Kind, string? Path, TimeSpan Delay);
}
