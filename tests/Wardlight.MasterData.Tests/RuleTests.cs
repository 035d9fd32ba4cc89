/*
 * Checks the game rules computed from master data: experience, quest opening, condition words,
 * terms, missions, prizes, gachas, shops, rewards and skins. Each test builds the rows it needs in
 * code and asks one rule for its result, mostly at the borders where the answer changes. Times are
 * handed in as arguments instead of being read from the clock, so the results do not depend on the
 * day of the run. Apart from the read-only Curve the tests share no state.
 */
namespace Wardlight.MasterData.Tests;

public class RuleTests
{
    /// <summary>
    /// Each entry is the total experience at which a level starts: level 1 at 0, level 2 at 100,
    /// level 3 at 300.
    /// </summary>
    private static readonly ExpTable Curve = new() { table = [0, 100, 300] };

    /// <summary>
    /// The gauge is the percentage of the way to the next level: 150 is 50 of the 200 points
    /// between 100 and 300, so 25. Level 3 is the last one and has no next step; there the gauge is
    /// 1 at exactly 300 and 100 from 301 on.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(99, 1, 99)]
    [InlineData(100, 2, 0)]
    [InlineData(150, 2, 25)]
    [InlineData(300, 3, 1)]
    [InlineData(301, 3, 100)]
    public void Experience_gives_a_level_and_a_gauge(long exp, int level, int gauge) =>
        Assert.Equal((level, gauge), (Curve.GetLevel(exp), Curve.GetNextExpRate(level, exp)));

    /// <summary>
    /// Assert.Throws accepts only the exact type, so an IndexOutOfRangeException would fail the
    /// test.
    /// </summary>
    [Fact]
    public void An_empty_curve_says_so_rather_than_failing_on_an_index() =>
        Assert.Throws<InvalidDataException>(() => new ExpTable().GetNextExp(1, 0));

    [Fact]
    public void An_unknown_rarity_is_a_default_row_or_an_error()
    {
        var curves = new UnitRarityExperienceTable
        {
            tables = [new() { rarityId = 1 }, new() { rarityId = 3, table = [0, 50] }],
        };

        // The table is empty, so the row for rarity 7 is a default one, and its skillFirstRate is
        // 100.
        Assert.Equal(100u, new RarityTable()[7].skillFirstRate);
        // The second index is a level counted from 1: level 2 reads the entry 50, and level 3 lies
        // past the end and gives -1.
        Assert.Equal(50, curves[3][2]);
        Assert.Equal(-1, curves[3][3]);
        Assert.Throws<ArgumentException>(() => curves[2]);
    }

    /// <summary>
    /// The first row meets every demand; each of the others breaks exactly one of them, so no
    /// condition can hide behind another.
    /// </summary>
    [Theory]
    [InlineData(5, 1, true, true)]
    [InlineData(4, 1, true, false)]
    [InlineData(5, 0, true, false)]
    [InlineData(5, 1, false, false)]
    public void A_quest_opens_by_rank_the_quest_before_it_and_every_release_condition(
        int rank,
        int ratingBefore,
        bool isStoryRead,
        bool opens
    )
    {
        // The rating lookup below gives 0 for every id but 10, yet the condition row with -1 does
        // not keep the quest shut.
        var quest = new cQuestData { needRank = 5, needQuestIndex = 10 };
        var conditions = new cQuestReleaseConditionTable
        {
            releaseConditionData =
            [
                new() { check_type = eQuestReleaseConditionCategory.Quest, check_values = [-1] },
                new() { check_type = eQuestReleaseConditionCategory.Scenario, check_values = [2, 7] },
            ],
        };

        var isOpen = quest.IsOpenedBy(
            rank,
            conditions,
            id => id == 10 ? ratingBefore : 0,
            (category, id) => isStoryRead && (category, id) == (2, 7)
        );

        Assert.Equal(opens, isOpen);
    }

    /// <summary>
    /// The value stands on the left: 5 &lt;= 3 is false and "!" turns it round. For "%2", 5 divided
    /// by 3 leaves 2; a bare "%" wants no remainder, but a value of 0 fails, and so does a number
    /// of 0, without a division error. In "&gt;= &gt;" the equal pair fails because of the stricter
    /// word. "|7 |9" add further matches and leave the number 3 itself valid.
    /// </summary>
    [Theory]
    [InlineData("<= !", 3, 5, true)]
    [InlineData("%2", 3, 5, true)]
    [InlineData("%", 4, 8, true)]
    [InlineData("%", 4, 0, false)]
    [InlineData("%", 0, 8, false)]
    [InlineData(">= >", 3, 3, false)]
    [InlineData("|7 |9", 3, 3, true)]
    public void Option_words_say_how_a_condition_compares(string options, int number, int value, bool holds) =>
        Assert.Equal(holds, cAbilityTrigger.Create(default, number, options.Split(' ')).CheckNumbers(value));

