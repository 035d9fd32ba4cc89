using Wardlight.Game.Quests;

namespace Wardlight.Dev;

/// <summary>The dungeons, the boss challenges and the secret hunts of the quest menu.</summary>
internal static class QuestMenuGallery
{
    [Gallery("quests/dungeons")]
    private static void Dungeons(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogInHavingCleared(10100, 10101);
        Show(stage, "FooterQuest", "entrance");
        Show(stage, "ダンジョン", "dungeons");
        Show(stage, "銅の扉 草原の洞", "normal-detail");
        Show(stage, "一覧", "prizes");
        driver.Back();
        driver.Wait(1);
        driver.Back();
        driver.Wait(1);
        Show(stage, "銀の扉 星の宝物庫", "premium-detail");
        Show(stage, "一覧", "premium-prizes");
    }

    [Gallery("quests/dungeon-attack")]
    private static void DungeonAttack(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogInHavingCleared(10100, 10101, 10102, 10103, 10104, 40800);
        Show(stage, "FooterQuest", "entrance");
        Show(stage, "塔の攻略", "tower");
        Show(stage, "古塔 二階", "detail");
    }

    /// <summary>The quest select page, which no page of the sample world opens, over the main quests.</summary>
    [Gallery("quests/select")]
    private static void Select(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogInHavingCleared(10100);
        driver.Tap("FooterQuest");
        Show(stage, "メインクエスト", "story");
        var page = Scenes.Find<cQuestStatePageMain>()!;
        page.OpenQuestInfo(QuestDataBase.Instance.GetDataFromId(10100));
        driver.Wait(2.5);
        stage.Shot("known");
        Show(stage, "EnemyIcon", "enemy");
        Show(stage, "クエストへ戻る", "quest-again");
        Show(stage, "マップを見る", "map");
        driver.Back();
        driver.Wait(2);
        driver.Back();
        driver.Wait(1);
        page.OpenQuestInfo(QuestDataBase.Instance.GetDataFromId(10102));
        driver.Wait(2.5);
        // The sample world's maps name every enemy; here one is made unknown, as a map may have it.
        var select = Scenes.Find<WindowPageQuestSelect>()!;
        var unknown = new MapCreateElement.MapInformationData
        {
            enemyIndex = select.Enemies[0].EnemyData!.Id,
            appCount = 4,
            unknownFlag = true,
        };
        select.Enemies[0].Setup(unknown, select.EnemyIconOrder);
        driver.Wait(0.5);
        stage.Shot("unknown");
        // A flyer stands lower in the enemy view, so that it keeps within the panel.
        Show(stage, "EnemyIcon#2", "enemy-flying");
        driver.Back();
        driver.Wait(1);
        // A large map, which fits the preview and opens to the whole screen.
        page.OpenQuestInfo(QuestDataBase.Instance.GetDataFromId(10203));
        driver.Wait(2.5);
        stage.Shot("large");
        Show(stage, "マップを見る", "large-map");
        driver.Wheel("MapView", 5);
        driver.Wait(1);
        stage.Shot("large-map-zoomed");
    }

    [Gallery("quests/bosses")]
    private static void Bosses(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogInHavingCleared(10100, 10101, 10102, 10103, 10104, 70100, 70101);
        Show(stage, "FooterQuest", "entrance");
        Show(stage, "ボス戦", "bosses");
        Show(stage, "レベル", "levels");
        driver.Back();
        driver.Wait(1);
        Show(stage, "詳細", "detail");
    }

    [Gallery("quests/secrets")]
    private static void Secrets(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogInHavingCleared(10100, 10101, 10102, 10103, 10104, 10200, 10201, 10202, 10203, 10204, 30201, 50200);
        Show(stage, "FooterQuest", "entrance");
        Show(stage, "秘境の狩り", "top");
        Show(stage, "真夜中の大行進", "midnight");
        Show(stage, "日没までの90秒", "detail");
        driver.Back();
        driver.Wait(1);
        Show(stage, "BackButton", "top-again");
        Show(stage, "凍てつく湖の狩り", "frozen-lake");
        Show(stage, "OutOfPeriod", "out-of-period");
    }

    private static void Show(Stage stage, string tapped, string name)
    {
        stage.Driver.Tap(tapped);
        stage.Driver.Wait(2);
        stage.Shot(name);
    }
}
