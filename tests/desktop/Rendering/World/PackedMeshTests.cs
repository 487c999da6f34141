/*
 * Checks that PackedMesh may change how a mesh is stored but not what it shows. One mesh is built,
 * packed and compared with its source as the sorted edges that Shown lists, so the order of
 * triangles and vertices is free while winding, normal, colour and side are not. The sections are
 * then checked against the vertices that their indices reach.
 */
using Sevenfold.Desktop.Rendering.World;

namespace Sevenfold.Desktop.Tests.Rendering.World;

public sealed class PackedMeshTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Packing_keeps_every_triangle_with_its_winding_and_looks_inside_its_section(bool hasGradient)
    {
        var builder = new MeshBuilder();
        for (int i = 0; i < 60; i++)
        {
            // A gradient gives the corners of a face different colours, which one look for the
            // whole face could not hold.
            var paint = hasGradient ? Paint.Gradient(Color.Black, Color.White) : Paint.Mottled(Color.Hex(0x808080));
            builder.Sphere(new Vector3(i, 0, -i), 1, paint).Box(new Vector3(i, 3, 0), Vector3.One, Paint.Side);
        }
        var mesh = builder.Build();
        var packed = new PackedMesh(mesh);

        Assert.Equal(!hasGradient, packed.IsFaceted);
        // A faceted mesh takes a triangle's look from its third index alone, which lets faces of
        // different looks share their other corners; otherwise each corner brings its own.
        Assert.Equal(
            Shown(mesh.Vertices.ToArray(), mesh.Indices, false),
            Shown(packed.Vertices.ToArray(), packed.Indices, packed.IsFaceted)
        );
        Assert.True(hasGradient || packed.Vertices.Length < mesh.Vertices.Length / 2);

        Assert.True(packed.Sections.Count > 1);
        foreach (var (first, count, bounds) in packed.Sections)
        {
            // Including a point leaves the bounds as they were only if it already lay within them.
            foreach (int index in packed.Indices.Slice(first, count))
                Assert.Equal(bounds, bounds.Including(packed.Vertices[index].Position));
        }
    }

    // Each triangle as its three directed edges, which do not depend on the corner that it starts from.
    private static List<string> Shown(MeshVertex[] vertices, ReadOnlySpan<int> indices, bool isFaceted) =>
        [
            .. from triangle in indices.ToArray().Chunk(3)
            from corner in Enumerable.Range(0, 3)
            let looks = vertices[triangle[isFaceted ? 2 : corner]]
            let start = vertices[triangle[corner]].Position + Vector3.One
            let end = vertices[triangle[(corner + 1) % 3]].Position + Vector3.One
            let edge = $"{start} {end} {looks.Normal + Vector3.One} {looks.Color} {looks.Side}"
            orderby edge
            select edge,
        ];
}
