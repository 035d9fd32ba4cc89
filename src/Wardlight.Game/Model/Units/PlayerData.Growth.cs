/*
 * Derives the unit's level from its total experience and answers what it still needs to level up,
 * change class or strengthen a skill. The constructor calls SetExperience, which stores the level,
 * its cap and the missing experience, and CreateUniqueWeapon for the weapon. These figures are not
 * kept in step afterwards: SetLevel and SetMaxLevel change one field each and leave the stored
 * experience figures alone. The Can and Is members only read this state, the master tables and the
 * player's wallet.
 */
namespace Wardlight.Game.Model;

// How far a unit has grown, and whether it can grow further.
public partial class PlayerData
{
    private const int MaxAwakePoint = 5;

    private readonly EquipmentData?[] m_equipmentData;
    /// <summary>
    /// Paired by position with the card's SkillIds in CanExSkillReinforce, so both must keep the
    /// same order.
    /// </summary>
    private readonly SkillBasisData[] m_skills;
    private readonly UniqueWeaponData? m_uniqueWeaponData;
    private readonly int m_maxAwakingCost;
    private readonly int m_useAwakingCost;
    private long m_levelExp;
    private long m_nextLevelExp;
    private long m_needMaxLevelExp;

    public long LevelExp => m_levelExp;

    /// <summary>The experience still missing to the next level.</summary>
    public long NextLevelExp => m_nextLevelExp;
    public long NeedMaxLevelExp => m_needMaxLevelExp;
    /// <summary>
    /// Shows a dash when nothing is missing, as at the maximum level, where SetExperience stores 0.
    /// </summary>
    public string NextLevelExpText => m_nextLevelExp > 0 ? $"{m_nextLevelExp}" : "-";
    public bool IsLevelMax => Level == MaxLevel;
    public bool IsMaxClassChange => !GameDataFactory.Instance.AnyNextJob(ClassId, 1);

    public int MaxAwakingCost => m_maxAwakingCost;
    public int UseAwakingCost => m_useAwakingCost;
    public bool IsMaxAwakePoint => m_maxAwakingCost >= MaxAwakePoint;
    /// <summary>
    /// Compares the points spent with a defined limit, whereas IsMaxAwakePoint compares the maximum
    /// with a constant.
    /// </summary>
    public bool IsAwakingCompleted =>
        m_useAwakingCost == ExtraDefine.GetDefineData(ExtraDefine.Int.Game_UnitPrimalAbility_PersonalPointLimit);

    public int InitialSubSkillSlotCount => m_baseData.subSkillSlot;
    /// <summary>
    /// The rank itself is the number of extra slots, so rank 3 adds 3.
    /// </summary>
    public int ExtendedSubSkillSlotCount => m_rank;
    public int OpenedSubSkillSlotCount =>
        SubSkillRules.OpenedSlotCount(InitialSubSkillSlotCount, ExtendedSubSkillSlotCount);

    /// <summary>One entry for each slot; null where it is empty.</summary>
    public IReadOnlyList<EquipmentData?> Equipments => m_equipmentData;
    public IReadOnlyList<SkillBasisData> Skills => m_skills;
    public int UniqueWeaponId => m_uniqueWeaponData?.Id ?? 0;
    /// <summary>
    /// A weapon that exists only for display reports level 0, although UniqueWeaponId still gives
    /// its id.
    /// </summary>
    public int UniqueWeaponLevel => m_uniqueWeaponData is { IsOwned: true } weapon ? weapon.Level : 0;
    public bool NextUniqueWeaponAvailable => m_uniqueWeaponData is { IsOwned: true, NextId: > 0 };

    private static UnitRarityExperienceTable Experience => GameDataFactory.Instance.UnitExperience;

    public UniqueWeaponData? GetUniqueWeaponData() => m_uniqueWeaponData;

    /// <summary>The stats follow only with the next <see cref="Setup"/>.</summary>
    public void SetLevel(int level) => m_level = level;

