using Wardlight.Game.Tests.State;

namespace Wardlight.Game.Tests.Events;

public sealed class GrowthListTests : StateRig
{
    private static EventCharacterGrowthData Row(int stars) =>
        new()
        {
            id = stars,
            star_count = stars,
            list_text = $"{stars}",
        };

    private static EventCharacterGrowthData[] Rows => [Row(0), Row(1), Row(3), Row(5)];

    /// <summary>The stars of each row in order, with a mark for the rows already reached.</summary>
    private static string Shown(EventCharacterGrowthScrollView view) => Shown(view.m_scroll.Content.Object);

    private static string Shown(SceneObject rows) =>
        string.Join(
            " ",
            rows.Children.Where(row => row.ActiveSelf)
                .Select(row => row.Require<EventCharacterGrowthListContent>())
                .Select(row => Mark(row) + (row.m_cover.ActiveSelf ? "*" : ""))
        );

    /// <summary>A row of no stars is marked as won by the clear, where a star and 0 said nothing; a star row's
    /// star is lit (★) once reached and dim (☆) before, where every star was lit at rank 0.</summary>
    private static string Mark(EventCharacterGrowthListContent row) =>
        (row.m_starMark.ActiveSelf, row.m_clearMark.ActiveSelf) switch
        {
            (true, false) => Star(row) + row.m_startValueText.Text,
            (false, true) => "clear",
            _ => "?",
        };

    private static string Star(EventCharacterGrowthListContent row) =>
        (row.m_litStar.Object.ActiveSelf, row.m_dimStar.Object.ActiveSelf) switch
        {
            (true, false) => "★",
            (false, true) => "☆",
            _ => "?",
        };

    [Theory]
    // Rows are covered once reached, and the quest-clear row once the quest is cleared or a rank won. Before the
    // clear, the rows from the rank up come first.
    [InlineData(3, true, "☆5 clear* ★1* ★3*")]
    [InlineData(3, false, "★3* ☆5 clear* ★1*")]
    [InlineData(0, false, "clear ☆1 ☆3 ☆5")]
    [InlineData(5, true, "clear* ★1* ★3* ★5*")]
    public void A_wish_list_covers_the_rows_that_the_best_rank_reaches(int rank, bool isClear, string shown)
    {
        var view = EventCharacterGrowthScrollView.Compose(300);
        view.Setup(Rows, rank, isClear, isSort: true);
        Assert.Equal(shown, Shown(view));

        view.Setup(Rows, rank, isClear, isSort: true);
        Assert.Equal(shown, Shown(view));
    }

    [Theory]
    // The stars of the event's quests are summed; the quest-clear row is covered once any of them is won, and not
    // before, where no stars at all read as 獲得済.
    [InlineData(new[] { 0, 0 }, new[] { 0, 0 }, false, "clear ☆1 ☆3 ☆5")]
    [InlineData(new[] { 0, 0 }, new[] { 0, 1 }, false, "clear* ☆1 ☆3 ☆5")]
    [InlineData(new[] { 1, 2 }, new[] { 1, 1 }, false, "clear* ★1* ★3* ☆5")]
    [InlineData(new[] { 1, 2 }, new[] { 1, 1 }, true, "☆5 clear* ★1* ★3*")]
    [InlineData(new[] { 0, 0 }, new[] { 0, 0 }, true, "clear ☆1 ☆3 ☆5")]
    public void A_growth_list_covers_the_rows_that_the_quests_reach(int[] stars, int[] wins, bool isSort, string shown)
    {
        var popup = new SceneObject("Popup").Add<EventCharacterGrowthListPopup>();
        popup.m_contentParent = new SceneObject("Rows");
        popup.m_originalContent = EventCharacterGrowthListContent.Compose();
        popup.m_originalContent.Object.SetParent(popup.m_contentParent);
        QuestData[] quests =
        [
            .. stars.Select(
                (star, i) =>
                    new QuestData(
                        new cQuestData { id = i + 1, category = eQuestCategory.Event },
                        new PlayerQuest
                        {
                            questId = i + 1,
                            rank = star,
                            wins = wins[i],
                        }
                    )
            ),
        ];
        popup.Setup(quests, Rows, isSort);
        Assert.Equal(shown, Shown(popup.m_contentParent));
    }
}
