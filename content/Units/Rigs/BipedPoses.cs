namespace Sevenfold.Content;

/// <summary>Attitudes for the cards.</summary>
internal static class BipedPoses
{
    /// <summary>In mid-stride, with the head cocked.</summary>
    public static BoneClip Striding(this BoneClip still, Biped rig) =>
        still
            .Hold(rig.Body, new(5, 0, 3))
            .Hold(rig.Head, new(-9, 10, -7))
            .Hold(rig.Cape, new(22, 0, 14))
            .Hold(rig.Legs.Right, new(28, 0, 12))
            .Hold(rig.Legs.Left, new(-42, 0, -10));

    /// <summary>Holds the weapon up and out to the side, clear of the face.</summary>
    /// <param name="slant">Degrees from upright, outwards.</param>
    public static BoneClip Brandishing(this BoneClip still, Biped rig, float slant = 25) =>
        still
            .Hold(rig.Arms.Right, new(0, 15, 42))
            .Hold(rig.Hands.Right, new(0, 0, -42 - slant))
            .Hold(rig.Arms.Left, new(-25, 0, -30));
}
