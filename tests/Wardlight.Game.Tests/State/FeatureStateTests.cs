/*
 * Checks the player state behind shops, gachas, periods, missions, friends and rankings. A test
 * typically loads master rows, feeds server records in through Sync, moves the clock with SetClock
 * and reads the answer from User or from the master row itself. The order matters: rows are loaded
 * before the records that refer to them, and the clock is moved last to reach the edge of a
 * period. Times are mostly given relative to Noon, and the edges are tested to the second or
 * minute.
 */
using static Wardlight.Game.State.UserData.Param;
using static Wardlight.MasterData.MasterFile;
using PeriodKind = Wardlight.Game.State.PeriodInfoDataState.PeriodInfoType;

namespace Wardlight.Game.Tests.State;

public class FeatureStateTests : StateRig
{
    /// <summary>
    /// The first three cycles roll over at 05:00, not at midnight, and the last at the exact time
    /// given. Day 3 of the week is Wednesday, 6 January 2027. Each row looks one minute before and
    /// one minute after the reset.
    /// </summary>
    [Theory]
    [InlineData("daily", "2027-01-05 04:59", "2027-01-05 05:01")]
    [InlineData("weekly", "2027-01-06 04:59", "2027-01-06 05:01")]
    [InlineData("monthly", "2027-01-15 04:59", "2027-01-15 05:01")]
    [InlineData("datetime", "2027-02-01 09:59", "2027-02-01 10:01")]
    public void Purchases_and_draws_count_until_their_cycle_ends(string cycle, string before, string after)
    {
        // The count arrives as shop.7, so it is matched by hotfix_shop_id and not by the id 1.
        var offer = new cShopData
        {
            id = 1,
            hotfix_shop_id = 7,
            buylimit = 2,
            LimitResetTrigger = cycle,
            DayOfWeekForReset = 3,
            DayOfMonthForReset = 15,
            DateTimeForReset = "2027-02-01 10:00",
        };
        Load(
            new cShopDataTable { table = [offer] },
            Gachas(
                new()
                {
                    id = "gacha.a",
                    execlimit_max_times = 3,
                    execlimit_cycle_mode = cycle,
                    execlimit_on_dow = 3,
                    execlimit_on_dom = 15,
                    execlimit_on_dt = "2027-02-01 10:00",
                }
            )
        );
        // Three purchases exceed the limit of 2 and three draws just meet the limit of 3, so both
        // offers are used up until the reset.
        Count(new("shop.7", 3, Unix(Noon)), new("gacha.a", 3, Unix(Noon)));

        SetClock(DateTime.Parse(before));
        Assert.Equal((true, false), (offer.IsOutOfStock, User.GachaState.CanDraw("gacha.a")));
        SetClock(DateTime.Parse(after));
        // After the reset the full limits of 2 and 3 are available again, although the old counts
        // are still held.
        Assert.Equal((2, 3), (offer.BuyRemainingNumber, User.GachaState.GetStockCount("gacha.a")));
    }

    [Fact]
    public void A_step_up_gacha_asks_the_price_of_its_step_and_pays_from_both_kinds_of_stone()
    {
        // cost_num here is the price for a step that sets none of its own, as step 1 does below;
        // step 2 asks 300.
        var gacha = new cGachaEnclosureData
        {
            id = "gacha.up",
            gacha_type = "step",
            cost_type = "point",
            cost_name = "stone",
            cost_num = 100,
            execlimit_max_times = 2,
            step_loops = 0,
        };
        Load(
            Gachas(gacha),
            new cGachaStepupDataTable
            {
                table =
                [
                    new() { step_id = "up", step_start = 1 },
                    new()
                    {
                        step_id = "up",
                        step_start = 2,
                        cost_num = 300,
                    },
                ],
            }
        );
        Hold("free_coin", 200);

        // One draw made means that step 2 is next, and the 200 free stones do not cover its 300.
        Count(new LimitCounter("gacha.up", 1));
        Assert.Equal((300, false), (gacha.CostNum, gacha.CanPrice()));
        // 200 free and 100 paid stones together are exactly enough.
        Hold("paid_coin", 100);
        Assert.True(gacha.CanPrice());
        // With both steps drawn, the price reads as the gacha's own 100 again.
        Count(new LimitCounter("gacha.up", 2));
        Assert.Equal(100, gacha.CostNum);
    }

