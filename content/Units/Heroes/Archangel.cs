/*
 * Models and animates a winged hero on the common human rig. The constructor adds a pair of wing
 * bones to the body; Sculpt shapes the wings on them, and Animate and Pose turn them. Figure calls
 * those methods lazily, so the bones must exist by the end of the constructor. The rig itself
 * stands on the ground, and the clips lift its root to make her hover.
 */
using static Sevenfold.Content.Livery;

namespace Sevenfold.Content;

/// <summary>A haloed warrior with a burning sword, who hovers on wide wings tipped with her side's colour.</summary>
internal sealed class Archangel : Champion
{
    private const float Altitude = 0.14f;
    private const int Feathers = 5;

    /// <summary>
    /// Serves both as the pivot of the wing bones and as the place where Sculpt sets the wings. If
    /// the two differed, a flap would swing the wings about a point away from their root.
    /// </summary>
    private static readonly Vector3 wingRoot = new(0.08f, 0.6f, -0.18f);
    private static readonly Paint hair = 0xffdf73;

    private readonly Limbs wings;

    public Archangel()
        : base("tianshi") => wings = new Limbs(Skeleton, wingRoot, Rig.Body);

    protected override Framing Framing => new(Turn: -18);

    protected override void Sculpt(Sculptor model) =>
        model
            .Legs(Rig, Gold)
            .Torso(Rig, Cloth, sleeves: White, hands: Skin)
            .Pauldrons(Rig, Gold)
            .OnBody(Rig, () => model.Lathe(default, 6, White, (0.24f, 0.15f), (0.18f, 0.27f)))
            .Pair(wings, () => model.At(wingRoot, () => Wing(model), new(14, 14, 0)))
            .Head(Rig, Skin, () => Halo(model.Brows(DarkGold, frown: 6).Grin().Hair(hair)))
            .InRightHand(
                Rig,
                () => model.Sword(length: 0.72f, width: 0.08f, Glow(0xffa52e) with { Glow = 0.7f }),
                new(20, 0, -10)
            );

    /// <summary>
    /// The bob and the flap of the idle clip run two whole cycles each, so they keep step and end
    /// where they began. The death clip is not wrapped in Aloft: its root starts at the full
    /// Altitude and sinks to none by 0.2, which joins it to the hover without a jump.
    /// </summary>
    protected override BoneClip[] Animate() =>
        [
            Aloft(
                Rig.Idle(seconds: 2).Bob(Rig.Root, new(0, 0.06f, 0), cycles: 2).Flap(wings, new(0, 14, 8), cycles: 2)
            ),
            Aloft(Rig.Glide().Hold(Rig.Legs, new(35, 0, 0)).Flap(wings, new(0, 24, 16), cycles: 2)),
            Aloft(Blow.Attack().Chop(Rig).Turn(wings, new(0, -12, 18), new(0, 35, -8))),
            Aloft(Blow.Skill().Invoke(Rig).Turn(wings, new(0, 35, 40), new(0, -22, -10))),
            Rig.Die().Move(Rig.Root, Vector3.UnitY * Altitude, (0, 1), (0.2f, 0)),
        ];

    protected override BoneClip Pose(BoneClip still) =>
        still.Striding(Rig).Brandishing(Rig, slant: 12).Hold(wings, new(-16, 0, 4));

    private static void Wing(Sculptor model)
    {
        var wrist = new Vector3(0.3f, 0.34f, 0);
        model.Tube(4, White, (default, 0.06f), (new(0.13f, 0.26f, 0), 0.08f), (wrist, 0.07f));
        for (int i = 0; i < Feathers; i++)
        {
            // Goes from 0 at the wrist to 1 at the innermost feather: 0, 0.25, 0.5, 0.75, 1. The
            // middle feather is thus 0.42 long and turned by -113.5 degrees. Feathers must be at
            // least 2, as a single one would divide zero by zero.
            float inwards = i / (Feathers - 1f);
            float length = float.Lerp(0.5f, 0.34f, inwards);
            model.At(
                Vector3.Lerp(wrist, new(0.1f, 0.16f, 0), inwards),
                () =>
                    model
                        .Blade(default, length, width: 0.085f, Cloth)
                        .Egg(new(0, length * 0.3f, 0), new(0.085f, length * 0.46f, 0.05f), White, sides: 4),
                new(0, 0, float.Lerp(-62, -165, inwards))
            );
        }
    }

    /// <summary>
    /// The jewel comes last because Trim may be null, and the ?. then skips whatever follows it in
    /// the chain.
    /// </summary>
    private static void Halo(Sculptor model) =>
        model
            .Ring(new(0, 0.4f, -0.04f), 0.19f, 0.028f, Glow(0xfff3a6), sides: 10)
            .Lathe(default, 8, Cloth, (0.25f, 0.12f), (0.235f, 0.16f))
            .Egg(new(0, -0.14f, -0.15f), new(0.2f, 0.2f, 0.11f), hair)
            .Pair(() => model.Egg(new(0.2f, -0.06f, 0.08f), new(0.055f, 0.18f, 0.07f), hair, sides: 4))
            .Trim?.Ball(new(0, 0.13f, 0.25f), 0.038f, Gold);

    private BoneClip Aloft(BoneClip clip) => clip.Hold(Rig.Root, default, Vector3.UnitY * Altitude);
}
