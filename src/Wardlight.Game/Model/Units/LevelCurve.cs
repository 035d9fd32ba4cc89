namespace Wardlight.Game.Model;

/// <summary>How a stat of a unit or of a piece of equipment grows with its level.</summary>
public static class LevelCurve
{
    /// <summary>Divides by the maximum itself, so the top level stays one step short of the whole span.</summary>
    public static float Rate(int level, int maxLevel) =>
        maxLevel == 0 ? 0 : Scalar.Clamp01((level - 1) / (float)maxLevel);

    public static float Interpolate(int min, int max, float rate, int percent) =>
        (min + rate * (max - min)) * percent / 100;
}
