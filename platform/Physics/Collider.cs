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
