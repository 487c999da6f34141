/*
 * Turns a view's sprites and billboards into coloured quads on the processor and sends them to
 * OpenGL as plain triangles. Both drawing methods empty and refill the same two lists, one of
 * vertices and one of runs that share a texture, and then pass them to Draw, which uploads the
 * vertices once and makes a draw call for each run. Quads keep the order in which the view lists
 * them, so nothing is sorted here. Blending, depth and culling are left as the caller set them.
 * Counts add up over the draws until EndFrame takes them.
 */
using System.Runtime.InteropServices;
using Sevenfold.Desktop.Rendering.Interface;
using Silk.NET.OpenGL;

namespace Sevenfold.Desktop.Rendering.World;

/// <summary>Draws the world's sprites and billboards, a whole run that shares a texture in one call.</summary>
internal sealed class QuadPainter : IDisposable
{
    // Two triangles for each of the sparks of a full battle, so that its first seconds do not grow the list step by step.
    private const int VerticesExpected = 6 * 1024;

    private const string VertexSource = """
        #version 330 core
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 uv;
        layout(location = 2) in vec4 color;
        uniform mat4 toClip;
        out vec2 at;
        flat out vec4 tint;
        void main() {
            gl_Position = toClip * vec4(position, 1);
            at = uv;
            tint = color;
        }
        """;

    /// <summary>
    /// The tint arrives premultiplied, so the product is premultiplied only where the picture is
    /// too, which the caller's blending of One with OneMinusSrcAlpha relies on.
    /// </summary>
    private const string FragmentSource = """
        #version 330 core
        uniform sampler2D picture;
        in vec2 at;
        flat in vec4 tint;
        out vec4 pixel;
        void main() { pixel = texture(picture, at) * tint; }
        """;

    private readonly GL gl;
    private readonly SpriteAtlas atlas;
    private readonly Lazy<ShaderProgram> program;
    private readonly Lazy<GlTexture> shapes;
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private readonly List<Vertex> vertices = new(VerticesExpected);
    /// <summary>
    /// First is the index of a run's first vertex. A run has no stored end: it lasts until the next
    /// one begins, or to the end of the vertices.
    /// </summary>
    private readonly List<(uint Texture, int First)> runs = [];
    private DrawStatistics drawn;

    public QuadPainter(GL gl, SpriteAtlas atlas)
    {
        (this.gl, this.atlas) = (gl, atlas);
        program = new(() => new ShaderProgram(gl, VertexSource, FragmentSource));
        shapes = new(() => BillboardSheet.Create(gl));
        (vertexArray, vertexBuffer) = (gl.GenVertexArray(), gl.GenBuffer());
        // The vertex array records which buffer its attributes read from, so both must be bound
        // before the layout is described.
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // These calls follow the order of Vertex's fields and of the shader's locations 0 to 2, so
        // all three must change together.
        new VertexLayout<Vertex>(gl).Floats(3).Floats(2).Bytes();
    }

    /// <param name="viewHeight">The height of the target, in pixels.</param>
    public void DrawSprites(SceneView view, int viewHeight)
    {
        // A portrait is drawn in the middle of the UI's pass, and must not take the pictures that the UI is waiting for.
        if (view.Sprites.IsEmpty)
            return;

        GatherSprites(view, viewHeight);
        if (atlas.AwaitMissed())
            GatherSprites(view, viewHeight);
        Draw(view);
    }

    public void DrawBillboards(SceneView view)
    {
        Clear();
        foreach (ref readonly var billboard in view.Billboards)
        {
            // With premultiplied colour, light that covers nothing is additive, so all kinds share one draw.
            var color = billboard.Color.Premultiplied();
            var region = new AtlasRegion(shapes.Value.Handle, BillboardSheet.UvOf(billboard.Shape));
            // Only alpha is lowered by the glow, after the colour was premultiplied, so the light
            // added stays the same while less of the background is hidden. An alpha of 0.8 with a
            // glow of 0.25 becomes 0.6, and a glow of 1 hides nothing.
            Add(
                billboard.Center,
                billboard.Across,
                billboard.Along,
                region,
                color.WithAlpha(color.A * (1 - billboard.Glow))
            );
        }
        Draw(view);
    }

