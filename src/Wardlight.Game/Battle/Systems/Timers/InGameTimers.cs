namespace Wardlight.Game.Battle.Systems;

/// <summary>Counts battle frames and then ends something. With a time below 1 it only ends when told to.</summary>
public abstract class InGameTimerBase(int terminalTime)
{
    private int m_terminalTime = terminalTime;
    private int m_counter;

    public bool IsPermanent => m_terminalTime < 1;
    public bool IsTerminal => !IsPermanent && m_counter >= m_terminalTime;
    public bool IsFinished { get; private set; }

    public void ResetTimer(int frames) => (m_terminalTime, m_counter) = (frames, 0);

    public bool IsArrivalTerminal() => IsTerminal;

    public void Action()
    {
        UpdateTime();
        UpdateAction();
    }

    public void UpdateTime()
    {
        if (m_counter < m_terminalTime)
            m_counter++;
    }

    /// <summary>Ends the timer now. It ends only once, so an early end cannot cut a later effect short.</summary>
    public void Finish()
    {
        if (IsFinished)
            return;
        IsFinished = true;
        FinishAction();
    }

    protected virtual void UpdateAction() { }

    protected abstract void FinishAction();
}

/// <summary>Ends a change of music.</summary>
/// <param name="uid">The music's entry; null when it was refused.</param>
public sealed class ChangeBgmTimer(int? uid, int terminalTime) : InGameTimerBase(terminalTime)
{
    protected override void FinishAction() => InGameBgmController.Instance.StopBgmFromUID(uid);
}

/// <summary>Ends fever mode, with its music and its effect.</summary>
public sealed class FeverTimer(int? uid, GeneralDrawObject? effect, int terminalTime) : InGameTimerBase(terminalTime)
{
    protected override void FinishAction()
    {
        var battle = GameSystem.Instance;
        battle.IsFeverMode = false;
        battle.FeverModeMultiplier = 1;
        InGameBgmController.Instance.StopBgmFromUID(uid);
        effect.IfAlive()?.Object.Destroy();
        battle.ExecuteInstantTalent(TriggerTiming.EndFeverMode);
    }
}
