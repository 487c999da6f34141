/*
 * Models and animates the boss on the heavier Brute joints, at a larger scale than the heroes.
 * Sculpt shapes legs, body, head, arms, wings and hammer on their own bones, mostly through one
 * helper for each part. Smash and Sweep build his two blows, and the behaviour tree of the boss
 * leaves it to the events of these clips to deal them. The wing bones are added in the
 * constructor, since meshes and clips are made later, on first use.
 */
using static Sevenfold.Content.Livery;

namespace Sevenfold.Content;

/// <summary>The boss: a horned, winged colossus with a furnace in his chest, who slams and sweeps with a molten hammer.</summary>
internal sealed class DemonLord : BipedFigure
{
    /// <summary>
    /// Shared by the furnace in the chest and the head of the hammer, so that both glow alike.
    /// </summary>
    private const int Ember = 0xffb62e;

    /// <summary>
    /// The pivot of the wing bones and the place where Sculpt sets the wings; the two must agree
    /// for the wings to hinge at the back.
    /// </summary>
    private static readonly Vector3 wingRoot = new(0.25f, 1.3f, -0.33f);
    private static readonly Paint armour = 0x37344a;

    private readonly Limbs wings;

    public DemonLord()
        : base("boss", radius: 1.5f, scale: 2.9f, Joints.Brute) => wings = new Limbs(Skeleton, wingRoot, Rig.Body);

    /// <summary>
    /// In the model's space: at the scale of 2.9 the blow lands about 3.6 ahead of him on the
    /// field, well outside his own radius of 1.5.
    /// </summary>
    public override Vector3? Impact => new(0, 0, 1.25f);

    public override bool ShowsLevel => false;

    protected override Framing Framing => new(Turn: -10);

    /// <summary>
    /// Makes Figure sculpt the field mesh in close-up detail too, as it does for the card.
    /// </summary>
    protected override bool IsAlwaysCloseUp => true;

    protected override void Sculpt(Sculptor model) =>
        model
            .Pair(Rig.Legs, () =>
                model
                    .Tube(4, DarkCloth, (Rig.Joints.Hip, 0.18f), (new(0.24f, 0.12f, 0), 0.14f))
                    .Dome(new(0.25f, 0, 0.05f), 0.2f, 0.24f, Cloth, sides: 4)
                    .Claws(new(0.25f, 0.06f, 0.2f), size: 0.14f)
            )
            .OnBody(Rig, () => Body(model))
            .On(Rig.Head, () => Head(model), at: new(0, 1.36f, 0.15f), angles: new(-18, 0, 0))
            .Pair(Rig.Arms, () => Arm(model))
            .Pair(wings, () =>
                model.At(
                    wingRoot,
                    () => model.BatWing(armour, Glow(0xff7a2e) with { Glow = 0.5f }),
                    new(-102, 8, 0),
                    scale: 1.15f
                )
            )
            .InRightHand(Rig, () => Hammer(model), new(30, 0, -14));

    protected override BoneClip[] Animate() =>
        [
            Rig.Idle(seconds: 3).Flap(wings, new(0, 10, 5)),
            Rig.Run(seconds: 1.1f),
            Smash(),
            Sweep(),
            Rig.Die(girth: 0.35f),
        ];

    /// <summary>
    /// Sets the bones one by one instead of using the striding and brandishing poses of the heroes.
    /// Bones not named here keep their rest position.
    /// </summary>
    protected override BoneClip Pose(BoneClip still) =>
        still
            .Hold(Rig.Head, new(16, 4, -4))
            .Hold(wings, new(8, 30, 22))
            .Hold(Rig.Hands.Right, new(-32, 25, -8), new(0, -0.05f, 0))
            .Hold(Rig.Arms.Left, new(-45, 0, -12));

    /// <summary>
    /// The ember reaches a depth of 0.435 (0.32 + 0.115), so it stands out of the star plate around
    /// it. The tail is part of the body and has no bone, so it follows each lean and twist of the
    /// torso.
    /// </summary>
    private static void Body(Sculptor model) =>
        model
            .Egg(new(0, 0.85f, 0), new(0.44f, 0.4f, 0.34f), Cloth, sides: 5, bands: 3)
            .Lathe(default, 5, armour, (0.42f, 0.28f), (0.33f, 0.58f))
            .Lathe(default, 5, Gold, (0.36f, 0.52f), (0.35f, 0.61f))
            .Plate(new(0, 0.85f, 0.31f), 0.1f, armour, Outline.Star(0.24f, 0.17f, points: 6))
            .Ball(new(0, 0.85f, 0.32f), 0.115f, Glow(Ember), sides: 3)
            .Tube(
                3,
                Cloth,
                (new(0, 0.45f, -0.25f), 0.13f),
                (new(-0.2f, 0.15f, -0.6f), 0.09f),
                (new(-0.6f, 0.2f, -0.6f), 0)
            );

