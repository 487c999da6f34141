/*
 * Models the hall, its stepped roof, the gable and the seventh tower as one mesh, which Castle
 * turns into a building that can be pressed. Shape counts from the middle of the hall's foot, and
 * the front wall lies at the negative z of Front, from which the hall's depth is taken too.
 */
namespace Sevenfold.Content;

/// <summary>The great hall in the middle of the castle, with the tallest tower rising from its roof.</summary>
internal static class Keep
{
    private const float HallHeight = 5.2f;
    private const float Front = -2.1f;
    /// <summary>
    /// Shape does not use the height that Tower returns, so this has to be adjusted by hand
    /// whenever HallHeight or the tower's height changes.
    /// </summary>
    private const float FlagHeight = 14.3f;

    private static readonly Vector2 place = new(0, 1.2f);
    private static readonly Paint litPane = Paint.Glowing(Color.Hex(0xffd76a));
    /// <summary>
    /// Stays below litPane, which Shape reads, because static fields are set in the order they are
    /// declared.
    /// </summary>
    private static readonly Mesh model = Mesh.Of(Shape);

    /// <summary>
    /// The flag is hung on the building and not on the root, so it is placed from the hall's own
    /// origin and moves with it.
    /// </summary>
    public static void Build(SceneObject root) =>
        Castle
            .Pressable(root, CardTag.MainHouse, model, place)
            .Flag(new(0, FlagHeight - 0.1f, 0.4f), Castle.Pennant, scale: 1.4f);

    private static void Shape(MeshBuilder mesh)
    {
        var (stone, trim) = (Castle.Stone, Castle.Stone.Lighter(0.5f));
        mesh.Box(new(0, HallHeight / 2, 0), new(5, HallHeight, -2 * Front), stone)
            .Box(new(0, 2.7f, 0), new(5.14f, 0.16f, 4.34f), trim)
            .TaperedBox(new(0, HallHeight, 0), new(5, 0.45f, 4.2f), new(1.09f), trim);
        for (int course = 0; course < 4; course++)
        {
            var size = new Vector3(5.7f - 0.7f * course, 0.5f, 4.9f - 0.7f * course);
            var slates = Castle.Slate.Lighter(0.04f * course);
            // The ratio makes each top 0.8 smaller than its foot: the first course narrows from
            // 5.7 to 4.9, and the next starts at 5, so its edge overhangs by 0.05.
            mesh.TaperedBox(
                new(0, HallHeight + 0.47f + 0.5f * course, 0),
                size,
                Vector2.One - new Vector2(0.8f) / size.XZ(),
                slates
            );
        }

        // A gable with a rose window breaks the eaves above the door.
        mesh.Prism(
                new(0, HallHeight - 0.4f, Front + 0.35f),
                1.7f,
                stone,
                new(-1, 0),
                new(-1, 0.8f),
                new(0, 1.8f),
                new(1, 0.8f),
                new(1, 0)
            )
            .Prism(new(0, HallHeight + 0.45f, Front - 0.5f), 0.1f, Furnishings.Gold, Outline.Circle(0.5f, 10))
            .Prism(
                new(0, HallHeight + 0.45f, Front - 0.5f),
                0.16f,
                Masonry.Window,
                Outline.Star(0.4f, 0.22f, points: 7)
            )
            .Hanging(new(0, HallHeight - 0.45f, Front - 0.1f), width: 1, length: 1.9f, Castle.Banner);
        mesh.Mirrored(_ =>
        {
            // The gable's edge falls from (0, 1.8) to (1, 0.8), a slope of 45 degrees, and the
            // slab takes the same turn. At 1.75 it is longer than the edge's 1.41 and juts out as
            // eaves.
            using (mesh.At(new Vector3(0.56f, HallHeight + 0.94f, Front + 0.45f), new(0, 0, -45)))
                mesh.Box(Vector3.Zero, new(1.75f, 0.16f, 2.2f), Castle.Slate.Lighter(0.12f));
            mesh.Box(new(2.42f, HallHeight / 2, Front + 0.08f), new(0.4f, HallHeight, 0.4f), trim)
                .FramedWindow(new(1.4f, 3.3f, Front), new(0.6f, 1.2f), trim, litPane)
                .FramedWindow(new(1.4f, 1.2f, Front), new(0.6f, 1.1f), trim, Masonry.Window);
        });

        mesh.Tower(new(0, HallHeight, 0.4f), radius: 1.35f, height: 4.8f, stone, Castle.Slate);
        mesh.Flagpole(new(0, FlagHeight, 0.4f), length: 1.4f);
    }
}
