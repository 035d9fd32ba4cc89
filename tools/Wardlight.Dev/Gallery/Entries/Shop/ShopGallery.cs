using Wardlight.Game.Shop;

namespace Wardlight.Dev;

/// <summary>The shop as a new player finds it: each kind of page, the step-up list, the stones, a skin and a select box.</summary>
internal static class ShopGallery
{
    private const string KimonoBuyButton = "Product4001/ListRow/Column/BuyButton";
    private const string StarterBox = "wallet.selectbox.starter";

    [Gallery("shop/pages")]
    private static void Pages(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogIn();
        stage.Shot("stone-page", 1, "FooterShop");
        stage.Shot("stone-info", 1, "StoneInfoButton");
        driver.Tap("CloseButton");
        stage.Shot("stepup", 1, "StepupButton");
        driver.Tap("CloseButton");
        stage.Shot("stone-skins", 1, "衣装屋");
        stage.Shot("exchange", 1, "ShopExchangePage");
        stage.Shot("medals", 1, "ShopGachaPointPage");
        stage.Shot("bargains", 1, "ShopRecommend");
    }

    /// <summary>
    /// The stone page's first bag in its purchase dialog, its featured row under its banner, and its two bundles with 8
    /// and 9 bonuses.
    /// </summary>
    [Gallery("shop/bundles")]
    private static void Bundles(Stage stage)
    {
        var driver = stage.Driver;
        OpenShop(driver);
        stage.Shot("bag-purchase", 1, "Product1001/ListRow/Column/BuyButton");
        driver.Tap("キャンセル");
        driver.ExpectGone("ExchangeButton");
        // The banner stands whole in the list, with the warden whom it features.
        driver.Wheel("月見のスープ", -5);
        stage.Shot("banner-row", 1);
        stage.Shot("banner-detail", 1, "BannerDetailButton");
        driver.Back();
        driver.Wheel("灯火まつりの記念セット", -6);
        stage.Shot("bundle-rows", 1);
    }

    /// <summary>Bought stones in three batches, a month apart, and the popup's two tabs.</summary>
    [Gallery("shop/stones")]
    private static void Stones(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogIn();
        var server = driver.Launcher.Server;
        foreach (var amount in (int[])[120, 300, 60])
        {
            server.Give("wallet.point.paid_coin", amount);
            server.Switches.ClockOffset += TimeSpan.FromDays(30);
        }
        driver.Restart();
        driver.LogIn();
        driver.Tap("FooterShop");
        stage.Shot("stone-details", 1, "StoneDetailButton");
        stage.Shot("stone-expiry", 1, "StoneExpiryTab");
    }

    [Gallery("shop/skin")]
    private static void Skin(Stage stage)
    {
        var driver = stage.Driver;
        OpenSkinShop(driver);
        stage.Shot("skin-purchase", 1, KimonoBuyButton);
        driver.Tap("キャンセル");
        // Short: the player keeps fewer stones than the kimono costs.
        driver.Launcher.Server.Take("wallet.point.free_coin", int.MaxValue);
        driver.Launcher.Server.Give("wallet.point.free_coin", 120);
        driver.Restart();
        OpenSkinShop(driver);
        stage.Shot("skin-short", 1, KimonoBuyButton);
    }

    /// <summary>Each of the shopkeeper's lines in her balloon, named by the line's id.</summary>
    [Gallery("shop/keeper")]
    private static void Keeper(Stage stage)
    {
        OpenShop(stage.Driver);
        // Her greeting would shrink away when it has been said, and take the line shown with it.
        var keeper = Scenes.Find<ShopMainUnit>()!;
        keeper.StopAllRoutines();
        foreach (var line in DataBaseManager.Table<cShopGuideMessageDataTable>().table)
        {
            keeper.balloonText.Text = line.message;
            keeper.fadeSpeech.UpdateView(1, 1);
            stage.Shot($"{line.id}", 0.2);
        }
    }

    [Gallery("shop/selectbox")]
    private static void SelectBox(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogIn();
        driver.Launcher.Server.Give(StarterBox, 1);
        // A player opens a held select box from the item box.
        ItemBoxGallery.OpenItemBox(driver);
        driver.Wait(1);
        driver.Tap(StarterBox);
        stage.Shot("selectbox", 1);
        stage.Shot("selectbox-nothing-chosen", 1, "DecideButton");
        stage.Shot("selectbox-chosen", 1, "【旅する竪琴】カナデ");
        stage.Shot("selectbox-confirm", 1, "DecideButton");
    }

    /// <summary>The stone page's 衣装屋, where a player buys a costume.</summary>
    private static void OpenSkinShop(Driver driver)
    {
        OpenShop(driver);
        driver.Expect("衣装屋");
        driver.Tap("衣装屋");
        driver.Wait(1);
    }

    private static void OpenShop(Driver driver)
    {
        driver.LogIn();
        driver.Tap("FooterShop");
        driver.Wait(1);
    }
}
