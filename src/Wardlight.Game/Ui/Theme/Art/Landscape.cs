using System.Collections.Concurrent;
using SkiaSharp;
using static Wardlight.Game.Ui.Paints;

namespace Wardlight.Game.Ui;

/// <summary>The hour at which the built-in backdrop is seen.</summary>
public enum Scenery
{
    Dusk,
    Night,
    Dawn,
}

/// <summary>The built-in backdrop: a road that winds through the hills to the great lantern.</summary>
/// <param name="starlight">How much of the moon and stars the hour shows, from none in the morning to all at night.</param>
internal sealed class Landscape(SKCanvas canvas, Color[] sky, float starlight)
{
    private const float Width = Screen.ReferenceWidth;
    private const float Height = Screen.ReferenceHeight;
    private const float Horizon = 500;

    private static readonly ConcurrentDictionary<Scenery, Lazy<Sprite>> Sprites = new();
    private static readonly Color Flame = Color.Hex("#FFE9A6");

    /// <summary>The dark edge round the great lantern's parts.</summary>
    private static readonly Color Ink = Color.Hex("#0C1026");

    /// <summary>The great lantern's flame, a teardrop in the middle of its glass.</summary>
    private const string LanternFlame = "M0-158q14 18 12 28a12 12 0 0 1-24 0q-2-10 12-28z";

    private uint _seed = 7;

    private Color Haze => Color.Lerp(sky[2], sky[3], 0.55f);

    /// <summary>
    /// Paints every hour's backdrop on worker threads. A page that shows one would otherwise paint it the first time
    /// that it opens, which takes longer than a tap should wait.
    /// </summary>
    public static void PaintAhead()
    {
        var asFile = Texture.GoesToCard;
        foreach (var scenery in Enum.GetValues<Scenery>())
            Task.Run(() => SpriteOf(scenery, asFile));
    }

    public static Sprite SpriteOf(Scenery scenery) => SpriteOf(scenery, Texture.GoesToCard);

    // A graphics card keeps the pixels of the hour that is shown, so each hour's own are kept as a PNG of about a tenth
    // of their size: three backdrops of full HD would otherwise hold 25 MB for as long as the game runs.
    private static Sprite SpriteOf(Scenery scenery, bool asFile) =>
        Sprites.GetOrAdd(scenery, static (hour, asFile) => new Lazy<Sprite>(() => Paint(hour, asFile)), asFile).Value;

    private static Sprite Paint(Scenery scenery, bool asFile)
    {
        // The first stars come out at dusk, faint, and by morning the moon has set and the stars have gone.
        (string[] Sky, float Starlight) hour = scenery switch
        {
            Scenery.Night => (["#0B1026", "#141B33", "#222E58", "#34477C", "#4F6C9C"], 1),
            Scenery.Dawn => (["#3A5C9E", "#6486C0", "#A9A6CE", "#F3BDB0", "#FFE6B0"], 0),
            _ => (["#141B33", "#2B3568", "#5D4A8A", "#C06F86", "#FFB873"], 0.5f),
        };
        return Sprite(
            Width,
            Height,
            canvas => new Landscape(canvas, Array.ConvertAll(hour.Sky, Color.Hex), hour.Starlight).Paint(),
            density: 1.5f,
            asFile: asFile
        );
    }

    private void Paint()
    {
        canvas.Box(new SKRect(0, 0, Width, Height), 0, Downward(0, Horizon - 30, sky));
        PaintStarsAndMoon();
        PaintClouds();
        PaintLand(
            "M0 430L90 372 150 404 262 318 352 396 420 366 540 446 640 410 760 452 900 396 1010 430 1140 340 1210 388 1280 360",
            320,
            0.2f
        );
        PaintLand("M0 452Q120 410 250 458T520 470 800 480 1280 440", 420, 0.42f);
        PaintLand("M0 530Q200 486 420 520T760 492Q880 432 980 436T1280 500", 430, 0.62f);
        PaintWood(0, 420, 524, 26, 0.5f, 0.66f);
        PaintWood(1090, 1280, 492, 12, 0.5f, 0.66f);
        PaintGreatLantern(968, 442);
        PaintLand("M0 590Q180 548 400 586T820 566 1280 580", 550, 0.78f);
        PaintRoad();
        PaintWood(-10, 190, 690, 6, 2.1f, 0.95f);
        PaintWood(1150, 1290, 700, 4, 2, 0.95f);
        PaintLand("M0 668Q140 650 330 720H930Q1120 660 1280 676", 650, 0.97f);
        PaintFireflies();
    }

