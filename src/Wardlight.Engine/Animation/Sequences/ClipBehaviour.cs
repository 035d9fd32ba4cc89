namespace Wardlight.Engine;

/// <summary>What a clip does during one play of its sequence. Every play is followed by a pause, however long the step.</summary>
public abstract class ClipBehaviour
{
    /// <summary>Seconds into the clip.</summary>
    public double Time { get; internal set; }
    public double Duration { get; internal set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress => Duration > 0 ? (float)(Time / Duration) : 1;

    internal bool IsRunning { get; set; }

    /// <summary>The sequence has started.</summary>
    public virtual void OnGraphStart() { }

    /// <summary>The sequence has ended or been stopped.</summary>
    public virtual void OnGraphStop() { }

    /// <summary>The playhead has entered the clip.</summary>
    public virtual void OnPlay() { }

    /// <summary>Each frame inside the clip, and once more on its very end.</summary>
    public virtual void OnFrame() { }

    /// <summary>The playhead has left the clip, or the sequence was stopped inside it.</summary>
    public virtual void OnPause() { }
}
