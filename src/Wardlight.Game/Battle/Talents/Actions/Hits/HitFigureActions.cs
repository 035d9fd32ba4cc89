namespace Wardlight.Game.Battle.Talents;

/// <summary>Puts a number in place of a hit's damage. Parameters: the number, and optionally a chance.</summary>
[TalentOf(TalentType.FixedDamage)]
public sealed class TalentActionFixedDamage : TalentAction
{
    public override int ParamRequiredCount => 1;
    protected override TriggerTiming DefaultTriggerTiming => TriggerTiming.Block;

    protected override ActivateTiming GetActivateTiming(TriggerTiming trigger) => BeforeDamage(trigger);

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        if (PassesOptionalChance(1))
            option?.Set(OptionValue.FixedDamage, GetParam(0));
    }
}

/// <summary>Puts a number in place of a heal. Parameters: the number, and optionally a chance.</summary>
[TalentOf(TalentType.FixedHeal)]
public sealed class TalentActionFixedHeal : TalentAction
{
    public override int ParamRequiredCount => 1;
    protected override TriggerTiming DefaultTriggerTiming => TriggerTiming.ReceivedHeal;

    protected override ActivateTiming GetActivateTiming(TriggerTiming trigger) => BeforeHeal(trigger);

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        if (PassesOptionalChance(1))
            option?.Set(OptionValue.FixedHeal, GetParam(0));
    }
}

/// <summary>Parameters: the type that the owner's hit takes, and the chance.</summary>
[TalentOf(TalentType.ChangeHitType)]
public sealed class TalentActionChangeHitType : TalentAction
{
    public override int ParamRequiredCount => 2;
    protected override TriggerTiming DefaultTriggerTiming => TriggerTiming.Attack;

    protected override ActivateTiming GetActivateTiming(TriggerTiming trigger) =>
        IsAttackTrigger(trigger) ? ActivateTiming.PreCalcForAttacker : ActivateTiming.None;

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        if (IsActivationRandomAbility(GetParam(1)))
            option?.AddList(OptionValue.HitType, GetParam(0));
    }
}

/// <summary>Parameter: the chance to avoid a hit, less what the hit ignores of it.</summary>
[TalentOf(TalentType.Avoidance)]
public sealed class TalentActionAvoidance : TalentAction
{
    public override int ParamRequiredCount => 1;
    protected override TriggerTiming DefaultTriggerTiming => TriggerTiming.Block;

    protected override ActivateTiming GetActivateTiming(TriggerTiming trigger) =>
        trigger == TriggerTiming.Block ? ActivateTiming.PreCalcForBlocker : ActivateTiming.None;

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        if (
            option?.GetData(OptionValue.IgnoreAvoidance) is int ignored and >= 0
            && IsActivationRandomAbility(GetParam(0) - ignored)
        )
            option.AddList(OptionValue.Avoidance, 1);
    }
}

/// <summary>Parameter: how much of the target's avoidance the owner's hit ignores; below 0, all of it.</summary>
[TalentOf(TalentType.IgnoreAvoidance)]
public sealed class TalentActionIgnoreAvoidance : TalentAction
{
    protected override TriggerTiming DefaultTriggerTiming => TriggerTiming.Attack;

    protected override ActivateTiming GetActivateTiming(TriggerTiming trigger) =>
        trigger is TriggerTiming.Attack or TriggerTiming.Critical
            ? ActivateTiming.PreCalcForAttacker
            : ActivateTiming.None;

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        if (option?.GetData(OptionValue.IgnoreAvoidance) is int ignored and >= 0)
            option.Set(OptionValue.IgnoreAvoidance, GetParam(0) < 0 ? GetParam(0) : GetParam(0) + ignored);
    }
}
