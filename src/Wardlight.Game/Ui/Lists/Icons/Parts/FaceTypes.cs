/*
 * Names what each kind of icon can show, and turns a kind of unit footer into its label and its
 * figure. The enum values are the keys under which the faces and word parts register their
 * entries, and by which ShowStatus is told what to switch. For a unit's foot, UnitIcon passes one
 * kind to both GetLabel and GetValue and hands the results to the face.
 */
using static Wardlight.Game.Ui.Lists.eUnitIconFaceType;

namespace Wardlight.Game.Ui.Lists;

/// <summary>What a unit's icon can show at its foot.</summary>
public enum eUnitIconFaceType
{
    None,
    ThumbnailOnly,
    Hide,
    Level,
    Cost,
    FriendPoint,
    Stock,
    StoryRewardCounter,
    Name,
    /// <summary>
    /// From here to SortieCost the order matters: cIconFaceUnit gives each kind in this range a
    /// plain line of label and value by comparing enum values. A kind moved out of the range loses
    /// that line, and one put inside gains it.
    /// </summary>
    PictureId,
    ExSkillLevel,
    AwakingAbilityCount,
    HP,
    AttackPower,
    DefensePower,
    MagicDefensePower,
    BlockCount,
    AttackRange,
    AttackSpeed,
    SortieCost,
    Stock2,
    GeneralNumber,
    SubBomLevel,
}

public enum eItemIconFaceType
{
    None,
    Plus,
    Possible,
    ImPossible,
    Count,
    Cost,
    Skip,
    Complete,
    FirstClear,
    FirstPromised,
}

public enum eNpcIconFaceType
{
    None,
    ThumbnailOnly,
    Hide,
    StoryRewardCounter,
}

public enum eEnemyIconFaceType
{
    None,
    ThumbnailOnly,
    Hide,
}

public enum eIconCenterText
{
    None,
    NotBattle,
    SkillExp,
    CostExp,
    /// <summary>
    /// Its pill has no word of its own, so the caller supplies the text.
    /// </summary>
    LimitCount,
}

/// <summary>
/// The entries share one place under the stars, so two shown together overlap; switch one off
/// before showing another.
/// </summary>
public enum eRightTopText
{
    None,
    Activity,
    Formation,
    Setting,
    Created,
    NotPossUnit,
    NotCreated,
    AlreadySortie,
    Selected,
    CreatedAndLevel,
    Reinforced,
}

public enum eItemCountFormat
{
    Count,
    CountFour,
    CountNeed,
}

/// <summary>
/// GetValue matches the kind together with the character's type, so Level on a token gives null,
/// while HP works for every character. For a bom in PlayerData, Level means the skill level: Level
/// 20 with SkillLevel 3 gives 3.
/// </summary>
public static class UnitIconFaceTypeExtension
{
    /// <summary>
    /// Kinds such as Cost and Stock get an empty label, since their footers carry an icon or words
    /// of their own.
    /// </summary>
    public static string GetLabel(this eUnitIconFaceType type) =>
        type switch
        {
            Level or SubBomLevel => eMessage.SORT_ICON_LABEL_LEVEL.Text(),
            PictureId => eMessage.SORT_ICON_LABEL_ID.Text(),
            ExSkillLevel => eMessage.SORT_ICON_LABEL_EX_SKILL_LEVEL.Text(),
            AwakingAbilityCount => eMessage.SORT_ICON_LABEL_AWAKING_ABILITY_COUNT.Text(),
            HP => eMessage.SORT_ICON_LABEL_HP.Text(),
            AttackPower => eMessage.SORT_ICON_LABEL_ATTACK_POWER.Text(),
            DefensePower => eMessage.SORT_ICON_LABEL_DEFENSE_POWER.Text(),
            MagicDefensePower => eMessage.SORT_ICON_LABEL_MAGIC_DEFENSE_POWER.Text(),
            BlockCount => eMessage.SORT_ICON_LABEL_BLOCK_COUNT.Text(),
            AttackRange => eMessage.SORT_ICON_LABEL_ATTACK_RANGE.Text(),
            AttackSpeed => eMessage.SORT_ICON_LABEL_ATTACK_SPEED.Text(),
            SortieCost => eMessage.SORT_ICON_LABEL_SORTIE_COST.Text(),
            _ => "",
        };

    /// <summary>The figure that it stands for, if this character has one.</summary>
    public static long? GetValue(this eUnitIconFaceType type, CharacterDataBase data) =>
        (type, data) switch
        {
            (Level, PlayerData unit) => unit.IsBom ? unit.SkillLevel : unit.Level,
            (Cost or SortieCost, PlayerData unit) => unit.Cost,
            (FriendPoint, PlayerData unit) => unit.GetRentalCost(),
            (ExSkillLevel, PlayerData unit) => unit.SkillLevel,
            (AwakingAbilityCount, PlayerData unit) => unit.GetAwakeAbility().Length,
            (Stock or Stock2, TokenData token) => token.Stock,
            (SubBomLevel, BomData bom) => bom.AbilityLevel,
            (PictureId, _) => data.PictureTextId,
            (HP, _) => data.Life,
            (AttackPower, _) => data.Power,
            (DefensePower, _) => data.Defense,
            (MagicDefensePower, _) => data.MagicDefense,
            (BlockCount, _) => data.BlockNum,
            (AttackRange, _) => data.AttackRange,
            (AttackSpeed, _) => data.AttackSpeed,
            _ => null,
        };
}
