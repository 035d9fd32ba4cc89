/*
 * Passes each request on to the player, enemy and token managers, so that callers need not know
 * the three groups. No state is kept here. Marks for a shown range and marks for an enemy's threat
 * use separate manager calls, so each kind has to be cleared by its own method.
 */
namespace Wardlight.Game.Battle.Hud;

/// <summary>The pointers over the units, enemies and tokens that a shown range reaches.</summary>
internal static class TargetMarks
{
    public static void ShowWithin(RangeData range)
    {
        PlayerManager.Instance.VisibleTargetPointer(range);
        EnemyManager.Instance.VisibleTargetPointer(range);
        TokenManager.Instance.VisibleTargetPointer(range);
    }

    public static void Clear()
    {
        PlayerManager.Instance.ClearTargetPointer();
        EnemyManager.Instance.ClearTargetPointer();
        TokenManager.Instance.ClearTargetPointer();
    }

    /// <summary>
    /// Both ranges are handed over along with the enemy, unlike ShowWithin, which takes a single
    /// range.
    /// </summary>
    public static void ShowThreatened(Enemy enemy, RangePair ranges)
    {
        PlayerManager.Instance.VisibleEnemyTargetPointer(ranges.Normal, ranges.Other, enemy);
        EnemyManager.Instance.VisibleEnemyTargetPointer(ranges.Normal, ranges.Other, enemy);
        TokenManager.Instance.VisibleEnemyTargetPointer(ranges.Normal, ranges.Other, enemy);
    }

    public static void ClearThreatened()
    {
        PlayerManager.Instance.ClearEnemyTargetPointer();
        EnemyManager.Instance.ClearEnemyTargetPointer();
        TokenManager.Instance.ClearEnemyTargetPointer();
    }
}
