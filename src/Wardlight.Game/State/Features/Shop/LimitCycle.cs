/*
 * Decides whether a count is out of date by asking LimitCycles for the reset after the last count,
 * using the client's time of day change. Without a last time or a reset, the cycle has not ended.
 */
namespace Wardlight.Game.State;

/// <summary>When a count of purchases or draws starts again from nothing.</summary>
internal readonly record struct LimitCycle(string Mode, int DayOfWeek, int DayOfMonth, string FixedTime)
{
    public bool HasEndedSince(DateTime? lastCounted) =>
        lastCounted is not null && ResetAfter(lastCounted) < ClientTime.Now;

    private DateTime? ResetAfter(DateTime? lastCounted) =>
        lastCounted is { } last
            ? LimitCycles.ResetAfter(
                Mode,
                DayOfWeek,
                DayOfMonth,
                Mode == "datetime" ? ClientTime.Parse(FixedTime) : null,
                last,
                ClientTime.DateChangeTime
            )
            : null;
}
