/*
 * Sells materials through to the result dialog with the player's gold raised close to the cap,
 * taking pictures on the way. Holdings are given on the server first; the restart and second login
 * bring them into the game, and the taps after that depend on their order.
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
        // The gift is the difference, so gold ends at 9,999,500 whatever the balance was: from
        // 1,000 it is 9,998,500.
        server.Give("wallet.point.gold", 9_999_500 - server.ReadHoldings().Balances["wallet.point.gold"]);
        driver.Restart();
        driver.LogIn();
        driver.Tap("FooterShop");
        driver.Wait(1);
        driver.Tap("売却");
        stage.Shot("sale", 1);
        driver.Tap("MaterialTab");
        driver.Tap("AutoSelect");
        stage.Shot("sale-auto-select", 1);
        driver.Tap("AutoSelectOk");
        stage.Shot("sale-auto-selected", 1);
        driver.Tap("Sell");
        stage.Shot("sale-confirm-over-cap", 1);
        driver.Tap("SaleCheck");
        stage.Shot("sale-confirm-ticked", 0.5);
        driver.Tap("SaleOk");
        stage.Shot("sale-result", 1);
        driver.Tap("SaleResultOk");
        driver.Tap("SubSkillTab");
        stage.Shot("sale-subskills", 1);
    }
}
