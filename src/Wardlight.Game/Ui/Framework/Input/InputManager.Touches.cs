namespace Wardlight.Game.Ui.Framework;

// Questions about the first finger, which on a desktop is the held mouse button.
public sealed partial class InputManager
{
    private bool m_touchingCancelFlag;
    private bool m_touchingCancelStandbyFlag;

    private static TouchPhase? Phase => Input.TouchCount > 0 ? Input.GetTouch(0).Phase : null;

    public static bool IsTouchBegan() => Phase == TouchPhase.Began;

    public static bool IsTouching() => Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;

    public static bool IsTouchEnded() => Phase is TouchPhase.Ended or TouchPhase.Cancelled;

    public static Vector3 GetMouseScreenPosition(int touchIndex = 0) => Input.GetTouch(touchIndex).Position.WithZ();

    /// <summary>In the main camera's world.</summary>
    public static Vector3 GetMousePosition(int touchIndex = 0) =>
        Camera.Main!.ScreenToWorld(Input.GetTouch(touchIndex).Position).XY().WithZ();

    public static Vector3? TryGetMousePosition(int touchIndex = 0) =>
        touchIndex < Input.TouchCount ? GetMousePosition(touchIndex) : null;

    /// <summary>In a frame in which a press begins or is cut off, whether it is on one of the objects; else null.</summary>
    public static bool? IsPressOn(IReadOnlyCollection<SceneObject> hitBoxes)
    {
        if (Phase is not (TouchPhase.Began or TouchPhase.Cancelled) || !EventSystem.IsOn)
            return null;

        List<PointerHit> hits = [];
        EventSystem.RaycastAll(Input.MousePosition, hits);
        return hits.Exists(hit => hitBoxes.Contains(hit.Object));
    }

    /// <summary>Tells whatever is being dragged to let go. The signal lasts for the whole of the next frame.</summary>
    public void CancelTouching() => m_touchingCancelStandbyFlag = true;

    public bool IsTouchingCancel(bool includeStandby = false) =>
        m_touchingCancelFlag || (includeStandby && m_touchingCancelStandbyFlag);

    private void StepTouchingCancel()
    {
        if (m_touchingCancelStandbyFlag)
            m_touchingCancelStandbyFlag = m_touchingCancelFlag = !m_touchingCancelFlag;
    }
}
