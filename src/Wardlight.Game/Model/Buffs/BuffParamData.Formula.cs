/*
 * Works out a stat from its base and the buffs in mCells and, separately, what a single buff is
 * worth when it follows a figure of its giver. CalcParamNum leaves early for an unknown target, a
 * fixed value, a negative base or an untouched stat. Otherwise it walks the layers from Normal to
 * Extra, gathers one rate and one sum, and clamps the result to ParamLimits. CalcReferenceValue
 * picks a rule by reference type and touches no cells.
 */
namespace Wardlight.Game.Model;

// The final-stat formula: rates add up within a layer and multiply between layers; amounts are added last.
public sealed partial class BuffParamData
{
    /// <param name="resistance">Shrinks the debuffs by its value of <paramref name="resistanceType"/>.</param>
    /// <param name="useStatus">Lets the status layer join the normal one.</param>
    /// <param name="isTruncateChangeAmount">Truncates the change instead of the result, so a cut rounds towards the base.</param>
    public int CalcParamNum(
        int baseNum,
        BuffTarget buffTarget,
        CharacterStatusResistance? resistance = null,
        CharacterStatusResistance.Type resistanceType = CharacterStatusResistance.Type.None,
        bool useStatus = false,
        bool isTruncateChangeAmount = false
    )
    {
        // Guards the cell lookups below; such a target gives 0 whatever the base.
        if (buffTarget is < BuffTarget.Life or >= BuffTarget.Max)
            return 0;
        // Every layer at its default fixes nothing and leaves the base as it is.
        var isTouched = IsTouched(buffTarget);
        if (isTouched && FixedValue(buffTarget) is { } fixedValue)
            return fixedValue;

        // Where the lower limit is itself negative, a negative base is an ordinary number and goes
        // on through the formula.
        var (min, max) = ParamLimits(buffTarget);
        // A negative base means "none", such as the range of a unit that only fights what it blocks.
        if (baseNum < 0 && min >= 0)
            return baseNum;
        // The limits hold without buffs too: a base of 120 for AdditiveReflectRate gives 100.
        if (!isTouched)
            return Math.Clamp(baseNum, min, max);

        // The rate is a running percentage that starts at 100, and the sum is a long so that
        // adding up the layers cannot overflow an int.
        var (rate, sum) = (100, 0L);
        for (var timing = BuffTiming.Normal; timing <= BuffTiming.Extra; timing++)
        {
            var layer = LayerOf(buffTarget, timing);
            // Joining comes before the resistance, so debuffs from the status layer are shrunk as
            // well.
            if (useStatus && timing == BuffTiming.Normal)
                layer = layer.Join(LayerOf(buffTarget, BuffTiming.Status), IsMaxRateTarget(buffTarget));
            // A resistance of 30 leaves 70 percent, so a MinusRate of 40 counts as 28. A negative
            // resistance makes debuffs larger.
            if (resistance is not null && resistanceType != CharacterStatusResistance.Type.None)
                layer = layer.Resisted(100L - resistance.Get(resistanceType), IsOppositeBuffTarget(buffTarget));
            sum += (long)layer.PlusActual - layer.MinusActual;
            // Layers of +20 and +50 take the rate from 100 to 120 and then to 180; within one
            // layer they would give 170.
            rate = rate.Percent(100L + layer.PlusRate - layer.MinusRate);
        }

        // Division drops the fraction. With base 15 and rate 90, truncating the result gives 1350
        // / 100 = 13, while truncating the change gives 15 - 1 = 14.
        var scaled = isTruncateChangeAmount ? baseNum + baseNum * (rate - 100L) / 100 : baseNum * (long)rate / 100;
        // The clamp works on longs with int bounds, so the cast back cannot overflow.
        return (int)Math.Clamp(scaled + sum, min, max);
    }

    public static (int Min, int Max) ParamLimits(BuffTarget target) =>
        target switch
        {
            BuffTarget.Hate or BuffTarget.FarHate or BuffTarget.RegenePoint or >= BuffTarget.StunBoost => (
                int.MinValue,
                int.MaxValue
            ),
            (>= BuffTarget.StunResistance and <= BuffTarget.AttackIntervalResistance)
            or BuffTarget.BurnResistance
            or BuffTarget.ScratchResistance
            or BuffTarget.FrozenResistance
            or BuffTarget.LaunchResistance => (int.MinValue, CharacterStatusResistance.Max),
            BuffTarget.KnockBackSpeed => (int.MinValue, 0),
            BuffTarget.AdditiveReflectRate => (0, 100),
            _ => (0, int.MaxValue),
        };

