using Wardlight.Game.Gacha;

namespace Wardlight.Dev;

/// <summary>The gacha screen as a new player finds it: every banner's page, the kinds of button, and confirmations.</summary>
internal static class GachaGallery
{
    /// <summary>A picture of each banner's page, named by the banner's id, in the row's order.</summary>
    [Gallery("gacha/pages")]
    private static void Pages(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogIn();
        OpenGacha(driver);
        foreach (var banner in driver.BannerIds())
        {
            driver.ShowBanner(banner);
            stage.ShotClear(banner, 1);
        }
    }

    /// <summary>The help that the title's ? opens over the gacha.</summary>
    [Gallery("gacha/help")]
    private static void Help(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogIn();
        OpenGacha(driver);
        Scenes.Find<HeaderTitle>()!.OnHelpButtonClick();
        driver.Wait(2);
        stage.ShotClear("first", 1);
        driver.Back();
        WindowPageHelp.Open(new HelpWindowSettings(cGachaStatePageNormal.GACHA_HELP_ID, 1));
        driver.Wait(2);
        stage.ShotClear("second", 1);
    }

    [Gallery("gacha/confirm")]
    private static void Confirmations(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogIn();
        var server = driver.Launcher.Server;
        server.Give("wallet.point.paid_coin", 120);
        server.Give("item.material.moonsilver", 5);
        Reenter(driver);
        OpenGacha(driver);
        stage.ShotClear("pickup", 1);
        stage.ShotClear("confirm-free-then-paid", 1, "10");
        driver.Tap("キャンセル");

        // The standard ten-draw's bonus is moon silver, which the player holds some of.
        driver.Wait(1);
        driver.ShowBanner("standard");
        stage.ShotClear("confirm-extras", 1, "10");
        driver.Tap("キャンセル");

        server.Take("wallet.point.free_coin", 2900);
        Reenter(driver);
        OpenGacha(driver);
        stage.ShotClear("pickup-short", 1);
        stage.ShotClear("confirm-short", 1, "10");
        driver.Tap("キャンセル");

        driver.Wait(1);
        GachaDataBase.Instance.GetEnclosure("gacha.standard.single")!.cost_num = 0;
        driver.ShowBanner("standard");
        stage.ShotClear("confirm-free", 1, "1");
    }

    /// <summary>The tutorial's free draw as a new player is asked it, once the fourth battle is won.</summary>
    [Gallery("gacha/confirm-tutorial")]
    private static void TutorialConfirmation(Stage stage)
    {
        ToTutorialDraw(stage.Driver);
        stage.Driver.Wait(1);
    }

    [Gallery("gacha/rates")]
    private static void Rates(Stage stage)
    {
        stage.Driver.LogIn();
        OpenGacha(stage.Driver);
        stage.ShotClear("rates-pickup", 1, "提供割合");
        stage.ShotClear("rates-pickup-guaranteed", 1, "確定枠");
        stage.ShotClear("rates-detail", 1, "ガチャ詳細");
        ToBanner(stage.Driver, "daily");
        stage.ShotClear("rates-daily", 1, "提供割合");
    }

    [Gallery("gacha/history")]
    private static void History(Stage stage)
    {
        var driver = stage.Driver;
        LogInSeeded(driver);
        OpenGacha(driver);
        stage.ShotClear("history-empty", 1, "履歴");
        driver.Tap("CloseButton");
        foreach (var button in new[] { "1", "10" })
        {
            driver.Wait(1);
            Draw(driver, button);
            SkipToResults(driver);
            driver.Tap("閉じる");
            driver.Wait(1);
        }
        stage.ShotClear("history", 1, "履歴");
    }

