namespace Wardlight.Engine;

/// <summary>Keeps a host that follows real time to the world's target frame rate.</summary>
public sealed class FramePacer
{
    private TimeSpan _due;

    /// <summary>
    /// The wait before the next frame, and the length that the frame counts as. A frame on time counts as exactly one
    /// frame of the rate: with the sleep's jitter in it, some frames would get no fixed step and others two. A frame
    /// more than half a frame late counts the delay too, and the pace starts again from it.
    /// </summary>
    /// <param name="now">Real time since the first frame.</param>
    public (TimeSpan Wait, double Seconds) Next(TimeSpan now, int frameRate)
    {
        var frame = TimeSpan.FromSeconds(1.0 / Math.Max(frameRate, 1));
        _due += frame;
        var late = now - _due;
        if (late < frame / 2)
            return (late < TimeSpan.Zero ? -late : TimeSpan.Zero, frame.TotalSeconds);
        _due += late;
        return (TimeSpan.Zero, (frame + late).TotalSeconds);
    }
}
