namespace Wardlight.Game.Events;

// The camera over the board: dragged while the piece stands, gliding after it while it walks, and the whole map.
public sealed partial class SugorokuBoard
{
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
}
