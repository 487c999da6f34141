/*
 * Assembles the hub's castle: Build hangs the finished place under a CastleManager, and Shape
 * fills its landscape. The ground is laid first, the buildings and the village are set on it, and
 * planting comes last because it fills what is left free. Walls and side towers go into the
 * landscape's props, while Keep and Gatehouse call back to Pressable to become objects of their
 * own.
 */
namespace Sevenfold.Content;

/// <summary>The player's castle, which the hub looks at: six towers on the walls, and the seventh on the keep.</summary>
internal static class Castle
{
    public const int Banner = 0x2f86f6;

    private const float WallHeight = 2.1f;

    private static readonly Place place = new(Shape);

    /// <summary>The towers of the right-hand side, from the gate to the back; each is taller than the one before it.</summary>
    private static readonly (Vector2 Place, float Radius, float Height)[] towers =
    [
        (new(4.1f, -4.3f), 1.12f, 3.4f),
        (new(6.3f, 1.2f), 1.2f, 4.4f),
        (new(3.9f, 6), 1.15f, 6.6f),
    ];

    public static Color Stone => Color.Hex(0xffecc8);

    public static Color Rampart => Color.Hex(0xecd0a2);

    public static Color Slate => Color.Hex(0x2678f0);

    public static Color Pennant => Color.Hex(Furnishings.Gold);

    public static void Prepare() => place.Prepare();

    public static void Build()
    {
        var manager = new SceneObject(nameof(CastleManager)).Add<CastleManager>();
        manager.zhuCheng = place.Build(nameof(manager.zhuCheng), manager.Transform);
    }

    /// <summary>A building that swells from its foot when it is pressed.</summary>
    public static SceneObject Pressable(SceneObject root, string tag, Mesh mesh, Vector2 place)
    {
        var building = root.Show(tag, mesh, shadow: Shadow.Scenery);
        building.Tag = tag;
        building.Transform.LocalPosition = place.AtHeight(0);
        // The box follows the mesh's bounds, so anything added to a building's mesh, even a
        // flagpole, can enlarge the area that is pressed.
        building.Add(new BoxCollider { Center = mesh.Bounds.Center, Size = mesh.Bounds.Size });
        return building;
    }

    private static void Shape(Landscape land)
    {
        Countryside.Lay(land);
        AddWalls(land);
        land.Add(Keep.Build);
        land.Add(Gatehouse.Build);
        land.Birds(new(0, 11, 3), radius: 5, color: 0xffffff);
        Village.Settle(land);
        Countryside.Plant(land);
    }

    private static void AddWalls(Landscape land)
    {
        var mesh = land.Props;
        // The right half of the wall. It starts at x 1.2, within the gatehouse's half width of
        // 1.5, so the two join. The front tower reaches 6.94 + 1.12 = 8.06 from the moat's centre,
        // barely inside the water's edge at 8.1.
        Vector2[] corners = [Gatehouse.Place with { X = 1.2f }, .. towers.Select(tower => tower.Place), new(0, 6)];
        // The left side is walked in reverse, so the outline goes round once without crossing
        // itself.
        land.Cover(0xc9b48c, [.. corners, .. corners.Reverse().Select(corner => corner with { X = -corner.X })]);
        mesh.Mirrored(side =>
        {
            for (int i = 1; i < corners.Length; i++)
                mesh.Wall(corners[i - 1], corners[i], WallHeight, thickness: 0.7f, Rampart);
            foreach (var (place, radius, height) in towers)
            {
                float top = mesh.Tower(place.AtHeight(0), radius, height, Stone, Slate) + 0.85f;
                mesh.Flagpole(place.AtHeight(top), length: 1.2f);
                // Flags are added to the root and not to the mirrored mesh, so their X has to be
                // multiplied by the side.
                land.Add(root => root.Flag(new Vector3(place.X * side, top - 0.1f, place.Y), Pennant, scale: 0.9f));
            }
            mesh.Hanging(new(2.35f, 1.85f, -4.98f), width: 0.7f, length: 1.3f, Banner);
        });
    }
}
