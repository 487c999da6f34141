using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Sevenfold.Desktop.Rendering.World;

/// <summary>The scenery as the sun sees it, over the ground in view. It is drawn again only when either has changed.</summary>
internal sealed class SceneryShadowMap(GL gl, MeshPainter meshes) : IDisposable
{
    private const int Side = 3072;

    // Shadows reach this far from the camera, and this far above and below the ground.
    private const float Reach = 130;
    private const float HeightRange = 100;

    // Tall things in view lie, as the sun sees them, beyond the ground in view.
    private const float Margin = 6;

    // The map covers more than it must, by this fraction each way, so that a moving camera seldom outruns it.
    private const float Slack = 0.12f;
    private const float LargestWaste = 1.7f;

    private OffscreenTarget? target;
    private Rect covered;
    private int drawnContents;

    public Matrix4x4 WorldToClip { get; private set; }

    /// <summary>Brings the map up to date for a view, which may change the bound framebuffer.</summary>
    public GlTexture Update(SceneView view)
    {
        var needed = GroundInView(view.Lens);
        int contents = Fingerprint(view);
        if (target is not null && contents == drawnContents && Suits(needed))
            return target.Texture;

        covered = Rect.FromCorners(needed.Min - needed.Size * Slack, needed.Max + needed.Size * Slack);
        drawnContents = contents;
        WorldToClip = Project(view.Lighting.SunDirection);
        target ??= CreateTarget();
        Draw(view, target);
        return target.Texture;
    }

    public void Dispose() => target?.Dispose();

    private static Rect GroundInView(Lens lens)
    {
        var seen = Bounds.Empty;
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)])
        {
            var (near, far) = (lens.Unproject(corner, lens.Near), lens.Unproject(corner, Math.Min(lens.Far, Reach)));
            seen = seen.Including(far.Y < 0 && near.Y > 0 ? Vector3.Lerp(near, far, near.Y / (near.Y - far.Y)) : far);
        }

        seen = seen.Grown(Margin);
        return new Rect(seen.Min.X, seen.Min.Z, seen.Size.X, seen.Size.Z);
    }

    private static int Fingerprint(SceneView view)
    {
        var hash = new HashCode();
        hash.Add(view.Lighting.SunDirection);
        foreach (var batch in view.SceneryCasters)
        {
            hash.Add(batch.Mesh);
            foreach (ref readonly var caster in batch.Casters)
                hash.AddBytes(MemoryMarshal.AsBytes(new ReadOnlySpan<Matrix4x4>(in caster.LocalToWorld)));
        }
        return hash.ToHashCode();
    }

    private bool Suits(Rect needed) =>
        covered.Contains(needed.Min)
        && covered.Contains(needed.Max)
        && covered.Size.Length() < needed.Size.Length() * LargestWaste;

    // A point's shadow on the ground gives its place in the map, and its height gives its depth.
    private Matrix4x4 Project(Vector3 sunDirection)
    {
        var fromAbove = new Matrix4x4
        {
            M11 = 2 / covered.Width,
            M32 = 2 / covered.Height,
            M44 = 1,
        };
        var matrix =
            Sunlight.OntoGround(sunDirection, height: 0)
            * Matrix4x4.CreateTranslation(-covered.Center.X, 0, -covered.Center.Y)
            * fromAbove;
        matrix.M23 = -1 / HeightRange;
        return matrix;
    }

    private OffscreenTarget CreateTarget()
    {
        var created = new OffscreenTarget(gl, Side, Side, InternalFormat.DepthComponent16);
        created.Texture.Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        created.Texture.Set(TextureParameterName.TextureCompareFunc, GLEnum.Lequal);
        return created;
    }

    private void Draw(SceneView view, OffscreenTarget map)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, map.Framebuffer);
        gl.Viewport(0, 0, Side, Side);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);

        // The outermost texels stay clear, so that all beyond the map is in the sun.
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(1, 1, Side - 2, Side - 2);

        // Only faces turned from the sun are recorded: they are dark anyway, so no surface speckles with its own shadow.
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Front);
        foreach (var batch in view.SceneryCasters)
        {
            var program = meshes.Use(MeshPass.Silhouette, batch);
            program.Set("toClip", WorldToClip);
            program.Set("lowest", -HeightRange);
            meshes.Draw(batch, batch.Casters, WorldToClip);
        }
        gl.CullFace(TriangleFace.Back);
        gl.Disable(EnableCap.ScissorTest);
    }
}
