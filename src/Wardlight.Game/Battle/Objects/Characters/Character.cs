/*
 * Holds the life cycle shared by units and enemies, from setup to leaving the field. LateSetup
 * builds the parts in order and ends with the action state. A defeat (LateDead) or withdrawal
 * (Evacuate) records CauseOfLoss and sets IsDeleteStandby; ActStartLost tells the listeners and
 * gives up buffs, tokens and barrier, and ActComeback clears the cause for a character that
 * returns. The class also keeps the servant and summon tokens that the character has offered,
 * dismissing the old one when a new one replaces it.
 */
using DestroyType = Wardlight.Game.Resources.InGameObjectData.DestroyType;
using Flag = Wardlight.Game.Battle.Objects.CharacterStatus.Type;

namespace Wardlight.Game.Battle.Objects;

/// <summary>The common base of placed units and enemies: an actor with action states, statuses and a route.</summary>
public abstract partial class Character : BattleObject
{
    /// <summary>Why a character leaves the field.</summary>
    public enum LostCause
    {
        None = 0,
        Dead = 1,
        Evacuate = 2,
        EvacuatePseudo = 3,
        KeepOut = 4,
        Max = 5,
    }

    /// <summary>
    /// Added on top of the base hate: a base of 30 becomes 100030 under Incite, ahead of a
    /// character without it whose hate is lower than that.
    /// </summary>
    public const int InciteHate = 100000;

    private readonly List<int> m_extraConditionIndices = [];
    private TokenData? m_servantTokenData;
    private TokenData? m_summonTokenData;
    private Action<Character>? m_lostCallDelegateList;

    public LostCause CauseOfLoss { get; protected set; }

    /// <summary>Made only to be looked at. Others on the field may share its record, which it must leave alone.</summary>
    public bool IsPreview { get; protected init; }
    public CharaStatus Status { get; } = new();
    public Barrier Barrier { get; } = new();

    /// <summary>Unlike a token, every character has an attack once it is set up.</summary>
    public new AttackData AttackData => base.AttackData!;

    public override int Hate => base.Hate + (Status.IsValid(Flag.Incite) ? InciteHate : 0);
    public override bool IsCovert => Status.IsValid(Flag.Covert);
    public override bool IsMoving => ActionState == CharacterState.Type.Move;
    public override bool IsBlocking => AttackData.IsBlocking;
    public override bool IsLifeChangeEnable => base.IsLifeChangeEnable && !IsLeaving && !IsLost;

    protected bool IsAppInvincible { get; private set; }
    protected virtual DestroyType DeadDestroyType => DestroyType.SuitableAfterFade;
    protected virtual DestroyType EvacuateDestroyType => DestroyType.Fade;
    protected virtual DestroyType EvacuatePseudoDestroyType => DestroyType.SuitableAfterFade;

    /// <summary>Leaves the field alive.</summary>
    /// <param name="pseudo">It was defeated, but a talent has that count as a withdrawal.</param>
    public virtual void Evacuate(bool pseudo)
    {
        // The trigger fires before the cause is set, so whatever it runs at once still sees the
        // earlier CauseOfLoss.
        Data.Statistics.IncrementEvacuationCount();
        Fire(TriggerTiming.Evacuate);
        IsDeleteStandby = true;
        CauseOfLoss = pseudo ? LostCause.EvacuatePseudo : LostCause.Evacuate;
    }

    public void SetAppData(bool appAnimFlag, bool appInvincibleFlag)
    {
        IsAppInvincible = appInvincibleFlag;
        if (appAnimFlag)
            ChangeState(CharacterState.Type.Appear);
    }

    public override void ResumeAnim()
    {
        // While a status holds the animation paused, calls to resume or pause are ignored, so they
        // cannot undo it.
        if (!Status.IsPause)
            base.ResumeAnim();
    }

    public override void PauseAnim()
    {
        if (!Status.IsPause)
            base.PauseAnim();
    }

    /// <summary>Calls back once, when the character begins to leave.</summary>
    public void AddLostCall(Action<Character> call) => m_lostCallDelegateList += call;

    public void RemoveLostCall(Action<Character> call) => m_lostCallDelegateList -= call;

    public void AddExtraConditionIndex(int index)
    {
        // An index is held once however often it is added, so a single removal drops it.
        if (!m_extraConditionIndices.Contains(index))
            m_extraConditionIndices.Add(index);
    }

