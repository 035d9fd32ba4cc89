using static Wardlight.Game.Ui.Paints;
using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Gacha;

// The popup that holds a chest, and the chests: one for each rarity of loot box and one for the box draw's event.
public sealed partial class GachaLootBoxBase
{
    private const string CloseEvent = "Close";
    private const float Length = 2.4f;

    /// <summary>Particles are no part of the popup's canvas, which may stand at any order: these stand above all.</summary>
    private const int SparkOrder = 3000;

    [Template(TemplatePath)]
    private static SceneObject Template()
    {
        var root = Overlay<GachaLootBoxBase>(page =>
            [
                Block(Palette.Night.WithAlpha(0.55f)).Named("Skip").Cover().Clickable(page.OnSkip).Object,
                Caption("クリックでスキップ").Outlined().At(Anchor.Bottom, 0, 3 * Unit),
            ]
        );
        root.Require<GachaLootBoxBase>().m_canvasOrderController = root.Add<CanvasOrderController>();
        return root;
    }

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
        var colors = cGachaResultIcon.ColorsOf(grade);
        var glow = Glow(520).At(Anchor.Center, 0, 40).Set(image => image.Color = colors[^1]).Object;
        var box = Picture(260, 150, ChestBox(colors)).Named("Box").At(Anchor.Center, 0, -60).Object;
        // Thrown off the top of the screen as the box opens.
        var lid = Picture(280, 110, ChestLid(colors)).Named("Lid").At(Anchor.Center, 0, 40).MayBeCut().Object;
        var sparks = Empty("Sparks").Size(0).At(Anchor.Center, 0, 20);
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
        sparks.SetActive(false);

        return Make<GachaLootBoxAnimation>(effect =>
        {
            var holder = Stack(glow, box, lid, sparks).Named("TreasureChest").Cover();
            effect.m_animationEventKey = CloseEvent;
            effect.m_animationEventFunction = holder.Add(new AnimationEventFunction());
            var animator = effect.m_animator = holder.Add(new Animator());
            var open = animator.State("Open");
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
            var closing = new SignalCue();
            closing.Handlers.Bind(effect.m_animationEventFunction.CallEvent, CloseEvent);
            open.Mark(Length, closing);
            return holder;
        }).Object;
    }

    private static Sprite ChestBox(Color[] colors) =>
        Sprite(
            260,
            150,
            canvas =>
            {
                canvas.Box(new(6, 6, 254, 144), 14, Solid(Color.Hex("#7A4A2A")));
                canvas.Box(new(6, 6, 254, 144), 14, Solid(Palette.Ink).Stroke(5));
                canvas.Shape("M6 40H254M6 110H254", Solid(colors[^1]).Stroke(10));
                canvas.Box(new(112, 30, 148, 80), 6, Solid(colors[^1]));
                canvas.Disc(130, 52, 6, Solid(Palette.Ink));
            }
        );

    private static Sprite ChestLid(Color[] colors) =>
        Sprite(
            280,
            110,
            canvas =>
            {
                canvas.Shape("M10 104Q10 8 140 6Q270 8 270 104Z", Solid(Color.Hex("#8E5A33")));
                canvas.Shape("M10 104Q10 8 140 6Q270 8 270 104Z", Solid(Palette.Ink).Stroke(5));
                canvas.Shape("M70 100Q72 20 140 14Q208 20 210 100", Solid(colors[^1]).Stroke(10));
            }
        );
}
