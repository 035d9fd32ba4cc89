using Wardlight.Game.Battle.Systems;
using Wardlight.Game.Home;
using Wardlight.Game.Quests;
using Wardlight.Game.Title;

namespace Wardlight.Dev;

/// <summary>The tutorial's covers, its guide's window and its pointing hand.</summary>
internal static class TutorialGallery
{
    /// <summary>
    /// The attract cover over a button of the footer, bare and with each message that the tutorial shows there, over
    /// the button that the message names, for a new player who has come to the tutorial's draw: on home, and for the
    /// words that follow the draw on the gacha page, where they are said once it is drawn, with the tutorial's banner
    /// alone. The other messages stand over the pages of their steps.
    /// </summary>
    [Gallery("tutorial/attract-cover")]
    private static void AttractCover(Stage stage)
    {
        var driver = stage.Driver;
        driver.NewPlayerAt(eTutorialStep.Battle_Quest4);
        driver.Expect("「ガチャ」を選んでください。");
        var tutorial = TutorialManager.Instance;
        tutorial.DeleteTutorialButtonCover();
        var footer = HomeScene.Current!.Footer;
        foreach (
            var (message, state) in (ReadOnlySpan<(eMessage, eHomeStateData)>)
                [
                    (eMessage.NONE, eHomeStateData.Deck),
                    (eMessage.TUTORIAL_QUEST_4_FOOTER, eHomeStateData.Quest),
                    (eMessage.TUTORIAL_GACHA_FOOTER, eHomeStateData.Gacha),
                    (eMessage.TUTORIAL_QUEST_5_FOOTER, eHomeStateData.Quest),
                ]
        )
        {
            tutorial.FooterAttractCover(footer, state, message);
            driver.Wait(1);
            stage.Shot(message == eMessage.NONE ? "none" : $"{(int)message}");
        }

        // The words after the draw, on the gacha page where the tutorial says them once its results close: home's
        // own cover goes back over the footer's gacha, and the guide is followed from there.
        tutorial.FooterAttractCover(footer, eHomeStateData.Gacha, eMessage.TUTORIAL_GACHA_FOOTER);
        GachaGallery.FromHomeToTutorialDraw(driver);
        GachaGallery.DrawForTheTutorial(driver);
        driver.Tap("閉じる");
        driver.Expect("「編成」を選んでください。");
        driver.Wait(1.5);
        stage.Shot($"{(int)eMessage.TUTORIAL_DECK_FOOTER}");
    }

    /// <summary>
    /// The attract cover over the quest menu's main quests, at each of the tutorial's two quest steps, for a new player
    /// who has come there: home points at the footer's quests, and the menu at the main quests, whose doors that the
    /// tutorial's end opens stay locked.
    /// </summary>
    [Gallery("tutorial/quest-entrance")]
    private static void QuestEntrance(Stage stage)
    {
        var driver = stage.Driver;
        driver.NewPlayerAt(eTutorialStep.Battle_Quest3_Deck);
        foreach (var done in (ReadOnlySpan<eTutorialStep>)[eTutorialStep.Battle_Quest3_Deck, eTutorialStep.Trans_Deck])
        {
            if (done != eTutorialStep.Battle_Quest3_Deck)
                driver.ComeBackAt(done);
            driver.Expect("「クエスト」を選んでください。");
            driver.Tap("FooterQuest");
            driver.Expect("「メインクエスト」を選びましょう。");
            driver.Wait(1.5);
            stage.Shot($"{(int)QuestLesson.Current!.Entrance}");
        }
    }

    /// <summary>The help that closes the tutorial, on the home page, as a new player meets it once the last battle is won.</summary>
    [Gallery("tutorial/closing-help")]
    private static void ClosingHelp(Stage stage)
    {
        stage.Driver.NewPlayerAt(eTutorialStep.Battle_Quest5);
        stage.Driver.Expect("灯守の旅へ");
        stage.Driver.Wait(1);
        stage.Shot("home");
    }

    /// <summary>
    /// The guide's window over a battle: opening, with her face, with and without the panel behind, and waiting for a
    /// unit to be placed, with the pointing hand and the cover's openings over the icons.
    /// </summary>
    [Gallery("tutorial/message-window")]
    private static void MessageWindow(Stage stage)
    {
        var (driver, tutorial) = (stage.Driver, StartLessons(stage));
        var window = tutorial.MessageWindow!;
        window.PlayQueue(new(eMessage.GAME_TUTORIAL_10000_ENEMY_ENCOUNT));
        driver.Step(3);
        stage.Shot("opening");
        driver.Wait(1);
        stage.Shot("face-and-panel");

        window.PlayQueue(new(eMessage.GAME_TUTORIAL_10000_CORE_LOOK, position: new(200, 120), usePanelBack: false));
        window.PlayNext();
        driver.Wait(1);
        stage.Shot("no-panel-moved");

        window.PlayQueue(
            new(
                eMessage.GAME_TUTORIAL_10000_SUMMON_ORC_INSTRUCTION,
                position: new(260, 170),
                onPlay: () =>
                {
                    tutorial.GameButtonCover!.SetLocalRect(new(-610, -347, 100, 80));
                    tutorial.GameButtonCover.AddLocalRect(new(-130, -90, 100, 100));
                    tutorial.InstructPlayer!.Play("DragToRoad");
                },
                usePanelBack: false,
                waitEvent: GameTutorialManager.SummonUnitEvent
            )
        );
        window.PlayNext();
        driver.Wait(1);
        stage.Shot("waiting-for-a-unit");
        driver.Wait(0.7f);
        stage.Shot("hand-on-the-way");

        // The element lesson's three lines, the pairs of every element. That lesson opens no hole, so the placing
        // lesson's cover goes, as it does when that lesson ends.
        tutorial.InstructPlayer!.Play("None");
        tutorial.GameButtonCover!.SetActive(false);
        window.PlayQueue(new(eMessage.GAME_TUTORIAL_10004_ATTRIBUTE_2));
        window.PlayNext();
        driver.Wait(1);
        stage.Shot("three-lines");
    }