    public void RemoveExtraConditionIndex(int index) => m_extraConditionIndices.Remove(index);

    public int[] GetExtraConditionIndices() => [.. m_extraConditionIndices];

    /// <summary>Offers the player a token to place. Those of the token that it offered before are dismissed.</summary>
    public void AddServantToken(TokenData? data)
    {
        // Null leaves the current offer standing; it does not withdraw it.
        if (data is null)
            return;
        DismissTokens(m_servantTokenData);
        PlayerManager.Instance.AddStandbyPlayer(m_servantTokenData = data);
    }

    public void AddSummonToken(TokenData? data)
    {
        if (data is null)
            return;
        DismissTokens(m_summonTokenData);
        m_summonTokenData = data;
    }

    public void AddEnchantToken(EnchantToken token)
    {
        SetEnchantToken(token);
        var figure = token.InGameObjectData.GetSceneObject();
        figure?.SetLocalPositionZ(0);
        figure?.SetParent(m_charaParent, keepWorld: false);
    }

    public TokenData? GetServantTokenData() => m_servantTokenData;

    public TokenData? GetSummonTokenData() => m_summonTokenData;

    public bool IsEqualServantToken(TokenData? data) => data is not null && data == m_servantTokenData;

    public bool IsEqualSummonToken(TokenData? data) => data is not null && data == m_summonTokenData;

    public bool OwnsToken(TokenData? data) => IsEqualServantToken(data) || IsEqualSummonToken(data);

    protected override void LateSetup(CreateElementBaseData data)
    {
        FillLifeBar();
        AttachBar(LifePoint);
        // Both speeds start equal; the push-out of a blocked enemy reads m_oldMoveSpeed as the
        // enemy's own speed.
        MoveSpeed = m_oldMoveSpeed = Data.MoveSpeed;
        m_receiveRangeData.SetRange(Data.ReceiveRange);
        Barrier.Setup(this);
        ClearLossFlags();

        SetupAbility();
        SetupStatus();
        ClearTakeoverAbility();

        FloatingPosition = new Vector3(0, Data.AirFloating, 0);
        // The parent is made only once, so a repeated setup reuses it.
        SetupFigure(CharacterState.Type.None, m_charaParent ??= CreateFigureParents());
        SetupShadow();
        SetupMotion();
        // On a first setup AttackData is only there from here on, so no earlier step may read
        // IsBlocking.
        CreateAttackData(SetupAttackMotion());
        SetupActionState();
    }

    /// <summary>
    /// Uses base.AttackData, which may still be null, whereas the property that hides it promises a
    /// value.
    /// </summary>
    protected override void ClearColliderAction() => base.AttackData?.ClearBlock();

    protected override void LateDead(TalentOption option)
    {
        // A blown-off character does not come back, whatever the talent gives. A comeback still
        // records Dead as its cause but adds no death, and a defeat treated as an evacuation
        // returns before either.
        IsComeback = !IsBlowOff && option.GetResult(TalentOption.ValueType.Comeback) > 0;
        if (option.GetResult(TalentOption.ValueType.TreatedEvacuate) > 0)
        {
            Evacuate(pseudo: true);
            return;
        }
        IsDeleteStandby = true;
        CauseOfLoss = LostCause.Dead;
        if (!IsComeback)
            Data.Statistics.IncrementDeathCount();
    }

    protected override void ActStartLost()
    {
        // The list is emptied before the call, so a listener that registers again during it is
        // kept for a later loss. Listeners run first, while buffs and tokens are still in place.
        var lostCalls = m_lostCallDelegateList;
        m_lostCallDelegateList = null;
        lostCalls?.Invoke(this);

        EndAllBuffs();
        DismissTokens(m_servantTokenData);
        DismissTokens(m_summonTokenData);
        m_specialAction.Deallocate();
        Barrier.Deactivate();
    }

    protected override void ActComeback()
    {
        CauseOfLoss = LostCause.None;
        ChangeState(CharacterState.Type.Wait);
    }

    private static void DismissTokens(TokenData? data)
    {
        // Reached with null too, when the character has offered no token.
        PlayerManager.Instance.LostCallTokenOwner(data);
        TokenManager.Instance.LostCallTokenOwner(data);
    }

    private void EndAllBuffs()
    {
        RemoveBuffs(static _ => true);
        // Brings the statuses in line with the buff list after the removal.
        UpdateStatus();
    }
}
