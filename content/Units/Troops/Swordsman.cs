/*
 * Builds the sword-carrying foot soldier and supplies its clips and still pose. Sculpt attaches
 * the parts to the rig; the brows and beard are an argument of Helmet, so they are drawn before
 * it.
 */
using static Sevenfold.Content.Livery;

namespace Sevenfold.Content;

/// <summary>A red-bearded raider in a horned helmet, with a sword as big as he is.</summary>
internal sealed class Swordsman() : Footman("daobing")
{
    private static readonly Paint ginger = 0xf0832a;

    protected override void Sculpt(Sculptor model) =>
        model
            .Legs(Rig, Leather)
            .Torso(Rig, Cloth, sleeves: Skin, hands: Skin)
            .Head(Rig, Skin, () => Helmet(model.Brows(ginger).Beard(ginger, length: 0.2f)))
            .InRightHand(Rig, () => model.Sword(length: 0.95f, width: 0.135f, BlueSteel), new(8, 0, -10));

    protected override BoneClip[] Animate() => [Rig.Idle(), Rig.Run(), Blow.Attack().Chop(Rig), Rig.Die()];

    protected override BoneClip Pose(BoneClip still) => still.Striding(Rig).Brandishing(Rig, slant: 14);

    private static void Helmet(Sculptor model)
    {
        // One horn is described, on the positive x side, and its radius shrinks from 0.09 through
        // 0.075 to a point.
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
        // At height 0.105, midway up the steel band, its radius is 0.2425, so studs centred at
        // 0.243 sit on its surface. A null Trim skips band, knob and studs alike.
        model
            .Trim?.Lathe(default, 6, Steel, (0.245f, 0.075f), (0.24f, 0.135f))
            .Ball(new(0, 0.31f, 0), 0.04f, Gold)
            .Around(6, () => model.Ball(new(0, 0.105f, 0.243f), 0.018f, Gold, sides: 3));
    }
}
