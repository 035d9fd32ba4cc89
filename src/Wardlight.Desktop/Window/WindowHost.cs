using System.Diagnostics;
using SkiaSharp;
using static SDL.SDL3;

namespace Wardlight.Desktop;

/// <summary>Runs a world in a window, in real time, with the desktop's input and sound.</summary>
public sealed class WindowHost : Host
{
    private readonly GameWindow _window;
    private readonly WindowInput _input;
    private readonly AudioDevice? _audio;
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly FramePacer _pacer = new();

    public WindowHost(GameWindow window)
        : base(Launcher.GameAssembly)
    {
        _window = window;
        _input = new WindowInput(_window);
        _audio = AudioDevice.TryOpen(Mixer.Current);
        Platform.Current.Browser = OpenInBrowser;
        Platform.Current.HasGraphicsCard = window.UsesOpenGl;
        World.On(FramePhase.Draw, Draw);
        FitScreen();
    }

    /// <summary>Frames follow one another without a pause, each drawn to the end, so that they can be timed.</summary>
    public bool IsUnpaced { get; init; }

    public override void Step()
    {
        var elapsed = IsUnpaced ? World.FrameSeconds : WaitForFrame();
        _input.Poll();
        FitScreen();
        World.Step(elapsed);
        _input.UpdateTextEntry();
        HandBackLeftScene();
    }

    public override void Dispose()
    {
        _audio?.Dispose();
        _input.EndTextEntry();
        base.Dispose();
    }

    /// <summary>Sleeps until the next frame is due, and gives its length.</summary>
    private double WaitForFrame()
    {
        var (wait, seconds) = _pacer.Next(_clock.Elapsed, World.TargetFrameRate);
        if (wait > TimeSpan.Zero)
            Thread.Sleep(wait);
        return seconds;
    }

    private static Task<bool> OpenInBrowser(Uri address) =>
        OperatingSystem.IsLinux()
            ? DesktopOpener.Default.Open(address)
            : Task.FromResult((bool)SDL_OpenURL(address.AbsoluteUri));

    protected override void SceneLeft() => _window.SceneLeft();

    private void FitScreen()
    {
        if (_window.Picture is { Width: > 0, Height: > 0 } picture)
            Screen.Resize(picture.Width, picture.Height);
    }

    private void Draw()
    {
        if (_window.BeginPicture() is not { } canvas)
            return;
        Renderer.Draw(canvas, (SKPoint)_window.Picture.Location);
        _window.ShowPicture(finish: IsUnpaced);
    }
}
