namespace Wardlight.Game.Battle.Talents;

// Work that cannot be done in the middle of a frame. A talent may run twice before its first work is taken up, so work
// that needs the owner or the guest is queued as a closure over them, and never reads them from a field.
public abstract partial class TalentAction
{
    /// <summary>Has the work done at the end of this frame, when every actor has acted.</summary>
    protected static void AddLateFunction(Action work) => GameSystem.Instance.AddLateAction(work);

    /// <summary>Has the routine run after this frame, while the battle stands still.</summary>
    protected void AddMainPhaseFunction(Func<MainPhaseFunctionData, IEnumerator> routine) =>
        GameSystem.Instance.AddMainPhaseEvent(new(m_mainPhaseFunctionSimultaneousPattern, routine));
}
