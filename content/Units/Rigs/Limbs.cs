namespace Sevenfold.Content;

/// <summary>A bone on the right and its twin on the left.</summary>
internal readonly record struct Limbs(Bone Right, Bone Left)
{
    /// <summary>Adds both bones, given the pivot of the right one.</summary>
    public Limbs(Skeleton skeleton, Vector3 pivot, Limbs parents)
        : this(skeleton.Add(pivot, parents.Right), skeleton.Add(pivot with { X = -pivot.X }, parents.Left)) { }

    public Limbs(Skeleton skeleton, Vector3 pivot, Bone parent)
        : this(skeleton, pivot, new Limbs(parent, parent)) { }

    /// <summary>The Euler angles that turn the left one as the given ones turn the right.</summary>
    public static Vector3 Mirror(Vector3 angles) => new(angles.X, -angles.Y, -angles.Z);
}
