using System.Globalization;

namespace Wardlight.MasterData;

/// <summary>A length of time that a table writes as hours:minutes:seconds.</summary>
public static class SpanText
{
    /// <summary>
    /// The span of exactly three parts, or none. The hours may pass a day, which <see cref="TimeSpan.Parse(string)"/>
    /// would read as days; a part that is not a whole number is a format error.
    /// </summary>
    public static TimeSpan? Parse(string text) =>
        text.Split(':') is [var hours, var minutes, var seconds]
            ? new TimeSpan(Whole(hours), Whole(minutes), Whole(seconds))
            : null;

    private static int Whole(string part) => int.Parse(part, CultureInfo.InvariantCulture);
}
