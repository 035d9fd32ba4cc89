/*
 * Checks the rules by which gachas, shops, stories, boards, passes, bingo, login bonuses, missions
 * and votes decide what is on offer, current or next. A test loads hand-written rows, asks the
 * feature's shared database or the user's state, and often changes a purchase, the clock or a
 * status before asking again. The clock starts at Noon, early in the month that NewYear opens, and
 * the expected results depend on it. The story tests build their rows with LoadStories, which
 * turns pairs of numbers into linked stories.
 */
using Wardlight.Game.Tests.State;

namespace Wardlight.Game.Tests.MasterData;

public sealed class FeatureDataBaseTests : StateRig
{
    /// <summary>
    /// Seen from the starting clock, LastMonth and NewYear are past and NextMonth is ahead. A term
    /// from LastMonth to NewYear is therefore over, and one from NewYear to NextMonth is running.
    /// </summary>
    private const string LastMonth = "2026/12/01 00:00:00";
    private const string NewYear = "2027/01/01 00:00:00";
    private const string NextMonth = "2027/02/01 00:00:00";

    private static StoryDataBase Stories => StoryDataBase.Instance;

    [Fact]
    public void Only_offered_gachas_are_active_and_banners_go_by_priority()
    {
        Load(new cGachaEnclosureDataTable { table = [Group("a", 1), Group("b", 9), Group("c", 5), Group("d", 7)] });
        var gachas = GachaDataBase.Instance;
        gachas.SetActiveGachas(["gacha.c", "gacha.a", "gacha.d", "unknown"]);

        // The result keeps the order of the table, not that of the active ids. Group b is missing
        // because its gacha is not active, and the unknown id matches nothing.
        Assert.Equal(["a", "c", "d"], gachas.GetEnclosures(isAll: false).Select(group => group.enclosure_id));
        // Higher priority comes first, so c with 5 precedes a with 1. Group d would lead with 7
        // but has no banner and drops out.
        Assert.Equal(
            ["c", "a"],
            gachas
                .SortGachaBannerGachaEnclosureDataGroup(gachas.GetEnclosures(false))
                .Select(group => group.enclosure_id)
        );

        static cGachaEnclosureDataGroup Group(string key, int priority) =>
            new()
            {
                enclosure_id = key,
                priority = priority,
                anyBanner = key != "d",
                enclosure = [new() { id = $"gacha.{key}" }],
            };
    }

    /// <summary>
    /// The current step is the last one whose start the next draw has reached. After two draws the
    /// next is the third, where step 2 begins. The row named "other" also starts at 1 but belongs
    /// to another step id and must not be picked up.
    /// </summary>
    [Fact]
    public void A_step_up_gacha_stands_at_the_last_step_begun_and_a_stamp_card_loops_by_its_highest_sheet()
    {
        Load(
            new cGachaEnclosureDataTable
            {
                table = [new() { enclosure = [new() { id = "gacha.step_a", gacha_type = "step" }] }],
            },
            new cGachaStepupDataTable
            {
                table =
                [
                    Step("other", start: 1, number: 9),
                    Step("step_a", 1, 1),
                    Step("step_a", 3, 2),
                    Step("step_a", 5, 3),
                ],
            },
            new cGachaStampSheetDataTable
            {
                table =
                [
                    Sheet(4, step: 1, reset: false),
                    Sheet(4, step: 2, reset: true),
                    Sheet(5, step: 2, reset: true),
                    Sheet(5, step: 2, reset: false),
                    Sheet(5, step: 1, reset: true),
                    Sheet(6, step: -1, reset: true),
                ],
            }
        );
        var gachas = GachaDataBase.Instance;
        // Without any draw record there is no current step at all. A record of 0 draws is enough
        // to give step 1, as the loop below shows.
        Assert.Null(gachas.FindCurrentStepData("gacha.step_a"));

        var steps = new List<int>();
        foreach (var draws in (int[])[0, 2, 5])
        {
            User.GachaState.AddDrawCount("gacha.step_a", draws, lastDrewAt: null);
            steps.Add(gachas.FindCurrentStepData("gacha.step_a")!.step_no);
        }
        Assert.Equal([1, 2, 3], steps);
        // Card 4 loops because its highest step resets. Card 5 has two rows at step 2, and the tie
        // gives false although the first of them resets, as does step 1. Card 6 has nothing but a
        // negative step and card 7 has no rows, so neither loops.
        Assert.Equal(
            (true, false, false, false),
            (
                gachas.IsLoopGachaStampSheet(4),
                gachas.IsLoopGachaStampSheet(5),
                gachas.IsLoopGachaStampSheet(6),
                gachas.IsLoopGachaStampSheet(7)
            )
        );

        static cGachaStepupData Step(string name, int start, int number) =>
            new()
            {
                step_id = name,
                step_start = start,
                step_no = number,
            };

        static cGachaStampSheetData Sheet(int id, int step, bool reset) =>
            new()
            {
                id = id,
                step = step,
                reset = reset,
            };
    }

