namespace Platform.Physics;

/// <summary>A disc that grows with the largest scale of its object.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    internal override Bounds Bounds => Bounds.Around(OnPlane(Vector2.Zero), new Vector3(WorldRadius));

    private float WorldRadius => Radius * Transform.LargestWorldScale;

    internal override float? DistanceAlong(Ray ray) => DistanceToBall(ray, OnPlane(Vector2.Zero), WorldRadius);
}
