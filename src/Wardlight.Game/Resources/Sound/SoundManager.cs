namespace Wardlight.Game.Resources;

/// <summary>
/// The one place through which the game plays sound. It keeps a pool of sources for each type, loads clips by id,
/// and applies the player's volume settings, also to what is already sounding.
/// </summary>
[BootManager(BootManagerAttribute.Services)]
public sealed partial class SoundManager : SceneSingleton<SoundManager>
{
    private readonly SortedDictionary<eSoundPlayerType, List<AudioData>> m_audios = [];
    private readonly Dictionary<eSoundPlayerType, cSoundVolumeSaveData> m_volumeData = [];

    /// <summary>The ids whose clips are being loaded.</summary>
    private readonly Dictionary<eSoundPlayerType, List<int>> m_requestAudioIds = [];

    /// <summary>May be called again: the pools stay, and the music table is read anew.</summary>
    public void Init()
    {
        foreach (var type in Enum.GetValues<eSoundPlayerType>())
            if (type != eSoundPlayerType.None)
                m_audios.TryAdd(type, []);
        m_bgmTable = null;
    }

    public bool ContainsAudioType(eSoundPlayerType type) => m_audios.ContainsKey(type);

    /// <summary>An effect that is still sounding starts over, and keeps the end callback that it had.</summary>
    public cSoundPlayer PlaySe(int id, Action? endAction = null) =>
        ReplayAudio(eSoundPlayerType.Se, id) ?? LoadAndPlay(eSoundPlayerType.Se, id, 0, endAction);

    public cSoundPlayer PlaySe(ExtraDefine.Se se, Action? endAction = null) => PlaySe((int)se, endAction);

    /// <summary>An effect that is still sounding is played once more on top of itself.</summary>
    public cSoundPlayer PlaySeOverlap(int id)
    {
        var sounding = FindAudio(eSoundPlayerType.Se, id)?.Player;
        sounding?.ReplayOverlap();
        return sounding ?? PlaySe(id);
    }

    public Routine LoadSe(int id, Action? complete = null) =>
        StartRoutine(ExecLoad(id, eSoundPlayerType.Se, _ => complete?.Invoke()));

    /// <summary>Loops until it is stopped.</summary>
    public cSoundPlayer PlayEnv(int id, float fadeTime, Action? endAction = null) =>
        LoadAndPlay(eSoundPlayerType.Environment, id, fadeTime, endAction);

    /// <summary>Cuts the sound of this id at once.</summary>
    public cSoundPlayer? StopAudio(eSoundPlayerType type, int id)
    {
        var entry = FindAudio(type, id);
        entry?.Audio.Stop();
        entry?.Player!.Stop(0);
        return entry?.Player;
    }

    /// <summary>Sounds that are fading out already keep their own fade.</summary>
    public void StopAll(eSoundPlayerType type, float fadeTime)
    {
        foreach (var player in PlayersOf(type))
            if (player is { IsPlaying: true, IsFadeOut: false })
                player.Stop(fadeTime);
    }

    public void StopAll(float fadeTime)
    {
        foreach (var type in m_audios.Keys)
            StopAll(type, fadeTime);
    }

    public float GetVolumeRate(eSoundPlayerType type) =>
        m_volumeData[type] is { mute: false } setting ? setting.volume_rate : 0;

    /// <summary>Takes effect at once. Saving it is up to the caller.</summary>
    public void SetVolumeRate(eSoundPlayerType type, bool mute, float rate)
    {
        m_volumeData[type] = new cSoundVolumeSaveData { mute = mute, volume_rate = rate };
        foreach (var entry in PoolOf(type))
            if (entry.Player is { IsUsing: true })
                entry.VolumeRateAction?.Invoke(GetVolumeRate(type));
    }

    protected override void ActAwake()
    {
        foreach (var type in Enum.GetValues<eSoundPlayerType>())
        {
            m_volumeData[type] = type.GetVomuteSaveData();
            m_requestAudioIds[type] = [];
        }
    }

    private static IEnumerator ExecLoad(int id, eSoundPlayerType type, Action<AudioClip?> loaded) =>
        LoadClip(type.GetSoundPath(id), loaded);

    private static IEnumerator LoadClip(string path, Action<AudioClip?>? loaded)
    {
        // A preloaded clip has no routine, and waiting on null would cost a frame.
        if (GeneralResourceLoader.Instance.LoadAssetAsync(path, loaded) is { } loading)
            yield return loading;
    }

    private cSoundPlayer LoadAndPlay(eSoundPlayerType type, int id, float fadeTime, Action? endAction)
    {
        var player = GetSoundPlayer(type, id, endAction);
        StartRoutine(ExecLoad(id, type, NoteRequest(player, fadeTime)));
        return player;
    }

    /// <summary>Lists the player's id as loading, and gives the callback that takes it off again and plays the clip.</summary>
    private Action<AudioClip?> NoteRequest(cSoundPlayer player, float fadeTime)
    {
        var (requests, id) = (m_requestAudioIds[player.PlayType], player.SoundDataId);
        requests.Add(id);
        return clip =>
        {
            requests.Remove(id);
            ExecPlay(player, fadeTime, clip);
        };
    }

    /// <summary>A missing clip ends the player, which frees its source and tells whoever waits for the end.</summary>
    private static void ExecPlay(cSoundPlayer player, float fadeTime, AudioClip? clip) => player.Play(fadeTime, clip);
}
