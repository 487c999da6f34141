/*
 * Uploads a mesh once into static index and vertex buffers and records their layout in a vertex
 * array, so that Draw needs only to bind that array. The constructor leaves it bound for a caller
 * to add per-instance attributes, which start at AttributeCount.
 */
using Silk.NET.OpenGL;

namespace Sevenfold.Desktop.Rendering;

/// <summary>Indexed mesh vertices in GL buffers, as the attributes 0 to 3.</summary>
internal sealed class MeshBuffers : IDisposable
{
    public const uint AttributeCount = 4;

    private readonly GL gl;
    private readonly uint handle;
    private readonly uint[] buffers;
    private readonly int indexCount;

    /// <summary>Leaves the array bound, so that further attributes can be described.</summary>
    public MeshBuffers(GL gl, ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<int> indices)
    {
        (this.gl, handle, indexCount) = (gl, gl.GenVertexArray(), indices.Length);
        Bind();
        // The vertex array must be bound first, since it records the index buffer's binding. The
        // vertex buffer must still be bound when VertexLayout points the attributes at it.
        buffers = [Upload(BufferTargetARB.ElementArrayBuffer, indices), Upload(BufferTargetARB.ArrayBuffer, vertices)];
        new VertexLayout<MeshVertex>(gl).Floats(3).Floats(3).Bytes().Bytes();
    }

    public int TriangleCount => indexCount / 3;

    public void Bind() => gl.BindVertexArray(handle);

    /// <returns>The number of triangles drawn.</returns>
    public unsafe int Draw(int instances)
    {
        Bind();
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            (uint)indexCount,
            DrawElementsType.UnsignedInt,
            null,
            (uint)instances
        );
        // A mesh of 36 indices drawn 10 times counts as 12 * 10 = 120.
        return TriangleCount * instances;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(handle);
        gl.DeleteBuffers(buffers);
    }

    private uint Upload<T>(BufferTargetARB target, ReadOnlySpan<T> data)
        where T : unmanaged
    {
        uint buffer = gl.GenBuffer();
        gl.BindBuffer(target, buffer);
        gl.BufferData(target, data, BufferUsageARB.StaticDraw);
        return buffer;
    }
}
