/*
 * Defines statuses as bits, so that one value can hold several at once, and answers questions
 * about such a value. Some combined constants build on one another: a status added to Stiffening
 * also joins Pausing and Ailments. The IsValid methods demand all bits of a mask, whereas
 * IsAilment and the mask test in IsUseFlyText are satisfied by a single shared bit.
 */
namespace Wardlight.Game.Battle.Objects;

/// <summary>The statuses that a character can be under, one bit each.</summary>
public static class CharacterStatus
{
    [Flags]
    public enum Type
    {
        /// <summary>
        /// Has no bits, so IsValid with None as the checked type is true for any value.
        /// </summary>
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

    /// <summary>The statuses that stop a character where it stands.</summary>
    public const Type Stopping = Type.Paralyze | Type.Down | Type.Stun;

    /// <summary>The statuses that hold a character in one pose.</summary>
    public const Type Stiffening = Type.Petrifaction | Type.Frozen | Type.Launch;

    /// <summary>The statuses that halt a character's animation.</summary>
    public const Type Pausing = Type.TimeStop | Stiffening;

    private const Type Ailments =
        Type.Stun | Stiffening | Type.Poison | Type.Burn | Type.Scratch | Type.Darkness | Type.Curse;

    /// <summary>
    /// Frozen is not among these, so Petrifaction and Launch are named singly instead of through
    /// Stiffening.
    /// </summary>
    private const Type Announced =
        Stopping
        | Type.Incite
        | Type.Bind
        | Type.Confuse
        | Type.Charm
        | Type.SkillSealed
        | Type.Petrifaction
        | Type.Launch;

    /// <summary>Whether all of <paramref name="checkType"/> is in <paramref name="type"/>.</summary>
    public static bool IsValid(Type type, Type checkType) => (type & checkType) == checkType;

    /// <summary>Whether any of <paramref name="checkTypes"/> is in <paramref name="type"/>.</summary>
    public static bool IsValid(Type type, params ReadOnlySpan<Type> checkTypes)
    {
        foreach (var checkType in checkTypes)
        {
            // Binds to the two-value overload, so a mask must be present in full: Poison with Burn
            // passes a check for Stun or Burn, but not one for the single mask Burn | Curse. An
            // empty list gives false.
            if (IsValid(type, checkType))
                return true;
        }
        return false;
    }

    public static bool IsAilment(Type type) => (type & Ailments) != 0;

    /// <summary>
    /// IsDefined knows only the named members, so a combination such as Poison | Burn gives true,
    /// though neither does by itself. None is defined and gives false.
    /// </summary>
    public static bool IsUseFlyText(Type type) => (type & Announced) != 0 || !Enum.IsDefined(type);

    /// <summary>
    /// Matches exact values only: None, HitStop and combinations give null, which the caller must
    /// expect.
    /// </summary>
    public static string? ToName(Type type) =>
        type switch
        {
            Type.Paralyze => "麻痺",
            Type.TimeStop => "停止",
            Type.Flight => "飛行",
            Type.Covert => "隠密",
            Type.Incite => "挑発",
            Type.Bind => "移動阻害",
            Type.Confuse => "混乱",
            Type.Charm => "誘惑",
            Type.SkillSealed => "スキル封印",
            Type.Down => "ダウン",
            Type.Stun => "スタン",
            Type.Petrifaction => "石化",
            Type.SpiderNet => "蜘蛛糸",
            Type.Poison => "毒",
            Type.BlowOff => "吹っ飛ばし",
            Type.KnockBack => "ノックバック",
            Type.Tentacle => "触手",
            Type.HealBan => "回復禁止",
            Type.EnchantBan => "トークン付与不可",
            Type.AwakeAttrAbility => "属性マス効果誘発",
            Type.Burn => "火傷",
            Type.Scratch => "裂傷",
            Type.Frozen => "凍結",
            Type.Darkness => "暗闇",
            Type.Curse => "呪い",
            Type.Launch => "打ち上げ",
            Type.ReceiveCriticalInvalid => "被クリティカル",
            _ => null,
        };
}
