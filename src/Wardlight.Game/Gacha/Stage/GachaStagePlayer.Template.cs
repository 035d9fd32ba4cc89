/*
 * Paints and assembles the two stages on which a gacha's prizes fly out of a lantern. Either
 * template method calls Compose, which layers the sky, lantern, keeper, ten invisible nodes and
 * three inactive prize figures, and hands nodes and prize figures to the GachaStagePlayer.
 * Lantern, keeper and nodes each carry an animation for every name from AllNames, as long as
 * LengthOf says, so that one name started on all of them keeps them in step. Assets made through
 * Once are shared by the stages of a world and must not be altered by one of them.
 */
using SkiaSharp;
using static Wardlight.Game.Ui.Paints;

namespace Wardlight.Game.Gacha;

// The two stages: a warden raises her staff before the great lantern, and the light of each prize flies out of it to
// its place. Lengths are world units, a hundred pixels each, from the middle of the screen.
public sealed partial class GachaStagePlayer
{
    /// <summary>
    /// Sorting orders from back to front: the root canvas with the sky, then the lantern, the
    /// keeper and the skip. A new layer needs a value between its neighbours.
    /// </summary>
    private const int BackOrder = 2000;
    private const int LanternOrder = 2030;
    private const int KeeperOrder = 2045;
    private const int SkipOrder = 2100;
    /// <summary>
    /// Each length in seconds must outlast the last event of its nodes. The single prize leaves at
    /// 1.8, arrives at 2.3 and begins to wait at 2.8, within 3.2. The tenth of many leaves at 1.6 +
    /// 9 × 0.15 = 2.95, arrives at 3.45 and waits from 3.95, within 4.2. More spots or a longer
    /// flight need a longer animation.
    /// </summary>
    private const float SingleLength = 3.2f;
    private const float ManyLength = 4.2f;
    /// <summary>
    /// When the first of many lights leaves the lantern. The lantern's burst is timed from it, 0.2
    /// seconds earlier, so moving it moves the burst and the flights together.
    /// </summary>
    private const float Departure = 1.6f;
    private const float Flight = 0.5f;

    /// <summary>
    /// Each suffix is joined to both prefixes by AllNames, and LanternAnimation picks its colours
    /// by these endings. A suffix it does not test for gets the violet and rose of the plain
    /// rainbow.
    /// </summary>
    private static readonly string[] Suffixes = ["_Normal", "_Gold", "_Rainbow", "_Rainbow_Yellow"];
    /// <summary>
    /// Both the lantern's place and the point from which the nodes start, so that the lights still
    /// come out of the lantern if it is moved.
    /// </summary>
    private static readonly Vector2 LanternAt = new(0, 0.4f);
    private static readonly Vector2 SingleSpot = new(0, 0.2f);

    /// <summary>
    /// A ring round the lantern, front row first, its middle ones in front, then the back row. It opens at the lower
    /// left, where the lighter stands and swings her staff, and keeps its upper right clear of the skip.
    /// </summary>
    private static readonly Vector2[] Spots =
    [
        new(-1.7f, -1.5f),
        new(1.7f, -1.5f),
        new(-2.4f, 0),
        new(0, -1.8f),
        new(2.4f, 0),
        new(-3.7f, 1.75f),
        new(-2.2f, 2.15f),
        new(0, 2.3f),
        new(2.2f, 2.15f),
        new(3.7f, 1.75f),
    ];

    /// <summary>The stage's pictures and figures, painted once for each world: every draw makes its stage anew.</summary>
    private static readonly WorldLocal<Dictionary<string, object>> Painted = new(() => []);

    /// <summary>
    /// The attribute's second argument goes to a template method that takes a parameter; this one
    /// has none and passes false itself.
    /// </summary>
    [Template("UI/Gacha/Gacha_Stage_Normal", false)]
    private static SceneObject Normal() => Compose(isYoukai: false);

    [Template("UI/Gacha/Gacha_Stage_Youkai", true)]
    private static SceneObject Youkai(bool isYoukai) => Compose(isYoukai);

