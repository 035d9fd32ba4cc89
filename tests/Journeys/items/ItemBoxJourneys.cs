/*
 * Plays the item box as a player does: log in holding an item, open the box from the menu, use the
 * item, and sit through what follows. LogInHolding and OpenItemBox set the scene, PassPresentation
 * or PlayDrawBackToTheBox clears the chests, joining units and popups, and AssertHeld compares the
 * count on the server with the game's own. Each test owns its driver, and some make the server
 * drop an answer, refuse a request or move its clock. The helpers follow each other in that order,
 * since each expects the screen the one before it leaves.
 */
using System.Globalization;
using Wardlight.Game.Shop;
using Wardlight.Game.Stories;
using Wardlight.Game.Ui.Framework;
using Wardlight.Game.Units;
using Wardlight.Server;

namespace Wardlight.Journeys;

/// <summary>The item box from the menu: its tabs, and loot boxes and tickets used up in it.</summary>
public sealed class ItemBoxJourneys
{
    private const string SilverBox = "wallet.lootbox.silver";
    private const string GachaTicket = "wallet.ticket.gacha_standard";
    private const string StarterBox = "wallet.selectbox.starter";

    [Fact]
    public void Three_loot_boxes_open_through_the_chest_a_new_unit_and_the_reward_popup_and_three_fewer_remain()
    {
        using var driver = new Driver(finishedAccount: true);
        // The seed has to give a unit the player lacks, which is checked further down before the
        // presentation is judged.
        driver.Launcher.Server.Switches.Dice = new Random(7);
        LogInHolding(driver, SilverBox, 5);
        // Counted before the boxes are opened, so that a higher count afterwards shows that a unit
        // was won.
        var unitsBefore = driver.Launcher.Server.ReadHoldings().Units.Count;

        OpenItemBox(driver);
        foreach (var tab in (string[])["ItemTab", "MaterialTab", "EquipmentTab", "SubSkillTab"])
            driver.Expect(tab);
        driver.Expect("LootBoxBadge");

        driver.Tap(SilverBox);
        driver.Expect("Use");
        // The dialog offers one at once.
        foreach (var _ in Enumerable.Range(0, 2))
            driver.Tap("Plus");
        // The dialog starts at one, and two taps on plus make three.
        Assert.Equal(3, WindowPageManager.Instance.FindPageType<ItemUseDetail>()!.m_itemUseSlider.Chosen);
        driver.Tap("Use");

        driver.Expect("Skip");
        driver.Tap("Skip");
        driver.ExpectGone("Skip");
        // The server has already added the unit while the game is still presenting it, so the seed
        // can be checked here.
        var isUnitNew = driver.Launcher.Server.ReadHoldings().Units.Count > unitsBefore;
        Assert.True(isUnitNew, "The seed was meant to give a new unit.");
        driver.WaitUntil(
            () => WindowPageManager.Instance.IsOpened<WindowPageUnitAcquisition>(),
            () => "No unit joined."
        );
        driver.Wait(1);
        // The unit comes first and the reward popup only after it; seeing both now would mean the
        // order was lost.
        Assert.False(driver.Sees("報酬獲得"), "The rewards were shown over the unit that joins.");
        PassPresentation(driver);

        // Three of the five boxes were used, so two remain.
        AssertHeld(driver, SilverBox, 2);
        Assert.Equal(
            OtherItemPage.MainState.Item,
            WindowPageManager.Instance.FindPageType<OtherItemPage>()!.CurrentState
        );
    }

    [Fact]
    public void An_opening_whose_answer_was_lost_and_then_retried_still_plays_its_chest_and_rewards()
    {
        using var driver = new Driver(finishedAccount: true);
        LogInHolding(driver, SilverBox, 2);
        OpenItemBox(driver);
        driver.Tap(SilverBox);
        driver.Expect("Use");
        // The fault is set just before the tap, so that it meets the opening request and no
        // earlier one.
        driver.Launcher.Server.Switches.Spoil(AnswerFault.Drop, "gacha/lootbox/open");
        driver.Tap("Use");

        driver.Expect("Retry");
        driver.Tap("Retry");
        driver.Expect("Skip");
        driver.Tap("Skip");
        PassPresentation(driver);
        // One box left of two shows that the retry did not use up a second one.
        AssertHeld(driver, SilverBox, 1);
    }

    [Fact]
    public void A_gacha_ticket_draws_in_the_simple_layout_and_returns_to_the_tab_with_one_less()
    {
        using var driver = new Driver(finishedAccount: true);
        UseGachaTicket(driver, held: 2);
        driver.Expect("StageSkip");
        driver.Tap("StageSkip");
        PlayDrawBackToTheBox(driver);

        AssertHeld(driver, GachaTicket, 1);
    }

