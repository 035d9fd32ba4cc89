/*
 * Runs the character's action states through a single request slot. ChangeState only fills the
 * slot; ChangeActionState empties it by ending the old state, switching the animation and starting
 * the new state. In a normal frame EarlyUpdateActionState picks up form changes and special moves
 * and commits the request, then UpdateActionState does the current state's work and asks for Wait
 * once that state is over. Because there is one slot, the last request before the commit wins. A
 * lost character goes through LateLostAction instead, which requests and commits in one go.
 */
using Flag = Wardlight.Game.Battle.Objects.CharacterStatus.Type;
using StateType = Wardlight.Game.Battle.Objects.CharacterState.Type;

namespace Wardlight.Game.Battle.Objects;

// The action states. A change is requested at any time, and made at the start of the next frame.
public abstract partial class Character
{
    /// <summary>
    /// Callers test for 0 or above, so 0 is a real motion and only negative ids mean none.
    /// </summary>
    public const int InvalidExtraMotionId = -1;

    /// <summary>
    /// Shared by called attacks and revivals, so whichever state uses it resets it on the way out.
    /// </summary>
    protected int m_extraMotionId = InvalidExtraMotionId;
    protected int m_extraMotionSkillId = InvalidExtraMotionId;
    /// <summary>
    /// The enemy to turn into; 0 when no change is wanted.
    /// </summary>
    protected int m_modeChangeId;

    /// <summary>An attack that a talent asked for, and that is only for show.</summary>
    private bool m_isPlayAttack;

    /// <summary>
    /// Filled by CarryStateOver and used up by the next set-up; None at other times.
    /// </summary>
    private StateType m_startState;
    private StateType m_nextActionState;
    private bool m_forceNextState;
    /// <summary>
    /// These flags describe the called attack from its request until AttackingEnd, which keeps them
    /// if another attack follows directly.
    /// </summary>
    private bool m_isCallAttack;
    private bool m_isOnceSkill;

    public StateType ActionState { get; private set; }
    public bool HasForceNextState => m_nextActionState != StateType.None && m_forceNextState;

    /// <summary>It is playing its leaving motion. What it laid on the field ends now; what it lays afterwards does not.</summary>
    public bool IsLeaving => ActionState is StateType.Lost or StateType.BlowOff && !IsLost;

    /// <param name="force">Enters the state even if it is the current one, and outlasts the end of an attack.</param>
    public void ChangeState(StateType state, bool force = false) =>
        (m_nextActionState, m_forceNextState) = (state, force);

    /// <summary>Makes the requested change now.</summary>
    public void ChangeActionState(bool instant)
    {
        // Asking again for the current state does nothing unless forced, which lets UpdateStatus
        // repeat its request in every frame without restarting the state.
        if (m_nextActionState == StateType.None || (m_nextActionState == ActionState && !m_forceNextState))
            return;
        m_forceNextState = false;
        // Runs before the swap, because the end steps read m_nextActionState to learn what comes
        // next. A ChangeState made in here would replace the destination, while one made in
        // StartState waits for the next commit.
        EndState();
        (ActionState, m_nextActionState) = (m_nextActionState, StateType.None);
        ChangeAnimation(ActionState, instant);
        StartState();
    }

    /// <summary>Attacks out of turn.</summary>
    /// <param name="isOnceSkill">The skill ends with this attack.</param>
    /// <param name="isActual">False plays the motion without a target.</param>
    public void CallAttack(int extraMotionId, bool isOnceSkill, bool isActual)
    {
        (m_isCallAttack, m_isPlayAttack) = (true, !isActual);
        (m_isOnceSkill, m_extraMotionId) = (isOnceSkill, extraMotionId);
        // Locks on now, and again in AttackingStart, since the target can change before the
        // request is committed.
        if (isActual)
            LockOnTarget();
        else
            AttackData.ClearTarget();
        // Without force, a call made during an attack would be dropped as a request for the
        // current state.
        ChangeState(StateType.Attacking, force: true);
    }

