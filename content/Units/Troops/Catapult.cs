/*
 * Builds a wheeled engine with a passenger, as one tree of bones: the frame carries the arm, the
 * wheels and the engineer, and the arm carries the boulder. The constructor lays out that tree,
 * Sculpt hangs shapes on it, and the clip methods move it, so whatever moves the frame takes the
 * rest along. The same position constants feed both the bones and the shapes, which keeps each
 * pivot inside the part that turns on it. Each clip is passed through Carrying before it is
 * returned, to set the engineer's size.
 */
using static Sevenfold.Content.Livery;

namespace Sevenfold.Content;

/// <summary>A wheeled stone-thrower, with a goggled engineer riding on its frame.</summary>
internal sealed class Catapult : Figure
{
    private const float EngineerScale = 0.66f;
    private const float WheelRadius = 0.23f;
    private const float ThrowDegrees = 72;

    /// <summary>
    /// Hinge and bowl are points in the figure's coordinates, used both as bone positions and as
    /// the two ends of the sculpted arm, so the arm turns about its drawn end.
    /// </summary>
    private static readonly Vector3 hinge = new(0, 0.38f, 0.12f);
    private static readonly Vector3 bowl = new(0, 0.6f, -0.66f);
    /// <summary>
    /// A hub height equal to WheelRadius puts the bottom of the wheel at height 0. Only the
    /// positive X side is listed; Limbs supplies a right and a left wheel for each hub.
    /// </summary>
    private static readonly Vector3[] hubs = [new(0.43f, WheelRadius, 0.38f), new(0.43f, WheelRadius, -0.38f)];

    private readonly Bone frame;
    private readonly Bone arm;
    private readonly Bone boulder;
    private readonly Limbs[] wheels;
    private readonly Biped engineer;

    /// <summary>
    /// Parents must be added before their children, since Add takes the parent bone: frame, then
    /// arm, then boulder. The boulder has a bone of its own so that Hurl can release it and
    /// Collapse can tip it out of the bowl.
    /// </summary>
    public Catapult()
        : base("toushiche", radius: 0.55f, scale: 1.05f)
    {
        frame = Skeleton.Add(Vector3.Zero);
        arm = Skeleton.Add(hinge, frame);
        boulder = Skeleton.Add(bowl, arm);
        wheels = [.. hubs.Select(hub => new Limbs(Skeleton, hub, frame))];
        engineer = new Biped(Skeleton, Joints.Human, seat: new(0, 0.26f, 0.5f), frame);
    }

    /// <summary>
    /// Matches where the boulder is at the end of the throw. At rest its centre is (0, 0.41, -0.78)
    /// from the hinge; a pitch of ThrowDegrees, 72, brings that to about (0, 0.87, 0.15), or (0,
    /// 1.25, 0.27) in the figure. Move this point if the hinge, bowl or angle changes.
    /// </summary>
    public override Vector3? Muzzle => new(0, 1.25f, 0.25f);

    protected override Framing Framing => new(Turn: -52, Tilt: 18, Zoom: 1.02f);

    protected override void Sculpt(Sculptor model)
    {
        model
            .On(frame, () => Frame(model))
            .On(arm, () =>
                model
                    .Rod(hinge, bowl, 0.075f, PaleWood, sides: 4)
                    .Lathe(bowl, 6, Cloth, (0.13f, -0.08f), (0.24f, 0.09f))
            )
            .On(boulder, () =>
                model.Rock(bowl + new Vector3(0, 0.19f, 0), new(0.22f), Paint.Mottled(Color.Hex(0x9aa0b4)), seed: 3)
            )
            .Torso(engineer, Cloth, sleeves: Cloth, hands: Skin)
            .Head(engineer, Skin, () => Goggles(model.Grin()));
        // Zip pairs by position, which works because wheels was built from hubs in the same order.
        // The turn of -90 about Z lays the wheel's own Y axis along the axle, with the hub cap
        // outwards.
        foreach (var (wheel, hub) in wheels.Zip(hubs))
            model.Pair(wheel, () => model.At(hub, () => Wheel(model), new(0, 0, -90)));
    }

    /// <summary>
    /// Hurl gives a Blow, which converts to BoneClip so that the four can share one array.
    /// </summary>
    protected override BoneClip[] Animate() =>
        [.. new[] { Wait(), Roll(), Hurl(), Collapse() }.Select(clip => clip.Carrying(engineer, EngineerScale))];

    protected override BoneClip Pose(BoneClip still) =>
        still
            .Carrying(engineer, 0.8f)
            .Hold(arm, new(28, 0, 0))
            .Hold(engineer.Head, new(-10, 25, 0))
            .Hold(engineer.Arms.Left, new(-120, 0, -25));

