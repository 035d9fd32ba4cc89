/*
 * Exercises quests against the small world's tables: starts, settlements and their rewards,
 * delegated runs, hunts, secret quests, log uploads and missions. A battle takes two requests:
 * Start yields a txid, and a victory or defeat spends it, while Win does both for Me. The expected
 * numbers rest on a fresh player and a stopped clock, so the order of wins within a test decides
 * what is still to be paid.
 */
using static Wardlight.Api.QuestRejectedReason;
using static Wardlight.Server.Tests.SmallWorld;

namespace Wardlight.Server.Tests.Quests;

public class QuestTests : ServerRig
{
    private const string Ore = "item.material.ore";

    [Fact]
    public void First_clear_and_first_perfect_rewards_come_once_each()
    {
        // Rating 2 clears the quest without being perfect, so the first-clear rewards come now and
        // the stones wait for the win with rating 3.
        var first = Win(Meadow, rating: 2);
        var report = first.data!.report!;
        Assert.Equal(new(20, 12, 0, 10), report.regular_rewards);
        Assert.Equal([new("unit.card.3", 1)], report.initial_rewards!);
        Assert.Empty(report.master_rewards!);
        Assert.Equal([new(Ore, 2)], report.loot_rewards!);
        Assert.Equal([new("skill.attachable.9", 1)], report.sub_skill_rewards!);
        Assert.Equal([(1, 2), (2, 2), (3, 1)], Synced(first.sync!.unit).Select(unit => (unit.card_id, unit.r_unit_lv)));
        // Unit 1's level opens one episode, and AfterMeadow, now unlocked, the one that its story leads into.
        Assert.Equal(
            ["story.4.1.70", $"story.4.3.{ReachedThroughQuests}"],
            Synced(first.sync.story_record).Select(story => story.id)
        );
        Assert.Equal(17, Stamina.amount);

        report = Win(Meadow).data!.report!;
        Assert.Equal([new("wallet.point.stone", 5)], report.master_rewards!);
        Assert.Empty((ResourceOrder[])[.. report.initial_rewards!, .. report.sub_skill_rewards!]);

        // The weakest win comes last to show that the record keeps the best rating, 3. The first
        // win's 2 ore and 1 from each later win make the 4 checked below.
        var third = Win(Meadow, rating: 1);
        Assert.Empty(third.data!.report!.master_rewards!);
        var record = Synced(third.sync!.quest_record).Single();
        Assert.Equal((3, 3, 3, 2), (record.record_rating, record.wins, record.tries, record.flags));
        Assert.Equal([new(Ore, 4)], Synced(third.sync.item));
        Assert.Equal((30, 65, 5), (Balance("gold"), Balance("free_coin"), Stamina.amount));
        Assert.All(Synced(third.sync.unit), unit => Assert.Equal((30, 3), (unit.t_exp, unit.r_unit_lv)));
    }

    [Theory]
    [InlineData(new int[0], 0)]
    [InlineData(new[] { 1, 1 }, 1)] // a slot named twice is one drop
    [InlineData(new[] { 2, 7 }, 0)] // the ore is no chest's, and there is no seventh drop
    public void A_chests_drop_comes_only_if_the_battle_opened_it_and_any_other_with_the_win(int[] looted, int tickets)
    {
        // Slot 1 is the chest's ticket and slot 2 the ore. Naming slot 1 twice pays one ticket,
        // and naming 2 and the unknown 7 pays none, yet the ore comes with the win in each case.
        var start = Me.Get(Start(WithChest));
        Assert.Equal([1, 2], start.drop_list!.Select(drop => drop.slot));

        var report = Me.Succeed(new KroEndQuestRequest(start.txid, "COMPLETE", new(3, 0, looted, []))).data!.report!;

        ResourceOrder[] expected = [.. tickets > 0 ? [new(Rid.SkipTicket, tickets)] : (ResourceOrder[])[], new(Ore, 1)];
        Assert.Equal(expected, report.loot_rewards!);
    }

    [Fact]
    public void A_battle_settles_once_and_only_the_latest()
    {
        // The second start replaces the first, whose txid is then refused. The refusal of rating 4
        // does not use up the latest txid, which is why the defeat after it still settles.
        var (left, latest) = (Me.Get(Start(Meadow)).txid, Me.Get(Start(Meadow)).txid);
        AssertRefused(INVALID_STATEMENT, Victory(left));
        AssertRefused(INVALID_STATEMENT, Victory(latest, rating: 4));

        var defeat = Me.Succeed(new KroEndQuestRequest(latest, "FAILURE", new()));
        Assert.Equal((new SyncData(), new QuestRegularRewards()), (defeat.sync, defeat.data!.report!.regular_rewards));
        AssertRefused(INVALID_STATEMENT, Victory(latest));
    }

