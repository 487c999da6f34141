/*
 * Builds meshes for placed props from simple solids and lathe profiles, with shared colours as hex
 * constants. The mesh properties are filled once, when the class is initialised, and then hand out
 * the same mesh. Brazier differs: it writes its shape straight into a landscape's props and adds a
 * flame.
 */
namespace Sevenfold.Content;

/// <summary>Things that people have made, standing on the origin with their fronts towards the camera, along −z.</summary>
internal static class Furnishings
{
    public const int Timber = 0xa9713d;
    public const int DarkTimber = 0x6b4423;
    public const int Gold = 0xffc52e;
    public const int Plaster = 0xfaf0d8;
    public const int Iron = 0x454b66;

    public static Mesh Cottage { get; } = Mesh.Of(ShapeCottage);

    /// <summary>
    /// The middle of the chimney's top. ShapeCottage centres a box 0.8 high 0.4 below this point,
    /// so the chimney spans 1.45 to 2.25 and moves with it.
    /// </summary>
    public static Vector3 CottageChimney => new(0.5f, 2.25f, 0.45f);

    public static Mesh Tent { get; } =
        new MeshBuilder()
            .Cone(Vector3.Zero, 1.15f, 0.9f, Plaster, topRadius: 1.02f)
            .Lathe(new(0, 0.8f, 0), 8, Paint.Side, (1.2f, 0), (1.2f, 0.16f), (0.45f, 0.75f), (0, 1.35f))
            .Prism(new(0, 0, -1.03f), 0.1f, DarkTimber, new(-0.34f, 0), new(0, 0.85f), new(0.34f, 0))
            .Sphere(new(0, 2.15f, 0), 0.12f, Gold, sides: 4, bands: 2)
            .Build();

    /// <summary>
    /// The hoop is only 0.01 wider than the belly, so both need the same seven sides; otherwise the
    /// belly's corners would poke through the hoop's flats.
    /// </summary>
    public static Mesh Barrel { get; } =
        new MeshBuilder()
            .Lathe(Vector3.Zero, 7, Timber, (0.26f, 0), (0.34f, 0.35f), (0.26f, 0.7f))
            .Cylinder(new(0, 0.3f, 0), 0.35f, 0.1f, Iron, sides: 7)
            .Build();

    public static Mesh Haystack { get; } =
        new MeshBuilder()
            .Lathe(
                Vector3.Zero,
                7,
                Paint.Mottled(Color.Hex(0xf5c84a)),
                (0.6f, 0),
                (0.66f, 0.45f),
                (0.4f, 0.95f),
                (0, 1.2f)
            )
            .Build();

    public static Mesh Pillar { get; } =
        new MeshBuilder()
            .Box(new(0, 0.2f, 0), new(1.2f, 0.4f, 1.2f), Paint.Side.Darker(0.1f))
            .Cone(new(0, 0.4f, 0), 0.46f, 2.3f, Paint.Side, topRadius: 0.38f)
            .Cylinder(new(0, 2.45f, 0), 0.46f, 0.2f, Gold)
            .TaperedBox(new(0, 2.85f, 0), new(0.8f, 0.4f, 0.8f), new(1.4f), Paint.Side)
            .Build();

    /// <summary>A bowl of fire on a foot.</summary>
    public static void Brazier(this Landscape land, Vector2 place, int metal, int fire)
    {
        using (land.Site(place, 0.7f))
            land.Props.Lathe(Vector3.Zero, 6, metal, (0.45f, 0), (0.18f, 0.3f), (0.18f, 0.8f), (0.58f, 1.2f))
                .Disc(new(0, 1.21f, 0), 0.46f, Paint.Glowing(Color.Hex(fire)), sides: 6);
        // The flame takes a whole position, the ground's level plus 1.3, not one relative to the
        // site, so it needs no open site.
        land.Flame(place.AtHeight(land.Level + 1.3f), fire, size: 0.7f);
    }

    private static void ShapeCottage(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0.6f, 0), new(1.7f, 1.2f, 2), Plaster)
            .Prism(new(0, 1.2f, 0), 2, Plaster, new(-0.85f, 0), new(0, 0.75f), new(0.85f, 0))
            .Box(new(0, 1.15f, 0), new(1.76f, 0.1f, 2.06f), DarkTimber)
            .Box(CottageChimney - new Vector3(0, 0.4f, 0), new(0.32f, 0.8f, 0.32f), 0xb4b2bd)
            .Arch(new(-0.3f, 0, -1), new(0.5f, 0.9f), Timber)
            .Box(new(0.4f, 0.65f, -1), new(0.36f, 0.36f, 0.08f), 0x62b8ff)
            .Mirrored(_ =>
            {
                mesh.Box(new(0.82f, 0.6f, -0.97f), new(0.12f, 1.2f, 0.12f), DarkTimber)
                    .Box(new(0.85f, 0.65f, 0), new(0.08f, 0.36f, 0.7f), 0x62b8ff);
                for (int course = 0; course < 3; course++)
                {
                    // Each course moves 0.35 out and 0.31 down, about 0.47 along the slope, while
                    // a slate is 0.52 wide, so the courses overlap. The 36° tilt is flatter than
                    // the roof's 41° or so, which lifts each lower edge over the next course.
                    using (mesh.At(new Vector3(0.18f + 0.35f * course, 1.88f - 0.31f * course, 0), new(0, 0, -36)))
                        mesh.Box(Vector3.Zero, new(0.52f, 0.12f, 2.35f), Paint.Side.Darker(0.05f * course));
                }
            });
    }
}
