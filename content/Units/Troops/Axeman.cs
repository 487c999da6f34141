using static Sevenfold.Content.Livery;

namespace Sevenfold.Content;

/// <summary>A red-bearded raider in a horned helmet, with an axe as big as he is.</summary>
internal sealed class Axeman : Figure
{
    private static readonly Paint ginger = 0xf0832a;

    private readonly Biped rig;

    public Axeman(string kind)
        : base(kind, radius: 0.3f, scale: 1) => rig = new Biped(Skeleton, Joints.Human);

    public override Vector3? Muzzle => new(0, 0.7f, 0.4f);

    public override Vector3? Impact => Vector3.Zero;

    protected override void Sculpt(Sculptor model) =>
        model
            .Legs(rig, Leather)
            .Torso(rig, Cloth, sleeves: Cloth, hands: Skin)
            .Head(rig, Skin, () => Helmet(model.Brows(ginger).Beard(ginger, length: 0.2f)))
            .InRightHand(rig, () => Axe(model), new(12, 50, -8));

    protected override BoneClip[] Animate() =>
        [rig.Idle(), rig.Run(), Blow.Attack().Chop(rig), rig.Die(), Blow.Skill().Chop(rig)];

    private static void Helmet(Sculptor model) =>
        model
            .Dome(new(0, 0.08f, 0), 0.24f, 0.24f, Cloth)
            .Pair(() =>
                model.Tube(
                    3,
                    Ivory,
                    (new(0.17f, 0.17f, 0), 0.085f),
                    (new(0.32f, 0.25f, 0), 0.07f),
                    (new(0.3f, 0.48f, 0.03f), 0)
                )
            );

    private static void Axe(Sculptor model) =>
        model
            .Rod(new(0, -0.18f, 0), new(0, 0.72f, 0), 0.036f, Wood)
            .Fin(
                new(0, 0.54f, 0),
                0.06f,
                Steel,
                new(-0.06f, 0.07f),
                new(0.27f, 0.22f),
                new(0.35f, 0),
                new(0.27f, -0.22f),
                new(-0.06f, -0.07f)
            );
}