    /// <summary>Has the character turn into that enemy as soon as its state allows.</summary>
    public void SetModeChangeID(int id) => m_modeChangeId = id;

    /// <summary>
    /// Withdraws only the caller's own request: with 7 pending, cancelling 5 leaves 7 in place.
    /// </summary>
    public void CancelModeChangeID(int id)
    {
        if (m_modeChangeId == id)
            m_modeChangeId = 0;
    }

    /// <summary>
    /// Called when a once-only skill's attack ends, when a stunning or stiffening status begins and
    /// when Indomitable starts; the cause tells them apart.
    /// </summary>
    public virtual void StopSkill(string? cause) { }

    protected override void EarlyBeforeAction() => EarlyUpdateActionState();

    protected override void StartAttack()
    {
        base.StartAttack();
        if (m_isPlayAttack)
            Fire(TriggerTiming.PlayAttack);
    }

    /// <summary>
    /// Replaces the normal state update for a lost character. The request overwrites anything
    /// pending and is committed at once; in later frames it matches the current state and changes
    /// nothing, so the motion simply plays on until FinishLoss.
    /// </summary>
    protected override void LateLostAction()
    {
        // A character that was blown off tumbles for one frame before it plays its end.
        if (ActionState == StateType.BlowOff && m_modeChangeBeforeAnimation == StateType.BlowOff)
            ChangeAnimation(StateType.Lost, instant: false);
        ChangeState(IsBlowOff ? StateType.BlowOff : StateType.Lost);
        ChangeActionState(instant: false);
        UpdateMotion();
        UpdateBlowOff();
        if (m_isEndMotion)
            FinishLoss();
        UpdateEffectPosition();
    }

    /// <summary>Has the next set-up go on in the current state, from the current frame of its animation.</summary>
    protected void CarryStateOver()
    {
        (m_startState, ActionState) = (ActionState, StateType.None);
        (m_modeChangeTargetAnimation, m_modeChangeTrackTime) = (m_modeChangeBeforeAnimation, MotionTime);
    }

    /// <summary>
    /// Called with m_modeChangeId still set; the id is cleared on return, so an id set in here is
    /// lost.
    /// </summary>
    protected virtual void ModeChange() { }

    protected abstract void WaitUpdate();

    protected virtual void MoveStart() { }

    protected abstract void MoveUpdate();

    protected virtual void MoveEnd() { }

    protected virtual void AttackingUpdate() { }

    /// <summary>
    /// A carried-over state comes first, then a request made before the set-up, then Wait.
    /// CarryStateOver has set ActionState to None, so the same state is not taken for the current
    /// one and its start steps run again.
    /// </summary>
    private void SetupActionState()
    {
        if (Data.Statistics.RevivalCount > 0)
            InGameObjectData.ChangeTail();
        if (m_startState != StateType.None)
            (m_nextActionState, m_startState) = (m_startState, StateType.None);
        else if (m_nextActionState == StateType.None)
            ChangeState(StateType.Wait);
        ChangeActionState(instant: true);
    }

    private void EarlyUpdateActionState()
    {
        // Read once, before anything changes, so the checks below all judge the state that the
        // frame began with. A form change that IndomitableEnd asks for during the commit below is
        // therefore considered in the next frame at the earliest.
        var state = CharacterState.GetData(ActionState);
        var changesForm = m_modeChangeId > 0 && state is { modeChangeNowPossible: true, modeChangeNextPossible: true };

        // A move is fired by the figure that took it up, so it waits for the new form.
        if (state.specialActionAllocatePossible && !changesForm)
            TakeUpSpecialAction();

        if (changesForm)
        {
            ModeChange();
            m_modeChangeId = 0;
        }
        else if (
            m_specialAction.IsExistData && state is { specialActionNowPossible: true, specialActionNextPossible: true }
        )
        {
            // Replaces whatever was requested before. A move that is ready skips SpecialWait.
            ChangeState(m_specialAction.IsActionReady ? StateType.Special : StateType.SpecialWait);
        }
        ChangeActionState(instant: false);
    }

