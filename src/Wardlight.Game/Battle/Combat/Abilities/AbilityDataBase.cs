namespace Wardlight.Game.Battle.Combat;

/// <summary>The master tables of abilities, and the player's stock of sub-skills.</summary>
public sealed partial class AbilityDataBase : Singleton<AbilityDataBase>
{
    private readonly Dictionary<int, long> possessedSubSkills = [];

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

    public void SetAbilityData(IEnumerable<PlayerSubSkill> subSkills)
    {
        foreach (var stock in subSkills)
        {
            if (stock.count < 1)
                possessedSubSkills.Remove(stock.subSkillId);
            else
                possessedSubSkills[stock.subSkillId] = stock.count;
        }
    }

    /// <summary>The copies of a sub-skill that are attached to no unit.</summary>
    public long GetPossessCount(int id) => possessedSubSkills.GetValueOrDefault(id);

    public long GetUseCount(int id) =>
        UserData.Instance.GetAllPossUnitData().Sum(unit => unit.AttachAbilityIds.CountOf(id));
}
