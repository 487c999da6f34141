namespace Platform.Animation;

/// <summary>A joint of a <see cref="Skeleton"/>. The default is no bone: what is on it never moves.</summary>
public readonly record struct Bone(byte Index);

/// <summary>The joints of a model. Each turns and scales about its pivot and carries its children along.</summary>
public sealed class Skeleton
{
    private readonly List<(Vector3 Pivot, Bone Parent)> joints = [default];

    /// <summary>The number of bones, counting the fixed default one.</summary>
    public int Count => joints.Count;

    /// <summary>Adds a bone whose pivot is given in the model's space, at rest.</summary>
    public Bone Add(Vector3 pivot, Bone parent = default)
    {
        joints.Add((pivot, parent));
        return new Bone(checked((byte)(joints.Count - 1)));
    }

    /// <summary>Works out, for each bone, the matrix from the model at rest to the model at a fraction of a clip.</summary>
    internal void Pose(BoneClip clip, float fraction, Span<Matrix4x4> bones)
    {
        bones[0] = Matrix4x4.Identity;
        for (int i = 1; i < joints.Count; i++)
        {
            var (pivot, parent) = joints[i];
            var (offset, angles, scale) = clip.Sample(new Bone((byte)i), fraction);
            bones[i] =
                Matrix4x4.CreateTranslation(-pivot)
                * Matrix4x4.CreateScale(scale)
                * Matrix4x4.CreateFromQuaternion(Maths.Euler(angles))
                * Matrix4x4.CreateTranslation(pivot + offset)
                * bones[parent.Index];
        }
    }
}
