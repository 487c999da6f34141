namespace Platform.Graphics;

/// <summary>Coloured triangles that never change, each wound clockwise as seen from outside.</summary>
/// <seealso cref="MeshBuilder"/>
public sealed class Mesh : Asset
{
    private readonly MeshVertex[] vertices;
    private readonly int[] indices;

    internal Mesh(MeshVertex[] vertices, int[] indices)
    {
        (this.vertices, this.indices) = (vertices, indices);
        Bounds = vertices.Length == 0 ? default : Bounds.Empty;
        foreach (var vertex in vertices)
        {
            Bounds = Bounds.Including(vertex.Position);
            HasBones |= vertex.Bone != 0;
        }
    }

    public ReadOnlySpan<MeshVertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public int TriangleCount => indices.Length / 3;

    public Bounds Bounds { get; }

    /// <summary>Whether any part follows a bone.</summary>
    public bool HasBones { get; }

    /// <summary>A copy whose corners are moved but whose faces are lit as before. The matrix must not mirror.</summary>
    public Mesh Distorted(Matrix4x4 matrix) =>
        new(Array.ConvertAll(vertices, v => v with { Position = Vector3.Transform(v.Position, matrix) }), indices);

    /// <summary>The mesh that a method shapes with a new builder.</summary>
    public static Mesh Of(Action<MeshBuilder> shape)
    {
        var builder = new MeshBuilder();
        shape(builder);
        return builder.Build();
    }
}
