namespace Wardlight.Server;

/// <summary>A moment in Unix seconds. The tables' dates are Japan's wall clock, and a game day begins at 05:00.</summary>
internal readonly record struct ServerTime(long Seconds)
{
    public const long Day = 24 * Hour;
    public const long Hour = 3600;

    /// <summary>The hour of Japan's wall clock at which a game day begins.</summary>
    public const int DayChangeHour = 5;

    private const long JapanOffset = 9 * Hour;
    private const long DayChange = DayChangeHour * Hour;

    public DateTime Local => DateTime.UnixEpoch.AddSeconds(Seconds + JapanOffset);

    public long StartOfDay => Seconds - (Seconds + JapanOffset - DayChange) % Day;

    public long NextDay => StartOfDay + Day;

    /// <summary>Weeks begin on Sunday, as the mission page counts them.</summary>
    public long StartOfWeek => StartOfDay - (int)new ServerTime(StartOfDay).Local.DayOfWeek * Day;

    public bool IsIn(IHasTerm row) => row.Term.Contains(Local);

    /// <summary>The Unix seconds of a table's date, or 0, the wire's word for open, for none.</summary>
    public static long SecondsOf(DateTime? local) =>
        local is { } date ? (long)(date - DateTime.UnixEpoch).TotalSeconds - JapanOffset : 0;
}
