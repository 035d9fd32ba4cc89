namespace Wardlight.Game.Battle.Combat;

/// <summary>The master tables of abilities, and the player's stock of sub-skills.</summary>
public sealed partial class AbilityDataBase : Singleton<AbilityDataBase>
{
    public void Init() => Shell.Fill();

    public cAbilityData? GetLoadData(eAbilityType type, int id) => Shell.Fill<cAbilityData?>();

    public cAttachAbilityData? GetAttachAbilityData(int id) => Shell.Fill<cAttachAbilityData?>();

    public cAbilityData? GetUniqueWeaponAbilityData(int id) => Shell.Fill<cAbilityData?>();

    public PecipeSet? GetRecipe(int recipeId, int level) => Shell.Fill<PecipeSet?>();

    public int GetMaxLevel(int recipeId) => Shell.Fill<int>();

    public List<cAbilityData> GetBomLevelBuffAbilityList(int sumLv) => Shell.Fill<List<cAbilityData>>();

    public List<cAbilityData> GetBomNumBuffAbilityList(int possNum) => Shell.Fill<List<cAbilityData>>();

    public IEnumerable<cAbilityData> EnumerateUnitLvBuffAbilities(int classId, int rarityId, int level) =>
        Shell.Fill<IEnumerable<cAbilityData>>();

    public IEnumerable<cAbilityData> EnumeratePossessionAbilityDataByCardId(int cardId) =>
        Shell.Fill<IEnumerable<cAbilityData>>();

    public static cAbilityData? GetAbilityData(cAbilityDataTable? table, int id) => Shell.Fill<cAbilityData?>();
}
