/*
 * Lays the ground round the castle in two passes, with the buildings set down in between. Lay sets
 * the light, the extent and the ground's colours, then adds roads, pond, moat and bridge. Plant
 * comes after the buildings and fills the free ground with woods, bushes and flowers, each kept to
 * its zone by InView, IsWooded or IsNear. The moat's radii and centre also fix where the bridge,
 * the ripples and the swans belong, so they have to change together.
 */
namespace Sevenfold.Content;

/// <summary>What lies round the castle: its moat and bridge, the road, the woods and the mountains.</summary>
internal static class Countryside
{
    private const float MoatInside = 8.1f;
    private const float MoatOutside = 10.1f;
    private const float TreeLine = 62;
    private const int Road = 0xe8d29c;

    private static readonly Vector2 moatCenter = new(0, 1.3f);

    private static readonly Mesh mountain = new MeshBuilder()
        .Cone(Vector3.Zero, 9, 5.6f, Paint.Side with { Mottle = 0.08f }, sides: 7, topRadius: 3)
        .Cone(new(0, 5.6f, 0), 3, 3.2f, 0xffffff, sides: 7)
        .Build();

    public static void Lay(Landscape land)
    {
        land.Lighting = new Lighting
        {
            SunDirection = new(0.52f, -0.64f, 0.56f),
            Sun = new(1.08f, 1.06f, 1),
            Shade = new(0.74f, 0.73f, 0.84f),
            Sky = Color.Hex(0xb5e4ff),
            FogStart = 48,
            FogEnd = 135,
        };
        land.Area = new Rect(-36, -24, 72, 100);
        land.Spread(Paint.Mottled(Color.Hex(0x7fcf50), 0.02f), facetSize: 4);
        land.Dapple(0x73c448, spacing: 5, radius: (1.1f, 2.2f), place => place.Y < 20 && InView(place));
        Vector2[] road = [new(0, -8), new(0, -12), new(0.5f, -16), new(-0.3f, -24)];
        // The darker trail is 0.5 wider and goes down first, which leaves a rim of 0.25 on both
        // sides of the road.
        land.Trail(0xd3b97e, width: 3, road);
        land.Trail(Road, width: 2.5f, road);
        land.Trail(Road, width: 1.1f, new(-5.2f, -14.6f), new(0, -13), new(4.6f, -14.2f));
        land.Pond(new(-9, 38), new(10, 9), Road, 0x7fdcfa, 0x3fb2f2);
        AddMoat(land);
        AddBridge(land.Props);
    }

    /// <summary>Fills whatever ground is still free.</summary>
    public static void Plant(Landscape land)
    {
        for (int peak = -3; peak <= 3; peak++)
        {
            // Even peaks stand at z 71 and odd ones at 80, which staggers the range: peak -3 is at
            // (-29, 80), peak 0 at (4, 71).
            var place = new Vector2(peak * 11 + 4, TreeLine + 9 + Math.Abs(peak % 2) * 9);
            land.Put(mountain, place, land.Between(0, 360), land.Between(0.9f, 1.3f), tint: 0x7f96c4);
        }
        land.Animate(Stones.Cloud, new(-14, 9, 58), new Motion(Shift: new(5, 0, 0), Period: 50), scale: 2.2f);
        land.Animate(Stones.Cloud, new(15, 8, 52), new Motion(Shift: new(4, 0, 0), Period: 40), scale: 1.8f);

        land.Sow(
            Flora.Oak,
            spacing: 4.4f,
            scale: (1.1f, 1.5f),
            place => IsWooded(place) && place.Y < 32,
            0x66c443,
            0x4db847,
            0x8fd04a,
            0xffb7d0
        );
        // Pines go on to the tree line at z 62, where the oaks above stop at 32.
        land.Sow(Flora.Pine, spacing: 3.3f, scale: (1.1f, 2), IsWooded, 0x2fa35a, 0x238c5c, 0x3fb355, 0x58bd4f);
        land.Sow(Flora.Bush, spacing: 3.4f, scale: (0.7f, 1.1f), IsNear, 0x4db847, 0x3aa64a);
        land.Sow(Stones.Boulder, spacing: 5, scale: (0.5f, 0.9f), IsNear, 0xb9bcc9);
        // White holds two of the four places in the list of tints.
        land.Sow(Flora.Flowers, spacing: 1.7f, scale: (0.7f, 1), IsNear, 0xffffff, 0xffffff, 0xffe066, 0xff8fb8);
        land.Sow(Flora.Tuft, spacing: 2.2f, scale: (0.6f, 1), IsNear, 0x5cb840);
    }

