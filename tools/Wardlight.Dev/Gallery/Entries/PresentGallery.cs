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
        driver.Tap("プレゼント");
        Show(stage, "presents");
        driver.Tap("BulkReceive");
        Show(stage, "presents-received");
        driver.Tap("OK");
        driver.Wait(1);
        driver.Tap("HistoryTab");
        Show(stage, "presents-history");
    }

    private static void Show(Stage stage, string name)
    {
        stage.Driver.Wait(1);
        stage.Shot(name);
    }
}
