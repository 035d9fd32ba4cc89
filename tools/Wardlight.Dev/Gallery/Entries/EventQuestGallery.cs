/*
 * Tours the event side of the quest menu in one login, going down into a page and back out before
 * the next. Show allows 2.5 seconds for a page to load, while the locked pictures bypass it and
 * are taken 0.3 seconds after the tap.
 */
using Wardlight.Game.Quests;

namespace Wardlight.Dev;

/// <summary>The event pages of the quest menu, the sub stories and the details of the training quests.</summary>
internal static class EventQuestGallery
{
    /// <summary>
    /// Screen positions for banners and slots, which must follow any change of the entrance's
    /// layout.
    /// </summary>
    private const string TrainingSlot = "120,112",
        KillSlot = "120,184",
        SecondBanner = "635,230";

    [Gallery("quests/events")]
    private static void Events(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogInHavingCleared(10100, 10101, 10102, 40200);
        Show(stage, "FooterQuest", "entrance");
        Show(stage, "サブストーリー", "sub-stories");
        driver.Tap("その2");
        driver.Wait(0.3);
        stage.Shot("sub-stories-locked");
        Show(stage, "OutlineButton", "sub-story-outline");
        driver.Back();
        Show(stage, SecondBanner, "training");
        Show(stage, "修練の二 十字路の型", "training-detail");
        Show(stage, "かげりの怒り", "training-detail-menu");
        driver.Tap("LockedMenu");
        driver.Wait(0.3);
        stage.Shot("training-detail-locked");
        Show(stage, "マップ／情報", "training-detail-info");
        // Two steps back, out of the quest's details and then the training page, before the next
        // slot is tapped.
        driver.Back();
        driver.Back();
        Show(stage, KillSlot, "everyones-kill");
        Show(stage, "かげり退治 草原", "everyones-kill-detail");
    }

    private static void Show(Stage stage, string tapped, string name)
    {
        stage.Driver.Tap(tapped);
        stage.Driver.Wait(2.5);
        stage.Shot(name);
    }
}
