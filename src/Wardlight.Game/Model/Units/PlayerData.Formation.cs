namespace Wardlight.Game.Model;

// What the deck as a whole does to each of its units when a battle starts.
public partial class PlayerData
{
    private static readonly RangeType[] TeamRanges = [RangeType.FriendAll, RangeType.AlliedFormation];

    /// <param name="owners">The whole deck, this unit included.</param>
    public void ApplyOrganizationBuff(IEnumerable<PlayerData> owners, IEnumerable<PlayerData>? possessedUnits)
    {
        var buffs = new BuffParamData();
        foreach (var unit in possessedUnits ?? [])
            ActionPossessionParamBuff(unit, buffs);
        foreach (var owner in owners)
            ApplyOrganizationBuff(owner, buffs);
        buffs.Enter(CreateBuff(GetAbilityList(), this, TriggerTiming.Organize, RangeType.Owner));
        ApplyBuffParam(buffs);
        m_metamorphoseOriginData?.ApplyOrganizationBuff(owners, null);
    }

    public void ApplyOrganizationBuff(PlayerData owner) =>
        ApplyOrganizationBuff([(owner, [.. owner.GetAbilityList()])]);

    /// <summary>Applies abilities as if their owners were in the deck.</summary>
    public void ApplyOrganizationBuff(IEnumerable<(PlayerData? Owner, List<Ability> Abilities)> abilitySets)
    {
        var buffs = new BuffParamData();
        foreach (var (owner, abilities) in abilitySets)
            ApplyOrganizationBuff(owner, abilities, buffs);
        ApplyBuffParam(buffs);
        m_metamorphoseOriginData?.ApplyOrganizationBuff(abilitySets);
    }

    public void ApplyOrganizationBuff(PlayerData owner, BuffParamData buffs) =>
        ApplyOrganizationBuff(owner, owner.GetAbilityList(), buffs);

    public void ApplyOrganizationBuff(PlayerData? owner, IEnumerable<Ability> abilities, BuffParamData buffs) =>
        buffs.Enter(TeamBuffs(owner, abilities, TriggerTiming.Organize));

    public void ActionPossessionParamBuff(PlayerData possessed, BuffParamData buffs) =>
        buffs.Enter(TeamBuffs(possessed, possessed.EnumuratePossessionAbility(), TriggerTiming.Possession));

    public List<BuffParam> GetOrganizationBuff(PlayerData owner) => GetOrganizationBuff(owner, owner.GetAbilityList());

    public List<BuffParam> GetOrganizationBuff(PlayerData? owner, IEnumerable<Ability> abilities) =>
        [.. TeamRanges.SelectMany(range => CreateBuff(abilities, owner, TriggerTiming.Organize, range))];

    /// <summary>Where several boms raise the same stat, only the best of them counts.</summary>
    public void ApplyBomOrganizationBuff(IReadOnlyList<BomData?> boms)
    {
        if (boms.ElementAtOrDefault(0) is not { } first)
            return;
        if (boms.ElementAtOrDefault(1) is null)
        {
            ApplyOrganizationBuff(first);
            return;
        }
        ApplyBuffParam(
            BomOrganizationBuffHelper.CreateBuffParamData(this, [.. boms.OfType<BomData>().Select(GetOrganizationBuff)])
        );
        m_metamorphoseOriginData?.ApplyBomOrganizationBuff(boms);
    }

    /// <summary>Lets a talent of this unit replace it, in the list, by a copy of another member of the deck.</summary>
    /// <param name="formation">The deck of this battle, which in a replay is not the viewer's, without the rental unit.</param>
    public void ExecuteSpecificTimingAbility(
        List<PlayerData> units,
        int index,
        TriggerTiming timing,
        TalentOption? option,
        IReadOnlyList<UnitBasisData> formation
    )
    {
        var talents = GetAbilityList()
            .SelectMany(ability => ability.GetSpecificTimignTalents(timing, RangeType.Owner, this, null));
        foreach (var talent in talents.Where(talent => talent.TalentData.TalentType == TalentType.Doppelganger))
        {
            if (PickModel(formation, candidates: OptionalParam(talent, 2)) is { } model)
                units[index] = units[index].MetamorphoseClone(model, talent.GetParam(0), OptionalParam(talent, 1));
        }

        static int OptionalParam(Talent talent, int index) =>
            talent.IsParamLengthOver(index) ? talent.GetParam(index) : 0;
    }

    private IEnumerable<BuffParam> TeamBuffs(PlayerData? owner, IEnumerable<Ability> abilities, TriggerTiming timing) =>
        abilities.SelectMany(ability => TeamRanges.SelectMany(range => CreateBuff(ability, owner, timing, range)));

    /// <param name="candidates">How many members, counted from the first, may be copied; all when below 1.</param>
    private UnitBasisData? PickModel(IReadOnlyList<UnitBasisData> formation, int candidates)
    {
        var own = formation.Select(unit => unit.CharaId).ToList().IndexOf(Id);
        if (own < 0 || (candidates == 1 && own == 0))
            return null;

        var last = (candidates >= 1 ? Math.Min(candidates, formation.Count) : formation.Count) - 1;
        var pick = GameRandom.Range(0, last);
        if (pick == own)
            pick = own == last ? own - 1 : own + 1;
        return formation.ElementAtOrDefault(pick);
    }
}