    [Fact]
    public void A_start_is_checked_against_the_tables()
    {
        // No win follows, so the start by itself uses up the one permitted try.
        Me.Get(Start(OnceOnly));
        AssertRefused(LIMIT_OVER_OF_QUEST_EXEC, Start(OnceOnly));
        AssertRefused(INVALID_QUEST, Start(99));
        AssertRefused(NOT_QUALIFIED, Start(AfterMeadow));
        AssertRefused(NOT_QUALIFIED, Start(ForRankThree));
        AssertRefused(OUT_OF_SCHEDULE, Start(Closed));
        AssertRefused(NOT_ENOUGH_COST, Start(Dungeon));
        // Meadow can be started with FirstDeck alone, so each of these is refused for what it adds
        // or alters.
        StartQuestRequestStatement[] untrue =
        [
            new(FirstDeck with { no = 2 }),
            new(FirstDeck, Neighbour, rental_unit_iid: 2),
            new(FirstDeck, Me.Code, rental_unit_iid: 1),
            new(FirstDeck, t_menus: [1]),
            new(FirstDeck, r_mode: 1),
        ];
        foreach (var statement in untrue)
            AssertRefused(INVALID_STATEMENT, new KroStartQuestRequest(Meadow, statement));

        Win(Meadow);
        Me.Get(Start(AfterMeadow));
        // The dungeon takes two of these three keys, which leaves the 1 checked below.
        Server.Give("wallet.quest_key.normal", 3);
        Me.Get(Start(Dungeon));
        Assert.Equal(1, Balance("normal"));
    }

    [Fact]
    public void A_retried_dungeon_start_takes_its_keys_once_and_its_retried_win_settles_once()
    {
        Win(Meadow);
        Server.Give("wallet.quest_key.normal", 3);
        var start = Start(Dungeon) with { RequestId = "dungeon" };
        // Both sendings carry one RequestId, so the second is answered with the first txid and the
        // keys go from 3 to 1 once. The 1 left could not pay a second charge.
        var (first, again) = (Me.Get(start).txid, Me.Get(start).txid);
        Assert.Equal((first, 1), (again, Balance("normal")));

        var win = Victory(first) with { RequestId = "dungeon-won" };
        var (settled, retried) = (Me.Succeed(win), Me.Succeed(win));
        Assert.Equal(settled.data!.team_log_key, retried.data!.team_log_key);
        // Without the win's RequestId this is a new request for a battle already settled, so it is
        // refused and not answered as a retry.
        AssertRefused(INVALID_STATEMENT, Victory(first));
        Assert.Equal(1, Balance("normal"));
    }

    /// <summary>
    /// The start is sent before AssertRefused copies the records, so the comparison covers the
    /// failed win alone: it answers 500 and leaves no reward behind.
    /// </summary>
    [Fact]
    public void A_reward_that_cannot_be_granted_undoes_those_before_it() =>
        AssertRefused(500, Victory(Me.Get(Start(Miswritten)).txid));

    [Fact]
    public void Delegation_needs_a_clear_and_pays_for_every_run_or_for_none()
    {
        AssertRefused(NOT_QUALIFIED, Runs(1));
        Win(Meadow);
        AssertRefused(INVALID_STATEMENT, Runs(-1));
        AssertRefused(TOO_LARGE_NUM_OF_CYCLE_EXEC, Runs(6));
        // The win leaves 17 stamina and a run takes 6, so three runs would need 18, while two
        // leave 5.
        AssertRefused(NOT_ENOUGH_COST, Runs(3));

        var report = Me.Get(Runs(2)).report!;
        Assert.Equal(
            (20, 2, 2),
            (report.regular_rewards!.gold, report.loot_rewards![0].val, report.skip_rewards![0].val)
        );
        Assert.Equal((5, 1), (Stamina.amount, Balance("quest_skip")));

        // One ticket is left and each run takes one, so two runs cannot be paid whatever stamina
        // the half hour gives back. AssertRefused also shows that the one run still affordable was
        // not made.
        Pass(30);
        AssertRefused(NOT_ENOUGH_COST, Runs(2));

        static KroCycleExecQuestRequest Runs(int count) => new(Meadow, count, new(FirstDeck));
    }

    [Fact]
    public void A_delegated_run_opens_no_chest_and_so_never_pays_back_its_ticket()
    {
        Win(WithChest);
        // Counted after the win, so the difference below comes from the two delegated runs alone.
        var tickets = Balance("quest_skip");

        var report = Me.Get(new KroCycleExecQuestRequest(WithChest, 2, new(FirstDeck))).report!;

        Assert.Equal([new(Ore, 2)], report.loot_rewards!);
        Assert.Equal(tickets - 2, Balance("quest_skip"));
    }

    // The game offers neither, so the server must not take a request for them either.
    [Theory]
    [InlineData(Hunt)]
    [InlineData(SecretDaily)]
    public void A_wild_hunt_or_a_secret_quest_cannot_be_delegated_even_when_won(int quest)
    {
        // A quest not yet won is refused with NOT_QUALIFIED too, so without this win the refusal
        // would say nothing about the kind of quest.
        Win(quest);
        AssertRefused(NOT_QUALIFIED, new KroCycleExecQuestRequest(quest, 1, new(FirstDeck)));
    }

