using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Wardlight.Engine;

/// <summary>The edges of a sprite, in its pixels, that keep their size when it is sliced.</summary>
public readonly record struct SpriteBorder(float Left, float Top, float Right, float Bottom)
{
    public SpriteBorder(float all)
        : this(all, all, all, all) { }
}

/// <summary>A region of a texture, with what is needed to place and stretch it.</summary>
public sealed class Sprite(Texture texture, SKRectI region) : Asset
{
    public const float StandardPixelsPerUnit = 100;

    private StrongBox<SKLattice>? _lattice;
    private (SKImage? Image, SKRectI? Ink) _ink;

    public Sprite(Texture texture)
        : this(texture, SKRectI.Create(texture.Width, texture.Height)) { }

    public Texture Texture { get; } = texture;

    /// <summary>In the texture's pixels, from its top left.</summary>
    public SKRectI Region { get; } = region;

    /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    public SpriteBorder Border { get; init; }

    /// <summary>200 for art rendered at twice the reference resolution.</summary>
    public float PixelsPerUnit { get; init; } = StandardPixelsPerUnit;

    /// <summary>Its natural size on a canvas, in reference pixels.</summary>
    public Vector2 NativeSize => WorldSize * StandardPixelsPerUnit;

    public Vector2 WorldSize => new Vector2(Region.Width, Region.Height) / PixelsPerUnit;

    /// <summary>What it covers around its pivot, in world units.</summary>
    public Rect Bounds => AroundPivot(WorldSize);

    /// <summary>
    /// Where in the region its pixels are at least half opaque, in the texture's pixels: empty for a clear sprite, and
    /// the whole region when its pixels cannot be read.
    /// </summary>
    public SKRectI InkRegion
    {
        get
        {
            var image = Texture.Image;
            if (_ink.Image != image)
                _ink = (image, OpaqueArea.Ink(image, Region));
            return _ink.Ink ?? Region;
        }
    }

    internal SKLattice Lattice => (_lattice ??= new(CutIntoNine())).Value;

    public Rect AroundPivot(Vector2 size) => new(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);

    private SKLattice CutIntoNine() =>
        new()
        {
            Bounds = Region,
            XDivs = Cuts(Region.Left, Region.Right, Border.Left, Border.Right),
            YDivs = Cuts(Region.Top, Region.Bottom, Border.Top, Border.Bottom),
        };

    /// <summary>Skia stretches what lies between two cuts, of which there must be some, or past a lone one.</summary>
    private static int[] Cuts(int start, int end, float before, float after)
    {
        var first = Math.Min(start + Scalar.RoundToInt(before), end - 1);
        var second = Math.Max(end - Scalar.RoundToInt(after), first + 1);
        return second < end ? [first, second] : [first];
    }
}
