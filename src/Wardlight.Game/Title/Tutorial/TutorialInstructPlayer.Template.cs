namespace Wardlight.Game.Title;

public sealed partial class TutorialInstructPlayer
{
    public const string TemplatePath = "UI/Tutorial/TutorialInstructPlayer";

    /// <summary>The first icon of the standby row, where the next unit to place stands in the lessons.</summary>
    private static readonly Vector2 FirstIcon = new(-560, -307);

    /// <summary>From the icon to the point, in the space of 1280 × 720 that the battle's cover uses.</summary>
    private static readonly (string Name, Vector2 From, Vector2 To)[] Drags =
    [
        ("DragToRoad", FirstIcon, new(-80, -40)),
        ("DragToRise", FirstIcon, new(120, 110)),
        ("DragBom", new(-572, 300), new(-60, 20)),
        ("MoveUnit", new(360, 100), new(-160, -60)),
    ];

    /// <summary>Where a tap is shown: the placed unit of the first lesson.</summary>
    private static readonly Vector2 TapPoint = new(-80, -20);

    /// <summary>A tap wherever the hand has been put.</summary>
    private const string TapHere = "TapHere";

    private const float HandSide = 76;

    /// <summary>The fingertip lies near the top of the picture, a little left of its middle.</summary>
    private static readonly Vector2 FingerOffset = new(4, -HandSide / 2 + 6);

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme
            .Make<TutorialInstructPlayer>(player =>
            {
                // The hand moves, fades and presses; the picture inside it turns over to point down from above.
                var face = Theme.Icon(Pictogram.Pointer, HandSide).Named("Face");
                player.m_face = face.Object;
                var hand = Theme.Stack(face).Size(HandSide).Named("Hand");
                hand.Add<CanvasGroup>();
                player.m_hand = hand;
                var root = Theme.Stack(hand).Cover().Pickable(false);
                var animator = player.m_animator = root.Add<Animator>();
                animator.UnscaledTime = true;
                animator.State("None").Set(hand, Animated.Alpha, 0);
                foreach (var (name, from, to) in Drags)
                    animator
                        .State(name)
                        .Fade(hand, 0, 1, at: 0, over: 0.2f)
                        .Move(hand, from + FingerOffset, to + FingerOffset, at: 0.3f, over: 1f, Ease.InOut)
                        .Fade(hand, 1, 0, at: 1.6f, over: 0.3f)
                        .Looping();
                var tap = TapPoint + FingerOffset;
                animator
                    .State("TapUnit")
                    .Move(hand, tap, tap, at: 0, over: 0)
                    .Fade(hand, 0, 1, at: 0, over: 0.2f)
                    .Scale(hand, 1, 0.85f, at: 0.4f, over: 0.15f)
                    .Scale(hand, 0.85f, 1, at: 0.55f, over: 0.15f)
                    .Fade(hand, 1, 0, at: 1.1f, over: 0.3f)
                    .Looping();
                animator
                    .State(TapHere)
                    .Set(hand, Animated.Alpha, 1)
                    .Scale(hand, 1, 0.85f, at: 0.3f, over: 0.15f)
                    .Scale(hand, 0.85f, 1, at: 0.45f, over: 0.15f)
                    .Scale(hand, 1, 1, at: 0.6f, over: 0.5f)
                    .Looping();
                return root;
            })
            .Object.Inactive();
}