    public void SetMaxLevel(int maxLevel) => m_maxLevel = maxLevel;

    /// <summary>The progress towards the next level, in percent.</summary>
    public float GetNowExpRate() => m_level >= MaxLevel ? 100 : Experience.GetNextExpRate(Rarity, m_level, m_levelExp);

    public long GetNeedMaxLevelExp() => IsLevelMax ? 0 : Experience.GetDifferenceExp(Rarity, MaxLevel, m_levelExp);

    /// <summary>The equipment that the next class change needs.</summary>
    public cEquipmentRankPattern? GetTargetEquipmentPatterns() =>
        GameDataFactory.Instance.GetTargetEquipmentPatterns(Id, m_rank);

    /// <summary>
    /// An empty slot is passed as an empty id, so the slots keep their positions. Without a pattern
    /// for this rank the answer is false.
    /// </summary>
    public bool IsMuchAllEquipPattern() =>
        GetTargetEquipmentPatterns()?.IsWornBy(m_equipmentData.Select(piece => piece?.ItemId ?? "")) ?? false;

    public bool CanClassChange() => !IsMaxClassChange && IsLevelMax && IsMuchAllEquipPattern();

    /// <summary>Whether the player holds the materials for the next level of any unlocked skill.</summary>
    public bool CanExSkillReinforce() =>
        m_skills
            .Zip(m_baseData.SkillIds)
            .Any(skill => skill is ({ Unlocked: true } owned, not 0 and var id) && CanReinforce(id, owned.Level));

    private static bool CanReinforce(int skillId, int level)
    {
        var skills = SkillDataBase.Instance;
        var recipeId = skills.GetSkillData(skillId)?.RecipeId ?? 0;
        // Tested before the recipe is looked up, so a skill at its maximum level returns without
        // logging an error.
        if (level >= skills.GetMaxLevel(recipeId))
            return false;
        if (skills.GetRecipeData(recipeId) is null)
        {
            Log.Error($"ExSkill recipe data not found. id:{recipeId}");
            return false;
        }
        if (skills.GetRecipe(recipeId, level) is not { } materials)
        {
            Log.Error($"ExSkill recipe level not found. id:{recipeId} level:{level}");
            return false;
        }
        // A recipe level that lists no materials counts as affordable, since All is true for an
        // empty list.
        return materials.recipe.All(material => cWalletManager.Instance.GetValue(material.recipe) >= material.count);
    }

    /// <summary>
    /// Rarity and rank must be set before this call, because the tables are looked up by them.
    /// </summary>
    private void SetExperience(long levelExp)
    {
        m_levelExp = levelExp;
        m_maxLevel = UnitCommonDataManager.Instance.GetMaxLevel(Rarity, m_rank);
        // Experience beyond the cap does not raise the level: enough for level 45 under a cap of
        // 40 gives level 40, and the next line then stores 0 as missing.
        m_level = Math.Min(Experience.GetLevel(Rarity, levelExp), m_maxLevel);
        m_nextLevelExp = m_level < m_maxLevel ? Experience.GetNextExp(Rarity, m_level, levelExp) : 0;
        // Comes last, because it reads the level, cap and experience stored above.
        m_needMaxLevelExp = GetNeedMaxLevelExp();
    }

    /// <summary>A weapon that has not been made yet is still there for screens to show.</summary>
    private UniqueWeaponData? CreateUniqueWeapon(UniqueWeaponBasisData? owned)
    {
        var weapons = UniqueWeaponDataBase.Instance;
        // Without a weapon record of the player's, the row is found through the card instead; if
        // there is none, the unit has no unique weapon at all.
        var row = owned is null ? weapons.GetDataByCardId(Id, 0) : weapons.GetData(owned.Id);
        // A missing record and one at level 0 both count as not owned, because a null level
        // compared with 0 is false.
        return row is null ? null : new(row, isOwned: owned?.Level > 0);
    }
}