    /// <summary>
    /// Makes a new tree of objects on each call, while the costly pictures in it come from Once.
    /// The player is added early because its lists and templates are filled in, and its Skip handed
    /// to the button, further down.
    /// </summary>
    private static SceneObject Compose(bool isYoukai)
    {
        var root = new SceneObject("Gacha_Stage");
        root.EnsureRect();
        // The root sorts on its own at BackOrder, so the sky drawn on it stays beneath the
        // figures, which carry higher orders.
        root.Add(
            new Canvas
            {
                Space = CanvasSpace.Camera,
                OverrideSorting = true,
                SortingOrder = BackOrder,
            }
        );
        var stage = root.Add(new GachaStagePlayer());

        // The key holds the flag, giving SkyTrue and SkyFalse, so that each stage keeps its own
        // sky in the cache.
        SceneObject.Build(
            () => Theme.Picture(1280, 720, Once($"Sky{isYoukai}", () => Sky(isYoukai))).Named("Sky").Cover().Object,
            root
        );
        // Scaled by the pixels in a unit, so that everything below it can be placed in world units
        // while the root works in pixels.
        var world = new SceneObject("World", root) { LocalScale = new(Engine.Sprite.StandardPixelsPerUnit) };
        world.EnsureRect();

        Figure(world, "Lantern", Once("Lantern", Lantern), LanternOrder, LanternAt);
        // At a hundred pixels to the unit she stands 520 left of the middle and 275 below it,
        // which on a 1280 by 720 screen is 120 from the left edge and 85 from the bottom.
        Figure(world, StageFigureName, Once("Keeper", Keeper), KeeperOrder, new(-5.2f, -2.75f));
        // One node for each entry of Spots, in the same order, since Node looks up its place and
        // its delay by the index.
        stage.m_CharaNodeList =
        [
            .. Enumerable
                .Range(0, Spots.Length)
                .Select(index =>
                {
                    // Nodes skip the cache: each has its own curves and no picture to paint. With
                    // no slots there is nothing to draw, so the order of 0 has no visible effect.
                    var node = Figure(world, $"Node{index}", Node(index), 0, Vector2.Zero);
                    node.Add(new TrackingSkeletonMotion());
                    return node;
                }),
        ];
        stage.m_DrawCharaRootNode = new SceneObject("Prizes", world);
        // The two colours are the wisp's glow and core shades; only the rainbow's glow changes hue
        // while it waits.
        stage.m_NormalTemplate = Prize(world, "Normal", [Palette.Steel, Palette.Sky], rainbow: false);
        stage.m_GoldTemplate = Prize(world, "Gold", [Palette.Gold, Palette.Amber], rainbow: false);
        stage.m_RainbowTemplate = Prize(world, "Rainbow", [Palette.Rose, Palette.Violet], rainbow: true);

        var skip = SceneObject.Build(
            () => WindowPageUnitAcquisition.SkipButton(stage.Skip).Named("StageSkip").Object,
            root
        );
        // Without a canvas of its own the button would sort with the root at 2000, beneath the
        // lantern and the keeper.
        skip.Add(new Canvas { OverrideSorting = true, SortingOrder = SkipOrder });
        return root;
    }

    /// <summary>
    /// Returns the asset stored under the key in the current world, and paints it only when there
    /// is none yet. The key must name everything the painting depends on, because a second call
    /// with other colours but the same key gets the first result.
    /// </summary>
    private static T Once<T>(string key, Func<T> paint)
        where T : class
    {
        if (!Painted.Value.TryGetValue(key, out var made))
            Painted.Value.Add(key, made = paint());
        // The store holds plain objects, so using one key for two types fails here with an
        // InvalidCastException.
        return (T)made;
    }

    /// <summary>
    /// Places a skeleton without naming an animation for it to begin with, and turns looping off so
    /// that a stage animation runs through once.
    /// </summary>
    private static SceneObject Figure(SceneObject parent, string name, SkeletonAsset asset, int order, Vector2 at)
    {
        var figure = new SceneObject(name, parent) { LocalPosition = new(at, 0) };
        figure.AddSkeleton(asset, null, order).Loop = false;
        return figure;
    }

