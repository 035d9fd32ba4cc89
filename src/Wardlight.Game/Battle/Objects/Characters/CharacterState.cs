/*
 * Tells for each action state which animation plays, how it loops and which actions it permits. A
 * dictionary lists the states that have data of their own; it is copied once into an array indexed
 * by state number, and GetData reads that array, giving Blank for the rest. Callers asking for the
 * same state get the same Data object, so its arrays must be treated as read-only.
 */
using System.Collections.Frozen;
using LoopType = Wardlight.Game.Resources.InGameObjectData.LoopType;

namespace Wardlight.Game.Battle.Objects;

/// <summary>The action states of a character and the fixed data of each.</summary>
public static class CharacterState
{
    public enum Type
    {
        /// <summary>
        /// The numbers index mTypeData, which has Max + 1 = 18 places. A new state goes below Max,
        /// and Max must rise with it.
        /// </summary>
        None = 0,
        Appear = 1,
        Wait = 2,
        Move = 3,
        Attacking = 4,
        Revival = 5,
        Lost = 6,
        Stun = 7,
        Petrifaction = 8,
        BlowOff = 9,
        SpecialWait = 10,
        /// <summary>
        /// Has no row in the table, like None, Darkness and Max, so it gets Blank: no loop and all
        /// permissions off.
        /// </summary>
        Special = 11,
        Indomitable = 12,
        Frozen = 13,
        Darkness = 14,
        Launch = 15,
        Victory = 16,
        Max = 17,
    }

    /// <summary>The variants of the wait animation, in the order of their names.</summary>
    public enum ExtraWaitType
    {
        Normal_Block = 0,
        Skill_Wait = 1,
        Skill_Block = 2,
        Class_Wait = 3,
        Class_Block = 4,
        Skill_Class_Wait = 5,
        Skill_Class_Block = 6,
        OverCharge_Wait = 7,
        OverCharge_Block = 8,
        Class_OverCharge_Wait = 9,
        Class_OverCharge_Block = 10,
    }

    /// <summary>A state's animation, and what a character may do while in it.</summary>
    public sealed record Data(LoopType loopType, string animName)
    {
        public string[] animNameExtra { get; init; } = [""];
        /// <summary>
        /// Now and Next are granted apart: Attacking allows only the Next forms, while Stun allows
        /// both for modes and neither for special actions.
        /// </summary>
        public bool modeChangeNowPossible { get; init; }
        public bool modeChangeNextPossible { get; init; }
        public bool specialActionNowPossible { get; init; }
        public bool specialActionNextPossible { get; init; }
        public bool specialActionAllocatePossible { get; init; }
        public bool moveChangeMotionPossible { get; init; }
    }

    /// <summary>
    /// Position n belongs to ExtraWaitType value n: Skill_Class_Wait is 5, and entry 5, counted
    /// from zero, is skill_wait_class. Both must change together.
    /// </summary>
    public static readonly string[] WAIT_ANIM_NAME_EXTRA =
    [
        "wait_b",
        "skill_wait",
        "skill_wait_b",
        "wait_class",
        "wait_b_class",
        "skill_wait_class",
        "skill_wait_b_class",
        "wait_oc",
        "wait_b_oc",
        "wait_class_oc",
        "wait_b_class_oc",
    ];
    /// <summary>
    /// Has six names and none of the _b forms, so ExtraWaitType numbers do not fit it.
    /// </summary>
    public static readonly string[] WALK_ANIM_NAME_EXTRA =
    [
        "skill_walk",
        "move_warp",
        "walk_class",
        "skill_walk_class",
        "walk_oc",
        "walk_class_oc",
    ];
    /// <summary>
    /// Runs parallel to the wait names, so the same index stands for the same variant in both.
    /// </summary>
    public static readonly string[] ATTACK_ANIM_NAME_EXTRA =
    [
        "attack_b",
        "skill_attack",
        "skill_attack_b",
        "attack_class",
        "attack_b_class",
        "skill_attack_class",
        "skill_attack_b_class",
        "attack_oc",
        "attack_b_oc",
        "attack_class_oc",
        "attack_b_class_oc",
    ];

    /// <summary>
    /// Static initialisers run from top to bottom, so this and the name arrays must stay above the
    /// tables that use them; lower down they would be read as null.
    /// </summary>
    private static readonly Data Blank = new(LoopType.None, "");

    private static readonly FrozenDictionary<Type, Data> mTypeDataDictionary = new Dictionary<Type, Data>
    {
        [Type.Appear] = new(LoopType.None, "appear"),
        [Type.Wait] = Free("wait", WAIT_ANIM_NAME_EXTRA),
        [Type.Move] = Free("walk", WALK_ANIM_NAME_EXTRA),
        [Type.Attacking] = new(LoopType.None, "attack")
        {
            animNameExtra = ATTACK_ANIM_NAME_EXTRA,
            modeChangeNextPossible = true,
            specialActionNextPossible = true,
        },
        [Type.Revival] = new(LoopType.None, "revival"),
        [Type.Lost] = new(LoopType.None, InGameObjectData.DeathAnimationName),
        [Type.Stun] = new(LoopType.Normal, "slump") { modeChangeNowPossible = true, modeChangeNextPossible = true },
        [Type.Petrifaction] = new(LoopType.None, "slump_stone"),
        [Type.BlowOff] = new(LoopType.Normal, "slump"),
        [Type.SpecialWait] = new(LoopType.Midway, ""),
        [Type.Indomitable] = new(LoopType.Normal, "slump"),
        [Type.Frozen] = new(LoopType.None, "slump_stone"),
        [Type.Launch] = new(LoopType.None, "slump_stone"),
        [Type.Victory] = new(LoopType.Midway, "win"),
    }.ToFrozenDictionary();

    /// <summary>By the state's number, as every character asks for its state's data each frame.</summary>
    private static readonly Data[] mTypeData =
    [
        .. Enumerable
            .Range(0, (int)Type.Max + 1)
            .Select(number => mTypeDataDictionary.GetValueOrDefault((Type)number, Blank)),
    ];

    /// <summary>
    /// The cast turns a negative number into a huge one, so one comparison guards both ends: -1 and
    /// 18 give Blank here, while 17 finds the Blank stored in the array.
    /// </summary>
    public static Data GetData(Type type) => (uint)type < (uint)mTypeData.Length ? mTypeData[(int)type] : Blank;

    /// <summary>A looping state that anything may interrupt.</summary>
    private static Data Free(string animName, string[] extraNames) =>
        new(LoopType.Normal, animName)
        {
            animNameExtra = extraNames,
            modeChangeNowPossible = true,
            modeChangeNextPossible = true,
            specialActionNowPossible = true,
            specialActionNextPossible = true,
            specialActionAllocatePossible = true,
            moveChangeMotionPossible = true,
        };
}
