/*
 * Checks what the secret pages show: a ranking value kept in tenths, and the totals of a category
 * made up of wild hunts. The second test installs its own three tables, joined by category and
 * quest ids, and must initialise the quest database before the view data is created from it.
 */
using Wardlight.Game.Quests;
using Wardlight.Game.Tests.State;

namespace Wardlight.Game.Tests.Quests;

public sealed class SecretPageTests : StateRig
{
    [Theory]
    [InlineData(0, "-")]
    [InlineData(5, "0.5")]
    [InlineData(123, "12.3")]
    public void A_ranking_in_tenths_shows_one_decimal_and_none_as_a_dash(int value, string shown) =>
        Assert.Equal(shown, WildHuntRankingText.FormatRankingValue(value));

    [Fact]
    public void A_category_of_wild_hunts_alone_and_without_a_record_counts_zeros_and_a_rate_of_zero()
    {
        DataBaseManager.Install(
            new cQuestDataTable
            {
                table =
                [
                    new()
                    {
                        // Quest 102 needs 101, which has no record here, so 101 is open and 102
                        // stays locked.
                        id = 101,
                        category = eQuestCategory.Secret,
                        isWildHunt = true,
                    },
                    new()
                    {
                        id = 102,
                        category = eQuestCategory.Secret,
                        isWildHunt = true,
                        needQuestIndex = 101,
                    },
                ],
            },
            new QuestSecretGroupDataTable
            {
                table = [new() { category_id = 4, quest_id = 101 }, new() { category_id = 4, quest_id = 102 }],
            },
            new QuestSecretCategoryDataTable { table = [new() { id = 4 }] }
        );
        QuestDataBase.Instance.Init();

        var view = cQuestStatePageSecretMain.CreateQuestSecretViewData(4)!;
        // Wild hunts add nothing to the stars that can be earned, so even the maximum is 0. The
        // rate must still come out as 0, where a plain floating-point division of zero by zero
        // would give NaN.
        Assert.Equal((0, 0, 0, 0, 0f), (view.StarValue, view.StarMax, view.HuntValue, view.Ranking, view.ClearRate));
        // Locked quests count among the category's quests, and the highest id comes first.
        Assert.Equal([102, 101], view.Quests.Select(quest => quest.Id));
        Assert.Equal([101], view.UnLockedQuests.Select(quest => quest.Id));
    }
}
