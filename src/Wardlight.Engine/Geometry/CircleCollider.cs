/*
 * Works in world space from Center and WorldRadius, so it needs no inverse transform. Contains
 * rests on DistanceTo, which is 0 up to and on the rim.
 */
namespace Wardlight.Engine;

/// <summary>A circle. Under an uneven scale it stays one, and takes the larger factor.</summary>
public sealed class CircleCollider : Collider
{
    [field: Serialized]
    public float Radius { get; set; } = 0.5f;

    public float WorldRadius
    {
        get
        {
            var m = LocalToWorld;
            return Radius * MathF.Max(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
        }
    }

    public override bool Contains(Vector2 point) => DistanceTo(point) == 0;

    internal override float DistanceTo(Vector2 point) => MathF.Max(0, Vector2.Distance(point, Center) - WorldRadius);

    internal override float? Intersect(Vector2 origin, Vector2 direction)
    {
        if (Contains(origin))
            return 0;
        var toCentre = Center - origin;
        var nearest = Vector2.Dot(toCentre, direction);
        // Needs a unit direction. With radius 1 and a centre 3 ahead and 0.6 aside, this is 1 -
        // 0.36 = 0.64, so the ray enters at 3 - 0.8 = 2.2.
        var halfChordSquared = WorldRadius * WorldRadius - (toCentre - direction * nearest).LengthSquared();
        return nearest < 0 || halfChordSquared < 0 ? null : MathF.Max(0, nearest - MathF.Sqrt(halfChordSquared));
    }
}
