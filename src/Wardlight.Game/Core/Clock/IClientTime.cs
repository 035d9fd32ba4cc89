namespace Wardlight.Game.Core;

/// <summary>A clock that reads in Japan time (UTC+9), whatever the device's zone.</summary>
public interface IClientTime
{
    /// <summary>The hour at which the game day begins.</summary>
    int DateChangeTime { get; }

    DateTime Now { get; }

    void SetServerTime(long unixSeconds);

    void SetServerOffsetTime(long seconds);

    void UpdateDispOffsetTime();

    bool IsAheadDateInGame(DateTimeOffset time);

    bool IsInRange(DateTime? start, DateTime? end);

    DateTime? FromUnixTimeSeconds(long seconds, bool allowNull);

    TimeSpan CalcTimeSpanFromNow(DateTime? target);

    TimeSpan CalcTimeSpanToNow(DateTime? target);

    DateTime? Parse(string? text);

    TimeSpan? ParseTimeSpan(string text);
}
