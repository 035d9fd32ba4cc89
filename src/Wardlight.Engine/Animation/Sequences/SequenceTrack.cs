namespace Wardlight.Engine;

/// <summary>A named row of clips that all act on one bound object or component.</summary>
public class SequenceTrack
{
    public string Name { get; set; } = "";

    /// <summary>Read when the sequence starts to play.</summary>
    public EngineObject? Binding { get; set; }

    public List<SequenceClip> Clips { get; } = [];

    /// <summary>A kind of track overrides this to hand its binding to the behaviours of its clips.</summary>
    public virtual ClipBehaviour CreateBehaviour(SequenceClip clip) => clip.CreateBehaviour(Binding);
}

/// <summary>
/// A timed section of a track. Its data (the fields of the subclass) may be changed between plays: each play
/// makes a fresh behaviour from it.
/// </summary>
public abstract class SequenceClip
{
    public string Name { get; set; } = "";

    public float Start { get; set; }

    public float Duration { get; set; }

    public float End => Start + Duration;

    public abstract ClipBehaviour CreateBehaviour(EngineObject? binding);
}
