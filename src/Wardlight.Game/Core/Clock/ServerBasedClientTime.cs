using System.Globalization;

namespace Wardlight.Game.Core;

/// <summary>The server's time at its last answer, advanced by the real time that has passed since.</summary>
public class ServerBasedClientTime : IClientTime
{
    private DateTime? _serverTime;
    private float _syncAt;
    private long _serverOffsetTime;
    private DispOffsetSec? m_dispOffsetSecScript;

    public int DateChangeTime => 5;

    /// <summary>The last second of the year 9999, with which the server marks an open end.</summary>
    public virtual long MagicNumberOfInf => 253402300799;

    public virtual TimeSpan OffsetFromUtc => ClientTime.JapanOffset;

    // Without the universal mark in both cases: the reading is Japan time, and is converted as such.
    public virtual DateTime Now =>
        _serverTime?.AddSeconds((float)Time.Real - _syncAt)
        ?? DateTime.SpecifyKind(DateTime.UtcNow + OffsetFromUtc, DateTimeKind.Unspecified);

    /// <summary>Syncs the clock. A time that stands for "none" puts it back on the device's time.</summary>
    public void SetServerTime(long unixSeconds)
    {
        _serverTime = FromUnixTimeSeconds(unixSeconds, allowNull: true);
        _syncAt = (float)Time.Real;
    }

    public void SetServerOffsetTime(long seconds) => _serverOffsetTime = seconds;

    public void UpdateDispOffsetTime()
    {
        var isShifted = _serverOffsetTime != 0;
        if (!m_dispOffsetSecScript.IsAlive())
            m_dispOffsetSecScript = isShifted ? DispOffsetSec.Create() : null;

        m_dispOffsetSecScript?.SetActiveCanvas(isShifted);
        if (isShifted)
            m_dispOffsetSecScript?.SetOffsetSecText(_serverOffsetTime);
    }

    /// <summary>Whether today's game day is later than that of the reading, whose offset is ignored.</summary>
    public bool IsAheadDateInGame(DateTimeOffset time) => GameDay(Now) > GameDay(time.DateTime);

    public bool IsInRange(DateTime? start, DateTime? end)
    {
        var now = Now;
        return (start == null || start <= now) && (end == null || now < end);
    }

    public DateTime? FromUnixTimeSeconds(long seconds, bool allowNull) =>
        allowNull && (seconds <= 0 || seconds == MagicNumberOfInf)
            ? null
            : DateTimeOffset.FromUnixTimeSeconds(seconds).DateTime + OffsetFromUtc;

    public TimeSpan CalcTimeSpanFromNow(DateTime? target) => target - Now ?? TimeSpan.Zero;

    public TimeSpan CalcTimeSpanToNow(DateTime? target) => Now - target ?? TimeSpan.Zero;

    public DateTime? Parse(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return null;

        // A text that names its zone parses to the device's time, which is not the game's.
        var time = DateTime.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal);
        return time.Kind == DateTimeKind.Utc ? new DateTimeOffset(time).ToOffset(OffsetFromUtc).DateTime : time;
    }

    public TimeSpan? ParseTimeSpan(string text) => SpanText.Parse(text);

    // In ticks, so that the calendar's first hours, which stand for "never", do not underflow.
    private long GameDay(DateTime reading) =>
        (reading.Ticks - DateChangeTime * TimeSpan.TicksPerHour) / TimeSpan.TicksPerDay;
}
