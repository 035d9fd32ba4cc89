/*
 * Plays a sequence found on an object or its direct child and acts on its end. Create must have
 * found the player before Play, Stop or SetSequenceAsset, which throw without one. While the
 * sequence plays, an update step checks for the halfway hold and moves the object in depth; when
 * it is neither playing nor held, the step runs the end callbacks and may destroy the object.
 * Settings made while the component is disabled wait in a queue for OnEnable.
 */
using System.Diagnostics.CodeAnalysis;

namespace Wardlight.Game.Resources;

/// <summary>Drives an object that a sequence animates. A sequence that is not running counts as ended.</summary>
public sealed class SequenceDirectorDrawObject : GeneralDrawObject
{
    private const float Never = float.MaxValue;

    private readonly List<Action<SequencePlayer>> mOnEnableActionList = [];
    private SequencePlayer? mSequenceDirector;
    private Mode mModeFlags;
    private float mWaitHalfwayTiming = Never;
    private bool mIsStopHalfway;
    private bool mIsEnable;

    [Flags]
    public enum Mode
    {
        AutoDestroy = 1,

        /// <summary>Sinks in depth as it plays, so that newer objects come in front of it.</summary>
        GoBehind = 2,
        GoPrevious = 4,
        IgnoreTimeScale = 8,
    }

    private SequencePlayer Director =>
        mSequenceDirector ?? throw new InvalidOperationException($"{Name} has no sequence.");

    /// <summary>The player on the object itself, else the first on a direct child.</summary>
    public static SequencePlayer? GetTargetComponent(SceneObject? targetObject) =>
        targetObject
            ?.Children.Prepend(targetObject)
            .Select(holder => holder.Get<SequencePlayer>())
            .FirstOrDefault(player => player is not null);

    [return: NotNullIfNotNull(nameof(targetObject))]
    public static SequenceDirectorDrawObject? Create(SceneObject? targetObject)
    {
        var drawObject = targetObject?.GetOrAdd<SequenceDirectorDrawObject>();
        drawObject?.mSequenceDirector = GetTargetComponent(targetObject);
        return drawObject;
    }

    public override bool IsSupportAnimation() => true;

    public bool IsPlaying() => mSequenceDirector is { IsPlaying: true };

    public void Play()
    {
        // Releases a hold. The timing was cleared when the hold began, so the sequence does not
        // stop there again.
        mIsStopHalfway = false;
        Director.Play();
    }

    public void Stop()
    {
        mIsStopHalfway = false;
        Director.Stop();
    }

    public void SetSequenceAsset(Sequence set) => Director.Sequence = set;

    /// <summary>The sequence is held at this time, neither playing nor ended, until it is played or stopped.</summary>
    public void SetWaitHalfwayTiming(float waitTiming) => mWaitHalfwayTiming = waitTiming;

    public void SetLoopType(SequenceWrap mode) => WhenEnabled(director => director.Wrap = mode);

    public void AddMode(Mode mode)
    {
        mModeFlags |= mode;
        // The player has to be told of this mode, while the others are flags that ActUpdate reads.
        if (mode == Mode.IgnoreTimeScale)
            WhenEnabled(director => director.UnscaledTime = true);
    }

    public void RemoveMode(Mode mode)
    {
        mModeFlags &= ~mode;
        if (mode == Mode.IgnoreTimeScale)
            WhenEnabled(director => director.UnscaledTime = false);
    }

    protected override void OnEnable()
    {
        mIsEnable = true;
        // Runs in the order queued, so of two settings for one property the later wins. With an
        // empty queue Director is not touched, so enabling before Create has set the player does
        // not throw.
        foreach (var setting in mOnEnableActionList)
            setting(Director);
        mOnEnableActionList.Clear();
    }

    protected override void OnDisable() => mIsEnable = false;

    protected override void ActUpdate()
    {
        if (IsPlaying())
        {
            HoldIfHalfway();
            MoveInDepth();
        }
        else if (!mIsStopHalfway)
        {
            ActionAnimationEndCall();
            // An object not yet played gets here too, so with AutoDestroy it must be playing by
            // its first step.
            if ((mModeFlags & Mode.AutoDestroy) != 0)
                Object.Destroy();
        }
    }

    private void HoldIfHalfway()
    {
        if (Director.Time < mWaitHalfwayTiming)
            return;
        // With a timing of 2.5, a step that finds the time at 2.52 stops it at 2.5. Resetting the
        // timing to Never makes this a single hold.
        Director.StopAt(mWaitHalfwayTiming);
        (mIsStopHalfway, mWaitHalfwayTiming) = (true, Never);
    }

    private void MoveInDepth()
    {
        // The whole time is added at each step, so the offset builds up: times of 0.1, 0.2 and 0.3
        // move it by 0.6 in all.
        if ((mModeFlags & Mode.GoBehind) != 0)
            Object.AddLocalPositionZ((float)Director.Time);
        if ((mModeFlags & Mode.GoPrevious) != 0)
            Object.AddLocalPositionZ(-(float)Director.Time);
    }

    private void WhenEnabled(Action<SequencePlayer> setting)
    {
        if (mIsEnable)
            setting(Director);
        else
            mOnEnableActionList.Add(setting);
    }
}