    /// <summary>
    /// Money allows 950 / 100 = 9 purchases, which is the answer when the goods add nothing. From
    /// 10 stamina, three purchases of 10 reach 40 and still fit, while a single one of 31 would
    /// make 41 and does not.
    /// </summary>
    [Theory]
    [InlineData("stamina", 10, 3)]
    [InlineData("stamina", 31, 0)]
    [InlineData("stamina", 0, 9)]
    [InlineData("pexp", 70, 4)]
    public void Purchases_stop_where_the_goods_would_overflow(string goods, int each, long purchases)
    {
        GiveStamina(10);
        Assert.Equal(
            purchases,
            new cShopData { shopItems = Rewards("instant", goods, each) }.CanPurchaseNum(possessed: 950, price: 100)
        );
    }

    /// <summary>
    /// At 4 only the money limits the purchases, 950 / 100 = 9; at 5 none is allowed, whatever the
    /// player holds.
    /// </summary>
    [Theory]
    [InlineData(4, 9)]
    [InlineData(5, 0)]
    public void A_unit_already_fully_awakened_is_not_for_sale(int awakening, long purchases)
    {
        Sync.SyncUnits([
            new PlayerUnit
            {
                invId = 1,
                cardId = 100,
                primePtAll = awakening,
            },
        ]);
        Assert.Equal(
            purchases,
            new cShopData { shopItems = Rewards("unit", "100", 1) }.CanPurchaseNum(possessed: 950, price: 100)
        );
    }

    /// <summary>
    /// The expected card counts from 0. Two stamps fill a card: step 1 with cell 2 becomes card 1
    /// with no stamps, and a full step 2 goes round to card 0. Once the record is no longer in
    /// progress, the last card stays shown with its 2 stamps.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true, 0, 1)]
    [InlineData(1, 2, true, 1, 0)]
    [InlineData(2, 2, true, 0, 0)]
    [InlineData(2, 2, false, 1, 2)]
    public void A_full_stamp_card_gives_way_to_the_next(int step, int cell, bool inProgress, int card, int stamps)
    {
        Load(
            new cGachaStampSheetDataTable { table = [new() { id = 4, step = 1 }, new() { id = 4, step = 2 }] },
            new cGachaStampCellDataTable
            {
                table =
                [
                    new()
                    {
                        stamp_id = 4,
                        step = 1,
                        cell_index = 2,
                    },
                    new()
                    {
                        stamp_id = 4,
                        step = 2,
                        cell_index = 2,
                    },
                ],
            }
        );
        Sync.SyncGachaStampRecords([new("stamp.4", step, cell, inProgress)]);

        Assert.Equal(new GachaStampCardState(4, card, stamps, !inProgress), User.GachaState.GetStampCardState(4));
    }

    [Fact]
    public void Draws_empty_only_the_current_box()
    {
        BoxGachaPrize[] prizes = [new(no: 3, load_num: 4)];
        // Three draws from a capacity of 10 leave 7, and two of them were prize 3, which leaves 4
        // - 2 = 2 of it.
        Sync.SyncBoxGachaRecords([new("gacha.box", box_capaciity: 10, drawn_list: [3, 3, 5])]);
        // Both boxes are given the same prize array, so the next box still having 4 shows that
        // draws are not taken off there. It opens at 15:00, three hours after Noon.
        var box = User.GachaState.UpdateBoxGachaContent(
            "gacha.box",
            [new(1, list: prizes), new(2, "2027-01-04 15:00", prizes)]
        )!;

        Assert.Equal(
            (7, 2, 4),
            (
                box.Stock,
                box.CurrentBoxGachaContent!.BoxGachaPrizeList[3].stock,
                box.NextBoxGachaContent!.BoxGachaPrizeList[3].stock
            )
        );
        // The next box exists but has not opened, so there is neither a reason to ask the server
        // nor a box to move to.
        Assert.False(box.NeedsCommunication() || box.CanMoveNextBox());
        SetClock(Noon.AddHours(3));
        Assert.True(box.NeedsCommunication());
    }

