namespace Sevenfold.Content;

/// <summary>A half-buried temple court among dunes, below the pyramids.</summary>
internal static class Desert
{
    private const int Sandstone = 0xf2d9a0;
    private const int Turquoise = 0x2fc4c0;

    private static readonly Mesh pyramid = Mesh.Of(ShapePyramid);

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
            Sun = new(1.09f, 1.05f, 0.96f),
            Shade = new(0.8f, 0.7f, 0.74f),
            Sky = Color.Hex(0xffe2a8),
            FogStart = 48,
            FogEnd = 150,
        };
        land.Spread(Paint.Mottled(Color.Hex(0xf2bd5e), 0.025f));
        land.Strew(Stones.Ripple, spacing: 2.2f, scale: (0.6f, 1.2f), Field.Outside(0.5f, 12), 0xe3a94c);
        land.Cover(0xebc67e, land.FieldEdge(0, raggedness: 0.4f));
        land.Pave(Outline.Bevelled(new(2.5f, 1.6f), 0.14f), new(2.6f, 1.7f), shift: 0.5f, place =>
            Flagstone(land, place)
        );
        land.Dapple(0xefc877, spacing: 5.5f, radius: (0.8f, 1.7f), Field.Outside(-3, -0.8f));
        land.Layer()
            .Ring(Field.Center.AtHeight(0), 1.6f, 1.85f, 0x8fcdb5, 24)
            .Patch(Field.Center.AtHeight(0), 0xe3b762, Outline.Star(1.45f, 0.75f, 12));
        land.Pond(new(10.7f, 14), new(2.3f, 2.9f), 0xa9c95a, 0x5fe0dc, 0x2fbfdc);

        land.Put(pyramid, new(-10.6f, 23.6f), turn: -22, scale: 0.95f);
        land.Put(pyramid, new(1.5f, 31.5f), turn: -12, scale: 1.35f);
        land.Put(pyramid, new(10.2f, 27.5f), turn: 25, scale: 0.7f);
        land.PutPair(obelisk, new(8.7f, 7));
        land.PutPair(obelisk, new(5.2f, 25.4f));
        land.Put(Stones.Ribs, new(-10, 14), turn: 25, scale: 1.1f, tint: 0xfff8e6);
        land.Put(Flora.Palm, new(10.3f, 17.8f), turn: 160, scale: 1.2f, tint: 0x4db847);
        land.Put(Flora.Palm, new(12.2f, 16.6f), turn: 120, tint: 0x66c443);
        land.Put(Flora.Palm, new(9.6f, 10.6f), turn: -30, scale: 0.85f, tint: 0x4db847);

        land.Sow(Stones.Mound, spacing: 5, scale: (1, 1.7f), Field.Outside(5), 0xf5c266, 0xefb555);
        land.Sow(Flora.Cactus, spacing: 3.8f, scale: (0.7f, 1.15f), Field.Outside(0.9f), 0x4fae5a, 0x68b84f);
        land.Sow(Stones.Boulder, spacing: 4, scale: (0.5f, 1), Field.Outside(0.6f, 9), 0xd99a5a);
        land.Sow(Flora.Tuft, spacing: 2.6f, scale: (0.8f, 1.3f), Field.Outside(0, 5), 0xb8a348);
        land.Drifting(BillboardShape.Disc, rate: 16, size: 0.11f, wind: new(4, 0, -0.5f), 0xfff1cf);
    }

    private static int? Flagstone(Landscape land, Vector2 place) =>
        Field.DistanceTo(place) < -land.Between(0.6f, 2) ? land.OneOf(0xf2d9a0, 0xefd396, 0xf4dda8) : null;

    private static void ShapePyramid(MeshBuilder mesh)
    {
        const int Steps = 6;
        const float Rise = 0.55f;
        for (int step = 0; step < Steps; step++)
        {
            float width = 5.6f - 0.78f * step;
            mesh.TaperedBox(
                new(0, Rise * (step + 0.5f), 0),
                new(width, Rise, width),
                new(1 - 0.4f / width),
                step == 4 ? Turquoise : Sandstone
            );
        }
        mesh.TaperedBox(new(0, Rise * Steps + 0.45f, 0), new(1.15f, 0.9f, 1.15f), Vector2.Zero, Furnishings.Gold)
            .Box(new(0, 0.6f, -2.5f), new(1.3f, 1.2f, 1), 0xd9b273)
            .Box(new(0, 0.45f, -3), new(0.65f, 0.9f, 0.06f), 0x5a3a2e);
    }
}
