/*
 * Writes one search record for each named list in the game, holding its sort orders, its first
 * sort and its filters. The sort arrays and filter properties at the top are building blocks,
 * which Write combines through its local Preset. The filters all go through Each, which makes one
 * condition for each value and sees that it has a key. Saves refer to those keys, so the text of a
 * category or value here is part of the save format, while the order of the values is not.
 */
using Wardlight.Game.Ui.Lists;
using static Wardlight.Game.Ui.Lists.eSortType;

namespace Wardlight.Content;

/// <summary>The orders and filters that each kind of list offers. The ids are those of the sample world's tables.</summary>
internal static class SearchPresetStep
{
    private static readonly eSortType[] Basics = [eSortType.Rarity, Class, eSortType.Attribute, Name, Id];
    private static readonly eSortType[] Growth = [Level, Rank, ExSkillLevel, AwakingAbilityCount];

    private static readonly eSortType[] Abilities =
    [
        HP,
        AttackPower,
        DefensePower,
        MagicDefensePower,
        BlockCount,
        AttackRange,
        AttackSpeed,
        SortieCost,
    ];

    /// <summary>
    /// Rental_Unit spells out the same orders without Get, so an order added directly here does not
    /// reach it, while one added to Basics, Growth or Abilities reaches both.
    /// </summary>
    private static readonly eSortType[] Owned = [Get, .. Basics, .. Growth, .. Abilities];

    /// <summary>
    /// A property and not a field, so each preset that uses it gets conditions of its own. The
    /// class filter sets its key itself, because its value is a pair and the default key would read
    /// "Class_(1, 11010)" where "Class_1" is wanted.
    /// </summary>
    private static FilterData[] Looks =>
        [
            Each(eFilterCategory.Rarity, ["R", "HR", "SR", "SSR"], name => new oCondition_Rarity { rarity = name }),
            Attributes,
            Each(
                eFilterCategory.Class,
                new (int Family, int Mark)[] { (1, 11010), (2, 12010), (3, 13010), (4, 14010), (5, 15010), (6, 11027) },
                job => new oCondition_Class
                {
                    m_key = $"Class_{job.Family}",
                    classSystemId = job.Family,
                    classIdForUI = job.Mark,
                }
            ),
        ];

    private static FilterData Attributes =>
        Each(eFilterCategory.Attribute, [1, 2, 3, 4, 5], id => new oCondition_Attribute { attribute = id });

    /// <summary>
    /// The looks come first, then what matters in battle. Hit types are listed as plain numbers and
    /// cast only inside the condition, so their keys read "Attack_1"; placements are listed as enum
    /// values, so theirs read "Placement_Near" and change if the member is renamed.
    /// </summary>
    private static FilterData[] Roles =>
        [
            .. Looks,
            Each(
                eFilterCategory.Placement,
                [eSummonPointType.Near, eSummonPointType.Far, eSummonPointType.All],
                point => new oCondition_SummonPoint { summonPoint = point }
            ),
            Each(
                eFilterCategory.Attack,
                [1, 2, 3, 4],
                hit => new oCondition_HitType { hitType = (eDamageCalcType)hit }
            ),
            Each(
                eFilterCategory.MoveType,
                [CharacterType.Move.Ground, CharacterType.Move.Fly],
                move => new oCondition_MoveType { moveType = move }
            ),
            Each(
                eFilterCategory.WeaponType,
                [1101, 1102, 1103, 1104, 1201, 1202, 1203, 1301, 1302, 1401, 1402, 1501, 1502, 1601, 1701, 1702],
                id => new oCondition_JobWeapon { jobWeaponId = id }
            ),
            Each(eFilterCategory.UnitTrait, [1, 2, 3], id => new oCondition_UnitTrait { unitTraitId = id }),
        ];

    /// <summary>
    /// The keys come from the text of a bool: "Formation_True" and "Formation_False".
    /// </summary>
    private static FilterData InDeck =>
        Each(eFilterCategory.Formation, [true, false], isSet => new oCondition_TeamSet { setFlg = isSet });

    private static FilterData[] SubSkills =>
        [
            GearRarities,
            Each(
                eFilterCategory.SubSkillCategory,
                [eAttachAbilityCategory.Attack, eAttachAbilityCategory.Defense, eAttachAbilityCategory.Support],
                category => new oCondition_SubSkillCategory { m_category = category }
            ),
            Each(
                eFilterCategory.PossSubSkill,
                [true, false],
                isHeld => new oCondition_PossSubSkill { m_poss = isHeld }
            ),
        ];

    /// <summary>
    /// Shares the Rarity category with the units' filter. The keys still differ, as the names do:
    /// "Rarity_SR1" here, "Rarity_SR" there.
    /// </summary>
    private static FilterData GearRarities =>
        Each(eFilterCategory.Rarity, ["C1", "R1", "SR1", "SSR1"], name => new oCondition_GearRarity { rarity = name });

