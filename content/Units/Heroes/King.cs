/*
 * Models and animates a sword-bearing hero on the plain human rig, with no bones of his own.
 * Sculpt dresses the rig, with Crown called once brows, hair and beard are on the head. Animate
 * takes stock movements for all but the skill, which Whirlwind builds.
 */
using static Sevenfold.Content.Livery;

namespace Sevenfold.Content;

/// <summary>A crowned swordsman in gold armour and an ermine-trimmed cloak, whose skill is a whirlwind.</summary>
internal sealed class King() : Champion("jiansheng")
{
    private static readonly Paint hair = 0x9a5526;

    protected override void Sculpt(Sculptor model) =>
        model
            .Legs(Rig, Iron)
            .Torso(Rig, Cloth, sleeves: Steel, hands: Gold)
            .Pauldrons(Rig, Gold)
            .Cloak(Rig, Cloth, width: 0.34f)
            .OnBody(Rig, () => model.Ring(new(0, 0.65f, -0.08f), 0.18f, 0.075f, White))
            .Head(Rig, Skin, () => Crown(model.Brows(hair).Hair(hair).Beard(hair, length: 0.12f)))
            .InRightHand(Rig, () => model.Sword(length: 0.8f, width: 0.095f, BlueSteel), new(14, 0, -12));

    protected override BoneClip[] Animate() =>
        [Rig.Idle(seconds: 2), Rig.Run(seconds: 0.6f), Blow.Attack().Chop(Rig), Whirlwind(), Rig.Die()];

    protected override BoneClip Pose(BoneClip still) => still.Striding(Rig).Brandishing(Rig, slant: 18);

    /// <summary>
    /// Each of the six points is 0.23 wide, a little less than the 0.263 side of a hexagon 0.228
    /// from its centre, so neighbours nearly touch. Tilted by 12 degrees, a point 0.19 tall ends
    /// near height 0.376 and depth 0.268, where its ball sits; move the ball if either number
    /// changes.
    /// </summary>
    private static void Crown(Sculptor model) =>
        model
            .Lathe(default, 8, Gold, (0.235f, 0.1f), (0.25f, 0.2f))
            .Dome(new(0, 0.2f, 0), 0.2f, 0.13f, Cloth, sides: 8)
            .Ball(new(0, 0.35f, 0), 0.045f, Gold)
            .Ball(new(0, 0.16f, 0.245f), 0.042f, Ruby)
            .Around(6, () =>
                model
                    .At(
                        new(0, 0.19f, 0.228f),
                        () => model.Plate(default, 0.04f, Gold, new(-0.115f, 0), new(0, 0.19f), new(0.115f, 0)),
                        new(12, 0, 0)
                    )
                    .Ball(new(0, 0.385f, 0.27f), 0.03f, Ivory, sides: 4, bands: 2)
            );

    /// <summary>
    /// The arm and hand angles differ little between the two poses, so the sword stays held out
    /// while the body untwists from 70 to -20.
    /// </summary>
    private BoneClip Whirlwind()
    {
        var blow = Blow.Skill()
            .Weight(Rig.Root)
            .Turn(Rig.Body, new(10, 70, 0), new(0, -20, 0))
            .Turn(Rig.Arms, new(0, 0, 45), new(0, 0, 55))
            .Turn(Rig.Hands.Right, new(0, 0, -110), new(0, 0, -135))
            .Pitch(Rig.Cape, 5, 50);
        // The yaw of -1080 is three full turns, so he ends facing the way he began, as a clip that
        // returns to the idle pose must. SwingsAt has to stay below 0.93, or the first key would
        // fall after the second.
        return blow.Clip.Yaw(Rig.Root, (blow.SwingsAt - 0.08f, 0), (0.85f, -1080));
    }
}
