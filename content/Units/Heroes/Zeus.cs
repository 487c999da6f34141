/*
 * Models and animates a hero who stands on a cloud and throws the bolt in his hand. The
 * constructor adds a bone for the cloud on the root and one for the bolt on the right hand, so
 * that clips can move, swell or release each apart from the body. Adrift turns the cloud while he
 * idles or glides; the attack and the skill both let go of the bolt.
 */
using static Sevenfold.Content.Livery;

namespace Sevenfold.Content;

/// <summary>The white-maned thunderer, who stands on a cloud and hurls bolts of lightning.</summary>
internal sealed class Zeus : Champion
{
    private static readonly Paint vapour = 0xdfe4ff;

    private readonly Bone cloud;
    private readonly Bone bolt;

    public Zeus()
        : base("zhousi")
    {
        cloud = Skeleton.Add(new(0, 0.15f, 0), Rig.Root);
        // The bolt pivots at the grip, and Sculpt places its shape at the same point, so it turns
        // and swells about the hand that holds it.
        bolt = Skeleton.Add(Rig.RightGrip, Rig.Hands.Right);
    }

    /// <summary>
    /// In the model's space: at the scale of 1.85 the missile leaves about 1.2 above the ground and
    /// 1.1 ahead of him on the field.
    /// </summary>
    public override Vector3? Muzzle => new(0.1f, 0.65f, 0.6f);

    /// <summary>
    /// No legs are sculpted: the hem at 0.27 ends just inside the main puff of the cloud, whose top
    /// is at 0.15 + 0.13 = 0.28.
    /// </summary>
    protected override void Sculpt(Sculptor model) =>
        model
            .On(cloud, () => Cloud(model))
            .Torso(Rig, Cloth, sleeves: Skin, hands: Skin)
            .Pauldrons(Rig, Gold)
            .Cloak(Rig, Cloth, hem: 0.27f)
            .Head(Rig, Skin, () => Laurel(model.Brows(White, frown: 22).Hair(White).Beard(White, length: 0.22f)))
            .On(bolt, () => Bolt(model), Rig.RightGrip, new(10, 0, -14));

    protected override BoneClip[] Animate() =>
        [
            Adrift(Rig.Idle(seconds: 2.4f).Bob(Rig.Root, new(0, 0.06f, 0))),
            Adrift(Rig.Glide()),
            Blow.Attack().Chop(Rig).Release(bolt),
            Thunderstorm(),
            Rig.Die(),
        ];

    protected override BoneClip Pose(BoneClip still) => still.Striding(Rig).Brandishing(Rig, slant: 8);

    /// <summary>
    /// The two balls lie 60 degrees apart and are repeated three times, which makes a ring of six
    /// puffs, alternately large and small.
    /// </summary>
    private static void Cloud(Sculptor model) =>
        model
            .Egg(new(0, 0.15f, 0), new(0.3f, 0.13f, 0.3f), vapour.Darker(0.12f))
            .Around(3, () =>
                model
                    .Ball(new(0, 0.15f, 0.27f), 0.145f, vapour, sides: 6, bands: 4)
                    .Ball(new(0.26f, 0.14f, 0.15f), 0.115f, White, sides: 6, bands: 4)
            );

    private static void Laurel(Sculptor model) =>
        model
            .Ring(new(0, 0.13f, -0.01f), 0.25f, 0.025f, Gold)
            .Around(10, () =>
                model.At(
                    new(0.06f, 0.12f, 0.24f),
                    () => model.Blade(default, length: 0.17f, width: 0.045f, Gold),
                    new(20, 0, -35)
                )
            )
            .Spike(new(0, 0.2f, 0.08f), new(0, 0.42f, -0.08f), 0.13f, White, sides: 4)
            .Pair(() => model.Spike(new(0.1f, 0.17f, -0.02f), new(0.2f, 0.36f, -0.2f), 0.12f, White, sides: 4));

    /// <summary>
    /// The points run up one edge to the tip at 0.88 and back down the other; their order is the
    /// outline. At height 0 the shape spans the origin, so the hand closes on it.
    /// </summary>
    private static void Bolt(Sculptor model) =>
        model.Plate(
            default,
            0.06f,
            Glow(0xffe52e) with
            {
                Glow = 0.8f,
            },
            new(-0.05f, -0.32f),
            new(0.12f, 0.14f),
            new(0.03f, 0.12f),
            new(0.2f, 0.5f),
            new(0.09f, 0.47f),
            new(0.17f, 0.88f),
            new(-0.11f, 0.34f),
            new(0.01f, 0.36f),
            new(-0.14f, -0.02f),
            new(-0.04f, 0)
        );

    /// <summary>
    /// The ring of puffs repeats every 120 degrees, so this turn ends on a matching cloud and the
    /// loop shows no jump. A turn of 60 would put small puffs where large ones were.
    /// </summary>
    private BoneClip Adrift(BoneClip clip) => clip.Spin(cloud, new(0, 120, 0));

    private Blow Thunderstorm() => Blow.Skill().Invoke(Rig).Swell(bolt, 0.7f).Swell(cloud, 0.35f).Release(bolt);
}
