/*
 * Paints every picture whose look depends on rarity and hands each one to the build's output under
 * the path that the game's own rarity and attribute classes give for it, but for the charm, whose
 * path is spelled out here. A Look holds a rarity's star count and colours, and the Units and Gear
 * tables tie names to Looks. Paint walks those tables, and small painters build on one another:
 * Plate adds a Charm to PlateBody, Recipe puts a Charm on a scroll, and Frame and PlateBody share
 * Rim. Other steps can draw a charm or recipe through the two internal methods.
 */
using SkiaSharp;
using Wardlight.Game.Ui;
using Wardlight.Game.Ui.Lists;
using static Wardlight.Game.Ui.Paints;

namespace Wardlight.Content;

/// <summary>The backs, frames, logos and plates of every rarity. A frame also has a stud for each step, so colour is not its only sign.</summary>
internal static class RarityArtStep
{
    private const float Side = 112;
    /// <summary>
    /// A four-pointed star centred on the origin and reaching 6 units each way, so a caller places
    /// it by its middle and sizes it by scale alone.
    /// </summary>
    private const string Sparkle = "M0-6Q1.2-1.2 6 0Q1.2 1.2 0 6Q-1.2 1.2-6 0Q-1.2-1.2 0-6z";

    private static readonly Look Gloom = new(0, "#2B2447", "#6A5A9A", "#A79BD0", "#5E5288", "#8D80BC", "#4A4070");
    private static readonly Look Bronze = new(1, "#5B4038", "#A67B58", "#F0C49A", "#A5683A", "#D9A06B", "#84502B");
    private static readonly Look Silver = new(2, "#35507A", "#86ABCB", "#FFFFFF", "#A3B0C6", "#EAF0F8", "#8290A8");
    private static readonly Look Golden = new(3, "#84501E", "#E8B650", "#FFF3B8", "#F0A830", "#FFE08A", "#D07F1E");
    private static readonly Look Prismatic = new(
        4,
        "#4A3A8C",
        "#D28BD0",
        "#FF9EC4",
        "#FFE58A",
        "#93F0C0",
        "#7CC8FF",
        "#C79BFF"
    );

    /// <summary>
    /// "Unknown" must stay first: the logo loop skips one entry, as a logo prints the star count
    /// and this Look has 0.
    /// </summary>
    private static readonly (string Name, Look Look)[] Units =
    [
        ("Unknown", Gloom),
        ("R", Bronze),
        ("HR", Silver),
        ("SR", Golden),
        ("SSR", Prismatic),
    ];

    /// <summary>
    /// The order is a contract: PaintCharm and PaintRecipe index this table by gear rarity, so 0 is
    /// C1 and 4 is SSR2, and a number outside 0 to 4 throws. SSR2 shares the colours of SSR1 and
    /// differs only in its star count, which shows in the frame's studs and the logo's digit.
    /// </summary>
    private static readonly (string Name, Look Look)[] Gear =
    [
        ("C1", Bronze),
        ("R1", Silver),
        ("SR1", Golden),
        ("SSR1", Prismatic),
        ("SSR2", Prismatic with { Stars = 5 }),
    ];

    private static readonly Color Outline = Color.Hex("#2E2233");
    private static readonly SKRect Tile = new(1, 1, Side - 1, Side - 1);

    [BuildStep]
    private static IEnumerable<BuildJob> Plan(ContentFolders _) =>
        [new("rarity pictures", Paint) { Assemblies = [TemplateStep.Game] }];

