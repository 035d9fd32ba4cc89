namespace Wardlight.Game.Core;

/// <summary>The shape of a flight: both control points lie at a distance and an angle from the start, whatever the goal.</summary>
public sealed class OriginBasedBezierSetting
{
    [Serialized]
    public float Control1Distance;

    /// <summary>Degrees from the direction of the goal.</summary>
    [Serialized]
    public float Control1Rotation;

    [Serialized]
    public float Control2Distance;

    [Serialized]
    public float Control2Rotation;

    [Serialized]
    public float Duration;

    public cTweener SetupTween(cTweener tweener, SceneObject target, Vector3 start, Vector3 end, bool isWorldPosition)
    {
        if (isWorldPosition && target.Parent is { } parent)
            (start, end) = (parent.ToLocal(start), parent.ToLocal(end));

        var direction = Vector3.Distance(start, end) > 1e-5f ? Vector3.Normalize(end - start) : Vector3.Zero;
        var control1 = ControlPoint(Control1Rotation, Control1Distance);
        var control2 = ControlPoint(Control2Rotation, Control2Distance);
        return tweener.SetupForBezier(target, start, control1, control2, end, Duration);

        Vector3 ControlPoint(float degrees, float distance) =>
            start + Vector3.Transform(direction, Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees))) * distance;
    }
}