    /// <summary>A buff's value, which may follow a figure of its giver.</summary>
    public static int CalcReferenceValue(Params buff, Character? owner) =>
        owner is null
            ? buff.Param
            : buff.ReferenceType switch
            {
                ReferenceType.Life => CalcValueByValue(buff, owner.Data.Life),
                ReferenceType.Power => CalcValueByValue(buff, owner.Data.Power),
                ReferenceType.Defense => CalcValueByValue(buff, owner.Data.Defense),
                ReferenceType.MagicDefence => CalcValueByValue(buff, owner.Data.MagicDefense),
                ReferenceType.AttackSpeed => CalcValueByValue(buff, owner.Data.AttackSpeed),
                ReferenceType.Critical => CalcValueByRate(buff, owner.Data.Critical),
                ReferenceType.CriticalRate => CalcValueByValue(buff, owner.Data.CriticalRate),
                ReferenceType.MoveSpeed => CalcValueByValue(buff, owner.Data.MoveSpeed),
                ReferenceType.CurrentLife => CalcValueByValue(buff, owner.Life),
                ReferenceType.CurrentPower => CalcValueByValue(buff, owner.Power),
                ReferenceType.CurrentDefense => CalcValueByValue(buff, owner.Defense),
                ReferenceType.CurrentMagicDefence => CalcValueByValue(buff, owner.MagicDefense),
                ReferenceType.CurrentAttackSpeed => CalcValueByValue(buff, owner.AttackSpeed),
                ReferenceType.CurrentCritical => CalcValueByRate(buff, owner.Critical),
                ReferenceType.CurrentCriticalRate => CalcValueByValue(buff, owner.CriticalRate),
                ReferenceType.CurrentMoveSpeed => CalcValueByValue(buff, owner.MoveSpeed),
                ReferenceType.ExistenceTime => CalcValueByTotal(buff, owner.Data.Statistics.ExistenceTime),
                ReferenceType.GivenDamage => CalcValueByTotal(buff, owner.Data.Statistics.GivenDamage),
                ReferenceType.TakenDamage => CalcValueByTotal(buff, owner.Data.Statistics.TakenDamage),
                ReferenceType.GivenHealing => CalcValueByTotal(buff, owner.Data.Statistics.GivenHealing),
                ReferenceType.TakenHealing => CalcValueByTotal(buff, owner.Data.Statistics.TakenHealing),
                ReferenceType.SkillCount => CalcValueByTotal(buff, owner.Data.Statistics.SkillCount),
                ReferenceType.HPRate => CalcValueByRate(buff, owner.LifePercent),
                _ => buff.Param,
            };

    /// <summary>A percentage of the figure, plus an offset.</summary>
    public static int CalcValueByValue(Params buff, int referenceValue) =>
        int.CreateSaturating((long)buff.ReferenceParam + referenceValue.Percent(buff.Param));

    /// <summary>Grows with a counter, and is whole once the counter reaches its goal.</summary>
    public static int CalcValueByTotal(Params buff, int referenceValue) =>
        referenceValue < buff.ReferenceParam ? Share(buff.Param, referenceValue, buff.ReferenceParam) : buff.Param;

    /// <summary>Grows as a percentage falls from 100, and is whole at the threshold.</summary>
    public static int CalcValueByRate(Params buff, int referenceValue) =>
        referenceValue > buff.ReferenceParam
            ? Share(buff.Param, 100L - referenceValue, 100L - buff.ReferenceParam)
            : buff.Param;

    /// <summary>
    /// Multiplies before dividing, in long, to keep precision. A Param of 50 with a goal of 10 and
    /// a count of 3 gives 15; by rate, with threshold 20 and figure 60, it gives 50 * 40 / 80 = 25.
    /// The zero check avoids a division by zero, as when the threshold is 100 and the figure lies
    /// above it.
    /// </summary>
    private static int Share(int value, long part, long whole) =>
        whole == 0 ? 0 : int.CreateSaturating(value * part / whole);

    /// <summary>The earliest layer that fixes the stat wins, whatever the limits.</summary>
    private int? FixedValue(BuffTarget target)
    {
        for (var timing = BuffTiming.Normal; timing <= BuffTiming.Extra; timing++)
        {
            // FixedDefaultValue marks a cell that fixes nothing, so the search goes on to the next
            // layer.
            if (mCells[CellOf(target, timing)].Fixed is var value and not FixedDefaultValue)
                return value;
        }
        return null;
    }

    /// <summary>
    /// Copies the four figures out of the cell, so joining and resisting a layer never changes the
    /// stored buffs.
    /// </summary>
    private Layer LayerOf(BuffTarget target, BuffTiming timing)
    {
        ref readonly var cell = ref mCells[CellOf(target, timing)];
        return new(cell.PlusRate, cell.MinusRate, cell.PlusActual, cell.MinusActual);
    }

    /// <summary>
    /// The minus figures are subtracted by the formula, so a cut of 30 is held as 30, not -30.
    /// </summary>
    private readonly record struct Layer(int PlusRate, int MinusRate, int PlusActual, int MinusActual)
    {
        /// <summary>
        /// With strongestRateOnly, plus rates of 20 and 30 give 30 instead of 50. The flat amounts
        /// add up either way.
        /// </summary>
        public Layer Join(Layer other, bool strongestRateOnly) =>
            new(
                strongestRateOnly ? Math.Max(PlusRate, other.PlusRate) : Sum(PlusRate, other.PlusRate),
                strongestRateOnly ? Math.Max(MinusRate, other.MinusRate) : Sum(MinusRate, other.MinusRate),
                Sum(PlusActual, other.PlusActual),
                Sum(MinusActual, other.MinusActual)
            );

        /// <summary>
        /// Shrinks one side and leaves the other whole. For a stat where a rise is the harm, the
        /// plus side is the debuff.
        /// </summary>
        public Layer Resisted(long percentLeft, bool plusIsDebuff) =>
            plusIsDebuff
                ? this with
                {
                    PlusRate = PlusRate.Percent(percentLeft),
                    PlusActual = PlusActual.Percent(percentLeft),
                }
                : this with
                {
                    MinusRate = MinusRate.Percent(percentLeft),
                    MinusActual = MinusActual.Percent(percentLeft),
                };

        /// <summary>
        /// Takes longs so that two large ints add without wrapping; a total beyond the int range
        /// stops at its limit.
        /// </summary>
        private static int Sum(long a, long b) => int.CreateSaturating(a + b);
    }
}
