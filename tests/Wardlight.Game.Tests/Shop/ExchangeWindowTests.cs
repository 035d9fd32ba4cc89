/*
 * Opens the exchange window on offers made for these tests and checks its previews, its slider
 * range and its refusals. The constructor installs the offers and then initialises the wallet and
 * shop managers. A test sets balances through Hold or Sync before it calls Open, since the window
 * works out its range from what is held at that time. Most offers cost 100 gold or stones, which
 * keeps the expected numbers easy to follow.
 */
using Wardlight.Content;

namespace Wardlight.Game.Tests.Shop;

public sealed class ExchangeWindowTests : ContentTest
{
    /// <summary>
    /// These ids belong to the table installed in the constructor, and each one stands for the
    /// condition its tests need.
    /// </summary>
    private const int ForGold = 91,
        ForStones = 92,
        Dear = 93,
        ForUnit = 94,
        ForSilver = 95,
        Pair = 96,
        PairUncounted = 97,
        ForStamina = 98;

    private const string Silver = "item.material.moonsilver";

    public ExchangeWindowTests()
    {
        DataBaseManager.Install(
            new cShopDataTable
            {
                table =
                [
                    Offer(ForGold, "gold", 100, "potion", "stamina_s", 1, buylimit: 5),
                    Offer(ForStones, "stone", 100, "potion", "stamina_s", 1),
                    Offer(Dear, "gold", 2_000_000_000, "potion", "stamina_s", 1),
                    Offer(ForUnit, "gold", 100, "unit", "1", 1),
                    Offer(ForSilver, "gold", 100, "item", Silver, 1),
                    Counted(Offer(Pair, "gold", 100, "potion", "stamina_s", 2)),
                    Offer(PairUncounted, "gold", 100, "potion", "stamina_s", 2),
                    Offer(ForStamina, "gold", 100, "instant", "stamina", 10),
                ],
            }
        );
        cWalletManager.Instance.Init();
        ShopDataBase.Instance.Init();
    }

    [Fact]
    public void Stones_are_previewed_free_first_and_the_rest_from_paid()
    {
        // The stone balance is the sum of the free and paid coins, and the tests keep the three in
        // step. A price of 100 takes the 60 free ones first and the other 40 from paid, 500 to
        // 460.
        Hold(("free_coin", 60), ("paid_coin", 500), ("stone", 560));
        var window = Open(ForStones);

        Assert.Equal(1, window.Count);
        Assert.Equal(("60", "0"), Change(window.m_freeCoin!));
        Assert.Equal(("500", "460"), Change(window.m_paidCoin!));
        Assert.False(window.m_resource!.ActiveSelf);
    }

    [Fact]
    public void A_price_in_stones_stands_over_their_balances_and_grows_with_the_count()
    {
        Hold(("free_coin", 1000), ("paid_coin", 0), ("stone", 1000));
        var window = Open(ForStones);

        Assert.True(window.m_stonePrice!.ActiveSelf);
        Assert.Equal("100", window.m_stonePriceText!.Text);
        // The text is read right after the assignment, so the price must follow the slider without
        // a frame in between: 3 × 100 = 300, leaving 700 of 1000.
        window.m_slider.Value = 3;
        Assert.Equal("300", window.m_stonePriceText.Text);
        Assert.Equal(("1000", "700"), Change(window.m_freeCoin!));
    }

    [Fact]
    public void Only_a_stone_balance_that_the_exchange_changes_is_marked_as_a_change()
    {
        Hold(("free_coin", 300), ("paid_coin", 120), ("stone", 420));
        var window = Open(ForStones);

        Assert.Equal(("300", "200"), Change(window.m_freeCoin!));
        Assert.Equal(("120", "120"), Change(window.m_paidCoin!));
        // The free coins cover the price of 100, so the paid balance stays at 120 and its second
        // figure must not be accented.
        Assert.Equal([Tone.Accent, Tone.Normal], new[] { window.m_freeCoin!, window.m_paidCoin! }.Select(AfterTone));
    }

    [Fact]
    public void With_nothing_to_pay_with_the_range_is_zero_and_the_button_says_why()
    {
        // A balance of 50 does not cover a single purchase at 100, so minimum, maximum and value
        // all fall to zero.
        Hold(("gold", 50));
        var window = Open(ForGold);

        Assert.Equal((0f, 0f, 0f), (window.m_slider.MinValue, window.m_slider.MaxValue, window.m_slider.Value));
        Assert.True(window.m_exchange.IsGrayOut);
        // The window says what is short before the button is pressed, and shows no change that does not come.
        Assert.Equal(
            (true, "ゴールドが足りません。"),
            (window.m_shortageText!.Object.IsActive, window.m_shortageText.Text)
        );
        Assert.False(window.m_afterPriceItemValueText!.Object.IsActive);
        Assert.False(window.m_afterStockValueText!.Object.IsActive);
        // The greyed button still reacts when pressed, and answers with the reason.
        window.OnExChangeButton();
        Assert.Equal(eMessage.SHOP_EXCHANGE_NOT_ENOUGH_MATERIAL.Text(), ToastText(window));
    }

