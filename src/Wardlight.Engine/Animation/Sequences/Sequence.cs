namespace Wardlight.Engine;

/// <summary>A timeline: the movements and cues of a <see cref="Motion"/>, and named tracks of custom clips.</summary>
public sealed class Sequence : Motion
{
    private readonly List<SequenceTrack> _tracks = [];

    public IReadOnlyList<SequenceTrack> Tracks => _tracks;

    public SequenceTrack? FindTrack(string name) => _tracks.Find(track => track.Name == name);

    /// <summary>Adds a track, of a kind of its own or bound from the start.</summary>
    public Sequence Track(SequenceTrack track)
    {
        _tracks.Add(track);
        foreach (var clip in track.Clips)
            Extend(clip.End);
        return this;
    }

    /// <summary>Puts a clip on the named track, which is added if it is new.</summary>
    public Sequence Clip(string trackName, SequenceClip clip, float at, float over, EngineObject? binding = null)
    {
        if (FindTrack(trackName) is not { } track)
            _tracks.Add(track = new SequenceTrack { Name = trackName });
        track.Binding = binding ?? track.Binding;
        (clip.Start, clip.Duration) = (at, over);
        track.Clips.Add(clip);
        Extend(clip.End);
        return this;
    }
}
