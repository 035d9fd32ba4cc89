/*
 * Checks the quest and event lookups against small master tables and a made-up player. A test puts
 * its rows in place with Load, feeds progress through Sync or the Clear helper, moves the clock
 * where time matters, and then asks the QuestDataBase and EventDataBase singletons. Where Load is
 * used it comes before the syncs and queries, since the answers join its rows with the player's
 * records. Expected values follow from the rows in the same test, so a changed row usually needs a
 * changed assertion further down.
 */
using Wardlight.Content;
using Wardlight.Game.Tests.State;

namespace Wardlight.Game.Tests.MasterData;

public class QuestDataBaseTests : StateRig
{
    /// <summary>
    /// Looked up anew at each use, so no test keeps hold of an instance from before its Load.
    /// </summary>
    private static QuestDataBase Quests => QuestDataBase.Instance;

    [Fact]
    public void Each_rule_keeps_its_quest_from_the_player_until_it_is_met()
    {
        // Quest 1 has no rule and serves as the control. The others carry one kind of rule each,
        // so a quest missing from the result points at the rule that failed.
        Load(
            Table(
                new() { id = 1 },
                new() { id = 2, needQuestIndex = 1 },
                new() { id = 3, needRank = 2 },
                new() { id = 4, releaseCondId = 9 },
                new() { id = 5, openTime = "2027-01-04 13:00" },
                new() { id = 6, closeTime = "2027-01-04 13:00" },
                new()
                {
                    id = 7,
                    questlimit_timing = "game_clear",
                    questlimit_max_times = 1,
                },
                new() { id = 8, category = eQuestCategory.Sugoroku },
                new() { id = 9, termId = "missing" }
            ),
            new cQuestReleaseConditionDataTable
            {
                table =
                [
                    new(),
                    new()
                    {
                        releaseConditionData =
                        [
                            new()
                            {
                                // Tied to quest 4 by its releaseCondId of 9. The row after it
                                // leaves condition_id unset, as quest 1 leaves releaseCondId
                                // unset, and must not lock that quest.
                                condition_id = 9,
                                check_type = eQuestReleaseConditionCategory.Scenario,
                                check_values = [4, 20],
                            },
                            new() { check_values = [-1] },
                        ],
                    },
                ],
            }
        );
        // Quest 7 is open because its one permitted clear is unused, and quest 6 because its
        // closing time has not come. The list runs from the highest id down.
        Assert.Equal([7, 6, 1], Quests.GetAllUnlockedQuests().Select(quest => quest.Id));

        // The clear of quest 1 meets the need of quest 2, and the clear of quest 7 uses up its
        // limit of one.
        Clear((1, 1), (7, 3));
        Sync.SyncExp(new ExpModule { exp = 100 });
        // The 4 and the 20 in the story's name answer the check_values [4, 20] of quest 4's
        // condition.
        Sync.SyncStoryState(new[] { new KroStory("story.4.100.20", is_already_read: true) }.ToStoryState());
        // Quests 5 and 6 share the same 13:00, so this one step opens the first and closes the
        // second.
        SetClock(Noon.AddHours(1));
        // Quests 8 and 9 stay out even now: neither progress nor time lifts the Sugoroku category
        // or a termId that has no row.
        Assert.Equal([5, 4, 3, 2, 1], Quests.GetAllUnlockedQuests().Select(quest => quest.Id));
        // Asks the rule the other way round: which quests wait for quest 1.
        Assert.Equal(2, Assert.Single(Quests.GetNeedQuests(1)).Id);
    }

    [Fact]
    public void A_sub_story_keeps_a_past_event_and_its_quests_open()
    {
        // Both quests closed on the same past date, so what separates them is whether a sub story
        // names the event of their chapter.
        Load(
            Table(
                new()
                {
                    id = 1,
                    chapter = 31,
                    closeTime = "2026-01-01",
                },
                new()
                {
                    id = 2,
                    chapter = 40,
                    closeTime = "2026-01-01",
                }
            ),
            new cEventDataTable
            {
                table =
                [
                    new()
                    {
                        // Quest 1 lies in chapter 31, which this event reaches through
                        // contain_chapters and not through its own chapter 30.
                        id = 3,
                        chapter = 30,
                        contain_chapters = [31],
                        close_time = "2026-01-01",
                        shop_id = 5,
                    },
                    new()
                    {
                        id = 4,
                        chapter = 40,
                        close_time = "2026-01-01",
                    },
                ],
            },
            new cSubStoryDataTable
            {
                table =
                [
                    new()
                    {
                        // Names event 3 alone, so event 4 and its quest 2 stay closed. Its shop 6
                        // differs from the event's shop 5 to show which one wins.
                        event_id = 3,
                        chapter = 30,
                        shop_id = 6,
                    },
                ],
            }
        );

        // The surviving quest also carries the id of the event that its chapter led to.
        Assert.Equal(3, Assert.Single(Quests.GetAllReleasedQuests()).EventId);
        Assert.Equal(3, Assert.Single(EventDataBase.Instance.FindReleaseEventDataList()).id);
        // The sub story's shop replaces the event's own.
        Assert.Equal(6, EventDataBase.Instance.GetEventShopId(3));
    }