    /// <summary>
    /// Tabs that sell the same offer merge into one, at the place of the first. For offer 7 that is
    /// tab 3, whose term is running. Offer 8 has one sale ahead and one over, so it shows nothing.
    /// Tab 6 is the sole tab of its offer and stays although its term has ended, and tabs without
    /// an offer are not merged.
    /// </summary>
    [Fact]
    public void Of_an_offers_recurring_sales_the_current_one_shows_unless_it_was_bought_in_another()
    {
        Load(
            new cShopDataTable { table = [new() { id = 7 }] },
            new cShopTabTable
            {
                table =
                [
                    Tab(1, offer: 7, LastMonth, NewYear),
                    Tab(2, offer: 0, "", ""),
                    Tab(3, offer: 7, NewYear, NextMonth),
                    Tab(4, offer: 8, NextMonth, ""),
                    Tab(5, offer: 8, "", LastMonth),
                    Tab(6, offer: 9, "", LastMonth),
                ],
            }
        );
        // This is a deferred query. The second comparison runs it again and sees the purchase made
        // in between, so turning it into a list here would break the test.
        var shown = ShopDataBase.Instance.GetTypeShopTabDataMergedTabs(eShopWindowType.None).Select(tab => tab.id);
        Assert.Equal([3, 2, 6], shown);

        // The purchase date lies in the term of tab 1, so that tab takes the place of tab 3.
        User.ShopState.SetPurchasedCount(7, 1, new DateTime(2026, 12, 24));
        Assert.Equal([1, 2, 6], shown);

        static cShopTab Tab(int id, int offer, string start, string end) =>
            new()
            {
                id = id,
                shop_item_id = offer,
                startDate = start,
                endDate = end,
            };
    }

    /// <summary>
    /// The lowest step not yet bought stands for the group: none bought shows step 1, one bought
    /// shows step 2. It comes before offer 9 by its higher sort priority. With all three bought the
    /// last step remains, but as a sold-out offer it moves behind offer 9.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1, 9 })]
    [InlineData(1, new[] { 2, 9 })]
    [InlineData(3, new[] { 9, 3 })]
    public void A_step_up_group_shows_its_current_step_or_its_last_when_sold_out(int bought, int[] shown)
    {
        var steps = Enumerable
            .Range(1, 3)
            .Select(rank => new cShopData
            {
                id = rank,
                stepup_group_id = "g",
                stepup_rank = rank,
                buylimit = 1,
                sort_priority = 5,
            });
        // The steps go in from last to first, so that the choice has to rest on their rank and not
        // on table order.
        Load(new cShopDataTable { table = [new() { id = 9 }, .. steps.Reverse()] });
        foreach (var id in Enumerable.Range(1, bought))
            User.ShopState.SetPurchasedCount(id, 1, Noon);

        var shop = ShopDataBase.Instance;
        Assert.Equal(shown, shop.ExceptStepupShopData(shop.GetShopData()).Select(offer => offer.id));
    }

