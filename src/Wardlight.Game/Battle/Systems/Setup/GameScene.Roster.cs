namespace Wardlight.Game.Battle.Systems;

// Turns the formation into the records that can be placed, with every bonus that the formation earns.
public sealed partial class GameScene
{
    /// <summary>The owned units whose abilities act in every battle, in the deck or not.</summary>
    private PlayerData[] m_possessPlayerList = [];

    private static UnitBasisData BareUnit(int cardId) => new(new PlayerUnit { cardId = cardId });

    private static void CountAndSetAttributesInGameSystem(IEnumerable<PlayerData> units)
    {
        var counts = Battle.PossessPlayerAttributeCountSet;
        counts.Clear();
        foreach (var attribute in units.Select(unit => unit.Attribute).OfType<AttributeData>())
            counts[attribute.m_id] = counts.GetValueOrDefault(attribute.m_id) + 1;
    }

    private static void ApplyTypeBonusParams(List<PlayerData> roster) =>
        roster.ForEach(unit => unit.ApplyTypeBonusParams());

    private static void AddStandbyPlayers(List<PlayerData> roster) =>
        roster.ForEach(PlayerManager.Instance.AddStandbyPlayer);

    /// <summary>Arms the abilities of the pray items that are in force.</summary>
    private static void ExecutePrayTalents()
    {
        var executor = new TalentExecutor();
        foreach (var talent in cPrayManager.Instance.GetInvocatingKeys().SelectMany(PrayTalents))
            talent.RegistExeTalentData(executor, TriggerTiming.Organize, null, null, null);
    }

    private static Talent[] PrayTalents(string shopKey)
    {
        if (!int.TryParse(shopKey, out var shopId))
            Log.Error($"Error not Pray Shop Key:{shopKey}");
        if (
            ShopDataBase.Instance.m_shopDataDict.GetValueOrDefault(shopId)?.ShopRewards.FirstOrDefault() is not { } item
        )
            return [];
        if (!int.TryParse(item.Name, out var prayNo))
            Log.Error($"Error not prayNo:{item.Name}");
        return AbilityDataBase.Instance.GetLoadData(eAbilityType.Pray, prayNo)?.GetTalent(eAbilityType.Pray) ?? [];
    }

    private void SetEnableGuardianBlessings()
    {
        foreach (var id in m_enableGuardianBlessingEffectList)
        {
            if (Factory.GuardianBlessingEffectTable.GetData(id) is { } effect)
                Battle.AddEnableGuardianBlessingDict((GuardianBlessing.Type)effect.effect_type_id, effect.value);
        }
    }

    private void CreatePossessionPlayerData()
    {
        var units = m_isReplay
            ? Recorder.PossessionUnitData.Select(unit => Factory.CreatePlayerData(unit.cardId, m_formationUnitArray))
            : User.GetAllPossPlayerData(
                unit => AbilityDataBase.Instance.EnumeratePossessionAbilityDataByCardId(unit.CharaId).Any(),
                m_formationUnitArray
            );
        m_possessPlayerList = [.. units.OfType<PlayerData>()];
    }

    /// <summary>The map's extra units, the deck, the rented unit, the first bom, and the quest's fixed members.</summary>
    private List<PlayerData> CreateStandbyPlayers()
    {
        var extras = CreateFormationUnits(m_MapManager.GetExtraPlayerIndexes().Select(BareUnit));
        var deck = CreateFormationUnits(m_formationUnitArray);
        CountAndSetAttributesInGameSystem(deck);
        List<PlayerData> roster = [.. extras, .. deck];
        if (m_formationRentalUnit is { } rental && Factory.CreatePlayerData(rental, isRental: true) is { } rented)
            roster.Add(rented);

        // By index: an ability may put its unit's transformed form in its place.
        for (var i = 0; i < roster.Count; i++)
            roster[i].ExecuteSpecificTimingAbility(roster, i, TriggerTiming.BattleStart, null, m_formationUnitArray);
        roster.ForEach(SetAutoSkill);
        roster.ForEach(m_MapManager.ApplyTrainingStatusAbility);
        roster.ForEach(unit => unit.ApplyOrganizationBuff(roster, m_possessPlayerList));
        AddBom(roster);
        ApplyBomStaticBuffs(roster);
        AddBattleMembers(roster);
        return roster;
    }

    private List<PlayerData> CreateFormationUnits(IEnumerable<UnitBasisData> units) =>
        [.. units.Select(unit => Factory.CreatePlayerData(unit, false, m_formationUnitArray)).OfType<PlayerData>()];

    private void SetAutoSkill(PlayerData unit)
    {
        var original = (unit.IsMetamorphosed ? unit.MetamorphoseOrigin : null) ?? unit;
        unit.CanAutoSkill = original.CanAutoSkill = !m_autoSkillDisabledUnitIds.Contains(original.Id);
    }

    /// <summary>Every bom of the deck strengthens the roster; only the first can be placed.</summary>
    private void AddBom(List<PlayerData> roster)
    {
        // The lesson on boms hides the bom's icon until it begins, but the bom is on the roster from the start, so that
        // a replay, which plays no lesson, gets the same battle.
        if (m_formationBoms is not [{ } first, ..])
            return;
        var boms = Factory.CreateBomDatas(m_formationBoms);
        if (boms is [{ } bom, ..])
        {
            roster.ForEach(unit => unit.ApplyBomOrganizationBuff(boms));
            roster.Add(bom);
        }
        else if (first.CharaId != 0)
        {
            Log.Error($"Bom Data not found. id:{first.CharaId}");
        }
    }

    private void ApplyBomStaticBuffs(List<PlayerData> roster)
    {
        if (CreateOtherOrganizationBuffList() is not { Count: > 0 } buffs)
            return;
        foreach (var unit in roster.Where(unit => !unit.ObjectType.IsBom()))
            unit.ApplyOrganizationBuff(buffs);
    }

    /// <summary>What the player's whole collection of boms earns, by its levels and by its size.</summary>
    private List<(PlayerData? Owner, List<Ability> Abilities)> CreateOtherOrganizationBuffList()
    {
        if (!m_enableBomStaticBuff)
            return [];
        var rows = AbilityDataBase
            .Instance.GetBomLevelBuffAbilityList(m_bomLvSum)
            .Concat(AbilityDataBase.Instance.GetBomNumBuffAbilityList(m_possBomNum));
        List<Ability> abilities = [.. rows.Select(row => new Ability(row))];
        return abilities.Count > 0 ? [(null, abilities)] : [];
    }

    private void AddBattleMembers(List<PlayerData> roster)
    {
        if (m_MapManager.CreateBattleMemberPlayerDataList()?.ToArray() is not { Length: > 0 } members)
            return;
        roster.AddRange(members);
        m_SwitchBattleMemberButton.Object.SetActive(true);
    }
}
