namespace Wardlight.Tests;

internal static class Allocations
{
    /// <summary>
    /// The fewest bytes that this thread allocates in <paramref name="work"/> over a few tries. A collection that
    /// another thread runs meanwhile can move this thread's count by the unused rest of its allocation block (a few
    /// kilobytes where nothing was made, on a loaded machine), while work that allocates does so in every try.
    /// </summary>
    internal static long Least(Action work, int tries = 3)
    {
        var least = long.MaxValue;
        for (var i = 0; i < tries && least > 0; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            work();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }
}
