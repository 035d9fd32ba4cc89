using System.Runtime.InteropServices;
using Wardlight.Game.Core;

namespace Wardlight.Desktop;

/// <summary>
/// The game's own answer to the X server's errors, in place of the X client library's, which prints the error and ends
/// the process. A request can name a window that the server has just destroyed: as our window closes, the window
/// manager takes away the frame around it while SDL may still be asking where that frame lies. Such an error is let
/// pass; any other goes to the game's log, and the game goes on.
/// </summary>
internal static unsafe class XErrors
{
    private const byte BadWindow = 3;

    private static bool s_isInstalled;

    /// <summary>
    /// Puts the handler into the X client library that SDL has loaded, once, between SDL's calls: a handler that SDL
    /// sets around a call of its own finds this one in place, and puts it back after.
    /// </summary>
    /// <returns>False where this machine has no X client library.</returns>
    public static bool Install()
    {
        if (s_isInstalled)
            return true;
        if (
            !NativeLibrary.TryLoad("libX11.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "XSetErrorHandler", out var setHandler)
        )
            return false;
        ((delegate* unmanaged<delegate* unmanaged<nint, ErrorEvent*, int>, nint>)setHandler)(&Handle);
        return s_isInstalled = true;
    }

    /// <summary>What the library says of one error, in its own order.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }

    // The library ignores what this returns. It may not make a request of the server from here.
    [UnmanagedCallersOnly]
    private static int Handle(nint display, ErrorEvent* error)
    {
        if (error->ErrorCode == BadWindow)
            return 0;
        try
        {
            Log.Error(
                $"The X server refused request {error->RequestCode}.{error->MinorCode} (serial {error->Serial}) with error {error->ErrorCode}, on resource 0x{error->ResourceId:x}."
            );
        }
        catch (Exception)
        {
            // One that left this call would end the process, as the library's own handler does.
        }
        return 0;
    }
}
