/*
 * Builds the life, skill, class action and token gauges as templates, each found by its path.
 * Track lays down the dark back, Bar adds a white fill tinted to the gauge's colour, and
 * WithAttribute adds an icon slot to the life gauges. The y values place the gauges relative to
 * one another, so changing one means checking its neighbours.
 */
using SkiaSharp;
using static Wardlight.Game.Ui.Paints;

namespace Wardlight.Game.Battle.Objects;

/// <summary>The gauges. They hang under the feet, where they are in the same place whatever the size of the figure.</summary>
public static class GaugeTemplates
{
    private const string Folder = "Battle/Btl_LifeBar/Btl_LifeBar_";
    /// <summary>
    /// In pixels, on each side of the fill: a bar of 64 by 8 gets a track of 67 by 11.
    /// </summary>
    private const float Rim = 1.5f;
    private const float AttributeIconSize = 0.24f;

    private static readonly Size UnitLife = new(64, 8);
    private static readonly Size EnemyLife = new(54, 7);
    /// <summary>
    /// Shared by the token, down, skill and class action gauges, so a change here resizes all four.
    /// </summary>
    private static readonly Size Thin = new(64, 5);

    [Template(Folder + "Player")]
    private static SceneObject Player() =>
        WithAttribute(Gauge(UnitLife, Palette.Leaf, y: -0.17f), x: -0.44f, y: -0.21f);

    [Template(Folder + "Enemy")]
    private static SceneObject Enemy() =>
        WithAttribute(Gauge(EnemyLife, Palette.Ember, y: -0.15f), x: -0.38f, y: -0.15f);

    /// <summary>Below all the gauges of the character that carries the token.</summary>
    [Template(Folder + "Token")]
    private static SceneObject Token() => Gauge(Thin, Palette.Teal.Lighter(0.3f), y: -0.41f);

    /// <summary>
    /// Stands almost where the skill gauge does, at -0.25 against -0.26, so the two would cover
    /// each other if shown together.
    /// </summary>
    [Template(Folder + "Down")]
    private static SceneObject Down() => Gauge(Thin, Palette.Amber, y: -0.25f);

    [Template(Folder + "Skill")]
    private static SceneObject Skill()
    {
        const float Y = -0.26f;
        var gauge = Track(Thin, Y);
        var charge = new SceneObject("MainSortingGroup", gauge);
        var mask = new SceneObject("Bar_Mask", charge);
        Bar("Bar_Main", mask, Thin, Palette.Sky, Y);
        // It has the same place and mask as the bar before it, so it starts hidden.
        Bar("Bar_Main2", mask, Thin, Palette.Rose, Y).SetActive(false);
        // The smaller depth puts this bar in front of the charge bars, which lie at the same
        // height.
        var overCharge = new SceneObject("Main2SortingGroup", gauge) { LocalPosition = new(0, 0, -0.01f) };
        Bar("Bar_Main3", new SceneObject("Bar_Mask2", overCharge), Thin, Palette.Gold, Y);
        return gauge;
    }

    [Template(Folder + "ClassAction")]
    private static SceneObject ClassAction() => Gauge(Thin, Palette.Violet.Lighter(0.2f), y: -0.335f);

    private static SceneObject Gauge(Size size, Color color, float y)
    {
        var gauge = Track(size, y);
        Bar("Bar_Main", new SceneObject("Bar_Mask", gauge), size, color, y);
        return gauge;
    }

    private static SceneObject Track(Size size, float y)
    {
        var gauge = new SceneObject("Gauge");
        // A larger depth is further back: the track at 0.01 lies behind the bar at 0, and the
        // attribute icon at -0.02 in front of both.
        new SceneObject("Track", gauge) { LocalPosition = new(0, y, 0.01f) }.Add(
            new SpriteRenderer { Sprite = size.Track }
        );
        return gauge;
    }

    /// <summary>
    /// The bar is hung beside its mask, not inside it, so the mask needs a parent before it is
    /// passed in.
    /// </summary>
    private static SceneObject Bar(string name, SceneObject mask, Size size, Color color, float y) =>
        new SceneObject(name, mask.Parent) { LocalPosition = new(0, y, 0) }
            .Add(
                new FlickeringObject
                {
                    mSprite = size.Fill,
                    mMask = mask,
                    Color = color,
                }
            )
            .Object;

    private static SceneObject WithAttribute(SceneObject gauge, float x, float y)
    {
        new SceneObject("TypeIcon", gauge) { LocalPosition = new(x, y, -0.02f) }.Add(
            new SpriteRenderer { Mode = SpriteMode.Sliced, Size = new(AttributeIconSize) }
        );
        return gauge;
    }

    /// <summary>The two pictures of a gauge whose bar has that size in pixels. The bar is white, to be tinted.</summary>
    private sealed class Size(float width, float height)
    {
        public Sprite Track { get; } = Pill(width + 2 * Rim, height + 2 * Rim, Solid(Palette.Night.WithAlpha(0.9f)));
        public Sprite Fill { get; } =
            Pill(width, height, Downward(0, height, Color.White, Color.White, Color.Hex("#B8B8C8")));

        /// <summary>
        /// A radius of half the height makes the ends full half circles: 4 for a bar 8 high.
        /// </summary>
        private static Sprite Pill(float width, float height, SKPaint paint) =>
            Sprite(width, height, canvas => canvas.Box(new SKRect(0, 0, width, height), height / 2, paint));
    }
}
