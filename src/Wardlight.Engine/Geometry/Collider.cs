namespace Wardlight.Engine;

/// <summary>An area in the x-y plane that can be picked and queried. Nothing pushes or falls.</summary>
public abstract class Collider : Component
{
    private List<Collider> _overlapping = [];

    /// <summary>Raised in the fixed step in which another collider starts to overlap this one.</summary>
    public event Action<Collider>? OverlapEntered;

    /// <summary>The centre, in local units.</summary>
    [field: Serialized]
    public Vector2 Offset { get; set; }

    public Vector2 Center => Vector2.Transform(Offset, LocalToWorld);

    internal long Serial { get; } = CreationOrder.Next();

    private protected Matrix3x2 LocalToWorld => Painter.Flatten(Object.LocalToWorld);

    public abstract bool Contains(Vector2 point);

    public bool Overlaps(Collider other) =>
        (this, other) switch
        {
            (CircleCollider circle, _) => other.DistanceTo(circle.Center) <= circle.WorldRadius,
            (_, CircleCollider) => other.Overlaps(this),
            (BoxCollider a, BoxCollider b) => !a.HasEdgeClearOf(b) && !b.HasEdgeClearOf(a),
            _ => false,
        };

    /// <summary>0 for a point inside.</summary>
    internal abstract float DistanceTo(Vector2 point);

    /// <summary>How far a ray of unit direction goes before it enters: 0 from inside, null for a miss.</summary>
    internal abstract float? Intersect(Vector2 origin, Vector2 direction);

    protected override void OnEnable() => Colliders.All.Add(this);

    protected override void OnDisable()
    {
        Colliders.All.Remove(this);
        _overlapping = [];
    }

    protected override void OnFixedStep()
    {
        if (OverlapEntered is not null)
            ReportNewOverlaps();
    }

    private void ReportNewOverlaps()
    {
        var before = _overlapping;
        _overlapping =
        [
            .. Colliders.All.Where(other => other != this && Overlaps(other)).OrderBy(other => other.Serial),
        ];
        foreach (var other in _overlapping.Except(before))
            if (IsRunning && other.IsRunning)
                OverlapEntered?.Invoke(other);
    }
}
