/*
 * Renders a score to samples in a fixed order of steps. Perform mixes every part into one track
 * per channel with spare room at the end, adds the hall, decides where the sound ends, then folds
 * the tail onto the start of a loop or fades out a single play. Last, it interleaves the channels
 * and scales them to the score's level. The order matters: the hall needs the finished mix, and
 * the final scaling needs the peak as folding and fading have left it.
 */
namespace Wardlight.Content.Sound;

/// <summary>Plays a score on its instruments, in a small hall, and brings the result to the score's level.</summary>
internal sealed class Studio(IReadOnlyDictionary<string, Instrument> instruments)
{
    public const int SampleRate = 24000;

    /// <summary>
    /// Seconds of room after the score's end, 72000 samples, for ringing notes and echoes. The
    /// samples of a note must end within it, as Record writes them without a bounds check of its
    /// own.
    /// </summary>
    private const float LongestTail = 3;
    /// <summary>
    /// The amplitude at or below which a sample counts as silent. It is also the least divisor when
    /// a gain is worked out, so that a peak of zero never divides.
    /// </summary>
    private const float Silence = 0.002f;
    /// <summary>
    /// 480 samples, or 20 ms.
    /// </summary>
    private const int FadeSamples = SampleRate / 50;

    /// <summary>Echo lengths in samples with no common factor, so that no pitch rings more than another.</summary>
    private static readonly int[] Echoes = [887, 1061, 1289, 1493, 1723];

    /// <summary>Interleaved samples.</summary>
    /// <param name="hall">How much of the hall is heard, from 0 to 1.</param>
    /// <param name="transpose">Semitones.</param>
    public float[] Perform(Score score, ScoreKind kind, int channels, float hall, float transpose = 0)
    {
        // A score of 2 seconds gives a length of 48000 and tracks of 120000 samples.
        var length = (int)Math.Round(score.Duration * SampleRate);
        var tracks = Enumerable
            .Range(0, channels)
            .Select(_ => new float[length + (int)(LongestTail * SampleRate)])
            .ToArray();
        foreach (var part in score.Parts)
            Record(tracks, part, score.NotesOf(part), transpose);
        // The second channel's echoes are 46 samples longer, 933 instead of 887 for the first, so
        // the two sides do not echo alike.
        foreach (var (channel, track) in tracks.Index())
            AddHall(track, hall, stagger: channel * 46);

        // Used only to judge silence as it will be at the final level. With a peak of 0.5 and a
        // level of 0.8 the gain is 1.6, so raw samples up to 0.00125 count as silent.
        var gain = score.Level / Math.Max(tracks.Max(track => track.Max(MathF.Abs)), Silence);
        // A single play ends after the last audible sample of whichever channel sounds longest. A
        // loop keeps its exact length, or its beat would slip at each repeat.
        var end =
            kind == ScoreKind.Once
                ? tracks.Max(track => Array.FindLastIndex(track, sample => MathF.Abs(sample) * gain > Silence)) + 1
                : length;
        foreach (var track in tracks)
        {
            if (kind == ScoreKind.Loop)
                FoldTailOntoStart(track, end);
            else
                FadeOut(track.AsSpan(0, end));
        }
        // Sample i belongs to channel i % channels: in stereo, i = 5 is the second channel's third
        // sample.
        return Normalized(
            [.. Enumerable.Range(0, end * channels).Select(i => tracks[i % channels][i / channels])],
            score.Level
        );
    }

    private static float[] Normalized(float[] samples, float level)
    {
        // One gain from the peak of all channels together, which keeps the balance between them.
        var gain = level / Math.Max(samples.Max(MathF.Abs), Silence);
        return Array.ConvertAll(samples, sample => sample * gain);
    }

    private static void FoldTailOntoStart(float[] track, int end)
    {
        // What rings past the end is heard at the start of the next round. With an end of 24000,
        // sample 60000 lands on 12000, so a tail longer than the loop wraps more than once.
        for (var i = end; i < track.Length; i++)
            track[i % end] += track[i];
    }

    private static void FadeOut(Span<float> track)
    {
        // Counts back from the end: the last sample is multiplied by 0, the one before by 1/480,
        // and so on. A track shorter than the fade is faded only over the samples it has.
        for (var left = 0; left < Math.Min(FadeSamples, track.Length); left++)
            track[^(left + 1)] *= (float)left / FadeSamples;
    }

    private static void AddHall(float[] track, float share, int stagger)
    {
        // Each echo is fed from this untouched copy. Fed from the track, it would also repeat the
        // echoes already added to it.
        var dry = (float[])track.Clone();
        foreach (var echo in Echoes)
        {
            var line = new float[echo + stagger];
            var dulled = 0f;
            for (var i = 0; i < track.Length; i++)
            {
                // The buffer is as long as the delay, so this slot still holds what was written
                // one echo length ago. It must be read before the last line of the loop overwrites
                // it through the reference.
                ref var delayed = ref line[i % line.Length];
                track[i] += delayed * share / Echoes.Length;
                // A running average that takes the high tones out of each repeat. The factor of
                // 0.74 below must stay under 1 for the echo to die away: repeats come back at
                // about 0.74, 0.55 and 0.41.
                dulled += (delayed - dulled) * 0.55f;
                delayed = dry[i] + dulled * 0.74f;
            }
        }
    }

    private void Record(float[][] tracks, ScorePart part, List<Note> notes, float transpose)
    {
        var instrument =
            instruments.GetValueOrDefault(part.Instrument)
            ?? throw new InvalidDataException($"there is no instrument '{part.Instrument}'");
        foreach (var note in notes)
        {
            // Both pitches move by the same amount, so a glide keeps its width.
            var samples = instrument.Play(
                note with
                {
                    Pitch = note.Pitch + transpose,
                    EndPitch = note.EndPitch + transpose,
                },
                SampleRate
            );
            var start = (int)(note.Start * SampleRate);
            foreach (var (channel, track) in tracks.Index())
            {
                // Pan must lie from -1 to 1, or the root is not a number. The squares of the two
                // gains add up to the same sum at any pan, which keeps the loudness even: 0.5
                // gives 0.71 left and 1.22 right, and 0 gives 1 on both.
                var gain = part.Volume * MathF.Sqrt(1 + (channel == 0 ? -part.Pan : part.Pan));
                for (var i = 0; i < samples.Length; i++)
                    track[start + i] += samples[i] * gain;
            }
        }
    }
}