    [Fact]
    public void A_hunt_pays_each_step_of_its_track_once()
    {
        int[] scores = [10, 5, 500, 500];
        // Select is lazy: the four battles are fought in order when ToArray runs, before the
        // record is read, and a second enumeration would fight them again. The 5 is below the 10
        // already reached and pays nothing; the first 500 pays the next 20, the second none.
        var paid = scores.Select(score =>
            Win(Hunt, score: score).data!.report!.wild_hunt_rewards!.Sum(gold => gold.val)
        );
        Assert.Equal([10, 0, 20, 0], paid.ToArray());
        Assert.Equal([new(1, 0, 99)], Me.Get(new KroGetQuestRecordSecretRequest()).quest_secrets!);
    }

    [Fact]
    public void A_secret_quest_marked_won_and_a_hunt_given_a_score_count_in_their_category_without_its_track()
    {
        // Taken first to show that a recorded score of 500 pays no gold, although the same score
        // won in battle does.
        var gold = Balance("gold");
        Server.MarkCleared(SecretDaily);
        Server.RecordScore(Hunt, 500);

        Assert.Equal([new(1, 3, 99)], Me.Get(new KroGetQuestRecordSecretRequest()).quest_secrets!);
        Assert.Equal(gold, Balance("gold"));
    }

    [Fact]
    public void A_secret_category_has_a_record_only_once_it_has_begun()
    {
        int[] Listed() =>
            [.. Me.Get(new KroGetQuestRecordSecretRequest()).quest_secrets!.Select(record => record.category_id)];
        Assert.Equal([1], Listed());
        Pass(minutes: 24 * 60);
        Assert.Equal([1, 2], Listed());
    }

    [Fact]
    public void A_log_is_taken_once_for_the_battle_just_ended_and_only_up_to_its_size()
    {
        var key = Win(Meadow).data!.team_log_key;
        // Neither refusal spends the key, so the upload after them succeeds, and only then is the
        // same key refused. Three characters fit the limit and one more does not.
        AssertRefused(400, Upload("灯灯灯", "other"));
        AssertRefused(400, Upload("灯灯灯.", key));
        Assert.NotEmpty(Me.Get(Upload("灯灯灯", key)).log_file_name!);
        AssertRefused(400, Upload("灯灯灯", key));

        static KroPutBattleLogRequest Upload(string text, string? key) =>
            new(Meadow, "COMPLETE", 3, -1, -1, 0, text, key);
    }

    [Fact]
    public void Missions_count_wins_and_lapse_with_their_day_or_week()
    {
        Assert.Null(Win(Meadow).sync!.mission_record);
        Assert.Equal([(1, 1), (2, 1)], Synced(Win(Meadow).sync!.mission_record).Select(m => (m.id, m.status)));

        // From noon, 17 hours lead to 05:00 on Tuesday the 5th, when the daily count lapses; one
        // minute earlier it still stands.
        Pass(17 * 60 - 1);
        Assert.Equal((1, 2), Progress(eMissionType.Daily));
        Pass(1);
        Assert.Equal(((0, 0), (1, 2)), (Progress(eMissionType.Daily), Progress(eMissionType.Weekly)));
        // The week began on Sunday the 3rd at 05:00, and the next begins on the 10th.
        Pass(5 * 24 * 60 - 1);
        Assert.Equal((1, 2), Progress(eMissionType.Weekly));
        Pass(1);
        Assert.Equal((0, 0), Progress(eMissionType.Weekly));

        (int Status, int Count) Progress(eMissionType type)
        {
            var list = Me.Get(new KroGetMissionRecordListInCategoryRequest((int)type));
            return (list.record_list!.Single().status, list.counter_list!.Single().val);
        }
    }

    [Fact]
    public void A_mission_of_one_chapter_counts_the_wins_there_and_none_of_its_category_elsewhere()
    {
        // Neither of these wins is in the mission's chapter. The first win there gives count 1
        // with status 0, and the second brings status 1, so the mission asks for two.
        Win(SmallWorld.GrowthQuest);
        Win(Meadow);
        Assert.Equal((0, 0), Progress());

        Win(SmallWorld.EnhanceQuest);
        Assert.Equal((0, 1), Progress());
        Assert.Equal(
            [(SmallWorld.EnhanceChapterWins, 1)],
            Synced(Win(SmallWorld.EnhanceQuest).sync!.mission_record)
                .Where(m => m.id == SmallWorld.EnhanceChapterWins)
                .Select(m => (m.id, m.status))
        );

        (int Status, int Count) Progress()
        {
            var list = Me.Get(new KroGetMissionRecordListInCategoryRequest((int)eMissionType.Event));
            var record = list.record_list!.Single(m => m.id == SmallWorld.EnhanceChapterWins);
            return (record.status, list.counter_list!.Single(c => c.name == "4.quest_clear_Event_70").val);
        }
    }
}