    [Fact]
    public void With_enough_to_pay_the_change_shows_and_nothing_is_said_short()
    {
        Hold(("gold", 1_000));
        var window = Open(ForGold);

        Assert.False(window.m_shortageText!.Object.IsActive);
        Assert.Equal(
            (true, true),
            (window.m_afterPriceItemValueText!.Object.IsActive, window.m_afterStockValueText!.Object.IsActive)
        );
    }

    [Fact]
    public void A_full_stamina_stops_the_exchange_without_calling_the_balance_short()
    {
        Hold(("gold", 1_000));
        // Lowering the cap to the present stamina leaves no room for the reward, while 1,000 gold
        // would pay for it. The maximum is thus zero for a reason other than the balance, and the
        // shortage text must stay hidden.
        UserData.Instance.StaminaMaxCap = UserData.Instance.Stamina;
        var window = Open(ForStamina);

        Assert.Equal((0f, true), (window.m_slider.MaxValue, window.m_exchange.IsGrayOut));
        Assert.False(window.m_shortageText!.Object.IsActive);
    }

    [Fact]
    public void The_slider_follows_balance_and_stock_and_refuses_steps_past_its_ends()
    {
        Hold(("gold", 1_000));
        var window = Open(ForGold);

        // The gold would pay for ten, but the purchase limit of 5 is the smaller bound.
        Assert.Equal(5, window.m_slider.MaxValue);
        Assert.True(window.m_stockRoot!.ActiveSelf);
        window.m_slider.Value = 3;
        Driver.Step(1);
        // Three purchases cost 300 and leave 700 gold; the limit of 5 leaves a stock of 2.
        Assert.Equal(("3", "700"), (window.m_exChangeValueText!.Text, window.m_afterPriceItemValueText!.Text));
        // The balance is named for what pays, not 所持数, which the entry's own count goes by.
        Assert.Equal("ゴールド", window.m_priceBalanceNameText!.Text);
        Assert.Equal("2", window.m_afterStockValueText!.Text);

        window.m_slider.Value = 5;
        // A step past the end leaves the value unchanged and explains itself in a toast.
        window.OnSliderAdd(1);
        Assert.Equal(5, window.m_slider.Value);
        Assert.Equal(eMessage.SHOP_EXCHANGE_VALUE_MAX.Text(), ToastText(window));

        // The toast stands below the window, clear of its title and of the slider that it speaks of, yet on screen.
        Driver.Step(5);
        // The bounds are taken from the label's parent, the toast's visible face, and not from the
        // text alone.
        var face = UiSpace.ScreenBounds(window.m_fastToast!.m_text!.Object.Parent!.Rect!);
        var frame = window.Object.SelfAndDescendants().First(part => part.Name == "WindowBase");
        Assert.False(UiSpace.ScreenBounds(frame.Rect!).Overlaps(face));
        Assert.True(face.Bottom >= 0 && face.Top <= Canvas.ReferenceSize.Y, $"{face}");
    }

    [Fact]
    public void A_count_past_the_holding_maximum_snaps_back_with_the_caveat()
    {
        Hold(("gold", 1_000));
        // One potion is synced first, then the maximum is asked for, so that the real balance can
        // be placed two below it.
        Sync.SyncWallets([new PlayerWallet("wallet.potion.stamina_s", 1)]);
        var cap = cWalletManager.Instance.CreateIconData("potion", "stamina_s").GetMaxPossNum();
        Sync.SyncWallets([new PlayerWallet("wallet.potion.stamina_s", cap - 2)]);
        var window = Open(ForGold);

        // Price and purchase limit would allow 4, but there is room for just 2 more potions, so
        // the count returns to 2.
        window.m_slider.Value = 4;
        Driver.Step(1);

        Assert.Equal(2, window.Count);
        // The toast writes the caveat's sentence without its closing 。, as every toast writes its line.
        var caveat = cToastUtl.ToastLine(eMessage.CAVEAT_POSSESSION_MAX_TEXT.Text("", cap, ""))[1..];
        Assert.EndsWith(caveat, ToastText(window));
    }

    /// <param name="count">What the icon says, as the shelf's icon of the same offer does.</param>
    [Theory]
    [InlineData(Pair, "×2")]
    [InlineData(PairUncounted, null)]
    public void The_icon_counts_what_one_purchase_gives_where_the_shelf_counts_it(int shopId, string? count)
    {
        Hold(("gold", 1_000));
        var window = Open(shopId);

        var texts = window.m_icon.Object.GetAllInChildren<Label>().Select(label => label.Text).ToList();
        // SingleOrDefault also fails if a second label starts with the sign, so the count may
        // appear at most once. Null means that no label shows it.
        Assert.Equal(count, texts.SingleOrDefault(text => text.StartsWith('×')));
        // The slider counts purchases and not pieces, so it stays at 1 although one purchase gives
        // two.
        Assert.Equal("1", window.m_exChangeValueText!.Text);
    }