    /// <summary>
    /// Sorts rewards into kinds by the prefixes of their names. Wallets doubles each name it is
    /// given, so Gold holds "point.gold" and "wallet.point.gold".
    /// </summary>
    private static FilterData Presents
    {
        get
        {
            (string Key, string[] Prefixes)[] kinds =
            [
                ("Stone", Wallets("point.stone", "point.free_coin", "point.paid_coin")),
                ("Gold", Wallets("point.gold")),
                ("Equip", ["item.equip"]),
                ("Rein", [.. Wallets("unit_exp."), "item.material."]),
                ("SubSkill", ["attachable.", "skill.attachable."]),
            ];
            // "Other" carries the prefixes of all five kinds, 14 in total, with m_isInclude false
            // where the kinds have true. It is worked out from the list, so a new kind above is
            // taken into account by itself. The key is set here because the value holds an array,
            // whose text would not tell the kinds apart.
            return Each(
                eFilterCategory.Present,
                [.. kinds, (Key: "Other", Prefixes: kinds.SelectMany(kind => kind.Prefixes).ToArray())],
                kind => new oCondition_PresentItem
                {
                    m_key = $"Present_{kind.Key}",
                    m_keyWords = kind.Prefixes,
                    m_isInclude = kind.Key != "Other",
                }
            );

            // A reward may name a wallet with or without its prefix.
            static string[] Wallets(params string[] names) => [.. names, .. names.Select(name => $"wallet.{name}")];
        }
    }

    [BuildStep]
    private static IEnumerable<BuildJob> Plan(ContentFolders _) =>
        [new("search presets", Write) { Assemblies = [TemplateStep.Game] }];

    /// <summary>
    /// Each preset's first sort is also in its list of sorts, and its prior sorts are not; keep to
    /// both when adding one.
    /// </summary>
    private static void Write(JobOutput output)
    {
        Preset("Normal", eSortType.Rarity, Basics, Looks);
        Preset("Player_Unit", Level, Owned, [.. Roles, InDeck], DeckState);
        // The same as Player_Unit but without anything about the player's deck: neither the InDeck
        // filter nor the DeckState prior sort.
        Preset("NotMainGame_DeckUnit", Level, Owned, Roles);
        Preset("Player_Bom", Get, [Get, eSortType.Rarity, Name, Id, ExSkillLevel], [Attributes, InDeck]);
        Preset("Picture_Unit", Id, Basics, Roles);
        Preset("Rental_Unit", Level, [.. Basics, .. Growth, .. Abilities], Roles);
        Preset("My_Page_Unit", eSortType.Rarity, [Get, .. Basics, Level], Looks, MyPageSelect);
        Preset("Unique_Weapon", eSortType.Rarity, Basics, Looks, UniqueWeapon);
        Preset("Popular_Vote", Unspecified, [Unspecified, .. Basics], Looks, PopularVoteSelect);
        Preset("Present", Get, [Get], [Presents]);
        Preset("SubSkill", eSortType.Rarity, [eSortType.Rarity, Name, PossCount], SubSkills);
        Preset("SubSkill_Sale", eSortType.Rarity, [eSortType.Rarity, Name, PossCount], [GearRarities]);
        Preset(
            "Attach_SubSkill",
            eSortType.Rarity,
            [eSortType.Rarity, Name, PossCount, RemainCount],
            SubSkills,
            Remaining,
            Availability
        );

        // Prior sorts come last as params, so a preset that names none records an empty array, not
        // null. Their default switch is on in every record, even then.
        void Preset(
            string name,
            eSortType first,
            eSortType[] sorts,
            FilterData[] filters,
            params eSortType[] priorSorts
        ) =>
            output.Record(
                oSearchData.PathOf(name),
                new oSearchData
                {
                    m_defaultSortParam = first,
                    m_sortParamList = sorts,
                    m_priorSortParamList = priorSorts,
                    m_priorSortDefaultEnable = true,
                    m_filterBaseList = filters,
                }
            );
    }

    /// <summary>A condition for each value. Its key, which players' saves hold, is like "Rarity_SR" unless it brings its own.</summary>
    private static FilterData Each<T>(eFilterCategory category, T[] values, Func<T, oConditionBase> create) =>
        new()
        {
            key = category,
            conditionData = Array.ConvertAll(
                values,
                value =>
                {
                    var condition = create(value);
                    // A key that the condition brought along wins. Otherwise the category and the
                    // value's text make it: Rarity and "SR" give "Rarity_SR". Two values with the
                    // same text in one category would share a key.
                    if (condition.m_key == "")
                        condition.m_key = $"{category}_{value}";
                    return condition;
                }
            ),
        };
}
