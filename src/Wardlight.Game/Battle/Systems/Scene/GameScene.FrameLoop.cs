namespace Wardlight.Game.Battle.Systems;

// One fixed step is one battle frame. The order of the step, the seed and the commands are all that a replay has.
public sealed partial class GameScene
{
    public const int GameMaxSpeed = 3;

    /// <summary>The time scale while the player is choosing.</summary>
    private const float SlowMotion = 0.3f;

    private readonly List<ReserveTimeManage> m_ReserveTimeFunctionList = [];
    private readonly Queue<Action> deferredCommands = [];
    private int m_GameSpeed;
    private bool m_TimeUpdateFlag = true;
    private bool m_IsAutoSkill;

    /// <summary>Raised when a battle frame is complete, before the battle's time moves on.</summary>
    public event Action? FrameEnded;

    /// <summary>Whether the battle on screen <see cref="IsHeld"/>.</summary>
    public static bool IsHolding => Current?.IsHeld == true;

    /// <summary>Battle time stands still for a show, a scripted event or a lesson, while pictures go on moving.</summary>
    public bool IsHeld =>
        !m_TimeUpdateFlag || m_IsMainPhaseFunctionDoing || m_IsMainPhaseFunctionCallingFlag || !Tutorial.TimeUpdateFlag;

    /// <summary>
    /// Gives a command now or, during a hold, once time runs again. A hold begins in the middle of a frame, so a
    /// command given in it would be recorded for that frame, and replayed before what it followed.
    /// </summary>
    public void WhenTimeRuns(Action command)
    {
        if (IsHeld && !Tutorial.TakesPlacementWhileHeld)
            deferredCommands.Enqueue(command);
        else
            command();
    }

    public void ChangeGameSpeed(int changeSpeed)
    {
        m_GameSpeed = changeSpeed;
        SetTimeScale(changeSpeed);
        var shown = Math.Min(changeSpeed, m_GameSpeedButtons.Length) - 1;
        for (var i = 0; i < m_GameSpeedButtons.Length; i++)
            m_GameSpeedButtons[i].Object.SetActive(i == shown);
    }

    protected override void ActFixedUpdate()
    {
        if (Battle.IsSuspended || m_Phase == eGamePhase.None)
            return;
        if (m_Phase is eGamePhase.Start or eGamePhase.Main)
        {
            if (!IsHeld && !IssueCommands())
                return;
            UpdateGameTutorialStep();
            if (IsHeld)
                StepWhileHeld();
            else
                StepBattle();
        }
        WaitMainPhaseFunction();
        RunReservedFunctions();
    }

    protected override void ActUpdate()
    {
        if (m_Phase == eGamePhase.None)
            return;
        if (Battle.IsSuspended || Global.GetTimeScale() == 0)
            m_scrollCamera.SetActive(false);

        m_PlayerInfoZone?.ActUpdate();
        m_PlayerActionView?.ActUpdate();
        m_PlayerRangeView?.ActUpdate();
        m_PlayerIconScrollView.ActUpdate();
        KeepNoticesInSight();
        m_KillNumber.SetText(Battle.KillCountClamped);
        ObserveKillCount();
    }

    private void KeepNoticesInSight()
    {
        if (m_FieldCeiling is not { } ceiling)
            return;
        ceiling.Measure();
        foreach (var unit in PlayerManager.Instance.GetBattleObjects())
            unit.KeepNoticesInSight(ceiling);
    }

    // A suspension owns the time scale, and gives back the one that it found.
    private static void SetTimeScale(float scale)
    {
        if (!Battle.IsSuspended)
            Global.SetTimeScale(scale);
    }

    private static void UpdateLateFunction()
    {
        Battle.ExecuteLateAction();
        Battle.ClearLateAction();
    }

    /// <returns>False when a command has used the step up, as placing a bom does.</returns>
    private bool IssueCommands()
    {
        if (Recorder.Action())
            return false;
        while (deferredCommands.TryDequeue(out var command))
        {
            command();
            if (Battle.IsSuspended)
                return false;
        }
        if (m_IsAutoSkill)
            PlayerManager.Instance.UpdateAutoSkill();
        return true;
    }

    private void StepBattle()
    {
        m_scrollCamera.SetActive(!IsDraggingUnit);
        UpdateGameSpeed();

        if (m_Phase == eGamePhase.Main)
            SortieCostManager.Instance.Action();
        m_summonPointManager.Action();
        WeatherManager.Instance.Action();
        BuffFieldManager.Instance.Action();
        m_MapManager.EarlyAction();
        Battle.ExecuteInstantTalent(TriggerTiming.Passive);

        PlayerManager.Instance.BeforeAction();
        EnemyManager.Instance.BeforeAction();
        TokenManager.Instance.BeforeAction();
        BuffManager.Instance.Action();
        TalentManager.Instance.Action();
        CollisionManager.Action();
        PlayerManager.Instance.Action();
        EnemyManager.Instance.Action();
        TokenManager.Instance.Action();

        MissileManager.Instance.Action();
        DamageFieldManager.Instance.Action();
        DamageCalcManager.Instance.Action();
        PlayerManager.Instance.KillMetamorphosedChara();

        Battle.GetGameTimeLimitCounter()?.Action();
        InGameTimerManager.Instance.Action();
        m_MapManager.LateAction();
        UpdateLateFunction();
        if (UpdateMainPhaseFunction(out var events))
            StartRoutine(events);
    }

    // A hold lasts as long as its pictures do, so nothing that was under way before it may move.
    private void StepWhileHeld()
    {
        PlayerManager.Instance.ActionAnimInCaseOfInvalidPause();
        EnemyManager.Instance.ActionAnimInCaseOfInvalidPause();
        TokenManager.Instance.ActionAnimInCaseOfInvalidPause();
        MissileManager.Instance.ActionWhileHeld();
        DamageCalcManager.Instance.ActionWhileHeld();
        m_scrollCamera.SetActive(false);
    }

    private void UpdateGameSpeed() =>
        SetTimeScale(m_PlayerInfoZone?.IsSelectEnable == true || IsDraggingUnit ? SlowMotion : m_GameSpeed);

    /// <summary>The one step before the battle, at time -1, in which the stage puts its first enemies in place.</summary>
    private IEnumerator SetupStartGameTime()
    {
        Battle.SetUndercardGameTime();
        m_MapManager.EarlyAction();
        m_MapManager.LateAction();
        UpdateLateFunction();
        if (UpdateMainPhaseFunction(out var events))
            yield return events;
        Battle.ResetGameTime();
        m_MapManager.SetTimeLimit();
    }

    private void Reserve(int steps, Action function) => m_ReserveTimeFunctionList.Add(new(steps, function));

    // By index: a function may reserve another, which is then counted in the same step.
    private void RunReservedFunctions()
    {
        for (var i = 0; i < m_ReserveTimeFunctionList.Count; i++)
        {
            if (m_ReserveTimeFunctionList[i].Action())
                m_ReserveTimeFunctionList.RemoveAt(i--);
        }
    }

    /// <summary>A function that waits a number of steps, whether or not battle time runs in them.</summary>
    private sealed class ReserveTimeManage(int m_reserveTime, Action m_function)
    {
        private int m_counter;

        public bool Action()
        {
            if (m_counter++ != Math.Max(m_reserveTime, 0))
                return false;
            m_function();
            return true;
        }
    }
}