    /// <summary>The three fixed covers of the battle, over its interface: all of it, the second icon and the bom.</summary>
    [Gallery("tutorial/battle-covers")]
    private static void BattleCovers(Stage stage)
    {
        var cover = StartLessons(stage).GameButtonCover!;
        foreach (var id in Enum.GetValues<GameTutorialButtonCover.CoverID>())
        {
            cover.SetRectByCoverID(id);
            stage.Driver.Wait(0.5);
            stage.Shot($"{id}");
        }
        // The holes keep to their icons in other windows: a full-HD one, and a 4:3 one, which shows the game between
        // bars.
        foreach (var (width, height) in (ReadOnlySpan<(int, int)>)[(1920, 1080), (1024, 768)])
        {
            stage.FitWindow((width, height));
            foreach (
                var id in (ReadOnlySpan<GameTutorialButtonCover.CoverID>)
                    [GameTutorialButtonCover.CoverID.StandbyUnitPlayer2, GameTutorialButtonCover.CoverID.Bom]
            )
            {
                cover.SetRectByCoverID(id);
                stage.Driver.Wait(0.5);
                stage.Shot($"{id}-{width}x{height}");
            }
        }
        stage.FitWindow(null);
    }

    /// <summary>
    /// The holes that the first battle's lessons open over the points that they speak of. By the archer's lesson the
    /// blocker stands on the road, as the lesson before it had the player place him, and the archer leads the row.
    /// </summary>
    [Gallery("tutorial/point-holes-first")]
    private static void FirstPointHoles(Stage stage)
    {
        var battle = StartFirstBattles(stage, 10000);
        ShowHoles(stage, 102);
        ShowHoles(stage, 104);
        ShowHoles(stage, 105);
        battle.Place(1, point: 1);
        ShowHoles(stage, 121);
    }

    /// <summary>The holes over the second battle's points: the two on the road, then the two on the rises.</summary>
    [Gallery("tutorial/point-holes-second")]
    private static void SecondPointHoles(Stage stage)
    {
        StartFirstBattles(stage, 10001);
        ShowHoles(stage, 201);
        ShowHoles(stage, 202);
    }

    /// <summary>
    /// The guide's words where the lessons' table places them beside what stands on the field, with what the lesson
    /// lights: the archer's lesson with the blocker on the road, the move lesson's first word over the blocker placed on the near sword point,
    /// and the fourth quest's word on the roles over its five points.
    /// </summary>
    [Gallery("tutorial/lesson-places-first")]
    private static void FirstLessonPlaces(Stage stage) => ShowLesson(stage, 10000, 121, blockerPoint: 1);

    /// <summary>ユニットを動かす, as the guide first speaks of moving the blocker just placed on the near sword point.</summary>
    [Gallery("tutorial/lesson-places-move")]
    private static void MoveLessonPlaces(Stage stage) => ShowLesson(stage, 10001, 210, blockerPoint: 2);

    /// <summary>夕暮れの見張り, the fourth quest of the tutorial.</summary>
    [Gallery("tutorial/lesson-places-fourth")]
    private static void FourthLessonPlaces(Stage stage) => ShowLesson(stage, 10003, 400);

    private static void ShowLesson(Stage stage, int quest, int id, int? blockerPoint = null)
    {
        var battle = StartFirstBattles(stage, quest);
        if (blockerPoint is { } point)
            battle.Place(1, point);
        // Played as the battle plays it, with the cover, its holes and the hand that come with the words.
        var scene = GameScene.Current!;
        scene.StartRoutine(scene.PlayTutorialMessage(id));
        stage.Driver.Step(3);
        stage.Driver.Wait(1.5);
        stage.Shot($"{id}");
    }

    /// <summary>A battle of the tutorial with the new player's deck, a blocker and an archer, and its lessons put up.</summary>
    private static TestBattle StartFirstBattles(Stage stage, int quest)
    {
        var battle = BattleVerb.PlanFor(quest, seed: 1).Deck(1, 13).Start(stage.Driver);
        battle.PutUpLessons();
        return battle;
    }

    private static void ShowHoles(Stage stage, int id)
    {
        var row = TutorialDataBase.Instance.GetMessageData(id)!;
        var cover = GameTutorialManager.Instance.GameButtonCover!;
        cover.SetLocalRect(ToRect(row.CoverMask1));
        if (row.CoverMask2 is not { x: 0, y: 0, width: 0, height: 0 })
            cover.AddLocalRect(ToRect(row.CoverMask2));
        stage.Driver.Wait(0.5);
        stage.Shot($"{id}");

        static Rect ToRect(StoredRect rect) => new(rect.x, rect.y, rect.width, rect.height);
    }

    /// <summary>
    /// The first battle with the new player's deck, a blocker and an archer, and its bom, with the tutorial's objects put
    /// up as a lesson puts them.
    /// </summary>
    private static GameTutorialManager StartLessons(Stage stage) =>
        BattleVerb.PlanFor(10000, seed: 1).Deck(1, 13).Boms(9001).Start(stage.Driver).PutUpLessons();
}