    [Gallery("gacha/stamps")]
    private static void Stamps(Stage stage)
    {
        var driver = stage.Driver;
        LogInSeeded(driver);
        var server = driver.Launcher.Server;
        server.Give("wallet.point.paid_coin", 20);
        Reenter(driver);
        OpenGacha(driver);
        Draw(driver, "10");
        driver.Wait(1.2);
        stage.Shot("stamp-struck");
        SkipToResults(driver);
        driver.Tap("閉じる");
        driver.Wait(1);
        stage.ShotClear("stamps-12", 1, "スタンプカード");
        stage.ShotClear("stamps-12-second", 1, "Next");
        ToBanner(driver, "standard");
        stage.ShotClear("stamps-10", 1, "スタンプカード");
        ToBanner(driver, "daily");
        stage.ShotClear("stamps-15", 1, "スタンプカード");
    }

    [Gallery("gacha/results")]
    private static void Results(Stage stage)
    {
        var driver = stage.Driver;
        LogInSeeded(driver);
        OpenGacha(driver);
        Draw(driver, "10");
        driver.Tap("スキップ");
        driver.ExpectGone("スキップ");
        driver.Wait(1);
        stage.Shot("results-ten");
        driver.Wait(3);
        stage.Shot("results-ten-settled");
        stage.ShotClear("results-draw-again", 1, "もう一度引く");
    }

    /// <summary>
    /// The results of the tutorial's free draw, reached as a new player reaches them once the fourth battle is won:
    /// through its page, its confirmation and its stage, with what a new account holds and its unit new.
    /// </summary>
    [Gallery("gacha/results-tutorial")]
    private static void TutorialResults(Stage stage)
    {
        var driver = stage.Driver;
        ToTutorialDraw(driver);
        DrawForTheTutorial(driver);
        driver.Wait(1);
    }

    /// <summary>Answers the tutorial's draw question and skips its stage, up to the results and the guide's words.</summary>
    internal static void DrawForTheTutorial(Driver driver)
    {
        driver.Tap("ガチャを引く");
        driver.Tap("スキップ");
        driver.Expect(eMessage.TUTORIAL_GACHA_END.Text());
    }

    /// <summary>
    /// Brings a new player who has won the tutorial's fourth battle to its draw, as the guide leads them: the footer's
    /// gacha, the tutorial's banner and its draw button, up to the question.
    /// </summary>
    private static void ToTutorialDraw(Driver driver)
    {
        driver.NewPlayerAt(eTutorialStep.Battle_Quest4);
        FromHomeToTutorialDraw(driver);
    }

    /// <summary>Follows the guide from home, where it points at the footer's gacha, to the tutorial's draw question.</summary>
    internal static void FromHomeToTutorialDraw(Driver driver)
    {
        driver.Expect("「ガチャ」を選んでください。");
        driver.Tap("FooterGacha");
        driver.Expect("ガチャを引いてみましょう。");
        driver.Tap("cGachaButton");
        driver.Expect("ガチャを引けます。");
    }

    [Gallery("gacha/stage")]
    private static void Stage(Stage stage)
    {
        var driver = stage.Driver;
        LogInSeeded(driver);
        OpenGacha(driver);
        Draw(driver, "10");
        driver.Expect("StageSkip");
        foreach (
            var (at, name) in new[]
            {
                (0.6, "stage-ten-start"),
                (1.2, "stage-ten-burst"),
                (1.4, "stage-ten-flight"),
                (1.6, "stage-ten-end"),
            }
        )
        {
            driver.Wait(at);
            stage.Shot(name);
        }
        driver.Tap("スキップ");
        driver.ExpectGone("スキップ");
        driver.Tap("閉じる");
        driver.Wait(1);
        Draw(driver, "1");
        driver.Expect("StageSkip");
        driver.Wait(2.4);
        stage.Shot("stage-single");
    }

