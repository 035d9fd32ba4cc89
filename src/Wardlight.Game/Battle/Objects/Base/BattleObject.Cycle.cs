namespace Wardlight.Game.Battle.Objects;

// What an actor does in each logic frame, and how it leaves the field: marked, then leaving, then gone or back.
public abstract partial class BattleObject
{
    private const int UnlimitedLifeTime = -1;

    private Vector3? m_lastPosition;

    /// <summary>The actor has asked to leave; its registry starts the loss in the next frame.</summary>
    public bool IsDeleteStandby { get; protected set; }

    /// <summary>The leaving motion is over.</summary>
    public bool IsDelete { get; protected set; }
    public bool IsComeback { get; protected set; }

    /// <summary>The actor has left for good.</summary>
    public bool IsLost { get; private set; }
    public bool IsDeadDestroyObject { get; protected set; } = true;
    public int ExistenceTime { get; private set; }

    /// <summary>The sum of the squares of the steps taken. Talent conditions are tuned to that measure.</summary>
    public float MoveDistance { get; protected set; }

    /// <summary>The frames left to live; below 0 there is no limit.</summary>
    public int LifeTime { get; protected set; } = UnlimitedLifeTime;

    /// <summary>The seconds shown for a limited lifetime.</summary>
    public int LifeTimePerFrame => LifeTime / Global.FrameRate + 1;

    public void ResetExistenceTime() => ExistenceTime = 0;

    public void BeforeAction()
    {
        RunPassives(m_earlyTalentExecutor, TriggerTiming.EarlyPassive);
        EarlyBeforeAction();
        RunPassives(m_talentExecutor, TriggerTiming.Passive);
        ExistenceTime++;
        Data.Statistics.IncrementExistenceTime();
        UpdateMoveDistance();
    }

    public void Action()
    {
        UpdateBars();
        UpdateFlyText();
        LateAction();
    }

    /// <summary>Takes the place of both other steps while the actor is leaving.</summary>
    public void LostAction()
    {
        UpdateBars();
        LateLostAction();
    }

    public void Dead()
    {
        if (IsDeleteStandby)
            return;
        var option = new TalentOption()
            .Set(TalentOption.ValueType.Comeback, 0)
            .Set(TalentOption.ValueType.TreatedEvacuate, 0);
        Fire(TriggerTiming.Dead, option: option);
        LateDead(option);
    }

    public void StartLost()
    {
        ActStartLost();
        SeparationObject();
        LoseEnchantToken(InGameObjectData.DestroyType.Fade);
        UpdateActiveCollider(false);
        SetActiveTouchCollider(false);
        StopAbility();
        StopAdditionalTalent();
        StopGiveTalent();
    }

    public void FinalLost()
    {
        IsLost = true;
        ActFinalLost();
        ClearFlyTextStock();
    }

    public void StartComeback()
    {
        ActComeback();
        ClearFlyTextStock();
        ClearLossFlags();
        UpdateActiveCollider(true);
        SetActiveTouchCollider(true);
    }

    protected void ClearLossFlags() => IsDeleteStandby = IsDelete = IsComeback = false;

    /// <returns>False when the lifetime has run out.</returns>
    protected bool CountDownLifeTime()
    {
        if (LifeTime == 0)
            return false;
        if (LifeTime > 0)
            LifeTime--;
        return true;
    }

    protected virtual void EarlyBeforeAction() { }

    protected abstract void LateAction();

    protected abstract void LateLostAction();

    protected abstract void LateDead(TalentOption option);

    protected abstract void ActStartLost();

    protected virtual void ActFinalLost() { }

    protected virtual void ActComeback() { }

    private void RunPassives(TalentExecutor executor, TriggerTiming timing)
    {
        Arm(executor, timing);
        executor.Action(ActivateTiming.Passive, this);
    }

    private void UpdateBars()
    {
        LifePoint.Action();
        SkillPoint?.Action();
    }

    private void UpdateMoveDistance()
    {
        var step = m_position - (m_lastPosition ?? m_position);
        MoveDistance += step.X * step.X + step.Y * step.Y;
        m_lastPosition = m_position;
    }
}
