/*
 * Models a hooded fighter with a dagger in each hand and animates him on the inherited rig. Sculpt
 * hangs the scarf on the cape bone, so the shared idle, run and lunge motions sway it without
 * further work. Both arms mostly act as mirror images, through the overloads that take Limbs,
 * while the card pose sets each arm by itself.
 */
using static Sevenfold.Content.Livery;

namespace Sevenfold.Content;

/// <summary>A masked shadow with two daggers, whose long scarf is all that gives him away.</summary>
internal sealed class Assassin() : Footman("cike")
{
    private static readonly Paint night = 0x4a4873;

    protected override void Sculpt(Sculptor model) =>
        model
            .Legs(Rig, night)
            .Torso(Rig, Cloth, sleeves: night, hands: night)
            .OnHead(Rig, () => Hood(model))
            .On(Rig.Cape, () => Scarf(model))
            .InRightHand(Rig, () => Dagger(model), new(55, 32, 0))
            .InLeftHand(Rig, () => Dagger(model), new(55, -32, 0));

    /// <summary>
    /// The run leans 30 degrees, which Run takes back at the head so that he still looks ahead.
    /// Hold sweeps both arms back, turning the right by (65, 0, 20) and the left by (65, 0, -20),
    /// and the small arm swing of 8 plays about that. Slash yields a Blow, which converts to its
    /// clip here.
    /// </summary>
    protected override BoneClip[] Animate() =>
        [
            Rig.Idle(seconds: 1.1f),
            Rig.Run(seconds: 0.36f, armSwing: 8, lean: 30).Hold(Rig.Arms, new(65, 0, 20)),
            Slash(),
            Rig.Die(),
        ];

    protected override BoneClip Pose(BoneClip still) =>
        still
            .Striding(Rig)
            .Hold(Rig.Cape, new(10, -50, 0))
            .Hold(Rig.Arms.Right, new(0, 10, 45))
            .Hold(Rig.Hands.Right, new(-55, 0, -50))
            .Hold(Rig.Arms.Left, new(-30, 0, -30))
            .Hold(Rig.Hands.Left, new(0, -25, 30));

    private static void Hood(Sculptor model)
    {
        // Depth of the face: the skin block reaches 0.19 + 0.05 = 0.24, so the eyes lie just in
        // front of it and the brows 0.004 further out, clear of both.
        const float Front = 0.245f;
        model
            .Lathe(default, 6, night, (0.15f, -0.21f), (0.23f, -0.11f), (0.23f, 0.14f), (0.12f, 0.26f))
            .Lathe(default, 6, Cloth, (0.245f, 0.07f), (0.235f, 0.16f))
            .Tube(3, Cloth, (new(0, 0.2f, -0.02f), 0.05f), (new(0, 0.36f, -0.1f), 0.11f), (new(0, 0.34f, -0.3f), 0))
            .Block(new(0, -0.005f, 0.19f), new(0.3f, 0.13f, 0.1f), Skin)
            .Pair(() => model.Eye(new(0.075f, -0.008f, Front), size: 0.9f));
        model
            .Trim?.Block(new(0, 0.115f, 0.24f), new(0.15f, 0.07f, 0.03f), Steel)
            .Pair(() => model.Spot(new(0.07f, 0.04f, Front + 0.004f), new(0.07f, 0.018f), night, lean: 18));
    }

    private static void Scarf(Sculptor model)
    {
        // The first corner has X = 0, so the sheet and its mirror image meet there behind the
        // neck. The points are measured on the whole figure, not from a grip as the dagger's are.
        model.Pair(() =>
            model.Sheet(
                Cloth,
                new(0, 0.98f, -0.22f),
                new(0.2f, 0.93f, -0.36f),
                new(0.2f, 0.7f, -0.62f),
                new(0.03f, 0.8f, -0.42f)
            )
        );
        model.Trim?.Ring(new(0, 0.65f, 0), 0.15f, 0.055f, PaleCloth);
    }

    private static void Dagger(Sculptor model)
    {
        model.Blade(new(0, 0.05f, 0), length: 0.42f, width: 0.075f, BlueSteel);
        model.Trim?.Block(new(0, 0.07f, 0), new(0.17f, 0.035f, 0.06f), Gold);
    }

    /// <summary>
    /// The second Move adds a hop of 0.25 to the lunge; its struck value is zero, so he is down
    /// again when the blow lands. The arms swing from Y 50 to -45 on the right and from -50 to 45
    /// on the left, so the daggers cross.
    /// </summary>
    private Blow Slash() =>
        Blow.Attack()
            .Lunge(Rig, reach: 0.3f)
            .Move(Rig.Root, new(0, 0.25f, 0), default)
            .Pitch(Rig.Body, -12, 28)
            .Pitch(Rig.Head, 6, -22)
            .Turn(Rig.Arms, new(-90, 50, 35), new(-65, -45, 0))
            .Turn(Rig.Hands, new(30, 0, 0), new(70, 0, 0));
}
