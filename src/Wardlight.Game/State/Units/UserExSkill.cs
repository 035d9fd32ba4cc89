/*
 * Answers what the player may do with a unit's skills: whether there is a choice, which skill
 * comes next, which key items are still of use and what a skill's card shows. UserExSkill keeps
 * nothing itself; it reads owned units from UserData and static rows from the card and skill
 * tables on each call. Skill indexes count from 0, whereas the slot numbers in key names count
 * from 1.
 */
namespace Wardlight.Game.State;

/// <summary>One of a unit's skills as its card shows it. Times are in seconds.</summary>
public sealed record UserExSkillData(
    int Id,
    int Level,
    int MaxLevel,
    int FirstCoolTime,
    int CoolTime,
    bool Unlocked,
    string Name,
    string Description
);

/// <summary>The choice among a unit's three skills, and the keys that unlock the second and third.</summary>
public sealed class UserExSkill(UserData userData)
{
    /// <summary>
    /// A unit the player does not own gives null here, and null &gt; 1 is false.
    /// </summary>
    public bool CanChangeExSkill(int unitInvId) =>
        userData.GetPossUnitFromInvId(unitInvId)?.Skills.Count(skill => skill.Unlocked) > 1;

    /// <summary>
    /// The deck slot's choice goes before the unit's own active skill. A unit that is not owned
    /// gives false, but a skill without a row gives true, since only an explicit invalid flag turns
    /// auto off.
    /// </summary>
    public bool IsAutoSkillEnabled(int unitInvId, DeckSlotData? slotData) =>
        userData.GetPossUnitFromInvId(unitInvId) is { } unit
        && SkillRow(unit.CharaId, slotData?.SkillIndex ?? unit.ActiveSkillIndex)?.IsInvalidAutoSkill != true;

    /// <summary>The next unlocked skill, going round.</summary>
    public int GetNextExSkillIndex(int unitInvId, DeckSlotData? slotData)
    {
        var unit = userData.GetPossUnitFromInvId(unitInvId);
        var current = slotData?.SkillIndex ?? unit?.ActiveSkillIndex ?? 0;
        var skills = unit?.Skills ?? [];
        // The current index comes last in the range, so it is tried only after the others. With
        // three skills and current 1, the order is 2, 0, 1. With no skills the range is empty, so
        // the modulo by zero never runs and current is returned.
        return Enumerable
            .Range(current + 1, skills.Length)
            .Select(index => index % skills.Length)
            .FirstOrDefault(index => skills[index].Unlocked, current);
    }

    /// <summary>Reads "item.exskill_key.(card)-(slot)", where slots count from 1.</summary>
    public (int CardId, int SlotNumber)? GetUnitIdAndSlotNumberFromExSkillKeyItemName(string itemName) =>
        ExSkillKeys.Parse(itemName);

    /// <summary>A key is kept for a unit that the player may still get.</summary>
    public bool IsAvailableExSkillKeyItem(string itemName) =>
        GetUnitIdAndSlotNumberFromExSkillKeyItemName(itemName) is var (cardId, slotNumber)
        && (
            userData.GetPossUnitFromCardId(cardId) is not { } unit
            || unit.Skills.ElementAtOrDefault(slotNumber - 1) is { Unlocked: false }
        );

    public bool HasUnitOfExSkillKeyItem(string itemName) =>
        GetUnitIdAndSlotNumberFromExSkillKeyItemName(itemName) is var (cardId, _)
        && userData.AnyPossessUnitCardId(cardId);

    public UserExSkillData? GetUserExSkillData(int skillIndex, PlayerData playerData)
    {
        if (SkillRow(playerData.Id, skillIndex) is not { } row)
            return null;

        // A card the player does not own is still shown, at level 1 and locked.
        var owned = userData.GetPossUnitFromCardId(playerData.Id)?.Skills[skillIndex];
        var level = owned?.Level ?? 1;
        var skill = new Skill(row, playerData);
        skill.EmulateSkill(level);
        return new UserExSkillData(
            row.id,
            level,
            SkillDataBase.Instance.GetMaxLevel(row.RecipeId),
            skill.FistCoolTime(playerData.RarityData),
            skill.CoolTime,
            owned?.Unlocked ?? false,
            skill.GetName(),
            skill.GetText(playerData.RarityData)
        );
    }

    /// <summary>
    /// An index outside the card's list and an id of 0 both count as no skill, so callers get null.
    /// </summary>
    private static cSkillData? SkillRow(int cardId, int skillIndex) =>
        GameDataFactory.Instance.GetPlayerUnitCard(cardId)?.SkillIds.ElementAtOrDefault(skillIndex) is > 0 and var id
            ? SkillDataBase.Instance.GetSkillData(id)
            : null;
}
