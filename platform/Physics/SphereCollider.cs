/*
 * Answers bounds, nearest-point and ray queries for a ball, each from the world centre and a world
 * radius worked out when asked.
 */
namespace Platform.Physics;

/// <summary>A ball that grows with the largest scale of its object.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    internal override Bounds Bounds => Bounds.Around(Transform.ToWorld(Center), new Vector3(WorldRadius));

    /// <summary>
    /// A radius of 0.5 under a largest scale of 4 gives 2.
    /// </summary>
    private float WorldRadius => Radius * Transform.LargestWorldScale;

    public override Vector3 Nearest(Vector3 point) => Maths.MoveTowards(Transform.ToWorld(Center), point, WorldRadius);

    internal override float? DistanceAlong(Ray ray) => DistanceToBall(ray, Transform.ToWorld(Center), WorldRadius);
}