    public DrawStatistics EndFrame()
    {
        (var frame, drawn) = (drawn, default);
        return frame;
    }

    public void Dispose()
    {
        // Asking for the value would build the program just to delete it, so one that was never
        // needed is passed over.
        if (program.IsValueCreated)
            program.Value.Dispose();
        if (shapes.IsValueCreated)
            shapes.Value.Dispose();
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteVertexArray(vertexArray);
    }

    private void GatherSprites(SceneView view, int viewHeight)
    {
        Clear();
        var (lens, forward) = (view.Lens, view.Lens.Forward);
        foreach (var (center, across, along, texture, uv, color) in view.Sprites)
        {
            // This is depth along the view, not distance. The near plane is its floor, so that a
            // sprite beside or behind the camera cannot make the division below run to zero or
            // below.
            float depth = Math.Max(lens.Near, Vector3.Dot(center - lens.Position, forward));
            // Both lengths are halves, so their ratio is the share of the view's height: 1 against
            // 4 in a view 1080 pixels high gives 270 pixels.
            float pixelsHigh = along.Length() / lens.HalfSizeAt(depth).Y * viewHeight;
            // Only a part of the picture may be shown, so the scale counts just its rows: 270
            // pixels over half of a picture 256 high is about 2.1. A sprite without a region is
            // left out of this draw.
            if (atlas.Request(texture, pixelsHigh / (texture.Size.Y * uv.Height)) is { } region)
                Add(center, across, along, region with { Uv = region.Uv.Part(uv) }, color.Premultiplied());
        }
    }

    private void Clear()
    {
        vertices.Clear();
        runs.Clear();
    }

    private void Add(Vector3 center, Vector3 across, Vector3 along, AtlasRegion region, Color color)
    {
        // Only neighbours are joined, since reordering would change what blends over what:
        // textures A, A, B, A make three runs.
        if (runs.Count == 0 || runs[^1].Texture != region.Texture)
            runs.Add((region.Texture, vertices.Count));

        var (min, max, packed) = (region.Uv.Min, region.Uv.Max, color.Pack());
        var lowerLeft = new Vertex(center - across - along, min, packed);
        var upperLeft = new Vertex(center - across + along, new Vector2(min.X, max.Y), packed);
        var upperRight = new Vertex(center + across + along, max, packed);
        var lowerRight = new Vertex(center + across - along, new Vector2(max.X, min.Y), packed);
        vertices.AddRange(lowerLeft, upperLeft, upperRight, lowerLeft, upperRight, lowerRight);
    }

    private void Draw(SceneView view)
    {
        if (vertices.Count == 0)
            return;

        program.Value.Use().Set("toClip", view.WorldToClip);
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData<Vertex>(
            BufferTargetARB.ArrayBuffer,
            CollectionsMarshal.AsSpan(vertices),
            BufferUsageARB.StreamDraw
        );
        for (int i = 0; i < runs.Count; i++)
        {
            // Runs that start at 0, 12 and 18 among 30 vertices draw 12, 6 and 12 of them.
            int end = i + 1 < runs.Count ? runs[i + 1].First : vertices.Count;
            gl.BindTexture(TextureTarget.Texture2D, runs[i].Texture);
            gl.DrawArrays(PrimitiveType.Triangles, runs[i].First, (uint)(end - runs[i].First));
        }
        drawn += new DrawStatistics(runs.Count, vertices.Count / 3);
    }

    /// <summary>
    /// The fields reach the buffer byte for byte in this order, 12, 8 and 4 bytes, or 24 for a
    /// vertex.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Vertex(Vector3 Position, Vector2 Uv, uint Color);
}
