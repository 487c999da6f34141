/*
 * Models and animates a legless hero who rides a wave. The constructor adds two bones to the root
 * of the rig, one for the wave and one for the fish tail; Sculpt shapes a part on each, and the
 * clips move them apart from the body. Afloat gives the idle and gliding clips their steady
 * motion, while TidalWave drives both bones for the skill. No legs are sculpted, so leg movements
 * in the shared clips and poses do not show.
 */
using static Sevenfold.Content.Livery;

namespace Sevenfold.Content;

/// <summary>The sea god, fish-tailed and sea-green of beard, who rides a swell of his own with a golden trident.</summary>
internal sealed class Poseidon : Champion
{
    private static readonly Paint hair = 0x3fe0c8;
    private static readonly Paint water = Paint.Mottled(Color.Hex(0x56cdf7), 0.08f);
    private static readonly Paint coral = 0xff7f6e;

    private readonly Bone swell;
    private readonly Bone tail;

    public Poseidon()
        : base("bosaidong")
    {
        // The wave pivots on the ground at the centre of the root, so it turns and grows evenly
        // around him. The tail pivots near its thick end, so that it swings from the hips.
        swell = Skeleton.Add(Vector3.Zero, Rig.Root);
        tail = Skeleton.Add(new(0, 0.15f, -0.15f), Rig.Root);
    }

    /// <summary>
    /// The torso is three stacked lathes instead of the shared Torso, which is why Arms is called
    /// separately. Their heights overlap (cloth to 0.38, gold from 0.36 to 0.42, skin from 0.4) so
    /// that no gap opens between them.
    /// </summary>
    protected override void Sculpt(Sculptor model) =>
        model
            .On(swell, () => Swell(model))
            .On(tail, () => Tail(model))
            .OnBody(Rig, () =>
                model
                    .Lathe(default, 6, Cloth, (0.2f, 0.1f), (0.19f, 0.38f))
                    .Lathe(default, 6, Gold, (0.2f, 0.36f), (0.19f, 0.42f))
                    .Lathe(default, 6, Skin, (0.165f, 0.4f), (0.19f, 0.58f), (0.12f, 0.68f))
            )
            .Arms(Rig, Skin, Skin)
            .Pauldrons(Rig, Cloth)
            .Head(Rig, Skin, () => Crown(model.Brows(hair).Hair(hair).Beard(hair, length: 0.2f)))
            .InRightHand(Rig, () => Trident(model), new(8, 0, -10));

    protected override BoneClip[] Animate() =>
        [Afloat(Rig.Idle(seconds: 2.2f)), Afloat(Rig.Glide()), Blow.Attack().Thrust(Rig), TidalWave(), Rig.Die()];

    /// <summary>
    /// The tail lies along -z, behind a figure that faces +z, so it is turned by 100 degrees to
    /// show at his side on the card.
    /// </summary>
    protected override BoneClip Pose(BoneClip still) =>
        still
            .Striding(Rig)
            .Brandishing(Rig, slant: 8)
            .Hold(Rig.Hands.Right, default, new(-0.06f, -0.08f, 0))
            .Hold(tail, new(0, 100, 0));

    /// <summary>
    /// Five curling waves stand 72 degrees apart. Each tapers from 0.08 to 0.02 as it rises, and a
    /// white ball caps its crest. Afloat relies on this count.
    /// </summary>
    private static void Swell(Sculptor model) =>
        model
            .Lathe(default, 10, water, (0.38f, 0.02f), (0.3f, 0.1f), (0.2f, 0.15f))
            .Around(5, () =>
                model
                    .Tube(
                        3,
                        water,
                        (new(-0.16f, 0.03f, 0.3f), 0.08f),
                        (new(0, 0.14f, 0.31f), 0.06f),
                        (new(0.1f, 0.17f, 0.29f), 0.02f)
                    )
                    .Ball(new(0.09f, 0.16f, 0.3f), 0.055f, White)
            );

    /// <summary>
    /// The fluke outline starts and ends at x = 0, so that the mirrored halves made by Pair meet
    /// without a gap.
    /// </summary>
    private static void Tail(Sculptor model) =>
        model
            .Tube(
                5,
                Cloth,
                (new(0, 0.2f, -0.05f), 0.17f),
                (new(0, 0.17f, -0.34f), 0.13f),
                (new(0, 0.42f, -0.52f), 0.055f)
            )
            .Pair(() =>
                model.At(
                    new(0, 0.4f, -0.51f),
                    () =>
                        model.Plate(
                            default,
                            0.04f,
                            PaleCloth,
                            new(0, -0.04f),
                            new(0.2f, 0.07f),
                            new(0.25f, 0.28f),
                            new(0, 0.13f)
                        ),
                    new(-25, 0, 0)
                )
            );

    /// <summary>
    /// The middle spike stays outside Pair because it lies on the mirror plane, where Pair would
    /// make it twice.
    /// </summary>
    private static void Crown(Sculptor model) =>
        model
            .Lathe(default, 8, Gold, (0.245f, 0.09f), (0.245f, 0.15f))
            .Ball(new(0, 0.14f, 0.25f), 0.05f, White)
            .Spike(new(0, 0.14f, 0.21f), new(0, 0.46f, 0.2f), 0.07f, coral)
            .Pair(() =>
                model
                    .Spike(new(0.11f, 0.14f, 0.18f), new(0.19f, 0.39f, 0.19f), 0.06f, coral)
                    .Plate(
                        new(0.22f, 0, 0),
                        0.03f,
                        Cloth,
                        new(0, -0.06f),
                        new(0.14f, -0.02f),
                        new(0.09f, 0.05f),
                        new(0.19f, 0.15f),
                        new(0.08f, 0.16f),
                        new(0.12f, 0.29f),
                        new(-0.03f, 0.14f)
                    )
            );

    /// <summary>
    /// The origin is the grip. Each blade starts 0.02 below the end of the shaft or prong that
    /// carries it, which hides the joint; the middle tip reaches 1.06 and the outer ones 0.98.
    /// </summary>
    private static void Trident(Sculptor model) =>
        model
            .Rod(new(0, -0.38f, 0), new(0, 0.84f, 0), 0.03f, Gold, sides: 4)
            .Ball(new(0, 0.62f, 0), 0.055f, Glow(0x7ff3ff))
            .Blade(new(0, 0.82f, 0), length: 0.24f, width: 0.06f, Gold)
            .Pair(() =>
                model
                    .Tube(
                        4,
                        Gold,
                        (new(0, 0.64f, 0), 0.035f),
                        (new(0.14f, 0.68f, 0), 0.035f),
                        (new(0.16f, 0.82f, 0), 0.03f)
                    )
                    .Blade(new(0.16f, 0.8f, 0), length: 0.18f, width: 0.05f, Gold)
            );

    /// <summary>
    /// A turn of 144 degrees is two steps of the five-fold wave (2 × 72), so the wave looks the
    /// same at the end of the clip as at its start, and the loop shows no jump. If the number of
    /// waves changes, keep this a multiple of 360 divided by it.
    /// </summary>
    private BoneClip Afloat(BoneClip clip) => clip.Spin(swell, new(0, 144, 0)).Swing(tail, new(0, 18, 0));

    private Blow TidalWave() => Blow.Skill().Invoke(Rig).Swell(swell, 0.7f).Pitch(tail, 30, -15);
}
