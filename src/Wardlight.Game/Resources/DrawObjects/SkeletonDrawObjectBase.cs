namespace Wardlight.Game.Resources;

/// <summary>What figures in the world and on a canvas share: changing the animation, and reporting its end.</summary>
public abstract class SkeletonDrawObjectBase : GeneralDrawObject
{
    private string? m_nowSkeletonAnimationName;

    protected SkeletonPlayer? m_skeletonAnimation { get; private set; }

    /// <summary>The speed that each new animation starts with.</summary>
    protected float mTimeScale { get; set; } = 1;

    public override bool IsSupportAnimation() => true;

    public override void ChangeAnimation(string animName) =>
        ChangeAnimation(animName, m_skeletonAnimation?.Loop ?? false);

    public override void ChangeAnimation(string animName, bool loop, bool instant)
    {
        if (!IsEnableChangeAnimation)
            return;
        if (m_skeletonAnimation?.Play(animName, loop) is null)
        {
            m_nowSkeletonAnimationName = null;
            Log.Info($"Animation not found: {animName}");
            ActionAnimationEndCall();
            return;
        }

        m_nowSkeletonAnimationName = animName;
        m_skeletonAnimation.Speed = mTimeScale;
        // Callbacks belong to the animation that was playing when they were added.
        if (!IsDoingAnimationEndCall())
            ClearAnimationEndCallList();
        if (instant)
            m_skeletonAnimation.Advance(0);
    }

    /// <summary>Dropped unless an animation has been set through this object.</summary>
    public override void AddAnimationEndCall(Action? endCall)
    {
        if (m_nowSkeletonAnimationName is not null)
            base.AddAnimationEndCall(endCall);
    }

    protected void BindSkeleton()
    {
        if (m_skeletonAnimation is not null)
            return;
        m_skeletonAnimation = Object.Get<SkeletonPlayer>();
        m_skeletonAnimation?.Completed += SkeletonCompleteChecker;
    }

    protected override void OnEnable() => m_skeletonAnimation?.Advance(0);

    private void SkeletonCompleteChecker(SkeletonTrack track)
    {
        if (track.Animation.Name == m_nowSkeletonAnimationName)
            ActionAnimationEndCall();
    }
}
