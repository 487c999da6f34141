using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Sevenfold.Desktop.Rendering;

/// <summary>Tells the bound vertex array the fields of a struct in the bound buffer, one attribute after another.</summary>
internal sealed class VertexLayout<T>(GL gl, uint firstLocation = 0, bool isPerInstance = false)
    where T : unmanaged
{
    private uint location = firstLocation;
    private nint offset;

    public VertexLayout<T> Floats(int count) => Add(count, VertexAttribPointerType.Float, count * sizeof(float));

    /// <summary>Four bytes, each of which the shader reads as a fraction of 255.</summary>
    public VertexLayout<T> Bytes() => Add(4, VertexAttribPointerType.UnsignedByte, 4);

    private VertexLayout<T> Add(int count, VertexAttribPointerType type, int size)
    {
        bool isNormalized = type == VertexAttribPointerType.UnsignedByte;
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, count, type, isNormalized, (uint)Unsafe.SizeOf<T>(), offset);
        gl.VertexAttribDivisor(location, isPerInstance ? 1u : 0);
        location++;
        offset += size;
        return this;
    }
}
