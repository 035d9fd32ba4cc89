namespace Wardlight.Game.Battle.Combat;

/// <summary>
/// A unit's active skill: it charges, is paid for, and lends its talents to its owner while it lasts. Left to charge a
/// second gauge, it becomes its over-charge version. Times are logic frames.
/// </summary>
public partial class Skill : TalentHolder
{
    public enum Status
    {
        NotHave = 0,
        Charge = 1,
        Usable = 2,
        Using = 3,
    }

    public enum SkillType
    {
        None = -1,
        Skill = 0,
        OverCharge = 1,
        Max = 2,
    }

    public const string NormalCause = "時間経過";
    public const string MoveCause = "移動";
    public const string LostCause = "消滅";
    public const string StatusAilmentCause = "状態異常";
    public const string Indomitable = "不屈";

    protected readonly PlayerData m_ownerPlayerData;
    protected BattleObject? m_owner;
    private SkillType m_activatedType = SkillType.None;
    private float m_durationCountTime;
    private int[] m_cost = new int[(int)SkillType.Max];
    private bool[] m_isAdditionalCondition = new bool[(int)SkillType.Max];

    public Skill(cSkillData data, PlayerData ownerData)
    {
        m_data = data;
        m_ownerPlayerData = ownerData;
        EmulateSkill(ownerData.SkillLevel);
        ResetAdditionalCondition();
    }

    public bool IsActivated => m_activatedType != SkillType.None;
    public bool IsSkillActivated => m_activatedType == SkillType.Skill;
    public bool IsOverChargeActivated => m_activatedType == SkillType.OverCharge;
    public bool IsAvailable => IsEndCoolTime && m_isAdditionalCondition[(int)SkillType.Skill];
    public bool IsOverChargeAvailable => IsEndOverChargeCoolTime && m_isAdditionalCondition[(int)SkillType.OverCharge];
    public bool IsPermanent => IsOverChargeActivated ? IsOverChargePermanent : IsSkillPermanent;
    public bool IsSkillPermanent => m_durationTime < 1;
    public bool IsOverChargePermanent => m_overChargeDurationTime < 1;
    public bool IsPlayAttack => Array.Exists(ActiveTalents, static talent => talent.TalentData.IsPlayAttack);

    protected virtual TriggerTiming FinishTriggerTiming => TriggerTiming.SkillFinish;
    protected override IEnumerable<Talent> AllTalents => m_talents.Concat(m_overChargeTalents);
    private Talent[] ActiveTalents => IsOverChargeActivated ? m_overChargeTalents : m_talents;

    /// <summary>A copy with gauges of its own and the same talents. Set it up before use.</summary>
    public virtual Skill Clone()
    {
        var copy = (Skill)MemberwiseClone();
        copy.m_cost = [.. m_cost];
        copy.m_isAdditionalCondition = [.. m_isAdditionalCondition];
        return copy;
    }

    /// <summary>Hands the skill to a placed actor, with empty gauges.</summary>
    public void Setup(BattleObject owner)
    {
        Stop();
        m_durationCountTime = 0;
        ForgetWaitChanges();
        ResetWaitTime();
        ResetAdditionalCondition();
        m_owner = owner;
        foreach (var talent in AllTalents)
            talent.SetOwnerData(owner);
        ActSetup();
    }

    public void ActUpdate()
    {
        if (IsActivated)
            CountDuration();
        else
            Charge();

        if (!IsActivated)
            UpdateAdditionalCondition();
    }

    public void Activate()
    {
        m_activatedType = IsOverChargeAvailable ? SkillType.OverCharge : SkillType.Skill;
        m_durationCountTime = GetActivatedDurationTime();
        m_overwriteCoolTime = null;
        ForgetWaitChanges();
        ResetWaitTime();
        SortieCostManager.Instance.TryMinusPoint(GetCost(m_activatedType));
        ResetAdditionalCondition();
        ActActivate();
    }

