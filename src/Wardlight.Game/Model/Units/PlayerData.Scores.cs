/*
 * Puts a price on a unit for rental and a score on it for the automatic choice of a deck.
 * GetUnitScore rates the unit by itself, with weights from the define table, while
 * GetDeckUnitScore multiplies a given score for what the unit would add to those already chosen.
 * That second result holds only for the list it was given, so it must be worked out again after
 * each pick.
 */
using static Wardlight.MasterData.ExtraDefine.Float;

namespace Wardlight.Game.Model;

// What a unit is worth: as a rental, and to the automatic choice of a deck.
public partial class PlayerData
{
    private eJobWeaponType WeaponType => (eJobWeaponType)cJobDataTable.GetWeaponType(ClassId);
    private bool HasShamanWand =>
        WeaponType == eJobWeaponType.Shaman && EquipPatternType == (int)eJobEquipPatternType.ShamanWand;

    public long GetRentalCost()
    {
        var perRank = RarityData.ToRarity() switch
        {
            CharacterType.RarityType.R or CharacterType.RarityType.HR => 0.8f,
            CharacterType.RarityType.SR => 0.9f,
            CharacterType.RarityType.SSR => 1f,
            _ => 0,
        };
        // The cast drops the fraction: an SR unit at level 6 and rank 2 costs 30 + 0.5 + 0.9,
        // which becomes 31.
        return (long)(30.0 + (Level - 1) * 0.1 + perRank * (m_rank - 1));
    }

    /// <summary>
    /// Sub-skills are added outside the product, so level, rarity, skill level and awakening do not
    /// multiply their share.
    /// </summary>
    public float GetUnitScore() =>
        GetSubSkillAbilityDataList().Sum(SubSkillScore)
        + Scale(Game_AutoSelect_LevelScale)
            * Level
            * RarityScale()
            * (1 + Scale(Game_AutoSelect_SkillLevelScale) * m_skillLevel)
            * (1 + Scale(Game_AutoSelect_AwakePointScale) * m_useAwakingCost);

    /// <summary>Raises a score for each role that this unit fills and the units chosen so far lack.</summary>
    public float GetDeckUnitScore(float score, IReadOnlyList<PlayerData> chosen)
    {
        var isNewWeapon = !chosen.Any(unit => unit.WeaponType == WeaponType);
        if (isNewWeapon)
            score *= Scale(Game_AutoSelect_NotDeckWeaponTypeScale);
        if (!chosen.Any(unit => unit.JobSystemId == JobSystemId))
            score *= Scale(Game_AutoSelect_NotDeckClassScale);
        // A first spear gets this factor on top of the one for a new weapon type: factors of 1.2
        // and 1.5 would turn 100 into 180.
        if (WeaponType == eJobWeaponType.Spear && isNewWeapon)
            score *= Scale(Game_AutoSelect_NotDeckSpearScale);
        if (HasShamanWand && !chosen.Any(unit => unit.HasShamanWand))
            score *= Scale(Game_AutoSelect_NotDeckShamanWandScale);
        return score;
    }

    private static float Scale(ExtraDefine.Float key) => ExtraDefine.GetDefineData(key);

    /// <summary>
    /// Matches the Japanese rarity names of the table exactly (common or uncommon, rare, epic,
    /// legend), so a renamed rarity scores 0.
    /// </summary>
    private static float SubSkillScore(cAttachAbilityData subSkill) =>
        GameDataFactory.Instance.GearRarityTable[subSkill.rarity].name switch
        {
            "コモン" or "アンコモン" => Scale(Game_AutoSelect_SubSkillCommonScale),
            "レア" => Scale(Game_AutoSelect_SubSkillRareScale),
            "エピック" => Scale(Game_AutoSelect_SubSkillEpicScale),
            "レジェンド" => Scale(Game_AutoSelect_SubSkillLegendScale),
            _ => 0,
        };

    /// <summary>
    /// An unlisted rarity gives 1, which leaves the product in GetUnitScore as it is.
    /// </summary>
    private float RarityScale() =>
        RarityData.ToRarity() switch
        {
            CharacterType.RarityType.R => Scale(Game_AutoSelect_RarityCommonScale),
            CharacterType.RarityType.HR => Scale(Game_AutoSelect_RarityRareScale),
            CharacterType.RarityType.SR => Scale(Game_AutoSelect_RarityEpicScale),
            CharacterType.RarityType.SSR => Scale(Game_AutoSelect_RarityLegendScale),
            _ => 1,
        };
}
