using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Wardlight.Desktop;

/// <summary>Draws in memory and copies each picture to the window: slower, but it needs no graphics driver.</summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : WindowSurface(window)
{
    public static RasterSurface Open()
    {
        var window = CreateWindow(0);
        // Asked for while the window is hidden, because SDL may make the window anew to provide it.
        return window is not null && SDL_GetWindowSurface(window) is not null
            ? new(window)
            : throw new LaunchException($"Wardlight cannot open a window: {SDL_GetError()}");
    }

    public override void Show(bool finish)
    {
        using var pixels = Surface!.PeekPixels();
        var picture = SDL_CreateSurfaceFrom(
            pixels.Width,
            pixels.Height,
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888,
            pixels.GetPixels(),
            pixels.RowBytes
        );
        SDL_BlitSurface(picture, null, SDL_GetWindowSurface(Window), null);
        SDL_DestroySurface(picture);
        SDL_UpdateWindowSurface(Window);
    }

    protected override SKSurface? CreateSurface(SKSizeI size) =>
        SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888));
}
