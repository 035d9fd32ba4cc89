namespace Wardlight.Game.Battle.Combat;

/// <summary>A passive bundle of talents: the carrier by which nearly every lasting effect reaches the talent engine.</summary>
public sealed partial class Ability : TalentHolder
{
    public Ability(cAbilityData data) => Shell.Fill();

    public Ability(cAbilityData data, BattleObject? ownerObject) => Shell.Fill();

    public Ability(cAbilityData data, CharacterDataBase? ownerData) => Shell.Fill();

    public Talent[] Talents => Shell.Fill<Talent[]>();
    public bool IsNullRecipe => Shell.Fill<bool>();
    public bool IsBattleEventSkipEnd => Shell.Fill<bool>();
    protected override IEnumerable<Talent> AllTalents => Talents;

    public static Ability Create(
        cAbilityData data,
        IReadOnlyList<cAbilityParamData1?>? paramSets,
        TriggerTiming timing,
        eSimultaneousPattern pattern
    ) => Shell.Fill<Ability>();

    public void SetStatistics(AbilityStatistics? statistics) => Shell.Fill();

    public bool RegistExeTalentData(
        TalentExecutor executor,
        TriggerTiming timing,
        BattleObject? owner,
        BattleObject? guest = null,
        TalentOption? option = null
    ) => Shell.Fill<bool>();

    public void UnloadExeTalent(TalentExecutor executor) => Shell.Fill();

    public void Stop() => Shell.Fill();

    public void ClearActivateForBackAttack() => Shell.Fill();

    public bool CheckActivateCondition(BattleObject? owner, BattleObject? guest) => Shell.Fill<bool>();

    public bool IsSameAbility(cAbilityData? data) => Shell.Fill<bool>();

    public IEnumerable<BuffParam> CreateParamBuff(
        TriggerTiming timing,
        RangeType rangeType,
        CharacterDataBase? ownerData,
        CharacterDataBase? guestData
    ) => Shell.Fill<IEnumerable<BuffParam>>();

    public IEnumerable<Talent> GetSpecificTimignTalents(
        TriggerTiming timing,
        RangeType rangeType,
        CharacterDataBase? ownerData,
        CharacterDataBase? guestData
    ) => Shell.Fill<IEnumerable<Talent>>();

    public string GetName() => Shell.Fill<string>();

    public int GetRecipeId() => Shell.Fill<int>();

    public string GetText(CharacterDataBase? unitData) => Shell.Fill<string>();

    public string GetText(CharacterDataBase? unitData, string text) => Shell.Fill<string>();

    public string GetDiffText(
        CharacterDataBase? currentCharacter,
        CharacterDataBase? beforeCharacter,
        Ability beforeAbility,
        string tag
    ) => Shell.Fill<string>();
}
