namespace Wardlight.Game.Units;

/// <summary>Finds the sub-skills that a recipe would use up. Those on units count too.</summary>
public static partial class SubSkillCombineUtil
{
    public static bool CanCombine(cSubSkillRecipeData recipe)
    {
        var reserved = recipe
            .materials.Where(material => material.id != 0)
            .CountBy(material => material.id)
            .ToDictionary();
        if (reserved.Any(wanted => wanted.Value > CopiesOf(wanted.Key)))
            return false;

        foreach (var material in recipe.materials.Where(material => material is { id: 0, rarity.Length: > 0 }))
        {
            var candidates = AbilityDataBase.Instance.GetPossessAttachAbilityRarityData(material.rarity);
            if (GetEnableTargetData(recipe, candidates, reserved) is not { } found)
                return false;
            reserved[found.id] = reserved.GetValueOrDefault(found.id) + 1;
        }
        return true;
    }

    /// <summary>The first candidate that has a copy left beyond those reserved.</summary>
    public static cAttachAbilityData? GetEnableTargetData(
        cSubSkillRecipeData recipe,
        IEnumerable<cAttachAbilityData> candidates,
        IReadOnlyDictionary<int, int> reserved
    ) =>
        candidates.FirstOrDefault(candidate =>
            (recipe.include_purchase || !candidate.purchase)
            && (!reserved.TryGetValue(candidate.id, out var taken) || taken < CopiesOf(candidate.id))
        );

    private static long CopiesOf(int id) =>
        AbilityDataBase.Instance.GetPossessCount(id) + AbilityDataBase.Instance.GetUseCount(id);
}
