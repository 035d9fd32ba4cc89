using Wardlight.Game.Events;
using Wardlight.Game.Quests;

namespace Wardlight.Dev;

/// <summary>The event pages of the quest menu, the sub stories and the details of the training quests.</summary>
internal static class EventQuestGallery
{
    private const string KillBanner = "Banner202",
        TrainingBanner = "SubStory2/SubStoryBanner",
        PortalSlot = "Event_starfall",
        KillEventTag = "everyones_kill";

    /// <summary>The event of shared kills, which the tag names.</summary>
    private const int KillEvent = 3;

    /// <summary>A picture of each event's own page, named by the event's tag, in the table's order.</summary>
    [Gallery("quests/event-pages")]
    private static void EventPages(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogInHavingCleared(10100);
        foreach (var row in EventDataBase.Instance.GetEventDataTable().table)
        {
            driver.ShowEvent(row.tag);
            stage.ShotClear(row.tag, 1.5);
        }
    }

    [Gallery("quests/events")]
    private static void Events(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogInHavingCleared(10100, 10101, 10102, 40200);
        stage.Shot("entrance", 2.5, "FooterQuest");
        stage.Shot("sub-stories", 2.5, "サブストーリー");
        driver.Tap("その2");
        driver.Wait(0.3);
        stage.Shot("sub-stories-locked");
        stage.Shot("sub-story-outline", 2.5, "OutlineButton");
        driver.Back();
        driver.Wait(1);
        stage.Shot("training", 2.5, TrainingBanner);
        stage.Shot("training-detail", 2.5, "修練の二 十字路の型");
        // Two menus of two groups, whose effects the box lists together.
        driver.Tap("かげりのHP 大");
        stage.Shot("training-detail-menu", 2.5, "かげりの怒り");
        driver.Tap("LockedMenu");
        driver.Wait(0.3);
        stage.Shot("training-detail-locked");
        stage.Shot("training-detail-info", 2.5, "マップ／情報");
        // The shared kill is reached from home's banners.
        BackToEntrance(driver);
        stage.Shot("everyones-kill", 2.5, "FooterHome", KillBanner);
        stage.Shot("everyones-kill-detail", 2.5, "かげり退治 草原");
    }

    [Gallery("quests/portal")]
    private static void Portal(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogInHavingCleared(10100, 40600, 40601);
        stage.Shot("entrance", 2.5, "FooterQuest");
        // The welcome event gives way to the sub stories, so it is seen here, before they open.
        stage.Shot("welcome", 2.5, "はじめての灯火まつり");
        driver.Back();
        driver.Wait(1);
        stage.Shot("notice", 2.5, PortalSlot);
        stage.Shot("chapter", 2.5, "OK");
        driver.Back();
        driver.Wait(1);
        stage.Shot("portal");
        stage.Shot("exchange", 2.5, "交換所");
        driver.Tap("CloseButton");
        driver.Wait(1);
        stage.Shot("first-night", 2.5, "第一夜 流れ星の丘");
        stage.Shot("detail", 2.5, "星見の広場");
    }

    /// <summary>
    /// The detail of an unwish quest as its event page's クエスト詳細 opens it, before its first clear and after it.
    /// </summary>
    [Gallery("quests/unwish-detail")]
    private static void UnwishDetail(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogInHavingCleared(10100);
        driver.ShowEvent("unwish_yukiha");
        stage.Shot("locked", 2, "クエスト詳細");
        // The page opens the newest quest released, so both are won.
        driver.Launcher.Server.MarkCleared(40400);
        driver.Launcher.Server.MarkCleared(40401);
        driver.Restart();
        driver.LogIn();
        driver.ShowEvent("unwish_yukiha");
        stage.Shot("cleared", 2, "クエスト詳細");
    }

    /// <summary>
    /// The event of shared kills on its own page, once the player's counts have passed their last steps: the counts
    /// with every reward taken, the reward list, and its list of the player's total.
    /// </summary>
    [Gallery("quests/kill-views")]
    private static void KillViews(Stage stage)
    {
        KillViewsRehearsal(stage);
        stage.Driver.Wait(1);
        stage.Shot("scores");
        stage.Driver.Tap("RewardList");
        stage.Driver.Wait(1.5);
        stage.Shot("rewards");
        stage.Driver.Tap("累計討伐数");
        stage.Driver.Wait(1);
        stage.Shot("rewards-total");
    }

    /// <summary>The same page, for a script to play.</summary>
    [Gallery("quests/kill-views-rehearsal")]
    private static void KillViewsRehearsal(Stage stage)
    {
        var driver = stage.Driver;
        // Both of its quests won, in five battles of 620 kills in all and 142 at best: each count past its last step.
        // The rewards that they reach come at the next login, which takes them.
        driver.LogInHavingCleared(10100, 40300, 40301);
        foreach (var kills in (int[])[142, 130, 120, 118, 110])
            driver.Launcher.Server.CountKills(KillEvent, kills);
        driver.Restart();
        driver.LogIn();
        driver.ShowEvent(KillEventTag);
    }

    /// <summary>
    /// The detail of a board game's battle square over the board, with the piece on the square: its boss battle and an
    /// optional one.
    /// </summary>
    [Gallery("quests/board-game-detail")]
    private static void BoardGameDetail(Stage stage)
    {
        BoardGameRehearsal(stage);
        stage.Shot("boss");
        stage.Driver.Tap("スキップ");
        stage.Driver.Wait(0.3);
        stage.Shot("boss-skip");
        WindowPageManager.Instance.CloseAllPage();
        stage.Driver.Wait(1);
        OpenOnBoard(
            stage.Driver,
            eSugorokuCellCategory.Battle2,
            new(81021, IsForceBattle: false, IsBoss: false, new(map_ctx: new()), null)
        );
        stage.Shot("optional");
    }

    /// <summary>
    /// A boss battle of the board game, before its run is cleared, over the board at its goal, for a script to play,
    /// once its map is drawn.
    /// </summary>
    [Gallery("quests/board-game-rehearsal")]
    private static void BoardGameRehearsal(Stage stage)
    {
        var driver = stage.Driver;
        driver.Launcher.Server.Switches.FinishedAccounts = true;
        driver.LogIn();
        driver.EnterBoard();
        OpenOnBoard(
            driver,
            eSugorokuCellCategory.Goal,
            new(81040, IsForceBattle: false, IsBoss: true, new(map_ctx: new()), null)
        );
    }

    /// <summary>Sets the piece on the first square of the kind, as a roll would bring it, and lets the board show the battle.</summary>
    private static void OpenOnBoard(Driver driver, eSugorokuCellCategory square, cSugorokuBattleEvent battle)
    {
        var scene = SugorokuScene.Current!;
        scene.Board.Warp(scene.Context.CellDataList.Index().First(cell => cell.Item.cell_category == square).Index);
        // A throw has brought the piece here: its buttons wait until the turn is over.
        scene.MainView!.SetAfterLotteryDice(true);
        scene.OnGameEvent(battle);
        driver.Expect("出撃準備");
        driver.Wait(1.5);
    }

    /// <summary>Back from a detail, from a sub story's event to the sub stories, and from there to the entrance.</summary>
    private static void BackToEntrance(Driver driver)
    {
        foreach (var _ in Enumerable.Range(0, 3))
        {
            driver.Back();
            driver.Wait(1);
        }
    }
}
