/*
 * Decides which animation an attack plays, in two stages. SetupAttackMotion goes through the
 * attack kinds in enum order and fills m_attackMotionData, taking the master motion where the
 * figure can play it and otherwise what GetFallbackMotion finds. Several fallbacks reuse an entry
 * made earlier in the same pass, so the order of the enum is part of the logic. GetAttackAnimName
 * then only reads the table, so the setup has to run before it, and it turns a plain attack up or
 * down according to where the target is.
 */
namespace Wardlight.Game.Battle.Objects;

// Which animation each kind of attack plays: the master data's if the figure has it, else the nearest that it has.
public abstract partial class Character
{
    /// <summary>
    /// The order of declaration matters. SetupAttackMotion fills the kinds in this order, so a kind
    /// has to stand after those whose motion it borrows through SameAs, and GetMotionId and
    /// GetFallbackMotion compare against Extra1 and Skill1 by value.
    /// </summary>
    public enum AttackMotion
    {
        Normal,
        Block,
        SkillNormal,
        SkillBlock,
        Move,
        SkillMove,
        NormalTop,
        NormalBottom,
        ClassAction,
        ClassActionBlock,
        ClassActionSkill,
        ClassActionSkillBlock,
        ClassActionMove,
        ClassActionSkillMove,
        OverCharge,
        OverChargeMove,
        OverChargeBlock,
        ClassActionOverCharge,
        ClassActionOverChargeBlock,
        ClassActionOverChargeMove,
        /// <summary>
        /// Extra1 to Extra6 have to stay consecutive, since ExtraAttackMotion and GetFallbackMotion
        /// count from Extra1: id 3 becomes Extra3, which looks for "sp_attack3".
        /// </summary>
        Extra1,
        Extra2,
        Extra3,
        Extra4,
        Extra5,
        Extra6,
        /// <summary>
        /// Counted from in the same way as Extra1. These have to stay last, because the range tests
        /// that start at Extra1 take them in too.
        /// </summary>
        Skill1,
        Skill2,
        Skill3,
        Skill4,
        Skill5,
        Skill6,
    }

    /// <summary>
    /// Both the last resort when nothing else is found and the mark of an attack that may be aimed:
    /// GetAttackAnimName swaps in the top or bottom variant for exactly this name.
    /// </summary>
    private const string AttackName = "attack";

    /// <summary>In front of a name in the tables: the variant for the unit's skill number is tried first.</summary>
    protected const char FindSkillMotion = '*';

    /// <summary>The names to try for each class-action attack. If the figure has none of them it plays its plain attack.</summary>
    private static readonly Dictionary<AttackMotion, string> ClassActionAttackMotionDict = new()
    {
        [AttackMotion.ClassAction] = "attack_class",
        [AttackMotion.ClassActionBlock] = "attack_b_class attack_class",
        [AttackMotion.ClassActionSkill] = "*skill_attack_class *skill_attack attack_class",
        [AttackMotion.ClassActionSkillBlock] =
            "*skill_attack_b_class *skill_attack_class *skill_attack_b *skill_attack attack_b_class attack_class attack_b",
        [AttackMotion.ClassActionMove] = "move_attack_class attack_class move_attack",
        [AttackMotion.ClassActionSkillMove] =
            "*move_skill_attack_class *skill_attack_class *move_skill_attack *skill_attack "
            + "move_attack_class attack_class move_attack",
        [AttackMotion.ClassActionOverCharge] = "*attack_class_oc *skill_attack_class *attack_oc *skill_attack",
        [AttackMotion.ClassActionOverChargeBlock] =
            "*attack_b_class_oc *attack_class_oc *skill_attack_b_class *skill_attack_class *attack_b_oc *attack_oc "
            + "*skill_attack_b *skill_attack attack_b_class attack_class attack_b",
        [AttackMotion.ClassActionOverChargeMove] =
            "*move_attack_class_oc *attack_class_oc *move_skill_attack_class *skill_attack_class *move_attack_oc "
            + "*attack_oc *move_skill_attack *skill_attack move_attack_class attack_class move_attack",
    };

