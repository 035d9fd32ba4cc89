/*
 * Stocks an account on the server, then walks the shop's sale page in one run of taps, so each
 * picture depends on the taps before it.
 */
namespace Wardlight.Dev;

/// <summary>The sale of holdings: the tabs, auto-select, the warning of gold over the cap, and the result.</summary>
internal static class SaleGallery
{
    [Gallery("shop/sale")]
    private static void Sale(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogIn();
        var server = driver.Launcher.Server;
        server.Give("item.material.ember", 40);
        server.Give("item.material.glass", 12);
        server.Give("item.equip.8", 2);
        server.Give("skill.attachable.4", 3);
        // Gives only the difference, so gold ends at exactly 9,999,500: a balance of 1,000 would
        // receive 9,998,500.
        server.Give("wallet.point.gold", 9_999_500 - server.ReadHoldings().Balances["wallet.point.gold"]);
        // The client reads holdings only at login, so without this the sale would not list the
        // gifts.
        driver.Restart();
        driver.LogIn();
        driver.Tap("FooterShop");
        driver.Wait(1);
        driver.Tap("売却");
        Show(stage, "sale");
        driver.Tap("MaterialTab");
        driver.Tap("AutoSelect");
        Show(stage, "sale-auto-select");
        driver.Tap("AutoSelectOk");
        Show(stage, "sale-auto-selected");
        driver.Tap("Sell");
        Show(stage, "sale-confirm-over-cap");
        driver.Tap("SaleCheck");
        driver.Tap("SaleOk");
        Show(stage, "sale-result");
        driver.Tap("SaleResultOk");
        driver.Tap("SubSkillTab");
        Show(stage, "sale-subskills");
    }

    /// <summary>
    /// Waits a second first, so that what the last tap opened has time to settle.
    /// </summary>
    private static void Show(Stage stage, string name)
    {
        stage.Driver.Wait(1);
        stage.Shot(name);
    }
}
