/*
 * Composes landscapes, props, characters and lettering into scenes on a canvas that the caller
 * supplies. A scene is painted from back to front, so the order of the calls decides what covers
 * what. The constructor loads the props and recipes, while Place builds a figure when it is first
 * asked for and keeps it for later calls. Positions are in units of a 1280×720 picture, except in
 * the logo, which is drawn about the origin.
 */
using SkiaSharp;
using Wardlight.Content.Figures;
using Wardlight.Game.Ui;
using static Wardlight.Game.Ui.Paints;
using Palette = Wardlight.Game.Ui.Palette;

namespace Wardlight.Content;

/// <summary>Stages pictures of the world, 1280×720, from the theme's landscape, the props and the characters.</summary>
internal sealed class Tableau
{
    /// <summary>
    /// The scenes' coordinates and paths are written out for this size and do not follow a change
    /// of these constants.
    /// </summary>
    public const int Width = 1280;
    public const int Height = 720;

    private static readonly SKRect Whole = SKRect.Create(Width, Height);

    private readonly SceneryKit _kit;
    private readonly FigureLibrary _library;
    private readonly FigureRecipe[] _recipes;
    /// <summary>
    /// The stance is part of the key because a Figure is built for it; animation and time are given
    /// only when drawing, so one figure serves them all.
    /// </summary>
    private readonly Dictionary<(int Id, bool IsStanding), Figure> _cast = [];

    public Tableau(ContentFolders folders)
    {
        var yaml = new YamlReader([]);
        _kit = new SceneryKit(folders, "meadow");
        _library = new FigureLibrary(folders.Files("figures"), yaml, []);
        _recipes = [.. folders.Files("figures/recipes").SelectMany(file => yaml.Read<FigureRecipe[]>(file) ?? [])];
    }

    public static void PaintLandscape(SKCanvas canvas, Scenery hour) =>
        canvas.DrawImage(Landscape.SpriteOf(hour).Texture.Image, Whole, new SKSamplingOptions(SKFilterMode.Linear));

    /// <summary>
    /// Centres the text on x and disposes of the fill, so each call needs a paint of its own, even
    /// for an empty text.
    /// </summary>
    public static void Letter(SKCanvas canvas, string text, float x, float baseline, float size, SKPaint fill)
    {
        using var font = new SKFont(GameFont.Bold, size);
        // The fill later covers the inner half of this stroke: at size 112 it is 22.4 wide, and
        // 11.2 shows around the letters.
        using var outline = Solid(Palette.Night).Stroke(size * 0.2f);
        canvas.DrawText(text, x, baseline, SKTextAlign.Center, font, outline);
        using (fill)
            canvas.DrawText(text, x, baseline, SKTextAlign.Center, font, fill);
    }

    /// <summary>The game's name under a lantern, about the origin: 640 wide, from 150 above it to 130 below.</summary>
    public void PaintLogo(SKCanvas canvas)
    {
        canvas.Halo(0, -78, 72, Palette.Gold.WithAlpha(0.7f));
        foreach (var side in (int[])[-1, 1])
        {
            canvas.Save();
            canvas.Scale(side, 1);
            const string flourish =
                "M44-62C90-44 130-84 176-66C200-56 226-56 252-62C226-48 196-46 172-56C130-72 92-32 44-62Z";
            canvas.Shape(flourish, Solid(Palette.Night).Stroke(7));
            canvas.Shape(flourish, Solid(Palette.Gold));
            canvas.Shape("M128 96L250 99L128 102Z", Solid(Palette.Gold));
            canvas.Restore();
        }
        Place(canvas, 9001, 6, -46, 1.25f);
        Letter(canvas, "Wardlight", 0, 52, 112, Downward(-36, 62, Color.Hex("FFF8DC"), Palette.Gold, Palette.Amber));
        Letter(canvas, "ワードライト", 0, 110, 32, Solid(Palette.Parchment));
    }

    /// <summary>Three wardens on the road to the great lantern; the sky is left free for the logo.</summary>
    public void PaintTitle(SKCanvas canvas)
    {
        PaintLandscape(canvas, Scenery.Dusk);
        PaintWardens(canvas, 0, "Emt1_Nor");
    }

    /// <summary>
    /// Paints no landscape, so the caller lays one first. The feet, at 760 and 810, lie below the
    /// picture's edge at 720, which cuts the figures off; the nearest warden is the largest and
    /// comes last, over the other two.
    /// </summary>
    public void PaintWardens(SKCanvas canvas, float time, string mood)
    {
        canvas.Halo(430, 500, 430, Palette.Amber.WithAlpha(0.3f));
        Place(canvas, 57, 232, 760, 0.72f, mood, time, isStanding: true);
        Place(canvas, 1, 650, 760, 0.72f, mood, time, isStanding: true, facesRight: true);
        Place(canvas, 6, 450, 810, 0.84f, mood, time, isStanding: true);
    }

