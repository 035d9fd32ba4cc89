using Wardlight.Game.Stories;
using Wardlight.Game.Stories.Scenario;

namespace Wardlight.Dev;

/// <summary>
/// The story page's tabs, a unit's profile with its full picture, the story view of a run of quests, and the scenario
/// player with its message window and the screens that open over it.
/// </summary>
internal static class StoryGallery
{
    [Gallery("stories/page")]
    private static void Page(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogInHavingCleared(10100, 10101);
        Global.NowScene!.ChangeState(new StoryPageStateController.StateCmd(StoryStateType.MainState.Unit, 0));
        driver.Expect("ProfileButton");
        driver.Wait(1.5);
        stage.Shot("unit");

        // Akari's episodes: one that pays once, one that waits for a level, and the story of her costume.
        var page = WindowPageManager.Instance.FindPageType<StoryPageStateCharacter>()!;
        page.SelectUnitIcon(
            page.CharacterScrollView.IconKeysDatas.OfType<cIconKeysDataUnit>().First(icon => icon.UnitData?.Id == 6)
        );
        driver.Wait(1.5);
        stage.Shot("unit-stories");

        foreach (
            var (tab, name, chapter) in new[]
            {
                ("MainTab", "main", "ChapterHeader"),
                ("GroupTab", "group", "詰所のひととき"),
            }
        )
        {
            driver.Tap(tab);
            driver.Wait(1);
            driver.Tap(chapter);
            driver.Wait(1.5);
            stage.Shot(name);
        }
        driver.Tap("OtherTab");
        driver.Wait(1.5);
        stage.Shot("other");
    }

    [Gallery("stories/profile")]
    private static void Profile(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogIn();
        Global.NowScene!.ChangeState(new StoryPageStateController.StateCmd(StoryStateType.MainState.Unit, 0));
        driver.Tap("ProfileButton");
        driver.Expect("FullPictureButton");
        driver.Wait(1.5);
        stage.Shot("profile");
        driver.Tap("VoiceTab");
        driver.Wait(0.5);
        stage.Shot("voices");
        driver.Tap("FullPictureButton");
        driver.Wait(1.5);
        stage.Shot("full-picture");
    }

    [Gallery("stories/view-window")]
    private static void ViewWindow(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogInHavingCleared(10100, 10101);
        var quests = QuestDataBase.Instance.GetQuestFromChapter(eQuestCategory.StoryNormal, 1).ToList();
        StoryViewWindow.Open("", quests, 0, null, 1400, WindowPageController.ParentType.TopPopup);
        driver.Expect("ChapterHeader");
        driver.Wait(1.5);
        stage.Shot("chapters");
    }

    [Gallery("stories/player")]
    private static void Player(Stage stage)
    {
        var driver = OpenScene(stage, "main_0101_a", "日が沈みかけた街道");
        driver.TurnPage();
        driver.TurnPage();
        driver.Expect("いよいよ、街道の見張りのはじまりですね、灯守さん！");
        driver.Wait(2);
        stage.Shot("message");
        driver.Tap("Log");
        driver.Expect("バックログ");
        driver.Wait(0.5);
        stage.Shot("backlog");
        driver.Back();
        driver.Tap("Config");
        driver.Expect("文字の速さ");
        // Once the sparkle of the tap on 設定 has faded.
        driver.Wait(0.6);
        stage.Shot("config");
        driver.Tap("ConfigBack");
        driver.Tap("NamePlate");
        driver.Expect("ProfileBack");
        // Once the sparkles of the taps have faded.
        driver.Wait(1);
        stage.Shot("profile");
        driver.Tap("ProfileBack");
        // The page after the save point has its picture taken, which the slot shows.
        for (var taps = 0; taps < 12 && !driver.Sees("灯守のお仕事は、もうご存じですね。大灯を守ること。"); taps++)
        {
            driver.TurnPage();
            driver.Wait(0.5);
        }
        driver.Wait(2);
        driver.Tap("Save");
        driver.Expect("Slot0");
        driver.Tap("Slot0");
        driver.Wait(0.5);
        stage.Shot("save");
    }

    /// <summary>A line with a character's emotion mark, beside the head and clear of the toolbar.</summary>
    [Gallery("stories/player-mark")]
    private static void Mark(Stage stage) => ShootLine(stage, "main_0101_b", "見ろ、道の向こう", "shock");

    /// <summary>The ring that turns while the player waits for the next page, in the screen's corner.</summary>
    [Gallery("stories/player-busy")]
    private static void Busy(Stage stage)
    {
        var driver = OpenScene(stage, "main_0101_a", "日が沈みかけた街道");
        driver.Wait(2);
        Scenes.Find<NovelSystemIndicator>()!.StartIndicator(stage);
        driver.Wait(0.5);
        stage.Shot("busy");
    }

    /// <summary>The road the morning after the first battle.</summary>
    [Gallery("stories/player-dawn")]
    private static void Dawn(Stage stage) => ShootLine(stage, "main_0101_c", "夜が明けた。", "road");

    /// <summary>Opens a scene at its line and shoots it once the line has settled.</summary>
    private static void ShootLine(Stage stage, string scene, string line, string shot)
    {
        OpenScene(stage, scene, line).Wait(2);
        stage.Shot(shot);
    }

    /// <summary>The picture of the wardens that ends the first chapter's opening, seen that same morning.</summary>
    [Gallery("stories/player-wardens")]
    private static void Wardens(Stage stage)
    {
        var driver = OpenScene(stage, "main_0101_d", "よく戻ったね。");
        for (var taps = 0; taps < 8 && !driver.Sees("こうして、新しい灯守の毎日が始まった。"); taps++)
        {
            driver.TurnPage();
            driver.Wait(0.5);
        }
        driver.Expect("こうして、新しい灯守の毎日が始まった。");
        driver.Wait(2);
        stage.Shot("wardens");
    }

    /// <summary>Logs in and plays a scene as the story menu does, once its first line shows.</summary>
    private static Driver OpenScene(Stage stage, string scene, string firstLine)
    {
        var driver = stage.Driver;
        driver.LogIn();
        AdvScene.CallAdvScene([scene], isCanvas: true, isBgmStop: true, isRestartBgm: true);
        driver.Expect(firstLine, seconds: 10);
        return driver;
    }
}
