namespace Platform.Physics;

/// <summary>Finds the flat colliders of the world's x-y plane. Of two that overlap, the one with the lower z is in front.</summary>
public static class Collisions2D
{
    private static readonly EngineLocal<ShapeIndex> index = new(static () => new ShapeIndex(Maths.XY));

    internal static ShapeIndex Index => index.Value;

    /// <summary>The collider that covers a point, or null.</summary>
    public static Collider2D? At(Vector2 point, LayerMask? layers = null) => Cast(point, Vector2.Zero, 0, layers);

    /// <summary>The first collider on a ray, or null. A ray without a direction finds what covers its origin.</summary>
    public static Collider2D? Cast(
        Vector2 origin,
        Vector2 direction,
        float maxDistance = float.MaxValue,
        LayerMask? layers = null
    )
    {
        var ray = new Ray(origin.WithZ(), direction.Normalized().WithZ());
        return (Collider2D?)Index.Cast(ray, maxDistance, layers ?? LayerMask.All)?.Shape;
    }
}
