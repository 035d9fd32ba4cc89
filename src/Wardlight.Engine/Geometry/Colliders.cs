namespace Wardlight.Engine;

public readonly record struct RayHit(Collider Collider, float Distance, Vector2 Point);

/// <summary>Queries over the running colliders. Ties fall in creation order, so a replay gets the same answers.</summary>
public static class Colliders
{
    internal static ActiveSet<Collider> All => World.Current.Local<ActiveSet<Collider>>();

    /// <summary>The colliders over a world point, the frontmost (smallest z) first.</summary>
    public static List<Collider> At(Vector2 point) => At(point, []);

    /// <summary>The same into a list that is reused, for a query that runs every frame.</summary>
    public static List<Collider> At(Vector2 point, List<Collider> found)
    {
        found.Clear();
        foreach (var collider in All)
            if (collider.Contains(point))
                found.Add(collider);
        found.Sort(static (a, b) => (a.Object.Position.Z, a.Serial).CompareTo((b.Object.Position.Z, b.Serial)));
        return found;
    }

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
}
