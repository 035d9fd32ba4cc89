namespace Wardlight.MasterData;

/// <summary>Where a character holds an ability. With an index it keys the ability's battle statistics.</summary>
public enum eAbilitySlotType
{
    Undefined = 0,
    BasePassive = 1,
    Job = 2,
    Tribe = 3,
    SubSkill = 4,
    Awaking = 5,
    UniqueWeapon = 6,
    SpecialAction = 7,
    Curse = 8,
    Skill = 1000,
    ClassAction = 1001,
}
