namespace Wardlight.Engine;

/// <summary>A bone of a posed <see cref="Skeleton"/>. "World" here is the skeleton's own space.</summary>
public sealed class Bone
{
    internal Bone(BoneSetup setup, Bone? parent) => (Setup, Parent) = (setup, parent);

    public BoneSetup Setup { get; }
    public Bone? Parent { get; }
    public string Name => Setup.Name;

    /// <summary>The placement relative to the parent.</summary>
    public BonePose Local { get; set; }
    public Matrix3x2 World { get; private set; }
    public float WorldX => World.M31;
    public float WorldY => World.M32;
    public Vector3 WorldPosition => new(World.Translation, 0);
    public float WorldRotation => float.RadiansToDegrees(MathF.Atan2(World.M12, World.M11));

    internal BonePose FadingFrom { get; set; }

    internal void Pose(BoneKeys? keys, float time) =>
        Local = new BonePose(
            Setup.X + (keys?.X?.Evaluate(time) ?? 0),
            Setup.Y + (keys?.Y?.Evaluate(time) ?? 0),
            Setup.Rotation + (keys?.Rotation?.Evaluate(time) ?? 0),
            Setup.ScaleX * (keys?.ScaleX?.Evaluate(time) ?? 1),
            Setup.ScaleY * (keys?.ScaleY?.Evaluate(time) ?? 1)
        );

    internal void UpdateWorld() => World = Parent is null ? Local.ToMatrix() : Local.ToMatrix() * Parent.World;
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
