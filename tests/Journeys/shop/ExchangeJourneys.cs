/*
 * Buys and exchanges goods through the shop's exchange window and checks three things against each
 * other: what the window previews, what the server holds afterwards, and what the client counts. A
 * test logs in, gives itself goods on the server, then restarts and logs in again, because the
 * client learns of such gifts only at login. OpenTab brings up the right tab, and Row finds an
 * offer on it by its shop id. Each test has its own driver, which Dispose ends.
 */
using Wardlight.Game.Shop;

namespace Wardlight.Journeys;

/// <summary>The exchange window from the catalogue: its count, what it previews, and where its limits hold it.</summary>
public sealed class ExchangeJourneys : IDisposable
{
    private const string Honey = "wallet.potion.stamina_s";
    private const string Gold = "wallet.point.gold";
    private const int HoneyForGold = 6201;
    private const int HoneyPrice = 500;
    /// <summary>
    /// The cap that the notice names, and the figure from which the room for six more is worked
    /// out.
    /// </summary>
    private const int HoneyCap = 999;

    private readonly Driver _driver = new(finishedAccount: true);

    public void Dispose() => _driver.Dispose();

    private Wardlight.Server.GameServer Server => _driver.Launcher.Server;

    [Fact]
    public void A_count_past_the_holding_cap_snaps_back_with_a_notice_and_the_exchange_pays_price_times_count()
    {
        _driver.LogIn();
        // A potion that was never held may have no entry, which counts as 0. With 10 held, the
        // line below gives 983, for 993 in all.
        var held = Server.ReadHoldings().Balances.GetValueOrDefault(Honey);
        // Room for six more.
        Server.Give(Honey, HoneyCap - 6 - held);
        _driver.Restart();
        _driver.LogIn();
        var gold = Server.ReadHoldings().Balances[Gold];
        OpenTab("素材屋");
        _driver.Tap($"Product{HoneyForGold}/ListRow/Column/BuyButton");
        _driver.Expect("ExchangeButton");
        var window = WindowPageManager.Instance.FindPageType<WindowExchangeDetail>()!;
        Assert.Equal(HoneyForGold, window.ShopData?.id);

        // The count starts at 1, so six taps ask for 7 where only 6 fit. The last tap is the one
        // that snaps back and brings the notice.
        foreach (var _ in Enumerable.Range(0, 6))
            _driver.Tap("PlusButton");
        _driver.Expect($"はちみつ湯は{HoneyCap}個までしか持てません");
        Assert.Equal(6, window.Count);
        // The window shows the gold that would be left: 6 times 500 is 3000 less than now.
        _driver.Expect($"{gold - 6 * HoneyPrice:#,0}");

        _driver.Tap("ExchangeButton");
        _driver.ExpectGone("ExchangeButton");
        var after = Server.ReadHoldings().Balances;
        Assert.Equal((HoneyCap, gold - 6 * HoneyPrice), (after[Honey], after[Gold]));
        // The client must have taken the new balances from the answer to the exchange, as there is
        // no login in between.
        Assert.Equal(after[Gold], cWalletManager.Instance.GetValue("point", "gold"));
        Assert.Equal(HoneyCap, cWalletManager.Instance.GetPossessCountByResourceId(Honey));
    }

    [Fact]
    public void A_limited_exchange_previews_the_stock_after_it_and_the_server_keeps_the_same()
    {
        _driver.LogIn();
        // Enough for the two exchanges at 100 points each, whatever the account held before.
        Server.Give(UnitPoints, 1000);
        _driver.Restart();
        _driver.LogIn();
        var points = Server.ReadHoldings().Balances[UnitPoints];
        OpenTab("素材屋");
        Row(MoonsilverForPoints).OnPurchaseButton();
        _driver.Expect("ExchangeButton");
        var window = WindowPageManager.Instance.FindPageType<WindowExchangeDetail>()!;
        _driver.Tap("PlusButton");
        Assert.Equal(2, window.Count);
        // Before, after and limit: of a stock of 5, a count of 2 leaves 3. Nothing has been sent
        // yet, so these are the window's own sums.
        Assert.Equal(
            ("5", "3", "5"),
            (
                StockText(window.m_beforeStockValueText),
                StockText(window.m_afterStockValueText),
                StockText(window.m_buyLimitValueText)
            )
        );

        _driver.Tap("ExchangeButton");
        _driver.ExpectGone("ExchangeButton");
        // The server's remaining stock must be the 3 that the window promised.
        Assert.Equal(3, Server.ReadShopRemaining(MoonsilverForPoints));
        Assert.Equal(points - 2 * 100, Server.ReadHoldings().Balances[UnitPoints]);
        // Gives the list behind the window time to show the new stock on its row.
        _driver.Wait(1);
        Assert.Equal("3", Row(MoonsilverForPoints).m_remainingNumber.Text);
    }

