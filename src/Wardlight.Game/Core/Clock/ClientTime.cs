using System.Globalization;

namespace Wardlight.Game.Core;

/// <summary>
/// The time of everything outside the battle: the server's, read as Japan's wall clock, with days that begin at 05:00.
/// </summary>
public static class ClientTime
{
    public static readonly TimeSpan JapanOffset = TimeSpan.FromHours(9);
    public static readonly DateTime UNIX_EPOCH = DateTime.UnixEpoch;

    private static readonly WorldLocal<IClientTime> clientTime = new(() => new ServerBasedClientTime());
    private static readonly WorldLocal<Dictionary<string, DateTime>> timestamps = new(() => []);

    public static int DateChangeTime => Clock.DateChangeTime;

    public static DateTime Now => Clock.Now;

    /// <summary>The calendar's week day, not the game day's.</summary>
    public static DayOfWeek Week => Now.DayOfWeek;

    private static IClientTime Clock => clientTime.Value;

    public static void SetServerTime(long unixSeconds) => Clock.SetServerTime(unixSeconds);

    public static void SetServerOffsetTime(long seconds) => Clock.SetServerOffsetTime(seconds);

    public static void UpdateDispOffsetTime() => Clock.UpdateDispOffsetTime();

    public static bool IsAheadDateInGame(DateTimeOffset time) => Clock.IsAheadDateInGame(time);

    /// <summary>Whether now lies from <paramref name="start"/> up to but not including <paramref name="end"/>.</summary>
    public static bool IsInRange(DateTime? start, DateTime? end) => Clock.IsInRange(start, end);

    public static DateTime? FromUnixTimeSeconds(long seconds, bool allowNull = true) =>
        Clock.FromUnixTimeSeconds(seconds, allowNull);

    public static TimeSpan CalcTimeSpanFronNow(DateTime? target) => Clock.CalcTimeSpanFromNow(target);

    public static TimeSpan CalcTimeSpanToNow(DateTime? target) => Clock.CalcTimeSpanToNow(target);

    public static DateTime? Parse(string? text) => Clock.Parse(text);

    public static DateTime? ParseIfNull(ref DateTime? destination, string? text) => destination ??= Parse(text);

    public static DateTime? ParseIfNull(ref DateTime? destination, long seconds) =>
        destination ??= FromUnixTimeSeconds(seconds);

    public static TimeSpan? ParseTimeSpan(string text) => Clock.ParseTimeSpan(text);

    public static DateTimeOffset ParseToPostedAt(string text) =>
        DateTimeOffset.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);

    /// <summary>The instant of a reading. One without a zone mark is the game's, so Japan time.</summary>
    public static DateTimeOffset ToInstant(DateTime time) =>
        time.Kind == DateTimeKind.Unspecified ? new DateTimeOffset(time, JapanOffset) : new DateTimeOffset(time);

    public static long ToUnixTimestamp(DateTime time)
    {
        var universal =
            time.Kind == DateTimeKind.Unspecified
                ? time - UNIX_EPOCH - JapanOffset
                : time.ToUniversalTime() - UNIX_EPOCH;
        return (long)universal.TotalSeconds;
    }

    public static DateTime ToLocalTime(DateTimeOffset time) => time.LocalDateTime;

    public static DateTimeOffset? TryGetTimestamp(string key) =>
        timestamps.Value.TryGetValue(key, out var time) ? ToInstant(time) : null;

    public static void UpdateTimestampByNow(string key) => timestamps.Value[key] = Now;

    public static void ClearTimestamps() => timestamps.Value.Clear();

    /// <summary>Whether what was stamped under the key is at least <paramref name="period"/> old, or was never stamped.</summary>
    public static bool ShouldUpdateTimestamp(string key, TimeSpan period) =>
        !timestamps.Value.TryGetValue(key, out var time) || Now - time >= period;

    public static bool IsTimestampOlderThan(string key, TimeSpan age) =>
        !timestamps.Value.TryGetValue(key, out var time) || Now - time > age;

    public static DateTime GetPrevBeginningOfDay(DateTime? origin = null) =>
        LimitCycles.StartOfDay(origin ?? Now, DateChangeTime);

    /// <summary>Without an origin this is the day within the current week, even when that is still to come.</summary>
    public static DateTime GetPrevBeginningOfWeek(DateTime? origin, DayOfWeek dayOfWeek) =>
        origin is { } time
            ? LimitCycles.StartOfWeek(time, dayOfWeek, DateChangeTime)
            : LimitCycles.WeekDayAround(Now, dayOfWeek, DateChangeTime);

    /// <summary>Unlike the week, an origin exactly on the boundary belongs to the month before.</summary>
    public static DateTime GetPrevBeginningOfMonth(DateTime? origin, int dayOfMonth)
    {
        if (origin is { } time)
            return LimitCycles.StartOfMonth(time, dayOfMonth, DateChangeTime);
        var day = GetPrevBeginningOfDay();
        return new DateTime(day.Year, day.Month, dayOfMonth, day.Hour, 0, 0);
    }

    public static DateTime GetNextBeginningOfDay(DateTime? origin = null) => GetPrevBeginningOfDay(origin).AddDays(1);

    public static DateTime GetNextBeginningOfWeek(DateTime? origin, DayOfWeek dayOfWeek) =>
        GetPrevBeginningOfWeek(origin, dayOfWeek).AddDays(7);

    public static DateTime GetNextBeginningOfMonth(DateTime? origin, int dayOfMonth) =>
        GetPrevBeginningOfMonth(origin, dayOfMonth).AddMonths(1);
}
