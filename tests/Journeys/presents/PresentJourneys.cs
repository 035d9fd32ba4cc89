/*
 * Drives the present box through the screen and checks it against what the server holds. Presents
 * are posted straight to the server after login, then received by taps, and the page's nodes,
 * count and button are compared with the server's waiting and received lists. The last test leaves
 * the buttons aside and starts the page's trade routine itself, to reach a state that taps could
 * hardly time.
 */
using Wardlight.Game.Home;
using Wardlight.Game.Shop;
using Wardlight.Tests;

namespace Wardlight.Journeys;

/// <summary>The present box from home: bulk receives, a present with no room, the history and home's badge.</summary>
public sealed class PresentJourneys : FinishedPlayerTest
{
    private const string Gold = "wallet.point.gold";
    private const string SkipTicket = "wallet.ticket.quest_skip";
    private const string RareTicket = "wallet.sel_ticket.rare";

    /// <summary>The rare ticket's choice of a unit.</summary>
    private const int TicketChoice = 512;

    private Wardlight.Server.GameServer Server => driver.Launcher.Server;

    /// <summary>
    /// Looked up in the scene at each use, so it may be read only while the box is open.
    /// </summary>
    private static HomeWindowPagePresent Page => Scenes.Find<HomeWindowPagePresent>()!;

    private static bool HasBadge => Scenes.Find<HomeStateController>()!.PresentNumber.ActiveSelf;

    [Fact]
    public void A_hundred_and_fifty_presents_take_two_bulk_receives_and_one_without_room_stays()
    {
        driver.LogIn();
        Server.Post(Gold, 1, 150);
        Server.Post(SkipTicket, 9999, 1);
        var gold = Server.ReadHoldings().Balances[Gold];
        var (waiting, _) = Server.ReadPresents();
        // One is taken off for the skip ticket, a kind that bulk receive accepts but that finds no
        // room. With the 150 gold presents and k other acceptable ones, 151 + k are counted and
        // 150 + k expected.
        var bulk = waiting.Count(present => HomeWindowPagePresent.AcceptAllReceiveRid(present.reward!.rid!)) - 1;

        driver.Tap("プレゼント");
        driver.Expect("BulkReceive");
        driver.WaitUntil(() => Page.AcceptNodes.Count == waiting.Length, () => "The box did not load.");
        Assert.Equal($"{bulk}", Page.m_ListCountText.Text);

        driver.Tap("BulkReceive");
        driver.Expect("報酬獲得", seconds: 10);
        // One bulk receive takes 100 presents at most, so the heading's count falls by 100 and the
        // second press takes the rest.
        Assert.Equal(100, Server.ReadPresents().Received.Length);
        driver.Tap("OK");
        driver.ExpectGone("報酬獲得");
        Assert.Equal($"{bulk - 100}", Page.m_ListCountText.Text);

        driver.Tap("BulkReceive");
        driver.Expect("報酬獲得", seconds: 10);
        driver.Tap("OK");
        var (left, received) = Server.ReadPresents();
        Assert.Equal(bulk, received.Length);
        // Summed from the received entries rather than taken as 150, since the box may have held
        // other gold before the test posted its own.
        var paid = received.Where(entry => entry.item!.reward!.rid == Gold).Sum(entry => entry.item!.reward!.val);
        Assert.Equal(gold + paid, Server.ReadHoldings().Balances[Gold]);
        Assert.Contains(left, present => present.reward!.rid == SkipTicket);
        // Both sides are sorted by number, so this compares which presents are left and not how
        // the page orders them.
        Assert.Equal(
            left.Select(present => present.no).Order(),
            Page.AcceptNodes.Select(n => n.PresentData.no).Order()
        );
        // The skip ticket is still listed, yet the count leaves it out and the button is dead:
        // nothing more can be received in bulk.
        Assert.Equal("0", Page.m_ListCountText.Text);
        Assert.False(Page.m_BulkReceivedButton.Interactable);

        // More than the server sends in one page: the history is read to its end.
        Assert.True(driver.Sees("受取期限"));
        driver.Tap("HistoryTab");
        driver.WaitUntil(() => Page.IsHistoryMode && driver.Sees("受取日時"), () => "No history was shown.");
        Assert.False(driver.Sees("受取期限"));
        Assert.True(received.Length > 100);
        driver.WaitUntil(
            () => Page.m_RecycleScroll.GetRowNum() == received.Length,
            () => $"The history lists {Page.m_RecycleScroll.GetRowNum()} of {received.Length}."
        );
        // The first Ok only leads from the history back to the box, where the bulk button shows
        // again; the second closes the box.
        driver.Tap("Ok");
        driver.Expect("BulkReceive");
        driver.Tap("Ok");
        driver.ExpectGone("BulkReceive");
        Assert.True(HasBadge);
    }

