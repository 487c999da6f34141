using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Sevenfold.Desktop.Rendering.World;

/// <summary>Keeps meshes, baked poses and mesh shaders on the GPU, and draws batches with them.</summary>
internal sealed class MeshPainter : IDisposable
{
    private const int FramesToKeep = 3600;

    // A software driver transforms vertices on this thread and fills pixels on others, but only once it is flushed.
    // Handing the work over in portions of about this many triangles lets the two go on side by side.
    private const int Portion = 30_000;

    private readonly GL gl;
    private readonly uint instanceBuffer;
    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly GpuCache<Mesh, GpuMesh> standIns;
    private readonly GpuCache<AnimationSet, GlTexture> poses;
    private readonly GpuCache<MeshShader, ShaderProgram> programs;
    private DrawStatistics drawn;
    private int unflushed;

    public MeshPainter(GL gl)
    {
        this.gl = gl;
        instanceBuffer = gl.GenBuffer();
        meshes = new(Upload, FramesToKeep);
        standIns = new(mesh => Upload(ShadowStandIn.For(mesh)), FramesToKeep);
        poses = new(Upload, FramesToKeep);
        programs = new(shader => new ShaderProgram(gl, shader.VertexSource, shader.FragmentSource), int.MaxValue);
    }

    /// <summary>Makes ready to draw a batch, and gives the program in use so that the pass can set its uniforms.</summary>
    public ShaderProgram Use(MeshPass pass, MeshBatch batch)
    {
        if (batch.Animations is { } animations)
            poses[animations].Bind();
        bool isFaceted = pass != MeshPass.Silhouette && meshes[batch.Mesh].IsFaceted;
        return programs[new MeshShader(pass, batch.Animations is not null, isFaceted)].Use();
    }

    /// <param name="toClip">Lets the parts of a single large mesh that this projection cannot show be left out.</param>
    public void Draw(MeshBatch batch, ReadOnlySpan<MeshInstance> instances, in Matrix4x4 toClip)
    {
        var mesh = meshes[batch.Mesh];
        if (instances is not [var only] || !mesh.HasSections)
        {
            Draw(mesh, instances);
            return;
        }

        Load(instances);
        Count(mesh.DrawWithin(new Frustum(only.LocalToWorld * toClip)));
    }

    /// <summary>Draws the instances in sight, whole or as their <see cref="ShadowStandIn"/>.</summary>
    public void DrawSilhouettes(MeshBatch batch, bool isRough) =>
        Draw(isRough ? standIns[batch.Mesh] : meshes[batch.Mesh], batch.Instances);

    public DrawStatistics EndFrame()
    {
        meshes.EndFrame();
        standIns.EndFrame();
        poses.EndFrame();
        (var frame, drawn, unflushed) = (drawn, default, 0);
        return frame;
    }

    public void Dispose()
    {
        programs.Dispose();
        poses.Dispose();
        standIns.Dispose();
        meshes.Dispose();
        gl.DeleteBuffer(instanceBuffer);
    }

    private void Draw(GpuMesh mesh, ReadOnlySpan<MeshInstance> instances)
    {
        int perCall = Portion / Math.Max(1, mesh.TriangleCount) + 1;
        for (int first = 0; first < instances.Length; first += perCall)
        {
            int count = Math.Min(perCall, instances.Length - first);
            Load(instances.Slice(first, count));
            Count(mesh.Draw(count));
        }
    }

    private void Load(ReadOnlySpan<MeshInstance> instances)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
    }

    private void Count(int triangles)
    {
        drawn += new DrawStatistics(1, triangles);
        unflushed += triangles;
        if (unflushed < Portion)
            return;

        gl.Flush();
        unflushed = 0;
    }

    private GpuMesh Upload(Mesh mesh) => new(gl, new PackedMesh(mesh), instanceBuffer);

    // A row to a pose, and in it three texels to a bone: the columns of its matrix.
    private GlTexture Upload(AnimationSet animations)
    {
        List<Vector4> texels = [];
        for (int pose = 0; pose < animations.PoseCount; pose++)
        {
            foreach (var bone in animations.BonesAt(pose))
            {
                var columns = Matrix4x4.Transpose(bone);
                texels.AddRange(columns.X, columns.Y, columns.Z);
            }
        }

        var bytes = MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(texels));
        return new GlTexture(gl, animations.BoneCount * 3, animations.PoseCount, InternalFormat.Rgba32f, bytes);
    }
}
