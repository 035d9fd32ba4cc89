namespace Wardlight.Dev;

/// <summary>The reward pass of the sample world against the real server: new, part-way with rewards to take, taken.</summary>
internal static class PassGallery
{
    [Gallery("events/pass")]
    private static void Pass(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogIn();
        stage.Shot("home-button", 0.5);
        driver.Tap("道しるべパス");
        driver.Expect("ReceiveAll");
        stage.Shot("new", 1.5);
        driver.Back();
        driver.ExpectGone("ReceiveAll");

        driver.Launcher.Server.Give("wallet.point.pass_lantern", 580);
        driver.Restart();
        driver.LogIn();
        driver.Tap("道しるべパス");
        driver.Expect("ReceiveAll");
        stage.Shot("six-tiers", 1.5);
        driver.Tap("ReceiveAll");
        driver.Expect("OK");
        stage.Shot("received", 1);
        driver.Tap("OK");
        stage.Shot("after", 1);
        driver.Tap("Slot0");
        stage.Shot("reward-detail", 1);
    }
}