    /// <summary>
    /// Growth runs from 10 towards max: half of the way to 20 is 15. Fractions are cut unless they
    /// come very close to the next whole number: 10.95 becomes 11, 10.85 becomes 10. A max of 0
    /// means no growth, even with an added rate. Beyond the maximum the added rate leads on towards
    /// 30: 20 + 0.5 x 10 = 25.
    /// </summary>
    [Theory]
    [InlineData(20, 0.5f, 0, 15)]
    [InlineData(14, 0.3f, 0, 11)]
    [InlineData(11, 0.95f, 0, 11)]
    [InlineData(11, 0.85f, 0, 10)]
    [InlineData(0, 1, 1, 10)]
    [InlineData(20, 1, 0.5f, 25)]
    public void A_parameter_grows_towards_its_maximum_and_beyond(int max, float rate, float addedRate, int expected)
    {
        var talent = new cAbilityTalent
        {
            param = [new() { num = [10, 7] }],
            maxParam = [new() { num = [max] }],
            addMaxParam = [new() { num = [30] }],
        };

        // The second number, 7, has no partner in maxParam and stays as it is.
        Assert.Equal(
            [
                [expected, 7],
            ],
            talent.ComputeParams(rate, addedRate)
        );
    }

    /// <summary>
    /// The first empty step still counts as run: with 2 filled steps the group is finished at 3,
    /// and an empty group at 1. With 5 filled there is no empty one to run, so it ends at 5.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 3)]
    [InlineData(5, 5)]
    public void A_group_of_special_actions_runs_its_first_empty_step(int filled, int finishedAt)
    {
        var group = new cSpecialActionGroupData();
        foreach (var step in group.groupParams.Take(filled))
            step.specialActionId = 1;

        Assert.False(group.IsFinish(finishedAt - 1));
        Assert.True(group.IsFinish(finishedAt));
    }

    /// <summary>
    /// Days count from Sunday as 0, and 2027-01-01 is a Friday. The term runs from Friday 18:00 up
    /// to, but not including, Monday 04:00. Wednesday the 6th lies outside it and is open only
    /// through index 3 of unlockWeeks.
    /// </summary>
    [Theory]
    [InlineData("2027-01-01 17:59", false)]
    [InlineData("2027-01-01 18:00", true)]
    [InlineData("2027-01-03 10:00", true)]
    [InlineData("2027-01-04 04:00", false)]
    [InlineData("2027-01-06 12:00", true)]
    public void A_weekend_quest_is_also_open_on_its_flagged_weekday(string now, bool open)
    {
        var weekend = new cTermTemplate
        {
            id = "weekend",
            termType = "every_week",
            startDayOfWeek = 5,
            startTime = "18:00:00",
            endDayOfWeek = 1,
            endTime = "04:00:00",
        };
        var quest = new cQuestData
        {
            termId = "weekend",
            unlockWeeks = [false, false, false, true, false, false, false],
        };

        Assert.Equal(open, quest.IsWithinTermAt(DateTime.Parse(now), new() { templates = [weekend] }));
    }

    /// <summary>
    /// On Monday the 4th the weekend term is over, yet it is still the one returned, as the next
    /// has not begun. Equal start and end make an empty term that does not contain even its own
    /// start. A time may carry days: "1.02:00:00" on Saturday starts on Sunday at 02:00.
    /// </summary>
    [Theory]
    [InlineData(6, "00:00:00", 0, "23:59:59", "2027-01-03 10:00", "2027-01-02 00:00", "2027-01-03 23:59:59", true)]
    [InlineData(6, "00:00:00", 0, "23:59:59", "2027-01-04 10:00", "2027-01-02 00:00", "2027-01-03 23:59:59", false)]
    [InlineData(1, "05:00:00", 1, "05:00:00", "2027-01-04 05:00", "2027-01-04 05:00", "2027-01-04 05:00", false)]
    [InlineData(5, "18:00:00", 1, "04:00:00", "2027-01-02 12:00", "2027-01-01 18:00", "2027-01-04 04:00", true)]
    [InlineData(6, "1.02:00:00", 1, "00:00:00", "2027-01-03 12:00", "2027-01-03 02:00", "2027-01-04 00:00", true)]
    public void A_weekly_term_is_the_latest_one_that_has_begun(
        int startDay,
        string startTime,
        int endDay,
        string endTime,
        string now,
        string start,
        string end,
        bool inside
    )
    {
        var template = new cTermTemplate
        {
            termType = "every_week",
            startDayOfWeek = startDay,
            startTime = startTime,
            endDayOfWeek = endDay,
            endTime = endTime,
        };

        var term = template.MakeTerm(DateTime.Parse(now));

        Assert.Equal((DateTime.Parse(start), DateTime.Parse(end)), (term.Start, term.End));
        Assert.Equal(inside, term.Contains(DateTime.Parse(now)));
    }

