/*
 * Opens the reward pass from home twice, before and after the server grants it points, then takes
 * every reward and opens the detail of one, with a shot at each state.
 */
namespace Wardlight.Dev;

/// <summary>The reward pass of the sample world against the real server: new, part-way with rewards to take, taken.</summary>
internal static class PassGallery
{
    [Gallery("events/pass")]
    private static void Pass(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogIn();
        Show(stage, "home-button", 0.5);
        driver.Tap("パス");
        driver.Expect("ReceiveAll");
        Show(stage, "new", 1.5);
        driver.Back();
        driver.ExpectGone("ReceiveAll");

        // The points are given on the server while the game runs, so the game restarts and logs in
        // again before the pass is reopened to show them.
        driver.Launcher.Server.Give("wallet.point.pass_lantern", 580);
        driver.Restart();
        driver.LogIn();
        driver.Tap("パス");
        driver.Expect("ReceiveAll");
        Show(stage, "six-tiers", 1.5);
        driver.Tap("ReceiveAll");
        driver.Expect("OK");
        Show(stage, "received", 1);
        driver.Tap("OK");
        Show(stage, "after", 1);
        driver.Tap("Slot0");
        Show(stage, "reward-detail", 1);
    }

    private static void Show(Stage stage, string name, double seconds)
    {
        stage.Driver.Wait(seconds);
        stage.Shot(name);
    }
}