    /// <summary>An inactive figure of the stage that each prize of its rarity copies.</summary>
    private static SceneObject Prize(SceneObject parent, string name, Color[] colors, bool rainbow)
    {
        var figure = new SceneObject(name, parent);
        // Begins in the wisp's hidden animation, where both slots have zero alpha, so a copy that
        // is switched on shows nothing until another motion is played.
        figure.AddSkeleton(Once($"Wisp{name}", () => Wisp(colors, rainbow)), "hidden");
        figure.SetActive(false);
        return figure;
    }

    // Gradients and soft hills need no more than the reference size, which paints in a quarter of the time.
    private static Sprite Sky(bool isYoukai) =>
        Sprite(
            1280,
            720,
            canvas =>
            {
                Color[] sky = isYoukai
                    ? [Color.Hex("#1B1033"), Color.Hex("#3B1F5C"), Color.Hex("#7A3D6E")]
                    : [Palette.Night, Palette.Twilight, Color.Hex("#4A4F8C")];
                // The colours run from the top of the picture to the bottom, under everything
                // else.
                canvas.Box(new(0, 0, 1280, 720), 0, Downward(0, 720, sky));
                // Stars strewn by the golden ratio, the same on every build.
                for (var star = 1; star <= 90; star++)
                {
                    // Multiples of an irrational step, taken modulo 1, spread evenly without a
                    // random source. Star 1 has u 0.618 and v 0.755, which puts it at about (791,
                    // 325) with a radius of 1.44 and an opacity of 0.75.
                    var (u, v) = (star * 0.618034f % 1, star * 0.754878f % 1);
                    // A height below 430 keeps the stars clear of the hills, whose curves stay
                    // below y 500. The radius lies between 0.6 and 2.4.
                    canvas.Disc(u * 1280, v * 430, 0.6f + u * v * 1.8f, Solid(Color.White.WithAlpha(0.3f + v * 0.6f)));
                }
                // Backs the lantern, which hangs 40 pixels above the middle, at about y 320 of
                // this picture.
                canvas.Halo(640, 330, 330, (isYoukai ? Palette.Rose : Palette.Gold).WithAlpha(0.35f));
                // The far hill comes first, and the darker near one then covers its foot. Both
                // paths close along the bottom edge.
                canvas.Shape("M0 560Q320 500 640 540T1280 530V720H0Z", Solid(Color.Hex("#141226")));
                canvas.Shape("M0 610Q300 580 620 620T1280 600V720H0Z", Solid(Color.Hex("#0C0B18")));
            },
            density: 1
        );

    /// <summary>
    /// Joins a skeleton to its pictures by name. An attachment whose picture is not in the
    /// dictionary gets null here rather than an exception, so a misspelt name shows up only on the
    /// stage.
    /// </summary>
    private static SkeletonAsset Asset(SkeletonData data, Dictionary<string, Sprite> sprites) =>
        new(data, name => sprites.GetValueOrDefault(name));

    /// <summary>
    /// Leaves the density at the default of Sprite, for figures with fine outlines; Glow and Sky
    /// ask for 1 instead.
    /// </summary>
    private static Sprite Picture(float width, float height, Action<SKCanvas> paint) => Sprite(width, height, paint);

    /// <summary>A soft round light, which like the sky needs no more than the reference size.</summary>
    private static Sprite Glow(float size, Color color) =>
        Sprite(size, size, canvas => canvas.Halo(size / 2, size / 2, size / 2, color), density: 1);

