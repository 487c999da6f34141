namespace Sevenfold.Content;

/// <summary>Farmland in flower, with a windmill, a duck pond and the enemy's camp.</summary>
internal static class Meadow
{
    public static void Shape(Landscape land)
    {
        land.Spread(Paint.Mottled(Color.Hex(0x7fcf50), 0.025f));
        land.Dapple(0x72c348, spacing: 5, radius: (1.2f, 2.4f), Field.Outside(1));
        land.Cover(0x9bd95c, land.FieldEdge(0.7f, raggedness: 0.35f));
        land.Cover(0xd3b97e, land.FieldEdge(0, raggedness: 0.25f));
        land.Trail(0xe2cc96, width: 2.4f, new(0, 23), new(0.8f, 29), new(-2, 37), new(1, 47), new(0, 70));
        land.Cover(0xe2cc96, land.FieldEdge(-0.45f, raggedness: 0.2f));
        land.Dapple(0xdcc48b, spacing: 3.6f, radius: (0.5f, 1.4f), Field.Inside(1.8f));
        land.Pond(new(-10.6f, 12.8f), new(2.1f, 2.7f), 0xe2cc96, 0x6fd0f5, 0x4ab5f0);
        land.Animate(Fauna.Procession(Fauna.Swan, 0.7f, 0, 150), new(-10.6f, 0, 12.8f), Motion.Circling(14));

        AddFarm(land);
        AddCamp(land);
        land.Standards();

        land.Sow(
            Flora.Oak,
            spacing: 3.3f,
            scale: (0.9f, 1.35f),
            Field.Outside(2.6f),
            0x4db847,
            0x66c443,
            0x3aa64a,
            0x4db847,
            0xffb7d0
        );
        land.Sow(Stones.Boulder, spacing: 5.5f, scale: (0.6f, 1.1f), Field.Outside(0.9f, 9), 0xb9bcc9);
        land.Sow(Flora.Bush, spacing: 3, scale: (0.8f, 1.3f), Field.Outside(1, 9), 0x4db847, 0x3aa64a);
        land.Sow(
            Flora.Flowers,
            spacing: 1.5f,
            scale: (0.8f, 1.2f),
            Field.Outside(0.3f, 6),
            0xffffff,
            0xffffff,
            0xffe066,
            0xff8fb8
        );
        land.Sow(Flora.Tuft, spacing: 1.7f, scale: (0.7f, 1.1f), Field.Outside(-0.5f, 3), 0x5cb840);
        land.Sow(Stones.Pebble, spacing: 3.4f, scale: (0.4f, 0.8f), Field.Inside(0.3f), 0xc9b07a);
        land.Drifting(BillboardShape.Disc, rate: 7, size: 0.16f, wind: new(1.2f, -0.4f, 0), 0xffffff, 0xffc4da);
    }

    private static void AddFarm(Landscape land)
    {
        land.Windmill(new(9.9f, 19.5f), turn: 22, scale: 1.15f);
        land.Wheat(new(10.5f, 13.6f), rows: 5, length: 4.4f, turn: 0);
        land.Fence(new(8.6f, 11), new(8.6f, 12.7f), new(8.6f, 14.4f), new(8.6f, 16.1f));
        land.Put(Furnishings.Haystack, new(9.4f, 7.2f));
        land.Put(Furnishings.Cottage, new(-10.3f, 22.5f), turn: -35, scale: 1.15f, tint: 0xe2603c);
        land.Sheep(new(-9.3f, 17.4f), new(-10.6f, 18.6f), new(-11.2f, 16.9f));
    }

    private static void AddCamp(Landscape land)
    {
        land.PutPair(Furnishings.Tent, new(3.6f, 26.8f), turn: 15, tint: 0xef4444);
        land.PutPair(Furnishings.Tent, new(6.8f, 26.2f), turn: 25, scale: 0.85f, tint: 0xef4444);
        land.PutPair(Furnishings.Barrel, new(5.2f, 25.2f));
    }
}
