namespace Wardlight.Engine;

/// <summary>Chance for things that no battle depends on. Each world has its own, so a seeded run repeats.</summary>
public static class CosmeticRandom
{
    private static readonly WorldLocal<Random> Generator = new(() => new Random(0));

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => Generator.Value.NextSingle();

    public static void Seed(int seed) => Generator.Value = new Random(seed);

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : Generator.Value.Next(min, max);

    public static float Range(float min, float max) => Scalar.LerpUnclamped(min, max, Value);
}