    private static void Paint(JobOutput output)
    {
        // The empty suffix asks for the plain variant of each path. Only the backs look at which
        // suffix they are given; a rarity's frame is the same picture under each of them.
        string[] suffixes = ["", cIconTypeExpand.UnitListSuffix, cIconTypeExpand.GuardianSuffix];
        foreach (var suffix in suffixes)
        {
            var (top, bottom) =
                suffix == cIconTypeExpand.GuardianSuffix ? ("#17414F", "#5FC2AE") : ("#2A3868", "#D9A878");
            Square(new AttributeData().GetFaceIconBackPath(suffix), canvas => Back(canvas, top, bottom));
            Square(
                new AttributeData().GetEnemyFaceIconBackPath(eEnemyIconType.Boss, suffix),
                canvas => Back(canvas, "#3A1430", "#C8483E")
            );
        }
        // "_Deck" applies to frames alone, so it is appended here and not put in the shared list:
        // five rarities by four suffixes give 20 frames.
        foreach (var (name, look) in Units)
        foreach (var suffix in suffixes.Append("_Deck"))
            Square(new Rarity { idName = name }.GetFramePath(suffix), canvas => Frame(canvas, look));
        foreach (var (name, look) in Units.Skip(1).Concat(Gear))
            Add(new Rarity { idName = name }.GetLogoPath(), 64, 64, canvas => Logo(canvas, look));
        foreach (var (name, look) in Gear)
        {
            var rarity = new Rarity { idName = name };
            Square(rarity.GetItemBackPath(), canvas => Back(canvas, look.Top, look.Bottom));
            Square(rarity.GetItemRarityFramePath(), canvas => Frame(canvas, look));
            Add(rarity.GetSubSkillBackPath(), 304, 64, canvas => Plate(canvas, look, 304, 64));
            Add(rarity.GetDeckSubSkillBackPath(), 160, 32, canvas => PlateBody(canvas, look, 160, 32));
            Add($"Icon/Attachable/sub_skill_{name}.png", 64, 64, canvas => Charm(canvas, look), scale: 3);
            Add(rarity.GetSubSkillRecipeIconPath(), 64, 64, canvas => Recipe(canvas, look), scale: 3);
        }

        void Square(string path, Action<SKCanvas> paint) => Add(path, Side, Side, paint);

        // Sizes are in drawing units and the scale sets the pixels: a 112-unit square at 2 becomes
        // 224 pixels wide, a 64-unit charm at 3 becomes 192.
        void Add(string path, float width, float height, Action<SKCanvas> paint, float scale = 2) =>
            output.Picture(path, Picture.Paint(width, height, paint, scale));
    }

    private static void Back(SKCanvas canvas, string top, string bottom)
    {
        // Shrinking the tile by 2 puts the back's edge at 3, beneath the frame's metal, which runs
        // from 1.75 to 6.25, so no gap shows between the two when they are stacked.
        canvas.Box(SKRect.Inflate(Tile, -2, -2), 12, Downward(0, Side, Color.Hex(top), Color.Hex(bottom)));
        canvas.Halo(Side / 2, Side / 2, Side / 2 - 3, Color.Hex("#FFF4D080"));
        foreach (
            var (x, y, scale) in ((float, float, float)[])
                [(20, 24, 0.7f), (92, 34, 0.9f), (84, 18, 0.45f), (17, 80, 0.5f)]
        )
            canvas.Placed(x, y, scale, () => canvas.Shape(Sparkle, Solid(Color.Hex("#FFF8E0A0"))));
    }

    private static void Frame(SKCanvas canvas, Look look)
    {
        Rim(canvas, Tile, 14, look);
        // Studs are centred on the top edge, 11 units apart. Four of them sit at 39.5, 50.5, 61.5
        // and 72.5, and one sits at 56. With 0 stars the loop draws nothing.
        for (var i = 0; i < look.Stars; i++)
            canvas.Placed(
                Side / 2 + (i - (look.Stars - 1) / 2f) * 11,
                7,
                0.95f,
                () => Inked(canvas, Sparkle, Solid(Color.Hex("#FFFBE8")), 2)
            );
    }

    private static void Rim(SKCanvas canvas, SKRect box, float radius, Look look, float width = 4.5f)
    {
        // A stroke straddles its line, so the line moves in by half the width plus 0.75. The metal
        // then stays inside the box, while the wider dark stroke passes it by 0.25 at any width;
        // Tile's margin of 1 leaves room for that.
        var line = SKRect.Inflate(box, -(width / 2 + 0.75f), -(width / 2 + 0.75f));
        // The dark stroke goes first and is 2 wider, so 1 unit of it shows on either side of the
        // metal.
        canvas.Box(line, radius - 3, Solid(Outline.WithAlpha(0.8f)).Stroke(width + 2));
        canvas.Box(line, radius - 3, look.MetalOver(box).Stroke(width));
    }

    private static void Logo(SKCanvas canvas, Look look)
    {
        Inked(
            canvas,
            "M32 3 40.500 20.500 60 23.500 46 37.500 49.500 57 32 48 14.500 57 18 37.500 4 23.500 23.500 20.500z",
            look.MetalOver(new(8, 8, 56, 56))
        );
        using var font = new SKFont(GameFont.Bold, 27);
        using var ink = Solid(Outline);
        canvas.DrawText($"{look.Stars}", 32, 43, SKTextAlign.Center, font, ink);
    }

