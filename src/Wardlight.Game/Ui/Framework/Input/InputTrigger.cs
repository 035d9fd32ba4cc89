namespace Wardlight.Game.Ui.Framework;

/// <summary>Turns the pointer events on its object into the scene's presses, clicks and long clicks.</summary>
public partial class InputTrigger : Component
{
    public int mReceptionPointerCounter { get; set; } = 1;
    public bool m_bEnableLongClick { get; protected set; }
    public bool m_bEnableLongClickMove { get; protected set; }
    public bool m_bUnscaledTime { get; protected set; }
    public float m_longClickTime { get; protected set; }

    public void EnableLongClick() => m_bEnableLongClick = true;

    public void EnableLongClickMove() => m_bEnableLongClickMove = true;

    public void SetLongClickTime(float seconds, bool isUnscaled) =>
        (m_longClickTime, m_bUnscaledTime) = (seconds, isUnscaled);
}
