namespace Wardlight.MasterData;

/// <summary>How a scripted event is scheduled among the others of its batch.</summary>
public enum eSimultaneousPattern
{
    /// <summary>Runs alone, once the concurrent events have ended.</summary>
    Single = 0,

    /// <summary>Runs alone, once the concurrent and the separate events have ended.</summary>
    SingleAllWait = 1,

    /// <summary>Starts at once, beside the others.</summary>
    Concurrent = 2,

    /// <summary>Starts at once; <see cref="Single"/> events do not wait for it.</summary>
    Separation = 3,
}
