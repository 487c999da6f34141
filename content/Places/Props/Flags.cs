/*
 * Puts fluttering flags on scene objects, and whole flagpoles on landscapes. The pole is merged
 * with the still props, while the flag is added anew at each showing, because it moves. All flags
 * share one mesh and differ by their renderer's tint.
 */
using static Sevenfold.Content.Furnishings;

namespace Sevenfold.Content;

/// <summary>Flags that flutter on their poles.</summary>
internal static class Flags
{
    /// <summary>A swallow-tailed flag that flies along x from a pole at the origin.</summary>
    private static readonly Mesh pennant = new MeshBuilder()
        .Sheet(Cloth, new(0, 0, 0), new(0.45f, -0.03f, -0.12f), new(0.45f, -0.57f, -0.2f), new(0, -0.6f, 0))
        .Sheet(
            Cloth.Darker(0.1f),
            new(0.45f, -0.03f, -0.12f),
            new(1.15f, -0.05f, 0.08f),
            new(0.8f, -0.3f, -0.04f),
            new(0.45f, -0.3f, -0.16f)
        )
        .Sheet(
            Cloth.Darker(0.1f),
            new(0.45f, -0.3f, -0.16f),
            new(0.8f, -0.3f, -0.04f),
            new(1.15f, -0.58f, 0),
            new(0.45f, -0.57f, -0.2f)
        )
        .Build();

    /// <summary>
    /// Read by the initialiser of the mesh above, so it is computed on each call and does not
    /// depend on the order of static fields.
    /// </summary>
    private static Paint Cloth => Paint.Side with { Glow = 0.6f };

    /// <summary>
    /// With no spin, the flag swings about its rest pose. The mesh's origin is at the pole, so the
    /// swing about y leaves that edge in place.
    /// </summary>
    private static Motion Fluttering => new(Swing: new(0, 22, 4), Period: 1.5f);

    /// <summary>A flag that flies from the top of a <see cref="Flagpole"/>.</summary>
    public static void Flag(this SceneObject owner, Vector3 top, Color color, float scale = 1)
    {
        var flag = owner.Show(nameof(Flag), pennant);
        flag.Require<MeshRenderer>().Tint = color;
        // Set the scale before Move: the Mover takes it as its rest scale and writes it back at
        // each update, so a later change would be lost.
        flag.Transform.LocalScale = new Vector3(scale);
        flag.Move(Fluttering, top);
    }

    /// <summary>
    /// The pole hangs down from its top, so it reaches the ground only if the length equals the
    /// top's height.
    /// </summary>
    public static MeshBuilder Flagpole(this MeshBuilder mesh, Vector3 top, float length) =>
        mesh.Rod(top - Vector3.UnitY * length, top, 0.06f, DarkTimber).Sphere(top, 0.12f, Gold, sides: 4, bands: 2);

    /// <summary>
    /// Call it outside any Site scope, which would move the pole but neither the flag nor the
    /// reserved spot.
    /// </summary>
    public static void Flag(this Landscape land, Vector3 top, float poleLength, Color color)
    {
        land.Props.Flagpole(top, poleLength);
        land.Reserve(top.XZ(), 0.4f);
        land.Add(root => root.Flag(top, color));
    }

    /// <summary>Each army's colours, on both sides of its front.</summary>
    public static void Standards(this Landscape land)
    {
        const float Height = 2.4f;
        foreach (int side in (int[])[-1, 1])
        {
            // The standards stand at z = 5.4 and 8.6, each 1.6 from Zone.Midway. Height serves as
            // both top and length, which brings the pole's foot to 0.
            land.Flag(new Vector3(side * 7.7f, Height, 5.4f), Height, Palette.Player);
            land.Flag(new Vector3(side * 7.7f, Height, 8.6f), Height, Palette.Enemy);
        }
    }
}
