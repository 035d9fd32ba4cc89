/*
 * Picks the name of the animation a unit plays and the attack motion it uses, from its state, its
 * skills and whether it blocks. SetupMotion settles beforehand, for each pose with candidates,
 * which animation the figure has, and keeps the results in two dictionaries. GetSkeletonAnimName
 * then only looks them up: Situation packs skill and class action into a number from 0 to 5, and
 * that number, with or without a blocking bit, is cast to an enum or used as an array index. The
 * enums and the attack arrays must therefore keep the same order.
 */
using StateType = Wardlight.Game.Battle.Objects.CharacterState.Type;

namespace Wardlight.Game.Battle.Objects;

// A unit's animations follow its situation: which skill is on, whether its class action is, and whether it blocks.
public partial class Player
{
    /// <summary>The order is that of <see cref="Situation"/>: four for each state of the skill.</summary>
    private enum WaitMotion
    {
        Normal,
        Block,
        ClassNormal,
        ClassBlock,
        Skill,
        SkillBlock,
        ClassSkill,
        ClassSkillBlock,
        OverCharge,
        OverChargeBlock,
        ClassOverCharge,
        ClassOverChargeBlock,
    }

    /// <summary>The order is that of <see cref="Situation"/> without blocking.</summary>
    private enum MoveMotion
    {
        Normal,
        ClassAction,
        Skill,
        ClassActionSkill,
        OverCharge,
        ClassActionOverCharge,
    }

    private const string WaitName = "wait";
    private const string WalkName = "walk";
    private const string WarpName = "move_warp";

    /// <summary>The names to try for each pose. If the figure has none of them it plays its plain one.</summary>
    private static readonly Dictionary<WaitMotion, string> WaitCandidates = new()
    {
        [WaitMotion.Block] = "wait_b",
        [WaitMotion.ClassNormal] = "wait_class",
        [WaitMotion.ClassBlock] = "wait_b_class wait_class wait_b",
        [WaitMotion.Skill] = "*skill_wait",
        [WaitMotion.SkillBlock] = "*skill_wait_b *skill_wait",
        [WaitMotion.ClassSkill] = "*skill_wait_class *skill_wait *wait_class",
        [WaitMotion.ClassSkillBlock] =
            "*skill_wait_b_class *skill_wait_class *skill_wait_b *skill_wait *wait_b_class *wait_class *wait_b",
        [WaitMotion.OverCharge] = "wait_oc skill_wait",
        [WaitMotion.OverChargeBlock] = "wait_b_oc wait_oc skill_wait_b skill_wait wait_b",
        [WaitMotion.ClassOverCharge] = "wait_class_oc skill_wait_class wait_oc skill_wait",
        [WaitMotion.ClassOverChargeBlock] =
            "wait_b_class_oc wait_class_oc skill_wait_b_class skill_wait_class wait_b_oc wait_oc skill_wait_b skill_wait wait_b",
    };

    private static readonly Dictionary<MoveMotion, string> MoveCandidates = new()
    {
        [MoveMotion.ClassAction] = "walk_class",
        [MoveMotion.Skill] = "*skill_walk",
        [MoveMotion.ClassActionSkill] = "*skill_walk_class *skill_walk *walk_class",
        [MoveMotion.OverCharge] = "*walk_oc *skill_walk",
        [MoveMotion.ClassActionOverCharge] = "*walk_class_oc *skill_walk_class *walk_oc *skill_walk",
    };

    /// <summary>By <see cref="WaitMotion"/>.</summary>
    private static readonly AttackMotion[] StandingAttacks =
    [
        AttackMotion.Normal,
        AttackMotion.Block,
        AttackMotion.ClassAction,
        AttackMotion.ClassActionBlock,
        AttackMotion.SkillNormal,
        AttackMotion.SkillBlock,
        AttackMotion.ClassActionSkill,
        AttackMotion.ClassActionSkillBlock,
        AttackMotion.OverCharge,
        AttackMotion.OverChargeBlock,
        AttackMotion.ClassActionOverCharge,
        AttackMotion.ClassActionOverChargeBlock,
    ];

