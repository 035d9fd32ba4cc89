using System.Diagnostics.CodeAnalysis;

namespace Wardlight.Game.Model;

/// <summary>
/// Collects the parameter buffs in force on one character and turns base values into final stats. In battle it is
/// cleared every frame, every buff enters itself again, and the character then works out each stat.
/// </summary>
public sealed partial class BuffParamData
{
    /// <summary>Marks a cell of the fixed grid that no buff has set.</summary>
    public const int FixedDefaultValue = int.MinValue;

    private const int CellCount = (int)BuffTarget.Max * (int)BuffTiming.Max;

    // A cell for every target and timing holds the value of each grid: the plus and minus rates and amounts, and the
    // fixed value. A target's cells lie side by side, so that working out a stat reads one place in memory, not five.
    private readonly Cell[] mCells = new Cell[CellCount];

    // The targets whose cells a buff has set since the last clear, a bit for each; all other cells hold their
    // defaults. Every stat of every character asks it every frame, so it lies in the collector itself.
    private UInt128 mTouched;
    private readonly List<(int Value, int DuplicatePenalty)>[] mBoosts = CharacterStatusBoost.CreateLists();
    private bool mHasBoosts;
    private HashSet<BuffParam> thisFrameBuffs = [];
    private HashSet<BuffParam> lastFrameBuffs = [];

    public BuffParamData() => Array.Fill(mCells, Cell.Empty);

    /// <summary>A new collector that holds buffs on a record, outside the field.</summary>
    public static BuffParamData Of(IEnumerable<BuffParam> buffs)
    {
        var collector = new BuffParamData();
        collector.Enter(buffs);
        return collector;
    }

    /// <summary>For these stats less is better, so a plus is the debuff.</summary>
    public static bool IsOppositeBuffTarget(BuffTarget buffTarget) =>
        buffTarget is BuffTarget.AttackInterval or BuffTarget.SummonCost or BuffTarget.SkillFirstWaitRate;

    public static bool IsMaxRateTarget(BuffTarget buffTarget) =>
        buffTarget is BuffTarget.MoveSpeed or BuffTarget.AttackSpeed or BuffTarget.HitRate;

    public static bool IsMaxFixedTarget(BuffTarget buffTarget) =>
        buffTarget is BuffTarget.PoisonDamage or BuffTarget.ScratchDamage;

    /// <summary>Of such buffs in one layer only the strongest counts.</summary>
    public static bool IsMaxType(BuffType type, BuffTarget buffTarget) =>
        (type == BuffType.Rate && IsMaxRateTarget(buffTarget))
        || (type == BuffType.Fixed && IsMaxFixedTarget(buffTarget));

    /// <summary>Starts a new frame. The boosts, and what waits to be shown, stay.</summary>
    public void Clear()
    {
        // A character carries few buffs, so only their rows are reset.
        for (var touched = mTouched; touched != 0; touched &= touched - 1)
        {
            var target = (BuffTarget)(int)UInt128.TrailingZeroCount(touched);
            Array.Fill(mCells, Cell.Empty, CellOf(target, BuffTiming.Normal), (int)BuffTiming.Max);
        }
        mTouched = 0;
        (lastFrameBuffs, thisFrameBuffs) = (thisFrameBuffs, lastFrameBuffs);
        thisFrameBuffs.Clear();
        mAuraEffectData = mInitialAuraEffectData;
    }

    /// <summary>Whether any boost has been set since the last <see cref="ClearBoost"/>.</summary>
    public bool HasBoosts => mHasBoosts;

    public void ClearBoost()
    {
        // Most actors never get a boost, and their lists are cleared each frame.
        if (!mHasBoosts)
            return;
        foreach (var boosts in mBoosts)
            boosts.Clear();
        mHasBoosts = false;
    }

    public void Enter(IEnumerable<BuffParam> buffs)
    {
        foreach (var buff in buffs)
            buff.Action(null, this);
    }

    /// <param name="owner">The giver, from whom a buff may derive its value.</param>
    /// <param name="statusResistance">The receiver's; a debuff to which it is immune is ignored.</param>
    public void SetParamBuff(
        BuffParam buff,
        BuffData buffData,
        Params buffParams,
        Character? owner,
        CharacterStatusResistance? statusResistance
    )
    {
        var (isPlus, target, type) = buffData;
        var isDebuff = isPlus == IsOppositeBuffTarget(target);
        if (
            (isDebuff && statusResistance?.IsMax(target) == true)
            || type is not (BuffType.Rate or BuffType.Actual or BuffType.Fixed)
        )
            return;

        Touch(target);
        UpdateTargetParam(
            ref mCells[CellOf(target, buffParams.Timing)].Of(type, isPlus),
            type,
            target,
            CalcReferenceValue(buffParams, owner)
        );
        AnnounceIfNew(buff, buffData, buffParams);
        thisFrameBuffs.Add(buff);
    }

    public void SetBoost(BuffParam buff, BuffData buffData, Params buffParams)
    {
        mBoosts[buffData.BuffTarget - BuffTarget.StunBoost].Add((buffParams.Param, buffParams.DuplicatePenalty));
        mHasBoosts = true;
        AnnounceIfNew(buff, buffData, buffParams);
        thisFrameBuffs.Add(buff);
    }

    public IReadOnlyList<(int Value, int DuplicatePenalty)> GetBoostList(CharacterStatusBoost.Type type) =>
        mBoosts[(int)type];

    private void Touch(BuffTarget target) => mTouched |= UInt128.One << (int)target;

    private bool IsTouched(BuffTarget target) => (mTouched & UInt128.One << (int)target) != 0;

    private static int CellOf(BuffTarget target, BuffTiming timing) =>
        (int)target * (int)BuffTiming.Max + Math.Max((int)timing, (int)BuffTiming.Normal);

    private static void UpdateTargetParam(ref int cell, BuffType type, BuffTarget target, int value) =>
        cell =
            IsMaxType(type, target) ? Math.Max(cell, value)
            : type == BuffType.Fixed ? value
            : int.CreateSaturating((long)cell + value);

    private struct Cell
    {
        public static readonly Cell Empty = new() { Fixed = FixedDefaultValue };

        public int PlusRate;
        public int MinusRate;
        public int PlusActual;
        public int MinusActual;
        public int Fixed;

        /// <summary>The value of one grid: a rate, an amount or the fixed value.</summary>
        [UnscopedRef]
        public ref int Of(BuffType type, bool isPlus)
        {
            if (type == BuffType.Fixed)
                return ref Fixed;
            if (type == BuffType.Rate)
                return ref isPlus ? ref PlusRate : ref MinusRate;
            return ref isPlus ? ref PlusActual : ref MinusActual;
        }
    }
}
