/*
 * Opens select boxes, skins, bags and the shop's pages, and checks rewards, stock and how stones
 * are spent. Tests that need certain balances set them on the server and then restart and log in
 * again, so that the client reads them. Choose goes through the whole select-box dialogue, Buy
 * sends a purchase without any window, and ExpectPage waits until the shop is on a given page.
 * Results are compared on the server and, where it matters, in the client's wallet as well.
 */
using Wardlight.Game.Shop;

namespace Wardlight.Journeys;

/// <summary>The select box, as the item box will open it, and the shop's pages as the footer opens them.</summary>
public sealed class ShopJourneys : IDisposable
{
    private const string StarterBox = "wallet.selectbox.starter";
    private const int Kanade = 18;
    private const int Akari = 6;
    /// <summary>
    /// The id ends in the unit and the number of its skin: 6 is Akari, and 1 is what CurrentSkinId
    /// must be once it is worn.
    /// </summary>
    private const string KimonoSkin = "item.unit_skin.6_1";
    private const string FreeStones = "wallet.point.free_coin";

    private readonly Driver _driver = new(finishedAccount: true);

    public void Dispose() => _driver.Dispose();

    private Wardlight.Server.GameServer Server => _driver.Launcher.Server;

    [Fact]
    public void A_select_box_gives_the_chosen_reward_once_and_a_unit_that_joins_comes_as_new()
    {
        _driver.LogIn();
        Server.Give(StarterBox, 1);
        _driver.Restart();
        _driver.LogIn();

        Choose("【旅する竪琴】カナデ");
        _driver.Expect("報酬獲得", seconds: 30);
        Assert.Contains(Server.ReadHoldings().Units, unit => unit.card_id == Kanade);
        // A spent box may be left as an entry of 0 or have no entry at all; both pass.
        Assert.False(Server.ReadHoldings().Balances.GetValueOrDefault(StarterBox) > 0);
        _driver.Tap("OK");
        _driver.ExpectGone("報酬の選択");
    }

    [Fact]
    public void A_select_box_that_the_server_no_longer_holds_shows_no_reward_and_changes_nothing()
    {
        _driver.LogIn();
        Server.Give(StarterBox, 1);
        _driver.Restart();
        _driver.LogIn();
        // Taken without a restart, so the client still believes that it has the box and lets the
        // choice be sent.
        Server.Take(StarterBox, 1);
        var before = Server.ReadHoldings();

        Choose("ガチャ券");
        // The absence of a reward proves something only after the answer has had time to arrive.
        _driver.Wait(3);
        Assert.False(_driver.Sees("報酬獲得"));
        var after = Server.ReadHoldings();
        // Compares the balances entry by entry, so a change to any currency or item would fail,
        // not just one to the box.
        Assert.Equal(before.Balances, after.Balances);
        Assert.Equal(before.Units.Count, after.Units.Count);
    }

    [Fact]
    public void A_sold_out_row_is_greyed_and_a_row_that_leaves_when_sold_out_is_gone()
    {
        _driver.LogIn();
        _driver.Tap("FooterShop");
        _driver.Expect("灯守の支度袋・壱");
        _driver.Tap("ShopRecommend");
        _driver.Expect("月の銀のひとかけ");

        // What the exchange window will send; the answer tells the client the counts.
        Buy(3001, 3);
        Buy(3003, 1);
        // Leaving the page and coming back makes the list show the counts that the two purchases
        // changed.
        _driver.Tap("ShopExchangePage");
        _driver.Wait(1);
        _driver.Tap("ShopRecommend");
        _driver.Wait(1);
        Assert.False(_driver.Sees("月の銀のひとかけ"));
        // A row at its limit goes to the end of the list, below the fold.
        _driver.Wheel("はじまりの特売", -10);
        _driver.Wait(1);
        // Unlike 3003, this offer keeps its row when sold out, so it must still be found among the
        // visible ones.
        var limited = Rows().Single(row => row.ShopData?.id == 3001);
        Assert.True(limited.IsGrayedOut);
        // The reason matters as well as the grey: the row is closed because its limit is reached.
        Assert.Equal(cShopListItemBase.eGrayOutStatus.Limit, limited.GrayOutStatus);
    }

