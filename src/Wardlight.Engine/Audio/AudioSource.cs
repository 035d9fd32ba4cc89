namespace Wardlight.Engine;

/// <summary>Plays one clip at a time, and any number of one-shots over it, at one volume.</summary>
public sealed class AudioSource : Component
{
    private readonly Mixer _mixer = Mixer.Current;
    private Voice? _voice;

    [field: Serialized]
    public AudioClip? Clip { get; set; }

    [field: Serialized]
    public float Volume { get; set; } = 1;

    /// <summary>Read when the clip is started.</summary>
    [field: Serialized]
    public bool Loop { get; set; }

    /// <summary>Whether the clip sounds or is scheduled to.</summary>
    public bool IsPlaying => _voice?.HasEndedBy(_mixer.Frame) == false;

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play() => Start(null);

    /// <summary>Starts the clip on the very sample that lies at this time of <see cref="Mixer.Time"/>.</summary>
    public void PlayScheduled(double time) => Start(time);

    public void PlayOneShot(AudioClip clip) => _mixer.Start(this, clip, loops: false);

    /// <summary>Silences the clip and every one-shot.</summary>
    public void Stop()
    {
        _mixer.Stop(voice => voice.Source == this);
        _voice = null;
    }

    protected override void OnDisable() => Stop();

    private void Start(double? time)
    {
        _mixer.Stop(voice => voice == _voice);
        _voice = Clip is null ? null : _mixer.Start(this, Clip, Loop, time);
    }
}
