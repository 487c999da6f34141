/*
 * Builds a robed caster on the rig it inherits, with one extra bone for the flame on top of the
 * staff. The flame hangs from the right hand, so it follows the staff in each motion, yet it can
 * also spin, swell and be released by itself. One offset from the grip places the bone, the
 * flame's shape and the end of the staff, and keeps the three together.
 */
using static Sevenfold.Content.Livery;

namespace Sevenfold.Content;

/// <summary>A white-bearded wizard, mostly hat, whose staff holds a ball of fire.</summary>
internal sealed class Mage : Footman
{
    /// <summary>
    /// Measured from the grip of the right hand. The constructor and Sculpt add Rig.RightGrip to
    /// it, but Staff does not, since InRightHand already draws round the grip.
    /// </summary>
    private static readonly Vector3 flameOnStaff = new(0.03f, 0.72f, 0.12f);

    private readonly Bone flame;

    /// <summary>
    /// Needs the base constructor to have built Rig, because both the position and the parent bone
    /// come from it.
    /// </summary>
    public Mage()
        : base("fashi") => flame = Skeleton.Add(Rig.RightGrip + flameOnStaff, Rig.Hands.Right);

    public override Vector3? Muzzle => new(0.1f, 0.85f, 0.9f);

    protected override void Sculpt(Sculptor model) =>
        model
            .OnBody(Rig, () => Robe(model))
            .Arms(Rig, Cloth, Skin)
            .Head(Rig, Skin, () => Hat(model.Brows(White, frown: -8).Beard(White, length: 0.3f)))
            .InRightHand(Rig, () => Staff(model))
            .On(flame, () => Flame(model), Rig.RightGrip + flameOnStaff);

    protected override BoneClip[] Animate() =>
        [Rig.Idle(seconds: 2).Spin(flame, new(0, 360, 0)), Rig.Run(armSwing: 15), Cast(), Rig.Die()];

    /// <summary>
    /// The single key at time 0 holds the flame at 1.3 times its size.
    /// </summary>
    protected override BoneClip Pose(BoneClip still) =>
        still.Striding(Rig).Brandishing(Rig, slant: 26).Scale(flame, (0, 1.3f));

    private static void Robe(Sculptor model)
    {
        // No legs are sculpted for this figure; the robe comes down to height 0.04 and stands in
        // for them.
        model.Lathe(default, 6, DarkCloth, (0.25f, 0.04f), (0.17f, 0.4f), (0.14f, 0.68f));
        model.Trim?.Lathe(default, 6, Gold, (0.258f, 0.04f), (0.243f, 0.1f));
    }

    private static void Hat(Sculptor model) =>
        model.At(
            new(0, 0.11f, -0.01f),
            () =>
            {
                model
                    .Lathe(default, 7, DarkCloth, (0.255f, 0.005f), (0.19f, 0.05f))
                    .Tube(
                        5,
                        Cloth,
                        (new(0, 0.03f, 0), 0.215f),
                        (new(0, 0.32f, -0.02f), 0.115f),
                        (new(-0.05f, 0.5f, -0.08f), 0.06f),
                        (new(-0.2f, 0.52f, -0.16f), 0)
                    )
                    .Ball(new(-0.2f, 0.5f, -0.16f), 0.06f, Gold, sides: 4, bands: 2);
                // The wide brim of 0.36 is drawn only with Trim, over the narrow one of 0.255. The
                // star's tilt of -22 follows the cone, whose front goes back from Z 0.215 to 0.095
                // over a rise of 0.29, a slope of about 22 degrees.
                model
                    .Trim?.Lathe(default, 7, DarkCloth, (0.36f, -0.03f), (0.24f, 0.02f))
                    .Lathe(default, 7, Gold, (0.21f, 0.04f), (0.19f, 0.1f))
                    .At(
                        new(0, 0.21f, 0.15f),
                        () => model.Plate(default, 0.02f, Gold, Outline.Star(0.075f, 0.035f)),
                        new(-22, 0, 0)
                    );
            },
            new(-10, 0, 0)
        );

    private static void Staff(Sculptor model)
    {
        // The staff stops at 0.87 of the offset, height 0.63, and the flame's lower tip is at 0.72
        // - 0.12 = 0.6, so the two overlap without a gap.
        model.Tube(3, Wood, (new(-0.015f, -0.4f, -0.06f), 0.025f), (flameOnStaff * 0.87f, 0.05f));
        model.Trim?.Lathe(flameOnStaff * 0.82f, 4, Gold, (0.04f, 0), (0.09f, 0.07f));
    }

    private static void Flame(Sculptor model)
    {
        // A radius of 0 at both ends closes the shape to a point above and below.
        model.Lathe(default, 5, Glow(0xff8a1e), (0, -0.12f), (0.115f, -0.04f), (0.1f, 0.06f), (0, 0.24f));
        model.Trim?.Egg(new(-0.01f, -0.005f, 0.06f), new(0.07f, 0.09f, 0.07f), Glow(0xffe566));
    }

    /// <summary>
    /// The flame swells as the arm comes over, and Release then lets it go from the staff. It needs
    /// the flame's own bone for both.
    /// </summary>
    private Blow Cast() =>
        Blow.Attack()
            .Lunge(Rig, reach: 0.1f)
            .Turn(Rig.Body, new(-14, 15, 0), new(12, -20, 0))
            .Turn(Rig.Arms.Right, new(-100, 0, 20), new(-55, 0, 0))
            .Pitch(Rig.Hands.Right, 85, 100)
            .Turn(Rig.Arms.Left, new(-40, 0, -55), new(25, 0, -20))
            .Swell(flame, 0.8f)
            .Release(flame);
}
