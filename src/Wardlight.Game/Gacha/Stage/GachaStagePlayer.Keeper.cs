using SkiaSharp;
using static Wardlight.Game.Ui.Paints;

namespace Wardlight.Game.Gacha;

// The lantern-lighter who calls the lights, drawn as the wardens are: about two and a half heads tall, a dark
// outline round each part, a lit and a shaded tone, large eyes with highlights, and a shadow on the ground.
public sealed partial class GachaStagePlayer
{
    private const float Outline = 3.5f;

    private static readonly Color Skin = Color.Hex("#FFE3CB");
    private static readonly Color Hair = Color.Hex("#9A5B3A");
    private static readonly Color Robe = Palette.Teal;
    private static readonly Color Under = Color.Hex("#FFF6E6");
    private static readonly Color Trim = Color.Hex("#F2BF55");
    private static readonly Color Line = Color.Hex("#3A2230");

    /// <summary>She raises her staff, whose lantern hints at what comes, and lowers it at the end.</summary>
    private static SkeletonAsset Keeper()
    {
        Dictionary<string, Sprite> sprites = new()
        {
            ["shadow"] = Picture(
                170,
                36,
                canvas =>
                {
                    using var shadow = Solid(Palette.Night.WithAlpha(0.45f)).Blurred(4);
                    canvas.DrawOval(85, 18, 70, 11, shadow);
                }
            ),
            ["robe"] = Picture(170, 210, PaintRobe),
            ["head"] = Picture(160, 160, PaintHead),
            ["arm"] = Picture(44, 96, PaintArm),
            ["staff_plain"] = Staff(Palette.Amber),
            ["staff_gold"] = Staff(Palette.Gold),
            ["staff_rainbow"] = Staff(Palette.Rose),
        };
        var data = new SkeletonData
        {
            Bones =
            [
                new("root"),
                new("Body", "root", Y: 1.02f),
                new("Head", "Body", Y: 1.55f),
                new("Arm", "Body", X: 0.36f, Y: 0.68f, Rotation: -20),
            ],
            Slots =
            [
                new("shadow", "root", "shadow"),
                new("robe", "Body", "robe"),
                new("head", "Head", "head"),
                new(WeaponSlot, "Arm", "Weapon_A_n"),
                new("arm", "Arm", "arm"),
            ],
            Attachments =
            [
                new("shadow", "shadow", "shadow", Y: 0.02f),
                new("robe", "robe", "robe"),
                new("head", "head", "head"),
                new("arm", "arm", "arm", Y: -0.36f),
                // Held in the hand, the lantern at the far end.
                new(WeaponSlot, "Weapon_A_n", "staff_plain", Y: -0.95f, Rotation: 180),
                new(WeaponSlot, "Weapon_A_g", "staff_gold", Y: -0.95f, Rotation: 180),
                new(WeaponSlot, "Weapon_B_r", "staff_rainbow", Y: -0.95f, Rotation: 180),
            ],
            Animations = [.. AllNames().Select(name => KeeperAnimation(name, LengthOf(name)))],
        };
        return Asset(data, sprites);
    }

    /// <summary>The arm rises with a little overshoot, the head tips towards the lantern, and she breathes.</summary>
    private static SkeletonAnimation KeeperAnimation(string name, float length) =>
        new(name, length)
        {
            Bones =
            [
                new("Arm")
                {
                    Rotation = Curve.Of(
                        (0, 0),
                        (0.7f, 150, Ease.OutBack),
                        (length - 0.5f, 150),
                        (length, 0, Ease.InOut)
                    ),
                },
                new("Head")
                {
                    Rotation = Curve.Of((0, 0), (0.7f, -7, Ease.InOut), (length - 0.5f, -7), (length, 0, Ease.InOut)),
                },
                new("Body")
                {
                    Y = Curve.Of((0, 0), (0.7f, 0.08f), (1.2f, 0), (length, 0)),
                    ScaleY = Curve.Of((0, 1), (1.2f, 1.02f, Ease.InOut), (2.2f, 1, Ease.InOut), (length, 1.02f)),
                },
            ],
        };

