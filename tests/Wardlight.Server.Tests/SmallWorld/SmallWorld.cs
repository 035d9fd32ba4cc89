/*
 * Assembles a complete, tiny set of game data in memory, so that tests need no data files and can
 * reckon results by hand. Reading Tables runs Master, which gathers the tables of the themed
 * builders, puts them into one MasterSet and adds card records and named tables; GameTables then
 * joins that set with the new account, the other players, gacha odds, votes and serial codes. The
 * public constants name the rows for the tests, and small helpers such as Wallet, Item and Rewards
 * are shared by the builders. Since rows refer to each other by bare ids and strings, a change to
 * one needs a search for the others.
 */
using static Wardlight.MasterData.ExtraDefine.Int;
using static Wardlight.MasterData.MasterFile;

namespace Wardlight.Server.Tests;

/// <summary>Hand-made tables: three ranks, three cards, a few quests, and two other players.</summary>
internal static partial class SmallWorld
{
    public const int Meadow = 1;
    /// <summary>
    /// Needs Meadow to be cleared first, through needQuestIndex.
    /// </summary>
    public const int AfterMeadow = 2;

    /// <summary>An event mission that counts the wins in the enhance event's chapter only.</summary>
    public const int EnhanceChapterWins = 41;
    /// <summary>
    /// The last rank there is. Its entry in the rank experience table is 300, as much as fifteen
    /// Meadow wins at 20 each.
    /// </summary>
    public const int ForRankThree = 3;
    public const int Closed = 4;
    public const int OnceOnly = 5;
    /// <summary>
    /// Paid from the quest_key wallet named normal, which Economy must therefore define.
    /// </summary>
    public const int Dungeon = 6;
    public const int Hunt = 7;
    /// <summary>
    /// Its beginning reward names the wallet "glod", which no template in Economy has, while its
    /// own gold of 10 is in order. Don't correct the spelling: the broken name is the point of the
    /// row.
    /// </summary>
    public const int Miswritten = 8;
    /// <summary>
    /// Drops a quest_skip ticket and an ore, both at a chance of 100, so the outcome needs no luck.
    /// </summary>
    public const int WithChest = 9;
    /// <summary>
    /// Shares secret category 1 with Hunt but isn't marked isWildHunt, so the category alone
    /// doesn't tell which quest is the hunt.
    /// </summary>
    public const int SecretDaily = 10;
    /// <summary>
    /// A unit story, not a quest. Its unlockLevel of 50 is out of reach for a rarity whose maxLevel
    /// is 3, so the level can't be what opens it.
    /// </summary>
    public const int ReachedThroughQuests = 72;
    /// <summary>
    /// A mission id. Missions and quests are numbered apart, so 4 is also the quest Closed and 5
    /// also OnceOnly.
    /// </summary>
    public const int ForSaving = 4;
    /// <summary>
    /// Its reward is 100 ore, one more than the ore's val_cap of 99, so it can't be held in full
    /// even by a player with none.
    /// </summary>
    public const int TooMuchOre = 5;
    /// <summary>
    /// One saved deck achieves this mission, OnSecondPanel, ForSaving and TooMuchOre at once, since
    /// they share the counter deck_save with a count of 1. The gold among them is 10 + 20 + 100 =
    /// 130.
    /// </summary>
    public const int OnFirstPanel = 11;
    public const int OnSecondPanel = 21;
    public const string Neighbour = "NEIGHBOR";

    /// <summary>
    /// Ties a mission to its panel: Saving stores it as category_collective and Panel as
    /// list_category_collective, and the two must agree.
    /// </summary>
    private const int FirstPanelList = 10;
    private const int SecondPanelList = 20;
    public const string Admirer = "ADMIRER2";

    /// <summary>
    /// Built once, when the type is initialised, and shared by the tests that read it, so a test
    /// must not change it. Static fields of a partial class run in no fixed order across its files,
    /// so the builders may rely on constants, methods and computed properties but not on
    /// initialised static fields. An exception in a builder shows up as a
    /// TypeInitializationException.
    /// </summary>
    public static GameTables Tables { get; } =
        new(Master(), NewAccount(), Others(), GachaOdds(), votes: Votes(), serialCodes: SerialCodes());

