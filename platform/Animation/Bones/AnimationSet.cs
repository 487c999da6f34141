namespace Platform.Animation;

/// <summary>The clips of one model. They are baked into numbered poses, so a pose costs an instance one number.</summary>
public sealed class AnimationSet : Asset
{
    private const int PosesPerSecond = 60;
    private const int MostStepsInClip = 240;

    private readonly Skeleton skeleton;
    private readonly BoneClip[] clips;
    private readonly int[] firstPoses;
    private readonly Lazy<Matrix4x4[]> baked;

    /// <param name="clips">The first is the one that an animator starts with.</param>
    public AnimationSet(Skeleton skeleton, params ReadOnlySpan<BoneClip> clips)
    {
        if (clips.IsEmpty)
            throw new ArgumentException("An animation set needs a clip.", nameof(clips));

        (this.skeleton, this.clips) = (skeleton, clips.ToArray());
        BoneCount = skeleton.Count;
        firstPoses = new int[clips.Length];
        for (int i = 0; i < clips.Length; i++)
        {
            firstPoses[i] = PoseCount;
            PoseCount += StepsIn(clips[i]) + 1;
        }
        baked = new Lazy<Matrix4x4[]>(Bake);
    }

    public IReadOnlyList<BoneClip> Clips => clips;

    public int BoneCount { get; }

    public int PoseCount { get; }

    public BoneClip? Find(string? name)
    {
        foreach (var clip in clips)
        {
            if (clip.Name == name)
                return clip;
        }
        return null;
    }

    public BoneClip Require(string name) =>
        Find(name) ?? throw new KeyNotFoundException($"There is no clip named {name}.");

    /// <summary>The number of the pose nearest to a normalised time of one of the clips.</summary>
    public int PoseAt(BoneClip clip, float time) =>
        firstPoses[Array.IndexOf(clips, clip)] + (int)(clip.FractionAt(time) * StepsIn(clip) + 0.5f);

    /// <summary>For each bone, the matrix from the model at rest to the model in a pose.</summary>
    public ReadOnlySpan<Matrix4x4> BonesAt(int pose) => baked.Value.AsSpan(pose * BoneCount, BoneCount);

    private static int StepsIn(BoneClip clip) => Math.Clamp((int)(clip.Length * PosesPerSecond), 1, MostStepsInClip);

    private Matrix4x4[] Bake()
    {
        var matrices = new Matrix4x4[PoseCount * BoneCount];
        for (int i = 0; i < clips.Length; i++)
        {
            int steps = StepsIn(clips[i]);
            for (int step = 0; step <= steps; step++)
                skeleton.Pose(
                    clips[i],
                    (float)step / steps,
                    matrices.AsSpan((firstPoses[i] + step) * BoneCount, BoneCount)
                );
        }
        return matrices;
    }
}
