/*
 * Plans one job for each score file in the sound folder and renders every score in it to a WAV.
 * Plan chooses a recorder by the file's stem: voices, effects and opening have their own, and any
 * other file is music. When a job runs, RecordAll reads the instruments, builds one Studio from
 * them and hands it with each score to the recorder. The recorder settles the output path, the
 * channels and the way the score ends, and Wav.Encode turns the Studio's samples into bytes.
 */
using Wardlight.Content.Figures;

namespace Wardlight.Content.Sound;

/// <summary>Synthesises the music, the sound effects and the wardens' voices from content/sound.</summary>
internal static class SoundStep
{
    /// <summary>
    /// Shares of the hall handed to Studio.Perform: stereo music gets this one, while effects and
    /// voices, both mono, get the smaller one below.
    /// </summary>
    private const float MusicHall = 0.7f;
    private const float EffectHall = 0.15f;

    private delegate void Recorder(Studio studio, Score score, JobOutput output);

    private static byte[] MusicWav(Studio studio, Score score, ScoreKind kind) =>
        Wav.Encode(studio.Perform(score, kind, channels: 2, MusicHall), 2, Studio.SampleRate);

    [BuildStep]
    private static IEnumerable<BuildJob> Plan(ContentFolders folders)
    {
        var files = folders.Files("sound", "*.yaml");
        // Every job reads the instruments, so without that file nothing is planned, even if there
        // are scores.
        if (files.FirstOrDefault(file => file.Stem == "instruments") is not { } instruments)
            return [];

        return files
            .Where(file => file != instruments)
            .Select(file =>
                file.Stem switch
                {
                    "voices" => Job(
                        file,
                        (studio, score, output) => RecordVoices(studio, score, output, folders),
                        folders.Files("figures/recipes")
                    ),
                    "effects" => Job(file, RecordEffect),
                    "opening" => Job(file, RecordOpening),
                    _ => Job(file, RecordMusic),
                }
            );

        // The inputs beyond the scores and the instruments go in others. The voices job declares
        // the figure recipes there, as it records once for each speaker found among the figures.
        BuildJob Job(SourceFile scores, Recorder record, params SourceFile[] others) =>
            new(scores.Name, output => RecordAll(scores, instruments, record, output))
            {
                Files = [scores, instruments, .. others],
                Code = [YamlReader.Code],
            };
    }

    private static void RecordAll(SourceFile scores, SourceFile instruments, Recorder record, JobOutput output)
    {
        // An empty instruments file gives an empty dictionary. Each score that names an instrument
        // then fails in Studio.Record and is reported below.
        var yaml = new YamlReader(output.Problems);
        var studio = new Studio(yaml.Read<Dictionary<string, Instrument>>(instruments) ?? []);
        foreach (var score in yaml.Read<Score[]>(scores) ?? [])
        {
            // Set before recording, so that a problem points at the score itself, or at the file
            // if the reader knows no place for it.
            output.Place = yaml.PlaceOf(score) ?? scores.Place;
            // A mistake in one score is reported and the next is still recorded. Other kinds of
            // exception leave the loop and end the job.
            try
            {
                record(studio, score, output);
            }
            catch (Exception error) when (error is InvalidDataException or FormatException)
            {
                output.Problems.Add(new Problem(output.Place, error.Message));
            }
        }
    }

    private static void RecordMusic(Studio studio, Score score, JobOutput output) =>
        output.Audio($"BGM/bgm_{score.Id}/bgm_{score.Id}.wav", MusicWav(studio, score, score.Kind ?? ScoreKind.Loop));

    /// <summary>
    /// The kind is fixed here, so a Kind given in the score has no effect, unlike in the other
    /// recorders.
    /// </summary>
    private static void RecordOpening(Studio studio, Score score, JobOutput output) =>
        output.WebFile("res/movie/opening.wav", MusicWav(studio, score, ScoreKind.Once));

    private static void RecordEffect(Studio studio, Score score, JobOutput output) =>
        output.Audio($"SE/se_{score.Id}/se_{score.Id}.wav", MonoWav(studio, score, transpose: 0));

    private static void RecordVoices(Studio studio, Score phrase, JobOutput output, ContentFolders folders)
    {
        // This row serves only to build the folder and file names from the phrase's id. Each
        // phrase is recorded once per speaker at that speaker's pitch, so 3 phrases and 4 speakers
        // give 12 files.
        var row = new cSoundVoiceData { file_id = phrase.Id };
        foreach (
            var speaker in FigureName.All(folders).Where(figure => figure is { HasStandingPicture: true, Skin: 0 })
        )
            output.Audio(
                $"Voice/{row.GetGeneralBasicVoicePath(speaker.Id)}/{row.GetVoiceFileName(speaker.Id, 0)}",
                MonoWav(studio, phrase, speaker.Voice)
            );
    }

    private static byte[] MonoWav(Studio studio, Score score, float transpose) =>
        Wav.Encode(
            studio.Perform(score, score.Kind ?? ScoreKind.Once, channels: 1, EffectHall, transpose),
            1,
            Studio.SampleRate
        );
}
