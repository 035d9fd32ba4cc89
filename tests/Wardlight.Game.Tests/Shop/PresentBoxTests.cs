using Wardlight.Dev;
using Wardlight.Server;
using Wardlight.Tests;

namespace Wardlight.Game.Tests.Shop;

/// <summary>The present box from home, against the real server.</summary>
public sealed class PresentBoxTests : FinishedPlayerTest
{
    /// <summary>More presents than one page of the box holds, so that the list is read in two.</summary>
    [Theory]
    [InlineData("inbox/list/seq_start")]
    [InlineData("inbox/list/seq_continue")]
    public void A_read_of_the_box_that_fails_shows_neither_a_part_of_it_nor_that_it_is_empty(string failedPage)
    {
        driver.LogIn();
        driver.WaitUntil(
            () => Scenes.Find<HomeStateController>()!.PresentNumber.ActiveSelf,
            () => "Home did not show its present marker."
        );
        driver.Launcher.Server.Post("wallet.point.gold", 1, 150);
        driver.Launcher.Server.Switches.Spoil(AnswerFault.Corrupt, failedPage);
        driver.Tap("プレゼント");
        driver.Expect("タイトルへ");
        driver.Tap("タイトルへ");

        // The player has been told, and the box goes with the move to the title.
        var empty = HomeWindowPagePresent.GetEmptyText(HomeWindowPagePresent.MenuMode.Accept);
        Assert.NotNull(Scenes.Find<HomeWindowPagePresent>());
        while (Scenes.Find<HomeWindowPagePresent>() is { } box)
        {
            Assert.False(driver.Sees(empty), "The box that failed says that there are no presents.");
            Assert.Equal(0, box.m_RecycleScroll.GetRowNum());
            driver.Step();
        }
        driver.WaitUntil(() => Scenes.Find<TitleScene>() != null, () => "The title did not come.");
    }

    [Fact]
    public void A_present_past_what_may_be_held_is_grey_and_says_why()
    {
        driver.LogIn();
        driver.Launcher.Server.Post("wallet.ticket.quest_skip", 9999, 1);
        driver.Tap("プレゼント");
        driver.Expect("Receive");

        var row = Scenes
            .FindAll<cPresentListContent>()
            .Single(row => row.m_PresentData.RewardRid == "wallet.ticket.quest_skip");
        Assert.False(row.m_AcceptButton.Interactable);
        Assert.True(row.m_fullText.Object.IsActive);

        // The count stands against the name, 委任チケット×9,999, as the reward popup writes it once it is taken.
        var gap =
            UiSpace.ScreenBounds(row.m_CountText.Rect!).Left - UiSpace.ScreenBounds(row.m_PresentName.Rect!).Right;
        Assert.InRange(gap, -1, 1);
    }

    /// <summary>A box or a ticket is left out of the bulk receive, and its row says so beside its own button.</summary>
    [Theory]
    [InlineData("wallet.lootbox.silver", 1, true, false)]
    [InlineData("wallet.sel_ticket.rare", 1, true, false)]
    [InlineData("wallet.point.gold", 100, false, false)]
    [InlineData("wallet.ticket.quest_skip", 9999, false, true)]
    public void A_row_says_why_the_bulk_receive_leaves_it(string rid, int count, bool oneByOne, bool full)
    {
        driver.LogIn();
        driver.Launcher.Server.Post(rid, count, 1);
        driver.Tap("プレゼント");
        driver.Expect("Receive");

        var row = Scenes.FindAll<cPresentListContent>().First(row => row.m_PresentData.RewardRid == rid);
        Assert.Equal(oneByOne, row.m_oneByOneText.Object.IsActive);
        Assert.Equal(full, row.m_fullText.Object.IsActive);
        Assert.Equal(!full, row.m_AcceptButton.Interactable);
    }

    /// <summary>A gacha ticket is spent on its gacha as it is received, and its row says so before the click.</summary>
    [Fact]
    public void A_gacha_ticket_offers_its_draw_where_other_presents_offer_to_be_received()
    {
        driver.LogIn();
        driver.Launcher.Server.Post("wallet.ticket.gacha_standard", 1, 1);
        driver.Launcher.Server.Post("wallet.point.gold", 100, 1);
        driver.Tap("プレゼント");
        driver.Expect("Receive");

        var rows = Scenes.FindAll<cPresentListContent>().ToList();
        string Offer(string rid) => rows.Single(row => row.m_PresentData.RewardRid == rid).m_AcceptButton.Label!.Text;
        Assert.Equal("ガチャを引く", Offer("wallet.ticket.gacha_standard"));
        Assert.Equal("受け取る", Offer("wallet.point.gold"));
        Assert.False(
            rows.Single(row => row.m_PresentData.RewardRid == "wallet.point.gold").m_fullText.Object.ActiveSelf
        );

        driver.Tap("ガチャを引く");
        driver.Expect("StageSkip");
    }
}
