/*
 * Checks two event lookups against hand-written rows: which event looks after a unit's growth and
 * awakening, and how a training rank scales a reward. Each test loads its tables first and then
 * asks the shared EventDataBase instance.
 */
using Wardlight.Game.Tests.State;

namespace Wardlight.Game.Tests.MasterData;

public sealed class EventDataBaseTests : StateRig
{
    private static EventDataBase Events => EventDataBase.Instance;

    [Fact]
    public void A_units_best_growth_row_decides_which_event_looks_after_its_growth_and_awakening()
    {
        Load(
            new cEventDataTable
            {
                table =
                [
                    new() { id = 1, event_type = EventCategory.CharacterGrowthEvent },
                    new()
                    {
                        id = 2,
                        event_type = EventCategory.CharaUnwishEvent,
                        close_time = "2026-01-01",
                    },
                    new() { id = 3, event_type = EventCategory.CharacterGrowthEvent },
                ],
            },
            new cSubStoryDataTable { table = [new() { event_id = 3 }] },
            new EventCharacterGrowthDataTable
            {
                table =
                [
                    Growth(event_id: 1, card_id: 100, star_count: 1),
                    Growth(event_id: 2, card_id: 100, star_count: 3),
                    Growth(event_id: 1, card_id: 200, star_count: 2),
                    Growth(event_id: 3, card_id: 300, star_count: 1),
                    Growth(event_id: 1, card_id: 400, star_count: 2),
                    Growth(event_id: 2, card_id: 400, star_count: 2),
                ],
            }
        );

        // Card 100 follows its three-star row in event 2, not its one-star row in event 1. Card
        // 200 follows event 1, and card 300 gets nothing because a sub story owns event 3. Card
        // 400 has two rows of two stars, and the earlier one, event 1, wins. Card 500 has no row.
        Assert.Equal(
            [(false, true), (true, true), (false, false), (true, true), (false, false)],
            new[] { 100, 200, 300, 400, 500 }.Select(card =>
                (Events.LookingUnitGrowth(card), Events.LookingUnitAwaking(card))
            )
        );
        // Cards 100 and 300 are the ones with a one-star row; 200 and 400 start at two stars and
        // are left out.
        Assert.Equal([100, 300], Events.FindReleaseEventCharacterGrowthTargetUnitIds());

        static EventCharacterGrowthData Growth(int event_id, int card_id, int star_count) =>
            new()
            {
                event_id = event_id,
                card_id = card_id,
                star_count = star_count,
            };
    }

    /// <summary>
    /// The rate is a percentage: 1000 at 95 gives 950, and 7 at 95 is 6.65, which comes out as 7
    /// and is not cut to 6. Rank 0 leaves the value alone even though it has a row with rate 200,
    /// and so does rank 9, which has none.
    /// </summary>
    [Theory]
    [InlineData(3, 1000, 1500)]
    [InlineData(2, 1000, 950)]
    [InlineData(2, 7, 7)]
    [InlineData(0, 1000, 1000)]
    [InlineData(9, 1000, 1000)]
    public void A_training_rank_scales_a_reward_by_its_rate(int rank, long value, long expected)
    {
        Load(
            new TrainingRankDataTable
            {
                table = [new() { rank = 0, rate = 200 }, new() { rank = 2, rate = 95 }, new() { rank = 3, rate = 150 }],
            }
        );

        Assert.Equal(expected, Events.GetTrainingEventRankRateValue(rank, value));
    }
}
