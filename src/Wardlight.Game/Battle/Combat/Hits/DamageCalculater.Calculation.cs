/*
 * Turns the power of a hit that has landed into healing or damage, shows the number, and runs the
 * talents that answer it. DamageAction leads: BoostPower applies talents and the critical, the
 * element rate scales the result, and CalcHeal or CalcDamage gives the final amount. At each stage
 * a figure is put into a TalentOption, the talents of both parties change it there, and it is read
 * back. The attacker's executors belong to the hit and may be shared with its copies, while the
 * receiver's are armed anew in each call.
 */
using Figure = Wardlight.Game.Battle.Talents.TalentOption.ValueType;

namespace Wardlight.Game.Battle.Combat;

// From a hit's power to a change of life. Talents have their say only through the options.
public sealed partial class DamageCalculater
{
    /// <summary>However high the defence, a hit deals one part in this many.</summary>
    private const int MinimumDamageDivisor = 10;

    /// <returns>The damage beyond the receiver's life; for a heal, its power.</returns>
    public int DamageAction(BattleObject? receiver, int power)
    {
        // Nothing is armed, shown or changed here, and the whole power counts as left over.
        // Ignoring abilities gets past indomitability but not past death.
        if (receiver is null || receiver.IsDead || (receiver.IsIndomitable && !m_ignoreAbility))
            return power;

        // Both are armed before the first talents run, whether this is a hit or a heal.
        var (defences, healDefences) = (new TalentExecutor(), new TalentExecutor());
        receiver.RegistExeTalentData(defences, TriggerTiming.Block, receiver, Attacker);
        receiver.Arm(healDefences, TriggerTiming.ReceivedHeal, Attacker);

        power = BoostPower(receiver, defences, power);
        var elementRate = GetElementRate(receiver);
        var rated = Scalar.ToInt(elementRate * power);
        var size = elementRate switch
        {
            > 1 => FlyText.eSizeType.L,
            < 1 => FlyText.eSizeType.S,
            _ => FlyText.eSizeType.M,
        };

        int amount;
        // A heal reports its boosted power, not the amount healed; a hit replaces this with what
        // the receiver's Damage returns.
        var result = power;
        if (m_hitType.IsHealing())
        {
            amount = CalcHeal(receiver, healDefences, rated);
            receiver.Heal(amount, Attacker);
        }
        else
        {
            amount = CalcDamage(receiver, defences, rated, size);
            result = receiver.Damage(amount, Attacker, m_ignoreAbility);
        }

        // Read after CalcDamage, because a reflected hit switches its number off there.
        if (m_drawDamage)
            ShowNumber(receiver, amount, size);
        RunAftermath(receiver, defences, power, amount);
        return result;
    }

    private int BoostPower(BattleObject receiver, TalentExecutor defences, int power)
    {
        var option = new TalentOption().Set(Figure.Damage, power);
        ExecuteTalent(
            ActivateTiming.BeforeCalcForAttacker,
            ActivateTiming.BeforeCalcForBlocker,
            defences,
            receiver,
            option
        );
        // Added after the talents have run, so they see the power without the critical.
        if (m_critical >= 1)
            option.AddList(Figure.Damage, m_critical);
        // A negative result is taken for one that has run past the int range and becomes the
        // largest int; 0 stays 0.
        return option.GetResult(Figure.Damage) is >= 0 and var boosted ? boosted : int.MaxValue;
    }

    /// <summary>
    /// The rate is 1 when either side has no attribute. Heals and attacks ask different advantage
    /// checks.
    /// </summary>
    private float GetElementRate(BattleObject receiver) =>
        m_attribute is null || receiver.Attribute is not { } opposed
            ? 1
            : CharacterType.GetAttributeRate(
                m_hitType.IsHealing()
                    ? m_attribute.CheckHealAdvantage(opposed)
                    : m_attribute.CheckAttackAdvantage(opposed)
            );

    private int CalcHeal(BattleObject receiver, TalentExecutor healDefences, int amount)
    {
        // Halved before the talents see it, but not down to nothing: 7 becomes 3, 1 stays 1, and 0
        // stays 0.
        if (amount >= 1 && receiver is Character patient && patient.Status.IsValid(CharacterStatus.Type.Scratch))
            amount = Math.Max(1, amount / 2);

        var option = new TalentOption().Set(Figure.Heal, amount);
        ExecuteHealTalent(healDefences, receiver, option);
        return FixedOrFolded(option, Figure.FixedHeal, Figure.Heal);
    }

    private int CalcDamage(BattleObject receiver, TalentExecutor defences, int rated, FlyText.eSizeType size)
    {
        // A long, so that subtracting even a hugely negative defence cannot wrap. Types other than
        // these two meet no defence.
        long defence = m_hitType switch
        {
            eDamageCalcType.Physical => receiver.Defense,
            eDamageCalcType.Magic => receiver.MagicDefense,
            _ => 0,
        };
        // With 100 rated, a defence of 30 leaves 70, and one of 95 leaves 10 instead of 5. Below
        // 10 rated, the integer division makes the minimum 0.
        var damage = Math.Max(int.CreateSaturating(rated - defence), rated / MinimumDamageDivisor);

        var option = new TalentOption().Set(Figure.Damage, damage);
        ExecuteTalent(
            ActivateTiming.BeforeDamageForAttacker,
            ActivateTiming.BeforeDamageForBlocker,
            defences,
            receiver,
            option
        );
        // The talents have run either way; a hit that ignores abilities discards what they made of
        // the damage.
        if (!m_ignoreAbility)
            damage = FixedOrFolded(option, Figure.FixedDamage, Figure.Damage);

        if (IsReflected)
        {
            // Needs the damage before it is set to 0, since the returned shot's power is a share
            // of it.
            Reflect(receiver, damage);
            damage = 0;
        }
        if (!m_ignoreAbility)
            damage = receiver.DamageTakeOver(damage, m_hitType, size, option);
        return ApplyBlessing(damage);
    }

