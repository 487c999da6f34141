/*
 * Builds the spear-carrying foot soldier out of simple shapes and supplies its clips and still
 * pose. Sculpt hangs each part on the rig, while Hat and Spear add their shapes to the sculptor
 * they are given. The brows and grin are an argument of Hat, so they are drawn before it.
 */
using static Sevenfold.Content.Livery;

namespace Sevenfold.Content;

/// <summary>A levy in a wide straw hat, under a spear that flies his side's pennant.</summary>
internal sealed class Spearman() : Footman("qiangbing")
{
    private static readonly Paint straw = 0xffd766;

    protected override void Sculpt(Sculptor model) =>
        model
            .Legs(Rig, Ink)
            .Torso(Rig, Cloth, sleeves: Cloth, hands: Skin)
            .Head(Rig, Skin, () => Hat(model.Brows(Ink, frown: 12).Grin()))
            .InRightHand(Rig, () => Spear(model), new(8, 0, -3));

    protected override BoneClip[] Animate() =>
        [Rig.Idle(), Rig.Run(armSwing: 12).Hold(Rig.Hands.Right, new(35, 0, 0)), Blow.Attack().Thrust(Rig), Rig.Die()];

    protected override BoneClip Pose(BoneClip still) => still.Striding(Rig).Brandishing(Rig, slant: 36);

    private static void Hat(Sculptor model)
    {
        // The crown starts at radius 0.175 and height 0.085, just outside and below the brim's end
        // at 0.17 and 0.09, so the two overlap without a gap. Where Trim is null, the rest of its
        // chain is skipped, gold ball included.
        model.At(
            new(0, 0.11f, -0.01f),
            () =>
                model
                    .Lathe(default, 7, straw, (0.255f, 0.01f), (0.17f, 0.09f))
                    .Lathe(default, 7, Cloth, (0.175f, 0.085f), (0, 0.27f))
                    .Trim?.Lathe(default, 7, straw.Darker(0.12f), (0.36f, -0.035f), (0.24f, 0.025f))
                    .Ball(new(0, 0.27f, 0), 0.04f, Gold),
            new(-10, 0, 0)
        );
        model.Trim?.Egg(new(0, 0, -0.08f), new(0.23f, 0.15f, 0.18f), Ink);
    }

    private static void Spear(Sculptor model)
    {
        // Two corners of the pennant lie on the shaft, at heights 0.94 and 0.68; the third flies
        // free.
        model
            .Rod(new(0, -0.4f, 0), new(0, 1, 0), 0.032f, Wood)
            .Blade(new(0, 0.96f, 0), length: 0.34f, width: 0.105f, BlueSteel)
            .Sheet(Cloth, new(0, 0.94f, 0), new(0.3f, 0.84f, -0.16f), new(0, 0.68f, 0));
        model.Trim?.Ball(new(0, 0.95f, 0), 0.055f, Gold);
    }
}
