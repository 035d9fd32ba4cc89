/*
 * Tests the data behind the shared-kill event without its panel: the session state that a server
 * confirmation fills, the terms of events and episodes, and the caps on the counts shown. The
 * first two tests install small master tables whose rows are joined by id, such as dataId 7 with
 * reward table 1. The terms are checked by moving the rig's clock.
 */
using Wardlight.Api;
using Wardlight.Game.Events;
using Wardlight.Game.Quests;
using Wardlight.Game.Tests.State;
using static Wardlight.MasterData.eEveryonesKillEventRewardType;

namespace Wardlight.Game.Tests.Events;

public sealed class EveryonesKillTests : StateRig
{
    [Fact]
    public void A_confirmation_sets_the_reached_and_next_rewards_and_lists_only_its_own_deliveries()
    {
        DataBaseManager.Install(
            new cEveryonesKillEventDataTable
            {
                table =
                [
                    new()
                    {
                        dataId = 7,
                        reward_table_id = 1,
                        price_category = "point",
                        price_name = "gold",
                    },
                ],
            },
            new cEveryonesKillEventRewardTable
            {
                table = [new() { rewardData = [Reward(1, 100), Reward(2, 300), Reward(3, 200)] }],
            }
        );
        var session = User.EveryonesKillData;

        session.Setup(
            1,
            7,
            new(
                new(
                    progress_of_self: 100,
                    rewards_of_everyone: [new(0, [new("shared")])],
                    rewards_of_self: [new(0, [new("own", derived: [new("extra")])])]
                )
            )
        );
        var state = session.GetEventStateData(1)!;

        // The player's own rewards come before the shared ones, though the shared are passed
        // first, and a derived reward follows directly after the one it came with.
        Assert.Equal(["own", "extra", "shared"], state.GetNewReward().Select(reward => reward.Rid));
        // A progress of 100 meets the target of reward 1 exactly, which is enough; rewards 2 and
        // 3, at 300 and 200, are still open.
        Assert.Equal([1], new[] { 1, 2, 3 }.Where(state.IsReceiveReward));
        Assert.Equal(200, state.GetNextRewardRemainCount(TOTAL_COUNT));
        // Reward gives each row the kind TOTAL_COUNT, so there is no next reward to count towards
        // for MAX_COUNT.
        Assert.Null(state.GetNextRewardRemainCount(MAX_COUNT));

        // The state is not fetched again: the second confirmation updates the same object. It
        // brings no deliveries, so the earlier ones are gone, and 300 reaches the highest target,
        // so nothing is next.
        session.Setup(1, 7, new(new(progress_of_self: 300)));

        Assert.Empty(state.GetNewReward());
        Assert.False(state.IsNextReward(TOTAL_COUNT));
    }

    [Fact]
    public void An_event_runs_up_to_its_end_and_an_episode_with_a_time_opens_at_it()
    {
        DataBaseManager.Install(
            new cEveryonesKillEventDataTable
            {
                table =
                [
                    new()
                    {
                        dataId = 7,
                        episode_table_id = 2,
                        price_category = "point",
                        price_name = "gold",
                        ed_date = "2027-01-10 00:00:00",
                    },
                ],
            },
            new cEveryonesKillEventEpisodeTable
            {
                table =
                [
                    new()
                    {
                        episodeData =
                        [
                            new() { id = 1, episode_table_id = 2 },
                            new()
                            {
                                id = 2,
                                episode_table_id = 2,
                                releaseTime = "2027-01-05 00:00:00",
                            },
                        ],
                    },
                ],
            }
        );

        var episodes = EveryonesKillEventDataBase.Instance.GetEnableEvent().Single().GetEpisodeList()!;
        // The first episode has no releaseTime and is open at once; the second waits for January
        // 5.
        Assert.Equal([true, false], episodes.Select(episode => episode.IsInTerm));
        // Both bounds are tried at the exact instant: an episode is open at its releaseTime, while
        // an event is already over at its ed_date.
        SetClock(new(2027, 1, 5));
        Assert.All(episodes, episode => Assert.True(episode.IsInTerm));
        SetClock(new(2027, 1, 10));
        Assert.Empty(EveryonesKillEventDataBase.Instance.GetEnableEvent());
    }

    /// <summary>
    /// The first case lies under the caps and passes unchanged. In the second each count is over
    /// its own cap, so a best of 12,345 shows as 9,999.
    /// </summary>
    [Theory]
    [InlineData(160_150, 620, 142, 160_150, 620, 142)]
    [InlineData(123_456_789_012, 1_234_567_890, 12_345, 99_999_999_999, 999_999_999, 9_999)]
    public void Each_count_is_shown_up_to_its_own_cap(
        long everyone,
        long total,
        long best,
        long everyoneShown,
        long totalShown,
        long bestShown
    )
    {
        var state = new EveryonesKillSessionStateData(
            1,
            new(new(progress_of_self: total, progress_of_best: best, progress_of_everyone: everyone))
        );

        // The kinds stand in the order of the expected values: everyone's count, the player's
        // total, the player's best.
        var counts = new[] { EVERYONE_COUNT, TOTAL_COUNT, MAX_COUNT }.Select(kind =>
            EveryonesKillCounts.Shown(state, kind)
        );

        Assert.Equal([everyoneShown, totalShown, bestShown], counts);
    }

    private static cEveryonesKillEventReward Reward(int id, long target) =>
        new()
        {
            id = id,
            reward_table_id = 1,
            reward_kind = TOTAL_COUNT,
            target_num = target,
        };
}
