namespace Wardlight.Engine;

/// <summary>Single-precision helpers. Every float that becomes an integer goes through <see cref="ToInt"/>.</summary>
public static class Scalar
{
    public const float DegreesToRadians = MathF.PI / 180f;
    public const float RadiansToDegrees = 180f / MathF.PI;

    /// <summary>Truncates towards zero and saturates; NaN is 0. The same on every processor.</summary>
    public static int ToInt(float value) => float.ConvertToInteger<int>(value);

    public static int FloorToInt(float value) => ToInt(MathF.Floor(value));

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => ToInt(MathF.Round(value));

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, accepts crossed bounds.</summary>
    public static float Clamp(float value, float min, float max) =>
        value < min ? min
        : value > max ? max
        : value;

    /// <inheritdoc cref="Clamp(float, float, float)"/>
    public static int Clamp(int value, int min, int max) =>
        value < min ? min
        : value > max ? max
        : value;

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    public static float Lerp(float from, float to, float rate) => LerpUnclamped(from, to, Clamp01(rate));

    public static float LerpUnclamped(float from, float to, float rate) => from + (to - from) * rate;

    /// <summary>Where the value lies between the two, from 0 to 1; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0f : Clamp01((value - from) / (to - from));

    /// <summary>Wraps the value into 0..length, also from below.</summary>
    public static float Repeat(float value, float length) =>
        length <= 0f ? 0f : Clamp(value - MathF.Floor(value / length) * length, 0f, length);

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) <= MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 1e-30f);
}
