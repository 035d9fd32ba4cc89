using System.Globalization;

namespace Wardlight.Content.Sound;

internal enum ScoreKind
{
    /// <summary>It rings out after its last bar.</summary>
    Once,

    /// <summary>What rings on after the last bar sounds over the first, so the join cannot be heard.</summary>
    Loop,

    /// <summary>It ends exactly with its last bar, where a loop takes over.</summary>
    Intro,
}

/// <summary>A pitch in semitones (69 is 440 Hz) that may slide to another, and when it sounds, in seconds.</summary>
internal readonly record struct Note(float Pitch, float EndPitch, double Start, double Length);

internal sealed class ScorePart
{
    public string Instrument { get; set; } = "";
    public string Notes { get; set; } = "";

    /// <summary>Where the chord's root lies, for notes that are given as its tones.</summary>
    public int Octave { get; set; } = 4;
    public float Volume { get; set; } = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; set; }
}

/// <summary>A tune, a sound effect or a phrase of a voice. content/sound/music/menus.yaml explains the notation.</summary>
internal sealed class Score
{
    private const string Letters = "c d ef g a b";

    public int Id { get; set; }
    public ScoreKind? Kind { get; set; }
    public float Tempo { get; set; } = 120;
    public int Beats { get; set; } = 4;

    /// <summary>The length of a bar, in place of a tempo.</summary>
    public float? Seconds { get; set; }
    public string Chords { get; set; } = "C";
    public float Level { get; set; } = 0.85f;
    public ScorePart[] Parts { get; set; } = [];

    public double Duration => BarSeconds * Words(Chords).Length;

    private double BarSeconds => Seconds ?? Beats * 60.0 / Tempo;

    public List<Note> NotesOf(ScorePart part)
    {
        var notes = new List<Note>();
        var (bars, chords) = (part.Notes.Split('|'), Words(Chords));
        if (chords.Length % bars.Length != 0)
            throw new InvalidDataException(
                $"{bars.Length} bars of {part.Instrument} do not fit {chords.Length} chords"
            );

        var sounding = 0;
        foreach (var (bar, chord) in chords.Index())
        {
            var steps = Words(bars[bar % bars.Length]);
            var length = BarSeconds / steps.Length;
            foreach (var (index, step) in steps.Index())
            {
                if (step == "-")
                {
                    for (var i = sounding; i < notes.Count; i++)
                        notes[i] = notes[i] with { Length = notes[i].Length + length };
                    continue;
                }
                sounding = notes.Count;
                foreach (var slide in step == "." ? [] : step.Split('+').Select(tone => tone.Split('>')))
                    notes.Add(
                        new Note(
                            PitchOf(slide[0], chord, part),
                            PitchOf(slide[^1], chord, part),
                            bar * BarSeconds + index * length,
                            length
                        )
                    );
            }
        }
        return notes;
    }

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static int PitchOf(string tone, string chord, ScorePart part)
    {
        if (!int.TryParse(tone, CultureInfo.InvariantCulture, out var degree))
            return SemitoneOf(tone[..^1]) + 12 * (int.Parse(tone[^1..], CultureInfo.InvariantCulture) + 1);

        int[] triad = [0, chord.EndsWith('m') ? 3 : 4, 7];
        // Roots from A upwards go to the octave below, which keeps successive chords close together.
        var root = (SemitoneOf(chord.TrimEnd('m').ToLowerInvariant()) + 3) % 12 - 3;
        return root + triad[(degree - 1) % 3] + 12 * (part.Octave + 1 + (degree - 1) / 3);
    }

    private static int SemitoneOf(string name) =>
        name switch
        {
            [var letter, '#'] => SemitoneOf($"{letter}") + 1,
            [var letter, 'b'] => SemitoneOf($"{letter}") - 1,
            [>= 'a' and <= 'g' and var letter] => Letters.IndexOf(letter),
            _ => throw new InvalidDataException($"'{name}' is not a note"),
        };
}
