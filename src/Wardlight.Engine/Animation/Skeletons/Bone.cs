namespace Wardlight.Engine;

/// <summary>A bone of a posed <see cref="Skeleton"/>. "World" here is the skeleton's own space.</summary>
public sealed class Bone
{
    private readonly Skeleton _skeleton;
    private readonly BonePose _setup;
    private readonly BonePose _rest;
    private BonePose _local;
    private Matrix3x2 _world;

    internal Bone(Skeleton skeleton, BoneSetup setup, Bone? parent)
    {
        (_skeleton, Setup, Parent) = (skeleton, setup, parent);
        _setup = new BonePose(setup.X, setup.Y, setup.Rotation, setup.ScaleX, setup.ScaleY);
        // Worked out as a keyed pose is, so that a negative zero comes out the same either way.
        _rest = new BonePose(setup.X + 0, setup.Y + 0, setup.Rotation + 0, setup.ScaleX * 1, setup.ScaleY * 1);
    }

    public BoneSetup Setup { get; }
    public Bone? Parent { get; }
    public string Name => Setup.Name;

    /// <summary>The placement relative to the parent.</summary>
    public BonePose Local
    {
        get
        {
            _skeleton.Refresh();
            return _local;
        }
        set
        {
            _skeleton.Refresh();
            _local = value;
        }
    }

    public Matrix3x2 World
    {
        get
        {
            _skeleton.Refresh();
            return _world;
        }
    }

    public float WorldX => World.M31;
    public float WorldY => World.M32;
    public Vector3 WorldPosition => new(World.Translation, 0);
    public float WorldRotation => float.RadiansToDegrees(MathF.Atan2(World.M12, World.M11));

    internal BonePose FadingFrom { get; set; }

    internal void Rest() => _local = _rest;

    internal void Pose(BoneKeys keys, float time) =>
        _local = new BonePose(
            _setup.X + (keys.X?.Evaluate(time) ?? 0),
            _setup.Y + (keys.Y?.Evaluate(time) ?? 0),
            _setup.Rotation + (keys.Rotation?.Evaluate(time) ?? 0),
            _setup.ScaleX * (keys.ScaleX?.Evaluate(time) ?? 1),
            _setup.ScaleY * (keys.ScaleY?.Evaluate(time) ?? 1)
        );

    internal void BeginCrossFade() => FadingFrom = _local;

    internal void CrossFade(float progress) => _local = BonePose.Lerp(FadingFrom, _local, progress);

    /// <summary>Parents come first, so the parent's world is already up to date.</summary>
    internal void UpdateWorld() => _world = Parent is null ? _local.ToMatrix() : _local.ToMatrix() * Parent._world;
}

/// <summary>A placement in the plane; the rotation is in degrees.</summary>
public readonly record struct BonePose(float X, float Y, float Rotation, float ScaleX, float ScaleY)
{
    public Matrix3x2 ToMatrix()
    {
        var (sin, cos) = float.SinCosPi(Rotation / 180);
        return new(cos * ScaleX, sin * ScaleX, -sin * ScaleY, cos * ScaleY, X, Y);
    }

    /// <summary>Turns the short way round, so that a finished spin does not unwind.</summary>
    public static BonePose Lerp(BonePose from, BonePose to, float t) =>
        new(
            float.Lerp(from.X, to.X, t),
            float.Lerp(from.Y, to.Y, t),
            to.Rotation + MathF.IEEERemainder(from.Rotation - to.Rotation, 360) * (1 - t),
            float.Lerp(from.ScaleX, to.ScaleX, t),
            float.Lerp(from.ScaleY, to.ScaleY, t)
        );
}
