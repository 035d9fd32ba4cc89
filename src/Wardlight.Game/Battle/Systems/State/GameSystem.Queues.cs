namespace Wardlight.Game.Battle.Systems;

// The work that talents hand back to the scene.
public sealed partial class GameSystem
{
    private readonly List<Action?> m_registerLateFunctionList = [];
    private readonly List<RegisterMainPhaseFunction> m_registerMainPhaseFunctionList = [];
    private int eventsInRun;

    public bool HasMainPhaseEvent => m_registerMainPhaseFunctionList.Count > 0;

    public void AddLateAction(Action? action) => m_registerLateFunctionList.Add(action);

    /// <summary>Runs the late actions in order, those that they add included.</summary>
    public void ExecuteLateAction()
    {
        for (var i = 0; i < m_registerLateFunctionList.Count; i++)
            m_registerLateFunctionList[i]?.Invoke();
    }

    public void ClearLateAction() => m_registerLateFunctionList.Clear();

    public void AddMainPhaseEvent(RegisterMainPhaseFunction mainPhaseEvent) =>
        m_registerMainPhaseFunctionList.Add(mainPhaseEvent);

    /// <summary>The events of the run that starts now. Any that are added later wait for the next run.</summary>
    public IReadOnlyList<RegisterMainPhaseFunction> GetMainPhaseEvent()
    {
        eventsInRun = m_registerMainPhaseFunctionList.Count;
        return [.. m_registerMainPhaseFunctionList];
    }

    /// <summary>Drops the events that <see cref="GetMainPhaseEvent"/> handed out.</summary>
    public void ClearMainPhaseEvent()
    {
        m_registerMainPhaseFunctionList.RemoveRange(0, Math.Min(eventsInRun, m_registerMainPhaseFunctionList.Count));
        eventsInRun = 0;
    }
}
