namespace Wardlight.Game.Battle.Talents;

/// <summary>
/// The unit of effect of the battle: a condition under which it may be armed, and an action. Its owner offers it every
/// trigger timing; once armed into an executor, it runs when that executor reaches its activate timing.
/// </summary>
public sealed partial class Talent
{
    private const string TouchBoneName = "Body";

    private readonly cAbilityTalent m_abilityTalent;
    private readonly BuffTiming m_buffTiming;
    private readonly float m_maxParamRate;
    private readonly float m_addMaxParamRate;

    /// <param name="record">The master row; it is shared and never written.</param>
    /// <param name="buffTiming">The layer of the buffs that the talent gives.</param>
    /// <param name="maxParamRate">How far the parameters have grown towards their maximum, 0 to 1.</param>
    /// <param name="addMaxParamRate">How far they have grown beyond it.</param>
    public Talent(
        cAbilityTalent record,
        BuffTiming buffTiming = BuffTiming.None,
        float maxParamRate = 0,
        float addMaxParamRate = 0
    )
    {
        m_abilityTalent = record;
        m_buffTiming = buffTiming;
        m_maxParamRate = maxParamRate;
        m_addMaxParamRate = addMaxParamRate;
        TriggerCondition = InvokingCondition.Create(record.triggerData);
        IsGiven = TriggerCondition.IsGiven;
        TalentData = record.CreateTalentData(
            buffTiming,
            maxParamRate,
            addMaxParamRate,
            TriggerCondition.GetTalentPriorityFromCondition()
        );
    }

    public Talent(cAbilityTalent record, float maxParamRate, float addMaxParamRate)
        : this(record, BuffTiming.None, maxParamRate, addMaxParamRate) { }

    public TalentData TalentData { get; private set; }
    public InvokingCondition TriggerCondition { get; }

    /// <summary>The talent is not its holder's own: another talent of the group hands it to others.</summary>
    public bool IsGiven { get; }

    /// <summary>A built-in talent, whose one parameter holds all of <paramref name="nums"/>.</summary>
    public static Talent Create(TalentType type, TriggerTiming timing, params int[] nums)
    {
        var record = new cAbilityTalent { talentId = type, timing = timing };
        record.AddParam(nums);
        return new Talent(record);
    }

    /// <summary>The talents of one ability, with their owner, each knowing the others.</summary>
    public static Talent[] CreateTalentListThenSetCheckSameBody(
        IEnumerable<cAbilityTalent>? records,
        BattleObject? ownerObject,
        CharacterDataBase? ownerData,
        float maxParamRate
    )
    {
        var talents = TalentUtl.GetExtraTalents(records ?? [], maxParamRate, 0);
        foreach (var talent in talents)
        {
            if (ownerObject is not null)
                talent.SetOwnerData(ownerObject);
            else if (ownerData is not null)
                talent.SetOwnerData(ownerData);
        }
        SetSameTalents(talents);
        return talents;
    }

    public static void SetSameTalents(IReadOnlyList<Talent> talents)
    {
        foreach (var talent in talents)
            talent.TalentData.SetSameTalents(talents);
    }

    /// <summary>A fresh talent of the same row: no owner, no group, and nothing counted.</summary>
    public Talent Clone() => new(m_abilityTalent, m_buffTiming, m_maxParamRate, m_addMaxParamRate);

    /// <summary>Rebuilds the action with what a stage gives in place of the row's parameters and timing.</summary>
    /// <param name="timing"><c>None</c> keeps the present timing.</param>
    public void CreateTalentDataAssign(
        cParamData1[]? parameters,
        TriggerTiming timing,
        eSimultaneousPattern pattern,
        int priority
    )
    {
        if (timing == TriggerTiming.None)
        {
            // A row that leaves its parameters to the stage has been inert so far, and so has no timing yet.
            timing = TalentData.TalentAction.IsInert ? m_abilityTalent.timing : TalentData.GetTriggerTiming();
        }
        TalentData = m_abilityTalent.CreateTalentData(
            m_buffTiming,
            m_maxParamRate,
            m_addMaxParamRate,
            parameters,
            timing,
            pattern,
            priority
        );
    }

