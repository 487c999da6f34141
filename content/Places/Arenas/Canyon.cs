/*
 * Lays out the canyon arena on a Landscape that the caller passes to Shape. Shape sets the light,
 * paints the ground from the wide covers to the details, puts the landmarks by hand and sows the
 * loose scenery last, after the arch and the mine have claimed their ground. Stack builds the two
 * rock meshes once, and they serve both as single landmarks and as sown scenery. The arch and the
 * mine are drawn straight into the landscape's shared props, inside a Site that moves the origin
 * to their place.
 */
using static Sevenfold.Content.Zone;

namespace Sevenfold.Content;

/// <summary>A dry river bed between banded red cliffs, with a stone arch and an old mine.</summary>
internal static class Canyon
{
    /// <summary>
    /// Stack takes one colour per layer by index, so a stack of more than five radii would throw.
    /// The field must stay above the two meshes, because static fields are initialised in textual
    /// order and Stack reads it.
    /// </summary>
    private static readonly int[] strata = [0xb5532f, 0xd9743c, 0xf0b27a, 0xcc6336, 0xe58c4a];
    private static readonly Mesh butte = Mesh.Of(mesh => Stack(mesh, [1.75f, 1.5f, 1.42f, 1.25f, 1.32f], rise: 0.55f));
    /// <summary>
    /// The last radius is twice the one below it, which gives a wide cap on a thin neck. The whole
    /// stands 5 * 0.48 = 2.4 high.
    /// </summary>
    private static readonly Mesh hoodoo = Mesh.Of(mesh => Stack(mesh, [0.75f, 0.55f, 0.4f, 0.34f, 0.68f], rise: 0.48f));

    public static void Shape(Landscape land)
    {
        land.Lighting = new Lighting
        {
            SunDirection = new(-0.55f, -0.7f, 0.4f),
            Sun = new(1.08f, 1.04f, 0.98f),
            Shade = new(0.7f, 0.62f, 0.76f),
            Sky = Color.Hex(0xf5b48a),
            FogStart = 44,
            FogEnd = 130,
        };
        land.Spread(Paint.Mottled(Color.Hex(0xc9784a), 0.035f));
        land.Trail(
            0xd6bd9a,
            width: 4.5f,
            new(-2, -34),
            new(1, -14),
            new(0, -6),
            new(0, 21),
            new(0, 31),
            new(3, 40),
            new(-2, 52),
            new(0, 70)
        );
        land.Cover(0xd39562, land.Edge(Clearing, 0.5f, raggedness: 0.45f));
        land.Cover(0xd6bd9a, land.Edge(Clearing, -0.5f, raggedness: 0.4f));
        land.Dapple(0xdec8a8, spacing: 3, radius: (0.8f, 1.6f), Clearing.Inside(2.2f));
        land.Strew(Stones.Crack, spacing: 2.5f, scale: (0.6f, 1.15f), Clearing.Inside(1.2f), 0xbb9f7a);

        AddArch(land, new(0, 24.6f));
        AddMine(land, new(-8.7f, 19));
        land.PutPair(hoodoo, new(8.2f, 7));
        land.Put(hoodoo, new(8.5f, 17), scale: 1.35f);
        land.Birds(new(6, 5, 20), radius: 3, color: 0x4a3540);

        // The wider the rock, the farther out it starts: a butte at the largest scale has a radius
        // of 1.75 * 1.8 = 3.15, which stays below the 3.4 kept from the field.
        land.Sow(butte, spacing: 3.8f, scale: (1.1f, 1.8f), Field.Outside(3.4f), 0xffffff);
        land.Sow(hoodoo, spacing: 4.5f, scale: (0.6f, 1.1f), Field.Outside(1.3f, 4), 0xffffff);
        land.Sow(Flora.DeadTree, spacing: 6, scale: (0.7f, 1), Field.Outside(0.7f, 3), 0x6b4a3a);
        land.Sow(Stones.Boulder, spacing: 2.6f, scale: (0.45f, 0.95f), Field.Outside(0.5f, 4), 0xb5603a, 0xd9844e);
        land.Sow(Flora.Tuft, spacing: 1.9f, scale: (0.8f, 1.3f), Clearing.Outside(-0.2f, 4), 0x8fa85a, 0xb8b060);
        land.Sow(Stones.Pebble, spacing: 2.8f, scale: (0.5f, 1), Field.Inside(0), 0xc2875a);
    }

