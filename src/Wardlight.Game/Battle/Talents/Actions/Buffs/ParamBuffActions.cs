namespace Wardlight.Game.Battle.Talents;

/// <summary>
/// A buff with a value, which is its first parameter. A 1 after the value gives each actor now in range a buff of its
/// own, in place of an aura.
/// </summary>
public abstract class ValueBuffTalentAction : TalentActionAddBuff
{
    public override int ParamRequiredCount => 1;
    protected virtual int TerminalTime => GetParam(1);

    // Rates and amounts add up in any order; only of two fixed values must one win.
    public override int GetTalentPriority() =>
        cBuffTypeExpand.GetBuffData(BuffType) is { BuffType: BuffParamData.BuffType.Fixed }
            ? base.GetTalentPriority()
            : 0;

    protected override ActivateTiming GetActivateTiming(TriggerTiming trigger) => GetBuffActivateTiming(trigger);

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        var (buffParams, serialNumber) = (CreateParams(ValueAfterEarlierTalents(option)), SerialNumberOf(option));
        if (GetParam(0, 1) != 1)
        {
            AddBuff(BuffType, owner, guest, buffParams, TerminalTime, serialNumber);
            return;
        }
        foreach (var target in GetTargetBattleObjectList(owner, guest))
            AddTargetBuff(BuffType, owner, target, buffParams, TerminalTime, serialNumber);
    }

    protected abstract BuffParamData.Params CreateParams(int value);

    /// <summary>
    /// Reads two parameters in a row: the giver's figure that the value refers to (and a number for it), and the effect
    /// (and 0 for no floating text).
    /// </summary>
    protected BuffParamData.Params ReadParams(int value, int first) =>
        new(
            BuffTiming,
            value,
            (BuffParamData.ReferenceType)GetParam(first),
            ReferenceParam: GetParam(first, 1),
            EffectId: GetParam(first + 1),
            FlyText: GetParamOr(1, first + 1, 1)
        );

    private int ValueAfterEarlierTalents(TalentOption? option) =>
        option?.Set(TalentOption.ValueType.Buff, GetParam(0)).GetResult(TalentOption.ValueType.Buff) ?? GetParam(0);
}

/// <summary>Changes the stat that its type names. Parameters: the value, the frames, the reference, the effect.</summary>
[TalentOf(eBuffType.ParamBuffMax)]
public class TalentActionAddParamBuff : ValueBuffTalentAction
{
    public override bool IsAddParamBuff => true;
    public override int ExtraMissileIndex => BuffType == eBuffType.MissileFixed ? GetParam(0) : -1;
    public override int ExtraEffectIndex => GetParamOr(-1, 3);

    protected override BuffParamData.Params CreateParams(int value) => ReadParams(value, first: 2);
}

/// <summary>Changes whom the holder aims at. Given by an attack, it waits until that attack is over.</summary>
[TalentOf(eBuffType.SortConfigFixed)]
public sealed class TalentActionSortConfigFixed : TalentActionAddParamBuff
{
    protected override ActivateTiming GetActivateTiming(TriggerTiming trigger) =>
        IsAttackTrigger(trigger) || trigger == TriggerTiming.PlayAttack
            ? ActivateTiming.AttackEnd
            : base.GetActivateTiming(trigger);
}

/// <summary>Grows or shrinks the figure. Parameters: the size in percent, the frames, the effect.</summary>
[TalentOf(eBuffType.DrawSizeDownActual, eBuffType.DrawSizeUpActual, eBuffType.DrawSizeFixed)]
public sealed class TalentActionDrawSize : ValueBuffTalentAction
{
    public override int ParamRequiredCount => 2;
    public override int ExtraEffectIndex => GetParamOr(-1, 2);

    protected override BuffParamData.Params CreateParams(int value) => new(BuffTiming, value, EffectId: GetParam(2));
}

/// <summary>
/// Raises the chance of an ailment that the holder inflicts. Parameters: the percentage, what each further boost loses,
/// the frames, the reference, the effect.
/// </summary>
[TalentOf(
    eBuffType.StunRatePlus,
    eBuffType.PetrifactionRatePlus,
    eBuffType.PoisonRatePlus,
    eBuffType.BurnRatePlus,
    eBuffType.ScratchRatePlus,
    eBuffType.FrozenRatePlus,
    eBuffType.DarknessRatePlus,
    eBuffType.CurseRatePlus,
    eBuffType.LaunchRatePlus
)]
public sealed class TalentActionAddBoost : ValueBuffTalentAction
{
    public override int ExtraEffectIndex => GetParamOr(-1, 4);
    protected override int TerminalTime => GetParam(2);

    protected override BuffParamData.Params CreateParams(int value) =>
        ReadParams(value, first: 3) with
        {
            DuplicatePenalty = GetParam(1),
        };

    // A lasting boost is written with the timing Status, and so is part of the unit's record.
    protected override ActivateTiming GetActivateTiming(TriggerTiming trigger) =>
        trigger == TriggerTiming.Passive ? ActivateTiming.None : base.GetActivateTiming(trigger);
}