    [Fact]
    public void A_quest_is_a_snapshot_and_is_cheaper_until_its_first_clear()
    {
        Load(
            Table(new cQuestData { id = 1, mana = 20 }),
            new Property
            {
                m_propertyInt =
                [
                    new() { m_key = ExtraDefine.Int.Game_PlayerProp_FirstDiscountStaminaRate, m_value = 50 },
                ],
            }
        );
        // Runs after Load, which supplies the rate of 50 that the discount uses.
        ExtraDefineManager.Instance.Init();
        // Fetched before the clear and read after it, so a value worked out late would show up as
        // 20 in the assertion.
        var before = Quests.GetDataFromId(1);
        Clear((1, 3));

        // 20 mana at a 50 % discount is 10. The clear ends the discount for a new lookup but
        // leaves the earlier result alone.
        Assert.Equal((10, 20), (before.mana, Quests.GetDataFromId(1).mana));
    }

    [Fact]
    public void An_unknown_quest_is_empty_and_is_logged_unless_it_is_none()
    {
        // Capturing starts before the lookups, or the message about quest 5 would be missed.
        var log = Log.Capture();

        // Both lookups return an object that can be asked further, not null, so callers need no
        // null check.
        Assert.False(Quests.GetDataFromId(0).IsValid || Quests.GetDataFromId(5).IsUnlocked);
        // A single entry for two lookups shows that id 0 passes silently.
        Assert.Equal("quest data not found 5", Assert.Single(log).Text);
    }

    [Fact]
    public void Stars_and_clears_count_only_released_quests()
    {
        // Quests 1 to 4 are open, while quest 5 shares their chapter but opens in 2030.
        Load(
            Table([
                .. Enumerable.Range(1, 4).Select(id => new cQuestData { id = id, chapter = 1 }),
                new()
                {
                    id = 5,
                    chapter = 1,
                    openTime = "2030-01-01",
                },
            ])
        );
        Clear((1, 3), (2, 3), (3, 1));
        // The stars are 3 + 3 + 1 = 7 of 4 × 3 = 12, which is 58.3 % and is cut to 58. With quest
        // 5 counted it would be 7 of 15, or 46. Quest 4 still keeps the chapter from being
        // cleared.
        Assert.Equal((58, false), (Quests.GetAchievementRate(_ => true), Quests.IsChapterCleared(1)));

        // One star is enough for a clear, and the unreleased quest 5 does not hold the chapter
        // back.
        Clear((4, 1));
        Assert.True(Quests.IsChapterCleared(1));
        // A chapter without quests gives null and not an empty list, so callers must check before
        // they loop.
        Assert.Null(Quests.GetDataListByChapter(2));
    }

    [Fact]
    public void A_reward_is_found_in_open_and_easy_quests_first_and_a_first_clear_reward_only_once()
    {
        // The reward sits in the first-clear table, which is why clearing a quest takes it out of
        // the search.
        cQuestData Giving(int id, int level, int needRank = 0) =>
            new()
            {
                id = id,
                recommendLevel = level,
                needRank = needRank,
                beginningRewardtable = Rewards("equip", "301", 1),
            };
        Load(Table(Giving(1, 5), Giving(2, 1, needRank: 9), Giving(3, 20), Giving(4, 1)));
        Clear((4, 1));

        // Quests 1 and 3 are open and go by level, 5 before 20. Quest 2 has the lowest level of
        // the three but is locked by rank 9, so it comes last. Quest 4 is already cleared and
        // drops out.
        Assert.Equal(
            [1, 3, 2],
            Quests.GetQuestDataByRewardRid("item.equip.301", sortEnable: true).Select(quest => quest.Id)
        );
    }

