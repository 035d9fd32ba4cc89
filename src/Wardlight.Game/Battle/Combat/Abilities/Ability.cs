namespace Wardlight.Game.Battle.Combat;

/// <summary>A passive bundle of talents: the carrier by which nearly every lasting effect reaches the talent engine.</summary>
public sealed class Ability : TalentHolder
{
    private readonly cAbilityData m_data;
    private bool m_isStop;

    public Ability(cAbilityData data)
        : this(data, null, null) { }

    public Ability(cAbilityData data, BattleObject? ownerObject)
        : this(data, ownerObject, ownerObject?.Data) { }

    public Ability(cAbilityData data, CharacterDataBase? ownerData)
        : this(data, null, ownerData) { }

    private Ability(cAbilityData data, BattleObject? ownerObject, CharacterDataBase? ownerData)
    {
        m_data = data;
        Talents = Talent.CreateTalentListThenSetCheckSameBody(
            data.talent,
            ownerObject,
            ownerData,
            CalcMaxParamRate(data, ownerData)
        );
    }

    public Talent[] Talents { get; }
    public int Id => m_data.id;
    public bool IsNullRecipe => m_data.recipeId == 0;

    /// <summary>A stage may end without waiting for an event made from this ability.</summary>
    public bool IsBattleEventSkipEnd => m_data.skipend;
    protected override IEnumerable<Talent> AllTalents => Talents;

    /// <summary>An ability of a stage, which gives each talent its parameters and timing.</summary>
    /// <param name="timing"><c>None</c> leaves each talent its own.</param>
    public static Ability Create(
        cAbilityData data,
        IReadOnlyList<cAbilityParamData1?>? paramSets,
        TriggerTiming timing,
        eSimultaneousPattern pattern
    )
    {
        var ability = new Ability(data);
        foreach (var (index, talent) in ability.Talents.Index())
        {
            var priority = talent.TriggerCondition.GetTalentPriorityFromCondition();
            talent.CreateTalentDataAssign(paramSets?.ElementAtOrDefault(index)?.Params, timing, pattern, priority);
        }

        // The rebuilt actions know no group yet, and one that hands out its fellows would find none.
        Talent.SetSameTalents(ability.Talents);
        return ability;
    }

    public void SetStatistics(AbilityStatistics? statistics) => TalentUtl.SetStatistics(Talents, statistics);

    /// <summary>Offers the talents a trigger timing. Once stopped, only those of the owner's leaving still answer.</summary>
    public bool RegistExeTalentData(
        TalentExecutor executor,
        TriggerTiming timing,
        BattleObject? owner,
        BattleObject? guest = null,
        TalentOption? option = null
    ) =>
        (!m_isStop || timing is TriggerTiming.Lost or TriggerTiming.EnemyDeadDelay)
        && TalentUtl.RegistAll(Talents, executor, timing, owner, guest, option);

    public void UnloadExeTalent(TalentExecutor executor)
    {
        foreach (var talent in Talents)
            talent.UnloadExeTalent(executor);
    }

    /// <summary>Takes back what the talents gave, for good.</summary>
    public void Stop()
    {
        if (m_isStop)
            return;
        m_isStop = true;
        foreach (var talent in Talents)
            talent.Deactivate();
    }

    public void ClearActivateForBackAttack()
    {
        foreach (var talent in Talents)
            talent.TalentData.IsActiveForBackAttack = false;
    }

    /// <summary>Whether any of the talents would act now. For display: asking leaves no trace.</summary>
    public bool CheckActivateCondition(BattleObject? owner, BattleObject? guest)
    {
        using var preview = InvokingCondition.Preview();
        return Talents.Any(talent => talent.CheckActivateCondition(owner, guest));
    }

    public bool IsSameAbility(cAbilityData? data) => Id != 0 && Id == data?.id;

    /// <summary>The buffs that the owner's talents of that timing and range fold into the guest's record.</summary>
    public IEnumerable<BuffParam> CreateParamBuff(
        TriggerTiming timing,
        RangeType rangeType,
        CharacterDataBase? ownerData,
        CharacterDataBase? guestData
    ) => Talents.Select(talent => talent.CreateBuffParam(timing, rangeType, ownerData, guestData)).OfType<BuffParam>();

    public IEnumerable<Talent> GetSpecificTimignTalents(
        TriggerTiming timing,
        RangeType rangeType,
        CharacterDataBase? ownerData,
        CharacterDataBase? guestData
    ) => Talents.Where(talent => talent.IsSpecificTimingTalent(timing, rangeType, ownerData, guestData));

    public string GetName() => m_data.name;

    public int GetRecipeId() => m_data.recipeId;

    public string GetText(CharacterDataBase? unitData) => GetText(unitData, m_data.text);

    public string GetText(CharacterDataBase? unitData, string text) =>
        TalentCommandConverter.ReplaceCommands(text, (token, _) => GetParamString(unitData, token));

    public string GetParamString(CharacterDataBase? unitData, string token) =>
        TalentCommandConverter.GetParamString(unitData, Talents, TalentCommandConverter.GetCommandSplit(token));

    /// <summary>The description, with every number that differs from the earlier ability's set into the tag's {0}.</summary>
    public string GetDiffText(
        CharacterDataBase? currentCharacter,
        CharacterDataBase? beforeCharacter,
        Ability beforeAbility,
        string tag
    ) =>
        TalentCommandConverter.ReplaceCommandsMarkingChanges(
            m_data.text,
            token => GetParamString(currentCharacter, token),
            beforeAbility.m_data.text,
            token => beforeAbility.GetParamString(beforeCharacter, token),
            tag
        );

    // Only a bom's ability has levels.
    private static float CalcMaxParamRate(cAbilityData data, CharacterDataBase? ownerData) =>
        ownerData is BomData { AbilityLevel: > 1 and var level }
        && AbilityDataBase.Instance.GetMaxLevel(data.recipeId) is > 1 and var maxLevel
            ? (level - 1f) / (maxLevel - 1)
            : 0;
}
