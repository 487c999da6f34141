/*
 * Lays out the forest arena on a Landscape that the caller passes to Shape. Shape sets the light,
 * paints the ground and the brook, puts the tree, toadstools and rune stones by hand and then sows
 * the loose scenery. The leaf and rune stone meshes are built once and reused, while the ancient
 * tree is drawn straight into the landscape's shared props, inside a turned Site. The rune colour
 * is shared by the stones and the drifting sparks.
 */
using static Sevenfold.Content.Zone;

namespace Sevenfold.Content;

/// <summary>A mossy glade among dark pines, with giant toadstools, rune stones and an ancient tree.</summary>
internal static class Forest
{
    private const int Rune = 0x8dffd8;

    private static readonly Mesh leaf = new MeshBuilder()
        .Patch(Vector3.Zero, Paint.Side, new(-0.2f, 0), new(0, 0.1f), new(0.2f, 0), new(0, -0.1f))
        .Build();

    /// <summary>
    /// The slab narrows to 0.65 at its top, so at height 1 its front lies at about z = -0.242, and
    /// the star at -0.24 sits right on it. A change to the taper or the depth would bury the star
    /// or leave it floating.
    /// </summary>
    private static readonly Mesh runeStone = new MeshBuilder()
        .TaperedBox(new(0, 0.9f, 0), new(1, 1.8f, 0.6f), new(0.65f), Paint.Mottled(Color.Hex(0x9aa8ad)))
        .Dome(new(0, 1.72f, 0), 0.45f, 0.22f, 0x6dbb4a)
        .Prism(new(0, 1, -0.24f), 0.14f, Paint.Glowing(Color.Hex(Rune)), Outline.Star(0.36f, 0.12f, points: 4))
        .Build();

    public static void Shape(Landscape land)
    {
        land.Lighting = new Lighting
        {
            SunDirection = new(0.6f, -0.68f, 0.3f),
            Sun = new(1.08f, 1.07f, 0.92f),
            Shade = new(0.58f, 0.7f, 0.76f),
            Sky = Color.Hex(0x2c7a78),
            FogStart = 38,
            FogEnd = 95,
        };
        land.Spread(Paint.Mottled(Color.Hex(0x3c8f4e), 0.04f));
        // The three covers go from the widest edge to the narrowest, so that each leaves a rim of
        // the one before it.
        land.Cover(0x5fa84e, land.Edge(Clearing, 0.8f, raggedness: 0.5f));
        land.Cover(0x86b356, land.Edge(Clearing, 0, raggedness: 0.4f));
        land.Cover(0xa39465, land.Edge(Clearing, -0.9f, raggedness: 0.5f));
        land.Dapple(0xb0a270, spacing: 3, radius: (0.7f, 1.5f), Clearing.Inside(2.6f));
        land.Dapple(0x86b356, spacing: 2.6f, radius: (0.4f, 1.1f), Clearing.Outside(-2.6f, -0.8f));
        Vector2[] brook = [new(-30, 23), new(-12, 27), new(-4, 25), new(3, 25.8f), new(12, 30), new(30, 32)];
        // Both trails follow the same points, and the wider bank comes first, so 0.4 of it shows
        // on each side of the water.
        land.Trail(0x8a9a72, width: 2.9f, brook);
        land.Trail(0x4cc6d9, width: 2.1f, brook);
        land.Strew(leaf, spacing: 1.7f, scale: (0.7f, 1.2f), Field.Outside(-9, 0.5f), 0xd9c04a, 0xd99a3a, 0x6da84a);

        AddAncientTree(land, new(-9.1f, 18.6f));
        AddToadstools(land);
        land.Put(runeStone, new(8, 22.8f), turn: 25, scale: 1.2f);
        land.PutPair(runeStone, new(8, 7), turn: 25);

        // The pines keep the greatest distance from the field, and the smaller things sown after
        // them may stand closer.
        land.Sow(Flora.Pine, spacing: 2.6f, scale: (1, 1.55f), Field.Outside(2), 0x2a9457, 0x1f8056, 0x3aa655);
        land.Sow(Stones.Boulder, spacing: 4.5f, scale: (0.6f, 1.1f), Field.Outside(0.7f, 5), 0x93a3a3);
        land.Sow(Flora.Stump, spacing: 6, scale: (0.8f, 1.2f), Field.Outside(0.5f, 3), 0xffffff);
        land.Sow(Flora.Mushroom, spacing: 2.4f, scale: (0.45f, 0.8f), Field.Outside(0.3f, 3), 0xf2543d, 0xffa53a);
        land.Sow(Flora.Flowers, spacing: 1.9f, scale: (0.7f, 1), Clearing.Outside(0.2f, 3), 0xb9a6ff, 0xffffff);
        land.Sow(Flora.Tuft, spacing: 1.3f, scale: (0.8f, 1.4f), Clearing.Outside(-0.4f, 4), 0x4fb35a, 0x7ccb4e);
        land.Drifting(BillboardShape.Twinkle, rate: 10, size: 0.36f, wind: new(0.2f, 0.2f, 0), 0xf4ff8a, Rune);
    }

