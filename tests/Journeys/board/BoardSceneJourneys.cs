/*
 * Plays the board scene from login onward and checks each action in two places: scene.Context,
 * which holds the run's state, and scene.Board, which holds the piece, cells and arrows. The
 * journeys log in and enter the board before anything else, because both objects come from the
 * scene that EnterBoard returns. Those that need a certain kind of stop call PlayUntil, which
 * rolls and clears other stops on the way. Much of the scene's work shows only after a frame, so
 * checks usually follow a Step, a Wait or a WaitUntil.
 */
using Wardlight.Game.Battle.Systems;
using Wardlight.Game.Events;
using Wardlight.Game.Quests;
using Wardlight.Game.Units;
using static Wardlight.Dev.Driver;

namespace Wardlight.Journeys;

/// <summary>The board game's scene on the sample board, against the real server, played by the pointer.</summary>
public sealed class BoardSceneJourneys : IDisposable
{
    // The finished account of the server's switch: a player with the tutorial behind them.
    private readonly Driver _driver = new(finishedAccount: true);

    /// <summary>
    /// xUnit builds the class anew for each test, so each journey has its own driver, and the
    /// server's dice are replaced before any login or roll.
    /// </summary>
    public BoardSceneJourneys() => _driver.Launcher.Server.Switches.Dice = new(5);

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void A_roll_walks_the_piece_under_the_camera_and_a_branch_is_left_by_the_tapped_arrow()
    {
        _driver.LogIn();
        var scene = _driver.EnterBoard();
        var board = scene.Board;
        Assert.Equal(30, scene.Context.CellDataList.Count);
        // Only X and Y are compared, so a difference in depth between piece and cell does not
        // matter.
        Assert.Equal(board.CellList[0].BoardPosition.XY(), board.Player!.Object.LocalPosition.XY());

        PlayUntil(scene, BoardStop.Branch);
        var branch = scene.Context.CurrentCellIndex;
        var ways = scene.Context.CellDataList[branch].connections;
        // The selector's list may hold arrows that are not in use, so only active ones are
        // counted: one for each connection of the cell.
        Assert.Equal(ways.Length, board.BranchSelector!.Arrows.Count(arrow => arrow.ActiveSelf));

        // The second arrow is tapped, so a piece that simply took the first way would fail the
        // checks below.
        _driver.TapBranchArrow(scene, 1);
        _driver.WaitUntil(() => !board.BranchSelector.IsShow && board.Player.IsMoving, () => "The piece stayed.");
        // Connections hold cell numbers while MoveRoute holds indexes into CellDataList, so the
        // number has to be translated before the two can be compared.
        Assert.Equal(cSugorokuDataUtl.IndexOfNumber(scene.Context.CellDataList, ways[1]), scene.Context.MoveRoute[0]);
        var way = board.CellList[scene.Context.MoveRoute[0]].BoardPosition.XY();
        // Taken before the three steps, so that the distance to the chosen cell can be shown to
        // shrink.
        var from = board.Player.Object.LocalPosition.XY();
        _driver.Step(3);
        Assert.True(
            Vector2.Distance(board.Player.Object.LocalPosition.XY(), way) < Vector2.Distance(from, way),
            "The piece did not walk the chosen way."
        );
        var camera = Camera.Main!.GetMainScrollCamera();
        // The camera gets time to catch up. It is compared with the clamped look position, since
        // near the board's edge it cannot centre on the piece, and 0.5 allows for it still
        // trailing a little.
        _driver.Wait(1);
        Assert.True(
            Vector2.Distance(
                camera.GetClampedPosition(board.Player.CameraLookPos.XY()),
                camera.Object.LocalPosition.XY()
            ) < 0.5f,
            "The camera did not follow the piece."
        );
    }

    [Fact]
    public void At_a_branch_a_line_tells_to_click_an_arrow_and_goes_once_an_arrow_takes_its_way()
    {
        _driver.LogIn();
        var scene = _driver.EnterBoard();
        var board = scene.Board;
        PlayUntil(scene, BoardStop.Branch);
        _driver.Expect("矢印をクリックして、進む道を選んでください。");
        var ways = scene.Context.CellDataList[scene.Context.CurrentCellIndex].connections;

        _driver.TapBranchArrow(scene, 0);
        _driver.WaitUntil(() => !board.BranchSelector!.IsShow, () => "The arrow did not choose its way.");
        Assert.Equal(cSugorokuDataUtl.IndexOfNumber(scene.Context.CellDataList, ways[0]), scene.Context.MoveRoute[0]);
        // The hint is looked up by its object name here, not by its text as above.
        _driver.ExpectGone("BranchHint");
    }

