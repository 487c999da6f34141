/*
 * Models an archer and animates him on the inherited rig. The arrow has a bone of its own under
 * the left hand, so it follows the bow yet can be drawn, loosed and hidden separately. Sculpt
 * hangs the bow on the hand and the arrow on that bone, and Shoot then moves both. Bow and Arrow
 * must agree on where the string is nocked.
 */
using static Sevenfold.Content.Livery;

namespace Sevenfold.Content;

/// <summary>A forester with a green feather in his cap, with an arrow always on the string.</summary>
internal sealed class Archer : Footman
{
    private static readonly Paint green = 0x5fd850;
    private static readonly Paint hair = 0xffd45e;

    private readonly Bone arrow;

    /// <summary>
    /// The bone is added once the base constructor has run, because it needs Skeleton and Rig. It
    /// pivots at the left grip, the same point at which Sculpt places the arrow.
    /// </summary>
    public Archer()
        : base("gongjianshou") => arrow = Skeleton.Add(Rig.LeftGrip, Rig.Hands.Left);

    /// <summary>
    /// Given in model space: UnitTemplate multiplies it by the model's scale, so at a figure scale
    /// of 1 the height becomes 0.65 * 1.14 = 0.741.
    /// </summary>
    public override Vector3? Muzzle => new(-0.1f, 0.65f, 0.45f);

    /// <summary>
    /// Bow and arrow share the Y angle of -35, which keeps the arrow in line with the bow; change
    /// both together.
    /// </summary>
    protected override void Sculpt(Sculptor model) =>
        model
            .Legs(Rig, Leather)
            .Torso(Rig, Cloth, sleeves: Cloth, hands: Skin)
            .Head(Rig, Skin, () => Cap(model.Brows(Wood, frown: 8).Grin()))
            .OnBody(Rig, () => Quiver(model))
            .InLeftHand(Rig, () => Bow(model), new(0, -35, 22))
            .On(arrow, () => Arrow(model), Rig.LeftGrip, new(0, -35, 0));

    protected override BoneClip[] Animate() => [Rig.Idle(), Rig.Run(armSwing: 25), Shoot(), Rig.Die()];

    protected override BoneClip Pose(BoneClip still) =>
        still
            .Striding(Rig)
            .Hold(Rig.Arms.Left, new(-25, 0, -35), new(-0.08f, 0, 0.08f))
            .Hold(Rig.Hands.Left, new(-5, -5, 22))
            .Hold(Rig.Arms.Right, new(-55, -50, 0));

    private static void Cap(Sculptor model)
    {
        // Only these shapes are raised by 0.1. The band and the hair below are measured from the
        // head's own origin, and the band, from 0.09 to 0.15, covers the foot of the dome.
        model.At(new(0, 0.1f, 0), () =>
            model
                .Dome(default, 0.24f, 0.2f, Cloth)
                .Spike(new(0, -0.02f, -0.08f), new(0, -0.08f, -0.42f), 0.2f, DarkCloth, sides: 4)
                .Spike(new(0, 0.05f, 0.16f), new(0, 0.07f, 0.38f), 0.1f, Cloth)
                .Tube(
                    3,
                    green,
                    (new(0.04f, 0.14f, 0.2f), 0),
                    (new(0.12f, 0.28f, -0.04f), 0.13f),
                    (new(0.24f, 0.34f, -0.34f), 0)
                )
        );
        // When Trim is null the whole chain is skipped, hair included, so shapes that must always
        // be there belong in a statement before it.
        model
            .Trim?.Lathe(default, 6, green, (0.25f, 0.09f), (0.245f, 0.15f))
            .Egg(new(0, 0, -0.08f), new(0.24f, 0.17f, 0.2f), hair);
    }

    private static void Quiver(Sculptor model) =>
        model
            .Rod(new(-0.08f, 0.3f, -0.22f), new(0.12f, 0.64f, -0.26f), 0.085f, Wood)
            .Spike(new(0.21f, 0.8f, -0.28f), new(0.08f, 0.56f, -0.25f), 0.09f, White);

    private static void Bow(Sculptor model)
    {
        // The string is two straight rods meeting at the nock, so it is modelled drawn and keeps
        // that bend throughout the shot.
        var (top, bottom, nock) = (
            new Vector3(0, 0.48f, -0.08f),
            new Vector3(0, -0.42f, -0.08f),
            new Vector3(0, 0, -0.24f)
        );
        model.Tube(3, DarkGold, (top, 0), (new(0, 0.27f, 0.13f), 0.058f), (new(0, -0.24f, 0.13f), 0.058f), (bottom, 0));
        model
            .Trim?.Rod(top, nock, 0.009f, Ivory)
            .Rod(bottom, nock, 0.009f, Ivory)
            .Ball(top, 0.03f, Gold)
            .Ball(bottom, 0.03f, Gold)
            .Rod(new(0, -0.08f, 0.13f), new(0, 0.1f, 0.13f), 0.068f, Leather);
    }

    private static void Arrow(Sculptor model)
    {
        // The tail ends at z -0.24, level with the nock in Bow, and the tip points along +Z.
        model.Spike(new(0, 0, 0.42f), new(0, 0, -0.24f), 0.022f, Ivory);
        model
            .Trim?.Spike(new(0, 0, 0.36f), new(0, 0, 0.54f), 0.06f, Steel)
            .Spike(new(0, 0, -0.24f), new(0, 0, -0.05f), 0.055f, White);
    }

    /// <summary>
    /// The head turns against the body, 40 - 38 and then 34 - 32, so he faces within 2 degrees of
    /// his target line throughout. The arrow slides back in the wind-up and forward in the swing;
    /// Release shrinks it to nothing as the blow lands and restores it between 0.8 and 0.95 of the
    /// clip.
    /// </summary>
    private Blow Shoot() =>
        Blow.Attack()
            .Turn(Rig.Body, new(-12, 40, 0), new(-3, 34, 0))
            .Turn(Rig.Head, new(0, -38, 0), new(0, -32, 0))
            .Turn(Rig.Arms.Left, new(-55, 0, 0), new(-60, 0, 0))
            .Turn(Rig.Hands.Left, new(40, 0, 0), new(55, 0, 0))
            .Turn(Rig.Arms.Right, new(-65, -60, 0), new(-20, 30, 45))
            .Move(Rig.Root, new(0, 0, -0.05f), new(0, 0, 0.04f))
            .Move(arrow, new(0.09f, 0, -0.12f), new(-0.12f, 0, 0.17f))
            .Release(arrow);
}
