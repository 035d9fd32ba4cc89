/*
 * Computes the checksum one byte at a time, using a table worked out once.
 */
namespace Wardlight.Content;

/// <summary>The common 32-bit checksum, which the catalogue lists for each pack.</summary>
internal static class Crc32
{
    private const uint Polynomial = 0xEDB88320;

    private static readonly uint[] Table = [.. Enumerable.Range(0, 256).Select(RemainderOf)];

    public static uint Of(ReadOnlySpan<byte> bytes)
    {
        // Empty input gives 0, as the final inversion undoes this start value.
        var crc = uint.MaxValue;
        foreach (var value in bytes)
            crc = Table[(byte)(crc ^ value)] ^ (crc >> 8);
        return ~crc;
    }

    private static uint RemainderOf(int value)
    {
        var remainder = (uint)value;
        // The polynomial is mixed in only when the bit shifted out is 1.
        for (var bit = 0; bit < 8; bit++)
            remainder = (remainder >> 1) ^ (remainder % 2 * Polynomial);
        return remainder;
    }
}
