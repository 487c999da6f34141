using Sevenfold.Desktop.Rendering.Interface;
using Silk.NET.OpenGL;

namespace Sevenfold.Desktop.Rendering.World;

/// <summary>Draws one view of the world: solids, the shadows on the ground, see-through meshes, sprites, then particles.</summary>
internal sealed class WorldRenderer : IDisposable
{
    private const int ShadowMapUnit = 1;

    // How opaque a shadow is where it falls on nothing, as in a portrait.
    private const float LoneShadowAlpha = 0.22f;

    // Among this many figures, all but the rare kinds throw rough shadows.
    private const int Crowd = 200;
    private const int FewOfAKind = 4;

    private readonly GL gl;
    private readonly MeshPainter meshes;
    private readonly QuadPainter quads;
    private readonly SceneryShadowMap sceneryShadows;
    private readonly GpuCache<(int Width, int Height), MultisampleTarget> canvases;

    public WorldRenderer(GL gl, SpriteAtlas atlas)
    {
        this.gl = gl;
        meshes = new MeshPainter(gl);
        quads = new QuadPainter(gl, atlas);
        sceneryShadows = new SceneryShadowMap(gl, meshes);
        canvases = new(size => new MultisampleTarget(gl, size.Width, size.Height), keptForFrames: 2);
    }

    public void Draw(SceneView view, OffscreenTarget target, bool hasSceneryShadows)
    {
        gl.FrontFace(FrontFaceDirection.CW);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Blend);
        hasSceneryShadows &= !view.SceneryCasters.IsEmpty;
        if (hasSceneryShadows)
            sceneryShadows.Update(view).Bind(ShadowMapUnit);

        var canvas = canvases[(target.Width, target.Height)];
        canvas.Begin(view.Background);
        DrawMeshes(view, opaque: true, hasSceneryShadows);

        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        DrawGroundShadows(view);

        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        DrawMeshes(view, opaque: false, hasSceneryShadows);

        gl.Disable(EnableCap.CullFace);
        quads.DrawSprites(view, target.Height);
        quads.DrawBillboards(view);
        canvas.ResolveInto(target);
    }

    /// <summary>Frees what is no longer used, and gives the figures of all views since the last call.</summary>
    public DrawStatistics EndFrame()
    {
        canvases.EndFrame();
        return meshes.EndFrame() + quads.EndFrame();
    }

    public void Dispose()
    {
        canvases.Dispose();
        sceneryShadows.Dispose();
        quads.Dispose();
        meshes.Dispose();
    }

    private static int CountFigures(SceneView view)
    {
        int count = 0;
        foreach (var batch in view.Batches)
            count += batch is { Animations: not null, Shadow: Shadow.OnGround } ? batch.Instances.Length : 0;
        return count;
    }

    private void DrawMeshes(SceneView view, bool opaque, bool hasSceneryShadows)
    {
        var lighting = view.Lighting;
        foreach (var batch in view.Batches)
        {
            if (batch.IsOpaque != opaque)
                continue;

            // Things that move are small and many, so they are spared a look into the shadow map for every pixel.
            var material = batch.Material;
            bool isShadowed = hasSceneryShadows && material.IsLit && batch.Shadow != Shadow.OnGround;
            var program = meshes.Use(isShadowed ? MeshPass.Shadowed : MeshPass.Plain, batch);
            program.Set("toClip", view.WorldToClip);
            program.Set("toSun", -lighting.SunDirection);
            program.Set("sun", lighting.Sun);
            program.Set("shade", lighting.Shade);
            program.Set("sky", lighting.Sky);
            program.Set("fogRange", new Vector2(lighting.FogStart, 1 / (lighting.FogEnd - lighting.FogStart)));
            program.Set("unlit", material.IsLit ? 0f : 1f);
            program.Set("solid", opaque ? 1f : 0f);
            program.Set("covers", material.Blending == Blending.Additive ? 0f : 1f);
            program.Set("toShadowMap", sceneryShadows.WorldToClip);
            program.Set("shadowMap", ShadowMapUnit);

            // A glow or a mark may be a single sheet, seen from either side.
            if (opaque || material.IsLit)
                gl.Enable(EnableCap.CullFace);
            else
                gl.Disable(EnableCap.CullFace);
            meshes.Draw(batch, batch.Instances, view.WorldToClip);
        }
    }

    private void DrawGroundShadows(SceneView view)
    {
        // The stencil lets each pixel be darkened once, however many shadows fall on it.
        gl.Enable(EnableCap.CullFace);
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Notequal, 1, 1);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        gl.BlendFuncSeparate(
            BlendingFactor.Zero,
            BlendingFactor.SrcColor,
            BlendingFactor.One,
            BlendingFactor.OneMinusSrcAlpha
        );

        var lighting = view.Lighting;
        bool isCrowded = CountFigures(view) >= Crowd;
        var toClip = Sunlight.OntoGround(lighting.SunDirection, lighting.GroundHeight) * view.WorldToClip;
        foreach (var batch in view.Batches)
        {
            if (batch.Shadow != Shadow.OnGround)
                continue;

            var program = meshes.Use(MeshPass.Silhouette, batch);
            program.Set("toClip", toClip);
            program.Set("lowest", lighting.GroundHeight);
            program.Set("shade", lighting.Shade);
            program.Set("covers", LoneShadowAlpha);
            meshes.DrawSilhouettes(
                batch,
                isRough: isCrowded && batch is { Animations: not null, Instances.Length: > FewOfAKind }
            );
        }
        gl.Disable(EnableCap.StencilTest);
    }
}
