/*
 * Runs the life of a token from setup to removal, with hooks that the subclasses fill in. Each
 * LateAction counts down the life time, then updates motion and skill, then either the appearance
 * or the attack, and finally ActAction. Animation callbacks only set m_appearance or
 * m_attackState, and a later update acts on the new value. Death, expiry and dismissal all go
 * through Lost, which marks the token; ActStartLost and FinishLoss carry out the removal.
 */
using DestroyType = Wardlight.Game.Resources.InGameObjectData.DestroyType;
using LoopType = Wardlight.Game.Resources.InGameObjectData.LoopType;
using StateType = Wardlight.Game.Battle.Objects.CharacterState.Type;

namespace Wardlight.Game.Battle.Objects;

/// <summary>An actor without states, statuses or a route, which lives for the time that its record gives.</summary>
public abstract class Token : BattleObject
{
    /// <summary>
    /// Tokens start their critical values from these shared defaults, not from their own record.
    /// </summary>
    private static readonly Criticals DefaultCriticals = new(
        CharacterDataBase.DEFAULT_CRITICAL,
        CharacterDataBase.DEFAULT_CRITICAL_MAX,
        CharacterDataBase.DEFAULT_CRITICAL_RATE,
        CharacterDataBase.DEFAULT_CRITICAL_RATE_MAX,
        CharacterDataBase.DEFAULT_RECEIVE_CRITICAL,
        CharacterDataBase.DEFAULT_RECEIVE_CRITICAL_RATE
    );

    private eBattleObjectType m_parentType;
    /// <summary>
    /// Set by Lost and read in ActStartLost, so the way of vanishing has to be chosen before the
    /// loss starts.
    /// </summary>
    private DestroyType m_lostDestroyType = DestroyType.Suitable;
    private AttackState m_attackState;
    private Appearance m_appearance;

    private enum AttackState
    {
        Idle = 0,
        Attacking = 1,
        End = 2,
    }

    /// <summary>
    /// Due waits for the first update, Playing lasts until the animation ends, Played waits for the
    /// switch to the wait animation, and Over lets attacks run. A token without an appearance
    /// starts at Over.
    /// </summary>
    private enum Appearance
    {
        Over,
        Due,
        Playing,
        Played,
    }

    public TokenData TokenData => (TokenData)Data;
    public TokenDamageType DamageActionType => TokenData.DamageType;
    public bool IsAttackToken => TokenData.IsAttack;
    /// <summary>
    /// AttackData is created only for attack tokens, so others answer with the record's number.
    /// </summary>
    public int TargetNum => AttackData?.TargetNum ?? Data.TargetNum;

    /// <summary>It fell or ran out of time, and was not merely dismissed.</summary>
    public bool IsDefeated { get; private set; }

    public override eBattleObjectType ObjectType => m_parentType | eBattleObjectType.Token;
    public override eBarType HpBarType => eBarType.Player;
    public override bool EnableVoice => TokenData.IsPlayVoice;

    /// <summary>
    /// Only marks the token and destroys nothing, so it can be called while a list of tokens is
    /// being walked. With isDead false the token goes without the knocked-out voice and without
    /// firing its Lost talents.
    /// </summary>
    public void Lost(DestroyType lostDestroyType, bool isDead) =>
        (IsDeleteStandby, IsDefeated, m_lostDestroyType) = (true, isDead, lostDestroyType);

    protected override void EarlySetup(CreateElementBaseData data) =>
        m_parentType = ((CreateElementTokenData)data).Parent;

    protected override void LateSetup(CreateElementBaseData data)
    {
        LifeTime = TokenData.Time;
        m_directionLock = Data.DirectionLock;
        ResetCollider();
        SetupAbility();
        m_rangeData.SetRange(Data.AttackRange);
        FillLifeBar();
        SetupFigure(StateType.Wait, GetFloatingParentObject());
        if (IsAttackToken)
            CreateAttackData([
                GameDataFactory.Instance.GetMotionData(Data.AttackMotion)
                    ?? new() { motionName = NameOf(StateType.Attacking) },
            ]);
        m_appearance = TokenData.IsAppearAnim ? Appearance.Due : Appearance.Over;
    }

    protected override void LateAction()
    {
        // An expired token counts as defeated, and the return keeps it from using a skill or
        // attacking in the same update.
        if (!CountDownLifeTime())
        {
            Lost(DestroyType.Suitable, isDead: true);
            return;
        }
        UpdateMotion();
        ActSkill();
        // Appearance and attack exclude each other, so the attack interval does not advance until
        // the appearance is over. The update that ends it does not attack yet; the next one may.
        if (m_appearance != Appearance.Over)
            UpdateAppearance();
        else if (IsAttackToken)
            UpdateAttack();
        ActAction();
    }

