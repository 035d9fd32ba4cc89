/*
 * Walks a logged-in player through the clear decks and the battle logs, mostly by the labels on
 * the buttons. Show taps, waits a second and takes the picture, so a call starts from the page
 * that the last one left open. BattleLogs pictures its two log pages empty, then uses
 * FightAndFollow to win a quest and follow two players, and pictures them again with something to
 * list.
 */
using Wardlight.Game.Battle.Hud;

namespace Wardlight.Dev;

/// <summary>Other players' clear decks, the usage ranking, and the battle-log page with its dialogs.</summary>
internal static class BattleLogGallery
{
    [Gallery("logs/clear-decks")]
    private static void ClearDecks(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogInHavingCleared(10100);
        driver.Tap("FooterQuest");
        driver.Tap("メインクエスト");
        driver.Tap("はじめての灯守");
        driver.Expect("クリア編成");
        driver.Wait(1);
        Show(stage, "クリア編成", "dialog");
        Show(stage, "キャラ使用率", "usage");
        driver.Back();
        driver.Wait(1);
        Show(stage, "フォロー", "followed");
    }

    [Gallery("logs/battle-logs")]
    private static void BattleLogs(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogIn();
        Show(stage, "バトルログ", "mine-empty");
        Show(stage, "共有されたログ", "share-empty");
        driver.Back();
        // The log page has to be gone before the fight starts from the page beneath it.
        driver.ExpectGone("共有されたログ");
        driver.Wait(1);

        FightAndFollow(driver);
        Show(stage, "バトルログ", "mine");
        Show(stage, "Unfold", "mine-open");
        Show(stage, "共有する", "share-dialog");
        driver.Tap("キャンセル");
        // Waits for the popup itself to go, so that the next tap lands on the log page and not on
        // the dialog.
        driver.ExpectGone("BattleLogSharePopup");
        driver.Wait(1);
        Show(stage, "共有されたログ", "share");
        Show(stage, "すべて開く", "share-open");
    }

    /// <summary>Wins the first quest, and follows the authors of its first two clear decks.</summary>
    internal static void FightAndFollow(Driver driver)
    {
        driver.SortieInto("はじめての灯守");
        BattleCommands.Win(driver);
        driver.PassResult();
        driver.Tap("FooterQuest");
        driver.Tap("メインクエスト");
        driver.Tap("はじめての灯守");
        driver.Tap("クリア編成");
        driver.Expect("キャラ使用率");
        driver.Wait(1);
        for (var i = 0; i < 2; i++)
        {
            driver.Tap("フォロー");
            driver.Expect("フォローしました");
            driver.Tap("閉じる");
            // Without this wait, the second pass could take the first confirmation for its own.
            driver.ExpectGone("フォローしました");
            driver.Wait(0.5);
        }
        driver.Back();
        driver.ExpectGone("キャラ使用率");
        driver.Wait(0.5);
        driver.Back();
        driver.Wait(0.5);
        // Ends on the home page with the battle-log button in sight, which is where BattleLogs
        // goes on.
        driver.Tap("FooterHome");
        driver.Expect("バトルログ");
        driver.Wait(1);
    }

    private static void Show(Stage stage, string tapped, string name)
    {
        stage.Driver.Tap(tapped);
        stage.Driver.Wait(1);
        stage.Shot(name);
    }
}
