/*
 * Turns a range's shape and style into a scene object ready to be placed on the field. The
 * template method picks a shared sprite by shape and a tint by style, then hangs the picture under
 * a new object. Discs are painted at the full sprite size, while boxes and cross parts are
 * 64-pixel tiles whose rim keeps its width when the piece is stretched.
 */
using SkiaSharp;
using static Wardlight.Game.Ui.Paints;

namespace Wardlight.Game.Battle.Systems;

/// <summary>The pieces that ranges are drawn with. Each shape is painted once, in white, and tinted for each style.</summary>
public static class RangeTemplates
{
    public const string Key = "Battle/Range/Piece";

    private const float Side = RangeData.SpriteSize;
    private const float Line = 4;

    /// <summary>The margin of a box that keeps its size, and with it the width of the outline.</summary>
    private const float Rim = 16;

    /// <summary>
    /// Static fields are set in textual order, so this stands above the sprites whose painters read
    /// it.
    /// </summary>
    private static readonly Color Fill = Color.White.WithAlpha(0.2f);

    private static readonly Sprite Circle = Sprite(Side, Side, Disc);
    private static readonly Sprite Semicircle = Sprite(Side, Side, HalfDisc);
    private static readonly Sprite Box = Boxed("M2 2H62V62H2z");
    /// <summary>
    /// The corner arm of a cross is open at the bottom, so no line is drawn where it meets the
    /// middle. The middle itself has only the fill.
    /// </summary>
    private static readonly Sprite CrossArm = Boxed("M2 64V2H62V64");
    private static readonly Sprite CrossCenter = Boxed("");

    [Template(Key)]
    private static SceneObject Piece(eRangeShape shape, eRangeStyle style)
    {
        var piece = new SceneObject("Range");
        new SceneObject("Picture", piece).Add(
            new SpriteRenderer
            {
                Sprite = SpriteOf(shape),
                Color = ColorOf(style),
                Mode = SpriteMode.Sliced,
                Size = new(Side / Engine.Sprite.StandardPixelsPerUnit),
            }
        );
        return piece;
    }

    private static Sprite SpriteOf(eRangeShape shape) =>
        shape switch
        {
            eRangeShape.Circle => Circle,
            eRangeShape.Semicircle => Semicircle,
            eRangeShape.Cross => CrossArm,
            eRangeShape.CrossCenter => CrossCenter,
            _ => Box,
        };

    /// <summary>
    /// The last case takes EnemySpecial and any style not listed.
    /// </summary>
    private static Color ColorOf(eRangeStyle style) =>
        style switch
        {
            eRangeStyle.Normal => Palette.Gold,
            eRangeStyle.OutRange => Palette.Steel.WithAlpha(0.6f),
            eRangeStyle.SkillRange => Palette.Sky.Lighter(0.2f),
            eRangeStyle.SpecialRange => Palette.Leaf.Lighter(0.2f),
            eRangeStyle.SpecialActionRange => Palette.Ember,
            eRangeStyle.EnemyNormal => Palette.Rose,
            _ => Palette.Violet.Lighter(0.2f),
        };

    private static Sprite Boxed(string outline) =>
        Sprite(
            64,
            64,
            canvas =>
            {
                canvas.Clear(Fill.ToSkia());
                if (outline != "")
                    canvas.Shape(outline, Solid(Color.White).Stroke(Line));
            },
            Rim
        );

    private static void Disc(SKCanvas canvas)
    {
        // Strokes straddle their radius: the dark one covers 1 to 11 pixels in from the rim and
        // the white one 3 to 9, which leaves 2 dark pixels on either side of the white.
        const float Middle = Side / 2;
        canvas.Disc(Middle, Middle, Middle - Line, Solid(Fill));
        canvas.Disc(Middle, Middle, Middle - 6 * Line, Solid(Fill).Stroke(5 * Line).Blurred(2 * Line));
        // A dark edge, which no tint lightens, keeps the line in sight on snow.
        canvas.Disc(Middle, Middle, Middle - 1.5f * Line, Solid(Palette.Shade).Stroke(2.5f * Line));
        canvas.Disc(Middle, Middle, Middle - 1.5f * Line, Solid(Color.White).Stroke(1.5f * Line));
    }

    private static void HalfDisc(SKCanvas canvas)
    {
        // The clip starts 2 pixels left of the middle and also cuts the bar below, which leaves it
        // 6 pixels wide, as thick as the white arc.
        canvas.ClipRect(new(Side / 2 - Line / 2, 0, Side, Side));
        Disc(canvas);
        canvas.Box(new(Side / 2 - Line, Line, Side / 2 + Line, Side - Line), 0, Solid(Color.White));
    }
}
