/*
 * Adds to the shared character fields what an ownable card needs: rarity, class, skills and
 * awakening. Numbered fields such as skillId1 hold the data, and the properties at the end gather
 * them into arrays for code that goes by position.
 */
namespace Wardlight.MasterData;

/// <summary>A unit or a bom as it is before anyone owns it.</summary>
[RecordSet(DATA_FOLDER_CRAD_UNIT)]
[RecordSet(DATA_FOLDER_CRAD_BOM)]
public sealed class cUnitCard : cCharacterBase
{
    /// <summary>
    /// Units and boms are both read into this class, and only this field tells them apart; it is
    /// Unit unless set otherwise.
    /// </summary>
    public CardType type = CardType.Unit;

    [RefersTo(FILE_NAME_RARITY_TABLE)]
    public int rarityId;

    /// <summary>
    /// A base to which the rank is added to find the job row: class 100 at rank 2 uses job 102, and
    /// a further rank exists if there is a job 103.
    /// </summary>
    public int classId;

    [RefersTo(FILE_NAME_SKILL_DATA)]
    public int skillId1;

    [RefersTo(FILE_NAME_SKILL_DATA)]
    public int skillId2;

    [RefersTo(FILE_NAME_SKILL_DATA)]
    public int skillId3;

    public int cost;

    [RefersTo(FILE_NAME_MISSILE, Field = "missileId")]
    public int missileId;

    public int subSkillSlot;
    public int reSortieInterval;

    [RefersTo(FILE_NAME_ABILITY_DATA)]
    public int awakingAbilityId1;

    [RefersTo(FILE_NAME_ABILITY_DATA)]
    public int awakingAbilityId2;

    [RefersTo(FILE_NAME_ABILITY_DATA)]
    public int awakingAbilityId3;

    [RefersTo(FILE_NAME_ABILITY_DATA)]
    public int awakingAbilityId4;

    [RefersTo(FILE_NAME_ABILITY_DATA)]
    public int awakingAbilityId5;

    public MoveActionType moveAction;

    /// <summary>The card that this one becomes by a class change.</summary>
    [RefersTo(DATA_FOLDER_CRAD_UNIT, DATA_FOLDER_CRAD_BOM)]
    [Chain]
    public int nextId;

    public int familyId;
    public int specialSkill;
    public int god;
    public int country;
    public int department;
    public int awakingCost1 = 1;
    public int awakingCost2 = 1;
    public int awakingCost3 = 1;
    public int awakingCost4 = 1;
    public int awakingCost5 = 1;

    /// <summary>
    /// A card with familyId 0 heads its own family: card 500 gives 500, as does a card whose
    /// familyId is 500.
    /// </summary>
    public int FamilyId => familyId != 0 ? familyId : id;
    public int[] SkillIds => [skillId1, skillId2, skillId3];
    public int[] AwakingAbilities =>
        [awakingAbilityId1, awakingAbilityId2, awakingAbilityId3, awakingAbilityId4, awakingAbilityId5];
    /// <summary>
    /// Index i is the price of AwakingAbilities[i], so both arrays must keep the same order. Each
    /// read builds a new array, and writing to it leaves the card unchanged.
    /// </summary>
    public int[] AwakingCosts => [awakingCost1, awakingCost2, awakingCost3, awakingCost4, awakingCost5];
}
