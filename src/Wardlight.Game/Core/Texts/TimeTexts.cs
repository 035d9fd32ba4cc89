/*
 * Turns dates and spans of time into display texts, with the wording taken from the message table
 * through eMessage.Text. The public methods sit in an extension block, so callers reach them as
 * static members of ExtraDefine. The private helpers at the end build the shared day and hour
 * part, drop a unit that is zero and pad a number.
 */
namespace Wardlight.Game.Core;

/// <summary>Dates and spans of time as the screens show them.</summary>
public static class TimeTexts
{
    private const int DaysInYear = 365;

    extension(ExtraDefine)
    {
        public static string ToShortDatePattern(DateTime time) => time.ToString(D.DATE_FORMAT_BUG_REPORT_PATH);

        public static string ToAllDatePattern(DateTime time) => time.ToString(D.DATE_FORMAT_NOTIFICATION);

        // The arms run from the largest unit down and the first match wins: 400 days gives 1 year,
        // 364 days stays in days, and under a minute gives 0 minutes.
        public static string GetLastLoginTimeText(DateTime lastLogin) =>
            ClientTime.CalcTimeSpanToNow(lastLogin) switch
            {
                { Days: >= DaysInYear } span => eMessage.COMMON_YEAR_AGE.Text(span.Days / DaysInYear),
                { Days: >= 1 } span => eMessage.COMMON_DAY_AGE.Text(span.Days),
                { Hours: >= 1 } span => eMessage.COMMON_HOUR_AGE.Text(span.Hours),
                var span => eMessage.COMMON_MIN_AGE.Text(span.Minutes),
            };

        public static string GetTimeLeftText(TimeSpan span) =>
            span switch
            {
                { Days: >= 1 } => eMessage.COMMON_REMAIN_DAY.Text(span.Days),
                { Hours: >= 1 } => eMessage.COMMON_REMAIN_HOUR.Text(span.Hours, span.Minutes),
                _ => eMessage.COMMON_REMAIN_MIN.Text(span.Minutes),
            };

        /// <summary>Days and hours, or hours and minutes; never less than one minute.</summary>
        public static string GetCommonTimerText(TimeSpan span) =>
            DaysAndHours(span) + (span.Days > 0 ? "" : eMessage.COMMON_TIME_MIN.Text(Math.Max(span.Minutes, 1)));

        // Minutes are kept beside days here, and there is no floor, so a span under one minute
        // gives an empty text.
        public static string GetExtraTimerText(TimeSpan span) =>
            DaysAndHours(span) + UnlessZero(eMessage.COMMON_TIME_MIN, span.Minutes);

        /// <summary>Each number is padded to two places, so that a running clock does not jitter.</summary>
        public static string GetElapsedTimerText(TimeSpan span, bool useSec)
        {
            // This format has no day unit, so days are folded into hours: 1 day and 2 hours gives
            // 26.
            var hours = (int)span.TotalHours;
            return (hours > 0 ? Padded(eMessage.COMMON_TIME_HOUR, hours) : "")
                + (span.Minutes > 0 ? Padded(eMessage.COMMON_TIME_MIN, span.Minutes) : "")
                + (useSec ? Padded(eMessage.COMMON_TIME_SEC, span.Seconds) : "");
        }
    }

    private static string DaysAndHours(TimeSpan span) =>
        UnlessZero(eMessage.COMMON_TIME_DAY, span.Days) + UnlessZero(eMessage.COMMON_TIME_HOUR, span.Hours);

    private static string UnlessZero(eMessage unit, int amount) => amount > 0 ? unit.Text(amount) : "";

    private static string Padded(eMessage unit, int amount) => unit.Text($"{amount, 2}");
}
