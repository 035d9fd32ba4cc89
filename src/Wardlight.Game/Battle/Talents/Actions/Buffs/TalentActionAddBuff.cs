namespace Wardlight.Game.Battle.Talents;

/// <summary>
/// The base of the actions that give a buff. Its terminal time says how it ends: above 0 after that many frames, at 0
/// with the talent, at -2 with its holder, and at -1 with the battle.
/// </summary>
public abstract class TalentActionAddBuff : TalentAction
{
    private readonly List<(BattleObject? Holder, Action Undo)> m_deactivateActions = [];
    private readonly List<BuffArea> tempBuffs = [];

    protected eBuffType BuffType => (eBuffType)TalentType;

    // An area buff tests the condition itself, on each actor that it reaches.
    protected override bool IsConditionCheck => Range == TalentDefine.Range.Single;

    /// <summary>Files the buffs of a run in temp mode into a scratch record, if they reach the actor, and forgets them.</summary>
    public void TakeTempBuffs(BattleObject target, BuffParamData record)
    {
        foreach (var area in tempBuffs.Where(area => area.CheckTarget(target)))
            area.Action(target, record);
        tempBuffs.Clear();
    }

    /// <summary>The number of the general buff whose ability is running; 0 for any other talent.</summary>
    protected static int SerialNumberOf(TalentOption? option) =>
        option?.GetData(TalentOption.ValueType.SerialNumber) ?? 0;

    /// <summary>When the parameter and status buffs run: those of a hit are given before it is worked out.</summary>
    protected ActivateTiming GetBuffActivateTiming(TriggerTiming trigger) =>
        trigger switch
        {
            TriggerTiming.Sortie or TriggerTiming.Dead or TriggerTiming.SummonMatchAtter => ActivateTiming.Instant,
            _ => BeforeHitIsWorkedOut(trigger) ?? base.GetActivateTiming(trigger),
        };

    /// <summary>Gives a buff of the type to whom the talent's range type says.</summary>
    protected void AddBuff(
        eBuffType type,
        BattleObject? owner,
        BattleObject? guest,
        BuffParamData.Params? buffParams,
        int terminalTime,
        int serialNumber
    ) => AddBuff(cBuffTypeExpand.CreateBuff(type, buffParams, terminalTime, owner), owner, guest, serialNumber);

    /// <summary>Gives a buff of the type to one actor.</summary>
    protected void AddTargetBuff(
        eBuffType type,
        BattleObject? owner,
        BattleObject target,
        BuffParamData.Params? buffParams,
        int terminalTime,
        int serialNumber
    ) => AddTargetBuff(cBuffTypeExpand.CreateBuff(type, buffParams, terminalTime, owner), target, serialNumber);

    protected void AddTalentBuff(
        IEnumerable<Talent> talents,
        BattleObject? owner,
        BattleObject? guest,
        int terminalTime,
        TalentAction? giver = null
    ) => AddBuff(new BuffTalent(talents, terminalTime, giver), owner, guest);

    protected void AddAuraEffect(
        BuffAuraEffect.Data aura,
        BattleObject? owner,
        BattleObject? guest,
        int terminalTime
    ) => AddBuff(new BuffAuraEffect(aura, terminalTime), owner, guest);

    protected void AddDamageTakeOver(
        BuffDamageTakeOver.Data takeOver,
        BattleObject? owner,
        BattleObject? guest,
        int terminalTime
    ) => AddBuff(new BuffDamageTakeOver(takeOver, terminalTime), owner, guest);

    protected void AddStatusSubParamBuff(
        BuffCharacterStatusSubParam.Data data,
        eBuffType type,
        BattleObject? owner,
        BattleObject? guest,
        int terminalTime
    ) => AddBuff(new BuffCharacterStatusSubParam(type, terminalTime, data), owner, guest);

    /// <summary>Gives the buff to whom the talent's range type says.</summary>
    protected void AddBuff(BuffBase buff, BattleObject? owner, BattleObject? guest, int serialNumber = 0) =>
        Place(buff, Range == TalentDefine.Range.All ? null : GetTargetBattleObject(owner, guest), Range, serialNumber);

    /// <summary>Gives the buff to one actor.</summary>
    protected void AddTargetBuff(BuffBase buff, BattleObject target, int serialNumber = 0) =>
        Place(buff, target, TalentDefine.Range.Single, serialNumber);

    /// <summary>Gives one actor a status that carries a number.</summary>
    protected void AddTargetStatusSubParamBuff(int subParam, BattleObject target, int terminalTime) =>
        AddTargetBuff(new BuffCharacterStatusSubParam(BuffType, terminalTime, new(BuffType, subParam)), target);

    private void Place(BuffBase buff, BattleObject? target, TalentDefine.Range range, int serialNumber)
    {
        buff.SerialNumber = serialNumber;
        buff.SetPriority(GetTalentPriority());
        if (IsTempMode)
            tempBuffs.Add(CreateArea(buff, target, range));
        else if (buff.TerminalTime < 0 || range != TalentDefine.Range.Single)
            AddAreaBuff(CreateArea(buff, target, range));
        else if (target is Character character && character.IsAlive())
            AddSingleBuff(buff, character);
    }

    private BuffArea CreateArea(BuffBase buff, BattleObject? center, TalentDefine.Range range) =>
        new(
            buff,
            range == TalentDefine.Range.Single ? null : ActivateCondition,
            range,
            RangeType == RangeType.SpecialRange,
            (center as Character)?.Data,
            center
        );

    private void AddSingleBuff(BuffBase buff, Character holder)
    {
        holder.AddBuff(buff);
        if (buff.TerminalTime == 0)
            AddDeactivateAction(() => holder.RemoveBuff(buff), holder);
    }

    private void AddAreaBuff(BuffArea area)
    {
        var manager = BuffManager.Instance;
        manager.AddAreaBuff(area);
        if (area.BuffBase.TerminalTime == 0)
            AddDeactivateAction(() => manager.RemoveAreaBuff(area), holder: null);
    }

    private void AddDeactivateAction(Action undo, BattleObject? holder)
    {
        m_deactivateActions.Add((holder, undo));
        m_deactivateAction = TakeBack;
    }

    // One talent may serve several actors, as a summon point's does: ending it for one leaves the others their buffs.
    private void TakeBack(BattleObject? target)
    {
        var due = m_deactivateActions.FindAll(IsDue);
        m_deactivateActions.RemoveAll(IsDue);
        if (m_deactivateActions.Count > 0)
            m_deactivateAction = TakeBack;
        due.ForEach(entry => entry.Undo());

        bool IsDue((BattleObject? Holder, Action Undo) entry) =>
            target is null || entry.Holder is null || entry.Holder == target;
    }
}
