namespace Wardlight.Engine;

/// <summary>
/// Shows the figure of the <see cref="SkeletonPlayer"/> on its object as part of a canvas, standing on the rectangle's
/// pivot, as many pixels tall as it is in the world.
/// </summary>
public sealed class SkeletonGraphic : Graphic
{
    public SkeletonPlayer Player => field ??= Object.Require<SkeletonPlayer>();

    protected override void Draw(Painter painter, in Brush brush) =>
        Player.Paint(painter, Matrix3x2.CreateScale(Sprite.StandardPixelsPerUnit) * painter.LocalToWorld, brush);
}
