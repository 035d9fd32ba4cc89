/*
 * Finds ability rows by id and tells which buffs are active for a total bom level, a bom count, a
 * unit's level or a card. The step tables yield only ability ids; NormalAbility and
 * NormalAbilities then resolve these in the Normal ability table. The tables are fetched from
 * DataBaseManager at each use, so these lookups keep no state.
 */
namespace Wardlight.Game.Battle.Combat;

/// <summary>The master tables of abilities, and the player's stock of sub-skills.</summary>
public sealed partial class AbilityDataBase : Singleton<AbilityDataBase>
{
    private static cSkillRecipeTable Recipes => DataBaseManager.Table<cSkillRecipeTable>(FILE_NAME_ABILITY_RECIPE_DATA);
    private static cBomLevelBuffDataTable BomLevelSteps => DataBaseManager.Table<cBomLevelBuffDataTable>();
    private static cBomNumBuffDataTable BomCountSteps => DataBaseManager.Table<cBomNumBuffDataTable>();

    /// <summary>
    /// Id 0 stands for no ability and is not looked up; a missing table gives null as well.
    /// </summary>
    public static cAbilityData? GetAbilityData(cAbilityDataTable? table, int id) => id == 0 ? null : table?.GetData(id);

    /// <summary>
    /// The type picks the file, so an id has meaning only together with its type.
    /// </summary>
    public cAbilityData? GetLoadData(eAbilityType type, int id) =>
        GetAbilityData(DataBaseManager.Table<cAbilityDataTable>(cAbilityType.GetAbilityFileName(type)), id);

    public cAbilityData? GetUniqueWeaponAbilityData(int id) =>
        GetAbilityData(DataBaseManager.Table<cAbilityDataTable>(FILE_NAME_UNIQUE_WEAPON_ABILITY_DATA), id);

    public PecipeSet? GetRecipe(int recipeId, int level) => Recipes.GetData(recipeId, level);

    /// <summary>
    /// Ability scales a bom's values by this: level 3 of 5 gives (3 - 1) / (5 - 1) = 0.5.
    /// </summary>
    public int GetMaxLevel(int recipeId) => Recipes.GetMaxLevel(recipeId);

    public List<cAbilityData> GetBomLevelBuffAbilityList(int sumLv) =>
        [.. NormalAbilities(BomLevelSteps.EnumerateActiveAbilityIds(sumLv))];

    public List<cAbilityData> GetBomNumBuffAbilityList(int possNum) =>
        [.. NormalAbilities(BomCountSteps.EnumerateActiveAbilityIds(possNum))];

    public cAbilityData? GetLastBomLevelBuffAbility(int sumLv) =>
        NormalAbility(BomLevelSteps.GetLastActiveAbilityId(sumLv));

    public cAbilityData? GetLastBomNumBuffAbility(int possNum) =>
        NormalAbility(BomCountSteps.GetLastActiveAbilityId(possNum));

    public int GetBomLevelBuffTableIndex(int sumLv) => BomLevelSteps.GetActiveTableIndex(sumLv);

    public cBomBuffBaseData? GetNextBomLevelBuffData(int sumLv) => BomLevelSteps.GetNextLevelData(sumLv);

    public cBomBuffBaseData? GetNextBomNumBuffData(int possNum) => BomCountSteps.GetNextLevelData(possNum);

    /// <summary>
    /// Evaluated lazily, so going through the result twice looks the rows up twice.
    /// </summary>
    public IEnumerable<cAbilityData> EnumerateUnitLvBuffAbilities(int classId, int rarityId, int level) =>
        NormalAbilities(DataBaseManager.Table<cUnitLvBuffTable>().EnumerateActiveAbilityList(classId, rarityId, level));

    public IEnumerable<cAbilityData> EnumeratePossessionAbilityDataByCardId(int cardId) =>
        NormalAbilities(
            DataBaseManager.Table<cPossessionAbilityDataTable>().EnumerateByCardId(cardId).Select(row => row.ability_id)
        );

    private cAbilityData? NormalAbility(int id) => GetLoadData(eAbilityType.Normal, id);

    /// <summary>
    /// Ids that resolve to no row drop out, so the result can be shorter than the ids and positions
    /// need not match: 0 and 7 give at most the row of 7.
    /// </summary>
    private IEnumerable<cAbilityData> NormalAbilities(IEnumerable<int> ids) =>
        ids.Select(NormalAbility).OfType<cAbilityData>();
}
