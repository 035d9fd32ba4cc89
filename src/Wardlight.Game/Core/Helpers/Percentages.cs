namespace Wardlight.Game.Core;

public static class Percentages
{
    /// <summary>That percentage of the value, truncated towards zero. It saturates where 32 bits would wrap.</summary>
    public static int Percent(this int value, int percent) => int.CreateSaturating((long)value * percent / 100);

    public static int Percent(this int value, long percent) => value.Percent(int.CreateSaturating(percent));
}
