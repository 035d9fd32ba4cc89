namespace Wardlight.Engine;

public readonly record struct RayHit(Collider Collider, float Distance, Vector2 Point);

/// <summary>Queries over the running colliders. Ties fall in creation order, so a replay gets the same answers.</summary>
public static class Colliders
{
    internal static ActiveSet<Collider> All => World.Current.Local<ActiveSet<Collider>>();

    /// <summary>The colliders over a world point, the frontmost (smallest z) first.</summary>
    public static List<Collider> At(Vector2 point) =>
        [.. Where(collider => collider.Contains(point)).OrderBy(collider => collider.Object.Position.Z)];

    /// <summary>Every collider that a ray meets within its length, the nearest first.</summary>
    public static List<RayHit> Raycast(Vector2 origin, Vector2 direction, float length = float.PositiveInfinity)
    {
        if (direction == Vector2.Zero)
            (direction, length) = (Vector2.UnitX, 0);
        direction = Vector2.Normalize(direction);
        var hits = new List<RayHit>();
        foreach (var collider in All)
            if (collider.Intersect(origin, direction) is { } distance && distance <= length)
                hits.Add(new(collider, distance, origin + direction * distance));
        return [.. hits.OrderBy(hit => hit.Distance).ThenBy(hit => hit.Collider.Serial)];
    }

    internal static List<Collider> Where(Func<Collider, bool> matches)
    {
        var found = new List<Collider>();
        foreach (var collider in All)
            if (matches(collider))
                found.Add(collider);
        found.Sort((a, b) => a.Serial.CompareTo(b.Serial));
        return found;
    }
}