    /// <summary>
    /// A fixed figure replaces the talents' other changes outright instead of joining them.
    /// </summary>
    private static int FixedOrFolded(TalentOption option, Figure fixedFigure, Figure foldedFigure) =>
        option.GetResult(fixedFigure) is not TalentOption.InvalidResultValue and var value
            ? value
            : option.GetResult(foldedFigure);

    /// <summary>
    /// A cut of 15 turns 200 into 170. Hits without an attacker, or from one who is not an enemy,
    /// pass unchanged.
    /// </summary>
    private int ApplyBlessing(int damage) =>
        Attacker?.ObjectType.IsEnemy() == true
        && GameSystem.Instance.GetEnableGuardianBlessing(GuardianBlessing.Type.EnemyDamageDown) is { } cut
            ? int.CreateSaturating((long)damage - damage.Percent(cut))
            : damage;

    // Beams and blasts are only turned aside, and one missile comes back once at most.
    private void Reflect(BattleObject receiver, int damage)
    {
        m_drawDamage = false;
        if (m_missileAttackContext is not { } shot)
            return;
        // The percentage is applied to the damage after defence and talents: 80 at 50 percent goes
        // back as 40.
        if (shot is { CanCounter: true, IsReflected: false, IsBlasted: false } && Attacker is { } shooter)
            SendBack(shot, receiver, shooter, damage.Percent(m_reflectProbability));
        // Set after the test above, which reads it, and set even when no missile was sent back.
        shot.SetReflected();
    }

    private void SendBack(MissileAttackContext shot, BattleObject receiver, BattleObject shooter, int power)
    {
        // The roles are swapped. The constructor fills in the receiver's own power and hit type,
        // so the setters must follow it; the attribute stays the receiver's.
        var hit = new DamageCalculater(receiver, shooter);
        hit.SetHitType(m_hitType);
        hit.SetCritical(m_critical);
        hit.SetPower(power);

        var missile = MissileResourceLoader.Instance.CreateMissile(
            shot.Data.BaseData,
            shot.CharacterResourceIndex,
            hit,
            m_damageOrigin,
            shooter.EnchantTarget ?? shooter,
            receiver.ObjectType,
            isReflection: true
        );
        missile.Data.ChangeMissileTrajectory(MissileTrajectoryType.Straight);
        MissileManager.Instance.AddMissile(missile);
    }

    private void ShowNumber(BattleObject receiver, int amount, FlyText.eSizeType size) =>
        receiver.AddFlyTextInstant(
            new FlyText.DataDamage(
                m_hitType.IsHealing() ? FlyText.eType.Heal : FlyText.eType.Damage,
                receiver.ObjectType.IsEnemy() ? FlyText.eAnimType.Up : FlyText.eAnimType.Down,
                m_critical > 0 ? FlyText.eSizeType.Critical : size,
                FlyText.NumberText(amount),
                m_hitType
            )
        );

    private void RunAftermath(BattleObject receiver, TalentExecutor defences, int power, int amount)
    {
        // Works on a clone, so the default option keeps its own figures.
        var option = (m_defaultTalentOption?.Clone() ?? new()).Set(Figure.Power, power).Set(Figure.Damage, amount);
        ExecuteTalent(
            ActivateTiming.AfterDamageForAttacker,
            ActivateTiming.AfterDamageForBlocker,
            defences,
            receiver,
            option
        );
        // The receiver was alive when DamageAction began, so these talents answer a death during
        // this call, including one caused by the talents just run.
        if (receiver.IsDead)
            ExecuteTalent(
                ActivateTiming.DestroyForAttacker,
                ActivateTiming.DestroyForBlocker,
                defences,
                receiver,
                option
            );
    }

    // Either party's talents may run in either role. Someone who reflects a hit is not struck, so has no answer to it.
    private void ExecuteTalent(
        ActivateTiming forAttacker,
        ActivateTiming forBlocker,
        TalentExecutor defences,
        BattleObject receiver,
        TalentOption option
    )
    {
        // All calls share one option, so a later talent sees what an earlier one has written.
        m_attackerTalentExecutor.Action(forAttacker, Attacker, receiver, option);
        m_attackerTalentExecutor.Action(forBlocker, receiver, Attacker, option);
        defences.Action(forAttacker, Attacker, receiver, option);
        if (!IsReflected)
            defences.Action(forBlocker, receiver, Attacker, option);
    }

    private void ExecuteHealTalent(TalentExecutor healDefences, BattleObject receiver, TalentOption option)
    {
        foreach (var executor in (ReadOnlySpan<TalentExecutor>)[m_healerTalentExecutor, healDefences])
        {
            executor.Action(ActivateTiming.BeforeHealForHealer, Attacker, receiver, option);
            executor.Action(ActivateTiming.BeforeHealForHealReceiver, receiver, Attacker, option);
        }
    }
}