    /// <summary>A ticket drawn outside the gacha screen: the stage, then the results with only their OK.</summary>
    [Gallery("gacha/stand-alone")]
    private static void StandAlone(Stage stage)
    {
        var driver = stage.Driver;
        driver.Launcher.Server.Switches.Dice = new Random(3);
        driver.LogIn();
        driver.Launcher.Server.Give("wallet.ticket.gacha_standard", 1);
        var draw = new SimpleGachaPlay();
        draw.StartGacha(GachaDataBase.Instance.GetEnclosure("gacha.ticket_standard.single")!);
        driver.Expect("StageSkip");
        driver.Wait(1);
        stage.Shot("stage-stand-alone");
        driver.Tap("StageSkip");
        driver.Wait(1);
        driver.WaitUntil(() => driver.Sees("OK") || driver.Sees("スキップ"), () => "Nothing came after the stage.");
        while (driver.Sees("スキップ"))
        {
            driver.Tap("スキップ");
            driver.Wait(1);
        }
        driver.Expect("OK");
        driver.Wait(1);
        stage.Shot("results-simple");
        driver.Tap("OK");
        driver.WaitUntil(() => draw.IsEnd, () => "The stand-alone draw did not end.");
    }

    /// <summary>The chests of the loot boxes, over the item box that opens them, and that of the box draw.</summary>
    [Gallery("gacha/chest")]
    private static void Chest(Stage stage)
    {
        stage.Driver.LogIn();
        Global.NowScene!.ChangeState(new OtherStateController.StateCmd(OtherStateController.MainState.SubMenu));
        stage.Driver.Tap("アイテム");
        stage.Driver.Expect("ItemTab");
        stage.Driver.Wait(1);
        foreach (var rarity in new[] { CharacterType.RarityType.R, CharacterType.RarityType.SSR })
        {
            GachaLootBoxBase.Open(GameDataFactory.Instance.GetRarity(rarity), 1052, null);
            foreach (var (at, name) in new[] { (0.3, "drop"), (0.5, "shake"), (0.6, "open") })
            {
                stage.Driver.Wait(at);
                stage.Shot($"chest-{rarity}-{name}");
            }
            stage.Driver.Wait(2);
        }
        GachaLootBoxBase.Open("Sf", 1052, null);
        stage.Driver.Wait(1.6);
        stage.Shot("chest-Sf-open");
    }

    /// <summary>
    /// Past the stage and the units who join, until the results offer their way back. Once open, the results land
    /// the items given for duplicates and may announce a random bonus prize over themselves: that is read and
    /// acknowledged, as a player would.
    /// </summary>
    private static void SkipToResults(Driver driver)
    {
        driver.WaitUntil(() => driver.Sees("スキップ") || driver.Sees("閉じる"), () => "The draw showed nothing.");
        while (!driver.Sees("閉じる") && driver.Sees("スキップ"))
        {
            driver.Tap("スキップ");
            driver.Wait(1);
        }
        driver.Expect("閉じる");
        var quietFrames = 0;
        driver.WaitUntil(
            () =>
            {
                var isBusy =
                    CanvasCoverManager.Instance.IsAnyCoverCalled() || WindowPageManager.Instance.IsPlayingPage();
                quietFrames = isBusy ? 0 : quietFrames + 1;
                return quietFrames > World.FrameRate / 2;
            },
            () => "The results' events did not end."
        );
        if (WindowPageManager.Instance.FindPageType<WindowPageRewardItemViewPopup>() is null)
            return;
        driver.Tap("OK");
        driver.ExpectGone("報酬獲得");
    }

    /// <summary>With the dice set, every draw brings the same units.</summary>
    private static void LogInSeeded(Driver driver)
    {
        driver.Launcher.Server.Switches.Dice = new Random(22);
        driver.LogIn();
    }

    /// <summary>The gacha screen at the pick-up banner, wherever that stands in the row.</summary>
    private static void OpenGacha(Driver driver)
    {
        driver.Tap("FooterGacha");
        driver.ShowBanner("pickup_snow");
    }

    private static void Draw(Driver driver, string button)
    {
        driver.Tap(button);
        driver.Tap("ガチャを引く");
    }

    /// <summary>From a page opened over the gacha screen, back to it and to another banner.</summary>
    private static void ToBanner(Driver driver, string banner)
    {
        driver.Tap("CloseButton");
        driver.Wait(1);
        driver.ShowBanner(banner);
    }

    /// <summary>The client reads the player's holdings anew only when it logs in.</summary>
    private static void Reenter(Driver driver)
    {
        driver.Restart();
        driver.LogIn();
    }
}
