namespace Wardlight.Game.Api;

public enum RequestOutcome
{
    Pending,
    Succeeded,
    Failed,

    /// <summary>Given up because of another request's failure or a return to the title. No callback ran.</summary>
    Dropped,
}

/// <summary>
/// What an operation of <see cref="ServerAccessManager"/> returns, or null if it refused the request. A routine yields
/// it to wait until the request has ended, in whatever way, and must then ask <c>Succeeded</c> before it goes on.
/// </summary>
public sealed class RequestHandle : Wait
{
    public RequestOutcome Outcome { get; private set; }

    public override bool IsOver => Outcome != RequestOutcome.Pending;

    /// <summary>The first outcome stands.</summary>
    internal void Finish(RequestOutcome outcome)
    {
        if (!IsOver)
            Outcome = outcome;
    }
}

public static class RequestHandleExtensions
{
    extension(RequestHandle? handle)
    {
        /// <summary>False for a refused request too.</summary>
        public bool Succeeded => handle?.Outcome == RequestOutcome.Succeeded;
    }
}
