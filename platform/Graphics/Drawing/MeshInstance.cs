using System.Runtime.InteropServices;

namespace Platform.Graphics;

/// <summary>One appearance of a mesh, laid out as a renderer uploads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly struct MeshInstance(in Matrix4x4 localToWorld, Color color, Color tint, float flash, int pose)
{
    public readonly Matrix4x4 LocalToWorld = localToWorld;
    public readonly uint Color = color.Pack();

    /// <summary>The side colour, with the strength of the hit flash as its alpha.</summary>
    public readonly uint TintAndFlash = tint.WithAlpha(flash).Pack();

    /// <summary>The number of the baked pose in the batch's <see cref="AnimationSet"/>.</summary>
    public readonly float Pose = pose;
}
