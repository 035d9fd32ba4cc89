namespace Wardlight.Engine;

/// <summary>Shows the figure of the <see cref="SkeletonPlayer"/> on its object in the world.</summary>
public sealed class SkeletonRenderer : Drawable
{
    public SkeletonPlayer Player => field ??= Object.Require<SkeletonPlayer>();

    [field: Serialized]
    public bool Greyscale { get; set; }

    public override bool IsDrawn => Player.Color.A > 0;

    public override void Draw(Painter painter) =>
        Player.Paint(painter, Painter.Flatten(Object.LocalToWorld), Brush.Plain with { Greyscale = Greyscale });
}
