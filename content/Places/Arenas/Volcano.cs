/*
 * Raises a basalt island above a lava lake whose surface is at LavaLevel. AddLava paints the lake
 * first, and Shape then builds the island's slab and paving on top of it. Pebbles are sown while
 * the landscape is still at island height; the level is then lowered, so the craters, ribs and
 * rocks stand in the lava. AddCrater models a cone within a site, but works out its mouth
 * separately in arena coordinates for the smoke and sparks.
 */
using static Sevenfold.Content.Zone;

namespace Sevenfold.Content;

/// <summary>An island of basalt in a lake of lava, under a smoking crater.</summary>
internal static class Volcano
{
    private const float LavaLevel = -0.7f;
    private const int Basalt = 0x4a4054;
    private const int Ember = 0xff6a1e;

    /// <summary>
    /// Three touching columns stand around the centre, 0.9, 1.35 and 1.8 high. The shade lightens
    /// with height, from 0.16 darker to none.
    /// </summary>
    private static readonly Mesh columns = Mesh.Of(mesh =>
        mesh.Around(3, i =>
            mesh.Cylinder(new(0, 0, 0.52f), 0.52f, 0.9f + 0.45f * i, Paint.Side.Darker(0.16f - 0.08f * i), sides: 6)
        )
    );

    public static void Shape(Landscape land)
    {
        land.Lighting = new Lighting
        {
            Sun = new(1.1f, 1.05f, 1.02f),
            Shade = new(0.76f, 0.6f, 0.64f),
            Sky = Color.Hex(0x6b1d24),
            FogStart = 42,
            FogEnd = 100,
        };
        AddLava(land);
        // Starts at the lava and ends at -0.03, just under the ground paint laid over it.
        land.Props.Slab(new(0, LavaLevel, 0), -LavaLevel - 0.03f, Basalt, land.Edge(Field, 0.65f, raggedness: 0.35f));
        land.Cover(0x5e5566, land.Edge(Field, 0.2f, raggedness: 0.1f));
        // Painted before the paving, so the glow shows only through the joints between stones.
        // After it, the embers would cover them.
        land.Dapple(Paint.Glowing(Color.Hex(Ember)), spacing: 3, radius: (0.9f, 1.5f), Field.Outside(-3.8f, -2.2f));
        // Hexagons of radius 1.1 are about 1.9 across, which leaves narrow gaps on a spacing of 2.
        // The row step of 1.73 is 2 times 0.866, which with the half shift keeps all neighbours
        // equally far apart.
        land.Pave(Outline.Radial(6, _ => 1.1f), new(2, 1.73f), shift: 0.5f, place =>
            Field.DistanceTo(place) < -0.5f ? land.OneOf(0x7a7382, 0x756d7d, 0x7f7887) : null
        );

        land.Sow(Stones.Pebble, spacing: 1.6f, scale: (0.6f, 1.4f), Field.Outside(-1, 0), Basalt);

        // Belongs between the pebbles, which lie on the island, and the scenery below, which rises
        // from the lava. AddCrater also counts on it, since its mouth height is reckoned from
        // LavaLevel.
        land.Level = LavaLevel;
        AddCrater(land, new(-9.7f, 20.5f), scale: 0.78f);
        AddCrater(land, new(5.5f, 27.6f), scale: 0.85f);
        land.Put(Stones.Ribs, new(9.4f, 16.5f), turn: -8, scale: 1.4f, tint: 0xe6d5c0);
        land.Sow(Stones.Spire, spacing: 6.4f, scale: (0.9f, 1.9f), Field.Outside(2.6f), Basalt, 0x3a3244);
        land.Sow(columns, spacing: 4, scale: (0.6f, 1.1f), Field.Outside(1.2f, 4), 0x5e5566, Basalt);
        land.Sow(Stones.Boulder, spacing: 5, scale: (0.6f, 1.2f), Field.Outside(1.2f, 8), 0x3a3244);
        land.Drifting(BillboardShape.Square, rate: 22, size: 0.12f, wind: new(0.4f, 1.2f, 0), 0xffd25a, Ember);
    }

    private static void AddLava(Landscape land)
    {
        land.Spread(Paint.Glowing(Color.Hex(0xf5541a)) with { Mottle = 0.06f }, LavaLevel, facetSize: 2);
        var glare = land.Layer();
        // The two glowing patches reach 2.2 and 1.2 out, and the island covers them to about 0.65,
        // so two bright bands ring the shore. The upper one is 0.02 higher to stay visible.
        glare.Patch(new(0, LavaLevel, 0), Paint.Glowing(Color.Hex(0xff8a1e)), land.Edge(Field, 2.2f, raggedness: 0.6f));
        glare.Patch(
            new(0, LavaLevel + 0.02f, 0),
            Paint.Glowing(Color.Hex(0xffc83a)),
            land.Edge(Field, 1.2f, raggedness: 0.3f)
        );
    }

    private static void AddCrater(Landscape land, Vector2 place, float scale)
    {
        const float Rim = 3.7f;
        var (mesh, lava) = (land.Props, Paint.Glowing(Color.Hex(0xffa524)));
        using (land.Site(place, radius: 3.6f * scale, scale: scale))
        {
            // The pairs are radius and height. The 3.7 in the first is the foot's radius and is
            // unrelated to Rim, though the numbers match.
            mesh.Lathe(Vector3.Zero, 9, Paint.Mottled(Color.Hex(Basalt), 0.12f), (3.7f, 0), (2.2f, 1.7f), (1.25f, Rim))
                .Disc(new(0, Rim + 0.02f, 0), 1, Paint.Glowing(Color.Hex(0xffd84a)), sides: 9)
                .Around(5, i =>
                    mesh.Tube(
                        4,
                        lava,
                        (new(0, Rim - 0.1f, -0.95f), 0.3f),
                        (new(0.2f, 1.75f, -2.05f), 0.24f),
                        (new(-0.2f, 0.1f, -3.4f), 0.4f * (i % 2))
                    )
                );
        }

        // Smoke and sparks are placed outside the site's frame, so the scale is applied by hand:
        // at 0.78 the mouth is at -0.7 + 3.7 * 0.78, about 2.19.
        var mouth = place.AtHeight(LavaLevel + Rim * scale);
        land.Smoke(mouth, 0x5a4a58, size: 1.5f);
        land.Emit(
            mouth,
            Layers.Sparks(Ember, count: 14, speed: 8).Streaming() with
            {
                Emitter = EmitterShape.Cone(30, 0.6f),
                Lifetime = 1,
            }
        );
    }
}
