namespace Wardlight.Game.Battle.Objects;

/// <summary>The action states of a character and the fixed data of each.</summary>
public static partial class CharacterState
{
    public enum Type
    {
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
    public sealed record Data(InGameObjectData.LoopType loopType, string animName)
    {
        public string[] animNameExtra { get; init; } = [""];
        public bool modeChangeNowPossible { get; init; }
        public bool modeChangeNextPossible { get; init; }
        public bool specialActionNowPossible { get; init; }
        public bool specialActionNextPossible { get; init; }
        public bool specialActionAllocatePossible { get; init; }
        public bool moveChangeMotionPossible { get; init; }
    }

    public static Data GetData(Type type) => Shell.Fill<Data>();
}