    private static void Plate(SKCanvas canvas, Look look, float width, float height)
    {
        // The charm goes on top of the finished body. At height 64 its scale is about 0.75, so it
        // spans roughly 8 to 56 and is centred vertically.
        PlateBody(canvas, look, width, height);
        canvas.Placed(height / 6, height / 8, height / 85, () => Charm(canvas, look));
    }

    // A deck slot is too narrow for the longest names beside a charm, so its plate shows the rarity by its colour alone.
    private static void PlateBody(SKCanvas canvas, Look look, float width, float height)
    {
        var box = new SKRect(0, 0, width, height);
        canvas.Box(
            SKRect.Inflate(box, -2, -2),
            height / 6,
            Linear(default, new(width, 0), Color.Hex(look.Bottom).Darker(0.15f), Color.Hex(look.Top))
        );
        // Rim takes 3 off the radius it is given, so adding 3 here makes the rim's corners as
        // round as those of the fill.
        Rim(canvas, box, height / 6 + 3, look, height / 20);
    }

    /// <summary>A sub-skill is an amulet.</summary>
    private static void Charm(SKCanvas canvas, Look look)
    {
        // Three layers, back to front: a metal hexagon, a smaller dark one that leaves the metal
        // as a border, then the glow with its sparkle.
        Inked(canvas, "M32 3 57 17.500v29L32 61 7 46.500v-29z", look.MetalOver(new(7, 3, 57, 61)));
        Inked(
            canvas,
            "M32 12 49 22v20L32 52 15 42V22z",
            Downward(12, 52, Color.Hex(look.Top).Darker(0.3f), Color.Hex(look.Bottom)),
            2.5f
        );
        canvas.Halo(32, 32, 17, Color.Hex("#FFF4D0B0"));
        canvas.Placed(32, 32, 2.3f, () => canvas.Shape(Sparkle, Solid(Color.Hex("#FFFDF2"))));
    }

    /// <summary>A sub-skill's amulet, 64 units square, in the metal of a gear rarity from 0, the commonest, up.</summary>
    internal static void PaintCharm(SKCanvas canvas, int gearRarity) => Charm(canvas, Gear[gearRarity].Look);

    /// <summary>A combine recipe's scroll, 64 units square, for a sub-skill of that gear rarity.</summary>
    internal static void PaintRecipe(SKCanvas canvas, int gearRarity) => Recipe(canvas, Gear[gearRarity].Look);

    private static void Recipe(SKCanvas canvas, Look look)
    {
        // The sheet spans 9 to 55 and is painted before the rollers, which cover 3 to 12 and 52 to
        // 61 and so hide its ends. The half-size charm then fills 16 to 48, the middle of the
        // picture.
        Inked(canvas, "M13 9h38v46H13z", Downward(9, 55, Palette.Parchment, Color.Hex("#E3CD9C")));
        foreach (var y in (float[])[3, 52])
            canvas.Placed(
                0,
                y,
                1,
                () => Inked(canvas, "M11 0h42a4 4 0 0 1 0 9H11a4 4 0 0 1 0-9z", Solid(Palette.Wood.Lighter(0.2f)))
            );
        canvas.Placed(16, 16, 0.5f, () => Charm(canvas, look));
    }

    private static void Inked(SKCanvas canvas, string path, SKPaint fill, float outline = 4.5f)
    {
        // The fill covers the inner half of the stroke, so only half the outline's width shows:
        // 2.25 of the default 4.5. A path needs that much room to the picture's edge.
        canvas.Shape(path, Solid(Outline).Stroke(outline));
        canvas.Shape(path, fill);
    }

    private sealed record Look(int Stars, string Top, string Bottom, params string[] Metal)
    {
        /// <summary>
        /// The metal runs diagonally from the box's top left to its bottom right, through as many
        /// colours as the Look lists: five for Prismatic, four for the rest.
        /// </summary>
        public SKPaint MetalOver(SKRect box) =>
            Linear(box.Location, new(box.Right, box.Bottom), Array.ConvertAll(Metal, Color.Hex));
    }
}
