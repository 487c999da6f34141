/*
 * Builds a beach arena whose sea lies to the right and beyond the far end, while sand runs on to
 * the left. Coast supplies the shoreline polygon at a chosen margin, and Shape stacks it as
 * shallows, wet sand and dry sand, with AddSurf using it once more for moving foam. IsInland and
 * IsAtSea are the matching tests that keep plants on land and ripples and boulders in the water.
 * Structures are placed before the Sow calls, and the ground level is lowered only for the last of
 * them.
 */
using static Sevenfold.Content.Zone;

namespace Sevenfold.Content;

/// <summary>A spit of sand in a turquoise sea, with palms, a lighthouse and a ship at anchor.</summary>
internal static class Shore
{
    /// <summary>
    /// Painted with Paint.Side instead of a fixed colour, as the colours come with the Strew call.
    /// </summary>
    private static readonly Mesh starfish = new MeshBuilder()
        .Patch(Vector3.Zero, Paint.Side, Outline.Star(0.3f, 0.12f))
        .Build();
    private static readonly Mesh ship = Mesh.Of(ShapeShip);

    public static void Shape(Landscape land)
    {
        land.Lighting = new Lighting { Sun = new(1.06f, 1.05f, 1.02f), Shade = new(0.74f, 0.8f, 0.9f) };
        land.Spread(Paint.Mottled(Color.Hex(0x1fa2e0), 0.03f), level: -0.1f);
        // The outer shallows lie level with the sea at -0.1 and the inner ones 0.01 higher, so the
        // narrower patch shows on top of the wider.
        land.Layer()
            .Patch(new(0, -0.1f, 0), 0x2fc0e6, Coast(land, 3.8f))
            .Patch(new(0, -0.09f, 0), 0x72e2e6, Coast(land, 2));
        land.Cover(0xd9bd85, Coast(land, 0.55f));
        land.Cover(0xeed9a4, Coast(land, -0.3f));
        land.Strew(Stones.Ripple, spacing: 2.3f, scale: (0.5f, 1), Field.Inside(1.5f), 0xe3cb92);
        land.Dapple(0xa5d465, spacing: 1.9f, radius: (1, 1.6f), place =>
            place.X < 0 && Clearing.DistanceTo(place) > 1.4f && place.Y < 20
        );
        land.Pond(new(5.2f, -5.6f), new(1.6f, 1.1f), 0xd9bd85, 0xb5ece0, 0x8fe3e3);
        land.Strew(Stones.Ripple, spacing: 3, scale: (0.4f, 0.8f), place => IsAtSea(place, 2.2f), 0xc8f6ff);
        land.Strew(
            starfish,
            spacing: 2.4f,
            scale: (0.6f, 1.1f),
            Field.Outside(-3, -0.4f),
            0xff8a6a,
            0xffffff,
            0xffb84a
        );
        AddSurf(land);

        AddLighthouse(land, new(8.7f, 19.4f));
        land.Animate(ship, new(-4.6f, -0.2f, 26), new Motion(Swing: new(3, 2, 2), Period: 4), turn: 8, scale: 0.9f);
        land.Put(Furnishings.Cottage, new(-9.1f, 19.5f), turn: -40, scale: 1.1f, tint: 0xe8c05a);
        land.Put(Furnishings.Barrel, new(-8, 17.2f));
        AddJetty(land, new(7.5f, 13));
        // Claims the water around the ship by hand, at the same place as the Animate call above.
        // It stands ahead of the islets and the sown scenery, since a claim can only bear on what
        // is placed later.
        land.Reserve(new(-4.6f, 26), radius: 3);
        land.Standards();
        AddIslet(land, new(6, 32));
        AddIslet(land, new(-9, 40));
        land.Birds(new(8, 5.5f, 20), radius: 3.4f, color: 0xffffff);

        land.Sow(Flora.Palm, spacing: 2.7f, scale: (0.9f, 1.3f), IsInland, 0x3fb84a, 0x5cc83f, 0x2fa65a);
        land.Sow(Flora.Bush, spacing: 2.6f, scale: (0.8f, 1.3f), IsInland, 0x5cc83f, 0x3fb86a);
        land.Sow(Flora.Tuft, spacing: 2, scale: (1, 1.5f), IsInland, 0x9ccb4e);
        // Lowers the base height for the boulders below, so it must stay after the palms, bushes
        // and tufts, which belong on the sand.
        land.Level = -0.2f;
        land.Sow(
            Stones.Boulder,
            spacing: 4.5f,
            scale: (0.6f, 1.2f),
            place => IsAtSea(place, 1.2f) && !IsAtSea(place, 4),
            0x8f9bb0
        );
    }

    private static bool IsInland(Vector2 place) => place.X < -8.2f && place.Y < 22;

    /// <summary>
    /// Right of centre, distance from the field is enough. Elsewhere the place must also lie beyond
    /// the beach's far edge, which is why offshore is added to 24 as well.
    /// </summary>
    private static bool IsAtSea(Vector2 place, float offshore) =>
        Field.DistanceTo(place) > offshore && (place.X > 0 || place.Y > 24 + offshore);

    /// <summary>The field's edge on the seaward sides; on the left the beach runs on out of sight.</summary>
    private static Vector2[] Coast(Landscape land, float margin) =>
        [
            new(-90, -90),
            new(-90, 23 + margin),
            new(-14, 23.6f + margin),
            .. land.Edge(Field, margin, raggedness: 0.22f)
                .Where(point => point.X > -4 && point.Y > -6)
                .OrderBy(Bearing),
            new(7 + margin, -90),
        ];

