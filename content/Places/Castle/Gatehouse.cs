/*
 * Models the gate as a single mesh and has Castle make it a building that can be pressed. Shape
 * counts from the gatehouse's own place, with the front at z -HalfDepth. Castle's walls take their
 * first corner from Place as well, so they follow when it moves forward or back.
 */
namespace Sevenfold.Content;

/// <summary>The castle's gate, where the player collects its gold.</summary>
internal static class Gatehouse
{
    private const float Height = 3.1f;
    private const float HalfWidth = 1.5f;
    private const float HalfDepth = 0.85f;

    private static readonly Mesh model = Mesh.Of(Shape);

    public static Vector2 Place => new(0, -4.7f);

    public static void Build(SceneObject root) => Castle.Pressable(root, CardTag.Men, model, Place);

    private static void Shape(MeshBuilder mesh)
    {
        var (stone, front) = (Castle.Rampart, new Vector3(0, 0, -HalfDepth));
        mesh.Box(new(0, Height / 2, 0), new(2 * HalfWidth, Height, 2 * HalfDepth), stone)
            .TaperedBox(new(0, Height + 0.6f, 0), new(2.5f, 1, 1.3f), new(0.55f, 0), Castle.Slate.Lighter(0.1f))
            .Arch(front, new(2.2f, 2.45f), stone.Lighter(0.6f), depth: 0.2f)
            .Arch(front, new(1.7f, 2.2f), Furnishings.DarkTimber, depth: 0.26f)
            .Prism(new(0, 2.68f, -HalfDepth - 0.1f), 0.2f, Paint.Glowing(Castle.Pennant), Outline.Star(0.32f, 0.15f));

        mesh.Mirrored(_ =>
        {
            for (int plank = 0; plank < 3; plank++)
            {
                // The drop grows with the square of the plank's number, giving 2.1, 2.01 and 1.74,
                // so the door's top curves down to the sides like the arch.
                float height = 2.1f - 0.09f * plank * plank;
                mesh.Box(new(0.15f + 0.26f * plank, height / 2, -1), new(0.22f, height, 0.06f), Furnishings.Timber);
            }
            // The bands' front lies at z -1.06, 0.03 before the planks, so they are not hidden in
            // the wood.
            mesh.Box(new(0.42f, 0.5f, -1.03f), new(0.76f, 0.1f, 0.06f), Furnishings.Gold)
                .Box(new(0.42f, 1.35f, -1.03f), new(0.76f, 0.1f, 0.06f), Furnishings.Gold);
        });

        var rim = Outline.Rectangle(new(2 * HalfWidth, 2 * HalfDepth));
        using (mesh.At(0, Height - 0.2f, 0))
        {
            // The remainder leads the last corner back to the first and closes the parapet.
            for (int i = 0; i < rim.Length; i++)
                mesh.Wall(rim[i], rim[(i + 1) % rim.Length], height: 0.3f, thickness: 0.14f, stone);
        }
    }
}
