/*
 * Turns a sprite, its tint and a layout mode into one painter call. LocalBounds and Draw choose
 * the rectangle by the same rule, so the measured area matches the painted one: Size counts when
 * sliced or tiled, the sprite's own bounds otherwise. Draw takes Sprite as present, so IsDrawn has
 * to hold before it is called.
 */
namespace Wardlight.Engine;

/// <summary>A drawable in the world that has one colour.</summary>
public abstract class TintedDrawable : Drawable, ITinted
{
    [field: Serialized]
    public Color Color { get; set; } = Color.White;

    [field: Serialized]
    public bool Greyscale { get; set; }

    [field: Serialized]
    public bool Additive { get; set; }

    protected Brush Brush => new(Color, Greyscale, Additive);
}

/// <summary>Shows a sprite in the world, with its pivot on the object.</summary>
public sealed class SpriteRenderer : TintedDrawable
{
    [Serialized]
    private Vector2? _size;

    [field: Serialized]
    public Sprite? Sprite { get; set; }

    [field: Serialized]
    public SpriteMode Mode { get; set; }

    /// <summary>In local units, when sliced or tiled. The sprite's own size until it is set.</summary>
    public Vector2 Size
    {
        get => _size ?? Sprite?.WorldSize ?? Vector2.One;
        set => _size = value;
    }

    [field: Serialized]
    public FillDirection FillDirection { get; set; }

    [field: Serialized]
    public float FillAmount { get; set; } = 1;

    [field: Serialized]
    public bool FlipX { get; set; }

    [field: Serialized]
    public bool FlipY { get; set; }

    public override bool IsDrawn => Sprite.IsAlive() && Color.A > 0;

    public override Rect? LocalBounds
    {
        get
        {
            if (Sprite is not { } sprite)
                return null;
            var bounds = Mode is SpriteMode.Sliced or SpriteMode.Tiled ? sprite.AroundPivot(Size) : sprite.Bounds;
            // Mirrors the rectangle about the pivot: X = -1 with Width = 3 spans -1 to 2, and
            // becomes X = -2, spanning -2 to 1. Draw flips by a negative scale instead, so the two
            // must stay in step.
            if (FlipX)
                bounds = bounds with { X = -bounds.X - bounds.Width };
            if (FlipY)
                bounds = bounds with { Y = -bounds.Y - bounds.Height };
            return bounds;
        }
    }

    public override void Draw(Painter painter)
    {
        var sprite = Sprite!;
        // The flip is the left factor, so it acts in local space, before the object's own
        // transform, and mirrors about the pivot. Unflipped, the painter keeps the transform it
        // already has.
        if (FlipX || FlipY)
            painter.SetTransform(Matrix4x4.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1, 1) * Object.LocalToWorld);
        switch (Mode)
        {
            case SpriteMode.Sliced:
                painter.DrawSliced(sprite, sprite.AroundPivot(Size), Brush);
                break;
            case SpriteMode.Tiled:
                painter.DrawTiled(sprite, sprite.AroundPivot(Size), Brush);
                break;
            case SpriteMode.Filled:
                painter.DrawFilled(sprite, sprite.Bounds, Brush, FillDirection, FillAmount);
                break;
            default:
                painter.DrawSprite(sprite, sprite.Bounds, Brush);
                break;
        }
    }
}
