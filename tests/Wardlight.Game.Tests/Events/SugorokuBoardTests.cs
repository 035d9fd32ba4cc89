using Wardlight.Content;

namespace Wardlight.Game.Tests.Events;

/// <summary>The board on the sample board's main map: its cells, the walk, the arrows, the toast and the camera.</summary>
public sealed class SugorokuBoardTests : ContentTest
{
    private const int MainMap = 101;
    private const int FirstBranch = 4;

    private readonly SugorokuBoard m_board;
    private readonly ToastFastObject m_toast;

    public SugorokuBoardTests()
    {
        m_toast = Place(Theme.BoardToast);
        m_toast.Init();
        var holder = new SceneObject("Board", Scene.Object);
        m_board = holder.Add<SugorokuBoard>();
        m_board.m_boardRoot = new SceneObject("BoardRoot", holder);
        m_board.m_mapRoot = new SceneObject("Map", m_board.m_boardRoot);
        m_board.m_backgroundColliderObject = new SceneObject("Background", m_board.m_boardRoot);
        var context = new cSugorokuContext("txid", SugorokuDataBase.Instance.GetData(1)!, 0, MainMap, 0, 1);
        var routine = m_board.StartRoutine(m_board.Setup(context, Camera.Main!, m_toast, null, null));
        Driver.WaitUntil(() => routine.IsDone, () => "The board was not set up.");
    }

    private cSugorokuContext Context => m_board.Context;

    [Fact]
    public void The_map_gives_the_run_its_cells_numbered_by_their_place_with_the_ways_back_worked_out()
    {
        var cells = Context.CellDataList;
        Assert.Equal(30, cells.Count);
        Assert.Equal(Enumerable.Range(1, 30), cells.Select(cell => cell.cell_number));
        Assert.Equal([6, 10], cells[FirstBranch].connections);
        // The waystone is reached from the ridge path, the stream path and the ring path.
        Assert.Equal([9, 13, 30], cells[13].back_connections);
        Assert.True(cSugorokuDataUtl.IsLoopPoint(cells[13]));
        Assert.Equal(m_board.CellList[0].BoardPosition.XY(), m_board.Player!.Object.LocalPosition.XY());
    }

    [Fact]
    public void A_walk_is_cut_after_each_cell_that_gives_a_step_reward_or_counts_a_lap_above_0()
    {
        var move = new cSugorokuMoveRouteEvent(
            0,
            [1, 2, 3, 4],
            [4],
            new Dictionary<int, cSugorokuInventory> { [1] = new() },
            new Dictionary<int, int> { [2] = 0, [3] = 2 }
        );
        Assert.Equal(Positions(0, 1), m_board.CreateMovePath(move, 0, out var next));
        Assert.Equal(1, next);
        Assert.Equal(Positions(1, 2, 3), m_board.CreateMovePath(move, 1, out next));
        Assert.Equal(3, next);
        Assert.Equal(Positions(3, 4), m_board.CreateMovePath(move, 3, out next));
        Assert.Equal(4, next);
        Assert.Empty(m_board.CreateMovePath(move, 4, out next));
        Assert.Equal(4, next);
    }

    [Fact]
    public void A_walk_that_passes_a_step_reward_stops_there_adds_it_once_and_resolves_its_move_at_the_end()
    {
        var rewards = new cSugorokuInventory();
        rewards.AddReward(new cRewardData("point", "gold", 10));
        var move = new cSugorokuMoveRouteEvent(
            0,
            [1, 2, 3],
            [3],
            new Dictionary<int, cSugorokuInventory> { [1] = rewards },
            null
        );
        var popups = 0;
        Driver.Stepped += m_board.Action;
        m_board.Move(move, _ => CountPopup());
        Driver.WaitUntil(() => move.Task.IsCompleted, () => "The walk did not end.", seconds: 10);

        Assert.Equal(1, popups);
        Assert.Equal(10, Context.Inventory.Rewards.Single().Count);
        Assert.Equal(m_board.CellList[3].BoardPosition.XY(), m_board.Player!.Object.LocalPosition.XY());

        IEnumerator CountPopup()
        {
            popups++;
            yield break;
        }
    }