    private void PaintStarsAndMoon()
    {
        // Every star takes its numbers from the generator at every hour, shown or not, so that the trees and fireflies
        // after them stand in the same places at every hour.
        for (var i = 0; i < 150; i++)
        {
            var (x, y, size) = (Next(0, Width), Next(0, 330), Next(0.5f, 1.4f));
            // Low in a lighter sky the stars are the first to go.
            var alpha = Next(0.3f, 0.9f) * starlight * MathF.Pow(1 - y / 340, 2 - starlight);
            if (alpha > 0)
                canvas.Disc(x, y, size, Solid(Palette.Parchment.WithAlpha(alpha)));
        }
        if (starlight <= 0)
            return;
        var moon = MathF.Sqrt(starlight);
        canvas.Halo(330, 140, 130, Palette.Parchment.WithAlpha(0.2f * moon));
        canvas.Shape(
            "M336 104a36 36 0 1 0 28 54 31 31 0 0 1-28-54z",
            Downward(104, 176, Color.White.WithAlpha(moon), Flame.WithAlpha(moon))
        );
    }

    private void PaintClouds()
    {
        (float X, float Y, float Size)[] clouds =
        [
            (60, 290, 1.2f),
            (470, 236, 0.9f),
            (620, 350, 1.1f),
            (1030, 190, 1),
            (330, 372, 0.7f),
        ];
        const string outline = "M0 0q14-16 44-12 14-26 50-20 24-22 56-2 34-6 46 16 36-4 58 18z";
        foreach (var (x, y, size) in clouds)
        {
            var lit = Color.Lerp(sky[3], sky[4], (y - 190) / 200);
            canvas.Placed(
                x,
                y,
                size,
                () => canvas.Shape(outline, Downward(-42, 0, lit.WithAlpha(0.08f), lit.WithAlpha(0.42f)).Blurred(1.2f))
            );
        }
    }

    /// <summary>The nearer the land, from 0 to 1, the less of the sky's haze lies over it.</summary>
    private Color LandColor(float nearness) => Color.Lerp(Haze, Color.Hex("#0E1830"), nearness);

    private void PaintLand(string skyline, float top, float nearness) =>
        canvas.Shape(
            $"{skyline}V720H0z",
            Downward(top, top + 170, LandColor(nearness + 0.06f), LandColor(nearness - 0.06f))
        );

    private void PaintWood(float left, float right, float ground, int trees, float size, float nearness)
    {
        const string fir = "M0-100L13-70H7L21-42H12L30-10H4V14H-4V-10H-30L-12-42H-21L-7-70H-13z";
        for (var i = 0; i < trees; i++)
        {
            var x = left + (right - left) * (i + Next(0, 1)) / trees;
            canvas.Placed(
                x,
                ground + Next(-6, 8),
                size * Next(0.6f, 1.15f),
                () => canvas.Shape(fir, Solid(LandColor(nearness + Next(0, 0.05f))))
            );
        }
    }