    protected int m_extraWaitMotionSkillId = InvalidExtraMotionId;

    /// <summary>
    /// Normal has an entry after every setup, because its fallback is never null. Kinds such as
    /// Move or Extra2 have none if there is neither a master motion nor a matching animation.
    /// </summary>
    private readonly Dictionary<AttackMotion, cMotionData> m_attackMotionData = [];

    /// <summary>The attack that a talent has chosen, if any.</summary>
    protected AttackMotion? ExtraAttackMotion =>
        m_extraMotionId > 0 ? AttackMotion.Extra1 + m_extraMotionId - 1
        : m_extraMotionSkillId > 0 ? AttackMotion.Skill1 + m_extraMotionSkillId - 1
        : null;

    /// <summary>The waiting pose that a talent has chosen, if any.</summary>
    protected string? ExtraWaitAnimName =>
        m_extraWaitMotionSkillId switch
        {
            1 => "skill_wait",
            2 => "skill_wait_2",
            3 => "skill_wait_3",
            4 => "skill_wait_4",
            5 => "skill_wait_5",
            6 => "skill_wait_6",
            _ => null,
        };

    protected string GetAttackAnimName(AttackMotion attackMotion)
    {
        if (!m_attackMotionData.TryGetValue(attackMotion, out var motion))
        {
            Log.Error($"{attackMotion} is not found.");
            motion = m_attackMotionData[AttackMotion.Normal];
        }
        // A motion with a name of its own is played as it is; direction counts only for the plain
        // attack.
        if (motion.motionName != AttackName)
            return motion.motionName;
        var aimed = GetTargetAttackDirectionType() switch
        {
            AttackDirectionType.Top => m_attackMotionData.GetValueOrDefault(AttackMotion.NormalTop),
            AttackDirectionType.Bottom => m_attackMotionData.GetValueOrDefault(AttackMotion.NormalBottom),
            _ => null,
        };
        // Without an entry for that direction the level attack is kept.
        return (aimed ?? motion).motionName;
    }

    /// <summary>
    /// Turns a starred name into the variant for the skill number. Here it returns the name
    /// unchanged, so the star makes no difference unless a subclass overrides this.
    /// </summary>
    protected virtual string GetSkillAnimName(string animName) => animName;

    /// <summary>The first of these names, which are parted by spaces, that the figure has an animation for.</summary>
    protected string? FindAnimation(string candidates)
    {
        // The order is the preference. "*skill_attack attack_b" tries the variant of skill_attack,
        // then skill_attack itself, then attack_b.
        foreach (var candidate in candidates.Split(' '))
        {
            var name = candidate.TrimStart(FindSkillMotion);
            // The two differ only if a star was trimmed off.
            if (name != candidate && InGameObjectData.IsEnableAnimation(GetSkillAnimName(name)))
                return GetSkillAnimName(name);
            if (InGameObjectData.IsEnableAnimation(name))
                return name;
        }
        return null;
    }

    /// <returns>The motions whose hits must be wired up. Of two with one name, the first sets the timing.</returns>
    private List<cMotionData> SetupAttackMotion()
    {
        m_attackMotionData.Clear();
        // GetValues returns the kinds in ascending order, so whatever SameAs asks for has been
        // settled by then.
        foreach (var kind in Enum.GetValues<AttackMotion>())
        {
            var master = GameDataFactory.Instance.GetMotionData(GetMotionId(kind));
            // An object without a skeleton is not asked for the animation; having the master data
            // is enough.
            var isPlayable =
                master is not null
                && (!InGameObjectData.IsSkeletonObject() || InGameObjectData.IsEnableAnimation(master.motionName));
            // A master motion that the figure cannot play still beats having none: it is used when
            // the fallback is null as well. The kind is left out only if both are missing.
            if ((isPlayable ? master : GetFallbackMotion(kind) ?? master) is { } motion)
                m_attackMotionData[kind] = motion;
        }
        // Kinds that share one motion object, as those filled by SameAs do, are reduced to a
        // single entry, so their hits are not wired up twice.
        return [.. m_attackMotionData.OrderBy(entry => entry.Key).Select(entry => entry.Value).Distinct()];
    }

