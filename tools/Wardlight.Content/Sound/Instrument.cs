namespace Wardlight.Content.Sound;

/// <summary>A sum of harmonics and filtered noise under an envelope. Times are seconds, pitches semitones.</summary>
internal sealed class Instrument
{
    private const float VibratoHertz = 5.4f;
    private const float DropSeconds = 0.03f;

    public float[] Partials { get; set; } = [];
    public float Attack { get; set; } = 0.01f;
    public float Decay { get; set; } = 1;
    public float Release { get; set; } = 0.1f;

    /// <summary>How much faster each higher harmonic dies away, as on a plucked string.</summary>
    public float Mellowing { get; set; }
    public float Vibrato { get; set; }

    /// <summary>A second voice sounds this much higher.</summary>
    public float Chorus { get; set; }

    /// <summary>The note starts this much too high and falls at once, as a drum's does.</summary>
    public float Drop { get; set; }
    public float Noise { get; set; }

    /// <summary>The noise is dulled above this frequency.</summary>
    public float Cutoff { get; set; } = 4000;

    public float[] Play(Note note, int sampleRate)
    {
        var samples = new float[(int)((note.Length + Release) * sampleRate)];
        AddTone(samples, note, 0, sampleRate);
        if (Chorus > 0)
            AddTone(samples, note, Chorus, sampleRate);
        if (Noise > 0)
            AddNoise(samples, new Random((int)(note.Start * 1000)), sampleRate);

        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / sampleRate;
            var released = 1 - Scalar.Clamp01((time - (float)note.Length) / Release);
            samples[i] *= MathF.Min(time / Attack, 1) * MathF.Exp(-time / Decay) * released * released;
        }
        return samples;
    }

    private void AddTone(float[] samples, Note note, float detune, int sampleRate)
    {
        var strengths = (float[])Partials.Clone();
        var fading = Partials.Select((_, harmonic) => MathF.Exp(-harmonic * Mellowing / Decay / sampleRate)).ToArray();
        var phase = 0f;
        for (var i = 0; i < samples.Length && strengths.Length > 0; i++)
        {
            var step = MathF.Tau * HertzAt(note, detune, (float)i / sampleRate) / sampleRate;
            phase = (phase + step) % MathF.Tau;

            // sin(nx) from the two before it; harmonics past half the sample rate would come back as whistles.
            var (sine, cosine) = MathF.SinCos(phase);
            var below = 0f;
            for (var harmonic = 0; harmonic < strengths.Length && step * (harmonic + 1) < MathF.PI; harmonic++)
            {
                samples[i] += sine * strengths[harmonic];
                strengths[harmonic] *= fading[harmonic];
                (sine, below) = (2 * cosine * sine - below, sine);
            }
        }
    }

    private float HertzAt(Note note, float detune, float time)
    {
        var pitch = Scalar.Lerp(note.Pitch, note.EndPitch, time / (float)note.Length) + detune;
        if (Vibrato > 0)
            pitch += Vibrato * MathF.Min(time * 3, 1) * MathF.Sin(MathF.Tau * VibratoHertz * time);
        if (Drop > 0)
            pitch += Drop * MathF.Exp(-time / DropSeconds);
        return 440 * MathF.Pow(2, (pitch - 69) / 12);
    }

    private void AddNoise(float[] samples, Random random, int sampleRate)
    {
        var follow = 1 - MathF.Exp(-MathF.Tau * Cutoff / sampleRate);
        var level = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            level += (random.NextSingle() * 2 - 1 - level) * follow;
            samples[i] += level * Noise;
        }
    }
}