    private static void AddAncientTree(Landscape land, Vector2 place)
    {
        var (mesh, bark) = (land.Props, Paint.Mottled(Color.Hex(0x8a5f3d)));
        var amber = Paint.Glowing(Color.Hex(0xffd76a));
        // The site's radius of 3 covers the roots, which reach 2.4 from the middle. Its turn
        // applies to all that is drawn inside the block.
        using (land.Site(place, radius: 3, turn: -25))
        {
            // The trunk flares from a radius of 1.1 at height 0.7 to 1.5 at the ground, so the
            // door stands farther out than the window above it and gets a depth of its own.
            mesh.Lathe(Vector3.Zero, 8, bark, (1.5f, 0), (1.1f, 0.7f), (0.95f, 2.8f), (1.4f, 4))
                .Arch(new(0, 0, -1.25f), new(0.8f, 1.35f), amber, depth: 0.4f)
                .Arch(new(0, 1.8f, -0.98f), new(0.36f, 0.5f), amber)
                .Rock(
                    new(0, 5, 1.4f),
                    new(2, 1.2f, 1.8f),
                    Paint.Mottled(Color.Hex(0xffc53a)),
                    roughness: 0.1f,
                    sides: 8
                );
            // Five roots stand 72 degrees apart, and the first would run along -z, straight
            // through the door. Half a step, 36 degrees, puts the door between two roots.
            using (mesh.Turned(0, 36, 0))
                mesh.Around(5, i =>
                    mesh.Tube(
                            4,
                            bark,
                            (new(0, 0.9f, -0.8f), 0.45f),
                            (new(0, 0.2f, -1.6f), 0.34f),
                            (new(0.3f, 0, -2.4f), 0.05f)
                        )
                        .Rock(
                            new(0, 4.3f, 1.1f),
                            new(1.05f, 0.8f, 1.05f),
                            Paint.Mottled(Color.Hex(0xf59a2e)),
                            i,
                            roughness: 0.12f
                        )
                );
        }
    }

    private static void AddToadstools(Landscape land)
    {
        // These use the same mesh as the small mushrooms sown later, at two to three times its
        // size instead of 0.45 to 0.8.
        land.Put(Flora.Mushroom, new(9, 18), scale: 3.1f, tint: 0xf2543d);
        land.Put(Flora.Mushroom, new(8.4f, 14.8f), turn: 40, scale: 1.9f, tint: 0xffa53a);
        land.Put(Flora.Mushroom, new(-8.5f, 12), scale: 2, tint: 0xb36bff);
        // Puts nothing down; it only claims the ground around this spot, and has to come before
        // the sowing in Shape to have an effect there.
        land.Reserve(new(9.5f, 12.5f), 1.5f);
    }
}
