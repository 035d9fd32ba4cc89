/*
 * Holds three checks that ContentLint finds by their attribute and enumerates one by one, each
 * reading the master tables and returning a problem per faulty row. None depends on another having
 * run. The quest check compares pattern slots with the set that GivenByQuests gathers through
 * RewardsOf.
 */
namespace Wardlight.Content;

/// <summary>Equipment can be held, every class change has its price, and a quest gives every piece of every pattern.</summary>
internal static class EquipmentChecks
{
    /// <summary>Further than any class goes.</summary>
    private const int RankLimit = 10;

    [ContentCheck]
    private static IEnumerable<Problem> PiecesThatCannotBeHeld(LintContext content) =>
        from piece in content.Master.Get<cEquipmentTable>().table
        where piece.val_cap <= 0
        select content.ProblemAt(
            piece,
            $"equipment {piece.id} can never be held, fitted or shown as held: its val_cap is {piece.val_cap}",
            nameof(piece.val_cap)
        );

    /// <summary>
    /// Ranks are tried from 0 and stop at the first without a next one: if ranks 0 and 1 have a
    /// next and 2 has none, only 0 and 1 need a price, reported as times 1 and 2.
    /// </summary>
    [ContentCheck]
    private static IEnumerable<Problem> ClassChangesWithoutPrice(LintContext content)
    {
        var jobs = content.Master.Get<cJobDataTable>();
        var costs = content.Master.Get<ClassChangeCostTable>();
        return from card in content.Master.Records<cUnitCard>(MasterFile.DATA_FOLDER_CRAD_UNIT)
            from rank in Enumerable.Range(0, RankLimit).TakeWhile(rank => jobs.HasNextRank(card.classId, rank))
            where costs.CostOfLeaving(card.rarityId, rank) is null
            select content.ProblemAt(
                card,
                $"no unit_upgrade_cost row (rarity {card.rarityId}, times {rank + 1}) prices the class change from rank {rank}",
                nameof(card.classId)
            );
    }

    /// <summary>The resource ids of everything that some quest gives, by any of its reward tables.</summary>
    public static HashSet<string> GivenByQuests(LintContext content) =>
        (
            from quest in content.Master.Get<cQuestDataTable>().table
            from reward in RewardsOf(quest)
            where reward.IsSet
            select ResourceId.Of(reward.Category, reward.Name)
        ).ToHashSet();

    [ContentCheck]
    private static IEnumerable<Problem> PiecesThatNoQuestGives(LintContext content)
    {
        // Gathered once, before the lazy query, so that the quests aren't walked again for each
        // slot.
        var given = GivenByQuests(content);
        // An empty slot asks for nothing and is passed over. The rest must equal a resource id as
        // ResourceId.Of writes it.
        return from pattern in content.Master.Get<cEquipmentRankPatternTable>().table
            from slot in pattern.pattern.Index()
            where slot.Item != "" && !given.Contains(slot.Item)
            select content.ProblemAt(
                pattern,
                $"no quest gives {slot.Item}, which slot {EquipSlotName(slot.Index)} of pattern {pattern.id} asks for",
                nameof(pattern.pattern)
            );
    }

    /// <summary>
    /// A reward table left out of this list makes its pieces look as if no quest gave them.
    /// </summary>
    private static IEnumerable<cReward> RewardsOf(cQuestData quest) =>
        [
            .. quest.beginningRewardtable.Rewards,
            .. quest.highLevelRewardtable.Rewards,
            .. quest.cleartable.Rewards,
            .. quest.droptable.Rewards,
        ];

    /// <summary>
    /// Index 0 is slot A and index 2 is slot C.
    /// </summary>
    private static char EquipSlotName(int index) => (char)('A' + index);
}