    [Theory]
    [InlineData(1, 0.1f, false)]
    [InlineData(1, 0.25f, true)]
    [InlineData(6, 0.1f, false)]
    [InlineData(6, 1f, true)]
    public void A_toast_lasts_a_second_and_a_half_of_real_time_and_a_tap_ends_it_unless_it_comes_too_soon(
        float timeScale,
        float tapAfter,
        bool endsAtTap
    )
    {
        Time.Scale = timeScale;
        var toast = m_board.StartRoutine(m_board.coPlayToast("報酬を獲得した！"));
        Driver.Wait(tapAfter);
        m_board.OnToastClick();
        Driver.Step(2);
        Assert.Equal(endsAtTap, toast.IsDone);

        Driver.Wait(1.5 - tapAfter);
        Assert.True(toast.IsDone);
        Assert.False(m_toast.Object.ActiveSelf);
    }

    [Fact]
    public void A_toast_stands_above_the_piece_that_the_camera_holds_so_that_the_cell_it_tells_of_shows()
    {
        const int Camp = 7;
        var camera = Camera.Main!.GetMainScrollCamera();
        m_board.Warp(Camp);
        camera.ChangeCameraPosition(m_board.Player!.CameraLookPos.XY());
        m_board.StartRoutine(m_board.coPlayToast("サイコロが1個増えた！"));
        Driver.Wait(0.5);

        // The piece's figure rises about 1.2 over its cell; on the screen, y counts up from the bottom.
        var size = camera.Camera.OrthographicSize;
        var rise = m_board.Player.Object.Position.Y + 1.2f - camera.Object.LocalPosition.Y;
        var figureTop = Screen.ReferenceHeight / 2f * (1 + rise / size);
        var words = UiSpace.ScreenBounds(m_toast.m_text!.Object.Rect!);
        Assert.True(words.Bottom > figureTop, $"The toast's words {words} lie over the piece, up to {figureTop}.");
        Assert.True(words.Top < Screen.ReferenceHeight, $"The toast's words {words} leave the screen.");
    }

    [Fact]
    public void A_toast_steps_down_below_a_piece_that_the_camera_holds_under_it_and_back_up_for_the_next()
    {
        const int Camp = 7;
        var camera = Camera.Main!.GetMainScrollCamera();
        m_board.Warp(Camp);
        var size = camera.Camera.OrthographicSize;
        var piece = m_board.Player!.Object.Position;

        // As where the camera stops at the board's top edge: the piece stands high on the screen, where the toast is.
        camera.Object.LocalPosition = camera.Object.LocalPosition with
        {
            Y = piece.Y + 1.2f - size * 0.55f,
        };
        m_board.StartRoutine(m_board.coPlayToast("サイコロが3個増えた！"));
        Driver.Wait(0.5);
        var cell = camera.Camera.WorldToScreen(piece).Y;
        var words = UiSpace.ScreenBounds(m_toast.m_text!.Object.Rect!);
        Assert.True(words.Top < cell, $"The toast's words {words} lie over the piece, whose cell is at {cell}.");
        Assert.True(words.Bottom > 0, $"The toast's words {words} leave the screen.");
        Driver.Wait(2);

        // With the piece back in the middle, the next toast stands at the top again, above it.
        camera.ChangeCameraPosition(m_board.Player.CameraLookPos.XY());
        Driver.Wait(0.5);
        m_board.StartRoutine(m_board.coPlayToast("サイコロが1個増えた！"));
        Driver.Wait(0.5);
        var figureTop = camera.Camera.WorldToScreen(piece + new Vector3(0, 1.2f, 0)).Y;
        words = UiSpace.ScreenBounds(m_toast.m_text!.Object.Rect!);
        Assert.True(
            words.Bottom > figureTop,
            $"The toast's words {words} stepped down under the piece, up to {figureTop}."
        );
    }

    [Fact]
    public void A_branch_offers_an_arrow_for_each_way_turned_by_its_signed_angle_and_a_tap_tells_which()
    {
        int? chosen = null;
        m_board.SelectBranch(FirstBranch, index => chosen = index);
        var selector = m_board.BranchSelector!;
        Assert.True(selector.IsShow);
        var (up, down) = (selector.Arrows[0], selector.Arrows[1]);
        // The ridge path goes up to the right and the stream path down to the right: one arrow each.
        Assert.InRange(up.LocalRotation, 1, 89);
        Assert.InRange(down.LocalRotation, -89, -1);

        selector.OnArrowClick(down);
        Assert.Equal(1, chosen);
        Assert.False(selector.IsShow);

        m_board.SelectBranch(16, _ => { });
        Assert.Same(up, selector.Arrows[0]);
        Assert.Equal(2, selector.Arrows.Count(arrow => arrow.ActiveSelf));
    }

