/*
 * Defines the vocabulary of the buffs: which stat changes, how, from which figure, and with what
 * numbers. The enum values are more than labels. BuffParamData uses them as positions in its grid,
 * bits in its mask and parts of a text index, so renumbering a member or adding one means checking
 * those uses.
 */
namespace Wardlight.Game.Model;

public sealed partial class BuffParamData
{
    /// <summary>The stat that a buff changes.</summary>
    public enum BuffTarget
    {
        /// <summary>
        /// Has no row in the grid, which starts at 0.
        /// </summary>
        None = -1,
        Life = 0,
        Power = 1,
        Defense = 2,
        MagicDefense = 3,
        MoveSpeed = 4,
        AttackSpeed = 5,
        /// <summary>
        /// Here less is better, as for SummonCost and SkillFirstWaitRate, so IsOppositeBuffTarget
        /// makes a plus the debuff.
        /// </summary>
        AttackInterval = 6,
        AttackRange = 7,
        AttackCount = 8,
        BlockNum = 9,
        TargetNum = 10,
        HealingLimit = 11,
        Hate = 12,
        FarHate = 13,
        SummonCost = 14,
        MoveCost = 15,
        RegenePoint = 16,
        Missile = 17,
        RangeShape = 18,
        TargetType = 19,
        HitType = 20,
        SkillFirstWaitRate = 21,
        NeedBlockNum = 22,
        AdditionalSummonType = 23,
        DrawSize = 24,
        StunResistance = 25,
        PetrifactionResistance = 26,
        PoisonResistance = 27,
        BlowOffResistance = 28,
        KnockBackResistance = 29,
        StunTerminalResistance = 30,
        PetrifactionTerminalResistance = 31,
        PoisonDamageResistance = 32,
        BaseStatusResistance = 33,
        MoveSpeedResistance = 34,
        AttackSpeedResistance = 35,
        AttackIntervalResistance = 36,
        PoisonDamage = 37,
        KnockBackSpeed = 38,
        SortConfig = 39,
        AdditiveReflectRate = 40,
        Critical = 41,
        CriticalDamage = 42,
        CriticalMax = 43,
        CriticalDamageMax = 44,
        ReceiveCritical = 45,
        ReceiveCriticalDamage = 46,
        BurnResistance = 47,
        BurnDamage = 48,
        ScratchResistance = 49,
        ScratchDamage = 50,
        FrozenResistance = 51,
        ClassActionPointUpRate = 52,
        HitRate = 53,
        DarknessResistance = 54,
        CurseResistance = 55,
        LaunchResistance = 56,
        /// <summary>
        /// The boosts up to LaunchBoost must stay together and in the order of
        /// CharacterStatusBoost.Type, because SetBoost subtracts StunBoost to find the list:
        /// BurnBoost gives 60 - 57 = 3, which is Burn.
        /// </summary>
        StunBoost = 57,
        PetrifactionBoost = 58,
        PoisonBoost = 59,
        BurnBoost = 60,
        ScratchBoost = 61,
        FrozenBoost = 62,
        DarknessBoost = 63,
        CurseBoost = 64,
        LaunchBoost = 65,
        /// <summary>
        /// Sizes the grid. With 66 targets a 64-bit mask would be too small, and the UInt128 one
        /// has room for 128.
        /// </summary>
        Max = 66,
    }

    /// <summary>How a buff's value applies: as a percent, as an amount added, or as the stat's new value.</summary>
    public enum BuffType
    {
        None = -1,
        Rate = 0,
        Actual = 1,
        /// <summary>
        /// The last such buff entered wins, except for PoisonDamage and ScratchDamage, where the
        /// highest value does.
        /// </summary>
        Fixed = 2,
        Max = 3,
    }

    /// <summary>The kind of change that a floating text announces.</summary>
    public enum ChangeType
    {
        /// <summary>
        /// Stands at 0 and not -1, so the numbers differ from BuffType: Fixed is 3 here and 2
        /// there. Convert with a switch, not a cast.
        /// </summary>
        None = 0,
        Plus = 1,
        Minus = 2,
        Fixed = 3,
        /// <summary>
        /// The step between two targets in CalcBuffTextIndex. A new kind must stay below it, or the
        /// indices of neighbouring targets would collide.
        /// </summary>
        Max = 4,
    }

    /// <summary>The figure of the giver from which a buff's value is derived.</summary>
    public enum ReferenceType
    {
        None = 0,
        Life = 1,
        Power = 2,
        Defense = 3,
        MagicDefence = 4,
        AttackSpeed = 5,
        Critical = 6,
        CriticalRate = 7,
        MoveSpeed = 8,
        /// <summary>
        /// Each Current figure is its plain counterpart plus 10, as with Life at 1 and CurrentLife
        /// at 11.
        /// </summary>
        CurrentLife = 11,
        CurrentPower = 12,
        CurrentDefense = 13,
        CurrentMagicDefence = 14,
        CurrentAttackSpeed = 15,
        CurrentCritical = 16,
        CurrentCriticalRate = 17,
        CurrentMoveSpeed = 18,
        ExistenceTime = 100,
        GivenDamage = 101,
        TakenDamage = 102,
        GivenHealing = 103,
        TakenHealing = 104,
        SkillCount = 105,
        HPRate = 200,
    }

    /// <summary>The numbers of one buff. A <paramref name="FlyText"/> above 0 announces it with a floating text.</summary>
    public sealed record Params(
        BuffTiming Timing,
        int Param,
        ReferenceType ReferenceType = ReferenceType.None,
        int ReferenceParam = 0,
        int EffectId = 0,
        int FlyText = 0,
        int DuplicatePenalty = 0
    );
}
