namespace Wardlight.Dev;

/// <summary>
/// Where the local server's clock stands when a check starts it: one date and hour for every check, whatever the wall's
/// date and hour, so that no check passes or fails by the day or the hour at which it runs. A check that means a day
/// change, a term's end or a sale's hours moves the clock there itself, and looks at both sides of that moment.
/// </summary>
public static class CheckClock
{
    /// <summary>
    /// Noon in Japan, seven hours into the game's day, which changes at 05:00. The date lies inside every term of the
    /// sample world, and after the end of each of its rows that are meant to be over, such as an expired serial code, a
    /// hunt's past season or a past event: content that adds either keeps to that.
    /// </summary>
    public static readonly DateTimeOffset Start = new(2027, 6, 15, 12, 0, 0, ClientTime.JapanOffset);

    /// <summary>The day change that began the game's day of <see cref="Start"/>.</summary>
    public static DateTimeOffset DayChange => new(Start.Date.AddHours(5), ClientTime.JapanOffset);

    /// <summary>A clock that reads <see cref="Start"/> now, and runs on at the wall's pace.</summary>
    public static TimeProvider StartingNow() => StartedAt(DateTimeOffset.UtcNow);

    /// <summary>
    /// A clock that read <see cref="Start"/> at the wall's moment given, and runs on at its pace: so the starts of one
    /// check in processes of their own go on in one time, each later than the last.
    /// </summary>
    public static TimeProvider StartedAt(DateTimeOffset wall) => new ShiftedClock(Start - wall);

    private sealed class ShiftedClock(TimeSpan shift) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => System.GetUtcNow() + shift;
    }
}