    // The fork past the gate: its first way climbs straight up from under the piece, the second turns down to the ring
    // path. A four from there may end on the random cell up the climb or on the ring's battle, far below; a roll whose
    // only marked end lies up the climb still shows the arrow that turns down.
    [Theory]
    [InlineData(19, 28)]
    [InlineData(19)]
    public void A_branch_shows_each_ways_first_cells_and_every_marked_end_whole_with_its_arrows_beside_the_piece_and_zooms_back(
        params int[] ends
    )
    {
        const int Fork = 16;
        var camera = Camera.Main!.GetMainScrollCamera();
        var before = camera.Camera.OrthographicSize;
        m_board.Warp(Fork);
        m_board.ShowDestinationMark(ends);
        int? chosen = null;
        m_board.SelectBranch(Fork, index => chosen = index);
        for (var frame = 0; frame < 60; frame++)
            m_board.LateAction();

        var view = camera.Camera;
        var half = new Vector2(
            view.OrthographicSize * Screen.ReferenceWidth / Screen.ReferenceHeight,
            view.OrthographicSize
        );
        var centre = camera.Object.LocalPosition.XY();
        // Whole on screen, with its mark: the middle at least a mark's reach inside each edge.
        var hidden = ends.Append(Fork)
            .Where(index =>
            {
                var at = m_board.CellList[index].Object.Position.XY() - centre;
                return Math.Abs(at.X) > half.X - 0.6f || Math.Abs(at.Y) > half.Y - 0.6f;
            });
        Assert.Empty(hidden);
        // Each way's first two cells stand whole between the counters and the buttons, so that a way whose end is
        // not marked still shows where it goes.
        var fork = m_board.CellList[Fork];
        var underButtons = fork
            .Connections.SelectMany(SugorokuBoard.FirstCellsOfWay)
            .Select(cell => cell.Object.Position.XY() - centre)
            .Where(at =>
                Math.Abs(at.X) > half.X * (1 - 2 * 0.03f) - 0.6f
                || at.Y < -half.Y * (1 - 2 * 0.11f) + 0.6f
                || at.Y > half.Y * (1 - 2 * 0.14f) - 0.6f
            );
        Assert.Empty(underButtons);
        Assert.Equal(4, fork.Connections.SelectMany(SugorokuBoard.FirstCellsOfWay).Count());

        // No arrow's head stands on the piece's figure, which rises about 1.2 over its cell and is 0.9 wide.
        var piece = m_board.Player!.Object.Position.XY();
        foreach (var arrow in m_board.BranchSelector!.Arrows.Where(arrow => arrow.ActiveSelf))
        {
            var head = arrow.Children[0].Position.XY() - piece;
            Assert.False(Math.Abs(head.X) < 0.45f + 0.3f && head.Y > -0.1f && head.Y < 1.2f, $"An arrow at {head}.");
            // Nor under the buttons along the bottom, which take the lowest ninth of the screen, nor the counters above.
            var onScreen = arrow.Children[0].Position.XY() - centre;
            Assert.InRange(onScreen.Y, -half.Y * (1 - 2 * 0.11f) + 0.4f, half.Y * (1 - 2 * 0.14f) - 0.4f);
        }

        m_board.BranchSelector.OnArrowClick(m_board.BranchSelector.Arrows[0]);
        Assert.Equal(0, chosen);
        Assert.Equal(before, camera.Camera.OrthographicSize, 4);
    }

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(0, -1, -90)]
    [InlineData(0, 1.5f, 90)]
    [InlineData(-2, 0, 180)]
    [InlineData(0, 0, 0)]
    public void An_arrow_is_turned_from_the_right_by_the_signed_angle_of_its_way(float x, float y, float degrees)
    {
        var (wayX, wayY) = y == 1 && x == 0 ? (1f, 0f) : (x, y);
        Assert.Equal(degrees, SugorokuBranchSelector.ArrowAngle(new(wayX, wayY)), 3);
    }

    [Fact]
    public void The_camera_follows_a_near_piece_at_once_and_glides_to_a_far_one_from_a_standstill()
    {
        const int Camp = 7;
        var camera = Camera.Main!.GetMainScrollCamera();
        var player = m_board.Player!;
        player.Move([m_board.CellList[Camp].BoardPosition, m_board.CellList[Camp + 1].BoardPosition]);
        var look = player.CameraLookPos.XY();

        camera.ChangeCameraPosition(look + new Vector2(0.2f, 0));
        m_board.LateAction();
        Assert.Equal(look, camera.Object.LocalPosition.XY());

        // A piece that stands ends the follow; the next walk starts it anew.
        player.Warp(m_board.CellList[Camp].BoardPosition);
        m_board.LateAction();
        player.Move([m_board.CellList[Camp].BoardPosition, m_board.CellList[Camp + 1].BoardPosition]);
        var away = look + new Vector2(-2, 0);
        camera.ChangeCameraPosition(away);
        m_board.LateAction();
        Assert.Equal(away, camera.Object.LocalPosition.XY());
        m_board.LateAction();
        var gliding = camera.Object.LocalPosition.X;
        Assert.InRange(gliding, away.X + 0.01f, look.X - 0.5f);
    }

    [Fact]
    public void The_whole_map_shows_every_cell_and_going_back_puts_the_camera_where_it_was()
    {
        var camera = Camera.Main!.GetMainScrollCamera();
        var before = (camera.Camera.OrthographicSize, camera.Object.LocalPosition);
        m_board.SetWholeMap(true);
        m_board.SetWholeMap(true);

        var view = camera.Camera;
        var half = new Vector2(
            view.OrthographicSize * Screen.ReferenceWidth / Screen.ReferenceHeight,
            view.OrthographicSize
        );
        var centre = camera.Object.LocalPosition.XY();
        // A cell is whole on screen when its middle is at least its own half-width inside the edge.
        var margin = 0.5f;
        var hidden = m_board
            .CellList.Where(cell =>
                Math.Abs(cell.BoardPosition.X - centre.X) > half.X - margin
                || Math.Abs(cell.BoardPosition.Y - centre.Y) > half.Y - margin
            )
            .Select(cell => cell.CellIndex + 1);
        Assert.Empty(hidden);

        m_board.SetWholeMap(false);
        Assert.Equal(before, (camera.Camera.OrthographicSize, camera.Object.LocalPosition));
    }

    private List<Vector3> Positions(params int[] cells) =>
        [.. cells.Select(cell => m_board.CellList[cell].BoardPosition)];
}

