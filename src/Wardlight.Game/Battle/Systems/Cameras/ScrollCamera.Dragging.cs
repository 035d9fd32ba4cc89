/*
 * Turns a held mouse button into scrolling. A press or a pinch step grabs the field point under
 * the pointer, and each later frame moves the camera until that point is under the pointer again.
 * The distance covered adds up in m_scrollMovement, which tells a drag from a tap.
 */
namespace Wardlight.Game.Battle.Systems;

public sealed partial class ScrollCamera
{
    /// <summary>The travel, in field units, from which a drag is no longer a tap.</summary>
    public const float ScrollAnotherCancelThreshold = 0.1f;

    private Vector2 m_scrollStartPos;
    private float m_scrollMovement;
    private bool m_isValidDrag;
    private bool m_pinchAction;

    public bool IsScrolling => m_scrollMovement >= ScrollAnotherCancelThreshold;

    private Vector2 Pointer => Camera.ScreenToWorld(Input.MousePosition).XY();

    /// <summary>Takes over a drag that began as something else.</summary>
    public bool StartScroll()
    {
        if (!Scrollable || m_isValidDrag || !Input.IsMouseHeld)
            return false;
        Grab();
        return true;
    }

    /// <summary>
    /// With the drag no longer valid, a button that is still held moves nothing until something
    /// grabs again.
    /// </summary>
    public void CancelScroll() => (m_isValidDrag, m_scrollMovement) = (false, 0);

    protected override void OnUpdate()
    {
        if (!Scrollable)
            return;
        if (!Input.IsMouseHeld)
            m_scrollMovement = 0;
        else if (Input.IsMouseDown || m_pinchAction)
            Grab();
        else if (m_isValidDrag && !InputManager.Instance.IsLongClickMoveProcessing)
            FollowPointer();
    }

    /// <summary>
    /// A zoom changes which point lies under the pointer, so a pinch must grab anew or the map
    /// would jump.
    /// </summary>
    private void Grab() =>
        (m_isValidDrag, m_scrollStartPos, m_pinchAction, m_scrollMovement) = (true, Pointer, false, 0);

    private void FollowPointer()
    {
        var (before, wasScrolling) = (Position, IsScrolling);
        Scroll(m_scrollStartPos - Pointer);
        // Measured from real positions, so pushing against an edge adds nothing. Steps of 0.06 and
        // 0.06 pass the threshold at the second, and the click is cancelled just that once.
        m_scrollMovement += Vector2.Distance(before, Position);
        if (IsScrolling && !wasScrolling)
            InputManager.Instance.CancelClick();
    }
}
