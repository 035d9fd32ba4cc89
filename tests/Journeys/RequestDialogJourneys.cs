/*
 * Puts the server in maintenance, starts one read so that its dialog opens, and then changes scene
 * under that dialog. On the way home the dialog must come back and be answered before the read
 * ends; on the way to the title the read is dropped and no dialog may remain.
 */
using Wardlight.Game.Title;
using Wardlight.Game.Ui.Framework;

namespace Wardlight.Journeys;

public sealed class RequestDialogJourneys
{
    // The home scene reads from the server as it starts, and those reads queue behind the one that waits for its dialog.
    // The title gives every request up.
    [Theory]
    [InlineData(SceneType.Home)]
    [InlineData(SceneType.Title)]
    public void A_request_dialog_that_a_move_closes_comes_back_before_the_next_scene_needs_the_server(SceneType next)
    {
        using var driver = new Driver(finishedAccount: true);
        driver.LogIn();
        var switches = driver.Launcher.Server.Switches;
        // Maintenance has to begin after the login and before the read, because the read must be
        // what meets it.
        switches.InMaintenance = true;
        var read = ServerAccessManager.Instance.GetPlayer();
        driver.Expect("メンテナンス中");

        SceneChanger.Instance.MoveScene(next);
        driver.WaitUntil(
            () => !SceneChanger.Instance.IsClosingPages && !WindowPageManager.Instance.IsPlayingPage(),
            () => "The move did not close its pages."
        );
        // Switched off only once the pages are closed, so the first dialog is gone before the
        // server answers again.
        switches.InMaintenance = false;
        if (next == SceneType.Title)
        {
            driver.WaitUntil(() => !SceneChanger.Instance.IsChanging, () => "The move did not end.");
            // A dialog that came back late would show during this extra wait, before its absence
            // is checked.
            driver.Wait(1);
            Assert.Equal(RequestOutcome.Dropped, read!.Outcome);
            Assert.Null(Scenes.Find<WindowSystemPopup>());
            return;
        }
        driver.Expect("メンテナンス中");
        driver.Tap("OK");
        driver.WaitUntil(() => read!.IsOver, () => "The read never ended.");
        driver.WaitUntil(() => Scenes.Find<TitleScene>() is not null, () => "The title did not open.");
    }
}
