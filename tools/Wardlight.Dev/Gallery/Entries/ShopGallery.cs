/*
 * Walks through the shop's pages and dialogs and takes a picture of each look. The entries share
 * no state: each logs in for itself, and then either taps its way through the shop or opens a
 * window directly with chosen arguments. Within an entry the order matters, since a tap needs the
 * screen that the steps before it left open. Pictures go through the two Show helpers, which let
 * the screen settle first.
 */
using Wardlight.Game.MasterData;
using Wardlight.Game.Shop;

namespace Wardlight.Dev;

/// <summary>The shop as a new player finds it: each kind of page, the step-up list, the stones, a skin and a select box.</summary>
internal static class ShopGallery
{
    private const int Akari = 6;
    private const int AkarisKimono = 4001;
    private const string StarterBox = "wallet.selectbox.starter";

    [Gallery("shop/pages")]
    private static void Pages(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogIn();
        Show(stage, "FooterShop", "stone-page");
        Show(stage, "StoneInfoButton", "stone-info");
        driver.Tap("CloseButton");
        Show(stage, "StepupButton", "stepup");
        driver.Tap("CloseButton");
        Show(stage, "ShopExchangePage", "exchange");
        Show(stage, "衣装屋", "exchange-skins");
        Show(stage, "ShopGachaPointPage", "medals");
        Show(stage, "ShopRecommend", "bargains");
    }

    /// <summary>The stone page's featured row under its banner, and its two bundles with 8 and 9 bonuses.</summary>
    [Gallery("shop/bundles")]
    private static void Bundles(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogIn();
        driver.Tap("FooterShop");
        driver.Wait(1);
        driver.Wheel("月見のスープ", -3);
        Show(stage, "banner-row");
        Show(stage, "BannerDetailButton", "banner-detail");
        // The banner's detail is left before the wheel turns, as the bundles are further along the
        // list behind it.
        driver.Back();
        driver.Wheel("灯祭りの記念セット", -6);
        Show(stage, "bundle-rows");
    }

    /// <summary>Bought stones in three batches, a month apart, and the popup's two tabs.</summary>
    [Gallery("shop/stones")]
    private static void Stones(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogIn();
        var server = driver.Launcher.Server;
        // The clock moves on after each gift, the last included: 120 stones come at day 0, 300 at
        // day 30 and 60 at day 60, and the pictures are taken at day 90. The restart follows the
        // loop, so that the login sees both the stones and the moved clock.
        foreach (var amount in (int[])[120, 300, 60])
        {
            server.Give("wallet.point.paid_coin", amount);
            server.Switches.ClockOffset += TimeSpan.FromDays(30);
        }
        driver.Restart();
        driver.LogIn();
        driver.Tap("FooterShop");
        Show(stage, "StoneDetailButton", "stone-details");
        Show(stage, "StoneExpiryTab", "stone-expiry");
    }

    [Gallery("shop/skin")]
    private static void Skin(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogIn();
        driver.Tap("FooterShop");
        driver.Wait(1);
        var kimono = ShopDataBase.Instance.GetData(AkarisKimono)!;
        // Both looks come from the arguments alone: no stones are given or taken, and the second
        // window is told that the purchase cannot be made.
        ShopExchangeSkinShopWindow.Open(Akari, 1, isExchange: false, canPurchase: true, kimono, 1400, null);
        Show(stage, "skin-purchase");
        driver.Tap("閉じる");
        ShopExchangeSkinShopWindow.Open(Akari, 1, isExchange: true, canPurchase: false, kimono, 1400, null);
        Show(stage, "skin-short");
        driver.Tap("閉じる");
        // Other screens show a skin among their rewards like this.
        driver.Tap("FooterHome");
        driver.Wait(2);
        ShopExchangeSkinShopWindow.OpenViewOnlyWindow(Akari, 1, -1);
        driver.Wait(2);
        Show(stage, "skin-view-only");
    }

    [Gallery("shop/selectbox")]
    private static void SelectBox(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogIn();
        // Opened by its id, with no box given on the server. DecideButton is tapped twice: before
        // a choice for the notice, and after one for the confirmation.
        ShopSelectBoxView.Open(StarterBox, null, 1100, WindowPageController.ParentType.TopPopup);
        Show(stage, "selectbox");
        Show(stage, "DecideButton", "selectbox-nothing-chosen");
        Show(stage, "カナデ", "selectbox-chosen");
        Show(stage, "DecideButton", "selectbox-confirm");
    }

    /// <summary>
    /// Taps first, then leaves the wait and the picture to the other overload. Both arguments are
    /// strings, so swapping the target and the picture's name would still compile.
    /// </summary>
    private static void Show(Stage stage, string tapped, string name)
    {
        stage.Driver.Tap(tapped);
        Show(stage, name);
    }

    private static void Show(Stage stage, string name)
    {
        stage.Driver.Wait(1);
        stage.Shot(name);
    }
}
