/*
 * Pools audio sources by sound type and ties each one in use to the player sounding on it. A
 * request takes a source, marks it as used at once, builds a player around it and seats that
 * player so that searches by id find it. The player's end callback frees the source for the next
 * request.
 */
namespace Wardlight.Game.Resources;

public sealed partial class SoundManager
{
    /// <summary>The first source of the type that a sound of this id holds, whether loading or sounding.</summary>
    public AudioData? FindAudio(eSoundPlayerType type, int id) =>
        m_audios.GetValueOrDefault(type)?.Find(entry => entry.Player?.SoundDataId == id);

    public cSoundPlayer? ReplayAudio(eSoundPlayerType type, int id)
    {
        var entry = FindAudio(type, id);
        // The player times its end by this count: without the reset, a 2-second clip replayed at
        // 1.5 seconds would end after another 0.5.
        entry?.Player!.ResetCalcTime();
        entry?.Audio.Play();
        return entry?.Player;
    }

    private cSoundPlayer GetSoundPlayer(eSoundPlayerType type, int id, Action? endAction)
    {
        var entry = GetAudio(type);
        // The caller's callback runs before Free, so a sound started in it gets another source.
        return Seat(
            entry,
            new cSoundPlayer(type, id, entry.Audio, endAction + entry.Free, setter => entry.VolumeRateAction = setter)
        );
    }

    private cSoundPlayerBgm GetSoundPlayer(eSoundPlayerType introType, eSoundPlayerType type, int id, Action? endAction)
    {
        var (intro, main) = (GetAudio(introType), GetAudio(type));
        var player = new cSoundPlayerBgm(
            type,
            id,
            intro.Audio,
            main.Audio,
            endAction + intro.Free + main.Free,
            setter => intro.VolumeRateAction = main.VolumeRateAction = setter
        );
        // Only the main source gets the player. The intro source stays marked as used with a null
        // Player, so searches pass over it, and its volume follows the main type's setting.
        return Seat(main, player);
    }

    private T Seat<T>(AudioData entry, T player)
        where T : cSoundPlayer
    {
        player.SetVolumeRate(GetVolumeRate(player.PlayType));
        entry.Player = player;
        return player;
    }

    /// <summary>Takes a free source of the type. The pool grows when there is none, and never shrinks.</summary>
    private AudioData GetAudio(eSoundPlayerType type)
    {
        var pool = PoolOf(type);
        if (pool.Find(candidate => !candidate.Using) is not { } entry)
            pool.Add(entry = new AudioData(new SceneObject(type.ToString(), Object).Add<AudioSource>()));
        entry.Audio.Loop = type.IsLoop();
        entry.Using = true;
        return entry;
    }

    private List<AudioData> PoolOf(eSoundPlayerType type) =>
        m_audios.TryGetValue(type, out var pool) ? pool : m_audios[type] = [];

    /// <summary>
    /// A copy, so the pool may change while a caller walks the result.
    /// </summary>
    private List<cSoundPlayer> PlayersOf(eSoundPlayerType type) =>
        [.. (m_audios.GetValueOrDefault(type) ?? []).Select(entry => entry.Player).OfType<cSoundPlayer>()];

    /// <summary>One pooled source, and the sound that holds it.</summary>
    public sealed class AudioData(AudioSource audio)
    {
        public AudioSource Audio => audio;
        public bool Using { get; internal set; }
        public cSoundPlayer? Player { get; internal set; }
        internal Action<float>? VolumeRateAction { get; set; }

        internal void Free() => (Using, Player, VolumeRateAction) = (false, null, null);
    }
}
