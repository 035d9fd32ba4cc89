namespace Wardlight.Engine;

/// <summary>One playing of an animation on a <see cref="SkeletonPlayer"/>.</summary>
public sealed class SkeletonTrack : ICueSheet
{
    private readonly SkeletonPlayer _player;
    private float _fadeElapsed;

    internal SkeletonTrack(SkeletonPlayer player, SkeletonAnimation animation, bool loops, float crossFade)
    {
        (_player, Animation, Loops, CrossFade) = (player, animation, loops, crossFade);
        Playhead = new Playhead(this);
    }

    public SkeletonAnimation Animation { get; }
    public bool Loops { get; }

    /// <summary>Seconds played, over all laps. Events that a forward jump passes fire at the next update.</summary>
    public float Time
    {
        get => (float)Playhead.Time;
        set => Playhead.Seek(value);
    }

    /// <summary>The place in the animation that is shown.</summary>
    public float AnimationTime => (float)Playhead.LapTime;
    public float Speed { get; set; } = 1;

    /// <summary>How long the previous pose takes to give way; 0 cuts to this animation.</summary>
    public float CrossFade { get; set; }

    internal Playhead Playhead { get; }
    internal float FadeProgress => _fadeElapsed >= CrossFade ? 1 : _fadeElapsed / CrossFade;

    double ICueSheet.Duration => Animation.Duration;
    int ICueSheet.CueCount => Animation.Events.Count;

    internal void Advance(float seconds)
    {
        _fadeElapsed += seconds;
        Playhead.Advance(seconds * Speed);
    }

    double ICueSheet.CueTime(int index) => Math.Min(Animation.Events[index].Time, Animation.Duration);

    void ICueSheet.OnCue(int index) => _player.Raise(this, Animation.Events[index]);

    void ICueSheet.OnLapEnd() => _player.Complete(this);
}
