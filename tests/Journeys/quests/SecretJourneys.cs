using Wardlight.Game.Quests;
using Wardlight.Game.State;
using Wardlight.Tests;

namespace Wardlight.Journeys;

/// <summary>The secret hunts, against the real server and the sample world.</summary>
public sealed class SecretJourneys : FinishedPlayerTest
{
    private const string ToTop = "tap FooterQuest\ntap 秘境の狩り\nexpect 真夜中の大行進\nwait 1";

    private static bool IsRankingShown =>
        UserData.Instance.ToggleDisPlayedPrefs.IsDisplayed(
            ToggleDisplayedPrefs.ToggleDisplayType.SecretQuestRankingView
        );

    // The stargazers' season is the last to begin: an hour before, the top leaves it out, and an hour after, lists it
    // among the running ones, before the frozen lake's, which is over.
    [Fact]
    public void The_top_lists_the_begun_categories_and_keeps_the_ranking_choice_sent_as_it_closes()
    {
        var stargazers = ContentOutput
            .Locate()
            .LoadMaster()
            .Get<QuestSecretCategoryDataTable>()
            .GetData(3)!
            .StartDateTime!.Value;
        var begins = new DateTimeOffset(stargazers, ClientTime.JapanOffset);
        driver.MoveServerClockTo(begins.AddHours(-1));
        driver.LogInHavingCleared(10100, 10101, 10102, 10103, 10104, 10200, 10201, 10202, 10203, 10204);
        Play(ToTop);
        Assert.Equal([1, 2], ListedCategories());

        // The setting says what it shows, and left unanswered it leaves the toggle as the setting is.
        Play("tap ランキング表示", "expect 秘境の狩りの一覧に、クエストごとの順位を表示しますか？", "expect 表示する");
        Play("wait 1", "back", "expect-gone 表示する", "wait 1");
        Assert.Equal(IsRankingShown, Scenes.Find<cQuestStatePageSecretTop>()!.m_rankingDrawButton.ButtonState);

        // On and off again before leaving: nothing changed, so nothing is sent.
        driver.ForgetGameLog();
        Play(
            "tap ランキング表示",
            "tap 表示する",
            "wait 1",
            "tap ランキング表示",
            "tap 表示しない",
            "wait 1",
            "back",
            "wait 1"
        );
        Assert.Equal(0, PrefsSent());
        Play("restart", "login", ToTop);
        Assert.False(IsRankingShown);

        driver.ForgetGameLog();
        Play("tap ランキング表示", "tap 表示する", "wait 1");
        Assert.True(Scenes.Find<QuestSecretListContent>()!.m_wildHuntRakingText.Object.ActiveSelf);
        Assert.Equal(0, PrefsSent());
        Play("back", "wait 1");
        Assert.Equal(1, PrefsSent());
        Play("restart", "login", ToTop);
        Assert.True(IsRankingShown);

        driver.MoveServerClockTo(begins.AddHours(1));
        Play("restart", "login", ToTop);
        Assert.Equal([1, 3, 2], ListedCategories());
        // The ranking's line and the period of the lake, which is over, stand inside their cards with a margin.
        var rows = Scenes.FindAll<QuestSecretListContent>().Where(row => row.Object.IsActive).ToList();
        Assert.Equal(3, rows.Count);
        Assert.Single(rows, row => row.m_timeInfoRoot.IsActive);
        foreach (var row in rows)
        {
            var card = UiSpace.ScreenBounds(row.Object.Rect!);
            foreach (
                var line in new[] { row.m_wildHuntRakingText.Object, row.m_timeInfoRoot }.Where(line => line.IsActive)
            )
            {
                var bounds = UiSpace.ScreenBounds(line.Rect!);
                Assert.InRange(bounds.Bottom, card.Bottom + 4, card.Top - 4);
                Assert.InRange(bounds.Top, card.Bottom + 4, card.Top - 4);
            }
        }
    }

    private static IEnumerable<int> ListedCategories() =>
        Scenes.Find<cQuestStatePageSecretTop>()!.Nodes.Select(node => node.Id);

    [Fact]
    public void A_category_out_of_its_period_covers_its_quests_and_a_wild_hunt_stands_alone_in_its_detail()
    {
        driver.LogInHavingCleared(10100, 10101, 10102, 10103, 10104, 10200, 10201, 10202, 10203, 10204, 50200);
        Play(ToTop, "tap 凍てつく湖の狩り", "expect OutOfPeriod", "wait 1", "tap OutOfPeriod");
        Play(
            "expect 開催するクエストは期間ごとに入れ替わります",
            "wait 1",
            "back",
            "wait 1",
            "tap 真夜中の大行進",
            "wait 1"
        );

        // The bonus's ? explains the panel and the sortie's condition.
        Play(
            "tap TypeBonusHelp",
            "expect 秘境の狩りのボーナス",
            "wait 1",
            "back",
            "expect-gone 秘境の狩りのボーナス",
            "wait 1"
        );

        Play("tap \"真夜中の大行進\"", "expect 敵情報", "wait 1");
        var detail = Scenes.Find<cQuestMapDetail>()!;
        Assert.Equal(30202, detail.QuestData.Id);
        Assert.False(detail.m_shiftButtonRoot!.ActiveSelf);
    }

    // 日没までの90秒 is one of the daily trials too, and a battle of its own would lead back to the trials' page.
    [Fact]
    public void A_battle_set_out_from_a_hunts_page_comes_back_to_that_page()
    {
        driver.LogInHavingCleared(10100, 10101, 10102, 10103, 10104, 10200, 10201, 10202, 10203, 10204);
        Play(ToTop, "tap 真夜中の大行進", "wait 1", "tap \"日没までの90秒\"", "expect 敵情報", "wait 1");
        Play("tap 出撃準備", "wait 1", "tap 出撃", "tap はい", "win", "wait 1");
        driver.PassResult();
        Play("expect 近距離と遠距離ボーナス", "wait 1");
        Assert.NotNull(Scenes.Find<cQuestStatePageSecretMain>());
        Assert.Null(Scenes.Find<cQuestStatePageDaily>());
    }

    private int PrefsSent() =>
        driver.GameLog.Count(line => line.Text.Contains("Url: prefs/set", StringComparison.Ordinal));
}
