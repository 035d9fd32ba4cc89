namespace Wardlight.MasterData;

/// <summary>What a class rank adds to a unit.</summary>
public sealed class cUnitRankInfo
{
    public int rank;
    public int addMaxLevel;
    public List<int> eventIndices = [];
    public List<int> formIndices = [];
}

[MasterTable(FILE_NAME_UNIT_RANK_INFO)]
[Key("rank", ZeroIsKey = true)]
public sealed class cUnitRankInfoTable : RowTable<cUnitRankInfo>
{
    public cUnitRankInfo GetData(int rank) => Find(row => row.rank == rank) ?? new();
}

/// <summary>An ability that units of a class and rarity gain at a level.</summary>
public sealed class cUnitLvBuffData : cArtifactDataBase
{
    public int class_id;

    [RefersTo(FILE_NAME_RARITY_TABLE)]
    public int rarity_id;

    public int lv;

    [RefersTo(FILE_NAME_ABILITY_DATA)]
    public int ability_id;
}

[Ascending(nameof(cUnitLvBuffData.class_id), nameof(cUnitLvBuffData.rarity_id), nameof(cUnitLvBuffData.lv))]
[MasterTable(FILE_NAME_UNIT_LV_BUFF_TABLE)]
public sealed class cUnitLvBuffTable : cDataTableBase<cUnitLvBuffData>
{
    public int GetStartIndexByClassId(int classId) => Array.FindIndex(table, row => row.class_id == classId);

    public IEnumerable<int> EnumerateActiveAbilityList(int classId, int rarityId, int level) =>
        table
            .Where(row => row.class_id == classId && row.rarity_id == rarityId)
            .TakeWhile(row => row.lv <= level)
            .Select(row => row.ability_id);
}

/// <summary>The price of the first, second or a later class change of a rarity.</summary>
public sealed class ClassChangeCost
{
    [RefersTo(FILE_NAME_RARITY_TABLE)]
    public int rarity;

    public int times;
    public int cost_num;
    public string cost_resource = "";
}

[MasterTable(FILE_NAME_CLASS_CHANGE_COST_TABLE)]
[Key("rarity", "times")]
public sealed class ClassChangeCostTable : RowTable<ClassChangeCost>
{
    public ClassChangeCost? GetData(int rarityId, int times) =>
        Find(row => row.rarity == rarityId && row.times == times);
}

/// <summary>The item that awakens units of a rarity and class, and the shop row that sells it.</summary>
public sealed class cItemUnitAwake : cArtifactDataBase
{
    [RefersTo(FILE_NAME_RARITY_TABLE)]
    public int rarityId;

    public int job_category = -1;

    [RefersTo(FILE_NAME_SHOP)]
    public int shop_id = -1;
}

[MasterTable(FILE_NAME_ITEM_UNIT_AWAKE)]
[Key("rarityId", "job_category")]
public sealed class cItemUnitAwakeTable : RowTable<cItemUnitAwake>
{
    public cItemUnitAwake? GetData(int rarityId, int jobCategory) =>
        Find(row => row.rarityId == rarityId && row.job_category == jobCategory);
}

/// <summary>A set of additions to a unit's statistics.</summary>
public sealed class cTypeBonusData : cArtifactDataBase
{
    public int life;
    public int power;
    public int defense;
    public int magic_resist;
    public int range;
    public int attack_speed;
    public int cost;
    public int critical;
    public int critical_rate;
}

[MasterTable(FILE_NAME_TYPE_BONUS_DATA)]
public sealed class cTypeBonusTable : IdTable<cTypeBonusData>;
