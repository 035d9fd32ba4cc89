using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Wardlight.Engine;

/// <summary>Where a drawable shows, with respect to the sprite masks that reach it.</summary>
public enum MaskMode
{
    None,
    Inside,
    Outside,
}

/// <summary>
/// A shape that is not seen itself, but cuts the drawables that ask for it and whose sorting order
/// lies from <see cref="BackOrder"/> to <see cref="FrontOrder"/>.
/// </summary>
public sealed class SpriteMask : Component
{
    [field: Serialized]
    public Sprite? Sprite { get; set; }

    [field: Serialized]
    public int BackOrder { get; set; } = int.MinValue;

    [field: Serialized]
    public int FrontOrder { get; set; } = int.MaxValue;

    internal static ActiveSet<SpriteMask> All => World.Current.Local<ActiveSet<SpriteMask>>();

    internal void DrawOver(Drawable drawable, Painter painter)
    {
        if (!Reaches(drawable))
            return;
        painter.SetTransform(Object.LocalToWorld);
        painter.DrawSprite(Sprite, Sprite.Bounds, Brush.Plain);
    }

    /// <summary>The device pixels that its shape may cover for the drawable; empty when it does not reach it.</summary>
    internal SKRect AreaOver(Drawable drawable, Painter painter)
    {
        if (!Reaches(drawable))
            return SKRect.Empty;
        painter.SetTransform(Object.LocalToWorld);
        var area = painter.Canvas.TotalMatrix.MapRect(Painter.ToSkia(Sprite.Bounds));
        // Whole pixels, and one more on each side for the smoothing of the shape's edges.
        return new SKRect(
            MathF.Floor(area.Left) - 1,
            MathF.Floor(area.Top) - 1,
            MathF.Ceiling(area.Right) + 1,
            MathF.Ceiling(area.Bottom) + 1
        );
    }

    [MemberNotNullWhen(true, nameof(Sprite))]
    private bool Reaches(Drawable drawable) =>
        Sprite is not null && drawable.SortingOrder >= BackOrder && drawable.SortingOrder <= FrontOrder;

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
