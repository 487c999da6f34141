/*
 * Lays out a farmland arena on the Landscape passed to Shape. Ground paint comes first, from the
 * widest patch to the narrowest, because later paint covers earlier; AddCartTrack draws its ruts
 * on top of that. AddFarm and AddCamp then set the fixed props, and the Sow calls scatter plants
 * and stones around the field last.
 */
using static Sevenfold.Content.Zone;

namespace Sevenfold.Content;

/// <summary>Farmland in flower, with a windmill, a duck pond and the enemy's camp.</summary>
internal static class Meadow
{
    public static void Shape(Landscape land)
    {
        land.Spread(Paint.Mottled(Color.Hex(0x7fcf50), 0.025f));
        land.Dapple(0x72c348, spacing: 5, radius: (1.2f, 2.4f), Clearing.Outside(1));
        land.Cover(0x9bd95c, land.Edge(Clearing, 0.7f, raggedness: 0.35f));
        land.Cover(0xd3b97e, land.Edge(Clearing, 0, raggedness: 0.25f));
        land.Trail(
            0xe2cc96,
            width: 2.4f,
            new(0, -30),
            new(0.6f, -12),
            new(0, -6),
            new(0, 22),
            new(0.8f, 29),
            new(-2, 37),
            new(1, 47),
            new(0, 70)
        );
        // Comes after the trail and shares its colour, so the path runs into the arena floor
        // without a seam.
        land.Cover(0xe2cc96, land.Edge(Clearing, -0.45f, raggedness: 0.2f));
        land.Dapple(0xdcc48b, spacing: 2.6f, radius: (0.3f, 1.1f), Clearing.Inside(1.8f));
        AddCartTrack(land);
        land.Dapple(0xa9d566, spacing: 2.2f, radius: (0.4f, 1), Clearing.Outside(-1.7f, -0.3f));
        land.Pond(new(-9.3f, 12.4f), new(1.9f, 2.5f), 0xe2cc96, 0x6fd0f5, 0x4ab5f0);
        // Repeats the pond's centre from the line above; the two must move together or the swans
        // will circle on dry land.
        land.Animate(Fauna.Procession(Fauna.Swan, 0.7f, 0, 150), new(-9.3f, 0, 12.4f), Motion.Circling(14));

        AddFarm(land);
        AddCamp(land);
        land.Standards();

        // One green is listed twice, so it fills two of the five palette places against one for
        // the pink.
        land.Sow(
            Flora.Oak,
            spacing: 4.2f,
            scale: (1, 1.55f),
            Field.Outside(2.2f),
            0x4db847,
            0x66c443,
            0x3aa64a,
            0x4db847,
            0xffb7d0
        );
        land.Sow(Stones.Boulder, spacing: 5.5f, scale: (0.6f, 1.1f), Field.Outside(0.9f, 9), 0xb9bcc9);
        land.Sow(Flora.Bush, spacing: 3, scale: (0.8f, 1.3f), Field.Outside(1, 6), 0x4db847, 0x3aa64a);
        land.Sow(
            Flora.Flowers,
            spacing: 1.6f,
            scale: (0.8f, 1.2f),
            Clearing.Outside(-0.5f, 6),
            0xffffff,
            0xffffff,
            0xffe066,
            0xff8fb8
        );
        land.Sow(Flora.Tuft, spacing: 1.7f, scale: (0.7f, 1.1f), Clearing.Outside(-1.8f, 4), 0x5cb840);
        land.Sow(Stones.Pebble, spacing: 2.4f, scale: (0.4f, 0.8f), Clearing.Inside(0.3f), 0xc9b07a);
        land.Drifting(BillboardShape.Disc, rate: 7, size: 0.16f, wind: new(1.2f, -0.4f, 0), 0xffffff, 0xffc4da);
    }

    private static void AddCartTrack(Landscape land)
    {
        // Draws the left rut and then the right. Both use the same sine, so they wind together and
        // stay 1 apart around x 0.4.
        for (int side = -1; side <= 1; side += 2)
        {
            // Steps run from -7 to 12, which puts the points at 2 * step, from -14 to 24 along the
            // arena. The query is lazy and reads side when enumerated, so it has to be expanded
            // within this pass of the loop, as the Trail call does.
            var rut = Enumerable
                .Range(-7, 20)
                .Select(step => new Vector2(0.5f * side + 0.4f + 0.35f * MathF.Sin(step * 0.6f), 2 * step));
            land.Trail(0xd8bf86, width: 0.26f, [.. rut]);
        }
    }

    private static void AddFarm(Landscape land)
    {
        land.Windmill(new(8.7f, 19.2f), turn: 14, scale: 1.05f);
        land.Wheat(new(9.3f, 13.6f), rows: 5, length: 4.4f, turn: 0);
        // The posts are 1.7 apart and their midpoint is 13.55, level with the wheat at 13.6, so
        // the fence follows if the wheat is moved.
        land.Fence(new(7.6f, 11), new(7.6f, 12.7f), new(7.6f, 14.4f), new(7.6f, 16.1f));
        land.Put(Furnishings.Haystack, new(8.8f, 10));
        land.Put(Furnishings.Cottage, new(-9, 21.5f), turn: -35, scale: 1.15f, tint: 0xe2603c);
        land.Sheep(new(-8.2f, 16.6f), new(-9.3f, 18.2f), new(-9.9f, 16.3f));
    }

    private static void AddCamp(Landscape land)
    {
        // PutPair takes a single place for two props, so these three calls furnish both sides of
        // the camp.
        land.PutPair(Furnishings.Tent, new(3.3f, 25.2f), turn: 15, tint: 0xef4444);
        land.PutPair(Furnishings.Tent, new(6.3f, 24.7f), turn: 25, scale: 0.85f, tint: 0xef4444);
        land.PutPair(Furnishings.Barrel, new(4.9f, 23.9f));
    }
}
