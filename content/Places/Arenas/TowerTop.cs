namespace Sevenfold.Content;

/// <summary>The battlements of a wizard's tower, high above the clouds at dusk.</summary>
internal static class TowerTop
{
    private const float CloudLevel = -9;
    private const int Arcane = 0x6ff0ff;

    private static readonly Color stone = Color.Hex(0xc4bfdc);
    private static readonly Color slate = Color.Hex(0x7a45d9);

    private static readonly Mesh gem = new MeshBuilder()
        .Lathe(Vector3.Zero, 6, Paint.Side with { Glow = 0.6f, Mottle = 0.16f }, (0, -1.1f), (0.7f, 0), (0, 1.3f))
        .Build();

    private static readonly Mesh islet = Mesh.Of(mesh =>
    {
        mesh.Lathe(Vector3.Zero, 7, Paint.Mottled(Color.Hex(0x8a7aa8), 0.1f), (0, -2.4f), (1.1f, -1), (1.5f, -0.2f))
            .Cylinder(new(0, -0.2f, 0), 1.55f, 0.2f, 0x7fcf7a, sides: 7);
        using (mesh.At(Vector3.Zero, scale: 0.75f))
            mesh.Add(Flora.Oak, Color.Hex(0xffb7d0));
    });

    public static void Shape(Landscape land)
    {
        land.Lighting = new Lighting
        {
            SunDirection = new(-0.62f, -0.62f, 0.35f),
            Sun = new(1.12f, 1.02f, 0.98f),
            Shade = new(0.66f, 0.64f, 0.88f),
            Sky = Color.Hex(0xffb9b0),
            FogStart = 42,
            FogEnd = 105,
        };
        land.Area = new Rect(-33, -24, 66, 105);
        land.Spread(Paint.Glowing(Color.Hex(0x6a62d9)), CloudLevel, facetSize: 30);
        AddRoof(land);
        AddBattlements(land);

        var hovering = new Motion(Spin: new(0, 40, 0), Shift: new(0, 0.25f, 0));
        using (land.Site(new(0, 26.2f), radius: 2))
            land.Props.Lathe(Vector3.Zero, 8, stone, (0.4f, -5), (2.3f, -0.6f), (2.3f, 0.4f), (1.3f, 0.4f), (1, 1.1f));
        land.Animate(gem, new(0, 2.7f, 26.2f), hovering, scale: 1.25f, tint: Arcane);
        land.Glitter(new(0, 2.5f, 26), radius: 1.8f, Arcane, rate: 6);
        land.Animate(islet, new(-12, -2.5f, 17), new Motion(Shift: new(0, 0.35f, 0), Period: 5));
        land.Animate(
            islet,
            new(12.6f, -3.5f, 19.5f),
            new Motion(Shift: new(0, 0.35f, 0), Period: 6),
            turn: 90,
            scale: 1.1f
        );
        land.Birds(new(11, -1, 13), radius: 2, color: 0xffffff);

        land.Level = CloudLevel;
        land.Sow(Stones.Cloud, spacing: 6, scale: (1.4f, 2.6f), Field.Outside(2), 0xffffff, 0xffdcec, 0xe0d4ff);
    }

    private static Vector2[] Parapet(float margin) =>
        Array.ConvertAll(Outline.Bevelled(Field.Size + new Vector2(2 * margin, 2 * margin + 1.6f), 1.6f), point =>
            point + Field.Center
        );

    private static void AddRoof(Landscape land)
    {
        const int Glyph = 0xdcd6f5;
        var center = Field.Center.AtHeight(0);
        land.Props.Slab(new(0, CloudLevel, 0), -CloudLevel - 0.05f, stone.Darker(0.2f), Parapet(0.6f));
        land.Cover(0x938db3, Parapet(0.5f));
        land.Pave(Outline.Rectangle(new(1.92f, 1.22f)), new(2, 1.3f), shift: 0.5f, place =>
            Field.DistanceTo(place) < -0.3f ? land.OneOf(0xaaa5c6, 0xa49fc2, 0xafaaca) : null
        );
        land.Layer().Disc(center, 3.4f, 0x9089bd, 32);
        var sigil = land.Layer().Ring(center, 3.2f, 3.4f, Glyph, 32).Ring(center, 2.6f, 2.7f, Glyph, 32);
        sigil.Band(center, Outline.Star(2.3f, 1.15f, points: 7), Outline.Star(2.6f, 1.3f, points: 7), Glyph);
    }

    private static void AddBattlements(Landscape land)
    {
        var corners = Parapet(0.5f);
        for (int i = 0; i < corners.Length; i++)
            land.Props.Wall(corners[i], corners[(i + 1) % corners.Length], height: 0.5f, thickness: 0.5f, stone);

        foreach (var place in (Vector2[])[new(9.2f, -11.5f), new(9.4f, 7), new(8.3f, 24.6f)])
        {
            for (int side = -1; side <= 1; side += 2)
            {
                var foot = new Vector3(place.X * side, CloudLevel, place.Y);
                float tip = land.Props.Tower(foot, radius: 1.1f, height: 2.1f - CloudLevel, stone, slate);
                land.Flag(foot + Vector3.UnitY * (tip + 0.8f), poleLength: 1, Color.Hex(Furnishings.Gold));
            }
        }
    }
}
