using Wardlight.Game.Shop;

namespace Wardlight.Journeys;

/// <summary>The exchange window from the catalogue: its count, what it previews, and where its limits hold it.</summary>
public sealed class ExchangeJourneys : IDisposable
{
    private const string Honey = "wallet.potion.stamina_s";
    private const string Gold = "wallet.point.gold";
    private const int HoneyForGold = 6201;
    private const int HoneyPrice = 500;
    private const int HoneyCap = 999;

    private readonly Driver _driver = new(finishedAccount: true);

    public void Dispose() => _driver.Dispose();

    private Wardlight.Server.GameServer Server => _driver.Launcher.Server;

    [Fact]
    public void A_count_past_the_holding_cap_snaps_back_with_a_notice_and_the_exchange_pays_price_times_count()
    {
        _driver.LogIn();
        var held = Server.ReadHoldings().Balances.GetValueOrDefault(Honey);
        // Room for six more.
        Server.Give(Honey, HoneyCap - 6 - held);
        _driver.Restart();
        _driver.LogIn();
        var gold = Server.ReadHoldings().Balances[Gold];
        OpenTab("素材屋");
        _driver.Tap("BuyButton");
        _driver.Expect("ExchangeButton");
        var window = WindowPageManager.Instance.FindPageType<WindowExchangeDetail>()!;
        Assert.Equal(HoneyForGold, window.ShopData?.id);

        foreach (var _ in Enumerable.Range(0, 6))
            _driver.Tap("PlusButton");
        _driver.Expect($"はちみつ湯は{HoneyCap}個までしか持てません。");
        Assert.Equal(6, window.Count);
        _driver.Expect($"{gold - 6 * HoneyPrice:#,0}");

        _driver.Tap("ExchangeButton");
        _driver.ExpectGone("ExchangeButton");
        var after = Server.ReadHoldings().Balances;
        Assert.Equal((HoneyCap, gold - 6 * HoneyPrice), (after[Honey], after[Gold]));
        Assert.Equal(after[Gold], cWalletManager.Instance.GetValue("point", "gold"));
        Assert.Equal(HoneyCap, cWalletManager.Instance.GetPossessCountByResourceId(Honey));
    }

    [Fact]
    public void A_limited_exchange_previews_the_stock_after_it_and_the_server_keeps_the_same()
    {
        _driver.LogIn();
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
        Assert.Equal(3, Server.ReadShopRemaining(MoonsilverForPoints));
        Assert.Equal(points - 2 * 100, Server.ReadHoldings().Balances[UnitPoints]);
        _driver.Wait(1);
        Assert.Equal("3", Row(MoonsilverForPoints).m_remainingNumber.Text);
    }

    private const string UnitPoints = "wallet.point.unit_pt";
    private const int MoonsilverForPoints = 6202;

    private static string? StockText(Label? label) => label?.Text;

    private static cShopListItemBase Row(int shopId) =>
        WindowPageManager
            .Instance.FindPageType<WindowPurchaseBase>()!
            .Object.GetAllInChildren<cShopListItemBase>()
            .Single(row => row.IsVisible && row.ShopData?.id == shopId);

    private void OpenTab(string tab)
    {
        _driver.Tap("FooterShop");
        _driver.Tap("ShopExchangePage");
        _driver.Tap(tab);
        _driver.Wait(1);
    }
}
