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

    /// <summary>The dialogs that the sample world's first quests do not lead to.</summary>
    [Gallery("quests/dialogs")]
    private static void Dialogs(Stage stage)
    {
        stage.Driver.LogInHavingCleared(10100, 10101, 10102);
        var endless = QuestDataBase.Instance.GetDataFromId(30200);
        endless.SetTargetMaxkillCount(60);
        var question = eMessage.CONFIRM_CONTINUE_ENDLESS_CHECK_POINT.GetMessage(50);
        WindowEndlessAttackSkipPopup.Open(
            (int)OrderInLayer.TopCanvas,
            question,
            endless,
            popup => WindowPageManager.Instance.OpenPage(popup, WindowPageManager.Adjunct.PanelBack)
        );
        ShootAndClose("check-points");

        WindowPageManager.OpenPopupAsync<ChapterQuestListPopup>(
            ChapterQuestListPopup.TemplatePath,
            popup =>
            {
                popup.SetTitle("第1章 たそがれの草原");
                popup.Setup(eQuestCategory.StoryNormal, chapter: 1, selectQuestId: 0, _ => { });
            }
        );
        ShootAndClose("chapter-list");

        // The first copper door, whose details ask one key, as the dialogs then do.
        var door = QuestDataBase.Instance.GetDataFromId(60100);
        Delegate(eQuestPageTemplateData.Quest_Standby_Delegation_Dungeon, door, "delegation-dungeon");
        Delegate(eQuestPageTemplateData.Quest_Standby_Delegation_Consumption, door, "delegation-consumption");
        Delegate(eQuestPageTemplateData.Quest_Standby_Delegation_Training, endless, "delegation-training");

        void Delegate(eQuestPageTemplateData kind, QuestData quest, string name)
        {
            WindowPageManager.OpenPopupAsync<DelegationWindow>(
                kind.GetTemplatePath(),
                window => window.Setup(quest, null)
            );
            ShootAndClose(name);
        }

        void ShootAndClose(string name)
        {
            stage.Driver.Wait(1);
            stage.Shot(name);
            stage.Driver.Back();
            stage.Driver.Wait(0.5);
        }
    }
}