    [Fact]
    public void A_tab_past_its_end_is_held_while_the_player_keeps_its_currency_or_a_sub_story_owns_it()
    {
        Load(
            new cShopTabTable
            {
                table =
                [
                    new()
                    {
                        id = 1,
                        startDate = LastMonth,
                        endDate = NewYear,
                        view_endDate = NextMonth,
                        main_draw_wallet_category = "point",
                        main_draw_wallet_name = "gold",
                    },
                    new()
                    {
                        id = 2,
                        startDate = LastMonth,
                        endDate = NewYear,
                    },
                ],
            },
            new cSubStoryDataTable { table = [new() { shop_id = 2 }] }
        );
        var (exchange, subStory) = (ShopDataBase.Instance.GetShopTabData(1)!, ShopDataBase.Instance.GetShopTabData(2)!);

        // Both sales are over. Tab 1 is still within its term because its view end lies ahead, yet
        // it is not held while the player has no gold. Tab 2 is held through the sub story that
        // names it as its shop, even though its own term has passed, as the check after Hold
        // shows.
        Assert.Equal((false, true, true), (exchange.IsBeingHeld, subStory.IsBeingHeld, exchange.IsTermData));
        Hold("gold", 1);
        Assert.Equal((true, false), (exchange.IsBeingHeld, subStory.IsTermData));
    }

    /// <summary>
    /// A chain is found at a story without a successor and followed back to its beginning. The ends
    /// come in table order, 5 and then 3, which gives the keys 5 and 1, and the links of a chain
    /// are listed from its end: 3, 2, 1.
    /// </summary>
    [Fact]
    public void Chains_are_found_from_their_ends_and_keyed_by_their_beginnings()
    {
        var rows = LoadStories((1, 2), (5, 0), (2, 3), (3, 0));

        var chains = Stories.ConvertStoryData(Stories.GetStoryFamily(rows))[100];

        Assert.Equal([5, 1], chains.Keys.Select(story => story.id));
        Assert.Equal([(3, null), (2, 3), (1, 2)], chains[rows[0]].Select(link => (link.Key.id, link.Value?.id)));
        Assert.Equal(["s2", "s3"], Stories.GetNextListInMainAndEvent("s1", "chapter"));
        Assert.Empty(Stories.GetNextListInMainAndEvent("s3", "chapter"));

        // The search goes beyond the chain it starts in: from story 1 it finds story 5, which
        // stands alone. The flag can be set on the row afterwards because the chains hold the same
        // objects as the array.
        Assert.Null(Stories.FindNextR18Story(rows[0], chains));
        rows[1].r18 = true;
        Assert.Same(rows[1], Stories.FindNextR18Story(rows[0], chains));
    }

    /// <summary>
    /// The start is included, and what comes before it is left out. Starting at story 3 gives the
    /// rest of its own chain and then the whole next chain; starting at story 6, the last of all,
    /// gives that story alone.
    /// </summary>
    [Fact]
    public void Playback_lists_every_story_of_the_map_from_the_start_on_chain_after_chain()
    {
        var rows = LoadStories((1, 2), (2, 3), (3, 0), (5, 6), (6, 0));
        var chains = Stories.ConvertStoryData(Stories.GetStoryFamily(rows))[100];
        var first = chains.Keys.Single(story => story.id == 1);

        Assert.Equal(["s1", "s2", "s3", "s5", "s6"], Stories.GetScenarioList(first, chains));
        Assert.Equal(["s3", "s5", "s6"], Stories.GetScenarioList(rows[2], chains));
        Assert.Equal(["s6"], Stories.GetScenarioList(rows[4], chains));
    }

