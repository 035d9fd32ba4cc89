/*
 * Derives the stats in force from the base values in Data and the buffs gathered in BuffParamData.
 * The protected steps are for derived actors to call once the buffs of the pass have been applied,
 * and ApplyParamBuffToAttackData carries the buffed targeting values into the attack data. Every
 * step starts again from base values, not from the last result, so running it repeatedly does not
 * pile buffs up. Most results are then held within limits by ClampStatusParam.
 */
namespace Wardlight.Game.Battle.Objects;

// The stats in force, and the steps of their recomputation that characters and tokens share.
public abstract partial class BattleObject
{
    protected const int FullRate = 100;
    private const int MostTimesBase = 10;

    private int m_hate;
    /// <summary>
    /// The size last handed to the figure. It starts at 0, so the first other size is passed on.
    /// </summary>
    private int m_drawSize;

    public int Power { get; private set; }
    public int Defense { get; private set; }
    public int MagicDefense { get; private set; }
    public int AttackSpeed { get; protected set; }
    public int Critical { get; private set; }
    public int CriticalMax { get; private set; }
    public int CriticalRate { get; private set; }
    public int CriticalRateMax { get; private set; }
    public int ReceiveCritical { get; private set; }
    public int ReceiveCriticalRate { get; private set; }
    public int HitRate { get; private set; } = FullRate;
    public int FarHate { get; private set; }
    public int AdditiveReflectRate { get; protected set; }
    public virtual int Hate => m_hate;

    private bool HasSemicircleAttack => AttackData?.IsSemicircleBlast == true;

    /// <summary>Buffs can at most halve a base stat, or multiply it by ten.</summary>
    public static int ClampStatusParam(int value, int baseValue) =>
        ClampStatusParam(value, baseValue / 2, int.CreateSaturating((long)baseValue * MostTimesBase));

    /// <summary>
    /// The minimum wins if it lies above the maximum, a case in which Math.Clamp would throw.
    /// UpdateCriticals can meet it, because its upper limits are themselves buffed.
    /// </summary>
    public static int ClampStatusParam(int value, int min, int max) => value < min ? min : Math.Min(value, max);

    public void ApplyParamBuffToAttackData()
    {
        // An actor without attack data has nothing to receive these values.
        if (AttackData is not { } attack)
            return;
        attack.SetTargetNum(Buffed(Data.TargetNum, BuffTarget.TargetNum));
        attack.SetMissileId(Buffed(Data.MissileIndex, BuffTarget.Missile));
        attack.SetSortConfig(Buffed(Data.SortConfig, BuffTarget.SortConfig));
        attack.SetTargetType((eEngageType)Buffed((int)Data.TargetType, BuffTarget.TargetType));
        attack.SetHitType((eDamageCalcType)Buffed((int)Data.HitType, BuffTarget.HitType));
        attack.SetHealingLimit(Buffed(0, BuffTarget.HealingLimit));
    }

    /// <summary>
    /// Applies the buffs without any limit, so callers that need a range must clamp the result
    /// themselves.
    /// </summary>
    protected int Buffed(int baseValue, BuffTarget target) => BuffParamData.CalcParamNum(baseValue, target);

    protected void UpdateBaseStats(CharacterStatusResistance? resistance)
    {
        LifePoint.SetMaxPoint(BaseStat(Data.Life, BuffTarget.Life, resistance));
        Power = BaseStat(Data.Power, BuffTarget.Power, resistance);
        Defense = BaseStat(Data.Defense, BuffTarget.Defense, resistance);
        MagicDefense = BaseStat(Data.MagicDefense, BuffTarget.MagicDefense, resistance);

        var drawSize = BaseStat(Data.DrawSize, BuffTarget.DrawSize, resistance);
        // The figure is touched only when the size differs from the last one, not in every pass.
        if (drawSize != m_drawSize)
            InGameObjectData.SetDrawSizeForCharacter(m_drawSize = drawSize);
    }