    [Fact]
    public void A_large_total_price_does_not_wrap()
    {
        Hold(("gold", 9_000_000_000));
        var window = Open(Dear);

        // 3 × 2,000,000,000 is 6,000,000,000, more than an int can hold (2,147,483,647), so the
        // total must be computed as a long.
        window.m_slider.Value = 3;
        Driver.Step(1);

        Assert.Equal(eMessage.SHOP_COMMMA_NUMBER.Text(6_000_000_000L), window.m_priceItemValueText!.Text);
    }

    [Theory]
    // A unit never blocks; the present box takes anything but stones.
    [InlineData("unit", "1", false, false)]
    [InlineData("potion", "stamina_s", false, true)]
    [InlineData("potion", "stamina_s", true, false)]
    [InlineData("point", "free_coin", true, true)]
    public void A_full_reward_blocks_the_exchange_as_its_delivery_allows(
        string category,
        string name,
        bool presentBox,
        bool blocks
    )
    {
        // The offer goes straight to the check and is not in the installed table, so its id does
        // not matter.
        var offer = Offer(1, "gold", 1, category, name, 1);
        offer.present_box = presentBox;
        // The balance is set to exactly the maximum, so a single further piece would be too many.
        var cap = cWalletManager.Instance.CreateIconData(category, name).GetMaxPossNum();
        Sync.SyncWallets([new PlayerWallet($"wallet.{category}.{name}", cap)]);
        // Units are held as units and not just as a wallet, so the card must be owned as well for
        // the case to mean anything.
        if (category == "unit")
            Sync.SyncUnits([new PlayerUnit { invId = 1, cardId = 1 }]);

        Assert.Equal(blocks, cShopUtil.BlockingReward(offer) is not null);
    }

    [Fact]
    public void An_item_at_its_limit_stops_the_exchange_with_the_count_held()
    {
        // The limit and the five pieces are in place before the window opens, so the item is
        // already full when the button is pressed.
        DataBaseManager.Install(new ItemLimitTable { table = [new() { item_rid = Silver, max_num = 5 }] });
        Hold(("gold", 1_000));
        Sync.SyncItems([new PlayerItem(Silver, 5)]);
        var window = Open(ForSilver);

        window.OnExChangeButton();
        Driver.Step(10);

        var popup = Scenes.Find<WindowPageRewardItemViewBase>()!;
        // Joining the labels shows that the count comes directly after the item's name, which two
        // separate checks would not.
        Assert.Contains(
            "月の銀|×5",
            string.Join("|", popup.Object.GetAllInChildren<Label>().Select(label => label.Text))
        );
    }

    private WindowExchangeDetail Open(int shopId)
    {
        WindowExchangeDetail? made = null;
        WindowExchangeDetail.Open(WindowPageController.ParentType.Main, 100, shopId, window => made = window);
        // The callback is waited for by stepping the driver; only then may made be read.
        Driver.Step(10);
        // The window places itself 50 above the order it was opened with.
        Assert.Equal(150, made!.CanvasSortingOrder);
        return made;
    }

    /// <summary>
    /// Takes the last label text in tree order below the toast, and throws if there is none.
    /// </summary>
    private static string? ToastText(WindowExchangeDetail window) =>
        window
            .m_fastToast!.Object.SelfAndDescendants()
            .Select(part => part.Get<Label>()?.Text)
            .Last(text => text != null);

    private static Tone AfterTone(CostViewDiv view) => view.m_after!.Object.Get<Ink>()!.Tone;

    private static (string, string) Change(CostViewDiv view) => (view.m_before!.Text, view.m_after!.Text);

    private static ResponseDataSynchronizer Sync => new();

    /// <summary>
    /// Callers give short names such as gold, which become wallet.point.gold. The balances go in
    /// through the synchronizer, as the tests' other holdings do.
    /// </summary>
    private static void Hold(params (string Name, long Count)[] wallets) =>
        Sync.SyncWallets([.. wallets.Select(wallet => new PlayerWallet($"wallet.point.{wallet.Name}", wallet.Count))]);

    /// <summary>
    /// Changes the offer that was passed in and returns the same object, so that it can be used
    /// inside the table's list.
    /// </summary>
    private static cShopData Counted(cShopData offer)
    {
        offer.show_item_count = true;
        return offer;
    }

    /// <summary>
    /// The category and name are written twice, for the icon and for the reward, and have to agree.
    /// A buylimit of 0 sets no limit: the stone offer, which has none, can be set to 3. The price
    /// is paid from a point wallet in every offer.
    /// </summary>
    private static cShopData Offer(
        int id,
        string priceName,
        int price,
        string category,
        string name,
        long count,
        uint buylimit = 0
    ) =>
        new()
        {
            id = id,
            name = "試しの品",
            price = price,
            price_category = "point",
            price_name = priceName,
            iconWalletCategory = category,
            iconWalletName = name,
            buylimit = buylimit,
            shopItems = new()
            {
                m_rewards =
                [
                    new()
                    {
                        m_walletCategory = category,
                        m_walletName = name,
                        m_count = count,
                    },
                ],
            },
        };
}