    /// <summary>
    /// Story 3 points back to story 2, so no story has an empty successor. The walk from 1 stops
    /// where it would meet 2 again, and the link of 3 is given as null although its row names a
    /// successor. Unlike the chains built from their ends, this one is listed from its beginning.
    /// The search for a flagged story must also stop and not circle.
    /// </summary>
    [Fact]
    public void A_chain_that_loops_ends_before_its_first_repeat()
    {
        var rows = LoadStories((1, 2), (2, 3), (3, 2));

        var chain = Stories.FindStoryGroup(1, "1")!;

        Assert.Equal(["s2", "s3"], Stories.GetNextListInMainAndEvent("s1", "chapter"));
        Assert.Equal([(1, 2), (2, 3), (3, null)], chain[rows[0]].Select(link => (link.Key.id, link.Value?.id)));
        Assert.Null(Stories.FindNextR18Story(rows[0], chain));
    }

    /// <summary>
    /// Story s3 ends its main chain, and the event row of the same scenario leads on to e13. For s2
    /// the event row has no successor, so the other stories are asked and give o21. For s1 the main
    /// chain gives s2, and the event row that leads to e11 is not used.
    /// </summary>
    [Fact]
    public void What_follows_the_end_of_a_main_chain_is_looked_for_among_the_event_then_the_other_stories()
    {
        LoadStories((1, 2), (2, 0), (3, 0));
        Load(
            new StoryDataTable
            {
                table =
                [
                    Row<StoryData>(10, 11, "s1"),
                    Row<StoryData>(11, 0, "e11"),
                    Row<StoryData>(12, 13, "s3"),
                    Row<StoryData>(13, 0, "e13"),
                    Row<StoryData>(14, 0, "s2"),
                ],
            },
            new OtherStoryDataTable { table = [Row<OtherStoryData>(20, 21, "s2"), Row<OtherStoryData>(21, 0, "o21")] }
        );

        // The middle of a main chain is followed in the main stories alone.
        Assert.Equal(
            ["s2", "e13", "o21"],
            new[] { "s1", "s3", "s2" }.Select(scenario => string.Join(",", Next(scenario)))
        );
        Assert.Empty(Next("o21"));

        static List<string> Next(string scenario) => Stories.GetNextListInMainAndEvent(scenario, "chapter");

        static T Row<T>(int id, int next, string scenario)
            where T : StoryData, new() =>
            new()
            {
                id = id,
                next_id = next,
                story_id = "100",
                chapter_name = "chapter",
                scenario_name = scenario,
            };
    }

    /// <summary>
    /// The story id is read as the quest's id. A title of the story's own wins over the quest's
    /// name, and without a matching quest the title stays empty.
    /// </summary>
    [Fact]
    public void A_story_without_a_title_takes_its_quests_name_and_a_dated_one_shows_from_its_start()
    {
        Load(new cQuestDataTable { table = [new() { id = 5, name = "森の小道" }] });
        var dated = new OtherStoryData { always = true, startDate = "2027/01/05 00:00:00" };

        Assert.Equal(
            ("森の小道", "", "名前"),
            (Main("5", "").GetTitle(), Main("6", "").GetTitle(), Main("5", "名前").GetTitle())
        );
        // The start date holds the story back even though it is marked as always shown, and it
        // appears at the very moment of its start.
        Assert.False(dated.IsDisplayConditions());
        SetClock(new DateTime(2027, 1, 5));
        Assert.True(dated.IsDisplayConditions());

        static MainStoryData Main(string quest, string title) => new() { story_id = quest, title = title };
    }