    /// <summary>
    /// Steps that must be undone have their counterpart in EndState, so change the two together.
    /// </summary>
    private void StartState()
    {
        switch (ActionState)
        {
            case StateType.Appear:
                UpdateActiveCollider(!IsAppInvincible);
                break;
            case StateType.Move:
                MoveStart();
                break;
            case StateType.Attacking:
                AttackingStart();
                break;
            case StateType.Revival:
                RevivalStart();
                break;
            case StateType.Indomitable:
                IndomitableStart();
                break;
            case StateType.Stun:
                GenerateParticle(ParticleCacheIndex.StunStart, StunEffectName, isForce: false);
                break;
            case StateType.Petrifaction:
                InGameObjectData.ChangePetrifaction();
                HoldPose();
                GenerateParticle(ParticleCacheIndex.Petrifaction, PetrifactionEffectName, isForce: false);
                break;
            case StateType.Frozen:
                HoldPose();
                break;
            case StateType.Launch:
                HoldPose();
                LaunchStart();
                break;
        }
    }

    private void UpdateActionState()
    {
        // The interval stands still during attacks and special moves, and runs on in every other
        // state, ailments included. Both reset it when they end, except an attack that is only for
        // show.
        if (ActionState is not (StateType.Attacking or StateType.Special))
            IncrementAttackIntervalCounter();

        switch (ActionState)
        {
            // An ailment or a block has displaced the request, and no other attack can start until this one is played.
            case StateType.Wait when m_isPlayAttack:
                ChangeState(StateType.Attacking, force: true);
                break;
            case StateType.Wait:
                WaitUpdate();
                break;
            case StateType.Move:
                MoveUpdate();
                break;
            case StateType.Attacking:
                ContinueAttack();
                break;
            case StateType.SpecialWait:
                SpecialWaitUpdate();
                break;
            case StateType.Special:
                m_specialAction.Action();
                break;
            case StateType.Indomitable:
                IndomitableUpdate();
                break;
            case StateType.Launch:
                LaunchUpdate();
                break;
        }
        // Wait replaces an unforced request made earlier in the frame. A status state survives
        // this because UpdateStatus asks for it again.
        if (IsStateOver())
            ChangeState(StateType.Wait);
    }

    /// <summary>
    /// Some states last as long as their motion, others as long as their status flag. The rest,
    /// such as Move or Indomitable, report false and leave by a request of their own. An attack
    /// whose motion is over yields to a forced request, which Wait would otherwise overwrite.
    /// </summary>
    private bool IsStateOver() =>
        ActionState switch
        {
            StateType.Appear or StateType.Revival or StateType.Special => m_isEndMotion,
            StateType.Attacking => m_isEndMotion && !HasForceNextState,
            StateType.Stun => !Status.IsStun,
            StateType.Petrifaction => !Status.IsValid(Flag.Petrifaction),
            StateType.Frozen => !Status.IsValid(Flag.Frozen),
            StateType.Launch => !Status.IsValid(Flag.Launch),
            _ => false,
        };