    [Fact]
    public void What_gold_pays_for_is_bought_and_what_points_pay_for_is_exchanged_on_the_row_and_in_its_window()
    {
        _driver.LogIn();
        Server.Give(UnitPoints, 1000);
        _driver.Restart();
        _driver.LogIn();
        OpenTab("素材屋");
        foreach (
            var (product, noun, verb) in new[]
            {
                (HoneyForGold, "購入", "購入する"),
                (MoonsilverForPoints, "交換", "交換する"),
            }
        )
        {
            // The row's button and the window's title share the noun, and the window's button has
            // the verb, so the wording follows the currency in all three places.
            Assert.Equal(noun, Row(product).m_purchaseButton.Label?.Text);
            Row(product).OnPurchaseButton();
            _driver.Expect("ExchangeButton");
            var window = WindowPageManager.Instance.FindPageType<WindowExchangeDetail>()!;
            Assert.Equal((noun, verb), (window.m_title?.Text, window.m_exchange.Label?.Text));
            // Cancelling spends nothing and leaves no window over the list for the next product's
            // row.
            _driver.Tap("キャンセル");
            _driver.ExpectGone("ExchangeButton");
        }
    }

    [Fact]
    public void An_awakening_point_from_the_shop_goes_to_the_unit_chosen_for_it_and_costs_one_lantern_of_its_tab()
    {
        _driver.LogIn();
        // Two, so that the cost of one leaves a balance of 1 that can be told from an emptied one.
        Server.Give(CommonLantern, 2);
        _driver.Restart();
        _driver.LogIn();
        // Read before the exchange, since the account may already hold points for this unit.
        var points = AwakePointsOf(Rio);
        OpenTab("覚醒ポイント・銅");
        // The header shows what the tab's points are paid with.
        Assert.Equal("目覚めの灯・銅", Window.m_walletNameText?.Text);
        Assert.Equal("2", Window.m_walletCount?.Text);
        Row(CommonFighterPoint).OnPurchaseButton();
        // Only the units of the offer's rarity and class are offered.
        _driver.Expect("ユニット選択");
        var select = WindowPageManager.Instance.FindPageType<cMenuUnitSelect>()!;
        // The picker keeps the heading that it has wherever a unit is chosen.
        Assert.Equal("ユニット選択", select.m_titleText!.Text);
        var offered = select
            .Object.GetAllInChildren<cIconBase>()
            .Select(icon => icon.Object.Name)
            .Where(name => name.StartsWith("Card", StringComparison.Ordinal))
            .ToHashSet();
        Assert.Contains($"Card{Rio}", offered);
        // The first argument is the superset: no card outside the set may be offered, though one
        // that the player does not own may be missing.
        Assert.Subset(CommonFighters, offered);
        _driver.Tap($"Card{Rio}");
        _driver.Expect("ExchangeButton");
        Assert.NotNull(WindowPageManager.Instance.FindPageType<WindowExchangeAwakePointDetail>());

        _driver.Tap("ExchangeButton");
        _driver.Expect("覚醒ポイントを獲得しました。");
        Assert.Equal(points + 1, AwakePointsOf(Rio));
        Assert.Equal(1, Server.ReadHoldings().Balances[CommonLantern]);
        // The client's count again, read through the icon's data, must agree with the server's
        // without a new login.
        Assert.Equal(1, cWalletManager.Instance.CreateIconData("item", CommonLantern).GetPossNum());
    }

    private const string CommonLantern = "item.awake_lantern.1";
    private const int CommonFighterPoint = 4111;
    private const int Rio = 1;
    private static readonly HashSet<string> CommonFighters = ["Card1", "Card3"];

    /// <summary>
    /// Throws if the player does not own exactly one such unit; a unit with no awakening record
    /// counts as 0 points.
    /// </summary>
    private int AwakePointsOf(int card) =>
        Server.ReadHoldings().Units.Single(unit => unit.card_id == card).upa?.all_pt ?? 0;

    private const string UnitPoints = "wallet.point.unit_pt";
    private const int MoonsilverForPoints = 6202;

    /// <summary>
    /// A missing label gives null, which fails the comparison with a readable difference instead of
    /// an exception.
    /// </summary>
    private static string? StockText(Label? label) => label?.Text;

    private static WindowPurchaseBase Window => WindowPageManager.Instance.FindPageType<WindowPurchaseBase>()!;

    /// <summary>
    /// Rows that are not visible are passed over, and Single fails the test if the offer is missing
    /// or shown twice.
    /// </summary>
    private static cShopListItemBase Row(int shopId) =>
        WindowPageManager
            .Instance.FindPageType<WindowPurchaseBase>()!
            .Object.GetAllInChildren<cShopListItemBase>()
            .Single(row => row.IsVisible && row.ShopData?.id == shopId);

    private void OpenTab(string tab)
    {
        _driver.Tap("FooterShop");
        _driver.Tap("ShopExchangePage");
        _driver.Expect("道具屋");
        _driver.Wait(1);
        // A tab that does not fit is reached by the arrow, which selects the next tab each time.
        if (Sight.Reach(tab) is not null)
            _driver.Tap(tab);
        // Does not run if the tap above has already selected the tab. Otherwise it steps right
        // until the tab's name matches, at most 12 times, so a wrong name cannot loop forever; the
        // caller then fails on what it looks for.
        for (var next = 0; Window.CurrentTab?.tab_name != tab && next < 12; next++)
        {
            _driver.Tap("RightButton");
            _driver.Wait(0.5);
        }
        _driver.Wait(1);
    }
}
