using Silk.NET.OpenGL;

namespace Sevenfold.Desktop.Rendering.World;

/// <summary>A packed mesh in GL buffers, drawn with whatever instances the shared instance buffer holds.</summary>
internal sealed class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly MeshBuffers vertices;
    private readonly MeshSection[] sections;

    public GpuMesh(GL gl, PackedMesh mesh, uint instanceBuffer)
    {
        (this.gl, IsFaceted, sections) = (gl, mesh.IsFaceted, [.. mesh.Sections]);
        vertices = new MeshBuffers(gl, mesh.Vertices, mesh.Indices);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        var instance = new VertexLayout<MeshInstance>(gl, MeshBuffers.AttributeCount, isPerInstance: true);
        instance.Floats(4).Floats(4).Floats(4).Floats(4).Bytes().Bytes().Floats(1);
    }

    /// <inheritdoc cref="PackedMesh.IsFaceted"/>
    public bool IsFaceted { get; }

    public bool HasSections => sections.Length > 1;

    public int TriangleCount => vertices.TriangleCount;

    /// <inheritdoc cref="MeshBuffers.Draw"/>
    public int Draw(int instances) => vertices.Draw(instances);

    /// <summary>Draws, for the first instance, the sections that may show in a frustum given in the mesh's own space.</summary>
    /// <returns>The number of triangles drawn.</returns>
    public unsafe int DrawWithin(in Frustum frustum)
    {
        uint* counts = stackalloc uint[sections.Length];
        nint* offsets = stackalloc nint[sections.Length];
        var (runs, end, drawn) = (0u, -1, 0);
        foreach (var (first, count, bounds) in sections)
        {
            if (!frustum.MayShow(bounds))
                continue;

            if (first != end)
            {
                offsets[runs] = first * sizeof(int);
                counts[runs++] = 0;
            }
            counts[runs - 1] += (uint)count;
            (end, drawn) = (first + count, drawn + count);
        }

        vertices.Bind();
        gl.MultiDrawElements(PrimitiveType.Triangles, counts, DrawElementsType.UnsignedInt, (void**)offsets, runs);
        return drawn / 3;
    }

    public void Dispose() => vertices.Dispose();
}