    protected void UpdateAttackStats()
    {
        // Buffs can lower the hit rate to 0 but not raise it above 100.
        HitRate = ClampStatusParam(Buffed(FullRate, BuffTarget.HitRate), 0, FullRate);
        // Hate has no base value here: it starts from 0 and comes wholly from buffs.
        m_hate = Buffed(0, BuffTarget.Hate);
        FarHate = Buffed(0, BuffTarget.FarHate);
        SetAttackCount(Buffed(Data.AttackCount, BuffTarget.AttackCount));
        m_rangeData.SetRange(Buffed(Data.AttackRange, BuffTarget.AttackRange));
        SetRangeShape(GetRangeShape(BuffParamData));
    }

    protected void UpdateCriticals(Criticals basis)
    {
        // Both maxima come first, since they cap the values below. A chance buffed to 90 under a
        // CriticalMax of 80 ends at 80.
        CriticalMax = BaseStat(basis.Max, BuffTarget.CriticalMax);
        CriticalRateMax = BaseStat(basis.RateMax, BuffTarget.CriticalDamageMax);
        Critical = ClampStatusParam(
            Buffed(basis.Chance, BuffTarget.Critical),
            CharacterDataBase.MIN_CRITICAL,
            CriticalMax
        );
        CriticalRate = ClampStatusParam(
            Buffed(basis.Rate, BuffTarget.CriticalDamage),
            CharacterDataBase.MIN_CRITICAL_RATE,
            CriticalRateMax
        );
        ReceiveCritical = ClampStatusParam(
            Buffed(basis.ReceiveChance, BuffTarget.ReceiveCritical),
            CharacterDataBase.MIN_CRITICAL,
            CharacterDataBase.DEFAULT_RECEIVE_CRITICAL_MAX
        );
        // Has a lower limit but no upper one, unlike the other critical values.
        ReceiveCriticalRate = Math.Max(
            Buffed(basis.ReceiveRate, BuffTarget.ReceiveCriticalDamage),
            CharacterDataBase.MIN_RECEIVE_CRITICAL_RATE
        );
    }

    /// <summary>
    /// The attack's own shape is just the starting value, which buffs may replace. The buffs are a
    /// parameter, so a shape can be worked out for a set other than the actor's current one.
    /// </summary>
    protected eRangeShape GetRangeShape(BuffParamData buffs)
    {
        var own = HasSemicircleAttack ? eRangeShape.Semicircle : eRangeShape.Circle;
        return (eRangeShape)buffs.CalcParamNum((int)own, BuffTarget.RangeShape);
    }

    /// <summary>Plays the figure at the attack speed, which moves the hit frames with it.</summary>
    protected void FollowAttackSpeed() => InGameObjectData.ChangeTimeScale((float)AttackSpeed / FullRate);

    private void SetRangeShape(eRangeShape shape)
    {
        m_rangeData.SetShape(shape);
        // A semicircle must face the way the actor looks: 0 degrees for right, 180 for left. The
        // angle is taken at this call, so a later turn shows in the range after the next update.
        if (shape == eRangeShape.Semicircle)
            SetSemicircleAngle(IsLookAtRight() ? 0 : 180);
    }

    /// <summary>
    /// Buffs the value and holds it between half and ten times its base. A base of 15 allows 7 to
    /// 150, as the half is rounded down, and a base of 0 stays 0 whatever the buffs. Without a
    /// resistance, the calculation is told that none applies.
    /// </summary>
    private int BaseStat(int baseValue, BuffTarget target, CharacterStatusResistance? resistance = null)
    {
        var kind = resistance is null ? CharacterStatusResistance.Type.None : CharacterStatusResistance.Type.BaseStatus;
        return ClampStatusParam(BuffParamData.CalcParamNum(baseValue, target, resistance, kind), baseValue);
    }

    /// <summary>The unbuffed chances and damage rates of critical hits, in percent.</summary>
    protected readonly record struct Criticals(
        int Chance,
        int Max,
        int Rate,
        int RateMax,
        int ReceiveChance,
        int ReceiveRate
    );
}
