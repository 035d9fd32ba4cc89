/*
 * Prepares a player's progress by counting deeds on the server, then restarts and logs in so that
 * the client loads it. List goes through the tabs of the mission page, receives the daily rewards
 * and opens two popups from code. Panels receives the first day's rewards, moves the server to the
 * next day and shows what has been unlocked.
 */
using Wardlight.Game.Social;

namespace Wardlight.Dev;

/// <summary>The mission page and popups, and the start-dash panels, of a player who has played a little.</summary>
internal static class MissionGallery
{
    [Gallery("missions/list")]
    private static void List(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogIn();
        var server = driver.Launcher.Server;
        server.CountDeed("quest_clear", 12);
        server.CountDeed("deck_save");
        driver.Restart();
        driver.LogIn();
        // The deeds can bring up a mission toast at login, which would cover part of the pictures.
        driver.ExpectGone("MissionNotification");

        driver.Tap("FooterMission");
        driver.Expect("ReceiveAll");
        driver.Wait(1);
        stage.Shot("daily");
        driver.Tap("Tab_Normal");
        driver.Wait(0.5);
        stage.Shot("normal");
        // Scrolls until Fold can be tapped; unfolding makes the list longer, so it is scrolled
        // again afterwards.
        driver.Wheel("CommonList", -20);
        driver.Wait(1);
        driver.Tap("Fold");
        driver.Wait(1);
        driver.Wheel("CommonList", -20);
        driver.Wait(1);
        stage.Shot("normal-unfolded");
        driver.Tap("Tab_Event");
        driver.Wait(0.5);
        stage.Shot("event");
        driver.Tap("Tab_Weekly");
        driver.Wait(0.5);
        stage.Shot("weekly");
        // Receiving comes after the pictures of all the tabs, because it changes what they show.
        driver.Tap("Tab_Daily");
        driver.Tap("ReceiveAll");
        driver.Expect("OK");
        driver.Wait(1);
        stage.Shot("received");
        driver.Tap("OK");
        driver.Wait(1);
        stage.Shot("daily-after");

        driver.Back();
        driver.Wait(1);
        WindowPageManager.CreateWindowAsync<MissionPopup>(
            MissionPopup.NoTabTemplatePath,
            popup =>
            {
                // The window is set up before OpenPage shows it. Here the fourth argument chooses
                // event 1; the second popup leaves that null and passes mission 1008 as the third.
                popup.Setup(HomeScene.Current!.GetStateManager(), null, null, 1, isHideTab: true, null);
                WindowPageManager.Instance.OpenPage(popup, WindowPageManager.Adjunct.PanelBack);
            }
        );
        driver.Wait(1.5);
        stage.Shot("popup-event");
        driver.Tap("CloseButton");
        driver.Wait(1);

        WindowPageManager.CreateWindowAsync<MissionPopup>(
            MissionPopup.DungeonAttackTemplatePath,
            popup =>
            {
                popup.Setup(HomeScene.Current!.GetStateManager(), null, 1008, null, isHideTab: true, null);
                WindowPageManager.Instance.OpenPage(popup, WindowPageManager.Adjunct.PanelBack);
            }
        );
        driver.Wait(1.5);
        stage.Shot("popup-scrolled-to-a-mission");
    }

    [Gallery("missions/panels")]
    private static void Panels(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogIn();
        var server = driver.Launcher.Server;
        server.CountDeed("quest_clear");
        server.CountDeed("deck_save");
        driver.Restart();
        driver.LogIn();
        driver.ExpectGone("MissionNotification");

        driver.Tap("初心者");
        driver.Expect("ReceiveAll");
        driver.Wait(1);
        stage.Shot("first-day");
        driver.Tap("ReceiveAll");
        driver.Expect("OK");
        driver.Wait(1);
        stage.Shot("received");
        driver.Tap("OK");
        // Short enough to catch the effect under way; the 3 seconds after the shot let it finish.
        driver.Wait(0.6);
        stage.Shot("complete-effect");
        driver.Wait(3);
        stage.Shot("completed");

        // The day changes on the server only, so the client must start and log in again to see it.
        // The unlock effect then plays as the panels open, and is caught after 0.8 seconds.
        server.Switches.SkipToNextDay();
        driver.Restart();
        driver.LogIn();
        driver.Tap("初心者");
        driver.Wait(0.8);
        stage.Shot("unlock-effect");
        driver.Wait(4);
        stage.Shot("second-day");
        // On the second day the third panel is still locked, so its prize can be seen but not
        // received.
        driver.Tap("Panel_3");
        driver.Wait(1);
        stage.Shot("locked-prize");
    }
}
