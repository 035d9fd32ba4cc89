namespace Wardlight.Game.Battle.Systems;

public sealed partial class GameSystem
{
    private float m_stopTimeScale;
    private int m_suspendCount;

    /// <summary>The whole battle stands still, for a pause page, a confirmation or a cut-in.</summary>
    public bool IsSuspended { get; private set; }

    public void Suspend()
    {
        if (IsSuspended)
            return;
        IsSuspended = true;
        m_stopTimeScale = Global.GetTimeScale();
        Global.SetTimeScale(0);
    }

    /// <summary>Lets the battle go on at its former speed, whatever counted suspensions are held.</summary>
    public void Resume()
    {
        if (!IsSuspended)
            return;
        IsSuspended = false;
        m_suspendCount = 0;
        Global.SetTimeScale(m_stopTimeScale);
    }

    public void IncrementSuspend()
    {
        m_suspendCount++;
        Suspend();
    }

    public void DecrementSuspend()
    {
        if (m_suspendCount > 0 && --m_suspendCount == 0)
            Resume();
    }
}