    /// <summary>The great lantern, whose glass and flame take the colour of the best prize.</summary>
    private static SkeletonAsset Lantern()
    {
        // The light, the glass and the flame are painted white because LanternAnimation tints
        // their slots. The lantern's body, the core and the shine get no colour keys and keep
        // their painted colours.
        Dictionary<string, Sprite> sprites = new()
        {
            ["lantern"] = LanternPart(PaintLantern),
            ["light"] = Glow(400, Color.White),
            ["glass"] = LanternPart(canvas =>
            {
                // With no positions given the three stops are evenly spaced, so alpha falls from
                // 255 in the middle to 150 at 35 pixels and 70 at 70. The pane's farthest corner,
                // (60, 198), is 62.5 away and gets about 87.
                using var glow = SKShader.CreateRadialGradient(
                    new(100, 150),
                    70,
                    [SKColors.White, SKColors.White.WithAlpha(150), SKColors.White.WithAlpha(70)],
                    SKShaderTileMode.Clamp
                );
                using var paint = new SKPaint { Shader = glow, IsAntialias = true };
                using var pane = SKPath.ParseSvgPathData(LanternGlass);
                canvas.DrawPath(pane, paint);
            }),
            ["flame"] = Picture(
                60,
                90,
                canvas =>
                {
                    // A blurred flame makes the halo and a sharp one at 0.8 lies on it. The
                    // smaller flame is 48 wide, which leaves 6 on either side, and 72 high from y
                    // 12, so it sits nearer the base.
                    canvas.Shape(LanternFlame, Solid(Color.White.WithAlpha(0.6f)).Blurred(3));
                    canvas.Placed(6, 12, 0.8f, () => canvas.Shape(LanternFlame, Solid(Color.White)));
                }
            ),
            ["core"] = Picture(
                60,
                90,
                canvas =>
                    canvas.Placed(
                        17,
                        40,
                        0.44f,
                        () => canvas.Shape(LanternFlame, Solid(Color.Hex("#FFF8E6").WithAlpha(0.9f)).Blurred(2))
                    )
            ),
            ["shine"] = LanternPart(canvas =>
            {
                canvas.Shape("M66 118Q66 96 84 96L90 98Q72 104 72 150L66 160Z", Solid(Color.White.WithAlpha(0.5f)));
                canvas.Shape("M132 170V186", Solid(Color.White.WithAlpha(0.35f)).Stroke(4));
            }),
        };
        // An attachment names its slot, itself and its picture. Light is a bone of its own below
        // Body, so it can flare by itself and still follow the body's swelling. The flame and the
        // core share the offset of -0.1 and must move together to stay nested.
        var data = new SkeletonData
        {
            Bones = [new("root"), new("Body", "root"), new("Light", "Body")],
            Slots =
            [
                new("light", "Light", "light", Additive: true),
                new("lantern", "Body", "lantern"),
                new("glass", "Body", "glass", Additive: true),
                new("flame", "Body", "flame", Additive: true),
                new("core", "Body", "core", Additive: true),
                new("shine", "Body", "shine"),
            ],
            Attachments =
            [
                new("light", "light", "light"),
                new("lantern", "lantern", "lantern"),
                new("glass", "glass", "glass"),
                new("flame", "flame", "flame", Y: -0.1f),
                new("core", "core", "core", Y: -0.1f),
                new("shine", "shine", "shine"),
            ],
            Animations = [.. AllNames().Select(name => LanternAnimation(name))],
        };
        return Asset(data, sprites);
    }

    /// <summary>
    /// A layer of the lantern's body, drawn a little smaller than its 200 by 260 picture, so that the eaves and the drop
    /// stay where the lantern always stood, round the flame.
    /// </summary>
    private static Sprite LanternPart(Action<SKCanvas> paint) =>
        Picture(200, 260, canvas => canvas.Placed(8, 10.4f, 0.92f, () => paint(canvas)));

    /// <summary>A teardrop flame in a 60 by 90 box.</summary>
    private const string LanternFlame = "M30 0Q56 40 52 60Q48 88 30 90Q12 88 8 60Q4 40 30 0Z";

    /// <summary>The one pane of glass between the posts, arched at the top.</summary>
    private const string LanternGlass = "M60 198V106Q60 90 76 90H124Q140 90 140 106V198Z";

