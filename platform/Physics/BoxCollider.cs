/*
 * Answers nearest-point and ray queries in the object's space, where the box lies along the axes.
 */
namespace Platform.Physics;

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    internal override Bounds Bounds => Local.Transformed(Transform.LocalToWorld);

    private Bounds Local => Bounds.Around(Center, Size / 2);

    public override Vector3 Nearest(Vector3 point)
    {
        var local = Transform.ToLocal(point);
        var nearest = Local.Nearest(local);
        // Returning the point itself keeps the round trip's rounding out of an inside result.
        return nearest == local ? point : Transform.ToWorld(nearest);
    }

    /// <summary>
    /// The local direction stays unnormalized, so distances remain the world ray's: at scale 2, a
    /// local gap of 3 over 0.5 gives 6. A matrix without inverse is a miss.
    /// </summary>
    internal override float? DistanceAlong(Ray ray) =>
        Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal)
            ? Local
                .Crossing(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal))
                ?.Enter
            : null;
}