    /// <summary>
    /// A hooded robe over an under-dress, fitted to the sash and falling in pleats to a scalloped hem, with the far
    /// arm at her side, and stockings and boots below the hem.
    /// </summary>
    private static void PaintRobe(SKCanvas canvas)
    {
        Inked(canvas, "M77 0H93V22H77Z", Skin.Darker(0.12f));

        // Legs and boots, the toes turned a little towards the lantern.
        var stocking = Color.Hex("#4A3348");
        var boot = Color.Hex("#6B4432");
        Inked(canvas, "M68 160H80V196H68Z", stocking);
        Inked(canvas, "M90 160H102V196H90Z", stocking);
        Inked(canvas, "M66 192H82Q88 198 86 206H64Q62 198 66 192Z", boot);
        Inked(canvas, "M88 192H104Q112 198 110 206H88Q86 198 88 192Z", boot);
        canvas.Shape("M66 196H82M88 196H104", Solid(boot.Lighter(0.35f)).Stroke(3));

        // The far arm hangs at her side in a wide sleeve.
        const string FarSleeve = "M54 30Q36 44 28 96Q26 106 32 112L52 108Q50 76 62 48Z";
        Inked(canvas, FarSleeve, Robe.Darker(0.12f));
        Clipped(canvas, FarSleeve, () => canvas.Shape("M54 30Q44 60 40 110L30 112L28 40Z", Solid(Robe.Darker(0.35f))));
        Inked(canvas, "M30 104L52 100L54 112L32 116Z", Trim);
        Oval(canvas, 42, 122, 10, 9, Skin, ink: true);

        const string Gown =
            "M70 14H100Q116 18 120 34L112 92L144 166Q130 178 116 170Q100 180 85 172Q70 180 54 170Q40 178 26 166L58 92L50 34Q54 18 70 14Z";
        Inked(canvas, Gown, Robe);
        Clipped(
            canvas,
            Gown,
            () =>
            {
                canvas.Shape("M104 10Q122 20 124 36L118 92L152 190H108L100 92Z", Solid(Robe.Darker(0.3f)));
                canvas.Shape("M52 30Q58 20 70 16L62 92L36 186H20L56 92Z", Solid(Robe.Lighter(0.25f)));
                canvas.Shape("M78 30L74 196H96L92 30Z", Solid(Under));
                canvas.Shape("M89 30L93 196H96L92 30Z", Solid(Under.Darker(0.15f)));
                canvas.Shape("M78 30L74 196M92 30L96 196", Solid(Trim).Stroke(4));
                // Pleats from the sash to the hem.
                canvas.Shape(
                    "M64 98L50 172M70 98L63 174M100 98L108 174M106 98L122 172",
                    Solid(Robe.Darker(0.4f)).Stroke(2.5f)
                );
                canvas.Shape(
                    "M22 164Q40 176 54 168Q70 178 85 170Q100 178 116 168Q130 176 148 164",
                    Solid(Trim).Stroke(7)
                );
                canvas.Box(new(40, 84, 130, 100), 4, Solid(Palette.Ember));
                canvas.Box(new(40, 95, 130, 100), 0, Solid(Palette.Ember.Darker(0.3f)));
            }
        );
        canvas.Shape(Gown, Solid(Line).Stroke(Outline));
        Inked(canvas, "M78 92L66 124L78 120L84 100Z", Palette.Ember);
        Inked(canvas, "M92 92L104 124L92 120L86 100Z", Palette.Ember.Darker(0.15f));
        Oval(canvas, 85, 93, 8, 7, Palette.Ember.Lighter(0.2f));

        // The hood falls on the shoulders as a collar.
        Inked(canvas, "M56 22Q85 46 114 22L118 32Q85 60 52 32Z", Robe.Lighter(0.1f));
        canvas.Shape("M56 24Q85 48 114 24", Solid(Trim).Stroke(3));
    }

