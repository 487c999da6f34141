/*
 * Lays out the desert arena on a Landscape that the caller passes to Shape. Shape sets the light,
 * paints sand, court and pond, puts the landmarks by hand and then sows the loose scenery around
 * them. The pyramid and obelisk meshes are built once and reused at several places, turns and
 * scales. Flagstone is called back for each place in the paving and decides whether a slab lies
 * there.
 */
using static Sevenfold.Content.Zone;

namespace Sevenfold.Content;

/// <summary>A half-buried temple court among dunes, below the pyramids.</summary>
internal static class Desert
{
    private const int Sandstone = 0xf2d9a0;
    private const int Turquoise = 0x2fc4c0;

    private static readonly Mesh pyramid = Mesh.Of(ShapePyramid);

    /// <summary>
    /// The parts stack without gaps: the base ends at 0.4, the shaft at 3 and the gold point at
    /// 3.6. The shaft narrows to 0.8 * 0.65 = 0.52, so the point's foot of 0.54 covers its top.
    /// </summary>
    private static readonly Mesh obelisk = new MeshBuilder()
        .Box(new(0, 0.2f, 0), new(1.2f, 0.4f, 1.2f), 0xd9b273)
        .TaperedBox(new(0, 1.7f, 0), new(0.8f, 2.6f, 0.8f), new(0.65f), Sandstone)
        .Box(new(0, 0.9f, 0), new(0.8f, 0.22f, 0.8f), Turquoise)
        .TaperedBox(new(0, 3.3f, 0), new(0.54f, 0.6f, 0.54f), Vector2.Zero, Furnishings.Gold)
        .Build();

    public static void Shape(Landscape land)
    {
        land.Lighting = new Lighting
        {
            SunDirection = new(0.66f, -0.68f, 0.25f),
            Sun = new(1.06f, 1.04f, 0.98f),
            Shade = new(0.8f, 0.7f, 0.74f),
            Sky = Color.Hex(0xffe2a8),
            FogStart = 48,
            FogEnd = 150,
        };
        land.Spread(Paint.Mottled(Color.Hex(0xf2bd5e), 0.025f));
        land.Strew(Stones.Ripple, spacing: 2.2f, scale: (0.6f, 1.2f), Clearing.Outside(0.6f, 12), 0xe3a94c);
        land.Cover(0xdfc08a, land.Edge(Clearing, 0, raggedness: 0.4f));
        // The slabs are 0.1 smaller than the grid in both directions, which leaves the joints
        // open.
        land.Pave(Outline.Bevelled(new(2.5f, 1.6f), 0.14f), new(2.6f, 1.7f), shift: 0.5f, place =>
            Flagstone(land, place)
        );
        land.Dapple(0xf0bf64, spacing: 3, radius: (0.6f, 1.2f), Clearing.Outside(-0.8f, 0));
        // The star's radius of 1.45 stays inside the ring, which begins at 1.6.
        land.Layer().Ring(Midway, 1.6f, 1.85f, 0x8fcdb5, 24).Patch(Midway, 0xe3b762, Outline.Star(1.45f, 0.75f, 12));
        land.Pond(new(9.4f, 14), new(2, 2.7f), 0xa9c95a, 0x5fe0dc, 0x2fbfdc);

        land.Put(pyramid, new(-9.7f, 20.5f), turn: -6, scale: 0.8f);
        land.Put(pyramid, new(3.4f, 27.4f), turn: 14, scale: 1.05f);
        land.Put(pyramid, new(10, 25), turn: 25, scale: 0.7f);
        land.PutPair(obelisk, new(8.1f, 7));
        land.Put(obelisk, new(-4.6f, 24.6f));
        land.Put(Stones.Ribs, new(-8.9f, 13), turn: 25, scale: 1.1f, tint: 0xfff8e6);
        // The three palms stand just outside the pond's rim and should move with it.
        land.Put(Flora.Palm, new(8.9f, 17.6f), turn: 160, scale: 1.2f, tint: 0x4db847);
        land.Put(Flora.Palm, new(10.8f, 17), turn: 120, tint: 0x66c443);
        land.Put(Flora.Palm, new(10.6f, 10.4f), turn: 0, scale: 0.85f, tint: 0x4db847);

        land.Sow(Stones.Mound, spacing: 7, scale: (1.3f, 2), Field.Outside(5.5f), 0xf5c266, 0xefb555);
        land.Sow(Flora.Cactus, spacing: 5.2f, scale: (0.7f, 1.15f), Field.Outside(0.9f), 0x4fae5a, 0x68b84f);
        land.Sow(Stones.Boulder, spacing: 4, scale: (0.5f, 1), Field.Outside(0.6f, 9), 0xd99a5a);
        land.Sow(Flora.Tuft, spacing: 2.6f, scale: (0.8f, 1.3f), Clearing.Outside(0, 5), 0xb8a348);
        land.Drifting(BillboardShape.Disc, rate: 16, size: 0.11f, wind: new(4, 0, -0.5f), 0xfff1cf);
    }

    /// <summary>
    /// Distances are negative inside the clearing. A place 2 deep always gets a slab and one 0.3
    /// deep never does; between 0.5 and 1.5 the drawn limit decides, so the paving crumbles towards
    /// its edge. Null means no slab.
    /// </summary>
    private static int? Flagstone(Landscape land, Vector2 place) =>
        Clearing.DistanceTo(place) < -land.Between(0.5f, 1.5f) ? land.OneOf(0xe9dab8, 0xe4d3ae, 0xecdfc0) : null;

    private static void ShapePyramid(MeshBuilder mesh)
    {
        const int Steps = 6;
        const float Rise = 0.55f;
        for (int step = 0; step < Steps; step++)
        {
            float width = 5.6f - 0.78f * step;
            // The taper takes 0.4 off the width at any size, while the next step is 0.78 narrower,
            // so a ledge of 0.19 remains on each side. The width must stay above 0.4: an eighth
            // step would be 0.14 wide and its factor negative.
            mesh.TaperedBox(
                new(0, Rise * (step + 0.5f), 0),
                new(width, Rise, width),
                new(1 - 0.4f / width),
                step == 4 ? Turquoise : Sandstone
            );
        }
        // The gold tip starts at the top of the last step, 6 * 0.55 = 3.3. The door's panel sticks
        // out 0.03 from the porch, so that it isn't buried in it.
        mesh.TaperedBox(new(0, Rise * Steps + 0.45f, 0), new(1.15f, 0.9f, 1.15f), Vector2.Zero, Furnishings.Gold)
            .Box(new(0, 0.6f, -2.5f), new(1.3f, 1.2f, 1), 0xd9b273)
            .Box(new(0, 0.45f, -3), new(0.65f, 0.9f, 0.06f), 0x5a3a2e);
    }
}
