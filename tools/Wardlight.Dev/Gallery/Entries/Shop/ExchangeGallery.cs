using Wardlight.Game.Api;
using Wardlight.Game.MasterData;
using Wardlight.Game.Shop;
using ParentType = Wardlight.Game.Ui.Framework.WindowPageController.ParentType;

namespace Wardlight.Dev;

/// <summary>The exchange windows: one paid in stones, one in gold with a buy limit, and one awakening point.</summary>
internal static class ExchangeGallery
{
    private const int MoonSoup = 1010;
    private const int WeeklyMaterials = 3001;

    [Gallery("shop/exchange")]
    private static void Exchange(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogIn();
        driver.Launcher.Server.Give("wallet.point.gold", 9_000);
        for (var rarity = 1; rarity <= 4; rarity++)
            driver.Launcher.Server.Give($"item.awake_lantern.{rarity}", 3);
        var wallets = ServerAccessManager.Instance.GetWallets();
        driver.WaitUntil(() => wallets.Succeeded, () => "The wallets did not come.");

        // Each dialog opens from its row, over the shop's page that lists it.
        driver.Tap("FooterShop");
        driver.Wait(1);
        driver.Wheel("月見のスープ", -5);
        driver.Tap($"Product{MoonSoup}/ListRow/Column/BuyButton");
        Shot(stage, "exchange-stones");
        driver.Tap("キャンセル");

        driver.Tap("ShopRecommend");
        driver.Wait(1);
        driver.Wheel("委任チケットの束", -10);
        driver.Tap($"Product{WeeklyMaterials}/ListRow/Column/BuyButton");
        driver.Wait(1);
        driver.Tap("PlusButton");
        Shot(stage, "exchange-gold");
        driver.Tap("PlusButton");
        driver.Tap("PlusButton");
        Shot(stage, "exchange-gold-at-most");
        driver.Tap("キャンセル");

        var unit = Wardlight.Game.State.UserData.Instance.GetAllPossUnitInvIds().First();
        var factory = Wardlight.Game.Model.GameDataFactory.Instance;
        var offer = factory.GetUnitAwakeItem(factory.CreatePossUnitFromInvId(unit))!.shop_id;
        driver.Tap("ShopExchangePage");
        driver.Expect("道具屋");
        driver.Wait(1);
        ShowTab(driver, ShopDataBase.Instance.GetData(offer)!.tab_category);
        WindowExchangeAwakePointDetail.Open(ParentType.TopPopup, 1100, offer, unit, null);
        Shot(stage, "exchange-awake-point");
    }

    /// <summary>The shop's awakening points: their tab, the units that an offer is for, and the exchange for one.</summary>
    [Gallery("shop/awakening")]
    private static void Awakening(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogIn();
        driver.Launcher.Server.Give("item.awake_lantern.1", 2);
        driver.Restart();
        driver.LogIn();
        driver.Tap("FooterShop");
        driver.Tap("ShopExchangePage");
        driver.Expect("道具屋");
        driver.Wait(1);
        ShowTab(driver, 304);
        Shot(stage, "tab");
        driver.Tap("Product4111/ListRow/Column/BuyButton");
        driver.Expect("ユニット選択");
        Shot(stage, "units");
        driver.Tap("Card1");
        driver.Expect("ExchangeButton");
        Shot(stage, "exchange");
        driver.Tap("ExchangeButton");
        driver.Expect("覚醒ポイントを獲得しました。");
        Shot(stage, "received");
    }

    /// <summary>Turns the exchange's tab row with its arrow, as a player does, until the tab of this id shows.</summary>
    private static void ShowTab(Driver driver, int tab)
    {
        var shop = WindowPageManager.Instance.FindPageType<WindowPurchaseBase>()!;
        for (var next = 0; shop.CurrentTab?.id != tab && next < 12; next++)
        {
            driver.Tap("RightButton");
            driver.Wait(0.5);
        }
        if (shop.CurrentTab?.id != tab)
            throw new InvalidOperationException($"The exchange has no tab {tab}.");
    }

    private static void Shot(Stage stage, string name)
    {
        stage.Driver.Wait(1);
        stage.Shot(name);
    }
}

/// <summary>The blessing strip of the quest entrance, with a blessing near its end and the exchange that extends it.</summary>
internal static class BlessingGallery
{
    [Gallery("quests/blessings")]
    private static void Blessings(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogIn();
        var server = driver.Launcher.Server;
        server.Give("wallet.instant.blessing_1", 1);
        server.Switches.ClockOffset += TimeSpan.FromHours(21);
        driver.Restart();
        driver.LogIn();
        driver.Tap("クエスト");
        driver.Expect("Blessings");
        driver.Wait(2);
        stage.Shot("strip");
        driver.Tap("Blessing1");
        driver.Expect("ExchangeButton");
        driver.Wait(1);
        stage.Shot("exchange");
        driver.Tap("ExchangeButton");
        driver.Wait(1);
        stage.Shot("extend-question");
    }
}
