namespace Wardlight.Game.Units;

/// <summary>One row of a list of sub-skills, with the player's counts of it.</summary>
public sealed class AttachAbilityNode(
    Vector2 size,
    cAttachAbilityData abilityData,
    long possNum,
    long useNum,
    string backImagePath,
    int acquirableCount,
    string? probability,
    DeckData? deckData
) : cHierarchyScrollNode(size), ISubSkillEntry, ISortData
{
    public cAttachAbilityData AbilityData { get; } = abilityData;
    public int RarityId => AbilityData.rarity;
    public long PossNum { get; } = possNum;
    public long UseNum { get; } = useNum;
    public long TotalPoss => PossNum + UseNum;
    public long PossDiffOfDeck { get; } =
        AbilityDataBase.Instance.GetRemainCount(abilityData.id, possNum, deckData) - possNum;
    public string BackImagePath { get; } = backImagePath;

    /// <summary>-1 when it is not shown.</summary>
    public int AcquirableCount { get; } = acquirableCount;
    public string? Probability { get; } = probability;
    public DeckData? DeckData { get; } = deckData;

    public bool isExcluded { get; set; }

    /// <summary>Some copy is held, in stock or on a unit.</summary>
    public bool IsPossAbility => TotalPoss > 0;

    /// <summary>The sub-skill's token may be shown in the NPC detail.</summary>
    public bool CanStatusView => AbilityData.CanStatusView();

    public override bool IsExclude() => isExcluded;

    /// <summary>Counts are read anew, so that a list sorted after a change sorts by what is held now.</summary>
    public IComparable? GetComparison(eSortType sortType, ISearchContext searchContext) =>
        SubSkillSortKeys.Of(AbilityData, PossDiffOfDeck, sortType, searchContext);

    public int GetSubSkillPriority(ISearchContext? searchContext) =>
        SubSkillSortKeys.Priority(AbilityData.id, searchContext);
}

/// <summary>The keys by which lists of sub-skills sort, for the node and for its row alike.</summary>
public static class SubSkillSortKeys
{
    public static IComparable Of(
        cAttachAbilityData subSkill,
        long possDiffOfDeck,
        eSortType sortType,
        ISearchContext? searchContext
    )
    {
        var stock = AbilityDataBase.Instance.GetPossessCount(subSkill.id);
        return sortType switch
        {
            eSortType.Rarity => subSkill.rarity,
            eSortType.Name => subSkill.kana ?? "",
            eSortType.PossCount => stock + AbilityDataBase.Instance.GetUseCount(subSkill.id) + possDiffOfDeck,
            eSortType.Remaining => stock + possDiffOfDeck > 0,
            eSortType.Availability => Priority(subSkill.id, searchContext),
            eSortType.RemainCount => stock + possDiffOfDeck,
            _ => 0,
        };
    }

    /// <summary>
    /// For a unit, 2 for a restricted sub-skill that it may carry, 1 for one that anybody may, and 0 for one that it
    /// may not; without a unit, restricted ones go first.
    /// </summary>
    public static int Priority(int subSkillId, ISearchContext? searchContext)
    {
        if (
            AbilityDataBase.Instance.GetAttachAbilityData(subSkillId) is not { } subSkill
            || searchContext is not SubSkillSearchContext context
        )
            return 0;
        if (context.SelectedUnit is not { } selected)
            return subSkill.HasRestriction ? 1 : 0;
        if (!subSkill.HasRestriction)
            return 1;
        return selected.UnitData is PlayerData unit && unit.CanAttachSubSkill(subSkill) ? 2 : 0;
    }
}

/// <summary>The group of one rarity in a list of sub-skills.</summary>
public sealed class AttachAbilityHierarchyNode(int rarityId, Vector2 size) : cHierarchyScrollNode(size)
{
    public Rarity Rarity { get; } = GameDataFactory.Instance.GearRarityTable[rarityId];
    public bool isExcluded { get; set; }

    public string RarityName => Rarity.name;
    public string RarityLogoPath => Rarity.GetLogoPath();
    public int RarityOrderVal => Rarity.orderVal;

    public override bool IsExclude() => isExcluded;
}
