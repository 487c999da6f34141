/*
 * Builds each plant's mesh once, for all places to share. Parts painted from Paint.Side take the
 * tint, and those with a colour of their own stay recognisable beside them. Landscape works out a
 * plant's footprint from the width of its mesh, so making one wider also changes how much room it
 * needs when sown.
 */
namespace Sevenfold.Content;

/// <summary>Plants, standing on the origin. The tint that they are put with colours their leaves or petals.</summary>
internal static class Flora
{
    public const int Bark = 0x8a5a35;

    /// <summary>
    /// Must stay above the meshes: static initialisers run in the order of the text, and those
    /// below read it while they build.
    /// </summary>
    private static readonly Paint leaves = Paint.Side with { Mottle = 0.05f };

    public static Mesh Pine { get; } = Conifer(snowy: false);

    public static Mesh SnowyPine { get; } = Conifer(snowy: true);

    /// <summary>
    /// The trunk ends at 2.2, hidden in a crown that reaches from 1.05 to 2.85.
    /// </summary>
    public static Mesh Oak { get; } =
        new MeshBuilder()
            .Cone(Vector3.Zero, 0.26f, 2.2f, Bark, sides: 5)
            .Ellipsoid(new(0, 1.95f, 0), new(1.05f, 0.9f, 1.05f), leaves, sides: 7)
            .Sphere(new(0.75f, 1.4f, -0.3f), 0.62f, leaves.Darker(0.08f), sides: 5, bands: 3)
            .Sphere(new(-0.7f, 1.5f, 0.3f), 0.55f, leaves.Darker(0.05f), sides: 5, bands: 3)
            .Build();

    public static Mesh Bush { get; } =
        new MeshBuilder()
            .Dome(Vector3.Zero, 0.52f, 0.62f, leaves)
            .Dome(new(0.5f, 0, 0.1f), 0.36f, 0.42f, leaves.Lighter(0.05f), sides: 5)
            .Build();

    /// <summary>
    /// The index makes the blades uneven: 0.36, 0.44 and 0.52 high.
    /// </summary>
    public static Mesh Tuft { get; } =
        Mesh.Of(mesh =>
            mesh.Around(3, i => mesh.Rod(new(0, 0, 0.05f), new(0, 0.36f + 0.08f * i, 0.22f), 0.09f, leaves, 3, 0))
        );

    /// <summary>
    /// The heart lies 0.01 above the petals, so that the two discs do not flicker through each
    /// other.
    /// </summary>
    public static Mesh Flowers { get; } =
        Mesh.Of(mesh =>
            mesh.Around(3, i =>
                mesh.Disc(new(0, 0.05f, 0.2f + 0.12f * i), 0.15f, Paint.Side, sides: 5)
                    .Disc(new(0, 0.06f, 0.2f + 0.12f * i), 0.06f, 0xffb81f, sides: 4)
            )
        );

    public static Mesh Mushroom { get; } =
        Mesh.Of(mesh =>
            mesh.Cone(Vector3.Zero, 0.2f, 0.55f, 0xf7efdc, sides: 5, topRadius: 0.13f)
                .Dome(new(0, 0.5f, 0), 0.55f, 0.36f, Paint.Side with { Glow = 0.3f }, sides: 8)
                .Around(4, _ => mesh.Dome(new(0, 0.72f, 0.3f), 0.11f, 0.09f, Color.White, sides: 5, bands: 1))
        );

    public static Mesh Palm { get; } = Mesh.Of(ShapePalm);

    /// <summary>
    /// Both arms start on the trunk's axis, which hides their open ends. The flower is a cone that
    /// widens upwards.
    /// </summary>
    public static Mesh Cactus { get; } =
        new MeshBuilder()
            .Lathe(Vector3.Zero, 6, leaves, (0.26f, 0), (0.3f, 1.7f), (0.12f, 1.95f))
            .Tube(5, leaves, (new(0, 0.7f, 0), 0.17f), (new(0.62f, 0.8f, 0), 0.19f), (new(0.68f, 1.5f, 0), 0.14f))
            .Tube(5, leaves, (new(0, 0.45f, 0), 0.17f), (new(-0.58f, 0.55f, 0), 0.19f), (new(-0.64f, 1.1f, 0), 0.14f))
            .Cone(new(0, 1.93f, 0), 0.05f, 0.14f, 0xff7aa8, sides: 5, topRadius: 0.14f)
            .Build();

