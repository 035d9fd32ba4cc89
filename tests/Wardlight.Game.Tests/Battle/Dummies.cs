/*
 * Makes bare players and enemies for tests that need only positions and ranges. Each is placed
 * first and then added to the list of its manager, a shared instance, so it stays there for later
 * code until something clears that list.
 */
namespace Wardlight.Game.Tests.Battle;

/// <summary>Actors that only stand in their registries, with a record, a body and a range: no figure, map or scene.</summary>
internal static class Dummies
{
    public const int BodyRadius = 20;

    public static Player AddUnit(float x, float y = 0, int range = 100, int blockRange = 0)
    {
        var unit = new SceneObject("Unit").Add<Unit>();
        unit.Place(new Vector2(x, y), range, new cEnemyData());
        // The block range has its own centre, which must be set to the same point as the unit; 0
        // by default.
        unit.BlockRangeData.SetRange(blockRange);
        unit.BlockRangeData.SetCenterPosition(new Vector2(x, y));
        PlayerManager.Instance.GetBattleObjects().Add(unit);
        return unit;
    }

    public static Enemy AddEnemy(float x, float y = 0, int range = 100, bool flies = false, int id = 0)
    {
        var card = new cEnemyData { id = id, moveType = flies ? CharacterType.Move.Fly : CharacterType.Move.Ground };
        var enemy = new SceneObject("Enemy").Add<Foe>();
        enemy.Place(new Vector2(x, y), range, card);
        EnemyManager.Instance.GetBattleObjects().Add(enemy);
        return enemy;
    }

    /// <summary>
    /// The centre is read from the actor's position, so the position must be set before this is
    /// called.
    /// </summary>
    private static void SetRanges(FieldObject actor, int range)
    {
        actor.RangeData.SetRange(range);
        actor.RangeData.SetCenterPosition(actor.GetPosition().XY());
        actor.ReceiveRangeData.SetRange(BodyRadius);
    }

    /// <summary>
    /// A subclass can write the position and data itself. The player gets EnemyData as well, which
    /// serves here as its record.
    /// </summary>
    private sealed class Unit : Player
    {
        public void Place(Vector2 position, int range, cEnemyData card)
        {
            (m_position, Data) = (position.WithZ(), new EnemyData(card, 100));
            SetRanges(this, range);
        }
    }

    private sealed class Foe : Enemy
    {
        public void Place(Vector2 position, int range, cEnemyData card)
        {
            (m_position, Data) = (position.WithZ(), new EnemyData(card, 100));
            SetRanges(this, range);
        }
    }
}
