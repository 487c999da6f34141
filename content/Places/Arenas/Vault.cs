/*
 * Furnishes an indoor treasure hall on the Landscape given to Shape. AddFloor paints the tiled
 * ground and AddWalls stacks the masonry, both before the hoard is placed. BackWall and SideWall
 * fix the room's size, and IsIndoors uses the same two values to keep scattered treasure on this
 * side of the stone. The heap and chest meshes are modelled once by ShapeHeap and ShapeChest, then
 * reused at many sizes and turns.
 */
using static Sevenfold.Content.Zone;

namespace Sevenfold.Content;

/// <summary>A torchlit hall of marble, heaped with gold round one enormous chest.</summary>
internal static class Vault
{
    private const int Gold = Furnishings.Gold;
    private const int Marble = 0xd9e3e0;
    private const int Drape = 0xb5382f;
    /// <summary>
    /// Marks the wall's inner face: the blocks are 2 deep and centred 1 further out. The same holds
    /// for SideWall.
    /// </summary>
    private const float BackWall = 31;
    private const float SideWall = 13.5f;

    /// <summary>
    /// Declared ahead of heap and chest because static fields are set in the order written, and
    /// both shaping methods read it. Moved below them, it could be read before it has a value.
    /// </summary>
    private static readonly Paint bullion = new(Color.Hex(Gold)) { Glow = 0.3f, Mottle = 0.1f };
    private static readonly Mesh coin = new MeshBuilder()
        .Disc(Vector3.Zero, 0.2f, Paint.Side with { Glow = 0.5f }, 6)
        .Build();
    private static readonly Mesh heap = Mesh.Of(ShapeHeap);
    private static readonly Mesh chest = Mesh.Of(ShapeChest);

    public static void Shape(Landscape land)
    {
        land.Lighting = new Lighting
        {
            SunDirection = new(0.3f, -0.85f, 0.42f),
            Sun = new(1.1f, 1.03f, 0.9f),
            Shade = new(0.64f, 0.62f, 0.74f),
            Sky = Color.Hex(0x14262e),
            FogStart = 42,
            FogEnd = 80,
        };
        AddFloor(land);
        AddWalls(land);

        land.Put(heap, new(0, 26.8f), scale: 2.4f);
        land.Put(chest, new(-9.2f, 20.8f), turn: -25, scale: 2.1f, tint: Drape);
        land.Put(chest, new(8.8f, 10), turn: 40, scale: 1.2f, tint: Furnishings.Timber);
        land.Put(heap, new(9.5f, 21), scale: 1.7f);
        land.Put(Stones.Crystals, new(9.3f, 20.8f), scale: 1.9f, tint: 0x4fe3ff);
        land.PutPair(heap, new(5.6f, 25.6f), turn: 70, scale: 1.6f);
        // These glints are positioned by hand near the larger treasure, so they must be moved
        // along with it.
        foreach (
            var hoard in (Vector3[])
                [new(-9.8f, 2.5f, 20.5f), new(10, 2, 20), new(0, 2.2f, 27), new(-10, 1, 11), new(10, 1, 11)]
        )
            land.Glitter(hoard, radius: 2, Gold);

        // Passes white because the heap's colours are already fixed by bullion.
        land.Sow(heap, spacing: 2.8f, scale: (0.7f, 1.3f), place => IsIndoors(place, 1.7f), 0xffffff);
        land.Sow(
            Stones.Crystals,
            spacing: 3,
            scale: (0.35f, 0.6f),
            place => IsIndoors(place, 0.8f),
            0xff4f7a,
            0x4fe3ff,
            0x5cf08a
        );
        land.Strew(coin, spacing: 0.8f, scale: (0.7f, 1), Field.Outside(0.3f, 3), Gold, 0xffe066);
        land.Strew(coin, spacing: 1.5f, scale: (0.6f, 0.9f), Clearing.Outside(-0.3f, 3), Gold, 0xffe066);
    }

    /// <summary>
    /// Keeps a place 1 clear of the inner wall faces, so |X| stays under 12.5 and Y under 30. For
    /// example, (12, 20) is within the walls and (13, 20) is not. There is no limit at the near
    /// end, which has no wall.
    /// </summary>
    private static bool IsIndoors(Vector2 place, float margin) =>
        Field.DistanceTo(place) > margin && Math.Abs(place.X) < SideWall - 1 && place.Y < BackWall - 1;

