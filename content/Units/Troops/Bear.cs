/*
 * Builds a four-legged figure from simple solids hung on a Quadruped rig, and gives it four clips
 * and one held pose. The constructor makes the rig on the inherited Skeleton; Sculpt ties shapes
 * to its bones, and Animate and Pose turn those same bones, so moving a joint in the constructor
 * affects how all of them look. Body, tail and leg shapes use the coordinates of the whole figure,
 * while the head is built round its own origin and put in place by Sculpt.
 */
using static Sevenfold.Content.Livery;

namespace Sevenfold.Content;

/// <summary>A war bear in spiked barding, which rears up to maul.</summary>
internal sealed class Bear : Figure
{
    private static readonly Paint fur = Paint.Mottled(Color.Hex(0xb56d35), 0.04f);
    private static readonly Paint muzzle = 0xf2cb94;

    private readonly Quadruped rig;

    /// <summary>
    /// The base constructor has finished before this body runs, so Skeleton can be used here, but
    /// rig is still null during the base constructor.
    /// </summary>
    public Bear()
        : base("juxiong", radius: 0.55f, scale: 1.25f) =>
        rig = new Quadruped(
            Skeleton,
            shoulder: new(0.27f, 0.55f, 0.25f),
            hip: new(0.25f, 0.42f, -0.36f),
            neck: new(0, 0.75f, 0.35f)
        );

    protected override Framing Framing => new(Turn: -40);

    protected override void Sculpt(Sculptor model) =>
        model
            .On(rig.Body, () => Body(model))
            .On(rig.Head, () => Head(model), at: new(0, 0.88f, 0.56f), angles: new(-8, 0, 0))
            .On(rig.Tail, () => model.Ball(new(0, 0.62f, -0.64f), 0.11f, muzzle))
            .Pair(rig.Forelegs, () => Leg(model, new(0.28f, 0.62f, 0.25f)))
            .Pair(rig.HindLegs, () => Leg(model, new(0.26f, 0.5f, -0.36f)));

    protected override BoneClip[] Animate() =>
        [rig.Idle(seconds: 2.4f), rig.Gallop(seconds: 0.55f), Maul(), rig.Die(girth: 0.4f)];

    /// <summary>
    /// The head's pitch of 52 is equal and opposite to the body's -52, which keeps the face forward
    /// while the trunk rears; change the two together.
    /// </summary>
    protected override BoneClip Pose(BoneClip still) =>
        still
            .Hold(rig.Body, new(-52, 0, 0))
            .Hold(rig.Head, new(52, 14, -6), new(0, -0.06f, 0.08f))
            .Hold(rig.Forelegs.Right, new(-70, 55, 25))
            .Hold(rig.Forelegs.Left, new(-25, -10, -32))
            .Hold(rig.HindLegs, new(0, 15, 10));

    private static void Body(Sculptor model)
    {
        // Both spikes start at heights 1.02 and 1, below the dome's top at 0.68 + 0.4 = 1.08, so
        // their bases are sunk in it and show no gap.
        model
            .Egg(new(0, 0.6f, -0.08f), new(0.39f, 0.38f, 0.56f), fur, sides: 8, bands: 5)
            .Dome(new(0, 0.68f, -0.06f), 0.45f, 0.4f, Cloth, sides: 8, bands: 3)
            .Lathe(new(0, 0.63f, -0.06f), 8, Gold, (0.46f, 0), (0.455f, 0.08f))
            .Spike(new(0, 1.02f, 0.08f), new(0, 1.3f, 0.1f), 0.1f, Steel, sides: 4)
            .Spike(new(0, 1, -0.22f), new(0, 1.25f, -0.33f), 0.1f, Steel, sides: 4);
        model.Trim?.Egg(new(0, 0.42f, -0.04f), new(0.28f, 0.24f, 0.4f), muzzle);
    }

    private static void Head(Sculptor model)
    {
        model
            .Egg(default, new(0.32f, 0.29f, 0.28f), fur, sides: 8)
            .Egg(new(0, -0.06f, 0.26f), new(0.15f, 0.11f, 0.13f), muzzle, sides: 5)
            .Egg(new(0, 0, 0.37f), new(0.065f, 0.045f, 0.04f), Ink, sides: 4, bands: 2)
            .Pair(() =>
                model
                    .Egg(new(0.24f, 0.25f, -0.03f), new(0.105f, 0.11f, 0.06f), fur, sides: 4)
                    .Spot(new(0.24f, 0.26f, 0.035f), new(0.05f), muzzle)
                    .At(new(0.125f, 0.08f, 0.255f), () => model.Eye(default), new(-14, 22, 0))
            );
        model
            .Trim?.Egg(new(0, -0.16f, 0.24f), new(0.11f, 0.08f, 0.1f), 0x9c3030)
            .Egg(new(0, -0.22f, 0.22f), new(0.12f, 0.05f, 0.12f), muzzle)
            .Pair(() =>
                model
                    .Spike(new(0.07f, -0.12f, 0.33f), new(0.07f, -0.2f, 0.34f), 0.026f, White)
                    .Rod(new(0.06f, 0.125f, 0.26f), new(0.19f, 0.175f, 0.2f), 0.024f, Leather)
            );
    }

    /// <summary>
    /// Drops straight from the given top to the ground by setting Y to 0. For the foreleg top
    /// (0.28, 0.62, 0.25) the claws sit at Z 0.25 + 0.14 = 0.39. Tube and claws come before Trim
    /// because a null Trim skips the whole rest of the chain.
    /// </summary>
    private static void Leg(Sculptor model, Vector3 top) =>
        model
            .Tube(5, fur.Darker(0.12f), (top, 0.19f), (top with { Y = 0 }, 0.16f))
            .Claws(top with { Y = 0.06f, Z = top.Z + 0.14f }, size: 0.16f)
            .Trim?.Ball(top, 0.2f, fur)
            .Egg(top with { Y = 0.07f, Z = top.Z + 0.03f }, new(0.18f, 0.13f, 0.19f), fur)
            .Egg(top with { Y = -0.02f }, new(0.1f, 0.05f, 0.11f), muzzle);

    private Blow Maul() =>
        rig.Rear(Blow.Attack(), degrees: 52)
            .Turn(rig.Forelegs.Right, new(-40, 0, 35), new(-25, -25, 0))
            .Weight(rig.Root);
}
