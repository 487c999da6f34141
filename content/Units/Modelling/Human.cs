/*
 * Adds body parts, clothes and hair to a Sculptor, and returns it so that calls can be chained.
 * Torso, Arms, Legs, Head, Pauldrons and Cloak choose their bones from the Biped. Eye, Brows,
 * Grin, Hair and Beard choose none, so they belong inside the action passed to Head or OnHead,
 * which sets the bone and the origin. Trim is null on the field, which skips the rest of its
 * chain; methods that end in such a chain therefore return the model separately.
 */
using static Sevenfold.Content.Livery;

namespace Sevenfold.Content;

/// <summary>The parts of a big-headed little person. Those of the head are placed about its middle.</summary>
internal static class Human
{
    /// <summary>
    /// The widest radius of the head. The nose, ears and mouth are placed from it, so they follow a
    /// change, but Hair and Beard have radii of their own.
    /// </summary>
    public const float HeadRadius = 0.22f;

    /// <summary>
    /// Lies 0.004 in front of the head's radius, so that flat eyes and cheeks don't share a plane
    /// with the skin.
    /// </summary>
    private const float FacePlane = HeadRadius + 0.004f;

    /// <summary>
    /// Measured from the rig's seat. The head reaches 0.21 below it, to 0.65, and so overlaps the
    /// tunic, whose top is at 0.68.
    /// </summary>
    private static readonly Vector3 headCenter = new(0, 0.86f, 0.01f);

    /// <summary>A belted tunic with sleeves and hands.</summary>
    public static Sculptor Torso(this Sculptor model, Biped rig, Paint tunic, Paint sleeves, Paint hands) =>
        model
            .OnBody(rig, () =>
            {
                model.Lathe(default, 6, tunic, (0.2f, 0.22f), (0.165f, 0.42f), (0.14f, 0.68f));
                // The belt follows the slope of the tunic about 0.01 outside it: at height 0.42
                // the tunic's radius is 0.165 and the belt's 0.176. Change both profiles together.
                model
                    .Trim?.Lathe(default, 6, Leather, (0.186f, 0.35f), (0.176f, 0.42f))
                    .Block(new(0, 0.385f, 0.18f), new(0.1f, 0.09f, 0.03f), Gold);
            })
            .Arms(rig, sleeves, hands);

    /// <summary>
    /// The seat's offset is applied out here because Pair puts each arm on its bone without an
    /// origin of its own.
    /// </summary>
    public static Sculptor Arms(this Sculptor model, Biped rig, Paint sleeves, Paint hands) =>
        model.At(rig.Seat, () =>
            model.Pair(rig.Arms, () =>
                model
                    .Tube(3, sleeves, (rig.Joints.Shoulder, 0.085f), (rig.Joints.Hand, 0.055f))
                    .Ball(rig.Joints.Hand, 0.068f, hands, sides: 4, bands: 2)
            )
        );

    public static Sculptor Legs(this Sculptor model, Biped rig, Paint boots) => model.Pair(rig.Legs, () =>
        {
            // Centred at half its height, so the boot stands on 0 and reaches 0.28, past the
            // tunic's hem at 0.22.
            model.Box(new(0.095f, 0.14f, 0.01f), new(0.13f, 0.28f, 0.16f), boots, taper: 0.8f);
            model.Trim?.Dome(new(0.095f, 0, 0.07f), 0.085f, 0.11f, boots, sides: 4);
        });

    /// <summary>A head with two eyes, and whatever it wears.</summary>
    public static Sculptor Head(this Sculptor model, Biped rig, Paint skin, Action wear) => model.OnHead(rig, () =>
        {
            model.Lathe(default, 6, skin, (0.14f, -0.21f), (HeadRadius, -0.12f), (HeadRadius, 0.1f));
            model.Pair(() => model.Eye(new(0.082f, -0.015f, FacePlane)));
            model
                .Trim?.Lathe(default, 6, skin, (HeadRadius, 0.1f), (0.2f, 0.16f))
                .Ball(new(0, -0.065f, HeadRadius), 0.034f, skin.Darker(0.06f), sides: 4)
                .Pair(() => model.Ball(new(HeadRadius, -0.03f, 0), 0.045f, skin, sides: 4));
            // Runs while the head's bone and origin are still in force, so what is worn moves with
            // the head and is measured from its middle.
            wear();
        });

    /// <summary>
    /// Size scales the glint's offset along with the oval, so the glint keeps its relative place:
    /// at size 2 it sits 0.012 across and 0.036 up.
    /// </summary>
    public static Sculptor Eye(this Sculptor model, Vector3 at, float size = 1)
    {
        model.Spot(at, new Vector2(0.03f, 0.046f) * size, Ink);
        model.Trim?.Spot(at + new Vector3(0.006f, 0.018f, 0.002f) * size, new Vector2(0.012f * size), Glow(0xffffff));
        return model;
    }

