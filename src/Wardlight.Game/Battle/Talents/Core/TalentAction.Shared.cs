namespace Wardlight.Game.Battle.Talents;

// Small steps that many actions have in common.
public abstract partial class TalentAction
{
    /// <summary>The triggers that fire for whoever deals a hit.</summary>
    protected static bool IsAttackTrigger(TriggerTiming trigger) =>
        trigger is TriggerTiming.Attack or TriggerTiming.BackAttack or TriggerTiming.Critical;

    /// <summary>The timing table of an action that only takes part in its owner's attacks.</summary>
    protected static ActivateTiming DuringAttack(TriggerTiming trigger, ActivateTiming timing) =>
        trigger == TriggerTiming.Passive || IsAttackTrigger(trigger) ? timing : ActivateTiming.None;

    /// <summary>When an action that takes part in a hit before defence runs, on either side; null for any other trigger.</summary>
    protected static ActivateTiming? BeforeHitIsWorkedOut(TriggerTiming trigger) =>
        IsAttackTrigger(trigger) ? ActivateTiming.BeforeCalcForAttacker
        : trigger == TriggerTiming.Block ? ActivateTiming.BeforeCalcForBlocker
        : null;

    /// <summary>The timing table of an action that changes a hit's damage after defence, on either side.</summary>
    protected static ActivateTiming BeforeDamage(TriggerTiming trigger) =>
        IsAttackTrigger(trigger) ? ActivateTiming.BeforeDamageForAttacker
        : trigger == TriggerTiming.Block ? ActivateTiming.BeforeDamageForBlocker
        : ActivateTiming.None;

    /// <summary>The timing table of an action that changes a heal, on either side.</summary>
    protected static ActivateTiming BeforeHeal(TriggerTiming trigger) =>
        trigger switch
        {
            TriggerTiming.Heal => ActivateTiming.BeforeHealForHealer,
            TriggerTiming.ReceivedHeal => ActivateTiming.BeforeHealForHealReceiver,
            _ => ActivateTiming.None,
        };

    protected static bool IsHealBanned(BattleObject target) => target is Character { Status.IsHealBan: true };

    /// <summary>Queues a hit that has no attacker and no attribute, and so sets off no talent of the owner's.</summary>
    protected static void QueueHit(string cause, int power, BattleObject target, eDamageCalcType hitType) =>
        DamageCalcManager.Instance.Add(new DamageCalculater(cause, power, 0, target, hitType));

    /// <param name="caller">The name under which a failure is logged.</param>
    protected static GeneralDrawObject? PlayEffect(
        int id,
        Vector2 position,
        string caller = nameof(TalentActionPlayEffect)
    )
    {
        if (ParticleResourceLoader.Instance.GetLoadData(id) is not { } row)
        {
            Log.Error($"{caller} Effect Data not found. id:{id}");
            return null;
        }

        var effect = ParticleResourceLoader.Instance.Generate(row.id, position.WithZ());
        if (effect is null)
            Log.Error($"{caller} Effect not found. id:{row.id}");
        return effect;
    }

    protected static SummonPoint? FindPoint(int id) => GameSystem.Instance.SummonPointManager?.GetPoint(id);

    protected static Player? FindUnitOnPoint(int id) =>
        GameSystem.Instance.SummonPointManager?.GetSummonPlayerForPoint(id);

    protected static Enemy? FindEnemy(int entryId) => EnemyManager.Instance.GetObjectByEntryId(entryId);
}
