namespace Platform.Graphics;

/// <summary>A point of view and its projection. View points run from −1 to 1 across and up the picture.</summary>
/// <param name="FieldOfView">The vertical angle of view, in degrees.</param>
/// <param name="OrthographicSize">Half the height of a parallel view; null for perspective.</param>
public readonly record struct Lens(
    Vector3 Position,
    Quaternion Rotation,
    float Aspect,
    float FieldOfView,
    float Near,
    float Far,
    float? OrthographicSize = null
)
{
    // The base library projects depth to 0..1; clip space here runs from −1 to 1 on all three axes.
    private static readonly Matrix4x4 centerDepth =
        Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 WorldToClip =>
        Matrix4x4.CreateTranslation(-Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation))
        * Projection
        * centerDepth;

    private Matrix4x4 Projection =>
        OrthographicSize is { } size
            ? Matrix4x4.CreateOrthographicLeftHanded(2 * size * Aspect, 2 * size, Near, Far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Near, Far);

    /// <summary>The view point at which a world point shows, with its depth as z.</summary>
    public Vector3 Project(Vector3 point)
    {
        var local = Vector3.Transform(point - Position, Quaternion.Conjugate(Rotation));
        var half = HalfSizeAt(local.Z);
        return new Vector3(half.Y == 0 ? Vector2.Zero : local.XY() / half, local.Z);
    }

    /// <summary>The world point at a view point and a depth.</summary>
    public Vector3 Unproject(Vector2 viewPoint, float depth) =>
        Position + Vector3.Transform(new Vector3(viewPoint * HalfSizeAt(depth), depth), Rotation);

    /// <summary>Half the width and height of the picture, in world units, at a depth.</summary>
    public Vector2 HalfSizeAt(float depth) =>
        new Vector2(Aspect, 1) * (OrthographicSize ?? depth * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));
}
