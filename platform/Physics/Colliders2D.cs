namespace Platform.Physics;

/// <summary>A flat shape in the world's x-y plane, whatever its z, that <see cref="Collisions2D"/> can find.</summary>
public abstract class Collider2D : CollisionShape
{
    /// <summary>The origin of the shape, in the object's space.</summary>
    public Vector2 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    private protected override ShapeIndex Index => Collisions2D.Index;

    private protected Vector3 OnPlane(Vector2 offset) => Transform.ToWorld((Center + offset).WithZ()) with { Z = 0 };
}

/// <summary>A disc that grows with the largest scale of its object.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    internal override AxisBox Bounds => AxisBox.Around(OnPlane(Vector2.Zero), new Vector3(WorldRadius));

    private float WorldRadius => Radius * Transform.LargestWorldScale;

    internal override float? DistanceAlong(Ray ray) => DistanceToBall(ray, OnPlane(Vector2.Zero), WorldRadius);
}

/// <summary>A closed outline, convex or not; a unit square until it is given corners.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    public IReadOnlyList<Vector2> Corners
    {
        get;
        set =>
            Reshape(
                ref field,
                value.Count >= 3 ? value : throw new ArgumentException("A polygon needs three corners.")
            );
    } = Rectangle(Vector2.One);

    internal override AxisBox Bounds =>
        Corners.Select(corner => AxisBox.Around(OnPlane(corner), Vector3.Zero)).Aggregate((a, b) => a.Union(b));

    /// <summary>The corners of a rectangle round the origin.</summary>
    public static Vector2[] Rectangle(Vector2 size) =>
        [-size / 2, new Vector2(size.X, -size.Y) / 2, size / 2, new Vector2(-size.X, size.Y) / 2];

    internal override float? DistanceAlong(Ray ray)
    {
        // The origin is inside when any half line from it crosses an odd number of edges.
        var direction = ray.Direction == Vector3.Zero ? Vector3.UnitX : ray.Direction;
        int crossings = 0;
        float nearest = float.MaxValue;
        var from = OnPlane(Corners[^1]) - ray.Origin;
        foreach (var corner in Corners)
        {
            var to = OnPlane(corner) - ray.Origin;
            var (fromSide, toSide) = (Vector3.Cross(direction, from).Z, Vector3.Cross(direction, to).Z);
            if (fromSide > 0 != toSide > 0)
            {
                float distance = Vector3.Dot(Vector3.Lerp(from, to, fromSide / (fromSide - toSide)), direction);
                if (distance >= 0)
                    (crossings, nearest) = (crossings + 1, Math.Min(nearest, distance));
            }
            from = to;
        }

        if (crossings % 2 == 1)
            return 0;
        return crossings > 0 && ray.Direction != Vector3.Zero ? nearest : null;
    }
}
