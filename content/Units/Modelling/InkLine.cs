namespace Sevenfold.Content;

/// <summary>Gives a mesh the ink edge that the interface's pictures have, so that a portrait belongs among them.</summary>
internal static class InkLine
{
    private const float WidthPerSize = 0.0075f;
    private const float WeldsPerUnit = 2000;

    /// <summary>Wraps the mesh in a slightly larger shell that faces inwards, and so shows only round its edges.</summary>
    public static Mesh Around(Mesh mesh)
    {
        var vertices = mesh.Vertices.ToArray();
        var outwards = vertices.GroupBy(PlaceOf).ToDictionary(weld => weld.Key, Outwards);
        float width = mesh.Bounds.Size.Length() * WidthPerSize;
        var ink = Paint.Glowing(Palette.Ink);

        var inked = new MeshBuilder().Add(mesh);
        foreach (int[] triangle in mesh.Indices.ToArray().Chunk(3))
        {
            var corners = triangle.Reverse().Select(index => vertices[index]).ToArray();
            // A sheet has no inside, and its shell would lie on top of it.
            if (corners.Any(corner => outwards[PlaceOf(corner)] == Vector3.Zero))
                continue;

            using (inked.On(new Bone(corners[0].Bone)))
                inked.Face(ink, [.. corners.Select(corner => corner.Position + outwards[PlaceOf(corner)] * width)]);
        }
        return inked.Build();
    }

    private static (Vector3, byte) PlaceOf(MeshVertex vertex) =>
        (Vector3.Round(vertex.Position * WeldsPerUnit), vertex.Bone);

    private static Vector3 Outwards(IEnumerable<MeshVertex> weld)
    {
        var sum = weld.Aggregate(Vector3.Zero, (total, vertex) => total + vertex.Normal);
        return sum.Length() < 0.01f ? Vector3.Zero : Vector3.Normalize(sum);
    }
}
