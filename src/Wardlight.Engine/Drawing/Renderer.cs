using SkiaSharp;

namespace Wardlight.Engine;

/// <summary>Paints the current world: cameras into their textures, cameras on the screen, then overlays.</summary>
public sealed class Renderer : IDisposable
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

    /// <summary>Writes the screen to a PNG file, making its folder if need be.</summary>
    public static void SavePicture(string path)
    {
        var picture = Capture();
        using var pixels = picture.Image;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, picture.EncodePng());
    }

    public void Dispose()
    {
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
        foreach (var placed in _queue)
            DrawGuarded(placed.Drawable);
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
    // layer pair for each of its sprites. What shows inside masks lies within their rectangles, so its layers
    // need be no larger.
    private void DrawMasked(Drawable drawable)
    {
        SKRect? area = drawable.MaskMode == MaskMode.Inside ? AreaOfMasks(drawable) : null;
        if (area is { IsEmpty: true })
            return;
        SaveLayer(area, paint: null);
        DrawInPlace(drawable);
        SaveLayer(area, drawable.MaskMode == MaskMode.Inside ? _keepInside : _keepOutside);
        foreach (var mask in SpriteMask.All)
            mask.DrawOver(drawable, _painter);
    }

    private SKRect AreaOfMasks(Drawable drawable)
    {
        var area = SKRect.Empty;
        foreach (var mask in SpriteMask.All)
            if (mask.AreaOver(drawable, _painter) is { IsEmpty: false } covered)
                area = area.IsEmpty ? covered : SKRect.Union(area, covered);
        return area;
    }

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