    [Fact]
    public void The_speed_buttons_give_time_scales_3_and_6_while_the_piece_walks_and_pauses_and_pages_hold_it_at_1()
    {
        _driver.LogIn();
        var scene = _driver.EnterBoard();
        var piece = scene.Board.Player!;
        // The button is labelled with the current speed, so its name changes with each tap: ×1
        // leads to Level2, then ×3 leads to Level3, whose time scale is 6.
        _driver.Tap("×1");
        Assert.Equal(cSugorokuContext.eSpeedLevel.Level2, scene.Context.SpeedLevel);
        _driver.Tap("×3");
        Assert.Equal(cSugorokuContext.eSpeedLevel.Level3, scene.Context.SpeedLevel);
        _driver.Tap("サイコロを振る");
        _driver.WaitUntil(() => piece.IsMoving, () => "The piece did not set off.");
        _driver.Step();
        Assert.Equal(6, Time.Scale);

        // The scope overrides the chosen speed only while it lives; once it is disposed, the scale
        // returns to 6 without another tap.
        using (scene.CreateDisableTimeScaleScope())
        {
            _driver.Step();
            Assert.Equal(1, Time.Scale);
        }
        _driver.Step();
        Assert.Equal(6, Time.Scale);

        // Two scopes hold the pause together, and it must last until both are gone. Disposing the
        // menu's scope twice must count once: if each call released a hold, 2 - 2 would leave none
        // and the run would resume under the legend.
        var (menu, legend) = (scene.CreatePauseScope(), scene.CreatePauseScope());
        _driver.Step();
        var stoodAt = piece.Object.LocalPosition;
        _driver.Step(5);
        // The position is compared across five steps, so a pause flag that is set while the piece
        // still creeps forward would fail.
        Assert.Equal((1f, true, stoodAt), (Time.Scale, scene.Context.IsPaused, piece.Object.LocalPosition));
        menu.Dispose();
        menu.Dispose();
        _driver.Step();
        Assert.True(scene.Context.IsPaused);
        legend.Dispose();
        _driver.Step();
        Assert.False(scene.Context.IsPaused);

        // Giving up while the menu is open must outlast the menu: closing it leaves the run
        // paused, and a scope asked for afterwards is not live.
        scene.OnMenuOpen(true);
        scene.OnGiveup();
        scene.OnMenuOpen(false);
        _driver.Step();
        Assert.True(scene.Context.IsPaused);
        Assert.False(scene.CreatePauseScope().IsLive);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void The_legend_and_the_item_pages_hold_the_run_still_until_they_close()
    {
        _driver.LogIn();
        var scene = _driver.EnterBoard();
        // Both pages go through the same check on one scene, so the first must have closed and
        // released its pause before the second opens.
        Legend_or_items<SugorokuCellDesc>(scene, scene.OnCellDescButton);
        Legend_or_items<SugorokuItemSelectView>(scene, scene.OnItemButton);
    }

    [Fact]
    public void The_item_page_names_each_die_as_its_rewards_do_and_greys_a_fixed_die_that_the_player_has_none_of()
    {
        _driver.LogIn();
        var scene = _driver.EnterBoard();
        scene.OnItemButton();
        var pages = WindowPageManager.Instance;
        _driver.WaitUntil(() => pages.IsOpened<SugorokuItemSelectView>(), () => "The item page did not open.");
        var buttons = pages.FindPageType<SugorokuItemSelectView>()!.m_itemButtonList;
        Assert.Equal(
            [
                "1の目サイコロ",
                "2の目サイコロ",
                "3の目サイコロ",
                "4の目サイコロ",
                "5の目サイコロ",
                "6の目サイコロ",
                "サイコロ",
            ],
            buttons.Select(button => button.nameText.Text)
        );
        // Buttons follow the item types in order, starting at 1, so index 0 is checked as type 1.
        // The plain die is usable whatever its count; a fixed die needs at least one in
        // possession.
        foreach (var (index, button) in buttons.Index())
        {
            var type = (eSugorokuItemType)(index + 1);
            var usable = type == eSugorokuItemType.Dice || scene.Context.GetPossItemCount(type) > 0;
            Assert.True(usable == button.button.Interactable, $"{type} is lit {button.button.Interactable}.");
        }
        // Without this, the loop would also pass for a player who owns every fixed die, and
        // greying would go untested.
        Assert.Contains(buttons.SkipLast(1), button => !button.button.Interactable);
    }

    private void Legend_or_items<T>(SugorokuScene scene, Action open)
        where T : WindowPage
    {
        // The page type both proves the opening and finds the page to close. The step in between
        // lets the pause take hold before it is read.
        open();
        _driver.WaitUntil(() => WindowPageManager.Instance.IsOpened<T>(), () => $"{typeof(T).Name} did not open.");
        _driver.Step();
        Assert.True(scene.Context.IsPaused, $"The run went on under {typeof(T).Name}.");
        WindowPageManager.Instance.FindPageType<T>()!.Close();
        _driver.WaitUntil(() => !scene.Context.IsPaused, () => $"The run stayed paused after {typeof(T).Name} closed.");
    }

    [Fact]
    public void Over_the_board_the_back_key_closes_the_page_on_top_and_only_that()
    {
        _driver.LogIn();
        var scene = _driver.EnterBoard();
        var pages = WindowPageManager.Instance;
        PlayUntil(scene, BoardStop.ForcedBattle);
        // Builds a stack of three pages: the battle's page at the bottom, the sortie above it and
        // the deck's bundle page on top.
        _driver.Tap("出撃準備");
        _driver.Tap("まとめて編成");
        _driver.WaitUntil(() => pages.IsOpened<cDeckViewPageMulti>(), () => "The deck's bundle page did not open.");

        // The back key waits, as for anyone, until no page is moving.
        _driver.WaitUntil(() => !pages.IsPlayingPage(), () => "The bundle page did not settle.");
        _driver.Back();
        _driver.WaitUntil(() => !pages.IsOpened<cDeckViewPageMulti>(), () => "The back key left the bundle page open.");
        Assert.True(pages.IsOpened<cQuestSortieSugoroku>(), "The back key closed the sortie under the bundle page.");

        // Closing the upper page sets the sortie moving, so the wait is needed again before the
        // second press.
        _driver.WaitUntil(() => !pages.IsPlayingPage(), () => "The sortie did not come forward.");
        _driver.Back();
        _driver.WaitUntil(() => !pages.IsOpened<cQuestSortieSugoroku>(), () => "The back key left the sortie open.");
        Assert.True(pages.IsOpened<cQuestMapDetail>(), "The back key closed the battle's page under the sortie.");
    }

    [Fact]
    public void A_battle_on_a_cell_hands_off_to_the_battle_scene_and_the_board_comes_back_to_the_same_cell()
    {
        _driver.LogIn();
        var scene = _driver.EnterBoard();
        PlayUntil(scene, BoardStop.ForcedBattle);
        // Kept as an index because the scene object does not survive the battle; the cell must be
        // found again in the new scene.
        var cell = scene.Context.CurrentCellIndex;
        Assert.Equal(1, Time.Scale);

        _driver.Tap("出撃準備");
        _driver.Tap("おまかせ");
        _driver.Tap("出撃");
        _driver.WaitUntil(() => Scenes.Find<GameScene>() is not null, () => "The board battle did not begin.");
        _driver.Tap("MenuButton");
        _driver.Tap("クエストをあきらめる");
        _driver.Tap("あきらめる");
        // The gate's battle asks once more, since giving it up ends the run.
        _driver.Tap("挑戦を終える");
        // A scene different from the one left, with its game started and its loading done, proves
        // a real return. The patience is doubled because the wait covers both leaving the battle
        // and loading the board.
        _driver.WaitUntil(
            () => SugorokuScene.Current is { Game.IsStarted: true } back && back != scene && back.IsFinishStartLoad(),
            () => "The board did not come back from its battle.",
            2 * _driver.Patience
        );
        var resumed = SugorokuScene.Current!;
        Assert.Equal(cell, resumed.Context.CurrentCellIndex);
        // The index alone could be right while the piece is drawn elsewhere, so its place on the
        // new board is checked too.
        Assert.Equal(resumed.Board.CellList[cell].BoardPosition.XY(), resumed.Board.Player!.Object.LocalPosition.XY());
    }

    /// <summary>Rolls on, leaving battles and taking a branch's first way, until the roll ends as asked.</summary>
    private BoardStop PlayUntil(SugorokuScene scene, BoardStop wanted)
    {
        // Twelve rolls bound the search, so a stop that never comes ends in an exception instead
        // of an endless loop.
        for (var roll = 0; roll < 12; roll++)
        {
            var stop = _driver.RollOnBoard(scene);
            // The word or belongs to the pattern, so this reads as: not the wanted stop, and
            // either a branch or a battle. A wanted branch is therefore returned with its arrows
            // still showing. Any other unwanted stop leaves this loop and leads to a new roll.
            while (stop != wanted && stop is BoardStop.Branch or BoardStop.Battle)
            {
                if (stop == BoardStop.Branch)
                    _driver.TapBranchArrow(scene, 0);
                else
                    _driver.DeclineBoardBattle();
                // Carries on the move already begun; one roll may pass several branches and
                // battles before it ends.
                stop = _driver.PlayOnBoard(scene);
            }
            if (stop == wanted)
                return stop;
        }
        throw new DriverException($"No roll ended at a {wanted}.");
    }
}