    /// <summary>
    /// Measures the angle at the field's centre from straight ahead, growing clockwise: 0 is the
    /// far end and a quarter turn the right. Sorting by it starts the run at its left end,
    /// whichever point Edge begins with. A point left of centre at the near end would come out near
    /// minus pi and jump to the front; the Y limit in Coast screens out the near end.
    /// </summary>
    private static float Bearing(Vector2 point) => MathF.Atan2(point.X, point.Y - Field.Center.Y);

    private static void AddIslet(Landscape land, Vector2 place)
    {
        // Uses a pond inside out: the first two colours are those of the shallows and the last is
        // the dry sand, leaving land in the middle.
        land.Pond(place, new(3.4f, 2.8f), 0x2fc0e6, 0x72e2e6, 0xeed9a4);
        land.Put(Flora.Palm, place, tint: 0x3fb84a);
        land.Put(Flora.Bush, place + new Vector2(-0.9f, 0), tint: 0x5cc83f);
    }

    private static void AddSurf(Landscape land)
    {
        // The foam is a whole coast-shaped sheet, 0.4 wider than the wet sand. At -0.06 it floats
        // above the shallows but below ground level, so only its rim shows, and the motion makes
        // that rim creep in and out.
        var foam = new MeshBuilder().Patch(Vector3.Zero, Paint.Glowing(Color.White), Coast(land, 0.95f)).Build();
        land.Animate(foam, new(0, -0.06f, 0), new Motion(Shift: new(0.25f, 0, 0.25f), Period: 3.5f));
    }

    private static void AddLighthouse(Landscape land, Vector2 place)
    {
        const int Stripes = 5;
        var mesh = land.Props;
        using (land.Site(place, radius: 2))
        {
            mesh.Rock(
                Vector3.Zero,
                new(1.9f, 0.8f, 1.9f),
                Paint.Mottled(Color.Hex(0x8f9bb0)),
                seed: 3,
                roughness: 0.14f,
                sides: 8
            );
            // Each band's top radius equals the next one's base radius, so the wall tapers without
            // steps. Five bands of 0.7 on a base of 0.5 end at 4, where the gallery starts;
            // another stripe would bury the lantern unless the heights below rise too.
            for (int i = 0; i < Stripes; i++)
                mesh.Cone(
                    new(0, 0.5f + 0.7f * i, 0),
                    1 - 0.08f * i,
                    0.7f,
                    i % 2 == 0 ? 0xffffff : 0xf2543d,
                    10,
                    0.92f - 0.08f * i
                );
            mesh.Cylinder(new(0, 4, 0), 0.85f, 0.14f, Furnishings.Iron, sides: 10)
                .Cylinder(new(0, 4.1f, 0), 0.48f, 0.75f, Paint.Glowing(Color.Hex(0xffe98a)))
                .Cone(new(0, 4.85f, 0), 0.66f, 0.65f, 0xf2543d)
                .Arch(new(0, 0.6f, -0.93f), new(0.42f, 0.7f), Masonry.Window);
        }
    }

    private static void AddJetty(Landscape land, Vector2 place)
    {
        using (land.Site(place, radius: 3))
        {
            for (int plank = 0; plank < 8; plank++)
            {
                land.Props.Box(
                    new(0.45f * plank, 0.2f, 0),
                    new(0.39f, 0.1f, 1.4f),
                    Paint.Mottled(Color.Hex(0xc48a4a), 0.08f)
                );
                // The plank test sits in the loop condition, so posts go only beside planks 1, 4
                // and 7, one on each side.
                for (int side = -1; plank % 3 == 1 && side <= 1; side += 2)
                    land.Props.Cylinder(
                        new(0.45f * plank, -0.2f, 0.72f * side),
                        0.12f,
                        0.85f,
                        Furnishings.DarkTimber,
                        5
                    );
            }
        }
    }

    private static void ShapeShip(MeshBuilder mesh)
    {
        var canvas = new Paint(Color.Hex(Furnishings.Plaster)) { Glow = 0.5f };
        // Outlines the hull from above with the bow at positive x. The rail and deck are scaled
        // from these points, so reshaping the hull carries them along.
        Vector2[] deck = [new(-2.2f, 0.65f), new(0.9f, 0.85f), new(2.7f, 0), new(0.9f, -0.85f), new(-2.2f, -0.65f)];
        mesh.Slab(Vector3.Zero, 0.75f, Furnishings.DarkTimber, deck)
            .Slab(new(0, 0.55f, 0), 0.12f, Furnishings.Gold, [.. deck.Select(point => point * 1.05f)])
            .Patch(new(0, 0.77f, 0), 0xd9a866, [.. deck.Select(point => point * 0.86f)])
            .Box(new(-1.65f, 1, 0), new(1.05f, 0.6f, 1.25f), Furnishings.Timber)
            .Rod(new(0.2f, 0.7f, 0), new(0.2f, 3.7f, 0), 0.08f, Furnishings.DarkTimber)
            .Sheet(canvas, new(0.35f, 3.4f, 0), new(2.6f, 1, 0), new(0.45f, 1.1f, -0.4f))
            .Sheet(canvas, new(0.1f, 3.5f, 0), new(0.1f, 1.4f, -0.1f), new(-1.7f, 1.5f, -0.5f), new(-1.1f, 3, -0.3f))
            .Sheet(0xef4444, new(0.2f, 4.1f, 0), new(1.1f, 3.85f, 0), new(0.2f, 3.6f, 0));
    }
}
