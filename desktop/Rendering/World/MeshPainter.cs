using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Sevenfold.Desktop.Rendering.World;

/// <summary>Keeps meshes, baked poses and mesh shaders on the GPU, and draws a batch's instances in one call.</summary>
internal sealed class MeshPainter : IDisposable
{
    private const int FramesToKeep = 3600;

    private readonly GL gl;
    private readonly uint instanceBuffer;
    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly GpuCache<AnimationSet, GlTexture> poses;
    private readonly GpuCache<MeshShader, ShaderProgram> programs;
    private DrawStatistics drawn;

    public MeshPainter(GL gl)
    {
        this.gl = gl;
        instanceBuffer = gl.GenBuffer();
        meshes = new(mesh => new GpuMesh(gl, new PackedMesh(mesh), instanceBuffer), FramesToKeep);
        poses = new(UploadPoses, FramesToKeep);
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
    public void Draw(MeshBatch batch, ReadOnlySpan<MeshInstance> instances, Matrix4x4? toClip = null)
    {
        var mesh = meshes[batch.Mesh];
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
        int triangles =
            instances is [var only] && toClip is { } projection && batch.Animations is null
                ? mesh.DrawWithin(new Frustum(only.LocalToWorld * projection))
                : mesh.Draw(instances.Length);
        drawn += new DrawStatistics(1, triangles);
    }

    public DrawStatistics EndFrame()
    {
        meshes.EndFrame();
        poses.EndFrame();
        (var frame, drawn) = (drawn, default);
        return frame;
    }

    public void Dispose()
    {
        programs.Dispose();
        poses.Dispose();
        meshes.Dispose();
        gl.DeleteBuffer(instanceBuffer);
    }

    // A row to a pose, and in it three texels to a bone: the columns of its matrix.
    private GlTexture UploadPoses(AnimationSet animations)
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