    /// <summary>
    /// Returns a new set on each call, which lets TutorialMaster extend its own. Tables put without
    /// a name are told apart by type, so a second table of a type already listed needs a file name,
    /// as the two RarityTables below have.
    /// </summary>
    private static MasterSet Master()
    {
        var master = new MasterSet();
        foreach (
            var table in (MasterAsset[])
                [
                    Constants(),
                    .. Economy(),
                    .. Quests(),
                    .. Habits(),
                    .. Bingo(),
                    .. Board(),
                    .. Growth(),
                    .. Events(),
                    .. CharacterEvents(),
                    .. Weapons(),
                    .. Awakening(),
                    .. Gachas(),
                    .. SubSkills(),
                    .. Looks(),
                    .. Seasons(),
                    GiftCampaigns(),
                    Blessings(),
                ]
        )
            master.Put(table);
        // Kept out of the loop because these tables need file names and the boms are records
        // rather than tables.
        AddLooks(master);
        // Cards 1 and 2 are fighters and can change class; card 3 has the class with a single
        // rank. Card 1 has skills 90, 91 and 91, of which only 90 has a recipe; the others have
        // just skill 91, with 0 for the empty places.
        foreach (var id in (int[])[1, 2, 3])
            master.AddRecord(
                DATA_FOLDER_CRAD_UNIT,
                WithAwakenings(
                    new cUnitCard
                    {
                        id = id,
                        rarityId = 1,
                        classId = id == 3 ? LastClass : Fighter,
                        subSkillSlot = SubSkillSlotsOfCard,
                        skillId1 = id == 1 ? RaisedSkill : 91,
                        skillId2 = id == 1 ? 91 : 0,
                        skillId3 = id == 1 ? 91 : 0,
                    }
                )
            );
        // RarityTable appears twice, for units and for gear, and the file name decides which is
        // which.
        return master
            .Put(
                new RarityTable
                {
                    table =
                    [
                        new()
                        {
                            // The unit experience table has four entries for these three levels:
                            // the last, 60, serves level 4, which opens when unit rank 1 adds 1 to
                            // maxLevel. An item of 10 points lands exactly on the second entry,
                            // while one of 25 passes it and falls short of 30.
                            id = 1,
                            maxLevel = 3,
                            unitPoint = 7,
                        },
                    ],
                },
                FILE_NAME_RARITY_TABLE
            )
            .Put(GearRarities(), FILE_NAME_WALLET_RARITY)
            .Put(
                new UnitRarityExperienceTable { tables = [new() { rarityId = 1, table = [0, 10, 30, 60] }] },
                FILE_NAME_UNIT_EXP_TABLE
            );
    }

    /// <summary>
    /// Written as a dictionary and turned into PropInt rows. The indexer form doesn't complain
    /// about a key given twice: the later value silently wins.
    /// </summary>
    private static Property Constants() =>
        new()
        {
            m_propertyInt =
            [
                .. new Dictionary<ExtraDefine.Int, int>
                {
                    // Must match the three entries of the rank experience table and the three rows
                    // of PlayerRankInfoTable; a fourth rank means changing all of them. Among the
                    // friend points, a follow gives 10 against a maximum of 15, so the second one
                    // runs into it, while followers (5 of 50) and rentals (20 of 200) reach theirs
                    // exactly at the tenth.
                    [Game_PlayerProp_MaxPlayerRankCap] = 3,
                    [Game_PlayerProp_StaminaRecoveryInterval] = 60,
                    [Game_PlayerProp_StaminaPrice] = 50,
                    [Game_PlayerProp_FirstDiscountStaminaRate] = 50,
                    [Game_Quest_LimitOfNumForCycleExec] = 5,
                    [Game_Quest_SecretWildHuntMax] = 99,
                    [Game_UnitPrimalAbility_PersonalPointLimit] = 1,
                    [Game_BattleLog_MaxSize] = 9,
                    [Game_Sugoroku_MaxTicketBatches] = 3,
                    [Game_BattleLog_ShareLimitNum] = 2,
                    [Game_BattleLog_ShareCommentLimitNum] = 8,
                    [Game_FriendPoint_Follow] = 10,
                    [Game_FriendPoint_Follow_Max] = 15,
                    [Game_FriendPoint_Follower] = 5,
                    [Game_FriendPoint_Follower_Max] = 50,
                    [Game_FriendPoint_Rental] = 20,
                    [Game_FriendPoint_Rental_Max] = 200,
                    [Game_PlayerProp_AttachAbilitySlots] = SubSkillSlots,
                }.Select(entry => new PropInt { m_key = entry.Key, m_value = entry.Value }),
            ],
        };

