namespace Wardlight.Game.Events;

// The camera over the board: dragged while the piece stands, gliding after it while it walks, over a branch and every
// end of its move while the player chooses, and the whole map.
public sealed partial class SugorokuBoard
{
    /// <summary>How far round a cell's middle its mark of a move's end is drawn, in board units.</summary>
    private const float MarkReach = 0.6f;

    /// <summary>How many cells along each way out of a branch its view shows, so that a way reads without its end.</summary>
    private const int WayCellsShown = 2;

    /// <summary>
    /// The shares of the screen at its top, bottom and sides that a branch's view keeps its cells off: the main view's
    /// counters and buttons stand there.
    /// </summary>
    private const float ViewTopShare = 0.14f,
        ViewBottomShare = 0.11f,
        ViewSideShare = 0.03f;

    /// <summary>Where the camera glides to while the player chooses a way; none while it keeps its place.</summary>
    private Vector2? m_branchViewTarget;

    /// <summary>The zoom from before a branch's view had to step back to show it whole.</summary>
    private float? m_branchViewSavedScale;

    /// <summary>
    /// The branch's cell, its arrows, the first cells of each way and the marked ends of the move, as the camera would
    /// show them, in the world.
    /// </summary>
    public Rect BranchViewArea(SugorokuCell branch)
    {
        var arrows = m_branchSelector?.Arrows.Where(arrow => arrow.ActiveSelf && arrow.Children.Count > 0) ?? [];
        var points = CellList
            .Where(cell => cell.IsDestinationMarkShown)
            .Append(branch)
            .Concat(branch.Connections.SelectMany(FirstCellsOfWay))
            .Select(cell => cell.Object.Position.XY())
            .Concat(arrows.Select(arrow => arrow.Children[0].Position.XY()))
            .ToList();
        var reach = new Vector2(MarkReach);
        return Rect.FromMinMax(points.Aggregate(Vector2.Min) - reach, points.Aggregate(Vector2.Max) + reach);
    }

    /// <summary>The first cells of a way out of a branch, up to where the way forks again.</summary>
    public static IEnumerable<SugorokuCell> FirstCellsOfWay(SugorokuCell first)
    {
        var cell = first;
        for (var shown = 0; shown < WayCellsShown; shown++)
        {
            yield return cell;
            if (cell.Connections.Count != 1)
                yield break;
            cell = cell.Connections[0];
        }
    }

    /// <summary>
    /// Shows the branch with the first cells of each way and every end of the move that is marked: the camera glides
    /// over them, and steps back only as far as it must to show them whole. Its zoom comes back once a way is chosen.
    /// </summary>
    private void ViewBranch(SugorokuCell branch)
    {
        if (m_scrollCamera is not { } camera)
            return;
        var area = BranchViewArea(branch);
        var view = ViewSize(camera.Camera);
        var room = view * new Vector2(1 - 2 * ViewSideShare, 1 - ViewTopShare - ViewBottomShare);
        var stepBack = MathF.Max(area.Width / room.X, area.Height / room.Y);
        if (stepBack > 1 && m_scaleCamera is { } zoom)
        {
            m_branchViewSavedScale ??= zoom.NowScale;
            zoom.OnManualPinchAction(zoom.NowScale / stepBack);
            view = ViewSize(camera.Camera);
        }
        // The room between the counters and the buttons lies a little below the screen's middle.
        m_branchViewTarget = area.Center + new Vector2(0, (ViewTopShare - ViewBottomShare) / 2 * view.Y);
    }

    private void EndBranchView()
    {
        m_branchViewTarget = null;
        if (m_branchViewSavedScale is { } scale && m_scaleCamera is { } zoom)
            zoom.OnManualPinchAction(scale);
        m_branchViewSavedScale = null;
    }

    /// <summary>The part of the world that the camera shows.</summary>
    private static Vector2 ViewSize(Camera camera) =>
        new Vector2(camera.PixelSize.X / camera.PixelSize.Y, 1) * (2 * camera.OrthographicSize);

