namespace Wardlight.Engine;

/// <summary>A sprite in a rectangle. Without a sprite it is a plain block of its colour.</summary>
public class Image : Graphic
{
    [field: Serialized]
    public Sprite? Sprite { get; set; }

    [field: Serialized]
    public SpriteMode Mode { get; set; }

    /// <summary>Draws nothing while there is no sprite: for a place that a picture is loaded into.</summary>
    [field: Serialized]
    public bool NeedsSprite { get; set; }

    /// <summary>Fits a simple or filled sprite inside the rectangle without stretching it.</summary>
    [field: Serialized]
    public bool PreserveAspect { get; set; }

    [field: Serialized]
    public FillDirection FillDirection { get; set; }

    /// <summary>The share that shows. A sliced image shortens to it, keeping its ends; a filled one is cut.</summary>
    [field: Serialized]
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value);
    } = 1;

    /// <summary>How far the picture reaches beyond the rectangle, for a shadow or a glow that is part of it.</summary>
    [field: Serialized]
    public float Outset { get; set; }

    public void SetNativeSize()
    {
        if (Sprite is not null)
            Rect.Size = Sprite.NativeSize;
    }

    protected override void Draw(Painter painter, in Brush brush)
    {
        var area = ((Padding)(-Outset)).Shrink(Rect.Bounds);
        if (Sprite is not { IsDestroyed: false } sprite)
        {
            if (!NeedsSprite)
                painter.FillRect(area with { Width = area.Width * FillAmount }, brush);
        }
        else if (Mode == SpriteMode.Sliced)
            painter.DrawSliced(
                sprite,
                area with
                {
                    Width = area.Width * FillAmount,
                },
                brush,
                Sprite.StandardPixelsPerUnit
            );
        else if (Mode == SpriteMode.Tiled)
            painter.DrawTiled(sprite, area, brush, Sprite.StandardPixelsPerUnit);
        else
            painter.DrawFilled(
                sprite,
                Fit(sprite, area),
                brush,
                FillDirection,
                Mode == SpriteMode.Filled ? FillAmount : 1
            );
    }

    /// <summary>
    /// The local area that the sprite is drawn in, without its outset: less than the rectangle if it keeps its aspect.
    /// </summary>
    public Rect DrawnArea =>
        Sprite is { IsDestroyed: false } sprite && Mode is SpriteMode.Simple or SpriteMode.Filled
            ? Fit(sprite, Rect.Bounds)
            : Rect.Bounds;

    /// <summary>
    /// Where the sprite's opaque pixels fall, which leaves out the clear margin of a picture and the glow or shadow of
    /// its outset; a tiled sprite paints all of its area.
    /// </summary>
    public override Rect? PaintedArea
    {
        get
        {
            if (Alpha <= 0 || FillAmount <= 0)
                return null;
            var area = ((Padding)(-Outset)).Shrink(Rect.Bounds);
            if (Sprite is not { IsDestroyed: false } sprite)
                return NeedsSprite ? null : area with { Width = area.Width * FillAmount };
            if (Mode == SpriteMode.Tiled)
                return area;
            var (region, ink) = (sprite.Region, sprite.InkRegion);
            if (ink.IsEmpty)
                return null;
            var clear = new Padding(
                ink.Left - region.Left,
                region.Right - ink.Right,
                ink.Top - region.Top,
                region.Bottom - ink.Bottom
            );
            if (Mode == SpriteMode.Sliced && sprite.Border != default)
                return InBorders(area with { Width = area.Width * FillAmount }, clear, sprite);
            var drawn = Fit(sprite, area);
            var (perX, perY) = (drawn.Width / region.Width, drawn.Height / region.Height);
            return new Padding(clear.Left * perX, clear.Right * perX, clear.Top * perY, clear.Bottom * perY).Shrink(
                drawn
            );
        }
    }

    // A sliced sprite keeps its borders at one texel a unit; a clear margin that reaches past a border is stretched
    // with the middle, and only what lies within the border is taken.
    private static Rect InBorders(Rect area, Padding clear, Sprite sprite)
    {
        var (texel, border) = (Sprite.StandardPixelsPerUnit / sprite.PixelsPerUnit, sprite.Border);
        var inset = new Padding(
            Math.Min(clear.Left, border.Left) * texel,
            Math.Min(clear.Right, border.Right) * texel,
            Math.Min(clear.Top, border.Top) * texel,
            Math.Min(clear.Bottom, border.Bottom) * texel
        );
        return inset.Total.X < area.Width && inset.Total.Y < area.Height ? inset.Shrink(area) : area;
    }

    private Rect Fit(Sprite sprite, Rect area)
    {
        if (!PreserveAspect)
            return area;
        var ratio = area.Size / sprite.NativeSize;
        var size = sprite.NativeSize * Math.Min(ratio.X, ratio.Y);
        return new Rect(area.Center - size / 2, size);
    }
}
