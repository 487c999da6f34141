/*
 * Builds the giant from rocks, blocks and crystals, with its clips and pose. Sculpt shares the
 * work among Body, Head and Arm, and attaches what they draw to the rig's joints. Body and Arm
 * work in the figure's own coordinates, but Head works around its own origin and is moved into
 * place afterwards. The seeds are fixed numbers, and the colours of the side come from Livery.
 */
using static Sevenfold.Content.Livery;

namespace Sevenfold.Content;

/// <summary>A walking heap of boulders, overgrown with crystals of its side's colour.</summary>
internal sealed class StoneGiant() : BipedFigure("shitouren", radius: 0.7f, scale: 1.22f, Joints.Brute)
{
    /// <summary>
    /// Static fields are set in the order they are written, so this one must stay above darkStone,
    /// which is derived from it.
    /// </summary>
    private static readonly Paint stone = Paint.Mottled(Color.Hex(0xbfc3d1), 0.07f);
    private static readonly Paint darkStone = stone.Darker(0.22f);
    private static readonly Paint crystal = Cloth with { Glow = 0.35f, Mottle = 0.14f };

    /// <summary>
    /// Paired parts are described once, on the positive x side. The cloth band on the hand starts
    /// at (0.6, 0.56, 0.14), nearly where the rod in Arm ends, so the two have to be moved
    /// together.
    /// </summary>
    protected override void Sculpt(Sculptor model) =>
        model
            .Pair(Rig.Legs, () => model.Rock(new(0.22f, 0.2f, 0.02f), new(0.2f, 0.27f, 0.24f), darkStone, seed: 1))
            .OnBody(Rig, () => Body(model))
            .On(Rig.Head, () => Head(model), at: new(0, 1.28f, 0.24f), angles: new(-16, 0, 0), scale: 1.15f)
            .Pair(Rig.Arms, () => Arm(model))
            .Pair(Rig.Hands, () =>
                model
                    .Rock(new(0.62f, 0.38f, 0.17f), new(0.26f, 0.3f, 0.28f), stone, seed: 5, sides: 6)
                    .Lathe(new(0.6f, 0.56f, 0.14f), 5, Cloth, (0.2f, 0), (0.17f, 0.11f))
            );

    protected override BoneClip[] Animate() =>
        [
            Rig.Idle(seconds: 2.8f),
            Rig.Run(seconds: 0.9f, armSwing: 25, lean: 8),
            Blow.Attack().Slam(Rig),
            Rig.Die(girth: 0.35f),
        ];

    protected override BoneClip Pose(BoneClip still) =>
        still
            .Striding(Rig)
            .Hold(Rig.Head, new(18, 0, 0))
            .Hold(Rig.Arms.Right, new(-125, 35, 25))
            .Hold(Rig.Arms.Left, new(-25, 0, -5));

    private static void Body(Sculptor model) =>
        model
            .Rock(new(0, 0.5f, 0), new(0.32f, 0.2f, 0.26f), darkStone, seed: 2)
            .Rock(new(0, 0.88f, -0.02f), new(0.48f, 0.4f, 0.37f), stone, seed: 8, sides: 7)
            .Plate(new(0, 0.82f, 0.33f), 0.1f, PaleCloth with { Glow = 1 }, Outline.Star(0.17f, 0.09f, points: 4))
            .Crystal(new(0, 1.05f, -0.18f), new(0, 1.72f, -0.36f), 0.17f, crystal)
            .Pair(() => model.Crystal(new(0.14f, 0.9f, -0.24f), new(0.32f, 1.32f, -0.56f), 0.14f, crystal));

    /// <summary>
    /// On scales this by 1.15 and lifts it to 1.28: the first block's width of 0.4 becomes 0.46,
    /// and a change of size here grows likewise.
    /// </summary>
    private static void Head(Sculptor model) =>
        model
            .Block(default, new(0.4f, 0.34f, 0.36f), stone)
            .Block(new(0, 0.11f, 0.13f), new(0.44f, 0.1f, 0.18f), darkStone)
            .Block(new(0, -0.14f, 0.08f), new(0.45f, 0.14f, 0.3f), darkStone)
            .Dome(new(0.03f, 0.16f, 0), 0.17f, 0.07f, 0x7fcf4a, sides: 5, bands: 1)
            .Pair(() => model.Glare(new(0.095f, 0, 0.175f), size: 0.11f, 0xffe45c));

    /// <summary>
    /// The rod begins inside the shoulder rock, at height 0.95 against the rock's centre of 1.02,
    /// which hides the joint.
    /// </summary>
    private static void Arm(Sculptor model) =>
        model
            .Rock(new(0.5f, 1.02f, 0), new(0.25f, 0.23f, 0.26f), stone, seed: 4)
            .Rod(new(0.5f, 0.95f, 0), new(0.6f, 0.55f, 0.14f), 0.15f, darkStone, sides: 4)
            .Crystal(new(0.5f, 1.1f, 0), new(0.7f, 1.52f, -0.04f), 0.14f, crystal);
}
