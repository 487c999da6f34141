/*
 * Draws a frame of UI in two stages: InterfaceBatcher turns the draw list into vertices and
 * batches, finding pictures through the shared SpriteAtlas, and then each batch becomes one draw
 * call with its own shader, texture and clip. Vertices are uploaded anew for each frame. Shader
 * programs are compiled when a batch first needs them and kept until Dispose.
 */
using Silk.NET.OpenGL;
using Texture = Platform.Graphics.Texture;

namespace Sevenfold.Desktop.Rendering.Interface;

/// <summary>Draws a UI draw list over whatever the bound framebuffer holds.</summary>
internal sealed class InterfaceRenderer : IDisposable
{
    private readonly GL gl;
    private readonly InterfaceBatcher batcher;
    private readonly Dictionary<InterfaceShader, ShaderProgram> programs = [];
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;

    /// <param name="renderedTexture">The GL texture, premultiplied, of a picture that a camera drew; 0 while there is none.</param>
    public InterfaceRenderer(GL gl, Func<Texture, uint> renderedTexture)
    {
        this.gl = gl;
        Atlas = new SpriteAtlas(gl, renderedTexture);
        batcher = new InterfaceBatcher(Atlas);
        vertexArray = gl.GenVertexArray();
        vertexBuffer = gl.GenBuffer();
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // These calls must follow the fields of InterfaceVertex and the locations in the vertex
        // shader: offsets 0, 8, 16, 20 and 28, in a stride of 44 bytes.
        new VertexLayout<InterfaceVertex>(gl).Floats(2).Floats(2).Bytes().Floats(2).Floats(4);
    }

    public SpriteAtlas Atlas { get; }

    /// <summary>The draw calls of the latest frame.</summary>
    public int DrawCalls => batcher.Batches.Length;

    /// <summary>Draws into an area given in pixels from the lower left, and leaves blending and scissoring off.</summary>
    public void Draw(UiDrawList list, int x, int y, int width, int height)
    {
        float pixelsPerUnit = (float)height / Screen.Height;
        // The atlas and Apply bind textures to the active unit, and the sampler reads unit 0, the
        // initial value of a uniform.
        gl.ActiveTexture(TextureUnit.Texture0);
        // This may throw away the atlas pages, so it has to run before Build stores any region in
        // a vertex.
        Atlas.BetweenFrames();
        batcher.Build(list, pixelsPerUnit);
        // The first build leaves out pictures that have no region yet. Once the wait is over, a
        // second build starts from empty lists and picks up those that were finished.
        if (Atlas.AwaitMissed())
            batcher.Build(list, pixelsPerUnit);

        gl.Viewport(x, y, (uint)width, (uint)height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.Blend);
        // Colours already carry their alpha, so the source is added whole; multiplying by alpha
        // again would darken soft edges.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, batcher.Vertices, BufferUsageARB.StreamDraw);
        foreach (var (state, first, count) in batcher.Batches)
        {
            Apply(state, new Rect(x, y, width, height));
            gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
        }

        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteVertexArray(vertexArray);
        Atlas.Dispose();
    }

    private void Apply(BatchState state, Rect viewport)
    {
        if (!programs.TryGetValue(state.Shader, out var program))
            programs[state.Shader] = program = new(
                gl,
                InterfaceShaders.Vertex,
                InterfaceShaders.Fragment(state.Shader)
            );
        program.Use();
        if (state.Shader == InterfaceShader.Outline)
            program.Set("outlinePixels", state.OutlineWidth);
        gl.BindTexture(TextureTarget.Texture2D, state.Texture);

        // Both corners are rounded before the size is taken, so clips that share an edge leave
        // neither gap nor overlap. Across 1001 pixels from x = 0, a clip from 0.25 to 0.75 runs
        // from 250 to 751, 501 pixels wide, and a neighbour starts at 751.
        var min = Vector2.Round(viewport.At(state.Clip.Min / Screen.Size));
        var size = Vector2.Round(viewport.At(state.Clip.Max / Screen.Size)) - min;
        gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
    }
}