    // The hub's camera never moves, so nothing is planted outside its picture.
    private static bool InView(Vector2 place) => Math.Abs(place.X) < 15 + 0.29f * place.Y;

    private static bool IsWooded(Vector2 place) => InView(place) && place.Y is > -4 and < TreeLine;

    /// <summary>
    /// There is no lower bound but the view, which narrows towards the camera: at z -20 it leaves
    /// 15 - 5.8 = 9.2 on either side.
    /// </summary>
    private static bool IsNear(Vector2 place) => InView(place) && place.Y < 8;

    private static void AddMoat(Landscape land)
    {
        const int Sides = 28;
        var center = moatCenter.AtHeight(0);
        // Covers the castle's island as well as the water, so that Plant leaves everything within
        // 10.6 of the centre alone.
        land.Reserve(moatCenter, MoatOutside + 0.5f);
        // The order matters, as the rings overlap: the bank from 7.8 to 10.5 shows on both sides
        // of the pale water from 8.1 to 10.1, which in turn edges the deep water from 8.35 to
        // 9.85.
        land.Layer().Disc(center, MoatInside, 0x8fd95a, Sides);
        land.Layer().Ring(center, MoatInside - 0.3f, MoatOutside + 0.4f, Road, Sides);
        land.Layer().Ring(center, MoatInside, MoatOutside, 0x7fdcfa, Sides);
        land.Layer()
            .Ring(center, MoatInside + 0.25f, MoatOutside - 0.25f, Paint.Mottled(Color.Hex(0x3fb2f2), 0.02f), Sides);
        // Paves the way from the gate to the bridge, up to z -6.8, where the water begins: 1.3 -
        // 8.1.
        land.Layer().Plane(new(0, 0, -6), new(2.2f, 1.6f), Road);

        // Shaped round its own origin and then placed at the moat's centre, so circling carries
        // the ripples along the water.
        var ripples = Mesh.Of(mesh => mesh.Around(18, i =>
            {
                // The remainder runs through 0, 1 and 2, which spreads the ripples over radii of
                // 8.65, 9.05 and 9.45, all within the deep water.
                using (mesh.At(new Vector3(0, 0, MoatInside + 0.55f + i * 7 % 3 * 0.4f), scale: 0.45f))
                    mesh.Add(Stones.Ripple);
            }));
        land.Animate(ripples, moatCenter.AtHeight(0.05f), Motion.Circling(-1.5f), tint: 0xc8f2ff);
        var swans = Fauna.Procession(Fauna.Swan, (MoatInside + MoatOutside) / 2 - 0.2f, 0, 8);
        land.Animate(swans, center, new Motion(Swing: new(0, 3, 0), Period: 9), turn: 138);
        land.Animate(Fauna.Swan, new(-5.6f, 0, -5.9f), new Motion(Swing: new(4, 30, 0), Period: 7), turn: 110);
    }

    private static void AddBridge(MeshBuilder mesh)
    {
        const int Planks = 8;
        for (int plank = 0; plank < Planks; plank++)
        {
            mesh.Box(Deck(plank), new(2.2f, 0.14f, 0.38f), Paint.Mottled(Color.Hex(0xc48a4a), 0.08f));
            mesh.Mirrored(_ =>
            {
                var rail = new Vector3(1.08f, 0.55f, 0);
                // Each piece of rail reaches back to the plank before, and the first plank has
                // none.
                if (plank > 0)
                    mesh.Rod(Deck(plank - 1) + rail, Deck(plank) + rail, 0.07f, Furnishings.Timber);
                // Posts start at the ground and end 0.2 above the rail, however high the deck is
                // there.
                if (plank is 0 or 3 or 4 or Planks - 1)
                    mesh.Cylinder(
                        (Deck(plank) + rail) with
                        {
                            Y = 0,
                        },
                        0.11f,
                        Deck(plank).Y + 0.75f,
                        Furnishings.DarkTimber,
                        5
                    );
            });
        }

        // The deck arches from 0.08 at its ends to about 0.32 in the middle. It runs from z -6.35
        // to -9.29, past the water's far edge at -8.8.
        static Vector3 Deck(int plank) =>
            new(0, 0.08f + 0.25f * float.SinPi(plank / (Planks - 1f)), -6.35f - 0.42f * plank);
    }
}