    [Fact]
    public void The_footer_and_the_header_lead_nowhere_while_a_ticket_draw_plays_and_the_box_comes_back()
    {
        using var driver = new Driver(finishedAccount: true);
        UseGachaTicket(driver, held: 1);
        // The taps below only mean something once the draw's page exists.
        driver.WaitUntil(
            () => WindowPageManager.Instance.FindPageType<Wardlight.Game.Gacha.cGachaStatePageAction>() is not null,
            () => "The draw did not begin."
        );
        driver.Step(10);
        // Neither tap may leave the draw. If one did, the item box would not come back at the end.
        driver.Tap("FooterHome");
        driver.Step(10);
        driver.Tap("Stone");
        PlayDrawBackToTheBox(driver);

        AssertHeld(driver, GachaTicket, 0);
        // The game's unit list must match the server's after the draw, without a login in between.
        Assert.Equal(driver.Launcher.Server.ReadHoldings().Units.Count, UserData.Instance.GetAllPossUnitData().Count());
    }

    [Fact]
    public void A_select_box_chosen_in_the_box_closes_its_choices_and_leaves_the_list_once_used_up()
    {
        using var driver = new Driver(finishedAccount: true);
        LogInHolding(driver, StarterBox, 1);
        // Read before the box is used; the check at the end asks only for more tickets than this,
        // not for a set number.
        var tickets = cWalletManager.Instance.GetPossessCountByResourceId(GachaTicket);
        OpenItemBox(driver);
        driver.Tap(StarterBox);
        driver.Expect("報酬の選択");
        // The same button is used twice, once before the ticket is picked from the choices and
        // once after.
        driver.Tap("DecideButton");
        driver.Tap("ガチャ券");
        driver.Tap("DecideButton");
        driver.Expect("この報酬を受け取りますか？");
        driver.Tap("ExchangeButton");
        driver.Expect("報酬獲得");
        driver.Wait(1);
        driver.TapWhileThere("OK");

        // The page must be gone altogether, since one left open behind the list would still be
        // found.
        driver.WaitUntil(
            () => WindowPageManager.Instance.FindPageType<ShopSelectBoxView>() is null,
            () => "The box's choices stayed open behind the list."
        );
        driver.ExpectGone(StarterBox);
        AssertHeld(driver, StarterBox, 0);
        Assert.True(cWalletManager.Instance.GetPossessCountByResourceId(GachaTicket) > tickets);
    }

    [Fact]
    public void An_equipment_entry_lists_its_quests_and_after_one_of_them_the_box_is_back_with_the_popup_open()
    {
        using var driver = new Driver(finishedAccount: true);
        LogInHolding(driver, "item.equip.1", 1);
        OpenItemBox(driver);
        driver.Tap("EquipmentTab");
        // A lone thing stands at the left, where a full row starts, not in the middle of the panel.
        var icon = UiSpace.ScreenBounds(driver.Expect("item.equip.1").Rect!);
        var list = WindowPageManager.Instance.FindPageType<OtherItemPage>()!.m_scroll.ScrollRect.Viewport;
        // Compares the left edges of the icon and the list's view, allowing up to 40 for the
        // margin.
        Assert.InRange(icon.Min.X - UiSpace.ScreenBounds(list).Min.X, 0, 40);
        driver.Tap("item.equip.1");
        driver.Expect("入手できるクエスト");

        // The second quest waits for the first.
        driver.Tap("駆けぬける影");
        driver.Expect("このクエストはまだ解放されていません");
        // The refused tap leaves the quest list open, so the next quest can be tapped from it.
        Assert.True(driver.Sees("入手できるクエスト"));

        driver.Tap("はじめての灯守");
        driver.Expect("出撃準備");
        driver.Tap("出撃準備");
        driver.Expect("SortieButton");
        driver.Wait(1);
        driver.Tap("SortieButton");
        // The first quest tells its story before the battle.
        driver.WaitUntil(
            () =>
            {
                // The story is passed inside the condition, so the wait covers both the story and
                // the loading of the battle.
                if (Scenes.Find<AdvScene>() is not null)
                    driver.PassStory();
                return Scenes.Find<GameScene>() is not null;
            },
            () => "The battle did not begin."
        );
        BattleCommands.Win(driver);
        driver.PassResult();

        // The quest's detail is open again; leaving it goes back to where the player came from.
        driver.Expect("出撃準備");
        driver.Back();
        driver.Expect("入手できるクエスト");
        var page = WindowPageManager.Instance.FindPageType<OtherItemPage>()!;
        // The box must come back on the equipment tab it was left on, not on its first tab.
        Assert.Equal(OtherItemPage.MainState.Equipment, page.CurrentState);
    }

