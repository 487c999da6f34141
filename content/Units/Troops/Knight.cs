/*
 * Builds a mounted lancer from a Quadruped and a Biped on one Skeleton, with the rider seated on
 * the pony's body bone so that he rears and falls with it. Sculpt draws the pony in the
 * coordinates of the whole figure, while the helm and lance are drawn round the head and the grip
 * that hold them. The clips start from the pony's gaits and add the rider's motion on top.
 * Carrying then sets the rider's size, in each clip and in Pose alike.
 */
using static Sevenfold.Content.Livery;

namespace Sevenfold.Content;

/// <summary>A plumed lancer on a stout chestnut pony.</summary>
internal sealed class Knight : Figure
{
    private const float RiderScale = 0.8f;

    private static readonly Paint coat = 0xd98a45;
    private static readonly Paint mane = Ivory;

    private readonly Quadruped pony;
    private readonly Biped rider;

    /// <summary>
    /// The pony must exist before the rider, whose seat hangs from pony.Body. The X and Z of
    /// shoulder and hip are repeated as plain numbers in Leg and its callers, so change them
    /// together or the legs will swing about a point outside themselves.
    /// </summary>
    public Knight()
        : base("qishi", radius: 0.35f, scale: 1.08f)
    {
        pony = new Quadruped(
            Skeleton,
            shoulder: new(0.12f, 0.36f, 0.2f),
            hip: new(0.12f, 0.36f, -0.3f),
            neck: new(0, 0.55f, 0.24f)
        );
        rider = new Biped(Skeleton, Joints.Human, seat: new(0, 0.45f, -0.03f), pony.Body);
    }

    protected override Framing Framing => new(Turn: -58);

    protected override void Sculpt(Sculptor model) =>
        model
            .Pair(pony.Forelegs, () => Leg(model, z: 0.2f))
            .Pair(pony.HindLegs, () => Leg(model, z: -0.3f))
            .On(pony.Body, () => Trappings(model))
            .On(pony.Head, () => PonyHead(model))
            .On(pony.Tail, () =>
                model.Tube(
                    3,
                    mane,
                    (new(0, 0.6f, -0.42f), 0),
                    (new(0, 0.54f, -0.58f), 0.1f),
                    (new(0, 0.24f, -0.64f), 0)
                )
            )
            .Torso(rider, Cloth, sleeves: Steel, hands: Iron)
            .OnHead(rider, () => Helm(model))
            .InRightHand(rider, () => Lance(model), new(20, 0, 0));

    protected override BoneClip[] Animate() =>
        [
            .. new[] { rider.Breathe(pony.Idle()), Charge(), Joust(), pony.Die(girth: 0.22f) }.Select(clip =>
                clip.Carrying(rider, RiderScale)
            ),
        ];

    protected override BoneClip Pose(BoneClip still) =>
        still
            .Carrying(rider, RiderScale)
            .Hold(pony.Body, new(-20, 0, 0))
            .Hold(pony.Head, new(16, 8, 0))
            .Hold(pony.Forelegs.Right, new(-55, 0, 0))
            .Hold(pony.Forelegs.Left, new(-25, 0, 0))
            .Hold(pony.Tail, new(35, 0, 0))
            .Hold(rider.Body, new(14, 15, 0))
            .Hold(rider.Head, new(0, 15, 0))
            .Hold(rider.Hands.Right, new(-50, 0, -12));

    /// <summary>
    /// The rod starts at 0.4, a little above the joint at 0.36, so that its top stays hidden in the
    /// body when the leg swings.
    /// </summary>
    private static void Leg(Sculptor model, float z)
    {
        model.Rod(new(0.12f, 0.4f, z), new(0.12f, 0, z), 0.08f, coat);
        model.Trim?.Lathe(new(0.12f, -0.01f, z), 4, Leather, (0.092f, 0), (0.08f, 0.09f));
    }

    private static void Trappings(Sculptor model)
    {
        model.Egg(new(0, 0.48f, -0.3f), new(0.2f, 0.19f, 0.22f), coat, sides: 5, bands: 3);
        // Lathe makes round shapes, and the scale stretches them along Z to fit the pony's back:
        // the hem's radius of 0.25 reaches 0.325 front and rear. The gold edge must be drawn
        // inside this block to get the same stretch; the scale ends with it.
        using (model.Mesh.Scaled(1, 1, 1.3f))
        {
            model.Lathe(default, 6, Cloth, (0.25f, 0.3f), (0.22f, 0.56f), (0.13f, 0.66f));
            model.Trim?.Lathe(default, 6, Gold, (0.26f, 0.27f), (0.253f, 0.33f));
        }
        // The steel legs belong to the pony's body bone and not to the rider, so they stay astride
        // when the rider's body leans or twists.
        model.Trim?.Pair(() =>
            model.Tube(
                3,
                Steel,
                (new(0.12f, 0.68f, -0.08f), 0.07f),
                (new(0.25f, 0.58f, 0), 0.065f),
                (new(0.27f, 0.4f, 0), 0.06f)
            )
        );
    }

