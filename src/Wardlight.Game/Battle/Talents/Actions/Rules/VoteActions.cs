namespace Wardlight.Game.Battle.Talents;

/// <summary>Adds its parameter to one figure that the battle works out at one moment, and is of no use at any other.</summary>
/// <param name="trigger">What a passive talent of this kind is armed at.</param>
public abstract class VoteTalentAction(OptionValue figure, TriggerTiming trigger, ActivateTiming moment) : TalentAction
{
    public override int ParamRequiredCount => 1;
    protected override TriggerTiming PassiveTriggerTiming => trigger;
    protected virtual int Vote => GetParam(0);

    protected override ActivateTiming GetActivateTiming(TriggerTiming armedAt) =>
        armedAt == trigger ? moment : ActivateTiming.None;

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option) =>
        option?.AddList(figure, Vote);
}

/// <summary>Points added to what the owner costs.</summary>
[TalentOf(TalentType.ChangeSummonCost)]
public sealed class TalentActionChangeSummonCost()
    : VoteTalentAction(OptionValue.SummonCost, TriggerTiming.Organize, ActivateTiming.Instant);

/// <summary>The percentage of its cost that the owner's withdrawal gives back, if that is more than usual.</summary>
[TalentOf(TalentType.ChangeEvacuateRate)]
public sealed class TalentActionChangeEvacuateRate()
    : VoteTalentAction(OptionValue.EvacuateCost, TriggerTiming.Passive, ActivateTiming.EvacuateCostUp);

/// <summary>The strength, in percent, of what a point of the owner's attribute gives it.</summary>
[TalentOf(TalentType.ChangeMatchAtterBuff)]
public sealed class TalentActionChangeMatchAtterBuff()
    : VoteTalentAction(OptionValue.Buff, TriggerTiming.SummonMatchAtter, ActivateTiming.MatchAtter);

/// <summary>The percentage taken off the owner's wait before it can be placed again.</summary>
[TalentOf(TalentType.ReSortieTimeShortening)]
public sealed class TalentActionReSortieTimeShortening()
    : VoteTalentAction(OptionValue.TimeShortening, TriggerTiming.Lost, ActivateTiming.BeforeLost);

/// <summary>The owner does not count towards how many units may be placed.</summary>
[TalentOf(TalentType.SortieExemption)]
public sealed class TalentActionSortieExemption()
    : VoteTalentAction(OptionValue.SortieCount, TriggerTiming.Organize, ActivateTiming.Instant)
{
    public override int ParamRequiredCount => 0;
    protected override int Vote => 0;
}

/// <summary>The owner's fall counts as a withdrawal.</summary>
[TalentOf(TalentType.TreatedEvacuate)]
public sealed class TalentActionTreatedEvacuate()
    : VoteTalentAction(OptionValue.TreatedEvacuate, TriggerTiming.Dead, ActivateTiming.Instant)
{
    public override int ParamRequiredCount => 0;
    protected override TriggerTiming ManualTriggerTiming => TriggerTiming.Dead;
    protected override int Vote => 1;
}

/// <summary>Parameter: a weather that does not affect the owner.</summary>
[TalentOf(TalentType.ResistWeather)]
public sealed class TalentActionResistWeather : TalentAction
{
    public override int ParamRequiredCount => 1;
    protected override TriggerTiming PassiveTriggerTiming => TriggerTiming.CheckWeather;

    protected override ActivateTiming GetActivateTiming(TriggerTiming trigger) =>
        trigger is TriggerTiming.Passive or TriggerTiming.CheckWeather
            ? ActivateTiming.CheckWeather
            : base.GetActivateTiming(trigger);

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        if (option?.GetData(OptionValue.Weather) == GetParam(0))
            option.AddList(OptionValue.Result, 1);
    }
}
