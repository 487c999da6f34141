/*
 * Dresses the boss arena by issuing calls to the Landscape handed to Shape, the only entry point.
 * Shape sets light and bounds, then has AddFloor paint the ground, AddSkull model the backdrop and
 * AddStand place three named scene nodes, and finally lines both flanks and scatters rocks. The
 * throne and statue positions are shared by the floor painting and the stands, so moving either
 * field moves the painted disc and its node together.
 */
using static Sevenfold.Content.Zone;

namespace Sevenfold.Content;

/// <summary>The boss's cavern: a ritual floor between pools of venom, before a horned skull.</summary>
internal static class Lair
{
    private const int Rock = 0x544275;
    private const int Bone = 0xe6dcc8;
    private const int Venom = 0x7dff5a;
    private const int Amethyst = 0xc45cff;

    private static readonly Vector2 throne = new(0, 14);
    /// <summary>
    /// Holds the right-hand place only; Shape negates X for the left one, and AddFloor mirrors the
    /// disc beneath it.
    /// </summary>
    private static readonly Vector2 statue = new(4.9f, 10.5f);

    /// <summary>
    /// Bulges towards positive x and then curls back, its tip ending at x -0.6 with radius 0, so
    /// the turn given at placement decides which way it hooks.
    /// </summary>
    private static readonly Mesh tusk = new MeshBuilder()
        .Tube(
            5,
            Bone,
            (Vector3.Zero, 0.55f),
            (new(0.45f, 1.5f, 0), 0.48f),
            (new(0.25f, 2.9f, 0), 0.3f),
            (new(-0.6f, 4, 0), 0)
        )
        .Build();

    public static void Shape(Landscape land)
    {
        land.Lighting = new Lighting
        {
            SunDirection = new(0.35f, -0.75f, 0.55f),
            Sun = new(1.08f, 1.02f, 1.06f),
            Shade = new(0.62f, 0.56f, 0.8f),
            Sky = Color.Hex(0x1d1233),
            FogStart = 42,
            FogEnd = 85,
        };
        land.Area = new Rect(-30, -32, 63, 96);
        AddFloor(land);
        AddSkull(land, new(0, 26.4f));
        AddStand(land, BossNodes.Boss, throne);
        AddStand(land, BossNodes.FirstStatue, statue with { X = -statue.X });
        AddStand(land, BossNodes.SecondStatue, statue);

        // Runs twice, with side -1 and then 1, so that multiplying an x or a turn by side gives
        // the mirrored placement.
        for (int side = -1; side <= 1; side += 2)
        {
            land.Pond(
                new(9.7f * side, 15),
                new(2.1f, 3),
                0x3a6a4a,
                Paint.Glowing(Color.Hex(0x4fd64a)),
                Paint.Glowing(Color.Hex(0xa5ff6a))
            );
            land.Smoke(new(9.7f * side, 0, 15), Venom, size: 0.5f);
            land.Put(Stones.Crystals, new(9.4f * side, 24), turn: 50 * side, scale: 2.6f, tint: Amethyst);
            // Gives z -6, 6.6 and 19.2, so three tusks a side, with a brazier 3 further on from
            // each.
            for (float z = -6; z < 22; z += 12.6f)
            {
                // Turns the right tusk by 0 and the left by 180, which brings both tips inwards,
                // to x 7.7 and -7.7.
                land.Put(tusk, new(8.3f * side, z), turn: 90 - 90 * side);
                land.Brazier(new(7.9f * side, z + 3), Furnishings.Iron, Venom);
            }
        }

        land.Sow(Stones.Spire, spacing: 3.9f, scale: (1, 2.3f), Field.Outside(3), Rock, 0x665088, 0x483866);
        land.Sow(Stones.Crystals, spacing: 4, scale: (0.5f, 1.2f), Field.Outside(0.9f, 24), Amethyst, 0xff5cc8);
        land.Sow(Stones.Boulder, spacing: 3, scale: (0.5f, 1.1f), Field.Outside(0.6f, 5), 0x54406b);
        land.Drifting(BillboardShape.Twinkle, rate: 12, size: 0.3f, wind: new(0, 0.7f, 0), Amethyst, Venom);
    }

