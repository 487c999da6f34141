/*
 * Checks ray casts and overlap queries, in space and in the plane, against shapes set up by Place.
 * No test steps the host, so a query has to see moves, turns, new parents and deactivation at
 * once, without waiting for a frame. The overlap test compares the queries with a plain search
 * through all its colliders.
 */
namespace Platform.Tests.Physics;

public sealed class CollisionTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_ray_finds_the_nearest_running_collider_where_it_is_now()
    {
        var ground = Place(new BoxCollider { Size = new Vector3(500, 0, 500) }, Vector3.Zero);
        var cell = Place(new BoxCollider { Size = new Vector3(2, 0.2f, 2) }, new Vector3(4, 0, 4));
        var ball = Place(new SphereCollider(), new Vector3(-40, 1, 9));
        var eye = new Vector3(0, 24, -16);
        Collider? Seen(Vector3 point, LayerMask? layers = null) =>
            Collisions.Cast(new Ray(eye, Vector3.Normalize(point - eye)), out var hit, layers: layers)
                ? hit.Collider
                : null;

        // The cell spans x from 3 to 5 and its top lies 0.1 above the flat ground, so 4.9 meets
        // the cell first and 5.3 misses it.
        Assert.Same(cell, Seen(new Vector3(4.9f, 0, 4)));
        Assert.Same(ground, Seen(new Vector3(5.3f, 0, 4)));
        Assert.Null(Seen(new Vector3(0, 30, 0)));

        // Turned by 45 degrees, the cell has a corner at x = 4 + √2, about 5.41, so 5.3 now hits.
        cell.Transform.EulerAngles = new Vector3(0, 45, 0);
        Assert.Same(cell, Seen(new Vector3(5.3f, 0, 4)));

        ball.Transform.SetParent(cell.Transform, keepWorldPose: false);
        ball.Transform.LocalPosition = new Vector3(0, 0.5f, 0);
        ball.SceneObject.Layer = Layer.Named("Ball");
        Assert.Same(ball, Seen(new Vector3(4, 0, 4)));
        Assert.Same(cell, Seen(new Vector3(4, 0, 4), ~LayerMask.Of("Ball")));

        // The ball is now a child of the cell, so both drop out and only the ground is left.
        cell.SetActive(false);
        Assert.Same(ground, Seen(new Vector3(4, 0, 4)));
    }

    [Fact]
    public void Overlaps_agree_with_testing_every_collider_and_stop_at_a_full_buffer()
    {
        static Vector3 Anywhere() => new(Rng.Range(-90f, 90f), Rng.Range(-2f, 2f), Rng.Range(-90f, 90f));
        var balls = Enumerable
            .Range(0, 900)
            .Select(_ => Place(new SphereCollider { Radius = Rng.Range(0.1f, 3f) }, Anywhere()))
            .ToList();
        var buffer = new Collider[balls.Count];

        foreach (float reach in (float[])[0, 4, 12, 30, 200])
        {
            var center = Anywhere();
            var inSphere = balls.Where(ball =>
                Vector3.Distance(ball.Transform.Position, center) <= ball.Radius + reach
            );
            // The offset beyond the half extents, clamped at zero, is the distance to the box.
            // With reach 4 an offset of (6, 1, 0) leaves (2, 0, 0), so a ball of radius 2 or more
            // touches.
            var inBox = balls.Where(ball =>
                Vector3.Max(Vector3.Abs(ball.Transform.Position - center) - new Vector3(reach), Vector3.Zero).Length()
                <= ball.Radius
            );
            Assert.Equal(inSphere, Found(Collisions.OverlapSphere(center, reach, buffer)));
            Assert.Equal(inBox, Found(Collisions.OverlapBox(center, new Vector3(reach), buffer)));
        }
        // No ball centre is further than about 127 from the origin, so all 900 match and only the
        // buffer's length limits the count.
        Assert.Equal(5, Collisions.OverlapSphere(Vector3.Zero, 200, new Collider[5]));

        // The order of a query's results is left open, so they are sorted by id to match the order
        // in which the balls were made. The sequence is lazy and must be read before the next
        // query refills the buffer.
        IEnumerable<Collider> Found(int count) => buffer.Take(count).OrderBy(found => found.SceneObject.Id);
    }

    [Fact]
    public void Flat_colliders_are_found_by_outline_and_the_front_one_wins()
    {
        var notched = Place(
            new PolygonCollider2D { Corners = [new(0, 0), new(4, 0), new(4, 4), new(2, 1), new(0, 4)] },
            new Vector3(0, 0, 5)
        );
        var disc = Place(new CircleCollider2D(), new Vector3(4, 0, 1));

        // The notch runs from (0, 4) down to (2, 1) and up to (4, 4), so (2, 3) is inside the
        // bounds but outside the outline. At (3.9, 0.1) both shapes match, and the disc wins with
        // z = 1 against 5.
        Assert.Same(notched, Collisions2D.At(new Vector2(0.2f, 3)));
        Assert.Null(Collisions2D.At(new Vector2(2, 3)));
        Assert.Same(disc, Collisions2D.At(new Vector2(3.9f, 0.1f)));
        Assert.Same(notched, Collisions2D.Cast(new Vector2(2, 3), -Vector2.UnitY));
        // The outline is 2 below the start, out of reach for a distance of 1.
        Assert.Null(Collisions2D.Cast(new Vector2(2, 3), -Vector2.UnitY, maxDistance: 1));
    }

    private static T Place<T>(T collider, Vector3 position)
        where T : Component
    {
        new SceneObject("shape").Add(collider).Transform.Position = position;
        return collider;
    }
}