    /// <summary>
    /// With no run in progress the button takes board 3, the first to end: 23 hours, 59 minutes and
    /// 30 seconds remain, and the seconds are dropped. Board 4 ended earlier and does not count. A
    /// run on board 2 then takes over with 27 and a half days left, shown as 27.
    /// </summary>
    [Fact]
    public void The_board_button_features_the_run_in_progress_and_then_the_board_that_ends_first()
    {
        Load(
            new cSugorokuTable
            {
                table = [Board(1, ""), Board(2, NextMonth), Board(3, "2027/01/05 11:59:30"), Board(4, NewYear)],
            }
        );
        var button = SugorokuPeriodButton.Compose(Screen.Destroy);

        button.Setup();
        Assert.Equal("あと23：59", TimeLeft());

        User.SugorokuState.SetPlayId(2);
        button.Setup();
        Assert.Equal("あと27日", TimeLeft());

        // A month later board 2 is over, so being in play no longer keeps it featured.
        // UpdateAppearance has to choose anew without another Setup, and falls to board 1, which
        // has no end and so shows no time.
        SetClock(Noon.AddMonths(1));
        button.UpdateAppearance();
        Assert.Equal(1, button.GetSugorokuData()!.stage_id);
        Assert.Null(TimeLeft());

        string? TimeLeft() =>
            button
                .Object.GetAllInChildren<Label>()
                .Select(label => label.Text)
                .FirstOrDefault(text => text.StartsWith("あと"));

        static cSugorokuData Board(int id, string end) =>
            new()
            {
                stage_id = id,
                end_date = end,
                my_page_btn = true,
            };
    }

    /// <summary>
    /// The free track is received up to tier 3, the tier reached, so nothing is pending while the
    /// premium track is locked. Unlocking that track alone makes rewards pending, since none of its
    /// tiers have been received.
    /// </summary>
    [Fact]
    public void A_pass_has_rewards_pending_only_on_its_open_tracks()
    {
        Load(new cBonusPassTable { table = [new() { id = 7 }] });
        var progress = new BonusPassProgression(pass_id: 7, tier: 3, free_track: new(received_tier: 3));
        User.BonusPassState.Update([progress]);
        Assert.False(User.BonusPassState.CreateData(7).HasPendingReward());

        User.BonusPassState.Update([progress with { premium_track = new(is_locked: false) }]);
        // The data is created again after the update, so that it is built from the new progress.
        var pass = User.BonusPassState.CreateData(7);
        Assert.True(pass.HasPendingReward());
        pass.SetAllReceived();
        Assert.False(pass.HasPendingReward());
    }

    [Fact]
    public void Event_tables_feature_the_first_running_row_and_keep_each_rows_own_run()
    {
        var line = new cBingoLine
        {
            group_id = 5,
            lineType = eBingoLineType.Slash,
            reward = new()
            {
                m_rewards =
                [
                    new()
                    {
                        m_walletCategory = "point",
                        m_walletName = "gold",
                        m_count = 9,
                    },
                ],
            },
        };
        Load(
            new cBingoTable
            {
                table =
                [
                    new() { id = 1, end_dt = LastMonth },
                    new() { id = 2 },
                    new()
                    {
                        id = 3,
                        my_page_btn = true,
                        table_id = 5,
                        start_dt = LastMonth,
                        end_dt = NextMonth,
                    },
                ],
            },
            new cBingoLineTable { table = [new() { lineData = [line] }] },
            new cBonusPassTable
            {
                table =
                [
                    new()
                    {
                        id = 1,
                        ref_prog_point_rid = "item.pass.a",
                        prog_point_name = "point of 1",
                    },
                    new()
                    {
                        id = 2,
                        ref_premium_track_unlock_rid = "item.pass.a",
                        unlock_item_name = "unlock of 2",
                    },
                ],
            },
            new cBonusPassTierTable { table = [Tier(7, 1), Tier(7, 2), Tier(8, 1), Tier(7, 3)] }
        );
        var bingo = BingoDataBase.Instance;
        // Init must follow the load, as the sessions are made from the rows just put in.
        bingo.Init();

        // Row 1 is over. Row 2 has no dates and counts as running, so it comes first in general,
        // while the my-page lookup passes on to row 3.
        Assert.Equal(2, bingo.GetIsSessionBingoData(isMyPageOnly: false)!.ID);
        var featured = bingo.GetIsSessionBingoData(isMyPageOnly: true)!;
        Assert.Same(featured, bingo.GetBingoData(3));
        // The loaded line reaches board 3 through group 5, its table id. The board has 14 line
        // entries although one line was loaded, and asking for a second slash line or for row 6
        // gives null and does not throw.
        Assert.Equal(14, featured.LineReward.Count);
        Assert.Equal(9, featured.GetLineReward(eBingoLineType.Slash, 0)!.Single().Count);
        Assert.Null(featured.GetLineReward(eBingoLineType.Slash, 1));
        Assert.Null(featured.GetLineReward(eBingoLineType.Row, 6));
        Assert.False(bingo.IsSessionBingoData(1));

        var passes = BonusPassDataBase.Instance;
        // The tiers of a pass are read as one unbroken run. The row of pass 8 ends the run of pass
        // 7, so tier 3 behind it is not included.
        Assert.Equal([1, 2], passes.GetTierListByPassId(7).Select(row => row.tier));
        // Both passes name this item, one as its points and the other as its unlock. The first
        // match answers alone, so the unlock name of pass 2 is not mixed in.
        Assert.Equal(("point of 1", ""), passes.GetInternalItemInfoByRid("item.pass.a"));

        static cBonusPassTierData Tier(int pass, int tier) => new() { pass_id = pass, tier = tier };
    }

