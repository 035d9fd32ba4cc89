namespace Wardlight.Game.Battle.Systems;

/// <summary>
/// The only source of chance that battle logic may use. A replay is a seed and the player's commands, so the generator
/// (xoshiro128**, seeded by SplitMix64) must never change, and nothing else may draw from it.
/// </summary>
public static class GameRandom
{
    private static Generator Current => World.Current.Local<Generator>();

    /// <summary>The generator's whole state: equal in a battle and its replay, frame by frame.</summary>
    public static (uint, uint, uint, uint) State => Current.state;

    /// <summary>The seed of every new battle, for tools that must repeat one; null takes it from the clock.</summary>
    public static int? FixedSeed
    {
        get => Current.fixedSeed;
        set => Current.fixedSeed = value;
    }

    /// <summary>Seeds a new battle.</summary>
    /// <returns>The seed, for the recording.</returns>
    public static int Init()
    {
        var seed = FixedSeed ?? unchecked((int)DateTime.UtcNow.Ticks);
        Init(seed);
        return seed;
    }

    public static void Init(int seed)
    {
        ulong counter = unchecked((uint)seed);
        var (low, high) = (SplitMix(ref counter), SplitMix(ref counter));
        Current.state = ((uint)low, (uint)(low >> 32), (uint)high, (uint)(high >> 32));
    }

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>. An empty range still takes a draw.</summary>
    public static int Range(int min, int max)
    {
        var width = (ulong)Math.Max((long)max - min, 0);
        return (int)(min + (long)((Current.Next() * width) >> 32));
    }

    public static float Range(float min, float max)
    {
        const int FloatBits = 24;
        var fraction = (Current.Next() >> (32 - FloatBits)) / (float)(1 << FloatBits);
        return min + (max - min) * fraction;
    }

    public static void ShuffleList<T>(IList<T> list)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            var j = Range(0, i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    private static ulong SplitMix(ref ulong counter)
    {
        var z = counter += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }

    private sealed class Generator
    {
        public (uint, uint, uint, uint) state;
        public int? fixedSeed;

        public uint Next()
        {
            var (a, b, c, d) = state;
            c ^= a;
            d ^= b;
            state = (a ^ d, b ^ c, c ^ (b << 9), BitOperations.RotateLeft(d, 11));
            return BitOperations.RotateLeft(b * 5, 7) * 9;
        }
    }
}
