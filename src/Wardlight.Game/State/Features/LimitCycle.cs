/*
 * Decides whether a count is out of date by working out the reset that follows the last counted
 * time and comparing it with the client clock.
 */
namespace Wardlight.Game.State;

/// <summary>When a count of purchases or draws starts again from nothing.</summary>
internal readonly record struct LimitCycle(string Mode, int DayOfWeek, int DayOfMonth, string FixedTime)
{
    /// <summary>
    /// Without a last time, or with an unknown mode, there is no reset time, and the comparison
    /// with null is false.
    /// </summary>
    public bool HasEndedSince(DateTime? lastCounted) =>
        lastCounted is not null && ResetAfter(lastCounted) < ClientTime.Now;

    private DateTime? ResetAfter(DateTime? lastCounted) =>
        Mode switch
        {
            "daily" => ClientTime.GetNextBeginningOfDay(lastCounted),
            "weekly" => ClientTime.GetNextBeginningOfWeek(lastCounted, (DayOfWeek)DayOfWeek),
            "monthly" => ClientTime.GetNextBeginningOfMonth(lastCounted, DayOfMonth),
            "datetime" => ClientTime.Parse(FixedTime),
            _ => null,
        };
}