    /// <summary>
    /// A ring to hang it by, a teal roof with upturned eaves and a gold trim, a wooden frame on brass bands, lit from
    /// the left, with the candle's cup behind the glass and a gold drop below.
    /// </summary>
    private static void PaintLantern(SKCanvas canvas)
    {
        var roof = Palette.Teal;
        var wood = Color.Hex("#7A4A2A");

        // The ring and the knob that holds it.
        using (var edge = Solid(Line).Stroke(5 + 2 * Outline))
            canvas.DrawCircle(100, 13, 9, edge);
        // The gold ring is 5 wide and lies on a dark one of 5 + 2 × 3.5 = 12, which leaves 3.5 of
        // outline on both its edges.
        using (var ring = Solid(Palette.Gold).Stroke(5))
            canvas.DrawCircle(100, 13, 9, ring);
        canvas.Shape("M95 7Q100 4 105 7", Solid(Palette.Gold.Lighter(0.6f)).Stroke(2));
        Oval(canvas, 100, 28, 7, 6, Palette.Brass, ink: true);

        // The roof, darker towards the right, with a lit ridge and a gold trim along the eaves.
        const string Roof = "M100 30C112 46 140 56 178 56Q176 70 162 72H38Q24 70 22 56C60 56 88 46 100 30Z";
        // Inked gives the outline and a flat fill; the shading is then clipped to the same path,
        // so its loose shapes may run past the roof.
        Inked(canvas, Roof, roof);
        Clipped(
            canvas,
            Roof,
            () =>
            {
                using (var side = Linear(new(20, 0), new(180, 0), roof.Lighter(0.3f), roof, roof.Darker(0.35f)))
                    canvas.DrawRect(0, 0, 200, 80, side);
                canvas.Shape("M20 62H180V80H20Z", Solid(roof.Darker(0.45f)));
                canvas.Shape("M24 64Q30 68 38 68H162Q170 68 176 64", Solid(Palette.Gold).Stroke(3));
            }
        );
        // Drawn after the shading, which reaches the edge from inside, so that half of this line's
        // width falls within the roof.
        canvas.Shape(Roof, Solid(Line).Stroke(Outline));
        canvas.Shape("M98 36Q80 52 32 58", Solid(roof.Lighter(0.55f)).Stroke(2.5f));
        Inked(canvas, "M44 72H156L150 82H50Z", Palette.Brass);
        canvas.Shape("M50 76H150", Solid(Palette.Brass.Lighter(0.4f)).Stroke(2));

        // Inside the glass: a warm back wall and the candle's cup, behind the flame.
        Inked(canvas, LanternGlass, Color.Hex("#6B3F2A"));
        Clipped(
            canvas,
            LanternGlass,
            () =>
            {
                canvas.Shape(
                    LanternGlass,
                    Downward(90, 198, Color.Hex("#FFE3A0").WithAlpha(0.5f), Palette.Amber.WithAlpha(0.35f))
                );
                // The cup stands on the pane's lower edge, at y 198.
                Inked(canvas, "M82 184H118L113 198H87Z", Palette.Brass);
                canvas.Shape("M86 188H114", Solid(Palette.Brass.Lighter(0.45f)).Stroke(2));
            }
        );

        // The frame: two posts and two rails, lit on the left, with brass studs at the corners.
        foreach (var (left, right) in new[] { (48f, 60f), (140f, 152f) })
        {
            // The posts come after the glass and fill 48 to 60 and 140 to 152, against a pane from
            // 60 to 140, so they cover the outline at its sides. The coordinates are whole
            // numbers; a fraction would be written with the current culture's decimal separator,
            // which an SVG path may not accept.
            var post = $"M{left} 82H{right}V206H{left}Z";
            Inked(canvas, post, wood);
            canvas.Shape($"M{left + 3} 86V202", Solid(wood.Lighter(0.3f)).Stroke(2.5f));
            canvas.Shape($"M{right - 2} 86V202", Solid(wood.Darker(0.35f)).Stroke(2.5f));
        }
        // The rails go over the ends of the posts and hide the joints.
        Inked(canvas, "M48 82H152V92H48Z", wood);
        Inked(canvas, "M48 196H152V206H48Z", wood.Darker(0.15f));
        canvas.Shape("M62 198H138", Solid(wood.Lighter(0.25f)).Stroke(2));
        foreach (var (x, y) in new[] { (54f, 88f), (146f, 88f), (54f, 200f), (146f, 200f) })
            Oval(canvas, x, y, 3.5f, 3.5f, Palette.Gold, ink: true);

        // The base on its brass band, and the drop that hangs below it.
        const string Base = "M40 206H160L152 222H48Z";
        // Inked supplies the outline, and the gradient that follows replaces its flat fill.
        Inked(canvas, Base, Palette.Brass);
        canvas.Shape(
            Base,
            Linear(new(40, 0), new(160, 0), Palette.Brass.Lighter(0.2f), Palette.Brass, Palette.Brass.Darker(0.35f))
        );
        canvas.Shape("M48 210H120", Solid(Palette.Brass.Lighter(0.45f)).Stroke(2));
        canvas.Shape("M100 222V230", Solid(Line).Stroke(4));
        Inked(canvas, "M100 230L110 242L100 254L90 242Z", Palette.Gold);
        // Shades the right half only; the edge is stroked afterwards to close over the seam.
        canvas.Shape("M100 254L110 242L100 230Z", Solid(Palette.Amber));
        canvas.Shape("M100 230L110 242L100 254L90 242Z", Solid(Line).Stroke(Outline));
        canvas.Shape("M96 238L100 234", Solid(Palette.Gold.Lighter(0.6f)).Stroke(2));
    }

