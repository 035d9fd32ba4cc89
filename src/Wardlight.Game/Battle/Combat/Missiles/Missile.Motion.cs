namespace Wardlight.Game.Battle.Combat;

public abstract partial class Missile
{
    /// <summary>In seconds: no missile gives up its chase sooner.</summary>
    public const float GiveupTrackingMinTime = 5;

    /// <summary>A chase may last this many times the flight that was expected.</summary>
    public const float GiveupTrackingRate = 2;

    private const float SmallestMoveSquared = 1e-10f;

    /// <summary>The place on the flat track; the drawing adds the arc.</summary>
    protected Vector3 mPosition;

    /// <summary>Where the target stands: the centre of the blast.</summary>
    protected Vector3 mTargetFootPos;

    private int mGiveupTrackingTime;

    public Vector3 ShotPos { get; private set; }

    public Vector3 TargetPos { get; protected set; }

    public bool IsInstantLand => Data.Speed <= 0;

    /// <summary>The length, in pixels, of a line that crosses the whole map.</summary>
    public static float MapDiagonal =>
        GameSystem.Instance.MapManager?.GetDiagonalLength() ?? CanvasManager.CanvasSize.Length();

    protected virtual bool IsUpdateTargetPos => true;

    protected bool IsWithinOneStep => IsInstantLand || Global.CheckInRange(TargetPos, mPosition, Data.Speed);

    protected bool HasGivenUp => mElapsedTime == mGiveupTrackingTime;

    /// <summary>The point of an actor that such a missile aims at.</summary>
    public static Vector3 GetTargetPosition(MissileData data, BattleObject? target) =>
        target is null ? Vector3.Zero : BonePositionOf(target, data.AimedBone);

    protected static Vector3 BonePositionOf(BattleObject actor, BoneType bone) =>
        actor.GetPosition() + SkeletonBoneSearcher.GetBonePosition(actor, bone, usePrecomputed: true);

    /// <summary>Places the drawing, turned towards the target if asked.</summary>
    protected virtual void SetMissilePosition(Vector3 drawn, bool turn)
    {
        Object.LocalPosition = drawn;
        if (turn)
            SetLocalRotation(drawn, TargetPos);
    }

    /// <summary>This frame's step: the full speed along the longer axis, and the other in proportion.</summary>
    protected Vector3 GetMovePos()
    {
        UpdateTargetPos();
        if (IsWithinOneStep)
            return Vector3.Zero;

        var (way, speed) = (TargetPos - mPosition, Data.Speed);
        return Math.Abs(way.X) >= Math.Abs(way.Y)
            ? new(MathF.CopySign(speed, way.X), way.Y * speed / Math.Abs(way.X), 0)
            : new(way.X * speed / Math.Abs(way.Y), MathF.CopySign(speed, way.Y), 0);
    }

    protected Vector3 GetViewPos() =>
        Data.Trajectory.GetViewPos(Data.Speed, mElapsedTime, ShotPos, TargetPos, Data.highestPoint);

    /// <summary>Sets how long it chases the target that it has now.</summary>
    protected void StartChase()
    {
        var expected = IsInstantLand ? 0 : MissileTrajectory.MajorDistance(ShotPos, TargetPos) / Data.Speed;
        mGiveupTrackingTime = Scalar.ToInt(
            Math.Max(GiveupTrackingMinTime * Global.FrameRate, expected * GiveupTrackingRate)
        );
    }

    private void UpdateTargetPos()
    {
        if (mTargetObject is { } target && IsUpdateTargetPos)
            (TargetPos, mTargetFootPos) = (GetTargetPosition(Data, target), target.GetPosition());
    }

    private void SetPosition(Vector3 ground, bool turn)
    {
        mPosition = ground;
        SetMissilePosition(ground + GetViewPos(), turn);
    }

    // Drawings point up, and are mirrored for a flight to the left so that they are never upside down.
    private void SetLocalRotation(Vector3 before, Vector3 after)
    {
        if (Data.BaseData.fixedOrientation)
            return;
        var angle = Scalar.Repeat(Data.Trajectory.GetViewRotation(before, after) + 180, 360) - 180;
        Object.SetLocalScaleX(MathF.CopySign(Object.LocalScale.X, angle < 0 ? 1 : -1));
        Object.LocalRotation = angle;
    }
}