    /// <summary>
    /// Painted with the leaf paint throughout, so the tint colours the wood itself. The branches
    /// start inside the trunk, and a last radius of 0 draws each out to a point.
    /// </summary>
    public static Mesh DeadTree { get; } =
        new MeshBuilder()
            .Tube(4, leaves, (Vector3.Zero, 0.26f), (new(0.12f, 1.1f, 0), 0.17f), (new(-0.2f, 2.4f, 0.1f), 0))
            .Tube(3, leaves, (new(0.1f, 0.9f, 0), 0.13f), (new(0.7f, 1.35f, 0.1f), 0.1f), (new(0.85f, 2, 0), 0))
            .Tube(
                3,
                leaves,
                (new(0.05f, 1.25f, 0), 0.11f),
                (new(-0.55f, 1.5f, -0.3f), 0.08f),
                (new(-0.8f, 2, -0.4f), 0)
            )
            .Build();

    /// <summary>
    /// Nothing here uses the leaf paint. The cut face lies 0.01 above the rim.
    /// </summary>
    public static Mesh Stump { get; } =
        new MeshBuilder()
            .Lathe(Vector3.Zero, 6, Bark, (0.5f, 0), (0.36f, 0.15f), (0.34f, 0.45f))
            .Disc(new(0, 0.46f, 0), 0.27f, 0xe8c58a, sides: 6)
            .Build();

    private static Mesh Conifer(bool snowy)
    {
        var mesh = new MeshBuilder().Cone(Vector3.Zero, 0.22f, 1.4f, Bark, sides: 4);
        for (int tier = 0; tier < 3; tier++)
        {
            // The tiers start at 0.45, 1.17 and 1.89 with radii of 1.05, 0.81 and 0.57. Each is
            // 1.35 high, so it reaches well into the next and leaves no gap.
            var (foot, radius) = (Vector3.UnitY * (0.45f + 0.72f * tier), 1.05f - 0.24f * tier);
            // Half of a six-sided cone's 60 degrees, so the corners of one tier fall between those
            // of the next.
            using (mesh.Turned(0, 30 * tier, 0))
            {
                mesh.Cone(foot, radius, 1.35f, leaves.Darker(0.14f - 0.07f * tier), sides: 6);
                // The snow must lie outside the needles: 0.36 up, the green cone has narrowed to
                // 0.73 of its radius, against 0.8 here, and the snow's tip ends 0.05 higher.
                if (snowy)
                    mesh.Cone(foot + Vector3.UnitY * 0.36f, radius * 0.8f, 1.04f, 0xf6fbff, sides: 6);
            }
        }
        return mesh.Build();
    }

    private static void ShapePalm(MeshBuilder mesh)
    {
        // Shared by the trunk's end and the fronds' scope, so the two stay joined if the palm is
        // made to lean differently.
        var crown = new Vector3(0.55f, 2.7f, 0);
        mesh.Tube(5, 0xa9793f, (Vector3.Zero, 0.22f), (new(0.15f, 1.4f, 0), 0.16f), (crown, 0.12f));
        using (mesh.At(crown))
        {
            mesh.Sphere(new(0.1f, -0.2f, -0.15f), 0.18f, 0x6b4423, sides: 4, bands: 2);
            // Seven fronds, each modelled as one half and mirrored along its spine at x = 0. The
            // spine climbs to 0.36 and then droops to -0.3 at the tip; the two sheets share the
            // edge at z = 0.75.
            mesh.Around(7, _ =>
                mesh.Mirrored(_ =>
                    mesh.Sheet(leaves, Vector3.Zero, new(0, 0.36f, 0.75f), new(0.33f, 0.14f, 0.75f))
                        .Sheet(leaves, new(0, 0.36f, 0.75f), new(0, -0.3f, 1.65f), new(0.33f, 0.14f, 0.75f))
                )
            );
        }
    }
}
