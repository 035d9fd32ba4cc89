/*
 * Carries a queued hit through its delay, its roll to hit, and the barrier or token that may take
 * it first. DamageCalcManager calls Action repeatedly; the first call that is not held shows the
 * effect, and the hit resolves once its wait is over. Land then offers it to the barrier, next to
 * the enchanted token, and passes what is left to DamageAction.
 */
using Figure = Wardlight.Game.Battle.Talents.TalentOption.ValueType;

namespace Wardlight.Game.Battle.Combat;

// From the queue to the receiver: the wait, the roll, and whatever stands in between.
public sealed partial class DamageCalculater
{
    /// <summary>One frame of the hit.</summary>
    public void Action()
    {
        // A held heal does not advance its counter, so it stays queued with its effect not yet
        // shown.
        if (AttackData.IsHealHeld(Attacker, m_hitType, Blocker))
            return;
        if (m_waitCounter == 0 && !IsReflected)
            CallEffect();
        // With a wait of 2, the counter passes 0 and 1, and the third call lands. The counter is
        // then 3, IsWaiting turns false, and the queue drops the hit.
        if (m_waitCounter++ < m_waitTime)
            return;

        if (RollToHit() && Blocker is { } receiver)
            Land(receiver);
        // Also reached after a miss, so the type set in RollToHit does not linger for later
        // conditions.
        InvokingCondition.SetTempConditionNextHitType(eDamageCalcType.None);
    }

    private void CallEffect()
    {
        if (m_effectIndex != 0 && Blocker.IsAlive())
            ParticleResourceLoader.Instance.GenerateUnkept(m_effectIndex, Blocker, m_effectSize);
    }

    private bool RollToHit()
    {
        var aim = new TalentOption().Set(Figure.HitType, (int)m_hitType).Set(Figure.IgnoreAvoidance, m_ignoreAvoidance);
        m_attackerTalentExecutor.Action(ActivateTiming.PreCalcForAttacker, Attacker, Blocker, aim);
        // Talents may have changed the type; everything from here on uses the new one.
        m_hitType = (eDamageCalcType)aim.GetResult(Figure.HitType);
        InvokingCondition.SetTempConditionNextHitType(m_hitType);
        var accuracy = aim.GetData(Figure.IgnoreAvoidance);

        var dodge = new TalentOption().Set(Figure.Avoidance, 0).Set(Figure.IgnoreAvoidance, accuracy);
        Blocker?.Fire(TriggerTiming.Block, Attacker, dodge, ActivateTiming.PreCalcForBlocker);
        var isDodged = CanAvoid && dodge.GetResult(Figure.Avoidance) != 0;

        // Drawn even at 100 %: skipping the draw would shift every later roll of a replay.
        var roll = GameRandom.Range(0, 100);
        // A rate of 80 with 15 added hits on a roll of 94 and misses on 95. A negative value makes
        // the roll succeed, but a dodge still counts.
        var chance = accuracy < 0 ? 100 : (long)m_hitRate + accuracy;
        return (roll < chance && !isDodged) || m_ignoreAbility;
    }

    private void Land(BattleObject receiver)
    {
        if (ApplyBarrierDamage(receiver))
            return;
        var power = m_hitType.IsHealing() ? m_power : ApplyEnchantDamage(receiver);
        if (power >= 1)
            DamageAction(receiver, power);
    }

    /// <returns>Whether a barrier has taken the hit. However weak, it takes all of it.</returns>
    private bool ApplyBarrierDamage(BattleObject receiver)
    {
        if (
            receiver is not Character { Barrier: { IsActived: true } barrier }
            || !eDamageCalcType.PhysicalOrMagic.Check(m_hitType)
        )
            return false;
        barrier.Damage(m_power, Attacker);
        return true;
    }

    /// <summary>Gives the receiver's enchanted token its share.</summary>
    /// <returns>The power that is left for the receiver.</returns>
    private int ApplyEnchantDamage(BattleObject receiver)
    {
        if (receiver.EnchantToken is not { } token)
            return m_power;

        (int? forToken, int left) = (token.DamageActionType, m_hitType) switch
        {

            (TokenDamageType.PhysicalProtect, eDamageCalcType.Physical)
            or
            (TokenDamageType.MagicProtect, eDamageCalcType.Magic)
            or (TokenDamageType.AllProtect, _) => (m_power, 0),
            (TokenDamageType.HalfProtect, _) => (m_power / 2, m_power / 2),
            (TokenDamageType.Entrainment, _) => (m_power, m_power),
            _ => (default(int?), m_power),
        };
        // The token is struck before the receiver, with talents and a number of its own.
        if (forToken is { } share)
            DamageAction(token, share);
        return left;
    }
}
