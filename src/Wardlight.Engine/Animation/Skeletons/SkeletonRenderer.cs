using SkiaSharp;

namespace Wardlight.Engine;

/// <summary>Shows the figure of the <see cref="SkeletonPlayer"/> on its object in the world.</summary>
public sealed class SkeletonRenderer : Drawable
{
    public SkeletonPlayer Player => field ??= Object.Require<SkeletonPlayer>();

    [field: Serialized]
    public bool Greyscale { get; set; }

    /// <summary>When set, the figure is a flat shape of this colour. That costs a layer.</summary>
    [field: Serialized]
    public Color? Silhouette { get; set; }

    public override bool IsDrawn => Player.Color.A > 0;

    public override void Draw(Painter painter)
    {
        if (Silhouette is not null)
            painter.Canvas.SaveLayer();
        Player.Paint(painter, painter.LocalToWorld, Brush.Plain with { Greyscale = Greyscale });
        if (Silhouette is not { } flat)
            return;
        painter.Canvas.DrawColor(flat.ToSkia(), SKBlendMode.SrcIn);
        painter.Canvas.Restore();
    }
}
