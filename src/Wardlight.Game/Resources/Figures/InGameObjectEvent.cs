namespace Wardlight.Game.Resources;

/// <summary>
/// Counts a piece's animation in logic frames and fires its hits, shots and ends from that count. The skeleton only
/// follows along, so a replay has the same hits on the same frames at any speed, drawn or not.
/// </summary>
public sealed partial class InGameObjectEvent
{
    private readonly SkeletonPlayer? mSkeletonAnimation;
    private readonly List<(Action Call, bool IsOneShot)> mMotionEndCallDelegateList = [];
    private readonly List<(Action Call, bool IsOneShot)> mMotionChangeCallDelegateList = [];
    private float mCurrentFrame;
    private float mPrevFrame;
    private float mMotionEndFrame;
    private float mTimeScale = 1;

    public InGameObjectEvent(GeneralDrawObject? drawObject)
    {
        (drawObject as ParticleDrawObject)?.SetLoopFlag(true);
        mSkeletonAnimation = (drawObject as SkeletonDrawObject)?.GetSkeletonAnimation();
        mMotionEndFrame = AnimationEndFrame;
    }

    private SkeletonTrack? Track => mSkeletonAnimation?.Track;
    private int AnimationEndFrame => GetGameFrame(Track?.Animation.Duration ?? 0);

    public static int GetGameFrame(float seconds) => Scalar.ToInt(seconds * Global.FrameRate);

    public SkeletonPlayer? GetSkeletonAnimation() => mSkeletonAnimation;

    public int GetCurrentFrameInt() => Scalar.ToInt(mCurrentFrame);

    /// <summary>Whether the counter crossed this frame in its last advance.</summary>
    public bool IsActionTriggered(int frame) => mPrevFrame < frame && frame <= mCurrentFrame;

    public void SetTimeScale(float timeScale) => mTimeScale = timeScale;

    /// <summary>Calls back each time the animation ends, until it is changed.</summary>
    public void AddCompleteCheck(Action? callback, bool isOneShot)
    {
        if (callback is not null)
            mMotionEndCallDelegateList.Add((callback, isOneShot));
    }

    /// <summary>Calls back at the next change of animation. A one-shot lapses if the animation ends first.</summary>
    public void AddChangeCheck(Action? callback, bool isOneShot)
    {
        if (callback is not null)
            mMotionChangeCallDelegateList.Add((callback, isOneShot));
    }

    /// <summary>One logic frame. It tests the window that the previous call left, and then advances.</summary>
    public void Action()
    {
        FireKeyframeActions();
        ChangeSpeedAnimDivide();
        if (mCurrentFrame >= mMotionEndFrame)
        {
            EndMotion();
            return;
        }
        mPrevFrame = mCurrentFrame;
        mCurrentFrame += Global.DeltaTime * mTimeScale;
    }

    /// <summary>Restarts the count. The draw object must have been given the animation already.</summary>
    public void ChangeAnimationState(string name)
    {
        CallAll(mMotionChangeCallDelegateList);
        mMotionChangeCallDelegateList.Clear();
        mMotionEndCallDelegateList.Clear();
        (mPrevFrame, mCurrentFrame, mMotionEndFrame) = (-1, 0, AnimationEndFrame);

        AnnounceEvents(name);
        ArmKeyframeActions(name);
        ApplyAnimDivide(name);
    }

    /// <summary>Jumps to a division point or, in an undivided animation, to a collected event. Otherwise nothing.</summary>
    public void Seek(EventType type, bool useMixing)
    {
        var place = mAnimDivideData is null ? FindEventPlace(type) : mAnimDivideData.FindPoint(GetEventName(type));
        if (place is { Frame: >= 0, Time: >= 0 } found)
            JumpTo(found.Frame, found.Time, useMixing);
    }

    public void Seek(float time, bool useMixing) => JumpTo(GetGameFrame(time), time, useMixing);

    public float GetTrackTime() => Track?.Time ?? 0;

    /// <summary>Moves the skeleton alone; the frame counter runs on.</summary>
    public void SetTrackTime(float time, bool useMixing)
    {
        if (Track is not { } track)
            return;
        if (!useMixing)
            track.CrossFade = 0;
        track.Time = time;
        mSkeletonAnimation!.Advance(0);
    }

    public void SetTrackTimeByFrame(int frame, bool useMixing) =>
        SetTrackTime((float)frame / Global.FrameRate, useMixing);

    private static void CallAll(List<(Action Call, bool IsOneShot)> callbacks)
    {
        for (var i = 0; i < callbacks.Count; i++)
            callbacks[i].Call();
    }

    private void JumpTo(int frame, float time, bool useMixing)
    {
        (mCurrentFrame, mPrevFrame) = (frame, frame - 1);
        SetTrackTime(time, useMixing);
    }

    private void EndMotion()
    {
        CallAll(mMotionEndCallDelegateList);
        mMotionEndCallDelegateList.RemoveAll(static entry => entry.IsOneShot);
        mMotionChangeCallDelegateList.RemoveAll(static entry => entry.IsOneShot);
        // mPrevFrame is left at the end, which makes the next window empty: frame 0 fires after a change, never a wrap.
        mCurrentFrame = 0;
    }
}