    private static void Stack(MeshBuilder mesh, float[] radii, float rise)
    {
        foreach (var (index, radius) in radii.Index())
        {
            // Odd layers shift by 0.05 and each layer turns 9 degrees more than the last, so the
            // edges don't line up and the stack looks weathered.
            using (mesh.At(new Vector3(0.05f * (index % 2), index * rise, 0), new(0, 9 * index, 0)))
                mesh.Cone(
                    Vector3.Zero,
                    radius,
                    rise,
                    Paint.Mottled(Color.Hex(strata[index]), 0.04f),
                    7,
                    radius * 0.92f
                );
        }
    }

    private static void AddArch(Landscape land, Vector2 place)
    {
        // The top layer's colour, so that the arch matches the buttes that carry it.
        var rock = Paint.Mottled(Color.Hex(strata[^1]), 0.06f);
        land.PutPair(butte, place + new Vector2(4.6f, 0.3f), scale: 0.8f);
        // The tube starts at x = 4.6, the same offset as the buttes, and inside their rock. Its
        // last point lies at x = -0.1, past the mirror line, so the two halves overlap at the
        // crown.
        using (land.Site(place, radius: 3))
            land.Props.Mirrored(_ =>
                land.Props.Tube(
                    5,
                    rock,
                    (new(4.6f, 1.2f, 0), 1),
                    (new(3.2f, 2.2f, 0), 0.75f),
                    (new(1.5f, 2.7f, 0), 0.55f),
                    (new(-0.1f, 2.8f, 0), 0.48f)
                )
            );
    }

    private static void AddMine(Landscape land, Vector2 place)
    {
        var mesh = land.Props;
        // These circles claim the ground under the track, which runs up to 7.4 in front of the
        // entrance, far beyond the site's own radius of 1.6. They are offset along the world's
        // axes, which works because the site isn't turned.
        land.Reserve(place - new Vector2(0, 3.5f), 1.4f);
        land.Reserve(place - new Vector2(0, 6), 1.4f);
        land.Put(butte, place + new Vector2(-0.9f, 1.9f), scale: 1.3f);
        using (land.Site(place, radius: 1.6f))
        {
            // The dark block stands for the opening: its front at z = -0.4 lies behind the posts'
            // at -0.55 and the lintel's at -0.6.
            mesh.Box(new(0, 0.85f, 0.2f), new(1.5f, 1.7f, 1.2f), 0x2e1f24)
                .Box(new(0, 1.8f, 0.1f), new(2.2f, 0.3f, 1.4f), Furnishings.Timber);
            mesh.Mirrored(_ =>
                mesh.Box(new(0.8f, 0.85f, 0.1f), new(0.26f, 1.7f, 1.3f), Furnishings.Timber)
                    .Box(new(0.34f, 0.14f, -3.8f), new(0.09f, 0.09f, 7.2f), Furnishings.Iron)
            );
            // Twelve sleepers, from -7.2 to -0.6. The limit lies well between the last one and the
            // next step at 0, so rounding in the sum can't add or drop one.
            for (float z = -7.2f; z < -0.5f; z += 0.6f)
                mesh.Box(new(0, 0.05f, z), new(1.15f, 0.1f, 0.22f), Furnishings.DarkTimber);
            mesh.TaperedBox(new(0, 0.55f, -3.6f), new(0.8f, 0.6f, 1.1f), new(1.25f), 0x6f7896)
                .Rock(new(0, 0.88f, -3.6f), new(0.45f, 0.3f, 0.6f), Paint.Mottled(Color.Hex(Furnishings.Gold), 0.12f));
        }
        // The cart stands at z = -3.6 within the site, so the glitter must move with it.
        land.Glitter((place - new Vector2(0, 3.6f)).AtHeight(1.2f), radius: 0.5f, Furnishings.Gold, rate: 2);
    }
}
