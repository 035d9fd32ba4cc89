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
        var scene = EnterThrowing(driver, 5);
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

    /// <summary>
    /// The fork past the gate, whose first way climbs straight up from under the piece and whose second turns down to
    /// the ring path, with a four's two ends marked, and then a roll whose one end lies up the climb. The piece is set
    /// there, as a won gate and a roll would leave it.
    /// </summary>
    [Gallery("board/second-fork")]
    private static void SecondFork(Stage stage)
    {
        var driver = stage.Driver;
        var scene = EnterThrowing(driver, 5);
        int IndexOf(int number) => cSugorokuDataUtl.IndexOfNumber(scene.Context.CellDataList, number);
        var fork = IndexOf(17);
        scene.Board.Warp(fork);
        // A throw has brought the piece here: its buttons wait until the turn is over.
        scene.MainView!.SetAfterLotteryDice(true);
        scene.MainView.ShowBranchHint(true);
        foreach (var (name, ends) in new[] { ("arrows", new[] { 20, 29 }), ("arrows-one-end-up", [20]) })
        {
            scene.Board.ShowDestinationMark(ends.Select(IndexOf));
            scene.Board.SelectBranch(fork, _ => { });
            driver.Wait(1.5);
            stage.Shot(name);
            scene.Board.BranchSelector!.OnArrowClick(scene.Board.BranchSelector.Arrows[0]);
            scene.Board.HideDestinationMark();
        }
    }

    /// <summary>
    /// A toast while the piece stands on the board's highest cell, where the camera stops at the edge and holds it up
    /// under the counters: the toast steps down below it.
    /// </summary>
    [Gallery("board/toast-high")]
    private static void ToastHigh(Stage stage)
    {
        var driver = stage.Driver;
        var scene = EnterThrowing(driver, 5);
        var board = scene.Board;
        var highest = board.CellList.MaxBy(cell => cell.Object.Position.Y)!;
        board.Warp(board.CellList.IndexOf(highest));
        Camera.Main!.GetMainScrollCamera().ChangeCameraPosition(board.Player!.CameraLookPos.XY());
        driver.Wait(1);
        board.StartRoutine(board.coPlayToast(eMessage.SUGOROKU_ADD_DICE_TEXT.Text(3)));
        driver.Wait(0.5);
        stage.Shot("piece-under-the-counters");
    }

    /// <summary>The details of the first battle that a run comes to.</summary>
    [Gallery("board/battle-detail")]
    private static void BattleDetail(Stage stage)
    {
        var driver = stage.Driver;
        var scene = EnterThrowing(driver, 2);
        driver.Tap("サイコロを振る");
        for (
            var stop = driver.PlayOnBoard(scene);
            stop is not (Driver.BoardStop.Battle or Driver.BoardStop.ForcedBattle);
            stop = driver.PlayOnBoard(scene)
        )
        {
            if (stop == Driver.BoardStop.Branch)
                driver.TapBranchArrow(scene, 0);
            else if (stop == Driver.BoardStop.Command)
                driver.Tap("サイコロを振る");
            else
                throw new DriverException($"The run stopped at {stop} before a battle.");
        }
        stage.Shot("detail", 1);
    }

    /// <summary>A player who has set off on the sample board with dice that always show the face given.</summary>
    private static SugorokuScene EnterThrowing(Driver driver, int face)
    {
        driver.Launcher.Server.Switches.FinishedAccounts = true;
        driver.Launcher.Server.Switches.Dice = new(face);
        driver.LogIn();
        return driver.EnterBoard();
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
                driver.Tap("見送る");
                driver.Tap("はい");
                driver.ExpectGone("見送る");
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
