namespace Wardlight.Game.Core;

/// <summary>
/// The values behind the save cipher and the asset cipher. They only keep casual eyes out. Saves and packs made with
/// other values cannot be read, so the content build uses these same settings and they never vary between runs.
/// </summary>
public sealed record CipherSettings
{
    public static readonly CipherSettings Default = new();

    /// <summary>The divisors of the two tables. None may be 0.</summary>
    public int[] KeyStream { get; init; } = [37, -53, 71, 29];

    // csharpier-ignore
    public int[] KeyTable { get; init; } =
    [
        2738, -2756, 5893, 3364, 1131, 2982, -5353, 1665, 2923, -5671, 2840, 2813, 1740, 2627, -2332, 3256,
        3182, -2173, 4473, 1276, 2987, 6177, -2120, 3885, 1776, -3233, 8023, 3277, 3103, 2840, -5618, 3959,
    ];

    // csharpier-ignore
    public int[] InitVectorTable { get; init; } =
    [
        3071, -2067, 4331, 1102, 3016, 3550, -3710, 3182, 1887, -5406, 3408, 3074, 2088, 7384, -6360, 2072,
        1702, -5671, 7526, 3306, 1653, 5680, -2385, 3811, 4588, -2173, 7455, 1160, 3248, 4189, -5088, 4440,
    ];

    public string AssetKeySource { get; init; } = "DuskLamp";

    public byte SourceMask { get; init; } = 0x5C;

    public byte DigestMask { get; init; } = 0xA7;
}