    [Fact]
    public void A_boss_list_keeps_the_top_of_each_run_and_a_kill_count_passes_check_points()
    {
        // Quests 101 to 103 count as one run and 201 as another. Quests 301 and 302 have the same
        // check points, so the kind of quest decides which score is used.
        Load(
            Table(
                new() { id = 101 },
                new() { id = 102, isEndless = true },
                new() { id = 103 },
                new() { id = 201 },
                new() { id = 301, target_num_check_list = [100, 200, 300] },
                new()
                {
                    id = 302,
                    isWildHunt = true,
                    target_num_check_list = [100, 200, 300],
                }
            )
        );
        Sync.SyncQuests([
            new PlayerQuest { questId = 301, ec_best_score = 250 },
            new PlayerQuest
            {
                questId = 302,
                ec_best_score = 250,
                wh_best_score = 120,
            },
        ]);

        // 103 and 201 are the tops of their runs. 102 is below the top but stays because it is
        // endless, and 101 is dropped.
        Assert.Equal(
            [201, 103, 102],
            Quests
                .GetMaxBossQuestInList([.. Quests.GetTargetUnlockedQuests([101, 102, 103, 201])])
                .Select(quest => quest.Id)
        );
        var endless = Quests.GetDataFromId(301);
        // Returns the highest check point passed, not a yes or no as its name suggests: 250 is
        // past 200 but short of 300.
        Assert.Equal(200, endless.IsPassedCheckPointTargetCount());
        Assert.Equal([100, 200], endless.GetPassedCheckPointTargetList());
        // A wild hunt goes by wh_best_score, and 120 passes just the first point. Its
        // ec_best_score of 250 would have given 200.
        Assert.Equal(100, Quests.GetDataFromId(302).IsPassedCheckPointTargetCount());
    }

    [Fact]
    public void A_secret_season_tells_until_when_it_runs_and_only_that_it_is_not_running_otherwise()
    {
        // The expected texts come from the message table, so this test needs the built content and
        // not rows of its own.
        Load(ContentOutput.Locate().LoadMaster().Get<cMessageDataTable>());
        static QuestSecretCategoryData Season(string end) => new() { start_at = "2027-01-01", end_at = end };

        // An end in a later year names its year, lest 1月1日 read as the next one.
        Assert.Equal(
            ["1月31日まで開催", "2100年1月1日まで開催", "開催期間外", null],
            new[] { "2027-01-31", "2100-01-01", "2027-01-02", "" }.Select(end => Season(end).GetTimeInfoText())
        );
    }

    [Fact]
    public void Training_menus_open_by_premise_or_by_rank_and_add_up_in_battle()
    {
        Load(
            Table(new cQuestData { id = 1, chapter = 30 }),
            new cEventDataTable
            {
                table =
                [
                    new()
                    {
                        id = 3,
                        chapter = 30,
                        event_type = EventCategory.TrainingEvent,
                    },
                ],
            },
            new cTrainingEventMenuDataTable
            {
                table =
                [
                    new()
                    {
                        // The rows stand out of order on purpose: the view must list them by sort,
                        // as 1, 2, 3.
                        id = 3,
                        quest_id = 1,
                        sort = 3,
                        premise_menu_id = 2,
                    },
                    new()
                    {
                        id = 1,
                        quest_id = 1,
                        rank = 2,
                        name = "easy",
                    },
                    new()
                    {
                        id = 2,
                        quest_id = 1,
                        sort = 2,
                        rank = 3,
                        premise_menu_id = 1,
                    },
                ],
            }
        );
        var events = EventDataBase.Instance;
        // The player has no record of quest 1 yet, and without one the whole list is locked.
        Assert.All(events.GetUnWishEventDetailViewData(1).Menus, menu => Assert.True(menu.Locked));

        Sync.SyncQuests([
            new PlayerQuest
            {
                questId = 1,
                wins = 1,
                trainingEventBestRank = 2,
                trainingEventClearedMenuIds = [1],
            },
        ]);
        // Menu 2 opens because its premise, menu 1, is cleared, and its description is that
        // premise's name, "easy". Menu 3 waits for menu 2, which is not cleared and has no name to
        // show.
        Assert.Equal(
            [(1, false, ""), (2, false, "easy"), (3, true, "")],
            events
                .GetTrainingEventDetailViewData(1)
                .Menus.Select(menu => (menu.Id, menu.Locked, menu.UnlockDescription))
        );
        // The same progress opens menu 3 here although its premise is unmet, so this view does not
        // go by premises.
        Assert.DoesNotContain(events.GetUnWishEventDetailViewData(1).Menus, menu => menu.Locked);
        // The ranks of the chosen menus are summed: 2 + 3 = 5.
        Assert.True(Quests.GetBattleDataFromId(1, [1, 2]) is { IsTrainingEvent: true, TrainingRank: 5 });
    }

    private static cQuestDataTable Table(params cQuestData[] rows) => new() { table = rows };

    /// <summary>
    /// Stars travel in the rank field. Wins must be set too, since a clear is what unlocks quests,
    /// uses up limits and ends discounts in these tests.
    /// </summary>
    private static void Clear(params (int Quest, int Stars)[] results) =>
        Sync.SyncQuests(
            results.Select(result => new PlayerQuest
            {
                questId = result.Quest,
                rank = result.Stars,
                wins = 1,
                trys = 1,
            })
        );
}
