/*
 * Takes the figure away from its owner in the manner that DestroyType asks for. DestroyObject
 * passes the figure to ActDestroyObject and then lets go of it, so later stages work on the
 * captured target. A death animation comes back to ActDestroyObject with a simpler type, and a
 * fade that has an owner is counted down by CountFade, which Action drives. Except for particles,
 * the paths that remove the figure end in Finish.
 */
namespace Wardlight.Game.Resources;

public sealed partial class InGameObjectData
{
    public const string DeathAnimationName = "dead";

    /// <summary>In logic frames.</summary>
    public const int FadeDestroyTime = 15;

    private const float BossLingerSeconds = 5;

    private int mFadeFramesLeft;
    private Action? mFadeEndCall;

    public enum DestroyType
    {
        Instant,
        Fade,

        /// <summary>As suits the figure: a skeleton plays its death, particles die out, a sprite fades.</summary>
        Suitable,
        SuitableAfterFade,

        /// <summary>The figure stays.</summary>
        Dont,

        /// <summary>The figure lingers, fades, and takes its owner with it.</summary>
        Boss,
    }

    /// <summary>For a death animation to end, the owner has to go on calling <see cref="Action"/>.</summary>
    public void DestroyObject(DestroyType type, Action? callback, FieldObject? owner = null)
    {
        // Must come before the field is cleared, since PlayDeath reaches the figure through
        // mDrawObject. With Dont the object stays in the scene, but this link still forgets it.
        ActDestroyObject(mDrawObject, type, callback, owner);
        mDrawObject = null;
    }

    private void ActDestroyObject(GeneralDrawObject? target, DestroyType type, Action? callback, FieldObject? owner)
    {
        if (!target.IsAlive() || type == DestroyType.Dont)
        {
            callback?.Invoke();
            return;
        }
        switch (type, target)
        {
            // The callback does not wait for the linger or the fade; only the figure and its owner
            // go later.
            case (DestroyType.Boss, _):
                callback?.Invoke();
                Routine.Start(Global.WaitForFixedUpdateAction(BossLingerSeconds, () => FadeOutBoss(target, owner)));
                break;
            case (DestroyType.Fade, _) or (not DestroyType.Instant, SpriteDrawObject):
                FadeAway(target, callback, owner);
                break;
            case (not DestroyType.Instant, SkeletonDrawObject):
                // Suitable destroys the figure once the death animation completes;
                // SuitableAfterFade comes back as Fade and takes 15 more frames.
                PlayDeath(
                    target,
                    type == DestroyType.Suitable ? DestroyType.Instant : DestroyType.Fade,
                    callback,
                    owner
                );
                break;
            case (not DestroyType.Instant, ParticleDrawObject):
                target.AddAnimationEndCall(callback);
                target.SetLoopFlag(false);
                break;
            default:
                Finish(target, callback);
                break;
        }
    }

    private void PlayDeath(GeneralDrawObject target, DestroyType afterwards, Action? callback, FieldObject? owner)
    {
        if (!IsEnableAnimation(DeathAnimationName))
        {
            Finish(target, callback);
            return;
        }
        ChangeAnimation(DeathAnimationName, LoopType.None);
        // The event object exists here, because IsEnableAnimation is true only if it found the
        // animation through it.
        mInGameObjectEvent!.AddCompleteCheck(
            () => ActDestroyObject(target, afterwards, callback, owner),
            isOneShot: true
        );
    }

    // The figure fades on while the battle stands still, so an actor's end is counted apart, in its own frames.
    private void FadeAway(GeneralDrawObject target, Action? callback, FieldObject? owner)
    {
        Action finish = () => Finish(target, callback);
        target.FadeOut(FadeDestroyTime, owner is null ? finish : null);
        if (owner is not null)
            (mFadeFramesLeft, mFadeEndCall) = (FadeDestroyTime, finish);
    }

    private void CountFade()
    {
        // Set to 15, the counter reaches 0 on the fifteenth call and finish runs once; at 0 the
        // first test stops further counting.
        if (mFadeFramesLeft > 0 && --mFadeFramesLeft == 0)
            mFadeEndCall!();
    }

    private static void FadeOutBoss(GeneralDrawObject target, FieldObject? owner) =>
        target.IfAlive()?.FadeOut(FadeDestroyTime, () => Finish(target, () => owner.IfAlive()?.Object.Destroy()));

    private static void Finish(GeneralDrawObject target, Action? callback)
    {
        // Runs before the destruction, so the callback can still reach the figure.
        callback?.Invoke();
        target.Object.Destroy();
    }
}
