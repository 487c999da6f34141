/*
 * Builds a flying mount and its rider from two rigs on one Skeleton, the rider's seated on the
 * dragon's body bone so that it follows each tilt. The dragon is sculpted at ground level, and
 * height is added by the clips: Aloft lifts the root for the three living ones, while the death
 * clip handles the height itself. Carrying is applied last to each clip and also in Pose, to give
 * the rider its smaller size. The head position is shared by the neck, head and jaw, so these move
 * together when it is changed.
 */
using static Sevenfold.Content.Livery;

namespace Sevenfold.Content;

/// <summary>A plump dragon in its side's colour, which hovers on golden wings with a small rider on its back.</summary>
internal sealed class DragonRider : Figure
{
    private const float RiderScale = 0.72f;
    private const float Altitude = 0.3f;

    /// <summary>
    /// Used for the wing bones and again for the wing shapes, so that the wings flap about the
    /// point where they are drawn to join the body.
    /// </summary>
    private static readonly Vector3 wingRoot = new(0.22f, 0.75f, 0.08f);
    private static readonly Vector3 head = new(0, 1.1f, 0.62f);
    private static readonly Paint belly = 0xffe9a8;
    private static readonly Paint wingSkin = Gold;

    private readonly Quadruped dragon;
    private readonly Limbs wings;
    private readonly Bone jaw;
    private readonly Biped rider;

    /// <summary>
    /// The jaw's pivot works out at (0, 1, 0.67). The jaw block, placed from the same head point,
    /// runs from Z 0.66 to 1.02, so the pivot is at its back end and a positive pitch opens the
    /// mouth at the front.
    /// </summary>
    public DragonRider()
        : base("qilong", radius: 0.7f, scale: 1.15f)
    {
        dragon = new Quadruped(
            Skeleton,
            shoulder: new(0.2f, 0.45f, 0.25f),
            hip: new(0.22f, 0.45f, -0.2f),
            neck: new(0, 0.65f, 0.3f)
        );
        wings = new Limbs(Skeleton, wingRoot, dragon.Body);
        jaw = Skeleton.Add(head + new Vector3(0, -0.1f, 0.05f), dragon.Head);
        rider = new Biped(Skeleton, Joints.Human, seat: new(0, 0.66f, -0.1f), dragon.Body);
    }

    public override Vector3? Muzzle => new(0, 1, 1.25f);

    protected override Framing Framing => new(Turn: -32, Tilt: 10);

    /// <summary>
    /// The neck tube ends at the head point and Head is drawn round that same point, which keeps
    /// the two joined. The jaw is a separate entry on its own bone, since shapes on the head bone
    /// could not open.
    /// </summary>
    protected override void Sculpt(Sculptor model) =>
        model
            .On(dragon.Body, () =>
                model
                    .Egg(new(0, 0.56f, 0), new(0.31f, 0.3f, 0.44f), Cloth, sides: 8)
                    .Egg(new(0, 0.5f, 0.14f), new(0.25f, 0.26f, 0.34f), belly)
            )
            .On(dragon.Head, () =>
                model.Tube(5, Cloth, (new(0, 0.62f, 0.25f), 0.22f), (head, 0.16f)).At(head, () => Head(model))
            )
            .On(jaw, () => model.Block(new(0, -0.15f, 0.22f), new(0.27f, 0.08f, 0.36f), belly), head)
            .On(dragon.Tail, () => Tail(model))
            .Pair(wings, () =>
                model.At(wingRoot, () => model.BatWing(DarkCloth, wingSkin), new(0, 0, 18), scale: 0.85f)
            )
            .Pair(dragon.Forelegs, () => Leg(model, new(0.2f, 0.45f, 0.28f), 0.08f))
            .Pair(dragon.HindLegs, () => Leg(model, new(0.24f, 0.42f, -0.18f), 0.14f))
            .Torso(rider, Steel, sleeves: Steel, hands: Leather)
            .Head(rider, Skin, () => Helmet(model.Brows(Leather).Grin()))
            .InRightHand(rider, () => model.Sword(length: 0.55f, width: 0.07f, Steel), new(15, 0, -15));

    /// <summary>
    /// Plummet is left out of Aloft on purpose: it already starts at Altitude and comes down to 0,
    /// and a second lift would leave the fallen dragon in the air.
    /// </summary>
    protected override BoneClip[] Animate() =>
        [
            .. new[] { Aloft(Hover()), Aloft(Fly()), Aloft(Breathe()), Plummet() }.Select(clip =>
                clip.Carrying(rider, RiderScale)
            ),
        ];

    protected override BoneClip Pose(BoneClip still) =>
        still
            .Carrying(rider, RiderScale)
            .Hold(dragon.Body, new(-8, 0, 0))
            .Hold(dragon.Head, new(18, -12, 0))
            .Hold(jaw, new(24, 0, 0))
            .Hold(wings, new(-48, 0, 32))
            .Hold(dragon.Tail, new(10, -35, 0))
            .Hold(rider.Head, new(0, 15, 0))
            .Brandishing(rider, slant: 5);