    [Fact]
    public void A_wild_hunt_takes_the_buffs_of_the_highest_loop_that_it_has_reached()
    {
        static cWildHuntLastEntryLoopBuffData Row(int category, int loop, string text) =>
            new()
            {
                secretCategoryId = category,
                loop = loop,
                text = text,
            };
        var buffs = new cWildHuntLastEntryLoopBuffDataTable
        {
            table = [Row(7, 1, "a"), Row(7, 3, "b"), Row(7, 3, "c"), Row(8, 4, "d")],
        };

        // Loop 2 falls back to the row for 1, and loop 9 to the one for 3. Of two rows with the
        // same loop the first wins, so "b" and not "c". Below the lowest loop of a category the
        // result is null.
        Assert.Equal(
            ["a", "a", "b", "b", null, null],
            new[] { (7, 1), (7, 2), (7, 3), (7, 9), (7, 0), (8, 3) }.Select(ask =>
                buffs.GetData(ask.Item1, ask.Item2)?.text
            )
        );
    }

    [Fact]
    public void Running_secret_seasons_come_first_whatever_their_priority()
    {
        var seasons = new QuestSecretCategoryDataTable
        {
            table =
            [
                new()
                {
                    id = 1,
                    sort_priority = 1,
                    end_at = "2027-01-01",
                },
                new() { id = 2, sort_priority = 3 },
                new()
                {
                    id = 3,
                    sort_priority = 2,
                    start_at = "2026-12-01",
                    end_at = "2027-02-01",
                },
            ],
        };

        // Season 1 ended on 1 January and goes last despite the lowest sort_priority. Season 2 has
        // no dates and counts as running; the running ones follow in rising priority, 2 before 3.
        Assert.Equal([3, 2, 1], seasons.GetSortedData(new DateTime(2027, 1, 4)).Select(season => season.id));
    }

    [Fact]
    public void A_mission_keys_its_counter_by_its_kind_and_a_one_shot_needs_a_count_of_one()
    {
        var oneShot = new cMissionData { condition = 50, count = 5 };
        var daily = new cMissionData
        {
            category = eMissionType.Daily,
            counterName = "quest_clear",
            count = 5,
            endDate = "2027-01-04 12:00",
        };

        // With condition 50 the stored count of 5 and the counter of 7 both come back as 1, and
        // there is no counter name.
        Assert.Equal((1, 1, ""), (oneShot.Count, oneShot.GetConditionCounter(7), oneShot.CounterFullName));
        Assert.Equal((5, 7, "2.quest_clear"), (daily.Count, daily.GetConditionCounter(7), daily.CounterFullName));
        // The end is exclusive: released one second before it, no longer at 12:00:00.
        Assert.Equal(
            (true, false),
            (daily.IsReleased(new(2027, 1, 4, 11, 59, 59)), daily.IsReleased(new(2027, 1, 4, 12, 0, 0)))
        );
    }

    [Fact]
    public void A_prize_chain_stops_at_a_prize_not_yet_won_or_before_a_repeat()
    {
        static cSubSkillPrizeTable Link(string id, int prize, string next) =>
            new()
            {
                id = id,
                prizes =
                [
                    new()
                    {
                        subSkillId = prize,
                        limitation = 1,
                        nextTableId = next,
                    },
                ],
            };
        var prizes = new cSubSkillPrizeTableCollection
        {
            tables = [Link("a", 1, "b"), Link("b", 2, "c"), Link("c", 3, "a")],
        };

        // Prize 1 is won, so the chain moves from a to b and stops there, as prize 2 is not.
        Assert.Equal("b", prizes.GetCurrentTable("a", id => id == 1)!.id);
        // With each prize won, c would lead back to a, so c is the last table; without that stop
        // the walk would never end.
        Assert.Equal("c", prizes.GetCurrentTable("a", _ => true)!.id);
    }

    /// <summary>
    /// Each batch draws 2. A balance of 2500 pays for 8 batches of 300, so 16 draws; 299 pays for
    /// none. A cost of 0 leaves max_batch as the limit, 2 x 10. With a single batch the balance is
    /// not looked at, and the draws stay at 2 even with nothing to pay.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 300, 2)]
    [InlineData(10, 2500, 300, 16)]
    [InlineData(10, 299, 300, 0)]
    [InlineData(10, 0, 0, 20)]
    public void The_balance_limits_the_draws_of_a_gacha_with_batches(
        long batches,
        long balance,
        int cost,
        long draws
    ) => Assert.Equal(draws, new cGachaEnclosureData { draw = 2, max_batch = batches }.GetMaxDrawable(balance, cost));

