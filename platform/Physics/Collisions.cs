namespace Platform.Physics;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance)
{
    public SceneObject SceneObject => Collider.SceneObject;
}

/// <summary>Finds the solid colliders that a ray, a sphere or a box meets. Without a mask, all layers count.</summary>
public static class Collisions
{
    private static readonly EngineLocal<ShapeIndex> index = new(static () => new ShapeIndex(Maths.XZ));

    internal static ShapeIndex Index => index.Value;

    /// <summary>Finds the first collider on a ray.</summary>
    public static bool Cast(Ray ray, out RayHit hit, float maxDistance = float.MaxValue, LayerMask? layers = null)
    {
        var first = Index.Cast(ray, maxDistance, layers ?? LayerMask.All);
        hit = first is var (shape, distance) ? new RayHit((Collider)shape, ray.PointAt(distance), distance) : default;
        return first is not null;
    }

    /// <summary>Writes the colliders that touch a sphere into a buffer, as many as fit, and returns their number.</summary>
    public static int OverlapSphere(Vector3 center, float radius, Span<Collider> results, LayerMask? layers = null)
    {
        int count = 0;
        foreach (Collider collider in Index.Near(Bounds.Around(center, new Vector3(radius)), layers ?? LayerMask.All))
        {
            if (count < results.Length && Vector3.DistanceSquared(collider.Nearest(center), center) <= radius * radius)
                results[count++] = collider;
        }
        return count;
    }

    /// <summary>The same for a box along the world's axes. A turned box collider counts by its bounds.</summary>
    public static int OverlapBox(Vector3 center, Vector3 halfSize, Span<Collider> results, LayerMask? layers = null)
    {
        var area = Bounds.Around(center, halfSize);
        int count = 0;
        foreach (Collider collider in Index.Near(area, layers ?? LayerMask.All))
        {
            var nearest = area.Nearest(collider.Bounds.Center);
            if (count < results.Length && (collider is BoxCollider || collider.Nearest(nearest) == nearest))
                results[count++] = collider;
        }
        return count;
    }
}
