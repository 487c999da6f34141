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

    // Within the section being packed: the vertices that carry a face's looks, and the first at each place.
    private readonly Dictionary<MeshVertex, int> carriers = [];
    private readonly Dictionary<(Vector3, byte), (int Index, bool IsCarrier)> places = [];

    public PackedMesh(Mesh mesh)
    {
        var triangles = Enumerable.Range(0, mesh.TriangleCount).Select(i => new Triangle(mesh, i)).ToList();
        IsFaceted = triangles.TrueForAll(triangle => triangle.HasOneColor);
        bool isCut = triangles.Count >= FewestTrianglesToCut && !mesh.HasBones;
        foreach (
            var group in triangles.GroupBy(triangle => isCut ? triangle.Cell : default).OrderBy(group => group.Key)
        )
            AddSection(group);
    }

    /// <summary>Whether only the last corner of each triangle holds its colour and normal.</summary>
    public bool IsFaceted { get; }

    public ReadOnlySpan<MeshVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public IReadOnlyList<MeshSection> Sections => sections;

    private void AddSection(IEnumerable<Triangle> triangles)
    {
        carriers.Clear();
        places.Clear();
        var (first, bounds) = (indices.Count, Bounds.Empty);
        foreach (var triangle in triangles)
        {
            var (a, b, c) = (triangle[0], triangle[1], triangle[2]);
            bounds = bounds.Including(a.Position).Including(b.Position).Including(c.Position);
            if (!IsFaceted)
            {
                indices.AddRange(Carrier(a), Carrier(b), Carrier(c));
                continue;
            }

            // The triangles of a face fan out from their first corner, so that one is the likeliest to serve twice.
            if (Cost(a) <= Cost(b) && Cost(a) <= Cost(c))
                (a, b, c) = (b, c, a);
            else if (Cost(b) < Cost(c))
                (a, b, c) = (c, a, b);
            indices.AddRange(AnyAt(a), AnyAt(b), Carrier(c));
        }
        sections.Add(new MeshSection(first, indices.Count - first, bounds));
    }

    private int Cost(in MeshVertex vertex)
    {
        if (carriers.ContainsKey(vertex))
            return 0;
        return places.GetValueOrDefault((vertex.Position, vertex.Bone)).IsCarrier ? 2 : 1;
    }

    private int AnyAt(in MeshVertex vertex)
    {
        if (!places.TryGetValue((vertex.Position, vertex.Bone), out var place))
        {
            places[(vertex.Position, vertex.Bone)] = place = (vertices.Count, IsCarrier: false);
            vertices.Add(vertex);
        }
        return place.Index;
    }

    private int Carrier(in MeshVertex vertex)
    {
        if (carriers.TryGetValue(vertex, out int index))
            return index;

        index = AnyAt(vertex);
        ref var place = ref CollectionsMarshal.GetValueRefOrNullRef(places, (vertex.Position, vertex.Bone));
        if (place.IsCarrier)
        {
            index = vertices.Count;
            vertices.Add(vertex);
        }

        place.IsCarrier = true;
        vertices[index] = vertex;
        return carriers[vertex] = index;
    }

    private readonly struct Triangle(Mesh mesh, int number)
    {
        public bool HasOneColor => this[0].Color == this[1].Color && this[0].Color == this[2].Color;

        /// <summary>Rows from near to far for a camera that looks along z, so that hidden pixels are seldom shaded.</summary>
        public (int Row, int Column) Cell
        {
            get
            {
                var middle = (this[0].Position + this[1].Position + this[2].Position) / 3;
                return ((int)MathF.Floor(middle.Z / SectionSide), (int)MathF.Floor(middle.X / SectionSide));
            }
        }

        public MeshVertex this[int corner] => mesh.Vertices[mesh.Indices[number * 3 + corner]];
    }
}