    /// <summary>
    /// Modelled around its own centre; Sculpt moves it to the neck and tilts it. The fangs start at
    /// height -0.17, below the top of the jaw at -0.145, so that they look rooted in it. The middle
    /// spike lies on the mirror plane and so stays outside Pair.
    /// </summary>
    private static void Head(Sculptor model) =>
        model
            .Egg(default, new(0.3f, 0.28f, 0.27f), Cloth, sides: 4, bands: 3)
            .Block(new(0, -0.11f, 0.2f), new(0.3f, 0.1f, 0.14f), Glow(0xff7a1e))
            .Block(new(0, -0.21f, 0.15f), new(0.42f, 0.13f, 0.3f), DarkCloth)
            .Spike(new(0, 0.2f, 0.1f), new(0, 0.46f, 0.1f), 0.08f, Gold, sides: 2)
            .Pair(() =>
                model
                    .Glare(new(0.12f, 0.03f, 0.245f), size: 0.15f, 0xfff06a)
                    .Rod(new(0.01f, 0.06f, 0.28f), new(0.24f, 0.15f, 0.21f), 0.04f, armour, sides: 2)
                    .Spike(new(0.15f, -0.17f, 0.27f), new(0.19f, -0.02f, 0.32f), 0.045f, Ivory)
                    .Spike(new(0.05f, -0.17f, 0.28f), new(0.05f, -0.1f, 0.29f), 0.035f, Ivory)
                    .Spike(new(0.11f, 0.19f, 0.08f), new(0.14f, 0.37f, 0.08f), 0.06f, Gold, sides: 2)
                    .Tube(
                        3,
                        Ivory,
                        (new(0.2f, 0.12f, 0), 0.13f),
                        (new(0.46f, 0.2f, 0), 0.115f),
                        (new(0.54f, 0.44f, 0.04f), 0.075f),
                        (new(0.4f, 0.68f, 0.08f), 0)
                    )
            );

    /// <summary>
    /// The armour blocks are slightly wider than the glowing core, 0.38 and 0.39 against 0.35, so
    /// that their faces never coincide and flicker. Along z the middle band ends at 0.05 and the
    /// outer ones begin at 0.185, which leaves the core bare in between; the outer ones run on to
    /// 0.355 and cover its ends at 0.3.
    /// </summary>
    private static void Hammer(Sculptor model) =>
        model
            .Rod(new(0, -0.3f, 0), new(0, 0.8f, 0), 0.05f, Leather)
            .Block(new(0, 0.82f, 0), new(0.35f, 0.35f, 0.6f), Glow(Ember))
            .Block(new(0, 0.82f, 0), new(0.38f, 0.38f, 0.1f), armour)
            .Block(new(0, 0.82f, 0.27f), new(0.39f, 0.39f, 0.17f), armour)
            .Block(new(0, 0.82f, -0.27f), new(0.39f, 0.39f, 0.17f), armour)
            .Spike(new(0, 1, 0), new(0, 1.2f, 0), 0.08f, Gold, sides: 2);

    /// <summary>
    /// Not static like the other helpers, because shoulder and hand come from the joints of the
    /// rig. The elbow, the gold brace and the shoulder plate are fixed numbers, so they must be
    /// moved by hand if those joints change.
    /// </summary>
    private void Arm(Sculptor model) =>
        model
            .Tube(3, Cloth, (Rig.Joints.Shoulder, 0.16f), (new(0.58f, 0.75f, 0), 0.15f), (Rig.Joints.Hand, 0.11f))
            .Rod(new(0.59f, 0.7f, 0.04f), new(0.6f, 0.58f, 0.11f), 0.165f, Gold)
            .Ball(Rig.Joints.Hand, 0.16f, Cloth, sides: 3)
            .At(
                new(0.46f, 0.95f, 0),
                () =>
                    model
                        .Dome(default, 0.26f, 0.24f, armour, sides: 4)
                        .Ring(default, 0.27f, 0.035f, Gold, sides: 4)
                        .Spike(new(0, 0.2f, 0), new(0, 0.45f, 0), 0.08f, Ivory),
                new(0, 0, -30)
            );

    /// <summary>
    /// Adds to the shared chop a bow of the body, from -6 to 12, and a beat of the wings. Dealing
    /// has the blow call PlayEffect; Sweep passes no such call.
    /// </summary>
    private Blow Smash() =>
        Blow.HeavyAttack()
            .Chop(Rig)
            .Pitch(Rig.Body, -6, 12)
            .Pitch(Rig.Hands.Right, -20, -30)
            .Turn(wings, new(0, -10, 25), new(0, 25, -12))
            .Dealing(harm => harm.PlayEffect());

    /// <summary>
    /// The body swings through 125 degrees, from 65 to -60, and carries the hammer round on an arm
    /// held out to the side. The head turns against it, so he keeps looking roughly ahead: 65 - 50
    /// = 15 at one end and -60 + 45 = -15 at the other. If the swing of the body changes, change
    /// that of the head with it.
    /// </summary>
    private Blow Sweep() =>
        Blow.Skill()
            .Weight(Rig.Root)
            .Turn(Rig.Body, new(-5, 65, 0), new(14, -60, 0))
            .Turn(Rig.Head, new(0, -50, 0), new(0, 45, 0))
            .Turn(Rig.Arms.Right, new(0, 20, 55), new(0, -25, 45))
            .Turn(Rig.Hands.Right, new(-30, 0, -110), new(-30, 0, -125))
            .Turn(Rig.Arms.Left, new(-40, 0, -20), new(30, 0, -40))
            .Turn(wings, new(0, 25, 0), new(0, -15, 18));
}
