namespace Wardlight.Game.Ui.Framework;

/// <summary>
/// A track for one kind of clip, which acts on one kind of component. With any other binding its clips do nothing.
/// <code>s.Track(new cTimelineSkeletonFadeTrack { Name = "Figure" }.With(new() { Name = "In" }, at: 0, over: 0.2f))</code>
/// </summary>
public abstract class TimelineTrack<TClip> : SequenceTrack
    where TClip : SequenceClip
{
    public TimelineTrack<TClip> With(TClip clip, float at, float over)
    {
        (clip.Start, clip.Duration) = (at, over);
        Clips.Add(clip);
        return this;
    }
}
