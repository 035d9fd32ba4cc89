/*
 * Paints small effect pictures with SkiaSharp on a square canvas and keeps each finished sprite in
 * one shared dictionary. The properties read like stored values, but each goes through Cached,
 * directly or by way of Filled and Stroked, which paints on the first request for a key and hands
 * back the stored sprite after that. Paths use canvas coordinates, with y growing downward and the
 * middle at 50, 50. White pictures take their colour from the layer that shows them, while Beam
 * and Solids paint colours in.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using static Wardlight.Game.Ui.Paints;

namespace Wardlight.Game.Battle.Combat;

/// <summary>The shapes of effects that plain particles cannot give. All are white, to be tinted, and point up or right.</summary>
internal static class EffectPictures
{
    /// <summary>
    /// The paths and the centres at 50 are written out for a canvas of 100, so a change here alone
    /// would leave the shapes off centre and cropped or too small.
    /// </summary>
    private const float Side = 100;

    /// <summary>
    /// Path texts, picture names and the names given to Solids share this one set of keys, so a new
    /// key must differ from all of them.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Sprite> Sprites = new();

    public static Sprite Crescent => Filled("M34 2C112 18 112 82 34 98C86 74 86 26 34 2Z");
    public static Sprite Spindle => Filled("M2 50Q70 36 98 50Q70 64 2 50Z");
    public static Sprite Burst =>
        Filled("M50 2L58 31 81 14 71 40 98 43 73 56 89 81 61 70 54 98 42 71 17 86 28 59 2 50 29 42 16 16 42 29Z");
    public static Sprite Claws =>
        Filled("M52 4Q40 48 4 72Q28 40 52 4ZM78 10Q60 62 18 92Q48 54 78 10ZM96 34Q80 74 46 97Q72 68 96 34Z");
    public static Sprite Cross => Filled("M38 8H62V38H92V62H62V92H38V62H8V38H38Z");
    public static Sprite Chevron => Filled("M50 14L92 56V86L50 44 8 86V56Z");
    public static Sprite Drop => Filled("M50 4C60 30 80 44 80 66A30 30 0 0 1 20 66C20 44 40 30 50 4Z");
    public static Sprite Shard => Filled("M50 2L66 36 58 98H42L34 36Z");
    public static Sprite Thorn =>
        Filled(
            "M56 2C54 20 60 30 58 44L72 38 60 58C58 74 66 86 68 98H32C40 84 40 72 40 62L27 46 42 50C42 32 48 18 56 2Z"
        );
    public static Sprite Bolt => Filled("M52 0L40 30 52 32 38 62 49 64 50 100 60 56 50 54 62 24 52 22 60 0Z");
    public static Sprite Cloud =>
        Filled("M26 78A20 20 0 0 1 22 39A24 24 0 0 1 66 28A18 18 0 0 1 82 46A17 17 0 0 1 72 78A30 22 0 0 1 26 78Z");
    /// <summary>
    /// Half circles of radius 6, 14, 22 and 32 join on the line y = 50, each as wide as the step it
    /// spans (62 to 34 is 28, twice 14), and a last arc of radius 40 leaves the end open.
    /// </summary>
    public static Sprite Swirl =>
        Stroked("M50 50A6 6 0 0 1 62 50A14 14 0 0 1 34 50A22 22 0 0 1 78 50A32 32 0 0 1 14 50A40 40 0 0 1 62 11", 7);
    public static Sprite Web =>
        Stroked(
            "M50 4V96M10 27L90 73M10 73L90 27M50 12Q62 30 83 31Q74 50 83 69Q62 70 50 88Q38 70 17 69Q26 50 17 31Q38 30 50 12M50 32Q56 40 66 41Q62 50 66 59Q56 60 50 68Q44 60 34 59Q38 50 34 41Q44 40 50 32",
            2.5f
        );

    public static Sprite Glow => Cached(nameof(Glow), canvas => canvas.Halo(50, 50, 50, Color.White));

    /// <summary>A clear ball with a rim and a glint.</summary>
    public static Sprite Bubble =>
        Cached(
            nameof(Bubble),
            canvas =>
            {
                canvas.Disc(50, 50, 47, Solid(Color.White.WithAlpha(0.16f)));
                canvas.Disc(50, 50, 44, Solid(Color.White.WithAlpha(0.5f)).Stroke(5).Blurred(2));
                // The stroke straddles its radius, so it reaches 48 and stays inside the canvas
                // edge at 50.
                canvas.Disc(50, 50, 47, Solid(Color.White).Stroke(2));
                canvas.Shape("M19 38A34 34 0 0 1 40 18", Solid(Color.White).Stroke(3.5f));
            }
        );

    /// <summary>A circle drawn on the ground.</summary>
    public static Sprite Seal =>
        Cached(
            nameof(Seal),
            canvas =>
            {
                canvas.Disc(50, 50, 48, Solid(Color.White.WithAlpha(0.25f)));
                canvas.Disc(50, 50, 48.5f, Solid(Color.White).Stroke(1.6f));
                canvas.Disc(50, 50, 42, Solid(Color.White.WithAlpha(0.7f)).Stroke(0.8f));
                for (var petal = 0; petal < 8; petal++)
                {
                    // The petal is drawn at the top each time, and the canvas is turned under it.
                    // Eight turns of 45 degrees make 360, so the canvas ends as it began.
                    canvas.Shape("M50 10Q59 22 50 34Q41 22 50 10Z", Solid(Color.White.WithAlpha(0.7f)).Stroke(0.8f));
                    canvas.RotateDegrees(45, 50, 50);
                }
            }
        );

    /// <summary>The band of a beam: a white core in a coloured glow, with ripples that run along it.</summary>
    public static Sprite Beam(Tinge tinge) =>
        Cached(
            $"Beam{tinge}",
            canvas =>
            {
                // The clear ends keep the deep colour at zero alpha, so the glow fades out without
                // shifting towards another colour.
                var edge = tinge.Deep.WithAlpha(0);
                canvas.Box(
                    new(0, 0, Side, Side),
                    0,
                    Downward(0, Side, edge, tinge.Deep, tinge.Pale, Color.White, tinge.Pale, tinge.Deep, edge)
                );
                // T mirrors the control point to 75, 114, so the ripple leaves at the height and
                // slope at which it entered. Copies laid end to end therefore join without a kink.
                canvas.Shape("M0 50Q25-14 50 50T100 50", Solid(tinge.Pale).Stroke(5));
            }
        );

    /// <summary>A solid object in colour, with the dark outline that the figures have.</summary>
    public static Sprite Solids(string name, params (string Outline, Color Color)[] parts) =>
        Cached(
            name,
            canvas =>
            {
                // All outlines go down before any fill, so no part's outline crosses a neighbour's
                // colour. The fills then cover the inner half of each stroke, which leaves 2.5
                // showing outside.
                foreach (var part in parts)
                    canvas.Shape(part.Outline, Solid(Color.Hex("#2E2233")).Stroke(5));
                foreach (var part in parts)
                    canvas.Shape(part.Outline, Solid(part.Color));
            }
        );

    private static Sprite Filled(string outline) =>
        Cached(outline, canvas => canvas.Shape(outline, Solid(Color.White)));

    /// <summary>
    /// Only the outline is the key, so one outline must keep to one width.
    /// </summary>
    private static Sprite Stroked(string outline, float width) =>
        Cached(outline, canvas => canvas.Shape(outline, Solid(Color.White).Stroke(width)));

    /// <summary>
    /// The key alone decides which picture comes back, and paint is ignored once the key is known.
    /// Whatever changes the picture must therefore be part of the key, as the tinge is in Beam.
    /// </summary>
    private static Sprite Cached(string key, Action<SKCanvas> paint) =>
        Sprites.GetOrAdd(key, _ => Sprite(Side, Side, paint));
}
