using System.Runtime.InteropServices;

namespace Wardlight.Desktop;

/// <summary>
/// Gives memory that has been freed back to the system. The C library keeps freed blocks for its next requests, so the
/// textures of a scene that has been left would otherwise stay with the process for as long as it runs.
/// </summary>
internal static partial class NativeHeap
{
    /// <summary>False where the C library has no such call, and returns memory by itself.</summary>
    public static bool TryTrim()
    {
        if (!OperatingSystem.IsLinux())
            return false;
        try
        {
            _ = MallocTrim(0);
            return true;
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
