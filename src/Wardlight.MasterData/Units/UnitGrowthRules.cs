namespace Wardlight.MasterData;

/// <summary>How a unit levels, is fitted and changes class: the rules that the game shows and the server applies.</summary>
public static class UnitGrowthRules
{
    /// <summary>The wallet category of the items that give units experience.</summary>
    public const string ExpItemCategory = "unit_exp";

    public const int SlotCount = cEquipmentRankPattern.PatternCount;

    /// <summary>The experience items that suit every unit, from the least to the most worth.</summary>
    public static readonly string[] AllRoundExpItems = ["r_all", "sr_all", "ssr_all", "lr_all"];

    /// <summary>What a count of one experience item gives.</summary>
    public static long ItemExp(cWalletTemplate item, long count) =>
        item.category == ExpItemCategory ? count * item.exp_point : 0;

    /// <summary>
    /// The fewest of these items that an amount of experience comes to, by position: the first in sort priority take
    /// what they can, and a rest too small for any item is lost. An item without a template counts nothing.
    /// </summary>
    public static int[] FewestExpItems(long exp, IReadOnlyList<cWalletTemplate?> items)
    {
        var counts = new int[items.Count];
        foreach (var i in Enumerable.Range(0, items.Count).OrderByDescending(i => items[i]?.sort_priority ?? 0))
        {
            var each = items[i] is { } item ? ItemExp(item, 1) : 0;
            if (exp <= 0 || each <= 0)
                continue;
            counts[i] = (int)Math.Min(exp / each, int.MaxValue);
            exp -= counts[i] * each;
        }
        return counts;
    }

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
