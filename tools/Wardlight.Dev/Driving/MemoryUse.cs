using System.Diagnostics;
using System.Globalization;
using System.Runtime;

namespace Wardlight.Dev;

/// <summary>
/// How much memory this process holds, in MB: all that is resident, and the managed heap that stays after a full
/// collection, less the arrays that the runtime's pools keep for reuse.
/// </summary>
public sealed record MemoryUse(double ResidentMb, double HeapMb)
{
    private const double Mb = 1 << 20;

    /// <summary>The resident memory as it stands, before the collection: as much as the machine has to give.</summary>
    public static MemoryUse Measure()
    {
        using var process = Process.GetCurrentProcess();
        var resident = process.WorkingSet64 / Mb;
        // Finalizers free what their objects hold, and the large-object heap is compacted only when asked to.
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        return new(resident, (GC.GetTotalMemory(forceFullCollection: false) - PooledArrays.HeldBytes()) / Mb);
    }

    /// <summary>The line that <see cref="ToString"/> writes, back again; null for any other line.</summary>
    public static MemoryUse? Parse(string line) =>
        ChildTool.Pairs(line) is var pairs
        && double.TryParse(pairs.GetValueOrDefault("rss_mb"), CultureInfo.InvariantCulture, out var resident)
        && double.TryParse(pairs.GetValueOrDefault("heap_mb"), CultureInfo.InvariantCulture, out var heap)
            ? new(resident, heap)
            : null;

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"rss_mb={ResidentMb:0.0} heap_mb={HeapMb:0.00}");
}