    /// <summary>
    /// Defines what can be owned, and how much of it. Wallet templates are found by category and
    /// name, items by their full item_id, so a reward has to use the same spelling as the row here.
    /// </summary>
    private static MasterAsset[] Economy() =>
        [
            new PlayerRankExperienceTable { table = new() { table = [0, 100, 300] } },
            new PlayerRankInfoTable { table = [Rank(20), Rank(30), Rank(40)] },
            new GameDeckDataTable
            {
                table =
                [
                    new()
                    {
                        // A label has room for four characters, so a test name of five is already
                        // too long.
                        section = "unit_deck",
                        label_max_len = 4,
                        max_composition_cpacity = 2,
                        max_slot_capacity = 12,
                    },
                ],
            },
            new cWalletTemplateTable
            {
                table =
                [
                    .. ((string[])["gold", "free_coin", "paid_coin", "friend_pt", "unit_pt"]).Select(name =>
                        Wallet("point", name)
                    ),
                    Wallet("ticket", "quest_skip"),
                    Wallet("ticket", "gacha"),
                    Wallet("lootbox", "test"),
                    Wallet("quest_key", "normal"),
                    .. ExpItems(),
                    .. SeasonWallets(),
                    .. BlessingWallets(),
                    .. BoardWallets(),
                    new()
                    {
                        category = "potion",
                        name = "half",
                        val_cap = 999,
                        potion_type = "stamina",
                        potion_eff_type = "P",
                        potion_eff_val = 50,
                    },
                ],
            },
            new cItemTemplateTable
            {
                table =
                [
                    new()
                    {
                        // The one item here with a sale price; those made by Item leave salable
                        // unset.
                        item_id = "item.material.ore",
                        val_cap = 99,
                        salable = true,
                        sale_price = 30,
                    },
                    Item("item.material.gem"),
                    .. WeaponItems(),
                    Item(AwakeningBell),
                    .. RecipeItems(),
                    .. SkinItems(),
                    .. ExSkillKeyItems(),
                ],
            },
            new ItemLimitTable
            {
                table =
                [
                    new()
                    {
                        // The limit of 2 lies below the gem's val_cap of 99, so it is met first:
                        // with two gems held, a third is to be exchanged for 30 gold.
                        item_rid = "item.material.gem",
                        max_num = 2,
                        converted_item_rid = "point.gold",
                        converted_num = 30,
                    },
                ],
            },
        ];

