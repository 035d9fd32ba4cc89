namespace Wardlight.MasterData;

/// <summary>A tier of the ranch: the quest that opens it, and what it yields.</summary>
public sealed class RanchData : cArtifactDataBase
{
    [RefersTo(FILE_NAME_QUEST_DATA)]
    public int progress_quest_id;

    public int reward_gold;
    public int reward_unit_exp;
}

[MasterTable(FILE_NAME_RANCH_REWARD_TABLE)]
public sealed class RanchDataTable : IdTable<RanchData>;