    [Fact]
    public void A_unit_select_ticket_brings_the_chosen_unit_and_is_gone()
    {
        using var driver = new Driver(finishedAccount: true);
        var server = driver.Launcher.Server;
        OpenTicketPicker(driver);
        driver.Tap("Card5");
        driver.Tap("交換する");
        driver.Tap("ExchangeButton");
        driver.WaitUntil(
            () => WindowPageManager.Instance.IsOpened<WindowPageUnitAcquisition>(),
            () => "The unit did not join."
        );
        PassPresentation(driver);

        var holdings = server.ReadHoldings();
        Assert.Contains(holdings.Units, unit => unit.card_id == 5);
        // The ticket must be spent on the server and in the game alike, without a new login.
        Assert.Equal(0, holdings.Balances.GetValueOrDefault(Ticket));
        Assert.Equal(0, cWalletManager.Instance.GetPossessCountByResourceId(Ticket));
    }

    /// <summary>
    /// Here the ticket is really missing on the server while the game still believes it is held.
    /// The test further down has the server refuse although the ticket is there.
    /// </summary>
    [Fact]
    public void A_refused_unit_select_exchange_shows_no_unit_and_no_reward_popup()
    {
        using var driver = new Driver(finishedAccount: true);
        var server = driver.Launcher.Server;
        OpenTicketPicker(driver);
        driver.Tap("Card5");
        driver.Tap("交換する");
        // Spent elsewhere meanwhile: the server refuses the exchange.
        server.Take(Ticket, 1);
        driver.Tap("ExchangeButton");
        // Once the connection is idle the answer has come; the two seconds after it give a wrongly
        // opened page time to appear.
        driver.WaitUntil(() => !ServerAccessManager.Instance.IsConnecting, () => "The exchange was not answered.");
        driver.Wait(2);

        Assert.False(WindowPageManager.Instance.IsOpened<WindowPageUnitAcquisition>());
        Assert.False(WindowPageManager.Instance.IsOpened<WindowPageRewardItemViewBase>());
        Assert.DoesNotContain(server.ReadHoldings().Units, unit => unit.card_id == 5);
    }

    [Fact]
    public void A_unit_select_exchange_that_the_server_refuses_presents_nothing_and_keeps_the_ticket()
    {
        using var driver = new Driver(finishedAccount: true);
        var server = driver.Launcher.Server;
        OpenTicketPicker(driver);
        driver.Tap("Card5");
        driver.Tap("交換する");
        // Only this request is refused, and the ticket stays on the server, so it can be checked
        // afterwards.
        server.Switches.Spoil(AnswerFault.Refuse, "sales/exchange/item");
        driver.Tap("ExchangeButton");
        // The pending fault is used up when the request meets it, which shows that the exchange
        // was really sent.
        driver.WaitUntil(() => server.Switches.PendingFaults == 0, () => "The exchange was not sent.");
        driver.Expect("タイトルへ");
        driver.Wait(1);

        Assert.False(WindowPageManager.Instance.IsOpened<WindowPageUnitAcquisition>());
        Assert.False(WindowPageManager.Instance.IsOpened<WindowPageRewardItemViewBase>());
        var holdings = server.ReadHoldings();
        Assert.DoesNotContain(holdings.Units, unit => unit.card_id == 5);
        Assert.Equal(1, holdings.Balances.GetValueOrDefault(Ticket));

        // Back at home by way of the title, the item box still lists the ticket.
        driver.Tap("タイトルへ");
        // Logging in again loads the holdings afresh, so the ticket listed below is the server's
        // and not a leftover in the game.
        driver.LogIn();
        OpenItemBox(driver);
        driver.Expect(Ticket);
        Assert.Equal(1, cWalletManager.Instance.GetPossessCountByResourceId(Ticket));
    }

