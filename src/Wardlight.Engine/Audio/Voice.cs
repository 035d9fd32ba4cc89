namespace Wardlight.Engine;

/// <summary>One playing of a clip. Its place follows from the audio clock alone, so it cannot drift.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, bool loops, long startFrame)
{
    private float? _lastGain;

    public AudioSource Source => source;

    public bool HasEndedBy(long frame) => clip.FrameCount == 0 || (!loops && Position(frame) >= clip.FrameCount);

    public void MixInto(Span<float> buffer, long firstFrame)
    {
        var frames = buffer.Length / Mixer.Channels;
        var gain = source.Volume / -short.MinValue;
        // The game moves a volume thirty times a second; gliding across the buffer keeps those steps from crackling.
        var startGain = _lastGain ?? gain;
        _lastGain = gain;

        var samples = clip.Samples;
        var (length, channels) = (clip.FrameCount, clip.Channels);
        for (var i = (int)Math.Clamp(startFrame - firstFrame, 0, frames); i < frames; i++)
        {
            if (HasEndedBy(firstFrame + i))
                return;
            var position = Position(firstFrame + i);
            var here = (int)((long)position % length);
            var next = loops ? (here + 1) % length : Math.Min(here + 1, length - 1);
            var between = (float)(position - (long)position);
            var level = float.Lerp(startGain, gain, (float)i / frames);
            for (var side = 0; side < Mixer.Channels; side++)
            {
                var channel = side % channels;
                var sample = float.Lerp(
                    samples[here * channels + channel],
                    samples[next * channels + channel],
                    between
                );
                buffer[i * Mixer.Channels + side] += sample * level;
            }
        }
    }

    private double Position(long frame) => (double)(frame - startFrame) * clip.SampleRate / Mixer.SampleRate;
}
