namespace Platform.Physics;

/// <summary>A solid shape that the queries of <see cref="Collisions"/> can find. It pushes nothing.</summary>
public abstract class Collider : CollisionShape
{
    /// <summary>The middle of the shape, in the object's space.</summary>
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    private protected override ShapeIndex Index => Collisions.Index;

    /// <summary>The point of the shape that is nearest to a point in the world: that point itself, when inside.</summary>
    public abstract Vector3 Nearest(Vector3 point);
}

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    internal override AxisBox Bounds => Local.Transformed(Transform.LocalToWorld);

    private AxisBox Local => AxisBox.Around(Center, Size / 2);

    public override Vector3 Nearest(Vector3 point)
    {
        var local = Transform.ToLocal(point);
        var nearest = Local.Nearest(local);
        return nearest == local ? point : Transform.ToWorld(nearest);
    }

    internal override float? DistanceAlong(Ray ray) =>
        Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal)
            ? Local
                .Crossing(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal))
                ?.Enter
            : null;
}

/// <summary>A ball that grows with the largest scale of its object.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    internal override AxisBox Bounds => AxisBox.Around(Transform.ToWorld(Center), new Vector3(WorldRadius));

    private float WorldRadius => Radius * Transform.LargestWorldScale;

    public override Vector3 Nearest(Vector3 point) => Maths.MoveTowards(Transform.ToWorld(Center), point, WorldRadius);

    internal override float? DistanceAlong(Ray ray) => DistanceToBall(ray, Transform.ToWorld(Center), WorldRadius);
}