    /// <summary>Long hair, a swept fringe, large amber eyes and a flame pin.</summary>
    private static void PaintHead(SKCanvas canvas)
    {
        Inked(canvas, "M24 86Q16 22 80 16Q144 22 136 86L142 138Q126 148 112 132H48Q34 148 18 138Z", Hair);
        canvas.Shape("M112 60L126 130Q132 134 140 132L136 86Q134 70 128 58Z", Solid(Hair.Darker(0.3f)));

        Oval(canvas, 80, 88, 48, 44, Skin, ink: true);
        using (var cheeks = Solid(Palette.Rose.WithAlpha(0.45f)).Blurred(3))
        {
            canvas.DrawOval(50, 108, 9, 5, cheeks);
            canvas.DrawOval(110, 108, 9, 5, cheeks);
        }
        Eye(canvas, 60);
        Eye(canvas, 100);
        canvas.Shape("M48 76Q58 70 68 74M92 74Q102 70 112 76", Solid(Hair.Darker(0.4f)).Stroke(3));
        canvas.Shape("M74 112Q80 118 86 112", Solid(Line).Stroke(2.5f));

        const string Fringe =
            "M30 82Q28 28 80 24Q132 28 130 82Q120 62 108 66Q102 46 88 62Q80 42 66 62Q56 50 50 66Q40 64 30 82Z";
        Inked(canvas, Fringe, Hair);
        Clipped(canvas, Fringe, () => canvas.Shape("M96 22Q132 30 132 84L108 70Z", Solid(Hair.Darker(0.25f))));
        canvas.Shape(Fringe, Solid(Line).Stroke(Outline));
        canvas.Shape("M48 42Q72 28 100 36", Solid(Hair.Lighter(0.45f)).Stroke(5));

        Inked(canvas, "M118 30Q128 16 124 4Q138 16 132 32Q128 40 118 30Z", Trim);
        canvas.Shape("M122 28Q127 20 125 12", Solid(Palette.Ember).Stroke(3));
    }

    private static void Eye(SKCanvas canvas, float x)
    {
        Oval(canvas, x, 90, 10, 13, Line);
        using (var iris = Downward(84, 102, Color.Hex("#7A4A1E"), Color.Hex("#E0A030")))
            canvas.DrawOval(x, 93, 7.5f, 9.5f, iris);
        Oval(canvas, x, 94, 3.5f, 4.5f, Line);
        Oval(canvas, x - 3, 85, 3.6f, 3.6f, Color.White);
        Oval(canvas, x + 3.5f, 98, 1.8f, 1.8f, Color.White);
        canvas.Shape($"M{x - 12} 81Q{x} 72 {x + 12} 81", Solid(Line).Stroke(3.5f));
    }

    /// <summary>The near sleeve, cuffed in gold, and the hand that holds the staff.</summary>
    private static void PaintArm(SKCanvas canvas)
    {
        Inked(canvas, "M10 4H34Q40 40 38 76H8Q4 40 10 4Z", Robe.Lighter(0.08f));
        canvas.Shape("M26 6Q34 40 32 74H38Q40 40 34 4Z", Solid(Robe.Darker(0.25f)));
        Inked(canvas, "M6 70H40V80H6Z", Trim);
        Oval(canvas, 23, 86, 11, 10, Skin, ink: true);
    }

    /// <summary>A wooden staff that ends in a small lantern, lit in the colour of what comes.</summary>
    private static Sprite Staff(Color light) =>
        Picture(
            70,
            190,
            canvas =>
            {
                Inked(canvas, "M31 58H39V188H31Z", Palette.Wood);
                canvas.Shape("M36 60V186", Solid(Palette.Wood.Darker(0.3f)).Stroke(3));
                canvas.Halo(35, 36, 34, light.WithAlpha(0.75f));
                Inked(canvas, "M23 14H47L51 22H19Z", Palette.Brass);
                Inked(canvas, "M22 22H48V52H22Z", light.Lighter(0.35f));
                canvas.Shape("M35 24V50M22 37H48", Solid(Palette.Brass.Darker(0.35f)).Stroke(2.5f));
                Inked(canvas, "M19 52H51L47 60H23Z", Palette.Brass);
                canvas.Shape("M35 14V4", Solid(Line).Stroke(4));
                Oval(canvas, 35, 4, 4, 4, Palette.Brass, ink: true);
            }
        );

    /// <summary>Fills a shape over an outline twice the width, so that only its outside edge shows.</summary>
    private static void Inked(SKCanvas canvas, string outline, Color fill)
    {
        canvas.Shape(outline, Solid(Line).Stroke(2 * Outline));
        canvas.Shape(outline, Solid(fill));
    }

    private static void Clipped(SKCanvas canvas, string outline, Action paint)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        paint();
        canvas.Restore();
    }

    private static void Oval(SKCanvas canvas, float x, float y, float rx, float ry, Color fill, bool ink = false)
    {
        using var paint = Solid(fill);
        canvas.DrawOval(x, y, rx, ry, paint);
        if (ink)
            using (var edge = Solid(Line).Stroke(Outline))
                canvas.DrawOval(x, y, rx, ry, edge);
    }
}
