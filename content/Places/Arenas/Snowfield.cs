/*
 * Turns a Landscape into a snowbound arena around a frozen lake. Shape sets a pale light and fog,
 * paints the lake over the snow and blurs its edge with drifts, then places the landmarks and
 * scatters pines, ice and stones outwards from the field. AddIgloo and AddSnowman each open a site
 * and model into land.Props, so their coordinates are local to the spot they are given.
 */
using static Sevenfold.Content.Zone;

namespace Sevenfold.Content;

/// <summary>A frozen lake in falling snow, with an igloo, a snowman and a spire of ice.</summary>
internal static class Snowfield
{
    private const int Snow = 0xf2f8ff;
    private const int Ice = 0x6fcfff;

    public static void Shape(Landscape land)
    {
        land.Lighting = new Lighting
        {
            SunDirection = new(0.6f, -0.62f, 0.4f),
            Sun = new(1.05f, 1.04f, 1.03f),
            Shade = new(0.72f, 0.8f, 0.95f),
            Sky = Color.Hex(0xdcecff),
            FogStart = 42,
            FogEnd = 110,
        };
        land.Spread(Paint.Mottled(Color.Hex(Snow), 0.015f));
        // The darker ice goes down first and the paler, smaller patch over it, leaving a rim about
        // half a unit wide.
        land.Cover(0x9fd2e3, land.Edge(Clearing, 0.2f, raggedness: 0.35f));
        land.Cover(0xc3e3e6, land.Edge(Clearing, -0.35f, raggedness: 0.25f));
        land.Dapple(0xcde9ea, spacing: 3.8f, radius: (1, 2), Clearing.Inside(2.4f));
        land.Strew(Stones.Crack, spacing: 3.8f, scale: (0.8f, 1.6f), Clearing.Inside(1.5f), 0xf0fbff);
        // Straddles the lake's edge, from 0.5 inside to 0.4 outside, so patches of snow break up
        // the outline. It has to follow the ice covers or they would hide it.
        land.Dapple(Snow, spacing: 2.6f, radius: (0.4f, 1), Clearing.Outside(-0.5f, 0.4f));

        land.Put(Stones.Crystals, new(-8.9f, 19), turn: 20, scale: 2.6f, tint: Ice);
        // Set by hand in front of the large crystals, 1 nearer the arena; it does not follow if
        // they are moved.
        land.Glitter(new(-8.9f, 3, 18), radius: 1.8f, Ice);
        AddIgloo(land, new(9.2f, 19.5f));
        AddSnowman(land, new(8.4f, 13.5f));
        land.Put(Furnishings.Cottage, new(4.4f, 25.2f), turn: 30, scale: 1.2f, tint: 0xd9574a);
        land.Standards();

        land.Sow(Stones.Mound, spacing: 7, scale: (0.7f, 1.3f), Field.Outside(3.6f), Snow);
        land.Sow(Flora.SnowyPine, spacing: 3.3f, scale: (0.9f, 1.45f), Field.Outside(2), 0x2a8a72, 0x23766e);
        land.Sow(Stones.Crystals, spacing: 4.2f, scale: (0.5f, 1), Field.Outside(0.7f, 4), Ice, 0xb5ecff);
        land.Sow(Stones.Boulder, spacing: 3.4f, scale: (0.5f, 1), Field.Outside(0.6f, 5), 0x9aa8c4, Snow);
        land.Sow(Stones.Pebble, spacing: 2, scale: (0.6f, 1.3f), Clearing.Outside(0.5f, 4), 0xb4c2dc);
        land.Drifting(BillboardShape.Disc, rate: 50, size: 0.17f, wind: new(0.6f, -1.6f, 0), 0xffffff);
    }

    private static void AddIgloo(Landscape land, Vector2 place)
    {
        var blocks = Paint.Mottled(Color.Hex(0xbfe0fa), 0.07f);
        // The site turns the whole igloo by 35, so its entrance, modelled towards negative z,
        // faces partly sideways.
        using (land.Site(place, radius: 2.4f, turn: 35))
            land.Props.Dome(Vector3.Zero, 1.75f, 1.7f, blocks, sides: 12, bands: 4)
                .Arch(new(0, 0, -1.6f), new(1.3f, 1.15f), blocks, depth: 1.1f)
                .Arch(new(0, 0, -2.15f), new(0.8f, 0.85f), Paint.Glowing(Color.Hex(0xffc45a)));
        // Takes a position in the arena, not in the igloo's frame, and starts 0.1 above the dome's
        // height of 1.7.
        land.Smoke(place.AtHeight(1.8f), 0xffffff, size: 0.55f);
    }

    private static void AddSnowman(Landscape land, Vector2 place)
    {
        var mesh = land.Props;
        using (land.Site(place, radius: 1.5f, turn: 25))
            mesh.Sphere(new(0, 0.5f, 0), 0.7f, Snow, sides: 8, bands: 5)
                .Sphere(new(0, 1.45f, 0), 0.48f, Snow, sides: 8, bands: 5)
                .Torus(new(0, 1.12f, 0), 0.4f, 0.13f, 0xf2543d, sides: 8)
                .Lathe(new(0, 1.8f, 0.1f), 8, Masonry.Window, (0.42f, 0), (0.42f, 0.06f), (0.27f, 0.06f), (0.3f, 0.5f))
                .Rod(new(0, 1.48f, -0.4f), new(0, 1.48f, -0.95f), 0.1f, 0xff8a2a, endRadius: 0)
                .Mirrored(_ =>
                    mesh.Box(new(0.17f, 1.63f, -0.38f), new(0.1f), Masonry.Window)
                        .Rod(new(0.5f, 0.85f, 0), new(1.15f, 1.4f, 0), 0.05f, Flora.Bark)
                );
    }
}
