/*
 * Builds a heavy two-legged figure on the Rig that its base class supplies, using the Brute joints
 * passed to the constructor. Sculpt hands each part of the rig a method that draws it, and Animate
 * and Pose then move that rig with ready-made motions plus a few angles of their own. Limbs take
 * their ends from Rig.Joints, so they follow a change of joints, whereas the body, the head and
 * the middle points of the limbs are fixed numbers that would need adjusting by hand.
 */
using static Sevenfold.Content.Livery;

namespace Sevenfold.Content;

/// <summary>A pot-bellied, one-eyed ogre with a single horn and a studded club.</summary>
internal sealed class Cyclops() : BipedFigure("duyanjuren", radius: 0.7f, scale: 1.22f, Joints.Brute)
{
    private static readonly Paint hide = 0xa8cf4f;

    protected override void Sculpt(Sculptor model) =>
        model
            .Pair(Rig.Legs, () =>
                model
                    .Tube(5, hide, (Rig.Joints.Hip, 0.17f), (new(0.21f, 0, 0.03f), 0.17f))
                    .Trim?.Claws(new(0.21f, 0.05f, 0.16f), size: 0.11f)
            )
            .OnBody(Rig, () => Body(model))
            .On(Rig.Head, () => Head(model), at: new(0, 1.33f, 0.12f), angles: new(-10, 0, 0))
            .Pair(Rig.Arms, () => Arm(model))
            .InRightHand(Rig, () => Club(model), new(35, 0, -10));

    /// <summary>
    /// Pitch comes after Chop to add a turn of the right hand, and so of the club, to the arm's
    /// blow.
    /// </summary>
    protected override BoneClip[] Animate() =>
        [
            Rig.Idle(seconds: 2.4f),
            Rig.Run(seconds: 0.75f, armSwing: 25),
            Blow.Attack().Chop(Rig).Pitch(Rig.Hands.Right, -20, -18),
            Rig.Die(girth: 0.38f),
        ];

    protected override BoneClip Pose(BoneClip still) =>
        still.Striding(Rig).Brandishing(Rig, slant: -4).Hold(Rig.Hands.Right, new(-30, 0, 0));

    private static void Body(Sculptor model)
    {
        // The strap is a level ring tipped 42 degrees about Z, inside At so that it turns about
        // its own centre.
        model
            .Egg(new(0, 0.76f, 0.04f), new(0.4f, 0.42f, 0.36f), hide, sides: 8)
            .At(new(0, 0.8f, 0.03f), () => model.Ring(default, 0.4f, 0.055f, Leather), new(0, 0, 42))
            .Lathe(default, 8, Cloth, (0.41f, 0.28f), (0.36f, 0.55f))
            .Block(new(0, 0.53f, 0.37f), new(0.2f, 0.16f, 0.06f), Gold);
        // The belt has to stay outside the cloth: at height 0.48 the cloth's radius is about 0.373
        // and the belt's is 0.385.
        model.Trim?.Lathe(default, 8, Leather, (0.385f, 0.48f), (0.375f, 0.58f));
    }

    private static void Head(Sculptor model)
    {
        // The eye is stacked in thin layers. The eyeball's front is at Z 0.21 + 0.11 = 0.32, and
        // the pupil lies at 0.325 to stay clear of it. The with expression makes a glowing copy
        // and leaves the shared White as it is.
        model
            .Egg(default, new(0.31f, 0.32f, 0.29f), hide, sides: 8)
            .Egg(new(0, 0.05f, 0.21f), new(0.16f, 0.15f, 0.11f), White with { Glow = 0.6f })
            .Spot(new(0, 0.05f, 0.325f), new(0.06f), Ink, sides: 6)
            .Fin(
                default,
                0.13f,
                Cloth,
                new(-0.05f, 0.2f),
                new(-0.1f, 0.46f),
                new(-0.34f, 0.33f),
                new(-0.45f, 0.02f),
                new(-0.2f, -0.05f)
            )
            .Block(new(0, -0.19f, 0.16f), new(0.4f, 0.13f, 0.26f), hide.Darker(0.12f))
            .Tube(4, Ivory, (new(0, 0.25f, 0.04f), 0.11f), (new(0, 0.45f, 0.05f), 0.07f), (new(0, 0.6f, -0.05f), 0))
            .Pair(() =>
                model
                    .Spike(new(0.14f, -0.15f, 0.26f), new(0.18f, -0.01f, 0.3f), 0.045f, Ivory)
                    .Spike(new(0.27f, 0, 0), new(0.48f, 0.12f, -0.04f), 0.1f, hide)
            );
        // The iris at 0.323 fits between eyeball and pupil, and the glint at 0.328 lies in front
        // of both. Swapping these depths would hide the smaller spots behind the larger one.
        model
            .Trim?.Spot(new(0, 0.05f, 0.323f), new(0.085f), DarkGold)
            .Spot(new(0.025f, 0.08f, 0.328f), new(0.022f), Glow(0xffffff))
            .Pair(() => model.Rod(new(-0.01f, 0.16f, 0.3f), new(0.18f, 0.21f, 0.22f), 0.04f, Leather));
    }

    /// <summary>
    /// At height 0.75 the wood's radius is about 0.185, so studs that start at 0.15 are rooted
    /// inside it and stand out to 0.33. Around repeats the one stud five times about the shaft.
    /// </summary>
    private static void Club(Sculptor model) =>
        model
            .Lathe(default, 6, Wood, (0.055f, -0.2f), (0.075f, 0.25f), (0.2f, 0.82f), (0.12f, 0.98f))
            .Around(5, () => model.Spike(new(0, 0.75f, 0.15f), new(0, 0.78f, 0.33f), 0.07f, Steel))
            .Trim?.Lathe(default, 6, Iron, (0.135f, 0.48f), (0.155f, 0.57f));

    /// <summary>
    /// Not static, because it reads Rig.Joints. The ball shares the tube's end point and is wider
    /// than it, 0.15 against 0.11, which covers the open end as a fist.
    /// </summary>
    private void Arm(Sculptor model) =>
        model
            .Tube(5, hide, (Rig.Joints.Shoulder, 0.15f), (new(0.57f, 0.75f, 0), 0.14f), (Rig.Joints.Hand, 0.11f))
            .Ball(Rig.Joints.Hand, 0.15f, hide)
            .At(
                new(0.44f, 0.95f, 0),
                () => model.Dome(default, 0.23f, 0.22f, Cloth).Spike(new(0, 0.18f, 0), new(0, 0.38f, 0), 0.07f, Steel),
                new(0, 0, -28)
            );
}
