/*
 * Checks a score on its way to sound: NotesOf must turn a part's text into timed pitches, and
 * Studio.Perform must render a loop with the right length, peak and join.
 */
using Wardlight.Content.Sound;

namespace Wardlight.Content.Tests;

public sealed class StudioTests
{
    [Fact]
    public void Notation_gives_pitches_holds_rests_and_chord_tones()
    {
        // A bar lasts 2 seconds, so each of the four marks takes 0.5: a4 and its hold fill 0 to 1,
        // and the slide starts at 1.5. Under Dm, 1+2 gives D and F of octave 3, 50 and 53.
        var part = new ScorePart { Notes = "a4 - . bb4>c5 | 1+2", Octave = 3 };
        var score = new Score { Seconds = 2, Chords = "C Dm" };
        Assert.Equal(
            [new(69, 69, 0, 1), new(70, 72, 1.5, 0.5), new(50, 50, 2, 2), new Note(53, 53, 2, 2)],
            score.NotesOf(part)
        );
    }

    [Fact]
    public void A_loop_lasts_exactly_its_bars_and_neither_clips_nor_clicks_at_the_join()
    {
        var studio = new Studio(
            new Dictionary<string, Instrument>
            {
                ["pad"] = new()
                {
                    Partials = [1],
                    Decay = 9,
                    Release = 0.5f,
                },
            }
        );
        var score = new Score
        {
            Seconds = 0.731f,
            Parts =
            [
                new()
                {
                    Instrument = "pad",
                    Notes = "1+2+3",
                    Octave = 2,
                    Volume = 9,
                },
            ],
        };

        var samples = studio.Perform(score, ScoreKind.Loop, channels: 1, hall: 0.7f);

        Assert.Equal(0.731 * Studio.SampleRate, samples.Length, 0);
        Assert.Equal(score.Level, samples.Max(MathF.Abs), 4);
        // On repeat the last sample is followed by the first, so that step may not exceed the
        // steepest one inside the loop.
        var steepest = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(b - a)).Max();
        Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, steepest);
    }
}
