/*
 * Binds a figure's renderer, player and shadow, and adds midway loops, event handlers, skins and
 * slots to what the base class does. Create does the binding; without a renderer or player, the
 * setters that need it do nothing. Changing the animation with a loop type drops the old handlers,
 * may add LoopMidway, then starts the animation. Events reach the handlers through CallEvent,
 * which is subscribed once, and LoopMidway answers them by moving the track.
 */
using System.Diagnostics.CodeAnalysis;

namespace Wardlight.Game.Resources;

/// <summary>The looks in which a whole figure can be drawn.</summary>
public enum SkeletonShader
{
    Normal,
    Greyscale,
}

/// <summary>Drives a skeletal figure in the world: a unit, an enemy, a board piece, a standing picture.</summary>
public sealed class SkeletonDrawObject : SkeletonDrawObjectBase
{
    public const string SeparateShadowName = "shadow";
    public const string SkinName = "Skin_";

    /// <summary>The child of a figure's template that is its shadow.</summary>
    public const string ShadowChildName = "0";

    private SkeletonRenderer? m_renderer;
    private Action<SkeletonEvent>? m_skeletonInEventCall;
    private float mLoopStartTiming;
    private bool m_isListening;

    public enum LoopType
    {
        None,
        Normal,

        /// <summary>Plays once up to its loop-end event, then repeats from its loop-start event.</summary>
        Midway,
    }

    protected override ITinted? Tinted => m_skeletonAnimation;

    [return: NotNullIfNotNull(nameof(createObject))]
    public static SkeletonDrawObject? Create(SceneObject? createObject)
    {
        if (createObject is null)
            return null;
        var drawObject = createObject.GetOrAdd<SkeletonDrawObject>();
        drawObject.m_renderer = createObject.Get<SkeletonRenderer>();
        drawObject.BindSkeleton();
        if (createObject.Find(ShadowChildName) is { } shadow)
            drawObject.SeparateObject[SeparateShadowName] = shadow;
        return drawObject;
    }

    public SkeletonPlayer? GetSkeletonAnimation() => m_skeletonAnimation;

    public void ChangeAnimation(string animName, LoopType loopType, bool instant)
    {
        // A refused change leaves the handlers and the midway loop of the running animation in
        // place.
        if (!IsEnableChangeAnimation)
            return;
        (m_skeletonInEventCall, mLoopStartTiming) = (null, 0);
        // Added after the reset above, which would otherwise drop it. The call below then gets
        // false for its loop, since LoopMidway does the repeating.
        if (loopType == LoopType.Midway)
            AddNextInAnimationEvent(LoopMidway);
        ChangeAnimation(animName, loopType == LoopType.Normal, instant);
    }

    /// <summary>The handler hears every event until the next change of animation that names a loop type.</summary>
    public void AddNextInAnimationEvent(Action<SkeletonEvent>? set)
    {
        m_skeletonInEventCall += set;
        // A second subscription would run each handler twice per event. Without a player the
        // handler is kept, and the subscription waits for a later call that finds one.
        if (m_isListening || m_skeletonAnimation is null)
            return;
        m_isListening = true;
        m_skeletonAnimation.EventFired += CallEvent;
    }

    public void SetTrackTime(float time)
    {
        m_skeletonAnimation?.Track?.Time = time;
        m_skeletonAnimation?.Advance(0);
    }

    public override int GetOrderInLayer() => m_renderer?.SortingOrder ?? 0;

    public override void SetOrderInLayer(int order) => m_renderer?.SortingOrder = order;

    public override void ChangeTimeScale(float timeScale)
    {
        mTimeScale = timeScale;
        m_skeletonAnimation?.Speed = timeScale;
    }

    public override void SetUnscaledTime(bool unscaled) => m_skeletonAnimation?.UnscaledTime = unscaled;

    public override void PauseAnim() => m_skeletonAnimation?.IsPaused = true;

    public override void ResumeAnim() => m_skeletonAnimation?.IsPaused = false;

    /// <summary>A shadow that has been taken out from under the figure turns with it all the same.</summary>
    public override void LookAtRight(bool lookRight)
    {
        base.LookAtRight(lookRight);
        // Runs even if the facing did not change, so a shadow taken out since the last turn is
        // matched too. One still under the figure is left out because it inherits the mirroring:
        // an x scale of -1 under -1 would face left again.
        foreach (var separated in SeparateObject.Values)
            if (separated.IsAlive() && separated.Parent != Object)
                separated.LocalScale = Object.LocalScale;
    }

    public void SetMask(MaskMode maskType) => m_renderer?.MaskMode = maskType;

    public void ChangeShader(SkeletonShader shader) => m_renderer?.Greyscale = shader == SkeletonShader.Greyscale;

    public void RestoreShader() => ChangeShader(SkeletonShader.Normal);

    public bool HasSlotAttachment(string slotName, string attachmentName) =>
        m_skeletonAnimation?.Skeleton?.FindAttachment(slotName, attachmentName) is not null;

    public void ChangeSlotAttachment(string slotName, string? attachmentName) =>
        m_skeletonAnimation?.Skeleton?.FindSlot(slotName)?.Show(attachmentName);

    /// <summary>
    /// An index of 2 picks "Skin_2".
    /// </summary>
    public void ChangeSkin(int index) => m_skeletonAnimation?.Skeleton?.Skin = SkinName + index;

    /// <summary>
    /// The grey look does not outlast a disable, so it must be set again afterwards.
    /// </summary>
    protected override void OnDisable() => RestoreShader();

    private void CallEvent(SkeletonTrack track, SkeletonEvent reached) => m_skeletonInEventCall?.Invoke(reached);

    private void LoopMidway(SkeletonEvent reached)
    {
        // With a start event at 0.5 and an end event at 2, the first pass runs from 0 to 2 and
        // later ones from 0.5 to 2. Without a start event the timing stays 0, so the repeat goes
        // back to the beginning.
        if (reached.Is(InGameObjectEvent.EventType.LOOP_START))
            mLoopStartTiming = reached.Time;
        else if (reached.Is(InGameObjectEvent.EventType.LOOP_END))
            SetTrackTime(mLoopStartTiming);
    }
}
