/*
 * Builds the object trees that MotionObject.PlayMotion instantiates around an element to bring it
 * in or out. The path in each attribute is PathPrefix plus the name of a motion, the same string
 * that GetTemplatePath makes from the enum value, and this match ties a motion to its builder.
 * Carrier makes the two nested levels, and the lambda given to it writes the tweens of the inner
 * one.
 */
using static Wardlight.Game.Resources.FadeInOutMotion;
using static Wardlight.Game.Resources.MotionObjectExpand;

namespace Wardlight.Game.Resources;

public sealed partial class MotionObject
{
    private const float InSeconds = 0.2f;
    private const float OutSeconds = 0.13f;
    private const float SlideDistance = 64;

    [Template(PathPrefix + nameof(PopUp_ScaleIn))]
    private static SceneObject PopIn() =>
        Carrier(
            (motion, node) =>
                motion
                    .Fade(node, 0, 1, at: 0, over: InSeconds / 2)
                    .Scale(node, 0.86f, 1, at: 0, over: InSeconds, Ease.OutBack)
        );

    [Template(PathPrefix + nameof(PopUp_ScaleOut))]
    private static SceneObject PopOut() =>
        Carrier(
            (motion, node) =>
                motion.Fade(node, 1, 0, at: 0, over: OutSeconds).Scale(node, 1, 0.92f, at: 0, over: OutSeconds, Ease.In)
        );

    /// <summary>
    /// The attribute's second value arrives as fromX: -64 starts left of the resting place, 64
    /// right of it, and 0 tweens X from 0 to 0, which leaves a plain fade.
    /// </summary>
    [Template(PathPrefix + nameof(Scene_LeftIn_Center), -SlideDistance)]
    [Template(PathPrefix + nameof(Scene_RightIn_Center), SlideDistance)]
    [Template(PathPrefix + nameof(Scene_FadeIn_Center), 0f)]
    private static SceneObject SlideIn(float fromX) =>
        Carrier(
            (motion, node) =>
                motion
                    .Fade(node, 0, 1, at: 0, over: InSeconds, Ease.Out)
                    .Tween(node, Animated.X, fromX, 0, at: 0, over: InSeconds)
        );

    [Template(PathPrefix + nameof(Scene_LeftOut_Center), -SlideDistance)]
    [Template(PathPrefix + nameof(Scene_RightOut_Center), SlideDistance)]
    [Template(PathPrefix + nameof(Scene_FadeOut_Center), 0f)]
    private static SceneObject SlideOut(float toX) =>
        Carrier(
            (motion, node) =>
                motion
                    .Fade(node, 1, 0, at: 0, over: OutSeconds)
                    .Tween(node, Animated.X, 0, toX, at: 0, over: OutSeconds, Ease.In)
        );

    // Both levels fill their parent, so the element that hangs in them is laid out just as it was outside.
    private static SceneObject Carrier(Action<Sequence, SceneObject> write)
    {
        var root = new SceneObject("Motion");
        // PlayMotion finds this level by the same constant, requires the SequencePlayer on it and
        // hangs the element inside it.
        var control = new SceneObject(ControlTemplateName, root);
        foreach (var rect in new[] { root.EnsureRect(), control.EnsureRect() })
            (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        // PlayMotion starts the sequence itself, after it has set the clock, moved the element in
        // and subscribed to Stopped.
        control.AddSequence(motion => write(motion, control), playOnAwake: false);
        return root;
    }
}
