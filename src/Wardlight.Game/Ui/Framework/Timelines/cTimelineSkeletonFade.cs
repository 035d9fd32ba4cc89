/*
 * Gives a skeleton, in each frame, the colour that ColorFade blends from the clip's two colours,
 * which the proxy register can replace between plays.
 */
namespace Wardlight.Game.Ui.Framework;

/// <summary>Tints a skeletal figure.</summary>
public sealed class cTimelineSkeletonFade(ColorFadeClip clip, SkeletonPlayer? skeleton) : ColorFade(clip)
{
    public SkeletonPlayer? Skeleton { get; } = skeleton;

    public override void OnFrame() => Skeleton.IfAlive()?.Color = Current;

    /// <summary>
    /// Sets the end colour whatever the progress is, as the last frame may have stopped short of
    /// it.
    /// </summary>
    public override void OnPause() => Skeleton.IfAlive()?.Color = EndColorValue;
}

public sealed class cTimelineSkeletonFadeClip : ColorFadeClip
{
    public override ClipBehaviour CreateBehaviour(EngineObject? binding) =>
        new cTimelineSkeletonFade(this, binding as SkeletonPlayer);
}

public sealed class cTimelineSkeletonFadeTrack : TimelineTrack<cTimelineSkeletonFadeClip>;

public sealed class cTimelineSkeletonFadeProxyRegister : ColorFadeProxyRegister<cTimelineSkeletonFadeClip>;
