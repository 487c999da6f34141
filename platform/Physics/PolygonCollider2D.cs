namespace Platform.Physics;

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
    } = Outline.Rectangle(Vector2.One);

    internal override Bounds Bounds =>
        Corners.Select(corner => Bounds.Around(OnPlane(corner), Vector3.Zero)).Aggregate((a, b) => a.Union(b));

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
