namespace Wardlight.MasterData;

/// <summary>A piece of background music.</summary>
public sealed class cSoundBgmData : cArtifactDataBase
{
    /// <summary>The clip played once before the loop; none when below 1.</summary>
    public int intro;
}

[MasterTable(FILE_NAME_SOUND_BGM_DATA)]
public sealed class cSoundBgmDataTable : IdTable<cSoundBgmData>;

/// <summary>The file that holds a kind of voice line, the same for every character.</summary>
public sealed class cSoundVoiceData : cArtifactDataBase
{
    public eVoiceType define;
    public string title = "";
    public int file_id;

    /// <summary>Every skin of a unit shares its voice files.</summary>
    public string GetVoiceFileName(int resourceId, int skinType) => $"{resourceId}_{file_id:D3}.wav";

    public string GetGeneralBasicVoicePath(int resourceId) =>
        $"ch_{resourceId}_General_Basic_{resourceId}_{file_id:D3}";
}

[MasterTable(FILE_NAME_SOUND_VOICE_DATA)]
[Key("define")]
public sealed class cSoundVoiceDataTable : IdTable<cSoundVoiceData>
{
    public cSoundVoiceData GetData(eVoiceType define) => Find(row => row.define == define) ?? new();
}
