/*
 * Makes a simple armed figure from a handful of bones, one running clip and one low-polygon mesh.
 * The skeleton, animations and mesh are built once, when the class is initialised, and Dress hands
 * the same ones to every figure, with an Animator and a MeshRenderer of its own. The tint alone
 * tells the sides apart.
 */
namespace Sevenfold.Workbench.Bench;

/// <summary>A running figure that costs as much to draw as a common soldier, and stays the same when the art changes.</summary>
internal static class Mannequin
{
    /// <summary>
    /// Static initialisers run from top to bottom, so the skeleton has to come before its bones,
    /// and the bones before the animations and the mesh that use them.
    /// </summary>
    private static readonly Skeleton skeleton = new();
    private static readonly Bone body = skeleton.Add(new Vector3(0, 0.4f, 0));
    private static readonly Bone head = skeleton.Add(new Vector3(0, 0.9f, 0), body);
    private static readonly Bone rightArm = skeleton.Add(new Vector3(0.3f, 0.85f, 0), body);
    private static readonly Bone leftArm = skeleton.Add(new Vector3(-0.3f, 0.85f, 0), body);
    /// <summary>
    /// The legs have no parent, unlike the head and arms, so the bobbing of the body does not lift
    /// the feet.
    /// </summary>
    private static readonly Bone rightLeg = skeleton.Add(new Vector3(0.12f, 0.4f, 0));
    private static readonly Bone leftLeg = skeleton.Add(new Vector3(-0.12f, 0.4f, 0));

    /// <summary>
    /// Each arm swings against the leg on its own side, as in a natural run, and the body bobs
    /// twice in a cycle, once for each stride.
    /// </summary>
    private static readonly AnimationSet animations = new(
        skeleton,
        new BoneClip("run", seconds: 0.6f)
            .Staggered()
            .Bob(body, Vector3.UnitY * 0.08f, cycles: 2)
            .Swing(head, Vector3.UnitZ * 4)
            .Swing(rightArm, Vector3.UnitX * -35)
            .Swing(leftArm, Vector3.UnitX * 35)
            .Swing(rightLeg, Vector3.UnitX * 45)
            .Swing(leftLeg, Vector3.UnitX * -45)
    );

    public static Mesh Mesh { get; } = Build();

    public static void Dress(SceneObject figure, Color side)
    {
        figure.Add(new Animator { Animations = animations });
        figure.Add(new MeshRenderer { Mesh = Mesh, Tint = side });
    }

    private static Mesh Build()
    {
        Paint skin = 0xffcf9f;
        Paint steel = 0xe4e7ee;
        Paint ink = 0x232a4d;
        var mesh = new MeshBuilder();
        // Shapes added inside the using block belong to that bone. Their positions are measured
        // from the figure's origin, not from the bone.
        using (mesh.On(body))
            mesh.Cone(new Vector3(0, 0.3f, 0), 0.33f, 0.62f, Paint.Side, sides: 6, topRadius: 0.22f);
        using (mesh.On(head))
        {
            mesh.Sphere(new Vector3(0, 1.15f, 0), 0.3f, skin, sides: 8)
                .Dome(new Vector3(0, 1.22f, 0), 0.34f, 0.32f, steel, sides: 8)
                .Box(new Vector3(0, 1.6f, 0), new Vector3(0.1f, 0.22f, 0.36f), Paint.Side)
                .Mirrored(_ => mesh.Box(new Vector3(0.08f, 1.13f, 0.27f), new Vector3(0.05f, 0.09f, 0.04f), ink));
        }

        // The shapes are written for the right side, where X is positive. The bone has to be
        // chosen by the sign, or the left limbs would move with the right ones.
        mesh.Mirrored(side =>
        {
            using (mesh.On(side > 0 ? rightLeg : leftLeg))
                mesh.Box(new Vector3(0.12f, 0.2f, 0), new Vector3(0.16f, 0.4f, 0.2f), ink);
            using (mesh.On(side > 0 ? rightArm : leftArm))
            {
                mesh.Rod(new Vector3(0.25f, 0.85f, 0), new Vector3(0.38f, 0.6f, 0.1f), 0.09f, Paint.Side)
                    .Box(new Vector3(0.4f, 0.55f, 0.13f), new Vector3(0.14f), skin);
            }
        });

        using (mesh.On(rightArm))
        {
            // A crossbar and a four-sided blade, whose last radius of 0 closes it to a point.
            mesh.Box(new Vector3(0.4f, 0.65f, 0.18f), new Vector3(0.3f, 0.06f, 0.08f), 0xffab1a)
                .Tube(
                    4,
                    steel,
                    (new(0.4f, 0.65f, 0.18f), 0.07f),
                    (new(0.4f, 1.3f, 0.3f), 0.08f),
                    (new(0.4f, 1.5f, 0.34f), 0)
                );
        }
        using (mesh.On(leftArm))
            mesh.Box(new Vector3(-0.4f, 0.6f, 0.24f), new Vector3(0.42f, 0.55f, 0.07f), Paint.Side.Darker(0.1f));
        return mesh.Build();
    }
}
