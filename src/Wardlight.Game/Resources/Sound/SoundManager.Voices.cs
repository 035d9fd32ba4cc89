namespace Wardlight.Game.Resources;

public sealed partial class SoundManager
{
    /// <summary>Skins without voices of their own, and the resource whose voices they borrow.</summary>
    private readonly Dictionary<int, int> m_VoiceChangeResource = [];

    public void AddVoiceChangeResource(int sourceId, int targetId) => m_VoiceChangeResource.Add(sourceId, targetId);

    public void ClearVoiceChangeResource() => m_VoiceChangeResource.Clear();

    public int GetVoiceChangeResourceId(int resourceId) =>
        m_VoiceChangeResource.GetValueOrDefault(resourceId, resourceId);

    /// <summary>One line at a time for each character: it cuts the previous one, and is refused while one is loading.</summary>
    public cSoundPlayer? PlayVoice(int resourceId, int skinType, int voiceId, Action? endAction = null)
    {
        var id = GetVoiceChangeResourceId(resourceId);
        if (m_requestAudioIds[eSoundPlayerType.Voice].Contains(id))
            return null;
        var path = cCharacterResourcePath.GetVoiceFolderPath(id, skinType, voiceId);
        StopAudio(eSoundPlayerType.Voice, id);
        var player = GetSoundPlayer(eSoundPlayerType.Voice, id, endAction);
        LoadVoice(path, NoteRequest(player, 0));
        return player;
    }

    /// <summary>May overlap another line of the same character.</summary>
    public cSoundPlayer PlayVoice(int resourceId, int skinType, eVoiceType voiceType, Action? endAction = null) =>
        PlayVoice(resourceId, VoicePath(resourceId, skinType, voiceType), endAction);

    public cSoundPlayer PlayVoice(int resourceId, int skinType, eVoiceType voiceType, Action<AudioClip?> loaded) =>
        PlayVoice(resourceId, VoicePath(resourceId, skinType, voiceType), null, loaded);

    public cSoundPlayer PlayVoice(int resourceId, string path, Action? endAction = null) =>
        PlayVoice(resourceId, path, endAction, loaded: null);

    /// <param name="loaded">Given the clip as it arrives, for a caller that speaks the line often.</param>
    public cSoundPlayer PlayVoice(int resourceId, string path, Action? endAction, Action<AudioClip?>? loaded)
    {
        var player = GetSoundPlayer(eSoundPlayerType.Voice, GetVoiceChangeResourceId(resourceId), endAction);
        LoadVoice(
            path,
            clip =>
            {
                loaded?.Invoke(clip);
                ExecPlay(player, 0, clip);
            }
        );
        return player;
    }

    /// <summary>Plays a line that the caller kept from an earlier load, at once and without loading it again.</summary>
    public cSoundPlayer PlayVoice(int resourceId, AudioClip clip)
    {
        var player = GetSoundPlayer(eSoundPlayerType.Voice, GetVoiceChangeResourceId(resourceId), null);
        ExecPlay(player, 0, clip);
        return player;
    }

    public Routine LoadVoice(int resourceId, int skinType, eVoiceType voiceType, Action<AudioClip?>? loaded) =>
        LoadVoice(VoicePath(resourceId, skinType, voiceType), loaded);

    public Routine LoadVoice(string path, Action<AudioClip?>? loaded) => StartRoutine(ExecLoadVoice(path, loaded));

    private static IEnumerator ExecLoadVoice(string path, Action<AudioClip?>? loaded) => LoadClip(path, loaded);

    private string VoicePath(int resourceId, int skinType, eVoiceType voiceType) =>
        cCharacterResourcePath.GetVoiceFolderPath(GetVoiceChangeResourceId(resourceId), skinType, voiceType);
}
