using System.Runtime.InteropServices;

namespace Sevenfold.Desktop.Rendering.Interface;

/// <summary>A UI vertex as the GPU takes it.</summary>
/// <param name="Color">Premultiplied.</param>
/// <param name="Edge">For a glyph, the slope and offset from distance to coverage; zero for a picture.</param>
/// <param name="Box">The corners of what the outline shader may sample.</param>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct InterfaceVertex(Vector2 Position, Vector2 Uv, uint Color, Vector2 Edge, Vector4 Box);
