using System.Text.Json.Serialization;

namespace Wardlight.Game.Ui.Lists;

public interface IFilterCondition
{
    /// <summary>False for an entry of a kind that it cannot judge.</summary>
    bool IsMatch<T>(T info);
}

/// <summary>An entry that can be filtered by its gear rarity.</summary>
public interface IGearEntry
{
    int RarityId { get; }
}

/// <summary>A sub-skill of a list, with the number that the player holds and uses.</summary>
public interface ISubSkillEntry : IGearEntry
{
    cAttachAbilityData? AbilityData { get; }
    long TotalPoss { get; }
}

/// <summary>A present of a list.</summary>
public interface IPresentEntry
{
    string RewardRid { get; }
}

/// <summary>One button of the filter dialog, as a preset stores it.</summary>
[JsonDerivedType(typeof(oCondition_Attribute), "Attribute")]
[JsonDerivedType(typeof(oCondition_Class), "Class")]
[JsonDerivedType(typeof(oCondition_GearRarity), "GearRarity")]
[JsonDerivedType(typeof(oCondition_HitType), "HitType")]
[JsonDerivedType(typeof(oCondition_JobWeapon), "JobWeapon")]
[JsonDerivedType(typeof(oCondition_Lock), "Lock")]
[JsonDerivedType(typeof(oCondition_MoveType), "MoveType")]
[JsonDerivedType(typeof(oCondition_PossSubSkill), "PossSubSkill")]
[JsonDerivedType(typeof(oCondition_PresentItem), "PresentItem")]
[JsonDerivedType(typeof(oCondition_Rarity), "Rarity")]
[JsonDerivedType(typeof(oCondition_SubSkillCategory), "SubSkillCategory")]
[JsonDerivedType(typeof(oCondition_SummonPoint), "SummonPoint")]
[JsonDerivedType(typeof(oCondition_TeamSet), "TeamSet")]
[JsonDerivedType(typeof(oCondition_UnitTrait), "UnitTrait")]
public abstract class oConditionBase : IFilterCondition
{
    /// <summary>What the player's choice is saved as; unique within a preset.</summary>
    public string m_key = "";

    public string Key => m_key;

    protected static GameDataFactory Tables => GameDataFactory.Instance;

    public abstract bool IsMatch<T>(T info);

    public abstract string GetButtonMessage();

    public virtual string GetIconPath() => "";
}

/// <summary>Judges a character, whether it is the entry itself or lies in a unit's icon.</summary>
public abstract class oCharacterConditionBase : oConditionBase
{
    public sealed override bool IsMatch<T>(T info) =>
        ((info as cIconKeysDataUnit)?.UnitData ?? info as CharacterDataBase) is { } data && IsMatch(data);

    protected abstract bool IsMatch(CharacterDataBase data);
}