    /// <summary>The square of the wardens' village, under strings of paper lanterns.</summary>
    public void PaintVillage(SKCanvas canvas)
    {
        // Enlarged just enough to hide the shift: 1280 × 1.12 − 150 = 1283.6 and 720 × 1.12 − 60 =
        // 746.4, so no edge shows.
        canvas.Placed(-150, -60, 1.12f, () => PaintLandscape(canvas, Scenery.Dusk));
        canvas.Shape("M0 500Q640 474 1280 500V720H0Z", Downward(480, 720, Color.Hex("4A5A58"), Color.Hex("2C3A48")));
        PaintCobbles(canvas);

        (string Prop, float X, float Y, float Scale)[] props =
        [
            ("fir", 560, 498, 0.7f),
            ("oak", 470, 506, 0.9f),
            ("cottage", 655, 510, 0.6f),
            ("fence", 770, 508, 0.7f),
            ("bush", 830, 510, 0.8f),
            ("fir", 1085, 510, 1),
            ("oak", 250, 520, 1.5f),
            ("cottage", 372, 530, 0.92f),
            ("cottage", 1190, 548, 1.1f),
            ("inn", 110, 568, 1.3f),
            ("bush", 270, 566, 1.1f),
            ("bush", 1072, 556, 1),
            ("lamp", 520, 560, 1.4f),
            ("lamp", 1010, 590, 1.7f),
        ];
        // Multiplies each colour and then adds to it: white becomes about (200, 168, 214), a dull
        // violet.
        using var dusk = new SKPaint
        {
            ColorFilter = SKColorFilter.CreateLighting(new SKColor(0xC0, 0xA4, 0xC4), new SKColor(8, 4, 18)),
        };
        // The filter works on the layer as a whole when it is restored. The ground painted before
        // and the lights painted after therefore keep their own colours.
        canvas.SaveLayer(dusk);
        // The list's order is the painting order, so a prop that stands in front of another must
        // come after it.
        foreach (var (prop, x, y, scale) in props)
            _kit.Draw(canvas, prop, x, y, scale);
        canvas.Restore();

        foreach (var (prop, x, y, scale) in props.Where(placed => placed.Prop is "lamp" or "inn" or "cottage"))
            canvas.Halo(x, y - 66 * scale, 120 * scale, Palette.Gold.WithAlpha(prop == "lamp" ? 0.42f : 0.26f));
        PaintLanternString(canvas, new(-30, 130), new(720, -10), sag: 80, lanterns: 6);
        PaintLanternString(canvas, new(640, -10), new(1310, 150), sag: 46, lanterns: 5);
    }

    /// <summary>Draws a character with its feet at a point.</summary>
    public void Place(
        SKCanvas canvas,
        int id,
        float x,
        float y,
        float scale,
        string animation = "wait",
        float time = 0,
        bool isStanding = false,
        bool facesRight = false
    )
    {
        // Where recipes share an id, the first one read is used.
        if (!_cast.TryGetValue((id, isStanding), out var figure))
            _cast[(id, isStanding)] = figure = new Figure(
                _recipes.FirstOrDefault(recipe => recipe.Id == id)
                    ?? throw new InvalidDataException(
                        $"there is no figure {id}: no recipe in content/figures/recipes has that id"
                    ),
                _library,
                isStanding
            );
        canvas.Save();
        // Moving before scaling keeps x and y in the scene's units and mirrors a figure about its
        // own feet.
        canvas.Translate(x, y);
        canvas.Scale(facesRight ? -scale : scale, scale);
        figure.Draw(canvas, animation, time);
        canvas.Restore();
    }

    private static void PaintCobbles(SKCanvas canvas)
    {
        // The fixed seed lays the same stones in each picture of the village. Another draw from it
        // would change all the stones after it.
        var random = new Random(1);
        using var square = SKPath.ParseSvgPathData(
            "M560 512H960C1040 560 1180 590 1280 600V720H0V600C200 590 440 570 560 512Z"
        );
        canvas.Save();
        canvas.ClipPath(square, antialias: true);
        canvas.Box(Whole, 0, Downward(510, 720, Color.Hex("8A6670"), Color.Hex("4A4060")));
        // Rows deepen towards the viewer: they start at 512, 519 and 527.12, as y moves on by the
        // painted row's depth before that grows from 7 to 8.12. Each row starts up to one stone
        // left of the picture, which staggers the joints.
        for (var (y, depth) = (512f, 7f); y < Height; y += depth, depth *= 1.16f)
        for (var x = -random.NextSingle() * depth * 4; x < Width; x += depth * 4)
            canvas.Box(
                SKRect.Create(x, y, depth * 3.7f, depth * 0.82f),
                depth * 0.4f,
                Solid(Color.Hex("E8B898").WithAlpha(0.06f + random.NextSingle() * 0.16f))
            );
        canvas.Restore();
    }

    private void PaintLanternString(SKCanvas canvas, Vector2 from, Vector2 to, float sag, int lanterns)
    {
        // A quadratic curve passes only halfway to its control point, hence twice the sag. From
        // (-30, 130) to (720, -10) with sag 80, the control point is (345, 220) and the curve's
        // middle (345, 140), 80 below the straight line.
        var pull = (from + to) / 2 + new Vector2(0, 2 * sag);
        canvas.Shape($"M{from.X} {from.Y}Q{pull.X} {pull.Y} {to.X} {to.Y}", Solid(Palette.Night).Stroke(3));
        for (var i = 1; i <= lanterns; i++)
        {
            // Dividing by one more than the count keeps both ends free: five lanterns hang at 1/6
            // to 5/6.
            var along = i / (lanterns + 1f);
            // Three interpolations give the point on the very curve drawn above, so the lanterns
            // hang from the string.
            var at = Vector2.Lerp(Vector2.Lerp(from, pull, along), Vector2.Lerp(pull, to, along), along);
            _kit.Draw(canvas, "paper-lantern", at.X, at.Y, i % 2 == 0 ? 0.8f : 1);
        }
    }
}