    /// <summary>By <see cref="MoveMotion"/>.</summary>
    private static readonly AttackMotion[] MovingAttacks =
    [
        AttackMotion.Move,
        AttackMotion.ClassActionMove,
        AttackMotion.SkillMove,
        AttackMotion.ClassActionSkillMove,
        AttackMotion.OverChargeMove,
        AttackMotion.ClassActionOverChargeMove,
    ];

    /// <summary>
    /// A null value marks a pose for which no candidate was found. Until SetupMotion fills them,
    /// both dictionaries are empty and each pose falls back to its plain name.
    /// </summary>
    private Dictionary<WaitMotion, string?> m_waitMotionData = [];
    private Dictionary<MoveMotion, string?> m_moveMotionData = [];

    /// <summary>No skill, skill or over-charge; each without and with the class action.</summary>
    private int Situation =>
        (
            IsOverChargeActivated ? 4
            : IsSkillActivated ? 2
            : 0
        ) + (IsClassActionActivated ? 1 : 0);

    /// <summary>
    /// Doubling leaves the lowest bit free for blocking. With a skill and the class action on,
    /// Situation is 2 + 1 = 3, so a blocking unit gets 3 * 2 + 1 = 7, ClassSkillBlock.
    /// </summary>
    private WaitMotion NowWaitMotion => (WaitMotion)(Situation * 2 + (IsBlocking ? 1 : 0));

    public override string GetSkeletonAnimName(StateType state) =>
        state switch
        {
            StateType.Attacking or StateType.Revival => GetAttackAnimName(GetAttackMotion()),
            StateType.Move => GetMoveAnimName((MoveMotion)Situation),
            StateType.Wait => ExtraWaitAnimName ?? GetWaitAnimName(NowWaitMotion),
            _ => base.GetSkeletonAnimName(state),
        };

    /// <summary>
    /// Numbers below 2 leave the name bare: "skill_wait" stays as it is for 1 and becomes
    /// "skill_wait_3" for 3.
    /// </summary>
    protected override string GetSkillAnimName(string animName) =>
        UnitData.SkillNo >= 2 ? $"{animName}_{UnitData.SkillNo}" : animName;

    protected override void SetupMotion()
    {
        m_waitMotionData = WaitCandidates.ToDictionary(entry => entry.Key, entry => FindAnimation(entry.Value));
        m_moveMotionData = MoveCandidates.ToDictionary(entry => entry.Key, entry => FindAnimation(entry.Value));
        // The two events drive the warp: Vanish takes the unit off the field and Reappear sets it
        // down. Other units have no use for them.
        if (!CanMoveWarp)
            return;
        Motion?.AddKeyframeAction(WarpName, InGameObjectEvent.EventType.WARP_START, Vanish);
        Motion?.AddKeyframeAction(WarpName, InGameObjectEvent.EventType.WARP_END, Reappear, isForce: true);
    }

    /// <summary>
    /// Both a pose without an entry, such as Normal, and one whose entry is null end at the plain
    /// name.
    /// </summary>
    private string GetWaitAnimName(WaitMotion motion) => m_waitMotionData.GetValueOrDefault(motion) ?? WaitName;

    // Only the warp animation has the events that carry a warper anywhere, so it has no variants.
    private string GetMoveAnimName(MoveMotion motion) =>
        CanMoveWarp ? WarpName : m_moveMotionData.GetValueOrDefault(motion) ?? WalkName;

    /// <summary>
    /// A forced motion comes first. The moving table is indexed by Situation alone, so blocking
    /// makes no difference there. A walker that stops on its way to fight takes the standing table,
    /// since its MoveAction is not a shooting one.
    /// </summary>
    private AttackMotion GetAttackMotion() =>
        ExtraAttackMotion
        ?? (IsMoving && ShootsOnTheMove ? MovingAttacks[Situation] : StandingAttacks[(int)NowWaitMotion]);
}
