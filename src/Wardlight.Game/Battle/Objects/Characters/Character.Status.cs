/*
 * Commits the status flags and runs the character's late step of the frame. UpdateStatus ends and
 * begins statuses, then requests the action state that the strongest one calls for. LateAction
 * counts down the life time, queues periodic healing and damage, and then moves the motion, the
 * action and the state on, unless time is stopped.
 */
using Flag = Wardlight.Game.Battle.Objects.CharacterStatus.Type;
using StateType = Wardlight.Game.Battle.Objects.CharacterState.Type;

namespace Wardlight.Game.Battle.Objects;

// Statuses begin and end when their flags are committed, once a frame. What ticks does so by the battle's clock.
public abstract partial class Character
{
    private const int AilmentTickFrames = 3 * Global.FrameRate;

    /// <summary>The statuses that take their buffs with them when they end.</summary>
    private const Flag BoundToBuffs =
        Flag.Stun
        | CharacterStatus.Stiffening
        | Flag.Poison
        | Flag.Tentacle
        | Flag.Darkness
        | Flag.Curse
        | Flag.Scratch
        | Flag.Burn;

    /// <summary>
    /// GetValues sorts by unsigned value, so the cut drops the zero entry, for which HasFlag is
    /// true whatever the flags are.
    /// </summary>
    private static readonly Flag[] EachStatus = Enum.GetValues<Flag>()[1..];

    public Color BurnColor => ExtraDefine.GetColorFromDefineData(ExtraDefine.String.Game_Status_BurnColor, Color.White);
    public Color FrozenColor =>
        ExtraDefine.GetColorFromDefineData(ExtraDefine.String.Game_Status_FrozenColor, Color.White);

    public void UpdateStatus()
    {
        Status.PreUpdate();
        // Ends go before beginnings. If one pausing status ends while another holds, the animation
        // is resumed here and paused again at the bottom.
        EndStatus(Status.EndFlags);
        BeginStatus(Status.BeginFlags);
        Status.Update();

        // Asked for in every frame, so that the status gets its state back after any other change.
        if (GetStatusState() is not StateType.None and var state)
            ChangeState(state);
        UpdateAdditiveEffects();
        if (Status.IsPause)
            InGameObjectData.PauseAnim();
    }

    public BuffBase? GetStatusBuff(Flag type) => GetBuff(type);

    public void RemoveStatusBuff(Flag type) => RemoveBuffs(buff => buff.StatusType == type);

    protected override void LateAction()
    {
        // When the time is up, the character dies at once and skips the rest of the frame.
        if (!CountDownLifeTime())
        {
            DropLife();
            Dead();
            return;
        }
        // Ticks come before the time stop check, so poison and regeneration go on while time is
        // stopped.
        TickRegeneration();
        TickAilments();
        // A dead character passes even in a time stop.
        if (!IsDead && Status.IsValid(Flag.TimeStop))
            return;

        // A pause holds only the motion; the state update below still runs, and can notice that
        // the status is over.
        if (!Status.IsPause)
            UpdateMotion();
        EnterAction();
        ActionUpdate();
        UpdateActionState();
        UpdateEffectPosition();
    }

    protected abstract void ActionUpdate();

    /// <summary>An ailment has begun.</summary>
    protected virtual void StatusAilment() { }

    /// <summary>A status has ended.</summary>
    protected virtual void ActEndStatus(Flag status) { }

    /// <summary>
    /// The order is the priority: a character both stunned and frozen is in Stun, and goes to
    /// Frozen if that flag outlasts the stun.
    /// </summary>
    private StateType GetStatusState() =>
        Status.IsValid(Flag.Petrifaction) ? StateType.Petrifaction
        : Status.IsStun ? StateType.Stun
        : Status.IsValid(Flag.Frozen) ? StateType.Frozen
        : Status.IsValid(Flag.Launch) ? StateType.Launch
        : StateType.None;

    private void EndStatus(Flag ended)
    {
        if (ended == Flag.None)
            return;
        if ((ended & CharacterStatus.Pausing) != 0)
            InGameObjectData.ResumeAnim();
        foreach (var status in EachStatus)
        {
            if (!ended.HasFlag(status))
                continue;
            // Other statuses leave their buffs in place when they end.
            if (BoundToBuffs.HasFlag(status))
                RemoveStatusBuff(status);
            HideStatus(status);
            ActEndStatus(status);
        }
    }

    private void BeginStatus(Flag begun)
    {
        if (begun == Flag.None)
            return;
        foreach (var status in EachStatus)
        {
            if (!begun.HasFlag(status))
                continue;
            DrawStatusFlyText(status);
            ShowStatus(status);
        }
        if ((begun & (Flag.Stun | CharacterStatus.Stiffening)) != 0)
        {
            Status.ResetStun();
            StopSkill(Skill.StatusAilmentCause);
        }
        // One call for each commit, however many ailments began in it.
        if (CharacterStatus.IsAilment(begun))
            StatusAilment();
    }

    private void DrawStatusFlyText(Flag status)
    {
        if (CharacterStatus.IsUseFlyText(status))
            AddFlyText(new FlyText.DataStatus(FlyText.eType.Status, FlyAnim, status));
    }

    private void DropLife()
    {
        LifePoint.SetPoint(0);
        LifePoint.SetForceInactiveBar();
    }

    private void TickRegeneration()
    {
        // The clock is the battle's, not the buff's, so the first tick can come less than a second
        // after the buff.
        if (m_regenePoint == 0 || GameSystem.Instance.GameTime % Global.FrameRate != 0)
            return;
        // A heal ban stops only the gain; a negative value still costs life.
        if (m_regenePoint < 0)
            QueueTick("持続被害", -m_regenePoint, eDamageCalcType.Ignore);
        else if (!Status.IsHealBan)
            QueueTick("自動回復", m_regenePoint, eDamageCalcType.Heal);
    }

    /// <summary>
    /// Poison, burn and scratch tick together on the shared clock, so one that begins and ends
    /// between two ticks does no damage here.
    /// </summary>
    private void TickAilments()
    {
        if (GameSystem.Instance.GameTime % AilmentTickFrames != 0)
            return;
        QueueTick(DamageCalculater.PoisonCauseName, Status.PoisonDamage, eDamageCalcType.Ignore);
        QueueTick("火傷ダメージ", Status.BurnDamage, eDamageCalcType.Ignore);
        QueueTick("裂傷ダメージ", Status.ScratchDamage, eDamageCalcType.Ignore);
    }

    /// <summary>
    /// Hands the amount to the damage manager instead of changing life here. Amounts of 0 or less
    /// are dropped, which lets callers pass ailments that are not in force.
    /// </summary>
    private void QueueTick(string cause, int amount, eDamageCalcType type)
    {
        if (amount > 0)
            DamageCalcManager.Instance.Add(new DamageCalculater(cause, amount, attributeId: 0, this, type));
    }
}
