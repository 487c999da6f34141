namespace Platform.Scenes;

/// <summary>An object's position, rotation and scale, relative to its parent and in the world.</summary>
public partial class Transform : Component
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    [NotCloned]
    private Matrix4x4 world;

    [NotCloned]
    private bool worldIsStale = true;

    /// <summary>Raised by the first change of the world pose since it was last read.</summary>
    internal event Action? Moved;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            InvalidateWorld();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            InvalidateWorld();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            InvalidateWorld();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Maths.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Maths.Euler(value);
    }

    /// <summary>The scale in the world; exact unless a parent is both turned and unevenly scaled.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    /// <summary>The most that any local axis is stretched in the world.</summary>
    public float LargestWorldScale =>
        Math.Max(LocalToWorld.X.Length(), Math.Max(LocalToWorld.Y.Length(), LocalToWorld.Z.Length()));

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>The matrix from local to world space, for row vectors; computed only after a change.</summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (worldIsStale)
                ComputeWorld();
            return ref world;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>A world point in local space; the origin while the scale is zero.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns the forward axis towards a world point.</summary>
    public void LookAt(Vector3 point)
    {
        var direction = (point - Position).Normalized();
        if (direction != Vector3.Zero)
            Rotation = Maths.LookRotation(direction);
    }

    /// <summary>Gives an object that has no parent the world pose of another.</summary>
    internal void TakeWorldPoseOf(Transform other) =>
        (LocalPosition, LocalRotation, LocalScale) = (other.Position, other.Rotation, other.WorldScale);

    private void ComputeWorld()
    {
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = localPosition;
        world = Parent is null ? local : local * Parent.LocalToWorld;
        worldIsStale = false;
    }

    private void InvalidateWorld()
    {
        // Below a stale transform all are stale, since computing a child computes its parents.
        if (worldIsStale)
            return;

        worldIsStale = true;
        Moved?.Invoke();
        foreach (var child in Children)
            child.InvalidateWorld();
    }
}