    /// <summary>
    /// Holds the quests and the tables they point to: sub-skill prizes, secret groups, the hunt's
    /// reward track and the stories. The links are plain ids or strings, such as "once" from Meadow
    /// to its prize table, whose limitation is 1.
    /// </summary>
    private static MasterAsset[] Quests() =>
        [
            new cQuestDataTable
            {
                table =
                [
                    new()
                    {
                        // The full case, with most kinds of reward. A run costs 6 mana, so the 20
                        // stamina of the first rank pays for three and leaves 2. The first ore
                        // drops at a chance of 100; the second has a normal chance of 0 and a
                        // first chance of 100, so it can come only where the first chance counts.
                        // The beginning reward is unit 3, which the starting deck lacks.
                        id = Meadow,
                        category = eQuestCategory.StoryNormal,
                        mana = 6,
                        gold = 10,
                        playerExp = 20,
                        unitExp = 12,
                        beginningRewardtable = Rewards("unit", "3", 1),
                        highLevelRewardtable = new() { m_rewards = [Reward("point", "stone", 5)] },
                        droptable = new() { m_rewards = [Ore(chance: 100), Ore(chance: 0, firstChance: 100)] },
                        delegatetable = new() { m_rewards = [Ore(chance: 100)] },
                        subSkillPrizeTableId = "once",
                    },
                    new()
                    {
                        id = AfterMeadow,
                        needQuestIndex = Meadow,
                        afr_btl_story_chapter_id = "after_meadow",
                        afr_btl_story_id = "meadow",
                    },
                    new() { id = ForRankThree, needRank = 3 },
                    new() { id = Closed, closeTime = "2027-01-04 12:00" },
                    new()
                    {
                        id = OnceOnly,
                        questlimit_timing = "game_try",
                        questlimit_max_times = 1,
                    },
                    new()
                    {
                        id = Dungeon,
                        consumption_category = "quest_key",
                        consumption_name = "normal",
                        mana = 2,
                    },
                    new()
                    {
                        id = Hunt,
                        category = eQuestCategory.Daily,
                        isWildHunt = true,
                    },
                    new() { id = SecretDaily, category = eQuestCategory.Daily },
                    new()
                    {
                        id = WithChest,
                        category = eQuestCategory.StoryNormal,
                        droptable = new()
                        {
                            m_rewards =
                            [
                                new()
                                {
                                    // Written out because Reward sets no probability and Ore makes
                                    // only ore.
                                    m_walletCategory = "ticket",
                                    m_walletName = "quest_skip",
                                    m_count = 1,
                                    m_probability = 100,
                                },
                                Ore(chance: 100),
                            ],
                        },
                    },
                    new()
                    {
                        id = Training,
                        category = eQuestCategory.Event,
                        chapter = 50,
                    },
                    new()
                    {
                        id = KillQuest,
                        category = eQuestCategory.Event,
                        chapter = 60,
                    },
                    .. CharacterEventQuests(),
                    new()
                    {
                        id = Miswritten,
                        gold = 10,
                        beginningRewardtable = Rewards("point", "glod", 1),
                    },
                ],
            },
            new cSubSkillPrizeTableCollection
            {
                tables = [new() { id = "once", prizes = [new() { subSkillId = 9, limitation = 1 }] }],
            },
            new QuestSecretGroupDataTable
            {
                table = [new() { category_id = 1, quest_id = Hunt }, new() { category_id = 1, quest_id = SecretDaily }],
            },
            new QuestSecretCategoryDataTable
            {
                table = [new() { id = 1, hunt_track_rewards_id = 1 }, new() { id = 2, start_at = "2027-01-05 12:00" }],
            },
            new RewardTrackTable { table = [Step(10), Step(20)] },
            // The story after AfterMeadow's battle plays on into an episode of unit 3's, far above the level of hers that
            // Meadow gives, which so opens to whoever may play AfterMeadow.
            new MainStoryDataTable
            {
                table =
                [
                    new()
                    {
                        // AfterMeadow points here crosswise: its afr_btl_story_chapter_id equals
                        // this scenario_name and its afr_btl_story_id this chapter_name. From here
                        // next_id leads to row 2, whose scenario_name is that of the unit story
                        // ReachedThroughQuests, so those strings must stay equal.
                        id = 1,
                        chapter_name = "meadow",
                        scenario_name = "after_meadow",
                        next_id = 2,
                    },
                    new() { id = 2, scenario_name = "unit_3_side" },
                ],
            },
            new UnitStoryDataTable
            {
                table =
                [
                    new()
                    {
                        // Belongs to card 1 and opens at level 2. The second entry of the unit
                        // experience table is 10 and Meadow gives 12, so a single win is enough
                        // for a unit that starts from nothing.
                        id = 70,
                        story_category = StoryCategory.Unit,
                        story_id = "1",
                        unlockLevel = 2,
                        rewardtable = new()
                        {
                            m_rewards =
                            [
                                new()
                                {
                                    m_walletCategory = "point",
                                    m_walletName = "stone",
                                    m_count = 30,
                                },
                            ],
                        },
                    },
                    new()
                    {
                        id = ReachedThroughQuests,
                        story_category = StoryCategory.Unit,
                        story_id = "3",
                        unlockLevel = 50,
                        scenario_name = "unit_3_side",
                        rewardtable = Rewards("point", "stone", 10),
                    },
                ],
            },
        ];

