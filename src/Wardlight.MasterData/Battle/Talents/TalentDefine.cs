namespace Wardlight.MasterData;

/// <summary>The vocabulary of talents, shared by the stored rows and the battle.</summary>
public static partial class TalentDefine
{
    /// <summary>
    /// Whom a talent reaches. "Friend" always means the player's side and "enemy" the other, whoever owns the talent.
    /// </summary>
    public enum RangeType
    {
        None = 0,
        Owner = 1,
        FriendInRange = 2,
        FriendAll = 3,
        Guest = 4,
        EnemyInRange = 5,
        EnemyAll = 6,
        OwnerToken = 7,
        TokenInRange = 8,
        TokenAll = 9,
        Facility = 10,
        FacilityAll = 11,
        SamePoint = 12,
        All = 13,
        InRange = 14,
        BossInRange = 15,
        SpecialRange = 16,
        AlliedFormation = 17,
        Max = 18,
    }

    /// <summary>How many objects a range type reaches: one, those around a centre, or all.</summary>
    public enum Range
    {
        Single = 0,
        Multi = 1,
        All = 2,
    }

    /// <summary>The party that a range type starts from.</summary>
    public enum Target
    {
        None = 0,
        Owner = 1,
        Guest = 2,
    }

    /// <summary>What happens when a general buff is granted to a character that already has it.</summary>
    public enum Stacking
    {
        None = 0,
        NoStacking = 1,
        UpdateDuration = 2,
        IndividualStacking = 3,
    }

    /// <summary>Groups of assets that a talent can ask the battle to preload.</summary>
    public enum ExtraResourceType
    {
        None = 0,
        AllAttrSummonPoint = 1,
        Max = 2,
    }

    public static bool IsRangeSelf(RangeType rangeType) => rangeType == RangeType.Owner;
}