    public void SetOwnerData(BattleObject? owner)
    {
        TalentData.SetOwnerData(owner);
        TriggerCondition.SetOwnerData(owner);
    }

    public void SetOwnerData(CharacterDataBase? ownerData)
    {
        TalentData.SetOwnerData(ownerData);
        TriggerCondition.SetOwnerData(ownerData);
    }

    /// <summary>Arms the talent if this is its timing and its condition holds; disarms a passive one if it does not.</summary>
    /// <param name="isGiveAction">The offer comes from the owner's list of given talents.</param>
    /// <param name="isGiveEnable">The giver still gives it.</param>
    /// <returns>Whether the talent is armed now.</returns>
    public bool RegistExeTalentData(
        TalentExecutor executor,
        TriggerTiming timing,
        BattleObject? owner,
        BattleObject? guest = null,
        TalentOption? option = null,
        bool isGiveAction = false,
        bool isGiveEnable = false
    )
    {
        if (timing != TalentData.GetTriggerTiming() || (IsGiven && !isGiveAction))
            return false;
        if (timing == TriggerTiming.Touch && !IsInTouchArea(owner, option))
            return false;

        var subject = TriggerCondition.HasGuestCondition ? guest : owner;
        if (TriggerCondition.Check(subject) && (!isGiveAction || (isGiveEnable && IsGiven)))
            return Arm(executor, owner, guest, option);

        if (TalentDefine.IsPassiveType(timing) && owner is not null)
            executor.Remove(TalentData, owner);
        return false;
    }

    public bool IsInTouchArea(BattleObject? owner, TalentOption? option)
    {
        if (option is null)
            return false;
        var size = TriggerCondition.GetTouchAreaMagni();

        // A replay knows no finger, only the size of the area that was hit.
        if (option.ContainsData(TalentOption.ValueType.ForceExeTouchAreaMagni))
            return option.GetData(TalentOption.ValueType.ForceExeTouchAreaMagni) == size;

        var touch = new Vector3(
            option.GetData(TalentOption.ValueType.TouchPos_X),
            option.GetData(TalentOption.ValueType.TouchPos_Y),
            0
        );
        return owner is not null && owner.HitTestBone(touch / 100, TouchBoneName, size / 100f);
    }

    public void UnloadExeTalent(TalentExecutor executor, BattleObject? target = null) =>
        executor.Remove(TalentData, target);

    public void Deactivate() => TalentData.Deactivate(null);

    public bool CheckActivateCondition(BattleObject? owner, BattleObject? guest) =>
        TalentData.CheckActivateCondition(owner, guest);

    public int GetGiveIndex() => TriggerCondition.GetGiveIndex();

    public int GetGiveLotteryWeight() => TriggerCondition.GetGiveLotteryWeight();

    public int GetParam(int index) => TalentData.GetParam(index);

    public bool IsParamLengthOver(int length) => TalentData.IsParamLengthOver(length);

    public void SetTempMode(bool isTempMode) => TalentData.SetTempMode(isTempMode);

    public void SetStatistics(TalentStatistics? statistics) => TalentData.SetStatistics(statistics);

    private bool Arm(TalentExecutor executor, BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        if (TriggerCondition.CheckLimit(TalentData))
            return false;
        if (executor.Add(TalentData))
            TalentData.Action(ActivateTiming.Instant, owner, guest, option);
        if (TalentData.GetTriggerTiming() == TriggerTiming.Touch && owner is not null)
            GameCmdExecuter.Instance.TouchAwakeTalentRecord(owner, TriggerCondition.GetTouchAreaMagni());
        return true;
    }
}
