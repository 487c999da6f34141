using System.Runtime.InteropServices;

namespace Platform.Graphics;

/// <summary>A corner of a face, laid out as a renderer uploads it.</summary>
/// <param name="Side">How much the renderer's tint colours it, out of 255.</param>
/// <param name="Glow">How much it ignores the lighting, out of 255.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, uint Color, byte Bone, byte Side, byte Glow);
