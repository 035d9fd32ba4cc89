/*
 * Shows how the ranch's store grows with time away, by moving the server's clock instead of
 * waiting. Each visit opens the ranch from home, and each absence restarts the client and logs in
 * again. The first popup must be closed before a restart, and what the second visit collects is
 * gone before the third begins.
 */
namespace Wardlight.Dev;

/// <summary>The ranch of a new player against the real server: just opened, after an hour and a half, and full.</summary>
internal static class RanchGallery
{
    [Gallery("events/ranch")]
    private static void Ranch(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogIn();
        Open(driver);
        stage.Shot("fresh", 1.5);
        driver.Tap("Receive");
        stage.Shot("nothing-yet", 0.3);
        driver.Tap("閉じる");
        driver.ExpectGone("Receive");

        ComeBackAfter(driver, TimeSpan.FromMinutes(90.5));
        Open(driver);
        stage.Shot("ninety-minutes", 1.5);
        driver.Tap("Receive");
        stage.Shot("flying", 0.3);
        driver.Expect("OK", 10);
        stage.Shot("received", 0.5);
        driver.Tap("OK");
        stage.Shot("after", 1);
        driver.Tap("閉じる");
        driver.ExpectGone("Receive");

        ComeBackAfter(driver, TimeSpan.FromHours(13));
        stage.Shot("home-badge", 0.5);
        Open(driver);
        stage.Shot("full", 1.5);
    }

    private static void ComeBackAfter(Driver driver, TimeSpan away)
    {
        // Offsets add up: after 90.5 minutes and then 13 hours the server's clock is 14.5 hours
        // ahead.
        driver.Launcher.Server.Switches.ClockOffset += away;
        driver.Restart();
        driver.LogIn();
    }

    private static void Open(Driver driver)
    {
        driver.Tap("牧場");
        driver.Expect("Receive");
    }
}