    protected override void ActUpdateParamBuff()
    {
        UpdateBaseStats(resistance: null);
        AttackSpeed = Buffed(FullRate, BuffTarget.AttackSpeed);
        SetAttackInterval(Buffed(Data.AttackInterval, BuffTarget.AttackInterval));
        UpdateAttackStats();
        UpdateCriticals(DefaultCriticals);
        // A running attack keeps the values it began with. BeginAttack applies the buffs again, so
        // a change made meanwhile counts from the next attack.
        if (m_attackState != AttackState.Attacking)
            ApplyParamBuffToAttackData();
    }

    protected override void LateDead(TalentOption option) => Lost(DestroyType.Suitable, isDead: true);

    protected override void ActStartLost()
    {
        // FinishLoss is handed over as a callback and is what finally sets IsDelete.
        DestroyObject(m_lostDestroyType, FinishLoss);
        LifePoint.Object.IfAlive()?.Destroy();
        if (IsDefeated)
            PlayVoice(eVoiceType.KnockedOut);
    }

    protected override void LateLostAction() => UpdateMotion();

    protected virtual void ActSkill() { }

    protected virtual void ActAttack() { }

    protected virtual void ActAction() { }

    private static string NameOf(StateType state) => CharacterState.GetData(state).animName;

    private void ResetCollider() => UpdateActiveCollider(DamageActionType == TokenDamageType.Normal);

    private void UpdateAppearance()
    {
        if (m_appearance == Appearance.Played)
        {
            ChangeAnimation(NameOf(StateType.Wait), LoopType.Normal);
            EndAppearance();
        }
        else if (m_appearance == Appearance.Due)
        {
            StartAppearance();
        }
    }

    private void StartAppearance()
    {
        var name = NameOf(StateType.Appear);
        if (!InGameObjectData.IsEnableAnimation(name))
        {
            // Without the animation the token skips straight to Over and can attack from the next
            // update; its collider was not yet touched.
            Log.Error($"{name} is not found.");
            m_appearance = Appearance.Over;
            return;
        }
        m_appearance = Appearance.Playing;
        // The collider stays off during the appearance. EndAppearance restores it according to the
        // damage type, unless the token is already marked for deletion.
        UpdateActiveCollider(false);
        ChangeAnimation(name, LoopType.None, () => m_appearance = Appearance.Played);
        // A second way to end the appearance besides the Played callback. EndAppearance may run
        // twice, since it only sets the state and the collider again.
        Motion?.AddChangeCheck(EndAppearance, isOneShot: true);
    }

    private void EndAppearance()
    {
        m_appearance = Appearance.Over;
        if (!IsDeleteStandby)
            ResetCollider();
    }

    private void UpdateAttack()
    {
        ActAttack();
        switch (m_attackState)
        {
            case AttackState.Idle:
                IncrementAttackIntervalCounter();
                if (CanAttack())
                    BeginAttack();
                break;
            case AttackState.Attacking:
                FollowAttackSpeed();
                break;
            // The interval is reset only here, after the animation has ended, so the wait for the
            // next attack does not include the attack itself.
            case AttackState.End:
                ChangeAnimation(NameOf(StateType.Wait), LoopType.Normal);
                ResetAttackData(resetInterval: true);
                InGameObjectData.ChangeTimeScale(1);
                m_attackState = AttackState.Idle;
                break;
        }
    }

    private void BeginAttack()
    {
        ChangeAnimation(NameOf(StateType.Attacking), LoopType.None, () => m_attackState = AttackState.End);
        // Buffs go in before the target is evaluated, so the critical roll and the attack use
        // current values.
        ApplyParamBuffToAttackData();
        if (AttackData!.GetTarget() is { } target && EvaluateCritical(target))
        {
            AttackData.SetCritical(CriticalRate, target);
            Arm(m_talentExecutor, TriggerTiming.Critical);
        }
        LookAtAttackTarget();
        FollowAttackSpeed();
        m_attackState = AttackState.Attacking;
    }

    private void FinishLoss()
    {
        // Talents for the loss run before IsDelete is set, and only for a token that fell or
        // expired.
        if (IsDefeated)
            Fire(TriggerTiming.Lost).Action(ActivateTiming.Lost, this);
        IsDelete = true;
    }
}
