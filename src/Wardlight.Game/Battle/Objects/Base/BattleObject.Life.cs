/*
 * Routes damage and healing through the life gauge and settles what follows when it reaches zero.
 * Damage books the real loss, and a deadly blow passes through TakeDeadlyBlow, where talents or
 * immortality may save the actor before Dead is called. DamageTakeOver deals shares to protectors,
 * who take them through their own Damage. The list of protectors is cleared with the buffs and
 * must be filled again in each pass.
 */
namespace Wardlight.Game.Battle.Objects;

// Every change of an actor's life, and whether it can be hit at all.
public abstract partial class BattleObject
{
    private readonly List<DamageTakeOverData> m_takeOvers = [];

    public bool IsImmortal { get; set; }
    public bool IsIndomitable { get; protected set; }
    public bool IsActingInvincible { get; private set; }
    public int Life => LifePoint.Point;
    public int MaxLife => LifePoint.MaxPoint;
    public bool IsDead => LifePoint.IsZero;
    public int LifePercent => LifePoint.GetPercent();
    public bool IsInvincible => IsActingInvincible;
    public bool IsTargetable => m_isActiveCollider;
    /// <summary>
    /// Gates Damage and Heal, so by default a dead actor cannot be healed. ChangeLife does not ask
    /// it.
    /// </summary>
    public virtual bool IsLifeChangeEnable => !IsDead;

    /// <returns>The damage beyond the life that the actor had.</returns>
    public int Damage(int damage, BattleObject? attacker = null, bool isIgnoreAbility = false)
    {
        if (damage < 1 || !IsLifeChangeEnable)
            return damage;
        var before = Life;
        LifePoint.Minus(damage);
        // Measured on the gauge, so the statistics count life really lost. With 30 life and 50
        // damage, the method returns 20.
        var loss = before - Life;
        Data.Statistics.AddTakenDamage(loss);
        attacker?.Data.Statistics.AddGivenDamage(loss);
        if (IsDead)
            TakeDeadlyBlow(attacker, isIgnoreAbility);
        ActDamage();
        return Math.Max(damage - before, 0);
    }

    public void Heal(int healing, BattleObject? healer = null)
    {
        if (healing < 1 || !IsLifeChangeEnable)
            return;
        var before = Life;
        LifePoint.Plus(healing, healer?.AttackData?.HealingLimit ?? 0);
        Data.Statistics.AddTakenHealing(Life - before);
        healer?.Data.Statistics.AddGivenHealing(Life - before);
    }

    /// <summary>
    /// Bypasses the statistics and TakeDeadlyBlow: at zero the actor goes straight to Dead, with no
    /// check for immortality and no credit to an attacker.
    /// </summary>
    public void ChangeLife(int percent)
    {
        LifePoint.SetPercent(percent);
        if (IsDead)
            Dead();
    }

    public void EnableActingInvincible()
    {
        IsActingInvincible = true;
        UpdateActiveCollider(false);
    }

    /// <summary>
    /// While the actor is acting invincible, a request to switch the collider on leaves it off.
    /// </summary>
    public void UpdateActiveCollider(bool active) => SetActiveCollider(active && !IsActingInvincible);

    /// <summary>Has another actor take a share of this one's damage, until the buffs are next applied.</summary>
    public void AddDamageTakeOverChara(BattleObject owner, int ratio, eDamageCalcType type)
    {
        for (var i = 0; i < m_takeOvers.Count; i++)
        {
            if (m_takeOvers[i].owner != owner || m_takeOvers[i].type != type)
                continue;
            // The same owner and type replace the earlier ratio instead of adding a second share.
            m_takeOvers[i] = new(owner, ratio, type);
            return;
        }
        m_takeOvers.Add(new(owner, ratio, type));
    }

    public void ClearDamageTakeOverChara() => m_takeOvers.Clear();

    /// <summary>Deals the protectors their shares, the largest first, each of what the others have left.</summary>
    /// <returns>The damage that remains for this actor.</returns>
    public int DamageTakeOver(int damage, eDamageCalcType type, FlyText.eSizeType size, TalentOption option)
    {
        if (m_takeOvers.Count == 0)
            return damage;
        var fixedDamage = option.GetResult(TalentOption.ValueType.FixedDamage);
        // Equal ratios are ordered by AppIndex, which keeps the result independent of arrival.
        // Damage 100 with ratios 50 and 30 gives shares of 50 and then 15, leaving 35. The sort
        // works on a copy, so talents set off by a share may change the list.
        foreach (var entry in m_takeOvers.OrderByDescending(entry => entry.ratio).ThenBy(entry => entry.owner.AppIndex))
        {
            if (damage < 1 || entry.owner.IsLost || !entry.type.Check(type))
                continue;
            var share = damage.Percent(entry.ratio);
            // The clamp keeps a ratio above 100 from pushing the rest below zero. Fixed damage
            // changes what the protector takes, not what is subtracted here.
            damage -= Math.Clamp(share, 0, damage);
            entry.owner.TakeShare(fixedDamage == TalentOption.InvalidResultValue ? share : fixedDamage, type, size);
        }
        return damage;
    }

    protected virtual void ActDamage() { }

    private void TakeDeadlyBlow(BattleObject? attacker, bool isIgnoreAbility)
    {
        var option = new TalentOption().Set(TalentOption.ValueType.IsIgnoreAbility, isIgnoreAbility);
        ExecuteTalent(ActivateTiming.DeadlyForBlocker, this, option: option);

        // The attacker is credited even if one of those talents has just brought this actor back.
        if (IsImmortal || (IsIndomitable && !isIgnoreAbility))
            LifePoint.SetPoint(1);
        else
            attacker?.CreditDefeat(this);

        // Asked again, since the talents or the point just set may have kept the actor alive.
        // Destroy talents of the attacker have run before the Dead talents fire.
        if (IsDead)
            Dead();
    }

    private void CreditDefeat(BattleObject defeated)
    {
        IncrementDestroyCount();
        Data.Statistics.IncrementDestroyCount();
        Fire(TriggerTiming.Destroy, defeated);
    }

    private void TakeShare(int amount, eDamageCalcType type, FlyText.eSizeType size)
    {
        AddFlyText(new FlyText.DataDamage(FlyText.eType.Damage, FlyAnim, size, FlyText.NumberText(amount), type));
        // No attacker is passed, so nobody is credited with the damage or a defeat, and the share
        // is not divided again among the protector's own protectors.
        Damage(amount);
    }

    private readonly record struct DamageTakeOverData(BattleObject owner, int ratio, eDamageCalcType type);
}
