using Wardlight.Game.MasterData;
using Wardlight.Game.Stories;
using Wardlight.Game.Ui.Framework;

namespace Wardlight.Journeys;

/// <summary>The story view of a run of quests, as the secret quests and the sub-story banners open it.</summary>
public sealed class StoryViewJourneys
{
    [Fact]
    public void The_story_view_opens_at_its_first_chapter_over_the_screen_and_closes_by_back()
    {
        using var driver = new Driver(finishedAccount: true);
        driver.LogIn();
        var quests = QuestDataBase.Instance.GetTargetUnlockedQuests([10100, 10101, 10200]).ToList();
        StoryViewWindow.Open("", quests, 0, null, 1400, WindowPageController.ParentType.TopPopup);
        // A second request while the window is being made or is open is dropped.
        StoryViewWindow.Open("", quests, 0, null, 1400, WindowPageController.ParentType.TopPopup);

        driver.Expect("ChapterHeader");
        var window = WindowPageManager.Instance.FindPageType<StoryViewWindow>()!;
        Assert.Equal(1450, window.CanvasSortingOrder);
        // The second chapter tells no main story: its row is listed and folds open on nothing.
        Assert.Equal([1, 2], window.ChapterScrollView.ChapterContents.Select(row => row.ChapterId));
        Assert.True(window.ChapterScrollView.GetChapter(0)!.IsOpen);

        driver.Tap("第1章");
        driver.Wait(1);
        Assert.False(window.ChapterScrollView.GetChapter(0)!.IsOpen);
        driver.Back();
        driver.Wait(1);
        Assert.False(window.IsAlive());
    }
}
