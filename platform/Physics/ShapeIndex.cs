namespace Platform.Physics;

/// <summary>The running shapes of one space on a uniform grid, which is refilled by the first query after a change.</summary>
internal sealed class ShapeIndex
{
    private const float CellSize = 2;

    private readonly ComponentRoster<CollisionShape> roster = new();
    private readonly List<(CollisionShape Shape, Bounds Bounds)> filed = [];
    private readonly List<CollisionShape> found = [];
    private readonly UniformGrid grid = new(CellSize);
    private readonly Func<Vector3, Vector2> onPlane;
    private readonly Action invalidate;
    private Bounds extent;
    private bool isStale;

    /// <param name="onPlane">Projects a point onto the plane over which the shapes are spread.</param>
    public ShapeIndex(Func<Vector3, Vector2> onPlane)
    {
        this.onPlane = onPlane;
        invalidate = Invalidate;
    }

    public void Add(CollisionShape shape)
    {
        roster.Add(shape);
        shape.Transform.Moved += invalidate;
        Invalidate();
    }

    public void Remove(CollisionShape shape)
    {
        roster.Remove(shape);
        shape.Transform.Moved -= invalidate;
        Invalidate();
    }

    public void Invalidate() => isStale = true;

    /// <summary>The shapes whose bounds touch a box, in a list that the next query reuses.</summary>
    public List<CollisionShape> Near(Bounds area, LayerMask layers)
    {
        Refresh();
        found.Clear();
        foreach (int item in grid.Near(onPlane(area.Min), onPlane(area.Max)))
        {
            var (shape, bounds) = filed[item];
            if (bounds.Touches(area) && layers.Contains(shape.SceneObject.Layer))
                found.Add(shape);
        }
        return found;
    }

    /// <summary>The first shape on a ray; of two at one distance, the one whose object is nearer on z.</summary>
    public (CollisionShape Shape, float Distance)? Cast(Ray ray, float maxDistance, LayerMask layers)
    {
        Refresh();
        if (extent.Crossing(ray.Origin, ray.Direction) is not var (enter, leave))
            return null;

        var (from, to) = (ray.PointAt(enter), ray.PointAt(Math.Min(leave, maxDistance)));
        CollisionShape? first = null;
        foreach (var shape in Near(new Bounds(Vector3.Min(from, to), Vector3.Max(from, to)), layers))
        {
            if (shape.DistanceAlong(ray) is not { } distance || distance > maxDistance)
                continue;
            if (first is null || distance < maxDistance || shape.Transform.Position.Z < first.Transform.Position.Z)
                (first, maxDistance) = (shape, distance);
        }
        return first is null ? null : (first, maxDistance);
    }

    private void Refresh()
    {
        if (!isStale)
            return;

        isStale = false;
        filed.Clear();
        grid.Clear();
        foreach (var shape in roster)
        {
            var bounds = shape.Bounds;
            var reach = onPlane(bounds.Size / 2);
            grid.Add(filed.Count, onPlane(bounds.Center), Math.Max(reach.X, reach.Y));
            extent = filed.Count == 0 ? bounds : extent.Union(bounds);
            filed.Add((shape, bounds));
        }

        // A margin, so that rounding cannot lose a ray that meets a shape at the very edge.
        extent = extent.Grown(1);
    }
}
