namespace Wardlight.Game.Battle.Objects;

/// <summary>An enemy that cannot be pushed aside and whose slaves fall with it.</summary>
public sealed partial class BossEnemy : Enemy
{
    public override eBattleObjectType ObjectType => eBattleObjectType.Enemy | eBattleObjectType.Boss;
}