    /// <summary>
    /// The category is compared by exact case, so sheet 1 with "Event" never asks for the bonus.
    /// Sheet 2 starts an hour after Noon and asks from that very moment until it is accepted for
    /// the day.
    /// </summary>
    [Fact]
    public void Only_a_sheet_of_the_event_category_in_its_term_asks_for_the_bonus_again()
    {
        Load(
            new cLoginBonusTable
            {
                table =
                [
                    new() { id = 1, category = "Event" },
                    new()
                    {
                        id = 2,
                        category = "event",
                        start_dt = "2027/01/04 13:00:00",
                    },
                ],
            }
        );
        var state = User.LoginBonusState;
        Assert.False(state.ShouldLoginBonusApi);

        SetClock(Noon.AddHours(1));
        Assert.True(state.ShouldLoginBonusApi);
        state.AddTodayAcceptedLoginBonusSheetId(2);
        Assert.False(state.ShouldLoginBonusApi);
        // Clearing the accepted sheets also sets up the next step: the flag must be true here, so
        // that its later fall to false can only come from the stamps.
        state.ClearTodayAcceptedLoginBonusSheetIds();
        Assert.True(state.ShouldLoginBonusApi);

        // A sheet in the server's answer is kept with its status, the later answer's over the earlier, and accepted.
        User.SetLoginBonusStamp(2, new LoginBonusStatus(2, progress: 1));
        User.SetLoginBonusStamp(2, new LoginBonusStatus(2, progress: 2, prev_progress: 1));
        Assert.Equal(2, state.LoginBonusStamps[2].progress);
        Assert.False(state.ShouldLoginBonusApi);
    }

    /// <summary>
    /// The end date closes play and the close date ends receiving, so between the two a board is no
    /// longer in session but can still be received from. A board without a row is neither an error
    /// nor receivable.
    /// </summary>
    [Fact]
    public void A_board_stays_receivable_after_its_end_and_item_names_match_exactly()
    {
        Load(
            new cSugorokuTable
            {
                table =
                [
                    new()
                    {
                        stage_id = 4,
                        end_date = LastMonth,
                        close_date = NextMonth,
                    },
                ],
            }
        );
        var boards = SugorokuDataBase.Instance;

        Assert.False(boards.IsSessionSugorokuData(boards.GetData(4)!));
        Assert.True(boards.IsReceivable(4));
        Assert.False(boards.IsReceivable(5));
        Assert.True(boards.ReceivableEventExists());

        Assert.Equal(eSugorokuItemType.FixDice_6, cSugorokuItemTypeUtl.Parse("fix_dice_6"));
        // A capital letter, a face that has no item and null all read as None, and none of them
        // throws.
        Assert.All(
            ["Dice", "fix_dice_7", null],
            name => Assert.Equal(eSugorokuItemType.None, cSugorokuItemTypeUtl.Parse(name))
        );
        Assert.Null(((eSugorokuItemType)8).GetItemName());
        Assert.False(eSugorokuItemType.Dice.TryGetFixDiceNumber(out var face));
        Assert.Equal(0, face);
    }