    /// <param name="frown">Degrees by which they dip towards the nose.</param>
    public static Sculptor Brows(this Sculptor model, Paint hair, float frown = 16) =>
        model.Pair(() =>
            model.Trim?.At(
                new(0.085f, 0.052f, FacePlane),
                () => model.Block(default, new(0.1f, 0.028f, 0.03f), hair),
                new(0, 12, frown)
            )
        );

    /// <summary>Rosy cheeks and a small open mouth.</summary>
    public static Sculptor Grin(this Sculptor model)
    {
        // The cheeks hang on the same chain as the mouth, so the field gets neither. Each is
        // placed at the front of the face and then swung 32 degrees about the head's axis, which
        // brings it about 0.12 to the side and lets it follow the curve.
        model
            .Trim?.Plate(
                new(0, -0.105f, HeadRadius - 0.012f),
                0.03f,
                0x9c3030,
                new(-0.045f, 0.004f),
                new(0.045f, 0.004f),
                new(0.025f, -0.03f),
                new(-0.025f, -0.03f)
            )
            .Pair(() =>
                model.At(
                    default,
                    () => model.Spot(new(0, -0.08f, FacePlane), new(0.038f, 0.024f), Blush),
                    new(0, 32, 0)
                )
            );
        return model;
    }

    /// <summary>Covers the crown and the back of the head.</summary>
    public static Sculptor Hair(this Sculptor model, Paint hair) =>
        model
            .Dome(new(0, 0.1f, 0), 0.24f, 0.17f, hair, sides: 8)
            .Egg(new(0, -0.01f, -0.08f), new(0.25f, 0.21f, 0.2f), hair, sides: 8);

    /// <summary>
    /// Sits on the arm bones, so it moves with the arms and not with the torso. The tilt of -30
    /// leans the right dome outwards, and the mirror does the same on the left.
    /// </summary>
    public static Sculptor Pauldrons(this Sculptor model, Biped rig, Paint metal) =>
        model.Pair(rig.Arms, () =>
            model.At(new(0.21f, 0.55f, 0.02f), () => model.Dome(default, 0.11f, 0.1f, metal), new(0, 0, -30))
        );

    /// <summary>A beard that hangs from the cheeks to a point, under a moustache.</summary>
    public static Sculptor Beard(this Sculptor model, Paint hair, float length)
    {
        // The profile runs upwards from the point, which lies 0.1 plus the length below the
        // origin: a length of 0.3 puts it at -0.4. The tilt swings that point forward, away from
        // the chest.
        model.At(
            new(0, -0.17f, 0.05f),
            () => model.Lathe(default, 6, hair, (0, -0.1f - length), (0.17f, -0.09f), (0.2f, 0)),
            new(-20, 0, 0)
        );
        model.Trim?.Pair(() =>
            model.Tube(
                3,
                hair.Lighter(0.2f),
                (new(0.005f, -0.115f, 0.25f), 0.025f),
                (new(0.08f, -0.145f, 0.26f), 0.042f),
                (new(0.19f, -0.125f, 0.22f), 0)
            )
        );
        return model;
    }

    /// <summary>A cloak that falls from the shoulders and flares out behind.</summary>
    public static Sculptor Cloak(this Sculptor model, Biped rig, Paint cloth, float width = 0.28f, float hem = 0.14f) =>
        model.On(
            rig.Cape,
            () =>
                model.Pair(() =>
                    model
                        .Sheet(
                            cloth,
                            new(0, 0.68f, -0.17f),
                            new(0.1f, 0.68f, -0.16f),
                            new(width / 2, hem, -0.39f),
                            new(0, hem, -0.36f)
                        )
                        .Sheet(
                            cloth.Darker(0.1f),
                            new(0.1f, 0.68f, -0.16f),
                            new(0.19f, 0.66f, -0.06f),
                            new(width, hem, -0.24f),
                            new(width / 2, hem, -0.39f)
                        )
                ),
            rig.Seat
        );

    public static Sculptor OnBody(this Sculptor model, Biped rig, Action build) => model.On(rig.Body, build, rig.Seat);

    public static Sculptor OnHead(this Sculptor model, Biped rig, Action build) =>
        model.On(rig.Head, build, rig.Seat + headCenter);

    /// <summary>Builds something about its grip, pointing up, and puts it in the right hand.</summary>
    public static Sculptor InRightHand(this Sculptor model, Biped rig, Action build, Vector3 angles = default) =>
        model.On(rig.Hands.Right, build, rig.RightGrip, angles);

    /// <summary>
    /// Uses the left hand's own bone and grip without mirroring, so an item is built here just as
    /// it would be for the right hand.
    /// </summary>
    public static Sculptor InLeftHand(this Sculptor model, Biped rig, Action build, Vector3 angles = default) =>
        model.On(rig.Hands.Left, build, rig.LeftGrip, angles);
}