    /// <summary>
    /// Builds the lantern's part of one named animation: the body gathers itself and snaps, the
    /// light flares, and the tints change at the same burst.
    /// </summary>
    private static SkeletonAnimation LanternAnimation(string name)
    {
        var length = LengthOf(name);
        // The plain rainbow is what remains after the other three endings have been tested.
        var (from, to) =
            name.EndsWith("_Normal") ? (Palette.Amber, Palette.Gold)
            : name.EndsWith("_Gold") ? (Palette.Gold, Color.Hex("#FFF1A8"))
            : name.EndsWith("_Rainbow_Yellow") ? (Palette.Gold, Palette.Rose)
            : (Palette.Violet, Palette.Rose);
        var rainbow = name.Contains("Rainbow");
        // The yellow rainbow looks like gold until the light bursts.
        var burst = Departure - 0.2f;
        return new(name, length)
        {
            Bones =
            [
                new("Body")
                {
                    // With the burst at 1.4 the body swells to 1.08 by 1.0, is squeezed to 0.95 at
                    // 1.4 and rests again at 1.7, just after the first of many lights has left at
                    // 1.6. Both axes use the same keys, so its proportions hold.
                    ScaleX = Curve.Of((0, 1), (burst - 0.4f, 1.08f, Ease.InOut), (burst, 0.95f), (burst + 0.3f, 1)),
                    ScaleY = Curve.Of((0, 1), (burst - 0.4f, 1.08f, Ease.InOut), (burst, 0.95f), (burst + 0.3f, 1)),
                },
                new("Light")
                {
                    ScaleX = Curve.Of(
                        (0, 0.5f),
                        (burst, 0.8f),
                        (burst + 0.25f, rainbow ? 2.4f : 1.8f, Ease.Out),
                        (length, 1.2f)
                    ),
                    ScaleY = Curve.Of(
                        (0, 0.5f),
                        (burst, 0.8f),
                        (burst + 0.25f, rainbow ? 2.4f : 1.8f, Ease.Out),
                        (length, 1.2f)
                    ),
                },
            ],
            Slots =
            [
                Tinted(
                    "light",
                    from,
                    to,
                    burst,
                    length,
                    alpha: 0.75f,
                    cycle: rainbow && !name.EndsWith("_Rainbow_Yellow") ? 0 : burst
                ),
                Tinted("glass", from, to, burst, length, alpha: 0.8f, cycle: rainbow ? burst : length),
                Tinted("flame", from, to, burst, length, alpha: 1, cycle: rainbow ? burst : length),
            ],
        };
    }

