/*
 * Holds experience curves keyed by unit rarity and answers level and experience questions from
 * them. The public methods pick a curve through Curve, whose exact match gives null for an
 * unlisted rarity, so they then return 0; the indexer instead goes through the shared rarity
 * search.
 */
namespace Wardlight.MasterData;

public sealed class ExpTableWithRarity : ExpTable
{
    [RefersTo(FILE_NAME_RARITY_TABLE)]
    public int rarityId;
}

/// <summary>Experience curves by unit rarity: one file each for levels, skill levels and cost reduction.</summary>
[MasterTable(FILE_NAME_UNIT_EXP_TABLE)]
[MasterTable(FILE_NAME_UNIT_EXP_SKILL_TABLE)]
[MasterTable(FILE_NAME_UNIT_EXP_COST_TABLE)]
[Key("rarityId")]
public sealed class UnitRarityExperienceTable : MasterAsset
{
    [Ascending(nameof(ExpTableWithRarity.rarityId))]
    public ExpTableWithRarity[] tables = [];

    public ExpTableWithRarity this[int rarityId] => SearchAlgorithm.ByRarity(tables, rarityId, curve => curve.rarityId);

    public int GetLevel(int rarity, long totalExp) => Curve(rarity)?.GetLevel(totalExp) ?? 0;

    public long GetExp(int rarityId, int level) => Curve(rarityId)?.GetDifferenceExp(level, 0) ?? 0;

    /// <summary>
    /// Experience still missing to reach the target level: with 1000 on the curve and 700 owned it
    /// gives 300. It is 0 when the total already sits at that level, and the subtraction is not
    /// clamped.
    /// </summary>
    public long GetDifferenceExp(int key, int targetLevel, long totalExp) =>
        Curve(key) is { } curve && targetLevel != curve.GetLevel(totalExp) ? curve[(uint)targetLevel] - totalExp : 0;

    public long GetNextExp(int key, int nowLevel, long totalExp) => GetDifferenceExp(key, nowLevel + 1, totalExp);

    public int GetNextExpRate(int key, int nowLevel, long totalExp) =>
        ExpTable.GaugeRate(GetDifferenceExp(key, nowLevel, 0), GetNextExp(key, nowLevel, totalExp), totalExp);

    private ExpTableWithRarity? Curve(int rarityId) => Array.Find(tables, curve => curve.rarityId == rarityId);
}
