namespace Wardlight.Game.Model;

/// <summary>How strongly a character resists each ailment and debuff, in percent; 100 is immunity.</summary>
public sealed partial class CharacterStatusResistance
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

    private readonly int[] mValues = new int[(int)Type.Max];

    public void Set(Type type, int value) => mValues[(int)type] = value;

    public int Get(Type type) => mValues[(int)type];

    public bool IsMax(CharacterStatus.Type statusType) => Shell.Fill<bool>();

    public bool IsMax(BuffTarget buffTarget) => Shell.Fill<bool>();

    public int CalcValue(Type type, int value) => Shell.Fill<int>();

    public static BuffTarget GetBuffTarget(Type type) => Shell.Fill<BuffTarget>();
}