    [Fact]
    public void A_boxs_prize_rows_are_made_once_and_show_each_new_draw()
    {
        BoxGachaPrize[] prizes = [new(no: 3, rid: "wallet.point.gold", val: 100, load_num: 4, pickup: true)];
        Sync.SyncBoxGachaRecords([new("gacha.box", box_capaciity: 10, drawn_list: [3])]);
        var content = User
            .GachaState.UpdateBoxGachaContent("gacha.box", [new(1, list: prizes)])!
            .CurrentBoxGachaContent!;
        var size = new Vector2(200, 90);

        // One of the 4 loaded has been drawn, so the stock is 3.
        var row = Assert.Single(content.CreateItemListNode(size));
        Assert.Equal(
            (true, 3, 4, 100L, size),
            (row.IsPickup, row.Stock, row.LoadNum, row.CurrentCount, row.GetNodeSize())
        );

        Sync.SyncBoxGachaRecords([new("gacha.box", box_capaciity: 10, drawn_list: [3, 3, 3, 3])]);
        // Spoils the shown count so that the assertions below can tell that the second call sets
        // it back to 100.
        row.CurrentCount = 0;
        // The same row object comes back, so a caller holding it sees the new stock: four draws of
        // 4 leave 0.
        Assert.Same(row, Assert.Single(content.CreateItemListNode(new(1, 1))));
        Assert.Equal((0, false, 100L), (row.Stock, row.AnyStock, row.CurrentCount));
    }

    [Fact]
    public void Periods_reach_the_shop_and_the_blessings_and_are_announced_in_a_fixed_order()
    {
        // The start date lies years ahead, so the sale can only be in term because the synced
        // period sales.5 overrides it.
        var sale = new cShopData
        {
            id = 5,
            sales_period = "own",
            startDate = "2030-01-01",
        };
        Load(
            new cShopDataTable { table = [sale] },
            new GuardianBlessingTable { table = [new() { id = 12 }, new() { id = 13 }] }
        );
        // Listening has to start before the sync, or the notices would be missed.
        var heard = Notices();
        var hour = new Period(Unix(Noon), Unix(Noon.AddHours(1)));

        // The records arrive in another order than the notices are expected in, which shows that
        // the order does not come from the answer.
        Sync.SyncPeriods([
            new("blessing.12", hour),
            new("gacha.a", hour),
            new("sdpanel_mission.1", hour),
            new("sales.5", hour),
        ]);
        Assert.Equal([SalesUpdate, PeriodInfo_StartDashPanel, PeriodInfo_Gacha, PeriodInfo_Blessing], heard);
        // Row 13 has no period and is therefore not active.
        Assert.Equal(12, Assert.Single(User.GuardianBlessingState.GetActiveEntries()).MasterData.id);
        Assert.True(sale.IsInTerm);

        // The end is exclusive: at the very second the period ends, the sale is over.
        SetClock(Noon.AddHours(1));
        Assert.False(sale.IsInTerm || User.ShopState.IsLimitedItemEnable());
    }

    [Fact]
    public void A_special_favour_is_offered_in_its_period_until_a_counter_lists_it()
    {
        // A start and end of 0 mean no time limit, so 3 is on offer without a period; 2 is held
        // back only by its flag.
        User.ShopState.UpdateSpecialFavors([
            new(1, Unix(Noon), Unix(Noon.AddHours(1)), is_acceptable_of_card: true),
            new(2, start_at: 0, end_at: 0, is_acceptable_of_card: false),
            new(3, start_at: 0, end_at: 0, is_acceptable_of_card: true),
        ]);
        Assert.Equal([1, 3], Receivable());

        // The count is 0, yet 3 disappears: being listed is what matters, not the number.
        Count(new LimitCounter("shop_sp_favor.3", 0, Unix(Noon)));
        Assert.Equal([1], Receivable());
        SetClock(Noon.AddHours(1));
        Assert.Empty(Receivable());

        // Builds a new query at each call, so it reflects the counters and the clock of that
        // moment.
        static IEnumerable<int> Receivable() =>
            User.ShopState.SpecialFavors.Where(favor => favor.Value.CanReceive).Select(favor => favor.Key);
    }

