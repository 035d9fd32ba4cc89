using Wardlight.Game.Quests;

namespace Wardlight.Dev;

/// <summary>The quest menu, as a player meets it after the first chapter.</summary>
internal static class QuestGallery
{
    [Gallery("quests/first")]
    private static void NewPlayer(Stage stage)
    {
        stage.Driver.LogIn();
        stage.Shot("entrance", 1.5, "FooterQuest");
        stage.Shot("nothing-yet", 1.5, "デイリー");
        stage.Driver.Back();
        // Both doors hold nothing yet, and name the quest that opens them.
        stage.Shot("closed-doors", 1.5, "ダンジョン");
        stage.Driver.Back();
        stage.Shot("story", 1.5, "メインクエスト");
        stage.Shot("detail", 1.5, "はじめての灯守");
        // The rewards once moved on, with room made for the earlier arrow; then back at rest.
        stage.Shot("detail-moved", 1, "LaterRewards");
        stage.Driver.Tap("EarlierRewards");
        stage.Driver.Wait(1);
        stage.Shot("enemies", 1.5, "敵情報");
        stage.Driver.Back();
        stage.Shot("sortie", 1.5, "出撃準備");
    }

    [Gallery("quests/later")]
    private static void Veteran(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogInHavingCleared(10100, 10101, 10102, 10103, 10104, 10200, 10201, 30100);
        stage.Shot("entrance", 1.5, "FooterQuest");
        stage.Shot("story", 1.5, "メインクエスト");
        stage.Shot("chapter", 1.5, "第1章 たそがれの草原");
        stage.Shot("detail", 1.5, "夕空の羽音");
        stage.Shot("detail-previous", 1.5, "LeftButton");
        stage.Shot("delegation", 1.5, "委任");
        driver.Tap("キャンセル");
        driver.Tap("CloseButton");
        driver.Tap("BackButton");
        stage.Shot("daily", 1.5, "デイリー");
        driver.Tap("腕だめし");
        stage.Shot("detail-hunt", 1.5, "真夜中の大行進");
    }

    /// <summary>A quest won with two stars: 委任 is greyed, and a press on it says why.</summary>
    [Gallery("quests/two-stars")]
    private static void ShortOfThreeStars(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogInHavingCleared(10100);
        driver.Launcher.Server.MarkCleared(10101, rating: 2);
        driver.Restart();
        driver.LogIn();
        driver.NoteUnlockNotices();
        driver.Tap("FooterQuest");
        driver.Tap("メインクエスト");
        stage.Shot("detail", 1.5, "駆けぬける影");
        stage.Shot("delegation-pressed", 0.5, "委任");
    }

    /// <summary>
    /// The dialogs of a quest's details, each over the page that opens it: the delegations of a door and of a training,
    /// the check points of the endless night, and the starfall's first chapter before any of its quests is won.
    /// </summary>
    [Gallery("quests/dialogs")]
    private static void Dialogs(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogInHavingCleared(10100, 10101, 10102, 10103, 10104, 40200, 40201, 60100);
        // A battle of the endless night that got past 50 kills.
        driver.Launcher.Server.RecordScore(EndlessNight, 60);
        driver.Restart();
        driver.LogIn();

        // The first copper door, whose details ask one key, as the delegation then does.
        stage.Shot("delegation-consumption", 1.5, "FooterQuest", "ダンジョン", "銅の扉 草原の洞", "委任");
        BackHome();

        stage.Shot(
            "delegation-training",
            1.5,
            "FooterQuest",
            "サブストーリー",
            TrainingBanner,
            "修練の二 十字路の型",
            "委任"
        );
        BackHome();

        stage.Shot("check-points", 1.5, "FooterQuest", "デイリー", "腕だめし", "終わらない夜", "出撃準備");
        BackHome();

        driver.ShowEvent("starfall");
        stage.Shot("chapter-list", 2.5, "第一夜 流れ星の丘");

        void BackHome()
        {
            WindowPageManager.Instance.CloseAllPage();
            driver.Wait(1);
            driver.Tap("FooterHome");
            driver.Wait(1);
        }
    }

    private const string TrainingBanner = "SubStory2/SubStoryBanner";

    /// <summary>終わらない夜, whose runs may start again from a check point once it has been passed.</summary>
    private const int EndlessNight = 30200;
}
