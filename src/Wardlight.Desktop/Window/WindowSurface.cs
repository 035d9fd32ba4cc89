using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Wardlight.Desktop;

/// <summary>An SDL window together with one way of getting Skia's pictures into it.</summary>
internal abstract unsafe class WindowSurface(SDL_Window* window) : IDisposable
{
    private SKSizeI _surfaceSize;

    public SDL_Window* Window { get; } = window;

    public SKSizeI PixelSize
    {
        get
        {
            int width = 0,
                height = 0;
            SDL_GetWindowSizeInPixels(Window, &width, &height);
            return new(width, height);
        }
    }

    protected SKSurface? Surface { get; private set; }

    public SKCanvas? Begin()
    {
        var size = PixelSize;
        if (Surface is null || size != _surfaceSize)
        {
            Surface?.Dispose();
            Surface = size is { Width: > 0, Height: > 0 } ? CreateSurface(_surfaceSize = size) : null;
        }
        return Surface?.Canvas;
    }

    public abstract void Show(bool finish);

    /// <summary>The game has moved to another scene, and what the last one drew may be let go of.</summary>
    public virtual void SceneLeft() { }

    public void Dispose()
    {
        Surface?.Dispose();
        Release();
        SDL_DestroyWindow(Window);
    }

    /// <summary>A hidden window at the reference size, enlarged as the desktop asks and shrunk to fit it.</summary>
    protected static SDL_Window* CreateWindow(SDL_WindowFlags flags)
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(
                scale,
                Math.Min((float)room.w / Screen.ReferenceWidth, (float)room.h / Screen.ReferenceHeight)
            );
        flags |=
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow(
            "Wardlight",
            (int)(Screen.ReferenceWidth * scale),
            (int)(Screen.ReferenceHeight * scale),
            flags
        );
    }

    protected abstract SKSurface? CreateSurface(SKSizeI size);

    protected virtual void Release() { }
}
