using SkiaSharp;

namespace Wardlight.Engine;

/// <summary>Shows the children only as far as the graphic of its own object is opaque. That costs two layers.</summary>
public sealed class GraphicMask : Component
{
    private static readonly SKPaint KeepCovered = new() { BlendMode = SKBlendMode.DstIn };

    /// <summary>Whether the graphic is also drawn, behind the children.</summary>
    [field: Serialized]
    public bool ShowGraphic { get; set; } = true;

    /// <summary>Cuts the layer that holds the children down to the graphic's shape.</summary>
    internal static void Cut(Painter painter, Graphic? shape, Matrix3x2 localToWorld)
    {
        painter.Canvas.SaveLayer(KeepCovered);
        painter.SetTransform(localToWorld);
        shape?.DrawUnder(painter, Brush.Plain);
        painter.Canvas.Restore();
        painter.Canvas.Restore();
    }
}