    [Fact]
    public void A_skin_priced_in_stones_takes_the_free_ones_first_and_the_paid_ones_for_the_rest_and_is_bought_as_any_good()
    {
        _driver.LogIn();
        var free = Server.ReadHoldings().Balances["wallet.point.free_coin"];
        // Leaves exactly 100 free stones, too few for the skin's price of 300, so the paid ones
        // have to cover the rest.
        Server.Take("wallet.point.free_coin", free - 100);
        Server.Give("wallet.point.paid_coin", 500);
        _driver.Restart();
        _driver.LogIn();

        var kimono = ShopDataBase.Instance.GetData(4001)!;
        ShopExchangeSkinShopWindow.Open(6, 1, isExchange: false, canPurchase: true, kimono, 1400, null);
        _driver.Expect("宵祭りのアカリ");
        var detail = WindowPageManager
            .Instance.FindPageType<ShopExchangeSkinShopWindow>()!
            .Object.GetInChildren<ShopPriceItemDetail>()!;
        // All 100 free stones go first. The remaining 200 of the price come from the 500 paid ones
        // and leave 300.
        Assert.Equal(("100", "0"), (detail.m_freeCoin.m_before!.Text, detail.m_freeCoin.m_after!.Text));
        Assert.Equal(("500", "300"), (detail.m_paidCoin.m_before!.Text, detail.m_paidCoin.m_after!.Text));
        Assert.Equal(("300", false), (detail.m_stonePriceText!.Text, detail.m_shortage!.Object.IsActive));
        var window = WindowPageManager.Instance.FindPageType<ShopExchangeSkinShopWindow>()!;
        Assert.Equal(kimono.Dealing.Verb, window.m_buttonText!.Text);
    }

    [Fact]
    public void A_skin_that_the_stones_cannot_pay_for_names_its_price_and_says_that_they_are_too_few()
    {
        _driver.LogIn();
        // Takes whatever is there, so the 120 given next are the whole balance, as the window's
        // figures confirm.
        Server.Take("wallet.point.free_coin", int.MaxValue);
        Server.Give("wallet.point.free_coin", 120);
        _driver.Restart();
        _driver.LogIn();

        var kimono = ShopDataBase.Instance.GetData(4001)!;
        // Whether it can be bought is asked of the offer itself here, since a price of 300 against
        // 120 stones must give no.
        ShopExchangeSkinShopWindow.Open(6, 1, isExchange: false, kimono.CanPurchase(), kimono, 1400, null);
        _driver.Expect("灯晶石が足りません。");
        var detail = WindowPageManager
            .Instance.FindPageType<ShopExchangeSkinShopWindow>()!
            .Object.GetInChildren<ShopPriceItemDetail>()!;
        Assert.Equal("300", detail.m_stonePriceText!.Text);
        // With too few stones nothing would be spent, so the figure after equals the one before.
        Assert.Equal(("120", "120"), (detail.m_freeCoin.m_before!.Text, detail.m_freeCoin.m_after!.Text));
        Assert.True(_driver.Sees("灯晶石を購入"));
        // The buy button is not merely greyed: the way to buy stones is offered and the other is
        // not on the screen.
        Assert.False(_driver.Sees("SkinBuyButton"));
    }

