namespace Wardlight.Game.Ui.Framework;

// Times a held press, and turns it into a long click or the start of a drag.
public partial class InputTrigger
{
    /// <summary>How many pixels a held pointer may wander and still count as still.</summary>
    public const float HoldTolerance = 15;

    private Routine? m_pushingCounter;
    private PointerState m_pushingPointerState;
    private Vector2 m_clickStartPos;
    private float m_pushingTime;

    /// <summary>The latest press has become a long one, so its release is no click.</summary>
    private bool m_bCalcLongClick;

    [field: Serialized]
    public bool m_bEnableLongClick { get; protected set; }

    [field: Serialized]
    public bool m_bEnableLongClickMove { get; protected set; }

    [field: Serialized]
    public bool m_bUnscaledTime { get; protected set; }

    [field: Serialized]
    public float m_longClickTime { get; protected set; } = 0.5f;

    private bool IsCounting => m_pushingTime <= m_longClickTime && !m_pushingPointerState.IsClickCanceled;

    private bool HasMoved => Vector2.Distance(Input.MousePosition, m_clickStartPos) > HoldTolerance;

    public void EnableLongClick() => m_bEnableLongClick = true;

    /// <summary>Chooses hold-and-drag in place of the long click. <see cref="EnableLongClick"/> is needed as well.</summary>
    public void EnableLongClickMove() => m_bEnableLongClickMove = true;

    public void SetLongClickTime(float seconds, bool isUnscaled) =>
        (m_longClickTime, m_bUnscaledTime) = (seconds, isUnscaled);

    private void StartPressTimer(PointerState press)
    {
        StopPressTimer();
        (m_pushingPointerState, m_clickStartPos) = (press, Input.MousePosition);
        m_pushingCounter = StartRoutine(m_bEnableLongClickMove ? TimeLongClickMove() : TimeLongClick());
    }

    private void StopPressTimer()
    {
        if (m_pushingCounter != null && InputManager.Exists)
            Manager.IsLongClickMoveProcessing = false;
        m_pushingCounter?.Stop();
        (m_pushingCounter, m_pushingTime, m_pushingPointerState, m_clickStartPos) = (null, 0, default, default);
    }

    private IEnumerator TimeLongClick()
    {
        while (IsCounting)
        {
            CountPushing(Time.FixedDelta);
            yield return null;
        }
        if (!HasMoved)
            ReportLongPress(InputManager.Func.LongClick);
        StopPressTimer();
    }

    private IEnumerator TimeLongClickMove()
    {
        while (IsCounting)
        {
            CountPushing(m_bUnscaledTime ? Time.UnscaledDelta : Time.Delta);
            yield return null;
        }
        Manager.IsLongClickMoveProcessing = true;
        while (!HasMoved)
            yield return null;
        ReportLongPress(InputManager.Func.LongClickMove);
        StopPressTimer();
    }

    private void CountPushing(float seconds)
    {
        m_pushingTime += seconds;
        Manager.PointerPushing(Name);
    }

    private void ReportLongPress(InputManager.Func kind)
    {
        if (m_pushingPointerState.IsClickCanceled)
            return;

        m_bCalcLongClick = true;
        Manager.ExecEvent(kind, Name);
        UiSound.Play(ExtraDefine.Se.SeButton);
    }
}
