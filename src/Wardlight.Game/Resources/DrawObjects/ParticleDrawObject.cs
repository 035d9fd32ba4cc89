/*
 * Plays a particle effect made of one or more systems and decides when it is over. Create collects
 * the systems and takes the first as the main one, whose state stands for the whole effect. An
 * update step, unless paused, follows the bone while that system is busy; once it is not, the end
 * callbacks run and the object is recycled or destroyed. A recycled effect needs Rewind before it
 * is enabled again.
 */
using System.Diagnostics.CodeAnalysis;

namespace Wardlight.Game.Resources;

/// <summary>Drives a particle effect with all its layers. It can follow a bone, and removes itself when it has died.</summary>
public sealed class ParticleDrawObject : GeneralDrawObject
{
    private ParticleSystem? mParticleSystem;
    private List<ParticleSystem> mChildParticleSystem = [];
    private Bone? mTargetBone;
    private FieldObject? mTargetFieldObject;
    private bool mIgnoreTimeScaleFlag;
    private bool mIsEndDestroy = true;
    private bool mIsTimeScaleStop;
    private Action<ParticleDrawObject>? mOnSpent;

    [return: NotNullIfNotNull(nameof(createObject))]
    public static ParticleDrawObject? Create(SceneObject? createObject)
    {
        if (createObject is null)
            return null;
        var drawObject = createObject.GetOrAdd<ParticleDrawObject>();
        drawObject.mChildParticleSystem = createObject.GetAllInChildren<ParticleSystem>(includeInactive: true);
        drawObject.mParticleSystem = drawObject.mChildParticleSystem.FirstOrDefault();
        BattleSizeChangeManager.RegisterSize(createObject);
        return drawObject;
    }

    public override bool IsSupportAnimation() => true;

    public override Color GetColor() => mParticleSystem?.StartColor ?? Color.White;

    public override bool GetLoopFlag() => mParticleSystem?.Loop ?? false;

    public override void SetLoopFlag(bool loop) => mChildParticleSystem.ForEach(system => system.Loop = loop);

    /// <summary>
    /// The flag also halts ActUpdate, so a paused effect neither follows its bone nor ends.
    /// Lifetime, fades and drift are stepped by the base class and go on.
    /// </summary>
    public override void PauseAnim()
    {
        mIsTimeScaleStop = true;
        mParticleSystem?.Pause();
    }

    public override void ResumeAnim()
    {
        mIsTimeScaleStop = false;
        mParticleSystem?.Play();
    }

    public void SetEndDestroy(bool destroy) => mIsEndDestroy = destroy;

    /// <summary>From now on an effect that has died is handed to this, to be played again, in place of destroyed.</summary>
    public void SetRecycle(Action<ParticleDrawObject> onSpent) => mOnSpent = onSpent;

    /// <summary>Readies a spent effect to start over, with new particles, once it is enabled again.</summary>
    public void Rewind()
    {
        (mTargetBone, mTargetFieldObject, mIsTimeScaleStop) = (null, null, false);
        // The recycle handler and the end-destroy setting are kept for the next play.
        foreach (var system in mChildParticleSystem)
            system.ForgetSeed();
    }

    public void SetIgnoreTimeScaleFlag(bool ignore) => mIgnoreTimeScaleFlag = ignore;

    public void SetSkeletonBone(Bone? bone, FieldObject? fieldObject)
    {
        (mTargetBone, mTargetFieldObject) = (bone, fieldObject);
        // Without this the effect would stay at its old place until its next step.
        FollowBone();
    }

    /// <summary>Ends the emission and the following; the particles that are out live on.</summary>
    public void StopParticleSystem()
    {
        (mTargetBone, mTargetFieldObject) = (null, null);
        // ActUpdate takes an effect without a system for a busy one and so never ends it; it has
        // to be destroyed here.
        if (mParticleSystem is null)
            Object.Destroy();
        else
            mParticleSystem.Stop();
    }

    /// <summary>Effects look the same however often they are stacked.</summary>
    public void AddCountParticle(int count) { }

    /// <summary>
    /// All layers take one colour, whatever their own was, and GetColor reads back only the first.
    /// </summary>
    protected override void ActSetColor(Color color) =>
        mChildParticleSystem.ForEach(system => system.StartColor = color);

    protected override void OnStart()
    {
        if (mIsTimeScaleStop)
            return;
        mParticleSystem?.Simulate(0, restart: true);
        mParticleSystem?.Play();
    }

    protected override void ActUpdate()
    {
        if (mIsTimeScaleStop)
            return;
        if (mIgnoreTimeScaleFlag)
            StepByRealTime();
        if (mParticleSystem?.IsBusy() != false)
        {
            FollowBone();
            return;
        }
        // Runs before the flag is read, so a callback can still keep the effect with
        // SetEndDestroy(false). A kept effect comes through here at each step, so callbacks added
        // later run at the next one.
        ActionAnimationEndCall();
        if (!mIsEndDestroy)
            return;
        if (mOnSpent is { } recycle)
            recycle(this);
        else
            Object.Destroy();
    }

    private void StepByRealTime()
    {
        // The list already holds the nested systems, so simulating children too would advance them
        // more than once.
        foreach (var system in mChildParticleSystem)
            system.Simulate(Time.UnscaledDelta, withChildren: false);
    }

    private void FollowBone()
    {
        if (mTargetBone is null || !mTargetFieldObject.IsAlive())
            return;
        Object.SetLocalPositionXY(SkeletonBoneSearcher.GetBonePosition(mTargetFieldObject, mTargetBone, false));
        Object.LocalAngles = SkeletonBoneSearcher.GetBoneRotate(mTargetBone) - Vector3.UnitX;
    }
}