    private static void Frame(Sculptor model) =>
        model
            .Block(new(0, 0.3f, 0.05f), new(0.56f, 0.08f, 1.1f), Wood)
            .Block(new(0, 0.88f, 0.16f), new(0.82f, 0.17f, 0.17f), Cloth)
            .Block(new(0, 0.42f, 0.68f), new(0.7f, 0.3f, 0.09f), Cloth)
            .Pair(() =>
                model
                    .Block(new(0.3f, 0.34f, 0.03f), new(0.14f, 0.16f, 1.25f), Cloth)
                    .Rod(new(0.3f, 0.36f, 0.16f), new(0.3f, 1.02f, 0.16f), 0.075f, Wood, sides: 4)
                    .Rod(new(0.3f, 0.38f, -0.3f), new(0.3f, 0.82f, 0.14f), 0.055f, PaleWood)
                    .Spike(new(0.2f, 0.42f, 0.72f), new(0.2f, 0.42f, 0.9f), 0.07f, Steel)
            );

    private static void Wheel(Sculptor model)
    {
        // Lathe pairs are radius and height, so the tyre is 0.06 + 0.05 = 0.11 thick. One gold bar
        // is drawn here; the bar that crosses it comes only with Trim.
        model
            .Lathe(default, 7, Leather, (WheelRadius, -0.05f), (WheelRadius, 0.06f))
            .Box(new(0, 0.06f, 0), new(0.36f, 0.04f, 0.09f), Gold);
        model
            .Trim?.Lathe(default, 7, PaleWood, (0.17f, 0), (0.17f, 0.066f))
            .Box(new(0, 0.06f, 0), new(0.09f, 0.04f, 0.36f), Gold)
            .Ball(new(0, 0.08f, 0), 0.06f, Iron);
    }

    private static void Goggles(Sculptor model)
    {
        model.Dome(new(0, 0.07f, 0), 0.24f, 0.22f, Gold);
        model.Trim?.Pair(() =>
            model
                .Rod(new(0.09f, 0.14f, 0.15f), new(0.1f, 0.17f, 0.26f), 0.085f, Leather, sides: 4)
                .Ball(new(0.1f, 0.168f, 0.24f), 0.06f, 0x9fe8ff)
        );
    }

    private BoneClip Wait() =>
        engineer.Breathe(new BoneClip(AnimationKey.Idle, seconds: 1.8f).Staggered()).Swing(arm, new(2, 0, 0));

    private BoneClip Roll()
    {
        // Whole cycles here and the full 360 turn below end where they began, so the clip can
        // repeat without a jump.
        var clip = engineer
            .Breathe(new BoneClip(AnimationKey.Move, seconds: 1).Staggered())
            .Bob(frame, new(0, 0.03f, 0), cycles: 4)
            .Swing(frame, new(0, 0, 2.5f), cycles: 2)
            .Swing(arm, new(4, 0, 0), cycles: 4);
        // The result of Spin is dropped, so the loop counts on the call changing clip itself.
        foreach (var pair in wheels)
            clip.Spin(pair.Right, new(360, 0, 0)).Spin(pair.Left, new(360, 0, 0));
        return clip;
    }

    private Blow Hurl() =>
        Blow.HeavyAttack()
            .Pitch(arm, -16, ThrowDegrees)
            .Pitch(frame, -3, 7)
            .Move(frame, new(0, 0, -0.05f), new(0, 0.08f, 0.05f))
            .Pitch(engineer.Body, -10, 35)
            .Turn(engineer.Arms, new(-140, 0, 20), new(-60, 0, 0))
            .Release(boulder);

    private BoneClip Collapse()
    {
        // Each key pairs a time with an amount. The frame hops up 0.2, then sinks to -0.18, while
        // the arm, boulder and engineer stay put until 0.1, the top of the hop.
        var clip = Fall.Begin(frame)
            .Move(frame, Vector3.UnitY, (0, 0), (0.1f, 0.2f), (0.22f, -0.18f))
            .Roll(frame, (0, 0), (0.12f, -10), (0.24f, 9))
            .Turn(arm, new(-14, 35, 0), (0.1f, 0), (0.3f, 1))
            .Move(boulder, new(0.3f, -0.1f, -0.3f), (0.1f, 0), (0.45f, 1))
            .Pitch(engineer.Body, (0.1f, 0), (0.3f, 70));
        foreach (var pair in wheels)
        {
            // Side mirrors the motion: the right wheel goes 0.3 out and rolls 80, the left -0.3
            // and -80. The wheels hang from the frame, so they sink with it; leaving its roll
            // aside, a hub ends at 0.23 - 0.18 + 0.08 = 0.13.
            foreach (var (wheel, side) in new[] { (pair.Right, 1), (pair.Left, -1) })
                clip.Roll(wheel, (0.08f, 0), (0.35f, 80 * side))
                    .Move(wheel, new(0.3f * side, 0.08f, 0), (0.08f, 0), (0.35f, 1));
        }
        return clip;
    }
}