    /// <summary>
    /// Of the missions in panel 1's own category, the first is over and the second is open; in its
    /// list category, 3 is open and 4 is over. Panel 2 has one mission, which is over, so the panel
    /// is left out.
    /// </summary>
    [Fact]
    public void A_panel_lists_its_open_missions_and_is_left_out_without_one_of_its_own()
    {
        Load(
            new cMissionDataTable
            {
                table =
                [
                    Mission(1, 10, NewYear),
                    Mission(2, 10),
                    Mission(3, 11),
                    Mission(4, 11, NewYear),
                    Mission(5, 12, NewYear),
                ],
            },
            new PanelMissionContentDataTable
            {
                table =
                [
                    new()
                    {
                        id = 1,
                        panel_frame_id = 1,
                        category_collective = 10,
                        list_category_collective = 11,
                    },
                    new()
                    {
                        id = 2,
                        panel_frame_id = 1,
                        category_collective = 12,
                    },
                ],
            }
        );

        var panel = Assert.Single(
            MissionDataBase.Instance.GetPanelDataList(1, new Dictionary<string, PeriodInfoData>())
        );

        // The 2 is the id of the open mission, not of the second panel, which is the one dropped.
        // The end date is null because mission 2 has none.
        Assert.Equal((2, null), (panel.PanelMissionId, panel.EndDate));
        Assert.Equal([3], panel.ListMissionIds);

        static cMissionData Mission(int id, int collective, string end = "") =>
            new()
            {
                id = id,
                category_collective = collective,
                endDate = end,
            };
    }

    /// <summary>
    /// A fresh state object stands in for a restart: it can know the vote and the speed only from
    /// what was saved. Speeds are kept per board, so board 4 has none.
    /// </summary>
    [Fact]
    public void The_vote_and_the_board_speed_survive_a_restart_and_a_damaged_record_reads_as_none()
    {
        User.PopularVoteState.SetVoteData(7, [1001, 1002]);
        User.SugorokuState.SavePlaySetting(3, cSugorokuContext.eSpeedLevel.Level3);

        Assert.Equal([1001, 1002], new PopularVoteState().SelectCardIdList);
        Assert.True(new SugorokuState().TryLoadPlaySetting(3, out var speed));
        Assert.Equal(cSugorokuContext.eSpeedLevel.Level3, speed);
        Assert.False(new SugorokuState().TryLoadPlaySetting(4, out _));

        // Text that cannot be parsed must not throw out of the constructor; the state starts as if
        // no vote had been cast, with id 0.
        cSaveUtl.Save("{ damaged", cSaveUtl.SaveKind.PopularVoteSelectDatas);
        Assert.Equal(0, new PopularVoteState().VoteId);
    }

    /// <summary>
    /// Loads one main story per pair, where a next id of 0 ends a chain. All rows share one story
    /// id and chapter, so they lie on the same map, and the scenario name is "s" with the id. The
    /// returned array holds the very objects that were loaded, in the order given, so a test can
    /// compare by reference or change a row afterwards.
    /// </summary>
    private MainStoryData[] LoadStories(params (int Id, int Next)[] links)
    {
        MainStoryData[] rows =
        [
            .. links.Select(link => new MainStoryData
            {
                id = link.Id,
                next_id = link.Next,
                story_id = "100",
                chapter_name = "chapter",
                scenario_name = $"s{link.Id}",
            }),
        ];
        Load(new MainStoryDataTable { table = rows });
        return rows;
    }
}
