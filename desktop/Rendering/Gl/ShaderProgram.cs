/*
 * Compiles and links two GLSL sources in the constructor, and throws with the driver's log if
 * either step fails. Afterwards Use makes the program current and the Set overloads write its
 * uniforms through Locate, which remembers their locations. GL writes uniforms to the current
 * program, so Use must come before Set.
 */
using Silk.NET.OpenGL;

namespace Sevenfold.Desktop.Rendering;

/// <summary>A linked pair of shaders and its uniforms, which can be set while it is in use.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader does not link: {gl.GetProgramInfoLog(handle)}");
    }

    /// <summary>
    /// Returns the program itself, so that calls to Set can be chained onto it.
    /// </summary>
    public ShaderProgram Use()
    {
        gl.UseProgram(handle);
        return this;
    }

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value);

    /// <summary>Sets a <c>vec3</c>; the alpha is left out.</summary>
    public void Set(string name, Color value) => gl.Uniform3(Locate(name), value.R, value.G, value.B);

    /// <summary>Sets a matrix for row vectors, which a shader multiplies from the left as usual.</summary>
    public void Set(string name, in Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, in value.M11);

    public void Dispose() => gl.DeleteProgram(handle);

    /// <summary>
    /// Asks the driver once for each name. A name that the linked program lacks, perhaps because
    /// the compiler dropped an unused uniform, gives -1; that is remembered too, and GL silently
    /// ignores writes to it.
    /// </summary>
    private int Locate(string name)
    {
        if (!locations.TryGetValue(name, out int location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    private void Attach(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // GL only marks an attached shader for deletion, so it lives on until the program is
        // deleted.
        gl.DeleteShader(shader);
    }
}
