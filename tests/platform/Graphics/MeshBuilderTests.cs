/*
 * Checks the geometry MeshBuilder produces by measuring it instead of comparing vertices. Faces
 * turns a mesh into triangles with their area vectors, from which the tests derive volume, facing
 * and covered area. A new solid joins the checks with one entry in the table: a name, how to build
 * it and its volume.
 */
namespace Platform.Tests.Graphics;

public sealed class MeshBuilderTests
{
    private static readonly Paint paint = Color.White;
    private static readonly Vector3 somewhere = new(3, -2, 5);

    // Three unit squares in an L, written anticlockwise.
    private static readonly Vector2[] corner = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// Volumes are those of the ideal shapes, with size (1, 2, 3) making a box of 6. The roof
    /// narrows to a ridge and keeps half, the pyramid narrows to a point and keeps a third. The
    /// dome is half an ellipsoid, 2/3 · π · 1² · 3 = 2π, and the prism is the L of area 3 at height
    /// 2.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> solids = new()
    {
        ["box"] = (mesh => mesh.Box(somewhere, new(1, 2, 3), paint), 6),
        ["roof"] = (mesh => mesh.TaperedBox(somewhere, new(1, 2, 3), Vector2.UnitY, paint), 3),
        ["pyramid"] = (mesh => mesh.TaperedBox(somewhere, new(1, 2, 3), Vector2.Zero, paint), 2),
        ["bevelled box"] = (mesh => mesh.BevelledBox(somewhere, new(1, 2, 3), 0.01f, paint), 6),
        ["cone"] = (mesh => mesh.Cone(somewhere, 1, 3, paint, sides: 64), MathF.PI),
        ["ball"] = (mesh => mesh.Sphere(somewhere, 1, paint, sides: 64, bands: 32), MathF.PI * 4 / 3),
        ["dome"] = (mesh => mesh.Dome(somewhere, 1, 3, paint, sides: 64, bands: 16), MathF.PI * 2),
        ["rod along x"] = (mesh => mesh.Rod(somewhere, somewhere + Vector3.UnitX * 2, 1, paint), 4),
        ["rod downwards"] = (mesh => mesh.Rod(somewhere, somewhere - Vector3.UnitY * 2, 1, paint), 4),
        ["torus"] = (mesh => mesh.Torus(somewhere, 2, 0.5f, paint, 64, 64), MathF.PI * MathF.PI),
        ["concave prism"] = (mesh => mesh.Prism(somewhere, 2, paint, corner), 6),
    };

    public static TheoryData<string> Solids => [.. solids.Keys];

    [Theory]
    [MemberData(nameof(Solids))]
    public void A_solid_is_closed_and_faces_outwards_also_when_mirrored_or_merged(string name)
    {
        var (build, volume) = solids[name];
        // Mirrored adds the shape together with its mirror image, so there are two solids here and
        // four in merged, hence 4 * volume below.
        var mirrored = new MeshBuilder();
        mirrored.Mirrored(_ => build(mirrored));
        var merged = new MeshBuilder();
        merged.Mirrored(_ => merged.Add(mirrored.Build()));

        var faces = Faces(merged.Build());
        // Each triangle spans a signed pyramid with the origin, and over a closed surface these
        // add up to the volume. A face turned inwards counts negative, and a hole spoils the sum
        // because the solids stand away from the origin. The tolerance is one percent of the
        // total, which leaves room for rounded shapes made of flat faces.
        Assert.Equal(4 * volume, faces.Sum(face => Vector3.Dot(face.Corner.Position, face.Area) / 3), volume * 0.04f);
        // A cosine above 0.99 lets the normal lean about 8 degrees from the face. Slivers of
        // almost no area are excused, as their direction is mostly rounding.
        Assert.All(faces, face =>
            Assert.True(Vector3.Dot(face.Area.Normalized(), face.Corner.Normal) > 0.99f || face.Area.Length() < 1e-4f)
        );
    }

    [Fact]
    public void Flat_shapes_face_up_and_cover_their_area_once()
    {
        var mesh = new MeshBuilder()
            .Patch(somewhere, paint, corner)
            .Ring(somewhere, 1, 2, paint, sides: 4)
            .Terrain(new Rect(0, 0, 10, 5), cellSize: 1, _ => 0, _ => paint);

        var faces = Faces(mesh.Build());
        Assert.All(faces, face => Assert.True(face.Area.Y > 0));
        // The L has 3; the ring lies between squares of area 8 and 2, which leaves 6; the terrain
        // is 10 by 5. Surface laid twice would count twice.
        Assert.Equal(3 + 6 + 50, faces.Sum(face => face.Area.Y), 0.01f);
    }

    [Fact]
    public void Scopes_nest_and_end()
    {
        var arm = new Skeleton().Add(Vector3.Zero);
        var mesh = new MeshBuilder();
        using (mesh.At(new Vector3(10, 0, 0), new Vector3(0, 90, 0), scale: 2))
        using (mesh.On(arm))
        using (mesh.At(0, 0, 1))
            mesh.Plane(Vector3.Zero, Vector2.One, Paint.Side);
        // From the inside out: (0, 0, 1) is doubled to (0, 0, 2), turned by 90 degrees to (2, 0,
        // 0) and moved to (12, 0, 0).
        Assert.Equal(0, Vector3.Distance(new Vector3(12, 0, 0), mesh.Build().Bounds.Center), 0.001f);

        // Built again after the scopes have closed: the first vertex keeps its bone and side,
        // while the last one, from the new plane, shows neither bone, turn, scale nor offset.
        var vertices = mesh.Plane(Vector3.Zero, Vector2.One, paint).Build().Vertices;
        Assert.Equal((arm.Index, 255), (vertices[0].Bone, (int)vertices[0].Side));
        Assert.Equal((0, 0, 0.5f), (vertices[^1].Bone, vertices[^1].Side, Math.Abs(vertices[^1].Position.X)));
    }

    /// <summary>
    /// Half the cross product of two edges has the triangle's area as its length and points to the
    /// side from which the winding is seen as the front.
    /// </summary>
    private static List<(MeshVertex Corner, Vector3 Area)> Faces(Mesh mesh) =>
        [
            .. from triangle in mesh.Indices.ToArray().Chunk(3)
            let corners = Array.ConvertAll(triangle, index => mesh.Vertices[index])
            let start = corners[0].Position
            select (corners[0], Vector3.Cross(corners[1].Position - start, corners[2].Position - start) / 2),
        ];
}
