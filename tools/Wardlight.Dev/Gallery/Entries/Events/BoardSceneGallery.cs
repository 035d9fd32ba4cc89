using Wardlight.Game.Events;
using Wardlight.Game.Quests;

namespace Wardlight.Dev;

/// <summary>The board itself in a run of the sample board: the piece on its way, a branch's arrows and the walk on.</summary>
internal static class BoardSceneGallery
{
    [Gallery("board/branch")]
    private static void Branch(Stage stage)
    {
        var driver = stage.Driver;
        driver.Launcher.Server.Switches.FinishedAccounts = true;
        driver.Launcher.Server.Switches.Dice = new(5);
        driver.LogIn();
        var scene = driver.EnterBoard();
        var selector = scene.Board.BranchSelector!;
        for (var roll = 0; !selector.IsShow; roll++)
        {
            if (roll == 12)
                throw new DriverException("No roll reached a branch.");
            driver.Tap("サイコロを振る");
            PlayOn(driver, scene);
        }
        driver.Wait(0.5);
        stage.Shot("arrows");

        var head = selector.Arrows[1].Children[0];
        driver.Tap(Driver.PointAt(Camera.Main!.WorldToScreen(head.Position)));
        driver.WaitUntil(() => scene.Board.Player!.IsMoving, () => "The piece did not walk on.");
        driver.Wait(0.2);
        stage.Shot("walking-on");
    }

    /// <summary>Plays the roll out until the next command or a branch, leaving battles and closing popups.</summary>
    private static void PlayOn(Driver driver, SugorokuScene scene)
    {
        driver.WaitUntil(() => !scene.Game!.IsWaitCommand, () => "The die was not thrown.");
        for (var frame = 0; frame < World.FrameRate * 60; frame++)
        {
            if (scene.Board.BranchSelector!.IsShow || scene.Game!.IsWaitCommand)
                return;
            if (Scenes.Find<cQuestMapDetail>() is not null)
            {
                driver.Tap("戦わない");
                driver.Tap("はい");
                driver.ExpectGone("戦わない");
            }
            else if (driver.Sees("OK"))
            {
                driver.Wait(0.5);
                if (driver.Sees("OK"))
                    driver.Tap("OK");
            }
            driver.Step();
        }
        throw new DriverException("The roll did not end.");
    }
}
