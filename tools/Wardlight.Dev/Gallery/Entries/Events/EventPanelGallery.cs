namespace Wardlight.Dev;

/// <summary>The panels that events place beside their quests, and what they open.</summary>
internal static class EventPanelGallery
{
    [Gallery("events/panels")]
    private static void Panels(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogInHavingCleared(10100, 40400);
        // The wish event has no slot at the entrance; a link leads to its page.
        driver.ShowEvent("unwish_yukiha");
        driver.Expect("最高試練ランク");
        driver.Wait(1);
        stage.Shot("unwish");

        driver.Tap("FooterHome");
        driver.Wait(1);
        driver.Tap("Banner202");
        driver.Wait(2);
        stage.Shot("everyones-kill");
        driver.Tap("第2話");
        driver.Wait(0.3);
        stage.Shot("everyones-kill-locked");

        driver.Launcher.Server.MarkCleared(40900);
        driver.Launcher.Server.MarkCleared(41000);
        driver.Launcher.Server.MarkCleared(41100);
        driver.Restart();
        driver.LogIn();
        driver.ShowEvent("sealed_marina");
        driver.Expect("封印を解く");
        driver.Wait(1);
        stage.Shot("enhance");
        driver.Tap("封印を解く");
        driver.Expect("封印解放");
        driver.Wait(1);
        stage.Shot("enhance-popup");
        driver.Tap("Step3_3");
        driver.Wait(0.3);
        stage.Shot("enhance-locked");

        driver.ShowEvent("growth_momo");
        driver.Expect("報酬を見る");
        driver.Wait(1);
        stage.Shot("growth");
        driver.Tap("報酬を見る");
        driver.Wait(1);
        stage.Shot("growth-list");

        driver.ShowEvent("lantern_box");
        driver.Expect("BoxGachaButton");
        driver.Wait(1);
        stage.Shot("box");

        driver.ShowEvent("harvest");
        driver.Expect("MoveShopButton");
        driver.Wait(1);
        stage.Shot("exchange");

        // The portal's buttons: the chapters that have quests, and the festival's features.
        driver.Tap("FooterQuest");
        driver.Expect("はじめての灯火まつり");
        driver.Wait(1);
        driver.Tap("Event_starfall");
        driver.Expect("道しるべパス");
        driver.Wait(1);
        stage.Shot("portal-buttons");
    }

    /// <summary>
    /// The box draw page over its panel, the list of every box, and a run stopped at a featured prize: its chest, its
    /// prizes and the page that counts them out of the box.
    /// </summary>
    [Gallery("events/box")]
    private static void Box(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogInHavingCleared(10100, 41100);
        driver.Launcher.Server.Give("wallet.point.lantern_key", 40);
        driver.Launcher.Server.Switches.Dice = new Random(3);
        driver.Restart();
        driver.LogIn();
        driver.ShowEvent("lantern_box");
        driver.Tap("BoxGachaButton");
        driver.Expect("PlayMaxButton");
        driver.Wait(1);
        stage.Shot("page");
        driver.Tap("BoxListButton");
        driver.Expect("箱の中身");
        driver.Wait(1);
        stage.Shot("contents");
        driver.Tap("3箱目");
        driver.Wait(0.5);
        stage.Shot("contents-third");
        driver.Back();
        driver.Wait(1);
        driver.Tap("InterruptionCheckBox");
        driver.Tap("Play10Button");
        driver.Wait(1.6);
        stage.Shot("chest");
        driver.Wait(2.4);
        stage.Shot("drawn");
        driver.Tap("OK");
        driver.ExpectGone("OK");
        driver.Wait(1);
        stage.Shot("after-draw");
    }

    /// <summary>
    /// The growth event's reward list as its page opens it, for a player who has won none of its quests and then two of
    /// them: the first row waits on a clear, and the stars of two quests reach three rows.
    /// </summary>
    [Gallery("events/growth-list")]
    private static void GrowthList(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogInHavingCleared(10100);
        ShowGrowthList(stage, "none-won");
        driver.Launcher.Server.MarkCleared(41000);
        driver.Launcher.Server.MarkCleared(41001);
        driver.Restart();
        driver.LogIn();
        ShowGrowthList(stage, "list");
    }

    private static void ShowGrowthList(Stage stage, string name)
    {
        var driver = stage.Driver;
        driver.ShowEvent("growth_momo");
        driver.Expect("報酬を見る");
        driver.Wait(1);
        driver.Tap("報酬を見る");
        driver.Wait(1);
        stage.Shot(name);
    }

    /// <summary>
    /// The enhance popup as the sealed event's page opens it, for a player who has won the first two of its quests and
    /// decided the first step of one kind; then with its second step chosen over it, not yet decided; the last steps wait
    /// on the third quest, and a tap on one says so.
    /// </summary>
    [Gallery("events/enhance")]
    private static void Enhance(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogInHavingCleared(10100, 40900, 40901);
        driver.ShowEvent("sealed_marina");
        driver.Expect("封印を解く");
        driver.Wait(1);
        driver.Tap("封印を解く");
        driver.Expect("封印解放");
        driver.Wait(1);
        driver.Tap("Step1_1");
        driver.Tap("決定");
        driver.Wait(1);
        stage.Shot("popup");
        driver.Tap("Step1_2");
        driver.Wait(0.3);
        stage.Shot("popup-second-chosen");
        driver.Tap("Step2_3");
        driver.Wait(0.3);
        stage.Shot("lock-toast");
    }
}