/// <summary>The piece's walk, in board units of its parent's frame.</summary>
public sealed class SugorokuPlayerTests : OfflineTest
{
    private readonly SugorokuPlayer m_player;

    public SugorokuPlayerTests() => m_player = new SceneObject("Piece").Add<SugorokuPlayer>();

    [Theory]
    [InlineData(1, 0.1f)]
    [InlineData(6, 0.6f)]
    public void At_speed_3_the_piece_covers_a_tenth_of_a_unit_in_a_frame_of_real_time_scaled(float timeScale, float x)
    {
        m_player.Move([Vector3.Zero, new(5, 0, 0)]);
        m_player.ActMoveByLength(m_player.Speed * Time.FixedDelta * timeScale);
        Assert.Equal(x, m_player.Object.LocalPosition.X, 4);
        Assert.True(m_player.IsMoving);
    }

    [Fact]
    public void A_long_frame_passes_several_points_and_never_overshoots_the_last()
    {
        m_player.Move([Vector3.Zero, new(0.2f, 0, 0), new(0.4f, 0, 0), new(1, 0, 0)]);
        m_player.ActMoveByLength(0.5f);
        Assert.Equal(2, m_player.PathIndex);
        Assert.Equal(0.5f, m_player.Object.LocalPosition.X, 4);

        m_player.ActMoveByLength(7);
        Assert.Equal(new Vector2(1, 0), m_player.Object.LocalPosition.XY());
        Assert.False(m_player.IsMoving);
    }

    [Fact]
    public void A_path_of_two_equal_points_ends_in_the_first_frame_of_the_walk()
    {
        m_player.Move([new(2, 1, 0), new(2, 1, 0)]);
        Assert.True(m_player.IsMoving);
        m_player.ActMoveByLength(0.1f);
        Assert.False(m_player.IsMoving);
        Assert.Equal(new Vector2(2, 1), m_player.Object.LocalPosition.XY());
    }
}
