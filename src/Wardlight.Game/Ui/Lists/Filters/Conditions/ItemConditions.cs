/*
 * Judges gear, sub-skills and presents by one value per button. Each class pairs a caption, and
 * for gear rarity an icon, with an IsMatch that first tests the kind of entry, so an entry of
 * another kind fails whichever way the condition is set. The conditions keep no state beyond the
 * fields that hold that value.
 */
namespace Wardlight.Game.Ui.Lists;

public sealed class oCondition_GearRarity : oConditionBase
{
    public string rarity = "";

    public override string GetButtonMessage() => Tables.GearRarityTable[rarity].name;

    public override string GetIconPath() => Tables.GearRarityTable[rarity].GetLogoPath();

    /// <summary>
    /// The field holds a table key while entries carry a numeric id, so the key is looked up to
    /// compare. An entry with a rarity id of 0 or less fails before the table is read.
    /// </summary>
    public override bool IsMatch<T>(T info) =>
        info is IGearEntry { RarityId: > 0 } gear && gear.RarityId == Tables.GearRarityTable[rarity].id;
}

public sealed class oCondition_PossSubSkill : oConditionBase
{
    public bool m_poss = true;

    public override string GetButtonMessage() =>
        (m_poss ? eMessage.FILTER_POSS_SUBSKILL : eMessage.FILTER_NOT_POSS_SUBSKILL).Text();

    /// <summary>
    /// With m_poss false only sub-skills whose total is not above 0 match: a total of 3 gives true
    /// == false, so it fails.
    /// </summary>
    public override bool IsMatch<T>(T info) => info is ISubSkillEntry entry && (entry.TotalPoss > 0) == m_poss;
}

public sealed class oCondition_SubSkillCategory : oConditionBase
{
    public eAttachAbilityCategory m_category;

    public override string GetButtonMessage() =>
        m_category switch
        {
            eAttachAbilityCategory.Attack => eMessage.FILTER_ATTACK_CATEGORY.Text(),
            eAttachAbilityCategory.Defense => eMessage.FILTER_DEFENSE_CATEGORY.Text(),
            eAttachAbilityCategory.Support => eMessage.FILTER_SUPPORT_CATEGORY.Text(),
            _ => "",
        };

    /// <summary>
    /// Takes either a bare category or a sub-skill. A sub-skill without ability data yields null,
    /// which equals no category.
    /// </summary>
    public override bool IsMatch<T>(T info) =>
        (info is eAttachAbilityCategory category ? category : (info as ISubSkillEntry)?.AbilityData?.category)
        == m_category;
}

/// <summary>Presents whose resource id begins with one of the words, or with none of them.</summary>
public sealed class oCondition_PresentItem : oConditionBase
{
    public string[] m_keyWords = [];
    public bool m_isInclude = true;

    public override string GetButtonMessage() =>
        m_key switch
        {
            "Present_Stone" => eMessage.FILTER_PRESENT_STONE.Text(),
            "Present_Gold" => eMessage.FILTER_PRESENT_GOLD.Text(),
            "Present_Equip" => eMessage.FILTER_PRESENT_EQUIP.Text(),
            "Present_Rein" => eMessage.FILTER_PRESENT_REIN_ITEM.Text(),
            "Present_SubSkill" => eMessage.FILTER_PRESENT_ATTACH_SKILL.Text(),
            "Present_Other" => eMessage.FILTER_PRESENT_OTHER.Text(),
            _ => "",
        };

    /// <summary>
    /// Empty words are skipped because every string starts with "". With no usable word, including
    /// matches no present and excluding matches all of them.
    /// </summary>
    public override bool IsMatch<T>(T info) =>
        info is IPresentEntry present
        && m_keyWords.Any(word => word != "" && present.RewardRid.StartsWith(word, StringComparison.Ordinal))
            == m_isInclude;
}
