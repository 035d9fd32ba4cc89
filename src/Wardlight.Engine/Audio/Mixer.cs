namespace Wardlight.Engine;

/// <summary>
/// Sums every sounding clip of a world. A host with a device sets <see cref="HasDevice"/> and calls
/// <see cref="Render"/> from its audio thread. Without one the audio clock follows the frames, so sounds end on time
/// although nothing is heard.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];
    private long _frame;
    private double _partialFrame;

    public Mixer() => World.Current.On(FramePhase.Input, FollowFrames);

    public static Mixer Current => World.Current.Local<Mixer>();

    public bool HasDevice { get; set; }

    /// <summary>The audio clock in seconds: the time of the next sample to be mixed.</summary>
    public double Time => (double)Frame / SampleRate;

    internal long Frame => Volatile.Read(ref _frame);

    /// <summary>Fills a buffer with the next interleaved stereo samples. Safe on any thread.</summary>
    public void Render(Span<float> buffer)
    {
        buffer.Clear();
        lock (_gate)
        {
            foreach (var voice in _voices)
                voice.MixInto(buffer, _frame);
            Pass(buffer.Length / Channels);
        }
        foreach (ref var sample in buffer)
            sample = Math.Clamp(sample, -1, 1);
    }

    /// <summary>Starts a clip at a time of the audio clock, or with the next sample.</summary>
    internal Voice Start(AudioSource source, AudioClip clip, bool loops, double? time = null)
    {
        lock (_gate)
        {
            var voice = new Voice(source, clip, loops, time is { } at ? (long)Math.Round(at * SampleRate) : _frame);
            _voices.Add(voice);
            return voice;
        }
    }

    internal void Stop(Predicate<Voice> match)
    {
        lock (_gate)
            _voices.RemoveAll(match);
    }

    private void FollowFrames()
    {
        if (HasDevice)
            return;
        _partialFrame += (double)Engine.Time.UnscaledDelta * SampleRate;
        var frames = (long)_partialFrame;
        _partialFrame -= frames;
        lock (_gate)
            Pass(frames);
    }

    private void Pass(long frames)
    {
        Volatile.Write(ref _frame, _frame + frames);
        for (var i = _voices.Count - 1; i >= 0; i--)
            if (_voices[i].HasEndedBy(_frame))
                _voices.RemoveAt(i);
    }
}
