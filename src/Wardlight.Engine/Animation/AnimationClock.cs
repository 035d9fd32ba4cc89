namespace Wardlight.Engine;

/// <summary>Something that moves on by itself in the animation phase of each frame.</summary>
internal interface IAnimated
{
    bool UnscaledTime { get; }

    void Tick(float seconds);
}

/// <summary>Ticks everything animated in a world, in the order in which it was enabled.</summary>
internal sealed class AnimationClock
{
    private readonly ActiveSet<IAnimated> _members = new();

    public AnimationClock() => World.Current.On(FramePhase.Animation, Tick);

    public static ActiveSet<IAnimated> Members => World.Current.Local<AnimationClock>()._members;

    private void Tick()
    {
        var world = World.Current;
        foreach (var member in _members)
            world.Guard(member, static it => it.Tick(it.UnscaledTime ? Time.UnscaledDelta : Time.Delta));
    }
}
