/*
 * Pictures the story screens by going straight to them instead of tapping through menus. Each
 * entry logs in, changes the scene's state or opens a window, expects a control that shows the
 * screen has come, and waits a little longer before the picture. The entries do not depend on one
 * another.
 */
using Wardlight.Game.Stories;

namespace Wardlight.Dev;

/// <summary>The story page's tabs, a unit's profile with its full picture, and the story view of a run of quests.</summary>
internal static class StoryGallery
{
    [Gallery("stories/page")]
    private static void Page(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogIn();
        Global.NowScene!.ChangeState(new StoryPageStateController.StateCmd(StoryStateType.MainState.Unit, 0));
        driver.Expect("ProfileButton");
        driver.Wait(1.5);
        stage.Shot("unit");

        // The page was opened on the unit stories, already pictured above, so only the other three
        // tabs are tapped here.
        foreach (var (tab, name) in new[] { ("MainTab", "main"), ("GroupTab", "group"), ("OtherTab", "other") })
        {
            driver.Tap(tab);
            driver.Wait(1.5);
            stage.Shot(name);
        }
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
        driver.LogIn();
        // The window takes the quests as a list, here those of chapter 1 of the normal story, and
        // starts without passing through the story page.
        var quests = QuestDataBase.Instance.GetQuestFromChapter(eQuestCategory.StoryNormal, 1).ToList();
        StoryViewWindow.Open("", quests, 0, null, 1400, WindowPageController.ParentType.TopPopup);
        driver.Expect("ChapterHeader");
        driver.Wait(1.5);
        stage.Shot("chapters");
    }
}
