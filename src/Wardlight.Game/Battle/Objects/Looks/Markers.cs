using static Wardlight.Game.Ui.Paints;

namespace Wardlight.Game.Battle.Objects;

/// <summary>The signs over and around an actor.</summary>
public static class Markers
{
    public const string TargetPointer = "Battle/Btl_RangeTarget/Btl_RangeTarget";
    public const string EnemyTargetPointer = "Battle/Btl_RangeTarget/Btl_EnemyRangeTarget";
    public const string RangeMarker = "Battle/Btl_RangeMarker/Btl_RangeMarker";
    public const string SkillNotice = "Battle/Btl_SkillNotice/Btl_SkillNotice_Skill";
    public const string SpecialSkillNotice = "Battle/Btl_SkillNotice/Btl_SkillNotice_Special";
    public const string ClassActionNotice = "Battle/Btl_SkillNotice/Btl_SkillNotice_ClassAction";

    /// <summary>The child of a notice that a character's offsets move.</summary>
    public const string SpriteName = "Sprite";

    private const float BodyHeight = 0.48f;
    private const float OverheadHeight = 1.42f;
    private const float PulseSeconds = 0.9f;

    /// <summary>How far a notice's balloon bobs up over its place.</summary>
    private const float NoticeBob = 0.07f;

    /// <summary>Where the middle of a frame stands: a little above the body's, for a frame holds the whole figure.</summary>
    private const float FrameHeight = 0.6f;

    // Around the whole figure, feet to head: corners any smaller cut across its body and read as stray strokes.
    private static readonly Sprite Corners = Outlined(
        "M6 34V14q0-8 8-8H34M94 6H114q8 0 8 8V34M122 122V142q0 8-8 8H94M34 150H14q-8 0-8-8V122",
        128,
        156
    );
    private static readonly Sprite Sight = Outlined("M44 16a28 28 0 1 0 .1 0zM44 5V24M44 64V83M5 44H24M64 44H83");
    private static readonly Sprite SkillBalloon = Balloon(Palette.Sky, Pictogram.Diamond);
    private static readonly Sprite SpecialBalloon = Balloon(Palette.Rose, Pictogram.Star);
    private static readonly Sprite ClassActionBalloon = Balloon(Palette.Violet, Pictogram.Speed);

    /// <summary>Around whoever the chosen unit reaches.</summary>
    [Template(TargetPointer)]
    private static SceneObject Target() => Pointer(Corners, Palette.Gold, FrameHeight);

    /// <summary>Around whoever the chosen enemy reaches.</summary>
    [Template(EnemyTargetPointer)]
    private static SceneObject EnemyTarget() => Pointer(Corners, Palette.Ember.Lighter(0.15f), FrameHeight);

    /// <summary>On a unit that an enemy's special action is about to strike.</summary>
    [Template(RangeMarker)]
    private static SceneObject Doomed() => Pointer(Sight, Palette.Ember.Lighter(0.15f), BodyHeight);

    [Template(SkillNotice)]
    private static SceneObject SkillReady() => Notice(SkillBalloon);

    [Template(SpecialSkillNotice)]
    private static SceneObject SpecialSkillReady() => Notice(SpecialBalloon);

    [Template(ClassActionNotice)]
    private static SceneObject ClassActionReady() => Notice(ClassActionBalloon);

    private static SceneObject Pointer(Sprite picture, Color color, float height)
    {
        var pointer = new SceneObject("Pointer");
        var frame = new SceneObject("Frame", pointer) { LocalPosition = new(0, height, 0) };
        frame.Add(new SpriteRenderer { Sprite = picture, Color = color });
        return Pulsing(pointer, frame, Animated.Scale, 1, 1.06f);
    }

    // The height is on the root, which moves up with a figure that is enlarged while the icon keeps its size.
    private static SceneObject Notice(Sprite picture)
    {
        var notice = new SceneObject("Notice") { LocalPosition = new(0, OverheadHeight, 0) };
        var balloon = new SceneObject("Balloon", new SceneObject(SpriteName, notice));
        balloon.Add(new SpriteRenderer { Sprite = picture });
        return Pulsing(notice, balloon, Animated.Y, 0, NoticeBob);
    }

    /// <summary>The lower left and upper right corners, in the world, of a notice's balloon at the top of its bob.</summary>
    public static (Vector3 Min, Vector3 Max)? BalloonReach(SpriteRenderer balloon)
    {
        if (balloon.LocalBounds is not { } bounds || balloon.Object.Parent is not { } place)
            return null;
        var top = balloon.Object.LocalPosition with { Y = NoticeBob };
        return (place.ToWorld(top + bounds.Min.WithZ()), place.ToWorld(top + bounds.Max.WithZ()));
    }

    /// <summary>In real time: the battle slows or stops while the player chooses.</summary>
    private static SceneObject Pulsing(SceneObject root, SceneObject part, Animated property, float from, float to)
    {
        Curve pulse = [(0, from, Ease.InOut), (PulseSeconds / 2, to, Ease.InOut), (PulseSeconds, from)];
        root.AddSequence(loop => loop.Keys(part, property, pulse), SequenceWrap.Loop).UnscaledTime = true;
        return root;
    }

    private static Sprite Outlined(string lines, int width = 88, int height = 88) =>
        Sprite(
            width,
            height,
            canvas =>
            {
                canvas.Shape(lines, Solid(Palette.Night.WithAlpha(0.8f)).Stroke(8));
                canvas.Shape(lines, Solid(Color.White).Stroke(4));
            }
        );

    private static Sprite Balloon(Color color, Pictogram sign) =>
        Sprite(
            40,
            48,
            canvas =>
            {
                const string Outline = "M20 45L13 35.5A17 17 0 1 1 27 35.5z";
                canvas.Shape(Outline, Solid(Palette.Night).Stroke(5));
                canvas.Shape(Outline, Downward(3, 45, color.Lighter(0.25f), color.Darker(0.25f)));
                canvas.Shape(Outline, Solid(Palette.Parchment).Stroke(2));
                canvas.Placed(9, 9, 1, () => Pictograms.Paint(canvas, sign, 22));
            }
        );
}
