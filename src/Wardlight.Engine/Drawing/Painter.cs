using SkiaSharp;

namespace Wardlight.Engine;

/// <summary>
/// What drawables paint with. Its own operations take local coordinates with y up. On
/// <see cref="Canvas"/> the local point (x, y) is at (x, -y), so that text and pictures are upright.
/// </summary>
public sealed partial class Painter : IDisposable
{
    private const int MostCachedFilters = 2048;

    private readonly SKPaint _paint = new();
    private readonly SKPaint _copiesPaint = new();
    private readonly List<Copy> _copies = [];
    private readonly Dictionary<int, (SKRect[], SKRotationScaleMatrix[], SKColor[])> _batchArrays = [];
    private readonly Dictionary<int, (SKPoint[], SKPoint[], SKColor[], ushort[])> _meshArrays = [];
    private readonly Dictionary<(SKColor Tint, bool Greyscale), SKColorFilter> _filters = [];
    private SKColorFilter? _currentFilter;
    private Matrix3x2 _worldToDevice;
    private Matrix3x2 _localToDevice;
    private SKRect _deviceBounds;
    private bool _isOnCard;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>The camera being drawn; null for overlays.</summary>
    public Camera? Camera { get; private set; }

    /// <summary>The transform that was last set.</summary>
    public Matrix3x2 LocalToWorld { get; private set; }

    /// <summary>Device pixels in one local unit.</summary>
    public float PixelScale => MathF.Sqrt(MathF.Abs(_localToDevice.GetDeterminant()));

    public static SKRect ToSkia(Rect rect) => new(rect.X, -rect.Y - rect.Height, rect.X + rect.Width, -rect.Y);

    /// <summary>What an orthographic view along z keeps of a transform.</summary>
    public static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    public void SetTransform(in Matrix4x4 localToWorld) => SetTransform(Flatten(localToWorld));

    public void SetTransform(in Matrix3x2 localToWorld)
    {
        LocalToWorld = localToWorld;
        var m = _localToDevice = localToWorld * _worldToDevice;
        Canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));
    }

    /// <summary>False when a local rectangle lies wholly outside the picture.</summary>
    public bool IsInView(Rect rect)
    {
        var half = new Vector2(rect.Width, rect.Height) / 2;
        var m = _localToDevice;
        var centre = Vector2.Transform(new Vector2(rect.X, rect.Y) + half, m);
        var reachX = MathF.Abs(m.M11 * half.X) + MathF.Abs(m.M21 * half.Y);
        var reachY = MathF.Abs(m.M12 * half.X) + MathF.Abs(m.M22 * half.Y);
        return centre.X + reachX > _deviceBounds.Left
            && centre.X - reachX < _deviceBounds.Right
            && centre.Y + reachY > _deviceBounds.Top
            && centre.Y - reachY < _deviceBounds.Bottom;
    }

    /// <summary>The shared paint, set up to colour a picture or a shader. Valid until the next call.</summary>
    public SKPaint PaintFor(in Brush brush)
    {
        var tint = brush.Tint.ToSkia();
        var filter = FilterFor(tint.WithAlpha(255), brush.Greyscale);
        if (filter != _currentFilter)
            _paint.ColorFilter = _currentFilter = filter;
        _paint.Color = SKColors.White.WithAlpha(tint.Alpha);
        _paint.BlendMode = brush.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        return _paint;
    }

    public void FillRect(Rect rect, in Brush brush)
    {
        // Only tilted edges are smoothed: upright neighbours would show a seam.
        var paint = PaintFor(brush);
        paint.IsAntialias = Canvas.TotalMatrix.SkewX != 0;
        Canvas.DrawRect(ToSkia(rect), paint);
        paint.IsAntialias = false;
    }

    public void Dispose()
    {
        _paint.Dispose();
        _copiesPaint.Dispose();
        DropFilters();
    }

    /// <summary>Starts a view whose pixels, counted from the bottom left, fill <paramref name="area"/>.</summary>
    internal void Begin(SKCanvas canvas, SKRect area, Camera? camera)
    {
        Canvas = canvas;
        _isOnCard = canvas.Context is not null;
        Camera = camera;
        _deviceBounds = area;
        var pixelsToDevice = new Matrix3x2(1, 0, 0, -1, area.Left, area.Bottom);
        _worldToDevice = (camera?.WorldToPixels ?? Matrix3x2.Identity) * pixelsToDevice;
    }

    private SKColorFilter? FilterFor(SKColor tint, bool greyscale)
    {
        if (tint == SKColors.White && !greyscale)
            return null;
        if (_filters.TryGetValue((tint, greyscale), out var filter))
            return filter;
        if (_filters.Count >= MostCachedFilters)
            DropFilters();
        return _filters[(tint, greyscale)] = greyscale
            ? TintedGrey(tint)
            : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    private static SKColorFilter TintedGrey(SKColor tint)
    {
        static float[] Row(byte channel) =>
            [0.299f * channel / 255, 0.587f * channel / 255, 0.114f * channel / 255, 0, 0];
        float[] matrix = [.. Row(tint.Red), .. Row(tint.Green), .. Row(tint.Blue), 0, 0, 0, 1, 0];
        return SKColorFilter.CreateColorMatrix(matrix);
    }

    private void DropFilters()
    {
        foreach (var filter in _filters.Values)
            filter.Dispose();
        _filters.Clear();
    }
}
