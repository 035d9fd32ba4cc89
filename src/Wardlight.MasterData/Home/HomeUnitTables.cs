namespace Wardlight.MasterData;

/// <summary>A part of the home character that answers a touch with a voice of its own.</summary>
public sealed class cHomeUnitTouchAreaData : cArtifactDataBase
{
    public int unit_resource_id;
    public int x;
    public int y;
    public int w;
    public int h;
    public int voice_type;
}

[MasterTable(FILE_NAME_HOME_UNIT_TOUCH_AREA_DATA)]
public sealed class cHomeUnitTouchAreaDataTable : IdTable<cHomeUnitTouchAreaData>;

/// <summary>The face and the words that go with a voice line.</summary>
public sealed class cEmoteDataType
{
    public int voice_id;
    public string emote = "";
    public string message = "";
}

public sealed class cEmoteData : cArtifactDataBase
{
    public List<cEmoteDataType> data = [];
}

[MasterTable(FILE_NAME_UNIT_EMOTE)]
public sealed class cEmoteDataTable : IdTable<cEmoteData>;
