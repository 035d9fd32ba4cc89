namespace Wardlight.Game.Model;

/// <summary>How strongly a character resists each ailment and debuff, in percent; 100 is immunity.</summary>
public sealed class CharacterStatusResistance
{
    public enum Type
    {
        None = -1,
        Stun = 0,
        StunTerminal = 1,
        Petrifaction = 2,
        PetrifactionTerminal = 3,
        Poison = 4,
        PoisonDamage = 5,
        BlowOff = 6,
        KnockBack = 7,
        Burn = 8,
        Scratch = 9,
        Frozen = 10,
        Darkness = 11,
        Curse = 12,
        Launch = 13,
        BaseStatus = 14,
        MoveSpeed = 15,
        AttackSpeed = 16,
        AttackInterval = 17,
        Max = 18,
    }

    public const int Max = 100;

    /// <summary>The buff target that feeds each kind, in the order of the kinds.</summary>
    private static readonly BuffTarget[] Targets =
    [
        BuffTarget.StunResistance,
        BuffTarget.StunTerminalResistance,
        BuffTarget.PetrifactionResistance,
        BuffTarget.PetrifactionTerminalResistance,
        BuffTarget.PoisonResistance,
        BuffTarget.PoisonDamageResistance,
        BuffTarget.BlowOffResistance,
        BuffTarget.KnockBackResistance,
        BuffTarget.BurnResistance,
        BuffTarget.ScratchResistance,
        BuffTarget.FrozenResistance,
        BuffTarget.DarknessResistance,
        BuffTarget.CurseResistance,
        BuffTarget.LaunchResistance,
        BuffTarget.BaseStatusResistance,
        BuffTarget.MoveSpeedResistance,
        BuffTarget.AttackSpeedResistance,
        BuffTarget.AttackIntervalResistance,
    ];

    private readonly int[] mValues = new int[(int)Type.Max];

    public void Set(Type type, int value) => mValues[(int)type] = value;

    public int Get(Type type) => mValues[(int)type];

    /// <summary>Immunity to any part of an ailment is immunity to the ailment.</summary>
    public bool IsMax(CharacterStatus.Type statusType)
    {
        foreach (var type in StatusResistanceTypes(statusType))
        {
            if (Get(type) >= Max)
                return true;
        }
        return false;
    }

    public bool IsMax(BuffTarget buffTarget) =>
        DebuffResistanceTypes(buffTarget) is var type and not Type.None && Get(type) >= Max;

    /// <summary>The share of an amount that gets through.</summary>
    public int CalcValue(Type type, int value) => value.Percent((long)Max - Get(type));

    public static BuffTarget GetBuffTarget(Type type) => Targets[(int)type];

    /// <summary>The kind that a buff target feeds; none for a target that is no resistance.</summary>
    public static Type FedBy(BuffTarget target) => (Type)Array.IndexOf(Targets, target);

    /// <summary>The kind that weakens debuffs of a stat.</summary>
    public static Type DebuffResistanceTypes(BuffTarget target) =>
        target switch
        {
            BuffTarget.Life or BuffTarget.Power or BuffTarget.Defense or BuffTarget.MagicDefense => Type.BaseStatus,
            BuffTarget.MoveSpeed => Type.MoveSpeed,
            BuffTarget.AttackSpeed => Type.AttackSpeed,
            BuffTarget.AttackInterval => Type.AttackInterval,
            _ => Type.None,
        };

    /// <summary>The kinds that guard against an ailment.</summary>
    public static ReadOnlySpan<Type> StatusResistanceTypes(CharacterStatus.Type status) =>
        status switch
        {
            CharacterStatus.Type.Stun => [Type.Stun, Type.StunTerminal],
            CharacterStatus.Type.Petrifaction => [Type.Petrifaction, Type.PetrifactionTerminal],
            CharacterStatus.Type.Poison => [Type.Poison, Type.PoisonDamage],
            CharacterStatus.Type.Burn => [Type.Burn],
            CharacterStatus.Type.BlowOff => [Type.BlowOff],
            CharacterStatus.Type.KnockBack => [Type.KnockBack],
            CharacterStatus.Type.Scratch => [Type.Scratch],
            CharacterStatus.Type.Frozen => [Type.Frozen],
            CharacterStatus.Type.Darkness => [Type.Darkness],
            CharacterStatus.Type.Curse => [Type.Curse],
            CharacterStatus.Type.Launch => [Type.Launch],
            _ => [],
        };
}
