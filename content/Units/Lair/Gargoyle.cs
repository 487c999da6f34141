/*
 * Models a stone statue and moves it. The constructor lays out a skeleton with the plinth as root,
 * the body and orb on the plinth, and the head and wings on the body. Sculpt then hangs a piece of
 * mesh on each of those bones, and Animate returns clips that move the same bones. Because the orb
 * hangs from the plinth and not from the body, it stays in place while the body leans or topples.
 */
using static Sevenfold.Content.Livery;

namespace Sevenfold.Content;

/// <summary>A statue that guards the boss: a stone imp on a plinth, clutching the orb from which its beam leaves.</summary>
internal sealed class Gargoyle : Figure
{
    private const int Witchlight = 0xe070ff;

    /// <summary>
    /// Serves as the orb bone's pivot, the middle of its ball and the effect anchor, so that the
    /// orb spins and swells about itself. The arms in Body end about 0.17 from here, against a ball
    /// of radius 0.18, so move them along with it.
    /// </summary>
    private static readonly Vector3 orbCenter = new(0, 1.2f, 0.5f);
    private static readonly Vector3 wingRoot = new(0.15f, 1.5f, -0.24f);
    private static readonly Paint stone = Paint.Mottled(Color.Hex(0x94bdb8), 0.05f);
    private static readonly Paint darkStone = stone.Darker(0.28f);

    private readonly Bone plinth;
    private readonly Bone body;
    private readonly Bone head;
    private readonly Bone orb;
    private readonly Limbs wings;

    /// <summary>
    /// A bone has to be added before it can be the parent of another, hence plinth, body, then
    /// head.
    /// </summary>
    public Gargoyle(string kind)
        : base(kind, radius: 1, scale: 2)
    {
        plinth = Skeleton.Add(Vector3.Zero);
        body = Skeleton.Add(new(0, 0.7f, 0), plinth);
        head = Skeleton.Add(new(0, 1.45f, 0), body);
        orb = Skeleton.Add(orbCenter, plinth);
        wings = new Limbs(Skeleton, wingRoot, body);
    }

    public override Vector3 EffectAnchor => orbCenter;

    public override bool ShowsLevel => false;

    protected override void Sculpt(Sculptor model) =>
        model
            .On(plinth, () => Plinth(model))
            .On(body, () => Body(model))
            .On(head, () => Head(model), at: new(0, 1.68f, 0.06f), angles: new(-16, 0, 0))
            .On(orb, () => model.Ball(orbCenter, 0.18f, Glow(Witchlight) with { Mottle = 0.15f }, sides: 6, bands: 4))
            .Pair(wings, () =>
                model.At(wingRoot, () => model.BatWing(darkStone, stone), new(-100, 10, 0), scale: 0.72f)
            );

    /// <summary>
    /// Idle and move share one motion, since the statue has no gait.
    /// </summary>
    protected override BoneClip[] Animate() => [Brood(AnimationKey.Idle), Brood(AnimationKey.Move), Blaze(), Crumble()];

    private static void Plinth(Sculptor model) =>
        model
            .Lathe(
                default,
                8,
                darkStone,
                (0.58f, 0),
                (0.58f, 0.14f),
                (0.44f, 0.22f),
                (0.42f, 0.55f),
                (0.52f, 0.62f),
                (0.52f, 0.7f)
            )
            .Lathe(default, 8, Cloth, (0.45f, 0.3f), (0.44f, 0.48f))
            .Around(4, () =>
                model.Plate(new(0, 0.39f, 0.45f), 0.04f, Glow(Witchlight), Outline.Star(0.12f, 0.07f, points: 4))
            );

    private static void Body(Sculptor model) =>
        model
            .Egg(new(0, 1.1f, -0.04f), new(0.3f, 0.42f, 0.28f), stone)
            .Pair(() =>
                model
                    .Egg(new(0.27f, 0.88f, 0.1f), new(0.15f, 0.2f, 0.23f), stone, sides: 5)
                    .Claws(new(0.27f, 0.75f, 0.3f), size: 0.14f)
                    .Tube(
                        4,
                        stone,
                        (new(0.24f, 1.34f, 0), 0.12f),
                        (new(0.36f, 1.14f, 0.24f), 0.1f),
                        (new(0.15f, 1.12f, 0.48f), 0.09f)
                    )
            );

    private static void Head(Sculptor model) =>
        model
            .Block(default, new(0.5f, 0.4f, 0.44f), stone)
            .Spike(new(0, -0.06f, 0.2f), new(0, -0.17f, 0.44f), 0.13f, Gold, sides: 4)
            .Pair(() =>
                model
                    .Glare(new(0.13f, 0.05f, 0.22f), size: 0.15f, Witchlight)
                    .Tube(
                        4,
                        Cloth,
                        (new(0.17f, 0.15f, 0), 0.11f),
                        (new(0.3f, 0.34f, -0.03f), 0.08f),
                        (new(0.24f, 0.56f, -0.08f), 0)
                    )
            );

    /// <summary>
    /// The orb makes one whole turn and two whole bobs of 1.5 seconds, so it ends as it began and a
    /// repeat shows no jump.
    /// </summary>
    private BoneClip Brood(string name) =>
        new BoneClip(name, seconds: 3)
            .Staggered()
            .Bob(orb, new(0, 0.06f, 0), cycles: 2)
            .Spin(orb, new(0, 360, 0))
            .Flap(wings, new(0, 4, 0));

    /// <summary>
    /// The head inherits the body's pitch, so the two add up: -10 and -18 lean it back by 28
    /// degrees, then 8 and 12 bring it forward by 20.
    /// </summary>
    private Blow Blaze() =>
        Blow.HeavyAttack()
            .Pitch(body, -10, 8)
            .Pitch(head, -18, 12)
            .Turn(wings, new(0, 25, 28), new(0, -25, 0))
            .Swell(orb, 0.8f);

    /// <summary>
    /// The stages overlap: the orb bursts by 0.14, the body tips backwards from 0.05 to 0.38, and
    /// the head starts to roll off at 0.3, before the body has settled. The plinth carries the
    /// other bones, so its brief rocking shakes them too and must end at 0.
    /// </summary>
    private BoneClip Crumble() =>
        Fall.Begin(plinth)
            .Scale(orb, (0, 1), (0.08f, 1.6f), (0.14f, 0))
            .Pitch(body, (0.05f, 0), (0.35f, -80))
            .Move(body, new(0, -0.35f, -0.5f), (0.15f, 0), (0.38f, 1))
            .Move(head, new(0.35f, 0.3f, 0), (0.3f, 0), (0.5f, 1))
            .Roll(head, (0.3f, 0), (0.5f, -70))
            .Roll(plinth, (0, 0), (0.06f, 5), (0.12f, -4), (0.18f, 0));
}
