namespace Wardlight.Game.Battle.Talents;

/// <summary>A talent that only carries parameters: running it does nothing.</summary>
public abstract class CarrierTalentAction : TalentAction
{
    public override int ParamRequiredCount => 1;

    protected sealed override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option) { }
}

/// <summary>
/// Read when the deck's records are built: the unit becomes a copy of another member. Parameters: the copy's strength
/// in percent; optionally how long it lasts, and among how many of the deck's first members it is chosen.
/// </summary>
[TalentOf(TalentType.Doppelganger)]
public sealed class TalentActionDoppelganger : CarrierTalentAction
{
    protected override ActivateTiming GetActivateTiming(TriggerTiming trigger) =>
        trigger == TriggerTiming.BattleStart ? ActivateTiming.Instant : ActivateTiming.None;
}

[TalentOf(TalentType.ExternalParam)]
public sealed class TalentActionExternalParam : CarrierTalentAction;

[TalentOf(TalentType.LifeLink)]
public sealed class TalentActionLifeLink : CarrierTalentAction
{
    protected override bool IsConditionCheck => false;
}

[TalentOf(TalentType.DestroyGetCost)]
public sealed class TalentActionDestroyGetCost : CarrierTalentAction
{
    protected override ActivateTiming GetActivateTiming(TriggerTiming trigger) =>
        trigger == TriggerTiming.Passive || IsAttackTrigger(trigger)
            ? ActivateTiming.DestroyForAttacker
            : base.GetActivateTiming(trigger);
}