    [Fact]
    public void Periods_of_one_kind_go_in_together_and_a_kind_unknown_here_stops_the_rest()
    {
        var periods = new PeriodInfoDataState();
        var hour = new Period(Unix(Noon), Unix(Noon.AddHours(1)));
        // Keeps the object itself, to find out later whether an update replaces it or changes it
        // in place.
        var held = periods.UpdatePeriodInfo([new("sales.5", hour)])[PeriodKind.Sales]["sales.5"];

        // Records are taken kind by kind in the order in which the kinds first appear. sales.6
        // therefore goes in together with sales.5 although odd.1 stands between them, and gacha.a
        // is never reached because odd.1 throws first.
        Assert.Throws<ArgumentException>(() =>
            periods.UpdatePeriodInfo([
                new("sales.5", new(0, Unix(Noon))),
                new("odd.1", hour),
                new("sales.6", hour),
                new("gacha.a", hour),
            ])
        );
        Assert.Same(held, periods.GetPeriodInfo("sales", "5"));
        // The held object now ends at Noon, which is the present moment, and an end is exclusive,
        // so it is out of range.
        Assert.Equal((false, true), (held.IsInRange, periods.InInRange(PeriodKind.Sales, "6")));
        Assert.False(periods.InInRange(PeriodKind.Gacha, "a"));
    }

    [Fact]
    public void A_count_reaches_every_offer_counted_under_its_id_and_the_sale_ending_soonest_is_shown()
    {
        static cShopData Sale(int id, int tab, int hotfix = 0) =>
            new()
            {
                id = id,
                hotfix_shop_id = hotfix,
                buylimit = 1,
                tab_category = tab,
                sales_period = "own",
            };
        // 1 and 2 share the hotfix id 7 and so one count. 4 differs from the others in its tab,
        // whose window is the stone page.
        Load(
            new cShopDataTable
            {
                table = [Sale(1, tab: 1, hotfix: 7), Sale(2, tab: 1, hotfix: 7), Sale(3, 1), Sale(4, 2)],
            },
            new cShopTabTable
            {
                table =
                [
                    new() { id = 1, window_type = eShopWindowType.Recommend },
                    new() { id = 2, window_type = eShopWindowType.StonePage },
                ],
            }
        );
        // The sale of 1 is announced first, so 1 has a state of its own before the count arrives, and 2 has none.
        Sync.SyncPeriods([
            new("sales.1", new(0, Unix(Noon.AddHours(1)))),
            new("sales.3", new(0, Unix(Noon.AddHours(2)))),
            new("sales.4", new(0, Unix(Noon.AddMinutes(30)))),
        ]);
        // One purchase meets the buylimit of 1, so this sells out both 1 and 2.
        Sync.SyncLimitCounters([new("shop.7", 1, Unix(Noon))]);

        Assert.Equal((1, 1), (User.ShopState.GetPurchasedCount(1), User.ShopState.GetPurchasedCount(2)));
        // 4 ends first, at half past twelve, but is passed over for its tab. 1 ends next and is
        // sold out, which leaves 3.
        Assert.Equal(3, User.ShopState.FindTimeLimitedItemOfClosestEnd()?.ItemId);
        SetClock(Noon.AddHours(2));
        Assert.Null(User.ShopState.FindTimeLimitedItemOfClosestEnd());
    }

    [Fact]
    public void Secret_standings_are_fresh_for_ten_minutes_and_a_rank_alone_makes_an_entry()
    {
        Assert.True(User.SecretState.IsSecretExpired());
        // Only a rank is given, so the entry's star count and hunt level fall back to 0.
        User.UpdateSecretState(null, [new WildHuntRank(3, 12)]);

        var entry = User.SecretState.GetEntry(3)!;
        Assert.Equal((0, 0, 12), (entry.SumStarCount, entry.MaxHunt, entry.Rank));
        // The tenth minute still counts as fresh; one second more, 601 in all, does not.
        SetClock(Noon.AddMinutes(10));
        Assert.False(User.SecretState.IsSecretExpired());
        SetClock(Noon.AddSeconds(601));
        Assert.True(User.SecretState.IsSecretExpired());
    }

