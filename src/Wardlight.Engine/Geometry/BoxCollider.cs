/*
 * Answers queries by taking world points and rays into the box's local space, where it is an
 * upright rectangle from Min to Max. When the transform has no inverse, as at zero scale, the box
 * contains nothing, is infinitely far, is missed by rays and counts as clear of other boxes.
 */
namespace Wardlight.Engine;

/// <summary>A rectangle that turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    [field: Serialized]
    public Vector2 Size { get; set; } = Vector2.One;

    private Vector2 Min => Offset - Size / 2;
    private Vector2 Max => Offset + Size / 2;

    public override bool Contains(Vector2 point) =>
        Matrix3x2.Invert(LocalToWorld, out var toLocal)
        && Vector2.Transform(point, toLocal) is var local
        && local == Vector2.Clamp(local, Min, Max);

    internal override float DistanceTo(Vector2 point)
    {
        if (!Matrix3x2.Invert(LocalToWorld, out var toLocal))
            return float.PositiveInfinity;
        var local = Vector2.Transform(point, toLocal);
        return Vector2.TransformNormal(local - Vector2.Clamp(local, Min, Max), LocalToWorld).Length();
    }

    internal override float? Intersect(Vector2 origin, Vector2 direction)
    {
        if (!Matrix3x2.Invert(LocalToWorld, out var toLocal))
            return null;
        var start = Vector2.Transform(origin, toLocal);
        // Not normalised again, so the quotients below remain world distances along the ray.
        var step = Vector2.TransformNormal(direction, toLocal);
        var (enter, leave) = (0f, float.PositiveInfinity);
        for (var axis = 0; axis < 2; axis++)
        {
            var (toMin, toMax) = (Min[axis] - start[axis], Max[axis] - start[axis]);
            if (step[axis] == 0)
            {
                if (toMin > 0 || toMax < 0)
                    return null;
                continue;
            }
            // Narrows the stretch of ray inside both slabs. From -2 with step 1, a side from -0.5
            // to 0.5 gives 1.5 to 2.5. As enter starts at 0, an origin inside yields 0 and a box
            // behind is a miss.
            enter = MathF.Max(enter, MathF.Min(toMin / step[axis], toMax / step[axis]));
            leave = MathF.Min(leave, MathF.Max(toMin / step[axis], toMax / step[axis]));
        }
        return enter <= leave ? enter : null;
    }

    /// <summary>Whether another box lies wholly beyond one of this box's edges.</summary>
    internal bool HasEdgeClearOf(BoxCollider other)
    {
        if (!Matrix3x2.Invert(LocalToWorld, out var toLocal))
            return true;
        var m = other.LocalToWorld * toLocal;
        var half = other.Size / 2;
        // Half the other box's extent along this box's axes: a unit box turned 45 degrees reaches
        // about 0.71. Touching edges leave a gap of 0, which is not clear.
        var reach = Vector2.Abs(new Vector2(m.M11, m.M12) * half.X) + Vector2.Abs(new Vector2(m.M21, m.M22) * half.Y);
        var gap = Vector2.Abs(Vector2.Transform(other.Offset, m) - Offset) - reach - Size / 2;
        return gap.X > 0 || gap.Y > 0;
    }
}
