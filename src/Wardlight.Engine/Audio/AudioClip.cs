namespace Wardlight.Engine;

/// <summary>A sound held whole in memory, as 16-bit samples with the channels interleaved.</summary>
public sealed class AudioClip(short[] samples, int channels, int sampleRate) : Asset
{
    public ReadOnlySpan<short> Samples => samples;
    public int Channels => channels;
    public int SampleRate => sampleRate;
    public int FrameCount => samples.Length / channels;

    /// <summary>In seconds, exact enough to schedule another clip on this one's last sample.</summary>
    public double Length => (double)FrameCount / sampleRate;

    /// <exception cref="InvalidDataException">The bytes are not a mono or stereo 16-bit PCM WAV file.</exception>
    public static AudioClip FromWav(ReadOnlySpan<byte> bytes)
    {
        var (samples, channels, sampleRate) = Wav.Decode(bytes);
        return new AudioClip(samples, channels, sampleRate);
    }
}