    private static void Head(Sculptor model)
    {
        model
            .Egg(default, new(0.24f, 0.21f, 0.23f), Cloth)
            .Block(new(0, -0.035f, 0.25f), new(0.3f, 0.16f, 0.36f), Cloth)
            .Pair(() =>
                model
                    .Tube(
                        3,
                        Ivory,
                        (new(0.12f, 0.13f, -0.04f), 0.075f),
                        (new(0.22f, 0.3f, -0.14f), 0.055f),
                        (new(0.24f, 0.36f, -0.32f), 0)
                    )
                    .Ball(new(0.145f, 0.085f, 0.12f), 0.085f, White, sides: 4)
                    .At(new(0.19f, 0.09f, 0.195f), () => model.Eye(default), new(0, 32, 0))
            );
        model.Trim?.Pair(() =>
            model
                .Ball(new(0.08f, 0.045f, 0.37f), 0.04f, DarkCloth)
                .Rod(new(0.07f, 0.15f, 0.19f), new(0.22f, 0.19f, 0.11f), 0.03f, DarkCloth)
                .Spike(new(0.11f, -0.1f, 0.37f), new(0.11f, -0.19f, 0.38f), 0.03f, White)
                .Spike(new(0.125f, -0.1f, 0.27f), new(0.125f, -0.17f, 0.28f), 0.025f, White)
        );
    }

    private static void Tail(Sculptor model) =>
        model
            .Tube(
                5,
                Cloth,
                (new(0, 0.56f, -0.28f), 0.22f),
                (new(0, 0.45f, -0.62f), 0.13f),
                (new(0, 0.56f, -0.92f), 0.04f)
            )
            .At(new(0, 0.54f, -0.86f), () => model.Blade(default, length: 0.3f, width: 0.14f, wingSkin), new(-65, 0, 0))
            .Spike(new(0, 0.62f, -0.45f), new(0, 0.86f, -0.56f), 0.08f, Ivory);

    /// <summary>
    /// The foot hangs 0.27 below the top, so the hind leg's foot is at 0.42 - 0.27 = 0.15 and does
    /// not reach the ground even before the lift. Girth also sets the thinner ankle and the claws:
    /// 0.14 gives 0.098 and 0.112.
    /// </summary>
    private static void Leg(Sculptor model, Vector3 top, float girth)
    {
        var foot = top + new Vector3(0.03f, -0.27f, 0.05f);
        model
            .Tube(4, DarkCloth, (top, girth), (foot, girth * 0.7f))
            .Trim?.Claws(foot + new Vector3(0, 0.02f, girth / 2), girth * 0.8f);
    }

    private static void Helmet(Sculptor model) =>
        model
            .Dome(new(0, 0.08f, 0), 0.24f, 0.22f, Gold)
            .Pair(() =>
                model.Plate(
                    new(0.2f, 0.12f, 0),
                    0.04f,
                    White,
                    new(0, 0),
                    new(0.16f, 0.08f),
                    new(0.2f, 0.32f),
                    new(-0.03f, 0.12f)
                )
            );

    /// <summary>
    /// A constant offset of 0.3 on the root. The bobbing in Hover and Fly acts on the same bone and
    /// comes on top of it.
    /// </summary>
    private BoneClip Aloft(BoneClip clip) => clip.Hold(dragon.Root, default, Vector3.UnitY * Altitude);

    /// <summary>
    /// Flap and Bob have the same number of cycles, so body and wings stay in step, with the bob
    /// shifted by a quarter of a cycle.
    /// </summary>
    private BoneClip Hover() =>
        rider
            .Breathe(dragon.Idle(seconds: 1.8f))
            .Flap(wings, new(0, 0, 26), cycles: 2)
            .Bob(dragon.Root, new(0, 0.1f, 0), cycles: 2, phase: -0.25f);

    /// <summary>
    /// Starts from a bare clip and not from a gait of the rig, because the legs do not run in the
    /// air: the hind pair is simply held back at 50.
    /// </summary>
    private BoneClip Fly() =>
        new BoneClip(AnimationKey.Move, seconds: 0.5f)
            .Staggered()
            .Flap(wings, new(0, 0, 40))
            .Bob(dragon.Root, new(0, 0.14f, 0), phase: -0.25f)
            .Hold(dragon.Head, new(20, 0, 0))
            .Hold(dragon.HindLegs, new(50, 0, 0))
            .Hold(rider.Body, new(15, 0, 0))
            .Swing(dragon.Tail, new(10, 8, 0));

    /// <summary>
    /// The dragon's attack, not to be confused with the rider's Breathe that Hover calls on a clip.
    /// Of each pair of angles the first draws back and the second strikes: the jaw is shut at 0
    /// during the wind-up and opens to 40 as the head drives down from -18 to 22.
    /// </summary>
    private Blow Breathe() =>
        Blow.Attack()
            .Pitch(dragon.Body, -20, 6)
            .Pitch(dragon.Head, -18, 22)
            .Pitch(jaw, 0, 40)
            .Swell(dragon.Head, 0.12f)
            .Turn(wings, new(0, 10, 42), new(0, -15, -28))
            .Move(dragon.Root, new(0, 0.15f, -0.1f), new(0, 0, 0.12f))
            .Pitch(rider.Arms.Right, -110, -50)
            .Pitch(rider.Hands.Right, 80, 100);

    /// <summary>
    /// The amounts scale Altitude, so the root goes from 0.3 at time 0 to the ground at 0.25. The
    /// wings wait until 0.1 and then fold unevenly, the left by 0.3 and the right by 0.45, after
    /// the landing.
    /// </summary>
    private BoneClip Plummet() =>
        dragon
            .Die(girth: 0.32f)
            .Move(dragon.Root, Vector3.UnitY * Altitude, (0, 1), (0.25f, 0))
            .Roll(wings.Left, (0.1f, 0), (0.3f, -70))
            .Roll(wings.Right, (0.1f, 0), (0.45f, 55));
}
