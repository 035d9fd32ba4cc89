namespace Wardlight.Game.Model;

public abstract partial class CharacterData<T>
{
    private Ability? m_mainTribeAbility;
    private Ability? m_subTribeAbility;

    public override string TribeAbilityName => DescribeTribeAbilities(ability => ability.GetName());
    public override string TribeAbilityDesc => DescribeTribeAbilities(ability => ability.GetText(this));

    protected cAbilityData? MainTribeAbilityData => FindAbility(m_mainTribeData?.ability ?? 0);

    public override IEnumerable<AbilitySlot> GetAbilityDataList() =>
        InSlots(eAbilitySlotType.BasePassive, m_baseData.ability.Select(FindAbility));

    /// <summary>Each walk makes new abilities, which share the activation counts kept on the record.</summary>
    public override IEnumerable<Ability> GetAbilityList()
    {
        foreach (var (data, slot, index) in GetAbilityDataList())
        {
            var ability = Own(data);
            ability.SetStatistics(Statistics.GetOrCreateAbilityStatistics(slot, index));
            yield return ability;
        }
    }

    public cAbilityData? GetFirstAbilityData() => FindAbility(m_baseData.ability.FirstOrDefault());

    /// <summary>The abilities that the card grants merely for being owned.</summary>
    public IEnumerable<Ability> EnumuratePossessionAbility() =>
        AbilityDataBase.Instance.EnumeratePossessionAbilityDataByCardId(Id).Select(Own);

    public void LoadTribeAbility()
    {
        m_mainTribeAbility ??= OwnIfAny(MainTribeAbilityData);
        m_subTribeAbility ??= OwnIfAny(FindAbility(m_subTribeData?.ability ?? 0));
    }

    protected static cAbilityData? FindAbility(int id) =>
        id > 0 ? AbilityDataBase.Instance.GetLoadData(eAbilityType.Normal, id) : null;

    /// <summary>Numbers the rows by their place. A missing row leaves its number unused.</summary>
    protected static IEnumerable<AbilitySlot> InSlots(eAbilitySlotType slot, params IEnumerable<cAbilityData?> rows) =>
        rows.Index().Where(row => row.Item is not null).Select(row => new AbilitySlot(row.Item!, slot, row.Index));

    protected Ability Own(cAbilityData data) => new(data, this);

    protected Ability? OwnIfAny(cAbilityData? data) => data is null ? null : Own(data);

    /// <summary>The status buffs that an ability of the stage, which nobody owns, gives this character.</summary>
    protected IEnumerable<BuffParam> CollectStatusBuffs(Ability ability, params RangeType[] ranges) =>
        ranges.SelectMany(range => ability.CreateParamBuff(TriggerTiming.Status, range, null, this));

    private string DescribeTribeAbilities(Func<Ability, string> describe)
    {
        LoadTribeAbility();
        return JoinTribes([.. new[] { m_mainTribeAbility, m_subTribeAbility }.OfType<Ability>().Select(describe)]);
    }
}
