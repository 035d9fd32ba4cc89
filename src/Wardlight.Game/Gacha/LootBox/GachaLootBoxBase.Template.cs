/*
 * Builds the popup in which a treasure chest opens, and the chests themselves, painted in code.
 * One method, Chest, stands behind all the chest templates: the grade given beside each path sets
 * the colours and the number of sparks. It stacks glow, box, lid and sparks, then writes a single
 * Open state that drops the chest in, shakes it, throws off the lid and at its end calls the Close
 * event. ChestBox and ChestLid draw back to front, so the order of their calls decides what covers
 * what.
 */
using SkiaSharp;
using static Wardlight.Game.Ui.Paints;
using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Gacha;

// The popup that holds a chest, and the chests: one for each rarity of loot box and one for the box draw's event.
public sealed partial class GachaLootBoxBase
{
    /// <summary>
    /// Given to the effect as its key and passed by the closing cue; the two have to match.
    /// </summary>
    private const string CloseEvent = "Close";
    /// <summary>
    /// The lid's fade is the last tween to end, at 1.3 + 0.3 = 1.6, which leaves 0.8 for the open
    /// chest and its sparks before the closing cue.
    /// </summary>
    private const float Length = 2.4f;

    /// <summary>Particles are no part of the popup's canvas, which may stand at any order: these stand above all.</summary>
    private const int SparkOrder = 3000;

    [Template(TemplatePath)]
    private static SceneObject Template()
    {
        var root = Overlay<GachaLootBoxBase>(page =>
            [
                Block(Palette.Night.WithAlpha(0.55f)).Named("Skip").Cover().Clickable(page.OnSkip).Object,
                // Above the footer, whose labels show through the shade.
                Caption("クリックでスキップ").Outlined().At(Anchor.Bottom, 0, FooterHeight + 3 * Unit),
            ]
        );
        root.Require<GachaLootBoxBase>().m_canvasOrderController = root.Add<CanvasOrderController>();
        return root;
    }

    /// <summary>
    /// The grade comes from the attribute and can't be read off the path's ending: R is bronze, yet
    /// R1 is silver.
    /// </summary>
    [Template("UI/Event/Event_TreasureChest_R", Grade.Bronze)]
    [Template("UI/Event/Event_TreasureChest_C1", Grade.Bronze)]
    [Template("UI/Event/Event_TreasureChest_HR", Grade.Silver)]
    [Template("UI/Event/Event_TreasureChest_R1", Grade.Silver)]
    [Template("UI/Event/Event_TreasureChest_SR", Grade.Gold)]
    [Template("UI/Event/Event_TreasureChest_SR1", Grade.Gold)]
    [Template("UI/Event/Event_TreasureChest_SSR", Grade.Prismatic)]
    [Template("UI/Event/Event_TreasureChest_SSR1", Grade.Prismatic)]
    [Template("UI/Event/Event_TreasureChest_Sf", Grade.Gold)]
    private static SceneObject Chest(Grade grade)
    {
        // The last colour also tints the glow and the metal, so the list must not be empty.
        var colors = cGachaResultIcon.ColorsOf(grade);
        var glow = Glow(520).At(Anchor.Center, 0, 40).Set(image => image.Color = colors[^1]).Object;
        var box = Picture(260, 150, ChestBox(colors)).Named("Box").At(Anchor.Center, 0, -60).Object;
        // Thrown off the top of the screen as the box opens.
        var lid = Picture(280, 110, ChestLid(colors)).Named("Lid").At(Anchor.Center, 0, 40).MayBeCut().Object;
        var sparks = Empty("Sparks").Size(0).At(Anchor.Center, 0, 20);
        // Higher grades throw more sparks: one with the value 2 bursts 20 + 12 * 2 = 44.
        sparks.AddParticles(
            new()
            {
                Delay = 1.1f,
                Burst = 20 + 12 * (int)grade,
                Speed = (150, 420),
                Drag = 2,
                Gravity = new(0, -200),
                Life = (0.8f, 1.4f),
                Size = (12, 26),
                Shape = ParticleShape.Sparkle,
                Colors = colors,
            },
            order: SparkOrder
        );
        // Off until the Open state shows them at 1.05, the moment the lid starts to fly.
        sparks.SetActive(false);

        return Make<GachaLootBoxAnimation>(effect =>
        {
            var holder = Stack(glow, box, lid, sparks).Named("TreasureChest").Cover();
            effect.m_animationEventKey = CloseEvent;
            effect.m_animationEventFunction = holder.Add(new AnimationEventFunction());
            var animator = effect.m_animator = holder.Add(new Animator());
            var open = animator.State("Open");
            // Box and lid are separate pictures that must look like one until 1.05. Both fall by
            // 460 (400 to -60 and 500 to 40) with the same timing and ease, and both shake by the
            // same keys, so a change to one has to be made to the other. The glow is set to
            // nothing at 0, or it would show before the lid opens.
            open.Fade(glow, 0, 0, at: 0, over: 0)
                .Move(box, new(0, 400), new(0, -60), at: 0, over: 0.45f, Ease.OutBack)
                .Move(lid, new(0, 500), new(0, 40), at: 0, over: 0.45f, Ease.OutBack)
                .Keys(box, Animated.Angle, [(0.55f, 0), (0.65f, -4), (0.75f, 4), (0.85f, -3), (0.95f, 0)])
                .Keys(lid, Animated.Angle, [(0.55f, 0), (0.65f, -4), (0.75f, 4), (0.85f, -3), (0.95f, 0)])
                .Move(lid, new(0, 40), new(60, 260), at: 1.05f, over: 0.35f, Ease.Out)
                .Turn(lid, 0, 35, at: 1.05f, over: 0.35f, Ease.Out)
                .Fade(lid, 1, 0, at: 1.3f, over: 0.3f)
                .Fade(glow, 0, 0.9f, at: 1.05f, over: 0.25f)
                .Scale(glow, 0.3f, 1.2f, at: 1.05f, over: 0.5f, Ease.OutBack)
                .Show(sparks, 1.05f);
            // The cue sits at the end of the state and calls the event function with the key that
            // the effect was given above.
            var closing = new SignalCue();
            closing.Handlers.Bind(effect.m_animationEventFunction.CallEvent, CloseEvent);
            open.Mark(Length, closing);
            return holder;
        }).Object;
    }