    private void SetupCamera(Camera mainCamera, SugorokuCell current)
    {
        var camera = m_scrollCamera = mainCamera.GetMainScrollCamera();
        var map = m_map!;
        m_backgroundColliderObject.LocalScale = new Vector3(map.MapSize / Sprite.StandardPixelsPerUnit, 1);
        camera.Setup(
            map.MapSize,
            new Vector4(float.NegativeInfinity, float.PositiveInfinity, float.PositiveInfinity, float.NegativeInfinity),
            current.Object.Position.XY(),
            map.ZoomExpansionLimitRate,
            enable: true
        );
        camera.SetActive(true);
        // The start point is where the cell is; the piece's head is looked at from there on.
        camera.Scroll(CameraLookPosition - camera.Object.LocalPosition.XY());
        camera.Scrollable = false;
        if (camera.Object.Get<cScalableComponent>() is { } zoom)
        {
            m_scaleCamera = zoom;
            zoom.SetRaycastReceiver(m_backgroundColliderObject);
        }
    }

    private Vector2 CameraLookPosition => m_player?.CameraLookPos.XY() ?? Vector2.Zero;

    public void OnBackgroundColliderDown() => m_cameraScrollable = true;

    public void OnBackgroundColliderBeginDrag() => m_cameraScrollable = true;

    public void OnBackgroundColliderUp() => m_cameraScrollable = false;

    public void OnBackgroundColliderEndDrag() => m_cameraScrollable = false;

    public void SetCameraScrollEnable(bool isEnable) => m_cameraScrollable = isEnable;

    /// <summary>Turns the view of the whole map on, or back to where the camera was.</summary>
    public void SetWholeMap(bool enable)
    {
        if (enable == m_enableWholeMap)
            return;
        m_enableWholeMap = enable;
        if (m_scaleCamera is not { } zoom || m_scrollCamera is not { } camera)
            return;
        if (enable)
        {
            m_savedCameraState = (zoom.NowScale, zoom.Object.LocalPosition);
            zoom.OnManualPinchAction(0);
            // The map's middle, so that a map larger than the farthest zoom still shows as much as it can.
            camera.ResetScroll();
        }
        else if (m_savedCameraState is { } saved)
        {
            zoom.OnManualPinchAction(saved.Scale);
            camera.ResetScroll();
            camera.Scroll(saved.Position.XY());
            m_savedCameraState = null;
        }
    }

    /// <summary>The player may drag the map about only while the piece stands and the whole map is not shown.</summary>
    private void UpdateCamera()
    {
        if (m_scrollCamera is not { } camera)
            return;
        var allowed = m_cameraScrollable && m_player?.IsMoving != true && !m_enableWholeMap;
        // A player who drags the map looks for themselves.
        if (allowed)
            m_branchViewTarget = null;
        if (allowed != camera.Scrollable)
        {
            if (allowed)
            {
                camera.Scrollable = true;
                if (!camera.StartScroll())
                    camera.Scrollable = false;
            }
            else
            {
                camera.CancelScroll();
                camera.Scrollable = false;
            }
        }
        m_scaleCamera?.IsPause = m_enableWholeMap;
    }

    /// <summary>Follows the walking piece: at once when it is near, in a half-second glide when it is far.</summary>
    private void LateUpdateCamera()
    {
        if (m_scrollCamera is not { } camera)
            return;
        if (m_player?.IsMoving != true)
        {
            m_cameraFollowAnimating = false;
            m_cameraFollowSeconds = 0;
            if (m_branchViewTarget is { } over)
                GlideTowards(camera, over);
            return;
        }
        var target = camera.GetClampedPosition(CameraLookPosition);
        var delta = target - camera.Object.LocalPosition.XY();
        if (m_cameraFollowSeconds == 0)
            m_cameraFollowAnimating = delta.LengthSquared() > CameraFollowAnimationSqrThreshold;
        if (m_cameraFollowAnimating)
        {
            delta *= Math.Clamp(m_cameraFollowSeconds / CameraFollowAnimationDuration, 0, 1);
            if (m_cameraFollowSeconds >= CameraFollowAnimationDuration)
                m_cameraFollowAnimating = false;
        }
        camera.Scroll(delta);
        m_cameraFollowSeconds += Time.Delta;
    }

    /// <summary>A glide that covers a fixed share of what is left each frame, and so slows as it arrives.</summary>
    private void GlideTowards(ScrollCamera camera, Vector2 target)
    {
        var delta = camera.GetClampedPosition(target) - camera.Object.LocalPosition.XY();
        if (delta.LengthSquared() < 1e-6f)
        {
            m_branchViewTarget = null;
            return;
        }
        camera.Scroll(delta * Math.Clamp(Time.Delta / (CameraFollowAnimationDuration / 4), 0, 1));
    }
}