    /// <summary>
    /// ActionState is still the old state here, and m_nextActionState the coming one.
    /// </summary>
    private void EndState()
    {
        switch (ActionState)
        {
            case StateType.Appear:
                RestoreCollider();
                break;
            case StateType.Move:
                MoveEnd();
                break;
            case StateType.Attacking:
                AttackingEnd();
                break;
            case StateType.Revival:
                RevivalEnd();
                break;
            case StateType.Indomitable:
                IndomitableEnd();
                break;
            case StateType.Stun:
                DestroyParticle(ParticleCacheIndex.StunStart);
                break;
            case StateType.Petrifaction:
                InGameObjectData.ChangeNormal();
                GenerateParticle(ParticleCacheIndex.Petrifaction, PetrifactionEffectName, isForce: true);
                break;
            case StateType.Launch:
                LaunchEnd();
                break;
            // Special needs the data of the move that was waited for; any other way out drops it.
            // A group step already asked for is held in a separate field and is kept.
            case StateType.SpecialWait when m_nextActionState != StateType.Special:
                m_specialAction.Deallocate();
                break;
            case StateType.Special:
                ResetAttackData(resetInterval: true);
                // Also reached when the move is cut short, so an interrupted group goes on with
                // its next possible step.
                PrepareNextSpecialAction();
                break;
        }
    }

    /// <summary>Makes the character a target again at the end of a state, unless the state ends because it is leaving.</summary>
    protected void RestoreCollider() => UpdateActiveCollider(!IsDeleteStandby);

    private void AttackingStart()
    {
        if (m_isCallAttack && !m_isPlayAttack)
            LockOnTarget();

        // Applied twice: the talents see the buffed attack, and may bring buffs of their own.
        ApplyParamBuffToAttackData();
        ExecuteTalent(ActivateTiming.AttackMotionStart, this);
        ApplyParamBuffToAttackData();

        // Rolled once for each attack, after the talents have had their say; without a target
        // there is no critical.
        if (AttackData.GetTarget() is { } target && EvaluateCritical(target))
        {
            AttackData.SetCritical(CriticalRate, target);
            Fire(TriggerTiming.Critical, activateTiming: ActivateTiming.AttackMotionStart);
        }
        LookAtAttackTarget();
        // Repeated in every frame by ContinueAttack, so that a speed change takes effect in
        // mid-attack.
        FollowAttackSpeed();
    }

    private void ContinueAttack()
    {
        AttackingUpdate();
        FollowAttackSpeed();
        // Starting from InvalidExtraMotionId, -1, the next motion is 0.
        if (m_isEndMotion && CheckAddionalAttack())
            ChangeExtraMotion(m_extraMotionId + 1);
    }

    /// <summary>
    /// Keeps the locked target while it can be targeted, and looks for a new one only when it
    /// cannot. If none is found, the attack is left to end.
    /// </summary>
    private bool CheckAddionalAttack() =>
        IsAdditionalAttack
        && (AttackData.LockTarget is { IsTargetable: true } || (IsLockOnBlocker ? LockOnBlocker() : LockOnTarget()));

    private void AttackingEnd()
    {
        ResetAttackData(resetInterval: !m_isPlayAttack);
        InGameObjectData.ChangeTimeScale(1);
        // CallAttack has already written the flags and motion of the attack that follows; clearing
        // them here would wipe out that call.
        if (m_nextActionState == StateType.Attacking)
            return;
        // Revive has stored its own motion in the field by now, and RevivalEnd clears it.
        if (m_nextActionState != StateType.Revival)
            m_extraMotionId = InvalidExtraMotionId;
        // Holds for an attack that was interrupted, too: the skill is used up either way.
        if (m_isOnceSkill)
            StopSkill(Skill.NormalCause);
        m_isOnceSkill = m_isCallAttack = m_isPlayAttack = false;
    }

    /// <summary>
    /// Runs the loss talents in two phases with the same executor and option, and marks the
    /// character for deletion only after both. A KeepOut loss passes the full rate as time
    /// shortening, other causes 0.
    /// </summary>
    private void FinishLoss()
    {
        var shortening = CauseOfLoss == LostCause.KeepOut ? FullRate : 0;
        var option = new TalentOption().Set(TalentOption.ValueType.TimeShortening, shortening);
        var executor = Fire(TriggerTiming.Lost);
        executor.Action(ActivateTiming.BeforeLost, this, option: option);
        executor.Action(ActivateTiming.Lost, this, option: option);
        IsDelete = true;
    }
}