    /// <summary>From one colour to the next at the burst; a rainbow then cycles through the hues.</summary>
    private static SlotKeys Tinted(
        string slot,
        Color from,
        Color to,
        float burst,
        float length,
        float alpha,
        float cycle
    )
    {
        // With a burst at 1.4 the keys lie at 0, 1.4 and 1.6: the first colour is held, then
        // changes within 0.2 seconds.
        List<(float Time, Color Color)> keys = [(0, from), (burst, from), (burst + 0.2f, to)];
        // A cycle equal to the length, as the glass and the flame pass for names without a
        // rainbow, leaves the three keys as they are.
        if (cycle < length)
        {
            Color[] hues = [Palette.Rose, Palette.Gold, Palette.Leaf, Palette.Sky, Palette.Violet];
            // Keys later than the cycle's start make way for the hues, which begin no earlier than
            // 1.6. A cycle of 1.4 keeps the hold and drops the second colour; a cycle of 0 keeps
            // only the first key, so the colour drifts towards rose from the start. In 3.2 seconds
            // five hues fit, at 1.6, 1.95, 2.3, 2.65 and 3.0; in 4.2 there are eight, and the
            // modulo starts the list again.
            keys = [.. keys.Where(key => key.Time <= cycle)];
            for (var (time, hue) = (Math.Max(cycle, burst + 0.2f), 0); time <= length; time += 0.35f, hue++)
                keys.Add((time, hues[hue % hues.Length]));
        }
        // Each channel is a curve of its own, built from the same keys so that the three stay
        // aligned. The opacity climbs from 60 percent to its full value at the burst; for 0.75
        // that is from 0.45.
        return new(slot)
        {
            Red = new(keys.Select(key => new Keyframe(key.Time, key.Color.R))),
            Green = new(keys.Select(key => new Keyframe(key.Time, key.Color.G))),
            Blue = new(keys.Select(key => new Keyframe(key.Time, key.Color.B))),
            Alpha = Curve.Of((0, alpha * 0.6f), (burst, alpha), (length, alpha)),
        };
    }

    /// <summary>An invisible figure whose body carries one prize: out of the lantern and on to its place.</summary>
    private static SkeletonAsset Node(int index)
    {
        // The body rests at the lantern, and the animations only add offsets to that place.
        var data = new SkeletonData
        {
            Bones = [new("root"), new("Body", "root", LanternAt.X, LanternAt.Y)],
            Animations =
            [
                .. AllNames()
                    .Select(name =>
                    {
                        // The underscore keeps a longer prefix that merely begins alike from being
                        // taken for the single draw.
                        var isSingle = name.StartsWith(SingleAnimation + "_", StringComparison.Ordinal);
                        var spot = isSingle ? SingleSpot : Spots[index];
                        // Lights of a draw of many leave 0.15 seconds apart in the order of Spots.
                        // With a flight of 0.5, up to four are in the air together.
                        var leave = Departure + (isSingle ? 0.2f : 0.15f * index);
                        var arrive = leave + Flight;
                        // Turns a place on the stage into an offset from the lantern: spot 9 at
                        // (3.7, 1.75) becomes (3.7, 1.35).
                        var (x, y) = (spot.X - LanternAt.X, spot.Y - LanternAt.Y);
                        // In a single draw only node 0 has events; the others would play the same
                        // motions at the same place. The texts are names of Wisp's animations and
                        // must be changed on both sides. The pause of 0.5 before waiting is the
                        // length of the jump.
                        List<SkeletonEvent> events =
                            isSingle && index > 0
                                ? []
                                :
                                [
                                    new("PlayMotion", leave, Text: "appear"),
                                    new("PlayMotion", arrive, Text: JumpAnimation),
                                    new("PlayMotion", arrive + 0.5f, Int: 1, Text: "wait"),
                                ];
                        return new SkeletonAnimation(name, LengthOf(name))
                        {
                            Bones =
                            [
                                new("Body")
                                {
                                    // Straight out along its own ray, slowing as it nears its place, so that
                                    // no light passes over one that has already landed.
                                    X = Curve.Of((0, 0), (leave, 0, Ease.Out), (arrive, x)),
                                    Y = Curve.Of((0, 0), (leave, 0, Ease.Out), (arrive, y)),
                                },
                            ],
                            Events = events,
                        };
                    }),
            ],
        };
        return Asset(data, []);
    }

