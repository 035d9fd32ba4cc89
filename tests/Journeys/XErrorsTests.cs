using System.Diagnostics;
using System.Runtime.InteropServices;
using Wardlight.Desktop;

namespace Wardlight.Journeys;

/// <summary>
/// The X server's errors, staged on a server of the test's own through a connection of its own, meet the game's handler
/// as SDL's connection does: the X client library keeps one handler for every connection of the process.
/// </summary>
public sealed partial class XErrorsTests : IAsyncLifetime
{
    private const string XLibrary = "libX11.so.6";

    // The request and the error by their numbers in the X protocol.
    private const int FreePixmapRequest = 54;
    private const int BadPixmap = 4;

    private Process? _server;
    private nint _display;

    public async Task InitializeAsync()
    {
        _server = Process.Start(
            new ProcessStartInfo(XvfbFactAttribute.Xvfb!, "-displayfd 1 -nolisten tcp -screen 0 64x64x24")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        _server.ErrorDataReceived += (_, _) => { };
        _server.BeginErrorReadLine();
        // The server writes its display's number once it takes connections.
        var number = await _server.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromMinutes(2));
        _display = OpenDisplay($":{number}");
        Assert.NotEqual(0, _display);
    }

    public Task DisposeAsync()
    {
        if (_display != 0)
            CloseDisplay(_display);
        if (_server is not null)
        {
            _server.Kill();
            _server.WaitForExit();
            _server.Dispose();
        }
        return Task.CompletedTask;
    }

    [XvfbFact]
    public void A_window_that_is_gone_is_let_pass_in_silence_and_any_other_error_is_logged_as_the_game_goes_on()
    {
        Assert.True(XErrors.Install());
        using var world = new World();
        var log = Log.Capture();
        var root = DefaultRootWindow(_display);
        var window = CreateSimpleWindow(_display, root, 0, 0, 8, 8, 0, 0, 0);
        DestroyWindow(_display, window);

        // What SDL asks of the window manager's frame around its window, which may just have gone.
        Assert.False(TranslateCoordinates(_display, window, root, 0, 0, out _, out _, out _));
        Assert.Empty(log);

        FreePixmap(_display, window);
        Sync(_display, discard: false);
        var line = Assert.Single(log);
        Assert.Equal(LogLevel.Error, line.Level);
        Assert.Contains($"request {FreePixmapRequest}.0 ", line.Text, StringComparison.Ordinal);
        Assert.Contains($"error {BadPixmap},", line.Text, StringComparison.Ordinal);
        Assert.Contains($"0x{window:x}.", line.Text, StringComparison.Ordinal);
    }

    [LibraryImport(XLibrary, EntryPoint = "XOpenDisplay", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint OpenDisplay(string name);

    [LibraryImport(XLibrary, EntryPoint = "XCloseDisplay")]
    private static partial int CloseDisplay(nint display);

    [LibraryImport(XLibrary, EntryPoint = "XDefaultRootWindow")]
    private static partial nuint DefaultRootWindow(nint display);

    [LibraryImport(XLibrary, EntryPoint = "XCreateSimpleWindow")]
    private static partial nuint CreateSimpleWindow(
        nint display,
        nuint parent,
        int x,
        int y,
        uint width,
        uint height,
        uint borderWidth,
        nuint border,
        nuint background
    );

    [LibraryImport(XLibrary, EntryPoint = "XDestroyWindow")]
    private static partial int DestroyWindow(nint display, nuint window);

    [LibraryImport(XLibrary, EntryPoint = "XTranslateCoordinates")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool TranslateCoordinates(
        nint display,
        nuint from,
        nuint to,
        int x,
        int y,
        out int toX,
        out int toY,
        out nuint child
    );

    [LibraryImport(XLibrary, EntryPoint = "XFreePixmap")]
    private static partial int FreePixmap(nint display, nuint pixmap);

    [LibraryImport(XLibrary, EntryPoint = "XSync")]
    private static partial int Sync(nint display, [MarshalAs(UnmanagedType.Bool)] bool discard);
}

/// <summary>
/// A test that needs Xvfb and the X client library, as the real-window checks do, which install them; skipped where
/// either is missing, since the tests otherwise need the .NET SDK alone.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class XvfbFactAttribute : FactAttribute
{
    public XvfbFactAttribute()
    {
        if (Xvfb is null || !NativeLibrary.TryLoad("libX11.so.6", out _))
            Skip = "Xvfb or the X client library is not installed.";
    }

    public static string? Xvfb { get; } =
        OperatingSystem.IsWindows()
            ? null
            : (Environment.GetEnvironmentVariable("PATH") ?? "")
                .Split(':', StringSplitOptions.RemoveEmptyEntries)
                .Select(folder => Path.Combine(folder, "Xvfb"))
                .FirstOrDefault(File.Exists);
}
