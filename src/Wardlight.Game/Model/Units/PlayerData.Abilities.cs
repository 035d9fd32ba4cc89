namespace Wardlight.Game.Model;

// The abilities that a unit carries, from its card, job, tribe, sub-skills, weapon and awakening.
public partial class PlayerData
{
    private readonly int[] m_attachAbilityIds;
    private readonly int[] m_awakeAbilityIds;
    private Ability? m_jobAbility;

    public int[] SubSkillSlots => m_attachAbilityIds;
    public string JobText => (m_jobAbility ??= OwnIfAny(FindAbility(m_jobData.ability)))?.GetText(this) ?? "";

    /// <summary>A new record of the first token that one of the unit's abilities brings.</summary>
    public TokenData? TokenData =>
        GetAbilityList().Select(ability => ability.GetExtraTokenIndexes()).FirstOrDefault(ids => ids.Length > 0)
            is [var id, ..]
            ? GameDataFactory.Instance.CreateTokenData(id, this)
            : null;

    private cAbilityData? OriginTribeAbilityData => m_metamorphoseOriginData?.MainTribeAbilityData;
    private IEnumerable<cAbilityData> ActiveAwakenings => IsBom ? [] : GetAwakingAbilityDataList();

    /// <summary>An awakening whose row is missing still takes up its number among the activation counts.</summary>
    private IEnumerable<cAbilityData?> AwakingRows =>
        m_awakeAbilityIds
            .Where(number => number > 0)
            .Select(number => FindAbility(m_baseData.AwakingAbilities.ElementAtOrDefault(number - 1)));

    public override IEnumerable<AbilitySlot> GetAbilityDataList() =>
        base.GetAbilityDataList()
            .Concat(InSlots(eAbilitySlotType.Job, FindAbility(m_jobData.ability)))
            .Concat(InSlots(eAbilitySlotType.Tribe, MainTribeAbilityData, OriginTribeAbilityData))
            .Concat(InSlots(eAbilitySlotType.SubSkill, GetActivateSubSkillAbilityDataList()))
            .Concat(InSlots(eAbilitySlotType.UniqueWeapon, GetUniqueWeaponAbilityData()))
            .Concat(IsBom ? [] : InSlots(eAbilitySlotType.Awaking, AwakingRows));

    public IEnumerable<cAttachAbilityData> GetSubSkillAbilityDataList() =>
        m_attachAbilityIds
            .Where(id => id > 0)
            .Select(AbilityDataBase.Instance.GetAttachAbilityData)
            .OfType<cAttachAbilityData>();

    /// <summary>Sub-skills whose names begin with the same word do not stack: the rarest counts, or else the first.</summary>
    public IEnumerable<cAttachAbilityData> GetActivateSubSkillAbilityDataList() =>
        GetSubSkillAbilityDataList()
            .GroupBy(subSkill => subSkill.name.Split()[0])
            .Select(family => family.MaxBy(subSkill => subSkill.rarity)!);

    /// <summary>The numbers, from 1, of the card's awakening abilities that are enabled.</summary>
    public int[] GetAwakeAbility() => m_awakeAbilityIds;

    public IEnumerable<cAbilityData> GetAwakingAbilityDataList() => AwakingRows.OfType<cAbilityData>();

    public cAbilityData? GetUniqueWeaponAbilityData() =>
        m_uniqueWeaponData is { IsOwned: true } weapon
            ? AbilityDataBase.Instance.GetUniqueWeaponAbilityData(weapon.AbilityId)
            : null;

    public IEnumerable<cAbilityData> GetUnitLvBuffAbilityDataList() =>
        AbilityDataBase.Instance.EnumerateUnitLvBuffAbilities(ClassId, m_overrideBaseData.BaseRarityId, Level);

    public bool CanAttachSubSkill(cAttachAbilityData? subSkill) =>
        subSkill?.Accepts(JobSystemId, MainTribe, m_baseData.element, m_baseData.FamilyId) is true;
}
