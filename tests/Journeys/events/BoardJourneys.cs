/*
 * Plays the board mostly by calling the scene's own handlers and setting the speed on its context,
 * and uses the pointer for popups, battle pages and branch arrows. The first journey rolls until
 * PlayOnUntilBranchIsTaken reports a way taken; that helper answers whatever interrupts a move and
 * checks the route after the arrow. The second sets one roll going and watches the time scale and
 * the pause flag through overlapping scopes. Both start with a login and EnterBoard, which yields
 * the scene they work on.
 */
using Wardlight.Game.Battle.Systems;
using Wardlight.Game.Events;
using Wardlight.Game.Quests;

namespace Wardlight.Journeys;

/// <summary>The board game's scene on the sample board, against the real server, played by the pointer.</summary>
public sealed class BoardJourneys : IDisposable
{
    private readonly Driver _driver = new(finishedAccount: true);

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void A_roll_walks_the_piece_under_the_camera_and_a_branch_is_left_by_the_tapped_arrow()
    {
        _driver.LogIn();
        var scene = _driver.EnterBoard();
        var board = scene.Board;
        Assert.Equal(30, scene.Context.CellDataList.Count);
        Assert.Equal(board.CellList[0].BoardPosition.XY(), board.Player!.Object.LocalPosition.XY());

        scene.Context.SetSpeedLevel(cSugorokuContext.eSpeedLevel.Level2);
        // Stays null while rolls end without meeting a branch; twelve such rolls fail the
        // assertion at the end.
        int? chosen = null;
        for (var roll = 0; chosen is null && roll < 12; roll++)
        {
            scene.OnDiceButton();
            // At three times the speed a short walk can be over between two looks, so leaving the
            // dice phase counts as setting off too. For the same reason the scale is checked only
            // if the piece is still moving.
            _driver.WaitUntil(
                () => board.Player.IsMoving || scene.Game!.Phase is not eSugorokuPhase.LotteryDice,
                () => "The piece did not set off."
            );
            if (board.Player.IsMoving)
                Assert.Equal(3, Time.Scale);
            chosen = PlayOnUntilBranchIsTaken(scene);
        }
        Assert.NotNull(chosen);
    }

    [Fact]
    public void The_speed_sets_the_time_scale_while_the_piece_walks_and_pauses_and_pages_hold_it_at_1()
    {
        _driver.LogIn();
        var scene = _driver.EnterBoard();
        var piece = scene.Board.Player!;
        scene.Context.SetSpeedLevel(cSugorokuContext.eSpeedLevel.Level3);
        scene.OnDiceButton();
        _driver.WaitUntil(() => piece.IsMoving, () => "The piece did not set off.");
        _driver.Step();
        Assert.Equal(6, Time.Scale);

        // The scope lowers the scale for its lifetime only, and the level set above applies again
        // afterwards.
        using (scene.CreateDisableTimeScaleScope())
        {
            _driver.Step();
            Assert.Equal(1, Time.Scale);
        }
        _driver.Step();
        Assert.Equal(6, Time.Scale);

        // The pause belongs to both scopes, so ending one, even twice, must leave the other's hold
        // in place.
        var (menu, legend) = (scene.CreatePauseScope(), scene.CreatePauseScope());
        _driver.Step();
        var stoodAt = piece.Object.LocalPosition;
        _driver.Step(5);
        Assert.Equal((1f, true, stoodAt), (Time.Scale, scene.Context.IsPaused, piece.Object.LocalPosition));
        menu.Dispose();
        menu.Dispose();
        _driver.Step();
        Assert.True(scene.Context.IsPaused);
        legend.Dispose();
        _driver.Step();
        Assert.False(scene.Context.IsPaused);

        scene.OnMenuOpen(true);
        // Giving up ends the run for good: closing the menu does not lift the pause, and new
        // scopes come back dead.
        scene.OnGiveup();
        scene.OnMenuOpen(false);
        _driver.Step();
        Assert.True(scene.Context.IsPaused);
        Assert.False(scene.CreatePauseScope().IsLive);
        Assert.Equal(1, Time.Scale);
    }

    /// <returns>The way taken at a branch, or null when the move ended without one.</returns>
    private int? PlayOnUntilBranchIsTaken(SugorokuScene scene)
    {
        // Each pass waits for one thing that needs an answer, deals with it and looks again, since
        // one move can bring several popups and battles before a branch or its end.
        while (true)
        {
            // The last line is one condition, as && binds tighter than ||: the game waits for a
            // command and the piece stands still.
            _driver.WaitUntil(
                () =>
                    scene.Board.BranchSelector!.IsShow
                    || Scenes.Find<cQuestMapDetail>() is not null
                    || IsCellPopupShown()
                    || scene.Game!.IsWaitCommand && !scene.Board.Player!.IsMoving,
                () => "The move did not end."
            );
            // A popup that has begun to close no longer counts as shown, so the next pass does not
            // tap it again.
            if (IsCellPopupShown())
            {
                _driver.Wait(0.5);
                _driver.Tap("OK");
                continue;
            }
            if (Scenes.Find<cQuestMapDetail>() is not null)
            {
                _driver.Tap("戦わない");
                _driver.Tap("はい");
                continue;
            }
            // With no popup, battle or arrows left, the move has ended without a branch.
            if (!scene.Board.BranchSelector!.IsShow)
                return null;

            // Read before the tap, because the current cell changes as soon as the piece walks on.
            var branch = scene.Context.CurrentCellIndex;
            var ways = scene.Context.CellDataList[branch].connections;
            TapArrow(scene, 1);
            _driver.WaitUntil(
                () => scene.Context.CurrentCellIndex != branch || scene.Board.Player!.IsMoving,
                () => "The piece stayed at the branch."
            );
            // Either sign will do: progress along the path, or a new current cell if the piece has
            // already got that far.
            _driver.WaitUntil(
                () => scene.Board.Player!.PathIndex > 0 || scene.Context.CurrentCellIndex != branch,
                () => "The piece did not walk on."
            );
            var next = cSugorokuDataUtl.IndexOfNumber(scene.Context.CellDataList, ways[1]);
            // The connection's cell number is turned into an index, as the route holds indexes.
            Assert.Contains(next, scene.Context.MoveRoute);
            // The index of the tapped arrow, not a cell.
            return 1;
        }
    }

    /// <summary>What a cell gave or did, shown where the piece passed or stopped.</summary>
    private static bool IsCellPopupShown() =>
        Scenes.Find<SugorokuCellSummaryItem>() is { IsStartClosing: false }
        || Scenes.Find<SugorokuCellSummary>() is { IsStartClosing: false };

    private void TapArrow(SugorokuScene scene, int index)
    {
        var head = scene.Board.BranchSelector!.Arrows[index].Children[0];
        // The position is read after these steps, so the tap lands where the arrow's head is by
        // then. The world point is projected through the camera to the screen first, since the
        // pointer works there.
        _driver.Step(2);
        _driver.Tap(Driver.PointAt(Camera.Main!.WorldToScreen(head.Position)));
    }
}