    /// <summary>
    /// The great lantern far off on its hill: a stone tower between two cottages, its lamp lit warm under a teal roof.
    /// The stone is lit on the left by the low sky and from above by its own lamp, and every part has a thin dark edge.
    /// </summary>
    private void PaintGreatLantern(float x, float ground)
    {
        var stone = LandColor(0.66f);
        var (lit, shaded) = (Color.Lerp(stone, sky[4], 0.24f), LandColor(0.92f));
        var roof = Color.Lerp(Palette.Teal, LandColor(0.72f), 0.62f);
        // Each paint is used up by the part that it fills.
        SKPaint Across() => Linear(new(-34, 0), new(34, 0), lit, stone, shaded);
        canvas.Halo(x, ground - 138, 330, Palette.Amber.WithAlpha(0.5f));
        canvas.Placed(
            x,
            ground,
            1,
            () =>
            {
                // The cottages, lit on the side that faces the tower, and the low wall between them.
                Outlined("M-48 9V-5H48V9Z", Downward(-5, 9, stone, shaded));
                Outlined("M-74 9V-16H-44V9Z", Linear(new(-74, 0), new(-44, 0), shaded, lit));
                Outlined("M-77-14L-59-31-41-14Z", Linear(new(-77, 0), new(-41, 0), roof.Darker(0.3f), roof));
                Outlined("M40 10V-22H74V10Z", Linear(new(40, 0), new(74, 0), lit, shaded));
                Outlined("M37-20L57-38 77-20Z", Linear(new(37, 0), new(77, 0), roof, roof.Darker(0.3f)));
                Outlined("M63 10V0a3.5 3.5 0 0 1 7 0V10Z", Solid(shaded.Darker(0.3f)));
                foreach (var (left, top) in new[] { (-63f, -11f), (51f, -14f) })
                {
                    canvas.Halo(left + 3.5f, top + 3.5f, 12, Palette.Gold.WithAlpha(0.35f));
                    Outlined($"M{left} {top}h7v7h-7z", Downward(top, top + 7, Flame, Palette.Gold));
                }

                // The tower on its plinth, round in the light of the sky, warmer towards the lamp, with its stone courses.
                const string tower = "M-31 2L-19-100H19L31 2Z";
                Outlined(tower, Across());
                Within(
                    tower,
                    () =>
                    {
                        canvas.Shape(
                            tower,
                            Downward(-100, -30, Palette.Gold.WithAlpha(0.38f), Palette.Gold.WithAlpha(0))
                        );
                        canvas.Shape(
                            "M-40-34Q0-30 40-34M-40-66Q0-62 40-66",
                            Solid(shaded.WithAlpha(0.6f)).Stroke(1.2f)
                        );
                        canvas.Shape("M-16-96L-25-2", Solid(lit.Lighter(0.25f).WithAlpha(0.5f)).Stroke(2.5f));
                    }
                );
                Outlined("M-35 9V0H35V9Z", Linear(new(-35, 0), new(35, 0), lit, stone, shaded));
                canvas.Halo(0, -4, 26, Palette.Gold.WithAlpha(0.4f));
                Outlined("M-7 9V-13a7 7 0 0 1 14 0V9Z", Downward(-20, 9, Flame, Palette.Gold, Palette.Amber));
                Outlined("M-3-56V-66a3 3 0 0 1 6 0V-56Z", Downward(-69, -56, Flame, Palette.Gold));

                // The lamp: warm glass, a soft glow that spills over the stone, and the flame standing clear of the bars.
                const string glass = "M-24-110L-31-164H31L24-110Z";
                canvas.Halo(0, -136, 96, Flame.WithAlpha(0.7f));
                Outlined(
                    glass,
                    Radial(
                        new(0, -130),
                        40,
                        Palette.Gold,
                        Color.Lerp(Palette.Gold, Palette.Amber, 0.6f),
                        Palette.Amber.Darker(0.15f)
                    )
                );
                canvas.Shape(LanternFlame, Solid(Palette.Gold.WithAlpha(0.8f)).Blurred(2.5f));
                canvas.Shape(LanternFlame, Downward(-158, -118, Palette.Gold, Flame));
                canvas.Shape("M0-144q7 9 6 14a6 6 0 0 1-12 0q-1-5 6-14z", Solid(Color.Hex("#FFF6D8")));
                canvas.Shape("M-17-110L-22-164M17-110L22-164", Solid(shaded.WithAlpha(0.75f)).Stroke(2));
                canvas.Shape("M-24-110L-31-164M24-110L31-164", Solid(Ink).Stroke(3.5f));

                // The gallery that the lamp stands on, its lip lit by the flame.
                Outlined("M-34-111H34L27-98H-27Z", Across());
                canvas.Shape("M-32-109.5H32", Solid(Palette.Gold.WithAlpha(0.7f)).Stroke(1.4f));

                // The roof with upturned eaves, lit on the left and warm beneath, a gold trim and a knob on its spire.
                const string cap = "M0-201Q12-175 48-164Q45-157 37-158H-37Q-45-157-48-164Q-12-175 0-201Z";
                canvas.Shape("M0-200V-209", Solid(Ink).Stroke(3.4f));
                Outlined(cap, Linear(new(-48, 0), new(48, 0), roof.Lighter(0.25f), roof, roof.Darker(0.4f)));
                Within(
                    cap,
                    () =>
                        canvas.Shape(
                            "M-50-166H50V-156H-50Z",
                            Downward(-166, -157, Palette.Amber.WithAlpha(0), Palette.Amber.WithAlpha(0.55f))
                        )
                );
                canvas.Shape("M-38-159.5H38", Solid(Palette.Gold.WithAlpha(0.85f)).Stroke(1.4f));
                canvas.Shape("M-2-194Q-12-175-40-165", Solid(roof.Lighter(0.5f).WithAlpha(0.7f)).Stroke(1.4f));
                Outlined("M0-215a3.2 3.2 0 1 1 0 6.4a3.2 3.2 0 1 1 0-6.4Z", Solid(Palette.Gold));
            }
        );
    }

