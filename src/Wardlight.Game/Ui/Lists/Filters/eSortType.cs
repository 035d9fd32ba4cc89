/*
 * Defines a list's sort orders and what the dialog and the sorting need to know about them. The
 * two private text tables give an order either a button text, as a main sort, or a caption, as a
 * prior-sort switch; GetCategory also reads the caption table to choose a group. Ties fall to
 * GetSubSortTypes. GetIconInfo picks the figure that icons show, which cIconKeysDataUnit also uses
 * as a sort key.
 */
using static Wardlight.Game.Ui.Lists.eSortType;
using static Wardlight.MasterData.eMessage;
using Face = Wardlight.Game.Ui.Lists.eUnitIconFaceType;

namespace Wardlight.Game.Ui.Lists;

/// <summary>The orders of a list. The player's choice is saved by these names.</summary>
public enum eSortType
{
    /// <summary>
    /// The -1 leaves 0 to Rarity, which is therefore the value of an eSortType field that nobody
    /// has set, such as a preset's m_defaultSortParam.
    /// </summary>
    None = -1,
    Rarity,
    Attribute,
    Class,
    Level,
    Rank,
    Get,
    Reinforce,
    Type,
    Id,
    AttributeEqual,
    Login,
    UserRank,
    Name,
    /// <summary>
    /// HP to SortieCost must stay together and in the same order as the members from
    /// eUnitIconFaceType.HP on: GetCategory tests them as a range, and GetIconInfo maps them by
    /// offset. BlockCount is four after HP, so it becomes Face.HP + 4.
    /// </summary>
    HP,
    AttackPower,
    DefensePower,
    MagicDefensePower,
    BlockCount,
    AttackRange,
    AttackSpeed,
    SortieCost,
    ExSkillLevel,
    AwakingAbilityCount,
    DeckState,
    Acquired,
    PossCount,
    Remaining,
    Availability,
    MyPageSelect,
    UniqueWeapon,
    RemainCount,
    PopularVoteSelect,
    Unspecified,
}

public enum eSortOrder
{
    Ascending,
    Descending,
}

/// <summary>The groups of the dialog's sort buttons.</summary>
public enum eSortCategory
{
    None,
    BasicInfo,
    Ability,
    Other,
}

public static class cSortTypeExpand
{
    extension(eSortType type)
    {
        // The range is tested first. Of the rest, an order with a caption goes to Other, as
        // DeckState does, and one without goes to BasicInfo, as ExSkillLevel does. Giving an order
        // a caption thus also moves it to another group.
        public eSortCategory GetCategory() =>
            type is >= HP and <= SortieCost ? eSortCategory.Ability
            : CaptionOf(type) is null ? eSortCategory.BasicInfo
            : eSortCategory.Other;

        // Descending puts the highest rarity or level first; ids and names run from the lowest up.
        public eSortOrder GetDefaultOrder() => type is Id or Name ? eSortOrder.Ascending : eSortOrder.Descending;

        /// <summary>What breaks its ties.</summary>
        public eSortType[] GetSubSortTypes() =>
            type switch
            {
                Unspecified => [],
                eSortType.Rarity => [Id],
                Class or Level or Get or Id => [eSortType.Rarity],
                _ => [eSortType.Rarity, Id],
            };

        /// <summary>The text of its button as a main sort.</summary>
        public string GetContentText() => ButtonTextOf(type)?.Text() ?? "";

        /// <summary>The text of its switch as a prior sort.</summary>
        public string GetCaption() => CaptionOf(type)?.Text() ?? "";

        /// <summary>What units' icons show at their foot while they are in this order.</summary>
        public Face GetIconInfo() =>
            type switch
            {
                Id => Face.PictureId,
                Name => Face.Name,
                >= HP and <= SortieCost => Face.HP + (type - HP),
                ExSkillLevel => Face.ExSkillLevel,
                AwakingAbilityCount => Face.AwakingAbilityCount,
                _ => Face.Level,
            };

        /// <summary>The key of an entry that has none for this order.</summary>
        public int NoKey()
        {
            // A missing key is logged, not thrown, and the 0 makes such entries tie.
            Log.Error($"ソート条件の文字列が存在しません {type}");
            return 0;
        }
    }

    /// <summary>
    /// Null, for the orders that have only a caption and for None and AttributeEqual, makes
    /// GetContentText return an empty string.
    /// </summary>
    private static eMessage? ButtonTextOf(eSortType type) =>
        type switch
        {
            eSortType.Rarity => SORT_RARITY_TITLE,
            eSortType.Attribute => SORT_ATTRIBUTE_TITLE,
            Class => SORT_CLASS_TITLE,
            Level => SORT_LEVEL_TITLE,
            Rank => SORT_RANK_TITLE,
            Get => SORT_GET_TITLE,
            Reinforce => SORT_REINFORCE_TITLE,
            eSortType.Type => SORT_TYPE_TITLE,
            Id => SORT_ID_TITLE,
            eSortType.Login => SORT_LOGIN,
            UserRank => SORT_USERRANK,
            Name => SORT_NAME,
            HP => SORT_HP,
            AttackPower => SORT_ATTACK_POWER,
            DefensePower => SORT_DEFENSE_POWER,
            MagicDefensePower => SORT_MAGIC_DEFENSE_POWER,
            BlockCount => SORT_BLOCK_COUNT,
            AttackRange => SORT_ATTACK_RANGE,
            AttackSpeed => UNIT_ATTACK_SPEED,
            SortieCost => SORT_SORTIE_COST,
            ExSkillLevel => SORT_EX_SKILL_LEVEL,
            AwakingAbilityCount => SORT_AWAKING_ABILITY_COUNT,
            PossCount => SORT_POSS_COUNT,
            RemainCount => SORT_REMAIN_COUNT,
            Unspecified => SORT_UNSPECIFIED,
            _ => null,
        };

    private static eMessage? CaptionOf(eSortType type) =>
        type switch
        {
            DeckState => SORT_DECK_STATE,
            Acquired => SORT_ACQUIRED,
            Remaining => SORT_REMAINING,
            Availability => SORT_SUBSKILL_RESTRICTION,
            MyPageSelect => SORT_MY_PAGE_SELECT,
            UniqueWeapon => SORT_UNIQUE_WEAPON,
            PopularVoteSelect => SORT_POPULAR_VOTE_SELECT,
            _ => null,
        };
}

public static class SortCategoryExtension
{
    /// <summary>
    /// None has no heading and gives an empty string.
    /// </summary>
    public static string GetMessage(this eSortCategory category) =>
        category switch
        {
            eSortCategory.BasicInfo => SORT_BASIC_INFO_TITLE.Text(),
            eSortCategory.Ability => SORT_ABILITY_TITLE.Text(),
            eSortCategory.Other => SORT_OTHER_TITLE.Text(),
            _ => "",
        };
}
