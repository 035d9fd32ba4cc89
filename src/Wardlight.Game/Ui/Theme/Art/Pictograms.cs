using System.Collections.Concurrent;
using SkiaSharp;
using static System.FormattableString;
using static Wardlight.Game.Ui.Paints;

namespace Wardlight.Game.Ui;

/// <summary>Paints the pictograms. The coloured ones all get the same outline and shading, so a new one is only its shapes.</summary>
public static partial class Pictograms
{
    private const float Side = 64;
    private const float OutlineWidth = 2.5f;

    private static readonly Color Outline = Color.Hex("#2E2233");
    private static readonly Color Peach = Color.Hex("#FAD2A8");
    private static readonly Color Slate = Color.Hex("#7A7F99");
    private static readonly Color Shine = Color.Hex("#FFFDF2E8");
    private static readonly Color Glint = Color.Hex("#FFFFFF60");
    private static readonly Color Shadow = Color.Hex("#2E223338");
    private static readonly ConcurrentDictionary<(Pictogram, float), Sprite> Sprites = new();
    private static readonly ConcurrentDictionary<(int, float), Sprite> DieSprites = new();

    private static string Cog => Polygon(32, i => i % 4 < 2 ? 28 : 20, 32, 32, start: -0.5f);

    /// <summary>Painted for the size that it will be shown at.</summary>
    public static Sprite SpriteOf(Pictogram pictogram, float size = 48) =>
        Sprites.GetOrAdd((pictogram, size), _ => Sprite(size, size, canvas => Paint(canvas, pictogram, size)));

    /// <summary>The die with one face up, 1 to 6: the plain <see cref="Pictogram.Dice"/> shows no face in particular.</summary>
    public static Sprite SpriteOfDie(int face, float size = 48) =>
        DieSprites.GetOrAdd(
            (face, size),
            _ =>
                Sprite(size, size, canvas => canvas.Placed(0, 0, size / Side, () => PaintLayers(canvas, DieFace(face))))
        );

    /// <summary>Whether it is plain white, to be tinted.</summary>
    public static bool IsGlyph(Pictogram pictogram) => !LayersOf(pictogram).Any(layer => layer.IsSolid);

    /// <summary>Paints into a square at the canvas's origin.</summary>
    public static void Paint(SKCanvas canvas, Pictogram pictogram, float size) =>
        canvas.Placed(0, 0, size / Side, () => PaintLayers(canvas, LayersOf(pictogram)));

    private static void PaintLayers(SKCanvas canvas, Layer[] layers)
    {
        foreach (var layer in layers.Where(layer => layer.IsSolid))
            canvas.Shape(layer.Path, Solid(Outline).Stroke(layer.Width + 2 * OutlineWidth));
        foreach (var (color, path, width, isSolid) in layers)
        {
            if (isSolid)
                canvas.Shape(path, Solid(Outline.WithAlpha(0.75f)).Stroke(width + OutlineWidth));
            var paint = isSolid ? Downward(4, Side - 4, color.Lighter(0.3f), color, color.Darker(0.16f)) : Solid(color);
            canvas.Shape(path, width > 0 ? paint.Stroke(width) : paint);
        }
    }

    private static Layer Body(Color color, string path) => new(color, path, 0, IsSolid: true);

    private static Layer Rod(Color color, float width, string path) => new(color, path, width, IsSolid: true);

    private static Layer Spot(Color color, string path) => new(color, path, 0, IsSolid: false);

    private static Layer Line(Color color, float width, string path) => new(color, path, width, IsSolid: false);

    private static Layer Glyph(string path, float width = 0) => Line(Color.White, width, path);

    private static string Disc(float x, float y, float r) => Box(x - r, y - r, 2 * r, 2 * r, r);

    private static string Box(float x, float y, float width, float height, float r)
    {
        var (arc, across, down) = (Invariant($"a{r} {r} 0 0 1"), width - 2 * r, height - 2 * r);
        return Invariant(
            $"M{x + r} {y}h{across}{arc} {r} {r}v{down}{arc} {-r} {r}h{-across}{arc} {-r} {-r}v{-down}{arc} {r} {-r}z"
        );
    }

    private static string StarOf(int points, float outer, float inner, float x, float y) =>
        Polygon(2 * points, i => i % 2 == 0 ? outer : inner, x, y);

    private static string Polygon(int corners, Func<int, float> radiusOf, float x, float y, float start = 0)
    {
        var points = Enumerable
            .Range(0, corners)
            .Select(i => new Vector2(x, y) + new Vector2(0, -radiusOf(i)).Rotated(360 * (i + start) / corners));
        return $"M{string.Join(' ', points.Select(point => Invariant($"{point.X:F2} {point.Y:F2}")))}z";
    }

    /// <summary>A shape, filled, or stroked if it has a width. A solid one is outlined and shaded; the others are marks on it.</summary>
    private readonly record struct Layer(Color Color, string Path, float Width, bool IsSolid);
}
