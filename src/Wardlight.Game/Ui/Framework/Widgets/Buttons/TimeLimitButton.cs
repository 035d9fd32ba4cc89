namespace Wardlight.Game.Ui.Framework;

/// <summary>Locks a button for a few seconds of real time after each click.</summary>
public sealed class TimeLimitButton : Component, IPointerClick
{
    [Serialized]
    internal Button m_button = null!;

    [Serialized]
    internal float m_LimitTime = 5;

    /// <summary>Being disabled ends the lock.</summary>
    [Serialized]
    internal bool m_isDisableStop = true;

    private Routine? m_blockRoutine;
    private bool? m_defaultInteractable;

    /// <summary>Returns false for a click that should not lock.</summary>
    public Func<bool>? ClickFunc { get; set; }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (m_button is { Enabled: true, Interactable: true } && IsRunning && (ClickFunc?.Invoke() ?? true))
            StartBlockade();
    }

    public void StartBlockade(Action? complete = null)
    {
        StopBlock();
        m_blockRoutine = StartRoutine(Block(complete));
    }

    /// <summary>Stops the timer and leaves the button as it is.</summary>
    public void StopBlock()
    {
        m_blockRoutine?.Stop();
        m_blockRoutine = null;
    }

    protected override void OnDisable()
    {
        if (!m_isDisableStop || m_blockRoutine == null)
            return;

        Unlock();
        StopBlock();
    }

    private IEnumerator Block(Action? complete)
    {
        // A lock that replaces a running one must not take the locked state for the one to go back to.
        m_defaultInteractable = m_button.Interactable || m_defaultInteractable == true;
        m_button.Interactable = false;
        yield return new WaitRealSeconds(m_LimitTime);

        m_blockRoutine = null;
        var isStillLocked = !m_button.Interactable;
        Unlock();
        if (isStillLocked)
            complete?.Invoke();
    }

    private void Unlock()
    {
        m_button.Interactable |= m_defaultInteractable == true;
        m_defaultInteractable = null;
    }
}
