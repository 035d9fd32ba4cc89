using Wardlight.Game.Battle.Objects;

namespace Wardlight.Content;

/// <summary>A blocker eases an enemy outward. One whose body ends before the push does slips its block, and never fights.</summary>
internal static class EnemyChecks
{
    private static readonly int FurthestPush =
        Enemy.PushBackRange + Scalar.RoundToInt(Enemy.PushBackSpeed * Sprite.StandardPixelsPerUnit);

    [ContentCheck]
    private static IEnumerable<Problem> BodiesTooSmallToBlock(LintContext content) =>
        from enemy in content.Master.Records<cEnemyData>(MasterFile.DATA_FOLDER_CRAD_ENEMY)
        where enemy.moveType == CharacterType.Move.Ground && enemy.receiveRange <= FurthestPush
        select content.ProblemAt(
            enemy,
            $"a walker's receiveRange must be above {FurthestPush}",
            nameof(enemy.receiveRange)
        );
}
