using System.Runtime.CompilerServices;

namespace Wardlight.Game;

/// <summary>The body of a member whose signature is settled but whose code is not written. Goes with its last caller.</summary>
internal static class Shell
{
    public static void Fill([CallerMemberName] string member = "", [CallerFilePath] string file = "") =>
        Fill<bool>(member, file);

    /// <summary>For a view that the battle can run without.</summary>
    public static void FillQuietly() { }

    public static T Fill<T>([CallerMemberName] string member = "", [CallerFilePath] string file = "") =>
        throw new InvalidOperationException($"{member} in {Path.GetFileName(file)} has no body yet.");
}
