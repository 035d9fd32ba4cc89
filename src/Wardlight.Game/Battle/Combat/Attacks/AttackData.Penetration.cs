namespace Wardlight.Game.Battle.Combat;

public sealed partial class AttackData
{
    private int m_penetrationRange;
    private bool m_isPenetrationAllTarget;
    private bool m_isTempDisablePenetrationAttack;

    /// <summary>Lets the attack run through everyone on the line to its first target, and beyond.</summary>
    /// <param name="range">The line's length in percent of the distance to that target.</param>
    /// <param name="isAllTarget">It also takes those whom the attack could not otherwise reach.</param>
    public void SetPenetration(int range, bool isAllTarget) =>
        (m_penetrationRange, m_isPenetrationAllTarget) = (range, isAllTarget);

    public void SetTempDisablePenetration(bool disable) => m_isTempDisablePenetrationAttack = disable;

    // The ray meets bodies at their logic positions, not the colliders, which follow what is drawn and touched.
    private void AddLockAttackTargetByPenetrationAttack(List<BattleObject> targets)
    {
        if (m_penetrationRange < 1 || m_isTempDisablePenetrationAttack || targets is not [var first, ..])
            return;

        var origin = GetAttackerPosition().XY();
        var toFirst = first.GetPosition().XY() - origin;
        var length = m_penetrationRange / 100f * toFirst.Length();
        var reach = m_isPenetrationAllTarget ? eEngageType.All : TargetType;
        targets.AddRange(
            from actor in PlayerManager
                .Instance.GetBattleObjects()
                .Concat<BattleObject>(EnemyManager.Instance.GetBattleObjects())
            where actor != first && IsTargetGroup(actor.ObjectType) && reach.IsAttackable(actor.Data.ReceiveType)
            let distance = DistanceAlongRay(toFirst.Normalized(), actor.GetPosition().XY() - origin)
            where distance <= length
            orderby distance
            select actor
        );
    }

    /// <summary>How far a ray from the origin runs before it enters the body at that place; null if it never does.</summary>
    private static float? DistanceAlongRay(Vector2 direction, Vector2 body)
    {
        var radius = FieldObject.TouchColliderRadius * BattleSizeChangeManager.GetSizeRate();
        var clearance = body.LengthSquared() - radius * radius;
        if (clearance <= 0)
            return 0;
        var along = direction.X * body.X + direction.Y * body.Y;
        return along > 0 && along * along >= clearance ? along - MathF.Sqrt(along * along - clearance) : null;
    }
}
