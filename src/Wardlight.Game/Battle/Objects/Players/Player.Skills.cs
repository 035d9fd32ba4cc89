namespace Wardlight.Game.Battle.Objects;

// A unit's skill, special skill and class action: having them, using them and stopping them.
public partial class Player
{
    /// <summary>Which of its skills a unit offers.</summary>
    public enum SkillStatus
    {
        NoHaveSkill = 0,
        ActiveSkill = 1,
        ActiveSpecialSkill = 2,
    }

    /// <summary>The unit's own skill, while a talent has put another in its place.</summary>
    private Skill? mOldSkill;

    public Skill? Skill { get; private set; }
    public SpecialSkill? SpecialSkill { get; private set; }
    public ClassAction? ClassAction { get; private set; }

    /// <summary>Moving does not stop the skill.</summary>
    public bool IsMovableSkill { get; set; }
    public bool CanAutoSkill => UnitData.CanAutoSkill;
    public bool IsSkillActivated => Skill is { IsActivated: true } || SpecialSkill is { IsActivated: true };
    public bool IsClassActionActivated => ClassAction is { IsActivated: true };
    public bool IsOverChargeActivated => Skill is { IsOverChargeActivated: true };
    public bool IsSkillBan => IsMoving || Status.IsSkillBan || IsIndomitable;
    public bool IsClassActionEnable => ClassAction is not null;
    public bool IsClassActionBan => IsMoving || IsIndomitable;

    public void SetSkill(int index) =>
        Skill = Exchange(index, SkillDataBase.Instance.CreateSkill, UnitData.SetSkill, Data.GetSkill);

    public void SetSpecialSkill(int index) =>
        SpecialSkill = Exchange(
            index,
            SkillDataBase.Instance.CreateSpecialSkill,
            UnitData.SetSpecialSkill,
            Data.GetSpecialSkill
        );

    public void SetClassAction(int index)
    {
        ClassAction = Exchange(
            index,
            SkillDataBase.Instance.CreateClassAction,
            UnitData.SetClassAction,
            Data.GetClassAction
        );
        if (ClassAction is not null)
            CreateClassActionBar();
    }

    /// <summary>Has the record keep the current skill for the unit's next placement. A token's is its own.</summary>
    public void UpdateSkillParam()
    {
        if (!IsToken)
            Data.SetSkill(Skill);
    }

    public void UpdateSpecialSkillParam()
    {
        if (!IsToken)
            Data.SetSpecialSkill(SpecialSkill);
    }

    public bool ExecuteSkill(bool checkAutoSkill) =>
        SpecialSkill is not { IsAvailable: true } && ActivateSkill(checkAutoSkill, Skill, SpecialSkill);

    public bool ExecuteSpecialSkill(bool checkAutoSkill) => ActivateSkill(checkAutoSkill, SpecialSkill, Skill);

    public bool ExecuteClassAction()
    {
        if (ClassAction is not { IsAvailable: true } action)
            return false;
        Data.Statistics.IncrementClassActionCount();
        action.Activate();
        Fire(TriggerTiming.ClassActionStart);
        Announce(action);
        return true;
    }

    public SkillStatus GetSkillStatus() =>
        SpecialSkill is null ? (Skill is null ? SkillStatus.NoHaveSkill : SkillStatus.ActiveSkill)
        : Skill is null || Skill.GetStatus() == Skill.Status.Usable || SpecialSkill.GetStatus() == Skill.Status.Using
            ? SkillStatus.ActiveSpecialSkill
        : SkillStatus.ActiveSkill;

    public SkillStatus GetClassActionStatus() =>
        IsClassActionEnable ? SkillStatus.ActiveSkill : SkillStatus.NoHaveSkill;

    public override void StopSkill(string? cause)
    {
        if (IsMovableSkill && cause == Skill.MoveCause)
            return;
        Skill?.Stop(cause);
        SpecialSkill?.Stop(cause);
        RestoreImpermanentSkill();
    }

    public void GetAfterActivationStandbySkillRange(Action<RangePreview> callback) =>
        GetAfterActivationSelectSkillRange(
            callback,
            SpecialSkill is { IsAvailable: true } or { IsActivated: true } ? SpecialSkill : Skill
        );

    public void GetAfterActivationStandbyClassActionRange(Action<RangePreview> callback) =>
        GetAfterActivationSelectSkillRange(callback, ClassAction);

