namespace Wardlight.Game.Resources;

public sealed partial class SoundManager
{
    private const int NoMusic = -1;

    private cSoundBgmDataTable? m_bgmTable;
    private Routine? m_coUpdateBgm;
    private cSoundPlayer? m_bgmPlayer;

    public cSoundBgmDataTable? BgmTable =>
        m_bgmTable ??= DataBaseManager.Instance.LoadFromCache<cSoundBgmDataTable>(FILE_NAME_SOUND_BGM_DATA);

    public bool IsValidBgmId(int id) => BgmTable?.GetData(id) is not null;

    /// <summary>The music that plays; failing that, one that is loading; failing that, -1.</summary>
    public int GetCurrentBgm()
    {
        var players = PlayersOf(eSoundPlayerType.Bgm);
        return (players.Find(player => player.IsPlaying) ?? players.FirstOrDefault())?.SoundDataId ?? NoMusic;
    }

    /// <summary>Also true while that music is loading or fading out.</summary>
    public bool IsPlayBgm(int id) => FindAudio(eSoundPlayerType.Bgm, id) is not null;

    public bool IsPlayBgm() => PlayersOf(eSoundPlayerType.Bgm).Exists(player => player.IsPlaying);

    /// <summary>Starts a piece without its intro, beside whatever else plays.</summary>
    public cSoundPlayer PlayBgm(int id, float fadeTime, Action? endAction = null) =>
        LoadAndPlay(eSoundPlayerType.Bgm, id, fadeTime, endAction);

    public cSoundPlayer UpdateBgm(eBgm bgm, float fadeTime, Action? endAction = null, bool loadOnly = false) =>
        UpdateBgm(bgm.GetBGMId(), fadeTime, endAction, loadOnly);

    /// <summary>
    /// Cross-fades to a piece as soon as it has been loaded, from its beginning even if it is playing already.
    /// One that is only loaded keeps its source, and counts as the current music while nothing plays.
    /// </summary>
    public cSoundPlayer UpdateBgm(int id, float fadeTime, Action? endAction = null, bool loadOnly = false)
    {
        var row = BgmRow(id);
        var player = GetSoundBgmPlayerFromData(row, endAction);
        StartRoutine(ExecLoadBgm(row, Switch));
        return player;

        void Switch(AudioClip? introClip, AudioClip? mainClip)
        {
            if (loadOnly)
                return;
            StopAll(eSoundPlayerType.Bgm, fadeTime);
            ExecPlayBgm(player, fadeTime, introClip, mainClip);
        }
    }

    /// <summary>Loads a piece and its intro without playing them, so that a change to it later finds them loaded.</summary>
    public Routine LoadBgmAhead(eBgm bgm) => StartRoutine(ExecLoadBgm(BgmRow(bgm.GetBGMId()), static (_, _) => { }));

    /// <summary>Fades the music out, pauses, and fades a piece in. It replaces a staged change that is still under way.</summary>
    public cSoundPlayer UpdateBgm(
        int id,
        float fadeOutTime,
        float interval,
        float fadeInTime,
        bool crossFade,
        Action? endAction = null
    )
    {
        var row = BgmRow(id);
        var player = GetSoundBgmPlayerFromData(row, endAction);
        if (m_coUpdateBgm is { IsDone: false } previous)
        {
            if (m_bgmPlayer is { IsUsing: true, IsPlaying: false })
                m_bgmPlayer.ForceCancel();
            previous.Stop();
        }
        m_bgmPlayer = player;
        m_coUpdateBgm = StartRoutine(ExecUpdateBgm(player, row, fadeOutTime, interval, fadeInTime, crossFade));
        return player;
    }

    private static IEnumerator ExecLoadBgm(cSoundBgmData row, Action<AudioClip?, AudioClip?> loaded)
    {
        AudioClip? introClip = null;
        AudioClip? mainClip = null;
        if (row.intro > 0)
            yield return ExecLoad(row.intro, eSoundPlayerType.IntroBgm, clip => introClip = clip);
        if (row.id > 0)
            yield return ExecLoad(row.id, eSoundPlayerType.Bgm, clip => mainClip = clip);
        loaded(introClip, mainClip);
    }

    private static void ExecPlayBgm(cSoundPlayer player, float fadeTime, AudioClip? introClip, AudioClip? mainClip)
    {
        if (player is cSoundPlayerBgm withIntro)
            withIntro.Play(fadeTime, introClip, mainClip);
        else
            ExecPlay(player, fadeTime, mainClip);
    }

    /// <summary>A piece that the table lacks is taken to have no intro.</summary>
    private cSoundBgmData BgmRow(int id) => BgmTable?.GetData(id) ?? new cSoundBgmData { id = id };

    private cSoundPlayer GetSoundBgmPlayerFromData(cSoundBgmData row, Action? endAction) =>
        row.intro > 0
            ? GetSoundPlayer(eSoundPlayerType.IntroBgm, eSoundPlayerType.Bgm, row.id, endAction)
            : GetSoundPlayer(eSoundPlayerType.Bgm, row.id, endAction);

    private IEnumerator ExecUpdateBgm(
        cSoundPlayer player,
        cSoundBgmData row,
        float fadeOutTime,
        float interval,
        float fadeInTime,
        bool crossFade
    )
    {
        StopAll(eSoundPlayerType.Bgm, fadeOutTime);
        while (!crossFade && IsPlayBgm())
            yield return null;
        for (var elapsed = 0f; elapsed < interval; elapsed += Time.FixedDelta)
            yield return null;
        yield return ExecLoadBgm(row, (introClip, mainClip) => ExecPlayBgm(player, fadeInTime, introClip, mainClip));
    }
}
