/*
 * Grants abilities to an actor and takes them back, with one list for each source so that one
 * source can be withdrawn without touching the others. Grant creates and lists an ability; Revoke
 * delists it, unloads its talents and stops it. For a change of form the order matters:
 * SetAbilitiesAside moves the own abilities away, SetupAbility takes back those that the new form
 * shares, and ClearTakeoverAbility unloads the rest.
 */
namespace Wardlight.Game.Battle.Objects;

// The abilities that an actor carries: its record's own, and those lent by its summon point, its route and curses.
public abstract partial class BattleObject
{
    private const int AttributeMatchAbilityId = 1;

    private readonly List<Ability> m_ability = [];
    private readonly List<Ability> m_summonAbility = [];
    private readonly List<Ability> m_pointAbility = [];
    private readonly List<Ability> m_curseAbility = [];
    private readonly List<Talent> m_additionalTalents = [];

    /// <summary>The own abilities from before a change of form. Those that the new form shares keep their state.</summary>
    private readonly List<Ability> m_takeoverAbility = [];

    public void AddAbility(cAbilityData? data, eAbilitySlotType slotType, int slotIndex)
    {
        if (data is null)
            return;
        if (m_takeoverAbility.Find(ability => ability.IsSameAbility(data)) is { } kept)
        {
            // Taken off the list so that ClearTakeoverAbility does not unload it and a second
            // equal row cannot claim it too. It also keeps the statistics it already had.
            m_takeoverAbility.Remove(kept);
            m_ability.Add(kept);
            return;
        }
        Grant(m_ability, data)!.SetStatistics(Data.Statistics.GetOrCreateAbilityStatistics(slotType, slotIndex));
    }

    /// <summary>
    /// Goes through a copy, so m_ability may change while its abilities stop. They stay listed
    /// afterwards.
    /// </summary>
    public void StopAbility() => Array.ForEach([.. m_ability], ability => ability.Stop());

    public void AddSummonAbility(cAbilityData? data) => Grant(m_summonAbility, data);

    public void StopSummonAbility() => RevokeSummonAbilities(_ => true);

    // Asked in every frame for every placed unit, which seldom has the ability to give back.
    public void StopAttrSummonAbility()
    {
        var row = AbilityDataBase.GetAbilityData(GameDataFactory.Instance.SummonPointTable, AttributeMatchAbilityId);
        // Asking first spares the list that FindAll would otherwise create on each call.
        if (IsSummonAbility(row))
            RevokeSummonAbilities(row);
    }

    public bool IsSummonAbility() => m_summonAbility.Count > 0;

    public bool IsSummonAbility(cAbilityData? data)
    {
        foreach (var ability in m_summonAbility)
        {
            if (ability.IsSameAbility(data))
                return true;
        }
        return false;
    }

    public Ability? AddPointAbility(cAbilityData? data) => Grant(m_pointAbility, data);

    public void StopPointAbility(Ability? ability) => Revoke(m_pointAbility, ability);

    public Ability? AddCurseAbility(cAbilityData? data) => Grant(m_curseAbility, data);

    public void StopCurseAbility(Ability? ability) => Revoke(m_curseAbility, ability);

    public bool IsContainsCurseAbilityId(cAbilityData? data) =>
        m_curseAbility.Exists(ability => ability.IsSameAbility(data));

    public void AddAdditionalTalent(Talent talent) => m_additionalTalents.Add(talent);

    protected void SetupAbility()
    {
        foreach (var (data, slot, index) in Data.GetAbilityDataList())
            AddAbility(data, slot, index);
    }

    protected void ClearTakeoverAbility()
    {
        // Whatever is left belongs to the old form alone. Called before SetupAbility, this would
        // leave nothing to take back.
        m_takeoverAbility.ForEach(Unload);
        m_takeoverAbility.Clear();
    }

    private void StopAdditionalTalent() => m_additionalTalents.ForEach(talent => talent.Deactivate());

    private void SetAbilitiesAside()
    {
        // Point and curse abilities are not touched, so those who hold one can still hand it back
        // to StopPointAbility or StopCurseAbility.
        m_takeoverAbility.AddRange(m_ability);
        m_ability.Clear();
        m_summonAbility.Clear();
        m_additionalTalents.Clear();
    }

    /// <summary>
    /// The returned ability is the handle for revoking it later. It is null when there is no data,
    /// which Revoke accepts.
    /// </summary>
    private Ability? Grant(List<Ability> abilities, cAbilityData? data)
    {
        if (data is null)
            return null;
        abilities.Add(new Ability(data, this));
        return abilities[^1];
    }

    private void Revoke(List<Ability> abilities, Ability? ability)
    {
        if (ability is null)
            return;
        abilities.Remove(ability);
        Unload(ability);
        ability.Stop();
    }

    private void RevokeSummonAbilities(cAbilityData? data) =>
        RevokeSummonAbilities(ability => ability.IsSameAbility(data));

    private void RevokeSummonAbilities(Predicate<Ability> match)
    {
        // FindAll gives a separate list, so Revoke can remove from m_summonAbility during the
        // loop.
        foreach (var ability in m_summonAbility.FindAll(match))
            Revoke(m_summonAbility, ability);
    }

    // A passive talent is only ever disarmed by being offered again, which an ability that has gone no longer is.
    private void Unload(Ability ability)
    {
        // Talents can be armed in either executor, so the ability is unloaded from both.
        ability.UnloadExeTalent(m_earlyTalentExecutor);
        ability.UnloadExeTalent(m_talentExecutor);
    }
}
