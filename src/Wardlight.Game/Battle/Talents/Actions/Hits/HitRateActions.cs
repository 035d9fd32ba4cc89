namespace Wardlight.Game.Battle.Talents;

/// <summary>Scales a figure of the hit being worked out. Parameters: the percentage that remains, and optionally a chance.</summary>
public abstract class HitRateTalentAction(OptionValue figure) : TalentAction
{
    public override int ParamRequiredCount => 1;

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        if (PassesOptionalChance(1))
            option?.AddList(figure, GetParam(0));
    }
}

/// <summary>Scales a hit's power, before defence.</summary>
[TalentOf(TalentType.DamageUp)]
public sealed class TalentActionDamageUp() : HitRateTalentAction(OptionValue.Damage)
{
    protected override TriggerTiming DefaultTriggerTiming => TriggerTiming.Attack;

    protected override ActivateTiming GetActivateTiming(TriggerTiming trigger) =>
        trigger switch
        {
            TriggerTiming.Attack or TriggerTiming.BackAttack or TriggerTiming.Critical =>
                ActivateTiming.BeforeCalcForAttacker,
            TriggerTiming.Block => ActivateTiming.BeforeCalcForBlocker,
            _ => ActivateTiming.None,
        };
}

/// <summary>Scales a hit's damage, after defence.</summary>
[TalentOf(TalentType.DamageCut)]
public sealed class TalentActionDamageCut() : HitRateTalentAction(OptionValue.Damage)
{
    protected override TriggerTiming DefaultTriggerTiming => TriggerTiming.Block;

    protected override ActivateTiming GetActivateTiming(TriggerTiming trigger) => BeforeDamage(trigger);
}

/// <summary>Scales a heal, given or received.</summary>
[TalentOf(TalentType.HealCut)]
public sealed class TalentActionHealCut() : HitRateTalentAction(OptionValue.Heal)
{
    protected override TriggerTiming DefaultTriggerTiming => TriggerTiming.ReceivedHeal;

    protected override ActivateTiming GetActivateTiming(TriggerTiming trigger) => BeforeHeal(trigger);
}