    /// <summary>Ends an activation. Only <see cref="NormalCause"/> runs the finishing talents.</summary>
    public void Stop(string? cause = null)
    {
        if (!IsActivated)
            return;

        // Read first: a finishing talent may itself stop or replace the skill.
        var (talents, wasOverCharged) = (ActiveTalents, IsOverChargeActivated);
        if (cause == NormalCause)
        {
            m_owner?.Fire(FinishTriggerTiming, guest: m_owner);
            if (wasOverCharged)
                m_owner?.Fire(TriggerTiming.OverChargeSkillFinish, guest: m_owner);
        }
        foreach (var talent in talents)
            m_owner?.UnloadTalent(talent);

        m_overwriteCoolTime = null;
        m_activatedType = SkillType.None;
        (m_owner as Character)?.ResetWaitMotion();
    }

    /// <summary>While the skill is active, offers its talents a trigger timing of its owner.</summary>
    public bool LoadExeTalent(
        TalentExecutor executor,
        TriggerTiming timing,
        BattleObject? owner,
        BattleObject? guest,
        TalentOption? option
    ) => IsActivated && TalentUtl.RegistAll(ActiveTalents, executor, timing, owner, guest, option);

    /// <summary>
    /// Writes the parameter buffs that activating would give the owner into a scratch record. Nothing reaches the
    /// battle, so there is nothing to take back.
    /// </summary>
    public void ExecuteTemp(BuffParamData record)
    {
        if (m_owner is null)
            return;

        using var preview = InvokingCondition.Preview();
        var tempExecutor = new TalentExecutor();
        foreach (var talent in IsOverChargeAvailable ? m_overChargeTalents : m_talents)
        {
            if (talent.TalentData is not { IsAddParamBuff: true, TalentAction: TalentActionAddBuff action })
                continue;
            talent.SetTempMode(true);
            talent.RegistExeTalentData(tempExecutor, TriggerTiming.Passive, m_owner);
            talent.SetTempMode(false);
            action.TakeTempBuffs(m_owner, record);
        }
    }

    public Status GetStatus() =>
        IsActivated ? Status.Using
        : IsCharge || IsOverCharging ? Status.Charge
        : IsAvailable || IsOverChargeAvailable ? Status.Usable
        : Status.Charge;

    public float GetDurationTime() => m_durationTime;

    public float GetOverChargeDurationTime() => m_overChargeDurationTime;

    public float GetActivatedDurationTime() => IsOverChargeActivated ? m_overChargeDurationTime : m_durationTime;

    /// <summary>The frames that remain of this activation.</summary>
    public int GetDurationCount() => Scalar.ToInt(m_durationCountTime);

    public int GetCost(SkillType type) => IsVersion(type) ? m_cost[(int)type] : 0;

    /// <summary>Whether that version costs anything.</summary>
    public bool UseAdditionalCondition(SkillType type) => GetCost(type) > 0;

    /// <summary>Whether the pool can pay for that version now.</summary>
    public bool CheckAdditionalCondition(SkillType type) =>
        IsVersion(type) && SortieCostManager.Instance.HasPoint(GetCost(type));

    protected virtual void ActSetup() { }

    protected virtual void ActActivate() { }

    /// <summary>The duration has run out.</summary>
    protected virtual void ActSkillStop() { }

    private static bool IsVersion(SkillType type) => type is SkillType.Skill or SkillType.OverCharge;

    private void CountDuration()
    {
        if (IsPermanent || (m_durationCountTime -= Global.DeltaTime) >= 0)
            return;
        Stop(NormalCause);
        ActSkillStop();
    }

    private void ResetAdditionalCondition()
    {
        for (var type = SkillType.Skill; type < SkillType.Max; type++)
            m_isAdditionalCondition[(int)type] = !UseAdditionalCondition(type);
    }

    private void UpdateAdditionalCondition()
    {
        for (var type = SkillType.Skill; type < SkillType.Max; type++)
            m_isAdditionalCondition[(int)type] = CheckAdditionalCondition(type);
    }
}
