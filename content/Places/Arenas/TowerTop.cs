/*
 * Sets the arena on a tower roof at height zero, with the cloud floor at CloudLevel far beneath.
 * AddRoof raises the tower's body from the clouds and paves its top, and AddBattlements walls it
 * in and adds the turrets; both work their heights out from CloudLevel, so changing it keeps the
 * roof where it is. Floating scenery is placed next. Clouds are sown last, once the landscape's
 * level has been lowered to theirs.
 */
using static Sevenfold.Content.Zone;

namespace Sevenfold.Content;

/// <summary>The battlements of a wizard's tower, high above the clouds at dusk.</summary>
internal static class TowerTop
{
    private const float CloudLevel = -9;
    private const int Arcane = 0x6ff0ff;

    private static readonly Color stone = Color.Hex(0xdcd8e6);
    private static readonly Color slate = Color.Hex(0x7a45d9);

    /// <summary>
    /// Paint.Side leaves the colour to the tint given on placement, while the glow and mottling are
    /// fixed here.
    /// </summary>
    private static readonly Mesh gem = new MeshBuilder()
        .Lathe(Vector3.Zero, 6, Paint.Side with { Glow = 0.6f, Mottle = 0.16f }, (0, -1.1f), (0.7f, 0), (0, 1.3f))
        .Build();

    private static readonly Mesh islet = Mesh.Of(mesh =>
    {
        mesh.Lathe(Vector3.Zero, 7, Paint.Mottled(Color.Hex(0x8a7aa8), 0.1f), (0, -2.4f), (1.1f, -1), (1.5f, -0.2f))
            .Cylinder(new(0, -0.2f, 0), 1.55f, 0.2f, 0x7fcf7a, sides: 7);
        // The scale applies only inside this block, so the tree shrinks to 0.75 and the rock keeps
        // its size. The turf's top is at 0, where the tree stands.
        using (mesh.At(Vector3.Zero, scale: 0.75f))
            mesh.Add(Flora.Oak, Color.Hex(0xffb7d0));
    });

    public static void Shape(Landscape land)
    {
        land.Lighting = new Lighting
        {
            SunDirection = new(-0.62f, -0.62f, 0.35f),
            Sun = new(1.12f, 1.06f, 0.98f),
            Shade = new(0.66f, 0.64f, 0.88f),
            Sky = Color.Hex(0xffb9b0),
            FogStart = 42,
            FogEnd = 105,
        };
        land.Area = new Rect(-33, -24, 66, 105);
        land.Spread(Paint.Glowing(Color.Hex(0x4f7fe8)), CloudLevel, facetSize: 30);
        AddRoof(land);
        AddBattlements(land);

        var hovering = new Motion(Spin: new(0, 40, 0), Shift: new(0, 0.25f, 0));
        // The pedestal narrows to a stalk at -5 and its top is at 0.8. The gem hangs at 2.2 with
        // its lower tip 1.1 beneath, so even a shift of 0.25 down leaves it at 0.85, just clear.
        using (land.Site(new(-4, 25.8f), radius: 2))
            land.Props.Lathe(Vector3.Zero, 8, stone, (0.4f, -5), (2.3f, -0.6f), (2.3f, 0.4f), (1.3f, 0.4f), (1, 0.8f));
        land.Animate(gem, new(-4, 2.2f, 25.8f), hovering, scale: 1, tint: Arcane);
        land.Glitter(new(-4, 2.2f, 25.6f), radius: 1.8f, Arcane, rate: 6);
        land.Animate(islet, new(-10.8f, -2.5f, 14.5f), new Motion(Shift: new(0, 0.35f, 0), Period: 5));
        // Its period of 6 against the first islet's 5 keeps the two from bobbing in step.
        land.Animate(
            islet,
            new(11.2f, -3.5f, 16),
            new Motion(Shift: new(0, 0.35f, 0), Period: 6),
            turn: 90,
            scale: 1.1f
        );
        land.Birds(new(11, -1, 13), radius: 2, color: 0xffffff);

        // Stays after everything meant for roof height, since it changes the base level for what
        // is placed next.
        land.Level = CloudLevel;
        land.Sow(Stones.Cloud, spacing: 7.5f, scale: (1.4f, 2.6f), Field.Outside(2), 0xffffff, 0xffdcec, 0xe0d4ff);
    }

    private static void AddRoof(Landscape land)
    {
        const int Glyph = 0xdcd6f5;
        var center = Midway;
        // Rises 8.95 from -9 and stops at -0.05, a little under the painted roof so that the two
        // surfaces do not clash.
        land.Props.Slab(new(0, CloudLevel, 0), -CloudLevel - 0.05f, stone.Darker(0.2f), Field.Octagon(0.5f));
        land.Cover(0x9496ad, Field.Octagon(0.4f));
        // Slabs of 1.92 by 1.22 on a grid of 2 by 1.3 leave joints of 0.08, and the half shift
        // staggers the rows. Returning null leaves a slab out, here where its place is less than
        // 0.35 inside the field.
        land.Pave(Outline.Rectangle(new(1.92f, 1.22f)), new(2, 1.3f), shift: 0.5f, place =>
            Field.DistanceTo(place) < -0.35f ? land.OneOf(0xb2b4c4, 0xabaec0, 0xb8bac8) : null
        );
        land.Strew(Stones.Crack, spacing: 4.5f, scale: (0.4f, 0.7f), Field.Inside(2), 0x9496ad);
        land.Layer()
            .Disc(center, 3.4f, 0x9a94c4, 32)
            .Band(Vector3.Zero, Field.Octagon(-0.9f), Field.Octagon(0.1f), 0x9a94c4);
        var sigil = land.Layer().Ring(center, 3.2f, 3.4f, Glyph, 32).Ring(center, 2.6f, 2.7f, Glyph, 32);
        sigil.Band(Vector3.Zero, Field.Octagon(-1), Field.Octagon(-0.85f), Glyph);
        sigil.Band(center, Outline.Star(2.3f, 1.15f, points: 7), Outline.Star(2.6f, 1.3f, points: 7), Glyph);
    }

    private static void AddBattlements(Landscape land)
    {
        var corners = Field.Octagon(0.4f);
        // The remainder joins the last corner back to the first, closing the ring of walls.
        for (int i = 0; i < corners.Length; i++)
            land.Props.Wall(corners[i], corners[(i + 1) % corners.Length], height: 0.5f, thickness: 0.5f, stone);

        foreach (var place in (Vector2[])[new(8.7f, -8), new(8.7f, 7), new(8.7f, 20.6f)])
        {
            for (int side = -1; side <= 1; side += 2)
            {
                var foot = new Vector3(place.X * side, CloudLevel, place.Y);
                // The height of 10.9 from a foot at -9 puts the wall top at 1.9. Tower returns its
                // tip measured from the foot, and the flag is positioned from that.
                float tip = land.Props.Tower(foot, radius: 1, height: 1.9f - CloudLevel, stone, slate);
                land.Flag(foot + Vector3.UnitY * (tip + 0.8f), poleLength: 1, Color.Hex(Furnishings.Gold));
            }
        }
    }
}