    private static void AddFloor(Landscape land)
    {
        var (center, rune) = (throne.AtHeight(0), Paint.Glowing(Color.Hex(0xd98aff)));
        land.Spread(Paint.Mottled(Color.Hex(0x382b50), 0.07f));
        // The wider cover goes down first, so the narrower one after it leaves a darker ragged rim
        // showing.
        land.Cover(0x584a73, land.Edge(Clearing, 0.5f, raggedness: 0.45f));
        land.Cover(0x74688c, land.Edge(Clearing, -0.3f, raggedness: 0.3f));
        land.Dapple(0x7c7194, spacing: 2.6f, radius: (0.7f, 1.3f), Clearing.Inside(1.5f));
        land.Strew(Stones.Crack, spacing: 3.4f, scale: (0.7f, 1.3f), Clearing.Inside(1.2f), 0x584a73);
        land.Strew(Stones.Crack, spacing: 2.2f, scale: (0.7f, 1.2f), Clearing.Outside(0, 3), Amethyst);
        var dais = land.Layer().Disc(center, 4.3f, 0x4d3d6b, 32);
        // The statues stand about 6.02 from the throne and the radii add up to 6 (4.3 + 1.7), so
        // the three discs all but touch. Enlarging one makes them overlap.
        dais.Mirrored(_ => dais.Disc(statue.AtHeight(0), 1.7f, 0x4d3d6b));
        // The runes take a later layer than the dais they lie on. The star's outer points reach
        // 3.85, just short of the ring's inner edge at 3.9.
        land.Layer()
            .Ring(center, 3.9f, 4.08f, rune, 32)
            .Band(center, Outline.Star(3.55f, 1.85f, points: 7), Outline.Star(3.85f, 2, points: 7), rune);
    }

    /// <summary>
    /// Adds an object without a mesh, whose name, position and half turn are all it carries. The
    /// name comes from BossNodes, so it has to stay in step with that class.
    /// </summary>
    private static void AddStand(Landscape land, string name, Vector2 place) =>
        land.Add(root =>
        {
            var stand = new SceneObject(name, root.Transform).Transform;
            (stand.LocalPosition, stand.LocalEulerAngles) = (place.AtHeight(0), new Vector3(0, 180, 0));
        });

    private static void AddSkull(Landscape land, Vector2 place)
    {
        var (mesh, bone) = (land.Props, Paint.Mottled(Color.Hex(Bone).Darker(0.2f)));
        // The site puts what is drawn through land.Props into a frame at place, so the numbers
        // below are local and shrink by 0.72. Negative z is the side towards the arena.
        using (land.Site(place, radius: 6, scale: 0.72f))
            mesh.Ellipsoid(new(0, 4.2f, 0), new(5, 3.8f, 3.6f), bone, sides: 10, bands: 6)
                .Arch(new(0, 0, -2.4f), new(5.4f, 3), 0x140c24, depth: 1.6f)
                .Mirrored(_ =>
                {
                    // The glowing eye is centred at z -3.1, in front of its dark socket at -2.65;
                    // pushed further back it would sink into the socket.
                    mesh.Ellipsoid(new(2, 5, -2.65f), new(1.2f, 0.95f, 0.6f), 0x140c24)
                        .Sphere(new(1.95f, 5, -3.1f), 0.45f, Paint.Glowing(Color.Hex(Venom)))
                        .Tube(
                            6,
                            bone,
                            (new(3.8f, 5, 0), 1.3f),
                            (new(7, 4.8f, -0.6f), 1.05f),
                            (new(8.6f, 6.4f, -1.2f), 0.65f),
                            (new(8.2f, 8.6f, -1.6f), 0)
                        );
                    // Gives x 0.55, 1.65 and 2.75, so six teeth once mirrored. The tips drop to
                    // 1.625, 1.075 and 0.525, which makes the outer teeth longest.
                    for (float x = 0.55f; x < 3; x += 1.1f)
                        mesh.Rod(new(x, 3.3f, -3.2f), new(x, 1.9f - 0.5f * x, -3.6f), 0.55f, Bone, endRadius: 0);
                });
    }
}