    /// <param name="dropped">The first answer is lost, and the purchase is retried from the request's dialog.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_skin_bought_from_its_row_asks_to_be_worn_with_no_way_off_until_then_and_is_paid_once(bool dropped)
    {
        _driver.LogIn();
        // Read before the purchase as the base for the price check, which must hold with and
        // without a lost answer.
        var before = Server.ReadHoldings().Balances;
        if (dropped)
            Server.Switches.Spoil(Wardlight.Server.AnswerFault.Drop, "sales/exchange/item");
        _driver.Tap("FooterShop");
        _driver.Expect("灯守の支度袋・壱");
        _driver.Tap("衣装屋");
        _driver.Expect("宵祭りのアカリ");
        _driver.Tap("Product4001/ListRow/Column/BuyButton");
        _driver.Expect("SkinBuyButton");
        // The window names the deal as the row's button did: stones buy it.
        var window = WindowPageManager.Instance.FindPageType<ShopExchangeSkinShopWindow>()!;
        Assert.Equal(ShopDataBase.Instance.GetData(4001)!.Dealing.Verb, window.m_buttonText!.Text);
        _driver.Tap("SkinBuyButton");

        var retried = false;
        // From the tap to the question, the footer must never be in reach: a screen that it led to would take the
        // result away with the window that shows it.
        _driver.WaitUntil(
            () =>
            {
                // Asserted inside the condition, so it is tested at each poll for as long as the
                // wait lasts and not just once at its end.
                Assert.Null(Sight.Reach("FooterHome"));
                if (_driver.Sees("Retry"))
                {
                    retried = true;
                    _driver.TapWhileThere("Retry");
                }
                return _driver.Sees("はい");
            },
            () => "The purchase asked nothing."
        );
        // The Retry dialog must come when the answer was dropped, and must not come when it was
        // not.
        Assert.Equal(dropped, retried);
        _driver.Tap("はい");
        _driver.ExpectGone("はい");
        _driver.Wait(1);

        var after = Server.ReadHoldings().Balances;
        var price = ShopDataBase.Instance.GetData(4001)!.price;
        // The price is gone exactly once. In the dropped case the request was sent twice, and a
        // second charge would show here.
        Assert.Equal(before[FreeStones] - price, after[FreeStones]);
        Assert.Equal(after[FreeStones], cWalletManager.Instance.GetPossessCountByResourceId(FreeStones));
        Assert.Equal(1, after[KimonoSkin]);
        // Answering yes has put the skin on: the client's data names it as the one worn.
        Assert.Equal(1, UserData.Instance.GetSkin(Akari)!.CurrentSkinId);
        // The footer, out of reach during the purchase, must be given back at its end.
        Assert.NotNull(Sight.Reach("FooterHome"));
    }

    [Fact]
    public void Buying_the_first_step_of_the_step_up_bags_takes_free_stones_before_paid_ones_and_puts_the_second_on_show()
    {
        _driver.LogIn();
        var free = Server.ReadHoldings().Balances["wallet.point.free_coin"];
        // Leaves 20 free stones beside the 100 paid ones given next, so one purchase has to draw
        // on both.
        Server.Take("wallet.point.free_coin", free - 20);
        Server.Give("wallet.point.paid_coin", 100);
        _driver.Restart();
        _driver.LogIn();
        _driver.Tap("FooterShop");
        _driver.Expect("灯守の支度袋・壱");

        _driver.Tap("Product1001/ListRow/Column/BuyButton");
        _driver.Tap("ExchangeButton");
        _driver.Expect("報酬獲得");
        _driver.Tap("OK");
        _driver.Expect("灯守の支度袋・弐");
        Assert.False(_driver.Sees("灯守の支度袋・壱"));
        var after = Server.ReadHoldings().Balances;
        // The bag costs 50: 20 free stones and 30 paid ones, which leaves 0 and 70.
        Assert.Equal((0, 70), (after["wallet.point.free_coin"], after["wallet.point.paid_coin"]));
        // The client's "stone" figure is the sum of both kinds, here 0 and 70.
        Assert.Equal(70, cWalletManager.Instance.GetValue("point", "stone"));
    }