    protected override bool ActLoadExeTalent(
        TalentExecutor executor,
        TriggerTiming timing,
        BattleObject? owner,
        BattleObject? guest,
        TalentOption? option
    )
    {
        var isArmed = false;
        foreach (var skill in (ReadOnlySpan<Skill?>)[Skill, SpecialSkill, ClassAction])
            isArmed |= skill?.LoadExeTalent(executor, timing, owner, guest, option) ?? false;
        return isArmed;
    }

    private void SetupSkills()
    {
        if (IsPreview)
        {
            (Skill, SpecialSkill, ClassAction) = (Data.GetSkill(), Data.GetSpecialSkill(), Data.GetClassAction());
            return;
        }

        // Several tokens can stand on the field from one record, so each needs skills of its own.
        Skill = Own(IsToken ? Data.GetSkill()?.Clone() : Data.GetSkill());
        SpecialSkill = Own(IsToken ? Data.GetSpecialSkill()?.Clone() : Data.GetSpecialSkill());
        ClassAction = Own(IsToken ? Data.GetClassAction()?.Clone() : Data.GetClassAction());
        Skill?.ChangeRemainTimeByPercent(UnitData.SkillFirstWaitRate);
        if (ClassAction is not null)
            CreateClassActionBar();
        CreateSkillBar();
    }

    private T? Own<T>(T? skill)
        where T : Skill
    {
        skill?.Setup(this);
        return skill;
    }

    /// <summary>A token makes the new skill for itself; a unit has its record change it, so that it lasts.</summary>
    private T? Exchange<T>(int index, Func<int, PlayerData, T?> create, Action<int> changeRecord, Func<T?> readRecord)
        where T : Skill
    {
        if (IsToken)
            return Own(index >= 1 ? create(index, UnitData) : null);
        changeRecord(index);
        return Own(readRecord());
    }

    private bool ActivateSkill(bool checkAutoSkill, Skill? skill, Skill? other)
    {
        if (skill is not { IsAvailable: true } || (checkAutoSkill && skill.IsInvalidAutoSkill))
            return false;
        Data.Statistics.IncrementSkillCount();
        skill.Activate();
        other?.ResetWaitTime();

        var option = new TalentOption().Set(TalentOption.ValueType.ImpermanentChangeSkillId, 0);
        var executor = Fire(TriggerTiming.SkillStart, option: option);
        if (skill.IsOverChargeActivated)
            Arm(executor, TriggerTiming.OverChargeSkillStart, option: option);

        var standInId = option.GetData(TalentOption.ValueType.ImpermanentChangeSkillId);
        if (standInId > 0 && SkillDataBase.Instance.CreateSkill(standInId, UnitData) is { } standIn)
        {
            Skill?.Stop();
            (mOldSkill, Skill, skill) = (Skill, Own(standIn), standIn);
            standIn.Activate();
            standIn.LoadExeTalent(executor, TriggerTiming.SkillStart, this, null, option);
        }
        Announce(skill);
        return true;
    }

    private void Announce(Skill skill)
    {
        PlayVoice(eVoiceType.ActivateSkill);
        if (!skill.IsPlayAttack)
            ResetWaitMotion();
    }

    /// <summary>Puts the own skill back, with the stand-in's cool time to wait.</summary>
    private void RestoreImpermanentSkill()
    {
        if (mOldSkill is not { } own)
            return;
        own.OverwriteCoolTime(Skill?.CoolTimeFrame ?? own.CoolTimeFrame);
        var wait = own.CoolTimeFrame - own.ShortenedWaitTime + own.ExtendedWaitTime;
        own.SetRemainTime(Math.Max(wait, 0));
        own.SetOverChargeRemainTime(Math.Max(own.OverChargeCoolTimeFrame + Math.Min(wait, 0), 0));
        (Skill, mOldSkill) = (own, null);
    }

    // Looking is not a recorded command, so it must leave no trace: the buffs go into a record of its own, and the
    // recorder takes down nothing that the trial may set off.
    private void GetAfterActivationSelectSkillRange(Action<RangePreview> callback, Skill? skill)
    {
        if (skill is not { IsActivated: false })
            return;
        var buffs = new BuffParamData();
        GameRecorder.Instance.Pause();
        try
        {
            using var preview = InvokingCondition.Preview();
            BuffManager.Instance.PreviewParamBuffs(this, buffs);
            skill.ExecuteTemp(buffs);
        }
        finally
        {
            GameRecorder.Instance.Resume();
        }
        callback(new RangePreview(GetRangeShape(buffs), buffs.CalcParamNum(Data.AttackRange, BuffTarget.AttackRange)));
    }
}

/// <summary>The attack range that a unit would have with a skill active. It is worked out aside: the unit is not touched.</summary>
public readonly record struct RangePreview(eRangeShape Shape, int Range);
