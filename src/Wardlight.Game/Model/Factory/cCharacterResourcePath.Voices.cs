/*
 * Builds voice paths from a row of the voice table, found by type or by number. When the table or
 * the row is missing, a newly made row stands in, so VoicePath always has one to ask.
 */
namespace Wardlight.Game.Model;

public static partial class cCharacterResourcePath
{
    private static cSoundVoiceDataTable? Voices =>
        DataBaseManager.Instance.LoadFromCache<cSoundVoiceDataTable>(FILE_NAME_SOUND_VOICE_DATA);

    public static string GetVoiceFolderPath(int id, int skinType, eVoiceType voiceType) =>
        VoicePath(Voices?.GetData(voiceType) ?? new(), id, skinType);

    public static string GetVoiceFolderPath(int id, int skinType, int voiceId) =>
        VoicePath(Voices?.GetData(voiceId) ?? new(), id, skinType);

    private static string VoicePath(cSoundVoiceData row, int id, int skinType) =>
        $"Voice/{row.GetGeneralBasicVoicePath(id)}/{row.GetVoiceFileName(id, skinType)}";
}
