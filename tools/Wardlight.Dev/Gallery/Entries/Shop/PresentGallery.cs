namespace Wardlight.Dev;

/// <summary>The present box of a new player with a pile of presents, one that does not fit, and the history.</summary>
internal static class PresentGallery
{
    [Gallery("shop/presents")]
    private static void Presents(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogIn();
        driver.Launcher.Server.Post("wallet.point.gold", 100, 12);
        driver.Launcher.Server.Post("wallet.ticket.quest_skip", 9999, 1);
        driver.Launcher.Server.Post("wallet.ticket.gacha_standard", 1, 1);
        driver.Tap("プレゼント");
        stage.Shot("presents", 1);
        driver.Tap("BulkReceive");
        stage.Shot("presents-received", 1);
        driver.Tap("OK");
        driver.Wait(1);
        driver.Tap("HistoryTab");
        stage.Shot("presents-history", 1);
    }
}
