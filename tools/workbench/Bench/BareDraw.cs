/*
 * Draws copies of one mesh in a single instanced call, so that the cost of a triangle count can be
 * seen without the game's own scene work. The constructor compiles the shaders, uploads the mesh
 * and sizes two targets to the window's viewport at that moment. Each Draw then renders into the
 * multisampled canvas, resolves it into a plain target and copies that to the window.
 */
using Sevenfold.Desktop.Rendering;
using Sevenfold.Desktop.Windowing;
using Silk.NET.OpenGL;

namespace Sevenfold.Workbench.Bench;

/// <summary>The least that a frame of some number of triangles can cost: one instanced draw of still, unlit mannequins.</summary>
/// <remarks>It is multisampled and copied to the window as a real frame is, and its figures are seen as the crowd's are.</remarks>
internal sealed class BareDraw : IDisposable
{
    /// <summary>
    /// Places each instance from its number alone, in rows of 21 set 0.8 apart: instance 0 stands
    /// at (-8, 0, -11.2), and instance 22 at (-7.2, 0, -10.4), one column and one row on.
    /// </summary>
    private const string VertexSource = """
        #version 330 core
        layout(location = 0) in vec3 position;
        layout(location = 2) in vec4 paint;
        uniform mat4 toClip;
        flat out vec4 color;
        void main() {
            vec3 place = vec3(gl_InstanceID % 21 - 10, 0, gl_InstanceID / 21 - 14) * 0.8;
            gl_Position = toClip * vec4(place + position, 1);
            color = paint;
        }
        """;

    private const string FragmentSource = """
        #version 330 core
        flat in vec4 color;
        out vec4 pixel;
        void main() { pixel = color; }
        """;

    private readonly GameWindow window;
    private readonly GL gl;
    private readonly ShaderProgram program;
    private readonly MultisampleTarget canvas;
    private readonly OffscreenTarget resolved;
    private readonly MeshBuffers mannequin;

    public BareDraw(GameWindow window)
    {
        (this.window, gl) = (window, window.GL);
        program = new ShaderProgram(gl, VertexSource, FragmentSource);
        canvas = new MultisampleTarget(gl, window.Viewport.Width, window.Viewport.Height);
        resolved = new OffscreenTarget(gl, window.Viewport.Width, window.Viewport.Height);
        mannequin = new MeshBuffers(gl, Mannequin.Mesh.Vertices, Mannequin.Mesh.Indices);
    }

    public void Draw(int triangles)
    {
        canvas.Begin(Color.Black);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        program.Use().Set("toClip", CrowdScene.Lens.WorldToClip);
        // Whole mannequins only: the division rounds down, so the count drawn may fall short of
        // the one asked for, and a count below one mannequin's draws none.
        mannequin.Draw(instances: triangles / Mannequin.Mesh.TriangleCount);
        canvas.ResolveInto(resolved);
        resolved.CopyToWindow(window.Viewport);
    }

    public void Dispose()
    {
        mannequin.Dispose();
        resolved.Dispose();
        canvas.Dispose();
        program.Dispose();
    }
}