    /// <summary>
    /// Covers what players do day by day: login bonuses, missions and start-dash panels. Missions
    /// advance by a named counter or, like mission 3, by a condition on the player's state.
    /// </summary>
    private static MasterAsset[] Habits() =>
        [
            new cLoginBonusTable
            {
                table =
                [
                    new()
                    {
                        // Both calendars use table_id 1 and so pay the same cells, 1 gold on the
                        // first day and 10 on the second. A test must therefore tell them apart by
                        // category, not by amount.
                        id = 1,
                        category = "normal",
                        table_id = 1,
                    },
                    new()
                    {
                        id = 2,
                        category = "event",
                        table_id = 1,
                    },
                ],
            },
            new cLoginBonusCellTable { table = [new() { dayData = [Day(gold: 1), Day(gold: 10)] }] },
            new cMissionDataTable
            {
                table =
                [
                    new()
                    {
                        // The daily and the weekly mission share the counter quest_clear and a
                        // count of 2, so the same two wins complete both; they differ only in
                        // their category.
                        id = 1,
                        category = eMissionType.Daily,
                        counterName = "quest_clear",
                        count = 2,
                    },
                    new()
                    {
                        id = 2,
                        category = eMissionType.Weekly,
                        counterName = "quest_clear",
                        count = 2,
                    },
                    new()
                    {
                        id = 3,
                        category = eMissionType.Normal,
                        condition = (int)MissionConditionType.PlayerRank,
                        count = 2,
                    },
                    Saving(ForSaving, eMissionType.Normal, 0, Rewards("point", "gold", 100)),
                    Saving(TooMuchOre, eMissionType.Normal, 0, Rewards("item", "item.material.ore", 100)),
                    Saving(OnFirstPanel, eMissionType.StartDashPanel, FirstPanelList, Rewards("point", "gold", 10)),
                    Saving(OnSecondPanel, eMissionType.StartDashPanel, SecondPanelList, Rewards("point", "gold", 20)),
                    new()
                    {
                        id = EnhanceChapterWins,
                        category = eMissionType.Event,
                        counterName = "quest_clear_Event_70",
                        count = 2,
                    },
                ],
            },
            new PanelMissionFrameDataTable
            {
                table =
                [
                    new()
                    {
                        // Panels refer to this id by panel_frame_id, and their period_id is this
                        // get_period_key plus a dot and the panel's number. The content table
                        // lists panel 2 before panel 1, so code that trusts the order of the rows
                        // shows them the wrong way round.
                        id = 1,
                        mission_category = eMissionType.StartDashPanel,
                        get_period_key = "sdpanel_mission",
                    },
                ],
            },
            new PanelMissionContentDataTable { table = [Panel(2, SecondPanelList), Panel(1, FirstPanelList)] },
        ];

    /// <summary>
    /// An account with tutorial at 9999, where TutorialTables starts at 0. Its 60 free coins cover
    /// the stamina price of 50 once, and its 3 skip tickets are fewer than the 5 runs that the
    /// cycle limit allows. The finished variant has Meadow cleared and so may have card 3, Meadow's
    /// reward, in its deck.
    /// </summary>
    private static NewAccountData NewAccount() =>
        new()
        {
            tutorial = 9999,
            deck = [1, 2],
            boms = [9001],
            holdings = [Reward("point", "free_coin", 60), Reward("ticket", "quest_skip", 3)],
            finished = new() { deck = [2, 3], cleared = [Meadow] },
        };

