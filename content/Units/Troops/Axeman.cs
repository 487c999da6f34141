/*
 * Models a raider with a large axe and animates him on the inherited rig. The axe has its own bone
 * under the right hand, because its edge must turn during the attack on top of what Chop does with
 * the hand. Sculpt sets the axe at CarriedAside on that bone, and the attack in Animate takes the
 * same angle back.
 */
using static Sevenfold.Content.Livery;

namespace Sevenfold.Content;

/// <summary>A red-bearded raider in a horned helmet, with an axe as big as he is.</summary>
internal sealed class Axeman : Footman
{
    /// <summary>He carries the axe broadside on, where it shows, and turns its edge forward to strike.</summary>
    private const float CarriedAside = 80;

    private static readonly Paint ginger = 0xf0832a;

    private readonly Bone axe;

    /// <summary>
    /// Needs the Skeleton and Rig of the base, and pivots at the right grip so that the axe turns
    /// within the fist.
    /// </summary>
    public Axeman()
        : base("daobing") => axe = Skeleton.Add(Rig.RightGrip, Rig.Hands.Right);

    protected override void Sculpt(Sculptor model) =>
        model
            .Legs(Rig, Leather)
            .Torso(Rig, Cloth, sleeves: Skin, hands: Skin)
            .Head(Rig, Skin, () => Helmet(model.Brows(ginger).Beard(ginger, length: 0.2f)))
            .On(axe, () => Axe(model), Rig.RightGrip, new(8, CarriedAside, 16));

    /// <summary>
    /// The strike share of the turn grows as the wind-up share fades, so giving both -80 holds the
    /// edge forward, 80 - 80 = 0, right through the swing. It eases back to the carried angle by
    /// the end of the clip.
    /// </summary>
    protected override BoneClip[] Animate() =>
        [
            Rig.Idle(),
            Rig.Run(),
            Blow.Attack().Chop(Rig).Turn(axe, new(0, -CarriedAside, 0), new(0, -CarriedAside, 0)),
            Rig.Die(),
        ];

    /// <summary>
    /// With a slant of 10 the arm rolls out by 42 and the hand by -52, which leaves the axe leaning
    /// 10 degrees outwards.
    /// </summary>
    protected override BoneClip Pose(BoneClip still) =>
        still.Striding(Rig).Brandishing(Rig, slant: 10).Hold(Rig.Hands.Right, new(-10, 0, 0));

    private static void Helmet(Sculptor model)
    {
        model
            .Dome(new(0, 0.08f, 0), 0.235f, 0.23f, Cloth)
            .Pair(() =>
                model.Tube(
                    3,
                    Ivory,
                    (new(0.15f, 0.17f, 0), 0.09f),
                    (new(0.29f, 0.26f, 0), 0.075f),
                    (new(0.25f, 0.5f, 0.03f), 0)
                )
            );
        // The studs sit at 0.105, midway up the steel band between 0.075 and 0.135. They hang on
        // Trim too, and are left out with the band when it is null.
        model
            .Trim?.Lathe(default, 6, Steel, (0.245f, 0.075f), (0.24f, 0.135f))
            .Ball(new(0, 0.31f, 0), 0.04f, Gold)
            .Around(6, () => model.Ball(new(0, 0.105f, 0.243f), 0.018f, Gold, sides: 3));
    }

    private static void Axe(Sculptor model)
    {
        // The grip is at the origin, so the haft runs 0.18 below the fist and 0.72 above it.
        model
            .Rod(new(0, -0.18f, 0), new(0, 0.72f, 0), 0.038f, Wood)
            .Fin(
                new(0, 0.54f, 0),
                0.06f,
                BlueSteel,
                new(-0.06f, 0.07f),
                new(0.23f, 0.24f),
                new(0.34f, 0),
                new(0.23f, -0.24f),
                new(-0.06f, -0.07f)
            );
        // The white fin is half as thick as the blade, so it is hidden where they overlap and
        // shows only beyond the blade's rim, out to 0.39 against 0.34. Without Trim the axe keeps
        // its full blade but loses this edge.
        model
            .Trim?.Block(new(0, 0.54f, 0), new(0.1f, 0.17f, 0.13f), Iron)
            .Fin(
                new(0, 0.54f, 0),
                0.03f,
                White,
                new(0.2f, 0.2f),
                new(0.25f, 0.29f),
                new(0.35f, 0.15f),
                new(0.39f, 0),
                new(0.35f, -0.15f),
                new(0.25f, -0.29f),
                new(0.2f, -0.2f)
            );
    }
}
