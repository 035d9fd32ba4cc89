/*
 * Sorts filter conditions into categories and maps the categories to headings. A FilterData holds
 * one of these values as its key, and GetMessage turns it into the message for the dialog. None
 * and any value without an arm there get default(eMessage), so a new category needs its own arm.
 */
namespace Wardlight.Game.Ui.Lists;

/// <summary>
/// Numbers follow position, from None = 0: a member inserted before Attribute, now 2, would shift
/// it and the later ones.
/// </summary>
public enum eFilterCategory
{
    None,
    Rarity,
    Attribute,
    Placement,
    Attack,
    Lock,
    Formation,
    Present,
    Class,
    MoveType,
    SubSkillCategory,
    PossSubSkill,
    WeaponType,
    UnitTrait,
}

public static class cFilterCategoryExpand
{
    /// <summary>Its heading in the dialog.</summary>
    public static eMessage GetMessage(this eFilterCategory category) =>
        category switch
        {
            eFilterCategory.Rarity => eMessage.FILTER_RARITY_TITLE,
            eFilterCategory.Attribute => eMessage.FILTER_ATTRIBUTE_TITLE,
            eFilterCategory.Placement => eMessage.FILTER_PLACEMENT_TITLE,
            eFilterCategory.Attack => eMessage.FILTER_ATTACK_TITLE,
            eFilterCategory.Lock => eMessage.FILTER_LOCK_TITLE,
            eFilterCategory.Formation => eMessage.FILTER_FORMATION_TITLE,
            eFilterCategory.Present => eMessage.FILTER_PRESENT_TITLE,
            eFilterCategory.Class => eMessage.FILTER_CLASS_TITLE,
            eFilterCategory.MoveType => eMessage.FILTER_MOVE_TYPE_TITLE,
            eFilterCategory.SubSkillCategory => eMessage.FILTER_SUBSKILL_CATEGORY_TITLE,
            eFilterCategory.PossSubSkill => eMessage.FILTER_POSS_SUBSKILL_TITLE,
            eFilterCategory.WeaponType => eMessage.FILTER_WEAPON_TYPE,
            eFilterCategory.UnitTrait => eMessage.FILTER_UNIT_TRAIT,
            _ => default,
        };
}
