namespace Wardlight.Game.Battle.Combat;

/// <summary>The shape of a flight as it is drawn. Hits and blasts only ever see the flat track beneath it.</summary>
public sealed class MissileTrajectory(MissileTrajectoryType type)
{
    /// <summary>Beyond this distance, in field units, an arc gets no higher.</summary>
    private const float FullArcDistance = 3;

    private float mHighestPointSave;
    private float mArrivalTimeSave;
    private bool mInitFlag;

    public MissileTrajectoryType TrajectoryType { get; } = type;

    /// <summary>The distance along the longer axis, which is what a missile's speed measures.</summary>
    public static float MajorDistance(Vector3 from, Vector3 to) =>
        Math.Max(Math.Abs(to.X - from.X), Math.Abs(to.Y - from.Y));

    /// <summary>How far the drawing is lifted off the track.</summary>
    public Vector3 GetViewPos(float speed, int elapsed, Vector3 shotPos, Vector3 targetPos, float highestPoint) =>
        TrajectoryType == MissileTrajectoryType.Arrow && speed > 0
            ? GetArrowViewPos(speed, elapsed, MajorDistance(shotPos, targetPos), highestPoint)
            : Vector3.Zero;

    /// <summary>The turn, in degrees, of a drawing that points up.</summary>
    public float GetViewRotation(Vector3 before, Vector3 after) =>
        TrajectoryType is MissileTrajectoryType.Straight or MissileTrajectoryType.Arrow
            ? MathF.Atan2(after.Y - before.Y, after.X - before.X) * Scalar.RadiansToDegrees - 90
            : 0;

    // The arc is chosen at the shot, and then grows or shrinks with the way to a moving target.
    private Vector3 GetArrowViewPos(float speed, int elapsed, float distance, float highestPoint)
    {
        var flightTime = distance / speed;
        if (!mInitFlag)
            (mArrivalTimeSave, mHighestPointSave, mInitFlag) = (
                flightTime,
                Math.Min(distance, FullArcDistance) * highestPoint,
                true
            );
        if (flightTime <= elapsed || mArrivalTimeSave <= 0)
            return Vector3.Zero;

        var height = flightTime / mArrivalTimeSave * mHighestPointSave;
        var fromApex = 2 * elapsed / flightTime - 1;
        return new(0, height / 2 * (1 - fromApex * fromApex), 0);
    }
}
