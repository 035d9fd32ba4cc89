namespace Wardlight.Game.Units;

/// <summary>Finds the sub-skills that a recipe would use up. Those on units count too.</summary>
public static partial class SubSkillCombineUtil
{
    /// <summary>Above the combine popup and its own popups.</summary>
    private const int MenuSortingOrder = 1400;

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

    /// <summary>The slots for which a copy of the sub-skill has been chosen.</summary>
    public static int GetAlreadySetCount(IEnumerable<SubSkillCombineMaterialInfo> materials, int subSkillId) =>
        materials.Count(material =>
            material.Id == subSkillId && material.Type == SubSkillCombineMaterialInfo.StateType.Already
        );

    /// <summary>
    /// Lets the player pick a unit to take a copy of the sub-skill off. A unit is left out once every copy that it
    /// carries is already planned for another slot; with no unit carrying the sub-skill at all, nothing opens.
    /// </summary>
    public static Routine? OpenEquipMaterialUnitList(
        int subSkillId,
        IReadOnlyList<SubSkillCombineMaterialInfo> materials,
        Action<int> onComplete
    )
    {
        var pickable = PickableUnits(subSkillId, materials);
        if (pickable is null)
            return null;

        return WindowPageManager.CreateWindowAsync<cMenuUnitSelect>(
            cMenuUnitSelect.TemplatePath,
            menu =>
            {
                menu.OnIconSelectAction = unit =>
                {
                    onComplete(unit.Id);
                    menu.Close();
                };
                menu.SetTitleText(
                    AbilityDataBase.Instance.GetAttachAbilityData(subSkillId) is { } subSkill
                        ? $"「{subSkill.name}」を外すユニット"
                        : "素材にするサブスキルを外すユニット"
                );
                // The faces alone would not say whose the sub-skill is.
                menu.OnIconDrawAction = cell => (cell.GetIcon() as UnitIcon)?.ShowFooterStatus(eUnitIconFaceType.Name);
                menu.Setup(pickable, MenuSortingOrder, null);
                WindowPageManager.Instance.OpenPage(menu, WindowPageManager.Adjunct.PanelBack);
            }
        );
    }

    /// <summary>The units that can still give a copy, in the order of the roster; null when none carries it.</summary>
    internal static List<cIconKeysDataUnit>? PickableUnits(
        int subSkillId,
        IReadOnlyList<SubSkillCombineMaterialInfo> materials
    )
    {
        var carriers = UserData
            .Instance.GetAllPossUnitInvIds()
            .Select(id => (Id: id, Carried: UserData.Instance.GetPossUnitFromInvId(id)?.AttachAbilityIds ?? []))
            .Where(unit => unit.Carried.Contains(subSkillId))
            .ToList();
        if (carriers.Count == 0)
            return null;

        return
        [
            .. from unit in carriers
            let planned = materials.Count(material =>
                material.RemoveEquipUnitId == unit.Id && material.Id == subSkillId
            )
            where planned == 0 || planned < unit.Carried.Count(id => id == subSkillId)
            select new cIconKeysDataUnit(
                eIconType.UnitList,
                GameDataFactory.Instance.CreatePossUnitFromInvId(unit.Id),
                unit.Id
            ),
        ];
    }

    private static long CopiesOf(int id) =>
        AbilityDataBase.Instance.GetPossessCount(id) + AbilityDataBase.Instance.GetUseCount(id);
}
