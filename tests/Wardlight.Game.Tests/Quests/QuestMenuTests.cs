using Wardlight.Game.Quests;
using Wardlight.Game.Tests.State;

namespace Wardlight.Game.Tests.Quests;

public sealed class QuestMenuTests : StateRig
{
    [Theory]
    [InlineData(25, 200, 10, 20)]
    [InlineData(500, 9999, 10, 100)]
    [InlineData(3, 200, 10, 3)]
    [InlineData(25, 9, 10, 0)]
    [InlineData(7, 0, 0, 7)]
    public void Runs_are_bounded_by_the_tickets_the_purse_and_a_hundred(int tickets, int owned, int cost, int most) =>
        Assert.Equal(most, SkipTicket.MostRuns(tickets, owned, cost));

    [Fact]
    public void A_jump_to_a_portals_quest_finds_the_portal_without_being_given_its_tag()
    {
        DataBaseManager.Install(
            new cQuestDataTable
            {
                table =
                [
                    new()
                    {
                        id = 5,
                        category = eQuestCategory.Event,
                        chapter = 9,
                    },
                ],
            },
            new cEventDataTable
            {
                table =
                [
                    new()
                    {
                        id = 1,
                        tag = "harvest",
                        chapter = 9,
                        layout = eEventLayout.EventPortal,
                    },
                ],
            }
        );
        QuestDataBase.Instance.Init();
        EventDataBase.Instance.Init();

        Assert.Equal(
            new(eQuestStateType.EventPortal, 9, 5, "harvest"),
            new QuestSelection().Follow(eQuestCategory.None, 5)
        );
    }
}
