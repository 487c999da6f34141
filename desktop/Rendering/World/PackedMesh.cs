using System.Runtime.InteropServices;

namespace Sevenfold.Desktop.Rendering.World;

/// <summary>A run of a packed mesh's indices whose triangles lie near each other.</summary>
internal readonly record struct MeshSection(int First, int Count, Bounds Bounds);

/// <summary>A mesh rearranged to cost as little vertex work as possible, which is what a software driver is short of.</summary>
/// <remarks>
/// A large mesh is cut into sections that can be culled. Where no face has a gradient, a triangle takes its colour and
/// normal from its last corner alone, so faces can share their other corners: a box has 8 vertices and not 24.
/// </remarks>
internal sealed class PackedMesh
{
    private const int FewestTrianglesToCut = 1500;
    private const float SectionSide = 8;

    private readonly List<MeshVertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<MeshSection> sections = [];

    public PackedMesh(Mesh mesh)
    {
        var triangles = Enumerable.Range(0, mesh.TriangleCount).Select(i => new MeshTriangle(mesh, i)).ToList();
        IsFaceted = triangles.TrueForAll(triangle => triangle.HasOneColor);
        bool isCut = triangles.Count >= FewestTrianglesToCut && !mesh.HasBones;
        var cells = triangles
            .GroupBy(triangle => isCut ? CellOf(triangle.Middle) : default)
            .OrderBy(cell => cell.Key)
            .ToList();

        // A frame is waiting for this, and a landscape has tens of thousands of triangles.
        var packed = new PackedSection[cells.Count];
        Parallel.For(0, cells.Count, i => packed[i] = new PackedSection(cells[i], IsFaceted));
        Array.ForEach(packed, Append);
    }

    /// <summary>Whether only the last corner of each triangle holds its colour and normal.</summary>
    public bool IsFaceted { get; }

    public ReadOnlySpan<MeshVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public IReadOnlyList<MeshSection> Sections => sections;

    /// <summary>Rows from near to far for a camera that looks along z, so that hidden pixels are seldom shaded.</summary>
    private static (int Row, int Column) CellOf(Vector3 point) =>
        ((int)MathF.Floor(point.Z / SectionSide), (int)MathF.Floor(point.X / SectionSide));

    private void Append(PackedSection section)
    {
        sections.Add(new MeshSection(indices.Count, section.Indices.Length, section.Bounds));
        foreach (int index in section.Indices)
            indices.Add(vertices.Count + index);
        vertices.AddRange(section.Vertices);
    }
}
