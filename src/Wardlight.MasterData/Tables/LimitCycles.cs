namespace Wardlight.MasterData;

/// <summary>
/// When a count of purchases or draws starts again from nothing, on the game's wall clock (Japan's), whose days begin
/// at <c>dayChangeHour</c>. The client and the server reckon it alike.
/// </summary>
public static class LimitCycles
{
    /// <summary>The first reset after a count was last raised; null for a count that never resets.</summary>
    public static DateTime? ResetAfter(
        string mode,
        int dayOfWeek,
        int dayOfMonth,
        DateTime? fixedTime,
        DateTime lastCounted,
        int dayChangeHour
    ) =>
        mode switch
        {
            "daily" => StartOfDay(lastCounted, dayChangeHour).AddDays(1),
            "weekly" => StartOfWeek(lastCounted, (DayOfWeek)dayOfWeek, dayChangeHour).AddDays(7),
            "monthly" => StartOfMonth(lastCounted, dayOfMonth, dayChangeHour).AddMonths(1),
            "datetime" => fixedTime,
            _ => null,
        };

    public static DateTime StartOfDay(DateTime time, int dayChangeHour) =>
        time.AddHours(-dayChangeHour).Date.AddHours(dayChangeHour);

    /// <summary>The last start of that week day at or before the time.</summary>
    public static DateTime StartOfWeek(DateTime time, DayOfWeek dayOfWeek, int dayChangeHour)
    {
        var beginning = WeekDayAround(time, dayOfWeek, dayChangeHour);
        return time < beginning ? beginning.AddDays(-7) : beginning;
    }

    /// <summary>That week day in the calendar week of the time's game day, even when it is still to come.</summary>
    public static DateTime WeekDayAround(DateTime time, DayOfWeek dayOfWeek, int dayChangeHour)
    {
        var day = StartOfDay(time, dayChangeHour);
        return day.AddDays(dayOfWeek - day.DayOfWeek);
    }

    /// <summary>Unlike the week, a time exactly on the boundary belongs to the month before.</summary>
    public static DateTime StartOfMonth(DateTime time, int dayOfMonth, int dayChangeHour)
    {
        var day = StartOfDay(time, dayChangeHour);
        var beginning = new DateTime(day.Year, day.Month, dayOfMonth, day.Hour, 0, 0);
        return time <= beginning ? beginning.AddMonths(-1) : beginning;
    }
}