    [Fact]
    public void A_later_count_reaches_the_missions_already_held()
    {
        Load(
            new cMissionDataTable
            {
                table =
                [
                    new()
                    {
                        id = 1,
                        category = eMissionType.Daily,
                        counterName = "wins",
                    },
                    new() { id = 2 },
                ],
            }
        );
        var achieved = new List<int>();
        // Collects the missions reported as achieved, so the hook has to be in place before the
        // first sync.
        User.AchievedMissionHook = received =>
            achieved.AddRange(received.MissionStates.Select(mission => mission.MissionId));

        // The 2 in 2.wins is not a mission id: the count goes to mission 1, whose counterName is
        // wins. 99 has no master row and is dropped.
        Sync.SyncMissionState(ServerResponseExtension.ToMissionState([new(1), new(2), new(99)], [new("2.wins", 1)]));
        // Mission 1 is not in this answer, yet its progress rises to 4, because a count is also
        // applied to missions held from before. Only mission 2 arrives with a new status, so it
        // alone is reported.
        Sync.SyncMissionState(ServerResponseExtension.ToMissionState([new(2, status: 1)], [new("2.wins", 4)]));

        Assert.Equal([4, 1], User.MissionState.MissionStates.Select(mission => mission.Progress));
        Assert.Equal([2], achieved);
    }

    [Fact]
    public void Before_the_player_is_known_only_missions_go_by_the_player_that_the_answer_names()
    {
        Load(new cMissionDataTable { table = [new() { id = 7 }] });
        var result = new ResponseDataBase();
        // The player is not known yet, so the unit under player@NEW is left out and the unit list
        // is empty rather than null. The mission record is taken by the player id that the answer
        // names. The first player entry is empty and must not hide the second.
        result.OnBeforeSync(
            new(
                player: [new("player@NEW", []), new("player@NEW", [new KroPlayer("NEW")])],
                unit: [new("player@NEW", [new KroPlayerUnit(instance_id: 1)])],
                mission_record: [new("player@NEW", [new MissionRecord(7, 1)])]
            )
        );

        Assert.Null(User.MetaData);
        Assert.Equal((null, 0), (result.metaData, result.units!.Count));
        Assert.Equal([7], result.missionState!.MissionStates.Select(mission => mission.MissionId));
    }

    [Fact]
    public void A_new_follower_lights_the_badge_until_it_is_checked_off()
    {
        static FriendState Follower(long linkedAt) =>
            new SocialPlayerInfo?[]
            {
                new(profile: new(player_code: "A"), is_follower: true, linked_at: linkedAt),
            }.ToFriendState();
        // The revision is a Unix time cast to int; one from 2027 is about 1.8 billion and still
        // fits.
        static bool LitAfter(long revision)
        {
            Sync.SyncRevisionedReminderState(
                new[] { new RevisionedReminder(group: 1, id: 1, rev: (int)revision) }.ToRevisionedReminderState()
            );
            return User.IsActiveFriendRevisionedReminder(default);
        }

        Sync.SyncFriendState(Follower(Unix(Noon)));
        // The same follower arrives again with no link time. The earlier time must survive, or the
        // revision checked first below would already put the badge out.
        Sync.SyncFriendState(Follower(linkedAt: 0));

        Assert.True(LitAfter(Unix(Noon)));
        // The left side runs first and clears the badge with a revision later than the link. The
        // right side then shows that an older revision does not light it again.
        Assert.False(LitAfter(Unix(Noon) + 1) || LitAfter(0));
    }

    [Fact]
    public void A_ranking_is_fresh_for_exactly_ten_minutes()
    {
        var ranking = User.RankingState.GetRanking(RankingState.RankingType.QuestCharacterUsage, 1203);
        Assert.True(ranking.IsRankingExpired());

        // Freshness is counted from the clock at this call, so the clock may only be moved after
        // it.
        ranking.UpdateRankingExpired();
        SetClock(Noon.AddMinutes(10));
        Assert.False(ranking.IsRankingExpired());
        SetClock(Noon.AddSeconds(601));
        Assert.True(ranking.IsRankingExpired());
    }

