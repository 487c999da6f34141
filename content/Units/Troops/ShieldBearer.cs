/*
 * Builds a foot soldier on the inherited rig whose weapon is the shield in his left hand. Sculpt
 * fixes the helmet and shield to the rig, Bash drives the shield hand forward, and Pose holds it
 * in front of him. The shield's outline is kept as one list of corners, from which both the rim
 * and the smaller cloth face are made.
 */
using static Sevenfold.Content.Livery;

namespace Sevenfold.Content;

/// <summary>A crested steel helm behind a shield like a door, with which he also strikes.</summary>
internal sealed class ShieldBearer() : Footman("dunbing")
{
    /// <summary>
    /// The corners go round the edge in order; out of order, the outline would cross itself.
    /// </summary>
    private static readonly Vector2[] shield =
    [
        new(-0.28f, 0.4f),
        new(0.28f, 0.4f),
        new(0.28f, -0.15f),
        new(0, -0.4f),
        new(-0.28f, -0.15f),
    ];

    /// <summary>
    /// The sword exists only with Trim, so the right hand may be empty, and no motion should depend
    /// on the blade being seen.
    /// </summary>
    protected override void Sculpt(Sculptor model) =>
        model
            .Legs(Rig, Iron)
            .Torso(Rig, Cloth, sleeves: Cloth, hands: Iron)
            .Head(Rig, Skin, () => Helmet(model.Brows(Leather, frown: 22)))
            .InLeftHand(Rig, () => model.At(new(0.2f, 0.02f, 0.2f), () => Shield(model), new(-8, -8, 0)))
            .InRightHand(Rig, () => model.Trim?.Sword(length: 0.42f, width: 0.06f, Steel));

    protected override BoneClip[] Animate() => [Rig.Idle(seconds: 2), Rig.Run(armSwing: 10), Bash(), Rig.Die()];

    protected override BoneClip Pose(BoneClip still) =>
        still.Striding(Rig).Brandishing(Rig).Hold(Rig.Hands.Left, new(22, 0, 26), new(-0.12f, -0.06f, 0.08f));

    private static void Helmet(Sculptor model)
    {
        // The box's front is at Z -0.07 + 0.165 = 0.095, which leaves the face and brows open.
        model
            .Dome(new(0, 0.075f, 0), 0.24f, 0.21f, Steel)
            .Box(new(0, -0.04f, -0.07f), new(0.48f, 0.26f, 0.33f), Steel, taper: 0.92f)
            .Fin(
                new(0, 0.22f, 0),
                0.15f,
                Cloth,
                new(0.14f, -0.02f),
                new(0.16f, 0.14f),
                new(-0.04f, 0.21f),
                new(-0.22f, 0.1f),
                new(-0.17f, -0.06f)
            );
        model
            .Trim?.Lathe(default, 6, Gold, (0.25f, 0.075f), (0.245f, 0.115f))
            .Block(new(0, 0.03f, 0.245f), new(0.04f, 0.17f, 0.03f), Gold);
    }

    private static void Shield(Sculptor model)
    {
        // Scaling the corners by 0.82 leaves a gold rim: (0.28, 0.4) becomes about (0.23, 0.33).
        // The cloth lies at Z 0.04, just beyond half the plate's thickness of 0.07, and the star
        // at 0.045 lies in front of the cloth.
        model
            .Plate(default, 0.07f, Gold, shield)
            .Sheet(Cloth, [.. shield.Select(corner => new Vector3(corner * 0.82f, 0.04f))])
            .Spike(new(0, 0.04f, 0.04f), new(0, 0.04f, 0.15f), 0.1f, Gold, sides: 4);
        model.Trim?.Plate(new(0, 0.04f, 0.045f), 0.015f, White, Outline.Star(0.22f, 0.11f, points: 4));
    }

    /// <summary>
    /// The head turns against the body to keep his eyes on the target: yaws of -32 and 26 add up to
    /// -6 in the wind-up, and 14 and -12 to 2 in the strike.
    /// </summary>
    private Blow Bash() =>
        Blow.Attack()
            .Lunge(Rig, reach: 0.3f)
            .Turn(Rig.Body, new(-12, -32, 0), new(16, 14, 0))
            .Turn(Rig.Head, new(6, 26, 0), new(-6, -12, 0))
            .Move(Rig.Hands.Left, new(0, 0.08f, -0.04f), new(0, 0.1f, 0.14f))
            .Pitch(Rig.Arms.Right, -20, 45);
}
