/*
 * Describes equipment, its experience curve per rarity and the pieces that fill a class's slots at
 * each rank. The curve methods build on one another: GetLevel turns total experience into a level,
 * GetDifferenceExp measures the distance to a level's start, and the two methods for the next
 * level call it with suitable arguments.
 */
namespace Wardlight.MasterData;

/// <summary>A piece of equipment. Its statistics run from level 1 to its maximum level.</summary>
public sealed class cEquipment : cArtifactDataBase
{
    public string name = "";
    public string text = "";
    public int rarity;
    public string item_id = "";
    public int max_level;
    public int min_life;
    public int max_life;
    public int min_power;
    public int max_power;
    public int min_defense;
    public int max_defense;
    public int min_magic_resist;
    public int max_magic_resist;
    public int min_range;
    public int max_range;
    public int min_attack_speed;
    public int max_attack_speed;
    public int min_attack_interval;
    public int max_attack_interval;
    public long sale_price;
    public bool salable = true;
    public string smelting_cost_1 = "";
    public int smelting_count_1;
    public int val_cap;
    public int sort_priority;
}

[MasterTable(FILE_NAME_EQUIPMENT_FILE)]
[Key("item_id")]
public sealed class cEquipmentTable : IdTable<cEquipment>
{
    /// <summary>
    /// Searches by item_id, the declared key, beside the inherited lookup by numeric id.
    /// </summary>
    public cEquipment? GetData(string id) => Find(row => row.item_id == id);
}

/// <summary>The experience curve of equipment of one rarity.</summary>
public sealed class cEquipmentCostExp
{
    public const int ExpTableCount = 10;

    public int rarity;

    /// <summary>The total experience at which each level begins.</summary>
    public long[] expTable = new long[ExpTableCount];
}

[MasterTable(FILE_NAME_EQUIPMENT_COST_EXP_TABLE)]
[Key("rarity")]
public sealed class cEquipmentCostExpTable : RowTable<cEquipmentCostExp>
{
    public cEquipmentCostExp? GetData(int rarity) => Find(row => row.rarity == rarity);

    /// <summary>
    /// Counts the leading starts that the experience has reached, so the starts must ascend. With
    /// starts 0, 100, 300 and 150 experience the level is 2. An unknown rarity gives 0.
    /// </summary>
    public int GetLevel(int rarity, long totalExp) =>
        GetData(rarity)?.expTable.TakeWhile(start => (int)start <= totalExp).Count() ?? 0;

    /// <summary>
    /// With starts 0, 100, 300 and 150 experience, level 3 is 150 away and level 1 gives -150. The
    /// current level, a level outside the table and an unknown rarity give 0.
    /// </summary>
    public long GetDifferenceExp(int key, int targetLevel, long totalExp)
    {
        var starts = GetData(key)?.expTable ?? [];
        var reachable = targetLevel >= 1 && targetLevel <= starts.Length && targetLevel != GetLevel(key, totalExp);
        return reachable ? starts[targetLevel - 1] - totalExp : 0;
    }

    public long GetNextExp(int key, int nowLevel, long totalExp) => GetDifferenceExp(key, nowLevel + 1, totalExp);

    /// <summary>
    /// Passing 0 as the experience yields the start of nowLevel itself. For starts 0, 100, 300 at
    /// level 2 with 150 experience, GaugeRate receives 100, 150 and 150.
    /// </summary>
    public int GetNextExpRate(int key, int nowLevel, long totalExp) =>
        ExpTable.GaugeRate(GetDifferenceExp(key, nowLevel, 0), GetNextExp(key, nowLevel, totalExp), totalExp);
}

/// <summary>The equipment that fills a class's slots at one rank.</summary>
public sealed class cEquipmentRankPattern : cArtifactDataBase
{
    public const int PatternCount = 4;

    public int rank;
    public string[] pattern = [.. Enumerable.Repeat("", PatternCount)];
}

[MasterTable(FILE_NAME_EQUIPMENT_RANK_PATTERN)]
public sealed class cEquipmentRankPatternTable : RowTable<cEquipmentRankPattern>
{
    /// <summary>
    /// Several rows may share an id, one for each rank, so this returns all matches, or an empty
    /// list.
    /// </summary>
    public List<cEquipmentRankPattern> GetPatterns(int index) => [.. table.Where(row => row.id == index)];
}
