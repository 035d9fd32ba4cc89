using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Wardlight.Dev;

/// <summary>
/// The processor time that the calling thread has spent. Unlike the wall clock it stands still while the thread waits
/// for a core, so other work on the machine does not lengthen what it measures.
/// </summary>
internal static partial class ThreadClock
{
    private const int ProcessCpuTime = 2;
    private const int ThreadCpuTime = 3;

    /// <summary>In milliseconds. Where the system has no such clock, the wall clock stands in.</summary>
    public static double Now() => Read(ThreadCpuTime);

    /// <summary>The processor time that every thread of the process has spent, in milliseconds, in the same way.</summary>
    public static double ProcessNow() => Read(ProcessCpuTime);

    private static double Read(int clock)
    {
        if (OperatingSystem.IsLinux() && ClockGetTime(clock, out var time) == 0)
            return time.Seconds * 1000.0 + time.Nanoseconds / 1e6;
        return Stopwatch.GetTimestamp() * 1000.0 / Stopwatch.Frequency;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);
}
