namespace Sevenfold.Desktop.Rendering.World;

/// <summary>Projections along the rays of the sun.</summary>
internal static class Sunlight
{
    /// <summary>The matrix that takes a point to its shadow on level ground at a height.</summary>
    public static Matrix4x4 OntoGround(Vector3 sunDirection, float height)
    {
        var slide = sunDirection / -sunDirection.Y;
        var matrix = Matrix4x4.Identity;
        matrix.Y = new Vector4(slide.X, 0, slide.Z, 0);
        matrix.Translation = -slide * height;
        return matrix;
    }
}