    [Fact]
    public void Home_is_told_how_many_are_left_after_each_receive_and_its_badge_goes_out_with_the_last()
    {
        driver.LogIn();
        Assert.True(HasBadge);
        driver.Tap("プレゼント");
        driver.Expect("BulkReceive");
        // The log is emptied here so that the line looked for below can come only from this
        // receive and not from the login.
        driver.ForgetGameLog();
        driver.Tap("BulkReceive");
        driver.Expect("報酬獲得", seconds: 10);
        // The reward window rises over the box's heading and leaves no tops of its letters above its edge.
        driver.WaitUntil(() => !WindowPageManager.Instance.IsPlayingPage(), () => "報酬獲得 did not settle.");
        Assert.Empty(CutByTopDialog(Page.Object.SelfAndDescendants().Where(part => part.Name == "Heading")));
        driver.Tap("OK");
        driver.ExpectGone("報酬獲得");
        Assert.True(driver.Sees("プレゼントボックス"));
        Assert.Contains(driver.GameLog, line => line.Text == $"プレゼント数設定 = {Page.AcceptNodes.Count}");

        // The hook that the receives call is home's own, so a count of none puts its badge out.
        Assert.True(HasBadge);
        // Called by hand with zero, which tries the badge's going out without emptying the box.
        Page.OnPresentOpenEnd!(0);
        Assert.False(HasBadge);
    }

    [Fact]
    public void The_box_keeps_its_height_on_the_history_tab_where_the_bulk_receive_is_gone()
    {
        driver.LogIn();
        driver.Tap("プレゼント");
        driver.Expect("BulkReceive");
        driver.Wait(1);
        var close = Sight.Reach("Ok");

        driver.Tap("HistoryTab");
        driver.Wait(1);
        Assert.Null(Sight.Reach("BulkReceive"));
        // Without this, a button missing both times would pass, as null equals null.
        Assert.NotNull(close);
        Assert.Equal(close, Sight.Reach("Ok"));
    }

    /// <summary>A ticket that the box did not hand over is not traded, though the player holds another.</summary>
    [Fact]
    public void A_select_ticket_that_the_box_no_longer_holds_is_not_traded_for_the_one_the_player_holds()
    {
        driver.LogIn();
        // One ticket goes into the box and one into the player's holdings, so a trade that checked
        // only the holdings would go through.
        Server.Post(RareTicket, 1, 1);
        Server.Give(RareTicket, 1);
        driver.Tap("プレゼント");
        driver.Expect("BulkReceive");
        driver.WaitUntil(
            () => Page.AcceptNodes.Any(node => node.PresentData.RewardRid == RareTicket),
            () => "The ticket is not in the box."
        );
        // The node is kept from before the other receive, so its present number is out of date by
        // the time the trade uses it.
        var ticket = Page.AcceptNodes.First(node => node.PresentData.RewardRid == RareTicket);
        // Received meanwhile, as on another device: the box refuses its number and opens nothing.
        var elsewhere = ServerAccessManager.Instance.OpenPresents(
            HomeWindowPagePresent.BoxNamePresent,
            [ticket.PresentData.no]
        );
        // A null request counts as ended, so the wait cannot hang on it.
        driver.WaitUntil(() => elsewhere?.IsOver ?? true, () => "The other receive did not end.");
        // Read only after the other receive has paid its ticket, so any difference found later is
        // the trade's own doing.
        var before = Server.ReadHoldings();

        var choice = DataBaseManager.Table<cShopDataTable>().GetData(TicketChoice)!;
        var trade = CanvasManager.Instance.StartRoutine(Page.OpenSelectTicketPlayerPresent([ticket], choice, 1));
        driver.WaitUntil(() => trade.IsDone, () => "The trade did not end.");

        var after = Server.ReadHoldings();
        Assert.Equal(before.Balances[RareTicket], after.Balances[RareTicket]);
        Assert.Equal(before.Units.Count, after.Units.Count);
        Assert.False(driver.Sees("報酬獲得"));
    }
}
