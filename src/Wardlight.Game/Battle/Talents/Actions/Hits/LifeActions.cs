/*
 * Changes life by healing those in range, healing after the owner's hits, setting a target's life,
 * or moving the core's life. Both kinds of heal become hits of type Heal: TalentActionDirectHeal
 * gives its own to DamageCalcManager, while HealAfterHitTalentAction uses QueueHit and leaves the
 * base figure to its subclasses. Each of them must ask IsHealBanned before it makes a heal. The
 * other two actions call the target or GameSystem directly.
 */
namespace Wardlight.Game.Battle.Talents;

/// <summary>Parameters: an amount; what it is a share of; 0 for the owner's figure or else the target's; the range.</summary>
[TalentOf(TalentType.DirectHeal)]
public sealed class TalentActionDirectHeal : DirectHitTalentAction
{
    /// <summary>
    /// Parameter 1 is cast to this type, so the numbers are part of the talent data and must keep
    /// their meaning.
    /// </summary>
    public enum ReferenceType
    {
        Value = 0,
        Life = 1,
        Power = 2,
        Defense = 3,
    }

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        foreach (
            var target in GetTargetBattleObjectList(owner, guest, GetParam(3)).Where(target => !IsHealBanned(target))
        )
        {
            // The reference is chosen anew for each target. With parameters 20, 1 and 1, a target
            // with 1000 maximum life is healed by 200, and one with 500 by 100. If the owner's
            // figure is wanted but there is no owner, only the Value type gives more than 0. The
            // hit rate is 100 whatever the owner's own rate is.
            var heal = new DamageCalculater(
                "直接回復",
                CalcValue(GetParam(2) == 0 ? owner : target),
                attribute: null,
                target,
                eDamageCalcType.Heal,
                drawDamage: true,
                hitRate: 100,
                attacker: null
            );
            heal.SetEffect(nameof(ExtraDefine.EffectSceneObject.ef_30002));
            DamageCalcManager.Instance.Add(heal);
        }
    }

    // Power and defence are the record's, so a buff does not raise the heal.
    private int CalcValue(BattleObject? reference) =>
        (ReferenceType)GetParam(1) switch
        {
            ReferenceType.Value => GetParam(0),
            ReferenceType.Life => reference?.MaxLife.Percent(GetParam(0)),
            ReferenceType.Power => reference?.Data.Power.Percent(GetParam(0)),
            ReferenceType.Defense => reference?.Data.Defense.Percent(GetParam(0)),
            _ => null,
        } ?? 0;
}

/// <summary>May heal the target after each hit that the owner lands. Parameters: a percentage, and the chance.</summary>
public abstract class HealAfterHitTalentAction(string cause) : TalentAction
{
    public override int ParamRequiredCount => 2;
    protected override TriggerTiming DefaultTriggerTiming => TriggerTiming.Attack;

    /// <summary>
    /// The timing has to come after the damage, because TalentActionDamageDrain reads the damage
    /// dealt from the option. Triggers other than attacks never start the heal.
    /// </summary>
    protected override ActivateTiming GetActivateTiming(TriggerTiming trigger) =>
        IsAttackTrigger(trigger) ? ActivateTiming.AfterDamageForAttacker : ActivateTiming.None;

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        // The chance is rolled first, so a roll is used up even if there turns out to be no target
        // or its healing is banned.
        if (
            IsActivationRandomAbility(GetParam(1))
            && GetTargetBattleObject(owner, guest) is { } target
            && !IsHealBanned(target)
        )
            QueueHit(cause, Basis(target, option).Percent(GetParam(0)), target, eDamageCalcType.Heal);
    }

    /// <summary>What the percentage is taken of.</summary>
    protected abstract int Basis(BattleObject target, TalentOption? option);
}

[TalentOf(TalentType.AttackRateHeal)]
public sealed class TalentActionAttackRateHeal() : HealAfterHitTalentAction("攻撃時回復")
{
    /// <summary>
    /// Taken from the target's own maximum, so the size of the hit plays no part.
    /// </summary>
    protected override int Basis(BattleObject target, TalentOption? option) => target.MaxLife;
}

[TalentOf(TalentType.DamageDrain)]
public sealed class TalentActionDamageDrain() : HealAfterHitTalentAction("吸収")
{
    /// <summary>
    /// With parameter 0 at 50, a hit that dealt 80 damage heals 40. A missing option counts as no
    /// damage.
    /// </summary>
    protected override int Basis(BattleObject target, TalentOption? option) => option?.GetData(OptionValue.Damage) ?? 0;
}

/// <summary>Sets the target's life. Parameter: a percentage of its maximum; 0 defeats it.</summary>
[TalentOf(TalentType.ChangeHP)]
public sealed class TalentActionChangeHP : TalentAction
{
    public override int ParamRequiredCount => 1;

    protected override ActivateTiming GetActivateTiming(TriggerTiming trigger) =>
        IsAttackTrigger(trigger) ? ActivateTiming.AttackEnd : base.GetActivateTiming(trigger);

    /// <summary>
    /// Calls ChangeLife without building a hit, so no hit rate or effect is involved. Without a
    /// target nothing happens.
    /// </summary>
    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option) =>
        GetTargetBattleObject(owner, guest)?.ChangeLife(GetParam(0));
}

/// <summary>Parameter: life that the core gains, or below 0 loses.</summary>
[TalentOf(TalentType.HealCoreLife)]
public sealed class TalentActionHealCoreLife : TalentAction
{
    public override int ParamRequiredCount => 1;

    protected override ActivateTiming GetActivateTiming(TriggerTiming trigger) =>
        trigger is TriggerTiming.Evacuate or TriggerTiming.Dead or TriggerTiming.Lost
            ? ActivateTiming.Instant
            : base.GetActivateTiming(trigger);

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        // The sign picks the call, and a loss is negated so that DamageCoreLife gets a positive
        // amount: -3 becomes 3 damage. 0 goes to HealCoreLife.
        if (GetParam(0) >= 0)
            GameSystem.Instance.HealCoreLife(GetParam(0));
        else
            GameSystem.Instance.DamageCoreLife(-GetParam(0));
    }
}
