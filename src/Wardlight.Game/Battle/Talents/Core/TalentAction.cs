namespace Wardlight.Game.Battle.Talents;

/// <summary>
/// The base of every effect. A member names its type with <see cref="TalentOfAttribute"/>, says how many parameters it
/// needs and at which timings it runs, where those differ from the defaults, and supplies <see cref="ActExecute"/>.
/// </summary>
public abstract partial class TalentAction
{
    private int[][] m_param = [];
    private eSimultaneousPattern m_mainPhaseFunctionSimultaneousPattern;
    private int m_priority;

    /// <summary>Undoes the latest run's effect, on the given actor if the caller names one. Set it in <see cref="ActExecute"/>.</summary>
    protected Action<BattleObject?>? m_deactivateAction;

    public TalentType TalentType { get; private set; }
    public TriggerTiming TriggerTiming { get; private set; }
    public ActivateTiming ActivateTiming { get; private set; }
    public float ParamRate { get; private set; }
    public float AddParamRate { get; private set; }

    /// <summary>A run for display only: it is not counted, and its buffs show no effect or text.</summary>
    public bool IsTempMode { get; private set; }

    /// <summary>The talent has too few parameters, so it is never armed and never runs.</summary>
    public bool IsInert { get; private set; } = true;
    public virtual int ParamRequiredCount => 0;
    public virtual bool IsRangeSelf => TalentDefine.IsRangeSelf(RangeType);

    /// <summary>The action gives a plain parameter buff, which a skill's preview takes into account.</summary>
    public virtual bool IsAddParamBuff => false;

    /// <summary>The action makes its owner play an attack, so a skill need not restart the wait motion.</summary>
    public virtual bool IsPlayAttack => false;

    protected InvokingCondition ActivateCondition { get; private set; } = new();
    protected BuffTiming BuffTiming { get; private set; } = BuffTiming.None;

    /// <summary>The talents built together with this one, itself included.</summary>
    protected IReadOnlyList<Talent> SameGroupTalents { get; private set; } = [];

    /// <summary>False for an action that uses its condition to choose targets, not to decide whether it runs.</summary>
    protected virtual bool IsConditionCheck => true;

    /// <summary>The action reaches indomitable actors too.</summary>
    protected virtual bool IsIgnoreAbility => false;

    /// <summary>The action's natural event, which a row gets when it says <c>Manual</c> or <c>Passive</c>.</summary>
    protected virtual TriggerTiming DefaultTriggerTiming => TriggerTiming.Passive;
    protected virtual TriggerTiming ManualTriggerTiming => DefaultTriggerTiming;
    protected virtual TriggerTiming PassiveTriggerTiming => DefaultTriggerTiming;

    public void Setup(TalentSetup setup)
    {
        if (!BaseSetup(setup))
            return;
        SetupRange(setup.RangeType);
        TriggerTiming = setup.TriggerTiming switch
        {
            TriggerTiming.Manual => ManualTriggerTiming,
            TriggerTiming.Passive => PassiveTriggerTiming,
            var timing => timing,
        };
        ActivateTiming = GetActivateTiming(TriggerTiming);
        BuffTiming = setup.BuffTiming;
        ParamRate = setup.ParamRate;
        AddParamRate = setup.AddParamRate;
        m_mainPhaseFunctionSimultaneousPattern = setup.Pattern;
        m_priority = Math.Max(
            setup.Priority,
            TriggerTiming is TriggerTiming.ClassActionStart or TriggerTiming.ClassActionFinish ? 1 : 0
        );
    }

    public void SetTempMode(bool isTempMode) => IsTempMode = isTempMode;

    public void SetOwnerData(BattleObject? owner) => ActivateCondition.SetOwnerData(owner);

    public void SetOwnerData(CharacterDataBase? ownerData) => ActivateCondition.SetOwnerData(ownerData);

    public void SetSameTalents(IReadOnlyList<Talent> talents) => SameGroupTalents = talents;

    public eSimultaneousPattern GetMainPhaseFunctionSimultaneousPattern() => m_mainPhaseFunctionSimultaneousPattern;

    /// <summary>The priority of the buffs that the action gives.</summary>
    public virtual int GetTalentPriority() => Math.Max(ActivateCondition.GetTalentPriorityFromCondition(), m_priority);

    /// <returns>Whether the action ran. A failed chance inside it still counts as a run.</returns>
    public bool Execute(BattleObject? owner, BattleObject? guest, TalentOption? option, TalentData data)
    {
        if (IsConditionCheck && !CheckActivateCondition(owner, guest))
            return false;
        if (ActivateCondition.CheckLimit(data) || !CanExecute(owner, guest, option))
            return false;
        ActExecute(owner, guest, option);
        return true;
    }

    /// <summary>Tests the activation condition: on the guest, unless its rows ask for the owner.</summary>
    public bool CheckActivateCondition(BattleObject? owner, BattleObject? guest)
    {
        var asksForOwner =
            ActivateCondition.HasOwnerCondition || (guest is null && ActivateCondition.IsAliasNumberCondition);
        return ActivateCondition.Check(asksForOwner ? owner : guest);
    }

    /// <summary>Undoes the effect, once.</summary>
    public void Deactivate(BattleObject? target)
    {
        // Taken first: undoing may set off talents that deactivate or run this one again.
        var undo = m_deactivateAction;
        m_deactivateAction = null;
        undo?.Invoke(target);
    }

    /// <summary>Mistakes in the parameters that only this action can tell, for the content checks.</summary>
    public virtual IEnumerable<string> FindProblems() => [];

    protected abstract void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option);

    protected virtual bool CanExecute(BattleObject? owner, BattleObject? guest, TalentOption? option) => true;

    /// <summary>When a talent armed at that timing runs. <c>None</c> means that the action has no use for the timing.</summary>
    protected virtual ActivateTiming GetActivateTiming(TriggerTiming trigger) =>
        trigger switch
        {
            TriggerTiming.Passive or TriggerTiming.Summon or TriggerTiming.Touch => ActivateTiming.Instant,
            >= TriggerTiming.Result and <= TriggerTiming.EarlyPassive => ActivateTiming.Instant,
            TriggerTiming.EvacuateSlaveNoDestroy or TriggerTiming.EvacuateSlaveDestroy => ActivateTiming.Instant,
            TriggerTiming.PlayAttack or TriggerTiming.Destroy => ActivateTiming.Instant,
            >= TriggerTiming.FirstLaunchAttack and <= TriggerTiming.Revival => ActivateTiming.Instant,
            TriggerTiming.MoveStart or TriggerTiming.IndomitableFinish => ActivateTiming.Instant,
            _ => ActivateTiming.None,
        };

    // Drawn even at 0 or 100 %: skipping the draw would shift every later roll of a replay.
    protected static bool IsActivationRandomAbility(int rate) => GameRandom.Range(0, 100) < rate;

    /// <summary>Rolls the chance in that parameter; a talent without the parameter always passes, and draws nothing.</summary>
    protected bool PassesOptionalChance(int index) =>
        !IsParamLengthOver(index) || IsActivationRandomAbility(GetParam(index));

    private bool BaseSetup(TalentSetup setup)
    {
        if (setup.Params.Length < ParamRequiredCount)
            return false;
        IsInert = false;
        TalentType = setup.Type;
        m_param = setup.Params;
        ActivateCondition = setup.ActivateCondition ?? ActivateCondition;
        ActivateCondition.SetIsIgnoreAbility(IsIgnoreAbility);
        return true;
    }
}