    [Fact]
    public void The_headers_stones_open_the_stone_page_from_home_and_turn_the_shop_to_it_from_another_page()
    {
        _driver.LogIn();
        _driver.Tap("Stone");
        ExpectPage(eShopWindowType.StonePage);

        _driver.Tap($"Shop{eShopWindowType.ExchangePage}");
        ExpectPage(eShopWindowType.ExchangePage);
        _driver.Tap("Stone");
        ExpectPage(eShopWindowType.StonePage);
        // The page that was left must close, not stay hidden beneath: exactly one shop window may
        // remain.
        _driver.WaitUntil(
            () => Scenes.FindAll<WindowPurchaseBase>().Count() == 1,
            () => "The exchanges stayed open under the stones."
        );
    }

    [Fact]
    public void A_featured_offer_opens_its_page_and_tab_with_its_own_exchange_already_open()
    {
        _driver.LogIn();
        _driver.Tap("FooterShop");
        ExpectPage(eShopWindowType.StonePage);
        var pickUp = Scenes.Find<ShopMainPickUp>()!;
        var featured = pickUp.Shown[0];
        var tab = ShopDataBase.Instance.GetShopTabData(featured.tab_category)!;
        // A precondition: if the offer were on the stone page, where the shop already stands, the
        // change of page would show nothing.
        Assert.NotEqual(eShopWindowType.StonePage, tab.window_type);

        pickUp.SelectIcon(0);

        ExpectPage(tab.window_type);
        // Waits for the window of this very offer, since an exchange window for another one would
        // not do.
        _driver.WaitUntil(
            () => WindowPageManager.Instance.FindPageType<WindowExchangeDetail>()?.ShopData?.id == featured.id,
            () => $"The exchange of {featured.name} did not open."
        );
        Assert.Equal(tab.id, WindowPageManager.Instance.FindPageType<WindowPurchaseBase>()!.CurrentTab!.id);
    }

    /// <summary>
    /// With no shop page or no tab selected yet the comparison is with null and false, so the wait
    /// simply goes on.
    /// </summary>
    private void ExpectPage(eShopWindowType type) =>
        _driver.WaitUntil(
            () => WindowPageManager.Instance.FindPageType<WindowPurchaseBase>()?.CurrentTab?.window_type == type,
            () => $"The shop is not on its {type}."
        );

    /// <summary>
    /// Goes straight to the request that the window would send and waits for its answer. A refused
    /// purchase fails here and not later at the rows.
    /// </summary>
    private void Buy(int shopId, int quantity)
    {
        var request = ServerAccessManager.Instance.ExchangeShopItem(shopId, quantity);
        _driver.WaitUntil(() => request?.IsOver ?? true, () => $"The purchase of {shopId} did not end.");
        Assert.True(request.Succeeded);
    }

    /// <summary>
    /// Takes the box from opening to its reward. The order is part of the check: deciding with
    /// nothing chosen must only bring the reminder, and the same button then leads to the
    /// confirmation. It does not assert that a reward came, because one caller expects none.
    /// </summary>
    private void Choose(string choice)
    {
        ShopSelectBoxView.Open(StarterBox, null, 1100, WindowPageController.ParentType.TopPopup);
        _driver.Expect("報酬の選択");
        _driver.Tap("DecideButton");
        _driver.Expect("報酬を選択してください。");
        _driver.Tap(choice);
        _driver.Tap("DecideButton");
        _driver.Expect("この報酬を受け取りますか？");
        _driver.Tap("ExchangeButton");
        _driver.Wait(2);
        // A unit that joins is presented first; a touch takes the presentation on.
        for (var touches = 0; touches < 20 && !_driver.Sees("報酬獲得"); touches++)
        {
            // The touch area is there only while a unit is being presented. Otherwise the loop
            // just waits, up to 20 rounds of a second each, until the reward shows.
            if (_driver.Sees("ScreenTouch"))
                _driver.Tap("ScreenTouch");
            _driver.Wait(1);
        }
    }

    private static IEnumerable<cShopListItemBase> Rows() =>
        WindowPageManager
            .Instance.FindPageType<WindowPurchaseBase>()!
            .Object.GetAllInChildren<cShopListItemBase>()
            .Where(row => row.IsVisible);
}
