using System.Buffers;
using System.Collections;
using System.Reflection;

namespace Wardlight.Dev;

/// <summary>
/// What the runtime's shared array pools hold for reuse. The runtime lets go of it when it sees fit, a few MB at a time,
/// so a weighing of the heap that counts it moves by that much between two quests that kept nothing.
/// </summary>
internal static class PooledArrays
{
    private const BindingFlags Private = BindingFlags.NonPublic | BindingFlags.Instance;

    /// <summary>The bytes in the pools of bytes and of chars, or 0 where a pool is not laid out as this reads it.</summary>
    public static long HeldBytes() => HeldBy(ArrayPool<byte>.Shared) + HeldBy(ArrayPool<char>.Shared);

    // A thread's own slots, and the stacks that every thread shares.
    private static long HeldBy(object pool)
    {
        var type = pool.GetType();
        var slots = Items(type.GetField("_allTlsBuckets", Private)?.GetValue(pool))
            .SelectMany(pair => Items(pair?.GetType().GetProperty("Key")?.GetValue(pair)))
            .Select(slot => slot?.GetType().GetField("Array")?.GetValue(slot));
        var shared = Items(type.GetField("_buckets", Private)?.GetValue(pool))
            .SelectMany(bucket => Field(bucket, "_partitions"))
            .SelectMany(partition => Field(partition, "_arrays"));
        return slots.Concat(shared).OfType<Array>().Sum(array => (long)Buffer.ByteLength(array));
    }

    private static IEnumerable<object?> Field(object? owner, string name) =>
        Items(owner?.GetType().GetField(name, Private)?.GetValue(owner));

    private static IEnumerable<object?> Items(object? list) =>
        (list as IEnumerable ?? Array.Empty<object>()).Cast<object?>();
}
