using Silk.NET.OpenGL;

namespace Sevenfold.Desktop.Rendering.World;

/// <summary>A packed mesh in GL buffers, drawn with whatever instances the shared instance buffer holds.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint FirstInstanceAttribute = 4;

    private readonly GL gl;
    private readonly uint vertexArray;
    private readonly uint[] buffers;
    private readonly MeshSection[] sections;
    private readonly int indexCount;

    public GpuMesh(GL gl, PackedMesh mesh, uint instanceBuffer)
    {
        this.gl = gl;
        (IsFaceted, sections, indexCount) = (mesh.IsFaceted, [.. mesh.Sections], mesh.Indices.Length);
        vertexArray = gl.GenVertexArray();
        gl.BindVertexArray(vertexArray);
        buffers =
        [
            Upload(BufferTargetARB.ElementArrayBuffer, mesh.Indices),
            Upload(BufferTargetARB.ArrayBuffer, mesh.Vertices),
        ];
        new VertexLayout<MeshVertex>(gl).Floats(3).Floats(3).Bytes().Bytes();

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        var instance = new VertexLayout<MeshInstance>(gl, FirstInstanceAttribute, isPerInstance: true);
        instance.Floats(4).Floats(4).Floats(4).Floats(4).Bytes().Bytes().Floats(1);
    }

    /// <inheritdoc cref="PackedMesh.IsFaceted"/>
    public bool IsFaceted { get; }

    /// <returns>The number of triangles drawn.</returns>
    public int Draw(int instances)
    {
        gl.BindVertexArray(vertexArray);
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            (uint)indexCount,
            DrawElementsType.UnsignedInt,
            null,
            (uint)instances
        );
        return indexCount / 3 * instances;
    }

    /// <summary>Draws, for the first instance, the sections that may show in a frustum given in the mesh's own space.</summary>
    /// <returns>The number of triangles drawn.</returns>
    public int DrawWithin(in Frustum frustum)
    {
        uint* counts = stackalloc uint[sections.Length];
        nint* offsets = stackalloc nint[sections.Length];
        var (runs, end, drawn) = (0u, -1, 0);
        foreach (var (first, count, bounds) in sections)
        {
            if (!frustum.MayShow(bounds))
                continue;

            if (first != end)
                offsets[runs++] = first * sizeof(int);
            counts[runs - 1] += (uint)count;
            (end, drawn) = (first + count, drawn + count);
        }

        gl.BindVertexArray(vertexArray);
        gl.MultiDrawElements(PrimitiveType.Triangles, counts, DrawElementsType.UnsignedInt, (void**)offsets, runs);
        return drawn / 3;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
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
