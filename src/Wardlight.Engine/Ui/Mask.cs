using SkiaSharp;

namespace Wardlight.Engine;

/// <summary>Hides, and keeps the pointer from, whatever of its children lies outside its rectangle.</summary>
public sealed class Mask : UiComponent
{
    private static readonly SKPaint KeepCovered = new() { BlendMode = SKBlendMode.DstIn };

    [field: Serialized]
    public float CornerRadius { get; set; }

    /// <summary>When set, the children show only as far as this sprite is opaque. That costs two layers.</summary>
    [field: Serialized]
    public Sprite? Shape { get; set; }

    internal static void Clip(Painter painter, Rect area, float radius, SKClipOperation operation)
    {
        if (radius <= 0)
        {
            painter.Canvas.ClipRect(Painter.ToSkia(area), operation);
            return;
        }
        using var rounded = new SKRoundRect(Painter.ToSkia(area), radius);
        painter.Canvas.ClipRoundRect(rounded, operation, antialias: true);
    }

    internal void Begin(Painter painter, Matrix3x2 zoom)
    {
        painter.SetTransform(Painter.Flatten(Object.LocalToWorld) * zoom);
        Clip(painter, Rect.Bounds, CornerRadius, SKClipOperation.Intersect);
        if (Shape is not null)
            painter.Canvas.SaveLayer();
    }

    internal void End(Painter painter, Matrix3x2 zoom)
    {
        if (Shape is null)
            return;
        painter.Canvas.SaveLayer(KeepCovered);
        painter.SetTransform(Painter.Flatten(Object.LocalToWorld) * zoom);
        painter.DrawSliced(Shape, Rect.Bounds, Brush.Plain, Sprite.StandardPixelsPerUnit);
    }

    protected override void OnWake() => Object.EnsureRect();
}

/// <summary>The inverse of a mask: holes in its object's graphic and children. They still stop the pointer there.</summary>
public sealed class CutOut : Component
{
    /// <summary>Rectangles anywhere in the world; those that are active count.</summary>
    [field: Serialized]
    public List<UiRect> Holes { get; private set; } = [];

    [field: Serialized]
    public float CornerRadius { get; set; }

    internal void Clip(Painter painter)
    {
        foreach (var hole in Holes)
        {
            if (!hole.Object.IsActive)
                continue;
            painter.SetTransform(hole.Object.LocalToWorld);
            Mask.Clip(painter, hole.Bounds, CornerRadius, SKClipOperation.Difference);
        }
    }
}