    private static SeededPlayerTable Others() =>
        new()
        {
            table =
            [
                new()
                {
                    // Lends card 3 at level 2, the card a new account doesn't have yet. The other
                    // player's card 2 sets no level, and only that player follows newcomers. Both
                    // table sets use these players.
                    code = Neighbour,
                    name = "となり",
                    everyonesKills = 90,
                    lends = [new() { card = 3, level = 2 }],
                },
                new()
                {
                    code = Admirer,
                    name = "あこがれ",
                    followsNewcomers = true,
                    lends = [new() { card = 2 }],
                },
            ],
        };

    /// <summary>A mission that saving a deck achieves.</summary>
    private static cMissionData Saving(int id, eMissionType category, int collective, cRewardTable rewards) =>
        new()
        {
            id = id,
            category = category,
            category_collective = collective,
            counterName = "deck_save",
            count = 1,
            rewardtable = rewards,
        };

    /// <summary>A start-dash panel that lists the missions of a collective, from the n-th day of the account.</summary>
    private static PanelMissionContentData Panel(int number, int listed) =>
        new()
        {
            id = number,
            panel_frame_id = 1,
            list_category_collective = listed,
            period_id = $"sdpanel_mission.{number}",
        };

    /// <summary>
    /// The followCap is 1 at each rank, so with two other players in the world, following one
    /// already uses it up.
    /// </summary>
    private static PlayerRankInfo Rank(uint stamina) => new() { staminaCap = stamina, followCap = 1 };

    /// <summary>
    /// The cap of 1000 is what tests of a full wallet have to reckon with; rows with another cap,
    /// such as the potion, are written out in Economy.
    /// </summary>
    private static cWalletTemplate Wallet(string category, string name) =>
        new()
        {
            category = category,
            name = name,
            val_cap = 1000,
        };

    /// <summary>
    /// Shared by the weapon, recipe, skin and key builders, which pass it to Select as a method
    /// group, so it must keep its single parameter.
    /// </summary>
    private static cItemTemplate Item(string id) => new() { item_id = id, val_cap = 99 };

    /// <summary>
    /// Pays as much gold as the kills it asks for, 10 at 10 and 20 at 20. The table_id of 1 is what
    /// secret category 1 names in hunt_track_rewards_id.
    /// </summary>
    private static RewardTrackData Step(int kills) =>
        new()
        {
            table_id = 1,
            track_value = kills,
            items = Rewards("point", "gold", kills),
        };

    private static cLoginBonusCell Day(int gold) =>
        new()
        {
            id = 1,
            rewards = new() { m_rewards = [Reward("point", "gold", gold)] },
        };

    /// <summary>
    /// Wraps a single reward in a new table on each call, so no two rows share one.
    /// </summary>
    private static cRewardTable Rewards(string category, string name, int count) =>
        new() { m_rewards = [Reward(category, name, count)] };

    /// <summary>
    /// The name depends on the category: a bare wallet name for "point", the full item id for
    /// "item", and the card's number as text for "unit". Nothing here checks it, so a typing error
    /// compiles.
    /// </summary>
    private static cReward Reward(string category, string name, int count) =>
        new()
        {
            m_walletCategory = category,
            m_walletName = name,
            m_count = count,
        };

    /// <summary>
    /// Chances are in percent, and a row that leaves out firstChance gets 0 for it. Tests stay free
    /// of luck because the callers pass only 0 or 100.
    /// </summary>
    private static cProbabilityReward Ore(int chance, int firstChance = 0) =>
        new()
        {
            m_walletCategory = "item",
            m_walletName = "item.material.ore",
            m_count = 1,
            m_probability = chance,
            m_firstProbability = firstChance,
        };
}
