using SkiaSharp;

namespace Wardlight.Engine;

/// <summary>Paints the current world: cameras into their textures, cameras on the screen, then overlays.</summary>
public sealed partial class Renderer : IDisposable
{
    private readonly Painter _painter = new();
    private readonly List<Camera> _cameras = [];
    private readonly List<DrawOrder.Placed> _queue = [];
    private readonly SKPaint _keepInside = new() { BlendMode = SKBlendMode.DstIn };
    private readonly SKPaint _keepOutside = new() { BlendMode = SKBlendMode.DstOut };

    /// <summary>Paints the screen with its top left corner at <paramref name="origin"/>; the rest is black.</summary>
    public static void Draw(SKCanvas canvas, SKPoint origin = default) =>
        World.Current.Local<Renderer>().DrawScreen(canvas, origin);

    /// <summary>A picture of the screen as it is now.</summary>
    public static Texture Capture() => Texture.Paint(Screen.Width, Screen.Height, canvas => Draw(canvas));

    /// <summary>
    /// A picture of a whole window as a host shows the screen in it: the screen, fitted to the window, in the middle,
    /// and black bars about it.
    /// </summary>
    public static Texture Capture(int windowWidth, int windowHeight)
    {
        var (x, y, _, _) = Screen.PictureIn(windowWidth, windowHeight);
        return Texture.Paint(windowWidth, windowHeight, canvas => Draw(canvas, new SKPoint(x, y)));
    }

