namespace Wardlight.Game.Ui.Framework;

/// <summary>Turns holding a button into an event, once or over and over. It counts unscaled time.</summary>
public class cLongPressComponent : Component, IPointerDown, IPointerExit, IPointerClick
{
    [Serialized]
    internal float m_waitTime = 0.5f;

    [Serialized]
    internal float m_loopTime = 0.033f;

    [Serialized]
    internal bool m_isLoopAction;

    [Serialized]
    internal Callbacks m_onLongPressed = new();

    /// <summary>The enabled flag that the button gets back when the pointer leaves.</summary>
    private bool m_buttonEnable = true;
    private Routine? m_longPressCounter;
    private bool m_isPressed;
    private bool m_isEnabled = true;
    private Vector2 m_clickStartPos;

    /// <summary>The event has fired since the latest press began. It is still set when that press clicks.</summary>
    public bool HasTriggered { get; private set; }

    private Button? m_button => Object.Get<Button>();

    public void SetEnable(bool isEnabled) => m_isEnabled = isEnabled;

    /// <summary>Called from the event, it keeps the held button switched off until the pointer leaves.</summary>
    public void ChangeState(bool isButtonEnabled)
    {
        m_buttonEnable = isButtonEnabled;
        m_button?.Enabled = isButtonEnabled;
        m_isPressed = false;
    }

    public void StartLongPress(float seconds)
    {
        StopLongPress();
        if (IsRunning)
            m_longPressCounter = StartRoutine(WaitForLongPress(seconds));
    }

    public void StopLongPress()
    {
        m_longPressCounter?.Stop();
        m_longPressCounter = null;
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        (HasTriggered, m_isPressed) = (false, true);
        StartLongPress(m_waitTime);
    }

    public void OnPointerClick(PointerEvent pointer) => StopLongPress();

    public void OnPointerExit(PointerEvent pointer) => EndPress();

    protected virtual void OnLongPressed()
    {
        if (m_button is not { Interactable: false })
            Fire();
    }

    // A button that is hidden by its own event never hears the pointer leave.
    protected override void OnDisable() => EndPress();

    /// <summary>Raises the event and sets up the next one, unless the press is over or has wandered off.</summary>
    protected void Fire()
    {
        var hasWandered = Vector2.Distance(Input.MousePosition, m_clickStartPos) > InputTrigger.HoldTolerance;
        if (!m_isEnabled || !m_isPressed || hasWandered)
            return;

        m_onLongPressed.Invoke();
        HasTriggered = true;
        if (!m_isPressed && IsRunning)
        {
            (m_isPressed, m_buttonEnable) = (true, m_button?.Enabled ?? true);
            m_button?.Enabled = false;
        }
        if (m_isLoopAction)
            StartLongPress(m_loopTime);
    }

    private void EndPress()
    {
        if (m_isPressed)
            ChangeState(m_buttonEnable);
    }

    private IEnumerator WaitForLongPress(float seconds)
    {
        m_clickStartPos = Input.MousePosition;
        for (var waited = 0f; waited < seconds; waited += Time.UnscaledDelta)
            yield return null;
        OnLongPressed();
    }
}

/// <summary>A repeating long press that gets faster the longer it is held.</summary>
public sealed class cLongPressFasterComponent : cLongPressComponent
{
    /// <summary>The shortest interval.</summary>
    [Serialized]
    internal float m_loopTimeMine = 0.033f;

    /// <summary>What the interval is multiplied by after each repeat.</summary>
    [Serialized]
    internal float m_timeSubMag;

    private float? m_defaultLoopTime;

    public override void OnPointerDown(PointerEvent pointer)
    {
        m_loopTime = m_defaultLoopTime ??= m_loopTime;
        base.OnPointerDown(pointer);
    }

    protected override void OnLongPressed()
    {
        Fire();
        m_loopTime = Math.Max(m_loopTimeMine, m_loopTime * m_timeSubMag);
    }
}