    [Fact]
    public void Bought_stones_near_the_end_of_their_year_are_listed_at_the_next_game_day_soonest_first()
    {
        using var driver = new Driver(finishedAccount: true);
        driver.LogIn();
        var server = driver.Launcher.Server;
        // The two batches are told apart by their amounts. Before the skip to the next day, the 40
        // are 363 days old and the 70 are 362, so the 40 end first.
        server.Give("wallet.point.paid_coin", 40);
        server.Switches.ClockOffset += TimeSpan.FromDays(1);
        server.Give("wallet.point.paid_coin", 70);
        // Two and three days before their ends, once the game's day has changed.
        server.Switches.ClockOffset += TimeSpan.FromDays(362);
        server.Switches.SkipToNextDay();
        driver.Restart();
        driver.Arrive();
        // The reward popup and the touch screen come before the list of expiring items and have to
        // be closed in this order.
        driver.Expect("報酬獲得");
        driver.Tap("OK");
        driver.Tap("TouchButton");

        driver.Expect("期限が近いアイテム");
        driver.Wait(1.5);
        // Heights count downwards, so the smaller one is listed further up.
        Assert.True(
            HeightOf(driver, "×40") < HeightOf(driver, "×70"),
            "The batch that ends first is not listed first."
        );
    }

    private const string Ticket = "wallet.sel_ticket.rare";

    /// <summary>How far down the screen a text is shown, as the tree tells it.</summary>
    private static int HeightOf(Driver driver, string text)
    {
        // Takes the first line of the tree that ends with the text in quotes, and throws when the
        // text is not shown.
        var line = driver.Tree().Split('\n').First(line => line.EndsWith($"\"{text}\"", StringComparison.Ordinal));
        // The second column of the line is a pair parted by a comma, and its second number is the
        // height: 120,340 gives 340.
        return int.Parse(
            line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1].Split(',')[1],
            CultureInfo.InvariantCulture
        );
    }

    /// <summary>
    /// Leaves the driver at the picker with a single ticket held, so one exchange uses it up.
    /// </summary>
    private static void OpenTicketPicker(Driver driver)
    {
        LogInHolding(driver, Ticket, 1);
        OpenItemBox(driver);
        driver.Tap(Ticket);
        driver.Tap("使用");
        driver.Expect("Card5");
    }

    /// <summary>Taps through the units that join, and closes the reward popup after them.</summary>
    private static void PassPresentation(Driver driver)
    {
        while (!driver.Sees("OK"))
        {
            if (driver.Sees("ScreenTouch"))
            {
                // The page may close by itself between being seen and being tapped. Such a failure
                // is passed over only if the page is gone by then; otherwise it fails the test.
                try
                {
                    driver.Tap("ScreenTouch");
                }
                catch (DriverException) when (!driver.Sees("ScreenTouch")) { }
            }
            driver.Wait(0.5);
        }
        driver.Tap("OK");
        driver.ExpectGone("OK");
    }

    /// <summary>A player with tickets to draw uses one of them in the item box.</summary>
    private static void UseGachaTicket(Driver driver, int held)
    {
        LogInHolding(driver, GachaTicket, held);
        OpenItemBox(driver);
        driver.Tap(GachaTicket);
        driver.Tap("使用");
    }

    /// <summary>A player who is given items logs in again to find them held.</summary>
    private static void LogInHolding(Driver driver, string item, int count)
    {
        // The item is given to an account that has logged in, and the restart makes the game fetch
        // its holdings again.
        driver.LogIn();
        driver.Launcher.Server.Give(item, count);
        driver.Restart();
        driver.LogIn();
    }

    /// <summary>The player holds this many of an item, on the server as in the game.</summary>
    private static void AssertHeld(Driver driver, string item, int count)
    {
        // A used-up item may be absent from the server's balances, which reads as 0 and so matches
        // a count of 0.
        Assert.Equal(count, driver.Launcher.Server.ReadHoldings().Balances.GetValueOrDefault(item));
        Assert.Equal(count, cWalletManager.Instance.GetPossessCountByResourceId(item));
    }

    /// <summary>Skips the stage and the units joining, and closes the results.</summary>
    private static void PlayDrawBackToTheBox(Driver driver)
    {
        // The OK button marks the results, so skipping goes on until it shows, however many units
        // join.
        while (!driver.Sees("OK"))
        {
            if (driver.Sees("スキップ"))
                driver.TapWhileThere("スキップ");
            driver.Wait(0.5);
        }
        driver.Tap("OK");
        driver.WaitUntil(() => driver.Sees("ItemTab"), () => "The item box did not come back.");
    }

    /// <summary>
    /// Needs a screen from which the menu can be reached, and returns once the tabs are there and
    /// have had a moment to settle.
    /// </summary>
    private static void OpenItemBox(Driver driver)
    {
        driver.Tap("メニュー");
        driver.Tap("アイテム");
        driver.Expect("ItemTab");
        driver.Wait(0.5);
    }
}
