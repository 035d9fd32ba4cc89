namespace Wardlight.Game.Battle.Combat;

/// <summary>Keeps the marker of a blast where the blast will fall.</summary>
public class SpecialActionOmenUpdater(RangeData range, SpecialActionType actionType) : IDisposable
{
    public RangeData Range { get; } = range;

    public virtual void Update(BattleObject? target, Vector3 position)
    {
        if (actionType is SpecialActionType.AttackRange or SpecialActionType.AttackTargetPoint)
            Range.SetCenterPosition(position.XY());
        else if (actionType == SpecialActionType.AttackTarget && target is not null)
            Range.SetCenterPosition(target.GetPosition().XY());
    }

    public void Dispose() => Range.DestroyObjects();
}

/// <summary>Keeps a bar on the way of a piercing shot: up to its target if it blasts, and across the map if not.</summary>
public sealed class SpecialActionPenetrationOmenUpdater(RangeData range, SpecialActionData move, string shotBoneName)
    : SpecialActionOmenUpdater(range, SpecialActionType.None)
{
    public override void Update(BattleObject? target, Vector3 position)
    {
        var muzzle = move.GetShotPos(shotBoneName).XY();
        var way = (target?.GetPosition() ?? position).XY() - muzzle;
        var halfLength = Scalar.ToInt(GetRange(way) / 2);
        Range.SetCenterPosition(muzzle + way.Normalized() * (halfLength / 100f));
        Range.SetAngle(Scalar.ToInt(MathF.Atan2(way.Y, way.X) * Scalar.RadiansToDegrees));
        Range.SetRange(halfLength);
    }

    private float GetRange(Vector2 way) =>
        move.MissileBaseData?.blastShape == eRangeShape.None ? Missile.MapDiagonal : way.Length() * 100;
}
