/*
 * These tests play events through requests sent by the rig's player `Me`: training sorties with
 * menus, kill counts with their rewards, and the episodes of the kill event. `Train`, `Confirm`
 * and `ReadEpisode` build the requests, and the tests play battles in between to move the server's
 * state. The order of calls matters, since a victory opens a menu, kills raise the counts and one
 * episode opens the next. The shared count starts from a seeded 90, so expected totals are 90 plus
 * the kills made in the test.
 */
using static Wardlight.Server.Tests.SmallWorld;

namespace Wardlight.Server.Tests.Events;

public class EventTests : ServerRig
{
    private static KroStartQuestRequest Train(params int[] menus) => new(Training, new(FirstDeck, t_menus: menus));

    private static KroConfirmSubdueRaidProgressRequest Confirm() => new("quest", KillEvent);

    private static KroReadStoryRequest ReadEpisode(int id) => new((int)StoryCategory.EveryonesKill, KillEvent, id);

    /// <summary>
    /// Menus 1 and 2 exclude each other, while 1 and 4 go together. Menu 3 is refused at first and
    /// accepted at the end beside menu 2, so the victory with 1 and 4 in between is what opens it
    /// and must stay before the last call.
    /// </summary>
    [Fact]
    public void A_training_sortie_takes_one_menu_of_a_group_and_only_the_open_ones()
    {
        AssertRefused(QuestRejectedReason.INVALID_STATEMENT, Train(1, 2));
        AssertRefused(QuestRejectedReason.NOT_QUALIFIED, Train(3));

        var start = Me.Get(Train(1, 4));
        var end = Me.Succeed(Victory(start.txid));
        var record = Synced(end.sync!.quest_record).Single();
        Assert.Equal((2, "1,4"), (record.t_best_rank, string.Join(",", record.t_cleared_menus!)));

        Me.Get(Train(3, 2));
    }

    [Fact]
    public void Kills_count_in_lost_battles_too_and_each_reward_is_paid_once()
    {
        // A win with 6 kills and a defeat with 5 give 11 in total, a best of 6 from one battle,
        // and 90 + 11 = 101 for everyone.
        Win(KillQuest, score: 6);
        Me.Succeed(new KroEndQuestRequest(Me.Get(Start(KillQuest)).txid, "FAILURE", new(0, 5, [], [])));

        var first = Me.Get(Confirm());
        // The seeded neighbour adds 90 to the shared count.
        Assert.Equal((11L, 6L, 101L), (first.progress_of_self, first.progress_of_best, first.progress_of_everyone));
        // `progress_num` is the threshold of the reward, not the count reached: 11 passes 10, 6
        // just meets 6, and 101 passes 100.
        Assert.Equal(
            (10L, 6L, 100L),
            (
                first.rewards_of_self!.Single().progress_num,
                first.rewards_of_best!.Single().progress_num,
                first.rewards_of_everyone!.Single().progress_num
            )
        );
        var paid = first.rewards_of_self![0].rewards!.Single();
        // An `inc` of 0 beside an `inbox` of 5 shows that the gold goes to the present box and
        // leaves the wallet as it was.
        Assert.Equal(("wallet.point.gold", 5, 0, 5), (paid.rid, paid.val, paid.inc, paid.inbox));

        var again = Me.Get(Confirm());
        Assert.Empty(
            (ProgressRewardResult[])
                [.. again.rewards_of_self!, .. again.rewards_of_best!, .. again.rewards_of_everyone!]
        );
        // Three presents after two confirmations are one for each of the three counts, so the
        // second confirmation has posted nothing.
        var presents = 0;
        Server.Edit(account => presents = account.Presents.Count);
        Assert.Equal(3, presents);
    }

    [Fact]
    public void The_shared_counts_reward_waits_until_the_player_has_joined_in()
    {
        // The other player's 10 kills bring the shared count to exactly 100, enough for the
        // reward, while `Me` still has 0. A single kill by `Me` then releases it, even in a lost
        // battle.
        var other = NewPlayer();
        other.Succeed(new KroEndQuestRequest(other.Get(Start(KillQuest)).txid, "FAILURE", new(0, 10, [], [])));

        var unjoined = Me.Get(Confirm());
        Assert.Equal((0L, 100L), (unjoined.progress_of_self, unjoined.progress_of_everyone));
        Assert.Empty(unjoined.rewards_of_everyone!);

        Me.Succeed(new KroEndQuestRequest(Me.Get(Start(KillQuest)).txid, "FAILURE", new(0, 1, [], [])));
        Assert.Equal(100L, Me.Get(Confirm()).rewards_of_everyone!.Single().progress_num);
    }

    [Fact]
    public void Everyones_count_adds_every_players_kills()
    {
        var other = NewPlayer();
        other.Succeed(new KroEndQuestRequest(other.Get(Start(KillQuest)).txid, "FAILURE", new(0, 4, [], [])));
        Win(KillQuest, score: 1);

        // 90 seeded, 4 from the other player's defeat and 1 from this player's win make 95.
        Assert.Equal(95L, Me.Get(Confirm()).progress_of_everyone);
        AssertRefused(
            EventRejectedReason.INVALID_EVENT_ID,
            new KroConfirmSubdueRaidProgressRequest("login", TrainingEvent)
        );
    }

    [Fact]
    public void An_episode_is_read_once_after_the_one_before_it_and_its_count()
    {
        // Episode 602 is refused here and accepted at the end with nothing but the reading of 601
        // in between, so the order of these calls is what the test proves.
        AssertRefused(ReadStoryRejectedReason.HAS_INVALID_STORY_ID, ReadEpisode(602));
        AssertRefused(ReadStoryRejectedReason.HAS_INVALID_STORY_ID, ReadEpisode(603));
        AssertRefused(ReadStoryRejectedReason.HAS_INVALID_CATEGORY_ID, new KroReadStoryRequest(1, KillEvent, 601));

        var read = Me.Succeed(ReadEpisode(601));
        Assert.Equal(new KroStory("story.6.2.601", is_already_read: true), Synced(read.sync!.story_record).Single());
        AssertRefused(ReadStoryRejectedReason.IS_ALREADY_READ, ReadEpisode(601));
        Me.Succeed(ReadEpisode(602));
    }

    /// <summary>The server opens an episode exactly when the event's panel shows it open.</summary>
    [Theory]
    [InlineData(604, true)] // by all players' count, though its release data names the player's own total
    [InlineData(605, false)] // without a release id, as the panel keeps it locked for good
    public void An_episode_is_read_by_the_panels_rule(int episode, bool opens)
    {
        // Both outcomes start from the same untouched state, so the episode's own data decides,
        // not anything played before.
        if (opens)
            Me.Succeed(ReadEpisode(episode));
        else
            AssertRefused(ReadStoryRejectedReason.HAS_INVALID_STORY_ID, ReadEpisode(episode));
    }
}
