using SkiaSharp;

namespace Wardlight.Engine;

/// <summary>A band through a list of points: plain, or with a texture that repeats and scrolls along it.</summary>
public sealed class LineRenderer : TintedDrawable
{
    // A hairpin's joint would otherwise reach out without limit.
    private const float LongestMitre = 2;

    [Serialized]
    private List<Vector3> _points = [];

    private SKVertices? _band;
    private float _bandWidth;

    public IReadOnlyList<Vector3> Points => _points;

    [field: Serialized]
    public bool UseWorldSpace { get; set; }

    [field: Serialized]
    public float Width { get; set; } = 0.1f;

    /// <summary>Its x runs along the line and its height spans the width.</summary>
    [field: Serialized]
    public Texture? Texture { get; set; }

    /// <summary>The length of one repeat; 0 keeps the texture's proportions.</summary>
    [field: Serialized]
    public float TileLength { get; set; }

    /// <summary>How far the texture has moved towards the line's end, in repeats.</summary>
    [field: Serialized]
    public float Scroll { get; set; }

    /// <summary>Repeats a second of scaled time that are added to <see cref="Scroll"/>.</summary>
    [field: Serialized]
    public float ScrollSpeed { get; set; }

    public override bool IsDrawn => _points.Count > 1 && Width > 0 && Color.A > 0;

    public void SetPoints(IEnumerable<Vector3> path)
    {
        _points = [.. path];
        DropBand();
    }

    public override void Draw(Painter painter)
    {
        if (UseWorldSpace)
            painter.SetTransform(Matrix3x2.Identity);
        if (_bandWidth != Width)
            DropBand();
        _band ??= BuildBand();
        using var shader = Texture?.Repeating.WithLocalMatrix(TextureToBand(Texture));
        var paint = painter.PaintFor(Brush);
        paint.Shader = shader;
        painter.Canvas.DrawVertices(_band, SKBlendMode.Modulate, paint);
        paint.Shader = null;
    }

    protected override void OnUpdate()
    {
        if (ScrollSpeed != 0)
            Scroll = Scalar.Repeat(Scroll + ScrollSpeed * Time.Delta, 1);
    }

    protected override void OnDestroy() => DropBand();

    private SKMatrix TextureToBand(Texture texture)
    {
        var tile = TileLength > 0 ? TileLength : Width * texture.Width / texture.Height;
        return SKMatrix.CreateScaleTranslation(tile / texture.Width, 1f / texture.Height, Scroll * tile, 0);
    }

    /// <summary>A strip whose texture coordinates are (distance along the line, 0 to 1 across it).</summary>
    private SKVertices BuildBand()
    {
        var path = _points.Select(point => point.AsVector2()).ToList();
        path = [.. path.Where((point, i) => i == 0 || point != path[i - 1])];
        var corners = new SKPoint[path.Count * 2];
        var along = new SKPoint[corners.Length];
        var distance = 0f;
        for (var i = 0; i < path.Count; i++)
        {
            distance += Vector2.Distance(path[i], path[Math.Max(i - 1, 0)]);
            var side = path.Count > 1 ? Mitre(path, i) * (Width / 2) : Vector2.Zero;
            corners[2 * i] = new(path[i].X + side.X, -(path[i].Y + side.Y));
            corners[2 * i + 1] = new(path[i].X - side.X, -(path[i].Y - side.Y));
            along[2 * i] = new(distance, 0);
            along[2 * i + 1] = new(distance, 1);
        }
        _bandWidth = Width;
        return SKVertices.CreateCopy(SKVertexMode.TriangleStrip, corners, along, null!);
    }

    /// <summary>From a point to the band's left edge, for a half-width of 1.</summary>
    private static Vector2 Mitre(List<Vector2> path, int index)
    {
        Vector2 LeftOf(int segment)
        {
            segment = Math.Clamp(segment, 0, path.Count - 2);
            var heading = Vector2.Normalize(path[segment + 1] - path[segment]);
            return new(-heading.Y, heading.X);
        }

        var mean = (LeftOf(index - 1) + LeftOf(index)) / 2;
        var length = mean.Length();
        return length < 1e-3f ? LeftOf(index) : mean / length * MathF.Min(1 / length, LongestMitre);
    }

    private void DropBand()
    {
        _band?.Dispose();
        _band = null;
    }
}
