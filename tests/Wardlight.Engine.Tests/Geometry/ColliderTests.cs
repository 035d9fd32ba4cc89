/*
 * Checks the queries and overlap events of colliders through objects made by Place. The expected
 * numbers rest on the default shapes, a box one unit wide and a circle of radius 0.5. The queries
 * are asked directly after placing, while overlaps are found only as the host steps.
 */
namespace Wardlight.Engine.Tests;

public sealed class ColliderTests
{
    /// <summary>
    /// The misses each have their own reason: behind the origin, beside the ray (the box at y = 0.6
    /// starts at 0.1), too far (the box at 7 starts at 6.5) and disabled. Switching the older
    /// circle off and on must not cost it its place in the tie.
    /// </summary>
    [Fact]
    public void A_ray_gives_its_hits_by_distance_and_ties_by_age()
    {
        using var host = new HeadlessHost();
        var far = Place<BoxCollider>(5, 0);
        var older = Place<CircleCollider>(2, 0);
        var younger = Place<CircleCollider>(2, 0);
        var around = Place<CircleCollider>(-0.2f, 0);
        Place<CircleCollider>(-2, 0);
        Place<BoxCollider>(3, 0.6f);
        Place<BoxCollider>(7, 0);
        Place<CircleCollider>(1, 0).Enabled = false;
        older.Enabled = false;
        older.Enabled = true;

        // The direction has length 3, but distances come in world units: the box at 5 is met at
        // 4.5. A collider around the origin counts as hit at 0.
        var hits = Colliders.Raycast(Vector2.Zero, new(3, 0), length: 6);

        Assert.Equal(
            [(around, 0), (older, 1.5f), (younger, 1.5f), (far, 4.5f)],
            hits.Select(hit => (hit.Collider, hit.Distance))
        );
        // A ray without a direction finds only what holds its origin.
        Assert.Equal([around], Colliders.Raycast(Vector2.Zero, Vector2.Zero).Select(hit => hit.Collider));
    }

    [Fact]
    public void A_point_query_follows_turning_and_scale_and_puts_the_front_first()
    {
        using var host = new HeadlessHost();
        var circle = Place<CircleCollider>(0, 0, z: 700);
        // The circle takes the larger scale by size, without its sign, so its radius is 0.5 × 4 =
        // 2. The point (1, 1) is 1.41 away and inside; (1.5, 1.5) is 2.12 away and beyond both
        // shapes.
        circle.Object.LocalScale = new(-4, 1, 1);
        var plank = (BoxCollider)Place<BoxCollider>(0, 0, z: 500);
        (plank.Size, plank.Object.LocalAngles) = (new(4, 0.2f), new(0, 0, 45));

        Assert.Equal([plank, circle], Colliders.At(new(1, 1)));
        Assert.Equal([circle], Colliders.At(new(1, -1)));
        Assert.Empty(Colliders.At(new(1.5f, 1.5f)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_overlap_is_told_once_each_time_that_it_begins(bool round)
    {
        using var host = new HeadlessHost();
        var gate = Place<BoxCollider>(0, 0);
        var visitor = round ? Place<CircleCollider>(9, 0) : Place<BoxCollider>(9, 0);
        var entered = new List<float>();
        gate.OverlapEntered += other => entered.Add(other.Center.X);

        // The shapes overlap while their centres are less than 1 apart, so the visitor enters at
        // 0.9, stays at 0, leaves at -1.1 and enters again at -0.8. Two frames at each place would
        // show an event that is wrongly repeated.
        foreach (var x in new[] { 1.1f, 0.9f, 0, -1.1f, -0.8f })
        {
            visitor.Object.Position = new(x, 0, 0);
            host.Step(2);
        }

        Assert.Equal([0.9f, -0.8f], entered);
    }

    private static Collider Place<T>(float x, float y, float z = 0)
        where T : Collider, new() => new SceneObject("Collider") { Position = new(x, y, z) }.Add<T>();
}