    private static void AddFloor(Landscape land)
    {
        var center = Midway;
        land.Spread(Paint.Mottled(Color.Hex(0x27505a), 0.06f));
        // The teal octagon that follows is 0.3 smaller, which leaves this gold as a border.
        land.Cover(0xd9a62e, Field.Octagon(0.3f));
        land.Cover(0x4f8a86, Field.Octagon(0));
        // With equal radii and two points the star has four corners, each 1.44 from its middle. It
        // is at most 2.88 across, so neighbours on the grid of 3 never touch.
        land.Pave(Outline.Star(1.44f, 1.44f, points: 2), new(3, 3), shift: 0, place =>
            Field.DistanceTo(place) < -1.3f ? 0x5c9892 : null
        );
        land.Layer()
            .Disc(center, 2.2f, 0x437a78, 24)
            .Band(Vector3.Zero, Field.Octagon(-0.75f), Field.Octagon(-0.65f), 0xb5b56a);
        land.Layer()
            .Ring(center, 2.05f, 2.25f, 0xd9b24e, 24)
            .Patch(center, 0xd9b24e, Outline.Star(1.8f, 0.6f, points: 8));
    }

    private static void AddWalls(Landscape land)
    {
        var (mesh, stone) = (land.Props, Paint.Mottled(Color.Hex(0x3f6672), 0.09f));
        // Courses sit 1.2 apart and blocks are 1.14 high, leaving thin joints. The seven courses
        // end at about 8.4.
        for (int course = 0; course < 7; course++)
        {
            float y = 0.6f + 1.2f * course;
            // Odd courses start half a block along, so the joints are staggered: even ones run
            // from -13.5 to 13.5 and odd ones from -12 to 12.
            for (float x = course % 2 * 1.5f - SideWall; x <= SideWall + 1; x += 3)
                mesh.Box(new(x, y, BackWall + 1), new(2.92f, 1.14f, 2), stone);
            // Counts down from the back corner so that the courses there alternate as the back
            // wall's do; only the right wall is computed, and its mirror image makes the left.
            for (float z = BackWall - course % 2 * 1.5f; z > -26; z -= 3)
                mesh.Mirrored(_ => mesh.Box(new(SideWall + 1, y, z), new(2, 1.14f, 2.92f), stone));
        }

        for (float x = -9; x <= 9; x += 6)
            mesh.Hanging(new(x, 4.4f, BackWall - 0.1f), width: 1.8f, length: 3.6f, Drape);

        // Gives z -11, 1 and 13: three pairs of pillars, with braziers 4 beyond each, at -7, 5 and
        // 17.
        for (float z = -11; z < 24; z += 12)
        {
            land.PutPair(Furnishings.Pillar, new(8.3f, z), tint: Marble);
            land.Brazier(new(-8.1f, z + 4), Gold, fire: 0xff7a1a);
            land.Brazier(new(8.1f, z + 4), Gold, fire: 0xff7a1a);
        }
    }

    private static void ShapeHeap(MeshBuilder mesh) =>
        mesh.Lathe(Vector3.Zero, 9, bullion, (1.3f, 0), (0.85f, 0.3f), (0.4f, 0.75f), (0, 0.92f))
            .Around(4, i =>
            {
                using (mesh.At(new Vector3(0, 0.52f - 0.07f * i, 0.68f + 0.1f * i), new(18 * i, 0, 20)))
                    mesh.Cylinder(Vector3.Zero, 0.19f, 0.06f, bullion.Lighter(0.4f), sides: 6);
            })
            .Cylinder(new(1, 0, -0.75f), 0.2f, 0.55f, bullion.Lighter(0.2f), sides: 6);

    private static void ShapeChest(MeshBuilder mesh)
    {
        // Paint.Side takes the tint given on placement, so one mesh serves for both the red and
        // the wooden chest while the gold fittings stay gold.
        mesh.Box(new(0, 0.35f, 0), new(1.4f, 0.7f, 0.95f), Paint.Side)
            .Box(new(0, 0.68f, 0), new(1.48f, 0.1f, 1.03f), Gold)
            .Rock(new(0, 0.72f, 0), new(0.62f, 0.3f, 0.42f), bullion.Lighter(0.25f), sides: 8)
            .Box(new(0, 0.48f, -0.5f), new(0.24f, 0.3f, 0.08f), Gold)
            .Mirrored(_ => mesh.Box(new(0.52f, 0.35f, 0), new(0.14f, 0.7f, 1.01f), Gold));
        // The frame's origin is the hinge at the top of the back edge, so the lid tilts by 20
        // about that line. Boxes inside are measured from the hinge, not from the floor.
        using (mesh.At(new Vector3(0, 0.72f, 0.48f), new(20, 0, 0)))
            mesh.Box(new(0, 0.47f, 0.1f), new(1.48f, 1, 0.26f), Gold)
                .Box(new(0, 0.47f, 0.1f), new(1.2f, 0.76f, 0.34f), Paint.Side.Darker(0.2f));
    }
}
