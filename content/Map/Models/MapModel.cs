namespace Sevenfold.Content;

/// <summary>Something that stands on the world map, modelled upright like any other model.</summary>
internal sealed class MapModel
{
    private const int ShadowSides = 12;

    /// <param name="radius">The ground that it needs.</param>
    public MapModel(float radius, Action<MeshBuilder> build, bool castsShadow = true)
    {
        (Radius, Mesh) = (radius, Mesh.Of(build));
        Shadow = castsShadow ? OutlineOfShadow(Mesh) : [];
    }

    public Mesh Mesh { get; }

    public float Radius { get; }

    public float Height => Mesh.Bounds.Max.Y;

    /// <summary>The clockwise, convex outline of its shadow on the ground.</summary>
    public Vector3[] Shadow { get; }

    private static Vector3[] OutlineOfShadow(Mesh mesh)
    {
        var sun = Lighting.Daylight.SunDirection;
        var fallen = Array.ConvertAll(mesh.Vertices.ToArray(), v => (v.Position - sun * (v.Position.Y / sun.Y)).XZ());
        return
        [
            .. Outline
                .Circle(1, ShadowSides)
                .Select(direction => fallen.MaxBy(point => Vector2.Dot(point, direction)).AtHeight(0))
                .Distinct(),
        ];
    }
}
