namespace Wardlight.MasterData;

/// <summary>How a unit levels, is fitted and changes class: the rules that the game shows and the server applies.</summary>
public static class UnitGrowthRules
{
    /// <summary>The wallet category of the items that give units experience.</summary>
    public const string ExpItemCategory = "unit_exp";

    public const int SlotCount = cEquipmentRankPattern.PatternCount;

    /// <summary>What a count of one experience item gives.</summary>
    public static long ItemExp(cWalletTemplate item, long count) =>
        item.category == ExpItemCategory ? count * item.exp_point : 0;

    /// <summary>Whether a class has a rank after this one, which a class change would reach.</summary>
    public static bool HasNextRank(this cJobDataTable jobs, int classId, int rank) =>
        jobs.GetData(classId + rank + 1) is not null;

    /// <summary>The four pieces that a class wears at a rank; null without a class or a pattern there.</summary>
    public static cEquipmentRankPattern? PatternOf(
        this cEquipmentRankPatternTable patterns,
        cJobDataTable jobs,
        int classId,
        int rank
    ) => jobs.GetData(classId + rank) is { } job ? patterns.GetPatterns(job.equipmentPattern).FirstOrDefault() : null;

    /// <summary>Whether the slots, A to D, hold exactly the pattern's pieces.</summary>
    public static bool IsWornBy(this cEquipmentRankPattern pattern, IEnumerable<string> fittedItemIds) =>
        fittedItemIds.SequenceEqual(pattern.pattern);

    /// <summary>The price of the class change that leaves a rank.</summary>
    public static ClassChangeCost? CostOfLeaving(this ClassChangeCostTable costs, int rarityId, int rank) =>
        costs.GetData(rarityId, rank + 1);
}