    /// <summary>Fills a shape over a dark edge of twice the width, so that only its outer half shows.</summary>
    private void Outlined(string outline, SKPaint fill)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using (var edge = Solid(Ink).Stroke(3.2f))
            canvas.DrawPath(path, edge);
        using (fill)
            canvas.DrawPath(path, fill);
    }

    /// <summary>Paints inside a shape only.</summary>
    private void Within(string outline, Action paint)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        paint();
        canvas.Restore();
    }

    private void PaintRoad()
    {
        const string road =
            "M962 446C940 476 830 486 836 516S930 560 800 596 520 650 440 720H720C730 670 850 640 910 604S880 536 872 516 960 480 975 446z";
        canvas.Shape(
            road,
            Downward(446, Height, Palette.Gold.WithAlpha(0.6f), Haze.WithAlpha(0.5f), Haze.WithAlpha(0.3f)).Blurred(1)
        );
        (float X, float Y, float Size)[] lamps =
        [
            (905, 474, 0.3f),
            (818, 520, 0.45f),
            (948, 590, 0.7f),
            (690, 612, 0.85f),
            (790, 700, 1.25f),
            (420, 690, 1.25f),
        ];
        foreach (var (x, y, size) in lamps)
            canvas.Placed(x, y, size, PaintLamp);
    }

    private void PaintLamp()
    {
        canvas.Halo(0, -56, 70, Palette.Amber.WithAlpha(0.6f));
        canvas.Shape("M-5-48l-2-16h14l-2 16z", Downward(-64, -48, Color.White, Palette.Gold));
        canvas.Shape("M-2 0v-46h-5v-3H7v3H2V0zM-11-63L0-73l11 10z", Solid(LandColor(0.96f)));
    }

    private void PaintFireflies()
    {
        for (var i = 0; i < 40; i++)
        {
            var (x, y, size) = (Next(0, Width), Next(490, Height), Next(0.8f, 1.9f));
            canvas.Halo(x, y, size * 7, Palette.Gold.WithAlpha(0.4f));
            canvas.Disc(x, y, size, Solid(Flame));
        }
    }

    /// <summary>A generator of its own, so that the picture is the same on every run.</summary>
    private float Next(float min, float max)
    {
        _seed = _seed * 1664525 + 1013904223;
        return min + (max - min) * (_seed >> 8) / (1 << 24);
    }
}