    [Fact]
    public void The_closer_a_friend_the_higher_above_the_deck_their_lent_units_may_be()
    {
        // Level n takes 10 * (n - 1) experience. The deck's best is level 10.
        var master = DataBaseManager.Install(new cJobDataTable { table = [new() { id = 10 }] });
        master.Put(FILE_NAME_RARITY_TABLE, new RarityTable { table = [new() { id = 1, maxLevel = 60 }] });
        // Index 0 belongs to level 1, so the entries run 0, 10, 20 up to 590 for level 60, the
        // maximum set for the rarity.
        master.Put(
            FILE_NAME_UNIT_EXP_TABLE,
            new UnitRarityExperienceTable
            {
                tables =
                [
                    new() { rarityId = 1, table = [.. Enumerable.Range(0, 60).Select(level => (uint)level * 10)] },
                ],
            }
        );
        master.PutRecords(DATA_FOLDER_CRAD_UNIT, [.. Enumerable.Range(1, 2).Select(Card)]);
        // Runs after the tables and cards are in place and before any unit is built from them.
        GameDataFactory.Instance.Init();
        // Numbers the units across the lenders in list order: the stranger has 1 to 3, the mutual
        // friend 4 to 7, the fan 8 and 9.
        var invId = 0;
        Friend Lender(string code, bool following, bool follower, params (int Card, int Level)[] units) =>
            new(
                code,
                "",
                "",
                1,
                1,
                0,
                units.Select(unit => new PlayerUnit
                {
                    invId = ++invId,
                    cardId = unit.Card,
                    totalExp = 10 * (unit.Level - 1),
                }),
                following,
                follower,
                null,
                0,
                false,
                null,
                null
            );
        // Each lender has one unit at the highest level allowed and one a level above. Over a deck
        // at level 10 that is 14 for a stranger, 25 for someone only followed and 40 for a mutual
        // friend.
        var friends = User.FriendState.UpdateByFriends([
            Lender("stranger", false, false, (1, 14), (1, 15), (1, 5)),
            Lender("mutual", true, true, (1, 40), (1, 41), (1, 6), (2, 20)),
            Lender("fan", true, false, (1, 25), (1, 26)),
        ]);
        // Unit 7 is the mutual friend's card 2 at level 20, the card that the search below is told
        // to leave out.
        var forced = friends.FindRentalUnit("mutual", 7);

        string Offers(UnitBasisData? chosen) =>
            string.Join(
                ' ',
                friends.FindFriendsRentalIcons([2], 10, chosen).Select(icon => $"{icon.FrindId}:{icon.UnitData!.Level}")
            );
        // Closer friends come first, and higher levels first within a friend. The stranger's level
        // 5 unit is within the limit but is not offered, whereas the mutual friend lends two.
        Assert.Equal("mutual:40 mutual:6 fan:25 stranger:14", Offers(null));
        // A unit already chosen is listed in its usual place even though its card is excluded.
        Assert.Equal("mutual:40 mutual:20 mutual:6 fan:25 stranger:14", Offers(forced));
        // Turns experience back into a level: level 40 has 390, and 390 / 10 + 1 = 40.
        Assert.Equal(
            [40],
            friends
                .FindRentalFriendsIconKeyData(friends.MutualFollowerFriends, 10, 4, 30, 1, [2], null)
                .Keys.Select(unit => (int)unit.LevelExp / 10 + 1)
        );

        static cUnitCard Card(int id) =>
            new()
            {
                id = id,
                rarityId = 1,
                classId = 10,
            };
    }

    private static cGachaEnclosureDataTable Gachas(cGachaEnclosureData gacha) =>
        new() { table = [new() { enclosure = [gacha] }] };

    /// <summary>
    /// Hands the same counters to the limit counters and to the gacha state, so one call serves
    /// tests of shops and of gachas alike.
    /// </summary>
    private static void Count(params LimitCounter[] counters)
    {
        Sync.SyncLimitCounters(counters);
        Sync.SyncGachaState(counters.ToGachaState());
    }
}
