using Wardlight.Game.Quests;

namespace Wardlight.Dev;

/// <summary>The dungeons, the boss challenges and the secret hunts of the quest menu.</summary>
internal static class QuestMenuGallery
{
    /// <summary>The hunt of the season that is always open, 真夜中の大行進.</summary>
    private const int MidnightHunt = 30202;

    [Gallery("quests/dungeons")]
    private static void Dungeons(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogInHavingCleared(10100, 10101);
        stage.Shot("entrance", 2, "FooterQuest");
        stage.Shot("dungeons", 2, "ダンジョン");
        stage.Shot("normal-detail", 2, "銅の扉 草原の洞");
        stage.Shot("prizes", 2, "一覧");
        driver.Back();
        driver.Wait(1);
        driver.Back();
        driver.Wait(1);
        stage.Shot("premium-detail", 2, "銀の扉 星の宝物庫");
        stage.Shot("premium-prizes", 2, "一覧");
    }

    [Gallery("quests/dungeon-attack")]
    private static void DungeonAttack(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogInHavingCleared(10100, 10101, 10102, 10103, 10104, 40800);
        stage.Shot("entrance", 2, "FooterQuest");
        stage.Shot("tower", 2, "古塔の攻略");
        stage.Shot("rewards", 2, "成長報酬");
        driver.Back();
        driver.Wait(1);
        stage.Shot("exchange", 2, "交換所");
        driver.Back();
        driver.Wait(1);
        stage.Shot("detail", 2, "古塔 二階");
        driver.Back();
        driver.Wait(1);
        // The first floor's mission, received, stands faded among those still to do.
        driver.Tap("詳細");
        // The reward's window is wider than the missions' rows and taller than their list, so it hides every row:
        // only the list's well and its bar show beside it.
        stage.Shot("mission-reward", 1, "受け取る");
        driver.Tap("OK");
        driver.Wait(1);
        driver.Back();
        driver.Wait(1);
        stage.Shot("mission-received", 1);
    }

    [Gallery("quests/bosses")]
    private static void Bosses(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogInHavingCleared(10100, 10101, 10102, 10103, 10104, 70100, 70101);
        stage.Shot("entrance", 2, "FooterQuest");
        stage.Shot("bosses", 2, "ボス戦");
        stage.Shot("levels", 2, "レベル");
        driver.Back();
        driver.Wait(1);
        stage.Shot("detail", 2, "詳細");
    }

    [Gallery("quests/specials")]
    private static void Specials(Stage stage)
    {
        stage.Driver.LogInHavingCleared(10100, 10101, 10102, 10103, 10104);
        stage.Shot("entrance", 2, "FooterQuest");
        stage.Shot("list", 2, "特別な戦い");
        stage.Shot("detail", 2, "雨の夜の守り");
    }

    /// <summary>What a player has won who has every secret hunt open and one of its quests won in each season.</summary>
    private static readonly int[] SecretsOpen =
    [
        10100,
        10101,
        10102,
        10103,
        10104,
        10200,
        10201,
        10202,
        10203,
        10204,
        30201,
        50200,
    ];

    [Gallery("quests/secrets")]
    private static void Secrets(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogInHavingCleared(SecretsOpen);
        stage.Shot("entrance", 2, "FooterQuest");
        stage.Shot("top", 2, "秘境の狩り");
        stage.Shot("midnight", 2, "真夜中の大行進");
        stage.Shot("bonus-help", 2, "TypeBonusHelp");
        driver.Back();
        driver.Wait(1);
        stage.Shot("detail", 2, "日没までの90秒");
        driver.Back();
        driver.Wait(1);
        stage.Shot("top-again", 2, "BackButton");
        stage.Shot("frozen-lake", 2, "凍てつく湖の狩り");
        // A press on a row out of its period says why, in a toast that soon goes.
        stage.Shot("out-of-period", 0.5, "OutOfPeriod");
        driver.Back();
        driver.Wait(1);
        // Each card then has a line of its best hunt and its place.
        stage.Shot("top-ranking", 2, "ランキング表示", "表示する");
    }

    /// <summary>The secret hunts' reward track, halfway along, as a hunt's details open it from the best count.</summary>
    [Gallery("quests/reward-track")]
    private static void RewardTrack(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogInHavingCleared(SecretsOpen);
        driver.Launcher.Server.RecordScore(MidnightHunt, 42);
        driver.Restart();
        driver.LogIn();
        driver.Tap("FooterQuest");
        driver.Tap("秘境の狩り");
        driver.Tap("真夜中の大行進");
        driver.Wait(1);
        driver.Tap("真夜中の大行進");
        driver.Tap("TrophyButton");
        driver.Expect("TrackViewTitle");
        driver.Wait(1);
        stage.Shot("view");
    }
}