    /// <summary>
    /// Writes the screen to a PNG file, making its folder if need be; given a window's size, the whole window, bars
    /// and all.
    /// </summary>
    public static void SavePicture(string path, (int Width, int Height)? window = null)
    {
        var picture = window is var (width, height) ? Capture(width, height) : Capture();
        using var pixels = picture.Image;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, picture.EncodePng());
    }

    public void Dispose()
    {
        DropPictures(all: true);
        _painter.Dispose();
        _keepInside.Dispose();
        _keepOutside.Dispose();
    }

    private void DrawScreen(SKCanvas canvas, SKPoint origin)
    {
        ListCameras();
        foreach (var camera in _cameras)
            if (camera.Target is { } target)
                DrawIntoTexture(camera, target);

        var area = SKRect.Create(origin.X, origin.Y, Screen.Width, Screen.Height);
        canvas.Clear(SKColors.Black);
        var saved = canvas.Save();
        canvas.ClipRect(area);
        foreach (var camera in _cameras)
            if (camera.Target is null)
                DrawView(canvas, area, camera);
        DrawView(canvas, area, camera: null);
        canvas.RestoreToCount(saved);
        DropPictures(all: false);
    }

    private void ListCameras()
    {
        _cameras.Clear();
        foreach (var camera in Camera.All)
        {
            var place = _cameras.Count;
            while (place > 0 && _cameras[place - 1].Depth > camera.Depth)
                place--;
            _cameras.Insert(place, camera);
        }
    }

    private void DrawIntoTexture(Camera camera, Texture target)
    {
        var area = SKRect.Create(target.Width, target.Height);
        target.Replace(Texture.Render(target.Width, target.Height, canvas => DrawView(canvas, area, camera)));
    }

    private void DrawView(SKCanvas canvas, SKRect area, Camera? camera)
    {
        if (camera is { Background.A: > 0 })
            canvas.DrawColor(camera.Background.ToSkia(), SKBlendMode.SrcOver);
        _queue.Clear();
        foreach (var drawable in Drawable.All)
            if (drawable.IsDrawn && BelongsTo(camera, drawable))
                _queue.Add(new(drawable));
        _queue.Sort(static (a, b) => DrawOrder.Compare(a, b));

        _painter.Begin(canvas, area, camera);
        for (var i = 0; i < _queue.Count; )
            if (KeepingGroup(_queue[i]) is { } group)
                i = DrawKept(group, i, canvas, area, camera);
            else
                DrawGuarded(_queue[i++].Drawable);
        _queue.Clear();
    }

    private static bool BelongsTo(Camera? camera, Drawable drawable)
    {
        if (drawable.IsOverlay || camera is null)
            return drawable.IsOverlay && camera is null;
        return drawable.OnlyCamera is { } only ? only == camera : camera.Sees(drawable.Object);
    }

    private void DrawGuarded(Drawable drawable)
    {
        var saved = _painter.Canvas.SaveCount;
        try
        {
            if (drawable.MaskMode == MaskMode.None)
                DrawInPlace(drawable);
            else
                DrawMasked(drawable);
        }
        catch (Exception exception)
        {
            World.Current.Report(exception);
        }
        _painter.Canvas.RestoreToCount(saved);
    }

    private void DrawInPlace(Drawable drawable)
    {
        _painter.SetTransform(drawable.Object.LocalToWorld);
        drawable.Draw(_painter);
    }

    // A layer as large as the picture costs a software rasteriser dearly, and a map seen through a mask has a
    // layer pair for each of its sprites. What shows inside masks lies within their rectangles, and what a sprite
    // paints within its own, so its layers need be no larger than where the two meet. Where a mask is wholly
    // opaque it keeps everything, and there the drawable needs no layers at all.
    private void DrawMasked(Drawable drawable)
    {
        var area = AreaOf(drawable);
        if (drawable.MaskMode == MaskMode.Inside)
            area = Meet(area, AreaOfMasks(drawable));
        if (area is not { } bounds)
        {
            DrawThroughMasks(drawable, area: null);
            return;
        }
        if (bounds.IsEmpty)
            return;
        var core = drawable.MaskMode == MaskMode.Inside ? CoreOfMasks(drawable) : SKRect.Empty;
        var kept = SKRect.Intersect(bounds, core);
        if (kept.IsEmpty)
        {
            DrawThroughMasks(drawable, bounds);
            return;
        }
        DrawClipped(drawable, kept, throughMasks: false);
        Span<SKRect> rest = stackalloc SKRect[4];
        foreach (var part in rest[..Around(bounds, kept, rest)])
            DrawClipped(drawable, part, throughMasks: true);
    }

    private void DrawClipped(Drawable drawable, SKRect area, bool throughMasks)
    {
        var canvas = _painter.Canvas;
        var saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(area);
        if (throughMasks)
            DrawThroughMasks(drawable, area);
        else
        {
            // Its part in the rim is laid over what lies under it from a layer, and so must this part be, or light
            // that adds would add here and not there. A sprite that only covers shows the same either way.
            if (drawable is not SpriteRenderer { Additive: false })
                canvas.SaveLayer(area, null);
            DrawInPlace(drawable);
        }
        canvas.RestoreToCount(saved);
    }

    private void DrawThroughMasks(Drawable drawable, SKRect? area)
    {
        SaveLayer(area, paint: null);
        DrawInPlace(drawable);
        SaveLayer(area, drawable.MaskMode == MaskMode.Inside ? _keepInside : _keepOutside);
        foreach (var mask in SpriteMask.All)
            mask.DrawOver(drawable, _painter);
    }

    /// <summary>Writes what is left of <paramref name="whole"/> around <paramref name="hole"/>, which lies within it.</summary>
    /// <returns>How many rectangles that takes, at most four.</returns>
    private static int Around(SKRect whole, SKRect hole, Span<SKRect> parts)
    {
        var count = 0;
        if (hole.Top > whole.Top)
            parts[count++] = new(whole.Left, whole.Top, whole.Right, hole.Top);
        if (hole.Bottom < whole.Bottom)
            parts[count++] = new(whole.Left, hole.Bottom, whole.Right, whole.Bottom);
        if (hole.Left > whole.Left)
            parts[count++] = new(whole.Left, hole.Top, hole.Left, hole.Bottom);
        if (hole.Right < whole.Right)
            parts[count++] = new(hole.Right, hole.Top, whole.Right, hole.Bottom);
        return count;
    }

    /// <summary>The device pixels that a drawable may paint; null when it does not say.</summary>
    private SKRect? AreaOf(Drawable drawable)
    {
        if (drawable.LocalBounds is not { } bounds)
            return null;
        _painter.SetTransform(drawable.Object.LocalToWorld);
        return WholePixels(_painter.Canvas.TotalMatrix.MapRect(Painter.ToSkia(bounds)));
    }

    private SKRect AreaOfMasks(Drawable drawable)
    {
        var area = SKRect.Empty;
        foreach (var mask in SpriteMask.All)
            if (mask.AreaOver(drawable, _painter) is { IsEmpty: false } covered)
                area = area.IsEmpty ? covered : SKRect.Union(area, covered);
        return area;
    }

    /// <summary>Where one of the masks that reach the drawable is wholly opaque; empty when there is no such place.</summary>
    private SKRect CoreOfMasks(Drawable drawable)
    {
        var core = SKRect.Empty;
        foreach (var mask in SpriteMask.All)
            if (mask.CoreOver(drawable, _painter) is var found && found.Width * found.Height > core.Width * core.Height)
                core = found;
        return core;
    }

    private static SKRect Meet(SKRect? area, SKRect other)
    {
        if (area is not { } bounds)
            return other;
        var meeting = SKRect.Intersect(bounds, other);
        return meeting.IsEmpty ? SKRect.Empty : meeting;
    }

    /// <summary>Whole pixels, and one more on each side for the smoothing of edges.</summary>
    internal static SKRect WholePixels(SKRect area) =>
        new(
            MathF.Floor(area.Left) - 1,
            MathF.Floor(area.Top) - 1,
            MathF.Ceiling(area.Right) + 1,
            MathF.Ceiling(area.Bottom) + 1
        );

    /// <param name="area">In device pixels; null for the whole picture.</param>
    private void SaveLayer(SKRect? area, SKPaint? paint)
    {
        if (area is not { } bounds)
        {
            _painter.Canvas.SaveLayer(paint);
            return;
        }
        _painter.Canvas.ResetMatrix();
        _painter.Canvas.SaveLayer(bounds, paint);
    }
}
