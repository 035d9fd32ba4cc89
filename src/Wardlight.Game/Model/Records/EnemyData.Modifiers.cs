/*
 * Changes the base stats of an enemy record in place, by one of two ways. ModifyBaseParameter
 * takes a single buff type with a value, picks the stat and lets ModifyParam do the sum;
 * ApplyStatusBuff gathers the buffs of an ability and hands them to ApplyBuffParam, which runs
 * them over the stats together. Both read and overwrite the same fields, so the changes build on
 * each other: their order can alter the result, and a repeated call counts again.
 */
namespace Wardlight.Game.Model;

// What a stage does to an enemy's base values before it enters the field.
public sealed partial class EnemyData
{
    public enum ModifySign
    {
        Plus,
        Minus,
    }

    /// <summary>
    /// Value is expected as an amount whose direction comes from the sign. Fixed ignores the sign
    /// and replaces the status, and an unknown type leaves it as it was.
    /// </summary>
    public static void ModifyParam(BuffParamData.BuffType type, int value, ref int status, ModifySign sign)
    {
        // Widened to long, so that neither the negation of the smallest int nor the additions
        // below can overflow before the result is saturated to int.
        var change = sign == ModifySign.Plus ? value : -(long)value;
        // With a status of 50, Actual minus 80 gives -30 and so 0. With a status of 200, Rate
        // minus 30 gives 200 - 60 = 140. The floor of 0 belongs to Actual alone.
        status = type switch
        {
            BuffParamData.BuffType.Fixed => value,
            BuffParamData.BuffType.Actual => Math.Max(int.CreateSaturating(status + change), 0),
            BuffParamData.BuffType.Rate => int.CreateSaturating((long)status + status.Percent(change)),
            _ => status,
        };
    }

    /// <summary>Besides the buffs that strengthen an enemy, only a cut of its life by a percentage has an effect.</summary>
    public void ModifyBaseParameter(eBuffType buffType, int value)
    {
        // A buff type without a case changes nothing and raises no error.
        switch (buffType)
        {
            case eBuffType.LifeRatePlus or eBuffType.LifeRateMinus or eBuffType.LifeActualPlus or eBuffType.LifeFixed:
                Modify(ref m_life);
                break;
            case eBuffType.PowerRatePlus or eBuffType.PowerActualPlus or eBuffType.PowerFixed:
                Modify(ref m_power);
                break;
            case eBuffType.DefenseRatePlus or eBuffType.DefenseActualPlus or eBuffType.DefenseFixed:
                Modify(ref m_defense);
                break;
            case eBuffType.MagicResistRatePlus or eBuffType.MagicResistActualPlus or eBuffType.MagicResistFixed:
                Modify(ref m_magicDefense);
                break;
            case eBuffType.MoveSpeedRatePlus or eBuffType.MoveSpeedActualPlus or eBuffType.MoveSpeedFixed:
                Modify(ref m_moveSpeed);
                break;
            // The field holds only what is added to the normal speed, so a rate works on that
            // part: with 20 stored, a rate of plus 50 gives 30, and AttackSpeed goes from 120 to
            // 130.
            case eBuffType.AttackSpeedRatePlus or eBuffType.AttackSpeedActualPlus or eBuffType.AttackSpeedFixed:
                Modify(ref m_attackSpeed);
                break;
            case eBuffType.AttackIntervalRateMinus
            or eBuffType.AttackIntervalActualMinus
            or eBuffType.AttackIntervalFixed:
                Modify(ref m_attackInterval);
                break;
            case eBuffType.AttackRangeRatePlus or eBuffType.AttackRangeActualPlus or eBuffType.AttackRangeFixed:
                Modify(ref m_attackRange);
                break;
            case eBuffType.AttackCountActualPlus or eBuffType.AttackCountFixed:
                Modify(ref m_attackCount);
                break;
            case eBuffType.TargetCountActualPlus or eBuffType.TargetCountFixed:
                Modify(ref m_targetNum);
                break;
            // Here the value carries the sign.
            case eBuffType.DrawSizeDownActual or eBuffType.DrawSizeUpActual:
                // Plus for both types, since a second negation would turn a shrinking into a
                // growth: a size of 100 with a value of -20 becomes 80.
                ModifyParam(BuffParamData.BuffType.Actual, value, ref m_drawSize, ModifySign.Plus);
                break;
            case eBuffType.DrawSizeFixed:
                m_drawSize = value;
                break;
        }

        void Modify(ref int status)
        {
            // The kind of change and its direction come from the buff's data, so each type that
            // leads here must have an entry; a missing one would throw.
            var change = cBuffTypeExpand.GetBuffData(buffType)!;
            ModifyParam(change.BuffType, value, ref status, change.IsPlus ? ModifySign.Plus : ModifySign.Minus);
        }
    }

    /// <summary>Applies a training stage's status ability.</summary>
    public void ApplyStatusBuff(Ability ability) =>
        ApplyBuffParam(BuffParamData.Of(CollectStatusBuffs(ability, RangeType.EnemyAll, RangeType.All)));

    /// <summary>
    /// Each stat is worked out from its current value, which includes earlier changes, and is then
    /// overwritten.
    /// </summary>
    public void ApplyBuffParam(BuffParamData buffs)
    {
        m_life = buffs.CalcParamNum(m_life, BuffTarget.Life);
        m_power = buffs.CalcParamNum(m_power, BuffTarget.Power);
        m_defense = buffs.CalcParamNum(m_defense, BuffTarget.Defense);
        m_magicDefense = buffs.CalcParamNum(m_magicDefense, BuffTarget.MagicDefense);
        m_attackRange = buffs.CalcParamNum(m_attackRange, BuffTarget.AttackRange);
        m_attackSpeed = buffs.CalcParamNum(m_attackSpeed, BuffTarget.AttackSpeed);
        m_attackInterval = buffs.CalcParamNum(m_attackInterval, BuffTarget.AttackInterval);
        m_attackCount = buffs.CalcParamNum(m_attackCount, BuffTarget.AttackCount);
        m_targetNum = buffs.CalcParamNum(m_targetNum, BuffTarget.TargetNum);
        m_moveSpeed = buffs.CalcParamNum(m_moveSpeed, BuffTarget.MoveSpeed);
        m_drawSize = buffs.CalcParamNum(m_drawSize, BuffTarget.DrawSize);
    }
}
