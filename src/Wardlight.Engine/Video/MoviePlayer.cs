namespace Wardlight.Engine;

/// <summary>
/// Plays a movie from an address into a texture, in real time. A movie is an animated WebP; its sound, if it has any,
/// is a WAV file of the same name beside it.
/// </summary>
public sealed class MoviePlayer : Component
{
    private Routine? _playing;
    private AudioSource? _sound;

    /// <summary>The movie has run to its end or could not be played. <see cref="Stop"/> does not raise it.</summary>
    public event Action? Ended;

    [field: Serialized]
    public string Url { get; set; } = "";

    [field: Serialized]
    public Texture? Target { get; set; }

    [field: Serialized]
    public float Volume
    {
        get;
        set
        {
            field = value;
            _sound?.Volume = value;
        }
    } = 1;

    public Downloader Downloader { get; set; } = new(cache: null);

    /// <summary>Also true while the movie is being fetched.</summary>
    public bool IsPlaying => _playing is { IsDone: false };

    /// <summary>Starts from the beginning, unless it is playing.</summary>
    public void Play()
    {
        if (!IsPlaying)
            _playing = StartRoutine(FetchAndShow());
    }

    public void Stop()
    {
        _playing?.Stop();
        _sound?.Stop();
    }

    protected override void OnDisable() => Stop();

    private static AudioClip? ReadSound(byte[]? file)
    {
        try
        {
            return file is null ? null : AudioClip.FromWav(file);
        }
        catch (InvalidDataException)
        {
            // The pictures are still worth showing.
            return null;
        }
    }

    private IEnumerator FetchAndShow()
    {
        // The end never comes from inside Play, where its caller would not expect it.
        yield return null;
        if (Uri.TryCreate(Url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
        {
            using var pictures = Downloader.Get(Url);
            using var sound = Downloader.Get(
                Path.ChangeExtension(address.GetLeftPart(UriPartial.Path), ".wav") + address.Query
            );
            yield return pictures.Task;
            yield return sound.Task;
            using var frames = MovieFrames.Open(pictures.Bytes);
            if (frames is not null)
                yield return Show(frames, ReadSound(sound.Bytes));
        }
        _playing = null;
        _sound?.Stop();
        Ended?.Invoke();
    }

    private IEnumerator Show(MovieFrames frames, AudioClip? clip)
    {
        _sound ??= Object.GetOrAdd<AudioSource>();
        (_sound.Clip, _sound.Volume) = (clip, Volume);
        _sound.Play();
        for (var time = 0.0; time < frames.Duration; time += Time.UnscaledDelta)
        {
            if (Target is not null && frames.NewPictureAt(time) is { } picture)
                Target.Replace(picture);
            yield return null;
        }
    }
}
