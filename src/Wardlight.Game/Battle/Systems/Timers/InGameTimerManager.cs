namespace Wardlight.Game.Battle.Systems;

/// <summary>Advances the battle's timers once a frame.</summary>
public sealed class InGameTimerManager : Singleton<InGameTimerManager>
{
    private readonly List<InGameTimerBase> m_timerList = [];

    /// <summary>The timers that have not finished, oldest first.</summary>
    public IEnumerable<InGameTimerBase> TimerList => m_timerList.Where(timer => !timer.IsFinished);

    public void AddTimer(InGameTimerBase timer) => m_timerList.Add(timer);

    public void Action()
    {
        // By index: a finishing timer sets off talents, which may add timers.
        for (var i = 0; i < m_timerList.Count; i++)
        {
            var timer = m_timerList[i];
            if (timer.IsFinished)
                continue;
            timer.Action();
            if (timer.IsArrivalTerminal())
                timer.Finish();
        }
        m_timerList.RemoveAll(static timer => timer.IsFinished);
    }

    protected override void ActClear() => m_timerList.Clear();
}
