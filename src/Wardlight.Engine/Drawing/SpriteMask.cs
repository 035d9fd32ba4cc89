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

    // Smoothing reads the neighbours of each texel, and smaller copies of the texture average several.
    private const int CoreRim = 2;
    private const float CoreMargin = 4;

    private (Sprite? Sprite, SKImage? Image, SKRectI? Rect) _core;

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
        return Renderer.WholePixels(painter.Canvas.TotalMatrix.MapRect(Painter.ToSkia(Sprite.Bounds)));
    }

    /// <summary>
    /// Device pixels where its shape is wholly opaque for the drawable, so that it keeps all that is drawn there;
    /// empty when it does not reach the drawable, has no such part, or is turned.
    /// </summary>
    internal SKRect CoreOver(Drawable drawable, Painter painter)
    {
        if (!Reaches(drawable) || OpaqueCore(Sprite) is not { } core)
            return SKRect.Empty;
        painter.SetTransform(Object.LocalToWorld);
        var toDevice = painter.Canvas.TotalMatrix;
        if (toDevice.SkewX != 0 || toDevice.SkewY != 0)
            return SKRect.Empty;
        var (region, bounds) = (Sprite.Region, Sprite.Bounds);
        var (perX, perY) = (bounds.Width / region.Width, bounds.Height / region.Height);
        var local = new Rect(
            bounds.X + (core.Left - region.Left) * perX,
            bounds.Y + (region.Bottom - core.Bottom) * perY,
            core.Width * perX,
            core.Height * perY
        );
        var area = toDevice.MapRect(Painter.ToSkia(local));
        var inner = new SKRect(
            MathF.Ceiling(area.Left) + CoreMargin,
            MathF.Ceiling(area.Top) + CoreMargin,
            MathF.Floor(area.Right) - CoreMargin,
            MathF.Floor(area.Bottom) - CoreMargin
        );
        return inner.IsEmpty ? SKRect.Empty : inner;
    }

    /// <summary>The sprite's opaque core, in texture pixels, less a rim; found once for each picture.</summary>
    private SKRectI? OpaqueCore(Sprite sprite)
    {
        var image = sprite.Texture.Image;
        if (_core.Sprite != sprite || _core.Image != image)
            _core = (sprite, image, Shrunk(OpaqueArea.Find(image, sprite.Region)));
        return _core.Rect;

        static SKRectI? Shrunk(SKRectI? core) =>
            core is { } found && found.Width > 2 * CoreRim && found.Height > 2 * CoreRim
                ? new SKRectI(found.Left + CoreRim, found.Top + CoreRim, found.Right - CoreRim, found.Bottom - CoreRim)
                : null;
    }

    [MemberNotNullWhen(true, nameof(Sprite))]
    private bool Reaches(Drawable drawable) =>
        Sprite is not null && drawable.SortingOrder >= BackOrder && drawable.SortingOrder <= FrontOrder;

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
