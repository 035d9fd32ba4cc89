using System.Globalization;

namespace Wardlight.Game.Core;

public static class StringExtensions
{
    /// <summary>
    /// The number with at most one decimal, cut off and not rounded. A float widens exactly, so 0.7f, which lies just
    /// under 0.7, shows as 0.6.
    /// </summary>
    public static string TruncateToOneDecimal<T>(this T raw)
        where T : struct, IConvertible
    {
        var tenths = Math.Truncate(raw.ToDouble(CultureInfo.InvariantCulture) * 10);
        return tenths == 0 ? "0" : (tenths / 10).ToString("0.#", CultureInfo.InvariantCulture);
    }
}