    [Fact]
    public void A_step_overrides_only_what_it_sets_and_always_the_button()
    {
        var gacha = new cGachaEnclosureData
        {
            cost_name = "stone",
            cost_num = 300,
            prize_table_id = "own",
            button_resources = "Ten",
        };

        // The step sets only its prize table, so the cost stays "stone" and 300. "Ten" does not
        // come through: an empty button in the step still replaces the gacha's own.
        Assert.Equal(
            new GachaOffer("", "stone", 300, "step", "", "", ""),
            gacha.GetOffer(new() { prize_table_id = "step" })
        );
    }

    /// <summary>
    /// A limit of 0 means no limit and gives long.MaxValue; having bought 7 of 5 gives 0 instead of
    /// -2.
    /// </summary>
    [Theory]
    [InlineData(0u, 9, long.MaxValue)]
    [InlineData(5u, 4, 1)]
    [InlineData(5u, 7, 0)]
    public void Stock_never_falls_below_zero(uint limit, long bought, long left) =>
        Assert.Equal(left, new cShopData { buylimit = limit }.GetRemaining(bought));

    [Fact]
    public void A_reward_track_lists_its_steps_by_progress_whatever_their_order_in_the_table()
    {
        static RewardTrackData Step(int track, int value, string name) =>
            new()
            {
                table_id = track,
                track_value = value,
                items = new() { m_rewards = [new() { m_walletName = name }] },
            };
        var tracks = new RewardTrackTable
        {
            table = [Step(1, 30, "c"), Step(2, 5, "x"), Step(1, 10, "a"), Step(1, 30, "d"), Step(1, 20, "b")],
        };

        // The two steps at 30 keep their table order, c before d, and the step of track 2 is left
        // out.
        Assert.Equal(["a", "b", "c", "d"], tracks.GetSteps(1)!.Select(step => step.FirsReward!.Name));
        // An unknown track gives null, not an empty list.
        Assert.Null(tracks.GetSteps(3));
    }

    /// <summary>
    /// Hours may go past 24: 48:00:00 reaches back two days. A span with only two parts is not read
    /// and gives no warning time.
    /// </summary>
    [Theory]
    [InlineData("48:00:00", "2027-01-02 12:00")]
    [InlineData("0:30:15", "2027-01-04 11:29:45")]
    [InlineData("48:00", null)]
    public void An_expiry_warning_starts_its_span_before_the_expiry(string span, string? warnedFrom) =>
        Assert.Equal(
            warnedFrom is null ? null : DateTime.Parse(warnedFrom),
            new ExpiredItemData { view_time_span = span }.ViewDateTime(new DateTime(2027, 1, 4, 12, 0, 0))
        );

    [Fact]
    public void Skins_are_read_from_resource_names()
    {
        var reward = new cReward { m_walletCategory = "item", m_walletName = "unit_skin.1203_2" };

        Assert.Equal((1203, 2), (reward.UnitSkinUnitCardId, reward.UnitSkinSkinId));
        // After the card id 12 the remaining parts are joined without their underscore, so 3_4
        // becomes skin 34.
        Assert.Equal(
            (12, 34),
            new UnitStoryData { requireItemName = "item.unit_skin.12_3_4" }.GetRequiredSkin(StoryCategory.Costume)
        );
    }

    /// <summary>
    /// The three names fail for different reasons: no skin part, a card that is no number, and a
    /// negative skin.
    /// </summary>
    [Theory]
    [InlineData("unit_skin.1203")]
    [InlineData("unit_skin.x_2")]
    [InlineData("unit_skin.12_-1")]
    public void A_skin_whose_name_holds_no_card_and_skin_fails_with_its_name(string name)
    {
        var reward = new cReward { m_walletCategory = "item", m_walletName = name };

        var error = Assert.Throws<InvalidDataException>(() => (reward.UnitSkinUnitCardId, reward.UnitSkinSkinId));
        Assert.Contains($"\"{name}\"", error.Message);
    }

    [Fact]
    public void A_main_chapter_wins_over_an_earlier_event_that_contains_it()
    {
        var events = new cEventDataTable
        {
            table = [new() { id = 1, contain_chapters = [5, 6] }, new() { id = 2, chapter = 5 }],
        };

        // Event 1 comes first and contains chapter 5, but event 2 has it as its own chapter and
        // wins. Chapter 6 is nobody's own, so the containing event 1 is found.
        Assert.Equal((2, 1), (events.GetDataFromChapter(5)!.id, events.GetDataFromChapter(6)!.id));
    }
}
