namespace Wardlight.MasterData;

/// <summary>A visual effect of the battle, with its sound.</summary>
public sealed class cEffectData : cArtifactDataBase
{
    public int effectId;
    public string effect = "";
    public int se;
    public BoneType targetBone;

    /// <summary>The effect follows its bone.</summary>
    public bool attach;

    public int drawSize;
    public bool preload;
    public int damageDelay;
    public int priority;
}

[MasterTable(FILE_NAME_EFFECT)]
[Key("effectId")]
[Key("effect")]
public sealed class cEffectDataTable : IdTable<cEffectData>
{
    public cEffectData? GetDataFromEffectId(int effectId) => Find(row => row.effectId == effectId);

    public cEffectData? GetData(string effectName) => Find(row => row.effect == effectName);

    public int[] GetIdArray() => [.. table.Select(row => row.id)];
}

/// <summary>An attack's animation and its key frames.</summary>
public sealed class cMotionData : cArtifactDataBase
{
    public string motionName = "";
    public int[] motionFrames = [];
}

[MasterTable(FILE_NAME_MOTION_DATA)]
public sealed class cMotionDataTable : IdTable<cMotionData>;