    private static void PonyHead(Sculptor model)
    {
        model
            .Tube(4, coat, (new(0, 0.52f, 0.22f), 0.17f), (new(0, 0.9f, 0.36f), 0.15f), (new(0, 0.78f, 0.68f), 0.115f))
            .Fin(default, 0.08f, mane, new(0.1f, 0.66f), new(0.2f, 1), new(0.46f, 1.05f), new(0.3f, 0.7f))
            .Pair(() => model.Spike(new(0.08f, 0.94f, 0.33f), new(0.12f, 1.14f, 0.31f), 0.055f, coat));
        model
            .Trim?.Egg(new(0, 0.77f, 0.66f), new(0.12f, 0.115f, 0.1f), Ivory)
            .Egg(new(0, 0.89f, 0.42f), new(0.15f, 0.145f, 0.17f), coat)
            .Pair(() =>
                model
                    .At(new(0.128f, 0.91f, 0.52f), () => model.Eye(default, size: 0.85f), new(-5, 58, 0))
                    .Ball(new(0.05f, 0.8f, 0.745f), 0.018f, Leather)
            );
    }

    private static void Helm(Sculptor model)
    {
        // The helm runs from -0.2 to 0.25 and encloses the head, so no face is drawn beneath it,
        // only a dark slit.
        model
            .Lathe(default, 6, Gold, (0.21f, -0.2f), (0.23f, 0.12f), (0.1f, 0.25f))
            .Block(new(0, 0, 0.2f), new(0.3f, 0.09f, 0.08f), Ink)
            .Tube(4, Cloth, (new(0, 0.22f, 0.02f), 0.04f), (new(0, 0.42f, -0.08f), 0.14f), (new(0, 0.3f, -0.32f), 0));
        // The slit's front is at Z 0.2 + 0.04 = 0.24, and the glowing eyes lie at 0.243, just
        // clear of it.
        model
            .Trim?.Block(new(0, 0.075f, 0.21f), new(0.33f, 0.045f, 0.08f), Steel)
            .Block(new(0, -0.12f, 0.22f), new(0.04f, 0.16f, 0.04f), Steel)
            .Pair(() => model.Spot(new(0.07f, 0, 0.243f), new(0.025f, 0.025f), Glow(0xffffff)));
    }

    /// <summary>
    /// The cloth band follows the taper of the shaft and stays about 0.007 outside it: at height
    /// 0.5 the shaft's radius is about 0.055 and the band's 0.062, and at 0.75 they are 0.037 and
    /// 0.044.
    /// </summary>
    private static void Lance(Sculptor model) =>
        model
            .Spike(new(0, 0.08f, 0), new(0, 0.3f, 0), 0.15f, Gold, sides: 5)
            .Spike(new(0, 0.1f, 0), new(0, 1.25f, 0), 0.085f, Ivory, sides: 4)
            .Tube(4, Cloth, (new(0, 0.5f, 0), 0.062f), (new(0, 0.75f, 0), 0.044f));

    /// <summary>
    /// Lowers the lance almost to level. It is sculpted with a lean of 20, and the body adds 14 and
    /// the hand 50, which makes 84 of 90 degrees, apart from the gallop's own motion.
    /// </summary>
    private BoneClip Charge() =>
        pony.Gallop(seconds: 0.42f).Hold(rider.Body, new(14, 0, 0)).Hold(rider.Hands.Right, new(50, 0, 0));

    /// <summary>
    /// The arm swings from 25 to -35 while the hand turns from 35 to 100. Their sum only goes from
    /// 60 to 65, so the hand is thrust forward while the lance keeps nearly the same slope.
    /// </summary>
    private Blow Joust() =>
        pony.Rear(Blow.Attack(), degrees: 28)
            .Turn(rider.Body, new(10, 20, 0), new(14, -18, 0))
            .Pitch(rider.Arms.Right, 25, -35)
            .Pitch(rider.Hands.Right, 35, 100);
}
