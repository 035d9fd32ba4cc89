namespace Wardlight.Game.Battle.Objects;

/// <summary>The statuses that a character can be under, one bit each.</summary>
public static partial class CharacterStatus
{
    [Flags]
    public enum Type
    {
        None = 0,
        Paralyze = 1 << 0,
        TimeStop = 1 << 1,
        Flight = 1 << 2,
        Covert = 1 << 3,
        Incite = 1 << 4,
        HitStop = 1 << 5,
        Bind = 1 << 6,
        Confuse = 1 << 7,
        Charm = 1 << 8,
        SkillSealed = 1 << 9,
        Down = 1 << 10,
        Stun = 1 << 11,
        Petrifaction = 1 << 12,
        SpiderNet = 1 << 13,
        Poison = 1 << 14,
        BlowOff = 1 << 15,
        KnockBack = 1 << 16,
        Tentacle = 1 << 17,
        HealBan = 1 << 18,
        EnchantBan = 1 << 19,
        AwakeAttrAbility = 1 << 20,
        Burn = 1 << 21,
        Scratch = 1 << 22,
        Frozen = 1 << 23,
        Darkness = 1 << 24,
        Curse = 1 << 25,
        Launch = 1 << 26,
        ReceiveCriticalInvalid = 1 << 27,
    }

    public static bool IsValid(Type type, Type checkType) => (type & checkType) == checkType;

    public static bool IsAilment(Type type) => Shell.Fill<bool>();

    public static bool IsUseFlyText(Type type) => Shell.Fill<bool>();

    public static string? ToName(Type type) => Shell.Fill<string?>();
}
