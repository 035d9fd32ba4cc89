namespace Wardlight.Game.Battle.Combat;

/// <summary>Which attacks can reach which bodies.</summary>
public static class cEngageTypeExpand
{
    // Rows are the attack's target type and columns the body's receive type: None, Ground, Fly, All, Block.
    private static readonly bool[,] TargetTypeSheet =
    {
        { false, false, false, false, false },
        { false, true, false, true, true },
        { false, false, true, true, true },
        { false, true, true, true, true },
        { false, true, false, true, true },
    };

    public static bool IsAttackable(this eEngageType targetType, eEngageType receiveType) =>
        TargetTypeSheet[(int)targetType, (int)receiveType];
}