    /// <summary>
    /// The wood is the same for all grades; only the metal changes.
    /// </summary>
    private static readonly Color Wood = Color.Hex("#8E5A33");

    /// <summary>Planks of wood behind two bands of the rarity's metal, with studs, corner plates and a lock.</summary>
    private static Sprite ChestBox(Color[] colors) =>
        Sprite(
            260,
            150,
            canvas =>
            {
                var trim = colors[^1];
                // The inset of 6 leaves room for the outline: its stroke of 5 reaches 2.5
                // outwards, to 3.5 from the sprite's edge.
                canvas.Box(new(6, 6, 254, 144), 14, Downward(6, 144, Wood.Lighter(0.15f), Wood, Wood.Darker(0.4f)));
                canvas.Shape("M10 52H250M10 98H250", Solid(Wood.Darker(0.45f)).Stroke(3));
                canvas.Shape("M14 30H246M14 76H246M14 122H246", Solid(Wood.Lighter(0.3f).WithAlpha(0.35f)).Stroke(2));
                // The bands span 40 to 64 and 196 to 220, so each stands 40 from its side of the
                // 260 wide box and meets the corner plates drawn below.
                foreach (var x in (float[])[40, 196])
                {
                    canvas.Box(
                        new(x, 6, x + 24, 144),
                        3,
                        Downward(6, 144, trim.Lighter(0.35f), trim, trim.Darker(0.3f))
                    );
                    canvas.Shape($"M{x + 4} 8V142", Solid(Color.White.WithAlpha(0.35f)).Stroke(2));
                    foreach (var y in (float[])[22, 75, 128])
                        Stud(canvas, x + 12, y, trim);
                }
                canvas.Shape("M6 40V20Q6 6 20 6H40V16H16V40Z", Solid(trim.Darker(0.1f)));
                canvas.Shape("M254 40V20Q254 6 240 6H220V16H244V40Z", Solid(trim.Darker(0.1f)));
                // Drawn after the planks, bands and plates to cover their ends, but before the
                // lock, which lies on top of it.
                canvas.Box(new(6, 6, 254, 144), 14, Solid(Palette.Ink).Stroke(5));
                canvas.Shape(
                    "M104 18H156V66Q156 80 130 86Q104 80 104 66Z",
                    Downward(18, 86, trim.Lighter(0.4f), trim, trim.Darker(0.35f))
                );
                // Repeats the path of the fill above; the two have to change together.
                canvas.Shape("M104 18H156V66Q156 80 130 86Q104 80 104 66Z", Solid(Palette.Ink).Stroke(3.5f));
                canvas.Disc(130, 42, 8, Solid(Palette.Ink));
                canvas.Shape("M126 44L122 66H138L134 44Z", Solid(Palette.Ink));
                canvas.Shape("M110 24H150", Solid(Color.White.WithAlpha(0.5f)).Stroke(3));
            }
        );

    private static Sprite ChestLid(Color[] colors) =>
        Sprite(
            280,
            110,
            canvas =>
            {
                var trim = colors[^1];
                // One path serves as fill, clip and outline, so the bands can't stray from the
                // shape when it changes.
                const string Dome = "M10 104Q10 8 140 6Q270 8 270 104Z";
                canvas.Shape(Dome, Downward(6, 104, Wood.Lighter(0.35f), Wood, Wood.Darker(0.25f)));
                canvas.Shape("M22 70Q40 24 140 18Q240 24 258 70", Solid(Wood.Darker(0.35f)).Stroke(3));
                canvas.Shape("M40 40Q80 20 140 18", Solid(Color.White.WithAlpha(0.35f)).Stroke(5));
                // The bands follow the dome: drawn straight, and clipped by it.
                using (var dome = SKPath.ParseSvgPathData(Dome))
                {
                    // The clip lasts until Restore. Without the pair it would also cut the rim and
                    // the outer half of the outline, which are drawn afterwards.
                    canvas.Save();
                    canvas.ClipPath(dome, antialias: true);
                    foreach (var x in (float[])[46, 210])
                    {
                        canvas.Box(
                            new(x, 0, x + 24, 104),
                            0,
                            Downward(0, 104, trim.Lighter(0.35f), trim, trim.Darker(0.3f))
                        );
                        Stud(canvas, x + 12, 76, trim);
                    }
                    canvas.Restore();
                }
                // Comes after the bands and hides their lower ends: they run down to 104, the rim
                // from 92 to 106.
                canvas.Box(new(8, 92, 272, 106), 4, Downward(92, 106, trim.Lighter(0.2f), trim.Darker(0.3f)));
                canvas.Shape(Dome, Solid(Palette.Ink).Stroke(5));
                canvas.Shape("M116 92H164V104H116Z", Solid(trim.Lighter(0.25f)));
            }
        );

    /// <summary>
    /// The small light disc is shifted by 1 up and to the left on the dark one, so the stud looks
    /// lit from that side.
    /// </summary>
    private static void Stud(SKCanvas canvas, float x, float y, Color trim)
    {
        canvas.Disc(x, y, 5, Solid(trim.Darker(0.45f)));
        canvas.Disc(x - 1, y - 1, 3, Solid(trim.Lighter(0.5f)));
    }
}
