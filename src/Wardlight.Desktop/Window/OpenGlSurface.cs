using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Wardlight.Desktop;

internal sealed unsafe class OpenGlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    : WindowSurface(window)
{
    private const int StencilBits = 8;
    private const long TextureBudget = 96L << 20;

    // Pictures that are read from files pass through Skia's memory only on their way to the card, which keeps them.
    private const long DecodedBudget = 4L << 20;

    // Textures that no frame has drawn for a while leave the cache, so that a scene left behind gives its memory back.
    private const long UnusedMilliseconds = 5000;
    private const int FramesBetweenCleanups = 30;
    private const long WorthTrimming = 8L << 20;

    // A scene that has been left took its textures' users with it, so those need not wait out the five seconds.
    private const int FramesForNextScene = 30;

    private int _framesShown;
    private bool _canTrim = true;
    private (int Frame, long Time)? _sceneLeft;

    /// <summary>Null when this machine has no OpenGL that Skia can use.</summary>
    public static OpenGlSurface? TryOpen(bool waitsForDisplay)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        var window = CreateWindow(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null)
            return null;
        var context = SDL_GL_CreateContext(window);
        if (context is not null)
        {
            if (CreateSkiaContext() is { } skia)
            {
                SDL_GL_SetSwapInterval(waitsForDisplay ? 1 : 0);
                skia.SetResourceCacheLimit(TextureBudget);
                SKGraphics.SetResourceCacheTotalByteLimit(DecodedBudget);
                return new(window, context, skia);
            }
            SDL_GL_DestroyContext(context);
        }
        SDL_DestroyWindow(window);
        return null;
    }

    public override void Show(bool finish)
    {
        skia.Flush(submit: true, synchronous: finish);
        SDL_GL_SwapWindow(Window);
        ++_framesShown;
        if (_sceneLeft is { } left && _framesShown - left.Frame >= FramesForNextScene)
        {
            CleanUp(Environment.TickCount64 - left.Time);
            _sceneLeft = null;
        }
        else if (_framesShown % FramesBetweenCleanups == 0)
            CleanUp(UnusedMilliseconds);
    }

    /// <summary>
    /// Once the next scene has drawn for a second, lets go of every texture that nothing has drawn since: the
    /// scene that was left would otherwise hold a battle's worth of them for five seconds more.
    /// </summary>
    public override void SceneLeft() => _sceneLeft = (_framesShown, Environment.TickCount64);

    private void CleanUp(long unusedMilliseconds)
    {
        skia.GetResourceCacheUsage(out _, out var before);
        skia.PurgeUnusedResources(Math.Min(unusedMilliseconds, UnusedMilliseconds));
        skia.GetResourceCacheUsage(out _, out var after);
        // With a software driver, the texture memory is the process's own.
        if (_canTrim && before - after >= WorthTrimming)
            _canTrim = NativeHeap.TryTrim();
    }

    protected override SKSurface? CreateSurface(SKSizeI size)
    {
        var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, framebuffer);
        return SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    protected override void Release()
    {
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }

    private static GRContext? CreateSkiaContext()
    {
        // GLX answers every name with a stub, and Skia crashes when it calls the ones for EGL.
        using var functions = GRGlInterface.CreateOpenGl(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)
        );
        return functions is null ? null : GRContext.CreateGl(functions);
    }
}
