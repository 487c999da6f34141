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
