namespace Platform.Physics;

/// <summary>What solid and flat colliders share: while running, they are filed in an index that follows their moves.</summary>
public abstract class CollisionShape : Component
{
    private protected CollisionShape() { }

    /// <summary>The box that holds the shape in the world.</summary>
    internal abstract Bounds Bounds { get; }

    private protected abstract ShapeIndex Index { get; }

    /// <summary>How far along the ray the shape begins: 0 from inside, null for a miss.</summary>
    internal abstract float? DistanceAlong(Ray ray);

    protected internal override void Activated() => Index.Add(this);

    protected internal override void Deactivated() => Index.Remove(this);

    /// <summary>Stores a new measure of the shape.</summary>
    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        if (IsRunning)
            Index.Invalidate();
    }

    private protected static float? DistanceToBall(Ray ray, Vector3 center, float radius)
    {
        var toCenter = center - ray.Origin;
        float outside = toCenter.LengthSquared() - radius * radius;
        if (outside <= 0)
            return 0;

        float ahead = Vector3.Dot(toCenter, ray.Direction);
        float depth = ahead * ahead - outside;
        return ahead > 0 && depth >= 0 ? ahead - MathF.Sqrt(depth) : null;
    }
}
