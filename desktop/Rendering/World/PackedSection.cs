/*
 * Turns a group of triangles into a vertex list and an index list with as few vertices as it can
 * manage. The constructor does all the work: it grows the bounds, picks the corner that is to
 * carry each face's looks, and finds or adds vertices through Carrier and AnyAt. PackedMesh builds
 * several sections in parallel, so construction may only read the mesh and write to its own
 * fields.
 */
using System.Runtime.InteropServices;

namespace Sevenfold.Desktop.Rendering.World;

/// <summary>One triangle of a mesh.</summary>
internal readonly struct MeshTriangle(Mesh mesh, int number)
{
    public bool HasOneColor => this[0].Color == this[1].Color && this[0].Color == this[2].Color;

    public Vector3 Middle => (this[0].Position + this[1].Position + this[2].Position) / 3;

    public MeshVertex this[int corner] => mesh.Vertices[mesh.Indices[number * 3 + corner]];
}

/// <summary>Some triangles of a <see cref="PackedMesh"/>, on as few vertices as they can share.</summary>
internal sealed class PackedSection
{
    private readonly List<MeshVertex> vertices = [];
    private readonly List<int> indices = [];

    // The vertices that carry a face's looks, and the first at each place.
    private readonly Dictionary<MeshVertex, int> carriers = [];
    /// <summary>
    /// The bone is part of the key because it moves the vertex, so corners may share a place only
    /// if both match.
    /// </summary>
    private readonly Dictionary<(Vector3, byte), (int Index, bool IsCarrier)> places = [];

    public PackedSection(IEnumerable<MeshTriangle> triangles, bool isFaceted)
    {
        foreach (var triangle in triangles)
        {
            var (a, b, c) = (triangle[0], triangle[1], triangle[2]);
            Bounds = Bounds.Including(a.Position).Including(b.Position).Including(c.Position);
            if (!isFaceted)
            {
                indices.AddRange(Carrier(a), Carrier(b), Carrier(c));
                continue;
            }

            // The triangles of a face fan out from their first corner, so that one is the likeliest to serve twice.
            if (Cost(a) <= Cost(b) && Cost(a) <= Cost(c))
                (a, b, c) = (b, c, a);
            else if (Cost(b) < Cost(c))
                (a, b, c) = (c, a, b);
            // The cheapest corner now comes last. Costs of 2, 0 and 1 turn a, b, c into c, a, b,
            // and a rotation, unlike a swap, keeps the winding.
            indices.AddRange(AnyAt(a), AnyAt(b), Carrier(c));
        }
    }

    public Bounds Bounds { get; } = Bounds.Empty;

    public ReadOnlySpan<MeshVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>
    /// Counted from this section's first vertex; PackedMesh shifts them when it appends the
    /// section.
    /// </summary>
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    /// <summary>
    /// 0 if the vertex already carries these looks, 1 if its place is new or unclaimed, 2 if other
    /// looks hold it and a further vertex is needed.
    /// </summary>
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
        // AnyAt has just made sure of the entry, so the reference is not null. Nothing may be
        // added to places while it is in use.
        ref var place = ref CollectionsMarshal.GetValueRefOrNullRef(places, (vertex.Position, vertex.Bone));
        if (place.IsCarrier)
        {
            index = vertices.Count;
            vertices.Add(vertex);
        }

        place.IsCarrier = true;
        // Overwriting is harmless to faces that already use this vertex as a plain corner, since
        // they need only its position and bone.
        vertices[index] = vertex;
        return carriers[vertex] = index;
    }
}
