/*
 * Maps each type of sound to a file path, a loop flag, a base volume and a save slot, mostly
 * through switches whose default covers the types that they don't name. Reading and writing the
 * player's setting both go through SaveKindOf, so Bgm and IntroBgm share one stored setting. A
 * type without an entry gets an empty path, a volume of 0 or no slot, and no exception.
 */
namespace Wardlight.Game.Resources;

public enum eSoundPlayerType
{
    None,
    Se,
    Bgm,
    Environment,
    Voice,
    IntroBgm,
    Movie,
}

/// <summary>What each type of sound has of its own: a folder, a base volume, looping, and a slot for the player's setting.</summary>
public static class cSoundPlayerType
{
    /// <summary>
    /// Se with id 200001 gives "SE/se_200001/se_200001.wav". Voice, Movie and None give an empty
    /// string, so a caller must be ready for that.
    /// </summary>
    public static string GetSoundPath(this eSoundPlayerType type, int id) =>
        type switch
        {
            eSoundPlayerType.Se or eSoundPlayerType.Environment => $"SE/se_{id}/se_{id}.wav",
            eSoundPlayerType.Bgm or eSoundPlayerType.IntroBgm => $"BGM/bgm_{id}/bgm_{id}.wav",
            _ => "",
        };

    /// <summary>
    /// IntroBgm gives false here, although it shares folder, volume and slot with Bgm.
    /// </summary>
    public static bool IsLoop(this eSoundPlayerType type) =>
        type is eSoundPlayerType.Bgm or eSoundPlayerType.Environment;

    /// <summary>The volume at the end of a fade-in, before the player's own rate.</summary>
    public static float GetDefaultVolume(this eSoundPlayerType type) =>
        type switch
        {
            eSoundPlayerType.Se or eSoundPlayerType.Bgm or eSoundPlayerType.IntroBgm => 0.25f,
            eSoundPlayerType.Environment or eSoundPlayerType.Voice => 0.75f,
            _ => 0,
        };

    /// <summary>Always a new record.</summary>
    public static cSoundVolumeSaveData GetVomuteSaveData(this eSoundPlayerType type) =>
        cSoundVolumeSaveData.FromJson(SaveKindOf(type) is { } kind ? cSaveUtl.Load(kind, "") : "");

    public static void SaveVolumeSaveData(this eSoundPlayerType type, cSoundVolumeSaveData record)
    {
        // Movie has a slot that can be read, but a save for it is refused here: as with None,
        // nothing is written and the error is logged.
        if (type != eSoundPlayerType.Movie && SaveKindOf(type) is { } kind)
            cSaveUtl.Save(record.ToJson(), kind);
        else
            Log.Error("SaveDataKey is not found.");
    }

    private static cSaveUtl.SaveKind? SaveKindOf(eSoundPlayerType type) =>
        type switch
        {
            eSoundPlayerType.Se => cSaveUtl.SaveKind.OptionVolumeSe,
            eSoundPlayerType.Bgm or eSoundPlayerType.IntroBgm => cSaveUtl.SaveKind.OptionVolumeBgm,
            eSoundPlayerType.Environment => cSaveUtl.SaveKind.OptionVolumeEnv,
            eSoundPlayerType.Voice => cSaveUtl.SaveKind.OptionVolumeVoice,
            eSoundPlayerType.Movie => cSaveUtl.SaveKind.OptionVolumeMovie,
            _ => null,
        };
}
