namespace Wardlight.Game.Events;

// The time scale, the pauses, and the board's turn in each frame.
public sealed partial class SugorokuScene
{
    protected override void ActFixedUpdate()
    {
        if (IsWorldActionEnabled)
            m_board.FixedAction();
    }

    protected override void ActUpdate()
    {
        var isSpeeding = IsWorldActionEnabled && !m_timeScaleDisposed && m_disableTimeScaleCount == 0;
        Global.SetTimeScale(isSpeeding ? TimeScaleOf(m_context.SpeedLevel) : 1);
        if (IsWorldActionEnabled)
            m_board.Action();
    }

    protected override void OnLateUpdate()
    {
        if (IsFinishStartLoad() && IsWorldActionEnabled)
            m_board.LateAction();
    }

    /// <summary>The engine's time scale at a speed level, while the board moves and no page is open.</summary>
    public static float TimeScaleOf(cSugorokuContext.eSpeedLevel level) =>
        level switch
        {
            cSugorokuContext.eSpeedLevel.Level1 => 1,
            cSugorokuContext.eSpeedLevel.Level2 => 3,
            cSugorokuContext.eSpeedLevel.Level3 => 6,
            _ => throw new InvalidOperationException($"speedLevelが未定義の値です。speedLevel:{(int)level}"),
        };

    /// <summary>Holds the time scale at 1 until disposed: a page is shown, or the board is being left.</summary>
    public DisableTimeScaleScope CreateDisableTimeScaleScope() => new(this);

    /// <summary>Pauses the run until disposed; several scopes pause it once.</summary>
    public PauseScope CreatePauseScope() => new(this);

    /// <summary>Gives the time scale back for good: from now on it is 1 in every frame.</summary>
    public void DisposeTimeScale()
    {
        m_disableTimeScaleCount = 0;
        m_timeScaleDisposed = true;
        Global.ResetTimeScale();
    }

    private void OnPause(bool isPause)
    {
        if (isPause == m_context.IsPaused)
            return;
        m_context.SetPause(isPause);
        m_board.OnPause(isPause);
        m_sugorokuMainView?.DiceRoll?.SetPause(isPause);
    }

    public struct DisableTimeScaleScope : IDisposable
    {
        private SugorokuScene? m_scene;

        internal DisableTimeScaleScope(SugorokuScene scene)
        {
            if (scene.m_timeScaleDisposed)
                return;
            m_scene = scene;
            scene.m_disableTimeScaleCount++;
        }

        public void Dispose()
        {
            if (m_scene is { m_disableTimeScaleCount: > 0, m_timeScaleDisposed: false } scene)
                scene.m_disableTimeScaleCount--;
            m_scene = null;
        }
    }

    public struct PauseScope : IDisposable
    {
        private SugorokuScene? m_scene;

        internal PauseScope(SugorokuScene scene)
        {
            if (scene.m_gameExit)
                return;
            m_scene = scene;
            if (scene.m_pauseCount++ == 0)
                scene.OnPause(true);
        }

        public readonly bool IsLive => m_scene is not null;

        public void Dispose()
        {
            if (m_scene is { m_pauseCount: > 0 } scene && --scene.m_pauseCount == 0 && !scene.m_gameExit)
                scene.OnPause(false);
            m_scene = null;
        }
    }
}
