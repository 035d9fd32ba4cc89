namespace Wardlight.Game.Battle.Talents;

/// <summary>Answers a hit that the owner has just taken.</summary>
public abstract class StruckTalentAction : TalentAction
{
    protected override TriggerTiming DefaultTriggerTiming => TriggerTiming.Block;

    protected sealed override ActivateTiming GetActivateTiming(TriggerTiming trigger) =>
        trigger == TriggerTiming.Block ? ActivateTiming.AfterDamageForBlocker : ActivateTiming.None;

    protected sealed override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        if (GetTargetBattleObject(owner, guest) is { } target && option is not null)
            Answer(target, option);
    }

    protected abstract void Answer(BattleObject target, TalentOption hit);
}

/// <summary>Parameter: the percentage of the hit's power that the target takes, past its defence.</summary>
[TalentOf(TalentType.DamageReflection)]
public sealed class TalentActionDamageReflection : StruckTalentAction
{
    public override int ParamRequiredCount => 1;

    protected override void Answer(BattleObject target, TalentOption hit) =>
        QueueHit("反射", hit.GetData(OptionValue.Power).Percent(GetParam(0)), target, eDamageCalcType.Ignore);
}

/// <summary>Fills the down gauge with the damage. The gauge gives its owner this talent.</summary>
[TalentOf(TalentType.BlockDownPoint)]
public sealed class TalentActionBlockDownPoint : StruckTalentAction
{
    protected override void Answer(BattleObject target, TalentOption hit) =>
        target.GetDownData()?.AddDownPoint(hit.GetData(OptionValue.Damage));
}

/// <summary>Counts the damage towards getting up again. The down gauge gives its owner this talent.</summary>
[TalentOf(TalentType.BlockDownDamage)]
public sealed class TalentActionBlockDownDamage : StruckTalentAction
{
    protected override void Answer(BattleObject target, TalentOption hit) =>
        target.GetDownData()?.AddDownDamage(hit.GetData(OptionValue.Damage));
}
