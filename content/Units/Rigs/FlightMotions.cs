namespace Sevenfold.Content;

/// <summary>The motions of those who ride, float or fly.</summary>
internal static class FlightMotions
{
    /// <summary>Moves without a step, leaning into the wind.</summary>
    public static BoneClip Glide(this Biped rig) =>
        new BoneClip(AnimationKey.Move, seconds: 0.8f)
            .Staggered()
            .Bob(rig.Root, new(0, 0.07f, 0))
            .Swing(rig.Root, new(0, 0, 4))
            .Hold(rig.Body, new(18, 0, 0))
            .Hold(rig.Head, new(-15, 0, 0))
            .Hold(rig.Arms.Left, new(35, 0, -20))
            .Hold(rig.Cape, new(28, 0, 0))
            .Swing(rig.Cape, new(8, 0, 4), cycles: 2);

    public static BoneClip Flap(this BoneClip clip, Limbs wings, Vector3 angles, int cycles = 1) =>
        clip.Swing(wings.Right, angles, cycles).Swing(wings.Left, Limbs.Mirror(angles), cycles);

    /// <summary>Keeps the right limb turned as given, and the left as its mirror image.</summary>
    public static BoneClip Hold(this BoneClip clip, Limbs limbs, Vector3 angles) =>
        clip.Hold(limbs.Right, angles).Hold(limbs.Left, Limbs.Mirror(angles));

    /// <summary>Shrinks a rider about his seat, so that his mount is the larger of the two.</summary>
    public static BoneClip Carrying(this BoneClip clip, Biped rider, float scale) => clip.Scale(rider.Root, (0, scale));
}
