using System.Diagnostics.CodeAnalysis;

namespace Wardlight.Game.Battle.Systems;

// Talents that take time to play queue a main-phase event. The battle freezes at the frame's end until all have run.
public sealed partial class GameScene
{
    private MainPhaseFunctionData m_MainPhaseFunctionData = new();
    private bool m_IsMainPhaseFunctionDoing;
    private bool m_IsMainPhaseFunctionCallingFlag;

    private static void StopAllPerformer()
    {
        PlayerManager.Instance.PauseAnimAllPerformer();
        EnemyManager.Instance.PauseAnimAllPerformer();
        TokenManager.Instance.PauseAnimAllPerformer();
        ParticleResourceLoader.Instance.PauseAnimAllPerformer();
    }

    private static void StartAllPerformer()
    {
        PlayerManager.Instance.ResumeAnimAllPerformer();
        EnemyManager.Instance.ResumeAnimAllPerformer();
        TokenManager.Instance.ResumeAnimAllPerformer();
        ParticleResourceLoader.Instance.ResumeAnimAllPerformer();
    }

    /// <summary>Ends the frame, or hands out the run of events that will end it.</summary>
    private bool UpdateMainPhaseFunction([NotNullWhen(true)] out IEnumerator? events)
    {
        events = Battle.HasMainPhaseEvent ? UpdateMainPhaseFunction() : null;
        if (events is null)
            LateUpdateMainPhase();
        return events is not null;
    }

    private IEnumerator UpdateMainPhaseFunction()
    {
        var events = Battle.GetMainPhaseEvent().ToLookup(queued => queued.Pattern, queued => queued.Func);
        m_IsMainPhaseFunctionDoing = true;
        var data = m_MainPhaseFunctionData = new(
            m_MapManager,
            m_scrollCamera.Object.LocalPosition.XY(),
            m_isReplay,
            ActionPhaseObject
        );

        var separate = StartAll(eSimultaneousPattern.Separation);
        var concurrent = StartAll(eSimultaneousPattern.Concurrent);
        yield return RunInTurn(eSimultaneousPattern.SingleAllWait, after: [.. concurrent, .. separate]);
        yield return RunInTurn(eSimultaneousPattern.Single, after: concurrent);
        yield return null;

        // The scene has been left meanwhile, and its managers may be gone.
        if (m_Phase == eGamePhase.None && IsFinishStartLoad())
            yield break;
        Battle.ClearMainPhaseEvent();
        m_IsMainPhaseFunctionDoing = false;
        LateUpdateMainPhase();

        Routine[] StartAll(eSimultaneousPattern pattern) =>
            [.. events[pattern].Select(function => StartRoutine(function(data)))];

        // Each is a routine of its own, so that one that fails does not leave the battle frozen for good.
        IEnumerator RunInTurn(eSimultaneousPattern pattern, Routine[] after)
        {
            foreach (var function in events[pattern])
            {
                foreach (var running in after.Where(running => !running.IsDone))
                    yield return running;
                if (StartRoutine(function(data)) is { IsDone: false } own)
                    yield return own;
            }
        }
    }

    /// <summary>Freezes the field when a run of events has begun, and lets it go when the run is over.</summary>
    private void WaitMainPhaseFunction()
    {
        var isFrozen = m_IsMainPhaseFunctionDoing;
        if (isFrozen == m_IsMainPhaseFunctionCallingFlag)
            return;
        m_IsMainPhaseFunctionCallingFlag = isFrozen;

        if (isFrozen)
        {
            StopAllPerformer();
            OpenCoverPage();
        }
        else
        {
            StartAllPerformer();
            CloseCoverPage();
        }
        MissileManager.Instance.SetStopMissile(isFrozen);
        BuffFieldManager.Instance.SetStopBuffField(isFrozen);
        DamageFieldManager.Instance.SetStopDamageField(isFrozen);
        SetTimeScale(isFrozen ? 1 : m_GameSpeed);
        m_PlayerIconScrollView.AdjustCharacterSpeed();
    }
}
