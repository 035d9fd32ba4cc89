using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Wardlight.Desktop;

/// <summary>The native window: drawn on OpenGL where that works, and by the processor where not.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private readonly WindowSurface _surface;

    /// <exception cref="LaunchException">There is no display, or no window can be made on it.</exception>
    public GameWindow(bool waitsForDisplay = true)
    {
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        var drivers = SessionDrivers.Video(Environment.GetEnvironmentVariable, SessionDrivers.IsFreeDesktop);
        if (drivers is "")
            throw NoDisplay();
        if (drivers is not null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, drivers);
        // Without a display SDL settles for a driver that shows nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            SDL_Quit();
            throw NoDisplay();
        }
        if (SDL_GetCurrentVideoDriver() is "x11")
            XErrors.Install();
        _surface = (WindowSurface?)OpenGlSurface.TryOpen(waitsForDisplay) ?? RasterSurface.Open();
        SDL_SetWindowMinimumSize(Handle, Screen.ReferenceWidth / 2, Screen.ReferenceHeight / 2);
        SDL_ShowWindow(Handle);
    }

    public bool UsesOpenGl => _surface is OpenGlSurface;

    /// <summary>The part of the window that the game fills, in pixels from the top left.</summary>
    public SKRectI Picture
    {
        get
        {
            var (x, y, width, height) = Screen.PictureIn(_surface.PixelSize.Width, _surface.PixelSize.Height);
            return SKRectI.Create(x, y, width, height);
        }
    }

    internal SDL_Window* Handle => _surface.Window;

    /// <summary>The canvas for the next picture; null while the window has no pixels.</summary>
    public SKCanvas? BeginPicture() => _surface.Begin();

    /// <param name="finish">Returns only once the graphics driver has drawn it, for timing.</param>
    public void ShowPicture(bool finish = false) => _surface.Show(finish);

    /// <summary>The game has moved to another scene, whose pictures are mostly others.</summary>
    public void SceneLeft() => _surface.SceneLeft();

    public void Dispose()
    {
        _surface.Dispose();
        SDL_Quit();
    }

    /// <summary>From the desktop's window coordinates to the game's screen.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var (picture, density) = (Picture, SDL_GetWindowPixelDensity(Handle));
        return new(x * density - picture.Left, picture.Bottom - y * density);
    }

    /// <summary>From the game's screen to the nearest whole point of the desktop's window coordinates.</summary>
    public (int X, int Y) ToWindow(Vector2 screenPoint)
    {
        var (picture, density) = (Picture, SDL_GetWindowPixelDensity(Handle));
        return (
            (int)MathF.Round((screenPoint.X + picture.Left) / density),
            (int)MathF.Round((picture.Bottom - screenPoint.Y) / density)
        );
    }

    internal SDL_Rect ToWindow(Rect area)
    {
        var (picture, density) = (Picture, SDL_GetWindowPixelDensity(Handle));
        return new()
        {
            x = (int)((picture.Left + area.X) / density),
            y = (int)((picture.Bottom - area.Y - area.Height) / density),
            w = (int)(area.Width / density),
            h = (int)(area.Height / density),
        };
    }

    private static LaunchException NoDisplay() => new("Wardlight needs a graphical desktop, and no display was found.");
}