    /// <summary>A prize's light: a glow round a core of its rarity's colours, hidden until it appears.</summary>
    private static SkeletonAsset Wisp(Color[] colors, bool rainbow)
    {
        Dictionary<string, Sprite> sprites = new()
        {
            ["glow"] = Glow(200, colors[0]),
            ["core"] = Picture(
                90,
                90,
                canvas =>
                {
                    // The gradient runs from y 9 to 81, exactly the height of a disc of radius 36
                    // round 45, so both end colours show.
                    canvas.Disc(45, 45, 36, Downward(9, 81, Color.White, colors[0], colors[1]));
                    canvas.Shape(
                        "M45 14L52 38L76 45L52 52L45 76L38 52L14 45L38 38Z",
                        Solid(Color.White.WithAlpha(0.9f))
                    );
                }
            ),
        };
        // Holds a slot at zero alpha for the whole motion. The appear motion starts from zero as
        // well, so the change between them does not flash.
        SlotKeys Hidden(string slot) => new(slot) { Alpha = Curve.Of((0, 0), (0.1f, 0)) };
        // The jump moves Body, while appearing and waiting move its child Orb, so each motion has
        // its own bone to key.
        var data = new SkeletonData
        {
            Bones = [new("root"), new("Body", "root"), new("Orb", "Body")],
            Slots = [new("glow", "Orb", "glow", Additive: true), new("core", "Orb", "core")],
            Attachments = [new("glow", "glow", "glow"), new("core", "core", "core")],
            Animations =
            [
                new("hidden", 0.1f) { Slots = [Hidden("glow"), Hidden("core")] },
                new("appear", 0.4f)
                {
                    Bones =
                    [
                        new("Orb")
                        {
                            // Grows past its size to 1.3 and settles at 0.4 seconds, before the
                            // flight of 0.5 ends and the jump takes over.
                            ScaleX = Curve.Of((0, 0.2f), (0.25f, 1.3f, Ease.Out), (0.4f, 1)),
                            ScaleY = Curve.Of((0, 0.2f), (0.25f, 1.3f, Ease.Out), (0.4f, 1)),
                        },
                    ],
                    Slots =
                    [
                        new("glow") { Alpha = Curve.Of((0, 0), (0.2f, 1)) },
                        new("core") { Alpha = Curve.Of((0, 0), (0.1f, 1)) },
                    ],
                },
                new(JumpAnimation, 0.5f)
                {
                    Bones = [new("Body") { Y = Curve.Of((0, 0), (0.2f, 0.45f, Ease.Out), (0.5f, 0, Ease.In)) }],
                },
                new("wait", 1.6f)
                {
                    Bones = [new("Orb") { Y = Curve.Of((0, 0), (0.8f, 0.08f, Ease.InOut), (1.6f, 0, Ease.InOut)) }],
                    Slots = rainbow
                        ?
                        [
                            new("glow")
                            {
                                // Three steps of about a third of 1.6 seconds that end on the rose
                                // they began with, so that a repeat shows no seam; the bobbing
                                // also returns to its start.
                                Red = Curve.Of(
                                    (0, Palette.Rose.R),
                                    (0.53f, Palette.Sky.R),
                                    (1.07f, Palette.Gold.R),
                                    (1.6f, Palette.Rose.R)
                                ),
                                Green = Curve.Of(
                                    (0, Palette.Rose.G),
                                    (0.53f, Palette.Sky.G),
                                    (1.07f, Palette.Gold.G),
                                    (1.6f, Palette.Rose.G)
                                ),
                                Blue = Curve.Of(
                                    (0, Palette.Rose.B),
                                    (0.53f, Palette.Sky.B),
                                    (1.07f, Palette.Gold.B),
                                    (1.6f, Palette.Rose.B)
                                ),
                            },
                        ]
                        : [],
                },
            ],
        };
        return Asset(data, sprites);
    }

    /// <summary>
    /// Two prefixes with four suffixes give eight names. Every figure that plays along with the
    /// stage must have them all.
    /// </summary>
    private static IEnumerable<string> AllNames() =>
        from prefix in new[] { SingleAnimation, ManyAnimation }
        from suffix in Suffixes
        select prefix + suffix;

    /// <summary>
    /// Any name without the single prefix gets the longer time, so the figures agree on the length
    /// without storing it.
    /// </summary>
    private static float LengthOf(string name) =>
        name.StartsWith(SingleAnimation + "_", StringComparison.Ordinal) ? SingleLength : ManyLength;
}
