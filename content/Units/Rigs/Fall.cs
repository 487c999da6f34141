namespace Sevenfold.Content;

/// <summary>What every death has in common.</summary>
internal static class Fall
{
    private const float Seconds = 1.8f;

    /// <summary>A death clip in which the body dwindles away at the end, so that its removal is not seen.</summary>
    public static BoneClip Begin(Bone root) =>
        new BoneClip(AnimationKey.Do_Dead, Seconds).Scale(root, (0.8f, 1), (1, 0));
}
