/*
 * Builds meshes for rocks, landforms, flat marks, a cloud, crystals and bones, painted from
 * Paint.Side and so without a fixed colour of their own. Short shapes are chained in the property
 * itself; longer ones are a Shape method passed to Mesh.Of. The properties are filled once, in the
 * order of their declaration, when the class is initialised.
 */
namespace Sevenfold.Content;

/// <summary>Rocks and landforms, standing on the origin and coloured by the tint that they are put with.</summary>
internal static class Stones
{
    /// <summary>
    /// Static initialisers run from top to bottom, so this has to stay above the meshes that use
    /// it; below them it would still hold its default value while they are built.
    /// </summary>
    private static readonly Paint stone = Paint.Side with { Mottle = 0.05f };

    public static Mesh Boulder { get; } =
        new MeshBuilder()
            .Rock(new(0, 0.25f, 0), new(0.7f, 0.55f, 0.6f), stone, seed: 2, sides: 5)
            .Rock(new(0.65f, 0.08f, -0.3f), new(0.28f), stone.Darker(0.08f), seed: 6, sides: 4)
            .Build();

    public static Mesh Pebble { get; } =
        new MeshBuilder().Cone(Vector3.Zero, 0.22f, 0.13f, stone, sides: 5, topRadius: 0.12f).Build();

    /// <summary>A low swell of the ground: a hillock, a dune, a snowdrift.</summary>
    public static Mesh Mound { get; } =
        new MeshBuilder().Lathe(Vector3.Zero, 7, Paint.Side, (2.2f, 0), (1.2f, 0.55f), (0, 0.85f)).Build();

    /// <summary>
    /// Both columns start 0.3 below the origin, which keeps their feet buried on uneven ground, and
    /// end at radius 0 to form points.
    /// </summary>
    public static Mesh Spire { get; } =
        new MeshBuilder()
            .Tube(5, stone, (new(0, -0.3f, 0), 0.8f), (new(0.05f, 1.1f, 0), 0.48f), (new(0.2f, 2.9f, 0), 0))
            .Rod(new(0.55f, -0.3f, -0.35f), new(0.8f, 1.3f, -0.45f), 0.45f, stone.Darker(0.1f), 4, endRadius: 0)
            .Build();

    public static Mesh Crystals { get; } = Mesh.Of(ShapeCrystals);

    public static Mesh Cloud { get; } = Mesh.Of(ShapeCloud);

    /// <summary>A forked crack, lying flat.</summary>
    public static Mesh Crack { get; } =
        new MeshBuilder()
            .Patch(
                Vector3.Zero,
                Paint.Side,
                new(-1, 0),
                new(-0.3f, 0.25f),
                new(0.2f, -0.02f),
                new(1, 0.2f),
                new(0.2f, -0.13f),
                new(-0.3f, 0.15f)
            )
            .Patch(Vector3.Zero, Paint.Side, new(0.14f, -0.06f), new(0.26f, -0.06f), new(0.4f, -0.7f))
            .Build();

    /// <summary>A crescent, lying flat: a ripple in sand or on water.</summary>
    public static Mesh Ripple { get; } =
        new MeshBuilder()
            .Patch(
                Vector3.Zero,
                Paint.Side,
                new(-1, 0),
                new(-0.4f, 0.24f),
                new(0.4f, 0.24f),
                new(1, 0),
                new(0.35f, 0.12f),
                new(-0.35f, 0.12f)
            )
            .Build();

    /// <summary>The ribs and spine of some great beast.</summary>
    public static Mesh Ribs { get; } = Mesh.Of(ShapeRibs);

    private static void ShapeCrystals(MeshBuilder mesh)
    {
        var glassy = Paint.Side with { Glow = 0.45f, Mottle = 0.12f };
        mesh.Lathe(Vector3.Zero, 5, glassy, (0.24f, -0.2f), (0.36f, 1.2f), (0, 1.8f));
        mesh.Around(3, i =>
        {
            // Each side crystal leans more and shrinks as the index grows: 28° at scale 0.7 when i
            // is 0, 46° at scale 0.5 when i is 2.
            using (mesh.At(new Vector3(0, 0, 0.2f), new(28 + 9 * i, 0, 0), 0.7f - 0.1f * i))
                mesh.Lathe(Vector3.Zero, 4, glassy, (0.24f, -0.2f), (0.36f, 1.2f), (0, 1.8f));
        });
    }

    private static void ShapeCloud(MeshBuilder mesh)
    {
        var vapour = Paint.Side with { Glow = 0.55f };
        // The domes all stand at y = 0, which gives a flat underside, and they overlap: the right
        // one reaches in to x = 0.4, well inside the middle one's radius of 1.3.
        mesh.Dome(Vector3.Zero, 1.3f, 1.15f, vapour, sides: 8, bands: 3)
            .Dome(new(1.3f, 0, -0.2f), 0.9f, 0.75f, vapour, sides: 7)
            .Dome(new(-1.25f, 0, 0.1f), 0.8f, 0.6f, vapour, sides: 7);
    }

    private static void ShapeRibs(MeshBuilder mesh)
    {
        mesh.Rod(new(0, 0.05f, -1.5f), new(0, 0.05f, 1.7f), 0.14f, stone, endRadius: 0.06f);
        for (int rib = 0; rib < 4; rib++)
        {
            // The ribs sit at z = −1, −0.38, 0.24 and 0.86 with scales 1, 0.87, 0.74 and 0.61, so
            // they shrink towards the spine's thin end. One side is shaped and Mirrored gives the
            // other; tips at x = 0.5 leave the cage open on top.
            using (mesh.At(new Vector3(0, 0, rib * 0.62f - 1), scale: 1 - 0.13f * rib))
                mesh.Mirrored(_ =>
                    mesh.Tube(
                        4,
                        stone,
                        (Vector3.Zero, 0.11f),
                        (new(0.8f, 0.3f, 0), 0.13f),
                        (new(0.95f, 1, 0), 0.1f),
                        (new(0.5f, 1.6f, 0), 0)
                    )
                );
        }
    }
}
