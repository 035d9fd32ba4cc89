namespace Wardlight.MasterData;

/// <summary>A bundle of effects that the player buys for a while and takes into quests.</summary>
public sealed class GuardianBlessingData : cArtifactDataBase
{
    public string blessing_type = "";
    public string effects = "";

    [RefersTo(FILE_NAME_GUARDIAN_BLESSING_EFFECT)]
    public int[] effect_array = [];

    public int effect_duration;

    [RefersTo(FILE_NAME_SHOP)]
    public int shop_id;
}

[MasterTable(FILE_NAME_GUARDIAN_BLESSING_TABLE)]
public sealed class GuardianBlessingTable : IdTable<GuardianBlessingData>;

public sealed class GuardianBlessingEffectData : cArtifactDataBase
{
    public int effect_type_id;
    public int value;
}

[MasterTable(FILE_NAME_GUARDIAN_BLESSING_EFFECT)]
public sealed class GuardianBlessingEffectTable : IdTable<GuardianBlessingEffectData>;