    /// <summary>
    /// Several kinds share an id and so get the same master motion whenever it is playable. The
    /// default arm serves Normal, Move, SkillMove, NormalTop and NormalBottom.
    /// </summary>
    private int GetMotionId(AttackMotion kind) =>
        kind switch
        {
            AttackMotion.Block => Data.AttackMotionBlock,
            AttackMotion.SkillNormal => Data.AttackSkillMotion,
            AttackMotion.SkillBlock => Data.AttackSkillMotionBlock,
            AttackMotion.ClassAction or AttackMotion.ClassActionMove => Data.AttackClassActionMotion,
            AttackMotion.ClassActionBlock => Data.AttackClassActionMotionBlock,
            AttackMotion.ClassActionSkill or AttackMotion.ClassActionSkillMove => Data.AttackSkillClassActionMotion,
            AttackMotion.ClassActionSkillBlock => Data.AttackSkillClassActionMotionBlock,
            AttackMotion.OverCharge or AttackMotion.OverChargeMove => Data.AttackOverChargeMotion,
            AttackMotion.OverChargeBlock => Data.AttackOverChargeMotionBlock,
            AttackMotion.ClassActionOverCharge or AttackMotion.ClassActionOverChargeMove =>
                Data.AttackClassActionOverChargeMotion,
            AttackMotion.ClassActionOverChargeBlock => Data.AttackClassActionOverChargeMotionBlock,
            >= AttackMotion.Extra1 => Data.AttackExtraMotion,
            _ => Data.AttackMotion,
        };

    /// <summary>
    /// Borrowing can go through several steps: if only skill_attack exists, OverChargeBlock takes
    /// the entry of OverCharge, which took that of SkillNormal. The arm above Skill1 has to come
    /// before the one from Extra1, which would otherwise catch Skill2. The last arm expects a
    /// class-action kind; any other kind without an arm would throw on the dictionary lookup.
    /// </summary>
    private cMotionData? GetFallbackMotion(AttackMotion kind) =>
        kind switch
        {
            AttackMotion.Normal => new() { motionName = AttackName },
            AttackMotion.Block => FindMotion("attack_b") ?? SameAs(AttackMotion.Normal),
            AttackMotion.SkillNormal => FindMotion("*skill_attack") ?? SameAs(AttackMotion.Normal),
            AttackMotion.SkillBlock => FindMotion("*skill_attack_b") ?? SameAs(AttackMotion.SkillNormal),
            AttackMotion.Move => FindMotion("move_attack"),
            AttackMotion.SkillMove => FindMotion("*move_skill_attack"),
            AttackMotion.NormalTop => FindMotion("attack_top"),
            AttackMotion.NormalBottom => FindMotion("attack_bottom"),
            AttackMotion.OverCharge => FindMotion("*attack_oc") ?? SameAs(AttackMotion.SkillNormal),
            AttackMotion.OverChargeMove => FindMotion("*move_attack_oc")
                ?? SameAs(AttackMotion.SkillMove)
                ?? SameAs(AttackMotion.SkillNormal),
            AttackMotion.OverChargeBlock => FindMotion("*attack_b_oc") ?? SameAs(AttackMotion.OverCharge),
            AttackMotion.Skill1 => FindMotion("skill_attack"),
            > AttackMotion.Skill1 => FindMotion($"skill_attack_{kind - AttackMotion.Skill1 + 1}"),
            >= AttackMotion.Extra1 => FindMotion($"sp_attack{kind - AttackMotion.Extra1 + 1}"),
            _ => FindMotion(ClassActionAttackMotionDict[kind]) ?? new() { motionName = AttackName },
        };

    /// <summary>
    /// Such a motion carries nothing but its name; its other fields keep their defaults.
    /// </summary>
    private cMotionData? FindMotion(string candidates) =>
        FindAnimation(candidates) is { } name ? new() { motionName = name } : null;

    /// <summary>
    /// Hands out the same object, not a copy, and null if that kind has no entry.
    /// </summary>
    private cMotionData? SameAs(AttackMotion kind) => m_attackMotionData.GetValueOrDefault(kind);
}
