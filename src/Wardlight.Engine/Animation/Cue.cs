namespace Wardlight.Engine;

/// <summary>Something that happens at one moment of a <see cref="Motion"/>. Derive from it for a new kind of marker.</summary>
public abstract class Cue
{
    public float Time { get; set; }

    public abstract void Fire(AnimationPlayer player);
}

/// <summary>A cue that calls methods of components.</summary>
public sealed class SignalCue : Cue
{
    public Callbacks Handlers { get; } = new();

    public override void Fire(AnimationPlayer player) => Handlers.Invoke();
}
